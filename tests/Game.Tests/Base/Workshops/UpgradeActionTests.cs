/*
 * Follows a cannon or tank upgrade from the button press to its effects: payment, new level and
 * quality, advisor text, unlock panel, save text and analytics event. The usual path is to fill
 * the stock, set a start level, open the factory menu, select the shoot tab for a cannon, open the
 * upgrade view and press its button. The start levels sit on the boundaries: 15 is the last level
 * of quality 1, and 339 is one step below the final level 340. Records must be set before the menu
 * opens, since the views are read straight after opening.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Base.Workshops;

public class UpgradeActionTests
{
    /// <summary>
    /// Gives every item record a stock of 100000, which covers gold, science and materials alike,
    /// so no upgrade is refused for cost and each payment can be read as a difference from that
    /// number.
    /// </summary>
    private static WorkshopWorld Rich(TestEnvironment env)
    {
        var w = WorkshopWorld.Start(env);
        foreach (var item in w.gm.itemMgr.itemDatas) item.itemNum = 100000;
        return w;
    }

    [Fact]
    public void ARefusedUpgradeTipsAndPaysNothing()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        // A quality 1 cannon costs one material and 30 gold, so with 10000 gold the refusal comes
        // from the missing material. Level and gold must both stay as they were.
        w.SetItem(UpgradeRules.Gold, 10000);
        w.menu.ShowCannonFactoryMenu();
        w.menu.curWeaponData = w.Gun(112001);
        w.menu.OnWeaponUpBtnClick();
        Assert.Equal("Not enough resources!", w.Tip);
        Assert.Equal((1, 10000), (w.Gun(112001).level, w.Item(UpgradeRules.Gold)));
    }

    // start level, owned (2) or on trial (1) -> quality after, the advisor's key, its box, unlock title key
    [Theory]
    [InlineData(14, 2, 1, "", Guide.GuideType.TIP, "")]
    [InlineData(15, 2, 2, "GuideMaxLv", Guide.GuideType.OKTOCLOSE, "GunQualityUp")]
    [InlineData(15, 1, 2, "GuideMaxLvTrail", Guide.GuideType.SELLTRAIL, "GunQualityUp")]
    [InlineData(339, 2, 10, "GuideMaxQuality", Guide.GuideType.OKTOCLOSE, "FullUpgrade")]
    [InlineData(339, 1, 10, "GuideMaxQualityTrail", Guide.GuideType.SELLTRAIL, "FullUpgrade")]
    public void ACannonUpgradeAtEachBoundary(int level, int possess, int quality, string guideKey, Guide.GuideType box, string titleKey)
    {
        using var env = TestEnvironment.Start();
        var w = Rich(env);
        var gun = w.Gun(112001);
        w.GunLevel(gun, level);
        gun.possess = possess;
        w.menu.ShowCannonFactoryMenu();
        w.menu.OnPanelLShootTabClick(true);
        w.menu.OnWeaponUpgradeBtnClick();
        Assert.Equal(MainMenu.UIPanel.WEAPONUPGRADE, w.menu.curUIPanel);
        // The price has to be read before the press: from level 15 the upgrade raises the quality
        // to 2, and the tables would then give the price of the next quality.
        var price = UpgradeRules.WeaponPrice(w.gm.gameData, gun);
        int matBefore = w.Item(price.itemID);
        // The factory's first-visit tutorial is up; close it.
        Assert.Equal(Texts.Get("GuideTutorialCannonFactory"), w.Guide.shownText);
        // Without this the tutorial would still be showing, and the row that expects no advisor
        // message, 14 to 15, would fail on its last check of the guide.
        w.Guide.HideGuide();
        w.menu.OnWeaponUpBtnClick();

        Assert.Equal((level + 1, quality), (gun.level, gun.quality));
        Assert.Equal(100000 - price.gold, w.Item(UpgradeRules.Gold));
        Assert.Equal(100000 - price.science, w.Item(UpgradeRules.Science));
        Assert.Equal(matBefore - price.itemNum, w.Item(price.itemID));
        Assert.Equal(w.Item(UpgradeRules.Gold).ToString(), w.menu.cashTxt?.Value ?? w.Item(UpgradeRules.Gold).ToString());
        // Only a quality rise or the final level brings the advisor and the unlock panel. Owned
        // cannons get a box that just closes, while cannons on trial get the sell box and another
        // text.
        if (guideKey.Length > 0)
        {
            Assert.Equal(Texts.Get(guideKey), w.Guide.shownText);
            Assert.Equal((box, 2), (w.Guide.shownType, w.Guide.face));
            Assert.Equal(titleKey, w.menu.unlockPanel!.shownTitleKey);
            Assert.True(w.menu.unlockPanel.GameObject.ActiveSelf);
        }
        else Assert.False(w.Guide.GameObject.ActiveSelf);
        // The level and the paid items are in the save.
        Assert.Contains("112001|" + (level + 1) + "|", w.gm.gameData.weaponData);
        // The added leading bar lets the first saved item match as well, and the closing bar stops
        // a count such as 99999 from matching the start of a longer number.
        Assert.Contains("|" + price.itemID + "|" + (matBefore - price.itemNum) + "|", "|" + w.gm.gameData.itemData);
        // The name and level are read after the upgrade, so the event must carry the new level. A
        // cannon reports every row here, including 14 to 15 where the quality stays the same.
        Assert.Contains("LevelUp " + gun.name + gun.level, WorkshopWorld.Events());
    }

    [Fact]
    public void TheLastLevelOfAQualityPreviewsTheCurrentValuesAndNamesTheNextStar()
    {
        using var env = TestEnvironment.Start();
        var w = Rich(env);
        var gun = w.Gun(112001);
        w.GunLevel(gun, 15);
        w.menu.ShowCannonFactoryMenu();
        w.menu.OnPanelLShootTabClick(true);
        w.menu.OnWeaponUpgradeBtnClick();
        Assert.Equal("LEVEL  15   >>   STAR  2", w.menu.gunUp.title!.Value);
        // The preview label holds the bare value and the current one adds a prefix, so equality
        // here means the step to the next star promises no attack gain.
        Assert.Equal(w.menu.gunUpATK!.Value, "Attack :" + w.menu.gunUpATKNx!.Value);
        Assert.True(w.menu.gunUp.button!.Interactable);
        // The cost list shows the material alone below quality 6.
        Assert.Single(w.menu.gunUp.needList!.GameObject.GetComponentsInChildren<MaterialIcon>());
    }

    [Fact]
    public void FullLevelIsFinal()
    {
        using var env = TestEnvironment.Start();
        var w = Rich(env);
        var gun = w.Gun(112001);
        w.GunLevel(gun, 339);
        w.menu.ShowCannonFactoryMenu();
        w.menu.OnPanelLShootTabClick(true);
        w.menu.OnWeaponUpgradeBtnClick();
        // At quality 10 the price includes science, so a second icon stands beside the material.
        Assert.Equal(2, w.menu.gunUp.needList!.GameObject.GetComponentsInChildren<MaterialIcon>().Length);
        w.menu.OnWeaponUpBtnClick();
        // Total level 340 is the eightieth level of quality 10, which begins at 261; the title
        // below therefore reads 80 and not 340.
        Assert.Equal(340, gun.level);
        Assert.False(w.menu.gunUp.button!.Interactable);
        Assert.Equal("----", w.menu.gunUpATKNx!.Value);
        Assert.Equal("LEVEL  80", w.menu.gunUp.title!.Value);
        // At the final level the MAX sign takes the place of the gold price on the button.
        Assert.True(w.menu.gunUp.button.Transform.Find("MAX")!.GameObject.ActiveSelf);
        Assert.False(w.menu.gunUp.button.Transform.Find("GoldIcon")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ATankQualityRiseMovesTheShootCannonToTheNewShootTurret()
    {
        using var env = TestEnvironment.Start();
        var w = Rich(env);
        w.TankLevel(15);
        w.menu.ShowTankFactoryMenu();
        w.menu.OnTankUpgradeBtnClick();
        w.menu.OnTankUpBtnClick();
        Assert.Equal(2, w.Tank.quality);
        // Comparing the whole array proves two things: the cannon sits in the third slot, and no
        // other slot still holds it after the move.
        Assert.Equal(new[] { 0, 0, 112001, 0, 0, 0, 0, 0 }, w.Tank.equipedWeaponID);
        Assert.Contains("100001|16|", w.gm.gameData.vehicleData);
        Assert.Equal("TankQualityUp", w.menu.unlockPanel!.shownTitleKey);
        Assert.Equal(10, w.menu.tankAbilityList!.ChildCount);
        Assert.Contains("LevelUp " + w.Tank.name + ":Lv:16", WorkshopWorld.Events());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheUpgradeMarkerFollowsTheShownCannonsCheck(bool poor, bool marker)
    {
        using var env = TestEnvironment.Start();
        // The two rows differ only in stock. The marker follows whether the shown cannon can be
        // paid for, while the upgrade button itself stays visible in both.
        var w = poor ? WorkshopWorld.Start(env) : Rich(env);
        w.menu.ShowCannonFactoryMenu();
        w.menu.OnPanelLShootTabClick(true);
        Assert.Equal(marker, w.menu.gunUpNewIcon!.ActiveSelf);
        Assert.True(w.menu.gunUpgradeBtn!.GameObject.ActiveSelf);
    }
}
