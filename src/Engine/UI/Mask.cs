using IronColumn.Engine.Core;

namespace IronColumn.Engine.UI;

/// <summary>
/// Clips everything below this object to its rect, for drawing and for the pointer alike. The
/// object's own graphic is drawn only when <see cref="ShowMaskGraphic"/> is set; it still takes the
/// pointer either way. Clipping uses the rect's screen bounding box.
/// </summary>
public sealed class Mask : Component
{
    public bool ShowMaskGraphic { get; set; } = true;

    public RectTransform RectTransform => RectTransform.Of(GameObject);
}
