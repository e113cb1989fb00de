using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Storage;
using IronColumn.Engine.Timing;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>
/// The task system: the seven sign-in days, the twenty main tasks, the three daily slots and the
/// shop bundles. Every date test here works on local calendar days.
/// </summary>
public sealed partial class TaskManager
{
    public const string signCountPrefs = "SignCount";
    public const string lastRefreshDayPrefs = "LastRefreshDay";
    public const string lastDailyTaskRefresh = "lastDailyTaskRefresh";
    public const string haveSetNewDailyTaskPrefs = "HaveSetNewDailyTask";

    public GameManager? gameMgr;
    public List<TaskData> signTaskDatas = new();
    public List<TaskData> mainTaskDatas = new();
    public List<GoodsData> goodsDatas = new();
    public int rewardItemNum = 5;
    public int signCount;
    public DateTime today;
    public int[] signTaskRewardIDs = new int[7];
    public TaskData?[] dailyTasks = new TaskData?[3];
    public TaskData?[] supplyAdGoods = new TaskData?[7];
    /// <summary>Whole days added to the current date in every date test (a testing aid; 0 in play).</summary>
    public int textAddDayNum;

    private GameManager? GM => gameMgr.Alive() ?? GameManager._instance.Alive();


    public void InitTaskMgr()
    {
        gameMgr = GameManager._instance.Alive();
        InitTaskDatas();
        RefreshDailySupply();
        signCount = Prefs.GetInt(signCountPrefs, 0);
        Log.Line("SignCount:" + signCount);
    }

    public TaskData? GetTaskDataByID(int id, List<TaskData> list)
    {
        foreach (var t in list) if (t.id == id) return t;
        return null;
    }

    public GoodsData? GetGoodsDataByID(int id)
    {
        foreach (var g in goodsDatas) if (g.id == id) return g;
        return null;
    }

    /// <summary>The local date-time the tests compare, shifted by <see cref="textAddDayNum"/>; kept in <see cref="today"/>.</summary>
    private DateTime NowForTests()
    {
        today = Clock.Now.AddDays(textAddDayNum);
        return today;
    }

    /// <summary>Whole calendar days from start to end, by their local dates.</summary>
    public int DateDiff(DateTime start, DateTime end) => (int)(end.Date - start.Date).TotalDays;

    /// <summary>A stored date, or the smallest date when absent; an unreadable one is logged and counts as absent.</summary>
    private static DateTime StoredDate(string key)
    {
        var text = Prefs.GetString(key, "");
        if (text.Length == 0) return DateTime.MinValue;
        // One invariant form only: a culture's own form would be misread after a change of locale.
        if (SaveText.TryDate(text, out var t)) return t;
        Log.Line($"TaskManager: unreadable date in {key}: '{text}'");
        return DateTime.MinValue;
    }

    private int DaysSinceWeekStart() => DateDiff(StoredDate(lastRefreshDayPrefs), NowForTests());

    /// <summary>Today's index in the sign-in week; 0 outside 0..6 (a finished week or a clock set back).</summary>
    public int CalDailySignDayCount()
    {
        int d = DaysSinceWeekStart();
        return d is >= 0 and < 7 ? d : 0;
    }

    /// <summary>Keeps the sign-in week or starts a new one.</summary>
    public void RefreshDailySupply()
    {
        int d = DaysSinceWeekStart();
        // A week stamped in the future (the clock went back) restarts too: no day index would fit it.
        if (d >= 0 && d < signTaskDatas.Count && CanContinueDailySign()) return;
        Prefs.SetString(lastRefreshDayPrefs, SaveText.Date(today));
        Prefs.DeleteKey(signCountPrefs);
        RenewDailySupplies();
    }

    public bool CanContinueDailySign()
    {
        int d = DaysSinceWeekStart();
        Log.Line("CanContinueDailySign:lastRefreshTime:" + Prefs.GetString(lastRefreshDayPrefs, "") + ";dayInterval:" + d);
        if (d < 1) return true;
        return d - 1 < signTaskDatas.Count && signTaskDatas[d - 1].taskState == 3;
    }

    /// <summary>A new sign-in week: day 1 open, fresh rewards for the material days, saved.</summary>
    public void RenewDailySupplies()
    {
        signCount = 0;
        var items = GM?.itemMgr;
        for (int i = 0; i < signTaskDatas.Count && i < signTaskRewardIDs.Length; i++)
        {
            var day = signTaskDatas[i];
            int fixedItem = day.rewardItemIDs is { Length: > 0 } r ? r[0] : 0;
            int offset = i switch { 2 => 0, 5 => 1, 6 => 2, _ => -1 };
            int reward = fixedItem;
            if (offset >= 0 && items != null)
            {
                var need = items.CalNeedItems(1, offset);
                if (need.Count > 0) reward = need[0].itemID;
            }
            signTaskRewardIDs[i] = reward;
            day.taskState = i == 0 ? 1 : 0;
        }
        var gm = GM;
        if (gm == null) return;
        gm.SaveSignTaskData();
        gm.SaveSignTaskRewardIDs();
    }

    public bool CanOpenSupplyShop()
    {
        signCount = Prefs.GetInt(signCountPrefs, 0);
        return signCount >= signTaskDatas.Count;
    }

    public void SaveSignCount() => Prefs.SetInt(signCountPrefs, signCount);

    /// <summary>Swaps a random one of the first n - i entries into place n - 1 - i, for each i.</summary>
    public static void ListShuffle<T>(List<T> list) => ItemManager.ListShuffle(list);
}
