/*
 * Checks the order and number of the lifecycle calls a component gets as it is created, enabled,
 * disabled and stepped. Probe writes its label and the call's name into one static journal, and
 * Make builds an object carrying one probe. Tests create probes directly, from a template or in a
 * scene builder run by SceneRegistry.LoadNow, then step frames and compare the journal or the
 * probes' counters. The journal is shared, so a test that compares all of it clears it first.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;

namespace IronColumn.Engine.Tests.Core;

/// <summary>Records every lifecycle call of every probe into one shared journal.</summary>
public sealed class Probe : Component, IUpdatable, IFixedUpdatable
{
    public static readonly List<string> Journal = new();
    /// <summary>
    /// Stays "?" until Make assigns it after AddComponent, so a probe that wakes inside
    /// AddComponent is journalled as "?.Awake".
    /// </summary>
    public string label = "?";
    public string seenInStart = "";
    public int updates, fixedUpdates;

    protected override void Awake() => Journal.Add($"{label}.Awake");
    protected override void OnEnable() => Journal.Add($"{label}.OnEnable");
    /// <summary>
    /// Keeps the label as it was when Start ran, which shows whether the creator's later change
    /// came in time.
    /// </summary>
    protected override void Start() { seenInStart = label; Journal.Add($"{label}.Start"); }
    protected override void OnDisable() => Journal.Add($"{label}.OnDisable");
    protected override void OnDestroy() => Journal.Add($"{label}.OnDestroy");
    public void Update() { updates++; Journal.Add($"{label}.Update"); }
    /// <summary>
    /// Counted but not journalled, so fixed steps do not disturb exact comparisons of the journal.
    /// </summary>
    public void FixedUpdate() { fixedUpdates++; }
}

public class LifecycleTests
{
    private static Probe Make(string label, Transform? parent = null)
    {
        var go = new GameObject(label);
        // The parent is set before the probe is added, so the probe is already in its place in the
        // tree when it wakes.
        if (parent != null) go.Transform.SetParent(parent, false);
        var p = go.AddComponent<Probe>();
        p.label = label;
        return p;
    }

    [Fact]
    public void ASceneTreeWakesEverythingBeforeAnyEnableAndStartsBeforeTheFirstUpdate()
    {
        using var env = TestEnvironment.Start();
        Probe.Journal.Clear();
        SceneRegistry.Register("Order", () =>
        {
            var a = Make("A");
            Make("B", a.Transform);
            Make("C");
        });
        SceneRegistry.LoadNow("Order");
        // Waking waits until the builder has returned: the labels are already set, and all three
        // Awake calls come before the first OnEnable.
        Assert.Equal(new[] { "A.Awake", "B.Awake", "C.Awake", "A.OnEnable", "B.OnEnable", "C.OnEnable" }, Probe.Journal);

        Probe.Journal.Clear();
        env.Step();
        Assert.Equal(new[] { "A.Start", "B.Start", "C.Start", "A.Update", "B.Update", "C.Update" }, Probe.Journal);
    }

    [Fact]
    public void TheCreatorFillsFieldsBetweenInstantiateAndStart()
    {
        using var env = TestEnvironment.Start();
        Templates.Register("Test/Probe", () => Make("T").GameObject);
        var go = Templates.Instantiate("Test/Probe")!;
        var p = go.GetComponent<Probe>()!;
        // The label T shows that waking also waits for the template's factory to return. Start
        // waits longer, until the next frame, so it sees "filled".
        Assert.Contains("T.Awake", Probe.Journal);
        p.label = "filled";
        env.Step();
        Assert.Equal("filled", p.seenInStart);
    }

    [Fact]
    public void AnObjectThatStartsInactiveWakesOnFirstActivation()
    {
        using var env = TestEnvironment.Start();
        Probe.Journal.Clear();
        Probe? p = null;
        SceneRegistry.Register("Inactive", () =>
        {
            p = Make("I");
            // Switched off inside the builder, before waking, so not even Awake runs until the
            // first activation.
            p.GameObject.SetActive(false);
        });
        SceneRegistry.LoadNow("Inactive");
        env.Step(3);
        Assert.Empty(Probe.Journal);

        p!.GameObject.SetActive(true);
        Assert.Equal(new[] { "I.Awake", "I.OnEnable" }, Probe.Journal);
        env.Step();
        Assert.Equal(1, p.updates);
        Assert.Contains("I.Start", Probe.Journal);
    }

    [Fact]
    public void AComponentDisabledBeforeStartGetsStartWhenFirstEnabled()
    {
        using var env = TestEnvironment.Start();
        Probe.Journal.Clear();
        var p = Make("D");
        // Outside a scene build the probe woke and was enabled inside AddComponent, so this gives
        // OnDisable, but Start is still owed.
        p.Enabled = false;
        env.Step(2);
        Assert.DoesNotContain("D.Start", Probe.Journal);
        Assert.Equal(0, p.updates);

        p.Enabled = true;
        env.Step();
        Assert.Equal(new[] { "?.Awake", "?.OnEnable", "D.OnDisable", "D.OnEnable", "D.Start", "D.Update" }, Probe.Journal);
    }

    [Fact]
    public void DeactivatingAParentStopsTheChildrensTicksAndReactivatingResumesThem()
    {
        using var env = TestEnvironment.Start();
        var parent = Make("P");
        var child = Make("K", parent.Transform);
        env.Step();
        parent.GameObject.SetActive(false);
        Assert.False(child.IsActiveAndEnabled);
        env.Step(5);
        // The one update is from the step before deactivation; the five frames after it add none.
        Assert.Equal(1, child.updates);
        parent.GameObject.SetActive(true);
        env.Step();
        Assert.Equal(2, child.updates);
    }

    [Fact]
    public void TicksRunInCreationOrderEvenAfterAReEnable()
    {
        using var env = TestEnvironment.Start();
        var a = Make("A");
        Make("B");
        env.Step();
        a.Enabled = false;
        env.Step();
        a.Enabled = true;
        Probe.Journal.Clear();
        env.Step();
        // A was enabled after B this time yet still ticks first, so re-enabling does not move it
        // to the back.
        Assert.Equal(new[] { "A.Update", "B.Update" }, Probe.Journal.Where(s => s.EndsWith(".Update")));
    }

    [Fact]
    public void FixedStepsFollowScaledTimeAndStopAtTimeScaleZero()
    {
        using var env = TestEnvironment.Start();
        var p = Make("F");
        env.StepSeconds(1.0);
        // 50 fixed steps in one second make each 0.02 seconds of scaled time.
        Assert.Equal(50, p.fixedUpdates);
        Timing.Time.TimeScale = 0f;
        env.StepSeconds(1.0);
        Assert.Equal(50, p.fixedUpdates);
        Assert.Equal(120, p.updates); // frames go on while paused
        Timing.Time.TimeScale = 2f;
        env.StepSeconds(0.5);
        // Half a second at double speed is one second of scaled time, which adds 50 steps to the
        // earlier 50.
        Assert.Equal(100, p.fixedUpdates);
    }
}
