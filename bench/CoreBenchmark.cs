/*
 * Times whole headless frames over the load from CoreLoad.Build, whose workers keep ticking and
 * rescheduling calls by themselves while Run only steps the host.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;

namespace IronColumn.Bench;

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
        // A frame lasts 16.67 ms at 60 Hz, so a 0.5 ms median prints 3.00%.
        Console.WriteLine($"budget share: {f.MedianMs / (1000.0 / 60.0) * 100:F2}% of a 60 Hz frame; pending calls {Runtime.PendingDelayedCalls}");
    }
}
