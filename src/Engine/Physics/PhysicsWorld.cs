using IronColumn.Engine.Core;

namespace IronColumn.Engine.Physics;

/// <summary>
/// The live colliders and bodies, and the fixed step that moves bodies and finds contacts.
/// Colliders join when enabled on an active object and leave when disabled or destroyed, so the
/// step never sees a torn-down object. One instance of state, reset with the runtime.
/// </summary>
internal static partial class PhysicsWorld
{
    internal static readonly List<Collider2D> Colliders = new(2048);
    internal static readonly List<Rigidbody2D> Bodies = new(1024);
    private static int nextContactId;
    private static readonly List<Collider2D> scratchColliders = new(16);

    static PhysicsWorld()
    {
        Runtime.FixedStepSystems += Step;
        Runtime.ResetSystems += Reset;
    }

    /// <summary>Makes sure the step is hooked into the runtime before any object uses physics.</summary>
    internal static void EnsureHooked() { }

    internal static void Add(Collider2D c)
    {
        if (c.registryIndex >= 0) return;
        c.registryIndex = Colliders.Count;
        Colliders.Add(c);
        c.contactId = ++nextContactId;
        c.hasPrev = false;
        c.UpdateShape();
        AttachToBody(c);
        QueryAdded(c);
    }

    internal static void Remove(Collider2D c)
    {
        int i = c.registryIndex;
        if (i < 0) return;
        int last = Colliders.Count - 1;
        Colliders[i] = Colliders[last];
        Colliders[i].registryIndex = i;
        Colliders.RemoveAt(last);
        c.registryIndex = -1;
        c.body?.colliders.Remove(c);
        c.body = null;
    }

    internal static void Add(Rigidbody2D b)
    {
        if (b.registryIndex >= 0) return;
        b.registryIndex = Bodies.Count;
        Bodies.Add(b);
        ReattachBelow(b);
    }

    internal static void Remove(Rigidbody2D b)
    {
        int i = b.registryIndex;
        if (i < 0) return;
        int last = Bodies.Count - 1;
        Bodies[i] = Bodies[last];
        Bodies[i].registryIndex = i;
        Bodies.RemoveAt(last);
        b.registryIndex = -1;
        ReattachBelow(b);
    }

    private static void ReattachBelow(Rigidbody2D b)
    {
        scratchColliders.Clear();
        b.GameObject.GetComponentsInChildren(scratchColliders, includeInactive: false);
        foreach (var c in scratchColliders)
            if (c.registryIndex >= 0) AttachToBody(c);
        scratchColliders.Clear();
    }

    /// <summary>The nearest live body on the collider's object or up its parents.</summary>
    private static void AttachToBody(Collider2D c)
    {
        c.body?.colliders.Remove(c);
        c.body = null;
        c.attachedParent = c.Transform.Parent;
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            var comps = t.GameObject.components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is Rigidbody2D rb && rb.registryIndex >= 0 && !rb.destroyed)
                {
                    c.body = rb;
                    rb.colliders.Add(c);
                    return;
                }
            }
        }
    }

    private static void Reset()
    {
        foreach (var c in Colliders) { c.registryIndex = -1; c.body = null; }
        foreach (var b in Bodies) { b.registryIndex = -1; b.colliders.Clear(); }
        Colliders.Clear();
        Bodies.Clear();
        records.Clear();
        pushedCount = 0;
        sapOrder.Clear();
        pairIndex.Clear();
        events.Clear();
        Array.Clear(snapshot);
        Array.Clear(querySnapshot);
        queryCount = 0;
        pendingAdded.Clear();
        querySyncedFrame = -1;
        PlainSweep = false;
    }
}
