using System.Diagnostics;
using IronColumn.Engine.Hosting;

namespace IronColumn.Desktop.Host;

/// <summary>
/// Wall-clock times of headless frames for --bench: the steady frames set the bar, the slowest
/// show what a first pass still compiles or builds.
/// </summary>
public sealed class HeadlessFrameTimes
{
    /// <summary>A frame past this is a hitch at 120 Hz, and the first pass of a mission should have none.</summary>
    public const double Budget = 8.0;

    private readonly List<double> ms = new(8192);
    // How much of each frame went on compiling code met for the first time.
    private readonly List<double> jit = new(8192);
    private readonly Stopwatch clock = new();
    private TimeSpan jitAtStart;

    public int Count => ms.Count;

    public void Add(double milliseconds)
    {
        var j = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);
        ms.Add(milliseconds);
        jit.Add((j - jitAtStart).TotalMilliseconds);
        jitAtStart = j;
    }

    /// <summary>Starts a frame timed by the caller with <see cref="Add"/>.</summary>
    public void Begin() => jitAtStart = System.Runtime.JitInfo.GetCompilationTime(currentThread: true);

    /// <summary>Times every frame the headless host steps from now on, from one frame's start to the next.</summary>
    public void Watch() => HeadlessHost.BeforeFrame += OnFrame;

    /// <summary>Ends <see cref="Watch"/>; the last frame ends now.</summary>
    public void Stop()
    {
        HeadlessHost.BeforeFrame -= OnFrame;
        if (clock.IsRunning) Add(clock.Elapsed.TotalMilliseconds);
        clock.Reset();
    }

    private void OnFrame()
    {
        if (clock.IsRunning) Add(clock.Elapsed.TotalMilliseconds);
        else Begin();
        clock.Restart();
    }

    public string Line()
    {
        if (ms.Count == 0) return "Bench: no headless frames";
        var sorted = ms.ToArray();
        Array.Sort(sorted);
        double P(double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
        int slowest = Math.Max(0, ms.IndexOf(sorted[^1]));
        var over = Enumerable.Range(0, ms.Count).Where(k => ms[k] > Budget).ToList();
        var worst = Enumerable.Range(0, ms.Count).OrderByDescending(k => ms[k]).Take(5)
            .Select(k => $"{k}:{ms[k]:F1}/{jit[k]:F1}");
        return $"Bench: {ms.Count} headless frames, ms p50 {P(0.5):F2} p99 {P(0.99):F2} max {sorted[^1]:F2} (frame {slowest}), " +
            $"{over.Count} over {Budget:0} ms, {ms.Count(t => t > 16.7)} over 16.7 ms" +
            (over.Count > 0 ? " (frames " + string.Join(" ", over.Take(12)) + ")" : "") +
            "; slowest frame:ms/compiling ms " + string.Join(" ", worst);
    }
}
