/*
 * Draws one task row and carries out its claim. SetDailyTaskItem or SetMainTaskItem fills the row
 * and passes the task to SetBox, which sets the box, the tick and the panel's markers. A tap goes
 * to OnDreasureBoxClick, which in state 2 marks the task taken in the TaskManager, saves, redraws
 * the row, grants the items and hands them to TaskRewardPanel. The row holds the manager's own
 * TaskData rather than a copy, and the redraw after a claim depends on that.
 */
using System.Globalization;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>One row of the task list; tapping it claims the task's reward once it is done.</summary>
public sealed class TaskItem : Component
{
    public GameObject? okIcon, dailyTaskIcon, dailyTaskInfo, mainTaskIcon, mainTaskInfo, dreasureBox, boxShine;
    public Text? dailyTaskNum, dailyTaskCount, mainTaskNum;
    public Button? itemBtn;
    public Animator? animator;
    public TaskData? taskData;
    /// <summary>
    /// The number shown on the icon, kept so that the redraw after a claim shows the same one.
    /// </summary>
    public int iconNumCount;

    /// <summary>
    /// The drawing methods test these references before use, so a template without one of the
    /// children still shows the rest.
    /// </summary>
    protected override void Awake()
    {
        var t = Transform;
        okIcon = MetaLink.FindObject(t, "OKIcon");
        dailyTaskIcon = MetaLink.FindObject(t, "DailyTaskIcon");
        dailyTaskNum = MetaLink.Find<Text>(t, "DailyTaskIcon/Num");
        dailyTaskInfo = MetaLink.FindObject(t, "DailyTaskInfo");
        dailyTaskCount = MetaLink.Find<Text>(t, "DailyTaskInfo/DailyTaskCount");
        mainTaskIcon = MetaLink.FindObject(t, "MainTaskIcon");
        mainTaskNum = MetaLink.Find<Text>(t, "MainTaskIcon/Num");
        mainTaskInfo = MetaLink.FindObject(t, "MainTaskInfo");
        dreasureBox = MetaLink.FindObject(t, "DreasureBox");
        boxShine = MetaLink.FindObject(t, "DreasureBox/Shine");
        animator = dreasureBox?.GetComponent<Animator>();
        itemBtn = GetComponent<Button>();
        MetaLink.Bind(itemBtn, OnDreasureBoxClick);
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Switches the daily parts on and the main parts off, so one template serves both lists. With
    /// taskCount 2 and rewardNum 5 the progress text ends in "2 / 5".
    /// </summary>
    public void SetDailyTaskItem(TaskData data, int count)
    {
        taskData = data;
        iconNumCount = count;
        dailyTaskIcon.Alive()?.SetActive(true);
        if (dailyTaskNum != null) dailyTaskNum.Value = Num(count);
        dailyTaskInfo.Alive()?.SetActive(true);
        if (dailyTaskInfo?.GetComponent<Text>() is { } info) info.Value = data.taskDes;
        if (dailyTaskCount != null) dailyTaskCount.Value = Texts.Get("TaskProgress") + Num(data.taskCount) + " / " + Num(data.rewardNum);
        mainTaskIcon.Alive()?.SetActive(false);
        mainTaskInfo.Alive()?.SetActive(false);
        SetBox(data, daily: true);
    }

    public void SetMainTaskItem(TaskData data, int count)
    {
        taskData = data;
        iconNumCount = count;
        mainTaskIcon.Alive()?.SetActive(true);
        if (mainTaskNum != null) mainTaskNum.Value = Num(count);
        mainTaskInfo.Alive()?.SetActive(true);
        if (mainTaskInfo?.GetComponent<Text>() is { } info) info.Value = data.taskDes;
        dailyTaskIcon.Alive()?.SetActive(false);
        dailyTaskInfo.Alive()?.SetActive(false);
        SetBox(data, daily: false);
    }

    /// <summary>
    /// Maps taskState to the row's look; state 0 matches no case and leaves the box and tick as
    /// they were. Each row writes the same shared markers, so after a list is drawn they follow its
    /// last row; TaskPanel sets the tab markers again when it opens.
    /// </summary>
    private void SetBox(TaskData data, bool daily)
    {
        bool markers = false;
        switch (data.taskState)
        {
            case 3:
                Box(false, false, false, true);
                break;
            case 2:
                Box(true, true, true, false);
                markers = true;
                GameManager._instance.Alive()?.DoStatiscics(11, Num(data.id));
                break;
            case 1:
                Box(true, false, false, false);
                break;
        }
        var panel = TaskPanel._instance.Alive();
        if (daily) { if (markers) panel?.ShowDailyTaskBtnNewIcon(); else panel?.HideDailyTaskBtnNewIcon(); }
        else if (markers) panel?.ShowMainTaskBtnNewIcon();
        else panel?.HideMainTaskBtnNewIcon();
        MetaLink.SetTaskMarker(markers);
    }

    private void Box(bool box, bool shine, bool animate, bool ok)
    {
        dreasureBox.Alive()?.SetActive(box);
        boxShine.Alive()?.SetActive(shine);
        if (animator.Alive() is { } a) a.Enabled = animate;
        okIcon.Alive()?.SetActive(ok);
    }

    public void OnDreasureBoxClick()
    {
        var data = taskData;
        var gm = GameManager._instance.Alive();
        if (data == null || gm == null) return;
        switch (data.taskState)
        {
            case 3:
                Sound.Play("BtnInActive");
                MetaLink.SetTips(Texts.Get("HavetakeReward"), 2.5f);
                return;
            case 1:
                Sound.Play("BtnInActive");
                MetaLink.SetTips(Texts.Get("MissionInComplete"), 2.5f);
                return;
            case 2:
                break;
            default:
                return;
        }
        Sound.Play("BtnClick");
        Sound.Play("CDOver");
        var tm = gm.taskMgr;
        ItemData[] items;
        // Main task IDs start at 3000001 and daily IDs are 2000000 plus a slot number or unit ID,
        // so this bound separates them as long as unit IDs stay below 1000000.
        if (data.id < 3000000)
        {
            foreach (var slot in tm.dailyTasks)
                if (slot != null && slot.id == data.id) slot.taskState = 3;
            gm.SaveDailyTaskData();
            // State 3 is set before the redraw, so the row hides its box and shows the tick, and
            // another tap ends in the refusal tip.
            SetDailyTaskItem(data, iconNumCount);
            items = tm.SetDailyTaskReward();
        }
        else
        {
            if (tm.GetTaskDataByID(data.id, tm.mainTaskDatas) is { } main) main.taskState = 3;
            gm.SaveMainTaskData();
            SetMainTaskItem(data, iconNumCount);
            items = tm.SetMainTaskReward(data);
        }
        var shown = new ItemData[items.Length];
        for (int i = 0; i < items.Length; i++)
        {
            // The item's own count rises by 5, while the panel gets separate records with itemNum
            // 5, so it shows the gain and not the new total.
            items[i].itemNum += 5;
            shown[i] = new ItemData { itemID = items[i].itemID, itemIconIndex = items[i].itemIconIndex, quality = items[i].quality, itemNum = 5 };
        }
        gm.SaveItemData();
        TaskRewardPanel._instance.Alive()?.SetTaskRewardsPanel(shown);
    }
}
