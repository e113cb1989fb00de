/*
 * Shows seven days of rewards and pays out the current one when the sign button is pressed. Awake
 * finds the children, Start fills the captions and hides the panel, and OpenPanel refreshes it
 * before showing it. RefreshPanel redraws from the task manager's sign-in entries, where state 3
 * means signed, and chooses between sign button and shop button. OnSignBtnClick pays, marks the
 * entry, saves and refreshes again. While the countdown is visible, Update keeps it running and
 * refreshes when the local date changes.
 */
using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>
/// The seven-day sign-in: once per local day the player signs and receives the day's reward;
/// after the seventh sign-in the sign button gives way to the supply shop until the week restarts.
/// </summary>
public sealed class DailySignPanel : Component, IUpdatable
{
    public static DailySignPanel? _instance;

    public Button? closeBtn, dailySignBtn, shopBtn;

    /// <summary>The sign button's tint once today is signed.</summary>
    public static readonly Color SignedTint = new(0.45f, 0.45f, 0.45f, 1f);
    public GameObject? shineImg, timer;
    public Text? titleTxt, timerTitle;
    public GameObject?[] lines = new GameObject?[7];
    public MaterialIcon?[] rewardIcons = new MaterialIcon?[7];
    /// <summary>
    /// The local date of the last RefreshPanel; Update compares it with today to notice midnight.
    /// </summary>
    private DateTime shownDay;

    private static readonly Color LineOn = Color.FromBytes(211, 255, 0);

    /// <summary>
    /// Only the close button is bound here; the sign and shop buttons get their handlers in Start,
    /// together with their captions.
    /// </summary>
    protected override void Awake()
    {
        _instance = this;
        var t = Transform;
        closeBtn = MetaLink.Find<Button>(t, "CloseBtn");
        dailySignBtn = MetaLink.Find<Button>(t, "SignBtn");
        shopBtn = MetaLink.Find<Button>(t, "ShopBtn");
        shineImg = MetaLink.FindObject(t, "Shine");
        titleTxt = MetaLink.Find<Text>(t, "TitleBar/Text");
        timerTitle = MetaLink.Find<Text>(t, "Timer/TimerTitle");
        timer = MetaLink.FindObject(t, "Timer");
        MetaLink.Bind(closeBtn, ClosePanel);
    }

    protected override void Start()
    {
        for (int i = 1; i <= 7; i++)
        {
            lines[i - 1] = MetaLink.FindObject(Transform, "Line" + i);
            rewardIcons[i - 1] = MetaLink.Find<MaterialIcon>(Transform, "DailySupportBtn" + i);
            // Day 1 takes its prefix from "Day1" and the other days from "Day3"; the number and
            // the "Day2" text follow. For i = 4 the label is the "Day3" text, "4", then the "Day2"
            // text.
            string day = (i == 1 ? Texts.Get("Day1") : Texts.Get("Day3")) + i.ToString(CultureInfo.InvariantCulture) + Texts.Get("Day2");
            if (rewardIcons[i - 1]?.name.Alive() is { } label) label.Value = day;
        }
        if (timerTitle != null) timerTitle.Value = Texts.Get("NextSign");
        if (titleTxt != null) titleTxt.Value = Texts.Get("DailySupply");
        MetaLink.SetText(dailySignBtn?.Transform, "Text", Texts.Get("DailySign"));
        MetaLink.Bind(dailySignBtn, OnSignBtnClick);
        MetaLink.SetText(shopBtn?.Transform, "Text", Texts.Get("SupplyShop"));
        MetaLink.Bind(shopBtn, OpenSupplyShop);
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so a newer panel that has already
        // registered itself is kept.
        if (_instance == this) _instance = null;
    }

    public void Update()
    {
        // RefreshPanel shows the timer once today is signed, so before that there is no countdown
        // to write and no date to check.
        if (timer.Alive() is not { ActiveSelf: true } t) return;
        MetaLink.WriteTimeToMidnight(t.GetComponent<Text>() ?? MetaLink.Find<Text>(t.Transform, "Text"));
        // Refresh once the local date has turned, even if no frame fell on 00:00:00 itself.
        if (MetaLink.LocalToday() != shownDay) RefreshPanel();
    }

