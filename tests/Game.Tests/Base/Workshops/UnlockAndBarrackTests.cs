/*
 * Checks what the unlock panel shows after a handover or a quality rise, and how the barrack menu
 * lists, sells and upgrades troops. Each test that needs a scene starts a TestEnvironment, builds
 * a WorkshopWorld on it, puts a record at the wanted level and then drives the real menu or panel.
 * Results are read from the panel's stored title key, labels and icons, and from the saved troop
 * text and the event log. The picture test needs no world because the offset is plain arithmetic
 * on the quality.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;

namespace IronColumn.Game.Tests.Base.Workshops;

public class UnlockAndBarrackTests
{
    /// <summary>
    /// Qualities 4 and 5 share one picture, and so do 9 and 10, so the offset falls behind quality
    /// minus one twice: quality 6 gives 4 and quality 10 gives 7.
    /// </summary>
    [Theory]
    [InlineData(1, 100001)]
    [InlineData(4, 100004)]
    [InlineData(5, 100004)]
    [InlineData(6, 100005)]
    [InlineData(9, 100008)]
    [InlineData(10, 100008)]
    public void TheUnlockPictureOfTheTankFollowsItsStage(int quality, int picture) =>
        Assert.Equal(picture, 100001 + UnlockPanel.TankPictureOffset(quality));

    // level -> perk entry shown by the quality-up view
    [Theory]
    [InlineData(16, 1)]
    [InlineData(91, 5)]
    [InlineData(340, 0)]
    public void TheQualityUpViewShowsThePerkOfTheQualityReachedOrTheFullUpgrade(int level, int entry)
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.TankLevel(level);
        // The panel is opened directly, so the menu's current vehicle is set by hand first.
        w.menu.curVehicleData = w.Tank;
        var panel = w.menu.unlockPanel!;
        panel.UnlockTank(w.Tank, true);
        Assert.Equal(level >= 340 ? "FullUpgrade" : "TankQualityUp", panel.shownTitleKey);
        // The entry is the reached quality minus one: level 16 is quality 2 and reads entry 1.
        // Level 340 is the exception, where the full upgrade reads entry 0.
        Assert.Equal(w.menu.iMGResources!.alibityIcons[w.Tank.tankUpInfos[entry].iconIndex], panel.starUpItemIcon!.Picture);
        Assert.Equal(w.Tank.tankUpInfos[entry].upDes ?? "", panel.unlockDes!.Value);
        Assert.True(panel.starAnim!.ActiveSelf);
        Assert.False(panel.itemIconObj!.ActiveSelf);
    }

    [Fact]
    public void ATankHandOverShowsItsPictureAndAPerkWithoutSpriteShowsNothing()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        var panel = w.menu.unlockPanel!;
        panel.UnlockTank(w.Tank, false);
        Assert.Equal("UnlockPanelTitle", panel.shownTitleKey);
        Assert.Equal(w.Tank.name, panel.unlockDes!.Value);
        Assert.Equal("Tank1", panel.showImgParent!.GetChild(0).GameObject.Name);
        Assert.False(panel.showImgParent.GetChild(0).Find("Line")!.GameObject.ActiveSelf);
        Assert.False(panel.wingObj!.ActiveSelf);

        // Cannon 112002's perk at quality 3 has no picture: no perk icon, no text.
        var gun = w.Gun(112002);
        w.GunLevel(gun, 31);
        panel.UnlockWeapon(gun, true);
        Assert.False(panel.starUpItemIconObj!.ActiveSelf);
        Assert.Equal("", panel.unlockDes.Value);
    }

    [Fact]
    public void TheBombListHoldsTwoTroopsAndTheSecondIsOfferedForItsPrice()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.menu.ShowBarrackMenu();
        Assert.Equal(MainMenu.UIPanel.TROOPINFO, w.menu.curUIPanel);
        Assert.Equal(121001, w.menu.curTroopData!.ID);
        w.menu.OnPanelLBombTabClick(true);
        Assert.Equal(new[] { 123001, 123002 }, w.menu.listLSelectIcons.Select(c => c.id).ToArray());
        // Selecting the second bomb troop makes it current; being locked, it offers the unlock
        // button in place of the upgrade button.
        w.menu.listLSelectIcons[1].OnClick();
        Assert.Equal((123002, "Locked"), (w.menu.curID, w.menu.troopTrialTxt!.Value));
        Assert.True(w.menu.troopUnlockBtn!.GameObject.ActiveSelf);
        Assert.False(w.menu.troopUpgradeBtn!.GameObject.ActiveSelf);
        w.menu.troopUnlockBtn.Press();
        Assert.Equal("5000", w.menu.buyPanelBuyBtn!.Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value);
    }

    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    public void ATroopUpgradeReportsOnlyAQualityRise(int level, bool reported)
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        foreach (var item in w.gm.itemMgr.itemDatas) item.itemNum = 100000;
        var t = w.gm.troopMgr.GetPlayerTroopDataByID(121001)!;
        // Levels 14 and 15 are both quality 1, so both rows pay the same price; only the step from
        // 15 to 16 enters quality 2.
        WorkshopWorld.SetLevel((l, q, ql) => { t.level = l; t.quality = q; t.qLevel = ql; }, level);
        w.menu.ShowBarrackMenu();
        w.menu.troopUpgradeBtn!.Press();
        Assert.Equal(MainMenu.UIPanel.TROOPUPGRADE, w.menu.curUIPanel);
        Assert.Single(w.menu.troopUp.needList!.GameObject.GetComponentsInChildren<MaterialIcon>());
        w.menu.troopUp.button!.Press();
        Assert.Equal(level + 1, t.level);
        Assert.Equal(100000 - 2 * w.gm.gameData.smallG[0], w.Item(UpgradeRules.Gold));
        Assert.Equal(reported, WorkshopWorld.Events().Any(e => e.StartsWith("LevelUp ")));
        Assert.Contains("121001|" + (level + 1) + "|", w.gm.gameData.troopData);
    }
}
