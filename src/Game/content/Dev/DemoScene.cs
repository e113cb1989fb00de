using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Content.Dev;

/// <summary>A tiny scene that proves the loop runs: a ticker that logs each simulated second.</summary>
public static class DemoScene
{
    public const string Name = "Demo";

    public static void Register() => SceneRegistry.Register(Name, () =>
    {
        new GameObject("Ticker").AddComponent<DemoTicker>();
    });
}

public sealed class DemoTicker : Component
{
    private int seconds;

    protected override void Start()
    {
        Log.Line("Demo: start");
        InvokeRepeating(nameof(Tick), 1f, 1f);
    }

    private void Tick()
    {
        seconds++;
        Log.Line($"Demo: {seconds} s (frame {Time.FrameCount})");
    }
}
