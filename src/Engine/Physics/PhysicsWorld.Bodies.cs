/*
 * Moves each dynamic body by its velocity, treating every collider as an axis-aligned box.
 * MoveDynamic fills blockerGrid from the shape snapshot, then for each body adds up one offset:
 * Depenetrate's push out of solids, then up to four Sweep and slide passes. Only the finished
 * offset is written to the transform. Both helpers reach blockers through ForBlockers, and each
 * call needs a new blockerQuery number. Dynamic bodies are not blockers here; their overlaps are
 * separated later, in Consider and ApplyCorrections.
 */
using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Physics;

// Dynamic bodies: gravity, then a swept move that stops on solid scenery and slides along it.
internal static partial class PhysicsWorld
{
    private static void MoveDynamic(float dt)
    {
        bool anyDynamic = false;
        foreach (var b in Bodies)
            if (!b.destroyed && b.BodyType == RigidbodyType2D.Dynamic) { anyDynamic = true; break; }
        if (!anyDynamic) return;

        // Shapes before the dynamic bodies move; blockers are solids that no dynamic body carries.
        blockerGrid.Clear(snapshotCount);
        // The grid stores snapshot indices, which Visit turns back into colliders, so the snapshot
        // must keep its order until the last body has moved.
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
            // Gravity enters the velocity before the displacement is taken from it, so this step
            // already moves at the new speed.
            var v = b.Velocity + gravity * (b.GravityScale * dt);
            var moved = Depenetrate(b);
            var d = v * dt;
            // Each pass uses up motion to one blocker; two walls of a corner take two passes.
            // Motion left after the fourth is dropped.
            for (int iter = 0; iter < 4 && d.LengthSquared() > 1e-14f; iter++)
            {
                if (!Sweep(b, moved, d, out float t, out var n))
                {
                    moved += d;
                    break;
                }
                moved += d * t;
                var rest = d * (1f - t);
                // Removes the part of the remaining motion that points into the surface. With d =
                // (1, -1), t = 0.5 and n = (0, 1), rest is (0.5, -0.5) and the next d is (0.5, 0).
                d = rest - n * Vector2.Dot(rest, n);
                float into = Vector2.Dot(v, n);
                if (into < 0f) v -= n * into;
            }
            b.Velocity = v;
            if (moved != Vector2.Zero)
            {
                var p = b.Transform.Position;
                b.Transform.Position = new Vector3(p.X + moved.X, p.Y + moved.Y, p.Z);
                // FindContacts compares this with stepCount and refreshes the shapes of the bodies
                // that moved.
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
                // Overlap on both axes must exceed the tolerance, so a body just resting against a
                // solid is not pushed.
                if (px <= TouchTolerance || py <= TouchTolerance) return;
                // The shallower axis is the shortest way out. Half sizes of 0.5 with centres 0.8
                // apart in x and level in y give px = 0.2 and py = 1, so the push is 0.2 along x.
                // Ties go to y.
                if (px < py) acc.X += pp.X >= o.center.X ? px : -px;
                else acc.Y += pp.Y >= o.center.Y ? py : -py;
            }, ref push);
        }
        return push;
    }

    /// <summary>The earliest blocker the body meets moving by <paramref name="d"/> from <paramref name="moved"/>.</summary>
    private static bool Sweep(Rigidbody2D b, Vector2 moved, Vector2 d, out float bestT, out Vector2 bestN)
    {
        // T is a fraction of d, so a start of 2 means no hit and fails the final test against 1.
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
                    // The first touching blocker that opposes the motion wins, as T is then 0.
                    // Another one is met in the next pass, with the slid motion.
                    if (Vector2.Dot(s.d, n) < 0f && 0f < st.T) { st.T = 0f; st.N = n; }
                    return;
                }
                // Growing the blocker by the moving box's half size lets the box be swept as a
                // single point, its centre.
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

    /// <summary>
    /// The accumulator goes by reference so each visit sees what earlier ones found; the state
    /// parameter lets the visitors be static lambdas that capture nothing.
    /// </summary>
    private delegate void BlockerVisitor<TS, TA>(in TS state, Collider2D other, ref TA acc);

    private static void ForBlockers<TS, TA>(Vector2 lo, Vector2 hi, int query, TS state, BlockerVisitor<TS, TA> visit, ref TA acc)
    {
        // Large blockers are listed apart from the cells, so they are visited on their own.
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
        // A blocker can turn up in several cells; the stamp lets it through once per query.
        // Reusing a query number would skip blockers stamped earlier.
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

    /// <summary>
    /// A struct found by foreach through its shape, so walking a body's colliders allocates
    /// nothing. Current is valid only after MoveNext returned true.
    /// </summary>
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
}
