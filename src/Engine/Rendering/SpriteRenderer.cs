using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Rendering;

/// <summary>
/// A picture drawn at the object's transform, as data for the host.
/// <c>Picture</c> names an entry of the host's picture registry (null or unknown draws nothing);
/// <c>Size</c> is the picture's extent in world units before the transform's scale, centred on
/// <c>Pivot</c> (0..1 of the size, default the centre). <c>Color</c> tints and its alpha fades.
/// <c>Flash</c> (0..1) draws the picture's shape that far toward plain white, over its colours.
/// <c>FlipX</c>/<c>FlipY</c> mirror the picture only, not children or colliders.
/// <c>Border</c> (left, bottom, right, top, in world units) with <c>DrawMode.Sliced</c> draws a
/// nine-slice: corners keep their size, edges and centre stretch.
/// Draw order: see <see cref="DrawOrder"/>.
/// </summary>
public sealed class SpriteRenderer : Component, Animation.IAnimatedAlpha
{
    internal int registryIndex = -1;
    internal int orderStamp;

    public string? Picture { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Flash { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public Vector2 Size { get; set; } = Vector2.One;
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public SpriteDrawMode DrawMode { get; set; }
    public Vector4 Border { get; set; }
    public string SortingLayerName { get; set; } = SortingLayers.Default;
    public int SortingOrder { get; set; }

    /// <summary>The sorting layer as its position in <see cref="SortingLayers"/>, for code that passes layers as numbers.</summary>
    public int SortingLayerID
    {
        get => SortingLayers.IndexOf(SortingLayerName);
        set => SortingLayerName = SortingLayers.NameAt(value);
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>The world-space axis-aligned box around the drawn quad.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            var m = Transform.LocalToWorld;
            var lo = new Vector2(-Pivot.X * Size.X, -Pivot.Y * Size.Y);
            var hi = lo + Size;
            var a = Vector2.Transform(lo, m);
            var b = Vector2.Transform(hi, m);
            var c = Vector2.Transform(new Vector2(lo.X, hi.Y), m);
            var d = Vector2.Transform(new Vector2(hi.X, lo.Y), m);
            return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    protected override void OnEnable() => RenderRegistry.Add(this);
    protected override void OnDisable() => RenderRegistry.Remove(this);
}
