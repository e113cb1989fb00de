using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Core;

/// <summary>
/// The single-threaded frame loop and the registry of live objects. One frame:
/// pending Starts, fixed steps (each: Starts, FixedUpdate, then the fixed-step systems such as
/// physics), Starts, Update, due delayed calls, the frame systems (animation, UI), LateUpdate,
/// then the end of frame: destroyed objects are torn down and a requested scene is loaded.
/// Structural changes made during a phase take effect at these fixed points, never mid-iteration.
/// </summary>
public static class Runtime
{
    /// <summary>Engine systems that run at the start of every frame, before any game code (the UI's press test).</summary>
    public static event Action? FrameBegan;

    /// <summary>Engine systems that run after every fixed step (physics).</summary>
    public static event Action? FixedStepSystems;

    /// <summary>Engine systems that run once a frame after Update and delayed calls (animation, UI).</summary>
    public static event Action? FrameSystems;

    /// <summary>Called when an object is torn down at the end of the frame, so systems drop it.</summary>
    public static event Action<GameObject>? ObjectRemoved;

    /// <summary>Called once Reset has cleared the runtime, so systems clear their own state.</summary>
    public static event Action? ResetSystems;

    /// <summary>Longest frame that is simulated in one go; a stall is not caught up beyond it.</summary>
    public static float MaxFrameTime { get; set; } = 0.1f;

    internal static readonly Scheduler Scheduler = new();

    private static readonly List<GameObject> objects = new(1024);      // creation order, compacted at frame end
    private static readonly List<Transform> roots = new(256);
    private static readonly TickList<IUpdatable> updates = new();
    private static readonly TickList<IFixedUpdatable> fixedUpdates = new();
    private static readonly TickList<ILateUpdatable> lateUpdates = new();
    private static readonly List<Component> startQueue = new(256);
    private static readonly List<Component> startBatch = new(256);
    private static readonly List<GameObject> destroyQueue = new(256);
    private static readonly HashSet<GameObject> destroyQueued = new(256);
    private static readonly List<Component> componentDestroyQueue = new(64);
    private static readonly List<GameObject> constructed = new(256);
    private static int constructionDepth;
    private static bool objectsNeedCompaction;
    // Set when a component stops being live: only then can a tick list hold an entry to drop.
    private static bool tickersDropped;

    public static int ObjectCount => objects.Count;
    public static IReadOnlyList<Transform> Roots => roots;
    public static int PendingDelayedCalls => Scheduler.PendingCount;
    public static bool InFrame { get; private set; }

    /// <summary>Clears every object, call, time and system state; tests start from here.</summary>
    public static void Reset()
    {
        // Old objects must read as none afterwards, or a stale singleton would leak into the next run.
        foreach (var o in objects) MarkDestroyed(o);
        objects.Clear();
        roots.Clear();
        updates.Clear();
        fixedUpdates.Clear();
        lateUpdates.Clear();
        startQueue.Clear();
        destroyQueue.Clear();
        destroyQueued.Clear();
        componentDestroyQueue.Clear();
        constructed.Clear();
        constructionDepth = 0;
        Scheduler.Clear();
        TemplatePool.Clear();
        Time.Reset();
        SceneRegistry.ResetState();
        ResetSystems?.Invoke();
    }

