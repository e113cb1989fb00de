using System.Numerics;

namespace IronColumn.Engine.Rendering.Pictures;

/// <summary>Turns shapes into closed contours (fill) and stroke pieces, scaled to the target pixels.</summary>
public static class ShapeGeometry
{
    /// <summary>Segments for a curve of this radius in target pixels: dense enough that the flat sides stay within 0.02 px of the curve.</summary>
    public static int CurveSegments(float radius, float sweepDegrees = 360f)
    {
        if (radius <= 0.5f) return Math.Max(4, (int)(sweepDegrees / 45f));
        double step = 2 * Math.Acos(Math.Max(-1, 1 - 0.02 / radius));
        int n = (int)Math.Ceiling(sweepDegrees * Math.PI / 180.0 / step);
        return Math.Clamp(n, 4, 1024);
    }

    /// <summary>The outline of the shape's filled area, or null for a line shape.</summary>
    public static Vector2[]? FillContour(PictureShape s, float scale)
    {
        Vector2[]? pts = s.Kind switch
        {
            ShapeKind.Rect => RectPoints(s.Position, s.Size),
            ShapeKind.RoundedBox => RoundedBoxPoints(s.Position, s.Size, s.Radius, scale),
            ShapeKind.Ellipse => EllipsePoints(s.Position, s.Size, scale),
            ShapeKind.Polygon => s.Points.ToArray(),
            _ => null,
        };
        return pts == null ? null : Transform(pts, s, scale);
    }

    /// <summary>The points the outline runs through, and whether it closes.</summary>
    public static (Vector2[] Points, bool Closed) StrokePath(PictureShape s, float scale)
    {
        if (s.Kind == ShapeKind.Polyline) return (Transform(s.Points.ToArray(), s, scale), s.Closed);
        return (FillContour(s, scale) ?? Array.Empty<Vector2>(), true);
    }

    /// <summary>
    /// A stroke as a set of convex pieces: a quad per segment and a disc per joint. Drawn together
    /// with the nonzero rule their union is the stroke with round joins and caps, whatever the
    /// path's shape, without any polygon offsetting.
    /// </summary>
    public static List<Vector2[]> StrokePieces(Vector2[] path, bool closed, float width)
    {
        var pieces = new List<Vector2[]>();
        if (path.Length == 0 || width <= 0) return pieces;
        float r = width / 2f;
        int segs = path.Length == 1 ? 0 : closed ? path.Length : path.Length - 1;
        for (int i = 0; i < segs; i++)
        {
            var a = path[i];
            var b = path[(i + 1) % path.Length];
            var d = b - a;
            float len = d.Length();
            if (len < 1e-6f) continue;
            var n = new Vector2(-d.Y, d.X) / len * r;
            pieces.Add(Oriented(new[] { a + n, b + n, b - n, a - n }));
        }
        int joints = closed ? path.Length : path.Length;
        var disc = EllipsePoints(Vector2.Zero, new Vector2(r, r), 1f);
        for (int i = 0; i < joints; i++)
        {
            var c = path[i];
            var ring = new Vector2[disc.Length];
            for (int k = 0; k < disc.Length; k++) ring[k] = disc[k] + c;
            pieces.Add(ring);
        }
        return pieces;
    }

    private static Vector2[] RectPoints(Vector2 p, Vector2 size) => new[]
    {
        p, new Vector2(p.X + size.X, p.Y), p + size, new Vector2(p.X, p.Y + size.Y),
    };

    private static Vector2[] RoundedBoxPoints(Vector2 p, Vector2 size, float radius, float scale)
    {
        float r = Math.Clamp(radius, 0f, Math.Min(size.X, size.Y) / 2f);
        if (r <= 0) return RectPoints(p, size);
        int n = CurveSegments(r * scale, 90f);
        var pts = new List<Vector2>(4 * (n + 1));
        // Corner centres clockwise from top-left (y down), each sweeping a quarter turn.
        var centres = new[]
        {
            new Vector2(p.X + r, p.Y + r), new Vector2(p.X + size.X - r, p.Y + r),
            new Vector2(p.X + size.X - r, p.Y + size.Y - r), new Vector2(p.X + r, p.Y + size.Y - r),
        };
        for (int c = 0; c < 4; c++)
        {
            double start = Math.PI + c * Math.PI / 2;
            for (int i = 0; i <= n; i++)
            {
                double a = start + i * (Math.PI / 2) / n;
                pts.Add(centres[c] + new Vector2((float)Math.Cos(a) * r, (float)Math.Sin(a) * r));
            }
        }
        return pts.ToArray();
    }

    private static Vector2[] EllipsePoints(Vector2 c, Vector2 radii, float scale)
    {
        int n = CurveSegments(Math.Max(radii.X, radii.Y) * scale);
        var pts = new Vector2[n];
        for (int i = 0; i < n; i++)
        {
            double a = i * 2 * Math.PI / n;
            pts[i] = c + new Vector2((float)Math.Cos(a) * radii.X, (float)Math.Sin(a) * radii.Y);
        }
        return pts;
    }

    private static Vector2[] Transform(Vector2[] pts, PictureShape s, float scale)
    {
        var result = new Vector2[pts.Length];
        bool turn = s.Rotation % 360f != 0f;
        float rad = s.Rotation * MathF.PI / 180f;
        float cos = MathF.Cos(rad), sin = MathF.Sin(rad);
        for (int i = 0; i < pts.Length; i++)
        {
            var p = pts[i];
            if (turn)
            {
                var d = p - s.Pivot;
                p = s.Pivot + new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
            }
            result[i] = p * scale;
        }
        return result;
    }

    // Pieces of a stroke must wind the same way or the nonzero rule would cancel overlaps.
    private static Vector2[] Oriented(Vector2[] quad)
    {
        float area = 0;
        for (int i = 0; i < quad.Length; i++)
        {
            var a = quad[i];
            var b = quad[(i + 1) % quad.Length];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (area < 0) Array.Reverse(quad);
        return quad;
    }
}
