using IronColumn.Engine.Core;

namespace IronColumn.Engine.Rendering;

/// <summary>
/// Makes every renderer on this object and below it sort as one unit, at the group's sorting
/// layer and order; inside the group the renderers sort by their own layer and order.
/// The nearest enabled group up the parent chain is the one that counts.
/// </summary>
public sealed class SortingGroup : Component
{
    public string SortingLayerName { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>The sorting layer as its position in <see cref="SortingLayers"/>, for code that passes layers as numbers.</summary>
    public int SortingLayerID
    {
        get => SortingLayers.IndexOf(SortingLayerName);
        set => SortingLayerName = SortingLayers.NameAt(value);
    }
}