    /// <summary>Steps one frame of <paramref name="deltaTime"/> real seconds.</summary>
    public static void Frame(float deltaTime)
    {
        if (InFrame) throw new InvalidOperationException("Runtime.Frame is not re-entrant");
        InFrame = true;
        // What a frame saves (one player action and what follows from it) lands in one write.
        var writes = Storage.Prefs.Batch();
        try
        {
            float dt = Math.Clamp(deltaTime, 0f, MaxFrameTime);
            Time.UnscaledDeltaTime = dt;
            Time.UnscaledTotal += dt;
            float scaled = dt * Time.TimeScale;
            Time.DeltaTime = scaled;

            FrameBegan?.Invoke();
            RunStarts();

            // Fixed steps run before the frame's scaled clock advances past them.
            Time.FixedAccumulator += scaled;
            double frameStart = Time.ScaledTime;
            double stepped = 0;
            while (Time.FixedAccumulator >= Time.FixedStep - 1e-7)
            {
                Time.FixedAccumulator -= Time.FixedStep;
                stepped += Time.FixedStep;
                Time.ScaledTime = frameStart + stepped;
                Time.FixedStepCount++;
                RunStarts();
                fixedUpdates.Run(static c => c.FixedUpdate());
                FixedStepSystems?.Invoke();
            }
            Time.ScaledTime = frameStart + scaled;

            RunStarts();
            updates.Run(static c => c.Update());
            Scheduler.RunDue();
            FrameSystems?.Invoke();
            lateUpdates.Run(static c => c.LateUpdate());
            EndOfFrame();
            Time.FrameCount++;
        }
        finally
        {
            InFrame = false;
            writes.Dispose();
        }
    }

    // ---- construction: a scene or a template builds a tree, then its lifecycle runs ----

    /// <summary>Objects created inside the scope get their Awake/OnEnable only when the outermost scope ends.</summary>
    public static void BeginConstruction() => constructionDepth++;

    public static void EndConstruction()
    {
        if (constructionDepth == 0) throw new InvalidOperationException("EndConstruction without BeginConstruction");
        if (--constructionDepth > 0) return;
        // The lifecycle may construct more trees, so the list is taken over; lists are reused,
        // as every shot goes through here.
        var built = objectListPool.Count > 0 ? objectListPool.Pop() : new List<GameObject>(16);
        var awake = listPool.Count > 0 ? listPool.Pop() : new List<Component>(16);
        try
        {
            built.AddRange(constructed);
            constructed.Clear();
            foreach (var go in built) go.underConstruction = false;
            foreach (var go in built)
            {
                if (go.destroyed || !go.ActiveInHierarchy) continue;
                foreach (var c in go.components) awake.Add(c);
            }
            foreach (var c in awake) Wake(c);
            foreach (var c in awake) RefreshComponent(c);
        }
        finally
        {
            built.Clear();
            awake.Clear();
            objectListPool.Push(built);
            listPool.Push(awake);
        }
    }

    private static readonly Stack<List<GameObject>> objectListPool = new();

    public static bool Constructing => constructionDepth > 0;

    internal static void RegisterObject(GameObject go)
    {
        objects.Add(go);
        roots.Add(go.Transform);
        if (constructionDepth > 0)
        {
            go.underConstruction = true;
            constructed.Add(go);
        }
    }

    /// <summary>A pooled object comes back: registered as a new one is, in the creation order of its tree.</summary>
    internal static void RegisterAgain(GameObject go, bool isRoot)
    {
        objects.Add(go);
        if (isRoot) roots.Add(go.Transform);
        if (constructionDepth > 0)
        {
            go.underConstruction = true;
            constructed.Add(go);
        }
    }

    internal static void AddRoot(Transform t) => roots.Add(t);
    internal static void RemoveRoot(Transform t) => DropRoot(t);

    // New objects (shots, effects) are the ones that go soonest, and they sit at the back.
    private static void DropRoot(Transform t)
    {
        int i = roots.LastIndexOf(t);
        if (i >= 0) roots.RemoveAt(i);
    }
    internal static int RootIndex(Transform t) => roots.IndexOf(t);

    internal static void OnComponentAdded(Component c)
    {
        var go = c.GameObject;
        if (go.underConstruction) return;
        if (!go.ActiveInHierarchy) return;
        Wake(c);
        RefreshComponent(c);
    }

    private static void Wake(Component c)
    {
        if (c.awoken || c.destroyed) return;
        c.awoken = true;
        Guard(c, "Awake", static x => x.CallAwake());
    }

