/*
 * Plays boss event points through simulated time and checks when the portal opens, when the boss
 * comes out and what its death does to the point. Most tests describe a point with BossPoint, let
 * EventWorld build a battle around it and hand back the running event, then step time, kill units
 * and ask whether the point has finished. The portal is a BlackHole that the event creates and
 * that releases the boss, so a test must step past its opening before it can touch the boss. The
 * last two tests look at the portal itself, its choice of template and the way its unit faces.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Content.Dev;
using IronColumn.Game.Tests.Content.Missions;
using System.Numerics;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Tests.Battle;

public class BossEventTests
{
    /// <summary>
    /// Callers that are not testing the wait pass a delay of 0, so two seconds of stepping are
    /// enough to have the boss on the field.
    /// </summary>
    private static EventPointDescription BossPoint(float bornDx, bool dieFinish = true, float delay = 2f) => new()
    {
        boss = new BossDescription { bossID = TestKinds.A, bornPos = new Vector2(bornDx, 0.5f), genDelayTimer = delay, bossDieFinish = dieFinish, actionMode = ActionMode.HOLD, enhanceValue = 2f },
    };

    [Fact]
    public void The_portal_opens_after_the_delay_and_lets_the_boss_out_a_second_later()
    {
        using var env = TestEnvironment.Start(31);
        var w = EventWorld.Build<BossEvent>(env, BossPoint(0f), out var be);
        Assert.True(env.Log.Contains("StartBossEventPt"));
        // 1.9 s stops just short of the 2 s delay, and the next 0.2 s crosses it, which pins the
        // opening to that narrow window.
        env.StepSeconds(1.9);
        Assert.Null(Runtime.FindComponent<BlackHole>());
        env.StepSeconds(0.2);
        var hole = Runtime.FindComponent<BlackHole>()!;
        Assert.NotNull(hole);
        Assert.Same(be, hole.bossEvent);
        Assert.Equal("EnemyUnit/EN", hole.Path);
        // At about 2.4 s the portal has reached its full scale of 1.5 but has released nothing
        // yet.
        env.StepSeconds(0.3);
        Assert.True(hole.IsOpen);
        Assert.Equal(1.5f, hole.Transform.LocalScale.X, 3);
        Assert.Null(be.boss);
        // This brings the clock to 3.45 s, a little over a second after the portal opened.
        env.StepSeconds(1.05);
        Assert.NotNull(be.boss);
        Assert.Contains(be.boss!, w.Battle.checkEnemies);
        Assert.True(be.boss!.GetComponent<Unit>()!.activeUnit);
        // It grows, the portal closes and is gone.
        env.StepSeconds(2);
        // The variable still holds the reference asserted above, so this relies on the engine's
        // own equality, by which a destroyed object equals null. Assert.Null would look at the
        // bare reference and fail.
        Assert.True(hole == null);
        Assert.False(w.Battle.gameOver);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_boss_death_finishes_the_point_only_when_asked(bool dieFinish, bool finishes)
    {
        using var env = TestEnvironment.Start(32);
        var w = EventWorld.Build<BossEvent>(env, BossPoint(0f, dieFinish, 0f), out var be);
        env.StepSeconds(2);
        EventWorld.Kill(be.boss!.GetComponent<Unit>()!);
        // The kill alone ends nothing; the result comes only from a later periodic check.
        Assert.False(w.Battle.gameOver);
        // Watched every second from 3 s after the portal.
        env.StepSeconds(2.1);
        Assert.Equal(finishes, EventWorld.Finished(w));
        // Five more seconds show that the answer is stable: a point that ignores the death does
        // not finish late.
        env.StepSeconds(5);
        Assert.Equal(finishes, EventWorld.Finished(w));
    }

    [Fact]
    public void Beside_a_random_wave_the_boss_death_ends_the_wave_and_the_point()
    {
        using var env = TestEnvironment.Start(33);
        var point = BossPoint(0f, true, 0f);
        // The test never kills the wave's own units, so the point can finish only because the boss
        // died.
        point.randomWave = new RandomWaveDescription { eventPointType = EventPointType.UnlimitUnitFieldWar, unitIDs = new[] { 221001 }, waveTotalSupply = 4, genTime = 0.2f, actionMode = ActionMode.HOLD };
        var w = EventWorld.Build<BossEvent>(env, point, out var be);
        env.StepSeconds(2);
        EventWorld.Kill(be.boss!.GetComponent<Unit>()!);
        env.StepSeconds(2.1);
        Assert.True(EventWorld.Finished(w));
    }

    [Fact]
    public void Beside_a_boss_the_waves_go_on_while_only_the_boss_is_left_and_never_end_the_point()
    {
        using var env = TestEnvironment.Start(34);
        var point = BossPoint(0f, false, 0f);
        // Two waves of one minion each. The loop below kills four minions, so the list has to
        // start over once it is used up.
        point.waves = new[] { Wave(1f, Group(0.5f, 1, ActionMode.HOLD, Right(TestKinds.B))), Wave(1f, Group(0.5f, 1, ActionMode.HOLD, Right(TestKinds.B))) };
        // The same point runs a CombatEvent and a BossEvent. Build returns the first, so the boss
        // is fetched through the second.
        var w = EventWorld.Build<CombatEvent>(env, point, out var ce);
        env.StepSeconds(2);
        var boss = EventWorld.Script<BossEvent>().boss!;
        for (int i = 0; i < 4; i++)
        {
            var minions = TestKinds.Spawned("KindB");
            Assert.Single(minions);
            EventWorld.Kill(minions[0]);
            // Long enough for the next lone minion to arrive, which the Single check of the next
            // pass depends on.
            env.StepSeconds(1.6);
        }
        // The count stands at 1 before the first kill and each of the four kills brings on another
        // wave: 1 + 4 = 5.
        Assert.Equal(5, ce.WaveCount);
        Assert.False(w.Battle.gameOver);
        Assert.Contains(boss, w.Battle.checkEnemies);
    }

    [Fact]
    public void A_boss_without_a_template_is_logged_the_portal_closes_and_the_point_does_not_stall()
    {
        using var env = TestEnvironment.Start(36);
        var point = BossPoint(0f, true, 0f);
        point.boss!.bossID = 987654;
        var w = EventWorld.Build(env, point);
        env.StepSeconds(2);
        // The logged path is the folder prefix for the id followed by the id itself.
        Assert.True(env.Log.Contains("EnemyUnit/EN987654"));
        Assert.Null(Runtime.FindComponent<BlackHole>());
        env.StepSeconds(1.5);
        // Finished although no boss ever lived or died: with bossDieFinish set, a failed spawn
        // must not leave the point waiting for a death.
        Assert.True(EventWorld.Finished(w));
    }

    /// <summary>
    /// The cases pin one change of folder between 99999 and 100001, and another somewhere between
    /// 121001 and 200001.
    /// </summary>
    [Theory]
    [InlineData(200011, "EnemyUnit/EN")]
    [InlineData(200001, "EnemyUnit/EN")]
    [InlineData(99999, "Tank/Tank")]
    [InlineData(100001, "PlayerUnit/FR")]
    [InlineData(121001, "PlayerUnit/FR")]
    public void The_portal_picks_its_template_folder_by_the_unit_id(int id, string path) => Assert.Equal(path, BlackHole.PathFor(id));

    [Theory]
    [InlineData(4f, -1f)]
    [InlineData(-4f, 1f)]
    public void A_portal_right_of_the_tank_spawns_its_unit_facing_left(float dxFromTank, float sign)
    {
        using var env = TestEnvironment.Start(35);
        TestKinds.Register();
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()));
        // With the tank parked at 0, the portal's world X below is also its distance from the
        // tank.
        EventWorld.Park(w, 0f);
        env.Step(1);
        var hole = IronColumn.Engine.Scenes.Templates.Instantiate("Effect/BlackHole", new Vector3(dxFromTank, 0.5f, 0f), 0f)!.GetComponent<BlackHole>()!;
        hole.InitBlackHole(TestKinds.A, 1f, ActionMode.HOLD, true);
        Assert.Equal(0f, hole.Transform.LocalScale.X);
        env.StepSeconds(1.4);
        var unit = hole.SpawnedUnit!;
        float size = unit.GameObject.GetComponent<Unit>()!.unitScale.X;
        env.StepSeconds(1.5);
        // Facing is the sign of the X scale: at 4 the unit ends at -size, at -4 at +size. Y stays
        // positive, so the unit is mirrored and not turned upside down.
        Assert.Equal(sign * size, unit.LocalScale.X, 3);
        Assert.Equal(size, unit.LocalScale.Y, 3);
    }
}
