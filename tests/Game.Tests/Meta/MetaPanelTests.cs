/*
 * Exercises the task, sign-in, shop and reward popup panels on a bare canvas, without the base
 * scene. World starts the core, lets the test adjust it, builds all panels and steps once; the
 * test then presses buttons or calls their handlers. Results are read from the game manager, from
 * the icons and from Prefs. Time moves in two ways that must not be mixed up: stepping runs the
 * panels, while advancing the clock changes the calendar day.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;
using IronColumn.Game.Content.Meta;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Game.Tests.Meta;

public class MetaPanelTests
{
    /// <summary>
    /// The before callback runs after the core has started but before the panels are built, so they
    /// are built on the adjusted state. The canvas and panels are made between BeginConstruction
    /// and EndConstruction, and the single step afterwards lets them start up.
    /// </summary>
    private static (GameManager gm, MetaPanelsView.Panels p) World(TestEnvironment env, Action<GameManager>? before = null, int localHours = 0)
    {
        var gm = MetaWorld.Start(env, localHours);
        before?.Invoke(gm);
        Runtime.BeginConstruction();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Engine.UI.Canvas>();
        var p = MetaPanelsView.Build(canvas.Transform);
        Runtime.EndConstruction();
        env.Step(1);
        return (gm, p);
    }

    /// <summary>
    /// The amounts as the popup's icons display them, in icon order. Icons appear one after
    /// another, so a test has to step long enough before reading the full list.
    /// </summary>
    private static List<string> PopupNumbers(MetaPanelsView.Panels p) => p.taskReward.materialIcons.Select(RewardIcons.NumOf).ToList();

    [Fact]
    public void ClaimingADailyTaskGrantsFiveOfEightMaterialsAndTheVideoDoublesThem()
    {
        using var env = TestEnvironment.Start();
        var (gm, p) = World(env);
        gm.taskMgr.dailyTasks[0] = MetaWorld.Fixed(1, 2, 5);
        p.task.OpenPanel();
        var row = p.task.Rows()[0];
        int before = gm.itemMgr.itemDatas.Sum(i => i.itemNum);
        row.itemBtn!.Press();
        Assert.Equal(3, gm.taskMgr.dailyTasks[0]!.taskState);
        // A daily claim covers 8 materials at 5 each, so the total stock grows by 40; the doubling
        // further down adds the same 40 again.
        Assert.Equal(before + 40, gm.itemMgr.itemDatas.Sum(i => i.itemNum));
        Assert.True(row.okIcon!.ActiveSelf);
        // Icons appear 0.2 s apart, so eight of them need 1.6 s; the extra 0.05 s makes sure the
        // last one is there.
        env.StepSeconds(8 * 0.2 + 0.05);
        Assert.Equal(Enumerable.Repeat("X 5", 8), PopupNumbers(p));
        p.taskReward.DoDoubleReward();
        Assert.Equal(before + 80, gm.itemMgr.itemDatas.Sum(i => i.itemNum));
        Assert.Equal(Enumerable.Repeat("X 10", 8), PopupNumbers(p));
        Assert.False(p.taskReward.doubleBtn!.GameObject.ActiveSelf);
        Assert.StartsWith("2000001|3|5|", Prefs.GetString("DailyTaskData"));
        // A claimed row grants nothing more.
        row.itemBtn.Press();
        Assert.Equal(before + 80, gm.itemMgr.itemDatas.Sum(i => i.itemNum));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ARowThatIsNotClaimableGrantsNothing(int state)
    {
        using var env = TestEnvironment.Start();
        var (gm, p) = World(env);
        gm.taskMgr.dailyTasks[0] = MetaWorld.Fixed(1, state, 2);
        p.task.OpenPanel();
        int before = gm.itemMgr.itemDatas.Sum(i => i.itemNum);
        // Calls the handler directly, so the refusal has to come from the handler itself and not
        // from a button that cannot be pressed.
        p.task.Rows()[0].OnDreasureBoxClick();
        Assert.Equal(before, gm.itemMgr.itemDatas.Sum(i => i.itemNum));
        Assert.Equal(state, gm.taskMgr.dailyTasks[0]!.taskState);
        Assert.False(p.taskReward.GameObject.ActiveSelf);
    }

    [Fact]
    public void ClaimingTheFirstMainTaskGrantsEveryQualityTwoMaterial()
    {
        using var env = TestEnvironment.Start();
        var (gm, p) = World(env);
        gm.taskMgr.mainTaskDatas[0].taskState = 2;
        // Copies the amounts before the claim, because the items themselves change when it is
        // paid.
        var q2 = gm.itemMgr.itemDatas.Where(i => i.quality == 2).ToDictionary(i => i.itemID, i => i.itemNum);
        p.task.OpenPanel();
        // Twenty rows instead of the three daily ones show that the panel chose the main list, the
        // only one with something to claim.
        Assert.Equal(20, p.task.Rows().Count);
        p.task.Rows()[0].OnDreasureBoxClick();
        Assert.All(q2, kv => Assert.Equal(kv.Value + 5, gm.itemMgr.GetItemNumByID(kv.Key)));
        Assert.Equal(3, gm.taskMgr.mainTaskDatas[0].taskState);
        Assert.StartsWith("3000001|3|", Prefs.GetString("MainTaskData"));
    }

    [Fact]
    public void WithBothKindsClaimableThePanelOpensOnTheDailyListAndMarksTheMainTab()
    {
        using var env = TestEnvironment.Start();
        var (gm, p) = World(env);
        gm.taskMgr.dailyTasks[1] = MetaWorld.Fixed(2, 2, 3);
        gm.taskMgr.mainTaskDatas[4].taskState = 2;
        p.task.OpenPanel();
        Assert.Equal(3, p.task.Rows().Count);
        // The marker points at the tab that is not showing: the daily list is open, so only the
        // main tab carries it.
        Assert.True(p.task.mainTaskBtn!.Transform.Find("NewIcon")!.GameObject.ActiveSelf);
        Assert.False(p.task.dailyTaskBtn!.Transform.Find("NewIcon")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void SigningPaysTheDayOnceAndTheNextDayOpensAtLocalMidnight()
    {
        // 15:50 UTC is 23:50 at UTC+8.
        using var env = TestEnvironment.Start(utc: new DateTime(2026, 12, 27, 15, 50, 0, DateTimeKind.Utc));
        var (gm, p) = World(env, localHours: 8);
        p.sign.OpenPanel();
        int gold = gm.itemMgr.GetItemNumByID(RewardPanel.GoldID);
        p.sign.dailySignBtn!.Press();
        Assert.Equal(gold + 100, gm.itemMgr.GetItemNumByID(RewardPanel.GoldID));
        Assert.True(p.sign.timer!.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("SignCount"));
        // Today is taken (3), the next day is lined up (1) and the later days are still closed
        // (0).
        Assert.Equal([3, 1, 0, 0, 0, 0, 0], MetaWorld.SignStates(gm));
        // A second sign-in on the same day must pay nothing, even when the handler is called
        // directly.
        p.sign.OnSignBtnClick();
        Assert.Equal(gold + 100, gm.itemMgr.GetItemNumByID(RewardPanel.GoldID));

        // The panel stays open over midnight and refreshes by itself.
        env.Clock.Advance(TimeSpan.FromMinutes(11));
        // Eleven minutes from 23:50 lead to 00:01. Advancing the clock alone updates no panel;
        // these steps let the open one notice the new day.
        env.Step(2);
        Assert.False(p.sign.timer.ActiveSelf);
        int sci = gm.itemMgr.GetItemNumByID(RewardPanel.ScienceID);
        p.sign.OnSignBtnClick();
        Assert.Equal(sci + 12, gm.itemMgr.GetItemNumByID(RewardPanel.ScienceID));
        Assert.Equal(2, gm.taskMgr.signCount);
    }

    [Fact]
    public void AMaterialDayGrantsFiveAndTheSeventhSignInOpensTheShop()
    {
        using var env = TestEnvironment.Start();
        var (gm, p) = World(env);
        for (int day = 0; day < 7; day++)
        {
            // Moves one day before each sign-in but the first, giving seven consecutive days; a
            // larger gap would restart the week.
            if (day > 0) env.Clock.Advance(TimeSpan.FromDays(1));
            p.sign.OpenPanel();
            int id = gm.taskMgr.signTaskRewardIDs[day];
            int had = gm.itemMgr.GetItemNumByID(id);
            if (day == 2) Assert.Equal("x5", RewardIcons.NumOf(p.sign.rewardIcons[2]!));
            p.sign.OnSignBtnClick();
            if (day == 2) Assert.Equal(had + 5, gm.itemMgr.GetItemNumByID(id));
        }
        Assert.True(gm.taskMgr.CanOpenSupplyShop());
        Assert.True(p.sign.shopBtn!.GameObject.ActiveSelf);
        Assert.False(p.sign.dailySignBtn!.GameObject.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("ReNewed"));
        // After the seventh sign-in the same handler no longer signs: it closes this panel and
        // opens the shop.
        p.sign.OnSignBtnClick();
        Assert.True(p.shop.GameObject.ActiveSelf);
        Assert.False(p.sign.GameObject.ActiveSelf);
    }

    [Fact]
    public void SkippingADayRestartsTheWeek()
    {
        using var env = TestEnvironment.Start();
        var (gm, p) = World(env);
        p.sign.OpenPanel();
        p.sign.OnSignBtnClick();
        // Two days on means that one whole day passed without a sign-in, which breaks the streak.
        env.Clock.Advance(TimeSpan.FromDays(2));
        p.sign.RefreshPanel();
        Assert.Equal([1, 0, 0, 0, 0, 0, 0], MetaWorld.SignStates(gm));
        // The default of -1 tells a stored 0 from a missing key, so the reset has to be saved as
        // well.
        Assert.Equal(0, Prefs.GetInt("SignCount", -1));
    }

    [Theory]
    [InlineData(false, 0, 6)]
    [InlineData(true, 4, 4)]
    public void TheShelfHoldsBundlesOnlyWhenTheBuildSellsThem(bool canSell, int bundles, int materials)
    {
        using var env = TestEnvironment.Start();
        // canSell has to be set before the panels are built, because the shelf is checked without
        // opening the shop first.
        var (gm, p) = World(env, g => g.canSell = canSell);
        Assert.Equal(bundles, p.shop.purchaseGoods.Count);
        Assert.Equal(materials, p.shop.itemGoods.Count);
        p.shop.OpenShopPanel();
        Assert.Equal(bundles + materials, p.shop.goodsList!.ChildCount);
    }

    [Fact]
    public void ABundleOfAnOwnedCannonIsNeverOffered()
    {
        using var env = TestEnvironment.Start();
        var gm = MetaWorld.Start(env);
        gm.canSell = true;
        // Owning the cannon rules out bundle 9000001, so a request for four bundles returns three,
        // whatever the seed.
        gm.weaponMgr.GetPlayerWeaponDataByID(112009)!.possess = 2;
        for (int seed = 0; seed < 10; seed++)
        {
            Engine.Randomness.Rng.Seed(seed);
            var goods = gm.taskMgr.CalNeedGoods(4);
            Assert.Equal(3, goods.Count);
            Assert.DoesNotContain(goods, g => g.id == 9000001);
        }
    }

    [Fact]
    public void ATakenMaterialLeavesTheShelfAlsoAfterARestart()
    {
        using var env = TestEnvironment.Start();
        var (gm, p) = World(env);
        p.shop.OpenShopPanel();
        var cell = p.shop.goodsList!.GetChild(0).GameObject.GetComponent<GoodsBtn>()!;
        int id = cell.id;
        int had = gm.itemMgr.GetItemNumByID(id);
        // Copied with ToList before the claim; a lazy query would run against the shortened shelf
        // afterwards.
        var rest = p.shop.itemGoods.Skip(1).Select(i => i.itemID).ToList();
        cell.OnGetBtnClick();
        Assert.Equal(had + 5, gm.itemMgr.GetItemNumByID(id));
        Assert.Equal(rest, p.shop.itemGoods.Select(i => i.itemID));
        Assert.True(p.taskReward.GameObject.ActiveSelf);
        // A second press on the same cell before it is gone grants nothing.
        cell.OnGetBtnClick();
        Assert.Equal(had + 5, gm.itemMgr.GetItemNumByID(id));

        // Restarts the core and builds new panels, so the shelf can match only if the taken
        // material was stored.
        Core.CoreWorld.Restart();
        Runtime.BeginConstruction();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Engine.UI.Canvas>();
        var again = MetaPanelsView.Build(canvas.Transform);
        Runtime.EndConstruction();
        env.Step(1);
        Assert.Equal(rest, again.shop.itemGoods.Select(i => i.itemID));
    }

    [Fact]
    public void ThePopupsDoubleVideoRewardsOnceThroughTheAdProtocol()
    {
        using var env = TestEnvironment.Start();
        var (gm, p) = World(env);
        var item = gm.itemMgr.itemDatas.First(i => i.quality == 3);
        int had = item.itemNum;
        // The popup gets its own ItemData and only displays it; showing it grants nothing. The
        // video then adds the 5 once, so the stock ends at had + 5 while the icon reads X 10.
        p.taskReward.SetTaskRewardsPanel(new Game.Catalog.ItemData { itemID = item.itemID, itemIconIndex = item.itemIconIndex, quality = 3, itemNum = 5 });
        p.taskReward.OnDoubleRewardBtnClick();
        Assert.Equal(6, gm.adState);
        env.StepSeconds(10);
        // Both calls come after the reward was already reported during the steps, so neither may
        // pay again.
        gm.DoADRewards();
        gm.DoADRewards();
        Assert.Equal(had + 5, item.itemNum);
        Assert.Equal(["X 10"], PopupNumbers(p));
        p.taskReward.continueBtn!.Press();
        Assert.False(p.taskReward.GameObject.ActiveSelf);
    }
}
