/*
 * Turns the in-memory lists and settings into sections of the save string and back. A writer
 * appends each record's values in a fixed order, stores the text in gameData and calls
 * SaveGameData, which joins it with the other sections as they were last stored, so a change in
 * another list waits for that list's own writer. A loader walks its section with a cursor, a fixed
 * number of values per record, and adds the records that parse. Loaders need the catalogue
 * managers created and gameData.LoadGameData done first. The value order in a writer and its
 * loader is the save format, so both must change together.
 */
using System.Text;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Core;

// The section writers and readers of the save string. Every writer rebuilds its section from the
// in-memory list and rewrites the whole save string.
public sealed partial class GameManager
{
    /// <summary>
    /// Pads an array that is null or too short, so a record keeps its value count whatever the
    /// array holds. With three module ids and five places, indexes 3 and 4 give the missing value
    /// -1.
    /// </summary>
    private static int At(int[]? a, int i, int missing = 0) => a != null && i < a.Length ? a[i] : missing;

    public void SaveItemData()
    {
        var sb = new StringBuilder();
        // Two values per item, each closed by the separator: item 12 with a count of 5 becomes
        // "12|5|".
        foreach (var d in itemMgr.itemDatas) sb.Add(d.itemID).Add(d.itemNum);
        gameData.itemData = sb.ToString();
        gameData.SaveGameData();
    }

    public void LoadItemData()
    {
        SaveRecords.Read("LoadItemData", gameData.itemData, 2, (ref ValueCursor v) =>
        {
            // Initialisers run in the order written and each call moves the cursor on, so
            // reordering these assignments would put values into the wrong fields.
            var d = new ItemData { itemID = v.Int(), itemNum = v.Int(0, int.MaxValue) };
            // The cursor's Ok is tested after the last read, so one bad value keeps the whole
            // record out of the list.
            if (v.Ok) itemMgr.itemDatas.Add(d);
            return v.Ok;
        });
        // Ids must be unique for lookups; of two records with the same id the later one stays.
        SaveRecords.Unique("LoadItemData", itemMgr.itemDatas, d => d.itemID, keepLast: true);
    }

    public void SaveVehicleData()
    {
        var sb = new StringBuilder();
        foreach (var d in vehicleMgr.playerVehicleData)
        {
            // Seven single values open the record; with 8 weapon places and 10 module places it
            // comes to the 25 that LoadVehicleData asks for.
            sb.Add(d.ID).Add(d.level).Add(d.newGet).Add(d.equiped).Add(d.possess).Add(d.moduleSlotNum).Add(d.trialCount);
            // A missing weapon place is written as 0 but a missing module place as -1, so the two
            // fillers can't be swapped.
            for (int i = 0; i < 8; i++) sb.Add(At(d.equipedWeaponID, i));
            for (int i = 0; i < 10; i++) sb.Add(At(d.moduleIDs, i, -1));
        }
        gameData.vehicleData = sb.ToString();
        gameData.SaveGameData();
    }

    public void LoadVehicleData()
    {
        // Emptied first, so that loading again replaces the vehicles rather than adding them
        // twice.
        vehicleMgr.playerVehicleData.Clear();
        SaveRecords.Read("LoadVehicleData", gameData.vehicleData, 25, (ref ValueCursor v) =>
        {
            var d = new VehicleData
            {
                ID = v.Int(), level = v.Int(1, LevelScale.MaxLevel), newGet = v.Flag(), equiped = v.Flag(),
                possess = v.Int(0, 2), moduleSlotNum = v.Int(0, 10), trialCount = v.Int(0, int.MaxValue),
            };
            // Both arrays are filled in place, so a new VehicleData must already hold at least 8
            // weapon places and 10 module places.
            for (int i = 0; i < 8; i++) d.equipedWeaponID[i] = v.Int();
            for (int i = 0; i < 10; i++) d.moduleIDs[i] = v.Int();
            if (v.Ok) vehicleMgr.playerVehicleData.Add(d);
            return v.Ok;
        });
        SaveRecords.Unique("LoadVehicleData", vehicleMgr.playerVehicleData, d => d.ID, keepLast: true);
    }

