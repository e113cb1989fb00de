/*
 * Checks the player's weapon records: the table rows, the merge with a save, level-ups with their
 * module grades, and the attack value. A weapon's class is the thousands digit of its ID, which
 * several assertions use. Saved records must be in playerWeaponData before BuildAll runs; it keeps
 * the player's fields, restores the table fields and derives quality and qLevel from the level.
 * WeaponLvUp then grows the module IDs by quality, and CallWeaponAttr multiplies the unscaled dps
 * by a level ratio.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class WeaponCatalogTests
{
    /// <summary>
    /// The IDs have gaps, so the rows are listed in full and not computed as ranges; the order
    /// matters because a first start must list them exactly like this.
    /// </summary>
    private static readonly int[] RowOrder =
    {
        111001, 111002, 111003, 111004, 111006, 111007, 111008, 111009,
        112001, 112002, 112003, 112004, 112006, 112007, 112008, 112009, 112010, 112011,
        113001, 113002, 113004, 113005, 113009, 113011, 113013,
        114001, 114002, 114008, 114009,
    };

    [Fact]
    public void First_start_lists_the_29_weapons_in_row_order_with_only_the_two_starters_owned()
    {
        var f = CatalogFixture.Built();
        var list = f.Weapons.playerWeaponData;
        Assert.Equal(RowOrder, list.Select(w => w.ID));
        foreach (var w in list)
        {
            Assert.Equal((1, 1, 1, true, 0, false), (w.level, w.quality, w.qLevel, w.active, w.trialCount, w.newGet));
            Assert.Equal(w.ID is 111001 or 112001 ? 2 : 0, w.possess);
            Assert.Equal($"[{w.ID}GunName]", w.name);
            Assert.Equal(-1, w.moduleIDs[3]);
            Assert.Equal(-1, w.moduleIDs[4]);
            // The class digit selects the upgrade item: 112001 / 1000 % 10 is 2, which gives
            // 1100010 + 20000 = 1120010, shared by the whole class.
            Assert.Equal(1100010 + (w.ID / 1000 % 10) * 10000, w.upItemID);
            // The enum counts from 0 while the class digit counts from 1.
            Assert.Equal((int)w.wpType + 1, w.ID / 1000 % 10);
        }
    }

    [Theory]
    [InlineData(111001, 6.666667f)]
    [InlineData(111006, 4.666667f)]
    [InlineData(111007, 8f)]
    [InlineData(112001, 9f)]
    [InlineData(112004, 40f)]
    [InlineData(112008, 10f)]
    [InlineData(113001, 15f)]
    [InlineData(113004, 22.5f)]
    [InlineData(113009, 24f)]
    [InlineData(114001, 1.11f)]
    [InlineData(114002, 4.444445f)]
    [InlineData(114008, 6.666667f)]
    [InlineData(114009, 8.3f)]
    public void Damage_per_second_follows_the_class_rules(int id, float dps)
    {
        var w = CatalogFixture.Built().Weapons.GetPlayerWeaponDataByID(id)!;
        // This is the stored base value; the level ratio comes in only through CallWeaponAttr.
        Assert.Equal(dps, w.dps, 1e-6f);
    }

    // Battle values of rows chosen to cover every damage kind, target set, size and area shape.
    [Theory]
    [InlineData(111004, WeaponENType.PH, GroundType.GROUND, SizeType.LARGE, 6f, 1f, 3f, 1f)]
    [InlineData(111009, WeaponENType.PH, GroundType.GROUND, SizeType.MILLDE, 48f, 1.8f, 5f, 0f)]
    [InlineData(112003, WeaponENType.PH, GroundType.GROUND, SizeType.MILLDE, 4f, 1.5f, 4f, 2f)]
    [InlineData(112004, WeaponENType.PH, GroundType.ALL, SizeType.SMALL, 1f, 0.01f, 20f, 0f)]
    [InlineData(112011, WeaponENType.PH, GroundType.ALL, SizeType.SMALL, 3f, 0.1f, 8f, 0f)]
    [InlineData(113004, WeaponENType.EN, GroundType.AIR, SizeType.MILLDE, 5f, 2f, 12f, 0f)]
    [InlineData(113005, WeaponENType.EN, GroundType.GROUND, SizeType.MILLDE, 5f, 1.2f, 10f, 1.25f)]
    [InlineData(113011, WeaponENType.EN, GroundType.ALL, SizeType.LARGE, 5f, 1.5f, 12f, 2.5f)]
    [InlineData(113013, WeaponENType.EN, GroundType.GROUND, SizeType.SMALL, 13f, 1f, 10f, 0f)]
    [InlineData(114002, WeaponENType.EN, GroundType.ALL, SizeType.ALL, 3f, 0.1f, 10f, 0f)]
    public void Rows_hold_their_battle_values(int id, WeaponENType enType, GroundType groundType, SizeType sizeType,
        float bulletNum, float atkSpd, float atkRange, float aoe)
    {
        var w = CatalogFixture.Built().Weapons.GetPlayerWeaponDataByID(id)!;
        Assert.Equal((enType, groundType, sizeType), (w.enType, w.groundType, w.sizeType));
        Assert.Equal((bulletNum, atkSpd, atkRange), (w.bulletNum, w.atkSpd, w.atkRange));
        Assert.Equal(new System.Numerics.Vector2(aoe, aoe), w.aoeRange);
    }

    // Shop values, icons and default modules; the ability icons are not in ID order (112006, 113005).
    [Theory]
    [InlineData(111006, 5, 50, 2000, 40, -1, 1, -1, 1400080, 1400090)]
    [InlineData(111009, 8, 80, -1, 400, 1, 1, 1400150, 1400690, 1400160)]
    [InlineData(112006, 17, 170, 5000, 100, -1, 1, -1, 1400360, 1400370)]
    [InlineData(112007, 18, 130, 5000, 400, -1, 1, -1, 1400250, 1400260)]
    [InlineData(112009, 20, 160, -1, 400, 1, 2, 1400330, 1400340, 1400350)]
    [InlineData(113004, 28, 210, -1, 400, 1, 1, 1400460, 1400470, 1400476)]
    [InlineData(113005, 29, 360, 4000, 80, -1, 1, -1, 1400480, 1400490)]
    [InlineData(114001, 39, 280, -1, 400, 1, 1, 1400630, 1400640, 1400650)]
    [InlineData(114008, 46, 260, 5000, 100, -1, 1, -1, 1400590, 1400600)]
    public void Rows_hold_their_shop_values_icons_and_default_modules(int id, int iconIndex, int abilityIconBase, int goldPT, int energyPT,
        int sciencePT, int moduleSlotNum, int m0, int m1, int m2)
    {
        var w = CatalogFixture.Built().Weapons.GetPlayerWeaponDataByID(id)!;
        // In these rows exactly one of goldPT and sciencePT is -1, and the rows with a sciencePT
        // of 1 are also those whose first module is filled.
        Assert.Equal((iconIndex, goldPT, energyPT, sciencePT, moduleSlotNum), (w.iconIndex, w.goldPT, w.energyPT, w.sciencePT, w.moduleSlotNum));
        // The ten icons run on from the base, so 111006 gives 50 to 59. The base cannot be
        // computed from iconIndex: 112007 has icon 18 but starts at 130.
        Assert.Equal(Enumerable.Range(abilityIconBase, 10), w.wpUpInfos.Select(u => u.iconIndex));
        Assert.Equal(new[] { m0, m1, m2, -1, -1 }, w.moduleIDs);
    }

    [Fact]
    public void The_shield_row_leaves_its_shot_values_at_zero_and_its_up_infos_are_keyed_by_quality()
    {
        var f = new CatalogFixture();
        // The key must be marked missing before BuildAll, because that is when the texts are
        // looked up.
        f.missingKeys.Add("114009WpUpDes3");
        f.set.BuildAll();
        var shield = f.Weapons.GetPlayerWeaponDataByID(114009)!;
        Assert.Equal((WeaponENType.PH, GroundType.GROUND, SizeType.SMALL, 0f, 0f), (shield.enType, shield.groundType, shield.sizeType, shield.bulletNum, shield.atkRange));
        Assert.Equal(10f, shield.atkSpd);
        Assert.Equal(290, shield.wpUpInfos[0].iconIndex);
        Assert.Equal(299, shield.wpUpInfos[9].iconIndex);
        Assert.Equal("[114009WpUpDes1]", shield.wpUpInfos[0].upDes);
        // Index 2 belongs to quality 3, so the missing key ending in 3 leaves this entry null and
        // does not stop the build.
        Assert.Null(shield.wpUpInfos[2].upDes);
        Assert.Equal(1400476, f.Weapons.GetPlayerWeaponDataByID(113004)!.moduleIDs[2]);
    }

    [Fact]
    public void A_saved_record_keeps_its_player_fields_and_gets_every_table_field_back()
    {
        var f = new CatalogFixture();
        var saved = new WeaponData
        {
            ID = 112006, level = 50, newGet = true, quality = 9, possess = 1, moduleSlotNum = 7, trialCount = 3, active = false,
            moduleIDs = new[] { -1, 1400362, 1400370, -1, -1 },
        };
        // No table row has this ID; the record must stay in the list untouched.
        var orphan = new WeaponData { ID = 119999, level = 5, possess = 2, moduleIDs = new[] { -1, -1, -1, -1, -1 } };
        f.Weapons.playerWeaponData.Add(saved);
        f.Weapons.playerWeaponData.Add(orphan);
        f.set.BuildAll();

        var list = f.Weapons.playerWeaponData;
        Assert.Same(saved, list[0]);
        Assert.Same(orphan, list[1]);
        // The 29 table rows plus the orphan; the saved 112006 fills its own row and is not added
        // twice.
        Assert.Equal(30, list.Count);
        Assert.Equal((50, true, 1, 3, false), (saved.level, saved.newGet, saved.possess, saved.trialCount, saved.active));
        // The middle ID is a grown grade of the row's default 1400360, and it must not be reset to
        // that default.
        Assert.Equal(new[] { -1, 1400362, 1400370, -1, -1 }, saved.moduleIDs);
        // Level 50 is the fifth level of quality 4, which starts at 46, so the saved quality of 9
        // is replaced.
        Assert.Equal((4, 5), (saved.quality, saved.qLevel));
        Assert.Equal(1, saved.moduleSlotNum);
        Assert.Equal(13f, saved.atkRange);
        Assert.Equal("[112006GunName]", saved.name);
        Assert.Null(orphan.name);
        Assert.Equal(5, orphan.level);
    }

    [Fact]
    public void With_a_duplicated_id_the_row_and_the_lookup_use_the_last_record()
    {
        var f = new CatalogFixture();
        var first = new WeaponData { ID = 111002, level = 3, moduleIDs = new[] { -1, 1400020, 1400030, -1, -1 } };
        var second = new WeaponData { ID = 111002, level = 7, moduleIDs = new[] { -1, 1400020, 1400030, -1, -1 } };
        f.Weapons.playerWeaponData.AddRange(new[] { first, second });
        f.set.BuildAll();
        Assert.Same(second, f.Weapons.GetPlayerWeaponDataByID(111002));
        Assert.Equal("[111002GunName]", second.name);
        // Only the last of the duplicates receives the table fields; the earlier one stays in the
        // list without a name.
        Assert.Null(first.name);
    }

    [Fact]
    public void A_saved_level_below_one_reads_as_one()
    {
        using var env = TestEnvironment.Start(1);
        var f = new CatalogFixture();
        f.Weapons.playerWeaponData.Add(new WeaponData { ID = 111001, level = 0, moduleIDs = new[] { -1, 1400000, 1400010, -1, -1 } });
        f.set.BuildAll();
        var w = f.Weapons.GetPlayerWeaponDataByID(111001)!;
        // Level 0 is raised to 1 before quality and qLevel are derived, and the change is logged.
        Assert.Equal((1, 1, 1), (w.level, w.quality, w.qLevel));
        Assert.True(env.Log.Contains("CatalogLevelFix"));
    }

    // Module IDs at each quality reached by level-ups from level 1, for a weapon without a first
    // module (111001: m1) and one with (111007: m0, m1).
    [Theory]
    [InlineData(1, 1400000, 1400100, 1400110)]
    [InlineData(2, 1400001, 1400101, 1400110)]
    [InlineData(3, 1400001, 1400102, 1400110)]
    [InlineData(4, 1400002, 1400103, 1400110)]
    [InlineData(5, 1400002, 1400104, 1400110)]
    [InlineData(6, 1400003, 1400104, 1400111)]
    [InlineData(7, 1400003, 1400104, 1400112)]
    [InlineData(8, 1400004, 1400104, 1400113)]
    [InlineData(9, 1400004, 1400104, 1400114)]
    [InlineData(10, 1400005, 1400105, 1400115)]
    public void Level_ups_open_and_grow_the_graded_modules_with_quality(int quality, int plainM1, int firstM0, int firstM1)
    {
        var f = CatalogFixture.Built();
        var plain = f.Weapons.GetPlayerWeaponDataByID(111001)!;
        var withFirst = f.Weapons.GetPlayerWeaponDataByID(111007)!;
        // For quality 1 the target is level 1, so the loop does not run and the default modules
        // are checked. Quality 10 goes on to the cap, which also covers the level-ups inside that
        // band.
        int target = quality == 10 ? 340 : LevelScale.BandStart(quality);
        // Both weapons start at level 1 and rise together, so testing one of them is enough.
        while (plain.level < target)
        {
            f.Weapons.WeaponLvUp(plain);
            f.Weapons.WeaponLvUp(withFirst);
        }
        Assert.Equal(quality, plain.quality);
        // The last digit of the middle module is quality / 2 rounded down: 0 at quality 1, 1 at 2
        // and 3, 5 at 10. The third module does not grow.
        Assert.Equal(new[] { -1, plainM1, 1400010, -1, -1 }, plain.moduleIDs);
        // With a first module the growth is split: the first rises by one per quality up to grade
        // 4 at quality 5, the second rises from quality 6 to 9, and both reach grade 5 at quality
        // 10.
        Assert.Equal(new[] { firstM0, firstM1, 1400120, -1, -1 }, withFirst.moduleIDs);
        // Each call saves once, so reaching level 16 takes 15 level-ups for each of two weapons
        // and makes 30 saves.
        Assert.Equal(2 * (target - 1), f.weaponSaves);
    }

    [Fact]
    public void Level_up_at_340_stays_repeats_the_top_grades_and_still_saves()
    {
        var f = CatalogFixture.Built();
        var w = f.Weapons.GetPlayerWeaponDataByID(111007)!;
        CatalogFixture.SetLevel(w, 340);
        f.Weapons.WeaponLvUp(w);
        Assert.Equal((340, 10, 80), (w.level, w.quality, w.qLevel));
        // A single call at the cap is enough to set the top grades, since they follow from the
        // quality and not from the number of level-ups made.
        Assert.Equal(new[] { 1400105, 1400115, 1400120, -1, -1 }, w.moduleIDs);
        Assert.Equal(1, f.weaponSaves);
    }

    [Fact]
    public void Grades_depend_on_the_quality_only_so_level_ups_inside_a_quality_change_nothing()
    {
        var f = CatalogFixture.Built();
        var w = f.Weapons.GetPlayerWeaponDataByID(112008)!;
        CatalogFixture.SetLevel(w, 30);
        f.Weapons.WeaponLvUp(w);
        // Copied because a level-up may write into the same array, and the later comparison would
        // then compare the array with itself.
        var atQuality3 = (int[])w.moduleIDs.Clone();
        // Fourteen more steps lead from 31 to 45, the last level of quality 3.
        for (int i = 0; i < 14; i++) f.Weapons.WeaponLvUp(w);
        Assert.Equal(45, w.level);
        Assert.Equal(atQuality3, w.moduleIDs);
    }

    [Theory]
    [InlineData(114001, 1, true)]
    [InlineData(114009, 1, true)]
    [InlineData(111001, 1, false)]
    [InlineData(113013, 123, false)]
    [InlineData(114001, 340, true)]
    public void Attack_uses_the_attack_table_but_the_healers_use_the_hp_table(int id, int level, bool hpTable)
    {
        var f = CatalogFixture.Built();
        var w = f.Weapons.GetPlayerWeaponDataByID(id)!;
        CatalogFixture.SetLevel(w, level);
        // 114001 and 114009 scale with the hit point table, at low levels and at the cap alike;
        // the other weapons listed use the attack table.
        var table = hpTable ? f.Ratios.HpTable(w.quality)! : f.Ratios.AtkTable(w.quality)!;
        Assert.Equal(table[w.qLevel - 1] * w.dps, f.Weapons.CallWeaponAttr(w, 0));
        // qLevel counts from 1, so as an index it already points to the next level's entry. At the
        // end of a table there is no such entry, and the preview is left out.
        if (w.qLevel < table.Length) Assert.Equal(table[w.qLevel] * w.dps, f.Weapons.CallWeaponAttr(w, 1));
    }

    [Fact]
    public void A_level_above_340_gives_quality_zero_and_unscaled_attack()
    {
        var f = new CatalogFixture();
        f.Weapons.playerWeaponData.Add(new WeaponData { ID = 111001, level = 400, moduleIDs = new[] { -1, 1400003, 1400010, -1, -1 } });
        f.set.BuildAll();
        var w = f.Weapons.GetPlayerWeaponDataByID(111001)!;
        // A level that is too high is kept, unlike one below 1, and quality 0 marks it as outside
        // the bands, so no ratio is applied.
        Assert.Equal((400, 0), (w.level, w.quality));
        Assert.Equal(w.dps, f.Weapons.CallWeaponAttr(w, 0));
        f.Weapons.WeaponLvUp(w);
        Assert.Equal(400, w.level);
        // Without a valid quality the level-up leaves the saved module grade alone as well as the
        // level.
        Assert.Equal(1400003, w.moduleIDs[1]);
    }
}
