using IronColumn.Game.Content.Dev;

namespace IronColumn.Game.Content.Weapons;

/// <summary>Registers the drones, shields and their pictures; after the cannons, so these templates win.</summary>
public static class DevicesContent
{
    public static void Register()
    {
        DevicesPictures.Register();
        DroneTemplates.Register();
        SkillDroneTemplates.Register();
        ShieldTemplates.Register();
        DeviceRangeScene.Register();
    }
}
