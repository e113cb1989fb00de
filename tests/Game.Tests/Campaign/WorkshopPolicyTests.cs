using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;
using IronColumn.Game.Campaign;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;
using IronColumn.Game.Tests.Base;

namespace IronColumn.Game.Tests.Campaign;

/// <summary>The campaign player's spending in the real base: the troop it lacks, and fusions a daily task asks for.</summary>
public class WorkshopPolicyTests
{
    private const int MissileTroop = 123002, BombTroop = 123001;
    // The tank's own material of quality 1 and 2: spare once it stands at quality 2, wanted while it does.
    private const int TankMat1 = 1000010, TankMat2 = 1000011;

    private static (GameManager gm, CampaignResult result) Visit(TestEnvironment env, int tankLevel, int gold, Action<GameManager>? more = null)
    {
        var (gm, _) = BaseWorld.Open(env, g =>
        {
            var tank = g.vehicleMgr.equipedVehicleData!;
            var ql = LevelScale.CalQualityLevel(tankLevel);
            (tank.level, tank.quality, tank.qLevel) = (tankLevel, ql[0], ql[1]);
            foreach (var item in g.itemMgr.itemDatas) item.itemNum = 0;
            g.itemMgr.GetItemDataByID(UpgradeRules.Gold)!.itemNum = gold;
            g.itemMgr.GetItemDataByID(UpgradeRules.Science)!.itemNum = 100;
            more?.Invoke(g);
        });
        var result = new CampaignResult();
        new WorkshopPolicy(result).Spend();
        return (gm, result);
    }

    // Tank level, gold; then whether the missile troop is bought and whether the visit upgrades anything.
    public static TheoryData<int, int, bool, bool> TroopCases() => new()
    {
        { 20, 9000, false, true },   // quality 2: not yet
        { 31, 4000, false, false },  // quality 3, short of 5000: the player saves
        { 31, 6000, true, true },    // bought, taken into battle, and the rest spent
    };

    [Theory]
    [MemberData(nameof(TroopCases))]
    public void Once_the_tank_has_risen_twice_the_player_saves_for_the_troop_it_lacks_buys_it_and_takes_it_into_battle(int tankLevel, int gold, bool bought, bool upgrades)
    {
        using var env = TestEnvironment.Start(31);
        var (gm, r) = Visit(env, tankLevel, gold, g =>
        {
            // Materials for the upgrades, so only the gold decides.
            foreach (var item in g.itemMgr.itemDatas.Where(i => i.quality >= 1)) item.itemNum = 50;
        });
        var missile = gm.troopMgr.GetPlayerTroopDataByID(MissileTroop)!;
        Assert.Equal(bought, missile.possess == 2);
        Assert.Equal(bought ? 1 : 0, r.troopsBought);
        Assert.Equal(bought, missile.equiped);
        Assert.Equal(!bought, gm.troopMgr.GetPlayerTroopDataByID(BombTroop)!.equiped);
        Assert.Equal(upgrades, r.upgrades > 0);
        PlayerPath.AssertClean(env.Log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_daily_fusion_task_is_done_in_the_mixer_with_spare_materials_and_never_the_ones_the_upgrades_want(bool asked)
    {
        using var env = TestEnvironment.Start(32);
        var task = new TaskData { dailyTaskType = DailyTaskType.COMBINE, taskState = asked ? 1 : 3, rewardNum = 1, rewardItemIDs = [0] };
        // A tank of quality 1 wants its first material; its second is spare until the tank rises.
        var (gm, r) = Visit(env, 5, 1500, g =>
        {
            g.taskMgr.dailyTasks[0] = task;
            g.itemMgr.GetItemDataByID(TankMat1)!.itemNum = 3;
            g.itemMgr.GetItemDataByID(TankMat2)!.itemNum = 3;
        });
        Assert.Equal(asked ? 1 : 0, r.mixes);
        Assert.Equal(asked ? 2 : 3, task.taskState);
        var mixed = env.Log.Lines.Where(l => l.StartsWith("RandomMix:averageStar:", StringComparison.Ordinal)).ToList();
        Assert.Equal(asked ? new[] { "RandomMix:averageStar:2" } : Array.Empty<string>(), mixed.ToArray());
        if (asked) Assert.InRange(gm.itemMgr.GetItemNumByID(TankMat2), 0, 1);
        else Assert.Equal(3, gm.itemMgr.GetItemNumByID(TankMat2));
        PlayerPath.AssertClean(env.Log);
    }
}