    public void SaveWeaponData()
    {
        var sb = new StringBuilder();
        foreach (var d in weaponMgr.playerWeaponData)
        {
            // Eight single values and five module ids make the 13 values of a weapon record.
            sb.Add(d.ID).Add(d.level).Add(d.newGet).Add(d.quality).Add(d.possess).Add(d.moduleSlotNum).Add(d.trialCount).Add(d.active);
            for (int i = 0; i < 5; i++) sb.Add(At(d.moduleIDs, i, -1));
        }
        gameData.weaponData = sb.ToString();
        gameData.SaveGameData();
    }

    public void LoadWeaponData()
    {
        weaponMgr.playerWeaponData.Clear();
        // The width of 13 must equal what SaveWeaponData appends per weapon; a value added there
        // alone would make every later record start at the wrong place.
        SaveRecords.Read("LoadWeaponData", gameData.weaponData, 13, (ref ValueCursor v) =>
        {
            var d = new WeaponData
            {
                ID = v.Int(), level = v.Int(1, LevelScale.MaxLevel), newGet = v.Flag(), quality = v.Int(0, 10), possess = v.Int(0, 2),
                moduleSlotNum = v.Int(0, 5), trialCount = v.Int(0, int.MaxValue), active = v.Flag(),
            };
            for (int i = 0; i < 5; i++) d.moduleIDs[i] = v.Int();
            if (v.Ok) weaponMgr.playerWeaponData.Add(d);
            return v.Ok;
        });
        SaveRecords.Unique("LoadWeaponData", weaponMgr.playerWeaponData, d => d.ID, keepLast: true);
    }

    public void SaveTroopData()
    {
        var sb = new StringBuilder();
        foreach (var d in troopMgr.playerTroopData)
        {
            // Same layout as a weapon record except for the eighth value, which is equiped here
            // and active there.
            sb.Add(d.ID).Add(d.level).Add(d.newGet).Add(d.quality).Add(d.possess).Add(d.moduleSlotNum).Add(d.trialCount).Add(d.equiped);
            for (int i = 0; i < 5; i++) sb.Add(At(d.moduleIDs, i, -1));
        }
        gameData.troopData = sb.ToString();
        gameData.SaveGameData();
    }

    public void LoadTroopData()
    {
        troopMgr.playerTroopData.Clear();
        SaveRecords.Read("LoadTroopData", gameData.troopData, 13, (ref ValueCursor v) =>
        {
            // The level and count limits are given to the cursor with each read, so a new limit
            // belongs here as well as in the code that changes the value.
            var d = new TroopData
            {
                ID = v.Int(), level = v.Int(1, LevelScale.MaxLevel), newGet = v.Flag(), quality = v.Int(0, 10), possess = v.Int(0, 2),
                moduleSlotNum = v.Int(0, 5), trialCount = v.Int(0, int.MaxValue), equiped = v.Flag(),
            };
            for (int i = 0; i < 5; i++) d.moduleIDs[i] = v.Int();
            if (v.Ok) troopMgr.playerTroopData.Add(d);
            return v.Ok;
        });
        SaveRecords.Unique("LoadTroopData", troopMgr.playerTroopData, d => d.ID, keepLast: true);
    }

    public void SaveTankManData()
    {
        var sb = new StringBuilder();
        // Six values and no module list, so the record is shorter than those of the other units.
        foreach (var d in tankManMgr.tankManDatas)
            sb.Add(d.ID).Add(d.level).Add(d.newGet).Add(d.possess).Add(d.trialCount).Add(d.equiped);
        gameData.tankManData = sb.ToString();
        gameData.SaveGameData();
    }

