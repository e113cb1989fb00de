/*
 * Checks the special weapons of particular enemy kinds: rocket volleys, a clip-fired launcher,
 * mounted guns, turrets, mines, grenades and sweeping lasers. Units come from registered
 * templates, either by ID through Kind or by the behaviour they carry through Carrier, and Ready
 * then gives them known combat numbers. Most tests move the tank out of reach, supply a foe and
 * step the world. The laser tests call the physics callbacks directly to control every tick.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using Xunit;

namespace IronColumn.Game.Tests.Units;

public class SignatureGunTests
{
    /// <summary>
    /// Overwrites whatever the template set, so a test that needs another value has to set it after
    /// this call. The object must have its Rigidbody2D and Unit on the root.
    /// </summary>
    private static Unit Ready(GameObject go, float range = 8f, float atkSpd = 1f)
    {
        go.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var u = go.GetComponent<Unit>()!;
        u.hp = u.maxHp = 100f;
        u.atk = 10f;
        u.atkSpd = atkSpd;
        u.atkRange = range;
        u.bulletNum = 1;
        u.aoeRange = new Vector2(1f, 1f);
        u.atkType = GroundType.ALL;
        u.actionMode = ActionMode.HOLD;
        u.activeUnit = true;
        u.cantAttack = false;
        return u;
    }

    private static GameObject Kind(int id, float x = 0f) => Templates.Instantiate(SignatureTemplates.PathOf(id), new Vector3(x, 0f, 0f), 0f)!;

    /// <summary>The first kind of the table whose template carries the behaviour: which kinds do is the roster's choice.</summary>
    private static GameObject Carrier<T>(float x = 0f) where T : Component
    {
        foreach (var kind in EnemyKinds.All)
        {
            var path = TemplatePath.OfEnemy(kind.ID);
            // A kind can be listed without a registered template, so such entries are passed over.
            if (!Templates.Exists(path)) continue;
            var go = Templates.Instantiate(path, new Vector3(x, 0f, 0f), 0f)!;
            // Inactive children are searched too, since a weapon may sit on a part that is
            // switched off.
            if (go.GetComponentInChildren<T>(true) != null) return go;
            // A rejected instance must leave the world, or it would go on living beside the unit
            // under test.
            EngineObject.Destroy(go);
        }
        // Fails with the name of the missing behaviour, instead of a null reference later in the
        // test.
        throw new Xunit.Sdk.XunitException("no kind carries " + typeof(T).Name);
    }

    /// <summary>
    /// A type argument must be known at compile time while the theory supplies only a name, so the
    /// name is mapped here. Any other name falls through to RocketMan4, so a new behaviour needs
    /// its own case.
    /// </summary>
    private static GameObject CarrierOf(string behaviour) => behaviour switch
    {
        nameof(RocketMan2) => Carrier<RocketMan2>(),
        nameof(RocketMan3) => Carrier<RocketMan3>(),
        _ => Carrier<RocketMan4>(),
    };

    [Theory]
    [InlineData(nameof(RocketMan2), 2)]
    [InlineData(nameof(RocketMan3), 2)]
    [InlineData(nameof(RocketMan4), 4)]
    public void Each_rocket_trooper_fires_its_number_of_parallel_rockets_at_once(string behaviour, int rockets)
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var u = Ready(CarrierOf(behaviour));
        w.Env.Step(1);
        // Anything fired during the first frame would be added to the volley. The extra step below
        // lets the removal take effect before the foe appears.
        foreach (var b in ArmsWorld.All<UnitBLShootGun>()) EngineObject.Destroy(b.GameObject);
        w.Env.Step(1);
        var foe = w.MakeUnit("Foe", "Friend", new Vector3(5f, 0.5f, 0f), register: true);
        u.atkTarget = foe.Transform;
        w.Env.Step(1);
        var shots = ArmsWorld.All<UnitBLShootGun>();
        Assert.Equal(rockets, shots.Count);
        Assert.All(shots, s => Assert.Same(u, s.unit));
        // Exact equality with the first shot means that the rockets fly parallel and do not
        // converge on the foe.
        Assert.All(shots, s => Assert.Equal(shots[0].dir, s.dir));
        Assert.All(shots, s => Assert.Equal("ExplosionSmall", s.soundName));
        Assert.All(shots, s => Assert.Equal(1f, s.aoeRange));
    }

    [Fact]
    public void The_clip_fired_launcher_aims_every_frame_and_fires_its_two_rockets_only_when_called()
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var go = Carrier<ENRocketCannon>();
        var u = Ready(go);
        var gun = go.GetComponentInChildren<ENRocketCannon>()!;
        // The launcher is fired from an animation clip, so the animators are stopped to leave the
        // call below as the only trigger.
        foreach (var a in go.GetComponentsInChildren<Engine.Animation.Animator>(true)) a.Enabled = false;
        var foe = w.MakeUnit("Foe", "Friend", new Vector3(5f, 3f, 0f), register: true);
        u.atkTarget = foe.Transform;
        // A full second covers the attack interval of 1, so a launcher firing on its own timer
        // would show up here.
        w.Env.StepSeconds(1f);
        Assert.Empty(ArmsWorld.All<UnitBLShootGun>());
        Assert.Same(foe.Transform, u.atkTarget);
        gun.LaunchBullet();
        var rockets = ArmsWorld.All<UnitBLShootGun>();
        Assert.Equal(2, rockets.Count);
        Assert.All(rockets, r => Assert.Equal("ExplosionSmall", r.soundName));
        Assert.Equal(rockets[0].dir, rockets[1].dir);
    }

    [Fact]
    public void The_mounted_rocket_gunner_faces_its_target_but_fires_along_its_barrel_even_while_dormant()
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var go = Carrier<HoldRocketMan>();
        var u = Ready(go);
        // Undoes the flag Ready has just set, because this gunner must work before its unit wakes.
        u.activeUnit = false;
        foreach (var b in ArmsWorld.All<UnitBLShootGun>()) EngineObject.Destroy(b.GameObject);
        // No target is assigned in this test. The foe is registered so that the gunner can find
        // it, and stands on the left so that facing it needs a negative X scale.
        var foe = w.MakeUnit("Foe", "Friend", new Vector3(-5f, 0f, 0f), register: true);
        w.Env.Step(2);
        var rocket = Assert.Single(ArmsWorld.All<UnitBLShootGun>());
        // Read after the steps, so the expected direction already includes the mirroring that came
        // with turning left.
        var barrel = ArmsMath.Direction(go.Transform.Find("Canon/Gun/FirePoint2")!.Position, go.Transform.Find("Canon/Gun/FirePoint")!.Position);
        Assert.True(go.Transform.LocalScale.X < 0f);
        Assert.Equal(barrel.X, rocket.dir.X, 4);
        Assert.Equal(barrel.Y, rocket.dir.Y, 4);
        GC.KeepAlive(foe);
    }

    [Fact]
    public void Three_gatling_poses_give_three_turrets_each_splitting_the_damage_six_ways()
    {
        using var w = new ArmsWorld();
        var go = Kind(200003);
        var op = go.GetComponent<UnitTurOperate>()!;
        // The template brings two poses, and adding the body makes three. This has to happen
        // before the first step, in which the turrets are created.
        op.gunPoses = op.gunPoses.Append(go.Transform.Find("Body")!).ToArray();
        // A list with one name leaves the random choice a single outcome.
        op.randomGunNames = new[] { "ENGatlingCannon" };
        Ready(go.GetComponent<Unit>()!.GameObject);
        w.Env.Step(1);
        var turrets = ArmsWorld.All<UnitTurShootCannon>();
        Assert.Equal(3, turrets.Count);
        // Ready set the unit's own bulletNum to 1, so the 6 belongs to the turret.
        Assert.All(turrets, t => Assert.Equal(6, t.bulletNum));
        Assert.All(turrets, t => Assert.Equal(0.1f, t.atkSpd));
        Assert.All(turrets, t => Assert.Same(go.GetComponent<Unit>(), t.unit));
        Assert.All(turrets, t => Assert.Equal(Vector3.One, t.Transform.LocalScale));
    }

    [Theory]
    [InlineData("ENHeavyCannon", 1.5f, 4)]
    [InlineData("ENMissileCannon", 2f, 24)]
    public void Heavy_and_missile_turrets_split_by_the_units_blast_rounded_up(string name, float interval, int bullets)
    {
        using var w = new ArmsWorld();
        var go = Kind(200003);
        var op = go.GetComponent<UnitTurOperate>()!;
        op.randomGunNames = new[] { name };
        var u = Ready(go);
        // Set after Ready, which writes 1. A fractional blast is needed to make the rounding up
        // show in the bullet count.
        u.aoeRange = new Vector2(1.2f, 1.2f);
        w.Env.Step(1);
        if (name == "ENHeavyCannon")
            Assert.All(ArmsWorld.All<UnitTurShootCannon>(), t => { Assert.Equal(interval, t.atkSpd); Assert.Equal(bullets, t.bulletNum); });
        else
            Assert.All(ArmsWorld.All<MissileGun>(), t => { Assert.Equal(interval, t.atkSpd); Assert.Equal(bullets, t.bulletNum); });
        // Assert.All passes on an empty list, so the count proves that turrets exist: one for each
        // of the template's two poses. Missile turrets are a different class, hence the separate
        // lookups.
        Assert.Equal(2, name == "ENHeavyCannon" ? ArmsWorld.All<UnitTurShootCannon>().Count : ArmsWorld.All<MissileGun>().Count);
    }

    [Fact]
    public void An_enemy_mine_thrower_rolls_mines_on_its_interval_and_stops_when_the_tank_is_gone()
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var go = Kind(200007, 6f);
        var u = Ready(go, atkSpd: 1f);
        var gun = go.GetComponent<UnitRollmineCannon>()!;
        w.Env.StepSeconds(2.2);
        // With an interval of 1 second, mines come at the start and after about 1 and 2 seconds;
        // the extra 0.2 allows for late frames. The tank is 66 units away, so the range of 8 does
        // not hold the thrower back.
        Assert.Equal(3, ArmsWorld.All<RollmineBL>().Count);
        EngineObject.Destroy(w.Tank.GameObject);
        w.Env.Step(1);
        // Mines already rolling are cleared, so any found after the next 2.5 seconds, more than
        // two intervals, would be new.
        foreach (var m in ArmsWorld.All<RollmineBL>()) EngineObject.Destroy(m.GameObject);
        w.Env.StepSeconds(2.5);
        Assert.Empty(ArmsWorld.All<RollmineBL>());
        // Without a tank the timer must neither run below zero nor grow past the interval.
        Assert.InRange(gun.atkTimer, 0f, 1f);
        GC.KeepAlive(u);
    }

    [Fact]
    public void A_grenade_cannon_that_cannot_attack_keeps_its_target_and_neither_turns_nor_fires()
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var go = Kind(223013);
        var u = Ready(go, range: 12f);
        var cannon = go.GetComponentInChildren<UnitGrenadeCannon>()!;
        // The foe is 10 units away and level with the muzzle, which makes the expected arc easy to
        // work out.
        var foe = w.MakeUnit("Foe", "Friend", new Vector3(cannon.firePoint!.Position.X + 10f, cannon.firePoint.Position.Y, 0f), register: true);
        u.atkTarget = foe.Transform;
        u.cantAttack = true;
        float angle = cannon.Transform.Angle;
        w.Env.StepSeconds(0.5);
        // Being unable to attack only pauses this cannon; the target is kept, so the shot can
        // follow in the first frame after the ban is lifted.
        Assert.Same(foe.Transform, u.atkTarget);
        Assert.Equal(angle, cannon.Transform.Angle);
        Assert.Empty(ArmsWorld.All<UnitBLGrenade>());
        u.cantAttack = false;
        w.Env.Step(1);
        var g = Assert.Single(ArmsWorld.All<UnitBLGrenade>());
        // At a horizontal speed of 5 the 10 units take 2 seconds. A launch speed of 9.8 returns to
        // its starting height in that time under a gravity of 9.8.
        Assert.Equal(9.8f, g.vy0, 1);
        Assert.Equal(5f, g.vx.Length(), 2);
        Assert.False(g.onlyGroundExplode);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void Two_lasers_that_start_together_sweep_apart_at_the_units_speed_about_straight_down_and_go_dark_with_the_target(float face)
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var go = Kind(223038);
        var u = Ready(go, atkSpd: 2f);
        var gun = go.GetComponent<UnitStrafeGun>()!;
        // 180 is straight down, so both lasers start together in the middle of their sweep.
        foreach (var a in gun.axisPoints) a!.LocalAngle = 180f;
        var foe = w.MakeUnit("Foe", "Friend", new Vector3(2f, 0f, 0f), register: true);
        w.Env.Step(1);
        // The flight behaviour is stopped so that it cannot move the unit or undo the facing set
        // on the next line.
        go.GetComponent<AirMove>()!.Enabled = false;
        go.Transform.LocalScale = new Vector3(face, 1f, 1f);
        // A target the unit got from another pick (its wake) lights the lasers as well.
        u.atkTarget = foe.Transform;
        // Ticks are run by hand from here on. This one lights the lasers, and the next is measured
        // on its own.
        gun.FixedUpdate();
        float a0 = gun.axisPoints[0]!.LocalAngle, a1 = gun.axisPoints[1]!.LocalAngle;
        gun.FixedUpdate();
        // The unit's atkSpd of 2 serves as degrees per tick, and the two lasers turn in opposite
        // directions.
        Assert.Equal(-2f, Delta(a0, gun.axisPoints[0]!.LocalAngle), 3);
        Assert.Equal(2f, Delta(a1, gun.axisPoints[1]!.LocalAngle), 3);
        Assert.True(gun.LasersOn);
        Assert.All(gun.strafeSplashes, s => Assert.True(s!.GameObject.ActiveSelf));
        // Created out of step, each laser first turns on in its own direction until the rule sets it
        // right (through the sky for the one turning back); from then on both sweep below.
        for (int i = 0; i < 200; i++) gun.FixedUpdate();
        for (int i = 0; i < 200; i++)
        {
            gun.FixedUpdate();
            // The limits lie 62 degrees either side of straight down. 200 ticks of 2 degrees make
            // 400, enough to cross that arc several times.
            Assert.All(gun.axisPoints, a => Assert.InRange(a!.LocalAngle, 118f, 242f));
        }
        u.atkTarget = null;
        // Clearing the target is not enough: the foe is about 2 units away and could be picked
        // again, so the range is cut to 0.1 as well.
        u.atkRange = 0.1f;
        gun.FixedUpdate();
        Assert.False(gun.LasersOn);
        Assert.All(gun.strafeSplashes, s => Assert.False(s!.GameObject.ActiveSelf));
        Assert.All(gun.firePoints, f => Assert.False(f!.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Signed shortest turn in degrees, from -180 up to but not including 180, so a step across 0
    /// is not read as almost a full circle. From 359 to 1 the difference is -358; adding 540 gives
    /// 182, and taking off 180 leaves 2.
    /// </summary>
    private static float Delta(float from, float to) => ((to - from) % 360f + 540f) % 360f - 180f;

    [Fact]
    public void The_tank_under_a_sweeping_splash_is_burnt_once_per_pass()
    {
        using var w = new ArmsWorld();
        var go = Kind(223038);
        var u = Ready(go);
        var gun = go.GetComponent<UnitStrafeGun>()!;
        w.Env.Step(1);
        var splash = gun.strafeSplashes[0]!.GameObject.GetComponent<UnitStrafeSplash>()!;
        var tankBox = w.Tank.GetComponent<Engine.Physics.Collider2D>()!;
        float hp = w.Tank.hp;
        splash.OnTriggerEnter2D(tankBox);
        // A second entry without an exit must not burn again. If it did, once would hold two burns
        // and the total after re-entry would be three, not the four that the last check would then
        // demand.
        splash.OnTriggerEnter2D(tankBox);
        float once = hp - w.Tank.hp;
        Assert.True(once > 0f);
        // Leaving the splash arms it again, so the next entry counts as a new pass.
        splash.OnTriggerExit2D(tankBox);
        splash.OnTriggerEnter2D(tankBox);
        Assert.Equal(2f * once, hp - w.Tank.hp, 3);
        GC.KeepAlive(u);
    }
}
