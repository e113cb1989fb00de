/*
 * Checks the troop catalogue through CatalogFixture: first-start rows, the merge with saved
 * records, equipping, stat scaling and level-ups. Tests without a save start from
 * CatalogFixture.Built(). Tests with saved troops make a plain fixture, put records into
 * playerTroopData and only then call BuildAll, which completes those records and appends the rows
 * they lack. Records are changed in place, so a reference taken before a call can be asserted on
 * after it.
 */
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class TroopCatalogTests
{
    /// <summary>
    /// The two BOMB rows share upItemID 1230010, but 123002 starts unowned, unequipped and with dps
    /// 0, so each type begins with exactly one equipped troop.
    /// </summary>
    [Theory]
    [InlineData(121001, UnitType.DEFENCE, 37.5f, 1.665f, 0.74f, 4.6666665f, 1210010, true, 2)]
    [InlineData(122001, UnitType.SHOOT, 22.5f, 1.11f, 1.3875f, 6.3f, 1220010, true, 2)]
    [InlineData(123001, UnitType.BOMB, 16.666666f, 0.74f, 1.665f, 10.5f, 1230010, true, 2)]
    [InlineData(123002, UnitType.BOMB, 16.666666f, 0.74f, 1.665f, 0f, 1230010, false, 0)]
    [InlineData(124001, UnitType.SUPPORT, 16.666666f, 0.74f, 1.665f, 4.6666665f, 1240010, true, 2)]
    public void First_start_rows_hold_their_figures_and_defaults(int id, UnitType type, float hp, float armour, float shield, float dps, int upItemID, bool equiped, int possess)
    {
        var t = CatalogFixture.Built().Troops.GetPlayerTroopDataByID(id)!;
        Assert.Equal(type, t.type);
        Assert.Equal(hp, t.maxHp, 1e-6f);
        Assert.Equal(armour, t.maxArmor, 1e-6f);
        Assert.Equal(shield, t.maxShield, 1e-6f);
        Assert.Equal(dps, t.dps, 1e-6f);
        Assert.Equal((upItemID, equiped, possess), (t.upItemID, t.equiped, t.possess));
        Assert.Equal((1, 1, 1, 1), (t.level, t.quality, t.qLevel, t.moduleSlotNum));
        Assert.Equal((20f, 3f, 3, 5f, 10, -1), (t.mobility, t.moveSpd, t.maxBuildNum, t.buildCD, t.needEnPt, t.sciencePT));
        Assert.Equal((GroundType.GROUND, SizeType.SMALL), (t.groundType, t.sizeType));
        Assert.Equal("[Troop" + id + "Name]", t.name);
        Assert.Equal("[" + id + "TroopUpDes1]", t.troopUpInfos[0].upDes);
    }

    [Fact]
    public void A_save_holding_some_troops_keeps_them_and_appends_the_rest_in_row_order()
    {
        var f = new CatalogFixture();
        var saved = new TroopData { ID = 123002, level = 31, quality = 9, possess = 2, equiped = true, trialCount = 4, moduleSlotNum = 0, moduleIDs = new[] { -1, 1500082, 1500090, -1, -1 } };
        f.Troops.playerTroopData.Add(saved);
        f.set.BuildAll();
        // The saved 123002 keeps its place at the front and is not appended again; the other four
        // rows follow in table order.
        Assert.Equal(new[] { 123002, 121001, 122001, 123001, 124001 }, f.Troops.playerTroopData.Select(t => t.ID));
        Assert.Equal((31, 2, true, 4), (saved.level, saved.possess, saved.equiped, saved.trialCount));
        Assert.Equal(new[] { -1, 1500082, 1500090, -1, -1 }, saved.moduleIDs);
        Assert.All(f.Troops.playerTroopData, t => Assert.Equal(1, t.moduleSlotNum));
        // Quality is derived from the level and not read from the save: level 31 opens quality 3,
        // so the saved 9 becomes 3 and qLevel is 1.
        Assert.Equal((3, 1), (saved.quality, saved.qLevel));
        Assert.Equal(5000, saved.goldPT);
    }

    [Fact]
    public void Equipping_a_troop_unequips_the_others_of_its_type_only_and_marks_every_duplicate()
    {
        var f = new CatalogFixture();
        var dupA = new TroopData { ID = 123002, level = 1 };
        var dupB = new TroopData { ID = 123002, level = 2 };
        f.Troops.playerTroopData.AddRange(new[] { dupA, dupB });
        f.set.BuildAll();
        Assert.Same(dupB, f.Troops.GetPlayerTroopDataByID(123002));
        f.Troops.SetTroopEquiped(123002, UnitType.BOMB);
        Assert.True(dupA.equiped);
        Assert.True(dupB.equiped);
        Assert.False(f.Troops.GetPlayerTroopDataByID(123001)!.equiped);
        // BOMB is left out because both duplicates are now equipped there. dupA is excluded by
        // reference because this test never gives it a type, so whatever type it holds could match
        // one of these three.
        foreach (var type in new[] { UnitType.DEFENCE, UnitType.SHOOT, UnitType.SUPPORT })
            Assert.Single(f.Troops.playerTroopData, t => t.type == type && t.equiped && !ReferenceEquals(t, dupA));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(100, 0)]
    [InlineData(340, 0)]
    public void Troop_stats_scale_by_the_three_tables(int level, int lvOffset)
    {
        var f = CatalogFixture.Built();
        var t = f.Troops.GetPlayerTroopDataByID(122001)!;
        CatalogFixture.SetLevel(t, level);
        // qLevel counts from 1 and the tables from 0. At level 1, offset 0 reads entry 0 and
        // offset 1 reads entry 1, which previews the next level.
        int i = t.qLevel + lvOffset - 1;
        float hpR = f.Ratios.HpTable(t.quality)![i], defR = f.Ratios.DefTable(t.quality)![i], atkR = f.Ratios.AtkTable(t.quality)![i];
        // Armour and shield share the defence ratio, and mobility follows the hit point ratio; the
        // order of this array is the order CallTroopAttr returns.
        Assert.Equal(new[] { t.maxHp * hpR, t.maxArmor * defR, t.maxShield * defR, t.mobility * hpR, t.dps * atkR }, f.Troops.CallTroopAttr(t, lvOffset));
    }

    [Fact]
    public void Troop_level_ups_grow_the_slot_one_family_and_340_stays_and_saves()
    {
        var f = CatalogFixture.Built();
        var t = f.Troops.GetPlayerTroopDataByID(121001)!;
        var seen = new List<int>();
        while (t.level < 340)
        {
            f.Troops.TroopLvUp(t);
            // Records a module ID only when it first appears, so the list shows both the grades
            // reached and their order. The starting grade is caught too, since level 2 is still
            // quality 1.
            if (!seen.Contains(t.moduleIDs[1])) seen.Add(t.moduleIDs[1]);
        }
        Assert.Equal(new[] { 1500000, 1500001, 1500002, 1500003, 1500004, 1500005 }, seen);
        Assert.Equal(new[] { -1, 1500005, 1500010, -1, -1 }, t.moduleIDs);
        // The climb has already raised the counter, so the save made by the extra call at the cap
        // is measured as a difference.
        int saves = f.troopSaves;
        f.Troops.TroopLvUp(t);
        Assert.Equal((340, 10), (t.level, t.quality));
        Assert.Equal(saves + 1, f.troopSaves);
    }
}
