using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Catalog;

/// <summary>The tank-man catalogue (one driver, 130001) and the attack factor that scales his skills.</summary>
public sealed partial class TankManManager
{
    public CatalogContext? context;
    public List<TankManData> tankManDatas = new();
    public TankManData? equipedTankman;

    private CatalogContext Ctx => context ?? throw new InvalidOperationException("InitTankManManager has not run");

    public void InitTankManManager(CatalogContext ctx)
    {
        context = ctx;
        InitTankMan130001();
        equipedTankman = null;
        foreach (var t in tankManDatas)
            if (t.equiped) equipedTankman = t;
        if (equipedTankman == null)
        {
            // Nothing unequips the driver, so this is a damaged save; the battle needs one.
            var own = GetTankManDataByID(130001);
            if (own != null)
            {
                own.equiped = true;
                equipedTankman = own;
                Log.Line("CatalogFix: no tank man equipped, 130001 equipped");
            }
        }
    }

    public TankManData? GetTankManDataByID(int id)
    {
        TankManData? found = null;
        foreach (var t in tankManDatas)
            if (t.ID == id) found = t;
        return found;
    }

    /// <summary>Marks one driver equipped; neither saves nor changes equipedTankman.</summary>
    public void SetTankManEquiped(int id)
    {
        foreach (var t in tankManDatas) t.equiped = t.ID == id;
    }

    /// <summary>The attack ratio of the driver's level: the factor of his skills' strength.</summary>
    public float CalTankManATKLvUpRate(TankManData data, int lvOffset) =>
        LevelRatioBuilder.Ratio(Ctx.ratios.AtkTable(data.quality), data.qLevel, lvOffset);

    public void TankManLvUp(TankManData data)
    {
        data.level = LevelFields.NextLevel(data.level);
        var ql = LevelScale.CalQualityLevel(data.level);
        data.quality = ql[0];
        data.qLevel = ql[1];
        Ctx.SaveTankManData();
    }

    /// <summary>Skill slots open at qualities 1, 4, 7 and 10; 0 outside 1..10.</summary>
    public static int OpenSkillSlots(int quality) => quality switch
    {
        >= 1 and <= 3 => 1,
        >= 4 and <= 6 => 2,
        >= 7 and <= 9 => 3,
        10 => 4,
        _ => 0,
    };
}
