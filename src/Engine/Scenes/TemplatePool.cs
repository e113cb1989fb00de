using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;

namespace IronColumn.Engine.Scenes;

/// <summary>
/// One tree built from a pooled template and everything needed to make it again without building:
/// its objects and components in creation order, a copy of each component as built, its transforms'
/// places and links, and where each id fell in the run of ids the build took.
/// </summary>
internal sealed class PoolRecord
{
    public readonly Template Template;
    public readonly GameObject Root;
    public readonly GameObject[] Objects;
    public readonly Component[][] Components;
    public readonly Component[][] AsBuilt;
    public readonly object?[][][] Saved;
    public readonly PooledFields[][] Fields;
    public readonly (string Name, string Tag, int Layer, bool Active)[] Heads;
    public readonly (Vector3 Position, float Angle, Vector3 Scale)[] Locals;
    public readonly Transform?[] Parents;
    public readonly Transform[][] Children;
    public readonly EngineObject[] Members;
    public readonly long[] Offsets;
    public readonly long Span;
    public bool Free;

    public PoolRecord(Template template, GameObject root, List<GameObject> objects, long firstId, long span)
    {
        Template = template;
        Root = root;
        Objects = objects.ToArray();
        int n = Objects.Length;
        Components = new Component[n][];
        AsBuilt = new Component[n][];
        Saved = new object?[n][][];
        Fields = new PooledFields[n][];
        Heads = new (string, string, int, bool)[n];
        Locals = new (Vector3, float, Vector3)[n];
        Parents = new Transform?[n];
        Children = new Transform[n][];
        var members = new List<EngineObject>();
        for (int i = 0; i < n; i++)
        {
            var go = Objects[i];
            members.Add(go);
            var comps = go.components.ToArray();
            Components[i] = comps;
            AsBuilt[i] = new Component[comps.Length];
            Saved[i] = new object?[comps.Length][];
            Fields[i] = new PooledFields[comps.Length];
            for (int k = 0; k < comps.Length; k++)
            {
                var f = PooledFields.Of(comps[k].GetType());
                Fields[i][k] = f;
                AsBuilt[i][k] = (Component)comps[k].CopyFields();
                Saved[i][k] = f.Capture(comps[k]);
                members.Add(comps[k]);
            }
            Heads[i] = (go.Name, go.Tag, go.Layer, go.ActiveSelf);
            Locals[i] = go.Transform.Locals;
            Parents[i] = go.Transform.parent;
            Children[i] = go.Transform.children.ToArray();
        }
        Members = members.ToArray();
        Offsets = new long[Members.Length];
        for (int i = 0; i < Members.Length; i++) Offsets[i] = Members[i].InstanceId - firstId;
        Span = span;
    }

    /// <summary>Whether the tree is still made of what was built: no object or component lost, moved or added.</summary>
    public bool Intact()
    {
        for (int i = 0; i < Objects.Length; i++)
        {
            var go = Objects[i];
            if (!go.HasComponents(Components[i]) || !go.Transform.HasChildren(Children[i])) return false;
            if (!ReferenceEquals(go, Root) && !ReferenceEquals(go.Transform.parent, Parents[i])) return false;
            if (go.poolRecord != null && go.poolRecord != this) return false;
        }
        return true;
    }
}

/// <summary>
/// Trees of pooled templates ("Bullet/...", "Effect/..."), kept when they are destroyed and made
/// again in place of a build. Nothing can tell a reused tree from a new one: it takes the ids a
/// build would have taken, in the same order, so creation, update, contact and draw order come out
/// the same; every object, transform and component is put back to the state the builder left, and
/// then the tree goes through the same Awake, OnEnable and Start as a new one. A template whose
/// build draws random numbers or leaves a component with state that cannot be put back is always
/// built. Destroyed trees wait until the end of the frame, out of every list; a scene load empties
/// the pools.
/// </summary>
public static class TemplatePool
{
    /// <summary>Off builds every tree afresh; the game plays the same either way.</summary>
    public static bool Enabled { get; set; } = true;

