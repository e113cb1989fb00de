/*
 * Tests a single Buff without a battle: its calls, expiry, layers, time cap and reuse. Def builds
 * the data, Buff.Create hands out an instance with its callbacks, and OnTick moves it forward,
 * either directly or through Run. Instances come from a static pool that also numbers them, so
 * each test resets the pool before it creates anything; otherwise indices and reused objects would
 * depend on the tests run earlier.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Tests.Battle;

public class BuffRuntimeTests
{
    /// <summary>
    /// Expected tick counts rest on this value: 1 s is 50 ticks.
    /// </summary>
    private const float Step = 0.02f;

    /// <summary>
    /// Despite its name, CallFrequency is the gap between calls in seconds: 0.5 over a time of 3
    /// gives 6 calls.
    /// </summary>
    private static BuffData Def(float time, float freq, BuffCalculateType calc = BuffCalculateType.Loop,
        BuffShutDownType shut = BuffShutDownType.All, int max = 0) => new()
    {
        BuffID = 1, Time = time, CallFrequency = freq, BuffCalculate = calc, BuffShutDownType = shut, MaxLimit = max,
    };

    /// <summary>Ticks fixed steps until the buff finishes; returns the tick it finished on (-1: never).</summary>
    private static int Run(Buff buff, int limit = 2000)
    {
        int tick = 0;
        // The limit of 2000 ticks, 40 s, keeps a buff that never ends from hanging the test. A
        // buff that has finished beforehand returns 0.
        while (!buff.IsFinsh && tick < limit)
        {
            tick++;
            buff.OnTick(Step);
        }
        return buff.IsFinsh ? tick : -1;
    }

    // time, frequency, calc -> calls, ticks to finish
    [Theory]
    [InlineData(0f, 0f, BuffCalculateType.Loop, 1, 1)]
    [InlineData(0f, 0f, BuffCalculateType.Once, 1, 1)]
    [InlineData(3f, 0.5f, BuffCalculateType.Loop, 6, 150)]
    [InlineData(3f, 0.5f, BuffCalculateType.Once, 1, 150)]
    [InlineData(1f, 0f, BuffCalculateType.Loop, 50, 50)]
    [InlineData(0.5f, 1f, BuffCalculateType.Loop, 1, 25)]
    public void CallsAndExpiryFollowTheAccumulatedStepLengths(float time, float freq, BuffCalculateType calc, int calls, int ticks)
    {
        using var env = TestEnvironment.Start();
        Buff.ResetPool();
        int n = 0;
        var buff = Buff.Create(Def(time, freq, calc), () => n++);
        buff.StartBuff();
        int finished = Run(buff);
        // A gap of 0 calls on every tick, 50 in one second. A gap longer than the life still gives
        // one call, and so does a time of 0, on its first tick.
        Assert.Equal(calls, n);
        Assert.Equal(ticks, finished);
        // A one-time buff ends with index 2, except when its time is 0 and call and expiry share
        // the first tick; then it stays at 1.
        if (calc == BuffCalculateType.Once) Assert.Equal(calls == 1 && finished == 1 ? 1 : 2, buff.index);
    }

    [Fact]
    public void ALayeredBuffRunsAFullDurationPerLayerAndCallsAtEachExpiry()
    {
        using var env = TestEnvironment.Start();
        Buff.ResetPool();
        int n = 0, subs = 0;
        // The gap of 5 s is longer than a layer's 1 s, so regular calls never fall due and the
        // count shows only those made at expiry.
        var buff = Buff.Create(Def(1f, 5f, shut: BuffShutDownType.Layer, max: 5), () => n++, null, _ => subs++);
        buff.AddLayer();
        buff.AddLayer();
        // A new buff already has one layer, so two additions make three.
        Assert.Equal(3, buff.GetLimit);
        int finished = Run(buff);
        // Each layer gets its own full second: 3 * 50 ticks.
        Assert.Equal(150, finished);
        Assert.Equal(3, n);
        Assert.Equal(3, subs);
        Assert.Equal(0, buff.GetLimit);
    }

    [Theory]
    [InlineData(3, 3, 3, false)]
    [InlineData(3, 1, 2, true)]
    [InlineData(0, 1, 0, false)]
    public void AddLayerIsCappedAndRestartsTheTime(int max, int layers, int expected, bool hook)
    {
        using var env = TestEnvironment.Start();
        Buff.ResetPool();
        bool added = false;
        var buff = Buff.Create(Def(10f, 1f, max: max), null, _ => added = true, null);
        for (int i = 1; i < layers; i++) buff.AddLayer();
        // The additions in the loop may have fired the hook, so it is cleared to watch only the
        // last one.
        added = false;
        // Moves the clock off 0; otherwise the final check could not tell a restart from a buff
        // that never ran.
        buff.OnTick(1f);
        buff.AddLayer();
        Assert.Equal(expected, buff.GetLimit);
        Assert.Equal(hook, added);
        // The time restarts even when the layer is refused, as with 3 of 3 layers or a maximum of
        // 0.
        Assert.Equal(0f, buff.GetCurTime);
    }

    [Theory]
    [InlineData(12f, 10, 10f)]
    [InlineData(8f, 10, 8f)]
    [InlineData(10f, 10, 10f)]
    public void ChangePersistentTimeIsCappedAtMaxLimitSeconds(float time, int max, float expected)
    {
        using var env = TestEnvironment.Start();
        Buff.ResetPool();
        var buff = Buff.Create(Def(1f, 1f, max: max), null);
        Buff? told = null;
        buff.OnChangeTime = b => told = b;
        buff.ChangePersistentTime(time);
        // MaxLimit serves here as a ceiling in seconds: 12 is cut to 10, while 8 passes unchanged.
        Assert.Equal(expected, buff.GetPersistentTime);
        Assert.Same(buff, told);
    }

    [Fact]
    public void APermanentBuffNeverCallsOrFinishesAndClosesOnce()
    {
        using var env = TestEnvironment.Start();
        Buff.ResetPool();
        int calls = 0, finishes = 0;
        var buff = Buff.Create(Def(0f, 0f), () => calls++);
        buff.OnFinsh = () => finishes++;
        // A time of 0 would normally call once and finish on the first tick. This flag holds back
        // both, and the clock stays at 0.
        buff._persistAllLevel = true;
        for (int i = 0; i < 100; i++) buff.OnTick(Step);
        Assert.Equal(0, calls);
        Assert.False(buff.IsFinsh);
        Assert.Equal(0f, buff.GetCurTime);
        buff.CloseBuff();
        Assert.Equal(1, finishes);
        // Closing marks the instance as unused by setting its id to -1.
        Assert.Equal(-1, buff.buffID);
    }

    [Fact]
    public void ClosedInstancesAreReusedFreshAndKeepTheirNumbers()
    {
        using var env = TestEnvironment.Start();
        Buff.ResetPool();
        var a = Buff.Create(Def(1f, 1f), null);
        var b = Buff.Create(Def(1f, 1f), null);
        Assert.Equal(new[] { 0, 1 }, new[] { a.buffIndex, b.buffIndex });
        // Leaves a flag, a callback and some elapsed time behind, so that the checks on c prove
        // they are wiped.
        a._persistAllLevel = true;
        a.OnCallBackIndex = _ => { };
        a.OnTick(0.5f);
        a.CloseBuff();
        Assert.Equal(-1, a.buffID);
        a.Clear();   // a second return to the pool must not hand the instance out twice
        var c = Buff.Create(new BuffData { BuffID = 7, Time = 2f }, null);
        var d = Buff.Create(Def(1f, 1f), null);
        Assert.Same(a, c);
        Assert.NotSame(c, d);
        Assert.Equal(0, c.buffIndex);
        // b is still in use and a has gone to c, so d has to be a new instance and takes the next
        // number.
        Assert.Equal(2, d.buffIndex);
        Assert.Equal(7, c.buffID);
        Assert.False(c._persistAllLevel);
        Assert.False(c.IsFinsh);
        Assert.Null(c.OnCallBackIndex);
        Assert.Equal(1, c.GetLimit);
        Assert.Equal(2f, c.GetPersistentTime);
        // Four buffs were created but only three instances exist; the counter follows instances.
        Assert.Equal(3, Buff.buffCount);
    }

    [Fact]
    public void ABuffWhoseEffectClosesItAtExpiryLeavesTheReusedInstanceUntouched()
    {
        using var env = TestEnvironment.Start();
        Buff.ResetPool();
        Buff? again = null;
        // Declared before it is created because the callback refers to it.
        Buff buff = null!;
        buff = Buff.Create(Def(0f, 0f, shut: BuffShutDownType.Layer, max: 3), () =>
        {
            buff.CloseBuff();
            again = Buff.Create(Def(5f, 1f, max: 3), null);
            again.StartBuff();
        });
        // With a time of 0 this one tick runs the callback and the expiry. The callback closes the
        // buff and gets the same object back for a new one, so the rest of the tick must not
        // finish it or take away its layer.
        buff.OnTick(Step);
        Assert.Same(buff, again);
        Assert.False(again!.IsFinsh);
        Assert.Equal(1, again.GetLimit);
    }
}
