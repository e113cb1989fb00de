/*
 * Changes records in each saved catalogue section, restarts the game world and checks that nothing
 * was lost or altered. Every section also gets an orphan, a record whose id has no catalogue row,
 * because loading must keep it although nothing can fill it in. Snapshot turns the managers' lists
 * into text lines, taken before and after the restart, and the stored save string is compared as
 * well.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Tests.Core;

namespace IronColumn.Game.Tests.Catalog;

public class CatalogSaveRoundTripTests
{
    [Fact]
    public void Every_catalogue_section_round_trips_through_the_save_string_with_its_orphans()
    {
        using var env = TestEnvironment.Start(10);
        var gm = CoreWorld.Start();

        var gun = gm.weaponMgr.GetPlayerWeaponDataByID(113004)!;
        for (int i = 0; i < 60; i++) gm.weaponMgr.WeaponLvUp(gun);
        // These fields are set directly, so the SaveWeaponData call below has to follow them;
        // otherwise the restarted game would load older values.
        gun.possess = 2; gun.trialCount = 2; gun.newGet = true; gun.active = false;
        // The five module ids differ from one another, so a lost or swapped entry shows up after
        // loading.
        gm.weaponMgr.playerWeaponData.Add(new WeaponData { ID = 119999, level = 12, quality = 1, possess = 2, moduleSlotNum = 2, moduleIDs = new[] { 5, 6, 7, 8, 9 } });
        gm.SaveWeaponData();

        var tank = gm.vehicleMgr.equipedVehicleData!;
        for (int i = 0; i < 15; i++) gm.vehicleMgr.VehicleLvUp(tank);
        gm.vehicleMgr.RefreshVehicleWeaponIDList(tank);
        // Slot 0 is set after the refresh and before the save, so the stored list has 111001
        // there; the final check expects it beside 112001 in slot 2.
        tank.equipedWeaponID[0] = 111001;
        tank.trialCount = 1;
        gm.vehicleMgr.playerVehicleData.Add(new VehicleData { ID = 109999, level = 2, possess = 2, equipedWeaponID = new[] { 1, 2, 3, 4, 5, 6, 7, 8 } });
        gm.SaveVehicleData();

        var troop = gm.troopMgr.GetPlayerTroopDataByID(123002)!;
        for (int i = 0; i < 45; i++) gm.troopMgr.TroopLvUp(troop);
        gm.troopMgr.SetTroopEquiped(123002, UnitType.BOMB);
        troop.possess = 2;
        gm.troopMgr.playerTroopData.Add(new TroopData { ID = 129999, level = 7, possess = 2, equiped = true, moduleIDs = new[] { 1, 2, 3, 4, 5 } });
        gm.SaveTroopData();

        var man = gm.tankManMgr.equipedTankman!;
        for (int i = 0; i < 99; i++) gm.tankManMgr.TankManLvUp(man);
        gm.tankManMgr.tankManDatas.Add(new TankManData { ID = 139999, level = 3, possess = 2, trialCount = 4 });
        gm.SaveTankManData();

        gm.itemMgr.GetItemDataByID(990001)!.itemNum = 12345;
        gm.itemMgr.GetItemDataByID(1300019)!.itemNum = 7;
        gm.itemMgr.itemDatas.Add(new ItemData { itemID = 4440001, itemNum = 9 });
        gm.SaveItemData();

        gm.missionMgr.GetMissionDataByID(200017)!.passed = true;
        gm.missionMgr.missionDatas.Add(new MissionData { missionID = 300001, passed = true });
        gm.SaveMission();

        // Trials without a timer end at start-up, so every tried record here is owned outright.
        string before = CoreWorld.StoredSave().dataInfos;
        var snapshot = Snapshot(gm);

        var again = CoreWorld.Restart();
        // The lists are compared line by line, so a record that comes back in another position
        // fails too.
        Assert.Equal(snapshot, Snapshot(again));
        // Loading and starting again must leave the stored text exactly as it was, not merely
        // equivalent.
        Assert.Equal(before, CoreWorld.StoredSave().dataInfos);

        var orphanGun = again.weaponMgr.GetPlayerWeaponDataByID(119999)!;
        Assert.Equal((12, 2), (orphanGun.level, orphanGun.moduleSlotNum));
        Assert.Equal(new[] { 5, 6, 7, 8, 9 }, orphanGun.moduleIDs);
        // No row supplies a name for 119999, so it stays null while the saved level, slots and
        // modules survive.
        Assert.Null(orphanGun.name);
        Assert.Equal(new[] { 111001, 0, 112001, 0, 0, 0, 0, 0 }, again.vehicleMgr.equipedVehicleData!.equipedWeaponID);
        Assert.Equal(9, again.itemMgr.GetItemNumByID(4440001));
        Assert.True(again.missionMgr.GetMissionDataByID(300001)!.passed);
        // A mission without a row keeps rewardQuality -1, since that value comes from the table
        // and not from the save.
        Assert.Equal(-1, again.missionMgr.GetMissionDataByID(300001)!.rewardQuality);
    }

    /// <summary>Every saved field of every catalogue record, plus the derived quality, in list order.</summary>
    private static List<string> Snapshot(GameManager gm)
    {
        // The leading letter separates the sections, so equal numbers in two catalogues cannot be
        // mistaken for each other.
        var s = new List<string>();
        foreach (var d in gm.itemMgr.itemDatas) s.Add($"I{d.itemID}:{d.itemNum}");
        foreach (var d in gm.vehicleMgr.playerVehicleData)
            s.Add($"V{d.ID}:{d.level}:{d.quality}:{d.newGet}:{d.equiped}:{d.possess}:{d.moduleSlotNum}:{d.trialCount}:{string.Join(",", d.equipedWeaponID)}:{string.Join(",", d.moduleIDs)}");
        foreach (var d in gm.weaponMgr.playerWeaponData)
            s.Add($"W{d.ID}:{d.level}:{d.quality}:{d.newGet}:{d.possess}:{d.moduleSlotNum}:{d.trialCount}:{d.active}:{string.Join(",", d.moduleIDs)}");
        foreach (var d in gm.troopMgr.playerTroopData)
            s.Add($"T{d.ID}:{d.level}:{d.quality}:{d.newGet}:{d.possess}:{d.moduleSlotNum}:{d.trialCount}:{d.equiped}:{string.Join(",", d.moduleIDs)}");
        foreach (var d in gm.tankManMgr.tankManDatas) s.Add($"M{d.ID}:{d.level}:{d.quality}:{d.newGet}:{d.possess}:{d.trialCount}:{d.equiped}");
        foreach (var d in gm.missionMgr.missionDatas) s.Add($"S{d.missionID}:{d.passed}:{d.level}");
        return s;
    }
}
