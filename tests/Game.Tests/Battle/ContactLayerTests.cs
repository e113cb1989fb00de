using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;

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
        Assert.Equal(BlastLayer.Index, blast.GameObject.Layer);
        if (victim == null) return;
        Assert.Contains(probe.Entered, o => o.GetComponentInParent<Unit>() == victim);
        Assert.True(victim.hp < hpBefore, $"{pair}: hp {hpBefore} -> {victim.hp}");
    }
}
