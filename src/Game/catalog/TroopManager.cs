/*
 * Builds the troop list and answers questions about it. InitTroopManager stores the context and
 * runs the table rows, which pass through Troop: it reuses a record already in playerTroopData or
 * adds one with defaults, then writes the table figures over it. Saved records must therefore be
 * in the list before init. Afterwards CallTroopAttr scales the base figures by level, and
 * TroopLvUp raises the level and saves.
 */
namespace IronColumn.Game.Catalog;

/// <summary>The troop catalogue: five kinds, table rows merged with the saved player state.</summary>
public sealed partial class TroopManager
{
    public CatalogContext? context;
    /// <summary>
    /// The rows multiply these four presets while they are built, so a later change has no effect
    /// until init runs again. Troop 121001, for example, gets 25 × 1.5 = 37.5 HP.
    /// </summary>
    public float preSetHp = 25f;
    public float preSetDps = 7f;
    public float preSetAmr = 1.11f;
    public float preSetMob = 20f;
    public List<TroopData> playerTroopData = new();

    private CatalogContext Ctx => context ?? throw new InvalidOperationException("InitTroopManager has not run");

    public void InitTroopManager(CatalogContext ctx)
    {
        // Set before the rows run, because Troop reads its texts through Ctx, which throws while
        // context is null.
        context = ctx;
        InitAllTroops();
    }

    public TroopData? GetPlayerTroopDataByID(int id)
    {
        // The loop runs to the end, so the last of several records with one ID wins; null means
        // there is none.
        TroopData? found = null;
        foreach (var t in playerTroopData)
            if (t.ID == id) found = t;
        return found;
    }

    /// <summary>One troop per type: the chosen ID is equipped (every record of it), the others of its type are not.</summary>
    public void SetTroopEquiped(int id, UnitType type)
    {
        foreach (var t in playerTroopData)
        {
            // The ID is tested before the type, so the chosen troop is equipped even if the type
            // passed is not its own.
            if (t.ID == id) t.equiped = true;
            else if (t.type == type) t.equiped = false;
        }
    }

    /// <summary>{HP, armour, shield, mobility, attack per second} at the troop's level plus lvOffset.</summary>
    public float[] CallTroopAttr(TroopData troopData, int lvOffset)
    {
        var r = Ctx.ratios;
        int q = troopData.quality, l = troopData.qLevel;
        // Tables are picked by the present quality, and lvOffset goes to Ratio alone. Shield
        // shares the defence ratio with armour, and mobility shares the HP ratio: a defence ratio
        // of 2 turns 1.11 armour into 2.22.
        float hpR = LevelRatioBuilder.Ratio(r.HpTable(q), l, lvOffset);
        float defR = LevelRatioBuilder.Ratio(r.DefTable(q), l, lvOffset);
        float atkR = LevelRatioBuilder.Ratio(r.AtkTable(q), l, lvOffset);
        return new[] { troopData.maxHp * hpR, troopData.maxArmor * defR, troopData.maxShield * defR, troopData.mobility * hpR, troopData.dps * atkR };
    }

    public void TroopLvUp(TroopData data)
    {
        // The order matters: quality follows from the new level, the modules are graded by the new
        // quality, and saving comes last, when the record is complete.
        data.level = LevelFields.NextLevel(data.level);
        var ql = LevelScale.CalQualityLevel(data.level);
        data.quality = ql[0];
        data.qLevel = ql[1];
        ModuleGrades.Apply(data.moduleIDs, data.quality);
        Ctx.SaveTroopData();
    }

    /// <summary>The row pattern: player defaults only for a new record, then every table figure.</summary>
    private void Troop(int id, UnitType type, GroundType atkType, SizeType atkSizeType, int iconIndex,
        float maxHp, float maxArmor, float maxShield, float dps, float atkSpd, float atkRange, float aoeX, float aoeY,
        int bulletNum, int upItemID, int perkIconBase, int energyPT, int goldPT,
        bool equiped, int possess, int m0, int m1, int m2)
    {
        var data = GetPlayerTroopDataByID(id);
        if (data == null)
        {
            data = new TroopData
            {
                ID = id,
                level = 1,
                newGet = false,
                equiped = equiped,
                possess = possess,
                trialCount = 0,
                moduleSlotNum = 0,
                moduleIDs = new[] { m0, m1, m2, -1, -1 },
            };
            playerTroopData.Add(data);
        }
        data.level = LevelFields.SaneLevel(data.level, id, "troop");
        // A null array becomes the row's defaults, while a short one keeps its entries and takes
        // the rest from them: {7, 8} becomes {7, 8, m2, -1, -1}. The length test also ensures that
        // CopyTo fits.
        if (data.moduleIDs == null || data.moduleIDs.Length < 5)
        {
            var ids = new[] { m0, m1, m2, -1, -1 };
            data.moduleIDs?.CopyTo(ids, 0);
            data.moduleIDs = ids;
        }
        var ctx = Ctx;
        data.ID = id;
        data.name = ctx.SetTxt("Troop" + id + "Name");
        data.des = ctx.SetTxt("Troop" + id + "Des");
        data.iconIndex = iconIndex;
        data.type = type;
        data.groundType = GroundType.GROUND;
        data.atkType = atkType;
        data.sizeType = SizeType.SMALL;
        data.atkSizeType = atkSizeType;
        // Derived again from the checked level, so any quality or qLevel already in the record is
        // overwritten.
        var ql = LevelScale.CalQualityLevel(data.level);
        data.quality = ql[0];
        data.qLevel = ql[1];
        data.maxHp = maxHp;
        data.maxArmor = maxArmor;
        data.maxShield = maxShield;
        data.mobility = preSetMob;
        data.moveSpd = 3f;
        data.dps = dps;
        data.atkSpd = atkSpd;
        data.atkRange = atkRange;
        data.aoeRange = new System.Numerics.Vector2(aoeX, aoeY);
        data.bulletNum = bulletNum;
        data.hpRecoverVolume = 0f;
        data.upItemID = upItemID;
        var infos = new TroopUpInfo[10];
        // With perkIconBase 300, troop 121001 gets icons 300 to 309 and keys 121001TroopUpDes1 to
        // 121001TroopUpDes10.
        for (int k = 0; k < 10; k++)
            infos[k] = new TroopUpInfo { iconIndex = perkIconBase + k, upDes = ctx.SetTxt(id + "TroopUpDes" + (k + 1)) };
        data.troopUpInfos = infos;
        // Counts as a table figure: it replaces the 0 of a new record and whatever an existing one
        // holds.
        data.moduleSlotNum = 1;
        data.buildCD = 5f;
        data.needEnPt = 10;
        data.energyPT = energyPT;
        data.goldPT = goldPT;
        data.sciencePT = -1;
        data.maxBuildNum = 3;
    }
}
