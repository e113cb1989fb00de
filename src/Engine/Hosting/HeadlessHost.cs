using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Hosting;

/// <summary>Steps the runtime with a fixed frame time and no window; for tests, tools and CI.</summary>
public static class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    /// <summary>Hooks that run before each frame and report its input (scripted input feeds here).</summary>
    public static event Action? BeforeFrame;

    public static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            BeforeFrame?.Invoke();
            HostFrame.Run(FrameTime);
        }
    }

    /// <summary>Steps whole frames until <paramref name="seconds"/> of unscaled time have passed.</summary>
    public static void StepSeconds(double seconds) => Step(FramesFor(seconds));

    public static int FramesFor(double seconds) => (int)Math.Ceiling(seconds / FrameTime - 1e-6);

    /// <summary>Steps until the condition holds or the frame budget runs out; returns whether it held.</summary>
    public static bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    /// <summary>Loads a scene and runs it for a number of frames; returns false for an unknown scene.</summary>
    public static bool Run(string scene, int frames, Func<bool>? stop = null)
    {
        if (!SceneRegistry.LoadNow(scene)) return false;
        for (int i = 0; i < frames; i++)
        {
            Step();
            if (stop != null && stop()) break;
        }
        return true;
    }

    public static float ScaledTime => Time.TimeSinceStart;
}
