/*
 * Tests the drone launcher, its drones and their bombs. Launcher mounts the weapon and steps one
 * frame so that the drones are aboard; one test then follows the launcher's own cycle, while
 * others use LoneDrone to put a single drone into the air and watch its state. The path of a drone
 * runs from leaving through OUTFLY, with ATTACK if there is an enemy, to INFLY and IN, where it
 * docks and its object is destroyed. Bombs are switched off unless a test sets bombDmg.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Weapons;
using System.Numerics;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Tests.Weapons;

public class DroneTests
{
    /// <summary>
    /// Takes a fresh list on each call and leaves out drones that are already destroyed.
    /// </summary>
    private static List<UAV> Drones() => ArmsWorld.All<UAV>().Where(u => u.GameObject != null && !u.GameObject.IsDestroyed).ToList();

    private static UAVGun Launcher(CannonWorld w, int extra = 0)
    {
        var weapon = w.Cannon(113002);
        weapon.atkRange = 12f;
        var gun = weapon.GetComponent<UAVGun>()!;
        // Without bombs the drones' shots are the sole attack, and hits from above cannot disturb
        // a test.
        gun.bombDmg = 0f;
        if (extra > 0) gun.AddUAVNum(extra);
        w.Env.Step(1); // the launcher boards its drones on its first frame
        return gun;
    }

    [Fact]
    public void Two_more_drones_go_out_a_fifth_of_a_second_apart_and_the_cap_closes_when_all_seven_are_back()
    {
        using var w = new CannonWorld();
        w.Enemy(6f, 0.5f, 1e7f);
        var gun = Launcher(w);
        int before = gun.uavNum;
        // Added after the launcher has boarded its drones, so this covers raising the number while
        // it is already running.
        gun.AddUAVNum(2);
        Assert.Equal(before + 2, gun.uavNum);
        int max = 0;
        var launchedAt = new List<double>();
        double t = 0;
        bool closedEarly = false;
        for (int f = 0; f < 60 * 20; f++)
        {
            // Counted before and after the step: a rise means a launch in this frame, and a fall
            // means that a drone has docked.
            int n = Drones().Count;
            w.Env.Step(1);
            t += 1.0 / 60;
            int now = Drones().Count;
            if (now > n) launchedAt.Add(t);
            max = Math.Max(max, now);
            // The pattern covers both CLOSE and STAYCLOSE, so this catches a cap that shuts while
            // drones are in the air and gun.i is still below uavNum.
            if (now > 0 && gun.capState is CapState.CLOSE or CapState.STAYCLOSE && gun.i < gun.uavNum) closedEarly = true;
            // Stops after one full round, before a second one could add launches to the list. If
            // the round does not finish, the loop runs out after 20 s and the checks below fail.
            if (launchedAt.Count == gun.uavNum && now == 0 && gun.capState == CapState.STAYCLOSE) break;
        }
        Assert.Equal(7, launchedAt.Count);
        // Seven at once shows that the last drone leaves before the first is back.
        Assert.Equal(7, max);
        // A fifth of a second is 12 frames; the upper bound allows about two frames more.
        for (int k = 1; k < launchedAt.Count; k++) Assert.InRange(launchedAt[k] - launchedAt[k - 1], 0.19, 0.24);
        Assert.False(closedEarly);
        Assert.Equal(CapState.STAYCLOSE, gun.capState);
        Assert.Equal(7, gun.i);
    }

    /// <summary>
    /// Puts one drone into the air outside the launcher's own cycle. It gets its launcher before
    /// its first step and lowers gun.i by hand, so the docking test can check that the value is
    /// restored.
    /// </summary>
    private static UAV LoneDrone(CannonWorld w, UAVGun gun)
    {
        var go = Templates.Instantiate(TemplatePath.Weapon + gun.uavName, gun.Transform.Position, 0f)!;
        var uav = go.GetComponent<UAV>()!;
        uav.gun = gun;
        gun.i--;
        return uav;
    }

    [Fact]
    public void With_no_enemy_a_drone_flies_beside_the_launcher_and_docks_through_its_clips()
    {
        using var w = new CannonWorld();
        var gun = Launcher(w);
        int aboard = gun.i;
        var uav = LoneDrone(w, gun);
        var seen = new HashSet<UAV.UAVState>();
        for (int f = 0; f < 60 * 5 && uav != null; f++)
        {
            w.Env.Step(1);
            // Checked again because the step itself may have docked and destroyed the drone.
            if (uav != null) seen.Add(uav.state);
        }
        Assert.True(uav == null);
        Assert.Equal(aboard, gun.i);
        Assert.Contains(UAV.UAVState.OUTFLY, seen);
        Assert.Contains(UAV.UAVState.IN, seen);
        Assert.DoesNotContain(UAV.UAVState.ATTACK, seen);
    }

    [Fact]
    public void A_drone_whose_target_dies_turns_to_the_closest_enemy_for_its_remaining_shots()
    {
        using var w = new CannonWorld();
        var first = w.Enemy(5f, 0.5f, 1e7f);
        var gun = Launcher(w);
        var uav = LoneDrone(w, gun);
        // Waits up to ten seconds for the attack to begin, since the flight there has no fixed
        // length; the next line fails if it does not.
        for (int f = 0; f < 600 && uav.state != UAV.UAVState.ATTACK; f++) w.Env.Step(1);
        Assert.Equal(UAV.UAVState.ATTACK, uav.state);
        w.Env.StepSeconds(0.2); // the first shot
        // One shot is spent and two are left, so the new target has to be found in the middle of
        // the attack.
        Assert.Equal(2, uav.attackNum);
        var near = w.Enemy(uav.Transform.Position.X + 1f, 0.5f, 1e7f);
        var far = w.Enemy(uav.Transform.Position.X + 8f, 0.5f, 1e7f);
        // Taken off the battle's list as well as destroyed, so that the choice is between near, 1
        // away in x, and far, 8 away.
        w.Battle.allEnemies.Remove(first.GameObject);
        EngineObject.Destroy(first.GameObject);
        w.Env.Step(2);
        Assert.Same(near.Transform, uav.target);
        w.Env.StepSeconds(2.1);
        // The two remaining shots must be used on the new target before the drone turns home.
        Assert.Equal(0, uav.attackNum);
        Assert.True(uav.state is UAV.UAVState.INFLY or UAV.UAVState.IN);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(50f, 1)]
    public void Armed_drones_drop_their_first_bomb_within_a_second_of_leaving(float bombDmg, int atLeast)
    {
        using var w = new CannonWorld();
        w.Enemy(8f, 0.5f, 1e7f);
        var gun = Launcher(w);
        // Set after Launcher, which has put it to 0, and before the drone is made.
        gun.bombDmg = bombDmg;
        var uav = LoneDrone(w, gun);
        for (int f = 0; f < 600 && uav.state != UAV.UAVState.OUTFLY; f++) w.Env.Step(1);
        int bombs = 0;
        // 62 frames are just over one second, counted from the moment the drone is flying out.
        for (int f = 0; f < 62; f++)
        {
            w.Env.Step(1);
            // Keeps the largest number of bombs in the air at one time, since a bomb may burst
            // before the loop ends.
            bombs = Math.Max(bombs, ArmsWorld.All<UAVBomb>().Count);
        }
        if (atLeast == 0) Assert.Equal(0, bombs);
        else Assert.InRange(bombs, atLeast, 3);
    }

    [Fact]
    public void A_bomb_bursts_on_the_ground_for_its_fixed_damage()
    {
        using var w = new CannonWorld();
        var e = w.Enemy(3f, 0.5f, 1000f);
        var go = Templates.Instantiate("Bullet/UAVBomb", new Vector3(3f, 2f, 0f), 0f)!;
        go.GetComponent<UAVBomb>()!.InitUAVBomb(null, 40f, 0f, 0);
        Assert.Equal(1f, go.GetComponent<UAVBomb>()!.aoeRange);
        w.Env.StepSeconds(1.5);
        Assert.True(go == null);
        // The bomb falls from y 2 right above the enemy and takes exactly the 40 it was given:
        // 1000 - 40 is 960.
        Assert.Equal(960f, e.hp, 1);
    }

    [Fact]
    public void A_drone_whose_launcher_is_gone_blows_up()
    {
        using var w = new CannonWorld();
        var gun = Launcher(w);
        var uav = LoneDrone(w, gun);
        // The drone flies for two frames with its launcher in place, so its end can be put down to
        // the loss of the launcher.
        w.Env.Step(2);
        EngineObject.Destroy(gun.GameObject);
        w.Env.Step(2);
        Assert.True(uav == null);
    }
}
