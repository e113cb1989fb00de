using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;

namespace IronColumn.Engine.UI;

/// <summary>A copy of the object's graphic drawn once behind it, offset by <see cref="EffectDistance"/> (canvas units, y up).</summary>
public sealed class Shadow : Component
{
    public Color EffectColor { get; set; } = new(0f, 0f, 0f, 0.5f);
    public Vector2 EffectDistance { get; set; } = new(1f, -1f);

    /// <summary>Multiply the effect's alpha by the graphic's drawn alpha.</summary>
    public bool UseGraphicAlpha { get; set; } = true;
}
