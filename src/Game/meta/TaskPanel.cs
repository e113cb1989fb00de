/*
 * Shows the task screen and decides which tab and new-reward markers are visible. OpenPanel renews
 * the daily slots when the day has changed, picks the tab, fills the list and locks the base view;
 * ClosePanel hides the screen and unlocks it. Both refresh methods clear the grid and build
 * TaskItem rows on the TaskManager's own records. The rows call back through _instance to switch
 * the tab markers, so a claim in a row changes this panel too.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>The task screen of the base: the three daily tasks or the twenty main tasks as rows.</summary>
public sealed class TaskPanel : Component
{
    public static TaskPanel? _instance;

    public Button? dailyTaskBtn, mainTaskBtn, closeBtn;
    public Text? titleTxt;
    public Transform? taskList;
    public GameObject? refreshTipTxt;

    protected override void Awake()
    {
        var current = _instance.Alive();
        if (current != null && current != this)
        {
            // A second panel destroys itself and leaves the first registered; it returns before
            // binding any button.
            Destroy(GameObject);
            return;
        }
        _instance = this;
        var t = Transform;
        dailyTaskBtn = MetaLink.Find<Button>(t, "DailyTaskBtn");
        mainTaskBtn = MetaLink.Find<Button>(t, "MainTaskBtn");
        closeBtn = MetaLink.Find<Button>(t, "CloseBtn");
        titleTxt = MetaLink.Find<Text>(t, "Title");
        taskList = t.Find("TaskList/Grid");
        refreshTipTxt = MetaLink.FindObject(t, "RefreshTip");
        if (refreshTipTxt?.GetComponent<Text>() is { } tip) tip.Value = Texts.Get("RefreshDailyTaskTip");
        MetaLink.SetText(mainTaskBtn?.Transform, "Text", Texts.Get("MainTask"));
        MetaLink.Bind(dailyTaskBtn, OnDailyTaskBtnClick);
        MetaLink.Bind(mainTaskBtn, OnMainTaskBtnClick);
        MetaLink.Bind(closeBtn, ClosePanel);
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // The test keeps a discarded duplicate from clearing the reference to the registered
        // panel.
        if (_instance == this) _instance = null;
    }

    private static TaskManager? Tasks => GameManager._instance.Alive()?.taskMgr;

    private static bool AnyDailyClaimable(TaskManager tm) => tm.dailyTasks.Any(t => t is { taskState: 2 });

    private static bool AnyMainClaimable(TaskManager tm) => tm.mainTaskDatas.Any(t => t.taskState == 2);

    public void OpenPanel()
    {
        var tm = Tasks;
        if (tm == null) return;
        // Renewal comes before the claimable checks and the rows, as it may replace slots. A
        // claimable slot with progress is carried over, so its reward still counts below.
        if (tm.CanRenewDailyTask()) tm.RenewDailyTask();
        bool d = AnyDailyClaimable(tm), m = AnyMainClaimable(tm);
        // The main tab opens only if it alone has a reward. With rewards on both, the daily tab
        // opens and the main tab gets the marker; the tab that opens gets none.
        if (m && !d) RefreshMainTaskPanel();
        else RefreshDailyTaskPanel();
        // The rows left the tab markers as the last row was; the opening decides them.
        HideDailyTaskBtnNewIcon();
        if (d && m) ShowMainTaskBtnNewIcon();
        else HideMainTaskBtnNewIcon();
        GameObject.SetActive(true);
        MetaLink.LockBaseView(true);
    }

    public void ClosePanel()
    {
        Sound.Play("BtnClick");
        GameObject.SetActive(false);
        MetaLink.LockBaseView(false);
        var tm = Tasks;
        // The rows share the base marker and a claimed row switches it off, so closing sets it
        // again while a reward is left.
        if (tm != null && (AnyDailyClaimable(tm) || AnyMainClaimable(tm))) MetaLink.SetTaskMarker(true);
    }

    public void OnDailyTaskBtnClick()
    {
        Sound.Play("BtnClick");
        RefreshDailyTaskPanel();
    }

    public void OnMainTaskBtnClick()
    {
        Sound.Play("BtnClick");
        RefreshMainTaskPanel();
    }

    /// <summary>The open tab's colour and the other's.</summary>
    public static readonly Color OpenTab = Color.FromBytes(242, 195, 58), ClosedTab = Color.FromBytes(200, 208, 214);

    private void MarkTab(bool daily)
    {
        if (dailyTaskBtn.Alive()?.TargetGraphic is { } d) d.Color = daily ? OpenTab : ClosedTab;
        if (mainTaskBtn.Alive()?.TargetGraphic is { } m) m.Color = daily ? ClosedTab : OpenTab;
    }

    public void RefreshDailyTaskPanel()
    {
        MarkTab(true);
        if (titleTxt != null) titleTxt.Value = Texts.Get("DailyTask");
        MetaLink.ClearGrid(taskList);
        var tm = Tasks;
        int n = 0;
        if (tm != null)
            foreach (var slot in tm.dailyTasks)
            {
                // Counted before the null test so that the number matches the slot: with slot 2
                // empty the rows read 1 and 3.
                n++;
                if (slot == null) continue;
                NewRow()?.SetDailyTaskItem(slot, n);
            }
        refreshTipTxt.Alive()?.SetActive(true);
    }

    public void RefreshMainTaskPanel()
    {
        MarkTab(false);
        if (titleTxt != null) titleTxt.Value = Texts.Get("MainTask");
        MetaLink.ClearGrid(taskList);
        var tm = Tasks;
        // Row numbers follow the list order, so 3000001 is row 1 and 3000020 is row 20.
        if (tm != null)
            for (int i = 0; i < tm.mainTaskDatas.Count; i++) NewRow()?.SetMainTaskItem(tm.mainTaskDatas[i], i + 1);
        refreshTipTxt.Alive()?.SetActive(false);
    }

    /// <summary>
    /// Gives null if the template or its TaskItem is missing, and the callers then skip the row.
    /// The scale is set after the parent so that the row ends at local scale one.
    /// </summary>
    private TaskItem? NewRow()
    {
        var row = Templates.Instantiate("UI/TaskItem", Vector3.Zero, 0f);
        if (row == null) return null;
        if (taskList != null) row.Transform.SetParent(taskList, false);
        row.Transform.LocalScale = Vector3.One;
        return row.GetComponent<TaskItem>();
    }

    /// <summary>
    /// Follows the child order of the grid and leaves out children without a TaskItem; without a
    /// grid the list is empty.
    /// </summary>
    public List<TaskItem> Rows() =>
        taskList == null ? new() : Enumerable.Range(0, taskList.ChildCount).Select(i => taskList.GetChild(i).GameObject.GetComponent<TaskItem>()).OfType<TaskItem>().ToList();

    public void ShowDailyTaskBtnNewIcon() => Marker(dailyTaskBtn, true);
    public void HideDailyTaskBtnNewIcon() => Marker(dailyTaskBtn, false);
    public void ShowMainTaskBtnNewIcon() => Marker(mainTaskBtn, true);
    public void HideMainTaskBtnNewIcon() => Marker(mainTaskBtn, false);

    /// <summary>
    /// A tab without a NewIcon child is left as it is.
    /// </summary>
    private static void Marker(Button? tab, bool show) => tab?.Transform.Find("NewIcon")?.GameObject.SetActive(show);
}
