/*
 * Walks the UI draw list in order and turns each visible graphic into textured quads, triangles or
 * glyph runs. All of it goes through one shared batch, so list order is paint order. Draw stores
 * the view first, because the mapping from y-up local space to y-down view pixels reads its
 * height. Each item then gets its clip, its shadow and outline copies, and at last itself. Images
 * branch by type into a fan, nine cells, tiles or one cell, while texts go line by line to the
 * text renderer.
 */
using System.Numerics;
using EngineColor = IronColumn.Engine.Rendering.Color;
using IronColumn.Desktop.Text;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.UI;
using XnaRectangle = Microsoft.Xna.Framework.Rectangle;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace IronColumn.Desktop.Drawing;

/// <summary>
/// Draws the UI draw list over the world: images (simple, sliced, tiled, filled), texts, their
/// shadows and outlines, clipped by masks. Widget world positions are screen pixels (y up).
/// </summary>
public sealed class UiDrawer
{
    private readonly QuadBatch batch;
    private readonly PictureTextures pictures;
    private readonly TextRenderer text;
    private float viewH;
    private (int X, int Y, int W, int H) view;
    /// <summary>
    /// Scratch space overwritten by each filled image; its points mean something only within one
    /// DrawImage call.
    /// </summary>
    private readonly Vector2[] fill = new Vector2[ImageFill.MaxPoints];
    public int ImagesDrawn { get; private set; }
    public int TextsDrawn { get; private set; }

    public UiDrawer(QuadBatch batch, PictureTextures pictures, TextRenderer text)
    {
        this.batch = batch;
        this.pictures = pictures;
        this.text = text;
    }

    /// <summary>
    /// The batch pass must already be begun. The view's X and Y shift only the clip rectangles,
    /// which are back-buffer pixels; the quads are relative to the view.
    /// </summary>
    public void Draw((int X, int Y, int W, int H) viewRect)
    {
        view = viewRect;
        viewH = viewRect.H;
        ImagesDrawn = TextsDrawn = 0;
        // The frame's UI step has just laid out and listed the graphics; building the list again would lay out twice.
        var list = UISystem.DrawList;
        for (int i = 0; i < list.Count; i++)
        {
            var item = list[i];
            // Zero alpha drops the shadow and outline too, even where an effect ignores the
            // graphic's alpha.
            if (!item.Visible || item.Color.A <= 0f || item.Graphic.IsDestroyed) continue;
            if (item.HasClip)
            {
                var c = item.Clip;
                // Tested before rounding, since the rounding below would make a zero-width clip
                // one pixel wide.
                if (c.Width <= 0 || c.Height <= 0) continue;
                // The extra pixel makes up for flooring the start: a clip from 0.9 to 2.1 becomes
                // 0 to 3, where 0 to 2 would cut its edge.
                var r = XnaRectangle.Intersect(
                    new XnaRectangle(view.X + (int)MathF.Floor(c.X), view.Y + (int)MathF.Floor(viewH - c.YMax), (int)MathF.Ceiling(c.Width) + 1, (int)MathF.Ceiling(c.Height) + 1),
                    new XnaRectangle(view.X, view.Y, view.W, view.H));
                if (r.Width <= 0 || r.Height <= 0) continue;
                batch.SetClip(r);
            }
            else batch.SetClip(null);

            // Effects go first so the graphic covers them.
            if (item.Shadow is { } sh) DrawGraphic(item.Graphic, Effect(sh.EffectColor, sh.UseGraphicAlpha, item.Color), sh.EffectDistance, false);
            if (item.Outline is { } ol)
            {
                var oc = Effect(ol.EffectColor, ol.UseGraphicAlpha, item.Color);
                var d = ol.EffectDistance;
                // Four diagonal copies form the outline: a distance of (1, -1) also gives (1, 1),
                // (-1, -1) and (-1, 1).
                DrawGraphic(item.Graphic, oc, d, false);
                DrawGraphic(item.Graphic, oc, new Vector2(d.X, -d.Y), false);
                DrawGraphic(item.Graphic, oc, new Vector2(-d.X, d.Y), false);
                DrawGraphic(item.Graphic, oc, -d, false);
            }
            DrawGraphic(item.Graphic, item.Color, Vector2.Zero, true);
        }
        // This flushes only if a clip was set, so quads may still be waiting in the batch on
        // return; the caller flushes them.
        batch.SetClip(null);
    }

