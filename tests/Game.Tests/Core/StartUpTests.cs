/*
 * Covers what a start-up stores and what it must leave unchanged. The first test checks each
 * section and record of a fresh save, the second fills the save with varied state and restarts to
 * compare the text, and the third adds a second manager beside the running one. A last test reads
 * the text dump of the same stored data. CoreWorld.Start runs the start-up, while Restart repeats
 * it on what was stored.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Tests.Core;

public class StartUpTests
{
    [Fact]
    public void FirstStartWritesTheFreshSaveAndRecords()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();

        Assert.True(gm.Initialised);
        Assert.Equal(25, gm.powerPtNum);
        Assert.Equal(1f, gm.musicVolume);
        Assert.Equal(1f, gm.soundVolume);
        Assert.All(gm.tutorials, t => Assert.False(t));
        Assert.Equal(1, gm.newestNormalLevel);
        // Each quality reads as 1 although its section, the last one, is stored empty.
        Assert.All(gm.unlockQuality, q => Assert.Equal(1, q));
        Assert.Empty(gm.cdMgr.cdDatas);

        var ia = CoreWorld.StoredSave();
        Assert.Equal(1, ia.dataVersion);
        var s = ia.dataInfos.Split('=');
        Assert.Equal(15, s.Length);
        // These five sections hold the item, tank, weapon, troop and tank man lists, which a first
        // start fills from the catalogue.
        foreach (int i in new[] { 0, 1, 2, 12, 13 }) Assert.NotEqual("", s[i]);
        Assert.Equal("1", s[6]);
        Assert.Equal("1|1", s[7]);
        // Eleven flags, each followed by a bar, including the last.
        Assert.Equal(string.Concat(Enumerable.Repeat("False|", 11)), s[8]);
        foreach (int i in new[] { 3, 4, 5, 9, 10, 11, 14 }) Assert.Equal("", s[i]);

        // Sections hold whole records of the catalogue lists.
        Assert.Equal(gm.itemMgr.itemDatas.Count * 2, SaveText.Values(s[0]).Length);
        // A tank takes 25 values. The number of values must be an exact multiple of the list's
        // count, so a field added to a record without changing this number fails here.
        Assert.Equal(gm.vehicleMgr.playerVehicleData.Count * 25, SaveText.Values(s[1]).Length);
        Assert.Equal(gm.weaponMgr.playerWeaponData.Count * 13, SaveText.Values(s[2]).Length);
        Assert.Equal(gm.troopMgr.playerTroopData.Count * 13, SaveText.Values(s[12]).Length);
        Assert.Equal(gm.tankManMgr.tankManDatas.Count * 6, SaveText.Values(s[13]).Length);

        var power = RecordStore.GetValue<IA>(GameData.PowerRecordName);
        // The power points are kept in a record of their own, whose version is 0 while the main
        // save has 1.
        Assert.Equal(0, power.dataVersion);
        Assert.Equal("25|" + SaveText.Date(gm.curTime), power.dataInfos);
        // Three daily tasks of seven values each make 21.
        Assert.Equal(21, SaveText.Values(Prefs.GetString("DailyTaskData")).Length);
        // The first start opens a sign-in week, which picks the reward of each day.
        Assert.Equal(string.Concat(gm.taskMgr.signTaskRewardIDs.Select(i => i + "|")), Prefs.GetString("SignTastRewardIDs"));
        Assert.StartsWith("990001|990002|", Prefs.GetString("SignTastRewardIDs"));
        Assert.True(env.Log.Contains("InitGame0"));
        Assert.True(env.Log.Contains("InitGame"));
    }

    [Fact]
    public void AGameWrittenSaveIsWrittenAgainByteForByte()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        // Give the save some state of every kind the game writes.
        gm.cdMgr.AddCDData(111002);
        // Possess 1 is the trial state, matching the timer that was just added for this weapon.
        gm.weaponMgr.GetPlayerWeaponDataByID(111002)!.possess = 1;
        gm.weaponMgr.WeaponLvUp(gm.weaponMgr.GetPlayerWeaponDataByID(112001)!);
        gm.itemMgr.itemDatas[0].itemNum = 777;
        gm.SaveItemData();
        gm.musicVolume = 0.35f;
        // Seven decimals show that a volume is stored without rounding; a shorter text form would
        // read back as another number.
        gm.soundVolume = 0.7234567f;
        gm.SaveSoundVolume();
        gm.tutorials[3] = true;
        gm.SaveTutorials();
        gm.missionMgr.missionDatas[0].passed = true;
        gm.SaveMission();
        gm.newestNormalLevel = 4;
        gm.SaveGameLevels();
        gm.taskMgr.dailyTasks[1]!.dailyTaskType = DailyTaskType.COMBINE;
        gm.SaveDailyTaskData();
        // Taken only after all the save calls, so it holds every change made above.
        var first = CoreWorld.StoredSave().dataInfos;
        var daily = Prefs.GetString("DailyTaskData");

        // With the clock five minutes on, a restart that gave the running trial a new start time
        // would change the text.
        env.Clock.Advance(TimeSpan.FromMinutes(5));
        CoreWorld.Restart();
        Assert.Equal(first, CoreWorld.StoredSave().dataInfos);
        Assert.Equal(daily, Prefs.GetString("DailyTaskData"));
        Assert.Equal(0.7234567f, GameManager._instance!.soundVolume);
    }

    [Fact]
    public void ASecondManagerDestroysItselfAndRunsNoStartUp()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        // The count is noted first because the log already holds the start-up of the first
        // manager.
        int starts = env.Log.Count("InitGame0");
        var second = new Engine.Core.GameObject("GameManager2").AddComponent<GameManager>();
        env.Step();
        Assert.Same(gm, GameManager._instance);
        Assert.False(second.Initialised);
        // Once destroyed, either the component's object link or the component itself compares as
        // null, and both are accepted.
        Assert.True(second.GameObject == null || second == null);
        Assert.Equal(starts, env.Log.Count("InitGame0"));
    }
}

public class SaveDumpTests
{
    [Fact]
    public void TheDumpNamesEverySectionAndTheRecords()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        var output = new StringWriter();
        Assert.Equal(0, SaveDump.Run(output));
        // Splitting on '\n' alone means the dump must not end its lines with '\r', which would
        // stay on the pieces and break the exact matches.
        var lines = output.ToString().Split('\n');
        Assert.Contains("IA.dataVersion: 1", lines);
        // The dump numbers sections from 1, so the level at index 6 is listed as 7.
        Assert.Contains(" 7 normalLevel: 1", lines);
        Assert.Contains(" 8 soundVolume: 1|1", lines);
        // An empty section still gets its line, ending in the space after the colon.
        Assert.Contains("15 unlockQualityData: ", lines);
        Assert.Contains("PowerPts: 25|" + SaveText.Date(gm.curTime), lines);
        Assert.Contains(lines, l => l.StartsWith("DailyTaskData: 2000001|"));
    }
}
