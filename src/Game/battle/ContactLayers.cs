using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;

namespace IronColumn.Game.Battle;

/// <summary>
/// The physics layers of short-lived battle objects, and which of them never meet. An area blast
/// hurts only the units that enter it; a unit's straight shot hits only units and the ground. Neither
/// is a unit, so blast against blast, shot against shot and shot against blast can have no effect:
/// the engine skips those pairs, of which a big fight makes tens of thousands.
/// </summary>
public static class ContactLayers
{
    public const int Blast = 12;
    public const int Shot = 13;

    /// <summary>Names the layers and sets which ignore each other; the battle content does it once.</summary>
    public static void Define()
    {
        Layers.Define(Blast, "Blast");
        Layers.Define(Shot, "Shot");
        Physics2D.IgnoreLayerCollision(Blast, Blast);
        Physics2D.IgnoreLayerCollision(Shot, Shot);
        Physics2D.IgnoreLayerCollision(Shot, Blast);
    }
}