    private static readonly List<PoolRecord> released = new(64);
    private static int records;
    private static readonly HashSet<Template> refusalsLogged = new();

    /// <summary>Trees made again instead of built, since start.</summary>
    public static long Reused { get; private set; }

    /// <summary>Trees of pooled templates built because none was waiting, since start: a pool still growing.</summary>
    public static long Built { get; private set; }

    /// <summary>Trees waiting in the pools now.</summary>
    public static int Waiting
    {
        get
        {
            int n = 0;
            foreach (var t in pooled) n += t.free.Count;
            return n;
        }
    }

    private static readonly List<Template> pooled = new();

    /// <summary>Trees of one template made again instead of built, since start.</summary>
    public static long ReusedOf(string path) => Templates.Load(path)?.reused ?? 0;

    /// <summary>Why the template's trees are always built, or null (also while none has been built).</summary>
    public static string? RefusalOf(string path) => Templates.Load(path)?.poolRefusal;

    internal static void Mark(Template t)
    {
        if (t.pooled) return;
        t.pooled = true;
        pooled.Add(t);
    }

    internal static void Clear()
    {
        foreach (var t in pooled)
        {
            t.free.Clear();
            t.records = 0;
        }
        released.Clear();
        records = 0;
    }

    internal static bool CanReuse(Template t) => Enabled && t.pooled && t.poolRefusal == null && t.free.Count > 0;

    /// <summary>Builds a new tree of a pooled template and keeps the record that lets it come back.</summary>
    internal static GameObject BuildAndRecord(Template t)
    {
        var main = Rng.Main.State;
        var visual = Rng.Visual.State;
        long before = EngineObject.CreatedCount;
        var go = t.build();
        Built++;
        long span = EngineObject.CreatedCount - before;
        go.Name = go.Name == "GameObject" ? t.leaf : go.Name;
        if (!Enabled || t.poolRefusal != null) return go;
        string? refusal = null;
        if (!Rng.Main.State.Equals(main) || !Rng.Visual.State.Equals(visual)) refusal = "its build draws random numbers";
        else if (go.Transform.parent != null) refusal = "its build parents its root";
        var objects = new List<GameObject>();
        if (refusal == null) refusal = Collect(go, objects, before, span);
        if (refusal != null)
        {
            t.poolRefusal = refusal;
            if (refusalsLogged.Add(t)) Log.Line($"Template {t.Path} is built every time: {refusal}");
            return go;
        }
        go.poolRecord = new PoolRecord(t, go, objects, before + 1, span);
        // Room for every tree there is, made now: a frame that only destroys must not grow a list.
        t.records++;
        t.free.EnsureCapacity(t.records);
        records++;
        released.EnsureCapacity(records);
        return go;
    }

    private static string? Collect(GameObject root, List<GameObject> objects, long before, long span)
    {
        var stack = new Stack<Transform>();
        stack.Push(root.Transform);
        while (stack.Count > 0)
        {
            var tr = stack.Pop();
            var go = tr.GameObject;
            if (go.destroyed) return $"its build destroyed {go.Name}";
            if (go.InstanceId <= before || go.InstanceId > before + span) return $"{go.Name} was not made by the build";
            objects.Add(go);
            foreach (var c in go.components)
            {
                if (c.InstanceId <= before || c.InstanceId > before + span) return $"{c} was not made by the build";
                if (PooledFields.Of(c.GetType()).RefusalFor(c) is { } why) return why;
            }
            for (int i = tr.children.Count - 1; i >= 0; i--) stack.Push(tr.children[i]);
        }
        objects.Sort(static (a, b) => a.InstanceId.CompareTo(b.InstanceId));
        return null;
    }

