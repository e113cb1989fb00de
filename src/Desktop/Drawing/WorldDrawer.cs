using System.Numerics;
using IronColumn.Engine.Rendering;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace IronColumn.Desktop.Drawing;

/// <summary>
/// Draws the main camera's view of the scene: sprites and lines in the engine's draw order,
/// world y up mapped to view pixels y down.
/// </summary>
public sealed class WorldDrawer
{
    private readonly QuadBatch batch;
    private readonly PictureTextures pictures;
    private readonly List<DrawItem> items = new(4096);
    // Sprites share their picture strings, so a lookup by reference skips hashing the name each time; rebuilt every frame.
    private readonly Dictionary<string, Engine.Rendering.Pictures.PictureRecipe?> recipes = new(ReferenceEqualityComparer.Instance);
    private Vector2 camera, halfSize;
    private float viewW, viewH, pixelsPerUnit;
    public int SpritesDrawn { get; private set; }
    public int LinesDrawn { get; private set; }

    public WorldDrawer(QuadBatch batch, PictureTextures pictures)
    {
        this.batch = batch;
        this.pictures = pictures;
    }

    public void Draw(Camera cam, int viewWidth, int viewHeight)
    {
        SpritesDrawn = LinesDrawn = 0;
        LookThrough(cam, viewWidth, viewHeight);
        recipes.Clear();
        DrawOrder.Build(items);
        foreach (var item in items)
        {
            if (item.Sprite is { } s) DrawSprite(s);
            else if (item.Line is { } l) DrawLine(l);
        }
    }

    /// <summary>Only the given lines, in their order (the plain benchmark peer draws the sprites itself).</summary>
    public void DrawLines(Camera cam, int viewWidth, int viewHeight, IReadOnlyList<LineRenderer> lines)
    {
        LookThrough(cam, viewWidth, viewHeight);
        foreach (var l in lines) DrawLine(l);
    }

    // The camera and view size that map world points to view pixels for this frame.
    private void LookThrough(Camera cam, int viewWidth, int viewHeight)
    {
        var p = cam.Transform.Position;
        camera = new Vector2(p.X, p.Y);
        halfSize = cam.HalfSize;
        viewW = viewWidth;
        viewH = viewHeight;
        pixelsPerUnit = viewH / (2f * halfSize.Y);
    }

    private XnaVector2 ToView(Vector2 world) => new(
        (world.X - camera.X) / (2f * halfSize.X) * viewW + viewW / 2f,
        viewH / 2f - (world.Y - camera.Y) / (2f * halfSize.Y) * viewH);

