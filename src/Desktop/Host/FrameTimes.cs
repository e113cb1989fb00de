/*
 * Collects millisecond samples in arrival order and sorts a copy only when a report is asked for,
 * so adding one stays cheap during the run.
 */
namespace IronColumn.Desktop.Host;

/// <summary>Wall-clock frame times for the benchmark figures the host prints with --bench.</summary>
public sealed class FrameTimes
{
    private readonly List<double> ms = new(4096);

    public int Count => ms.Count;

    public double Mean => ms.Count == 0 ? 0 : ms.Average();

    public void Add(double milliseconds) => ms.Add(milliseconds);

    public string Percentiles()
    {
        if (ms.Count == 0) return "no frames";
        var sorted = ms.OrderBy(x => x).ToArray();
        // Takes a real sample without interpolating: of 10 samples, p50 is sorted[5] and p99 is
        // sorted[9].
        double P(double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
        return $"ms p50 {P(0.5):F2} p90 {P(0.9):F2} p99 {P(0.99):F2}";
    }

    public string Summary()
    {
        if (ms.Count == 0) return "no frames";
        var sorted = ms.OrderBy(x => x).ToArray();
        double P(double q) => sorted[Math.Min(sorted.Length - 1, (int)(q * sorted.Length))];
        // The rate comes from the mean, not the median: a mean of 20 ms gives 50 fps.
        double mean = sorted.Average();
        return $"{sorted.Length} frames, {1000.0 / mean:F1} fps, frame ms p50 {P(0.5):F2} p90 {P(0.9):F2} p99 {P(0.99):F2} max {sorted[^1]:F2}";
    }
}
