/*
 * Checks how the stored save text is read back, including when it is damaged, too short, too long
 * or of another version. Sections are joined by '=' and the values inside a section by '|'. Tests
 * plant such text in the stored save, the preferences or a section field, then restart the world
 * or call one loader, and compare the managers' state, the log and the backup file. Where the
 * world is used, a TestEnvironment is opened first, since the manager and the stored data are
 * reached through statics.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Tests.Core;

public class SaveStringTests
{
    /// <summary>A first start's save string with one section replaced.</summary>
    private static string WithSection(string save, int index, string section)
    {
        // The index counts from 0, so 6 is the seventh section. A replacement that itself held '='
        // would shift the sections after it.
        var s = save.Split('=');
        s[index] = section;
        return string.Join("=", s);
    }

    /// <summary>
    /// Gets its text by running a real first start and reading back what that start stored, so the
    /// caller must have an environment open.
    /// </summary>
    private static string FreshSave(TestEnvironment env)
    {
        CoreWorld.Start();
        var save = CoreWorld.StoredSave().dataInfos;
        return save;
    }

    [Fact]
    public void ASaveOfAnotherVersionIsNotReadButKeptBeforeItIsReplaced()
    {
        using var env = TestEnvironment.Start();
        var fresh = FreshSave(env);
        // Section 6 is the newest normal level. The fresh save holds 1, so a 9 that shows up after
        // the restart would mean the refused save was read.
        var newer = WithSection(fresh, 6, "9");
        CoreWorld.StoreSave(2, newer);
        var gm = CoreWorld.Restart();

        Assert.Equal(1, gm.newestNormalLevel);
        // The start-up has by now stored its own version 1 save over the refused one.
        var after = CoreWorld.StoredSave();
        Assert.Equal(1, after.dataVersion);
        Assert.Equal("1", after.dataInfos.Split('=')[6]);
        Assert.True(env.Log.Contains("save of version 2 not read"));
        var backup = File.ReadAllText(SaveBackup.FilePath);
        Assert.Contains("IA.dataVersion\t2", backup);
        // The whole refused text must be in the backup, because the stored copy has just been
        // overwritten.
        Assert.Contains(newer, backup);
    }

    [Fact]
    public void ACleanSaveMakesNoBackup()
    {
        using var env = TestEnvironment.Start();
        FreshSave(env);
        CoreWorld.Restart();
        Assert.False(File.Exists(SaveBackup.FilePath));
    }

    [Fact]
    public void FewerSectionsLeaveTheTrailingOnesAsTheyWere()
    {
        using var env = TestEnvironment.Start();
        var fresh = FreshSave(env);
        // Take(7) keeps sections 0 to 6, so the level is the last one present and the volumes at
        // index 7 are gone.
        var seven = string.Join("=", WithSection(fresh, 6, "3").Split('=').Take(7));
        CoreWorld.StoreSave(1, seven);
        var gm = CoreWorld.Restart();
        Assert.Equal(3, gm.newestNormalLevel);
        // Sections 8 on were missing: the volumes and tutorials start fresh.
        Assert.Equal(1f, gm.musicVolume);
        // Only seven sections were read, yet the restart stores the full set of 15 again.
        Assert.Equal(15, CoreWorld.StoredSections().Length);
    }

    /// <summary>
    /// A tank record is 25 values long: 24 values make no record, 25 make one, and 49 make one with
    /// 24 left over that must be dropped.
    /// </summary>
    [Theory]
    [InlineData(24, 0)]
    [InlineData(25, 1)]
    [InlineData(49, 1)]
    public void ATankSectionHoldsWholeRecordsOnly(int values, int records)
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        var record = "100001|40|False|True|2|0|0|112001|0|0|0|0|0|0|0|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|";
        // The record ends in '|', so splitting two of them gives 50 values and an empty piece.
        // Taking at most 49 never reaches that piece, and the closing bar is put back after the
        // join.
        var all = string.Concat(Enumerable.Repeat(record, 2)).Split('|');
        gm.gameData.vehicleData = string.Join("|", all.Take(values)) + "|";
        gm.LoadVehicleData();
        // The first start had already filled this list, so a count of 0 for 24 values also shows
        // that loading replaces the old entries.
        Assert.Equal(records, gm.vehicleMgr.playerVehicleData.Count);
        if (records > 0) Assert.Equal(40, gm.vehicleMgr.playerVehicleData[0].level);
    }

    [Fact]
    public void DamagedRecordsAreSkippedAndTheRestKept()
    {
        using var env = TestEnvironment.Start();
        var fresh = FreshSave(env);
        // Items are pairs of ID and count. "lots" is no number, so the pair of 990002 is skipped
        // and reading goes on at 1000010 with 3.
        var damaged = WithSection(fresh, 0, "990001|500|990002|lots|1000010|3|");
        damaged = WithSection(damaged, 5, "111002|not a date|");
        damaged = WithSection(damaged, 6, "x");
        // Only the music volume is given; the sound volume has no value to read and keeps 1.
        damaged = WithSection(damaged, 7, "0.5");
        CoreWorld.StoreSave(1, damaged);
        var gm = CoreWorld.Restart();

        Assert.Equal(500, gm.itemMgr.GetItemNumByID(990001));
        Assert.Equal(3, gm.itemMgr.GetItemNumByID(1000010));
        Assert.Empty(gm.cdMgr.cdDatas);
        Assert.Equal(1, gm.newestNormalLevel);
        Assert.Equal(0.5f, gm.musicVolume);
        Assert.Equal(1f, gm.soundVolume);
        Assert.True(env.Log.Contains("LoadItemData: damaged save section"));
        Assert.True(env.Log.Contains("LoadCDData: damaged save section"));
        Assert.Contains(damaged, File.ReadAllText(SaveBackup.FilePath));
    }

    /// <summary>
    /// Codes 0 to 3 are written back as they were read. The unknown 7 reads as NORMALBATTLE and is
    /// therefore saved as 0.
    /// </summary>
    [Theory]
    [InlineData(0, DailyTaskType.NORMALBATTLE, 0)]
    [InlineData(1, DailyTaskType.CHALANGEBATTLE, 1)]
    [InlineData(2, DailyTaskType.COMBINE, 2)]
    [InlineData(3, DailyTaskType.SPECIALUNIT, 3)]
    [InlineData(7, DailyTaskType.NORMALBATTLE, 0)]
    public void DailyTaskTypeCodes(int code, DailyTaskType type, int written)
    {
        using var env = TestEnvironment.Start();
        // A daily record has seven values, of which the third is the task count and the seventh
        // the type code. It is stored before the start because the start-up reads it.
        Prefs.SetString("DailyTaskData", $"2000001|1|2|990001|500|Win|{code}|2000002|0|0|990002|50|Win|0|2000003|0|0|990002|50|Win|1|");
        var gm = CoreWorld.Start();
        Assert.Equal(type, gm.taskMgr.dailyTasks[0]!.dailyTaskType);
        Assert.Equal(2, gm.taskMgr.dailyTasks[0]!.taskCount);
        gm.SaveDailyTaskData();
        Assert.StartsWith($"2000001|1|2|990001|500|Win|{written}|", Prefs.GetString("DailyTaskData"));
    }

    [Fact]
    public void TaskRecordsFollowTheirRules()
    {
        using var env = TestEnvironment.Start();
        Prefs.SetString("SignTastRewardIDs", "1|2|3|4|5|6|7|8|9|");
        Prefs.SetString("SignTaskData", "1000001|3|1000002|1|");
        // The sign-in week began today, so the start-up keeps it and its reward IDs.
        Prefs.SetString("LastRefreshDay", SaveText.Date(env.Clock.Now));
        var gm = CoreWorld.Start();
        // Nine reward IDs were stored but only the first seven are kept, and the shortened list is
        // written back to the preferences.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], gm.taskMgr.signTaskRewardIDs);
        Assert.Equal("1|2|3|4|5|6|7|", Prefs.GetString("SignTastRewardIDs"));
        Assert.Equal(3, gm.taskMgr.signTaskDatas.Single(t => t.id == 1000001).taskState);
        // No main tasks were stored: the task table's list stands.
        Assert.Equal(20, gm.taskMgr.mainTaskDatas.Count);

        gm.SaveSignTaskData();
        // The log line puts a 1 directly before the records, so ID 1000001 appears as 11000001.
        Assert.True(env.Log.Contains("STRSAVE:11000001|3|1000002|1|"));
    }

    /// <summary>
    /// Two values and six values both fall short of the seven that a record needs.
    /// </summary>
    [Theory]
    [InlineData("1|2|")]
    [InlineData("2000001|1|2|990001|500|Win|")]
    public void AShortDailyRecordIsLeftAlone(string text)
    {
        using var env = TestEnvironment.Start();
        Prefs.SetString("DailyTaskData", text);
        var gm = CoreWorld.Start();
        // The slots stay null instead of holding a half-read task.
        Assert.All(gm.taskMgr.dailyTasks, t => Assert.Null(t));
        Assert.True(env.Log.Contains("LoadDailyTaskData: damaged save section"));
    }

    [Fact]
    public void DateTimeTextReadsBackToTheSecond()
    {
        // An afternoon hour and a one-digit minute and second show the 24-hour form and the zero
        // padding.
        var t = new DateTime(2026, 12, 27, 14, 5, 9);
        Assert.Equal("2026-12-27 14:05:09", SaveText.Date(t));
        Assert.True(SaveText.TryDate(SaveText.Date(t), out var back));
        Assert.Equal(t, back);
        Assert.False(SaveText.TryDate("27/12/2026 14:05:09", out _));
    }
}

public class SaveStringLimitTests
{
    [Fact]
    public void ExtraSectionsAreIgnoredWithALogLine()
    {
        using var env = TestEnvironment.Start();
        var data = new GameData();
        // Indexes 0 to 16 make 17 sections, two more than a save has, and all but the level are
        // empty.
        var text = string.Join("=", Enumerable.Range(0, 17).Select(i => i == 6 ? "7" : ""));
        // False reports the damage and does not mean the text was refused: the level is still
        // taken over.
        Assert.False(data.ApplySaveString(text));
        Assert.Equal(7, data.normalLevel);
        Assert.True(env.Log.Contains("LoadGameData: damaged save section (17 sections)"));
    }

    /// <summary>
    /// Fewer flags than the eleven stored are no damage. The second row has twelve, one too many,
    /// and in the third "Maybe" does not parse, but the flag after it is still read.
    /// </summary>
    [Theory]
    [InlineData("True|False|True|", true, false)]
    [InlineData("True|False|True|True|True|True|True|True|True|True|True|True|", true, true)]
    [InlineData("True|Maybe|True|", true, true)]
    public void TutorialFlagsReadWhatParses(string section, bool first, bool damaged)
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        // With the flags cleared first, a true one can only come from the section.
        Array.Fill(gm.tutorials, false);
        gm.gameData.tutorialData = section;
        gm.LoadTutorials();
        Assert.Equal(first, gm.tutorials[0]);
        Assert.True(gm.tutorials[2]);
        Assert.Equal(damaged, env.Log.Contains("LoadTutorials: damaged"));
    }
}
