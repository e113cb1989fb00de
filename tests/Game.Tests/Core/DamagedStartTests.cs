/*
 * Builds a real save with known progress, damages it or the files around it, and starts the game
 * again over the same data folder. The save-string cases replace sections split at '=' and store
 * the result as a record, while the folder cases change the preferences or key file directly. The
 * checks after the restart cover the values in memory, the log, the notices, the backup and
 * whether saving is still allowed. A last class makes the load itself throw through a static hook.
 * The order is fixed: progress first, then damage, then the restart that drops everything held in
 * memory.
 */
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Storage;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Core;

/// <summary>
/// Damaged saves, preference files and keys met by a whole start-up: for each, the game starts,
/// says what it found, keeps what it could read and keeps what it could not before replacing it.
/// </summary>
public class DamagedStartTests
{
    /// <summary>
    /// Swaps one '='-separated section and leaves the others as they were. The index must exist in
    /// the save, and the new text must hold no '=', or the sections after it would shift. Index 0
    /// holds the items, 1 the vehicles, 2 the weapons, 6 the newest mission and 10 the missions.
    /// </summary>
    private static string WithSection(string save, int index, string section)
    {
        var s = save.Split('=');
        s[index] = section;
        return string.Join("=", s);
    }

    /// <summary>
    /// One vehicle record in save form. The last value also ends in '|', so two records can be
    /// joined by plain concatenation, as the case with the tank twice does.
    /// </summary>
    private static string Record(int id, int level, bool equiped = true) =>
        $"{id}|{level}|False|{equiped}|2|0|0|112001|0|0|0|0|0|0|0|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|";

    /// <summary>A save with gold 4321 and the first mission passed, from a real start.</summary>
    private static string ProgressSave()
    {
        // The assignments change memory only; the save call after each group writes it to the
        // store. The text is read back from the store at the end, so callers damage what was
        // really saved. A test environment must already be running.
        var gm = CoreWorld.Start();
        gm.itemMgr.GetItemDataByID(990001)!.itemNum = 4321;
        gm.SaveItemData();
        gm.missionMgr.GetMissionDataByID(100001)!.passed = true;
        gm.SaveMission();
        gm.newestNormalLevel = 2;
        gm.SaveGameLevels();
        return CoreWorld.StoredSave().dataInfos;
    }

