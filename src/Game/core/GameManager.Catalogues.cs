using IronColumn.Game.Catalog;

namespace IronColumn.Game.Core;

// The catalogue managers this manager owns for the whole run, and their start-up.
public sealed partial class GameManager
{
    public ItemManager itemMgr = null!;
    public ModuleManager moduleMgr = null!;
    public VehicleManager vehicleMgr = null!;
    public WeaponManager weaponMgr = null!;
    public TroopManager troopMgr = null!;
    public TankManManager tankManMgr = null!;
    public SkillManager skillMgr = null!;
    public MissionManager missionMgr = null!;

    private void CreateCatalogues()
    {
        itemMgr = new ItemManager();
        moduleMgr = new ModuleManager();
        vehicleMgr = new VehicleManager();
        weaponMgr = new WeaponManager();
        troopMgr = new TroopManager();
        tankManMgr = new TankManManager();
        skillMgr = new SkillManager();
        missionMgr = new MissionManager();
    }

    /// <summary>Ratio tables, then the catalogues that merge the loaded records, in start-up order.</summary>
    private void InitCatalogues()
    {
        // CATALOGUE START-UP: ratio tables (InitGameData), then items, modules, weapons, the tank,
        // troops and the tank man; wired once the catalogue managers' start-up functions land.
    }

    /// <summary>Skills and missions come after the trial timers have ended what ran out.</summary>
    private void InitLateCatalogues()
    {
        // CATALOGUE START-UP: skills, then missions; wired once the managers land.
    }
}
