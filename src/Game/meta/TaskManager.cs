using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Storage;
using IronColumn.Engine.Timing;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>
/// Tasks, sign-in and shop bundles. This holds what the game core needs of it (the records it
/// saves and loads, the start-up and the daily renewal); the task screens build on it.
/// </summary>
public sealed class TaskManager
{
    public List<TaskData> signTaskDatas = new();
    public List<TaskData> mainTaskDatas = new();
    public List<TaskData> goods = new();
    public int rewardItemNum = 5;
    public int[] signTaskRewardIDs = new int[7];
    public TaskData?[] dailyTasks = new TaskData?[3];
    public TaskData?[] supplyAdGoods = new TaskData?[7];
    public int signCount;

    private GameManager? gameMgr;
    private LaunguageManager? laungMgr;

    public void InitTaskMgr()
    {
        gameMgr = GameManager._instance;
        laungMgr = LaunguageManager._instance;
        for (int id = 1000001; id <= 1000007; id++) Ensure(signTaskDatas, id);
        for (int id = 3000001; id <= 3000020; id++) Ensure(mainTaskDatas, id);
        for (int id = 9000001; id <= 9000004; id++) Ensure(goods, id);
        signCount = Prefs.GetInt("SignCount", 0);
    }

    private static void Ensure(List<TaskData> list, int id)
    {
        foreach (var t in list) if (t.id == id) return;
        list.Add(new TaskData { id = id });
    }

    public void SaveSignCount() => Prefs.SetInt("SignCount", signCount);

    /// <summary>Fills every empty daily slot with a fresh task and saves the daily tasks.</summary>
    public void RenewDailyTask()
    {
        for (int i = 0; i < dailyTasks.Length; i++)
        {
            if (dailyTasks[i] != null) continue;
            var type = (DailyTaskType)Rng.Range(0, 4);
            dailyTasks[i] = new TaskData
            {
                id = 2000000 + i + 1,
                taskState = 1,
                rewardItemIDs = [990001],
                rewardNum = 500,
                taskDes = DailyText(type),
                dailyTaskType = type,
            };
        }
        Prefs.SetString("lastDailyTaskRefresh", Clock.Now.ToString("yyyy-MM-dd", System.Globalization.CultureInfo.InvariantCulture));
        Prefs.DeleteKey("HaveSetNewDailyTask");
        (gameMgr ?? GameManager._instance).Alive()?.SaveDailyTaskData();
    }

    private string DailyText(DailyTaskType type)
    {
        var lm = laungMgr ?? LaunguageManager._instance;
        string key = type switch
        {
            DailyTaskType.CHALANGEBATTLE => "TaskChalangeBattle",
            DailyTaskType.COMBINE => "TaskCombine",
            DailyTaskType.SPECIALUNIT => "TaskSpecial2",
            _ => "TaskNormalBattle",
        };
        return lm.Alive()?.SetTxt(key) ?? "";
    }
}
