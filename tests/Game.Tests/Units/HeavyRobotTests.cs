/*
 * Checks how the heavy robot turns a loadout into stats, guns and attacks. The Robot helper builds
 * one from its template with known figures; the tests that use it step the world once or twice so
 * the loadout is applied, and only then read stats or set the unit up for a fight. The narrower
 * tests run in an ArmsWorld and may call the robot's methods directly, while the last two wake it
 * through ActiveEnemy in a built battle and watch the tank's hp. Each test builds and disposes its
 * own world, so no state passes between them.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using Xunit;

namespace IronColumn.Game.Tests.Units;

public class HeavyRobotTests
{
    /// <summary>
    /// Common factor of the expected hp and attack in the SHOOT, BOMB and SUPPORT rows; armour,
    /// shield and range go without it. For SHOOT, 300 * 0.9 * F is about 763.7 hp and 50 * 0.9 * F
    /// about 127.3 attack.
    /// </summary>
    private const float F = 2.828427f;

    /// <summary>The robot's template, woken by hand with the figures of the case (the table is not loaded here).</summary>
    private static HeavyRobot Robot(ArmsWorld w, float x, UnitType loadout, UnitType unitType = UnitType.BALANCE)
    {
        var go = Templates.Instantiate("EnemyUnit/EN221016", new Vector3(x, 0f, 0f), 0f)!;
        // No floor here: the robot stands where it is put.
        go.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var u = go.GetComponent<Unit>()!;
        u.type = unitType;
        // Current, maximum and original values start equal, so a test can tell whether a loadout
        // rewrote all of them or only some.
        u.hp = u.maxHp = u.maxHPOrigin = 300f;
        u.armor = u.armorOrigin = 10f;
        u.shield = u.shieldOrigin = 20f;
        u.atk = u.atkOrigin = 50f;
        u.bulletNum = 1;
        u.atkRange = 4f;
        u.subMoveRange = 3.9f;
        u.atkSpd = 2f;
        u.moveSpd = 2f;
        u.groundType = GroundType.GROUND;
        u.atkType = GroundType.ALL;
        var robot = go.GetComponent<HeavyRobot>()!;
        // Must be set before the first step, which applies it. This is the loadout the robot
        // wants; Unit.type above is the type the unit already has, and the stats are reshaped only
        // when the two differ.
        robot.unitType = loadout;
        return robot;
    }

    /// <summary>
    /// BOMB and SUPPORT share hp, armour, shield and attack, and differ in bullets, range, ground
    /// type and guns. Their armour comes from 20, not from the robot's starting 10: 20 * 2 / 3 is
    /// about 13.3. BALANCE repeats the starting figures. A null barrel means that both gun bases
    /// stay closed.
    /// </summary>
    public static TheoryData<UnitType, float, float, float, float, int, float, GroundType, string?> Loadouts => new()
    {
        // loadout, hp, armour, shield, atk, bullets, range, ground, barrel shown
        { UnitType.SHOOT, 300f * 0.9f * F, 10f, 25f, 50f * 0.9f * F, 16, 6f, GroundType.GROUND, "Gatling" },
        { UnitType.BOMB, 300f * 2f / 3f * F, 20f * 2f / 3f, 30f, 50f * 1.5f * F, 2, 10f, GroundType.GROUND, "Cannon" },
        { UnitType.SUPPORT, 300f * 2f / 3f * F, 20f * 2f / 3f, 30f, 50f * 1.5f * F, 10, 12f, GroundType.ALL, null },
        { UnitType.BALANCE, 300f, 10f, 20f, 50f, 1, 4f, GroundType.GROUND, null },
    };

    [Theory]
    [MemberData(nameof(Loadouts))]
    public void A_loadout_reshapes_the_stats_and_opens_only_its_own_arm_guns(UnitType loadout, float hp, float armour, float shield, float atk,
        int bullets, float range, GroundType ground, string? barrel)
    {
        using var w = new ArmsWorld();
        // The starting type has to differ from the loadout, or the robot would leave its stats
        // alone. BALANCE is the usual start, so the BALANCE row starts from SHOOT instead.
        var robot = Robot(w, 30f, loadout, unitType: loadout == UnitType.BALANCE ? UnitType.SHOOT : UnitType.BALANCE);
        w.Env.Step(1);
        var u = robot.unit!;
        Assert.Equal(loadout, u.type);
        Assert.Equal(hp, u.hp, 3);
        Assert.Equal(hp, u.maxHp, 3);
        Assert.Equal(hp, u.maxHPOrigin, 3);
        Assert.Equal(armour, u.armor, 4);
        Assert.Equal(shield, u.shield, 4);
        Assert.Equal(shield, u.shieldOrigin, 4);
        Assert.Equal(atk, u.atk, 3);
        Assert.Equal(atk, u.atkOrigin, 3);
        Assert.Equal(bullets, u.bulletNum);
        Assert.Equal(range, u.atkRange);
        // This shows that BALANCE is applied too: its range stays 4, but the sub move range goes
        // from the helper's 3.9 to 4 - 0.3 = 3.7.
        Assert.Equal(range - 0.3f, u.subMoveRange, 4);
        Assert.Equal(ground, u.groundType);
        foreach (var side in new[] { "ArmL", "ArmR" })
        {
            var gunBase = robot.Transform.Find($"Body/{side}/CannonL/GunBase")!.GameObject;
            Assert.Equal(barrel != null, gunBase.ActiveSelf);
            Assert.Equal(barrel == "Gatling", gunBase.Transform.Find("Gatling")!.GameObject.ActiveSelf);
            Assert.Equal(barrel == "Cannon", gunBase.Transform.Find("Cannon")!.GameObject.ActiveSelf);
        }
        if (barrel != null)
        {
            // Loadouts with a barrel also swing the covers open. A turn of -6.39 degrees is read
            // back as 353.61, hence the subtraction from 360.
            Assert.Equal(20f, robot.Transform.Find("Body/ArmL/CannonL/CoverLUp")!.LocalAngle, 3);
            Assert.Equal(360f - 6.39f, robot.Transform.Find("Body/ArmR/CannonL/CoverLDown")!.LocalAngle, 3);
        }
    }

    /// <summary>
    /// With type and loadout both BOMB nothing is applied: hp stays 300 instead of rising to about
    /// 565.7, and the gun base stays closed although a BOMB robot has a cannon.
    /// </summary>
    [Fact]
    public void A_robot_already_of_its_loadout_type_keeps_its_stats_and_shows_no_guns()
    {
        using var w = new ArmsWorld();
        var robot = Robot(w, 30f, UnitType.BOMB, unitType: UnitType.BOMB);
        w.Env.Step(1);
        Assert.Equal(300f, robot.unit!.maxHp);
        Assert.Equal(10f, robot.unit.armor);
        Assert.False(robot.Transform.Find("Body/ArmL/CannonL/GunBase")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_robot_placed_in_a_scene_keeps_its_loadout_when_its_stage_wakes_it_later()
    {
        using var w = new ArmsWorld();
        new GameObject("UnitManager").AddComponent<UnitManager>();
        var robot = Robot(w, 30f, UnitType.BOMB);
        // These steps apply BOMB to the hand-set figures. ActiveEnemy then writes the table's
        // stats over them, so the loadout has to be laid on again in the step that follows;
        // without that, hp would equal the plain table value.
        w.Env.Step(2);
        // The stage wakes it: the table's stats replace those of the template.
        robot.unit!.ActiveEnemy(1f);
        var row = UnitManager._instance!.GetUnitDataByID(HeavyRobotTemplateID)!;
        // Element 0 of the attributes is the table's hp before the loadout, the base for the
        // expected value below.
        float tableHp = UnitManager._instance.CallUnitAttr(row)[0];
        w.Env.Step(1);
        Assert.Equal(UnitType.BOMB, robot.unit.type);
        Assert.Equal(tableHp * 2f / 3f * F, robot.unit.maxHp, 1);
        Assert.Equal(2, robot.unit.bulletNum);
        Assert.Equal(10f, robot.unit.atkRange);
    }

    private const int HeavyRobotTemplateID = 221016;

    /// <summary>
    /// DEFENCE as a loadout asks SetTypeData to draw one, and the drawn value is written back to
    /// unitType. Comparing the sorted keys proves both halves of the name: all four loadouts turn
    /// up in 400 draws, and DEFENCE is not left in place.
    /// </summary>
    [Fact]
    public void A_drawn_loadout_is_one_of_the_four_and_never_the_draw_marker_itself()
    {
        using var w = new ArmsWorld();
        var seen = new Dictionary<UnitType, int>();
        for (int i = 0; i < 400; i++)
        {
            var r = new GameObject("R").AddComponent<HeavyRobot>();
            r.unitType = UnitType.DEFENCE;
            r.SetTypeData();
            seen[r.unitType] = seen.GetValueOrDefault(r.unitType) + 1;
        }
        Assert.Equal(new[] { UnitType.SHOOT, UnitType.BOMB, UnitType.SUPPORT, UnitType.BALANCE }.OrderBy(t => t), seen.Keys.OrderBy(t => t));
        // An even draw gives about 100 of each in 400. The band of 40 either way leaves room for
        // chance but catches a strongly lopsided draw.
        Assert.All(seen.Values, n => Assert.InRange(n, 60, 140));
    }

    /// <summary>
    /// The unit's type is BALANCE already, so its range stays at the helper's 4. A troop at 4.00 is
    /// attacked with the kick; at 4.01 the target is cleared and the state stays 0. The timer is
    /// set to atkSpd, here 2, in both cases.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.01f, false)]
    public void An_attack_starts_at_exactly_its_range_and_a_hair_beyond_drops_the_target_but_restarts_the_timer(float beyond, bool starts)
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var robot = Robot(w, 0f, UnitType.BALANCE);
        w.Env.Step(1);
        var u = robot.unit!;
        u.activeUnit = true;
        u.cantAttack = u.cantMove = false;
        var troop = w.MakeUnit("Troop", "Friend", new Vector3(u.atkRange + beyond, 0f, 0f), register: true);
        u.moveRange = 100f;
        u.atkTarget = troop.Transform;
        u.moveTarget = null;
        // Called by hand with no frame after the targets are set, so what follows is the result of
        // this one call on exactly that target.
        robot.DoAttack();
        Assert.Equal(starts, robot.attack);
        Assert.Equal(starts ? HeavyRobot.StateKick : 0, robot.State);
        Assert.Equal(starts ? troop.Transform : null, u.atkTarget);
        Assert.Equal(u.atkSpd, robot.atkTimer);
    }

    /// <summary>
    /// The animation events are called by hand in the order the clip needs: first the aim, then one
    /// launch per event. SUPPORT's tubes begin at firePts[4], so launch n leaves from index 4 + n
    /// until FinishAction sets missileCount back to 0.
    /// </summary>
    [Fact]
    public void Missile_events_leave_from_successive_tubes_and_the_end_of_the_clip_counts_from_the_first_again()
    {
        using var w = new ArmsWorld();
        var robot = Robot(w, 6f, UnitType.SUPPORT);
        w.Env.Step(1);
        robot.CalMissileDir();
        robot.AnimLaunchMissile();
        robot.AnimLaunchMissile();
        var missiles = ArmsWorld.All<UnitBLMissile>();
        Assert.Equal(2, missiles.Count);
        Assert.Equal(robot.firePts[4]!.Position, missiles[0].Transform.Position);
        Assert.Equal(robot.firePts[5]!.Position, missiles[1].Transform.Position);
        Assert.All(missiles, m => Assert.Equal(10, m.bulletNum));
        robot.FinishAction();
        Assert.Equal(0, robot.missileCount);
        Assert.False(robot.attack);
    }

    [Theory]
    [InlineData(UnitType.SHOOT)]
    [InlineData(UnitType.BOMB)]
    [InlineData(UnitType.SUPPORT)]
    [InlineData(UnitType.BALANCE)]
    public void Each_loadout_walks_up_and_its_clip_carries_the_attack_to_the_end(UnitType loadout)
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        // The troop stands 14 from the robot, farther than the longest loadout range of 12, so
        // each loadout has to walk before it can attack. Its huge hp keeps it alive through the
        // whole clip.
        var troop = w.MakeUnit("Troop", "Friend", new Vector3(-2f, 0f, 0f), hp: 1e6f, register: true);
        var robot = Robot(w, 12f, loadout);
        w.Env.Step(1);
        var u = robot.unit!;
        u.activeUnit = true;
        u.cantAttack = u.cantMove = false;
        u.moveRange = u.subMoveRange;
        u.moveTarget = troop.Transform;
        bool attacked = false, finished = false;
        for (int i = 0; i < 600 && !finished; i++)
        {
            w.Env.Step(1);
            // The attack counts as finished only when the flag falls after having been seen
            // raised; a robot that never attacks runs out the 600 frames and fails.
            if (robot.attack) attacked = true;
            else if (attacked) finished = true;
        }
        Assert.True(finished, "the attack clip never handed the robot back");
        // Shots may still be in flight when the clip ends, so a live shell or missile counts as
        // well as damage done.
        Assert.True(troop.hp < 1e6f || ArmsWorld.All<UnitBLShootGun>().Count + ArmsWorld.All<UnitBLMissile>().Count > 0);
        Assert.True(robot.Transform.Position.X < 12f);
    }

    // Woken within reach on either side of the tank in a real battle: it turns to the tank and its
    // shells, fired from arms above the hull, come down on it instead of flying level over it.
    [Theory]
    [InlineData(7f)]
    [InlineData(-7f)]
    public void The_cannon_turns_to_a_tank_in_reach_and_its_shells_land_on_the_hull(float dx)
    {
        using var env = Engine.Hosting.TestEnvironment.Start(7);
        var world = Battle.FlowWorld.Build(Battle.FlowWorld.Map());
        world.Tank.cantMove = true;
        env.Step(2);
        var tank = world.Tank;
        // The large hp keeps the tank alive, and any drop below it ends the loop below at the
        // first hit, within 8 seconds of frames.
        tank.maxHp = tank.hp = 1e5f;
        var go = Templates.Instantiate("EnemyUnit/EN221016", tank.Transform.Position + new Vector3(dx, 0f, 0f), 0f)!;
        go.GetComponent<HeavyRobot>()!.unitType = UnitType.BOMB;
        go.GetComponent<Unit>()!.ActiveEnemy(1f, ActionMode.TRAIL);
        bool wrongWay = false;
        for (int i = 0; i < 60 * 8 && tank.hp >= 1e5f; i++)
        {
            env.Step(1);
            foreach (var shell in ArmsWorld.All<UnitBLShootGun>())
                if (shell.dir.X * dx > 0f) wrongWay = true;
        }
        Assert.False(wrongWay, "a shell left away from the tank");
        Assert.True(tank.hp < 1e5f, "no shell hurt the tank");
    }
    // Woken farther from the tank than any loadout reaches, on either side: nothing is in reach to
    // pick, so it walks up to the nearest foe and attacks from within its reach.
    [Theory]
    [InlineData(UnitType.SHOOT, 16f)]
    [InlineData(UnitType.BALANCE, 16f)]
    [InlineData(UnitType.BOMB, -18f)]
    [InlineData(UnitType.SUPPORT, 18f)]
    public void Woken_beyond_its_reach_it_walks_up_to_the_tank_and_hurts_it(UnitType loadout, float dx)
    {
        using var env = Engine.Hosting.TestEnvironment.Start(7);
        var world = Battle.FlowWorld.Build(Battle.FlowWorld.Map());
        world.Tank.cantMove = true;
        env.Step(2);
        var tank = world.Tank;
        tank.maxHp = tank.hp = 1e5f;
        var go = Templates.Instantiate("EnemyUnit/EN221016", tank.Transform.Position + new Vector3(dx, 0f, 0f), 0f)!;
        var robot = go.GetComponent<HeavyRobot>()!;
        robot.unitType = loadout;
        var u = go.GetComponent<Unit>()!;
        u.ActiveEnemy(1f, ActionMode.TRAIL);
        u.ActiveEnemy();
        env.Step(1);
        // Guards the case itself: if a loadout's range grew past the starting distance, the robot
        // could attack without walking and the test would prove nothing.
        Assert.True(MathF.Abs(dx) > u.atkRange, "the case must start out of reach");
        float start = MathF.Abs(go.Transform.Position.X - tank.Transform.Position.X);
        for (int i = 0; i < 60 * 20 && tank.hp >= 1e5f; i++) env.Step(1);
        // Measured when the loop stops at the first damage, or after 20 seconds, so it is the
        // distance from which the robot fought.
        float end = MathF.Abs(go.Transform.Position.X - tank.Transform.Position.X);
        Assert.True(end <= u.atkRange, $"it stopped {end} from the tank, its reach is {u.atkRange} (started {start})");
        Assert.True(tank.hp < 1e5f, "it never hurt the tank");
    }
}
