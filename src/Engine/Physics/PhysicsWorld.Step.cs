using System.Numerics;
using System.Runtime.InteropServices;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Physics;

internal static partial class PhysicsWorld
{
    // A jump longer than this in one step is a placement, not a movement to sweep.
    private const float TeleportDistance = 25f;
    private const float TouchTolerance = 1e-3f;

    private static Collider2D[] snapshot = new Collider2D[2048];
    private static int snapshotCount;
    private static StepShape[] shapes = new StepShape[2048];
    private const float LargeWidth = 32f;
    private static readonly List<Collider2D> sapOrder = new(2048);
    private static int[] sapIndex = new int[2048];
    private static readonly List<int> large = new(16);
    private static readonly SpatialHash blockerGrid = new();
    private static readonly List<ContactRecord> records = new(4096);
    private static readonly Dictionary<long, int> pairIndex = new(4096);
    private static readonly List<ContactEvent> events = new(1024);
    private static long stepCount;
    private static int blockerQuery;
    private static bool stepping;

    internal static long StepCount => stepCount;
    internal static int ContactCount => records.Count;

    /// <summary>One fixed step: move bodies, find contacts, then tell both sides of each change.</summary>
    internal static void Step()
    {
        if (stepping) return;
        stepping = true;
        try
        {
            stepCount++;
            float dt = Time.FixedDeltaTime;
            TakeSnapshot();
            MoveKinematic(dt);
            for (int i = 0; i < snapshotCount; i++) snapshot[i].UpdateShape();
            MoveDynamic(dt);
            FindContacts();
            EndContacts();
            FinishStep();
        }
        finally { stepping = false; }
        Dispatch();
    }

    private static void TakeSnapshot()
    {
        int n = Colliders.Count;
        if (snapshot.Length < n)
        {
            int size = Math.Max(n, snapshot.Length * 2);
            snapshot = new Collider2D[size];
            shapes = new StepShape[size];
        }
        snapshotCount = 0;
        for (int i = 0; i < n; i++)
        {
            var c = Colliders[i];
            if (c.destroyed || c.GameObject.destroyed) continue;
            // Re-parented since it was attached: it may belong to another body now.
            if (c.Transform.Parent != c.attachedParent) AttachToBody(c);
            c.stepIndex = snapshotCount;
            c.layer = c.GameObject.Layer;
            c.stamp = -1;
            snapshot[snapshotCount++] = c;
        }
    }

    private static void MoveKinematic(float dt)
    {
        foreach (var b in Bodies)
        {
            if (b.destroyed || b.BodyType != RigidbodyType2D.Kinematic) continue;
            if (b.Velocity != Vector2.Zero)
            {
                var p = b.Transform.Position;
                b.Transform.Position = new Vector3(p.X + b.Velocity.X * dt, p.Y + b.Velocity.Y * dt, p.Z);
            }
            Turn(b, dt);
        }
    }

    private static void Turn(Rigidbody2D b, float dt)
    {
        if (!b.FreezeRotation && b.AngularVelocity != 0f)
        {
            b.Transform.Angle += b.AngularVelocity * dt;
            b.movedStep = stepCount;
        }
    }

    private static void MoveDynamic(float dt)
    {
        bool anyDynamic = false;
        foreach (var b in Bodies)
            if (!b.destroyed && b.BodyType == RigidbodyType2D.Dynamic) { anyDynamic = true; break; }
        if (!anyDynamic) return;

        // Shapes before the dynamic bodies move; blockers are solids that no dynamic body carries.
        blockerGrid.Clear(snapshotCount);
        for (int i = 0; i < snapshotCount; i++)
        {
            var c = snapshot[i];
            if (c.IsTrigger || (c.body is { BodyType: RigidbodyType2D.Dynamic })) continue;
            blockerGrid.Insert(i, c.center - c.half, c.center + c.half);
        }

        var gravity = Physics2D.Gravity;
        foreach (var b in Bodies)
        {
            if (b.destroyed || b.BodyType != RigidbodyType2D.Dynamic) continue;
            var v = b.Velocity + gravity * (b.GravityScale * dt);
            var moved = Depenetrate(b);
            var d = v * dt;
            for (int iter = 0; iter < 4 && d.LengthSquared() > 1e-14f; iter++)
            {
                if (!Sweep(b, moved, d, out float t, out var n))
                {
                    moved += d;
                    break;
                }
                moved += d * t;
                var rest = d * (1f - t);
                d = rest - n * Vector2.Dot(rest, n);
                float into = Vector2.Dot(v, n);
                if (into < 0f) v -= n * into;
            }
            b.Velocity = v;
            if (moved != Vector2.Zero)
            {
                var p = b.Transform.Position;
                b.Transform.Position = new Vector3(p.X + moved.X, p.Y + moved.Y, p.Z);
                b.movedStep = stepCount;
            }
            Turn(b, dt);
        }
    }

