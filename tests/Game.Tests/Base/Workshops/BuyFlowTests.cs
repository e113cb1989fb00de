/*
 * Drives the workshop's buy panel through a WorkshopWorld built on a fresh TestEnvironment and
 * checks both what the player sees and what the game stores. A cannon's possess value carries the
 * outcome: 0 is not held, 1 is on trial and 2 is bought. Tests open a workshop menu, then the buy
 * panel, then press its buy or trial button, because the buttons act on the cannon the panel was
 * opened for. Trials also need the environment stepped forward, since the reward video and the
 * trial timer both depend on time passing.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Base.Workshops;

public class BuyFlowTests
{
    /// <summary>
    /// Reads the caption from the button's "Text" child, so it needs the buy panel to have been set
    /// up; the caption is the gold price or the word for buying.
    /// </summary>
    private static string BuyText(WorkshopWorld w) => w.menu.buyPanelBuyBtn!.Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value;

    // gold held relative to the price -> bought
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void GoldEqualToThePriceBuys(int extra, bool bought)
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        var gun = w.Gun(111002);
        // Gold is set relative to the cannon's own price, so the test holds whatever the catalog
        // asks: extra 0 leaves exactly the price, extra -1 leaves one short.
        w.SetItem(UpgradeRules.Gold, gun.goldPT + extra);
        // A running trial timer together with possess 1 puts the cannon on trial, which is why the
        // panel below hides its trial button.
        w.gm.cdMgr.AddCDData(111002);
        gun.possess = 1;
        w.menu.ShowCannonFactoryMenu();
        w.menu.curID = 111002;
        w.menu.OnRightPanelBuyBtnClick();
        Assert.False(w.menu.buyPanelTrialBtn!.GameObject.ActiveSelf);
        Assert.Equal(Texts.Get("UnlockDes1"), w.menu.buyPanelDes!.Value);
        Assert.Equal(gun.goldPT.ToString(), BuyText(w));
        w.menu.buyPanelBuyBtn!.Press();

        Assert.Equal(bought ? 2 : 1, gun.possess);
        // A refused purchase takes nothing: the player still has the price less one, the panel
        // stays open and the trial timer keeps running.
        Assert.Equal(bought ? 0 : gun.goldPT - 1, w.Item(UpgradeRules.Gold));
        Assert.Equal(!bought, w.menu.buyPanel!.ActiveSelf);
        Assert.Equal(bought, w.gm.cdMgr.GetCDDataByID(111002) == null);
        // The event is reported for the press itself, so it is expected for the refused purchase
        // too.
        Assert.Contains("GoldBuy 111002", WorkshopWorld.Events());
        if (bought)
        {
            Assert.Equal(Texts.Get("GetGun"), w.Guide.shownText);
            Assert.Equal(Guide.GuideType.GETNEWITEM, w.Guide.shownType);
            Assert.Equal("UnlockPanelTitle", w.menu.unlockPanel!.shownTitleKey);
            // The fifth field of the cannon's saved record is possess, here 2, so the purchase has
            // reached the save data and not just the live object.
            Assert.Contains("111002|1|False|1|2|", w.gm.gameData.weaponData);
            Assert.StartsWith("990001|0|", w.gm.gameData.itemData);
        }
        else Assert.Equal("Not enough resources!", w.Tip);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    public void NoGoldPriceOffersTheMoneyButtonWhichOnlyNotifies(int price)
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        // A price of zero or below means the cannon is not sold for gold: the button shows a word
        // instead of a number and loses its gold icon.
        w.Gun(111007).goldPT = price;
        w.menu.ShowCannonFactoryMenu();
        w.menu.ShowBuyPanel(111007, true);
        Assert.Equal(Texts.Get("Buy"), BuyText(w));
        Assert.False(w.menu.buyPanelBuyBtn!.Transform.Find("GoldIcon")!.GameObject.ActiveSelf);
        Assert.True(w.menu.buyPanelTrialBtn!.GameObject.ActiveSelf);
        Assert.Equal(Texts.Get("UnlockDes1") + Texts.Get("UnlockDes2"), w.menu.buyPanelDes!.Value);
        w.menu.buyPanelBuyBtn.Press();
        Assert.Equal(Texts.Get("NeedPublishCode"), w.Tip);
        // The same button takes another path once this flag is off, but neither press hands over
        // the cannon or closes the panel.
        w.gm.isChina = false;
        w.menu.buyPanelBuyBtn.Press();
        Assert.Contains("MoneyBuy 111007", WorkshopWorld.Events());
        Assert.Equal(0, w.Gun(111007).possess);
        Assert.True(w.menu.buyPanel!.ActiveSelf);
    }

    /// <summary>
    /// Steps a tenth of a second past the video's length, so that its end and the reward have been
    /// handled when the call returns.
    /// </summary>
    private static void WatchVideo(TestEnvironment env) => env.StepSeconds(DesktopAds.VideoSeconds + 0.1);

    [Fact]
    public void ATrialStartsOnTheVideosRewardKeepsItsTimerAndEndsAfterEightHours()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.menu.ShowCannonFactoryMenu();
        w.menu.OnPanelLShootTabClick(true);
        // A cell of a cannon not held still selects it and shows its panel.
        w.menu.listLSelectIcons.Single(c => c.id == 112002).OnClick();
        Assert.Equal((112002, "Locked"), (w.menu.curID, w.menu.gunTrialTxt!.Value));
        Assert.True(w.menu.gunUnlockBtn!.GameObject.ActiveSelf);
        w.menu.gunUnlockBtn.Press();
        w.menu.buyPanelTrialBtn!.Press();
        Assert.Equal(3, w.gm.adState);
        // Pressing the trial button only starts the video; possess has to stay 0 until the reward
        // arrives.
        Assert.Equal(0, w.Gun(112002).possess);
        WatchVideo(env);

        var gun = w.Gun(112002);
        Assert.Equal((1, 1), (gun.possess, gun.trialCount));
        Assert.False(w.menu.buyPanel!.ActiveSelf);
        var start = w.gm.cdMgr.GetCDDataByID(112002)!.startTime;
        Assert.Equal(Texts.Get("GuideTrail"), w.Guide.shownText);
        Assert.Equal("TrialOK", w.menu.unlockPanel!.shownTitleKey);
        Assert.Contains("TrailUnit 112002", WorkshopWorld.Events());
        // Saved: possess 1 and one trial in the cannon's record.
        var saved = w.gm.gameData.weaponData.Split('|').SkipWhile(f => f != "112002").Take(8).ToArray();
        Assert.Equal(("1", "1"), (saved[4], saved[6]));
        Assert.Equal(Texts.Get("OnTrail"), w.menu.gunTrialTxt!.Value);

        // A second trial while the timer runs counts up but keeps the start time.
        env.Clock.Advance(TimeSpan.FromHours(1));
        env.StepSeconds(60.05);
        w.menu.ShowBuyPanel(112002, true);
        w.menu.buyPanelTrialBtn.Press();
        WatchVideo(env);
        Assert.Equal(2, gun.trialCount);
        Assert.Equal(start, w.gm.cdMgr.GetCDDataByID(112002)!.startTime);

        // One hour plus seven makes eight since the first trial. Had the second trial restarted
        // the timer, only about seven would have passed and the cannon would still be held.
        env.Clock.Advance(TimeSpan.FromHours(7));
        env.StepSeconds(60.05);
        Assert.Equal(0, gun.possess);
        Assert.Null(w.gm.cdMgr.GetCDDataByID(112002));
        Assert.Equal(Texts.Get("DontHave"), w.menu.gunTrialTxt.Value);
    }

    [Fact]
    public void TheNewItemsOkUnlocksTheTankSetSlotAndRow()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.SetItem(UpgradeRules.Gold, 100000);
        // Mounting a cannon that is not held gives the set panel a locked slot to start from.
        w.Tank.equipedWeaponID[0] = 112002;
        w.menu.ShowTankFactoryMenu();
        w.menu.OntankSetBtnClick();
        var slot = w.menu.curtankSetBtn!;
        Assert.True(slot.lockIcon!.ActiveSelf);
        w.menu.ShowBuyPanel(112002, true);
        w.menu.buyPanelBuyBtn!.Press();
        Assert.Equal(2, w.Gun(112002).possess);
        // The purchase has already set possess to 2; confirming the new item closes both notices,
        // and the slot must then show neither lock nor mask.
        w.menu.OnGetNewGuideOKClick(w.menu.getItemID);
        Assert.False(slot.lockIcon.ActiveSelf);
        Assert.False(slot.mask!.ActiveSelf);
        Assert.False(w.menu.unlockPanel!.GameObject.ActiveSelf);
        Assert.False(w.Guide.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnIdOfNoKindOnlyReportsTheBuy()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.SetItem(UpgradeRules.Gold, 5000);
        w.menu.ShowBuyPanel(150001, true);
        Assert.True(w.menu.buyPanelTrialBtn!.GameObject.ActiveSelf);
        // Sets the id and calls the handler directly, so the gold path runs for an id that matches
        // no item: the event is logged once and no gold is taken.
        w.menu.buyID = 150001;
        w.menu.OnGoldBuyBtnClick();
        Assert.Equal(5000, w.Item(UpgradeRules.Gold));
        Assert.Equal(new[] { "GoldBuy 150001" }, WorkshopWorld.Events().Where(e => e.StartsWith("GoldBuy")).ToArray());
        w.menu.OnGetNewItem(150001, true);
        Assert.True(env.Log.Contains("OnGetNewItem: no item 150001"));
    }
}
