/*
 * Provides an artificial load for the engine core and a benchmark that steps it. Build creates the
 * workers and starts their delayed calls; after that the runtime alone drives them, through the
 * update interfaces and through Ping, which it finds by name.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;

namespace IronColumn.Bench;

/// <summary>A worker that does a little arithmetic every frame and fixed step, and keeps a delayed call pending.</summary>
public sealed class LoadWorker : Component, IUpdatable, IFixedUpdatable
{
    public float acc;
    public int pings;
    public bool rescheduling;

    public void Update() => acc += Engine.Timing.Time.DeltaTime;
    /// <summary>
    /// The slight decay keeps the sum from growing without limit over a long run.
    /// </summary>
    public void FixedUpdate() => acc *= 0.999f;

    public void Ping()
    {
        pings++;
        // A one-shot call books its successor here, so such a worker has one call pending again
        // after each ping.
        if (rescheduling) Invoke(nameof(Ping), 0.25f);
    }
}

public static class CoreLoad
{
    /// <summary>Objects with ticking workers; the first <paramref name="calls"/> keep one delayed call pending each.</summary>
    public static List<LoadWorker> Build(int objects, int calls)
    {
        var list = new List<LoadWorker>(objects);
        for (int i = 0; i < objects; i++)
        {
            var w = new GameObject("Worker" + i).AddComponent<LoadWorker>();
            list.Add(w);
            if (i < calls)
            {
                // Even workers use one repeating call and odd ones a chain of single calls, so
                // both kinds are under load. The start times are 1 ms apart, from 0.1 s for worker
                // 0 to 1.099 s for worker 999, which spreads the calls over many frames.
                if (i % 2 == 0) w.InvokeRepeating(nameof(LoadWorker.Ping), 0.1f + i * 0.001f, 0.5f);
                else { w.rescheduling = true; w.Invoke(nameof(LoadWorker.Ping), 0.1f + i * 0.001f); }
            }
        }
        return list;
    }
}

public sealed class CoreBenchmark : IBenchmark
{
    public string Name => "core";
    public string Description => "5,000 ticking objects and 1,000 pending delayed calls: cost and allocation per frame";

    public void Run(string[] args)
    {
        using var env = TestEnvironment.Start();
        CoreLoad.Build(5000, 1000);
        var f = Measure.Steps(600, 3000, () => HeadlessHost.Step());
        Measure.Print("frame (1/60 s)", f);
        Console.WriteLine($"budget share: {f.MedianMs / (1000.0 / 60.0) * 100:F2}% of a 60 Hz frame; pending calls {Runtime.PendingDelayedCalls}");
    }
}
