/*
 * Starts and restarts the game core for the meta tests and builds task states by hand. Start sets
 * the clock's local offset before the core comes up, so its first look at the day already uses it.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;
using IronColumn.Game.Tests.Core;

namespace IronColumn.Game.Tests.Meta;

/// <summary>The game core over a manual clock, and small helpers to move the player's days along.</summary>
internal static class MetaWorld
{
    public static GameManager Start(TestEnvironment env, int localHours = 0)
    {
        env.Clock.LocalOffset = TimeSpan.FromHours(localHours);
        return CoreWorld.Start();
    }

    public static GameManager NextDays(TestEnvironment env, int days)
    {
        // The clock moves before the restart, so the core comes up on the later day.
        env.Clock.Advance(TimeSpan.FromDays(days));
        return CoreWorld.Restart();
    }

    /// <summary>Signs today's day as the sign-in panel does, without the panel.</summary>
    public static void SignToday(GameManager gm)
    {
        var tm = gm.taskMgr;
        int d = tm.CalDailySignDayCount();
        tm.signCount++;
        tm.signTaskDatas[d].taskState = 3;
        // Days are indexed 0 to 6. The last one has no successor, and without this guard d = 6
        // would index past the end.
        if (d <= 5) tm.signTaskDatas[d + 1].taskState = 1;
        gm.SaveSignTaskData();
    }

    public static int[] SignStates(GameManager gm) => gm.taskMgr.signTaskDatas.Select(t => t.taskState).ToArray();

    /// <summary>
    /// Makes a plain task for slot 1, 2 or 3, which tests put at index slot - 1. The slot decides
    /// kind and target: 5 normal battles, 3 challenge battles or 1 mix.
    /// </summary>
    public static TaskData Fixed(int slot, int state, int count) => new()
    {
        id = 2000000 + slot, taskState = state, taskCount = count, rewardItemIDs = [0],
        rewardNum = slot switch { 1 => 5, 2 => 3, _ => 1 },
        dailyTaskType = slot switch { 1 => DailyTaskType.NORMALBATTLE, 2 => DailyTaskType.CHALANGEBATTLE, _ => DailyTaskType.COMBINE },
        taskDes = "t",
    };

    public static string StoredDay(string key) => Prefs.GetString(key, "");
}