    private static TaskManager? Tasks => GameManager._instance.Alive()?.taskMgr;

    /// <summary>
    /// Refreshes while still hidden, so the panel appears with current content, then locks the base
    /// view until ClosePanel releases it.
    /// </summary>
    public void OpenPanel()
    {
        Sound.Play("RefreshPanel");
        Log.Line("OpenPanel");
        RefreshPanel();
        GameObject.SetActive(true);
        MetaLink.LockBaseView(true);
    }

    public void ClosePanel()
    {
        Sound.Play("BtnClick");
        GameObject.SetActive(false);
        MetaLink.LockBaseView(false);
    }

    public void RefreshPanel()
    {
        // Stored before the early return, so a missing manager doesn't make Update ask for a
        // refresh on each frame.
        shownDay = MetaLink.LocalToday();
        var tm = Tasks;
        var gm = GameManager._instance.Alive();
        if (tm == null || gm == null) return;
        Log.Line("RefreshPanel");
        Log.Line("RefreshPanel:DayCount1:" + tm.CalDailySignDayCount() + ":" + TodayState(tm));
        // Runs before the states are read for display, so the buttons and lines below show what
        // this call leaves behind; the log lines around it record the day count and state before
        // and after.
        tm.RefreshDailySupply();
        Log.Line("RefreshPanel:DayCount2:" + tm.CalDailySignDayCount() + ":" + TodayState(tm));
        if (tm.CanOpenSupplyShop())
        {
            shineImg.Alive()?.SetActive(true);
            shopBtn.Alive()?.GameObject.SetActive(true);
            dailySignBtn.Alive()?.GameObject.SetActive(false);
            Shop._instance.Alive()?.RenewGoodsList();
            // Also rebinds the base screen's sign button to OpenSupplyShop, so the shop can be
            // reached without opening this panel.
            MetaLink.ShowShopFace(OpenSupplyShop);
        }
        else
        {
            shineImg.Alive()?.SetActive(false);
            shopBtn.Alive()?.GameObject.SetActive(false);
            dailySignBtn.Alive()?.GameObject.SetActive(true);
            Log.Line("RefreshPanel:DayCount3:" + tm.CalDailySignDayCount());
            bool signed = TodayState(tm) == 3;
            // The visible timer does double duty: it lets Update run the countdown and makes
            // OnSignBtnClick refuse another sign-in.
            timer.Alive()?.SetActive(signed);
            // Signed today: the button dims (a tap still says when the next sign-in comes).
            if (dailySignBtn.Alive()?.TargetGraphic is { } face) face.Color = signed ? SignedTint : Color.White;
        }
        var bank = MetaLink.Bank();
        // Bounded by the seven icon slots and by the number of entries; signTaskRewardIDs is read
        // with the same index and must be at least as long.
        for (int i = 0; i < 7 && i < tm.signTaskDatas.Count; i++)
        {
            Log.Line("signTastRewardIDs:" + tm.signTaskRewardIDs[i]);
            var icon = rewardIcons[i].Alive();
            var item = gm.itemMgr.GetItemDataByID(tm.signTaskRewardIDs[i]);
            if (icon != null && item != null)
            {
                icon.id = item.itemID;
                if (bank != null && IMGResources.Pick(bank.materialIcons, item.itemIconIndex) is { } pic && icon.iCon.Alive() is { } img)
                {
                    img.Picture = pic;
                    img.SetNativeSize();
                }
                icon.SetStars(item.quality);
                // IDs above 1000000 show the shared rewardItemNum in their quality colour; the
                // rest show their own day's rewardNum with a fixed colour, 10 for gold and 8
                // otherwise. ID 1000000 itself falls in the second group.
                if (item.itemID > 1000000)
                {
                    icon.SetIconColor(item.quality, true);
                    RewardIcons.SetNum(icon, "x" + tm.rewardItemNum.ToString(CultureInfo.InvariantCulture));
                }
                else
                {
                    icon.SetIconColor(item.itemID == RewardPanel.GoldID ? 10 : 8, false);
                    RewardIcons.SetNum(icon, "x" + tm.signTaskDatas[i].rewardNum.ToString(CultureInfo.InvariantCulture));
                }
            }
            bool signed = tm.signTaskDatas[i].taskState == 3;
            SetLineColor(i, signed);
            icon?.selectIcon.Alive()?.SetActive(signed);
        }
    }

