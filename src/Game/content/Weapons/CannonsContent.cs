/*
 * Sets up this cannon family in one call: the ground layer, then the pictures, then the weapon
 * templates, and last the range scene.
 */
using IronColumn.Game.Content.Dev;

namespace IronColumn.Game.Content.Weapons;

/// <summary>Registers the cannons beyond the straight-bullet ones, with their shots, arcs and effects.</summary>
public static class CannonsContent
{
    public static void Register()
    {
        Game.Weapons.GroundLayer.Define();
        // This call also registers CannonsPictures2, and the next one FlamePictures, so neither
        // needs a line here.
        CannonsPictures.Register();
        CannonsEffectPictures.Register();
        HitScanTemplates.Register();
        ShellTemplates.Register();
        LightningTemplates.Register();
        StrafeTemplates.Register();
        FlameTemplates.Register();
        MeleeTemplates.Register();
        DartTemplates.Register();
        FieldGunTemplates.Register();
        MissileTemplates.Register();
        MineTemplates.Register();
        CannonRangeScene.Register();
    }
}
