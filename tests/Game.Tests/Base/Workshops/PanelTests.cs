/*
 * Covers what the tank, cannon and tank man panels show for a given game state, and how tabs,
 * cells and buttons change it. Tests usually set levels, possess values or mounts on the data
 * objects first and then open the menu, because the panels take their texts from that data when
 * they are built or refreshed. After a later direct change they call the matching refresh method.
 * Expected texts are mostly put together from the same catalog and text tables the game uses, so
 * they follow changes in that content.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Base.Workshops;

public class PanelTests
{
    // tank level -> guard, shoot, bomb, support mount counts shown
    [Theory]
    [InlineData(1, "0 1 0 0")]
    [InlineData(66, "1 1 1 1")]
    [InlineData(91, "1 2 1 1")]
    [InlineData(340, "2 2 2 2")]
    public void TheTankInfoCountsMountsByKind(int level, string counts)
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.TankLevel(level);
        w.menu.ShowTankFactoryMenu();
        // Each caption ends in "x" and a number, so the part after the last "x" is the count:
        // "Guard Cannons x2" gives "2".
        var shown = new[] { w.menu.guardInfoTxt, w.menu.shootInfoTxt, w.menu.bombInfoTxt, w.menu.supportInfoTxt }
            .Select(t => t!.Value[(t.Value.LastIndexOf('x') + 1)..]);
        Assert.Equal(counts, string.Join(" ", shown));
        Assert.Equal("Guard Cannons x" + counts[0], w.menu.guardInfoTxt!.Value);
    }

    [Fact]
    public void TheTankAttackSumsTheMountedCannonsWholePowers()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.TankLevel(340);
        // At level 340 all eight mounts are in use; emptying them gives a sum of 0 to start from.
        w.Tank.equipedWeaponID = new[] { 0, 0, 0, 0, 0, 0, 0, 0 };
        w.menu.ShowTankFactoryMenu();
        Assert.Equal("Attack :0", w.menu.tankATK!.Value);
        w.Tank.equipedWeaponID[2] = 112001;
        w.Tank.equipedWeaponID[3] = 112003;
        // The mounts were written straight to the tank, so the panel has to be refreshed before it
        // shows the new sum.
        w.menu.RefreshTankInfoPanel();
        // CannonPower yields a whole number for each cannon, so the fractions are gone before the
        // addition. Summing first and rounding later could differ by one.
        int sum = MainMenu.CannonPower(w.gm.weaponMgr, w.Gun(112001)) + MainMenu.CannonPower(w.gm.weaponMgr, w.Gun(112003));
        Assert.Equal("Attack :" + sum, w.menu.tankATK.Value);
    }

    [Fact]
    public void EquipGreysTheButtonAndSaves()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.menu.ShowTankFactoryMenu();
        // The starting tank is already equipped, so there is nothing for the button to do.
        Assert.False(w.menu.tankEquipBtn!.Interactable);
        // Clearing the flag and refreshing is what makes the button usable again; pressing it must
        // restore both the flag and the grey state.
        w.Tank.equiped = false;
        w.menu.RefreshTankInfoPanel();
        Assert.True(w.menu.tankEquipBtn.Interactable);
        w.menu.tankEquipBtn.Press();
        Assert.True(w.Tank.equiped);
        Assert.False(w.menu.tankEquipBtn.Interactable);
        Assert.True(w.menu.listLSelectIcons[0].inuseIcon!.ActiveSelf);
        Assert.Contains("EquipUnit " + w.Tank.name, WorkshopWorld.Events());
    }

    [Theory]
    [InlineData(112001, 2, "Collected", true, false)]
    [InlineData(112002, 1, "On Trail", true, true)]
    [InlineData(112003, 0, "Locked", false, false)]
    public void TheCannonInfoFollowsOwnership(int id, int possess, string caption, bool upgrade, bool buy)
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        // Ownership is set before the menu opens, as the caption and the buttons are derived from
        // it.
        w.Gun(id).possess = possess;
        w.menu.ShowCannonFactoryMenu();
        w.menu.OnPanelLShootTabClick(true);
        w.menu.listLSelectIcons.Single(c => c.id == id).OnClick();
        Assert.Equal(caption, w.menu.gunTrialTxt!.Value);
        // Upgrade replaces unlock and ability view as soon as the cannon is held in any way. Buy
        // is offered only on trial: a bought cannon needs no purchase, and a locked one goes
        // through unlock.
        Assert.Equal((upgrade, !upgrade, !upgrade, buy),
            (w.menu.gunUpgradeBtn!.GameObject.ActiveSelf, w.menu.gunUnlockBtn!.GameObject.ActiveSelf,
             w.menu.gunAbilityViewBtn!.GameObject.ActiveSelf, w.menu.rightPanelBuyBtn!.GameObject.ActiveSelf));
        if (!upgrade) Assert.False(w.menu.gunUpNewIcon!.ActiveSelf);
    }

    [Fact]
    public void TabsSelectTheCurrentCannonOfTheirClassOrTheClassFirst()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.menu.ShowCannonFactoryMenu();
        Assert.Equal(111001, w.menu.curWeaponData!.ID);
        // The thousands of an id give the cannon's class, here 111, so the range proves that no
        // other class slipped into the list.
        Assert.All(w.menu.listLSelectIcons, c => Assert.InRange(c.id, 111000, 111999));
        w.menu.OnPanelLBombTabClick(true);
        Assert.Equal(113001, w.menu.curWeaponData!.ID);
        // A tab also reports being switched off, with false; that call must not change the
        // selection.
        w.menu.OnPanelLSupportTabClick(false);
        Assert.Equal(113001, w.menu.curWeaponData!.ID);
        w.menu.listLSelectIcons.Single(c => c.id == 113005).OnClick();
        // Opening the tab again keeps 113005, because the current cannon already belongs to this
        // class; the class's first, 113001, would be wrong here.
        w.menu.OnPanelLBombTabClick(true);
        Assert.Equal(113005, w.menu.curWeaponData!.ID);
        // The highlighted cell must be the very object now in the list, not one left from before
        // the tab was opened.
        Assert.Same(w.menu.listLSelectIcons.Single(c => c.id == 113005), w.menu.curSelIconLList);
        // Another class's tab: the current cannon is not of it, so its first cannon is taken.
        w.menu.OnPanelLShootTabClick(true);
        Assert.Equal(112001, w.menu.curWeaponData!.ID);
    }

    [Fact]
    public void ACannonOfEverySizeShowsWhatItSuppresses()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        var gun = w.Gun(112001);
        // The size is changed before the panel is filled, since its text is made at that moment.
        gun.sizeType = SizeType.ALL;
        w.menu.ShowCannonFactoryMenu();
        w.menu.OnPanelLShootTabClick(true);
        Assert.Equal("Supress :  ----", w.menu.gunSize!.Value);
    }

    // tank level, selected icon quality, masked count
    [Theory]
    [InlineData(1, 2, 10)]
    [InlineData(66, 2, 6)]
    [InlineData(339, 2, 1)]
    [InlineData(340, 2, 0)]
    public void TheTankStripShowsNinePerksAndTheFullUpgrade(int level, int selected, int masked)
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.TankLevel(level);
        w.menu.ShowTankFactoryMenu();
        w.menu.OnTankUpgradeBtnClick();
        var icons = w.menu.tankAbilityList!.GameObject.GetComponentsInChildren<AbilityIcon>();
        Assert.Equal(10, icons.Length);
        Assert.Equal("S", icons[^1].qualityTxt!.Value);
        // A mask covers each step not yet reached. Level 66 has reached four of the ten, leaving 6
        // masked; level 339 lacks only the full upgrade.
        Assert.Equal(masked, icons.Count(i => i.mask!.ActiveSelf));
        _ = selected;
    }

    [Fact]
    public void TheAbilityPanelOfACannonNotHeldListsItsPerksAndItsTrials()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        w.menu.ShowCannonFactoryMenu();
        w.menu.OnPanelLShootTabClick(true);
        w.menu.listLSelectIcons.Single(c => c.id == 112002).OnClick();
        w.menu.gunAbilityViewBtn!.Press();
        Assert.Equal(MainMenu.UIPanel.ABILITYINFO, w.menu.curUIPanel);
        var icons = w.menu.abilityPanelList!.GameObject.GetComponentsInChildren<AbilityIcon>();
        // Perk pictures exist at every second star: 2, 4, 6, 8, 10, then the full upgrade.
        Assert.Equal(new[] { 2, 4, 6, 8, 10, 10 }, icons.Select(i => i.quality).ToArray());
        Assert.Equal(Texts.Get("TrailInfo3"), w.menu.abilityPanelTrailTxt!.Value);
        // Nothing reached at quality 1: the first icon is selected.
        Assert.Same(icons[0].Transform, w.menu.abilityPanelSelectIcon!.Transform.Parent);
        icons[2].OnBtnClick();
        Assert.Same(icons[2].Transform, w.menu.abilityPanelSelectIcon.Transform.Parent);
        // Upgrade texts are indexed from zero, so the third icon, of quality 6, reads entry 5.
        Assert.Equal(w.Gun(112002).wpUpInfos[5].upDes ?? "", w.menu.abilityPanelDesTxt!.Value);

        w.Gun(112002).trialCount = 2;
        // The trial text depends on trialCount, which was changed directly, so the panel must be
        // rebuilt to show the count of 2.
        w.menu.RefreshAbilityPanel(1);
        Assert.Equal(Texts.Get("TrailInfo1") + 2 + Texts.Get("TrailInfo2"), w.menu.abilityPanelTrailTxt.Value);
        w.menu.abilityPanelUnlockBtn!.Press();
        Assert.True(w.menu.buyPanel!.ActiveSelf);
        // Unlocking from here must carry the viewed cannon over to the buy panel.
        Assert.Equal(112002, w.menu.buyID);
    }

    // tank man level -> open tabs
    [Theory]
    [InlineData(31, 1)]
    [InlineData(46, 2)]
    [InlineData(260, 3)]
    [InlineData(339, 4)]
    [InlineData(340, 5)]
    public void TheTankMansQualityOpensHisSkillTabs(int level, int open)
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        var m = w.gm.tankManMgr.GetTankManDataByID(130001)!;
        // SetLevel works out the quality and the level within it from one overall level and hands
        // all three back, which keeps the tank man's fields in step with each other.
        WorkshopWorld.SetLevel((l, q, ql) => { m.level = l; m.quality = q; m.qLevel = ql; }, level);
        w.menu.ShowBarMenu();
        var masks = w.menu.skillTabs.Select(t => t!.GetComponent<MainMenuSkillSelectIcon>()!.mask!.ActiveSelf).ToArray();
        // A tab is open when its mask is hidden, so the unmasked ones are counted.
        Assert.Equal(open, masks.Count(x => !x));
        Assert.Equal(160004, w.menu.curInfoSkillData!.ID);
        w.menu.tankManUpgradeBtn!.Press();
        w.menu.OnSkill2UpTabClick(true);
        var skill = w.gm.skillMgr.GetSkillDataByID(160001)!;
        // Below level 340 the tab describes the coming improvement. At 340 none is left, so it
        // shows the skill's own description and the full upgrade note.
        Assert.Equal(level >= 340 ? skill.des + "\n" + Texts.Get("FullUpgrade") : skill.upDes ?? "", w.menu.skillUpDes!.Value);
        w.menu.OnSkill5UpTabClick(true);
        // The fifth tab shows the plain description at every level tested.
        Assert.Equal(w.gm.skillMgr.GetSkillDataByID(160005)!.des ?? "", w.menu.skillUpDes.Value);
    }

    [Fact]
    public void ATankManUpgradeKeepsTheChosenSkillTab()
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        // Stocks everything, so that no upgrade cost can refuse the press.
        foreach (var item in w.gm.itemMgr.itemDatas) item.itemNum = 100000;
        w.menu.ShowBarMenu();
        w.menu.tankManUpgradeBtn!.Press();
        w.menu.OnSkill3UpTabClick(true);
        string text = w.menu.skillUpDes!.Value;
        w.menu.tankManUp.button!.Press();
        Assert.Equal(2, w.gm.tankManMgr.GetTankManDataByID(130001)!.level);
        // The upgrade refreshes the panel, which must not fall back to the first tab: the same
        // text and the third tab's marker have to survive.
        Assert.Equal(text, w.menu.skillUpDes.Value);
        Assert.True(w.menu.skillUpTabs[2]!.GetComponent<MainMenuSkillSelectIcon>()!.selectIcon!.ActiveSelf);
        Assert.Contains("130001|2|", w.gm.gameData.tankManData);
    }
}
