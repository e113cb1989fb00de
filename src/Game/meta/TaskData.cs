namespace IronColumn.Game.Meta;

/// <summary>A sign-in day, a main task or a daily task slot; the constructor sets nothing.</summary>
public sealed class TaskData
{
    public int id;
    public TaskType type;
    public string taskDes = "";
    /// <summary>0 locked, 1 open, 2 reward claimable, 3 reward taken.</summary>
    public int taskState;
    /// <summary>Sign-in: the gold or science amount; daily: the target count; main: the box quality.</summary>
    public int rewardNum;
    public RewardType rewardType;
    public int[]? rewardItemIDs;
    public int taskCount;
    public DailyTaskType dailyTaskType;
}