    /// <summary>Brings a component's live state in line with its enabled flag and its object's activity.</summary>
    internal static void RefreshComponent(Component c)
    {
        var go = c.GameObject;
        if (go.underConstruction) return;
        bool want = c.Enabled && !c.destroyed && !go.destroyed && go.ActiveInHierarchy;
        if (want && !c.awoken) Wake(c);
        want = want && c.Enabled && !c.destroyed && go.ActiveInHierarchy;
        if (want == c.live) return;
        c.live = want;
        if (want)
        {
            Register(c);
            Guard(c, "OnEnable", static x => x.CallOnEnable());
            if (!c.started && !c.startQueued && c.live)
            {
                c.startQueued = true;
                startQueue.Add(c);
            }
        }
        else
        {
            tickersDropped = true;
            Guard(c, "OnDisable", static x => x.CallOnDisable());
        }
    }

    internal static void OnHierarchyActiveChanged(GameObject root, bool active)
    {
        if (root.underConstruction) return;
        // Pooled: SetActive runs in hot paths (blinking lights) and may nest through OnEnable.
        var list = listPool.Count > 0 ? listPool.Pop() : new List<Component>(16);
        try
        {
            CollectComponents(root, list);
            if (active)
            {
                foreach (var c in list) if (c.GameObject.ActiveInHierarchy) Wake(c);
            }
            foreach (var c in list) RefreshComponent(c);
        }
        finally
        {
            list.Clear();
            listPool.Push(list);
        }
    }

    private static readonly Stack<List<Component>> listPool = new();

    private static void CollectComponents(GameObject go, List<Component> list)
    {
        if (go.destroyed) return;
        list.AddRange(go.components);
        foreach (var child in go.Transform.children) CollectComponents(child.GameObject, list);
    }

    private static void Register(Component c)
    {
        if (c is IUpdatable u && !c.inUpdate) { c.inUpdate = true; updates.Add(c, u); }
        if (c is IFixedUpdatable f && !c.inFixed) { c.inFixed = true; fixedUpdates.Add(c, f); }
        if (c is ILateUpdatable l && !c.inLate) { c.inLate = true; lateUpdates.Add(c, l); }
    }

    private static void RunStarts()
    {
        // Starts may enable or create components that need Start in the same pass.
        while (startQueue.Count > 0)
        {
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            startBatch.Sort(static (a, b) => a.InstanceId.CompareTo(b.InstanceId));
            foreach (var c in startBatch)
            {
                c.startQueued = false;
                if (c.started || !c.live) continue;
                c.started = true;
                Guard(c, "Start", static x => x.CallStart());
            }
            startBatch.Clear();
        }
    }

    // ---- destruction: marked at once, torn down at the end of the frame ----

    internal static void DestroyObject(GameObject go)
    {
        if (go.destroyed) return;
        var t = go.Transform;
        if (t.parent != null) t.parent.children.Remove(t);
        else DropRoot(t);
        MarkDestroyed(go);
        destroyQueue.Add(go);
        destroyQueued.Add(go);
    }

    private static void MarkDestroyed(GameObject go)
    {
        go.destroyed = true;
        foreach (var c in go.components)
        {
            c.destroyed = true;
            Scheduler.CancelAll(c);
        }
        foreach (var child in go.Transform.children) MarkDestroyed(child.GameObject);
    }

    internal static void DestroyComponent(Component c)
    {
        if (c.destroyed) return;
        c.destroyed = true;
        Scheduler.CancelAll(c);
        componentDestroyQueue.Add(c);
    }

    private static void EndOfFrame()
    {
        for (int i = 0; i < componentDestroyQueue.Count; i++)
        {
            var c = componentDestroyQueue[i];
            if (c.GameObject.destroyed && destroyQueued.Contains(c.GameObject)) continue;
            TearDown(c);
            c.GameObject.components.Remove(c);
        }
        componentDestroyQueue.Clear();

        // OnDestroy may destroy more objects: loop until the queue is empty.
        for (int i = 0; i < destroyQueue.Count; i++) TearDownTree(destroyQueue[i]);
        if (destroyQueue.Count > 0)
        {
            destroyQueue.Clear();
            destroyQueued.Clear();
            objectsNeedCompaction = true;
        }
        if (objectsNeedCompaction)
        {
            objects.RemoveAll(static o => o.destroyed);
            objectsNeedCompaction = false;
        }
        if (tickersDropped)
        {
            tickersDropped = false;
            updates.Compact();
            fixedUpdates.Compact();
            lateUpdates.Compact();
        }
        // Only now is a torn-down tree out of every list, so its template may build with it again.
        TemplatePool.Settle();

        SceneRegistry.ApplyPendingLoad();
    }