    /// <summary>
    /// The day count serves as a zero-based index into the entries. Past the end it gives 0, which
    /// is not the signed state: with seven entries, a count of 7 gives 0.
    /// </summary>
    private static int TodayState(TaskManager tm)
    {
        int d = tm.CalDailySignDayCount();
        return d < tm.signTaskDatas.Count ? tm.signTaskDatas[d].taskState : 0;
    }

    /// <summary>
    /// An index out of range or a missing line is ignored; otherwise all images found under the
    /// line take the same colour.
    /// </summary>
    public void SetLineColor(int lineIndex, bool active)
    {
        var line = lineIndex >= 0 && lineIndex < lines.Length ? lines[lineIndex].Alive() : null;
        if (line == null) return;
        foreach (var img in line.GetComponentsInChildren<Image>()) img.Color = active ? LineOn : Color.Black;
    }

    public void OnSignBtnClick()
    {
        var tm = Tasks;
        var gm = GameManager._instance.Alive();
        if (tm == null || gm == null) return;
        // Checked first, so once the shop is available a press leads there and pays no reward.
        if (tm.CanOpenSupplyShop())
        {
            MetaLink.HideSignMarker();
            OpenSupplyShop();
            return;
        }
        if (timer.Alive() is { ActiveSelf: true })
        {
            Sound.Play("BtnInActive");
            MetaLink.SetTips(Texts.Get("NotAtTime"), 2.5f);
            return;
        }
        // A second press on a signed day must not pay again, even before the timer shows.
        int d = tm.CalDailySignDayCount();
        if (d >= tm.signTaskDatas.Count || tm.signTaskDatas[d].taskState == 3)
        {
            Sound.Play("BtnInActive");
            MetaLink.SetTips(Texts.Get("NotAtTime"), 2.5f);
            return;
        }
        Sound.Play("BtnClick");
        Sound.Play("CDOver");
        var item = gm.itemMgr.GetItemDataByID(tm.signTaskRewardIDs[d]);
        if (item != null)
        {
            // Follows the same ID rule as the icons in RefreshPanel, so the amount paid matches
            // the amount shown; change both together.
            int amount = item.itemID > 1000000 ? tm.rewardItemNum : tm.signTaskDatas[d].rewardNum;
            item.itemNum += amount;
            gm.SaveItemData();
            // The popup gets a new ItemData because the stock item's itemNum holds the total: with
            // 40 in stock and a reward of 5, the stock becomes 45 while the popup shows 5.
            TaskRewardPanel._instance.Alive()?.SetTaskRewardsPanel(new ItemData { itemID = item.itemID, itemIconIndex = item.itemIconIndex, quality = item.quality, itemNum = amount });
        }
        else Log.Line("OnSignBtnClick: no item " + tm.signTaskRewardIDs[d]);
        tm.signCount++;
        tm.signTaskDatas[d].taskState = 3;
        // Moves the next day to state 1. Signing with d = 2 leaves entry 2 at state 3 and entry 3
        // at 1; d = 6 is the last day and has no successor.
        if (d <= 5 && d + 1 < tm.signTaskDatas.Count) tm.signTaskDatas[d + 1].taskState = 1;
        // Saved before the log line below, which reads the sign count back from the preferences.
        gm.SaveSignTaskData();
        Log.Line("OnSignBtnClick:signCount:" + tm.signCount + ":" + Engine.Storage.Prefs.GetInt(TaskManager.signCountPrefs, 0));
        Log.Line("OnSignBtnClick:dayCount:" + d + "taskState" + tm.signTaskDatas[d].taskState);
        RefreshPanel();
        MetaLink.HideSignMarker();
        gm.DoStatiscics(17, d.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Serves three callers: the shop button, the base screen's rebound sign button, and
    /// OnSignBtnClick when the shop is available.
    /// </summary>
    public void OpenSupplyShop()
    {
        Shop._instance.Alive()?.OpenShopPanel();
        GameObject.SetActive(false);
        GameManager._instance.Alive()?.DoStatiscics(6, "");
    }
}
