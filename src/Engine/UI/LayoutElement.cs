using IronColumn.Engine.Core;

namespace IronColumn.Engine.UI;

/// <summary>Overrides what a layout group reads from a child; negative values mean "not set".</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The parent's layout group leaves this child alone.</summary>
    public bool IgnoreLayout { get; set; }
    public float PreferredWidth { get; set; } = -1f;
    public float PreferredHeight { get; set; } = -1f;
}
