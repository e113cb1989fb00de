/*
 * Drives the scripts that run a mission's event points: gathering, elevator, clock, aircraft show,
 * reinforcements and the waking of placed enemies. A test starts a seeded environment, builds a
 * small battle around one event description, parks the tank or adds troops, then steps frames and
 * checks when the script changes state or finishes the point. Simulated time moves only through
 * Step and StepSeconds, so the order of parking, stepping and asserting is part of what is tested.
 * Several tests sample just before and just after a due time to pin the moment down.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Dev;
using IronColumn.Game.Tests.Content.Missions;
using System.Numerics;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Tests.Battle;

public class StageScriptTests
{
    private const float Guard = 10f;

    /// <summary>
    /// Makes a friendly unit at height 0.5 and marks it born. The elevator test relies on that
    /// height when it works out how far a rider was lifted.
    /// </summary>
    private static Unit Troop(float x)
    {
        var u = BattleWorld.Bare("Friend", x, 0.5f);
        u.SetUnitBorn();
        return u;
    }

    [Theory]
    // Area 8: inside means within 3.5 for troops, strictly within for the tank.
    [InlineData(3.5f, 3.4f, true)]
    [InlineData(3.6f, 0f, false)]
    [InlineData(-3.5f, -3.4f, true)]
    [InlineData(0f, 3.5f, false)]
    public void Gathering_counts_troops_at_the_edge_in_and_the_tank_on_it_out(float troopDx, float tankDx, bool finishes)
    {
        using var env = TestEnvironment.Start(41);
        var w = EventWorld.Build<GatherEvent>(env, new EventPointDescription { guardX = Guard, gather = new GatherDescription() }, out _, setup: w =>
        {
            Troop(Guard + troopDx);
            EventWorld.Park(w, Guard + tankDx);
        });
        env.Step(3);
        Assert.Equal(finishes, EventWorld.Finished(w));
    }

    [Fact]
    public void Without_troops_the_gathering_ends_the_frame_after_the_tank_is_in()
    {
        using var env = TestEnvironment.Start(42);
        var w = EventWorld.Build<GatherEvent>(env, new EventPointDescription { guardX = Guard, gather = new GatherDescription() }, out var ge);
        // Six units out is beyond the 3.5 reach of the area, so two frames pass without gathering;
        // parking on the guard point then sets allGather in one frame and ends the point in the
        // next.
        EventWorld.Park(w, Guard + 6f);
        env.Step(2);
        Assert.False(ge.allGather);
        EventWorld.Park(w, Guard);
        env.Step(1);
        Assert.True(ge.allGather);
        Assert.False(w.Battle.gameOver);
        env.Step(1);
        Assert.True(EventWorld.Finished(w));
        // The area's switch flipped on the way out.
        Assert.True(GameObject.Find("EventPoint0/Gathered")!.ActiveSelf);
    }

    [Fact]
    public void Troops_that_leave_after_gathering_no_longer_hold_it_back()
    {
        using var env = TestEnvironment.Start(43);
        var w = EventWorld.Build<GatherEvent>(env, new EventPointDescription { guardX = Guard, gather = new GatherDescription() }, out var ge);
        EventWorld.Park(w, Guard + 8f);
        var t = Troop(Guard);
        env.Step(2);
        // The troop part of the gathering is already met here while the tank is still 8 units
        // away. Moving the troop 20 units off afterwards must not undo it, so the tank's arrival
        // alone finishes the point.
        Assert.True(ge.troopsGather);
        t.Transform.Position = new Vector3(Guard + 20f, 0.5f, 0f);
        EventWorld.Park(w, Guard);
        env.Step(3);
        Assert.True(EventWorld.Finished(w));
    }

    /// <summary>
    /// With accuracyPoint set the ride begins almost at once; without it the platform first waits
    /// 60 frames, one second of simulated time.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 60)]
    public void The_elevator_starts_its_ride_after_its_hold_and_ends_the_point_on_arrival(bool accuracy, int holdFrames)
    {
        using var env = TestEnvironment.Start(44);
        var w = EventWorld.Build<ElevatorEvent>(env, new EventPointDescription
        {
            elevator = new ElevatorDescription { x = Guard, width = 6f, fromY = 0f, toY = 3f, moveSpd = 2f, accuracyPoint = accuracy },
            waves = new[] { Wave(1f, Group(0.5f, 1, ActionMode.HOLD, Right(TestKinds.A))) },
        }, out var ee, setup: w => EventWorld.Park(w, Guard + 2.1f));
        var ce = EventWorld.Script<CombatEvent>();
        // The combat script exists from the start but stays disabled until the tank has gathered,
        // which keeps its waves from running before the ride.
        Assert.False(ce.Enabled);
        Assert.Equal(EventPointType.UnlimitUnitFieldWar, ce.eventPointType);
        var platform = GameObject.Find("EventPoint0/Elevator")!.Transform;
        env.Step(2);
        Assert.False(ee.allGather);
        // An offset of 2.1 from the elevator's centre was still too far out, while 1.5 is accepted
        // within one frame.
        EventWorld.Park(w, Guard + 1.5f);
        env.Step(1);
        Assert.True(ee.allGather);
        Assert.True(ce.Enabled);
        Assert.Equal(0f, platform.Position.Y);
        // Zero frames for the accurate case, so the platform has to leave the ground within the
        // two frames that follow; in the other case it must still be at height 0 after the full
        // hold.
        env.Step(holdFrames);
        Assert.Equal(0f, platform.Position.Y, 3);
        env.Step(2);
        Assert.True(platform.Position.Y > 0f);
        float tankY = w.Tank.Transform.Position.Y;
        // One unit from the elevator's x lies on the platform of width 6; eight units away lies
        // off it.
        var rider = Troop(Guard - 1f);
        var left = Troop(Guard - 8f);
        // The ride is already under way, so tank and rider have only 3 - startY left to climb. The
        // whole ride of 3 at speed 2 takes 1.5 s, which the 1.6 s below covers.
        float startY = platform.Position.Y;
        env.StepSeconds(1.6);
        Assert.Equal(3f, platform.Position.Y, 3);
        Assert.True(EventWorld.Finished(w));
        // What stands on the platform rides with it; what does not stays.
        Assert.Equal(tankY + 3f - startY, w.Tank.Transform.Position.Y, 3);
        Assert.Equal(0.5f + 3f - startY, rider.Transform.Position.Y, 3);
        Assert.Equal(0.5f, left.Transform.Position.Y, 3);
        // The waves started with the ride.
        Assert.Equal(1, ce.WaveCount);
    }

    /// <summary>
    /// Seconds are rounded to a whole number with halves going to the even one, so 2.5 gives 2 and
    /// 3.5 gives 4. Rounding comes before the split into minutes, so 59.6 reads 01:00. Negative
    /// time shows as zero, and minutes wrap at sixty: 3675 s is 61 min 15 s and reads 01:15.
    /// </summary>
    [Theory]
    [InlineData(75f, "01:15")]
    [InlineData(9f, "00:09")]
    [InlineData(600f, "10:00")]
    [InlineData(0f, "00:00")]
    [InlineData(-3f, "00:00")]
    [InlineData(2.5f, "00:02")]
    [InlineData(3.5f, "00:04")]
    [InlineData(59.6f, "01:00")]
    [InlineData(3675f, "01:15")]
    public void The_clock_shows_minutes_and_seconds(float seconds, string text) => Assert.Equal(text, TimeCountEvent.Format(seconds));

    [Fact]
    public void A_count_down_clock_shows_its_total_and_finishes_the_point_at_zero()
    {
        using var env = TestEnvironment.Start(45);
        var w = EventWorld.Build<TimeCountEvent>(env, new EventPointDescription { clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 90 } }, out var te);
        Assert.Equal("01:30", te.timerTxt!.Value);
        env.StepSeconds(30);
        Assert.Equal("01:00", te.timerTxt.Value);
        // This brings the elapsed time to about 89.5 s of 90, where the battle must still be
        // running; the next 0.6 s carries it past the total.
        env.StepSeconds(59.5);
        Assert.False(w.Battle.gameOver);
        env.StepSeconds(0.6);
        Assert.True(EventWorld.Finished(w));
    }

    [Fact]
    public void A_count_up_clock_grows_from_nought_to_its_total()
    {
        using var env = TestEnvironment.Start(46);
        var w = EventWorld.Build<TimeCountEvent>(env, new EventPointDescription { clock = new ClockDescription { eventPointType = EventPointType.TimeUpMoveWar, totalTime = 90 } }, out var te);
        Assert.True(te.IsTimeUp);
        Assert.Equal("00:00", te.timerTxt!.Value);
        env.StepSeconds(12);
        Assert.Equal("00:12", te.timerTxt.Value);
        // Together with the 12 s before, this makes 89.5 s, just short of the total of 90, so the
        // point may finish only in the last 0.6 s.
        env.StepSeconds(77.5);
        Assert.False(w.Battle.gameOver);
        env.StepSeconds(0.6);
        Assert.True(EventWorld.Finished(w));
    }

    [Fact]
    public void Aircraft_fly_in_one_by_one_as_the_clock_runs_out_and_land_on_their_points()
    {
        using var env = TestEnvironment.Start(47);
        var w = EventWorld.Build<AirCraftShow>(env, new EventPointDescription
        {
            clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 4, aircraftLandXs = new[] { 2f, 5f, 8f } },
        }, out var show, wins: false);
        Assert.False(show.isUpCount);
        // Each pair of samples brackets one arrival on the 4 s clock: the first between 2.45 and
        // 2.55 s, the second between 2.8 and 2.9 s, the third between 3.1 and 3.2 s.
        var counts = new (double at, int count)[] { (2.45, 0), (2.55, 1), (2.8, 1), (2.9, 2), (3.1, 2), (3.2, 3) };
        // The schedule is measured from one frame in, so the first advance is 2.45 s less 1/60 s
        // and the later ones are plain differences between samples.
        double now = 1.0 / 60;
        foreach (var (at, count) in counts)
        {
            env.StepSeconds(at - now);
            now = at;
            Assert.Equal(count, show.GenCount);
        }
        env.StepSeconds(0.8);
        Assert.Equal(3, show.AirCrafts.Count);
        for (int i = 0; i < 3; i++)
        {
            // The clock's end removes the show with its point: the last one is a few frames short.
            Assert.Equal(show.landPoses[i].Position.X, show.AirCrafts[i].craft.Position.X, 1);
            Assert.Equal(show.landPoses[i].Position.Y, show.AirCrafts[i].craft.Position.Y, 1);
        }
        _ = w;
    }

    /// <summary>
    /// Takes a snapshot of the drop pods present at this moment; pods that come or go later do not
    /// change the returned list.
    /// </summary>
    private static List<TroopDrop> PodList()
    {
        var list = new List<TroopDrop>();
        Runtime.FindComponents(list);
        return list;
    }

    [Fact]
    public void Reinforcements_drop_at_their_group_times_from_five_seconds_on_and_every_wave_time()
    {
        using var env = TestEnvironment.Start(48);
        var w = EventWorld.Build<ContinueGenFriend>(env, new EventPointDescription
        {
            reinforcements = new ReinforcementDescription
            {
                wave = Wave(0f, Group(2f, 0, Right(121001)), Group(3f, 0, Right(121001))),
                waveGenTime = 20f, dorpNum = 2, waveUpGrade = new[] { 1, 4 },
            },
            waves = new[] { Wave(1f, Group(500f, 1, Right(TestKinds.A))) },
        }, out var cg);
        // Group delays add up from the 5 s start: the first drop is due at 5 + 2 = 7 s and the
        // second at 7 + 3 = 10 s. The next wave repeats them 20 s later, at 27 and 30 s.
        var checks = new (double at, int pods)[] { (6.9, 0), (7.1, 1), (9.9, 1), (10.1, 2), (26.9, 2), (27.1, 3), (30.1, 4) };
        double now = 1.0 / 60;
        int total = 0;
        // Remembers pods already counted, so total grows once per pod and does not shrink if an
        // earlier pod has gone by the next sample.
        var seen = new HashSet<TroopDrop>();
        var enh = new List<float>();
        foreach (var (at, pods) in checks)
        {
            env.StepSeconds(at - now);
            now = at;
            var list = new List<TroopDrop>();
            Runtime.FindComponents(list);
            foreach (var d in list)
                if (seen.Add(d))
                {
                    total++;
                    enh.Add(d.enhanceValue);
                    // The two units per pod come from dorpNum, although each group names a single
                    // unit ID.
                    Assert.Equal(2, d.unitIDs.Length);
                    Assert.True(d.landRandom);
                }
            Assert.Equal(pods, total);
        }
        Assert.Equal(2, cg.WaveCount);
        // Only the first drop gets the count-based strength (1 / 1 × 4); the wave keeps it after.
        Assert.Equal(new[] { 4f, 1f, 1f, 1f }, enh);
        Assert.Equal(4f, cg.waveGens[0].enhanceValue);
        _ = w;
    }

    /// <summary>
    /// The wave count is divided by the step in whole numbers and then multiplied by the gain: 3 /
    /// 2 gives 1, times 5 is 5, while 1 / 2 gives 0. A step of 0 yields no strength instead of a
    /// division error.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 100, 100f)]
    [InlineData(3, 2, 5, 5f)]
    [InlineData(1, 2, 5, 0f)]
    [InlineData(4, 0, 5, 0f)]
    public void Drop_strength_divides_whole_waves(int waves, int step, int gain, float expected) =>
        Assert.Equal(expected, ContinueGenFriend.DropEnhance(waves, new[] { step, gain }));

    [Fact]
    public void Reinforcements_stop_at_the_end_of_their_life_time()
    {
        using var env = TestEnvironment.Start(49);
        EventWorld.Build<ContinueGenFriend>(env, new EventPointDescription
        {
            reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(2f, 0, Right(121001)), Group(3f, 0, Right(121001))), waveGenTime = 20f, dorpNum = 1, lifeTime = 8f },
            waves = new[] { Wave(1f, Group(500f, 1, Right(TestKinds.A))) },
        }, out var cg);
        // The first drop, due at 7 s, has happened, and the 8 s life time has not yet run out.
        env.StepSeconds(7.5);
        var first = PodList();
        Assert.Single(first);
        env.StepSeconds(0.6);
        // The variable still holds its reference; comparing equal to null tells that the component
        // was destroyed when its life time ended.
        Assert.True(cg == null);
        // The second group's drop at 10 s never comes.
        env.StepSeconds(2.5);
        // Pods from the first drop may have gone by now, so the check is only that no pod is
        // present that was not there before.
        Assert.All(PodList(), p => Assert.Contains(p, first));
    }

    [Theory]
    [InlineData(-0.1f, true)]
    [InlineData(0f, false)]
    [InlineData(0.5f, false)]
    public void A_placed_enemy_wakes_once_strictly_inside_the_view(float beyondEdge, bool wakes)
    {
        using var env = TestEnvironment.Start(50);
        TestKinds.Register();
        var d = FlowWorld.Map(new EventPointDescription { waves = new[] { Wave(1f, Group(500f, 1, Right(TestKinds.A))) } });
        d.sceneEnemies = new[] { new PlacedEnemyDescription { unitID = TestKinds.B, x = 30f, unitUpGrade = 4f } };
        var w = FlowWorld.Build(d);
        var enemy = GameObject.Find("KindB")!.GetComponent<Unit>()!;
        // Switched off before the first step, so the view stays where the test places it.
        w.Camera.Enabled = false;
        env.Step(1);
        float h = w.Battle.halfCamSize.X;
        var cam = w.Camera.Transform;
        // Puts the right edge of the view at 30 - beyondEdge, with the enemy at 30. At -0.1 the
        // enemy is 0.1 inside and wakes; at 0 it is exactly on the edge and sleeps on.
        cam.Position = cam.Position with { X = 30f - h - beyondEdge };
        env.Step(1);
        Assert.Equal(wakes, enemy.activeUnit);
        Assert.Equal(wakes, w.Battle.checkEnemies.Contains(enemy.GameObject));
        // The component that watches the camera is gone once the enemy has woken, and stays in
        // place while it sleeps.
        Assert.Equal(!wakes, enemy.GetComponent<ActiveByCamera>() != null);
    }
}
