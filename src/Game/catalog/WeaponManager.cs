using System.Numerics;

namespace IronColumn.Game.Catalog;

/// <summary>The cannon catalogue: one record per weapon, table rows merged with the saved player state.</summary>
public sealed partial class WeaponManager
{
    public CatalogContext? context;
    public float preSetDps = 10f;
    public float preSetRate1 = 2f / 3f;
    public float preSetRate2 = 0.9f;
    /// <summary>Every weapon record, in the order it was loaded or created.</summary>
    public List<WeaponData> playerWeaponData = new();

    private CatalogContext Ctx => context ?? throw new InvalidOperationException("InitWeaponManager has not run");

    /// <summary>Runs the rows over the records the save loader has already put in the list.</summary>
    public void InitWeaponManager(CatalogContext ctx)
    {
        context = ctx;
        InitAllWeapons();
    }

    /// <summary>Last match wins, as a damaged save may hold an ID twice.</summary>
    public WeaponData? GetPlayerWeaponDataByID(int ID)
    {
        WeaponData? found = null;
        foreach (var w in playerWeaponData)
            if (w.ID == ID) found = w;
        return found;
    }

    /// <summary>Attack per second at the weapon's level (lvOffset 0) or after its next level-up (1).</summary>
    public float CallWeaponAttr(WeaponData data, int lvOffset)
    {
        var ratios = Ctx.ratios;
        bool healer = data.ID is 114001 or 114009;
        var table = healer ? ratios.HpTable(data.quality) : ratios.AtkTable(data.quality);
        return LevelRatioBuilder.Ratio(table, data.qLevel, lvOffset) * data.dps;
    }

    /// <summary>One level up (340 stays 340), the module grades of the new quality, then the weapon section is saved.</summary>
    public void WeaponLvUp(WeaponData data)
    {
        data.level = LevelFields.NextLevel(data.level);
        var ql = LevelScale.CalQualityLevel(data.level);
        data.quality = ql[0];
        data.qLevel = ql[1];
        ModuleGrades.Apply(data.moduleIDs, data.quality);
        Ctx.SaveWeaponData();
    }

    /// <summary>The row pattern: find or create the record, then rewrite every table field and nothing the player owns.</summary>
    private WeaponData MergeRow(int id, int possess, int m0, int m1, int m2)
    {
        var data = GetPlayerWeaponDataByID(id);
        if (data == null)
        {
            data = new WeaponData
            {
                ID = id,
                newGet = false,
                possess = possess,
                trialCount = 0,
                quality = 1,
                level = 1,
                active = true,
                moduleIDs = new[] { m0, m1, m2, -1, -1 },
            };
            playerWeaponData.Add(data);
        }
        data.level = LevelFields.SaneLevel(data.level, id, "weapon");
        if (data.moduleIDs == null || data.moduleIDs.Length < 5)
        {
            var fixedIDs = new[] { m0, m1, m2, -1, -1 };
            data.moduleIDs?.CopyTo(fixedIDs, 0);
            data.moduleIDs = fixedIDs;
        }
        var ctx = Ctx;
        data.ID = id;
        data.name = ctx.SetTxt(id + "GunName");
        data.des = ctx.SetTxt(id + "GunDes");
        var ql = LevelScale.CalQualityLevel(data.level);
        data.quality = ql[0];
        data.qLevel = ql[1];
        return data;
    }

    private void SetTableTail(WeaponData data, int iconIndex, int abilityIconBase, int goldPT, int energyPT, int sciencePT, int moduleSlotNum, UnitType wpType, float dps)
    {
        data.wpType = wpType;
        data.iconIndex = iconIndex;
        data.moduleSlotNum = moduleSlotNum;
        data.upItemID = 1100010 + ((int)wpType + 1) * 10000;
        data.dps = dps;
        data.sciencePT = sciencePT;
        data.energyPT = energyPT;
        data.goldPT = goldPT;
        var infos = new WeaponUpInfo[10];
        for (int k = 0; k < 10; k++)
            infos[k] = new WeaponUpInfo { iconIndex = abilityIconBase + k, upDes = Ctx.SetTxt(data.ID + "WpUpDes" + (k + 1)) };
        data.wpUpInfos = infos;
    }

    /// <summary>A weapon row that sets every battle value.</summary>
    private void Gun(int id, UnitType wpType, WeaponENType enType, GroundType groundType, SizeType sizeType, float dps,
        float bulletNum, float atkSpd, float atkRange, float aoeX, float aoeY,
        int iconIndex, int abilityIconBase, int goldPT, int energyPT, int sciencePT, int moduleSlotNum,
        int m0, int m1, int m2, int possess)
    {
        var data = MergeRow(id, possess, m0, m1, m2);
        data.enType = enType;
        data.groundType = groundType;
        data.sizeType = sizeType;
        data.bulletNum = bulletNum;
        data.atkSpd = atkSpd;
        data.atkRange = atkRange;
        data.aoeRange = new Vector2(aoeX, aoeY);
        SetTableTail(data, iconIndex, abilityIconBase, goldPT, energyPT, sciencePT, moduleSlotNum, wpType, dps);
    }

    /// <summary>A weapon row that leaves damage kind, reach, size, bullets and area as the record holds them (the shield).</summary>
    private void GunWithoutShot(int id, UnitType wpType, float dps, float atkSpd,
        int iconIndex, int abilityIconBase, int goldPT, int energyPT, int sciencePT, int moduleSlotNum,
        int m0, int m1, int m2, int possess)
    {
        var data = MergeRow(id, possess, m0, m1, m2);
        data.atkSpd = atkSpd;
        SetTableTail(data, iconIndex, abilityIconBase, goldPT, energyPT, sciencePT, moduleSlotNum, wpType, dps);
    }
}
