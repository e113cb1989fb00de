/*
 * Covers the item list and the picker that chooses upgrade materials. The list tests check the
 * first build and the merge with saved counts. The picker tests set levels, equipment and trials
 * on a built set and then call CalNeedItems, whose result depends on the number of materials
 * wanted, a quality offset and which owners can still level up. The picks are shuffled, so these
 * tests compare counts, membership or sorted ids rather than order.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class ItemCatalogTests
{
    /// <summary>
    /// The first id of each material line; a line runs over ten consecutive ids, one per quality,
    /// so 1000010 + 2 is the quality 3 item.
    /// </summary>
    private static readonly int[] Lines = { 1000010, 1110010, 1120010, 1130010, 1140010, 1210010, 1220010, 1230010, 1240010, 1300010 };

    [Fact]
    public void First_start_lists_currencies_then_ten_material_lines_with_nothing_owned()
    {
        var f = CatalogFixture.Built();
        var expected = new List<int> { 990001, 990002 };
        foreach (var line in Lines) expected.AddRange(Enumerable.Range(line, 10));
        Assert.Equal(expected, f.Items.itemDatas.Select(i => i.itemID));
        Assert.All(f.Items.itemDatas, i => Assert.Equal(0, i.itemNum));
        var tank3 = f.Items.GetItemDataByID(1000012)!;
        Assert.Equal((3, 13, "[FighterTank][MatName]", "[MatDes3][FighterTank]"), (tank3.quality, tank3.itemIconIndex, tank3.itemName, tank3.itemDes));
        Assert.Equal((0, 1, "[SciencePT]"), (f.Items.GetItemDataByID(990002)!.quality, f.Items.GetItemDataByID(990002)!.itemIconIndex, f.Items.GetItemDataByID(990002)!.itemName));
        Assert.Equal(23, f.Items.GetItemDataByID(1130019)!.itemIconIndex);
    }

    [Fact]
    public void Saved_counts_survive_and_orphans_stay_unnamed_before_the_rows()
    {
        // The plain constructor leaves the set unbuilt, so these records are present when BuildAll
        // merges the rows in.
        var f = new CatalogFixture();
        var orphan = new ItemData { itemID = 5550001, itemNum = 4 };
        f.Items.itemDatas.Add(orphan);
        f.Items.itemDatas.Add(new ItemData { itemID = 990001, itemNum = 500 });
        f.set.BuildAll();
        Assert.Equal(500, f.Items.GetItemNumByID(990001));
        Assert.Equal("[Gold]", f.Items.GetItemDataByID(990001)!.itemName);
        Assert.Same(orphan, f.Items.itemDatas[0]);
        Assert.Equal((null, 0, 4), (orphan.itemName, orphan.quality, orphan.itemNum));
        // The 102 rows plus one orphan: the saved 990001 was filled in place and not listed a
        // second time.
        Assert.Equal(103, f.Items.itemDatas.Count);
        Assert.Equal(0, f.Items.GetItemNumByID(123));
        Assert.Null(f.Items.GetItemDataByID(123));
    }

    [Fact]
    public void Picker_with_need_zero_is_empty()
    {
        using var env = TestEnvironment.Start(7);
        Assert.Empty(CatalogFixture.Built().Items.CalNeedItems(0, 0));
    }

    [Fact]
    public void A_weapon_on_two_mounts_adds_its_material_once_to_the_equipped_group()
    {
        using var env = TestEnvironment.Start(7);
        var f = CatalogFixture.Built();
        var gun = f.Weapons.GetPlayerWeaponDataByID(112006)!;
        // Level 31 is the first of quality 3, so the gun asks for 1120010 + 2 = 1120012.
        CatalogFixture.SetLevel(gun, 31);
        f.Vehicles.equipedVehicleData!.equipedWeaponID = new[] { 0, 0, 112006, 112006, 0, 0, 0, 0 };
        // Everything but the tank, the driver, the equipped troops and this gun is at the cap.
        foreach (var w in f.Weapons.playerWeaponData) if (w != gun) w.level = 340;
        var picked = f.Items.CalNeedItems(100, 0);
        Assert.Single(picked, i => i.itemID == 1120012);
        // Tank, driver, four equipped troops, this gun once, and the unequipped troop 123002 make
        // 8, well below the 100 asked for.
        Assert.Equal(1 + 1 + 4 + 1 + 1, picked.Count);
    }

    [Fact]
    public void Quality_offset_caps_at_ten_and_owners_at_340_add_nothing()
    {
        using var env = TestEnvironment.Start(7);
        var f = CatalogFixture.Built();
        foreach (var w in f.Weapons.playerWeaponData) w.level = 340;
        foreach (var t in f.Troops.playerTroopData) t.level = 340;
        f.TankMen.equipedTankman!.level = 340;
        var tank = f.Vehicles.equipedVehicleData!;
        // Total level 201 opens quality 9. With offset 2 that would be 11, which is capped at 10
        // and so gives 1000010 + 9 = 1000019.
        CatalogFixture.SetLevel(tank, 201);
        var picked = f.Items.CalNeedItems(8, 2);
        Assert.Same(f.Items.GetItemDataByID(1000019), Assert.Single(picked));
        // With the tank at the cap too, no owner is left to ask for anything.
        tank.level = 340;
        Assert.Empty(f.Items.CalNeedItems(8, 0));
    }

    [Fact]
    public void Later_groups_join_only_while_earlier_ones_fall_short()
    {
        using var env = TestEnvironment.Start(7);
        var f = CatalogFixture.Built();
        // Equipped: tank, driver, four troops = 6, plus the machine gun on slot 0 = 7.
        // Owned: 111001. Tried: 3 weapons. The rest: 24 weapons and troop 123002; 36 owners in all.
        var tried = new[] { 113001, 113002, 114002 };
        foreach (var id in tried) f.Weapons.GetPlayerWeaponDataByID(id)!.trialCount = 1;

        var eight = f.Items.CalNeedItems(8, 0);
        Assert.Equal(8, eight.Count);
        // Seven equipped owners and one owned gun already meet the need of 8, so the tried
        // weapons' lines must not appear.
        Assert.DoesNotContain(eight, i => i.itemID is 1130010 or 1140010);

        // Nine come from the eleven of the first three groups: the rest (more DEFENCE lines) stays out.
        var nine = f.Items.CalNeedItems(9, 0);
        Assert.Equal(9, nine.Count);
        Assert.True(nine.Count(i => i.itemID == 1110010) <= 1);
        Assert.True(nine.Count(i => i.itemID == 1130010) <= 2);
        var all = f.Items.CalNeedItems(1000, 0);
        Assert.Equal(36, all.Count);
    }

    [Fact]
    public void An_owner_without_a_material_row_is_skipped()
    {
        using var env = TestEnvironment.Start(7);
        var f = new CatalogFixture();
        // Level 3 is below the cap, so this orphan does reach the picker, but it has no material
        // row. It must be logged and left out, keeping the count at 36 with no null entry.
        f.Weapons.playerWeaponData.Add(new WeaponData { ID = 119999, level = 3, quality = 1, possess = 2, moduleIDs = new[] { -1, -1, -1, -1, -1 } });
        f.set.BuildAll();
        var all = f.Items.CalNeedItems(1000, 0);
        Assert.DoesNotContain(null, all);
        Assert.Equal(36, all.Count);
        Assert.True(env.Log.Contains("CalNeedItems: no material"));
    }

    [Fact]
    public void Fewer_candidates_than_asked_returns_them_all_shuffled_by_the_seeded_source()
    {
        using var env = TestEnvironment.Start(8);
        var f = CatalogFixture.Built();
        foreach (var w in f.Weapons.playerWeaponData) w.level = 340;
        foreach (var t in f.Troops.playerTroopData) t.level = 340;
        var two = f.Items.CalNeedItems(8, 0);
        // Only the tank and the driver can still level up, and both are at quality 1. The ids are
        // sorted because the shuffle decides their order.
        Assert.Equal(new[] { 1000010, 1300010 }, two.Select(i => i.itemID).OrderBy(x => x));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void Shuffle_keeps_every_entry(int n)
    {
        using var env = TestEnvironment.Start(9);
        var list = Enumerable.Range(0, n).ToList();
        ItemManager.ListShuffle(list);
        // Sorting first means that a lost or repeated entry fails, whatever order the shuffle
        // gave. Lengths 0 and 1 cover lists with nothing to swap.
        Assert.Equal(Enumerable.Range(0, n), list.OrderBy(x => x));
        var array = Enumerable.Range(0, n).ToArray();
        ItemManager.ArrayShuffle(array);
        Assert.Equal(Enumerable.Range(0, n), array.OrderBy(x => x));
    }
}