    /// <summary>
    /// An effect of alpha 0.5 on a graphic of alpha 0.4 gets 0.2, so it fades along with its
    /// graphic. The result is not premultiplied yet.
    /// </summary>
    private static EngineColor Effect(EngineColor effect, bool useGraphicAlpha, EngineColor graphic) =>
        useGraphicAlpha ? effect with { A = effect.A * graphic.A } : effect;

    /// <summary>
    /// Only the main pass counts, so effect copies leave the totals alone. An image or text that
    /// returns early without drawing is still counted.
    /// </summary>
    private void DrawGraphic(Graphic g, EngineColor color, Vector2 offset, bool count)
    {
        switch (g)
        {
            case Engine.UI.Text t:
                DrawText(t, color, offset);
                if (count) TextsDrawn++;
                break;
            case Image img:
                DrawImage(img, color, offset);
                if (count) ImagesDrawn++;
                break;
        }
    }

    // Local (pivot-relative, y up) to view pixels (top-left origin); the effect offset is in local units.
    private XnaVector2 ToView(in Matrix3x2 m, Vector2 local)
    {
        var s = Vector2.Transform(local, m);
        return new XnaVector2(s.X, viewH - s.Y);
    }

    private void DrawImage(Image img, EngineColor color, Vector2 offset)
    {
        var rt = img.RectTransform;
        // The offset is applied before the transform, so it turns and grows with the graphic: (2,
        // -2) under a scale of 3 lands 6 pixels right and 6 down.
        var m = Matrix3x2.CreateTranslation(offset) * rt.Transform.LocalToWorld;
        var rect = img.GetDrawRect(rt.Rect);
        if (rect.Width == 0 || rect.Height == 0) return;
        float scale = new Vector2(m.M11, m.M12).Length();
        var recipe = img.Picture == null ? null : PictureRegistry.Get(img.Picture);
        if (img.Picture != null && recipe == null) return;   // an unknown picture draws nothing; the registry logged it
        PictureTextures.Entry tex;
        if (recipe == null) tex = pictures.White;
        else
        {
            // The more stretched axis decides the resolution: a 64 by 64 picture in a 128 by 32
            // rectangle at scale 1 asks for 2, not 0.5.
            float onScreen = Math.Max(Math.Abs(rect.Width) * scale / recipe.Width, Math.Abs(rect.Height) * scale / recipe.Height);
            // Borders and tiles keep their own size however large the rectangle is, so only the
            // transform's scale matters.
            if (img.Type is ImageType.Sliced or ImageType.Tiled) onScreen = scale;
            tex = pictures.Get(recipe, onScreen);
        }
        var col = Colors.Premultiplied(color);

        if (img.Type == ImageType.Filled)
        {
            int n = img.GetFillPolygon(fill);
            if (n < 3) return;
            var p0 = Local(rect, fill[0]);
            // A fan around the first point: 5 points make 3 triangles.
            for (int i = 1; i + 1 < n; i++)
                batch.Triangle(tex.Texture, ToView(m, p0), ToView(m, Local(rect, fill[i])), ToView(m, Local(rect, fill[i + 1])),
                    Uv(tex, fill[0]), Uv(tex, fill[i]), Uv(tex, fill[i + 1]), col);
            return;
        }
        if (img.Type == ImageType.Sliced && recipe != null && recipe.Borders != Vector4.Zero)
        {
            Sliced(tex, m, rect, recipe, col);
            return;
        }
        if (img.Type == ImageType.Tiled && recipe != null)
        {
            Tiled(tex, m, rect, recipe, col);
            return;
        }
        Cell(tex, m, rect.X, rect.XMax, rect.Y, rect.YMax, 0, 1, 1, 0, col);
    }

