/*
 * Checks calls scheduled by method name on a component: when they run, how they repeat, how they
 * are cancelled and which mistakes fail at once. Caller offers methods that append to its own
 * list; the tests schedule them, step time forward and compare that list. Time moves through
 * TestEnvironment.StepSeconds, or through Runtime.Frame where the length of a step matters.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Tests.Core;

public sealed class Caller : Component
{
    public readonly List<string> calls = new();
    /// <summary>
    /// The frame number lets a test tell which frame ran the call, not just that it ran.
    /// </summary>
    public void Hit() => calls.Add($"Hit@{Time.FrameCount}");
    public void Spawn(int n) => calls.Add($"Spawn{n}");
    public void Named(string s) => calls.Add(s);
    public void Tick() => calls.Add("Tick");
    /// <summary>
    /// Runs as a delayed call itself, so it cancels Tick while the runtime is working through the
    /// calls that are due.
    /// </summary>
    public void StopSelf() { calls.Add("Stop"); CancelInvoke(nameof(Tick)); }
}

public class DelayedCallTests
{
    private static Caller Make() => new GameObject("Caller").AddComponent<Caller>();

    [Fact]
    public void A03DelayAt01StepsFiresOnTheThirdStep()
    {
        using var env = TestEnvironment.Start();
        var c = Make();
        c.Invoke(nameof(Caller.Hit), 0.3f);
        // Three steps of 0.1 reach the 0.3 delay, and float rounding must not push the call to a
        // fourth. Two further frames would expose a late or repeated call.
        for (int i = 0; i < 5; i++) Runtime.Frame(0.1f);
        Assert.Equal(new[] { "Hit@2" }, c.calls); // frames 0, 1, 2: the third
    }

    [Fact]
    public void SeveralPendingCallsOfOneNameAllRunAndCancelByNameRemovesThemAll()
    {
        using var env = TestEnvironment.Start();
        var c = Make();
        c.Invoke(nameof(Caller.Hit), 0.1f);
        c.Invoke(nameof(Caller.Hit), 0.2f);
        c.Invoke(nameof(Caller.Tick), 0.2f);
        env.StepSeconds(0.5);
        Assert.Equal(2, c.calls.Count(s => s.StartsWith("Hit")));

        c.calls.Clear();
        c.Invoke(nameof(Caller.Hit), 0.1f);
        c.Invoke(nameof(Caller.Hit), 0.2f);
        c.Invoke(nameof(Caller.Tick), 0.2f);
        Assert.True(c.IsInvoking(nameof(Caller.Hit)));
        // Removes both pending Hit calls; Tick, due at the same time as the second, must still
        // run.
        c.CancelInvoke(nameof(Caller.Hit));
        Assert.False(c.IsInvoking(nameof(Caller.Hit)));
        env.StepSeconds(0.5);
        Assert.Equal(new[] { "Tick" }, c.calls);
    }

    [Fact]
    public void CallsStandStillAtTimeScaleZero()
    {
        using var env = TestEnvironment.Start();
        var c = Make();
        c.Invoke(nameof(Caller.Tick), 0.5f);
        env.StepSeconds(0.25);
        Time.TimeScale = 0f;
        env.StepSeconds(5);
        Assert.Empty(c.calls);
        Time.TimeScale = 1f;
        // 0.25 seconds had passed before the pause and the paused 5 seconds add nothing, so 0.3
        // more makes 0.55 and passes the 0.5 delay.
        env.StepSeconds(0.3);
        Assert.Single(c.calls);
    }

    [Fact]
    public void RepeatingCallsKeepTheirIntervalAndCanCancelThemselves()
    {
        using var env = TestEnvironment.Start();
        var c = Make();
        c.InvokeRepeating(nameof(Caller.Tick), 0.5f, 1f);
        env.StepSeconds(3.4);
        Assert.Equal(3, c.calls.Count); // 0.5, 1.5, 2.5
        c.Invoke(nameof(Caller.StopSelf), 0.6f);
        env.StepSeconds(3);
        Assert.Equal(new[] { "Tick", "Tick", "Tick", "Tick", "Stop" }, c.calls); // 3.5, then the stop at 4.0 cancels 4.5
    }

    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    public void AnArgumentIsCarriedToTheMethod(int n)
    {
        using var env = TestEnvironment.Start();
        var c = Make();
        c.Invoke(nameof(Caller.Spawn), 0.1f, n);
        c.Invoke(nameof(Caller.Named), 0.1f, "text");
        env.StepSeconds(0.2);
        Assert.Equal(new[] { $"Spawn{n}", "text" }, c.calls);
    }

    [Fact]
    public void RemovingTheComponentCancelsItsCalls()
    {
        using var env = TestEnvironment.Start();
        var c = Make();
        c.InvokeRepeating(nameof(Caller.Tick), 0.1f, 0.1f);
        env.StepSeconds(0.25);
        int seen = c.calls.Count;
        EngineObject.Destroy(c);
        env.StepSeconds(1);
        Assert.Equal(seen, c.calls.Count);
        // The repeating entry must have left the queue, not merely be skipped when due.
        Assert.Equal(0, Runtime.PendingDelayedCalls - CountDestroyEntries());
    }

    private static int CountDestroyEntries() => 0;

    [Fact]
    public void ANameThatResolvesToNothingFailsLoudlyWhenScheduled()
    {
        using var env = TestEnvironment.Start();
        var c = Make();
        Assert.Throws<MissingMethodException>(() => c.Invoke("NoSuchMethod", 1f));
        // Tick takes no parameter, so an argument for it is refused when scheduling, before any
        // frame runs.
        Assert.Throws<ArgumentException>(() => c.Invoke(nameof(Caller.Tick), 1f, 5));
    }
}
