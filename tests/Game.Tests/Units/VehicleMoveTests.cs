/*
 * Checks how vehicles, exploding attackers and air-dropped troops move, each built by hand in an
 * ArmsWorld whose environment the test then steps. The builders add components between
 * Runtime.BeginConstruction and EndConstruction and write the stats afterwards, before the first
 * step reads them. From there a test sets a target, a mode or a flag and compares position, pose
 * and life after a known number of steps or seconds. The world places a tank at the origin, which
 * can itself become a target, so tests either rely on it or take it out of the battle.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class VehicleMoveTests
{
    /// <summary>A vehicle with the machines' animator (it has "Move") and no gun.</summary>
    private static Unit Vehicle(ArmsWorld w, string tag, float x, ActionMode mode, GroundType ground = GroundType.GROUND)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Vehicle") { Tag = tag };
        go.Transform.Position = new Vector3(x, 0f, 0f);
        go.AddComponent<Engine.Animation.Animator>().Controller = MachineAnimations.Ground;
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        go.AddComponent<ENTankMove>();
        Runtime.EndConstruction();
        // Stats are written once construction has ended, so these are the numbers in force when
        // the first step runs.
        u.hp = u.maxHp = 50f;
        u.armor = u.shield = 1f;
        u.moveSpd = 3f;
        // The drive test's distances of 2 and 2.01 sit on either side of this value.
        u.moveRange = 2f;
        u.actionMode = mode;
        u.groundType = ground;
        u.atkType = GroundType.ALL;
        u.activeUnit = true;
        return u;
    }

    /// <summary>
    /// The limit is exclusive and ignores the side: with a move range of 2, a mark 2.01 away on the
    /// right or on the left starts the vehicle, while one exactly 2 away leaves it standing.
    /// </summary>
    [Theory]
    [InlineData(2.01f, true)]
    [InlineData(2f, false)]
    [InlineData(-2.01f, true)]
    public void A_vehicle_drives_while_its_target_is_beyond_its_move_range_and_shows_it(float dx, bool drives)
    {
        using var w = new ArmsWorld();
        var u = Vehicle(w, "Friend", 10f, ActionMode.TRAIL);
        var mark = new GameObject("Mark");
        mark.Transform.Position = new Vector3(10f + dx, 0f, 0f);
        u.moveTarget = mark.Transform;
        w.Env.Step(1);
        // An exact float comparison works here because a vehicle that does not drive keeps the x
        // of 10 it was given.
        Assert.Equal(drives, u.Transform.Position.X != 10f);
        Assert.Equal(drives, VehiclePose.GetMove(u));
        // Facing is the sign of the x scale. The standing row expects a right-facing vehicle as
        // well, so facing does not depend on driving.
        Assert.Equal(dx > 0f, u.Transform.LocalScale.X > 0f);
    }

    /// <summary>
    /// Direction 0 gives the rush nothing to follow, so the mode must have become TRAIL by the end.
    /// Direction 2 keeps RUSH and ends with the unit gone.
    /// </summary>
    [Theory]
    [InlineData(0, false, ActionMode.TRAIL)]
    [InlineData(2, true, ActionMode.RUSH)]
    public void A_rushing_vehicle_without_a_direction_trails_and_one_with_direction_2_escapes_right(int dir, bool escapes, ActionMode after)
    {
        using var w = new ArmsWorld();
        // With the tank out of the battle and no friends placed, the vehicle has nothing to head
        // for. A target would replace the rush with a drive, as the next test shows.
        w.Battle.towerTank = null;
        var u = Vehicle(w, "Enemy", 0f, ActionMode.RUSH);
        u.forceDir = dir;
        u.moveSpd = 10f;
        u.SetUnitBorn();
        int kills = w.Battle.destroyNum;
        // The two waits bracket the moment of escape: the unit must still live after 1.05 s and,
        // with direction 2, be dead by 1.15 s.
        w.Env.StepSeconds(1.05);
        Assert.False(u.isDead);
        w.Env.StepSeconds(0.1);
        Assert.Equal(after, u.actionMode);
        Assert.Equal(escapes, u.isDead);
        Assert.Equal(escapes, u.escape);
        // An escape sets isDead as a kill does, but must leave the battle's kill count where it
        // stood before.
        Assert.Equal(kills, w.Battle.destroyNum);
    }

    [Fact]
    public void A_rushing_vehicle_that_finds_a_target_drives_to_it_instead()
    {
        using var w = new ArmsWorld();
        var u = Vehicle(w, "Enemy", 10f, ActionMode.RUSH);
        // Direction 2 points right, while the tank lies to the left at the origin. An x that falls
        // below 10 therefore proves that the target won over the direction.
        u.forceDir = 2;
        w.Env.Step(1);
        Assert.Same(w.Tank.Transform, u.moveTarget);
        w.Env.Step(10);
        Assert.True(u.Transform.Position.X < 10f);
    }

    // the vehicle's own movement kind decides whom it heads for; the focus target never counts
    [Theory]
    [InlineData(GroundType.GROUND, "ground")]
    [InlineData(GroundType.AIR, "air")]
    public void A_vehicle_heads_for_units_of_its_own_kind_and_ignores_the_focus_target(GroundType kind, string expected)
    {
        using var w = new ArmsWorld();
        var ground = w.Enemy(12f);
        var air = w.Enemy(14f, 3f, 100f, GroundType.AIR);
        var focus = w.Enemy(30f);
        w.Attack.focusTar = focus.Transform;
        // Vehicle() sets atkType to ALL for both rows, so groundType is what separates them. The
        // air row must pick the unit at 14 although a ground unit stands nearer at 12, and neither
        // row may pick the focus at 30.
        var u = Vehicle(w, "Friend", 0f, ActionMode.TRAIL, kind);
        w.Env.Step(1);
        Assert.Same((expected == "air" ? air : ground).Transform, u.moveTarget);
    }

    [Fact]
    public void A_held_vehicle_stops_showing_its_drive_unless_it_holds_a_target()
    {
        using var w = new ArmsWorld();
        var e = w.Enemy(20f);
        var u = Vehicle(w, "Friend", 0f, ActionMode.TRAIL);
        w.Env.Step(2);
        Assert.True(VehiclePose.GetMove(u));
        // Holding the vehicle clears its move target, yet the drive pose stays on as long as
        // atkTarget is set.
        u.cantMove = true;
        u.atkTarget = e.Transform;
        w.Env.Step(1);
        Assert.Null(u.moveTarget);
        Assert.True(VehiclePose.GetMove(u));
        // cantMove stays set, so losing atkTarget is the one change that can switch the pose off.
        u.atkTarget = null;
        w.Env.Step(1);
        Assert.False(VehiclePose.GetMove(u));
    }
}

public class KamikazeTests
{
    /// <summary>
    /// Builds an enemy that runs at its target and explodes. The stats come first and SetUnitBorn
    /// last, so the unit is complete when it is registered. Speed defaults to 0, which keeps the
    /// starting distance unchanged for tests that measure it.
    /// </summary>
    private static (Unit unit, ApproachMove run) Kamikaze(ArmsWorld w, Vector3 at, bool ground, float speed = 0f)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Kamikaze") { Tag = "Enemy" };
        go.Transform.Position = at;
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        var run = go.AddComponent<ApproachMove>();
        run.groundUnit = ground;
        run.effectName = "ENEXP1";
        Runtime.EndConstruction();
        u.hp = u.maxHp = 20f;
        u.armor = u.shield = 1f;
        u.atk = 30f;
        u.atkSpd = 1f;
        u.moveSpd = speed;
        u.atkRange = 30f;
        u.aoeRange = new Vector2(1f, 1f);
        u.atkType = GroundType.ALL;
        u.energyPT = 5;
        u.activeUnit = true;
        u.SetUnitBorn();
        return (u, run);
    }

    /// <summary>
    /// The trigger distance is strict: at exactly 1 nothing happens, at 0.99 the unit explodes. It
    /// hangs straight above the friend, so its height is the whole distance.
    /// </summary>
    [Theory]
    [InlineData(1f, false)]
    [InlineData(0.99f, true)]
    public void A_flying_kamikaze_blows_up_closer_than_one_unit_and_only_once(float distance, bool explodes)
    {
        using var w = new ArmsWorld();
        var friend = w.MakeUnit("Troop", "Friend", new Vector3(5f, 0f, 0f), register: true);
        var (u, run) = Kamikaze(w, new Vector3(5f, distance, 0f), ground: false);
        u.atkTarget = friend.Transform;
        int kills = w.Battle.destroyNum;
        w.Env.Step(1);
        Assert.Equal(explodes, run.haveExp);
        Assert.Equal(explodes, u.isDead);
        Assert.Equal(explodes ? 1 : 0, ArmsWorld.All<AOEDamage>().Count);
        if (!explodes) return;
        // Blowing itself up is a kill; a second call makes no second blast.
        Assert.Equal(kills + 1, w.Battle.destroyNum);
        // haveExp is already true at this point, so a direct call has to leave the blast count at
        // one.
        run.SelfExplosioin();
        Assert.Single(ArmsWorld.All<AOEDamage>());
        // The blast gets two more steps to act before the friend, who started with 100 hit points,
        // is checked for damage.
        w.Env.Step(2);
        Assert.True(friend.hp < 100f);
    }

    [Fact]
    public void A_ground_kamikaze_straight_above_its_target_faces_and_runs_right()
    {
        using var w = new ArmsWorld();
        var friend = w.MakeUnit("Troop", "Friend", new Vector3(5f, 0f, 0f), register: true);
        // Both share x 5, so the horizontal offset is zero and gives no side to run to; the
        // expected choice is right. The height of 3 must stay untouched, because a ground unit
        // moves along x, and it also keeps the unit outside the blast distance of 1.
        var (u, run) = Kamikaze(w, new Vector3(5f, 3f, 0f), ground: true, speed: 2f);
        u.atkTarget = friend.Transform;
        w.Env.Step(1);
        Assert.True(u.Transform.LocalScale.X > 0f);
        Assert.True(u.Transform.Position.X > 5f);
        Assert.Equal(3f, u.Transform.Position.Y);
        Assert.Equal(UnitPose.Moving, UnitPose.Get(u));
        Assert.False(run.haveExp);
    }

    [Fact]
    public void A_kamikaze_whose_target_is_gone_picks_the_next_one()
    {
        using var w = new ArmsWorld();
        var first = w.MakeUnit("Troop", "Friend", new Vector3(6f, 0f, 0f), register: true);
        // It starts 3 above the tank and at speed 2 covers little in three steps, so it cannot
        // come close enough to explode before the new target is checked.
        var (u, _) = Kamikaze(w, new Vector3(0f, 3f, 0f), ground: false, speed: 2f);
        u.atkTarget = first.Transform;
        w.Env.Step(1);
        EngineObject.Destroy(first.GameObject);
        w.Env.Step(2);
        // The tank at the origin is the one friend left.
        Assert.Same(w.Tank.Transform, u.atkTarget);
    }
}

public class UnitDropTests
{
    [Fact]
    public void A_dropped_troop_cannot_move_until_it_lands_on_the_ground_then_walks()
    {
        using var w = new ArmsWorld();
        var floor = new GameObject("Floor") { Tag = "Ground" };
        floor.Transform.Position = new Vector3(0f, -1f, 0f);
        // The box is 2 high and centred at y -1, which puts its upper face at y 0.
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(200f, 2f);
        floor.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        // Gives the troop a destination after landing, far outside its move range of 1.
        var enemy = w.Enemy(30f);

        Runtime.BeginConstruction();
        var go = new GameObject("Dropped") { Tag = "Friend" };
        go.Transform.Position = new Vector3(3f, 8f, 0f);
        go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 1f);
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        go.AddComponent<GroundMove>();
        var chute = new GameObject("Chute");
        // The chute hangs on the troop and is handed to UnitDrop as landEquip, which is how the
        // landing gets to remove it.
        chute.Transform.SetParent(go.Transform, false);
        var drop = go.AddComponent<UnitDrop>();
        drop.landEquip = chute;
        drop.constrainZ = true;
        Runtime.EndConstruction();
        u.hp = u.maxHp = 50f;
        u.moveSpd = 3f;
        u.moveRange = 1f;
        u.atkType = GroundType.GROUND;
        u.actionMode = ActionMode.TRAIL;
        u.activeUnit = true;

        // Still in the air: the troop has fallen, but its x must be exactly the starting 3 because
        // movement is blocked.
        w.Env.StepSeconds(0.2);
        Assert.True(u.cantMove);
        Assert.Equal(3f, u.Transform.Position.X);
        Assert.True(u.Transform.Position.Y < 8f);
        w.Env.StepSeconds(2);
        // Destroyed engine objects compare equal to null while the reference still exists, so
        // these checks use the == operator and not Assert.Null.
        Assert.True(go.GetComponent<UnitDrop>() == null);
        Assert.True(chute == null);
        Assert.False(u.cantMove);
        Assert.True(u.Transform.Position.X > 3.5f);
        // Follows from constrainZ, which was set on the drop component before landing.
        Assert.True(go.GetComponent<Rigidbody2D>()!.FreezeRotation);
        GC.KeepAlive(enemy);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_falling_unit_below_the_map_dies_unless_in_god_mode(bool god, bool dies)
    {
        using var w = new ArmsWorld();
        Runtime.BeginConstruction();
        var go = new GameObject("Dropped") { Tag = "Friend" };
        // The unit starts out below the map, so a single step is enough to decide whether it dies.
        go.Transform.Position = new Vector3(0f, -201f, 0f);
        go.AddComponent<Rigidbody2D>();
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        go.AddComponent<UnitDrop>();
        Runtime.EndConstruction();
        u.hp = u.maxHp = 50f;
        u.activeUnit = true;
        u.godMode = god;
        w.Env.Step(1);
        Assert.Equal(dies, u.isDead);
    }
}
