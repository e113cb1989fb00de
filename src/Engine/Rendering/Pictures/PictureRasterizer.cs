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
    /// <summary>The pixel size <see cref="Rasterize"/> gives the recipe at a scale, without drawing it.</summary>
    public static (int Width, int Height) SizeAt(PictureRecipe recipe, float scale)
    {
        if (!(scale > 0) || float.IsInfinity(scale)) scale = 1f;
        return (Math.Clamp((int)MathF.Round(recipe.Width * scale), 1, 4096), Math.Clamp((int)MathF.Round(recipe.Height * scale), 1, 4096));
    }

    public static RgbaImage Rasterize(PictureRecipe recipe, float scale = 1f)
    {
        if (!(scale > 0) || float.IsInfinity(scale)) scale = 1f;
        var (w, h) = SizeAt(recipe, scale);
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
        // Each live edge crosses a sample line once.
        var xs = new float[edges.Count];
        var dirs = new int[edges.Count];
        const float weight = 1f / SubRows;
        // The edges a sample line crosses: sample lines only move down, so an edge joins once its
        // top is reached and leaves for good past its bottom. A stroke of many short pieces has
        // thousands of edges, few of them live on any one line.
        var live = new int[edges.Count];
        int liveCount = 0, next = 0;
        for (int py = y0; py < y1; py++)
        {
            int row = py * w;
            for (int s = 0; s < SubRows; s++)
            {
                float sy = py + (s + 0.5f) * weight;
                int kept = 0;
                for (int k = 0; k < liveCount; k++)
                    if (sy < edges[live[k]].Y1) live[kept++] = live[k];
                liveCount = kept;
                while (next < edges.Count && edges[next].Y0 <= sy)
                {
                    if (sy < edges[next].Y1) live[liveCount++] = next;
                    next++;
                }
                if (liveCount < 2) continue;
                // Few crossings a line: an insertion sort by x. Crossings at one x leave no span
                // between them, so how ties fall does not change the coverage.
                for (int k = 0; k < liveCount; k++)
                {
                    var ed = edges[live[k]];
                    float t = (sy - ed.Y0) / (ed.Y1 - ed.Y0);
                    float x = ed.X0 + (ed.X1 - ed.X0) * t;
                    int j = k;
                    while (j > 0 && xs[j - 1] > x)
                    {
                        xs[j] = xs[j - 1];
                        dirs[j] = dirs[j - 1];
                        j--;
                    }
                    xs[j] = x;
                    dirs[j] = ed.Dir;
                }
                int winding = 0;
                for (int k = 0; k < liveCount - 1; k++)
                {
                    winding += dirs[k];
                    if (winding != 0) AddSpan(cov, row, w, xs[k], xs[k + 1], weight);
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
