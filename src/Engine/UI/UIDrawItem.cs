using IronColumn.Engine.Rendering;

namespace IronColumn.Engine.UI;

/// <summary>
/// One graphic to draw, back to front, with what the hierarchy adds to it: the final colour (own
/// colour × selectable tint × canvas-group alpha), the screen clip of enclosing masks, and its
/// shadow and outline effects. <see cref="Visible"/> is false for a mask's hidden graphic, which is
/// listed only because it still takes the pointer.
/// </summary>
public readonly record struct UIDrawItem(
    Graphic Graphic,
    Canvas Canvas,
    Color Color,
    bool Visible,
    bool Raycastable,
    bool HasClip,
    UIRect Clip,
    Shadow? Shadow,
    Outline? Outline);