    public void LoadTankManData()
    {
        tankManMgr.tankManDatas.Clear();
        SaveRecords.Read("LoadTankManData", gameData.tankManData, 6, (ref ValueCursor v) =>
        {
            var d = new TankManData
            {
                ID = v.Int(), level = v.Int(1, LevelScale.MaxLevel), newGet = v.Flag(), possess = v.Int(0, 2),
                trialCount = v.Int(0, int.MaxValue), equiped = v.Flag(),
            };
            if (v.Ok) tankManMgr.tankManDatas.Add(d);
            return v.Ok;
        });
        SaveRecords.Unique("LoadTankManData", tankManMgr.tankManDatas, d => d.ID, keepLast: true);
    }

    public void SaveCDData()
    {
        var sb = new StringBuilder();
        // The start time is stored as date text rather than as time left, so a timer can be
        // measured against the clock after a restart.
        foreach (var d in cdMgr.cdDatas) sb.Add(d.ID).Add(SaveText.Date(d.startTime));
        gameData.cdData = sb.ToString();
        gameData.SaveGameData();
    }

    public void LoadCDData()
    {
        // RelockTrialAll looks timers up in this list, so it has to be filled before trials are
        // checked.
        cdMgr.cdDatas.Clear();
        SaveRecords.Read("LoadCDData", gameData.cdData, 2, (ref ValueCursor v) =>
        {
            var d = new CDData { ID = v.Int(), startTime = v.Date() };
            if (v.Ok) cdMgr.cdDatas.Add(d);
            return v.Ok;
        });
        SaveRecords.Unique("LoadCDData", cdMgr.cdDatas, d => d.ID, keepLast: true);
    }

    public void SaveGameLevels()
    {
        // The level is a plain number in gameData, parsed by ApplySaveString, so it needs only
        // this copy before the save.
        gameData.normalLevel = newestNormalLevel;
        gameData.SaveGameData();
    }

    public void SaveSoundVolume()
    {
        // Music comes first, then sound, with no separator at the end, so the text splits into
        // exactly two parts.
        gameData.soundVolume = SaveText.Volume(musicVolume) + "|" + SaveText.Volume(soundVolume);
        gameData.SaveGameData();
    }

    /// <summary>A volume that is missing or does not parse falls back to full volume.</summary>
    public void LoadSoundVolume()
    {
        var parts = gameData.soundVolume.Split(SaveText.ValueEnd);
        // An empty section splits into one part and therefore counts as unreadable, which gives
        // full volume for both.
        bool ok = parts.Length == 2;
        musicVolume = ReadVolume(parts, 0, ref ok);
        soundVolume = ReadVolume(parts, 1, ref ok);
        if (!ok) SaveRecords.Report("LoadSoundVolume", $"'{gameData.soundVolume}'");
    }

    /// <summary>
    /// Clears ok on a failure but never sets it, so the two calls add up to one report. A value
    /// outside 0 to 1 is refused, not clamped: -0.2 gives 1, not 0. NaN fails both comparisons and
    /// gives 1 too.
    /// </summary>
    private static float ReadVolume(string[] parts, int i, ref bool ok)
    {
        if (i < parts.Length && SaveText.TryVolume(parts[i], out var v) && v >= 0f && v <= 1f) return v;
        ok = false;
        return 1f;
    }

    public void SaveTutorials()
    {
        var sb = new StringBuilder();
        // Flags carry no id; the position in the array is the only key, so existing tutorials must
        // keep their index.
        foreach (var t in tutorials) sb.Add(t);
        gameData.tutorialData = sb.ToString();
        gameData.SaveGameData();
    }

    /// <summary>
    /// Tutorials past the end of a shorter save keep the value they already have.
    /// </summary>
    public void LoadTutorials() => ReadFlags("LoadTutorials", gameData.tutorialData, tutorials);

    /// <summary>Only the quality limits that a save holds; the others stay 1.</summary>
    public void LoadUnlockQuality() => ReadInts("LoadUnlockQuality", gameData.unlockQualityData, unlockQuality, 1, 10);