    private void DrawSprite(SpriteRenderer s)
    {
        if (s.Color.A <= 0f || string.IsNullOrEmpty(s.Picture)) return;
        var m = s.Transform.LocalToWorld;
        float sx = new Vector2(m.M11, m.M12).Length(), sy = new Vector2(m.M21, m.M22).Length();
        if (!recipes.TryGetValue(s.Picture, out var recipe))
            recipes[s.Picture] = recipe = Engine.Rendering.Pictures.PictureRegistry.Get(s.Picture);
        if (recipe == null) return;
        float onScreen = Math.Max(Math.Abs(s.Size.X) * sx * pixelsPerUnit / recipe.Width, Math.Abs(s.Size.Y) * sy * pixelsPerUnit / recipe.Height);
        var lo = new Vector2(-s.Pivot.X * s.Size.X, -s.Pivot.Y * s.Size.Y);
        var hi = lo + s.Size;
        // The corners are transformed once: the same four serve the view test and the quad.
        var tl = ToView(Vector2.Transform(new Vector2(lo.X, hi.Y), m));
        var tr = ToView(Vector2.Transform(hi, m));
        var bl = ToView(Vector2.Transform(lo, m));
        var br = ToView(Vector2.Transform(new Vector2(hi.X, lo.Y), m));
        if (OffView(tl, tr, bl, br)) return;
        var entry = pictures.Get(recipe, onScreen);
        var color = Colors.Premultiplied(s.Color);
        float u0 = s.FlipX ? 1 : 0, u1 = 1 - u0, v0 = s.FlipY ? 1 : 0, v1 = 1 - v0;   // v0 is the top edge's v

        var uvBorder = recipe.Borders;   // pixels: left, bottom, right, top
        var border = s.Border;           // world units: left, bottom, right, top
        if (border == Vector4.Zero && uvBorder != Vector4.Zero) border = uvBorder / recipe.PixelsPerUnit;
        if (uvBorder == Vector4.Zero && border != Vector4.Zero) uvBorder = border * recipe.PixelsPerUnit;
        if (s.DrawMode != SpriteDrawMode.Sliced || border == Vector4.Zero)
        {
            batch.Quad(entry.Texture, tl, tr, bl, br, entry.Uv(u0, v0), entry.Uv(u1, v1), color);
            if (s.Flash > 0f && pictures.FlashOf(entry) is { } white)
            {
                float f = Math.Clamp(s.Flash, 0f, 1f) * s.Color.A;
                batch.Quad(white.Texture, tl, tr, bl, br, white.Uv(u0, v0), white.Uv(u1, v1), new Microsoft.Xna.Framework.Color(f, f, f, f));
            }
            SpritesDrawn++;
            return;
        }
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4], us = stackalloc float[4], vs = stackalloc float[4];
        NineSlice.Grid(lo, s.Size, border, new Vector4(uvBorder.X / recipe.Width, uvBorder.Y / recipe.Height, uvBorder.Z / recipe.Width, uvBorder.W / recipe.Height), xs, ys, us, vs);
        if (s.FlipX) for (int i = 0; i < 4; i++) us[i] = 1 - us[i];
        if (s.FlipY) for (int i = 0; i < 4; i++) vs[i] = 1 - vs[i];
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
                Cell(entry, m, xs[i], xs[i + 1], ys[j], ys[j + 1], us[i], us[i + 1], vs[j], vs[j + 1], color);
        SpritesDrawn++;
    }

    // A side-scrolling map keeps most of its sprites beyond the view: skip those before any texture work.
    private bool OffView(XnaVector2 a, XnaVector2 b, XnaVector2 c, XnaVector2 d)
    {
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return maxX < 0 || minX > viewW || maxY < 0 || minY > viewH;
    }

    /// <summary>One local rectangle [x0,x1] x [y0,y1] (y up) with its texture coordinates at the bottom (vb) and top (vt).</summary>
    private void Cell(PictureTextures.Entry e, Matrix3x2 m, float x0, float x1, float y0, float y1, float u0, float u1, float vb, float vt, Microsoft.Xna.Framework.Color color)
    {
        var tl = ToView(Vector2.Transform(new Vector2(x0, y1), m));
        var tr = ToView(Vector2.Transform(new Vector2(x1, y1), m));
        var bl = ToView(Vector2.Transform(new Vector2(x0, y0), m));
        var br = ToView(Vector2.Transform(new Vector2(x1, y0), m));
        batch.Quad(e.Texture, tl, tr, bl, br, e.Uv(u0, vt), e.Uv(u1, vb), color);
    }

    private void DrawLine(LineRenderer l)
    {
        int n = l.PositionCount;
        if (n < 2) return;
        var pic = pictures.Get(l.Picture) ?? pictures.White;
        float total = 0;
        for (int i = 1; i < n; i++) total += Vector2.Distance(l.GetWorldPosition(i - 1), l.GetWorldPosition(i));
        float along = 0;
        var a = l.GetWorldPosition(0);
        for (int i = 1; i < n; i++)
        {
            var b = l.GetWorldPosition(i);
            float len = Vector2.Distance(a, b);
            if (len < 1e-6f) continue;
            float t0 = total > 0 ? along / total : 0, t1 = total > 0 ? (along + len) / total : 1;
            along += len;
            var va = ToView(a);
            var vb = ToView(b);
            var d = vb - va;
            if (d.LengthSquared() < 1e-8f) { a = b; continue; }
            d.Normalize();
            var normal = new XnaVector2(-d.Y, d.X);
            // Lines stay at least a pixel wide so thin ones never vanish between pixel rows.
            float wa = Math.Max(1f, Lerp(l.StartWidth, l.EndWidth, t0) * pixelsPerUnit) / 2f;
            float wb = Math.Max(1f, Lerp(l.StartWidth, l.EndWidth, t1) * pixelsPerUnit) / 2f;
            var ca = Colors.Premultiplied(Color.Lerp(l.StartColor, l.EndColor, t0));
            var cb = Colors.Premultiplied(Color.Lerp(l.StartColor, l.EndColor, t1));
            batch.Quad(pic.Texture, va + normal * wa, vb + normal * wb, va - normal * wa, vb - normal * wb, pic.Uv(0, 0), pic.Uv(1, 1), ca, cb, ca, cb);
            // A round join keeps thick bends from showing a notch between segments.
            if (i < n - 1 && wb >= 1.5f && l.Picture == null && pictures.Get(Engine.Rendering.Pictures.BasicPictures.Circle) is { } disc)
            {
                var r = new XnaVector2(wb, wb);
                var q = new XnaVector2(wb, -wb);
                batch.Quad(disc.Texture, vb - r, vb + q, vb - q, vb + r, disc.Uv(0, 0), disc.Uv(1, 1), cb);
            }
            a = b;
        }
        LinesDrawn++;
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