    private static bool Blocks(Collider2D own, Collider2D other) =>
        !ReferenceEquals(other.body, own.body) && !ReferenceEquals(other.GameObject, own.GameObject) && !Physics2D.IgnoresLayers(own.GameObject.Layer, other.GameObject.Layer);

    /// <summary>Pushes the body out of solids it sank into (placed there, or a blocker moved onto it).</summary>
    private static Vector2 Depenetrate(Rigidbody2D b)
    {
        var push = Vector2.Zero;
        foreach (var c in BodySolids(b))
        {
            // The visitor adds the push found so far to this start, for every collider of the body.
            var p = c.center;
            var h = c.half;
            int q = ++blockerQuery;
            ForBlockers(p + push - h, p + push + h, q, (c, p, h), static (in (Collider2D own, Vector2 p, Vector2 h) s, Collider2D o, ref Vector2 acc) =>
            {
                if (!Blocks(s.own, o)) return;
                var pp = s.p + acc;
                float px = (o.half.X + s.h.X) - MathF.Abs(pp.X - o.center.X);
                float py = (o.half.Y + s.h.Y) - MathF.Abs(pp.Y - o.center.Y);
                if (px <= TouchTolerance || py <= TouchTolerance) return;
                if (px < py) acc.X += pp.X >= o.center.X ? px : -px;
                else acc.Y += pp.Y >= o.center.Y ? py : -py;
            }, ref push);
        }
        return push;
    }

    /// <summary>The earliest blocker the body meets moving by <paramref name="d"/> from <paramref name="moved"/>.</summary>
    private static bool Sweep(Rigidbody2D b, Vector2 moved, Vector2 d, out float bestT, out Vector2 bestN)
    {
        var state = new SweepState { T = 2f };
        foreach (var c in BodySolids(b))
        {
            var p = c.center + moved;
            var h = c.half;
            var lo = Vector2.Min(p, p + d) - h - new Vector2(Geometry.Skin);
            var hi = Vector2.Max(p, p + d) + h + new Vector2(Geometry.Skin);
            int q = ++blockerQuery;
            ForBlockers(lo, hi, q, (c, p, h, d), static (in (Collider2D own, Vector2 p, Vector2 h, Vector2 d) s, Collider2D o, ref SweepState st) =>
            {
                if (!Blocks(s.own, o)) return;
                var eh = o.half + s.h;
                float px = eh.X - MathF.Abs(s.p.X - o.center.X);
                float py = eh.Y - MathF.Abs(s.p.Y - o.center.Y);
                if (px > -TouchTolerance && py > -TouchTolerance)
                {
                    // Touching: only motion into the surface is stopped.
                    var n = px < py ? new Vector2(s.p.X >= o.center.X ? 1f : -1f, 0f) : new Vector2(0f, s.p.Y >= o.center.Y ? 1f : -1f);
                    if (Vector2.Dot(s.d, n) < 0f && 0f < st.T) { st.T = 0f; st.N = n; }
                    return;
                }
                if (Geometry.SegmentBox(s.p, s.d, o.center - eh, o.center + eh, out float t, out var normal) && t < st.T && normal != default)
                {
                    st.T = t;
                    st.N = normal;
                }
            }, ref state);
        }
        bestT = state.T;
        bestN = state.N;
        return bestT <= 1f;
    }

    private struct SweepState
    {
        public float T;
        public Vector2 N;
    }

    private delegate void BlockerVisitor<TS, TA>(in TS state, Collider2D other, ref TA acc);

    private static void ForBlockers<TS, TA>(Vector2 lo, Vector2 hi, int query, TS state, BlockerVisitor<TS, TA> visit, ref TA acc)
    {
        foreach (int i in blockerGrid.Large) Visit(i, lo, hi, query, state, visit, ref acc);
        int x0 = SpatialHash.Cell(lo.X), x1 = SpatialHash.Cell(hi.X), y0 = SpatialHash.Cell(lo.Y), y1 = SpatialHash.Cell(hi.Y);
        if ((long)(x1 - x0 + 1) * (y1 - y0 + 1) > 4096) { x1 = x0 + 63; y1 = y0 + 63; }
        for (int cy = y0; cy <= y1; cy++)
        for (int cx = x0; cx <= x1; cx++)
            for (int e = blockerGrid.First(cx, cy); e >= 0; e = blockerGrid.Next(e, cx, cy))
                Visit(blockerGrid.ItemAt(e), lo, hi, query, state, visit, ref acc);
    }

