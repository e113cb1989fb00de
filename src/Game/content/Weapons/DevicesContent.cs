using IronColumn.Game.Content.Dev;

namespace IronColumn.Game.Content.Weapons;

/// <summary>Registers the drones, shields, casters' shots, racks, eggs, fallen objects and their pictures.</summary>
public static class DevicesContent
{
    public static void Register()
    {
        DevicesPictures.Register();
        DevicesPictures2.Register();
        DroneTemplates.Register();
        CasterTemplates.Register();
        RackTemplates.Register();
        EggTemplates.Register();
        FallTemplates.Register();
        MimicTemplates.Register();
        Effects.ShineTemplates.Register();
        SkillDroneTemplates.Register();
        ShieldTemplates.Register();
        DeviceRangeScene.Register();
    }
}
