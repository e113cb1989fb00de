using System.Numerics;

namespace IronColumn.Desktop.Drawing;

/// <summary>
/// The 3 x 3 grid of a nine-slice: corners keep their size, edges and centre stretch. A rect
/// smaller than its two borders shrinks them in proportion, so they meet rather than overlap.
/// Lines run from the rect's first edge to its last (x left to right, y bottom to top); texture
/// coordinates run u left to right and v top to bottom, as textures are stored.
/// </summary>
public static class NineSlice
{
    /// <param name="lo">The rect's first corner (x0, y0); a negative size mirrors the grid.</param>
    /// <param name="size">The rect's size.</param>
    /// <param name="border">Left, bottom, right, top, in the rect's units.</param>
    /// <param name="uvBorder">Left, bottom, right, top, as fractions of the picture.</param>
    public static void Grid(Vector2 lo, Vector2 size, Vector4 border, Vector4 uvBorder,
        Span<float> xs, Span<float> ys, Span<float> us, Span<float> vs)
    {
        float w = size.X, h = size.Y;
        float kx = Math.Min(1f, Math.Abs(w) / Math.Max(border.X + border.Z, 1e-6f));
        float ky = Math.Min(1f, Math.Abs(h) / Math.Max(border.Y + border.W, 1e-6f));
        float sx = MathF.Sign(w), sy = MathF.Sign(h);
        xs[0] = lo.X; xs[1] = lo.X + border.X * kx * sx; xs[2] = lo.X + w - border.Z * kx * sx; xs[3] = lo.X + w;
        ys[0] = lo.Y; ys[1] = lo.Y + border.Y * ky * sy; ys[2] = lo.Y + h - border.W * ky * sy; ys[3] = lo.Y + h;
        us[0] = 0; us[1] = uvBorder.X; us[2] = 1 - uvBorder.Z; us[3] = 1;
        vs[0] = 1; vs[1] = 1 - uvBorder.Y; vs[2] = uvBorder.W; vs[3] = 0;
    }
}
