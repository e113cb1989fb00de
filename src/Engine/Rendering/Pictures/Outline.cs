namespace IronColumn.Engine.Rendering.Pictures;

/// <summary>A stroke centred on a shape's edge, <see cref="Width"/> picture pixels wide.</summary>
public readonly record struct Outline(Rgba Color, float Width);
