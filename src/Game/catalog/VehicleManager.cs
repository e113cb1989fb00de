using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Catalog;

/// <summary>The tank catalogue (one tank, 100001) with its stages, stats, level-up and mount re-laying.</summary>
public sealed partial class VehicleManager
{
    public CatalogContext? context;
    public List<VehicleData> playerVehicleData = new();
    /// <summary>The record taken into battle: exactly one record has equiped set.</summary>
    public VehicleData? equipedVehicleData;
    public float preSetHp = 400f;
    public float preSetAmr = 1.11f;
    public float preSetMob = 20f;

    private CatalogContext Ctx => context ?? throw new InvalidOperationException("InitVehicleManager has not run");

    public void InitVehicleManager(CatalogContext ctx)
    {
        context = ctx;
        InitVehicle100001();
        equipedVehicleData = null;
        foreach (var v in playerVehicleData)
        {
            if (v.equiped) { equipedVehicleData = v; break; }
        }
        if (equipedVehicleData == null)
        {
            // A damaged save left no tank equipped; the battle needs one, so the table's own tank
            // takes the place (the start-up writes the tank section back right after).
            var own = GetPlayerVehicleDataByID(100001);
            if (own != null)
            {
                own.equiped = true;
                equipedVehicleData = own;
                Log.Line("CatalogFix: no tank equipped, 100001 equipped");
            }
        }
    }

    public VehicleData? GetPlayerVehicleDataByID(int vehicleID)
    {
        VehicleData? found = null;
        foreach (var v in playerVehicleData)
            if (v.ID == vehicleID) found = v;
        return found;
    }

    /// <summary>Marks one tank equipped and the others not; the caller saves.</summary>
    public void SetVehicleEquiped(int vehicleID)
    {
        foreach (var v in playerVehicleData)
        {
            v.equiped = v.ID == vehicleID;
            if (v.equiped) equipedVehicleData = v;
        }
    }

    /// <summary>{HP, armour, shield, mobility}; mobility grows with the HP factor.</summary>
    public float[] CallVehicleAttr(VehicleData vehicleData, int lvOffset)
    {
        var r = Ctx.ratios;
        float hpR = LevelRatioBuilder.Ratio(r.HpTable(vehicleData.quality), vehicleData.qLevel, lvOffset);
        float defR = LevelRatioBuilder.Ratio(r.DefTable(vehicleData.quality), vehicleData.qLevel, lvOffset);
        return new[] { vehicleData.maxHp * hpR, vehicleData.maxArmor * defR, vehicleData.maxShield * defR, vehicleData.mobility * hpR };
    }

    public void VehicleLvUp(VehicleData data)
    {
        data.level = LevelFields.NextLevel(data.level);
        var ql = LevelScale.CalQualityLevel(data.level);
        data.quality = ql[0];
        data.qLevel = ql[1];
        Ctx.SaveVehicleData();
    }

    /// <summary>Stage 1..8 of the record's quality.</summary>
    public static int Stage(VehicleData data) => LevelScale.TankStage(data.quality);

    public static int[,]? TurretLayout(VehicleData data, int stage) => stage switch
    {
        1 => data.turretsGp1, 2 => data.turretsGp2, 3 => data.turretsGp3, 4 => data.turretsGp4,
        5 => data.turretsGp5, 6 => data.turretsGp6, 7 => data.turretsGp7, 8 => data.turretsGp8,
        _ => null,
    };

    public static int[]? SetButtons(VehicleData data, int stage) => stage switch
    {
        1 => data.tankSetBtnsTypeGp1, 2 => data.tankSetBtnsTypeGp2, 3 => data.tankSetBtnsTypeGp3, 4 => data.tankSetBtnsTypeGp4,
        5 => data.tankSetBtnsTypeGp5, 6 => data.tankSetBtnsTypeGp6, 7 => data.tankSetBtnsTypeGp7, 8 => data.tankSetBtnsTypeGp8,
        _ => null,
    };

    /// <summary>
    /// After a quality rise the weapons of each turret follow that turret's kind to its new position;
    /// a new turret starts empty, and nothing is dropped while the new layout has a turret of its kind.
    /// </summary>
    public void RefreshVehicleWeaponIDList(VehicleData data)
    {
        int q = data.quality;
        var pairs = new int[4, 2];
        for (int f = 0; f < 4; f++)
        {
            pairs[f, 0] = data.equipedWeaponID[2 * f];
            pairs[f, 1] = data.equipedWeaponID[2 * f + 1];
        }
        var newKinds = new int[4];
        var oldKinds = new int[4];
        if (q >= 2 && q <= 10)
        {
            var newLayout = TurretLayout(data, LevelScale.TankStage(q))!;
            var oldLayout = TurretLayout(data, LevelScale.TankStage(q - 1))!;
            for (int j = 0; j < 4; j++)
            {
                newKinds[j] = newLayout[j, 0];
                oldKinds[j] = oldLayout[j, 0];
            }
        }
        Array.Clear(data.equipedWeaponID);
        var used = new bool[4];
        int usedCount = 0;
        for (int e = 0; e < 4; e++)
        {
            for (int f = 0; f < 4; f++)
            {
                if (used[f] || oldKinds[f] != newKinds[e]) continue;
                data.equipedWeaponID[2 * e] = pairs[f, 0];
                data.equipedWeaponID[2 * e + 1] = pairs[f, 1];
                Log.Line($"EquipedWps0:i:{e}curTurType:{newKinds[e]}");
                Log.Line($"EquipedWps0:j:{f}oldTurType:{oldKinds[f]}");
                Log.Line($"EquipedWps0:idCount:{2 * e}turIDs:{pairs[f, 0]}");
                Log.Line($"EquipedWps0:idCount+1:{2 * e}turIDs:{pairs[f, 1]}");
                Log.Line($"EquipedWps0:usedCount:{usedCount}");
                used[f] = true;
                usedCount++;
                break;
            }
        }
        for (int i = 0; i < 8; i++) Log.Line($"EquipedWps2:i:{i}:{data.equipedWeaponID[i]}");
    }
}