    private static void Visit<TS, TA>(int i, Vector2 lo, Vector2 hi, int query, TS state, BlockerVisitor<TS, TA> visit, ref TA acc)
    {
        var o = snapshot[i];
        if (o.stamp == query) return;
        o.stamp = query;
        if (!Geometry.BoxesOverlap(lo, hi, o.center - o.half, o.center + o.half)) return;
        visit(in state, o, ref acc);
    }

    /// <summary>The body's live solid colliders.</summary>
    private static BodySolidEnumerable BodySolids(Rigidbody2D b) => new(b);

    private readonly struct BodySolidEnumerable(Rigidbody2D body)
    {
        public BodySolidEnumerator GetEnumerator() => new(body);
    }

    private struct BodySolidEnumerator(Rigidbody2D body)
    {
        private int i = -1;
        public Collider2D Current => body.colliders[i];

        public bool MoveNext()
        {
            var list = body.colliders;
            while (++i < list.Count)
            {
                var c = list[i];
                if (!c.IsTrigger && c.registryIndex >= 0 && !c.destroyed) return true;
            }
            return false;
        }
    }

    private static void FindContacts()
    {
        for (int i = 0; i < snapshotCount; i++)
        {
            var c = snapshot[i];
            var body = c.body;
            if (body is not null && body.movedStep == stepCount) c.UpdateShape();
            c.arrivedThisStep = !c.hasPrev;
            if (!c.hasPrev || Vector2.DistanceSquared(c.center, c.prevCenter) > TeleportDistance * TeleportDistance)
            {
                c.movedThisStep = c.hasPrev;
                c.prevCenter = c.center;
                c.prevHalf = c.half;
            }
            else c.movedThisStep = c.center != c.prevCenter || c.half != c.prevHalf;
            var ext = Vector2.Max(c.half, c.prevHalf) + new Vector2(Geometry.Skin);
            var lo = Vector2.Min(c.center, c.prevCenter) - ext;
            var hi = Vector2.Max(c.center, c.prevCenter) + ext;

            var flags = ShapeFlags.None;
            if (c.IsCircle) flags |= ShapeFlags.Circle;
            if (c.IsTrigger) flags |= ShapeFlags.Trigger;
            if (body is null || body.BodyType == RigidbodyType2D.Static) flags |= ShapeFlags.Scenery;
            else if (body.BodyType == RigidbodyType2D.Dynamic) flags |= ShapeFlags.Dynamic;
            if (c.movedThisStep) flags |= ShapeFlags.Moved;
            if (c.arrivedThisStep) flags |= ShapeFlags.Arrived;
            ref var s = ref shapes[i];
            s.Center = c.center;
            s.Half = c.half;
            s.PrevCenter = c.prevCenter;
            s.Radius = c.radius;
            s.Min = lo;
            s.Max = hi;
            s.ObjectId = c.GameObject.InstanceId;
            s.BodyIndex = body is null ? -1 : body.registryIndex;
            s.ContactId = c.contactId;
            s.Layer = c.layer;
            s.Flags = flags;
        }

        SortAlongX();
        // Pairs overlapping along x, found by sweeping the sorted list; wide colliders (the ground)
        // are kept out of the sweep and tested against everything.
        large.Clear();
        var all = shapes;
        int n = sapOrder.Count;
        for (int k = 0; k < n; k++)
        {
            int i = sapIndex[k];
            if (all[i].Max.X - all[i].Min.X > LargeWidth)
            {
                large.Add(i);
                continue;
            }
            float maxX = all[i].Max.X;
            for (int m = k + 1; m < n; m++)
            {
                int j = sapIndex[m];
                if (all[j].Min.X > maxX) break;
                if (all[j].Max.X - all[j].Min.X > LargeWidth) continue;
                Consider(i, j);
            }
        }
        for (int a = 0; a < large.Count; a++)
        {
            int l = large[a];
            for (int k = 0; k < n; k++)
            {
                int i = sapIndex[k];
                if (i == l) continue;
                bool otherLarge = all[i].Max.X - all[i].Min.X > LargeWidth;
                if (otherLarge && i < l) continue;   // each large pair once
                Consider(l, i);
            }
        }
        ApplyCorrections();
    }

