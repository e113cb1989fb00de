/*
 * Drives the power-point bar and the daily-sign, task and settings buttons of the base screen.
 * InitPowerBar and InitSideButtons look the widgets up by child path and attach the handlers. The
 * sign button has two faces, and changing the face also changes what a press opens. While the shop
 * face shows its countdown, StepSignTimer watches the clock and at midnight brings back the sign
 * face and resets the daily records. Markers and texts are redrawn from the game and task managers
 * and from Prefs, which carries the "task panel opened" flag between sessions.
 */
using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Storage;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>The power-point bar, the daily-sign button with its midnight reset, the task and settings buttons.</summary>
public sealed partial class MainMenu
{
    public Button? addPowerBtn, addPowerConfirmBtnB;
    public Text? powerPtTxt;
    public GameObject? powerPtCover, addPowerIconCover, addPowerConfirmBtn;
    public Button? dailySignBtn, taskBtn, settingBtn;
    public GameObject? signImg, shopImg, signNewIcon, taskNewIcon;
    public Text? signTimer;
    /// <summary>
    /// Time left to midnight as of the last SetSignTimer call; it does not run down between calls.
    /// </summary>
    public TimeSpan interval;

    /// <summary>Writes the power points elsewhere too (a stand-alone base without its tree).</summary>
    public Action<string>? powerPtText;

    /// <summary>
    /// Must run after BindScreenTree, which supplies settingBtnObj.
    /// </summary>
    private void InitPowerBar()
    {
        var bar = Child("TopPanel/PowerBar");
        if (bar != null)
        {
            addPowerBtn = bar.GetComponent<Button>();
            powerPtTxt = bar.Transform.Find("Text")?.GameObject.GetComponent<Text>();
            powerPtCover = bar.Transform.Find("Power/Cover")?.GameObject;
            addPowerIconCover = bar.Transform.Find("AddBtn/Cover")?.GameObject;
            addPowerConfirmBtn = bar.Transform.Find("ConfirmBtn")?.GameObject;
            addPowerConfirmBtnB = addPowerConfirmBtn?.GetComponent<Button>();
        }
        addPowerBtn?.OnClick.AddListener(OnAddPowerBtnClick);
        addPowerConfirmBtnB?.OnClick.AddListener(OnAddPowerConfirmClick);
        // The confirm button's active state doubles as the open/closed state of the prompt, so it
        // starts hidden and the first press opens it.
        addPowerIconCover.Alive()?.SetActive(false);
        addPowerConfirmBtn.Alive()?.SetActive(false);
        RefreshPowerPt();
        settingBtn = settingBtnObj?.GetComponent<Button>();
        settingBtn?.OnClick.AddListener(OnSettingBtnClick);
    }

    private void InitSideButtons()
    {
        var sign = Child("DailySignIcon");
        dailySignBtn = sign?.GetComponent<Button>();
        signImg = sign?.Transform.Find("SignImg")?.GameObject;
        shopImg = sign?.Transform.Find("ShopImg")?.GameObject;
        signNewIcon = sign?.Transform.Find("NewIcon")?.GameObject;
        signTimer = sign?.Transform.Find("Timer")?.GameObject.GetComponent<Text>();
        var task = Child("TaskIcon");
        taskBtn = task?.GetComponent<Button>();
        taskNewIcon = task?.Transform.Find("NewIcon")?.GameObject;

        var tm = gameMgr?.taskMgr;
        // A signCount of 6 still gives the sign face; 7 gives the shop face.
        if (tm != null && tm.signCount <= 6)
        {
            SignFace();
            int day = BaseMetaLinks.SignDayIndex(tm);
            // The index is checked against the list first, so a day of -1 or past the end just
            // leaves the marker off.
            bool open = day >= 0 && day < tm.signTaskDatas.Count && tm.signTaskDatas[day].taskState is 1 or 2;
            signNewIcon.Alive()?.SetActive(open);
        }
        else if (tm != null) ShowShopFace();

        taskBtn?.OnClick.AddListener(OpenTaskPanel);
        // Renewal comes before the marker refresh, so that the marker is worked out from the
        // renewed tasks.
        if (tm != null && BaseMetaLinks.CanRenewDailyTask(tm)) tm.RenewDailyTask();
        RefreshTaskMarker();
    }

    /// <summary>The daily-sign button's shop face, with the countdown to local midnight.</summary>
    public void ShowShopFace()
    {
        signImg.Alive()?.SetActive(false);
        shopImg.Alive()?.SetActive(true);
        // The visible timer is also what lets StepSignTimer do its work.
        signTimer.Alive()?.GameObject.SetActive(true);
        Rebind(dailySignBtn, OpenShopPanel);
        signNewIcon.Alive()?.SetActive(false);
    }

    private void SignFace()
    {
        signImg.Alive()?.SetActive(true);
        shopImg.Alive()?.SetActive(false);
        signTimer.Alive()?.GameObject.SetActive(false);
        Rebind(dailySignBtn, OpenDailySignPanel);
    }

    private static void Rebind(Button? b, Action handler)
    {
        if (b == null) return;
        // Both faces share one button, so without this clearing a press would run the handlers of
        // both.
        b.OnClick.RemoveAllListeners();
        b.OnClick.AddListener(handler);
    }

