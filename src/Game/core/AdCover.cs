using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Core;

/// <summary>A playing stand-in video: counts down on unscaled time (a paused battle still plays it), then rewards once.</summary>
public sealed class AdCover : Component, IUpdatable
{
    public float secondsLeft = DesktopAds.VideoSeconds;

    /// <summary>The countdown text, when the cover has one.</summary>
    public Action<int>? showCountdown;

    private bool done;

    public void Update()
    {
        if (done) return;
        showCountdown?.Invoke((int)MathF.Ceiling(secondsLeft));
        secondsLeft -= Time.UnscaledDeltaTime;
        if (secondsLeft > 0f) return;
        done = true;
        Destroy(GameObject);
        DesktopAds.Finished(this);
    }
}
