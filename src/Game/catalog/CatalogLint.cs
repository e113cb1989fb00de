/*
 * Goes through the built catalogue tables and collects one message for each inconsistency, without
 * stopping at the first. Check needs a CatalogSet whose BuildAll has run, since it compares row
 * counts with fixed numbers. It then looks for repeated IDs, tests the module ID pattern and
 * follows the IDs held by weapons, troops, tanks, tank men, skills and modules into the other
 * tables. The private helpers append to the one list that Check creates and returns.
 */
namespace IronColumn.Game.Catalog;

/// <summary>
/// Checks the built tables: counts, unique IDs and the IDs one table names in another. Each problem
/// is one message naming the row and the field. Known holes are listed, not silently skipped.
/// </summary>
public static class CatalogLint
{
    /// <summary>Single modules that name no row on purpose: that weapon never gains a third module.</summary>
    public static readonly int[] ModulesWithoutRow = { 1400580 };

    /// <summary>
    /// A null enemies leaves out the two enemy checks. An empty result means that none of the
    /// checks that ran reported anything.
    /// </summary>
    public static List<string> Check(CatalogSet set, UnitManager? enemies = null, Func<int, bool>? buffExists = null)
    {
        var problems = new List<string>();
        var modules = set.moduleMgr.moduleDatas;

        // The expected numbers are exact, so adding or removing a row needs its number changed
        // here. For modules two numbers move together: 238 weapon modules and 30 troop modules
        // make up the 268.
        Count(problems, "modules", modules.Count, 268);
        Count(problems, "weapon modules", modules.Count(m => m.ID / 100000 == 14), 238);
        Count(problems, "troop modules", modules.Count(m => m.ID / 100000 == 15), 30);
        Count(problems, "weapons", set.weaponMgr.playerWeaponData.Count(w => w.name != null || w.upItemID != 0), 29);
        Count(problems, "troops", set.troopMgr.playerTroopData.Count(t => t.upItemID != 0), 5);
        // The 102 are the 100 materials and two currencies. Rows count by a non-zero icon, and
        // 990001 is let in by its ID so that it counts with icon 0 too.
        Count(problems, "items", set.itemMgr.itemDatas.Count(i => i.itemIconIndex != 0 || i.itemID == 990001), 102);
        Count(problems, "missions", set.missionMgr.missionDatas.Count(m => m.rewardQuality > 0), 100);
        Count(problems, "skills", set.skillMgr.skillDatas.Count, 6);
        if (enemies != null) Count(problems, "enemy kinds", enemies.unitDatas.Count, 103);

        // A lookup such as GetItemDataByID returns one row, the last match, so a repeated ID would
        // hide the earlier row.
        Unique(problems, "module", modules.Select(m => m.ID));
        Unique(problems, "weapon", set.weaponMgr.playerWeaponData.Select(w => w.ID));
        Unique(problems, "troop", set.troopMgr.playerTroopData.Select(t => t.ID));
        Unique(problems, "item", set.itemMgr.itemDatas.Select(i => i.itemID));
        Unique(problems, "mission", set.missionMgr.missionDatas.Select(m => m.missionID));
        Unique(problems, "skill", set.skillMgr.skillDatas.Select(s => s.ID));
        if (enemies != null) Unique(problems, "enemy", enemies.unitDatas.Select(u => u.ID));

        foreach (var m in modules)
        {
            // The last digit is the grade: 1400476 % 10 is 6, while 1400476 / 100000 is 14. Digits
            // 0 to 5 pass, and 6 passes for that one ID.
            int grade = m.ID % 10;
            if (m.ID / 100000 is not (14 or 15)) problems.Add($"module {m.ID}: ID outside 14000GL and 15000GL");
            if (grade > 6 || (grade == 6 && m.ID != 1400476)) problems.Add($"module {m.ID}: grade digit {grade}");
        }

        foreach (var w in set.weaponMgr.playerWeaponData)
        {
            if (w.upItemID != 0) CheckMaterials(problems, set, $"weapon {w.ID}", w.upItemID);
            CheckModules(problems, set, $"weapon {w.ID}", w.moduleIDs);
        }
        foreach (var t in set.troopMgr.playerTroopData)
        {
            if (t.upItemID != 0) CheckMaterials(problems, set, $"troop {t.ID}", t.upItemID);
            CheckModules(problems, set, $"troop {t.ID}", t.moduleIDs);
        }
        foreach (var v in set.vehicleMgr.playerVehicleData)
        {
            // Unlike weapons and troops, a tank is not excused when upItemID is 0. Its killSkillID
            // must name a skill as well, while a weapon mount of 0 or less counts as empty.
            CheckMaterials(problems, set, $"tank {v.ID}", v.upItemID);
            if (set.skillMgr.GetSkillDataByID(v.killSkillID) == null) problems.Add($"tank {v.ID}: killSkillID {v.killSkillID} names no skill");
            foreach (var id in v.equipedWeaponID)
                if (id > 0 && set.weaponMgr.GetPlayerWeaponDataByID(id) == null) problems.Add($"tank {v.ID}: equipedWeaponID {id} names no weapon");
        }
        foreach (var man in set.tankManMgr.tankManDatas)
        {
            CheckMaterials(problems, set, $"tank man {man.ID}", man.upItemID);
            foreach (var id in man.skillIDs.Concat(man.specialSkillIDs))
                if (id > 0 && set.skillMgr.GetSkillDataByID(id) == null) problems.Add($"tank man {man.ID}: skill {id} names no skill");
        }
        // Without a lookup from the caller, a buff passes when its ID lies from 1800000 to
        // 1800250, both ends included; no buff table is asked.
        buffExists ??= id => id is >= 1800000 and <= 1800250;
        foreach (var s in set.skillMgr.skillDatas)
            if (s.buffID != 0 && !buffExists(s.buffID)) problems.Add($"skill {s.ID}: buffID {s.buffID} names no buff");
        // A few periodic modules carry the buff they apply in num3.
        foreach (var m in modules)
            if (m.num3 >= 1800000f && !buffExists((int)m.num3)) problems.Add($"module {m.ID}: num3 {(int)m.num3} names no buff");
        return problems;
    }

