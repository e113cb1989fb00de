/*
 * Turns one catalogue into columns of text. Run parses the command-line values and hands them to
 * Print, which checks them, builds a fresh CatalogSet with the given texts and lets one private
 * method fill a TextTableWriter; the table reaches the output only at the end. Because the set is
 * made for this one call, the printers can level its records up in place. Enemies are not part of
 * the set, so their printer builds a UnitManager and replaces its static sources for that time.
 */
using System.Globalization;
using IronColumn.Engine.Core;

namespace IronColumn.Game.Catalog;

/// <summary>
/// Prints one catalogue as a text table for balance work. Equipment is shown raised to the given
/// level through its own level-up (so module grades are those a player would have); enemies at
/// the given battle level.
/// </summary>
public static class CatalogPrinter
{
    /// <summary>
    /// Print accepts just these names, case included. A name added here without a case in its
    /// switch would give an empty table and still return true.
    /// </summary>
    public static readonly string[] Names = { "weapons", "tank", "troops", "tankman", "skills", "modules", "enemies", "items", "missions" };

    /// <summary>The command-line entry: English texts, level 1 unless given. Returns the exit code.</summary>
    public static int Run(string? name, string? levelText, TextWriter o)
    {
        int level = 1;
        // A sign is accepted here, so -3 parses and is turned down by the range check in Print.
        // Both ways end in exit code 2.
        if (levelText != null && !int.TryParse(levelText, NumberStyles.Integer, CultureInfo.InvariantCulture, out level))
        {
            o.WriteLine("--level needs a whole number");
            return 2;
        }
        var english = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var row in IronColumn.Game.Core.TextTable.Rows) english[row.Key] = row.English;
        return Print(name ?? "", level, o, key => english.TryGetValue(key, out var v) ? v : null) ? 0 : 2;
    }

    /// <summary>Returns false (and writes why) for an unknown catalogue or a level out of range.</summary>
    public static bool Print(string name, int level, TextWriter o, Func<string, string?> text)
    {
        if (Array.IndexOf(Names, name) < 0)
        {
            o.WriteLine($"unknown catalogue {name}; catalogues: {string.Join(", ", Names)}");
            return false;
        }
        // Enemies may go one level past LevelScale.MaxLevel. The range check also bounds the
        // level-up loops below, which run until a record has reached the level.
        int maxLevel = name == "enemies" ? LevelScale.MaxLevel + 1 : LevelScale.MaxLevel;
        if (level < 1 || level > maxLevel)
        {
            o.WriteLine($"--level must be 1 to {maxLevel}");
            return false;
        }
        var ctx = CatalogContext.Standalone();
        // The texts must be in place before BuildAll, because ItemManager looks up names and
        // descriptions while it fills its rows and stores the results.
        ctx.SetTxt = text;
        var set = new CatalogSet(ctx);
        set.BuildAll();
        var t = new TextTableWriter();
        switch (name)
        {
            case "weapons": Weapons(set, level, t); break;
            case "tank": Tank(set, level, t); break;
            case "troops": Troops(set, level, t); break;
            case "tankman": TankMan(set, level, t); break;
            case "skills": Skills(set, t); break;
            case "modules": Modules(set, t); break;
            case "enemies": Enemies(ctx.ratios, level, t); break;
            case "items": Items(set, t); break;
            case "missions": Missions(set, t); break;
        }
        t.WriteTo(o);
        return true;
    }

    /// <summary>
    /// At most four decimals, no trailing zeros and a point in any culture: 2 prints as 2, 1.25 as
    /// 1.25 and 0.00001 as 0.
    /// </summary>
    private static string F(float v) => v.ToString("0.####", CultureInfo.InvariantCulture);
    /// <summary>
    /// Empty entries are dropped, so slot positions are lost: 1400010, 0, 1400580 prints as two
    /// IDs.
    /// </summary>
    private static string Ids(IEnumerable<int> ids) => string.Join(" ", ids.Where(i => i > 0));

    private static void Weapons(CatalogSet set, int level, TextTableWriter t)
    {
        // Header and Row are matched by position alone, so a new column needs the same place in
        // both calls. This holds for the other tables too.
        t.Header("ID", "name", "class", "dmg", "hits", "strong", "lv", "q", "qLv", "dps", "attack", "bullets", "atkSpd", "range", "aoe", "gold", "modules");
        // WeaponLvUp changes the record itself, so the row is read only after the loop. A weapon
        // already at or above the level stays as it is.
        foreach (var w in set.weaponMgr.playerWeaponData)
        {
            while (w.level < level) set.weaponMgr.WeaponLvUp(w);
            t.Row(w.ID, w.name, w.wpType, w.enType, w.groundType, w.sizeType, w.level, w.quality, w.qLevel, F(w.dps),
                F(set.weaponMgr.CallWeaponAttr(w, 0)), F(w.bulletNum), F(w.atkSpd), F(w.atkRange), $"{F(w.aoeRange.X)}x{F(w.aoeRange.Y)}", w.goldPT, Ids(w.moduleIDs));
        }
    }

    private static void Tank(CatalogSet set, int level, TextTableWriter t)
    {
        // Only the equipped tank is printed. BuildAll must have set equipedVehicleData, or reading
        // its level would throw.
        var v = set.vehicleMgr.equipedVehicleData!;
        while (v.level < level)
        {
            // Keeping the quality from before the level-up shows whether this step changed it. The
            // mount list is refreshed only then, before the row is printed.
            int q = v.quality;
            set.vehicleMgr.VehicleLvUp(v);
            if (v.quality != q) set.vehicleMgr.RefreshVehicleWeaponIDList(v);
        }
        var a = set.vehicleMgr.CallVehicleAttr(v, 0);
        t.Header("ID", "name", "lv", "q", "qLv", "stage", "hp", "armour", "shield", "mobility", "moveSpd", "gold", "killSkill", "mounts");
        t.Row(v.ID, v.name, v.level, v.quality, v.qLevel, VehicleManager.Stage(v), F(a[0]), F(a[1]), F(a[2]), F(a[3]), F(v.moveSpd), v.goldPT, v.killSkillID, string.Join(" ", v.equipedWeaponID));
        t.Blank();
        t.Header("stage", "turret kinds (mounts)", "buttons");
        for (int s = 1; s <= 8; s++)
        {
            var layout = VehicleManager.TurretLayout(v, s)!;
            // Each of the four layout rows holds a turret kind and its mounts: 3 and 2 would print
            // as 3(2).
            var turrets = string.Join(" ", Enumerable.Range(0, 4).Select(j => $"{layout[j, 0]}({layout[j, 1]})"));
            t.Row(s, turrets, string.Join(" ", VehicleManager.SetButtons(v, s)!));
        }
    }

    private static void Troops(CatalogSet set, int level, TextTableWriter t)
    {
        t.Header("ID", "name", "type", "hits", "strong", "lv", "q", "hp", "armour", "shield", "mobility", "attack", "atkSpd", "range", "bullets", "gold", "energy", "modules");
        foreach (var tr in set.troopMgr.playerTroopData)
        {
            while (tr.level < level) set.troopMgr.TroopLvUp(tr);
            // Attributes are read after the level-ups, in a fixed order: 0 hp, 1 armour, 2 shield,
            // 3 mobility, 4 attack.
            var a = set.troopMgr.CallTroopAttr(tr, 0);
            t.Row(tr.ID, tr.name, tr.type, tr.atkType, tr.atkSizeType, tr.level, tr.quality, F(a[0]), F(a[1]), F(a[2]), F(a[3]), F(a[4]),
                F(tr.atkSpd), F(tr.atkRange), tr.bulletNum, tr.goldPT, tr.energyPT, Ids(tr.moduleIDs));
        }
    }

    private static void TankMan(CatalogSet set, int level, TextTableWriter t)
    {
        t.Header("ID", "name", "lv", "q", "qLv", "attack factor", "open slots", "skills", "special", "gold");
        foreach (var m in set.tankManMgr.tankManDatas)
        {
            while (m.level < level) set.tankManMgr.TankManLvUp(m);
            int open = TankManManager.OpenSkillSlots(m.quality);
            // With two open slots only the first two skillIDs are looked at, and empty ones among
            // them are dropped, so fewer IDs than open slots can appear. Special skills are not
            // cut.
            t.Row(m.ID, m.name, m.level, m.quality, m.qLevel, F(set.tankManMgr.CalTankManATKLvUpRate(m, 0)), open,
                Ids(m.skillIDs.Take(open)), Ids(m.specialSkillIDs), m.goldPrice);
        }
    }

    private static void Skills(CatalogSet set, TextTableWriter t)
    {
        t.Header("ID", "name", "icon", "cd", "last", "range", "value", "buff", "target");
        foreach (var s in set.skillMgr.skillDatas)
            t.Row(s.ID, s.name, s.iconIndex, F(s.cdTime), F(s.lastTime), F(s.range), F(s.value), s.buffID, s.setTarSkill);
    }

    private static void Modules(CatalogSet set, TextTableWriter t)
    {
        t.Header("ID", "kind", "num1", "num2", "num3");
        foreach (var m in set.moduleMgr.moduleDatas)
            t.Row(m.ID, m.doStart ? "once" : "periodic", F(m.num1), F(m.num2), F(m.num3));
    }

    private static void Enemies(LevelRatios ratios, int level, TextTableWriter t)
    {
        // These sources are static and so shared with any other user of UnitManager. They are kept
        // here and put back in the finally block even when building or printing throws.
        var sources = (UnitManager.BattleLevelSource, UnitManager.RatioSource);
        var go = new GameObject("CatalogPrinterEnemies");
        try
        {
            UnitManager.BattleLevelSource = () => level;
            UnitManager.RatioSource = () => ratios;
            var mgr = go.AddComponent<UnitManager>();
            mgr.Build(level, ratios);
            t.Header("ID", "type", "moves", "hits", "size", "strong", "supply", "hp", "armour", "shield", "mobility", "attack", "bullets", "atkSpd", "range", "aoe", "moveSpd", "energy", "gold");
            foreach (var u in mgr.unitDatas)
            {
                var a = mgr.CallUnitAttr(u);
                // The gold value is cut to a whole number before it is multiplied: with supply 3
                // and a[5] at 2.7 the column shows 6, not 8.
                t.Row(u.ID, u.type, u.groundType, u.atkType, u.sizeType, u.atkSizeType, u.supply, F(a[0]), F(a[1]), F(a[2]), F(a[3]), F(a[4]),
                    u.bulletNum, F(u.atkSpd), F(u.atkRange), $"{F(u.aoeRange.X)}x{F(u.aoeRange.Y)}", F(u.moveSpd), u.energyPT, u.supply * (int)a[5]);
            }
        }
        finally
        {
            (UnitManager.BattleLevelSource, UnitManager.RatioSource) = sources;
            // The sources are restored first, so they are back even if Destroy throws.
            EngineObject.Destroy(go);
        }
    }

    private static void Items(CatalogSet set, TextTableWriter t)
    {
        t.Header("ID", "name", "quality", "icon");
        foreach (var i in set.itemMgr.itemDatas)
            t.Row(i.itemID, i.itemName, i.quality, i.itemIconIndex);
    }

    private static void Missions(CatalogSet set, TextTableWriter t)
    {
        t.Header("ID", "level", "reward", "img", "briefing");
        foreach (var m in set.missionMgr.missionDatas)
        {
            // A null briefing prints as empty, and line breaks become spaces so that a mission
            // keeps to one table row.
            string info = (m.info ?? "").ReplaceLineEndings(" ");
            // A text over 60 characters is cut to 57 plus three dots, 60 in all; one of exactly 60
            // stays whole.
            t.Row(m.missionID, m.level, m.rewardQuality, m.imgIndex, info.Length > 60 ? info[..57] + "..." : info);
        }
    }
}
