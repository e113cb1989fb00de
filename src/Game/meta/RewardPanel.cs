/*
 * Drives the result screen from the end of a mission to the way back. SetRewardsPanel resets the
 * old display, calls SetRewards to fill isWin and rewards, and then runs ShowRewardPanel, after a
 * second's delay if a battle is present. ScheduleIcons queues one ShowRewardIcons call per reward,
 * and indexCount tells each call which entry is next. The two video buttons only set adState and
 * ask for the video; the grants themselves are in DoDoubleReward and DoAddReward, which work on
 * the rewards of the latest opening.
 */
using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Storage;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>
/// The end-of-mission screen, in every battle scene and in the base scene (a mission skipped by a
/// video). It rolls and grants the reward at once, then shows the icons one by one, and offers one
/// video: a doubled reward after a win, an extra roll after a loss.
/// </summary>
public sealed partial class RewardPanel : Component
{
    /// <summary>
    /// The first live panel; Awake sets it and OnDestroy clears it.
    /// </summary>
    public static RewardPanel? _instance;

    public IMGResources? iMGResources;
    public Button? doubleRewardBtn, addRewardBtn, continueBtn, infoTipMask;
    public GameObject? winWingL, winWingR, loseWingL, loseWingR, missionTxtBg, infoTip;
    public Image? missionTxt, resultTxt, rewardBg, rewardRing, rewardLines, infoTipIcon;
    public Text? infoTipTitle, infoTipDes;
    public Transform? rewardList;
    /// <summary>
    /// Shown in the button caption and passed to GrantAgain, so call WriteDoubleCaption after
    /// changing it. Each opening puts it back to 2.
    /// </summary>
    public int doubleCount = 2;
    public List<MaterialIcon> materialIcons = new();
    public bool isWin;
    public int rewardGold, rewardSciencePT;
    public List<ItemData> rewards = new();
    /// <summary>
    /// True only while DoAddReward runs its roll: it makes SetRewards skip the progress, and
    /// SetRewards clears it when it completes.
    /// </summary>
    public bool addReward;
    /// <summary>
    /// Index in rewards of the next icon to show; it equals rewards.Count once they are all out.
    /// </summary>
    public int indexCount;

    /// <summary>The result of the latest opening; null until the battle has ended.</summary>
    public bool? lastResult;

    protected override void Awake()
    {
        // A second panel removes itself before it binds anything, so the first one keeps its
        // buttons and stays the instance.
        var current = _instance.Alive();
        if (current != null && current != this)
        {
            Destroy(GameObject);
            return;
        }
        _instance = this;
        iMGResources = MetaLink.Bank();
        var t = Transform;
        doubleRewardBtn = MetaLink.Find<Button>(t, "DoubleBtn");
        addRewardBtn = MetaLink.Find<Button>(t, "AddRewardBtn");
        continueBtn = MetaLink.Find<Button>(t, "ContinueBtn");
        winWingL = MetaLink.FindObject(t, "RewardIcon/Icon/WingL/L1");
        winWingR = MetaLink.FindObject(t, "RewardIcon/Icon/WingR/R1");
        loseWingL = MetaLink.FindObject(t, "RewardIcon/Icon/WingL/L2");
        loseWingR = MetaLink.FindObject(t, "RewardIcon/Icon/WingR/R2");
        missionTxtBg = MetaLink.FindObject(t, "RewardIcon/Icon/MissionBg");
        missionTxt = MetaLink.Find<Image>(t, "RewardIcon/Icon/MissionTxt");
        resultTxt = MetaLink.Find<Image>(t, "RewardIcon/Icon/ResultTxt");
        rewardBg = MetaLink.Find<Image>(t, "Bg/Bg");
        rewardRing = MetaLink.Find<Image>(t, "Ring");
        rewardLines = MetaLink.Find<Image>(t, "Line");
        rewardList = t.Find("RewardList/Grid");
        infoTip = MetaLink.FindObject(t, "InfoTip");
        if (infoTip != null)
        {
            infoTipTitle = MetaLink.Find<Text>(infoTip.Transform, "Title");
            infoTipDes = MetaLink.Find<Text>(infoTip.Transform, "Des");
            infoTipIcon = MetaLink.Find<Image>(infoTip.Transform, "Icon");
        }
        infoTipMask = MetaLink.Find<Button>(t, "InfoTipMask");
        // Missing widgets are only logged; later uses of these fields therefore check for null.
        if (continueBtn == null || rewardList == null) Log.Line("RewardPanel: panel without its widgets on " + GameObject.Name);

        WriteDoubleCaption();
        MetaLink.SetText(addRewardBtn?.Transform, "Grid/Text", Texts.Get("AddReward"));
        MetaLink.SetText(continueBtn?.Transform, "Text", Texts.Get("Continue"));
        MetaLink.Bind(continueBtn, BackToMainMenu);
        MetaLink.Bind(doubleRewardBtn, OnDoubleRewardBtnClick);
        MetaLink.Bind(addRewardBtn, OnAddRewardBtnClick);
        MetaLink.Bind(infoTipMask, CloseInfoTip);
        // Hidden only after the lookups and bindings are done; ShowRewardPanel turns it on again.
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // The check matters for a duplicate destroyed by Awake, which must not clear the reference
        // to the first panel.
        if (_instance == this) _instance = null;
    }

