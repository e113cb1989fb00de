/*
 * Checks what destruction does to held references, searches, updates and delayed calls, and what
 * outlives a scene load or a reset. A destroyed object is still a C# reference but compares equal
 * to null, so held references are tested with == null. Singleton and Killer are helpers for these
 * tests, while Probe writes lifecycle calls to a static journal that is cleared before its entries
 * are counted.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;

namespace IronColumn.Engine.Tests.Core;

public sealed class Singleton : Component
{
    /// <summary>
    /// Nothing here sets it back to null, so after a load or reset it still points at the old
    /// component, which must then read as none.
    /// </summary>
    public static Singleton? instance;
    protected override void Awake() => instance = this;
}

/// <summary>Destroys a target from inside its own Update, and counts calls that must not happen.</summary>
public sealed class Killer : Component, IUpdatable
{
    public GameObject? target;
    public int calls;
    public void Update()
    {
        // Once destroyed, the target compares equal to null, so later updates do not destroy it
        // again.
        if (target != null) EngineObject.Destroy(target);
    }
    public void Ping() => calls++;
}

public class DestroyTests
{
    [Fact]
    public void ADestroyedObjectCountsAsNoneAtOnceEverywhere()
    {
        using var env = TestEnvironment.Start();
        var go = new GameObject("Doomed") { Tag = "Enemy" };
        var c = go.AddComponent<Probe>();
        var child = new GameObject("Child");
        child.Transform.SetParent(go.Transform);
        GameObject? held = go;

        EngineObject.Destroy(go);

        Assert.True(held == null);
        Assert.False(held);
        Assert.True(c == null);
        Assert.True(child == null);
        // Assert.Null looks at the bare reference and would fail on held itself; Alive() turns a
        // destroyed object into a real null.
        Assert.Null(held.Alive());
        Assert.Null(GameObject.Find("Doomed"));
        Assert.Empty(GameObject.FindGameObjectsWithTag("Enemy"));
        Assert.False(go.ActiveInHierarchy);
    }

    [Fact]
    public void ADestroyedComponentGetsNoFurtherCallsAndItsDelayedCallsNeverRun()
    {
        using var env = TestEnvironment.Start();
        var k = new GameObject("K").AddComponent<Killer>();
        var p = new GameObject("P").AddComponent<Probe>();
        p.label = "P";
        k.Invoke(nameof(Killer.Ping), 0.5f);
        env.Step();
        // Cleared after the first step so that the journal holds just what the two destroys cause.
        Probe.Journal.Clear();

        EngineObject.Destroy(k.GameObject);
        EngineObject.Destroy(p);
        env.StepSeconds(1);

        Assert.Equal(0, k.calls);
        Assert.Equal(new[] { "P.OnDisable", "P.OnDestroy" }, Probe.Journal);
        // The probe alone was destroyed, so its object lives on and can still be asked for
        // components.
        Assert.Null(p.GameObject.GetComponent<Probe>());
    }

    [Fact]
    public void DestroyInsideAnotherComponentsUpdateStopsTheTargetInTheSameFrame()
    {
        using var env = TestEnvironment.Start();
        var killer = new GameObject("Killer").AddComponent<Killer>();
        Probe.Journal.Clear();
        var victim = new GameObject("Victim").AddComponent<Probe>();
        victim.label = "V";
        env.Step();
        int before = victim.updates;
        killer.target = victim.GameObject;
        // Runs three frames so that a second destroy of the same victim would show as a repeated
        // OnDestroy.
        env.Step(3);
        // The victim was created after the killer, so it never ticks once destroyed.
        Assert.Equal(before, victim.updates);
        Assert.Equal(1, Probe.Journal.Count(s => s == "V.OnDestroy"));
        Assert.Equal(1, Probe.Journal.Count(s => s == "V.OnDisable"));
    }

    [Fact]
    public void DelayedDestroyKeepsTheObjectAliveUntilItsTime()
    {
        using var env = TestEnvironment.Start();
        var go = new GameObject("Later");
        EngineObject.Destroy(go, 0.5f);
        env.StepSeconds(0.45);
        Assert.True(go != null);
        // Brings the total to 0.55 seconds, past the 0.5 delay; the check before it was made at
        // 0.45.
        env.StepSeconds(0.1);
        Assert.True(go == null);
    }

    [Fact]
    public void ASceneLoadDestroysAllButSurvivorsAndTheOldSingletonReadsAsNone()
    {
        using var env = TestEnvironment.Start();
        GameObject? keeper = null;
        SceneRegistry.Register("One", () =>
        {
            new GameObject("Single").AddComponent<Singleton>();
            keeper = new GameObject("Keeper");
            // Keeper is marked to survive the next load. Single and Plain are not, so they go with
            // scene One.
            Runtime.KeepOnLoad(keeper);
            new GameObject("Plain");
        });
        SceneRegistry.Register("Two", () => new GameObject("Fresh"));
        SceneRegistry.LoadNow("One");
        Assert.True(Singleton.instance != null);

        SceneRegistry.Load("Two");
        // Load only asks for the change, and the old scene stays active until the next frame;
        // LoadNow switches at once.
        Assert.Equal("One", SceneRegistry.ActiveSceneName);
        env.Step();

        Assert.Equal("Two", SceneRegistry.ActiveSceneName);
        Assert.True(Singleton.instance == null);
        Assert.True(keeper != null);
        Assert.Null(GameObject.Find("Plain"));
        Assert.NotNull(GameObject.Find("Fresh"));
    }

    [Fact]
    public void UnknownSceneIsLoggedAndIgnored()
    {
        using var env = TestEnvironment.Start();
        SceneRegistry.Register("Here", () => new GameObject("X"));
        SceneRegistry.LoadNow("Here");
        SceneRegistry.Load("Nowhere");
        env.Step();
        Assert.Equal("Here", SceneRegistry.ActiveSceneName);
        Assert.True(env.Log.Contains("Nowhere"));
    }
}

public class ResetTests
{
    [Fact]
    public void AResetLeavesNoStaleSingletonBehind()
    {
        using (TestEnvironment.Start())
        {
            new GameObject("S").AddComponent<Singleton>();
            Assert.True(Singleton.instance != null);
        }
        // Leaving the using block disposes the environment, and that alone must make the old
        // instance read as none.
        Assert.True(Singleton.instance == null);
    }
}