    // The damage, what the log says, and whether the damaged text must be in the save backup.
    public static TheoryData<string, string, bool> DamagedSaves => new()
    {
        { "cut at a value end", "LoadGameData: damaged save section", true },
        { "a tank level above 340", "records with values out of range", true },
        { "a weapon section repeated 5000 times", "repeated records", true },
        { "a newest mission past the last", "newest mission 9999 of 50", true },
        { "the tank twice", "repeated records", true },
        { "a mission twice", "repeated records", true },
        { "a negative gold count", "records with values out of range", true },
        { "a save of another version", "save of version 7 not read", true },
    };

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void A_damaged_save_starts_keeps_what_it_could_read_and_is_backed_up(string what, string said, bool backedUp)
    {
        using var env = TestEnvironment.Start();
        var good = ProgressSave();
        // Kept beside the damaged text because some cases cut or repeat a section of it, and the
        // weapon case later compares the stored section with this one.
        var sections = good.Split('=');
        int version = 1;
        // The labels must match those in DamagedSaves exactly: an unknown one falls to the last
        // arm and gives an undamaged save. Only the case of another version relies on that. The
        // cut keeps sections 0 to 9, makes section 10 a single mission record and drops the rest.
        // The gold case works only while the gold record reads "990001|4321|", since Replace
        // changes nothing when it finds no match.
        string damaged = what switch
        {
            // The cut leaves the items and the level whole, and loses the missions and after.
            "cut at a value end" => string.Join("=", sections.Take(10)) + "=100001|True|",
            "a tank level above 340" => WithSection(good, 1, Record(100001, 9999)),
            "a weapon section repeated 5000 times" => WithSection(good, 2, string.Concat(Enumerable.Repeat(sections[2], 5000))),
            "a newest mission past the last" => WithSection(good, 6, "9999"),
            "the tank twice" => WithSection(good, 1, Record(100001, 12) + Record(100001, 40)),
            "a mission twice" => WithSection(good, 10, "100001|True|100001|False|" + sections[10]),
            "a negative gold count" => WithSection(good, 0, sections[0].Replace("990001|4321|", "990001|-50|")),
            _ => good,
        };
        // Here the text stays good and the version number alone makes the save unreadable, so a
        // refusal cannot come from the content.
        if (what == "a save of another version") version = 7;
        CoreWorld.StoreSave(version, damaged);

        var gm = CoreWorld.Restart();
        Assert.True(gm.Initialised);
        Assert.True(env.Log.Contains(said), what);
        // The backup must hold the damaged text whole, from its label to the line end, so a
        // shortened or repaired copy fails. The file test comes first because reading an absent
        // file would throw.
        Assert.Equal(backedUp, File.Exists(SaveBackup.FilePath) && File.ReadAllText(SaveBackup.FilePath).Contains("IA.dataInfos\t" + damaged + "\n"));
        int gold = gm.itemMgr.GetItemNumByID(990001);
        var tank = gm.vehicleMgr.equipedVehicleData!;
        switch (what)
        {
            case "cut at a value end":
                Assert.Equal(4321, gold);
                Assert.True(gm.missionMgr.GetMissionDataByID(100001)!.passed);
                Assert.Equal(2, gm.newestNormalLevel);
                break;
            case "a tank level above 340":
                // The stored 9999 is brought down to 340, the highest level accepted, and the tank
                // is not dropped.
                Assert.Equal(340, tank.level);
                break;
            case "a weapon section repeated 5000 times":
                // Equal counts with and without Distinct mean that no weapon ID is left twice. The
                // stored section then equals the one before the 5000 copies, so the start also
                // wrote the cleaned list back.
                Assert.Equal(gm.weaponMgr.playerWeaponData.Count, gm.weaponMgr.playerWeaponData.Select(w => w.ID).Distinct().Count());
                Assert.Equal(sections[2], CoreWorld.StoredSections()[2]);
                break;
            case "a newest mission past the last":
                // 9999 is brought back to the last of the 50 missions, not to the first.
                Assert.Equal(50, gm.newestNormalLevel);
                break;
            case "the tank twice":
                // The copy the lookups return: the last.
                Assert.Equal(40, Assert.Single(gm.vehicleMgr.playerVehicleData).level);
                break;
            case "a mission twice":
                // The copy the lookups return: the first.
                Assert.True(gm.missionMgr.GetMissionDataByID(100001)!.passed);
                Assert.Single(gm.missionMgr.missionDatas, m => m.missionID == 100001);
                break;
            case "a negative gold count":
                // The stored -50 becomes 0; the earlier 4321 cannot be recovered from this save.
                Assert.Equal(0, gold);
                break;
            default:
                // Nothing of the version 7 save is used, so the gold is 0 although its text says
                // 4321. The start then stores a save of version 1 in its place.
                Assert.Equal(0, gold);
                Assert.Equal(1, CoreWorld.StoredSave().dataVersion);
                break;
        }
    }

    /// <summary>
    /// Takes the level of 9999 past the load and into the battle scene, where a tank must still be
    /// built from it.
    /// </summary>
    [Fact]
    public void A_tank_level_far_above_the_table_still_brings_a_tank_into_battle()
    {
        using var env = TestEnvironment.Start();
        var good = ProgressSave();
        CoreWorld.StoreSave(1, WithSection(good, 1, Record(100001, 9999)));
        var gm = CoreWorld.Restart();
        gm.curMissionID = 100001;
        Assert.True(SceneRegistry.LoadNow("100001"));
        env.Step(2);
        Assert.NotNull(BattleManager._instance!.towerTank);
    }

    // Damage outside the save string, and whether the run may still save.
    public static TheoryData<string, bool> DamagedFolders => new()
    {
        { "one damaged preferences entry", true },
        { "a byte-order mark before the preferences", true },
        { "the preferences file is a folder", false },
        { "the key file is missing", true },
        { "the key file is damaged", true },
        { "the key file is a folder", false },
    };

