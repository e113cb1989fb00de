/*
 * Pins two rules other code can depend on: which record a lookup returns when an id is listed
 * twice, and that applying grades leaves empty module entries empty.
 */
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class LookupTests
{
    [Fact]
    public void Catalogue_lookups_return_the_last_match_and_missions_the_first()
    {
        var f = CatalogFixture.Built();
        // Each extra record repeats an existing id and goes at the end of its list, so first and
        // last match are different objects.
        var item = new ItemData { itemID = 990001, itemNum = 3 };
        f.Items.itemDatas.Add(item);
        var module = new ModuleData { ID = 1400001 };
        f.Modules.moduleDatas.Add(module);
        var skill = new SkillData { ID = 160001 };
        f.Skills.skillDatas.Add(skill);
        var man = new TankManData { ID = 130001 };
        f.TankMen.tankManDatas.Add(man);
        var mission = new MissionData { missionID = 100001 };
        f.Missions.missionDatas.Add(mission);

        Assert.Same(item, f.Items.GetItemDataByID(990001));
        // The count follows the same last match, giving 3 and not the 0 of the built row.
        Assert.Equal(3, f.Items.GetItemNumByID(990001));
        Assert.Same(module, f.Modules.GetModuleDataByID(1400001));
        Assert.Same(skill, f.Skills.GetSkillDataByID(160001));
        Assert.Same(man, f.TankMen.GetTankManDataByID(130001));
        Assert.NotSame(mission, f.Missions.GetMissionDataByID(100001));
        Assert.Same(f.Missions.missionDatas[0], f.Missions.GetMissionDataByID(100001));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(10)]
    public void Grades_never_fill_an_empty_module_entry(int quality)
    {
        var ids = new[] { -1, -1, -1, -1, -1 };
        ModuleGrades.Apply(ids, quality);
        Assert.Equal(new[] { -1, -1, -1, -1, -1 }, ids);
        var firstOnly = new[] { 1400100, -1, -1, -1, -1 };
        // Entry 0 holds a module here, yet entry 1 must stay -1 rather than receive a graded id.
        ModuleGrades.Apply(firstOnly, quality);
        Assert.Equal(-1, firstOnly[1]);
    }
}
