using IronColumn.Engine.Core;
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

    /// <summary>What the catalogues reach of the game core: ratio tables, texts and section saves.</summary>
    public CatalogContext catalogContext = null!;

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
        catalogContext = new CatalogContext(gameData.ratios)
        {
            SetTxt = Texts.Find,
            SaveWeaponData = SaveWeaponData,
            SaveVehicleData = SaveVehicleData,
            SaveTroopData = SaveTroopData,
            SaveTankManData = SaveTankManData,
            vehicleMgr = vehicleMgr,
            weaponMgr = weaponMgr,
            troopMgr = troopMgr,
            tankManMgr = tankManMgr,
        };
    }

    /// <summary>Ratio tables, then the catalogues that merge the loaded records, in start-up order.</summary>
    private void InitCatalogues()
    {
        gameData.InitGameData();
        UnitManager.RatioSource = () => gameData.ratios;
        itemMgr.InitItemManager(catalogContext);
        moduleMgr.InitModuleManager();
        weaponMgr.InitWeaponManager(catalogContext);
        vehicleMgr.InitVehicleManager(catalogContext);
        troopMgr.InitTroopManager(catalogContext);
        tankManMgr.InitTankManManager(catalogContext);
    }

    /// <summary>Skills and missions come after the trial timers have ended what ran out.</summary>
    private void InitLateCatalogues()
    {
        skillMgr.InitSkillManager(catalogContext);
        missionMgr.InitMissionManager(catalogContext);
    }

    public int[] CalQualityLevel(int totalLv) => LevelScale.CalQualityLevel(totalLv);

    public int CalQuality(int level) => LevelScale.CalQuality(level);

    public int CalMaxLevel(int quality) => LevelScale.CalMaxLevel(quality);
}
