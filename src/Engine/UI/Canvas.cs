using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;

namespace IronColumn.Engine.UI;

/// <summary>
/// A screen-space root for widgets, laid out against a 1920 x 1080 reference and scaled to the
/// window. The scale blends the width and height ratios logarithmically by
/// <see cref="MatchWidthOrHeight"/> (0 follows the width, 1 the height, the default 0.5 is the
/// geometric mean): on any 16:9 window every choice gives the same scale, and on other shapes the
/// blend keeps both axes near the reference instead of letting one of them overflow.
/// The canvas's own rect covers the whole window in canvas units; the canvas object sits at the
/// window's centre with that scale, so a widget's world position is its screen position in pixels.
/// Draw order: canvases by <see cref="SortOrder"/> (ties by creation order), and inside a canvas
/// the hierarchy depth-first in sibling order. A canvas below another canvas is part of that one.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;
    public static Vector2 ReferenceResolution => new(ReferenceWidth, ReferenceHeight);

    private float match = 0.5f;
    private int sortOrder;

    public int SortOrder
    {
        get => sortOrder;
        set { sortOrder = value; UISystem.CanvasOrderChanged(); }
    }

    public float MatchWidthOrHeight
    {
        get => match;
        set => match = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    /// <summary>True when the canvas is a root object (a nested canvas draws with its parent's).</summary>
    public bool IsRootCanvas => Transform.Parent == null;

    public RectTransform RectTransform => RectTransform.Of(GameObject);

    public static float ComputeScale(Vector2 screen, float matchWidthOrHeight)
    {
        float lw = MathF.Log2(screen.X / ReferenceWidth);
        float lh = MathF.Log2(screen.Y / ReferenceHeight);
        return MathF.Pow(2f, lw + (lh - lw) * Math.Clamp(matchWidthOrHeight, 0f, 1f));
    }

    protected override void Awake() => Refresh();

    protected override void OnEnable() => UISystem.AddCanvas(this);

    protected override void OnDisable() => UISystem.RemoveCanvas(this);

    /// <summary>Fits the root rect to the window; a nested canvas is left to its parent's layout.</summary>
    internal void Refresh()
    {
        if (!IsRootCanvas) return;
        var screen = new Vector2(Screen.Width, Screen.Height);
        float s = ComputeScale(screen, match);
        ScaleFactor = s;
        var rt = RectTransform;
        rt.SetCanvasRoot(screen / s);
        var pos = new Vector3(screen * 0.5f, Transform.LocalPosition.Z);
        if (Transform.LocalPosition != pos) Transform.LocalPosition = pos;
        var scale = new Vector3(s, s, 1f);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
        if (Transform.LocalAngle != 0f) Transform.LocalAngle = 0f;
    }

    /// <summary>Converts a screen position (pixels, y up) into this canvas's root-local units.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen)
    {
        Refresh();
        return Transform.InverseTransformPoint(screen);
    }
}