    /// <summary>
    /// Brings the persistent list of this step's colliders into order of their swept box's left
    /// edge. Between steps the order barely changes, so an insertion sort is close to linear.
    /// </summary>
    private static void SortAlongX()
    {
        int w = 0;
        for (int r = 0; r < sapOrder.Count; r++)
        {
            var c = sapOrder[r];
            if (c.sapStep == stepCount || c.stepIndex >= snapshotCount || !ReferenceEquals(snapshot[c.stepIndex], c)) continue;
            c.sapStep = stepCount;
            sapOrder[w++] = c;
        }
        sapOrder.RemoveRange(w, sapOrder.Count - w);
        for (int i = 0; i < snapshotCount; i++)
        {
            var c = snapshot[i];
            if (c.sapStep == stepCount) continue;
            c.sapStep = stepCount;
            sapOrder.Add(c);
        }
        int n = sapOrder.Count;
        if (sapIndex.Length < n) sapIndex = new int[Math.Max(n, sapIndex.Length * 2)];
        var order = CollectionsMarshal.AsSpan(sapOrder);
        var all = shapes;
        for (int k = 0; k < n; k++) sapIndex[k] = order[k].stepIndex;
        for (int k = 1; k < n; k++)
        {
            int idx = sapIndex[k];
            var c = order[k];
            float key = all[idx].Min.X;
            int m = k - 1;
            while (m >= 0 && all[sapIndex[m]].Min.X > key)
            {
                sapIndex[m + 1] = sapIndex[m];
                order[m + 1] = order[m];
                m--;
            }
            sapIndex[m + 1] = idx;
            order[m + 1] = c;
        }
    }

    /// <summary>Colliders that nothing moves but their transform: no body, or a static one.</summary>
    private static bool IsScenery(Collider2D c) => c.body is null || c.body.BodyType == RigidbodyType2D.Static;

    private static void Consider(int i, int j)
    {
        ref var a = ref shapes[i];
        ref var b = ref shapes[j];
        if (!Geometry.BoxesOverlap(a.Min, a.Max, b.Min, b.Max)) return;
        if (Physics2D.IgnoresLayers(a.Layer, b.Layer)) return;
        if (a.ObjectId == b.ObjectId || (a.BodyIndex >= 0 && a.BodyIndex == b.BodyIndex)) return;
        bool trigger = ((a.Flags | b.Flags) & ShapeFlags.Trigger) != 0;
        // Two still pieces of scenery keep whatever contact they had; scenery placed against
        // scenery is no contact, but a trigger placed over it is.
        if (a.Has(ShapeFlags.Scenery) && b.Has(ShapeFlags.Scenery) && ((a.Flags | b.Flags) & ShapeFlags.Moved) == 0
            && (!trigger || ((a.Flags | b.Flags) & ShapeFlags.Arrived) == 0)) return;
        if (!Geometry.SweptTouch(in a, in b, trigger ? 0f : Geometry.Skin)) return;
        Touch(i, j, trigger);
        if (!trigger && a.Has(ShapeFlags.Dynamic) && b.Has(ShapeFlags.Dynamic) && Geometry.Penetration(in a, in b, out var n, out float depth))
        {
            var ba = snapshot[i].body!;
            var bb = snapshot[j].body!;
            ba.correction += n * (depth * 0.5f);
            bb.correction -= n * (depth * 0.5f);
            float approach = Vector2.Dot(ba.Velocity - bb.Velocity, n);
            if (approach < 0f)
            {
                ba.Velocity -= n * (approach * 0.5f);
                bb.Velocity += n * (approach * 0.5f);
            }
        }
    }

    private static void Touch(int i, int j, bool trigger)
    {
        int idA = shapes[i].ContactId, idB = shapes[j].ContactId;
        if (idA > idB) { (i, j) = (j, i); (idA, idB) = (idB, idA); }
        long key = ((long)idA << 32) | (uint)idB;
        if (pairIndex.TryGetValue(key, out int slot))
        {
            CollectionsMarshal.AsSpan(records)[slot].Step = stepCount;
            return;
        }
        var a = snapshot[i];
        var b = snapshot[j];
        pairIndex[key] = records.Count;
        records.Add(new ContactRecord { A = a, B = b, IdA = idA, IdB = idB, Trigger = trigger, Step = stepCount });
        if (trigger) events.Add(new ContactEvent(ContactEventKind.TriggerEnter, a, b, default, default, default));
        else
        {
            ContactGeometry(a, b, out var point, out var normal);
            events.Add(new ContactEvent(ContactEventKind.CollisionEnter, a, b, point, normal, Velocity(a) - Velocity(b)));
        }
    }

