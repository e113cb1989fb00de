/*
 * Builds a standalone catalogue set for the tests and gives short access to its managers. The
 * constructor hooks the text and save callbacks into the context before the set receives it, and
 * Built() goes on to run BuildAll. A test that needs saved records in place calls the constructor,
 * adds them to the manager lists, and then runs BuildAll itself.
 */
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

/// <summary>A catalogue set whose texts are "[key]" (null for keys listed as missing) and whose saves are counted.</summary>
internal sealed class CatalogFixture
{
    public readonly CatalogSet set;
    public readonly HashSet<string> missingKeys = new();
    public int weaponSaves, vehicleSaves, troopSaves, tankManSaves;

    public CatalogFixture()
    {
        var ctx = CatalogContext.Standalone();
        // Reads missingKeys at the time of the call, so a key added after construction but before
        // BuildAll still yields null.
        ctx.SetTxt = key => missingKeys.Contains(key) ? null : "[" + key + "]";
        ctx.SaveWeaponData = () => weaponSaves++;
        ctx.SaveVehicleData = () => vehicleSaves++;
        ctx.SaveTroopData = () => troopSaves++;
        ctx.SaveTankManData = () => tankManSaves++;
        set = new CatalogSet(ctx);
    }

    public static CatalogFixture Built()
    {
        var f = new CatalogFixture();
        f.set.BuildAll();
        return f;
    }

    public LevelRatios Ratios => set.context.ratios;
    public WeaponManager Weapons => set.weaponMgr;
    public VehicleManager Vehicles => set.vehicleMgr;
    public TroopManager Troops => set.troopMgr;
    public TankManManager TankMen => set.tankManMgr;
    public ItemManager Items => set.itemMgr;
    public MissionManager Missions => set.missionMgr;
    public ModuleManager Modules => set.moduleMgr;
    public SkillManager Skills => set.skillMgr;

    /// <summary>Sets a total level and the quality that follows, as a loaded and merged record would hold.</summary>
    public static void SetLevel(WeaponData w, int level)
    {
        w.level = level;
        // The result holds quality, then level within it: total 31 gives 3 and 1. Setting level
        // alone would leave both derived fields at their former values.
        var ql = LevelScale.CalQualityLevel(level);
        w.quality = ql[0];
        w.qLevel = ql[1];
    }

    public static void SetLevel(TroopData t, int level)
    {
        t.level = level;
        var ql = LevelScale.CalQualityLevel(level);
        t.quality = ql[0];
        t.qLevel = ql[1];
    }

    public static void SetLevel(VehicleData v, int level)
    {
        v.level = level;
        var ql = LevelScale.CalQualityLevel(level);
        v.quality = ql[0];
        v.qLevel = ql[1];
    }
}
