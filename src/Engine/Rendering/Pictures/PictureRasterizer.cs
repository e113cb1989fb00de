using System.Numerics;

namespace IronColumn.Engine.Rendering.Pictures;

/// <summary>
/// Paints a recipe into premultiplied RGBA on the CPU. Coverage is exact across each row and
/// sampled at <see cref="SubRows"/> heights per pixel, which gives clean anti-aliased edges at
/// the texture's own resolution; shapes composite in order with "over".
/// </summary>
public static class PictureRasterizer
{
    public const int SubRows = 8;

    /// <summary>Rasterises at <paramref name="scale"/> times the recipe's size (2 for a texture seen twice as large).</summary>
    public static RgbaImage Rasterize(PictureRecipe recipe, float scale = 1f)
    {
        if (!(scale > 0) || float.IsInfinity(scale)) scale = 1f;
        int w = Math.Clamp((int)MathF.Round(recipe.Width * scale), 1, 4096);
        int h = Math.Clamp((int)MathF.Round(recipe.Height * scale), 1, 4096);
        var acc = new float[w * h * 4];
        var cov = new float[w * h];
        foreach (var shape in recipe.Shapes)
        {
            var contour = ShapeGeometry.FillContour(shape, scale);
            if (contour != null && shape.Fill != null && contour.Length >= 3)
            {
                Array.Clear(cov);
                var bounds = Coverage(new[] { contour }, w, h, cov);
                Composite(acc, cov, w, bounds, shape.Fill, scale);
            }
            if (shape.Stroke is Outline o && o.Width > 0 && o.Color.A > 0)
            {
                var (path, closed) = ShapeGeometry.StrokePath(shape, scale);
                var pieces = ShapeGeometry.StrokePieces(path, closed, o.Width * scale);
                if (pieces.Count == 0) continue;
                Array.Clear(cov);
                var bounds = Coverage(pieces, w, h, cov);
                Composite(acc, cov, w, bounds, Paint.Solid(o.Color), scale);
            }
        }
        var image = new RgbaImage(w, h);
        var px = image.Pixels;
        for (int i = 0; i < acc.Length; i++) px[i] = (byte)Math.Clamp((int)MathF.Round(acc[i] * 255f), 0, 255);
        return image;
    }

    private static void Composite(float[] acc, float[] cov, int w, (int Y0, int Y1) rows, Paint paint, float scale)
    {
        bool gradient = paint.IsGradient;
        var solid = paint.At(0, 0);
        for (int y = rows.Y0; y < rows.Y1; y++)
        {
            for (int x = 0; x < w; x++)
            {
                float c = cov[y * w + x];
                if (c <= 0) continue;
                if (c > 1) c = 1;
                // Gradients are authored in picture pixels; sample at the pixel centre.
                var col = gradient ? paint.At((x + 0.5f) / scale, (y + 0.5f) / scale) : solid;
                float a = col.A / 255f * c;
                if (a <= 0) continue;
                int i = (y * w + x) * 4;
                float keep = 1 - a;
                acc[i] = col.R / 255f * a + acc[i] * keep;
                acc[i + 1] = col.G / 255f * a + acc[i + 1] * keep;
                acc[i + 2] = col.B / 255f * a + acc[i + 2] * keep;
                acc[i + 3] = a + acc[i + 3] * keep;
            }
        }
    }

    private readonly record struct Edge(float X0, float Y0, float X1, float Y1, int Dir);

    /// <summary>Adds each pixel's covered fraction (nonzero rule over all contours); returns the rows touched.</summary>
    internal static (int Y0, int Y1) Coverage(IReadOnlyList<Vector2[]> contours, int w, int h, float[] cov)
    {
        var edges = new List<Edge>();
        float minY = float.MaxValue, maxY = float.MinValue;
        foreach (var pts in contours)
        {
            for (int i = 0; i < pts.Length; i++)
            {
                var a = pts[i];
                var b = pts[(i + 1) % pts.Length];
                if (!float.IsFinite(a.X) || !float.IsFinite(a.Y) || !float.IsFinite(b.X) || !float.IsFinite(b.Y)) continue;
                if (a.Y == b.Y) continue;
                edges.Add(a.Y < b.Y ? new Edge(a.X, a.Y, b.X, b.Y, 1) : new Edge(b.X, b.Y, a.X, a.Y, -1));
                minY = Math.Min(minY, Math.Min(a.Y, b.Y));
                maxY = Math.Max(maxY, Math.Max(a.Y, b.Y));
            }
        }
        if (edges.Count == 0) return (0, 0);
        edges.Sort(static (p, q) => p.Y0.CompareTo(q.Y0));
        int y0 = Math.Clamp((int)MathF.Floor(minY), 0, h);
        int y1 = Math.Clamp((int)MathF.Ceiling(maxY), 0, h);
        var crossings = new List<(float X, int Dir)>(16);
        const float weight = 1f / SubRows;
        int firstLive = 0;
        for (int py = y0; py < y1; py++)
        {
            int row = py * w;
            for (int s = 0; s < SubRows; s++)
            {
                float sy = py + (s + 0.5f) * weight;
                crossings.Clear();
                // Sample lines only move down, so an ended edge at the front of the list is done for good.
                while (firstLive < edges.Count && edges[firstLive].Y1 <= sy) firstLive++;
                for (int e = firstLive; e < edges.Count; e++)
                {
                    var ed = edges[e];
                    if (ed.Y0 > sy) break;
                    if (sy >= ed.Y1) continue;
                    float t = (sy - ed.Y0) / (ed.Y1 - ed.Y0);
                    crossings.Add((ed.X0 + (ed.X1 - ed.X0) * t, ed.Dir));
                }
                if (crossings.Count < 2) continue;
                crossings.Sort(static (p, q) => p.X.CompareTo(q.X));
                int winding = 0;
                for (int k = 0; k < crossings.Count - 1; k++)
                {
                    winding += crossings[k].Dir;
                    if (winding != 0) AddSpan(cov, row, w, crossings[k].X, crossings[k + 1].X, weight);
                }
            }
        }
        return (y0, y1);
    }

    private static void AddSpan(float[] cov, int row, int w, float xa, float xb, float weight)
    {
        if (xb <= 0 || xa >= w || xb <= xa) return;
        xa = Math.Max(xa, 0);
        xb = Math.Min(xb, w);
        int ia = (int)xa, ib = (int)xb;
        if (ia == ib)
        {
            cov[row + ia] += (xb - xa) * weight;
            return;
        }
        cov[row + ia] += (ia + 1 - xa) * weight;
        for (int i = ia + 1; i < ib; i++) cov[row + i] += weight;
        if (ib < w) cov[row + ib] += (xb - ib) * weight;
    }
}