    private static Vector2 Velocity(Collider2D c) => c.body?.Velocity ?? Vector2.Zero;

    /// <summary>An approximate contact point and the normal from b towards a, on the axis of least overlap.</summary>
    private static void ContactGeometry(Collider2D a, Collider2D b, out Vector2 point, out Vector2 normal)
    {
        var d = a.center - b.center;
        var h = a.half + b.half;
        float px = h.X - MathF.Abs(d.X), py = h.Y - MathF.Abs(d.Y);
        normal = px < py ? new Vector2(d.X >= 0f ? 1f : -1f, 0f) : new Vector2(0f, d.Y >= 0f ? 1f : -1f);
        var lo = Vector2.Max(a.center - a.half, b.center - b.half);
        var hi = Vector2.Min(a.center + a.half, b.center + b.half);
        point = (lo + hi) * 0.5f;
    }

    private static void ApplyCorrections()
    {
        foreach (var b in Bodies)
        {
            if (b.correction == Vector2.Zero) continue;
            var p = b.Transform.Position;
            b.Transform.Position = new Vector3(p.X + b.correction.X, p.Y + b.correction.Y, p.Z);
            b.correction = Vector2.Zero;
            foreach (var c in b.colliders)
                if (c.registryIndex >= 0) c.UpdateShape();
        }
    }

    private static bool InStep(Collider2D c, int id) =>
        c.contactId == id && c.registryIndex >= 0 && !c.destroyed && !c.GameObject.destroyed
        && c.stepIndex < snapshotCount && snapshot[c.stepIndex] == (object)c;

    /// <summary>Ends the contacts that were not touched in this step, or whose collider left.</summary>
    private static void EndContacts()
    {
        for (int r = records.Count - 1; r >= 0; r--)
        {
            ref var rec = ref CollectionsMarshal.AsSpan(records)[r];
            if (rec.Step == stepCount) continue;
            bool aIn = InStep(rec.A, rec.IdA), bIn = InStep(rec.B, rec.IdB);
            if (aIn && bIn && IsScenery(rec.A) && IsScenery(rec.B) && !rec.A.movedThisStep && !rec.B.movedThisStep)
            {
                rec.Step = stepCount;
                continue;
            }
            if (rec.Trigger) events.Add(new ContactEvent(ContactEventKind.TriggerExit, rec.A, rec.B, default, default, default));
            else events.Add(new ContactEvent(ContactEventKind.CollisionExit, rec.A, rec.B, rec.A.center, default, Velocity(rec.A) - Velocity(rec.B)));
            pairIndex.Remove(((long)rec.IdA << 32) | (uint)rec.IdB);
            int last = records.Count - 1;
            if (r != last)
            {
                var moved = records[last];
                records[r] = moved;
                pairIndex[((long)moved.IdA << 32) | (uint)moved.IdB] = r;
            }
            records.RemoveAt(last);
        }
    }

    private static void FinishStep()
    {
        for (int i = 0; i < snapshotCount; i++)
        {
            var c = snapshot[i];
            c.prevCenter = c.center;
            c.prevHalf = c.half;
            c.hasPrev = true;
        }
        BuildQueryGridFromStep();
    }

    // Ends go out before beginnings, so a collider re-enabled between two steps is left
    // inside (its old contact ends, then its new one begins).
    private static void Dispatch()
    {
        Dispatch(enters: false);
        Dispatch(enters: true);
        events.Clear();
    }

    private static void Dispatch(bool enters)
    {
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            bool isEnter = e.Kind is ContactEventKind.TriggerEnter or ContactEventKind.CollisionEnter;
            if (isEnter != enters) continue;
            switch (e.Kind)
            {
                case ContactEventKind.TriggerEnter:
                case ContactEventKind.TriggerExit:
                    ContactDispatch.Trigger(e.A, e.B, e.Kind == ContactEventKind.TriggerEnter);
                    ContactDispatch.Trigger(e.B, e.A, e.Kind == ContactEventKind.TriggerEnter);
                    break;
                default:
                    bool enter = e.Kind == ContactEventKind.CollisionEnter;
                    ContactDispatch.Collision(e.A, new Collision2D(e.B, e.A, e.Point, e.Normal, e.RelativeVelocity), enter);
                    ContactDispatch.Collision(e.B, new Collision2D(e.A, e.B, e.Point, -e.Normal, -e.RelativeVelocity), enter);
                    break;
            }
        }
    }
}
