using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Core;

/// <summary>
/// The thin wrapper over the rewarded-video service. On the desktop the service is
/// <see cref="DesktopAds"/>; the application key comes from a setting, none is built in.
/// </summary>
public sealed class ADAgent
{
    public const string KeyVariable = "IRONCOLUMN_ADS_KEY";

    private string appKey = "";
    private bool subscribed;

    public void InitADAgent()
    {
        appKey = Environment.GetEnvironmentVariable(KeyVariable) ?? "";
        AddEvent();
        DesktopAds.InitSdk(appKey);
    }

    private void AddEvent()
    {
        if (subscribed) return;
        subscribed = true;
        DesktopAds.InitSuccess += OnInitSuccess;
        DesktopAds.RewardedVideoAdRewarded += RewardedVideoAdRewardedEvent;
    }

    public bool VideoReady => DesktopAds.IsInitialized && DesktopAds.IsRewardedVideoReady;

    /// <summary>Shows a video when one is ready; otherwise does nothing.</summary>
    public bool ShowRewardedVideo()
    {
        if (!VideoReady) return false;
        DesktopAds.ShowRewardedVideo();
        return true;
    }

    public void RewardedVideoAdRewardedEvent(string scene) => GameManager._instance.Alive()?.DoADRewards();

    private void OnInitSuccess() => Log.Line("ADAgent: ads ready");
}
