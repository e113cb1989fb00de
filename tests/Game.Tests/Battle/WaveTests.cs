/*
 * Checks how CombatEvent runs a wave script: when groups start, where units appear, how
 * enhancement grows and when the point ends the battle. Start registers the test kinds, builds a
 * FlowWorld around the given point and runs one frame; the tests then advance time, kill units
 * through TestKinds and read the event's indices and the battle's gameOver flag. A group's delay
 * counts from the start of the group before it, and its units enter at random moments within the
 * following second, so the waiting times leave room for both.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Content.Missions;
using System.Numerics;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Tests.Battle;

public class WaveTests
{
    private static (FlowWorld w, CombatEvent ce) Start(TestEnvironment env, EventPointDescription point)
    {
        TestKinds.Register();
        point.quiteOnFinish = true;
        var w = FlowWorld.Build(FlowWorld.Map(point));
        // The event is looked up before the first frame, and that frame is already part of the
        // script's time.
        var ce = Runtime.FindComponent<CombatEvent>()!;
        env.Step(1);
        return (w, ce);
    }

    [Fact]
    public void Groups_start_at_their_summed_times_and_units_enter_within_a_second_of_their_group()
    {
        using var env = TestEnvironment.Start(11);
        var (_, ce) = Start(env, new EventPointDescription
        {
            waves = new[] { Wave(1f, Group(2f, 2, ActionMode.HOLD, Right(TestKinds.A)), Group(3f, 2, ActionMode.TRAIL, Right(TestKinds.B)), Group(0f, 2, ActionMode.HOLD, Right(TestKinds.B))) },
        });
        // The delays 2, 3 and 0 add up to starts at 2, 5 and 5 seconds, so the index jumps from 1
        // to 3. A unit count of -1 is not checked, because just after a start the number that has
        // entered depends on the random draw; a second later it is fixed.
        var checks = new (double at, int groups, int units)[] { (1.9, 0, 0), (2.1, 1, -1), (3.05, 1, 2), (4.9, 1, 2), (5.1, 3, -1), (6.1, 3, 6) };
        // Start has already run one frame of a sixtieth of a second. Each check then steps only
        // the difference to its own time.
        double now = 1.0 / 60;
        foreach (var (at, groups, units) in checks)
        {
            env.StepSeconds(at - now);
            now = at;
            Assert.Equal(groups, ce.groupGensIndex);
            if (units >= 0) Assert.Equal(units, TestKinds.Spawned().Count);
        }
        // Each unit drew its kind and mode from the group that scheduled it.
        var a = TestKinds.Spawned("KindA");
        var b = TestKinds.Spawned("KindB");
        Assert.Equal(2, a.Count);
        Assert.Equal(4, b.Count);
        Assert.All(a, u => Assert.Equal(ActionMode.HOLD, u.actionMode));
        // Kind B occurs in two groups with different modes, so an even split shows that mode
        // belongs to the group and not to the kind.
        Assert.Equal(2, b.Count(u => u.actionMode == ActionMode.TRAIL));
        Assert.Equal(2, b.Count(u => u.actionMode == ActionMode.HOLD));
    }

    [Fact]
    public void A_kind_with_a_random_side_keeps_the_side_its_first_spawn_drew()
    {
        using var env = TestEnvironment.Start(12);
        var kind = AnySide(TestKinds.A);
        var (w, ce) = Start(env, new EventPointDescription { waves = new[] { Wave(1f, Group(0f, 1, kind)) } });
        var camX = w.Camera.Transform.Position.X;
        var first = ce.SpawnPoint(w.Battle, kind);
        // The drawn side is written back into the UnitGen's own genPos as 0 or 1, so this instance
        // carries it into later calls.
        Assert.Contains(kind.genPos, new[] { 0, 1 });
        bool right = first.X > camX;
        // If every call drew an even chance anew, twenty matches in a row would happen about once
        // in a million.
        for (int i = 0; i < 20; i++)
            Assert.Equal(right, ce.SpawnPoint(w.Battle, kind).X > camX);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    public void With_the_tank_at_a_view_edge_side_spawns_come_from_the_other_side_without_jitter(int genPos, bool tankAtRight)
    {
        using var env = TestEnvironment.Start(13);
        // The group's delay of 100 seconds keeps the script from spawning anything while
        // SpawnPoint is called directly.
        var (w, ce) = Start(env, new EventPointDescription { waves = new[] { Wave(1f, Group(100f, 1, Right(TestKinds.A))) } });
        var cam = w.Camera.Transform.Position;
        var h = w.Battle.halfCamSize;
        // The tank is placed 1.5 inside one edge of the view. The spawn is then expected 4 beyond
        // the opposite edge and 1 below the top, whichever side genPos asks for.
        w.Tank.Transform.Position = w.Tank.Transform.Position with { X = tankAtRight ? cam.X + h.X - 1.5f : cam.X - h.X + 1.5f };
        var expected = tankAtRight ? new Vector2(cam.X - h.X - 4f, cam.Y + h.Y - 1f) : new Vector2(cam.X + h.X + 4f, cam.Y + h.Y - 1f);
        // Repeated calls must give the same point, which shows that no random offset is added in
        // this case.
        for (int i = 0; i < 5; i++)
        {
            var p = ce.SpawnPoint(w.Battle, new UnitGen(TestKinds.A, genPos));
            Assert.Equal(expected.X, p.X, 3);
            Assert.Equal(expected.Y, p.Y, 3);
        }
    }

    [Fact]
    public void Wave_enhancement_grows_with_every_started_wave_across_loops()
    {
        using var env = TestEnvironment.Start(14);
        var (_, ce) = Start(env, new EventPointDescription
        {
            eventPointType = EventPointType.UnlimitUnitFieldWar,
            waveUpGrade = new Vector2(1.5f, 0.5f),
            waves = new[] { Wave(7f, Group(0.5f, 1, ActionMode.HOLD, Right(TestKinds.A))), Wave(7f, Group(0.5f, 1, ActionMode.HOLD, Right(TestKinds.A))), Wave(7f, Group(0.5f, 1, ActionMode.HOLD, Right(TestKinds.A))) },
        });
        var seen = new List<float>();
        // Enhancement starts at waveUpGrade.X and gains Y per started wave: 1.5, 2, 2.5, then 3
        // for the fourth, which is the first entry of the script again. The growth therefore
        // follows the number of waves started and not the index in the script.
        for (int wave = 0; wave < 4; wave++)
        {
            // Two seconds cover the 0.5 delay and the second in which the unit may enter.
            env.StepSeconds(2);
            var units = TestKinds.Spawned();
            Assert.Single(units);
            seen.Add(ce.waveGens[ce.waveGensIndex].enhanceValue);
            TestKinds.KillAll();
            env.Step(1);
        }
        Assert.Equal(new[] { 1.5f, 2f, 2.5f, 3f }, seen);
        // The fourth wave's death started the fifth: the second wave of the second loop.
        Assert.Equal(5, ce.WaveCount);
        // Five waves started in a script of three: (5 - 1) % 3 = 1.
        Assert.Equal(1, ce.waveGensIndex);
    }

    [Fact]
    public void A_limit_point_finishes_only_once_every_scheduled_unit_has_entered_and_died()
    {
        using var env = TestEnvironment.Start(15);
        var (w, ce) = Start(env, new EventPointDescription
        {
            waves = new[] { Wave(1f, Group(1f, 2, ActionMode.HOLD, Right(TestKinds.A)), Group(4f, 1, ActionMode.HOLD, Right(TestKinds.B))) },
        });
        // The first group starts at 1 second and is complete by 2; the second starts at 1 + 4 = 5.
        env.StepSeconds(2.2);
        // The first group is dead before the second has been scheduled: the point waits.
        TestKinds.KillAll();
        env.Step(1);
        Assert.False(w.Battle.gameOver);
        // Time is now just past 5.2 seconds: the second group has been scheduled, but its unit has
        // until 6 to enter. The next 1.2 seconds pass that limit.
        env.StepSeconds(3);
        Assert.Equal(2, ce.groupGensIndex);
        // Scheduled but still pending when the field is empty: still waiting.
        Assert.False(w.Battle.gameOver);
        env.StepSeconds(1.2);
        Assert.Single(TestKinds.Spawned());
        Assert.False(w.Battle.gameOver);
        TestKinds.KillAll();
        env.Step(1);
        Assert.True(w.Battle.gameOver);
        Assert.True(w.Reward.lastResult);
    }

    [Fact]
    public void An_enemy_that_is_not_waited_for_does_not_hold_the_point_open()
    {
        using var env = TestEnvironment.Start(16);
        var (w, _) = Start(env, new EventPointDescription { waves = new[] { Wave(1f, Group(0.5f, 1, ActionMode.HOLD, Right(TestKinds.A))) } });
        // A bystander that something else spawned, flagged not to be waited for.
        var other = IronColumn.Game.Content.Dev.SandboxScene.DummyEnemy(w.Camera.Transform.Position.X);
        // The flag has to be set before ActiveEnemy, so that the enemy already carries it when it
        // joins the battle.
        other.dontSetBorn = true;
        other.ActiveEnemy(1f, ActionMode.HOLD);
        env.StepSeconds(2);
        // The bystander can appear among the spawned units too, so they are killed one by one here
        // and it is spared. KillAll is not used for that reason.
        foreach (var u in TestKinds.Spawned())
            if (u != other) { u.hp = 0f; u.UnitDead(); }
        env.Step(1);
        Assert.True(w.Battle.gameOver);
        Assert.False(other.isDead);
    }

    [Fact]
    public void An_unlimited_script_starts_its_first_wave_again_after_the_last_and_never_finishes_by_itself()
    {
        using var env = TestEnvironment.Start(17);
        var (w, ce) = Start(env, new EventPointDescription
        {
            eventPointType = EventPointType.UnlimitMoveWar,
            waves = new[] { Wave(1f, Group(0.5f, 1, ActionMode.HOLD, Right(TestKinds.A))), Wave(1f, Group(0.5f, 1, ActionMode.HOLD, Right(TestKinds.B))) },
        });
        for (int i = 0; i < 5; i++)
        {
            // 1.7 seconds outlast the 0.5 delay plus the entry second, so the wave's unit is on
            // the field before it is killed. Each kill starts the next wave, so after five rounds
            // a sixth is running.
            env.StepSeconds(1.7);
            Assert.Equal(i % 2, ce.waveGensIndex);
            TestKinds.KillAll();
            env.Step(1);
        }
        Assert.False(w.Battle.gameOver);
        Assert.Equal(6, ce.WaveCount);
    }

    [Fact]
    public void Sky_spawns_fall_in_between_the_tank_limits_above_the_view()
    {
        using var env = TestEnvironment.Start(18);
        var (w, ce) = Start(env, new EventPointDescription { tankLimit = new Vector2(-4f, 10f), waves = new[] { Wave(1f, Group(100f, 1, Sky(TestKinds.A))) } });
        var cam = w.Camera.Transform.Position;
        for (int i = 0; i < 30; i++)
        {
            var p = ce.SpawnPoint(w.Battle, Sky(TestKinds.A));
            // Spawns keep 2 inside each tank limit, so -4 to 10 becomes -2 to 8; the height is
            // fixed at 2 above the top of the view.
            Assert.InRange(p.X, -2f, 8f);
            Assert.Equal(cam.Y + w.Battle.halfCamSize.Y + 2f, p.Y, 3);
        }
    }

    [Fact]
    public void A_wave_whose_enemy_template_is_missing_logs_it_and_does_not_stall_the_point()
    {
        using var env = TestEnvironment.Start(19);
        var (w, _) = Start(env, new EventPointDescription { waves = new[] { Wave(1f, Group(0.5f, 2, Right(987654))) } });
        // No enemy template exists for 987654, so neither of the two units can enter. Both must
        // still count as settled, or the point would wait for them forever; the log has to name
        // the missing template.
        env.StepSeconds(2);
        Assert.True(env.Log.Contains("EnemyUnit/EN987654"));
        Assert.True(w.Battle.gameOver);
    }
}
