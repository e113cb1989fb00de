namespace IronColumn.Engine.Rendering.Pictures;

public enum ShapeKind
{
    Rect,
    RoundedBox,
    Ellipse,
    Polygon,
    /// <summary>An open or closed line through points, drawn with the outline only.</summary>
    Polyline,
}
