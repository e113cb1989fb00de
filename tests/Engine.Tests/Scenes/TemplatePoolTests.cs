/*
 * Checks that a shot taken from the template pool behaves exactly like one built anew. Play runs
 * each script of Plays with the pool off and then on, and compares the lifecycle calls logged by
 * PoolProbe and a dump of the world, with ids counted from the start of the run. Other tests cover
 * field copiers prepared on several threads, templates the pool must refuse, and memory use once
 * warm. RegisterOnce has to run before a template is used, and the call log and the pool's switch
 * are static, so Play sets both for each run.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Tests.Scenes;

/// <summary>A shot that changes everything it can about itself while it lives, and logs its lifecycle.</summary>
public sealed class PoolProbe : Component, IUpdatable
{
    /// <summary>
    /// Shared by all probes, so the calls of different objects stay in the order they happened.
    /// Play clears it before each script.
    /// </summary>
    public static readonly List<string> Calls = new();

    /// <summary>
    /// The fields cover different kinds of state: plain values, a string, references to a child
    /// object and another component, a delegate, an array and two collections that are changed in
    /// place. Each has to be back at its template value when a shot is reused.
    /// </summary>
    public int hits;
    public float speed = 2f;
    public string label = "built";
    public Vector3 heading;
    public GameObject? trail;
    public PoolProbe? partner;
    public Action? onHit;
    public readonly List<int> seen = new();
    public float[] table = { 1f, 2f };
    public readonly Dictionary<string, int> counts = new();
    private int frames;

    /// <summary>
    /// Logging label and hits here exposes leftovers from an earlier life, such as "flying" in
    /// place of "built".
    /// </summary>
    protected override void Awake() => Calls.Add($"Awake {InstanceId} {label} {hits}");
    protected override void OnEnable() => Calls.Add($"OnEnable {InstanceId}");
    protected override void Start()
    {
        Calls.Add($"Start {InstanceId} speed {speed} seen {seen.Count} counts {counts.Count} table {table[0]}");
        // Each Start adds a handler. If the delegate survived reuse, hits would go up by two per
        // update in the second life.
        onHit += () => hits++;
    }
    protected override void OnDisable() => Calls.Add($"OnDisable {InstanceId}");
    protected override void OnDestroy() => Calls.Add($"OnDestroy {InstanceId}");

    public void Update()
    {
        frames++;
        onHit?.Invoke();
        seen.Add(frames);
        table[0] += 1f;
        // The label is still "built" in the first update and "flying" later, so a probe that has
        // run for several frames leaves two keys behind to be cleared.
        counts[label] = frames;
        label = "flying";
        speed *= 1.5f;
        heading += new Vector3(1f, 0.5f, 0f);
        Transform.LocalPosition += heading * 0.1f;
        Transform.LocalAngle += 7f;
        Transform.LocalScale *= 1.01f;
        // The trail is on in odd frames and off in even ones, so shots are lost with it in either
        // state.
        if (trail != null) trail.SetActive(frames % 2 == 1);
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.Alpha *= 0.9f;
    }
}

/// <summary>A shot that only flies.</summary>
public sealed class LeanShot : Component, IUpdatable
{
    public Vector2 velocity = new(3f, 0f);
    /// <summary>
    /// Touches no collection and creates no object, which the allocation test depends on.
    /// </summary>
    public void Update() => Transform.LocalPosition += new Vector3(velocity * Time.DeltaTime, 0f);
}

/// <summary>A component with a class of its own making that it may change: a pool cannot put it back.</summary>
public sealed class OwnedStateProbe : Component
{
    /// <summary>
    /// Putting the reference back would not undo a change to step inside the object. The pool is
    /// expected to refuse such a component and to name the field as OwnedStateProbe.path.
    /// </summary>
    public sealed class Path { public int step; }
    public Path path = new();
}

public class TemplatePoolTests
{
    [Fact]
    public void CopiersPreparedOnWorkersAreTheOnesTheMainThreadGetsAndTakeNoIds()
    {
        // Preparing copiers must not create engine objects, since that would shift the ids of
        // everything made afterwards; the count is compared again at the end.
        long ids = EngineObject.CreatedCount;
        const int workers = 6;
        // Counts the six workers and the main thread, so all seven are released together and ask
        // for the same copier at nearly the same moment.
        var start = new Barrier(workers + 1);
        var got = new PooledFields[workers + 1];
        var counts = new int[workers];
        var threads = Enumerable.Range(0, workers).Select(i => new Thread(() =>
        {
            start.SignalAndWait();
            // Each thread writes only its own slot, and the arrays are read after Join, so no lock
            // is needed.
            counts[i] = TemplatePool.PrepareCopiers(typeof(PoolProbe).Assembly);
            got[i] = PooledFields.Of(typeof(PoolProbe));
        })).ToList();
        threads.ForEach(t => t.Start());
        start.SignalAndWait();
        got[workers] = PooledFields.Of(typeof(PoolProbe));
        threads.ForEach(t => t.Join());
        Assert.All(got, f => Assert.Same(got[workers], f));
        Assert.All(counts, n => Assert.Equal(counts[0], n));
        // PoolProbe, LeanShot and OwnedStateProbe alone make three.
        Assert.True(counts[0] >= 3, $"{counts[0]} component types prepared");
        Assert.Equal(ids, EngineObject.CreatedCount);
    }

    private const string Shot = "Test/Pool/Shot";
    private const string RandomShot = "Test/Pool/RandomShot";
    private const string OwningShot = "Test/Pool/OwningShot";
    private const string LeanPath = "Test/Pool/Lean";

    private static void RegisterOnce()
    {
        // Templates outlive a test and a second registration of a path would throw. Shot is
        // registered first, and its presence stands for all four.
        if (Templates.Exists(Shot)) return;
        Templates.Register(Shot, () =>
        {
            var root = new GameObject("Shot") { Tag = "Bullet", Layer = 3 };
            root.AddComponent<SpriteRenderer>().Picture = "dot";
            var box = root.AddComponent<BoxCollider2D>();
            box.IsTrigger = true;
            var probe = root.AddComponent<PoolProbe>();
            var trail = root.CreateChild("Trail", new Vector3(0f, -0.2f, 0f));
            // The trail starts off and Update turns it on, so reuse has to restore the active
            // state of children as well as of the root.
            trail.SetActive(false);
            trail.AddComponent<SpriteRenderer>().Picture = "trail";
            var spare = root.CreateChild("Spare", Vector3.Zero);
            var sleeper = spare.AddComponent<PoolProbe>();
            sleeper.Enabled = false;
            probe.trail = trail;
            probe.partner = sleeper;
            // Differs from the field's initial { 1, 2 }, so the values must come back from the
            // built template and not from the class.
            probe.table = new[] { 5f, 6f };
            return root;
        });
        Templates.Pool(Shot);
        Templates.Register(RandomShot, () =>
        {
            var go = new GameObject("RandomShot");
            // The builder draws a random angle, so each build may differ and there is no single
            // state to return to. The refusal is expected to mention "random".
            go.Transform.LocalAngle = Rng.Range(0f, 360f);
            return go;
        });
        Templates.Pool(RandomShot);
        Templates.Register(OwningShot, () =>
        {
            var go = new GameObject("OwningShot");
            go.AddComponent<OwnedStateProbe>();
            return go;
        });
        Templates.Pool(OwningShot);
        Templates.Register(LeanPath, () =>
        {
            var go = new GameObject("Lean");
            go.AddComponent<SpriteRenderer>().Picture = "dot";
            go.AddComponent<CircleCollider2D>().IsTrigger = true;
            go.AddComponent<Rigidbody2D>().GravityScale = 0f;
            go.AddComponent<LeanShot>();
            go.CreateChild("Glow", Vector3.Zero).AddComponent<SpriteRenderer>();
            return go;
        });
        Templates.Pool(LeanPath);
    }

    /// <summary>Ways a battle treats its shots, each run with and without the pool.</summary>
    public static TheoryData<string, Action<TestEnvironment>> Plays => new()
    {
        { "fly, die, fire again", env =>
            {
                var a = Fire(new Vector3(1f, 2f, 0f), 30f);
                env.Step(5);
                EngineObject.Destroy(a);
                // The step after Destroy lets the loss take effect before the next shot is fired,
                // so that there is one to reuse.
                env.Step();
                Fire(new Vector3(-1f, 0f, 0f), 90f);
                env.Step(5);
            } },
        { "several at once, out of order", env =>
            {
                var shots = Enumerable.Range(0, 4).Select(i => Fire(new Vector3(i, 0f, 0f), i * 10f)).ToList();
                env.Step(3);
                EngineObject.Destroy(shots[2]);
                EngineObject.Destroy(shots[0]);
                env.Step();
                // This probe takes ids between the two lives of the shots, so a reused shot that
                // kept its old ids would log different numbers from a new one.
                new GameObject("Between").AddComponent<PoolProbe>();
                Fire(Vector3.Zero, 0f);
                Fire(Vector3.One, 45f);
                env.Step(3);
                EngineObject.Destroy(shots[1]);
                EngineObject.Destroy(shots[3]);
                env.Step();
                for (int i = 0; i < 3; i++) Fire(new Vector3(0f, i, 0f), 0f);
                env.Step(2);
            } },
        { "a timed destroy outlived by a faster one", env =>
            {
                var a = Fire(Vector3.Zero, 0f);
                // The timed destroy is still waiting when the shot is lost at once below. It must
                // not hit the next life of the same object, and stepping a whole second goes past
                // the half-second mark to prove it.
                EngineObject.Destroy(a, 0.5f);
                env.Step(2);
                EngineObject.Destroy(a);
                env.Step();
                Fire(Vector3.One, 0f);
                env.StepSeconds(1.0);
            } },
        { "created and destroyed in one frame", env =>
            {
                var a = Fire(Vector3.Zero, 0f);
                // The shot is given up before a single frame has been stepped, so it goes back
                // without having lived through an update.
                EngineObject.Destroy(a);
                env.Step();
                Fire(Vector3.One, 0f);
                env.Step(3);
            } },
        { "a child lost before the end is not made again", env =>
            {
                var a = Fire(Vector3.Zero, 0f);
                env.Step(2);
                // A shot that has lost a child is no longer complete, so the pool must not hand it
                // out again. This play expects no reuse at all.
                EngineObject.Destroy(a.Transform.Find("Spare")!.GameObject);
                env.Step();
                EngineObject.Destroy(a);
                env.Step();
                Fire(Vector3.One, 0f);
                env.Step(3);
            } },
        { "under a parent, inside a scene build", env =>
            {
                var holder = new GameObject("Holder");
                // The mirrored, stretched parent would leave its mark on a shot whose parent or
                // local transform was not reset. Destroying the holder takes the shot with it.
                holder.Transform.LocalScale = new Vector3(-1f, 2f, 1f);
                var a = Templates.Instantiate(Shot, holder.Transform)!;
                env.Step(2);
                EngineObject.Destroy(holder);
                env.Step();
                Runtime.BeginConstruction();
                var b = Templates.Instantiate(Shot, new Vector3(3f, 0f, 0f), 10f)!;
                // Built inside the same construction as the pooled shot, so the order of lifecycle
                // calls between a reused object and a new one is compared too.
                new GameObject("Sibling").AddComponent<PoolProbe>();
                Runtime.EndConstruction();
                env.Step(2);
            } },
    };

    private static GameObject Fire(Vector3 at, float angle)
    {
        var go = Templates.Instantiate(Shot, at, angle)!;
        // The heading is set after Instantiate returns, so fields must have been put back by then,
        // or this value would be lost.
        go.GetComponent<PoolProbe>()!.heading = new Vector3(angle, 1f, 0f);
        return go;
    }

    private static (List<string> calls, List<string> dumps, long reused) Play(Action<TestEnvironment> play, bool pooled)
    {
        RegisterOnce();
        using var env = TestEnvironment.Start(3);
        // The switch is global. The finally block turns the pool on again even when a script
        // throws, so later tests find it enabled.
        TemplatePool.Enabled = pooled;
        try
        {
            PoolProbe.Calls.Clear();
            // The counter runs on across tests, so only its growth during this run is returned.
            long reused = TemplatePool.Reused;
            var dumps = new List<string>();
            // Ids count on from wherever earlier tests left them; compare them from here.
            long origin = EngineObject.CreatedCount;
            new GameObject("Origin");
            play(env);
            // The physics counts its steps and contacts across tests; those counters are not the shot's.
            dumps.Add(System.Text.RegularExpressions.Regex.Replace(Rebase(WorldDump.Of(), origin), @"(contactId|sapStep)=-?\d+", "$1=?"));
            // Rebase subtracts the starting count. With 500 objects created before, "Awake 503
            // built 0" becomes "Awake 3 built 0"; only the number right after the first word is
            // changed, so logged values such as hits stay as they are.
            return (PoolProbe.Calls.Select(c => Rebase(c, origin)).ToList(), dumps, TemplatePool.Reused - reused);
        }
        finally { TemplatePool.Enabled = true; }
    }

    // "#123" and "Awake 123" become offsets from the run's first id, so two runs compare.
    private static string Rebase(string text, long origin) =>
        System.Text.RegularExpressions.Regex.Replace(text, @"(#|T#|(?<=^[A-Za-z]+ ))(\d+)", m =>
            m.Groups[1].Value + (long.Parse(m.Groups[2].Value) - origin));

    [Theory]
    [MemberData(nameof(Plays))]
    public void A_reused_shot_lives_exactly_as_a_new_one(string play, Action<TestEnvironment> script)
    {
        var fresh = Play(script, pooled: false);
        var pooled = Play(script, pooled: true);

        // Shows that the switch worked and that the first run really built its shots; otherwise
        // the comparison would be of two pooled runs.
        Assert.Equal(0, fresh.reused);
        Assert.Equal(fresh.calls, pooled.calls);
        Assert.Equal(fresh.dumps, pooled.dumps);
        // The expected count hangs on the words "not made again" in the play's name, so renaming
        // that play changes what is checked.
        Assert.True(play.Contains("not made again") ? pooled.reused == 0 : pooled.reused > 0, $"{play}: {pooled.reused} reused");
    }

    [Theory]
    [InlineData(RandomShot, "random")]
    [InlineData(OwningShot, "OwnedStateProbe.path")]
    public void A_template_that_cannot_be_put_back_is_built_every_time(string path, string reason)
    {
        RegisterOnce();
        using var env = TestEnvironment.Start();
        long reused = TemplatePool.Reused;
        // Three rounds leave two occasions on which a shot lost earlier could have been reused.
        for (int i = 0; i < 3; i++)
        {
            EngineObject.Destroy(Templates.Instantiate(path));
            env.Step();
        }
        Assert.Equal(reused, TemplatePool.Reused);
        Assert.Contains(reason, TemplatePool.RefusalOf(path));
        Assert.Contains(env.Log.Lines, l => l.Contains(path) && l.Contains("built every time"));
    }

    [Fact]
    public void Firing_and_losing_pooled_shots_allocates_nothing_once_warm()
    {
        RegisterOnce();
        using var env = TestEnvironment.Start();
        var live = new List<GameObject>();
        void Round()
        {
            for (int i = 0; i < 8; i++) live.Add(Templates.Instantiate(LeanPath, new Vector3(i, 0f, 0f), i)!);
            env.Step(2);
            // Even shots are destroyed at once and odd ones after 0.01 seconds, so both ways of
            // losing a shot are measured. The two steps that follow must be enough for all eight
            // to return.
            for (int i = 0; i < live.Count; i++) EngineObject.Destroy(live[i], i % 2 == 0 ? 0f : 0.01f);
            // Clear keeps the list's capacity, so adding eight shots in the next round does not
            // allocate.
            live.Clear();
            env.Step(2);
        }
        // The unmeasured rounds fill the pool and let lists grow to their working size, so that
        // one-time costs are not counted.
        for (int i = 0; i < 10; i++) Round();
        long reused = TemplatePool.Reused;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++) Round();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        // Five rounds of eight shots make 40, so not one of them may have been built anew.
        Assert.Equal(40, TemplatePool.Reused - reused);
        Assert.Equal(0, bytes);
    }
}
