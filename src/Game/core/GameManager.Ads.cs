using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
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
        bool given = adState switch
        {
            0 => Give(menu, m => m.DoAddPowerPt()),
            1 => Give(menu?.guide.Alive()?.GetComponent<Guide>(), g => g.DoSkipMission()),
            2 => Give(RewardPanel._instance.Alive(), p => p.DoDoubleReward()),
            3 => Give(menu, m => m.DoTrail()),
            4 => Give(menu?.guidePanel.Alive(), p => p.DoTrialAll()),
            5 => Give(RewardPanel._instance.Alive(), p => p.DoAddReward()),
            6 => Give(TaskRewardPanel._instance.Alive(), p => p.DoDoubleReward()),
            _ => true,
        };
        // The screen that asked is gone (a scene changed while the video played): nothing to give it to.
        if (!given) Log.Line($"DoADRewards: no screen for reason {adState}; reward dropped");
    }

    private static bool Give<T>(T? screen, Action<T> reward) where T : class
    {
        if (screen == null) return false;
        reward(screen);
        return true;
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
