/*
 * Checks how power points come back, both for time spent away and while the game runs. A stored
 * record holds the points and a time stamp, and the start turns the elapsed time into points at
 * one per 480 seconds, up to 25. In play, a tick every 60 seconds of game time reads the wall
 * clock, and the ninth tick adds a point. The tests move the wall clock and the frames separately,
 * to show which of the two drives what. A short second class covers the back key.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Timing;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Core;

public class PowerPointTests
{
    /// <summary>
    /// Writes the record in its stored form, points, '|' and date, with the date in UTC plus 8
    /// hours as the game keeps it. A negative secondsAgo puts the stamp in the future.
    /// </summary>
    private static void StorePower(TestEnvironment env, int points, double secondsAgo) =>
        RecordStore.Save(GameData.PowerRecordName, new IA
        {
            dataInfos = points + "|" + SaveText.Date(env.Clock.UtcNow.AddHours(8).AddSeconds(-secondsAgo)),
        });

    /// <summary>
    /// Only whole steps count: 959 s is one step of 480 and gives one point. Eight hours are 28800
    /// s, or 60 steps, so 3 becomes 63 and is cut to 25.
    /// </summary>
    [Theory]
    [InlineData(10, 479, 10)]          // short of a whole 480 s: nothing, and the time is lost
    [InlineData(10, 480, 11)]
    [InlineData(10, 959, 11)]
    [InlineData(3, 8 * 3600, 25)]      // 3 + 60 is clamped
    [InlineData(7, -500, 7)]           // a clock that went back regains nothing and takes nothing
    [InlineData(0, -1e7, 0)]
    [InlineData(25, 1e9, 25)]
    public void OfflineRegainOnePointPer480Seconds(int stored, double secondsAgo, int expected)
    {
        using var env = TestEnvironment.Start();
        // Must come before the start, which is when the record is read and the regain worked out.
        StorePower(env, stored, secondsAgo);
        var gm = CoreWorld.Start();
        Assert.Equal(expected, gm.powerPtNum);
        // The time stamp always moves to this start.
        Assert.Equal(expected + "|" + SaveText.Date(gm.curTime), RecordStore.GetValue<IA>(GameData.PowerRecordName).dataInfos);
    }

    /// <summary>
    /// The record needs exactly two values, a number and a date. Empty text, a bad number, a
    /// missing or unreadable date and a third value are all refused, and the player gets the full
    /// 25 points.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("x|2026-12-27 14:00:00")]
    [InlineData("12")]
    [InlineData("12|yesterday")]
    [InlineData("12|2026-12-27 14:00:00|9")]
    public void AnUnreadableRecordStartsFullAndIsRewritten(string text)
    {
        using var env = TestEnvironment.Start();
        RecordStore.Save(GameData.PowerRecordName, new IA { dataInfos = text });
        var gm = CoreWorld.Start();
        Assert.Equal(25, gm.powerPtNum);
        Assert.StartsWith("25|", RecordStore.GetValue<IA>(GameData.PowerRecordName).dataInfos);
    }

    [Fact]
    public void EveryNinthTickAddsOnePointAndTheClockMovesEveryTick()
    {
        using var env = TestEnvironment.Start();
        StorePower(env, 10, 0);
        var gm = CoreWorld.Start();
        var firstClock = gm.curTime;
        // Moves the wall clock without a frame, so the check after 59.9 s shows that the manager
        // keeps its old time until a tick reads the clock.
        env.Clock.Advance(TimeSpan.FromHours(1));

        // The first tick comes 60 s after creation.
        env.StepSeconds(59.9);
        Assert.Equal(firstClock, gm.curTime);
        env.StepSeconds(0.2);
        Assert.Equal(env.Clock.UtcNow.AddHours(8), gm.curTime);

        // Eight more ticks make nine: the ninth adds the point, with the previous tick's clock.
        env.StepSeconds(60 * 7 + 30);
        Assert.Equal(10, gm.powerPtNum);
        var clockBeforeNinth = gm.curTime;
        // Sets the clock apart from the manager's time, so the saved stamp shows the order within
        // the ninth tick: the point is saved first, and the new time is taken after.
        env.Clock.Advance(TimeSpan.FromMinutes(3));
        env.StepSeconds(31);
        Assert.Equal(11, gm.powerPtNum);
        Assert.Equal("11|" + SaveText.Date(clockBeforeNinth), RecordStore.GetValue<IA>(GameData.PowerRecordName).dataInfos);
        Assert.Equal(1, env.Log.Count("AddPowerPT"));
    }

    [Fact]
    public void AtTwentyFiveTheNinthTickStillSavesANewTimeStamp()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        Assert.Equal(25, gm.powerPtNum);
        for (int i = 0; i < 8; i++)
        {
            env.Clock.Advance(TimeSpan.FromMinutes(1));
            // The extra 0.05 s carries each round just past its tick. Eight rounds reach about
            // 480.4 s, so the ninth tick falls in the step after the loop.
            env.StepSeconds(60.05);
        }
        var before = gm.curTime;
        env.StepSeconds(60.05);
        Assert.Equal(25, gm.powerPtNum);
        // The stamp is that of the eighth tick, eight minutes after the start, so the record was
        // written again although the points could not rise.
        Assert.Equal("25|" + SaveText.Date(before), RecordStore.GetValue<IA>(GameData.PowerRecordName).dataInfos);
        Assert.True(env.Log.Contains("AddPowerPT"));
    }

    [Fact]
    public void APausedGameFreezesTheTick()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        // This cooldown shows whether ticks run: it must outlast the pause and be gone after the
        // first tick that sees the clock nine hours on.
        gm.cdMgr.AddCDData(111002);
        var clock = gm.curTime;
        env.Clock.Advance(TimeSpan.FromHours(9));
        Time.TimeScale = 0f;
        env.StepSeconds(60 * 12);
        Assert.Equal(clock, gm.curTime);
        Assert.NotNull(gm.cdMgr.GetCDDataByID(111002));
        Assert.False(env.Log.Contains("AddPowerPT"));

        Time.TimeScale = 1f;
        // No game time passed during the pause, so a full 60 s is still needed before the first
        // tick.
        env.StepSeconds(60.1);
        Assert.NotEqual(clock, gm.curTime);
        Assert.Null(gm.cdMgr.GetCDDataByID(111002));
    }

    [Fact]
    public void TheManagerSurvivesSceneLoads()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        Engine.Scenes.SceneRegistry.Register("Empty", () => new GameObject("Nothing"));
        Engine.Scenes.SceneRegistry.LoadNow("Empty");
        env.Step();
        Assert.Same(gm, GameManager._instance.Alive());
        Assert.NotNull(LaunguageManager._instance.Alive());
    }
}

/// <summary>
/// The first frame shows that the start alone does not ask to quit. The key press is acted on in
/// the frame after it, so that step must come before the last check.
/// </summary>
public class BackKeyTests
{
    [Fact]
    public void TheBackKeyLeavesTheAppOnceTheGameHasStarted()
    {
        using var env = TestEnvironment.Start();
        CoreWorld.Start();
        env.Step();
        Assert.False(Application.QuitRequested);
        Engine.Input.InputSystem.KeyDown(Engine.Input.Key.Back);
        env.Step();
        Assert.True(Application.QuitRequested);
    }
}