    private static Vector2 Local(UIRect r, Vector2 unit) => new(r.X + unit.X * r.Width, r.Y + unit.Y * r.Height);
    /// <summary>
    /// Unit y points up and v down, so the top-left point (0, 1) reads v 0.
    /// </summary>
    private static XnaVector2 Uv(PictureTextures.Entry e, Vector2 unit) => e.Uv(unit.X, 1 - unit.Y);

    private void Sliced(PictureTextures.Entry tex, Matrix3x2 m, UIRect r, PictureRecipe recipe, Microsoft.Xna.Framework.Color col)
    {
        var b = recipe.Borders;   // left, bottom, right, top, in pixels = canvas units
        Span<float> xs = stackalloc float[4], ys = stackalloc float[4], us = stackalloc float[4], vs = stackalloc float[4];
        NineSlice.Grid(r.Min, r.Size, b, new Vector4(b.X / recipe.Width, b.Y / recipe.Height, b.Z / recipe.Width, b.W / recipe.Height), xs, ys, us, vs);
        // Where two neighbouring cuts coincide, the cell has no area and is skipped.
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
                if (xs[i + 1] > xs[i] && ys[j + 1] > ys[j])
                    Cell(tex, m, xs[i], xs[i + 1], ys[j], ys[j + 1], us[i], us[i + 1], vs[j], vs[j + 1], col);
    }

    private void Tiled(PictureTextures.Entry tex, Matrix3x2 m, UIRect r, PictureRecipe recipe, Microsoft.Xna.Framework.Color col)
    {
        // Tiles at the picture's own size from the lower-left corner; the last row and column are cut.
        float tw = recipe.Width, th = recipe.Height;
        int cols = (int)MathF.Ceiling(r.Width / tw), rows = (int)MathF.Ceiling(r.Height / th);
        // Past 4096 tiles the picture is stretched once instead, which bounds the quads; the
        // product is taken as long so that it cannot overflow.
        if ((long)cols * rows > 4096) { Cell(tex, m, r.X, r.XMax, r.Y, r.YMax, 0, 1, 1, 0, col); return; }
        for (int j = 0; j < rows; j++)
            for (int i = 0; i < cols; i++)
            {
                float x0 = r.X + i * tw, y0 = r.Y + j * th;
                float x1 = Math.Min(x0 + tw, r.XMax), y1 = Math.Min(y0 + th, r.YMax);
                // A cut tile shows only its share of the picture: 100 units of 32-wide tiles need
                // 4 columns, the last 4 units wide with u ending at 0.125. Rows lose their top, so
                // v starts at the bottom with 1.
                Cell(tex, m, x0, x1, y0, y1, 0, (x1 - x0) / tw, 1, 1 - (y1 - y0) / th, col);
            }
    }

    private void Cell(PictureTextures.Entry tex, in Matrix3x2 m, float x0, float x1, float y0, float y1, float u0, float u1, float vb, float vt, Microsoft.Xna.Framework.Color col) =>
        batch.Quad(tex.Texture, ToView(m, new Vector2(x0, y1)), ToView(m, new Vector2(x1, y1)), ToView(m, new Vector2(x0, y0)), ToView(m, new Vector2(x1, y0)),
            tex.Uv(u0, vt), tex.Uv(u1, vb), col);

    private void DrawText(Engine.UI.Text t, EngineColor color, Vector2 offset)
    {
        var value = t.Value;
        if (value.Length == 0) return;
        var m = Matrix3x2.CreateTranslation(offset) * t.RectTransform.Transform.LocalToWorld;
        float scale = new Vector2(m.M11, m.M12).Length();
        // Font size in view pixels: 20 under a scale of 1.5 gives 30.
        float px = t.FontSize * scale;
        // Screen y points down, so a turn that is counter-clockwise in the canvas is negative here.
        float angle = -MathF.Atan2(m.M12, m.M11);
        var col = Colors.Premultiplied(color);
        var lines = t.Lines;
        if (offset == Vector2.Zero) text.NoteDrawn(value);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line.Length <= 0) continue;
            // Start and length index into the whole string, so no substring is made per line.
            text.Draw(batch, value, line.Start, line.Length, ToView(m, new Vector2(line.X, line.Y)), px, col, angle);
        }
    }
}
