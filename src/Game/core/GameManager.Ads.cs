using IronColumn.Engine.Core;
using IronColumn.Game.Base;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Core;

// Rewarded videos for a reason, and analytics events.
public sealed partial class GameManager
{
    public static readonly string[] StatisticsEvents =
    {
        "GoldBuy", "DeadLevel", "Combine", "MoneyBuy", "EquipTroop", "LoseReward", "OpenSupportShop",
        "TaskRewardDouble", "EquipWeapon", "OpenLevel", "TrailUnit", "10002", "EquipUnit", "10001",
        "SkipLevel", "10003", "LevelUp", "DailySign",
    };

    /// <summary>
    /// Asks for a video for the reason in <see cref="adState"/>. The reward is armed only when a
    /// video is actually shown, so a reward reported with no video pending grants nothing.
    /// </summary>
    public void ShowAds()
    {
        if (!adAgent.VideoReady) return;
        haveDoneReward = false;
        adAgent.ShowRewardedVideo();
    }

    /// <summary>The reward of the pending video, once.</summary>
    public void DoADRewards()
    {
        if (haveDoneReward) return;
        haveDoneReward = true;
        var menu = MainMenu._instance.Alive();
        switch (adState)
        {
            case 0: menu?.DoAddPowerPt(); break;
            case 1: menu?.guide.Alive()?.GetComponent<Guide>()?.DoSkipMission(); break;
            case 2: RewardPanel._instance.Alive()?.DoDoubleReward(); break;
            case 3: menu?.DoTrail(); break;
            case 4: menu?.guidePanel.Alive()?.DoTrialAll(); break;
            case 5: RewardPanel._instance.Alive()?.DoAddReward(); break;
            case 6: TaskRewardPanel._instance.Alive()?.DoDoubleReward(); break;
        }
    }

    /// <summary>Whether a reward is armed: a video was shown and its reward not yet given.</summary>
    public bool RewardPending => !haveDoneReward;

    public ADAgent AdAgent => adAgent;

    public void InitStatistics() => Analytics.Start(Analytics.ConfiguredKey, Analytics.ConfiguredChannel);

    public void DoStatiscics(int posIndex, string value)
    {
        if (posIndex < 0 || posIndex >= StatisticsEvents.Length) return;
        Analytics.Event(StatisticsEvents[posIndex], value);
    }

    public void LoadAds() { }

    public void CheckAds() { }
}
