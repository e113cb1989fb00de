using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;

namespace IronColumn.Game.Battle;

/// <summary>
/// The physics layers of short-lived battle objects, and which of them never meet. An area blast
/// hurts only the units that enter it; a shot (a unit's straight bullet, a cannon's shell, a
/// grenade) hits only units and the ground. Neither is a unit, so blast against blast, shot
/// against shot and shot against blast can have no effect: the engine skips those pairs, of which
/// a big fight makes tens of thousands. A rolling mine is a shot that shoves other mines, so mines
/// keep meeting each other. A charger's ram box hurts the units it runs into and is where bullets
/// find the charger, so it meets everything but blasts, which look for a unit on the object itself.
/// </summary>
public static class ContactLayers
{
    public const int Blast = 12;
    public const int Shot = 13;
    public const int Ram = 14;
    public const int Mine = 15;

    /// <summary>The name the charging units' ram boxes ask for.</summary>
    public const string RamName = "Bullet";

    /// <summary>Names the layers and sets which ignore each other; the battle content does it once.</summary>
    public static void Define()
    {
        Layers.Define(Blast, "Blast");
        Layers.Define(Shot, "Shot");
        Layers.Define(Ram, RamName);
        Layers.Define(Mine, "Mine");
        Physics2D.IgnoreLayerCollision(Blast, Blast);
        Physics2D.IgnoreLayerCollision(Shot, Shot);
        Physics2D.IgnoreLayerCollision(Shot, Blast);
        Physics2D.IgnoreLayerCollision(Ram, Blast);
        Physics2D.IgnoreLayerCollision(Mine, Blast);
        Physics2D.IgnoreLayerCollision(Mine, Shot);
    }
}
