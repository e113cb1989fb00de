using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;

namespace IronColumn.Game.Battle;

/// <summary>
/// The physics layer of area blasts. A blast hurts only the units that enter it, and a blast is no
/// unit, so two blasts never have anything to say to each other: the engine skips their pairs, of
/// which a big fight's overlapping explosions make tens of thousands.
/// </summary>
public static class BlastLayer
{
    public const int Index = 12;
    public const string Name = "Blast";
    public const int Mask = 1 << Index;

    /// <summary>Names the layer and makes blasts ignore one another.</summary>
    public static void Define()
    {
        Layers.Define(Index, Name);
        Physics2D.IgnoreLayerCollision(Index, Index);
    }
}
