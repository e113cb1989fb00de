/*
 * Checks that warmed-up frames and SetActive calls allocate no memory, by comparing the current
 * thread's allocated bytes before and after the work. The same work runs before the first reading,
 * so that one-time allocations are not counted.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;

namespace IronColumn.Engine.Tests.Core;

public class SteadyStateTests
{
    [Fact]
    public void TheLoadSceneAllocatesNothingPerFrameOnceWarm()
    {
        using var env = TestEnvironment.Start();
        var workers = CoreLoad.Build(500, 200);
        env.Step(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        env.Step(300);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, bytes);
        // Guards against a false pass: a scene whose workers did nothing would allocate nothing
        // too.
        Assert.True(workers.Sum(w => w.pings) > 200);
        Assert.Equal(200, Runtime.PendingDelayedCalls);
    }
}

public class SetActiveAllocationTests
{
    [Fact]
    public void TogglingAnObjectOnAndOffAllocatesNothingOnceWarm()
    {
        using var env = TestEnvironment.Start();
        var light = new GameObject("Light");
        light.AddComponent<LoadWorker>();
        new GameObject("Child").Transform.SetParent(light.Transform);
        light.SetActive(false);
        light.SetActive(true);
        env.Step();
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Even numbers switch on and odd ones off, so the object changes state on nearly every
        // pass.
        for (int i = 0; i < 100; i++) light.SetActive(i % 2 == 0);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
