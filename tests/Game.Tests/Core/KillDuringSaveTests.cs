using IronColumn.Engine.Hosting;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Storage;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Tests.Core;

/// <summary>
/// The game killed at every step of the writes of one player action: whatever step the kill
/// hits, the next start finds the whole action saved or none of it, and the campaign goes on.
/// </summary>
public class KillDuringSaveTests
{
    /// <summary>The files of the data folder, to start each cut from the same disk.</summary>
    private sealed class DiskImage
    {
        private readonly Dictionary<string, byte[]> files = new();
        private readonly string folder;

        public DiskImage(string folder)
        {
            this.folder = folder;
            foreach (var f in Directory.GetFiles(folder)) files[Path.GetFileName(f)] = File.ReadAllBytes(f);
        }

        public void Restore()
        {
            foreach (var f in Directory.GetFiles(folder)) File.Delete(f);
            foreach (var (name, bytes) in files) File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }

    /// <summary>What one action changes, read after a start-up from the disk.</summary>
    private static string Progress(GameManager gm, params string[] prefs) =>
        string.Join(" / ", new[]
        {
            "items " + gm.gameData.itemData,
            "missions " + gm.gameData.missionData,
            "level " + gm.newestNormalLevel,
            "weapons " + gm.gameData.weaponData,
        }.Concat(prefs.Select(k => k + " " + Prefs.GetString(k, ""))));

    public static TheoryData<string> Actions => new() { "won battle", "material from the shop", "bundle from the shop" };

    private static readonly string[] ShopRecords = [Shop.ItemsPrefs, Shop.GoodsPrefs];

    /// <summary>Runs the action in the scene the player meets it in.</summary>
    private static void Act(TestEnvironment env, string action)
    {
        Rng.Seed(4242);
        switch (action)
        {
            case "won battle":
            {
                Assert.True(SceneRegistry.LoadNow("100001"));
                env.Step(1);
                BattleManager._instance!.LevelComplete(true);
                env.StepSeconds(1.5);
                Assert.Equal(true, RewardPanel._instance!.lastResult);
                break;
            }
            default:
            {
                GameManager._instance!.canSell = true;
                Assert.True(SceneRegistry.LoadNow("MainMenu"));
                env.Step(2);
                var shop = Shop._instance!;
                shop.OpenShopPanel();
                env.Step(1);
                bool bundle = action == "bundle from the shop";
                var cell = shop.goodsList!.GameObject.GetComponentsInChildren<GoodsBtn>()
                    .First(c => bundle ? c.id >= 9000000 : c.id < 9000000);
                cell.OnGetBtnClick();
                if (bundle) shop.DoGetGoods();
                env.Step(1);
                break;
            }
        }
    }

    private static GameManager Begin(string action)
    {
        var gm = CoreWorld.Restart();
        gm.curMissionID = 100001;
        gm.isNormalMode = true;
        if (action != "won battle") gm.canSell = true;
        return gm;
    }

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_kill_at_any_write_of_an_action_leaves_all_of_it_or_none(string action)
    {
        using var env = TestEnvironment.Start(31);
        CoreWorld.Start();
        // The shelf is drawn on the first visit; the cuts start from a save that has one.
        Begin(action);
        if (action != "won battle")
        {
            Assert.True(SceneRegistry.LoadNow("MainMenu"));
            env.Step(2);
        }
        var disk = new DiskImage(env.DataPath);

        string before = Progress(CoreWorld.Restart(), ShopRecords);
        disk.Restore();
        Begin(action);
        WriteFaults.Reset();
        Act(env, action);
        int steps = WriteFaults.Steps;
        string after = Progress(CoreWorld.Restart(), ShopRecords);
        Assert.NotEqual(before, after);

        for (int k = 0; k < steps; k++)
        {
            disk.Restore();
            Begin(action);
            WriteFaults.KillAt(k);
            Act(env, action);
            Assert.True(WriteFaults.Killed);
            // The process is gone: what it still held in memory never reaches the disk.
            Prefs.Reload();
            WriteFaults.Reset();
            var again = CoreWorld.Restart();
            string found = Progress(again, ShopRecords);
            Assert.True(found == before || found == after, $"cut at step {k} of {steps} left a part of the action:\n{found}\nbefore:\n{before}\nafter:\n{after}");
            // From either save the campaign goes on: the mission after the highest passed one is open.
            bool passed = again.missionMgr.GetMissionDataByID(100001)!.passed;
            Assert.Equal(passed ? 2 : 1, again.newestNormalLevel);
        }
    }

    [Fact]
    public void A_save_torn_between_the_passed_mission_and_the_level_opens_the_next_mission_again()
    {
        using var env = TestEnvironment.Start();
        var gm = CoreWorld.Start();
        // As an older build could leave it: missions 1 to 3 passed, the level still at 3.
        foreach (var id in new[] { 100001, 100002, 100003 }) gm.missionMgr.GetMissionDataByID(id)!.passed = true;
        gm.newestNormalLevel = 3;
        gm.SaveMission();
        gm.SaveGameLevels();
        var again = CoreWorld.Restart();
        Assert.Equal(4, again.newestNormalLevel);
        Assert.Equal("4", CoreWorld.StoredSections()[6]);
        Assert.True(env.Log.Contains("HealProgress"));
    }
}
