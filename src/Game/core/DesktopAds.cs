using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Core;

/// <summary>
/// The desktop stand-in for the rewarded-video service: a shown video covers the window for a
/// few seconds with a countdown, then reports its reward once, on a later frame. Setting
/// IRONCOLUMN_ADS=none (or <see cref="VideosAvailable"/> false) leaves no video ready.
/// </summary>
public static class DesktopAds
{
    public const string AvailabilityVariable = "IRONCOLUMN_ADS";
    public const float VideoSeconds = 3f;

    public static event Action? InitSuccess;
    public static event Action<string>? RewardedVideoAdRewarded;
    public static event Action? RewardedVideoAdClosed;

    public static bool IsInitialized { get; private set; }

    /// <summary>Whether videos can be ready at all; from the setting at start-up, tests set it.</summary>
    public static bool VideosAvailable { get; set; } = FromSetting();

    /// <summary>Builds the cover of a shown video; the host's UI replaces the bare object.</summary>
    public static Func<GameObject>? BuildCover;

    private static AdCover? showing;

    static DesktopAds() => Runtime.ResetSystems += Reset;

    private static bool FromSetting() =>
        !string.Equals(Environment.GetEnvironmentVariable(AvailabilityVariable), "none", StringComparison.OrdinalIgnoreCase);

    public static bool IsRewardedVideoReady => IsInitialized && VideosAvailable && showing.Alive() == null;

    public static void InitSdk(string appKey)
    {
        IsInitialized = true;
        Log.Line(appKey.Length > 0 ? "DesktopAds: initialised with a key" : "DesktopAds: initialised without a key");
        InitSuccess?.Invoke();
    }

    public static void ShowRewardedVideo()
    {
        if (!IsRewardedVideoReady) return;
        var go = BuildCover?.Invoke() ?? DefaultCover();
        Runtime.KeepOnLoad(go);
        showing = go.AddComponent<AdCover>();
        if (go.Transform.Find("Countdown")?.GameObject.GetComponent<Text>() is { } t)
            showing.showCountdown = s => t.Value = "VIDEO  " + s;
        Log.Line("DesktopAds: video shown");
    }

    /// <summary>A canvas above every screen: a dark cover that takes every touch, and the seconds left.</summary>
    private static GameObject DefaultCover()
    {
        var canvas = CoreUi.Canvas("AdCover", sortOrder: 1000);
        var cover = CoreUi.Image("Cover", canvas.Transform, new Vector2(1920, 1080), new Color(0.05f, 0.05f, 0.06f, 0.96f));
        cover.RectTransform.SetAnchors(Vector2.Zero, Vector2.One);
        cover.RectTransform.SizeDelta = Vector2.Zero;
        CoreUi.Text("Countdown", canvas.Transform, new Vector2(900, 120), "", 72);
        return canvas.GameObject;
    }

    internal static void Finished(AdCover cover)
    {
        if (showing != cover) return;
        showing = null;
        RewardedVideoAdRewarded?.Invoke(Engine.Scenes.SceneRegistry.ActiveSceneName);
        RewardedVideoAdClosed?.Invoke();
    }

    /// <summary>With the runtime: forgets a shown video and every subscriber, which the next manager makes again.</summary>
    public static void Reset()
    {
        showing = null;
        IsInitialized = false;
        VideosAvailable = FromSetting();
        InitSuccess = null;
        RewardedVideoAdRewarded = null;
        RewardedVideoAdClosed = null;
    }
}
