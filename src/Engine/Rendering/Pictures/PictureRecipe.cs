using System.Numerics;

namespace IronColumn.Engine.Rendering.Pictures;

/// <summary>
/// A procedural picture: a canvas size in pixels and the shapes painted on it in order. The host
/// rasterises a recipe once and keeps the texture. <see cref="PixelsPerUnit"/> and
/// <see cref="Pivot"/> give a sprite's natural world size and anchor (pivot (0,0) is the
/// bottom-left, as world y points up); <see cref="Borders"/> are nine-slice margins in pixels.
/// </summary>
public sealed class PictureRecipe
{
    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; set; } = 100f;
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>Left, bottom, right, top margins that do not stretch; zero for a plain picture.</summary>
    public Vector4 Borders { get; set; }
    public List<PictureShape> Shapes { get; } = new();

    public PictureRecipe(int width, int height)
    {
        if (width < 1 || height < 1 || width > 4096 || height > 4096)
            throw new ArgumentOutOfRangeException(nameof(width), $"picture size {width}x{height} is outside 1..4096");
        Width = width;
        Height = height;
    }

    /// <summary>A copy with every fill and stroke colour passed through a map: a palette swap of the same drawing.</summary>
    public PictureRecipe Recoloured(Func<Rgba, Rgba> map)
    {
        var copy = new PictureRecipe(Width, Height) { PixelsPerUnit = PixelsPerUnit, Pivot = Pivot, Borders = Borders };
        foreach (var shape in Shapes) copy.Shapes.Add(shape.Recoloured(map));
        return copy;
    }

    public PictureRecipe Add(PictureShape shape)
    {
        Shapes.Add(shape);
        return this;
    }

    public PictureRecipe Rect(float x, float y, float w, float h, Paint? fill, Outline? outline = null) =>
        Add(PictureShape.Rect(x, y, w, h, fill, outline));

    public PictureRecipe RoundedBox(float x, float y, float w, float h, float radius, Paint? fill, Outline? outline = null) =>
        Add(PictureShape.RoundedBox(x, y, w, h, radius, fill, outline));

    public PictureRecipe Ellipse(float cx, float cy, float rx, float ry, Paint? fill, Outline? outline = null) =>
        Add(PictureShape.Ellipse(cx, cy, rx, ry, fill, outline));

    public PictureRecipe Circle(float cx, float cy, float r, Paint? fill, Outline? outline = null) =>
        Add(PictureShape.Circle(cx, cy, r, fill, outline));

    public PictureRecipe Polygon(Paint? fill, Outline? outline, params Vector2[] points) =>
        Add(PictureShape.Polygon(points, fill, outline));

    public PictureRecipe Polyline(Outline line, bool closed, params Vector2[] points) =>
        Add(PictureShape.Polyline(points, line, closed));

    public PictureRecipe WithPivot(float x, float y)
    {
        Pivot = new Vector2(x, y);
        return this;
    }

    public PictureRecipe WithPixelsPerUnit(float ppu)
    {
        PixelsPerUnit = ppu > 0 ? ppu : 100f;
        return this;
    }

    public PictureRecipe WithBorders(float left, float bottom, float right, float top)
    {
        Borders = new Vector4(left, bottom, right, top);
        return this;
    }
}
