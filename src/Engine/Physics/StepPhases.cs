using System.Diagnostics;

namespace IronColumn.Engine.Physics;

internal enum StepPhase { Move, Shapes, Sort, Sweep, Pairs, End, Dispatch }

/// <summary>
/// Where the physics steps' time goes, summed by phase since the last <see cref="Reset"/>, for
/// benchmarks to print. Two clock reads a phase: too few to show in a step.
/// </summary>
internal static class Phases
{
    public static readonly string[] Names = Enum.GetNames<StepPhase>();
    private static readonly long[] ticks = new long[Names.Length];
    private static long last;

    public static long Steps { get; private set; }

    public static void Begin()
    {
        last = Stopwatch.GetTimestamp();
        Steps++;
    }

    public static void Mark(StepPhase phase)
    {
        long now = Stopwatch.GetTimestamp();
        ticks[(int)phase] += now - last;
        last = now;
    }

    public static void Reset()
    {
        Array.Clear(ticks);
        Steps = 0;
    }

    /// <summary>Milliseconds per step spent in the phase.</summary>
    public static double PerStep(StepPhase phase) =>
        Steps == 0 ? 0 : ticks[(int)phase] * 1000.0 / Stopwatch.Frequency / Steps;
}
