using System.Text;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Storage;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Core;

/// <summary>
/// Damaged saves never stop the start-up and never lose what the player had: a save that is not
/// read whole is kept in the backup before anything replaces it.
/// </summary>
public class SaveFuzzTests
{
    private const string Alphabet = "|=0123456789-TrueFalse.: x\n\u00e9\u4e2d";

    internal static string Mutate(string good, Random r)
    {
        var sb = new StringBuilder(good);
        int edits = 1 + r.Next(4);
        for (int e = 0; e < edits; e++)
        {
            int at = sb.Length == 0 ? 0 : r.Next(sb.Length);
            switch (r.Next(7))
            {
                case 0: sb.Length = at; break;                                        // truncate
                case 1: if (sb.Length > 0) sb[at] = Alphabet[r.Next(Alphabet.Length)]; break;
                case 2: sb.Insert(at, '|'); break;
                case 3: sb.Insert(at, '='); break;
                case 4: if (sb.Length > 0) sb.Remove(at, 1); break;                  // drops a value end or a section
                case 5: sb.Insert(at, (char)r.Next(0x20, 0x3000)); break;
                case 6: sb.Insert(at, sb.ToString(at, Math.Min(40, sb.Length - at))); break;  // repeat a run
            }
        }
        return sb.ToString();
    }

    private static (string save, string daily, string sign) GoodState()
    {
        var gm = CoreWorld.Start();
        gm.cdMgr.AddCDData(111002);
        gm.missionMgr.missionDatas[0].passed = true;
        gm.SaveMission();
        gm.taskMgr.signTaskRewardIDs[2] = 990001;
        gm.SaveSignTaskRewardIDs();
        return (CoreWorld.StoredSave().dataInfos, Prefs.GetString("DailyTaskData"), Prefs.GetString("SignTastRewardIDs"));
    }

    /// <summary>Tens of thousands of damaged save strings through every reader of the start-up's load.</summary>
    [Fact]
    public void DamagedSaveStringsNeverStopTheLoadAndAreKept()
    {
        using var env = TestEnvironment.Start();
        var (good, _, _) = GoodState();
        var gm = GameManager._instance!;
        var r = new Random(20261227);
        int damaged = 0;
        for (int i = 0; i < 30000; i++)
        {
            var text = Mutate(good, r);
            SaveBackup.BeginLoad();
            SaveBackup.Loaded(1, text);
            var data = new GameData();
            gm.gameData = data;
            data.ApplySaveString(text);
            gm.LoadCDData();
            gm.LoadUnlockQuality();
            gm.LoadItemData();
            gm.LoadVehicleData();
            gm.LoadWeaponData();
            gm.LoadTroopData();
            gm.LoadTankManData();
            gm.LoadSoundVolume();
            gm.LoadTutorials();
            gm.LoadMission();
            gm.LoadOperateMission();
            Assert.InRange(gm.musicVolume, 0f, 1f);
            if (SaveBackup.Pending) damaged++;
            Assert.Equal(15, data.BuildSaveString().Split('=').Length);
        }
        Assert.True(damaged > 20000, $"only {damaged} mutations were seen as damage");
    }

    /// <summary>Damaged task records through their readers (the readers the start-up runs over the stored texts).</summary>
    [Fact]
    public void DamagedTaskRecordsNeverStopTheLoad()
    {
        using var env = TestEnvironment.Start();
        var (_, daily, sign) = GoodState();
        var gm = GameManager._instance!;
        var r = new Random(7);
        for (int i = 0; i < 20000; i++)
        {
            Array.Clear(gm.taskMgr.dailyTasks);
            gm.ReadSignTasks(Mutate("1000001|2|1000002|1|", r));
            gm.ReadSignRewardIDs(Mutate(sign, r));
            gm.ReadMainTasks(Mutate("3000001|1|3000002|0|", r));
            var text = Mutate(daily, r);
            gm.ReadDailyTasks(text);
            Assert.True(gm.taskMgr.dailyTasks.Length == 3 && gm.taskMgr.signTaskRewardIDs.Length == 7);
            // What is read back writes out within the limits, and a clean record as it was.
            var back = gm.DailyTaskText();
            Assert.Equal(21, SaveText.Values(back).Length);
            if (text == daily) Assert.Equal(daily, back);
        }
    }

    /// <summary>Whole start-ups over damaged stored saves: the game starts and the damaged save is in the backup.</summary>
    [Fact]
    public void StartUpsOverDamagedSavesStartAndKeepTheDamagedSave()
    {
        using var env = TestEnvironment.Start();
        var (good, _, _) = GoodState();
        var r = new Random(99);
        for (int i = 0; i < 250; i++)
        {
            var text = Mutate(good, r);
            int version = r.Next(10) == 0 ? 2 : 1;
            CoreWorld.StoreSave(version, text);
            if (r.Next(4) == 0) RecordStore.Save(GameData.PowerRecordName, new IA { dataInfos = Mutate("12|2026-12-27 14:00:00", r) });
            var gm = CoreWorld.Restart();
            Assert.True(gm.Initialised);
            Assert.InRange(gm.powerPtNum, 0, 25);
            var written = CoreWorld.StoredSave();
            Assert.Equal(1, written.dataVersion);
            Assert.Equal(15, written.dataInfos.Split('=').Length);
            bool backedUp = File.Exists(SaveBackup.FilePath) && File.ReadAllText(SaveBackup.FilePath).Contains("IA.dataInfos\t" + text + "\n");
            // A save not kept in the backup was read whole: the next start reads it to the same text.
            Assert.True(backedUp || version == 1, $"version {version} save not kept");
            if (!backedUp)
            {
                var again = CoreWorld.Restart();
                Assert.Equal(written.dataInfos, CoreWorld.StoredSave().dataInfos);
                Assert.True(again.Initialised);
            }
            File.Delete(SaveBackup.FilePath);
        }
    }
}
