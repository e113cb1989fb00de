/*
 * Checks that references between catalogue tables hold, and that the lint reports those that do
 * not. One test runs the lint on untouched tables, one compares module rows with the slots that
 * name them, and one damages a built set and looks for the messages.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class CatalogLintTests
{
    [Fact]
    public void The_built_tables_pass_the_lint()
    {
        using var env = TestEnvironment.Start(11);
        var f = CatalogFixture.Built();
        var enemies = new GameObject("UnitManager").AddComponent<UnitManager>();
        enemies.Build(1, f.Ratios);
        var buffs = new GameObject("BuffManager").AddComponent<IronColumn.Game.Battle.BuffManager>();
        // Fills the buff list only when it is still empty, so that the rows are not entered twice.
        if (buffs.buffDatas.Count == 0) buffs.InitBuffs();
        Assert.Empty(CatalogLint.Check(f.set, enemies, id => buffs.GetBuffDataByID(id) != null));
    }

    [Fact]
    public void Every_module_row_is_named_by_exactly_one_owner_slot()
    {
        var f = CatalogFixture.Built();
        var named = new List<int>();
        foreach (var ids in f.Weapons.playerWeaponData.Select(w => w.moduleIDs).Concat(f.Troops.playerTroopData.Select(t => t.moduleIDs)))
        {
            // Slots 0 and 1 hold one id that stands for five graded rows, so each contributes
            // grades 1 to 5; slot 2 names a single row.
            for (int i = 0; i < 2; i++)
                if (ids[i] > 0) named.AddRange(Enumerable.Range(1, 5).Select(g => ModuleGrades.WithGrade(ids[i], g)));
            if (ids[2] > 0 && !CatalogLint.ModulesWithoutRow.Contains(ids[2])) named.Add(ids[2]);
        }
        // Sorting keeps duplicates, so a module named twice fails just as an unnamed row does.
        Assert.Equal(f.Modules.moduleDatas.Select(m => m.ID).OrderBy(x => x), named.OrderBy(x => x));
    }

    [Fact]
    public void The_lint_names_the_row_and_field_of_a_broken_reference()
    {
        var f = CatalogFixture.Built();
        f.Weapons.GetPlayerWeaponDataByID(111002)!.moduleIDs[2] = 1400031;
        f.TankMen.equipedTankman!.skillIDs[3] = 160009;
        f.Modules.moduleDatas.Add(new ModuleData { ID = 1400001 });
        f.Skills.GetSkillDataByID(160002)!.buffID = 1800021;
        var problems = CatalogLint.Check(f.set);
        Assert.Contains("weapon 111002: moduleIDs[2] 1400031 names no module", problems);
        Assert.Contains("tank man 130001: skill 160009 names no skill", problems);
        Assert.Contains("module 1400001: listed 2 times", problems);
        Assert.Contains("modules: 269 rows, expected 268", problems);
        // Buff ids are judged by the supplied predicate: 1800021 leaves remainder 1 and is
        // reported.
        Assert.Contains("skill 160002: buffID 1800021 names no buff", CatalogLint.Check(f.set, null, id => id % 10 == 0));
    }
}
