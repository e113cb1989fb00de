using System.Numerics;

namespace IronColumn.Engine.Rendering.Pictures;

/// <summary>
/// One shape of a picture recipe, in picture pixels with x to the right and y down (image
/// convention, so authors can read coordinates off a sketch). Shapes paint in list order.
/// </summary>
public sealed class PictureShape
{
    public ShapeKind Kind { get; private init; }
    /// <summary>Rect, rounded box: top-left corner and size. Ellipse: centre and radii.</summary>
    public Vector2 Position { get; private init; }
    public Vector2 Size { get; private init; }
    public float Radius { get; private init; }
    public IReadOnlyList<Vector2> Points { get; private init; } = Array.Empty<Vector2>();
    public bool Closed { get; private init; } = true;
    public Paint? Fill { get; private init; }
    public Outline? Stroke { get; private init; }
    /// <summary>Turns the shape about <see cref="Pivot"/> by degrees (clockwise on screen, since y is down).</summary>
    public float Rotation { get; private init; }
    public Vector2 Pivot { get; private init; }

    private PictureShape() { }

    public static PictureShape Rect(float x, float y, float w, float h, Paint? fill, Outline? outline = null) =>
        new() { Kind = ShapeKind.Rect, Position = new(x, y), Size = new(w, h), Fill = fill, Stroke = outline };

    public static PictureShape RoundedBox(float x, float y, float w, float h, float radius, Paint? fill, Outline? outline = null) =>
        new() { Kind = ShapeKind.RoundedBox, Position = new(x, y), Size = new(w, h), Radius = radius, Fill = fill, Stroke = outline };

    public static PictureShape Ellipse(float cx, float cy, float rx, float ry, Paint? fill, Outline? outline = null) =>
        new() { Kind = ShapeKind.Ellipse, Position = new(cx, cy), Size = new(rx, ry), Fill = fill, Stroke = outline };

    public static PictureShape Circle(float cx, float cy, float r, Paint? fill, Outline? outline = null) =>
        Ellipse(cx, cy, r, r, fill, outline);

    public static PictureShape Polygon(IReadOnlyList<Vector2> points, Paint? fill, Outline? outline = null) =>
        new() { Kind = ShapeKind.Polygon, Points = points.ToArray(), Fill = fill, Stroke = outline };

    public static PictureShape Polyline(IReadOnlyList<Vector2> points, Outline line, bool closed = false) =>
        new() { Kind = ShapeKind.Polyline, Points = points.ToArray(), Stroke = line, Closed = closed };

    /// <summary>The same shape with its fill and stroke colours passed through a map.</summary>
    public PictureShape Recoloured(Func<Rgba, Rgba> map) => new()
    {
        Kind = Kind, Position = Position, Size = Size, Radius = Radius, Points = Points, Closed = Closed,
        Fill = Fill?.Recoloured(map), Stroke = Stroke is { } s ? s with { Color = map(s.Color) } : null,
        Rotation = Rotation, Pivot = Pivot,
    };

    /// <summary>The same shape turned by <paramref name="degrees"/> about a point.</summary>
    public PictureShape Rotated(float degrees, Vector2 pivot) => new()
    {
        Kind = Kind, Position = Position, Size = Size, Radius = Radius, Points = Points, Closed = Closed,
        Fill = Fill, Stroke = Stroke, Rotation = Rotation + degrees, Pivot = pivot,
    };
}
