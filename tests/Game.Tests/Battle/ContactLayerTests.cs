/*
 * Runs three theories inside the real battle scene of mission 100001, checking which objects a
 * blast, shot, mine or ram box meets and whether its victim loses hp. Mission builds the scene,
 * Blast, Enemy and Troop place the actors, and a Probe on the attacking object records what enters
 * its trigger. Each test spawns the victim, steps two frames, reads its position and hp again,
 * places the attackers on or near it, steps three frames and then asserts. The victim must be in
 * place first, because the attackers are positioned from where it ends up.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Units;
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
        /// <summary>
        /// Holds the object that owns the entering collider, which may be a child of a unit, so a
        /// test looking for a unit has to search upwards through the parents.
        /// </summary>
        public readonly List<GameObject> Entered = new();
        public void OnTriggerEnter2D(Collider2D other) => Entered.Add(other.GameObject);
    }

    /// <summary>
    /// Names whose blast goes off and who stands in it. BlastOnBlast has no victim, so only the
    /// layer and the missing contact are checked for it.
    /// </summary>
    public enum Pair { PlayerBlastOnEnemy, EnemyBlastOnTroop, EnemyBlastOnTank, BlastOnBlast }

    /// <summary>
    /// Content is registered before the scene is loaded, and the two frames run before the time
    /// scale is set back to 1, so a pause made during them is undone. The caller owns the returned
    /// environment and disposes of it through its own using.
    /// </summary>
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

    /// <summary>
    /// The enemy flag gives the side the blast belongs to: false for one meant to hurt an enemy
    /// unit, true for one meant to hurt a troop or the tank.
    /// </summary>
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
        // The two frames may have moved the unit, so the blast goes where it stands now. In the
        // tank case this also shifts the spot from 8 units right of the tank onto the tank itself.
        if (victim != null) at = victim.Transform.Position;
        float hpBefore = victim?.hp ?? 0f;

        var blast = Blast(at, enemy: pair != Pair.PlayerBlastOnEnemy, damage: 5f);
        var probe = blast.GameObject.AddComponent<Probe>();
        // Lies exactly on the first blast, so only the layer rules can keep the two apart. In the
        // PlayerBlastOnEnemy case they belong to opposite sides, in the other cases both are the
        // enemy's.
        var second = Blast(at, enemy: true, damage: 5f);
        env.Step(3);

        Assert.DoesNotContain(second.GameObject, probe.Entered);
        Assert.Equal(ContactLayers.Blast, blast.GameObject.Layer);
        if (victim == null) return;
        // The second blast may hurt a troop or the tank too, so lost hp alone would not prove that
        // the first blast made contact; the probe's record does.
        Assert.Contains(probe.Entered, o => o.GetComponentInParent<Unit>() == victim);
        Assert.True(victim.hp < hpBefore, $"{pair}: hp {hpBefore} -> {victim.hp}");
    }

    public enum ShotPair { EnemyShotOnTroop, TroopShotOnEnemy, EnemyShotOnShield, ShotOnShotAndBlast }

    /// <summary>
    /// Uses the first kind in the enemy table. The call with arguments sets the unit up and must
    /// come before the one without, which wakes it.
    /// </summary>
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
        // With the tank at x = 0 the target spot is 8, the troop shooter stands at 4 and the enemy
        // shooter at 38. They serve as owners for the shots launched by hand below.
        var enemyShooter = Enemy(at + new Vector3(30f, 0f, 0f));
        var troopShooter = Troop(at - new Vector3(4f, 0f, 0f));
        Unit? victim = pair switch
        {
            ShotPair.EnemyShotOnTroop => Troop(at),
            ShotPair.TroopShotOnEnemy => Enemy(at),
            _ => null,
        };
        // The shield wall has a unit of its own, and that unit becomes the victim, so the hp check
        // below reads the wall and not the troop that owns it.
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
        // A shot with a victim starts 1.5 units to one side and flies towards it: an enemy shot
        // from the right with direction -1, a troop's from the left with direction 1. Without a
        // victim it stays on the spot with zero direction.
        var from = pair == ShotPair.ShotOnShotAndBlast ? at : at + new Vector3(enemyShot ? 1.5f : -1.5f, 0f, 0f);
        var shot = StraightShot.Launch(path, from, 0f, pair == ShotPair.ShotOnShotAndBlast ? Vector2.Zero : new Vector2(enemyShot ? -1f : 1f, 0f), shooter)!;
        Assert.Equal(ContactLayers.Shot, shot.GameObject.Layer);
        var probe = shot.GameObject.AddComponent<Probe>();
        // This shot and the blast sit at the first shot's starting point, so all three overlap
        // from the start, whichever way the first one flies.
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

    public enum Moved { CannonShell, Grenade, Mine, Ram }

    /// <summary>
    /// The shots moved off the default layer still hit what they hit there, and never meet a blast;
    /// the ram box still meets unit bullets (they find the charger through it), mines still meet
    /// mines (they shove each other).
    /// </summary>
    [Theory]
    [InlineData(Moved.CannonShell)]
    [InlineData(Moved.Grenade)]
    [InlineData(Moved.Mine)]
    [InlineData(Moved.Ram)]
    public void Shells_grenades_mines_and_rams_meet_what_they_act_on_and_never_a_blast(Moved moved)
    {
        var (env, mgr) = Mission();
        using var _ = env;
        var tank = mgr.towerTank!;
        var at = tank.Transform.Position + new Vector3(8f, 0f, 0f);
        // The cannon shell comes from the tank and needs an enemy to hit; the other movers belong
        // to the enemy side and get a troop.
        Unit victim = moved == Moved.CannonShell ? Enemy(at) : Troop(at);
        env.Step(2);
        at = victim.Transform.Position;
        float hpBefore = victim.hp;

        GameObject mover;
        int layer;
        switch (moved)
        {
            case Moved.CannonShell:
            {
                mgr.towerTankComp!.BuildTurret(0);
                env.Step(2);
                // The tutorial pauses the battle again when the turret is built.
                Engine.Timing.Time.TimeScale = 1f;
                var weapons = new List<Weapon>();
                Runtime.FindComponents(weapons);
                // The shell is created without being fired, so it must be handed a weapon of the
                // tank by hand. Other units have weapons in the list too, hence the match on the
                // owner; First throws if the turret produced none.
                var gun = weapons.First(w => w.unit == tank);
                mover = Templates.Instantiate("Bullet/BLMachineGun", at + new Vector3(-1.5f, 0.4f, 0f), 0f)!;
                var shell = mover.GetComponent<BLShootGun>()!;
                shell.weapon = gun;
                shell.dir = Vector2.UnitX;
                shell.speed = 6f;
                layer = ContactLayers.Shot;
                break;
            }
            case Moved.Grenade:
            {
                // Starts 1.5 units above the troop with a downward vector, so it drops onto it.
                // Its owner stands 30 units away.
                mover = Templates.Instantiate("Bullet/ENGrenade1", at + new Vector3(0f, 1.5f, 0f), 0f)!;
                var grenade = mover.GetComponent<UnitBLGrenade>()!;
                grenade.unit = Enemy(at + new Vector3(30f, 0f, 0f));
                grenade.vector = new Vector2(0f, -3f);
                grenade.range = 2f;
                layer = ContactLayers.Shot;
                break;
            }
            case Moved.Mine:
            {
                var layerer = Enemy(at + new Vector3(30f, 0f, 0f));
                // Set before IniteBullet receives the unit, so the mine is initialised with this
                // range already in place.
                layerer.aoeRange = new Vector2(2f, 2f);
                mover = Templates.Instantiate("Bullet/RollMine1", at + new Vector3(0.3f, 0.3f, 0f), 0f)!;
                mover.GetComponent<RollmineBL>()!.IniteBullet(layerer, 1f);
                layer = ContactLayers.Mine;
                break;
            }
            default:
            {
                var charger = Templates.Instantiate(EnemyTemplates.Path(221005), at + new Vector3(30f, 0f, 0f), 0f)!.GetComponent<Unit>()!;
                charger.ActiveEnemy(1f, ActionMode.TRAIL);
                charger.ActiveEnemy();
                env.Step(2);
                // The box is a child of the charger, so the whole unit is shifted by the gap
                // between box and troop. With the box at x = 36 and the troop at 8, the charger
                // moves by -28 and the box lands on 8.
                mover = charger.GetComponentInChildren<UnitRushDmg>()!.GameObject;
                // The ram box over the troop: it hurts what it runs into.
                charger.Transform.Position += new Vector3(at.X - mover.Transform.Position.X, 0f, 0f);
                layer = ContactLayers.Ram;
                break;
            }
        }
        var probe = mover.AddComponent<Probe>();
        // Carries no damage, so the hp lost at the end cannot come from this blast.
        var blast = Blast(mover.Transform.Position, enemy: moved != Moved.CannonShell, damage: 0f);
        var shot = StraightShot.Launch("Bullet/FRBullet1", mover.Transform.Position, 0f, Vector2.Zero, Troop(at - new Vector3(4f, 0f, 0f)))!;
        // Two more mines dropped in one place, away from everyone.
        var twins = moved == Moved.Mine
            ? new[] { at + new Vector3(-3f, 0.3f, 0f), at + new Vector3(-2.9f, 0.3f, 0f) }.Select(p => Templates.Instantiate("Bullet/RollMine1", p, 0f)!).ToArray()
            : null;
        env.Step(3);

        Assert.Equal(layer, mover.Layer);
        Assert.DoesNotContain(blast.GameObject, probe.Entered);
        if (moved == Moved.Ram) Assert.Contains(shot.GameObject, probe.Entered);
        else Assert.DoesNotContain(shot.GameObject, probe.Entered);
        // The twins start 0.1 apart, so a gap above 0.2 can only appear if they moved; mines that
        // ignored each other would stay at 0.1 and fail.
        if (twins != null)
            Assert.True(MathF.Abs(twins[0].Transform.Position.X - twins[1].Transform.Position.X) > 0.2f, "two mines in one place were not pushed apart");
        // The shell and the grenade start away from the victim and need this extra time to reach
        // it.
        env.StepSeconds(1.5f);
        Assert.True(victim.hp < hpBefore, $"{moved}: hp {hpBefore} -> {victim.hp}; met {string.Join(",", probe.Entered.Select(o => o.Name + "/" + o.Tag))} {mover.Transform.Position} {at} {mover.IsDestroyed}");
    }
}