    /// <summary>Every quality of a material line must have an item row.</summary>
    private static void CheckMaterials(List<string> problems, CatalogSet set, string owner, int upItemID)
    {
        for (int q = 1; q <= 10; q++)
        {
            // For upItemID 1210010 the loop asks for 1210010 to 1210019. Comparing the quality too
            // catches a base that is off by one: from 1210011 the first item exists but has
            // quality 2, not 1.
            var item = set.itemMgr.GetItemDataByID(upItemID + q - 1);
            if (item == null || item.quality != q) problems.Add($"{owner}: upItemID {upItemID} has no material of quality {q}");
        }
    }

    /// <summary>Graded entries must name a row at every grade 1..5; the single entry its own row.</summary>
    private static void CheckModules(List<string> problems, CatalogSet set, string owner, int[] moduleIDs)
    {
        // Entries 0 and 1 are tested at five grades each and entry 2 only as it stands, so
        // moduleIDs needs at least three entries. Values of 0 or less are empty slots.
        for (int i = 0; i < 2; i++)
        {
            if (moduleIDs[i] <= 0) continue;
            for (int g = 1; g <= 5; g++)
            {
                int id = ModuleGrades.WithGrade(moduleIDs[i], g);
                if (set.moduleMgr.GetModuleDataByID(id) == null) problems.Add($"{owner}: moduleIDs[{i}] grade {g} ({id}) names no module");
            }
        }
        int single = moduleIDs[2];
        if (single > 0 && Array.IndexOf(ModulesWithoutRow, single) < 0 && set.moduleMgr.GetModuleDataByID(single) == null)
            problems.Add($"{owner}: moduleIDs[2] {single} names no module");
    }

    private static void Count(List<string> problems, string what, int actual, int expected)
    {
        if (actual != expected) problems.Add($"{what}: {actual} rows, expected {expected}");
    }

    private static void Unique(List<string> problems, string what, IEnumerable<int> ids)
    {
        // One message per repeated ID, not per repeat: 7, 7, 7 gives a single line saying listed 3
        // times.
        foreach (var g in ids.GroupBy(x => x).Where(g => g.Count() > 1))
            problems.Add($"{what} {g.Key}: listed {g.Count()} times");
    }
}
