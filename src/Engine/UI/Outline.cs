using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;

namespace IronColumn.Engine.UI;

/// <summary>Copies of the object's graphic drawn behind it at the four diagonal offsets (±x, ±y of <see cref="EffectDistance"/>).</summary>
public sealed class Outline : Component
{
    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);
    public Vector2 EffectDistance { get; set; } = new(1f, -1f);
    public bool UseGraphicAlpha { get; set; } = true;
}
