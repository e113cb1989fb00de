/*
 * Gathers the arms content spread over the Dev, Effects, Enemies, Troops and Weapons namespaces
 * behind one Register call. Pictures and sounds go in first, then the templates from effects up to
 * enemies, and the two scenes last. A new group has to be added to this list.
 */
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Content.Troops;
using IronColumn.Game.Content.Weapons;

namespace IronColumn.Game.Content;

/// <summary>Registers the cannons, bullets, effects, troops and enemies with their pictures.</summary>
public static class ArmsContent
{
    public static void Register()
    {
        CannonPictures.Register();
        BulletPictures.Register();
        EffectPictures.Register();
        SoldierPictures.Register();
        EnemyLooks.Register();
        CloseCombatPictures.Register();
        SupportPictures.Register();
        ArmsSounds.Register();
        EffectTemplates.Register();
        BulletTemplates.Register();
        WeaponTemplates.Register();
        TroopTemplates.Register();
        EnemyTemplates.Register();
        MachineYardScene.Register();
        RosterScene.Register();
    }
}