    private void WriteDoubleCaption() =>
        MetaLink.SetText(doubleRewardBtn?.Transform, "Grid/Text", Texts.Get("DoubleReward") + " X" + doubleCount.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Starts a new result. The reward is already granted and saved when this returns, even though
    /// the panel may appear a second later, so leaving early does not lose it.
    /// </summary>
    public void SetRewardsPanel(bool win)
    {
        Log.Line("SetRewards:" + (win ? "True" : "False"));
        lastResult = win;
        iMGResources = iMGResources.Alive() ?? MetaLink.Bank();
        MetaLink.ClearGrid(rewardList);
        // Icon calls still pending from an earlier opening would otherwise run against the new
        // rewards list and bring its icons out too soon.
        CancelInvoke(nameof(ShowRewardIcons));
        doubleCount = 2;
        WriteDoubleCaption();
        // Must come before ShowRewardPanel, which reads isWin and the length of rewards.
        SetRewards(win);
        if (BattleManager._instance.Alive() != null) Invoke(nameof(ShowRewardPanel), 1f);
        else ShowRewardPanel();
    }

    public void ShowRewardPanel()
    {
        Log.Line("ShowRewardPanel");
        Sound.Play("RewardOut");
        ScheduleIcons();
        SetRewardPanelWin(isWin);
        // Exactly one video is on offer: doubling after a win, the extra roll after a loss.
        doubleRewardBtn.Alive()?.GameObject.SetActive(isWin);
        addRewardBtn.Alive()?.GameObject.SetActive(!isWin);
        GameObject.SetActive(true);
    }

    /// <summary>
    /// Restarts at the first reward and spaces the icons 0.2 seconds apart, so three rewards appear
    /// after 0.2, 0.4 and 0.6 seconds.
    /// </summary>
    private void ScheduleIcons()
    {
        indexCount = 0;
        // The panel may be hidden while these are pending; delayed calls run on scaled time, and the
        // battle end does not pause it.
        for (int i = 1; i <= rewards.Count; i++) Invoke(nameof(ShowRewardIcons), 0.2f * i);
    }

    public void ShowRewardIcons()
    {
        // Calls left over once the list is through, or after it became shorter, do nothing.
        if (indexCount >= rewards.Count) return;
        Sound.Play("LevelUp");
        var reward = rewards[indexCount];
        var icon = RewardIcons.Show(reward, rewardList, iMGResources, RewardIcons.Amount(reward.itemNum));
        // Kept for DoDoubleReward, which hands these views to GrantAgain together with the
        // rewards.
        if (icon?.GetComponent<MaterialIcon>() is { } view) materialIcons.Add(view);
        indexCount++;
    }

    private static readonly Color WinBg = Color.FromBytes(255, 204, 0), LoseBg = Color.FromBytes(123, 123, 123);
    private static readonly Color WinRing = Color.FromBytes(255, 239, 47), LoseRing = Color.FromBytes(217, 217, 217);
    private static readonly Color WinLines = Color.FromBytes(255, 204, 0), LoseLines = Color.White;

    /// <summary>
    /// The parameter hides the field of the same name, so the look follows the argument.
    /// </summary>
    public void SetRewardPanelWin(bool isWin)
    {
        winWingL.Alive()?.SetActive(isWin);
        winWingR.Alive()?.SetActive(isWin);
        loseWingL.Alive()?.SetActive(!isWin);
        loseWingR.Alive()?.SetActive(!isWin);
        missionTxtBg.Alive()?.SetActive(isWin);
        if (rewardBg != null) rewardBg.Color = isWin ? WinBg : LoseBg;
        if (rewardRing != null) rewardRing.Color = isWin ? WinRing : LoseRing;
        if (rewardLines != null) rewardLines.Color = isWin ? WinLines : LoseLines;
        var (mission, result) = CaptionIndexes(isWin, (Texts.Language == LaunguageType.Chinese), MetaLink.InBase);
        // Only a loss in the base scene in a language other than Chinese ends here; wings and
        // colours are already set by then.
        if (mission < 0) return;
        var icons = iMGResources?.generalIcons ?? [];
        SetCaption(missionTxt, IMGResources.Pick(icons, mission));
        SetCaption(resultTxt, IMGResources.Pick(icons, result));
    }

    /// <summary>The bank's caption pictures by result, language and scene; (-1, -1) keeps the pictures.</summary>
    public static (int mission, int result) CaptionIndexes(bool win, bool chinese, bool inBase) => (win, chinese, inBase) switch
    {
        (true, false, true) => (27, 29),
        (true, true, true) => (31, 33),
        (true, false, false) => (6, 8),
        (true, true, false) => (10, 12),
        (false, false, true) => (-1, -1),
        (false, true, true) => (32, 34),
        (false, false, false) => (28, 30),
        (false, true, false) => (11, 13),
    };

    private static void SetCaption(Image? img, string? picture)
    {
        if (img == null || picture == null) return;
        img.Picture = picture;
        // Takes the size from the picture, so it has to follow the assignment.
        img.SetNativeSize();
    }

    public void OnDoubleRewardBtnClick()
    {
        Sound.Play("BtnClick");
        var gm = GameManager._instance.Alive();
        if (gm == null) return;
        // Set before ShowAds, because this value is all that tells the two buttons' requests
        // apart: 2 here, 5 for the extra reward.
        gm.adState = 2;
        gm.ShowAds();
    }

    public void OnAddRewardBtnClick()
    {
        Sound.Play("BtnClick");
        var gm = GameManager._instance.Alive();
        if (gm == null) return;
        gm.adState = 5;
        gm.ShowAds();
    }

    /// <summary>The double-reward video's reward: every granted amount once more.</summary>
    public void DoDoubleReward()
    {
        using var writes = Prefs.Batch();
        Log.Line("DoDoubleReward0:" + rewards.Count);
        Sound.Play("LevelUp");
        RewardIcons.GrantAgain(rewards, materialIcons, doubleCount);
        GameManager._instance.Alive()?.SaveItemData();
        // Hiding the button limits the doubling to once per opening.
        doubleRewardBtn.Alive()?.GameObject.SetActive(false);
    }

    /// <summary>The extra-reward video after a loss: a win's roll and grant, without any progress.</summary>
    public void DoAddReward()
    {
        Log.Line("DoAddReward:" + rewards.Count);
        // SetRewards reads this flag, so it must be set first. The call replaces rewards and turns
        // isWin true, but lastResult stays false and the loss's look is kept. What the loss
        // granted stays in the stock, and the grid is not cleared, so its icons remain.
        addReward = true;
        SetRewards(true);
        ScheduleIcons();
        addRewardBtn.Alive()?.GameObject.SetActive(false);
        var gm = GameManager._instance.Alive();
        gm?.DoStatiscics(5, (gm.curMissionID).ToString(CultureInfo.InvariantCulture));
    }

    public void BackToMainMenu()
    {
        Sound.Play("BtnClick");
        // In the base scene there is nothing to load: the panel hides and the cash display is
        // refreshed to show the new gold.
        if (MetaLink.InBase)
        {
            GameObject.SetActive(false);
            MetaLink.RefreshCash();
            return;
        }
        // The battle froze the game speed; the base scene runs at full speed.
        Time.TimeScale = 1f;
        SceneRegistry.Load("MainMenu");
        GameManager._instance.Alive()?.RelockTrialAll();
    }

    public void ShowItemInfoTip(ItemData data)
    {
        Sound.Play("Tips");
        // Without a bank or a matching picture the tip keeps the picture it had.
        if (infoTipIcon != null && iMGResources != null && IMGResources.Pick(RewardIcons.MaterialPictures(iMGResources), data.itemIconIndex) is { } pic)
        {
            infoTipIcon.Picture = pic;
            infoTipIcon.SetNativeSize();
        }
        // A missing name or description clears the text, so the previous item's words do not stay.
        if (infoTipTitle != null) infoTipTitle.Value = data.itemName ?? "";
        if (infoTipDes != null) infoTipDes.Value = data.itemDes ?? "";
        infoTip.Alive()?.SetActive(true);
        // The mask's click is bound to CloseInfoTip, so tip and mask have to be switched together.
        infoTipMask.Alive()?.GameObject.SetActive(true);
    }

    public void CloseInfoTip()
    {
        infoTip.Alive()?.SetActive(false);
        infoTipMask.Alive()?.GameObject.SetActive(false);
    }
}
