/*
 * Changes the live GameManager's task data so that there is progress to draw, then opens the panel
 * chosen by view. It all happens once, in Start, and the data is changed before any panel opens.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Meta;
using IronColumn.Game.Core;

namespace IronColumn.Game.Content.Dev;

/// <summary>Opens the chosen panel on the first frame, with some progress to show.</summary>
public sealed class MetaPanelsViewer : Component
{
    public MetaPanelsView.Panels? panels;
    public string view = "sign";

    protected override void Start()
    {
        var gm = GameManager._instance.Alive();
        if (panels == null || gm == null) return;
        var tm = gm.taskMgr;
        if (tm.dailyTasks[0] is { } first) { first.taskCount = first.rewardNum; first.taskState = 2; }
        // A goal above 1 is required so that a count of 1 stays short of it, for example 1 of 3.
        if (tm.dailyTasks[1] is { } second && second.rewardNum > 1) { second.taskCount = 1; }
        tm.mainTaskDatas[0].taskState = 3;
        // Index 2 needs at least three main tasks in the list.
        tm.mainTaskDatas[2].taskState = 2;
        switch (view)
        {
            case "tasks": panels.task.OpenPanel(); break;
            case "main": panels.task.OpenPanel(); panels.task.RefreshMainTaskPanel(); break;
            case "shop": panels.shop.OpenShopPanel(); break;
            // Builds new ItemData with a count of 5 each, leaving the counts in the task manager's
            // own reward items alone.
            case "popup": panels.taskReward.SetTaskRewardsPanel(tm.SetDailyTaskReward().Select(i => new ItemData { itemID = i.itemID, itemIconIndex = i.itemIconIndex, quality = i.quality, itemNum = 5 }).ToArray()); break;
            case "reward": gm.curMissionID = 100003; panels.reward.SetRewardsPanel(true); break;
            default: panels.sign.OpenPanel(); break;
        }
    }
}