    public void SaveMission()
    {
        var sb = new StringBuilder();
        foreach (var d in missionMgr.missionDatas) sb.Add(d.missionID).Add(d.passed);
        gameData.missionData = sb.ToString();
        gameData.SaveGameData();
    }

    public void LoadMission()
    {
        missionMgr.missionDatas.Clear();
        SaveRecords.Read("LoadMission", gameData.missionData, 2, (ref ValueCursor v) =>
        {
            var d = new MissionData { missionID = v.Int(), passed = v.Flag() };
            if (v.Ok) missionMgr.missionDatas.Add(d);
            return v.Ok;
        });
        // The first record of a repeated mission stays, unlike the unit lists, where the last one
        // does.
        SaveRecords.Unique("LoadMission", missionMgr.missionDatas, d => d.missionID, keepLast: false);
    }

    public void LoadOperateMission()
    {
        missionMgr.operateMissionDatas.Clear();
        SaveRecords.Read("LoadOperateMission", gameData.operateMissionData, 3, (ref ValueCursor v) =>
        {
            // Three values per record: the mission id, then the normal and chalange counts,
            // neither allowed below zero.
            var d = new OperateMissionData { missionID = v.Int(), normalCount = v.Int(0, int.MaxValue), chalangeCount = v.Int(0, int.MaxValue) };
            if (v.Ok) missionMgr.operateMissionDatas.Add(d);
            return v.Ok;
        });
        SaveRecords.Unique("LoadOperateMission", missionMgr.operateMissionDatas, d => d.missionID, keepLast: false);
    }

    /// <summary>Ends the trials that no running timer backs. Saves nothing: the callers' saves store it.</summary>
    public void RelockTrialAll()
    {
        // A possess value of 1 marks a trial; without a timer under the same ID it drops to 0,
        // while 2 is left alone. All four lists search the same timers by ID alone, so the timers
        // must be loaded before this runs.
        foreach (var d in vehicleMgr.playerVehicleData) if (d.possess == 1 && cdMgr.GetCDDataByID(d.ID) == null) d.possess = 0;
        foreach (var d in weaponMgr.playerWeaponData) if (d.possess == 1 && cdMgr.GetCDDataByID(d.ID) == null) d.possess = 0;
        foreach (var d in troopMgr.playerTroopData) if (d.possess == 1 && cdMgr.GetCDDataByID(d.ID) == null) d.possess = 0;
        foreach (var d in tankManMgr.tankManDatas) if (d.possess == 1 && cdMgr.GetCDDataByID(d.ID) == null) d.possess = 0;
    }

    private static void ReadFlags(string label, string section, bool[] into)
    {
        var values = SaveText.Values(section);
        // A section that doesn't end in the separator may have lost part of its last value, so
        // "1|0" is reported even though both flags are read.
        bool ok = values.Length <= into.Length && (section.Length == 0 || section[^1] == SaveText.ValueEnd);
        for (int i = 0; i < values.Length && i < into.Length; i++)
        {
            // A bad flag leaves its own slot unchanged, and the flags after it still land at their
            // own index.
            if (SaveText.TryFlag(values[i], out var b)) into[i] = b;
            else ok = false;
        }
        if (!ok) SaveRecords.Report(label, $"{values.Length} values");
    }

    private static void ReadInts(string label, string section, int[] into, int min, int max)
    {
        var values = SaveText.Values(section);
        bool ok = values.Length <= into.Length && (section.Length == 0 || section[^1] == SaveText.ValueEnd);
        for (int i = 0; i < values.Length && i < into.Length; i++)
        {
            if (SaveText.TryInt(values[i], out var n) && n >= min && n <= max) into[i] = n;
            else
            {
                // A number outside the range is still used, moved to the nearest limit, and
                // reported: with limits 1 and 10, 14 becomes 10 and 0 becomes 1. Text that is no
                // number leaves the slot as it was.
                if (SaveText.TryInt(values[i], out n)) into[i] = Math.Clamp(n, min, max);
                ok = false;
            }
        }
        if (!ok) SaveRecords.Report(label, $"{values.Length} values");
    }
}