    /// <summary>Makes a kept tree again, as <see cref="Template"/>'s build would have made it; runs inside a construction.</summary>
    internal static GameObject Reuse(Template t)
    {
        var r = t.free.Pop();
        r.Free = false;
        long first = EngineObject.TakeIds(r.Span);
        for (int i = 0; i < r.Members.Length; i++)
        {
            var m = r.Members[i];
            m.Reissue(first + r.Offsets[i]);
            m.life++;
        }
        for (int i = 0; i < r.Objects.Length; i++)
        {
            var go = r.Objects[i];
            var h = r.Heads[i];
            go.Restore(h.Name, h.Tag, h.Layer, h.Active, r.Components[i]);
            go.underConstruction = false;
            go.Transform.Restore(r.Locals[i], r.Parents[i], r.Children[i]);
            var comps = r.Components[i];
            for (int k = 0; k < comps.Length; k++)
            {
                comps[k].ResetLifecycle(r.AsBuilt[i][k]);
                r.Fields[i][k].Restore(comps[k], r.AsBuilt[i][k], r.Saved[i][k]);
            }
            Runtime.RegisterAgain(go, isRoot: ReferenceEquals(go, r.Root));
        }
        Reused++;
        t.reused++;
        return r.Root;
    }

    internal static void Released(PoolRecord r) => released.Add(r);

    /// <summary>
    /// Makes and compiles the field copiers of every component type of the assemblies, which is
    /// every type a pooled tree can hold; for a worker while the game loads, so no battle frame pays
    /// for a type's first build or reuse. Safe beside the main thread; returns how many types.
    /// </summary>
    public static int PrepareCopiers(params System.Reflection.Assembly[] assemblies)
    {
        int n = 0;
        foreach (var a in assemblies)
        {
            Type[] types;
            try { types = a.GetTypes(); }
            catch (System.Reflection.ReflectionTypeLoadException e) { types = e.Types.Where(t => t != null).ToArray()!; }
            foreach (var t in types)
            {
                if (!PooledFields.Preparable(t)) continue;
                // A type that fails here fails the same way for the battle, which reports it there.
                try { PooledFields.Prepare(t); n++; }
                catch (Exception) { }
            }
        }
        return n;
    }

    /// <summary>
    /// Every field of a live component that still holds an object waiting in a pool, as
    /// "Holder.field holds Template/Path". A holder that later looked at it would see it come back
    /// to life; a pooled template must have none. Slow: for tests.
    /// </summary>
    public static List<string> Holders()
    {
        var waiting = new Dictionary<EngineObject, string>(ReferenceEqualityComparer.Instance);
        foreach (var t in pooled)
            foreach (var r in t.free)
                foreach (var m in r.Members) waiting[m] = t.Path;
        var found = new List<string>();
        if (waiting.Count == 0) return found;
        var comps = new List<Component>();
        Runtime.FindComponents(comps, includeInactive: true);
        foreach (var c in comps)
        {
            for (var ty = c.GetType(); ty != null && ty != typeof(Component); ty = ty.BaseType)
                foreach (var f in ty.GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.Public |
                                               System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.DeclaredOnly))
                {
                    var v = f.GetValue(c);
                    if (v is EngineObject e) Check(e);
                    else if (v is Transform tr) Check(tr.GameObject);
                    else if (v is System.Collections.IEnumerable items && v is not string)
                        foreach (var item in items)
                            if (item is EngineObject ie) Check(ie);
                            else if (item is Transform it) Check(it.GameObject);

                    void Check(EngineObject o)
                    {
                        if (waiting.TryGetValue(o, out var path)) found.Add($"{c.GetType().Name}.{f.Name} holds {path}");
                    }
                }
        }
        return found;
    }

    /// <summary>End of frame: trees torn down in it go back to their pools, if they are still whole.</summary>
    internal static void Settle()
    {
        if (released.Count == 0) return;
        for (int i = 0; i < released.Count; i++)
        {
            var r = released[i];
            if (r.Free || !Enabled || !r.Intact()) continue;
            r.Free = true;
            r.Template.free.Push(r);
        }
        released.Clear();
    }
}
