using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;

namespace IronColumn.Engine.UI;

/// <summary>
/// Something the host draws inside a rect: an <see cref="Image"/> or a <see cref="Text"/>.
/// The drawn colour is <see cref="Color"/> times the tint of the selectable that targets it, with the
/// alpha of enclosing canvas groups. A graphic takes the pointer only while it is drawn (active,
/// enabled, not under a group that blocks raycasts) and <see cref="RaycastTarget"/> is set; its
/// alpha does not matter, so a clear image is a click blocker.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? rect;

    public Color Color { get; set; } = Color.White;

    /// <summary>Set by a button, toggle or slider that uses this graphic for its state colours.</summary>
    public Color TintColor { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => rect is { IsDestroyed: false } ? rect : rect = RectTransform.Of(GameObject);

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The size the content wants, for layouts and size fitters.</summary>
    public virtual float PreferredWidth => RectTransform.Size.X;
    public virtual float PreferredHeight => RectTransform.Size.Y;

    protected override void Awake() => _ = RectTransform;
}
