using IronColumn.Engine.Core;

namespace IronColumn.Game.Weapons;

/// <summary>
/// The physics layer of the floor. Beams find where they meet the ground by a ray cast against it
/// alone, so units and shots in the way never stop them; scene builders put the ground on it.
/// </summary>
public static class GroundLayer
{
    public const int Index = 11;
    public const string Name = "Ground";
    public const int Mask = 1 << Index;

    /// <summary>Names the layer, for lookups by name; the casts use <see cref="Mask"/> directly.</summary>
    public static void Define() => Layers.Define(Index, Name);
}
