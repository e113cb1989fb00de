/*
 * Answers ray casts and point overlaps against the registered colliders. Both read a copied
 * collider list and a grid holding indices into it, rebuilt together either at the end of a fixed
 * step or by the first query in a frame that has had no rebuild. Colliders enabled since then wait
 * in a short list that is searched separately. Each query first makes sure the grid is current,
 * then takes a fresh stamp, then tests the grid's large items, the waiting colliders and finally
 * the cells it touches. Queries share static scratch state and write stamps into the colliders, so
 * they must not run concurrently.
 */
using System.Numerics;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Physics;

// Queries see colliders where the last step (or the first query of a frame) found them;
// colliders enabled since are seen at the place they were enabled at.
internal static partial class PhysicsWorld
{
    private const float MaxRayDistance = 100000f;

    /// <summary>
    /// Grid items are indices into this array, so changing its order or contents requires a grid
    /// rebuild.
    /// </summary>
    private static Collider2D[] querySnapshot = new Collider2D[2048];
    private static int queryCount;
    private static readonly SpatialHash queryGrid = new();
    private static readonly List<Collider2D> pendingAdded = new(64);
    private static readonly List<Collider2D> pointScratch = new(8);
    /// <summary>
    /// Frame of the last rebuild; -1 forces the next query to rebuild.
    /// </summary>
    private static long querySyncedFrame = -1;
    private static int queryStamp;
    private static Vector2 worldMin, worldMax;

    /// <summary>
    /// A 65th collider is not stored: invalidating the frame makes the next query rebuild from
    /// Colliders, which already holds it.
    /// </summary>
    private static void QueryAdded(Collider2D c)
    {
        if (pendingAdded.Count < 64) pendingAdded.Add(c);
        else querySyncedFrame = -1;
    }

    internal static void SyncTransforms()
    {
        int n = 0;
        if (querySnapshot.Length < Colliders.Count) querySnapshot = new Collider2D[Math.Max(Colliders.Count, querySnapshot.Length * 2)];
        foreach (var c in Colliders)
        {
            if (c.destroyed || c.GameObject.destroyed) continue;
            c.UpdateShape();
            querySnapshot[n++] = c;
        }
        queryCount = n;
        RebuildQueryGrid();
    }

    /// <summary>
    /// Takes the shapes as the step left them and marks the frame as synced. Contact callbacks,
    /// dispatched afterwards, therefore query this step's result.
    /// </summary>
    private static void BuildQueryGridFromStep()
    {
        if (querySnapshot.Length < snapshotCount) querySnapshot = new Collider2D[snapshot.Length];
        Array.Copy(snapshot, querySnapshot, snapshotCount);
        // Drops references left over from a longer previous list, so removed colliders are not
        // kept alive.
        if (queryCount > snapshotCount) Array.Clear(querySnapshot, snapshotCount, queryCount - snapshotCount);
        queryCount = snapshotCount;
        RebuildQueryGrid();
    }

    private static void RebuildQueryGrid()
    {
        queryGrid.Clear(queryCount);
        // Inverted bounds let the first collider set both corners. With no colliders they stay
        // inverted, so Raycast checks queryCount before using them.
        worldMin = new Vector2(float.MaxValue);
        worldMax = new Vector2(float.MinValue);
        for (int i = 0; i < queryCount; i++)
        {
            var c = querySnapshot[i];
            var lo = c.center - c.half;
            var hi = c.center + c.half;
            worldMin = Vector2.Min(worldMin, lo);
            worldMax = Vector2.Max(worldMax, hi);
            queryGrid.Insert(i, lo, hi);
        }
        pendingAdded.Clear();
        querySyncedFrame = Time.FrameCount;
    }

    private static void EnsureSynced()
    {
        if (querySyncedFrame != Time.FrameCount) SyncTransforms();
    }

    private static bool Eligible(Collider2D c, int layerMask, bool hitTriggers, int stamp)
    {
        // Stamping comes before the filters, so a collider spanning several cells, or re-enabled
        // and thus in both grid and pendingAdded, is considered once per query.
        if (c.queryStamp == stamp) return false;
        c.queryStamp = stamp;
        // A collider removed since the rebuild is still in the grid; its negative registryIndex
        // rejects it here.
        if (c.registryIndex < 0 || c.destroyed || c.GameObject.destroyed) return false;
        if (c.IsTrigger && !hitTriggers) return false;
        return (layerMask & (1 << (c.GameObject.Layer & 31))) != 0;
    }

    private struct RayBest
    {
        public float T;
        public Vector2 N;
        public Collider2D? C;
    }

    private static void RayTest(Collider2D c, Vector2 origin, Vector2 delta, ref RayBest best)
    {
        if (!Geometry.Ray(c, origin, delta, out float t, out var n)) return;
        // Equal distances go to the lower InstanceId, so the winner does not depend on visiting
        // order.
        if (t < best.T || (t == best.T && best.C != null && c.InstanceId < best.C.InstanceId))
        {
            best.T = t;
            best.N = n;
            best.C = c;
        }
    }

