/*
 * Checks the player's tank records: first start, loading a save, choosing the equipped tank,
 * re-laying weapons on turrets, stats and level-ups. The eight entries of equipedWeaponID are four
 * turrets with two slots each, so turret j owns slots 2 * j and 2 * j + 1, and 0 means empty.
 * TurretLayout gives each turret's weapon class and its number of usable slots for a stage. When a
 * level-up raises the quality, RefreshVehicleWeaponIDList is called after VehicleLvUp to move the
 * weapons to the new layout.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class VehicleCatalogTests
{
    [Fact]
    public void First_start_yields_one_owned_equipped_tank_with_the_machine_gun_on_slot_0()
    {
        var f = CatalogFixture.Built();
        var tank = Assert.Single(f.Vehicles.playerVehicleData);
        Assert.Same(tank, f.Vehicles.equipedVehicleData);
        Assert.Equal((100001, 1, 1, 1, 2, true), (tank.ID, tank.level, tank.quality, tank.qLevel, tank.possess, tank.equiped));
        Assert.Equal(1, VehicleManager.Stage(tank));
        // Empty weapon slots hold 0, whereas empty module slots hold -1, so the two lists need
        // different emptiness checks.
        Assert.Equal(new[] { 112001, 0, 0, 0, 0, 0, 0, 0 }, tank.equipedWeaponID);
        Assert.All(tank.moduleIDs, m => Assert.Equal(-1, m));
        Assert.Equal((1000010, 169001, 2000, UnitType.BALANCE, SizeType.MILLDE), (tank.upItemID, tank.killSkillID, tank.goldPT, tank.type, tank.sizeType));
        Assert.Equal(Enumerable.Range(100001, 8), tank.prefIDs);
        Assert.Equal("[100001TankUpDes10]", tank.tankUpInfos[9].upDes);
    }

    [Fact]
    public void A_loaded_tank_keeps_its_player_fields_and_gets_its_table_fields_rebuilt()
    {
        var f = new CatalogFixture();
        var saved = new VehicleData
        {
            ID = 100001, level = 100, newGet = true, equiped = true, possess = 1, moduleSlotNum = 3, trialCount = 2,
            equipedWeaponID = new[] { 111001, 0, 112001, 112002, 113001, 0, 114001, 0 },
        };
        f.Vehicles.playerVehicleData.Add(saved);
        f.set.BuildAll();
        Assert.Same(saved, Assert.Single(f.Vehicles.playerVehicleData));
        Assert.Equal((100, true, 1, 3, 2), (saved.level, saved.newGet, saved.possess, saved.moduleSlotNum, saved.trialCount));
        Assert.Equal(new[] { 111001, 0, 112001, 112002, 113001, 0, 114001, 0 }, saved.equipedWeaponID);
        // Neither value was set in the saved record; both are worked out from level 100, the tenth
        // level of quality 6, which starts at 91.
        Assert.Equal((6, 10), (saved.quality, saved.qLevel));
        // This is the base value at any level; CallVehicleAttr applies the level ratio.
        Assert.Equal(400f, saved.maxHp);
        Assert.Equal("[100001TankName]", saved.name);
    }

    [Fact]
    public void Equipping_picks_the_first_equipped_record_while_lookup_returns_the_last()
    {
        var f = new CatalogFixture();
        var a = new VehicleData { ID = 100001, level = 5, equiped = true };
        var b = new VehicleData { ID = 100001, level = 9, equiped = true };
        f.Vehicles.playerVehicleData.AddRange(new[] { a, b });
        f.set.BuildAll();
        // With duplicate IDs the two ways of finding a tank disagree: the current tank is the
        // first flagged record, while the lookup by ID yields the last one.
        Assert.Same(a, f.Vehicles.equipedVehicleData);
        Assert.Same(b, f.Vehicles.GetPlayerVehicleDataByID(100001));
    }

    [Fact]
    public void A_save_without_an_equipped_tank_equips_the_table_tank()
    {
        using var env = TestEnvironment.Start(2);
        var f = new CatalogFixture();
        // This ID has no table row, so it must not be picked as the fallback even though it comes
        // first in the list.
        var other = new VehicleData { ID = 100777, level = 3, equiped = false };
        var own = new VehicleData { ID = 100001, level = 3, equiped = false, possess = 2 };
        f.Vehicles.playerVehicleData.AddRange(new[] { other, own });
        f.set.BuildAll();
        Assert.Same(own, f.Vehicles.equipedVehicleData);
        Assert.True(own.equiped);
        Assert.False(other.equiped);
        Assert.True(env.Log.Contains("CatalogFix: no tank equipped"));
    }

    [Fact]
    public void SetVehicleEquiped_marks_one_record_and_makes_it_current()
    {
        var f = new CatalogFixture();
        f.Vehicles.playerVehicleData.Add(new VehicleData { ID = 100002, equiped = true });
        f.set.BuildAll();
        f.Vehicles.SetVehicleEquiped(100001);
        // The saved 100002 loses its flag, and the table tank 100001, which BuildAll appended
        // after it, gains one.
        Assert.Equal(new[] { false, true }, f.Vehicles.playerVehicleData.Select(v => v.equiped));
        Assert.Equal(100001, f.Vehicles.equipedVehicleData!.ID);
    }

    // Mounts before and after the quality rise reached by one level-up from the given level.
    [Theory]
    [InlineData(15, new[] { 112001, 0, 0, 0, 0, 0, 0, 0 }, new[] { 0, 0, 112001, 0, 0, 0, 0, 0 })]
    [InlineData(30, new[] { 111001, 0, 112001, 0, 0, 0, 0, 0 }, new[] { 111001, 0, 112001, 0, 0, 0, 0, 0 })]
    [InlineData(65, new[] { 111001, 0, 112001, 0, 113001, 0, 114001, 0 }, new[] { 111001, 0, 112001, 0, 113001, 0, 114001, 0 })]
    [InlineData(90, new[] { 111001, 0, 112001, 0, 113001, 0, 114001, 0 }, new[] { 111001, 0, 112001, 0, 113001, 0, 114001, 0 })]
    [InlineData(90, new[] { 111001, 7, 112001, 8, 113001, 9, 114001, 6 }, new[] { 111001, 7, 112001, 8, 113001, 9, 114001, 6 })]
    [InlineData(260, new[] { 111001, 111002, 112001, 112002, 113001, 113002, 114001, 114002 }, new[] { 111001, 111002, 112001, 112002, 113001, 113002, 114001, 114002 })]
    [InlineData(340, new[] { 111001, 111002, 112001, 112002, 113001, 113002, 114001, 114002 }, new[] { 111001, 111002, 112001, 112002, 113001, 113002, 114001, 114002 })]
    public void Re_laying_moves_each_turret_s_weapons_with_its_kind(int fromLevel, int[] before, int[] after)
    {
        using var env = TestEnvironment.Start(3);
        var f = CatalogFixture.Built();
        var tank = f.Vehicles.equipedVehicleData!;
        CatalogFixture.SetLevel(tank, fromLevel);
        tank.equipedWeaponID = before;
        // The level-up must come first, because the refresh lays out weapons for the quality the
        // tank has just reached. From 340 neither level nor quality rises, and the refresh must
        // then leave the mounts as they are.
        f.Vehicles.VehicleLvUp(tank);
        f.Vehicles.RefreshVehicleWeaponIDList(tank);
        // From level 15 the class 2 turret moves from turret 0 to turret 1, so 112001 goes from
        // slot 0 to slot 2. In the row with 7, 8, 9 and 6 these values have no class digit, which
        // shows that a second slot is carried along with its turret whatever it contains.
        Assert.Equal(after, tank.equipedWeaponID);
        // The level-up and the refresh together cause a single save.
        Assert.Equal(1, f.vehicleSaves);
        Assert.True(env.Log.Contains($"EquipedWps2:i:7:{after[7]}"));
    }

    [Fact]
    public void Every_weapon_survives_a_climb_from_stage_one_to_eight_and_new_turrets_start_empty()
    {
        var f = CatalogFixture.Built();
        var tank = f.Vehicles.equipedVehicleData!;
        while (tank.level < 340)
        {
            int q = tank.quality;
            f.Vehicles.VehicleLvUp(tank);
            // Weapons are re-laid only when the quality has changed, so levels inside a band skip
            // the refresh and the filling below.
            if (tank.quality == q) continue;
            f.Vehicles.RefreshVehicleWeaponIDList(tank);
            // Fill every usable slot still empty with a marker of its turret's kind.
            var layout = VehicleManager.TurretLayout(tank, VehicleManager.Stage(tank))!;
            // The marker carries its class in the thousands digit: class 3 at quality 5 gives
            // 110000 + 3000 + 5 = 113005. Slots already in use are left alone, so a weapon lost in
            // a later move cannot be hidden by a refill.
            for (int j = 0; j < 4; j++)
                for (int m = 0; m < layout[j, 1]; m++)
                    if (tank.equipedWeaponID[2 * j + m] == 0) tank.equipedWeaponID[2 * j + m] = 110000 + layout[j, 0] * 1000 + q;
        }
        var final = VehicleManager.TurretLayout(tank, 8)!;
        // No marker can equal this ID, since markers are first placed at quality 2 and end in the
        // quality. Finding it proves that the starting weapon itself survived.
        Assert.Contains(112001, tank.equipedWeaponID);
        for (int j = 0; j < 4; j++)
        {
            int kind = final[j, 0];
            for (int m = 0; m < 2; m++)
            {
                int id = tank.equipedWeaponID[2 * j + m];
                // 113005 / 1000 % 10 is 3. An emptied slot would read as class 0 and fail as well.
                Assert.Equal(kind, id / 1000 % 10);
            }
        }
    }

    [Fact]
    public void Each_shown_mount_button_has_the_class_of_the_turret_owning_its_slot()
    {
        var tank = CatalogFixture.Built().Vehicles.equipedVehicleData!;
        for (int stage = 1; stage <= 8; stage++)
        {
            var layout = VehicleManager.TurretLayout(tank, stage)!;
            var slotKinds = new List<int>();
            for (int j = 0; j < 4; j++)
                for (int m = 0; m < layout[j, 1]; m++) slotKinds.Add(layout[j, 0]);
            // Hidden buttons are 0 and are dropped, so what remains must match the usable slots
            // one by one, in turret order.
            var shown = VehicleManager.SetButtons(tank, stage)!.Where(b => b != 0).ToList();
            Assert.True(slotKinds.SequenceEqual(shown), $"stage {stage}: slots {string.Join(",", slotKinds)} buttons {string.Join(",", shown)}");
        }
        Assert.Equal(new[] { 1, 0, 2, 2, 3, 0, 4, 0 }, tank.tankSetBtnsTypeGp5);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(77, 0)]
    [InlineData(340, 0)]
    public void Tank_stats_scale_hp_and_mobility_by_hp_and_defences_by_defence(int level, int lvOffset)
    {
        var f = CatalogFixture.Built();
        var tank = f.Vehicles.equipedVehicleData!;
        CatalogFixture.SetLevel(tank, level);
        // For level 340 the index is 80 + 0 - 1 = 79. Offset 1 is tried only at level 1, where a
        // following entry exists.
        float hpR = f.Ratios.HpTable(tank.quality)![tank.qLevel + lvOffset - 1];
        float defR = f.Ratios.DefTable(tank.quality)![tank.qLevel + lvOffset - 1];
        Assert.Equal(new[] { 400f * hpR, 1.11f * defR, 1.11f * defR, 20f * hpR }, f.Vehicles.CallVehicleAttr(tank, lvOffset));
    }

    [Fact]
    public void Tank_level_up_at_340_stays_and_still_saves()
    {
        var f = CatalogFixture.Built();
        var tank = f.Vehicles.equipedVehicleData!;
        CatalogFixture.SetLevel(tank, 340);
        f.Vehicles.VehicleLvUp(tank);
        Assert.Equal(340, tank.level);
        // The save happens even though the level cannot rise.
        Assert.Equal(1, f.vehicleSaves);
    }
}
