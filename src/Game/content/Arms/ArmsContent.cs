/*
 * Runs the registration step of each arms group in a fixed order: pictures and sounds, then
 * effect, bullet, weapon, troop and enemy templates, and last the machine yard scene, whose Build
 * runs only when the scene is opened.
 */
namespace IronColumn.Game.Content.Arms;

/// <summary>Registers the cannons, bullets, effects, troops and enemies with their pictures.</summary>
public static class ArmsContent
{
    public static void Register()
    {
        CannonPictures.Register();
        BulletPictures.Register();
        EffectPictures.Register();
        SoldierPictures.Register();
        MachinePictures.Register();
        CloseCombatPictures.Register();
        SupportPictures.Register();
        ArmsSounds.Register();
        EffectTemplates.Register();
        BulletTemplates.Register();
        WeaponTemplates.Register();
        TroopTemplates.Register();
        EnemyTemplates.Register();
        MachineYardScene.Register();
    }
}
