using System.Numerics;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Engine.UI;

/// <summary>
/// A picture (a name in the picture registry; null draws a plain rectangle in <see cref="Graphic.Color"/>)
/// drawn in the rect. A filled image draws only <see cref="FillAmount"/> of itself, shaped by
/// <see cref="FillMethod"/>; see <see cref="ImageFill"/> for the covered region.
/// </summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    /// <summary>Overrides where a picture's pixel size comes from (the picture registry by default).</summary>
    public static Func<string, Vector2?>? PictureSize { get; set; }

    public string? Picture { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    /// <summary>Keep the picture's aspect ratio, fitted and centred in the rect.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Clamped to [0, 1]; only drawn for <see cref="ImageType.Filled"/>.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The picture's size in pixels, or null when unknown.</summary>
    public Vector2? NativeSize
    {
        get
        {
            if (Picture == null) return null;
            if (PictureSize != null) return PictureSize(Picture);
            var recipe = PictureRegistry.Get(Picture);
            return recipe == null ? null : new Vector2(recipe.Width, recipe.Height);
        }
    }

    public override float PreferredWidth => NativeSize?.X ?? 0f;
    public override float PreferredHeight => NativeSize?.Y ?? 0f;

    /// <summary>Sizes the rect to the picture's pixel size (one canvas unit per pixel).</summary>
    public void SetNativeSize()
    {
        var size = NativeSize;
        if (size == null)
        {
            Log.Line($"Image {Name}: no native size for picture '{Picture}'");
            return;
        }
        RectTransform.SetSize(size.Value);
    }

    /// <summary>The covered region of the rect as a fan polygon in unit-square coordinates.</summary>
    public int GetFillPolygon(Span<Vector2> points)
    {
        if (Type != ImageType.Filled) return ImageFill.BuildPolygon(FillMethod.Horizontal, 0, true, 1f, points);
        return ImageFill.BuildPolygon(FillMethod, FillOrigin, FillClockwise, fillAmount, points);
    }

    /// <summary>Where the picture goes inside a local rect, honouring <see cref="PreserveAspect"/>.</summary>
    public UIRect GetDrawRect(UIRect rect)
    {
        var native = NativeSize;
        if (!PreserveAspect || native is not { X: > 0f, Y: > 0f } n || rect.Width <= 0f || rect.Height <= 0f) return rect;
        float picAspect = n.X / n.Y;
        float rectAspect = rect.Width / rect.Height;
        if (picAspect > rectAspect)
        {
            float h = rect.Width / picAspect;
            return new UIRect(rect.X, rect.Y + (rect.Height - h) * 0.5f, rect.Width, h);
        }
        float w = rect.Height * picAspect;
        return new UIRect(rect.X + (rect.Width - w) * 0.5f, rect.Y, w, rect.Height);
    }
}
