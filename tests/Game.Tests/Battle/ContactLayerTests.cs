using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// The contacts a battle lives on still happen in a mission's own battle scene, while the pairs that
/// can have no effect (a blast against a blast) are never tested.
/// </summary>
public class ContactLayerTests
{
    /// <summary>Hears what enters the object it is put on.</summary>
    public sealed class Probe : Component, ITriggerEnter2D
    {
        public readonly List<GameObject> Entered = new();
        public void OnTriggerEnter2D(Collider2D other) => Entered.Add(other.GameObject);
    }

    public enum Pair { PlayerBlastOnEnemy, EnemyBlastOnTroop, EnemyBlastOnTank, BlastOnBlast }

    private static (TestEnvironment env, BattleManager mgr) Mission()
    {
        var env = TestEnvironment.Start(7);
        Game.GameContent.RegisterAll();
        SceneRegistry.LoadNow("100001");
        env.Step(2);
        // The first mission's tutorial pauses the battle.
        Engine.Timing.Time.TimeScale = 1f;
        return (env, BattleManager._instance!);
    }

    private static AOEDamage Blast(Vector3 at, bool enemy, float damage)
    {
        var blast = Templates.Instantiate("Bullet/AOEDamage", at, 0f)!.GetComponent<AOEDamage>()!;
        blast.InitAOEDamage(enemy, damage, new Vector2(3f, 3f));
        return blast;
    }

    [Theory]
    [InlineData(Pair.PlayerBlastOnEnemy)]
    [InlineData(Pair.EnemyBlastOnTroop)]
    [InlineData(Pair.EnemyBlastOnTank)]
    [InlineData(Pair.BlastOnBlast)]
    public void Blasts_meet_the_units_they_hurt_and_never_each_other(Pair pair)
    {
        var (env, mgr) = Mission();
        using var _ = env;
        var tank = mgr.towerTank!;
        var at = tank.Transform.Position + new Vector3(8f, 0f, 0f);
        Unit? victim = pair switch
        {
            Pair.PlayerBlastOnEnemy => Templates.Instantiate(EnemyTemplates.Path(EnemyKinds.All[0].ID), at, 0f)!.GetComponent<Unit>(),
            Pair.EnemyBlastOnTroop => Templates.Instantiate("PlayerUnit/FR121001", at, 0f)!.GetComponent<Unit>(),
            Pair.EnemyBlastOnTank => tank,
            _ => null,
        };
        if (pair == Pair.PlayerBlastOnEnemy)
        {
            // Set up as a wave's spawner sets an enemy up, then woken.
            victim!.ActiveEnemy(1f, ActionMode.TRAIL);
            victim!.ActiveEnemy();
        }
        env.Step(2);
        if (victim != null) at = victim.Transform.Position;
        float hpBefore = victim?.hp ?? 0f;

        var blast = Blast(at, enemy: pair != Pair.PlayerBlastOnEnemy, damage: 5f);
        var probe = blast.GameObject.AddComponent<Probe>();
        var second = Blast(at, enemy: true, damage: 5f);
        env.Step(3);

        Assert.DoesNotContain(second.GameObject, probe.Entered);
        Assert.Equal(ContactLayers.Blast, blast.GameObject.Layer);
        if (victim == null) return;
        Assert.Contains(probe.Entered, o => o.GetComponentInParent<Unit>() == victim);
        Assert.True(victim.hp < hpBefore, $"{pair}: hp {hpBefore} -> {victim.hp}");
    }

    public enum ShotPair { EnemyShotOnTroop, TroopShotOnEnemy, EnemyShotOnShield, ShotOnShotAndBlast }

    private static Unit Enemy(Vector3 at)
    {
        var u = Templates.Instantiate(EnemyTemplates.Path(EnemyKinds.All[0].ID), at, 0f)!.GetComponent<Unit>()!;
        u.ActiveEnemy(1f, ActionMode.TRAIL);
        u.ActiveEnemy();
        return u;
    }

    private static Unit Troop(Vector3 at)
    {
        var u = Templates.Instantiate("PlayerUnit/FR121001", at, 0f)!.GetComponent<Unit>()!;
        u.actionMode = ActionMode.HOLD;
        return u;
    }

    [Theory]
    [InlineData(ShotPair.EnemyShotOnTroop)]
    [InlineData(ShotPair.TroopShotOnEnemy)]
    [InlineData(ShotPair.EnemyShotOnShield)]
    [InlineData(ShotPair.ShotOnShotAndBlast)]
    public void Unit_shots_hit_the_units_and_walls_they_aim_at_and_never_other_shots_or_blasts(ShotPair pair)
    {
        var (env, mgr) = Mission();
        using var _ = env;
        var at = mgr.towerTank!.Transform.Position + new Vector3(8f, 0f, 0f);
        var enemyShooter = Enemy(at + new Vector3(30f, 0f, 0f));
        var troopShooter = Troop(at - new Vector3(4f, 0f, 0f));
        Unit? victim = pair switch
        {
            ShotPair.EnemyShotOnTroop => Troop(at),
            ShotPair.TroopShotOnEnemy => Enemy(at),
            _ => null,
        };
        if (pair == ShotPair.EnemyShotOnShield)
        {
            var wall = Templates.Instantiate("Bullet/ThrowShield", at, 0f)!.GetComponent<ThrowShield>()!;
            wall.InitShield(500f, troopShooter, at, right: true, lifeTime: 30f);
            victim = wall.unit;
        }
        env.Step(2);
        if (victim != null) at = victim.Transform.Position;
        float hpBefore = victim?.hp ?? 0f;

        bool enemyShot = pair != ShotPair.TroopShotOnEnemy;
        var shooter = enemyShot ? enemyShooter : troopShooter;
        var path = enemyShot ? "Bullet/ENBullet1" : "Bullet/FRBullet1";
        var from = pair == ShotPair.ShotOnShotAndBlast ? at : at + new Vector3(enemyShot ? 1.5f : -1.5f, 0f, 0f);
        var shot = StraightShot.Launch(path, from, 0f, pair == ShotPair.ShotOnShotAndBlast ? Vector2.Zero : new Vector2(enemyShot ? -1f : 1f, 0f), shooter)!;
        Assert.Equal(ContactLayers.Shot, shot.GameObject.Layer);
        var probe = shot.GameObject.AddComponent<Probe>();
        var other = StraightShot.Launch("Bullet/FRBullet1", from, 0f, Vector2.Zero, troopShooter)!;
        var blast = Blast(from, enemy: false, damage: 5f);
        env.Step(3);

        Assert.DoesNotContain(other.GameObject, probe.Entered);
        Assert.DoesNotContain(blast.GameObject, probe.Entered);
        if (victim == null) return;
        // The probe goes with the shot, which the hit destroys first: the hit shows in the victim's hp.
        env.StepSeconds(1f);
        Assert.True(victim.hp < hpBefore, $"{pair}: hp {hpBefore} -> {victim.hp}");
        Assert.True(shot.IsDestroyed, $"{pair}: the shot flew on");
    }
}
