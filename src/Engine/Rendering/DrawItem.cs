namespace IronColumn.Engine.Rendering;

/// <summary>One renderer to draw, exactly one of the two set, with its resolved sort key.</summary>
public readonly struct DrawItem
{
    public SpriteRenderer? Sprite { get; }
    public LineRenderer? Line { get; }

    // Outer key: the sorting group's (or the renderer's own) layer, order and id; inner key: the
    // renderer's own inside its group.
    internal readonly int OuterLayer, OuterOrder, InnerLayer, InnerOrder;
    internal readonly long OuterId, InnerId;

    internal DrawItem(SpriteRenderer? sprite, LineRenderer? line, int outerLayer, int outerOrder, long outerId, int innerLayer, int innerOrder, long innerId)
    {
        Sprite = sprite;
        Line = line;
        OuterLayer = outerLayer;
        OuterOrder = outerOrder;
        OuterId = outerId;
        InnerLayer = innerLayer;
        InnerOrder = innerOrder;
        InnerId = innerId;
    }
}
