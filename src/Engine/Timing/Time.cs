namespace IronColumn.Engine.Timing;

/// <summary>Frame and fixed-step time. Scaled values stand still at time scale 0.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;

    /// <summary>Scaled seconds of the current frame (0 while paused).</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Real seconds of the current frame, unaffected by the time scale.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>The fixed step in scaled seconds.</summary>
    public static float FixedDeltaTime => FixedStep;

    /// <summary>Scaled seconds since the runtime started.</summary>
    public static float TimeSinceStart => (float)ScaledTime;

    /// <summary>Unscaled seconds since the runtime started.</summary>
    public static float UnscaledTime => (float)UnscaledTotal;

    public static long FrameCount { get; internal set; }
    public static long FixedStepCount { get; internal set; }

    /// <summary>Multiplies scaled time; 0 pauses fixed steps, scaled time and delayed calls.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    private static float timeScale = 1f;
    internal static double ScaledTime;
    internal static double UnscaledTotal;
    internal static double FixedAccumulator;

    internal static void Reset()
    {
        DeltaTime = UnscaledDeltaTime = 0f;
        FrameCount = FixedStepCount = 0;
        timeScale = 1f;
        ScaledTime = UnscaledTotal = FixedAccumulator = 0;
    }
}
