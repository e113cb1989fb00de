using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;
using IronColumn.Game.Core;
using Xunit;

namespace IronColumn.Game.Tests.Meta;

public class SignWeekTests
{
    [Fact]
    public void AFirstStartOpensDayOneAndFillsEveryTaskList()
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        var tm = gm.taskMgr;
        Assert.Equal(Enumerable.Range(1000001, 7), tm.signTaskDatas.Select(t => t.id));
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], MetaWorld.SignStates(gm));
        Assert.Equal(SaveText.Date(env.Clock.Now), MetaWorld.StoredDay("LastRefreshDay"));
        Assert.Equal(0, Prefs.GetInt("SignCount", -1));
        Assert.Equal(20, tm.mainTaskDatas.Count);
        Assert.All(tm.mainTaskDatas, t => Assert.Equal(1, t.taskState));
        Assert.All(tm.dailyTasks, t => Assert.Equal(1, t!.taskState));
        Assert.Equal(21, SaveText.Values(Prefs.GetString("DailyTaskData")).Length);
        // The fixed days hold their currency; days 3, 6 and 7 a material for the player's own gear.
        Assert.Equal(990001, tm.signTaskRewardIDs[0]);
        Assert.Equal(990002, tm.signTaskRewardIDs[1]);
        Assert.All(new[] { 2, 5, 6 }, i => Assert.True(tm.signTaskRewardIDs[i] > 1000000));
        Assert.Equal(string.Concat(tm.signTaskRewardIDs.Select(i => i + "|")), Prefs.GetString("SignTastRewardIDs"));
    }

    // Days signed in a row from the week's first day, then the days that pass before the next start.
    [Theory]
    [InlineData(0, 0, false)]   // same day, nothing signed yet
    [InlineData(1, 1, false)]   // signed yesterday: the week goes on
    [InlineData(0, 1, true)]    // missed the first day
    [InlineData(2, 2, false)]
    [InlineData(2, 3, true)]    // missed yesterday
    [InlineData(6, 6, false)]   // the seventh day after six sign-ins
    [InlineData(7, 7, true)]    // a completed week ends when its seventh day has passed
    [InlineData(1, -1, true)]   // the clock went back before the week's start
    public void TheWeekGoesOnOnlyWhileNoDayIsMissed(int signed, int laterDays, bool restarts)
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        for (int i = 0; i < signed; i++)
        {
            MetaWorld.SignToday(gm);
            if (i < signed - 1) gm = MetaWorld.NextDays(env, 1);
        }
        var weekStart = MetaWorld.StoredDay("LastRefreshDay");
        int later = laterDays - Math.Max(0, signed - 1);
        gm = MetaWorld.NextDays(env, later);
        if (restarts)
        {
            Assert.Equal([1, 0, 0, 0, 0, 0, 0], MetaWorld.SignStates(gm));
            Assert.Equal(0, gm.taskMgr.signCount);
            Assert.Equal(0, Prefs.GetInt("SignCount", -1));
            Assert.Equal(SaveText.Date(env.Clock.Now), MetaWorld.StoredDay("LastRefreshDay"));
            Assert.False(gm.taskMgr.CanOpenSupplyShop());
        }
        else
        {
            Assert.Equal(weekStart, MetaWorld.StoredDay("LastRefreshDay"));
            Assert.Equal(signed, gm.taskMgr.signCount);
            Assert.Equal(Enumerable.Repeat(3, signed), MetaWorld.SignStates(gm).Take(signed));
            Assert.Equal(laterDays, gm.taskMgr.CalDailySignDayCount());
        }
    }

    [Fact]
    public void SevenSignInsOpenTheShopForTheRestOfTheSeventhDay()
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        for (int i = 0; i < 7; i++)
        {
            if (i > 0) gm = MetaWorld.NextDays(env, 1);
            MetaWorld.SignToday(gm);
        }
        Assert.True(gm.taskMgr.CanOpenSupplyShop());
        Assert.Equal(Enumerable.Repeat(3, 7), MetaWorld.SignStates(gm));
        // Later that day a restart keeps the finished week.
        env.Clock.Advance(TimeSpan.FromHours(1));
        gm = Core.CoreWorld.Restart();
        Assert.True(gm.taskMgr.CanOpenSupplyShop());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 6)]
    [InlineData(7, 0)]
    [InlineData(30, 0)]
    [InlineData(-2, 0)]
    public void TheDayIndexStaysInsideTheWeek(int daysSinceStart, int index)
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        gm.taskMgr.textAddDayNum = daysSinceStart;
        Assert.Equal(index, gm.taskMgr.CalDailySignDayCount());
    }

    [Fact]
    public void TheDayTurnsAtLocalMidnightNotAtUtcMidnight()
    {
        // 15:30 UTC is 23:30 at UTC+8.
        using var env = TestEnvironment.Start(utc: new DateTime(2026, 12, 27, 15, 30, 0, DateTimeKind.Utc));
        var gm = MetaWorld.Start(env, localHours: 8);
        MetaWorld.SignToday(gm);
        env.Clock.Advance(TimeSpan.FromMinutes(20));
        Assert.Equal(0, gm.taskMgr.CalDailySignDayCount());
        env.Clock.Advance(TimeSpan.FromMinutes(20));
        Assert.Equal(1, gm.taskMgr.CalDailySignDayCount());
    }

    [Theory]
    [InlineData(1, 100, 12, 150, 200, 30, 400, 50)]
    [InlineData(20, 120, 15, 200, 300, 40, 500, 60)]
    [InlineData(50, 200, 30, 400, 500, 60, 700, 80)]
    public void SignInAmountsFollowTheNewestNormalMission(int newest, params int[] amounts)
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        gm.newestNormalLevel = newest;
        gm.taskMgr.InitTaskDatas();
        Assert.Equal(amounts, gm.taskMgr.signTaskDatas.Select(t => t.rewardNum));
    }

    [Fact]
    public void DamagedRecordsKeepOneRecordPerTableRow()
    {
        using var env = TestEnvironment.Start();
        MetaWorld.Start(env);
        Prefs.SetString("MainTaskData", "3000001|3|77|1|3000001|1|3000002|2|");
        Prefs.SetString("SignTaskData", "1000001|3|5|5|");
        Prefs.SetString("LastRefreshDay", "not a date");
        var gm = Core.CoreWorld.Restart();
        Assert.Equal(Enumerable.Range(3000001, 20), gm.taskMgr.mainTaskDatas.Select(t => t.id));
        Assert.Equal(3, gm.taskMgr.mainTaskDatas[0].taskState);
        Assert.Equal(2, gm.taskMgr.mainTaskDatas[1].taskState);
        Assert.Equal(7, gm.taskMgr.signTaskDatas.Count);
        Assert.True(env.Log.Contains("TaskManager: dropped"));
        Assert.True(env.Log.Contains("unreadable date in LastRefreshDay"));
        // An unreadable week start begins a new week.
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], MetaWorld.SignStates(gm));
        Assert.Equal(SaveText.Date(env.Clock.Now), MetaWorld.StoredDay("LastRefreshDay"));
    }

    // One invariant form: a start written in a culture's own form is not guessed at (another locale
    // would misread it); it is logged and the week starts again. The base's midnight reset writes
    // the same invariant form as the task manager.
    [Fact]
    public void AWeekStartInAnotherFormIsLoggedAndRestartsTheWeek()
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        MetaWorld.SignToday(gm);
        Prefs.SetString("LastRefreshDay", env.Clock.Now.ToString("dd/MM/yyyy HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture));
        gm = MetaWorld.NextDays(env, 1);
        Assert.Equal(0, gm.taskMgr.signCount);
        Assert.Equal(0, gm.taskMgr.CalDailySignDayCount());
        Assert.True(env.Log.Contains("unreadable date"));
        Assert.True(SaveText.TryDate(MetaWorld.StoredDay("LastRefreshDay"), out _));
    }
}
