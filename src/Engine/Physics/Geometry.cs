using System.Numerics;

namespace IronColumn.Engine.Physics;

/// <summary>Segment and overlap tests on boxes and circles. A segment is p + t d for t in [0, 1].</summary>
internal static class Geometry
{
    /// <summary>Solids count as touching within this gap, so a body resting on the ground stays in contact.</summary>
    public const float Skin = 0.01f;

    /// <summary>First t where the segment is in the box (0 and a zero normal when it starts inside).</summary>
    public static bool SegmentBox(Vector2 p, Vector2 d, Vector2 min, Vector2 max, out float t, out Vector2 normal)
    {
        float tmin = 0f, tmax = 1f;
        normal = default;
        t = 0f;
        if (MathF.Abs(d.X) < 1e-12f)
        {
            if (p.X < min.X || p.X > max.X) return false;
        }
        else
        {
            float inv = 1f / d.X;
            float t1 = (min.X - p.X) * inv, t2 = (max.X - p.X) * inv;
            float nx = -1f;
            if (t1 > t2) { (t1, t2) = (t2, t1); nx = 1f; }
            if (t1 > tmin) { tmin = t1; normal = new Vector2(nx, 0f); }
            if (t2 < tmax) tmax = t2;
            if (tmin > tmax) return false;
        }
        if (MathF.Abs(d.Y) < 1e-12f)
        {
            if (p.Y < min.Y || p.Y > max.Y) return false;
        }
        else
        {
            float inv = 1f / d.Y;
            float t1 = (min.Y - p.Y) * inv, t2 = (max.Y - p.Y) * inv;
            float ny = -1f;
            if (t1 > t2) { (t1, t2) = (t2, t1); ny = 1f; }
            if (t1 > tmin) { tmin = t1; normal = new Vector2(0f, ny); }
            if (t2 < tmax) tmax = t2;
            if (tmin > tmax) return false;
        }
        t = tmin;
        return true;
    }

    /// <summary>First t where the segment is within <paramref name="r"/> of <paramref name="c"/>.</summary>
    public static bool SegmentCircle(Vector2 p, Vector2 d, Vector2 c, float r, out float t, out Vector2 normal)
    {
        var f = p - c;
        float cc = Vector2.Dot(f, f) - r * r;
        normal = default;
        t = 0f;
        if (cc <= 0f) return true;
        float a = Vector2.Dot(d, d);
        if (a < 1e-12f) return false;
        float b = 2f * Vector2.Dot(f, d);
        float disc = b * b - 4f * a * cc;
        if (disc < 0f) return false;
        t = (-b - MathF.Sqrt(disc)) / (2f * a);
        if (t < 0f || t > 1f) return false;
        var hit = p + d * t - c;
        float len = hit.Length();
        normal = len > 1e-9f ? hit / len : default;
        return true;
    }

    /// <summary>Whether the segment comes within <paramref name="r"/> of the box of half size <paramref name="h"/> around <paramref name="c"/>.</summary>
    public static bool SegmentRoundedBox(Vector2 p, Vector2 d, Vector2 c, Vector2 h, float r)
    {
        if (SegmentBox(p, d, c - new Vector2(h.X + r, h.Y), c + new Vector2(h.X + r, h.Y), out _, out _)) return true;
        if (SegmentBox(p, d, c - new Vector2(h.X, h.Y + r), c + new Vector2(h.X, h.Y + r), out _, out _)) return true;
        if (r <= 0f) return false;
        return SegmentCircle(p, d, c + h, r, out _, out _)
            || SegmentCircle(p, d, c - h, r, out _, out _)
            || SegmentCircle(p, d, c + new Vector2(h.X, -h.Y), r, out _, out _)
            || SegmentCircle(p, d, c + new Vector2(-h.X, h.Y), r, out _, out _);
    }

    /// <summary>Whether two colliders touched at any moment between their last and their current place.</summary>
    public static bool SweptTouch(in StepShape a, in StepShape b, float skin)
    {
        var rel = (a.Center - a.PrevCenter) - (b.Center - b.PrevCenter);
        var pa = a.PrevCenter;
        var pb = b.PrevCenter;
        bool ca = a.Has(ShapeFlags.Circle), cb = b.Has(ShapeFlags.Circle);
        if (!ca && !cb)
        {
            var h = a.Half + b.Half + new Vector2(skin, skin);
            return SegmentBox(pa, rel, pb - h, pb + h, out _, out _);
        }
        if (ca && cb) return SegmentCircle(pa, rel, pb, a.Radius + b.Radius + skin, out _, out _);
        if (ca) return SegmentRoundedBox(pa, rel, pb, b.Half + new Vector2(skin, skin), a.Radius);
        return SegmentRoundedBox(pb, -rel, pa, a.Half + new Vector2(skin, skin), b.Radius);
    }

    /// <summary>Whether the two current shapes overlap; the normal points from b to a.</summary>
    public static bool Penetration(in StepShape a, in StepShape b, out Vector2 normal, out float depth)
    {
        var d = a.Center - b.Center;
        var h = a.Half + b.Half;
        float px = h.X - MathF.Abs(d.X), py = h.Y - MathF.Abs(d.Y);
        normal = default;
        depth = 0f;
        if (px <= 0f || py <= 0f) return false;
        if (px < py) { normal = new Vector2(d.X >= 0f ? 1f : -1f, 0f); depth = px; }
        else { normal = new Vector2(0f, d.Y >= 0f ? 1f : -1f); depth = py; }
        return true;
    }

    public static bool ContainsPoint(Collider2D c, Vector2 point)
    {
        if (c.IsCircle) return Vector2.DistanceSquared(point, c.center) <= c.radius * c.radius;
        var d = point - c.center;
        return MathF.Abs(d.X) <= c.half.X && MathF.Abs(d.Y) <= c.half.Y;
    }

    /// <summary>A ray of <paramref name="delta"/> against the collider's current shape; inside the shape hits at once.</summary>
    public static bool Ray(Collider2D c, Vector2 origin, Vector2 delta, out float t, out Vector2 normal)
    {
        bool hit = c.IsCircle
            ? SegmentCircle(origin, delta, c.center, c.radius, out t, out normal)
            : SegmentBox(origin, delta, c.center - c.half, c.center + c.half, out t, out normal);
        if (hit && normal == default)
        {
            float len = delta.Length();
            normal = len > 0f ? -delta / len : Vector2.UnitY;
        }
        return hit;
    }

    public static bool BoxesOverlap(Vector2 minA, Vector2 maxA, Vector2 minB, Vector2 maxB) =>
        minA.X <= maxB.X && maxA.X >= minB.X && minA.Y <= maxB.Y && maxA.Y >= minB.Y;
}
