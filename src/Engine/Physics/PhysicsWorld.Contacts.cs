using System.Numerics;
using System.Runtime.InteropServices;

namespace IronColumn.Engine.Physics;

// Contacts: which pairs touched during the step, which began and which ended.
internal static partial class PhysicsWorld
{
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
            s.PassGroup = c.PassGroup;
            s.Flags = flags;
        }

        Phases.Mark(StepPhase.Shapes);
        SortAlongX();
        Phases.Mark(StepPhase.Sort);
        if (PlainSweep) SweepAll();
        else SweepLayers();
        Phases.Mark(StepPhase.Sweep);
        // Wide colliders (the ground) are kept out of the sweep and tested against everything.
        var all = shapes;
        int n = sapOrder.Count;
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
    /// edge. Between steps the order barely changes, so an insertion sort is close to linear; it
    /// moves plain keys and indices, and the list is written back once.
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
        if (sapIndex.Length < n)
        {
            sapIndex = new int[Math.Max(n, sapIndex.Length * 2)];
            sapKey = new float[sapIndex.Length];
        }
        var order = CollectionsMarshal.AsSpan(sapOrder);
        var all = shapes;
        var idx = sapIndex;
        var key = sapKey;
        for (int k = 0; k < n; k++)
        {
            int i = order[k].stepIndex;
            idx[k] = i;
            key[k] = all[i].Min.X;
        }
        bool moved = false;
        for (int k = 1; k < n; k++)
        {
            float v = key[k];
            if (!(key[k - 1] > v)) continue;
            int i = idx[k];
            int m = k - 1;
            do
            {
                key[m + 1] = key[m];
                idx[m + 1] = idx[m];
                m--;
            }
            while (m >= 0 && key[m] > v);
            key[m + 1] = v;
            idx[m + 1] = i;
            moved = true;
        }
        if (moved)
            for (int k = 0; k < n; k++) order[k] = snapshot[idx[k]];
    }

    /// <summary>
    /// The pairs overlapping along x, in the order of the sorted list (each collider with those
    /// after it, nearest first), without visiting pairs whose layers ignore each other: every
    /// layer keeps its own slice of the sorted list, and a collider sweeps only the slices of the
    /// layers it meets, reading compact boxes and skipping those apart along y.
    /// </summary>
    private static void SweepLayers()
    {
        large.Clear();
        var all = shapes;
        int n = sapOrder.Count;
        Array.Clear(layerCount);
        Array.Clear(layerCursor);
        uint present = 0;
        for (int k = 0; k < n; k++)
        {
            ref var s = ref all[sapIndex[k]];
            if (s.Max.X - s.Min.X > LargeWidth)
            {
                large.Add(sapIndex[k]);
                continue;
            }
            int l = s.Layer & 31;
            var list = layerBoxes[l];
            int count = layerCount[l];
            if (list.Length == count) layerBoxes[l] = list = ArrayGrow(list);
            list[count] = new SweepBox { MinX = s.Min.X, MaxX = s.Max.X, MinY = s.Min.Y, MaxY = s.Max.Y, Rank = k };
            layerCount[l] = count + 1;
            present |= 1u << l;
        }
        for (int k = 0; k < n; k++)
        {
            int i = sapIndex[k];
            ref var s = ref all[i];
            if (s.Max.X - s.Min.X > LargeWidth) continue;
            int own = s.Layer & 31;
            layerCursor[own]++;   // past this collider: its slice now starts after it
            uint meets = present & ~Physics2D.IgnoreMask(own);
            float maxX = s.Max.X, minY = s.Min.Y, maxY = s.Max.Y;
            int found = 0, slices = 0;
            while (meets != 0)
            {
                int l = BitOperations.TrailingZeroCount(meets);
                meets &= meets - 1;
                var list = layerBoxes[l];
                int end = layerCount[l], before = found;
                for (int q = layerCursor[l]; q < end; q++)
                {
                    ref var e = ref list[q];
                    if (e.MinX > maxX) break;
                    if (e.MinY > maxY || e.MaxY < minY) continue;
                    if (found == candidates.Length) Array.Resize(ref candidates, found * 2);
                    candidates[found++] = e.Rank;
                }
                if (found > before) slices++;
            }
            if (slices > 1) candidates.AsSpan(0, found).Sort();
            // Nearly every candidate touches and looks its pair up: fetch their table slots together.
            int id = s.ContactId;
            long warm = 0;
            for (int f = 0; f < found; f++)
            {
                int other = all[sapIndex[candidates[f]]].ContactId;
                warm ^= pairIndex.Peek(id < other ? ((long)id << 32) | (uint)other : ((long)other << 32) | (uint)id);
            }
            warmSink ^= warm;
            for (int f = 0; f < found; f++) Consider(i, sapIndex[candidates[f]]);
        }
    }

    /// <summary>
    /// Every pair overlapping along x, with no skipping: what <see cref="SweepLayers"/> must match
    /// pair for pair, kept for tests to compare against.
    /// </summary>
    internal static bool PlainSweep;

    private static void SweepAll()
    {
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
    }

    private static long warmSink;   // keeps the batched reads from being dropped

    private static SweepBox[] ArrayGrow(SweepBox[] list)
    {
        var bigger = new SweepBox[Math.Max(64, list.Length * 2)];
        Array.Copy(list, bigger, list.Length);
        return bigger;
    }

    /// <summary>Colliders that nothing moves but their transform: no body, or a static one.</summary>
    private static bool IsScenery(Collider2D c) => c.body is null || c.body.BodyType == RigidbodyType2D.Static;

    private static void Consider(int i, int j)
    {
        ref var a = ref shapes[i];
        ref var b = ref shapes[j];
        if (!Geometry.BoxesOverlap(a.Min, a.Max, b.Min, b.Max)) return;
        if (a.PassGroup != 0 && a.PassGroup == b.PassGroup) return;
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
            // An anchored body is neither shoved nor shoves: the mover passes it.
            if (ba.Anchored || bb.Anchored) return;
            Pushed(ba);
            Pushed(bb);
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
            touchedAt[slot] = (int)stepCount;
            return;
        }
        var a = snapshot[i];
        var b = snapshot[j];
        pairIndex.Set(key, records.Count);
        if (touchedAt.Length == records.Count) Array.Resize(ref touchedAt, records.Count * 2);
        touchedAt[records.Count] = (int)stepCount;
        records.Add(new ContactRecord { A = a, B = b, IdA = idA, IdB = idB, Trigger = trigger });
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

    private static void Pushed(Rigidbody2D b)
    {
        if (b.correctedStep == stepCount) return;
        b.correctedStep = stepCount;
        if (pushedCount == pushed.Length) Array.Resize(ref pushed, pushedCount * 2);
        pushed[pushedCount++] = b.registryIndex;
    }

    /// <summary>
    /// Moves the bodies that overlapping pushed apart, in the order of the body list (a pushed
    /// parent moves before its pushed child reads its place), visiting only those.
    /// </summary>
    private static void ApplyCorrections()
    {
        if (pushedCount == 0) return;
        var order = pushed.AsSpan(0, pushedCount);
        order.Sort();
        foreach (int index in order)
        {
            var b = Bodies[index];
            if (b.correction == Vector2.Zero) continue;
            var p = b.Transform.Position;
            b.Transform.Position = new Vector3(p.X + b.correction.X, p.Y + b.correction.Y, p.Z);
            b.correction = Vector2.Zero;
            foreach (var c in b.colliders)
                if (c.registryIndex >= 0) c.UpdateShape();
        }
        pushedCount = 0;
    }

    private static bool InStep(Collider2D c, int id) =>
        c.contactId == id && c.registryIndex >= 0 && !c.destroyed && !c.GameObject.destroyed
        && c.stepIndex < snapshotCount && snapshot[c.stepIndex] == (object)c;

    /// <summary>Ends the contacts that were not touched in this step, or whose collider left.</summary>
    private static void EndContacts()
    {
        int now = (int)stepCount;
        var touched = touchedAt;
        for (int r = records.Count - 1; r >= 0; r--)
        {
            if (touched[r] == now) continue;
            ref var rec = ref CollectionsMarshal.AsSpan(records)[r];
            bool aIn = InStep(rec.A, rec.IdA), bIn = InStep(rec.B, rec.IdB);
            // Still scenery keeps its contact untested, unless its layers have since been set to ignore each other.
            if (aIn && bIn && IsScenery(rec.A) && IsScenery(rec.B) && !rec.A.movedThisStep && !rec.B.movedThisStep
                && !Physics2D.IgnoresLayers(rec.A.layer, rec.B.layer))
            {
                touched[r] = now;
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
                touched[r] = touched[last];
                pairIndex.Set(((long)moved.IdA << 32) | (uint)moved.IdB, r);
            }
            records.RemoveAt(last);
        }
    }
}