    /// <summary>The task marker: until the task panel was opened after a renewal, then while a reward is claimable.</summary>
    public void RefreshTaskMarker()
    {
        var tm = gameMgr?.taskMgr;
        if (tm == null) return;
        // A missing key reads as 0, so the marker shows until OpenTaskPanel stores 1; after that
        // only a task in state 2 lights it.
        bool show = Prefs.GetInt("HaveSetNewDailyTask", 0) == 0
            || tm.dailyTasks.Any(t => t is { taskState: 2 })
            || tm.mainTaskDatas.Any(t => t.taskState == 2);
        taskNewIcon.Alive()?.SetActive(show);
    }

    public void RefreshPowerPt()
    {
        // Falls back to the global manager, since gameMgr is not set until Start has run.
        var gm = gameMgr ?? GameManager._instance.Alive();
        if (gm == null) return;
        string s = gm.powerPtNum.ToString(CultureInfo.InvariantCulture) + " / " + GameManager.MaxPowerPt;
        if (powerPtTxt != null) powerPtTxt.Value = s;
        powerPtText?.Invoke(s);
        powerPtCover.Alive()?.SetActive(gm.powerPtNum < GameManager.MaxPowerPt);
    }

    /// <summary>
    /// Toggles the confirm prompt: an open one closes, a full bar gives only a tip, otherwise the
    /// prompt opens.
    /// </summary>
    public void OnAddPowerBtnClick()
    {
        var gm = gameMgr ?? GameManager._instance.Alive();
        if (addPowerConfirmBtn.Alive() is { ActiveSelf: true })
        {
            Sound.Play("RefreshPanel");
            addPowerConfirmBtn!.SetActive(false);
            addPowerIconCover.Alive()?.SetActive(false);
        }
        else if (gm != null && gm.powerPtNum > GameManager.MaxPowerPt - 1)
        {
            Sound.Play("BtnInActive");
            SetTips(Texts.Get("PowerPTMax"), 2.5f);
        }
        else
        {
            Sound.Play("RefreshPanel");
            addPowerConfirmBtn.Alive()?.SetActive(true);
            addPowerIconCover.Alive()?.SetActive(true);
        }
    }

    /// <summary>
    /// Asks for the ad only; the points are added by DoAddPowerPt.
    /// </summary>
    public void OnAddPowerConfirmClick()
    {
        Sound.Play("BtnClick");
        var gm = gameMgr ?? GameManager._instance.Alive();
        if (gm == null) return;
        gm.adState = 0;
        gm.ShowAds();
        gm.DoStatiscics(13, "");
    }

    public void DoAddPowerPt()
    {
        Sound.Play("LevelUp");
        addPowerConfirmBtn.Alive()?.SetActive(false);
        addPowerIconCover.Alive()?.SetActive(false);
        var gm = gameMgr ?? GameManager._instance.Alive();
        if (gm == null) return;
        // From any count of zero or more the sum reaches MaxPowerPt, so the cap makes this a
        // refill to exactly full.
        gm.powerPtNum = Math.Min(gm.powerPtNum + GameManager.MaxPowerPt, GameManager.MaxPowerPt);
        RefreshPowerPt();
        gm.SavePowerPT();
    }

    /// <summary>Writes the time left to the next local midnight; true only during the second 00:00:00.</summary>
    public bool SetSignTimer(Text? timer)
    {
        var now = Clock.Now;
        // At 21:15:30 this gives 02:44:30. The clock is read once, so the interval and the
        // midnight test describe the same instant.
        interval = now.Date.AddDays(1) - now;
        bool midnight = now.Hour == 0 && now.Minute == 0 && now.Second == 0;
        // Half a second past midnight the interval would already print as 23:59:59, hence the
        // fixed text for that second.
        if (timer != null)
            timer.Value = midnight ? "00:00:00"
                : string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}:{2:D2}", interval.Hours, interval.Minutes, interval.Seconds);
        return midnight;
    }

    private void StepSignTimer()
    {
        if (signTimer == null || !signTimer.GameObject.ActiveInHierarchy || !signTimer.Enabled) return;
        if (!SetSignTimer(signTimer)) return;
        // SignFace hides the timer, so the check at the top stops later steps and the reset does
        // not repeat within the same second.
        SignFace();
        var tm = gameMgr?.taskMgr;
        // Without a task manager the stored refresh date is simply today.
        int addDays = tm == null ? 0 : BaseMetaLinks.TextAddDayNum(tm);
        Prefs.SetString(IronColumn.Game.Meta.TaskManager.lastRefreshDayPrefs, SaveText.Date(Clock.Now.AddDays(addDays)));
        Prefs.DeleteKey("SignCount");
        if (tm != null) BaseMetaLinks.RenewDailySupplies(tm);
        signTimer.GameObject.SetActive(false);
        Prefs.DeleteKey("ReNewed");
    }

    public void OnSettingBtnClick()
    {
        Sound.Play("BtnClick");
        LockView();
        settingMenu.Alive()?.ShowSettingMenu();
    }

    public void OpenDailySignPanel()
    {
        Sound.Play("BtnClick");
        BaseMetaLinks.OpenDailySignPanel();
    }

    public void OpenShopPanel()
    {
        Sound.Play("BtnClick");
        BaseMetaLinks.OpenShopPanel();
    }

    public void OpenTaskPanel()
    {
        Sound.Play("BtnClick");
        BaseMetaLinks.OpenTaskPanel();
        // Ends the "not opened since the renewal" reason for the marker that RefreshTaskMarker
        // tests.
        Prefs.SetInt("HaveSetNewDailyTask", 1);
    }

    public void ShowTaskNewIcon() => taskNewIcon.Alive()?.SetActive(true);

    public void HideTaskNewIcon() => taskNewIcon.Alive()?.SetActive(false);
}
