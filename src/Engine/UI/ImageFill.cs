using System.Numerics;

namespace IronColumn.Engine.UI;

/// <summary>
/// The covered part of a filled image, in the unit square of its rect ((0,0) lower-left, (1,1)
/// upper-right; the same numbers serve as texture coordinates). Radial fills sweep an angle
/// proportional to the amount from their origin: clockwise starts at the counter-clockwise end of
/// the arc (for Radial360, at the origin side) and turns clockwise.
/// </summary>
public static class ImageFill
{
    /// <summary>Enough room for any fill polygon.</summary>
    public const int MaxPoints = 8;

    /// <summary>
    /// Writes the covered region as a convex-from-the-first-point polygon (a triangle fan around
    /// point 0) and returns its point count; 0 when nothing is covered.
    /// </summary>
    public static int BuildPolygon(FillMethod method, int origin, bool clockwise, float amount, Span<Vector2> points)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return 0;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                float x0 = origin == 1 ? 1f - amount : 0f, x1 = origin == 1 ? 1f : amount;
                return Quad(x0, 0f, x1, 1f, points);
            }
            case FillMethod.Vertical:
            {
                float y0 = origin == 1 ? 1f - amount : 0f, y1 = origin == 1 ? 1f : amount;
                return Quad(0f, y0, 1f, y1, points);
            }
            default:
            {
                Arc(method, origin, clockwise, amount, out var c, out float start, out float sweep);
                int n = 0;
                points[n++] = c;
                points[n++] = Boundary(c, start);
                // Corners strictly inside the sweep, in sweep order.
                Span<float> rel = stackalloc float[4];
                Span<int> idx = stackalloc int[4];
                int k = 0;
                for (int i = 0; i < 4; i++)
                {
                    var corner = Corner(i);
                    var d = corner - c;
                    if (d.LengthSquared() < 1e-10f) continue;
                    float r = Relative(d, start, sweep);
                    if (r > 1e-3f && r < MathF.Abs(sweep) - 1e-3f) { rel[k] = r; idx[k] = i; k++; }
                }
                for (int i = 1; i < k; i++)
                    for (int j = i; j > 0 && rel[j] < rel[j - 1]; j--)
                    {
                        (rel[j], rel[j - 1]) = (rel[j - 1], rel[j]);
                        (idx[j], idx[j - 1]) = (idx[j - 1], idx[j]);
                    }
                for (int i = 0; i < k; i++) points[n++] = Corner(idx[i]);
                points[n++] = Boundary(c, start + sweep);
                return n;
            }
        }
    }

    /// <summary>Whether a point of the unit square is covered by the fill.</summary>
    public static bool Covers(FillMethod method, int origin, bool clockwise, float amount, Vector2 p)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f) return false;
        const float eps = 1e-4f;
        switch (method)
        {
            case FillMethod.Horizontal: return origin == 1 ? p.X >= 1f - amount - eps : p.X <= amount + eps;
            case FillMethod.Vertical: return origin == 1 ? p.Y >= 1f - amount - eps : p.Y <= amount + eps;
            default:
            {
                Arc(method, origin, clockwise, amount, out var c, out float start, out float sweep);
                var d = p - c;
                if (d.LengthSquared() < 1e-10f) return true;
                if (amount >= 1f) return true;
                return Relative(d, start, sweep) <= MathF.Abs(sweep) + 0.01f;
            }
        }
    }

    private static int Quad(float x0, float y0, float x1, float y1, Span<Vector2> p)
    {
        p[0] = new Vector2(x0, y0);
        p[1] = new Vector2(x0, y1);
        p[2] = new Vector2(x1, y1);
        p[3] = new Vector2(x1, y0);
        return 4;
    }

    // Centre, start angle and signed sweep in degrees (counter-clockwise positive).
    private static void Arc(FillMethod method, int origin, bool clockwise, float amount, out Vector2 c, out float start, out float sweep)
    {
        origin &= 3;
        float arcStart, arcSpan;
        switch (method)
        {
            case FillMethod.Radial90:
                c = origin switch { 0 => new(0f, 0f), 1 => new(0f, 1f), 2 => new(1f, 1f), _ => new(1f, 0f) };
                arcStart = origin switch { 0 => 0f, 1 => -90f, 2 => 180f, _ => 90f };
                arcSpan = 90f;
                break;
            case FillMethod.Radial180:
                c = origin switch { 0 => new(0.5f, 0f), 1 => new(0f, 0.5f), 2 => new(0.5f, 1f), _ => new(1f, 0.5f) };
                arcStart = origin switch { 0 => 0f, 1 => -90f, 2 => 180f, _ => 90f };
                arcSpan = 180f;
                break;
            default:
                c = new Vector2(0.5f, 0.5f);
                float side = origin switch { 0 => 270f, 1 => 0f, 2 => 90f, _ => 180f };
                // A full circle has no arc ends: both directions start at the origin side.
                start = side;
                sweep = (clockwise ? -360f : 360f) * amount;
                return;
        }
        if (clockwise)
        {
            start = arcStart + arcSpan;
            sweep = -arcSpan * amount;
        }
        else
        {
            start = arcStart;
            sweep = arcSpan * amount;
        }
    }

    // Angle of d from the start direction, measured in the sweep's turning sense, in [0, 360).
    private static float Relative(Vector2 d, float start, float sweep)
    {
        float a = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
        float r = sweep >= 0f ? a - start : start - a;
        r %= 360f;
        if (r < 0f) r += 360f;
        // A point exactly on the start ray may come out as 359.99...
        if (r > 360f - 1e-3f) r = 0f;
        return r;
    }

    private static Vector2 Corner(int i) => i switch { 0 => new(0f, 0f), 1 => new(0f, 1f), 2 => new(1f, 1f), _ => new(1f, 0f) };

    private static Vector2 Boundary(Vector2 c, float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        float t = float.PositiveInfinity;
        if (d.X > 1e-6f) t = MathF.Min(t, (1f - c.X) / d.X);
        else if (d.X < -1e-6f) t = MathF.Min(t, -c.X / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (1f - c.Y) / d.Y);
        else if (d.Y < -1e-6f) t = MathF.Min(t, -c.Y / d.Y);
        if (float.IsInfinity(t)) t = 0f;
        var p = c + d * t;
        return new Vector2(Math.Clamp(p.X, 0f, 1f), Math.Clamp(p.Y, 0f, 1f));
    }
}
