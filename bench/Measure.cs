using System.Diagnostics;

namespace IronColumn.Bench;

/// <summary>Times repeated steps and counts the bytes they allocate on this thread.</summary>
public static class Measure
{
    public readonly record struct Figures(double MedianMs, double P95Ms, double MeanMs, double BytesPerStep, double P99Ms = 0);

    /// <summary><paramref name="measureBegins"/> runs once the warm-up is over, right before the first timed step.</summary>
    public static Figures Steps(int warmup, int count, Action step, Action? measureBegins = null)
    {
        for (int i = 0; i < warmup; i++) step();
        measureBegins?.Invoke();
        var times = new double[count];
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        Engine.Physics.Phases.Reset();
        var sw = new Stopwatch();
        for (int i = 0; i < count; i++)
        {
            sw.Restart();
            step();
            times[i] = sw.Elapsed.TotalMilliseconds;
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Array.Sort(times);
        return new Figures(times[count / 2], times[(int)(count * 0.95)], times.Average(), (double)bytes / count, times[(int)(count * 0.99)]);
    }

    /// <summary>Where the physics steps since the last reset spent their time, per step.</summary>
    public static string PhysicsPhases()
    {
        var parts = new List<string>();
        foreach (var p in Enum.GetValues<Engine.Physics.StepPhase>())
            parts.Add($"{p.ToString().ToLowerInvariant()} {Engine.Physics.Phases.PerStep(p):F3}");
        return $"physics step (ms): {string.Join(", ", parts)} over {Engine.Physics.Phases.Steps} steps";
    }

    public static void Print(string label, Figures f) =>
        Console.WriteLine($"{label}: median {f.MedianMs:F4} ms, p95 {f.P95Ms:F4} ms, p99 {f.P99Ms:F4} ms, mean {f.MeanMs:F4} ms, {f.BytesPerStep:F1} bytes allocated per step");
}
