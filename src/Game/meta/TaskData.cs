namespace IronColumn.Game.Meta;

/// <summary>A sign-in, main or daily task; the constructor sets nothing.</summary>
public sealed class TaskData
{
    public int id;
    public int taskState;
    public int taskCount;
    public int[]? rewardItemIDs;
    public int rewardNum;
    public string taskDes = "";
    public DailyTaskType dailyTaskType;
}