    private static void TearDownTree(GameObject go)
    {
        foreach (var c in go.components) TearDown(c);
        foreach (var child in go.Transform.children) TearDownTree(child.GameObject);
        ObjectRemoved?.Invoke(go);
        if (go.poolRecord != null && !unloading) TemplatePool.Released(go.poolRecord);
    }

    private static bool unloading;

    private static void TearDown(Component c)
    {
        c.destroyed = true;
        if (c.live)
        {
            c.live = false;
            tickersDropped = true;
            Guard(c, "OnDisable", static x => x.CallOnDisable(), evenIfDestroyed: true);
        }
        if (c.awoken) Guard(c, "OnDestroy", static x => x.CallOnDestroy(), evenIfDestroyed: true);
    }

    /// <summary>Destroys every root object not marked to survive loads, and tears them down now.</summary>
    internal static void DestroySceneObjects()
    {
        foreach (var root in roots.ToArray())
            if (!root.GameObject.survivesLoad) DestroyObject(root.GameObject);
        // A new scene builds its shots afresh: nothing of the old one is kept for it.
        unloading = true;
        try
        {
            for (int i = 0; i < destroyQueue.Count; i++) TearDownTree(destroyQueue[i]);
        }
        finally { unloading = false; }
        TemplatePool.Clear();
        destroyQueue.Clear();
        destroyQueued.Clear();
        objects.RemoveAll(static o => o.destroyed);
        updates.Compact();
        fixedUpdates.Compact();
        lateUpdates.Compact();
        startQueue.RemoveAll(static c => c.destroyed);
    }

    public static void KeepOnLoad(GameObject go) => go.Transform.Root.GameObject.survivesLoad = true;

    // ---- queries ----

    internal static GameObject? FindObject(string name)
    {
        foreach (var o in objects)
            if (!o.destroyed && o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    internal static GameObject? FindObjectWithTag(string tag)
    {
        foreach (var o in objects)
            if (!o.destroyed && o.Tag == tag && o.ActiveInHierarchy) return o;
        return null;
    }

    internal static void FindObjectsWithTag(string tag, List<GameObject> results)
    {
        foreach (var o in objects)
            if (!o.destroyed && o.Tag == tag && o.ActiveInHierarchy) results.Add(o);
    }

    /// <summary>Visits every live object in creation order.</summary>
    public static void ForEachObject(Action<GameObject> visit)
    {
        for (int i = 0; i < objects.Count; i++)
            if (!objects[i].destroyed) visit(objects[i]);
    }

    /// <summary>Every live component of a type in creation order of their objects.</summary>
    public static void FindComponents<T>(List<T> results, bool includeInactive = false) where T : class
    {
        foreach (var o in objects)
        {
            if (o.destroyed || (!includeInactive && !o.ActiveInHierarchy)) continue;
            o.GetComponents(results);
        }
    }

    public static T? FindComponent<T>() where T : class
    {
        foreach (var o in objects)
        {
            if (o.destroyed || !o.ActiveInHierarchy) continue;
            var c = o.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    // An exception in one component is logged with its name and does not stop the frame.
    private static void Guard(Component c, string phase, Action<Component> call, bool evenIfDestroyed = false)
    {
        if (!evenIfDestroyed && c.destroyed) return;
        try { call(c); }
        catch (Exception e) { Log.Line($"{phase} {c.GetType().Name} on {c.GameObject.Name}: {e}"); }
    }

    internal static void LogTickException(Component c, Exception e) =>
        Log.Line($"Tick {c.GetType().Name} on {c.GameObject.Name}: {e}");
}
