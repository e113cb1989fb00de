/*
 * Checks what the battle reward panel pays for wins, losses, the extra roll and the doubling, and
 * how a win moves mission progress. World builds the panel outside a battle for one mission; a
 * test then calls SetRewards for the payout alone, or SetRewardsPanel to include progress, daily
 * tasks and icons. Payouts go straight into the item manager, so amounts are checked as
 * differences from a balance read beforehand. Random parts are repeated over seeds and checked
 * against ranges.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Randomness;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Meta;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Tests.Meta;

public class RewardPanelTests
{
    /// <summary>The game core and a reward panel built as the scenes build it, outside a battle.</summary>
    private static (GameManager gm, RewardPanel panel) World(TestEnvironment env, int missionID)
    {
        var gm = MetaWorld.Start(env);
        gm.curMissionID = missionID;
        // Mission IDs below 200000 are normal missions, those above are challenge missions.
        gm.isNormalMode = missionID < 200000;
        Runtime.BeginConstruction();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Engine.UI.Canvas>();
        var panel = RewardPanelView.Build(canvas.Transform);
        Runtime.EndConstruction();
        return (gm, panel);
    }

    private static int Gold(GameManager gm) => gm.itemMgr.GetItemNumByID(RewardPanel.GoldID);
    private static int Science(GameManager gm) => gm.itemMgr.GetItemNumByID(RewardPanel.ScienceID);

    // Mission, lowest and highest gold, lowest and highest science points of a win.
    [Theory]
    [InlineData(100001, 330, 362, 0, 0)]
    [InlineData(100005, 330 + 8, 362 + 8, 0, 0)]     // a chapter's last mission adds value / 10
    [InlineData(200049, 1500, 1649, 150, 164)]
    [InlineData(200050, 1500 + 37, 1649 + 37, 150, 164)]
    public void AWinPaysGoldByTheRewardQuality(int missionID, int minGold, int maxGold, int minSci, int maxSci)
    {
        // The upper bounds follow from the lower ones: a win pays the base amount plus a random
        // part below a tenth of it. 330 + 33 - 1 gives 362, and 1500 + 150 - 1 gives 1649.
        using var env = TestEnvironment.Start();
        var (gm, panel) = World(env, missionID);
        int q = gm.missionMgr.GetMissionDataByID(missionID)!.rewardQuality;
        // The expected ranges hold for these qualities only, so a change in the mission data fails
        // here first.
        Assert.Equal(missionID > 200000 ? 4 : 1, q);
        for (int seed = 0; seed < 40; seed++)
        {
            Rng.Seed(seed);
            // Read again for every seed, because the payouts pile up in the same item manager.
            int gold = Gold(gm), sci = Science(gm);
            panel.SetRewards(true);
            Assert.InRange(Gold(gm) - gold, minGold, maxGold);
            Assert.InRange(Science(gm) - sci, minSci, maxSci);
            Assert.Equal(panel.rewardGold, Gold(gm) - gold);
            // Every granted entry is in the rewards, gold first.
            Assert.Equal(RewardPanel.GoldID, panel.rewards[0].itemID);
        }
    }

    [Fact]
    public void ANormalQualityOneWinGivesExactlyOneTankMaterial()
    {
        using var env = TestEnvironment.Start();
        var (gm, panel) = World(env, 100001);
        for (int seed = 0; seed < 30; seed++)
        {
            Rng.Seed(seed);
            panel.SetRewards(true);
            // IDs from 1000001 up to 1100000 are tank materials. The amounts are summed instead of
            // the entries counted, since one entry can hold several pieces.
            var tank = panel.rewards.Where(r => r.itemID is >= 1000001 and < 1100000).ToList();
            Assert.Equal(1, tank.Sum(r => r.itemNum));
        }
    }

    [Theory]
    [InlineData(1f, 1)]
    [InlineData(1.2f, 1)]
    [InlineData(7.5f, 7)]
    [InlineData(2.5f, 2)]
    public void DropRatesOfOneOrMoreGiveTheirWholePart(float rate, int count)
    {
        using var env = TestEnvironment.Start();
        var (_, panel) = World(env, 100001);
        // The part after the point is dropped, not rounded or rolled: 7.5 gives 7. No seed is set,
        // so the result must not depend on chance.
        Assert.Equal(count, panel.CalMatNum(rate));
    }

    [Fact]
    public void ADriftedQualityIsPaidInLargerNumbers()
    {
        using var env = TestEnvironment.Start();
        var (gm, panel) = World(env, 100001);
        var cannons = gm.itemMgr.itemDatas.Where(i => i.itemID is >= 1100000 and < 1200000).ToList();
        var prices = RewardPanel.materialValues.Select(v => v / 3).ToArray();
        var list = new List<ItemData>();
        panel.SetRewardItemData([1], cannons, prices, list, 4);
        // The drop was meant to be quality 4 but drifted to 1. The value is kept by paying more
        // pieces: 125 for a quality 4 piece over 26 for a quality 1 piece is 4 in integer
        // division.
        Assert.Equal(125 / 26, list.Sum(r => r.itemNum));
        Assert.All(list, r => Assert.Equal(1, r.quality));
        // Emptied so that the next sum covers the second call alone.
        list.Clear();
        panel.SetRewardItemData([4, 5], cannons, prices, list, 4);
        // Quality 4 gives one piece, and quality 5, although worth more than the intended 4, still
        // gives one instead of rounding down to none.
        Assert.Equal(2, list.Sum(r => r.itemNum));
    }

    [Fact]
    public void QualityDriftStaysWithinOneToTen()
    {
        using var env = TestEnvironment.Start();
        var (_, panel) = World(env, 100001);
        var seen = new HashSet<int>();
        // Both ends of the scale and one value between; the ends are where a drift could leave the
        // range.
        foreach (int q in new[] { 1, 4, 10 })
            for (int i = 0; i < 200; i++)
            {
                var a = new int[3];
                panel.CalMatQuality(a, q);
                Assert.All(a, v => Assert.InRange(v, 1, 10));
                seen.UnionWith(a);
            }
        // Without these two checks the loop would also pass if the quality never drifted at all.
        Assert.Contains(2, seen);
        Assert.Contains(9, seen);
    }

    // Kills, mission, expected gold range, expected science points.
    [Theory]
    [InlineData(0, 100001, 0, 0, 0)]
    [InlineData(30, 100001, 30, 30, 0)]
    [InlineData(57, 100001, 56, 65, 0)]
    [InlineData(9, 200001, 9, 9, 0)]
    [InlineData(10, 200001, 10, 10, 1)]
    public void ALossPaysGoldForTheKills(int kills, int missionID, int minGold, int maxGold, int sci)
    {
        using var env = TestEnvironment.Start();
        var (gm, panel) = World(env, missionID);
        // A loss is paid by kills, which the panel takes from the battle manager, so one has to
        // exist before SetRewards runs.
        var battle = new GameObject("BattleManager").AddComponent<BattleManager>();
        battle.destroyNum = kills;
        int gold = Gold(gm), science = Science(gm);
        panel.SetRewards(false);
        Assert.InRange(Gold(gm) - gold, minGold, maxGold);
        Assert.Equal(sci, Science(gm) - science);
        // Materials have IDs above 1000000; a loss pays none of them.
        Assert.DoesNotContain(panel.rewards, r => r.itemID > 1000000);
        // No kills leave the list empty instead of adding an entry of zero gold. From the tenth
        // kill on, a challenge mission adds science points as a second entry.
        Assert.Equal(kills == 0 ? 0 : missionID > 200000 && kills >= 10 ? 2 : 1, panel.rewards.Count);
        Assert.False(gm.missionMgr.GetMissionDataByID(missionID)!.passed);
    }

    // Newest normal mission before, mission won, newest after, whether it is marked passed.
    [Theory]
    [InlineData(3, 3, 4, true)]
    [InlineData(5, 3, 5, false)]   // replaying an older mission changes nothing
    [InlineData(50, 50, 50, true)] // never above the last mission, also before the map has set it
    public void WinningTheNewestMissionOpensTheNext(int newest, int n, int after, bool passed)
    {
        using var env = TestEnvironment.Start();
        var (gm, panel) = World(env, 100000 + n);
        gm.newestNormalLevel = newest;
        panel.SetRewardsPanel(true);
        Assert.Equal(after, gm.newestNormalLevel);
        // A win marks the mission passed only when it was the newest one, so replaying mission 3
        // with 5 open leaves it as it was.
        Assert.Equal(passed, gm.missionMgr.GetMissionDataByID(100000 + n)!.passed);
        // Outside a battle the panel shows at once.
        Assert.True(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheExtraRollAfterALossGrantsAWinsRewardWithoutProgress()
    {
        using var env = TestEnvironment.Start();
        var (gm, panel) = World(env, 100001);
        gm.taskMgr.dailyTasks[0] = MetaWorld.Fixed(1, 1, 0);
        panel.SetRewardsPanel(false);
        // Read after the loss has been paid, so the range below covers only the extra roll, which
        // pays like a quality 1 win.
        int gold = Gold(gm);
        panel.DoAddReward();
        Assert.InRange(Gold(gm) - gold, 330, 362);
        Assert.False(gm.missionMgr.GetMissionDataByID(100001)!.passed);
        Assert.Equal(1, gm.newestNormalLevel);
        // The extra roll grants the items of a win but is not one: neither the mission, the newest
        // level nor the daily battle count may move.
        Assert.Equal(0, gm.taskMgr.dailyTasks[0]!.taskCount);
        Assert.False(panel.addReward);
        Assert.False(panel.addRewardBtn!.GameObject.ActiveSelf);
        // The new icons follow, 0.2 s apart.
        env.StepSeconds(0.2 * panel.rewards.Count + 0.05);
        Assert.Equal(panel.rewards.Count, panel.materialIcons.Count);
    }

    [Fact]
    public void ADoubledRewardAddsEveryAmountOnceAndShowsTheDoubledFigures()
    {
        using var env = TestEnvironment.Start();
        var (gm, panel) = World(env, 100001);
        gm.taskMgr.dailyTasks[0] = MetaWorld.Fixed(1, 1, 0);
        panel.SetRewardsPanel(true);
        Assert.Equal(1, gm.taskMgr.dailyTasks[0]!.taskCount);
        // Waits until every icon has appeared, so the comparisons below cover all the rewards.
        env.StepSeconds(0.2 * panel.rewards.Count + 0.05);
        // Taken after the win was paid, so the later difference is the doubling alone.
        // ToDictionary throws on a repeated key, so this also requires one entry per item.
        var before = panel.rewards.ToDictionary(r => r.itemID, r => gm.itemMgr.GetItemNumByID(r.itemID));
        Assert.All(panel.materialIcons, i => Assert.Equal(RewardIcons.Amount(panel.rewards.First(r => r.itemID == i.id).itemNum), RewardIcons.NumOf(i)));
        panel.DoDoubleReward();
        // The entries keep their single amount after doubling: the stock grows by itemNum once
        // more, and only the icons show twice that figure.
        foreach (var r in panel.rewards) Assert.Equal(before[r.itemID] + r.itemNum, gm.itemMgr.GetItemNumByID(r.itemID));
        Assert.All(panel.materialIcons, i => Assert.Equal(RewardIcons.Amount(2 * panel.rewards.First(r => r.itemID == i.id).itemNum), RewardIcons.NumOf(i)));
        Assert.False(panel.doubleRewardBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheDoubleVideoRewardsOnceThroughTheAdProtocol()
    {
        using var env = TestEnvironment.Start();
        var (gm, panel) = World(env, 100001);
        panel.SetRewardsPanel(true);
        int gold = Gold(gm);
        panel.OnDoubleRewardBtnClick();
        Assert.Equal(2, gm.adState);
        // The desktop stand-in covers the window a few seconds, then reports the reward once.
        env.StepSeconds(10);
        // The reward was already reported during the steps, so this further call must add nothing.
        gm.DoADRewards();
        Assert.Equal(gold + panel.rewardGold, Gold(gm));
    }
}
