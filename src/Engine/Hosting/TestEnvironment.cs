using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Storage;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Hosting;

/// <summary>
/// A clean, deterministic engine for one test: empty runtime, a temporary data folder, a manual
/// clock, a seeded random source and a log capture. Dispose removes the folder.
/// </summary>
public sealed class TestEnvironment : IDisposable
{
    public string DataPath { get; }
    public ManualClock Clock { get; }
    public LogCapture Log { get; }

    private TestEnvironment(int seed, DateTime utc)
    {
        Runtime.Reset();
        // Each test is its own run: a missing template logs its line again.
        Scenes.Templates.ForgetMissingReports();
        DataPath = Path.Combine(Path.GetTempPath(), "ic-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataPath);
        DataFolder.Path = DataPath;
        Prefs.Reload();
        SecureStore.Reset();
        Clock = new ManualClock(utc);
        Timing.Clock.Source = Clock;
        Rng.Seed(seed);
        Log = Diagnostics.Log.Capture();
    }

    public static TestEnvironment Start(int seed = 12345, DateTime? utc = null) =>
        new(seed, utc ?? new DateTime(2026, 12, 27, 6, 0, 0, DateTimeKind.Utc));

    /// <summary>Steps whole frames of 1/60 s.</summary>
    public void Step(int frames = 1) => HeadlessHost.Step(frames);

    public void StepSeconds(double seconds) => HeadlessHost.StepSeconds(seconds);

    public void Dispose()
    {
        Log.Dispose();
        Runtime.Reset();
        Timing.Clock.Source = new SystemClock();
        Prefs.Reload();
        SecureStore.Reset();
        try { Directory.Delete(DataPath, recursive: true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