    internal static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, bool hitTriggers)
    {
        float len = direction.Length();
        if (float.IsNaN(len) || float.IsNaN(distance) || distance < 0f || float.IsNaN(origin.X) || float.IsNaN(origin.Y)) return default;
        // Without a usable direction, distance is ignored and the origin is tested as a point.
        if (len < 1e-9f) return PointHit(origin, layerMask, hitTriggers);
        EnsureSynced();
        var dir = direction / len;
        // Also turns an infinite distance into a finite delta.
        if (distance > MaxRayDistance) distance = MaxRayDistance;
        var delta = dir * distance;
        int stamp = ++queryStamp;
        var best = new RayBest { T = float.MaxValue };

        foreach (int i in queryGrid.Large)
        {
            var c = querySnapshot[i];
            if (Eligible(c, layerMask, hitTriggers, stamp)) RayTest(c, origin, delta, ref best);
        }
        foreach (var c in pendingAdded)
            if (Eligible(c, layerMask, hitTriggers, stamp)) { c.UpdateShape(); RayTest(c, origin, delta, ref best); }

        // Walk the grid cells along the ray, inside the box around every collider.
        if (queryCount > 0
            && Geometry.SegmentBox(origin, delta, worldMin, worldMax, out float tStart, out _)
            && Geometry.SegmentBox(origin + delta, -delta, worldMin, worldMax, out float tBack, out _))
        {
            // The reversed segment gives the exit measured from the far end. For a ray of length
            // 10 crossing a box from 2 to 6, tStart is 0.2, tBack 0.4 and tEnd 0.6.
            float tEnd = 1f - tBack;
            var p0 = origin + delta * tStart;
            int cx = SpatialHash.Cell(p0.X), cy = SpatialHash.Cell(p0.Y);
            int sx = delta.X > 0f ? 1 : delta.X < 0f ? -1 : 0;
            int sy = delta.Y > 0f ? 1 : delta.Y < 0f ? -1 : 0;
            const float cs = SpatialHash.CellSize;
            // Fractions of the whole ray at which it crosses the next cell border. With origin.X
            // 1, delta.X 10 and cx 0, the border at 2 gives 0.1, and tdx adds 0.2 per further
            // cell.
            float tMaxX = sx != 0 ? ((cx + (sx > 0 ? 1 : 0)) * cs - origin.X) / delta.X : float.MaxValue;
            float tMaxY = sy != 0 ? ((cy + (sy > 0 ? 1 : 0)) * cs - origin.Y) / delta.Y : float.MaxValue;
            float tdx = sx != 0 ? cs / MathF.Abs(delta.X) : float.MaxValue;
            float tdy = sy != 0 ? cs / MathF.Abs(delta.Y) : float.MaxValue;
            // The longest ray, at 45 degrees, crosses about 71,000 borders, well under this cap.
            for (int guard = 0; guard < 200000; guard++)
            {
                for (int e = queryGrid.First(cx, cy); e >= 0; e = queryGrid.Next(e, cx, cy))
                {
                    var c = querySnapshot[queryGrid.ItemAt(e)];
                    if (Eligible(c, layerMask, hitTriggers, stamp)) RayTest(c, origin, delta, ref best);
                }
                float next = MathF.Min(tMaxX, tMaxY);
                // A hit may lie beyond the current cell, so the walk stops only once the best hit
                // comes before the next border, or that border is past the last collider.
                if (best.T <= next || next > tEnd) break;
                if (tMaxX < tMaxY) { cx += sx; tMaxX += tdx; }
                else { cy += sy; tMaxY += tdy; }
            }
        }

        if (best.C == null) return default;
        return new RaycastHit2D(best.C, origin + delta * best.T, best.N, best.T * distance, best.T);
    }

    /// <summary>A ray of no direction, the usual way to pick what is under a tap: the first collider at the point.</summary>
    private static RaycastHit2D PointHit(Vector2 point, int layerMask, bool hitTriggers)
    {
        pointScratch.Clear();
        OverlapPoint(point, layerMask, hitTriggers, pointScratch);
        var hit = pointScratch.Count > 0 ? new RaycastHit2D(pointScratch[0], point, Vector2.Zero, 0f, 0f) : default;
        // Keeps the static list from holding on to colliders between calls.
        pointScratch.Clear();
        return hit;
    }

    /// <summary>
    /// Appends to results and returns only the number added; entries already there keep their
    /// place.
    /// </summary>
    internal static int OverlapPoint(Vector2 point, int layerMask, bool hitTriggers, List<Collider2D> results)
    {
        EnsureSynced();
        int start = results.Count;
        int stamp = ++queryStamp;
        foreach (int i in queryGrid.Large)
        {
            var c = querySnapshot[i];
            if (Eligible(c, layerMask, hitTriggers, stamp) && Geometry.ContainsPoint(c, point)) results.Add(c);
        }
        foreach (var c in pendingAdded)
        {
            if (!Eligible(c, layerMask, hitTriggers, stamp)) continue;
            // Refreshed on each query, after Eligible has ruled out destroyed colliders.
            c.UpdateShape();
            if (Geometry.ContainsPoint(c, point)) results.Add(c);
        }
        // One cell is enough, because Insert files a collider under each cell its box covers.
        int cx = SpatialHash.Cell(point.X), cy = SpatialHash.Cell(point.Y);
        for (int e = queryGrid.First(cx, cy); e >= 0; e = queryGrid.Next(e, cx, cy))
        {
            var c = querySnapshot[queryGrid.ItemAt(e)];
            if (Eligible(c, layerMask, hitTriggers, stamp) && Geometry.ContainsPoint(c, point)) results.Add(c);
        }
        // Creation order, so the answer does not depend on the grid.
        for (int i = start + 1; i < results.Count; i++)
        {
            var x = results[i];
            int j = i - 1;
            while (j >= start && results[j].InstanceId > x.InstanceId) { results[j + 1] = results[j]; j--; }
            results[j + 1] = x;
        }
        return results.Count - start;
    }
}
