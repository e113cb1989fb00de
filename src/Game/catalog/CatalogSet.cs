namespace IronColumn.Game.Catalog;

/// <summary>
/// Every start-up catalogue, built in the start-up's order over whatever records the save loader
/// has already put in their lists: items, modules, weapons, the tank, troops, the tank man, skills,
/// missions. The game manager, the tools and the tests build them the same way.
/// </summary>
public sealed class CatalogSet
{
    public readonly CatalogContext context;
    public readonly ItemManager itemMgr = new();
    public readonly ModuleManager moduleMgr = new();
    public readonly WeaponManager weaponMgr = new();
    public readonly VehicleManager vehicleMgr = new();
    public readonly TroopManager troopMgr = new();
    public readonly TankManManager tankManMgr = new();
    public readonly SkillManager skillMgr = new();
    public readonly MissionManager missionMgr = new();

    public CatalogSet(CatalogContext context)
    {
        this.context = context;
        context.vehicleMgr = vehicleMgr;
        context.weaponMgr = weaponMgr;
        context.troopMgr = troopMgr;
        context.tankManMgr = tankManMgr;
    }

    public void BuildAll()
    {
        itemMgr.InitItemManager(context);
        moduleMgr.InitModuleManager();
        weaponMgr.InitWeaponManager(context);
        vehicleMgr.InitVehicleManager(context);
        troopMgr.InitTroopManager(context);
        tankManMgr.InitTankManManager(context);
        skillMgr.InitSkillManager(context);
        missionMgr.InitMissionManager(context);
    }
}
