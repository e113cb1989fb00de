/*
 * Runs a reward popup from showing to closing. SetTaskRewardsPanel resets the shared lists and
 * indexCount, schedules one ShowRewardIcons call per reward and activates the object. Each call
 * takes the reward at indexCount and moves the index on. The double button only requests the
 * video; the second grant and its save happen in DoDoubleReward.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Meta;

/// <summary>
/// The popup of granted items (a claimed task, a day's sign-in, a shop material): the icons appear
/// one by one, and one video doubles them. The callers have already granted and saved the items.
/// </summary>
public sealed class TaskRewardPanel : Component
{
    public static TaskRewardPanel? _instance;

    public Button? continueBtn, doubleBtn;
    public Transform? rewardList;
    public List<MaterialIcon> materialIcons = new();
    public List<ItemData> rewards = new();
    public int indexCount;

    protected override void Awake()
    {
        _instance = this;
        continueBtn = MetaLink.Find<Button>(Transform, "ContinueBtn");
        doubleBtn = MetaLink.Find<Button>(Transform, "DoubleBtn");
        rewardList = Transform.Find("RewardList/Grid");
        MetaLink.SetText(continueBtn?.Transform, "Text", Texts.Get("Continue"));
        MetaLink.SetText(doubleBtn?.Transform, "Grid/Text", Texts.Get("DoubleReward") + " X2");
        MetaLink.Bind(continueBtn, OnContinueBtnClick);
        MetaLink.Bind(doubleBtn, OnDoubleRewardBtnClick);
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // A panel destroyed after a newer one took over must not clear the newer one's reference.
        if (_instance == this) _instance = null;
    }

    public void SetTaskRewardsPanel(ItemData data) => SetTaskRewardsPanel(new[] { data });

    public void SetTaskRewardsPanel(ItemData[] datas)
    {
        rewards.Clear();
        materialIcons.Clear();
        MetaLink.ClearGrid(rewardList);
        // Calls still pending from an earlier showing would advance the new indexCount and bring
        // icons out too early.
        CancelInvoke(nameof(ShowRewardIcons));
        rewards.AddRange(datas);
        Sound.Play("RewardOut");
        indexCount = 0;
        // Three rewards appear after 0.2, 0.4 and 0.6 s. An empty array schedules nothing, yet the
        // panel still opens.
        for (int i = 1; i <= rewards.Count; i++) Invoke(nameof(ShowRewardIcons), 0.2f * i);
        // DoDoubleReward hides this button to stop a second doubling, so a new showing has to
        // bring it back.
        doubleBtn.Alive()?.GameObject.SetActive(true);
        GameObject.SetActive(true);
    }

    public void ShowRewardIcons()
    {
        if (indexCount >= rewards.Count) return;
        Sound.Play("LevelUp");
        var reward = rewards[indexCount];
        var icon = RewardIcons.Show(reward, rewardList, MetaLink.Bank(), RewardIcons.Amount(reward.itemNum));
        // An icon without a MaterialIcon component is not recorded, so this list can be shorter
        // than rewards.
        if (icon?.GetComponent<MaterialIcon>() is { } view) materialIcons.Add(view);
        indexCount++;
    }

    public void OnDoubleRewardBtnClick()
    {
        Sound.Play("BtnClick");
        var gm = GameManager._instance.Alive();
        // Without a live GameManager the click does nothing beyond its sound.
        if (gm == null) return;
        gm.adState = 6;
        gm.ShowAds();
        gm.DoStatiscics(7, "");
    }

    /// <summary>The double video's reward: every shown amount once more, once per showing.</summary>
    public void DoDoubleReward()
    {
        Log.Line("DoDoubleReward0:" + rewards.Count);
        Sound.Play("LevelUp");
        RewardIcons.GrantAgain(rewards, materialIcons, 2);
        GameManager._instance.Alive()?.SaveItemData();
        doubleBtn.Alive()?.GameObject.SetActive(false);
    }

    public void OnContinueBtnClick()
    {
        MetaLink.RefreshCash();
        Sound.Play("BtnClick");
        GameObject.SetActive(false);
    }
}