    [Theory]
    [MemberData(nameof(DamagedFolders))]
    public void A_damaged_data_folder_starts_says_what_it_found_and_loses_nothing(string what, bool saves)
    {
        using var env = TestEnvironment.Start();
        // Called for the files it leaves on the disk; the returned text is not needed here.
        ProgressSave();
        var prefs = Prefs.FilePath;
        var key = Path.Combine(env.DataPath, SecureStore.KeyFileName);
        // Taken before the damage, so the later checks can show byte for byte that the old
        // preferences survived.
        var before = File.ReadAllBytes(prefs);
        var text = File.ReadAllText(prefs);
        switch (what)
        {
            case "one damaged preferences entry":
                // The main-task record loses its value; the save and the other records are whole.
                Prefs.SetString("MainTaskData", "3000001|1|");
                // The entry keeps its string mark "s" but now holds the number 3, so its value no
                // longer fits its type. The file is read again because SetString has just changed
                // it, and the new text is kept to compare with the copy set aside.
                text = File.ReadAllText(prefs).Replace("{\"t\":\"s\",\"v\":\"3000001|1|\"}", "{\"t\":\"s\",\"v\":3}");
                File.WriteAllText(prefs, text);
                break;
            case "a byte-order mark before the preferences": File.WriteAllBytes(prefs, [0xEF, 0xBB, 0xBF, .. before]); break;
            case "the preferences file is a folder":
                // A folder under the file's own name can be neither read nor written as a file,
                // which is why this run must not save.
                File.Move(prefs, prefs + ".moved");
                Directory.CreateDirectory(prefs);
                break;
            case "the key file is missing": File.Delete(key); break;
            case "the key file is damaged": File.WriteAllText(key, "###"); break;
            case "the key file is a folder":
                File.Delete(key);
                Directory.CreateDirectory(key);
                break;
        }
        // Drops notices left by the first start, since the checks below count them exactly.
        Notices.Clear();
        var gm = CoreWorld.Restart();
        // Frames go on without a fault, whatever was found.
        env.Step(120);
        Assert.True(gm.Initialised);
        Assert.Equal(saves, Prefs.Writable);
        int gold = gm.itemMgr.GetItemNumByID(990001);
        switch (what)
        {
            case "one damaged preferences entry":
            case "a byte-order mark before the preferences":
                Assert.Equal(4321, gold);
                Assert.Equal(2, gm.newestNormalLevel);
                // Damage to one entry is only logged, and a byte-order mark costs nothing, so the
                // player is told nothing in either case.
                Assert.Empty(Notices.All);
                break;
            case "the preferences file is a folder":
            case "the key file is a folder":
                // The run begins without the old progress and warns that it does not save. What
                // was on the disk must stay: the folder in the preferences case, the unchanged
                // preferences file in the key case.
                Assert.Equal(0, gold);
                Assert.Contains("does not save", Assert.Single(Notices.All));
                if (what.StartsWith("the preferences", StringComparison.Ordinal)) Assert.True(Directory.Exists(prefs));
                else Assert.Equal(before, File.ReadAllBytes(prefs));
                break;
            default:
                // A new game, said so, with the old one kept whole where the notice says.
                Assert.Equal(0, gold);
                // Without a usable key the old save cannot be read, so the old preferences are
                // moved or copied into one kept folder before the new game may save. The single
                // notice must name that folder.
                var kept = Assert.Single(Directory.GetDirectories(env.DataPath, SecureStore.KeptPrefix + "*"));
                Assert.Equal(before, File.ReadAllBytes(Path.Combine(kept, "prefs.json")));
                Assert.Contains(kept, Assert.Single(Notices.All));
                break;
        }
        if (what == "one damaged preferences entry")
        {
            Assert.True(env.Log.Contains("entry 'MainTaskData' damaged; skipped"));
            // The damaged preferences file is also set aside in full, with the bad entry still in
            // it.
            Assert.Contains(Directory.GetFiles(env.DataPath), f => f.Contains("prefs.json.unreadable-") && File.ReadAllText(f) == text);
        }
    }
}

/// <summary>
/// Covers a failure that the single readers do not handle: an exception thrown by the load as a
/// whole.
/// </summary>
public class StartUpFaultTests
{
    [Fact]
    public void A_fault_no_reader_foresaw_leaves_the_save_as_it_was_and_runs_a_new_game_without_saving()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        gm.itemMgr.GetItemDataByID(990001)!.itemNum = 777;
        gm.SaveItemData();
        var before = File.ReadAllBytes(Prefs.FilePath);
        Notices.Clear();
        // The hook is static and outlives this start, so it is cleared in the finally block;
        // otherwise later starts, including the one at the end of this test, would throw too.
        GameManager.BeforeLoad = () => throw new InvalidOperationException("a save no reader foresaw");
        try
        {
            var again = CoreWorld.Restart();
            env.Step(60);
            Assert.True(again.Initialised);
            // These are the values of a new game: no gold in place of 777, 25 power points and
            // full music volume.
            Assert.Equal((0, 25, 1f), (again.itemMgr.GetItemNumByID(990001), again.powerPtNum, again.musicVolume));
            Assert.NotNull(again.vehicleMgr.equipedVehicleData);
            Assert.False(Prefs.Writable);
            Assert.Contains("could not be loaded", Assert.Single(Notices.All));
            // Sixty frames of play with saving off must leave the file as it was, byte for byte.
            Assert.Equal(before, File.ReadAllBytes(Prefs.FilePath));
        }
        finally
        {
            GameManager.BeforeLoad = null;
        }
        // With the hook gone, the same folder loads normally and the 777 gold is back, so the
        // failed start cost the player nothing.
        Assert.Equal(777, CoreWorld.Restart().itemMgr.GetItemNumByID(990001));
    }
}
