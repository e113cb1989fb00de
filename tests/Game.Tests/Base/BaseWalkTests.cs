using IronColumn.Engine.Core;
using IronColumn.Engine.UI;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;
using IronColumn.Game.Core;
using static IronColumn.Game.Base.MainMenu.UIPanel;
using static IronColumn.Game.Tests.Base.PlayerPath;

namespace IronColumn.Game.Tests.Base;

/// <summary>
/// The player walks the real base with the pointer: open each building, act once, come back by
/// the back button; every side button likewise. No fault may show in the log on the way.
/// </summary>
public class BaseWalkTests
{
    public enum Act { UpgradePanel, ClassTab, MixerSlots, Mission }

    public static IEnumerable<object[]> Buildings() =>
    [
        ["CMDCenter", false, MAP, Act.Mission],
        ["TankFactory", false, VEHICLEINFO, Act.UpgradePanel],
        ["CanonFactory", false, WEAPONINFO, Act.ClassTab],
        ["Barrack", true, TROOPINFO, Act.UpgradePanel],
        ["Barrack", true, TROOPINFO, Act.ClassTab],
        ["Bar", true, TANKMANINFO, Act.UpgradePanel],
        ["Facility", true, MATERIALMIXER, Act.MixerSlots],
    ];

    [Theory]
    [MemberData(nameof(Buildings))]
    public void EachBuildingOpensWorksOnceAndGoesBack(string building, bool middleRow, MainMenu.UIPanel opened, Act act)
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        if (middleRow) BringMiddleRowForward(env);
        Pan(env, building);
        Tap(env, ScreenOfBuilding(building));
        Assert.Equal(opened, menu.curUIPanel);
        // The edge panels slide in before a player can reach their buttons.
        env.StepSeconds(1);
        var root = menu.Transform;
        var back = menu.Transform.Find("TopPanel/BackBtn")!.GameObject;

        switch (act)
        {
            case Act.UpgradePanel:
            {
                string info = opened switch { VEHICLEINFO => "TankInfoPanel", TROOPINFO => "TroopInfoPanel", _ => "TankManInfoPanel" };
                Tap(env, root, "RightPanel/" + info + "/UpgradeBtn");
                env.StepSeconds(1);
                var upgraded = opened switch { VEHICLEINFO => VEHICLEUPGRADE, TROOPINFO => TROOPUPGRADE, _ => TANKMANUPGRADE };
                Assert.Equal(upgraded, menu.curUIPanel);
                var panel = opened switch { VEHICLEINFO => menu.tankUpgradePanel, TROOPINFO => menu.troopUpgradePanel, _ => menu.tankManUpgradePanel };
                Assert.True(panel!.ActiveInHierarchy);
                // A cost icon shows its item's tip on a tap.
                var costs = panel.Transform.Find("MaterialList")!;
                Assert.True(costs.ChildCount > 0, "no upgrade costs shown");
                Tap(env, costs.GetChild(0).GameObject);
                Assert.True(menu.infoTip!.ActiveInHierarchy, "the cost icon showed no tip");
                // The tip closes on a tap beside it, on its mask.
                Tap(env, new System.Numerics.Vector2(120, 120));
                Assert.False(menu.infoTip.ActiveInHierarchy);
                Tap(env, back);
                Assert.Equal(opened, menu.curUIPanel);
                env.StepSeconds(1);
                break;
            }
            case Act.ClassTab:
                Tap(env, root, "LeftPanel/OCCTabs/OCC2");
                break;
            case Act.MixerSlots:
                Tap(env, root, "BottomPanel1/FacilityPanel/MatBtn1");
                Assert.Equal(Texts.Get("SelectMixMatTip"), menu.tipsTxt!.Value);
                Assert.True(menu.tips!.ActiveInHierarchy);
                Tap(env, root, "BottomPanel1/FacilityPanel/MatBtn0");
                Assert.Equal(Texts.Get("SelectMixMatTip1"), menu.tipsTxt.Value);
                break;
            case Act.Mission:
                Tap(env, menu.mapPoints[0].GameObject);
                Assert.Equal(MISSIONSHOW, menu.curUIPanel);
                Tap(env, menu.missionBtns[0].GameObject);
                Tap(env, back);
                Assert.Equal(MAP, menu.curUIPanel);
                break;
        }

        Tap(env, back);
        Assert.Equal(MAIN, menu.curUIPanel);
        Assert.False(menu.baseControl!.stopControl);
        // Back from a class tab keeps no selection of the closed workshop (a later screen would act on it).
        Assert.Null(menu.curSelIconLList);
        Assert.Null(menu.curWeaponData);
        Assert.Null(menu.curTroopData);
        AssertClean(env.Log);
    }

    // Leaving the barrack on its second class tab used to leave a cannon selected in the base, and
    // the bar's ability panel then stepped back into the cannon factory.
    [Fact]
    public void Back_from_an_ability_panel_returns_to_the_workshop_it_was_opened_from()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        BringMiddleRowForward(env);
        Tap(env, ScreenOfBuilding("Barrack"));
        env.StepSeconds(1);
        Tap(env, menu.Transform, "LeftPanel/OCCTabs/OCC2");
        var back = menu.Transform.Find("TopPanel/BackBtn")!.GameObject;
        Tap(env, back);
        env.StepSeconds(1);
        Assert.Null(menu.curWeaponData);
        Tap(env, ScreenOfBuilding("Bar"));
        env.StepSeconds(1);
        Assert.Equal(TANKMANINFO, menu.curUIPanel);
        menu.ShowTankmanAbilityPanel();
        Assert.Equal(ABILITYINFO, menu.curUIPanel);
        env.StepSeconds(1);
        Tap(env, back);
        Assert.Equal(TANKMANINFO, menu.curUIPanel);
        AssertClean(env.Log);
    }

    // The back row's buildings bring only the top bar and stay in the base's own state: back
    // closes everything again.
    [Theory]
    [InlineData("ModuleStore")]
    [InlineData("GoldCollector")]
    [InlineData("GasCollector")]
    public void A_back_row_building_opens_the_top_bar_and_back_closes_it(string building)
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        BringBackRowForward(env);
        Pan(env, building);
        Tap(env, ScreenOfBuilding(building));
        Assert.True(menu.baseControl!.stopControl);
        Assert.Equal(MAIN, menu.curUIPanel);
        env.StepSeconds(1);
        Tap(env, menu.Transform, "TopPanel/BackBtn");
        Assert.False(menu.baseControl.stopControl);
        AssertClean(env.Log);
    }

    // The back row's buildings have no tutorial text: a first visit shows no empty advisor box, and
    // the module store, which shares the mixer's flag, leaves the mixer's text to be seen.
    [Theory]
    [InlineData("ModuleStore")]
    [InlineData("GoldCollector")]
    [InlineData("GasCollector")]
    public void A_back_row_building_shows_no_empty_advisor_and_keeps_the_mixer_tutorial(string building)
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env, g => { for (int i = 6; i <= 8; i++) g.tutorials[i] = false; });
        var guide = BaseWorld.Guide(menu);
        BringBackRowForward(env);
        Pan(env, building);
        Tap(env, ScreenOfBuilding(building));
        env.StepSeconds(1);
        Assert.False(guide.GameObject.ActiveInHierarchy, "an advisor box opened with the text '" + guide.shownText + "'");
        Tap(env, menu.Transform, "TopPanel/BackBtn");
        env.StepSeconds(1);

        BringMiddleRowForward(env);
        BringMiddleRowForward(env);
        Pan(env, "Facility");
        Tap(env, ScreenOfBuilding("Facility"));
        Assert.Equal(MATERIALMIXER, menu.curUIPanel);
        Assert.True(guide.GameObject.ActiveInHierarchy && guide.catalogTutorial!.ActiveSelf, "the mixer showed no tutorial");
        Assert.Equal(Texts.Get("GuideTutorialMixShop"), guide.catalogTutorialTxt!.Value);
        Assert.True(gm.tutorials[6]);
        Tap(env, guide.catalogTutorialBtn!.GameObject);
        Assert.False(guide.GameObject.ActiveInHierarchy);
        AssertClean(env.Log);
    }

    // The power refill offer opens under the top bar over whatever screen is up; the mission panel's
    // close button must still take its tap, and so must the offer.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_power_refill_offer_leaves_the_mission_panel_close_button_free(bool closeFirst)
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env, g => g.powerPtNum = 3);
        Pan(env, "CMDCenter");
        Tap(env, ScreenOfBuilding("CMDCenter"));
        env.StepSeconds(1);
        Tap(env, menu.mapPoints[0].GameObject);
        Assert.Equal(MISSIONSHOW, menu.curUIPanel);
        // The whole bar is the button; a player presses its plus.
        Tap(env, Engine.UI.RectTransform.Of(menu.Transform.Find("TopPanel/PowerBar/AddBtn")!.GameObject).ScreenRect.Center);
        Assert.True(menu.addPowerConfirmBtn!.ActiveInHierarchy);
        if (closeFirst)
        {
            Tap(env, menu.Transform, "MissionPanel/CloseBtn");
            Assert.Equal(MAP, menu.curUIPanel);
        }
        Tap(env, menu.addPowerConfirmBtn);
        env.StepSeconds(DesktopAds.VideoSeconds + 0.5);
        Assert.Equal(GameManager.MaxPowerPt, gm.powerPtNum);
        AssertClean(env.Log);
    }

    // A won mission skipped by the video: its reward panel opens in the base, over the advisor
    // that offered the skip. Its buttons take the taps, and continue leaves the player on the map
    // with no battle begun and no power spent.
    [Theory]
    [InlineData("ContinueBtn")]
    [InlineData("DoubleBtn")]
    public void A_skipped_mission_reward_panel_takes_its_taps_over_the_advisor(string press)
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env, g =>
        {
            g.newestNormalLevel = 2;
            g.missionMgr.GetMissionDataByID(100001)!.passed = true;
        });
        Pan(env, "CMDCenter");
        Tap(env, ScreenOfBuilding("CMDCenter"));
        env.StepSeconds(1);
        Tap(env, menu.mapPoints[0].GameObject);
        Tap(env, menu.missionBtns[0].GameObject);
        var guide = BaseWorld.Guide(menu);
        Assert.Equal(Guide.GuideType.STARTMISSIONCANSKIP, guide.shownType);
        int power = gm.powerPtNum;
        int gold = gm.itemMgr.GetItemNumByID(Game.Meta.RewardPanel.GoldID);
        Tap(env, guide.skipBattleBtn!.GameObject);
        env.StepSeconds(DesktopAds.VideoSeconds + 1);
        var reward = Game.Meta.RewardPanel._instance!;
        Assert.True(reward.GameObject.ActiveInHierarchy, "the skip showed no reward panel");
        Assert.True(gm.itemMgr.GetItemNumByID(Game.Meta.RewardPanel.GoldID) > gold);
        // The advisor's start button lies under the reward's buttons: a tap there is the reward's.
        Tap(env, reward.Transform, press);
        env.StepSeconds(DesktopAds.VideoSeconds + 1);
        if (press == "ContinueBtn") Assert.False(reward.GameObject.ActiveInHierarchy);
        else
        {
            Tap(env, reward.Transform, "ContinueBtn");
            Assert.False(reward.GameObject.ActiveInHierarchy);
        }
        env.StepSeconds(1);
        Assert.Equal("MainMenu", Engine.Scenes.SceneRegistry.ActiveSceneName);
        Assert.Equal(power, gm.powerPtNum);
        Assert.Equal(MISSIONSHOW, menu.curUIPanel);
        AssertClean(env.Log);
    }

    // The celebration of a new item or a quality rise stays up under the advisor's message: the
    // name or the perk it shows must not lie under the message box.
    [Theory]
    [InlineData("buy a cannon")]
    [InlineData("a tank's quality rise")]
    public void The_unlock_celebration_shows_its_caption_above_the_advisor_message(string how)
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env, g =>
        {
            foreach (var item in g.itemMgr.itemDatas) item.itemNum = 100000;
            var tank = g.vehicleMgr.GetPlayerVehicleDataByID(100001)!;
            var ql = Game.Catalog.LevelScale.CalQualityLevel(15);
            (tank.level, tank.quality, tank.qLevel) = (15, ql[0], ql[1]);
        });
        var root = menu.Transform;
        if (how == "buy a cannon")
        {
            Pan(env, "CanonFactory");
            Tap(env, ScreenOfBuilding("CanonFactory"));
            env.StepSeconds(1);
            Tap(env, menu.listLSelectIcons[1].GameObject);
            Tap(env, root, "RightPanel/GunInfoPanel/GetBtn");
            Tap(env, menu.buyPanelBuyBtn!.GameObject);
        }
        else
        {
            Pan(env, "TankFactory");
            Tap(env, ScreenOfBuilding("TankFactory"));
            env.StepSeconds(1);
            Tap(env, root, "RightPanel/TankInfoPanel/UpgradeBtn");
            env.StepSeconds(1);
            Tap(env, menu.tankUp.button!.GameObject);
        }
        var panel = menu.unlockPanel!;
        Assert.True(panel.GameObject.ActiveInHierarchy, "no celebration after: " + how);
        var guide = BaseWorld.Guide(menu);
        var box = new[] { guide.catalogDown, guide.catalogUp }.Single(b => b!.ActiveInHierarchy)!;
        float boxTop = RectTransform.Of(box).ScreenRect.YMax;
        // A bought item shows its name; a quality rise its perk's icon (and the perk's text, where the table has one).
        var des = panel.unlockDes!.GameObject;
        var icon = panel.starUpItemIconObj!;
        if (how == "buy a cannon") Assert.NotEqual("", panel.unlockDes.Value);
        else Assert.True(icon.ActiveInHierarchy, "the quality rise shows no perk icon");
        foreach (var c in new[] { des, icon }.Where(c => c.ActiveInHierarchy))
            Assert.True(RectTransform.Of(c).ScreenRect.Y >= boxTop, $"{c.Name} ({RectTransform.Of(c).ScreenRect}) lies under the advisor's box (top {boxTop})");
        // The perk's icon stands above its description.
        if (icon.ActiveInHierarchy) Assert.True(RectTransform.Of(icon).ScreenRect.Y >= RectTransform.Of(des).ScreenRect.YMax);
        AssertClean(env.Log);
    }

    public enum Side { Settings, DailySign, Tasks }

    [Theory]
    [InlineData(Side.Settings)]
    [InlineData(Side.DailySign)]
    [InlineData(Side.Tasks)]
    public void EachSideButtonOpensItsPanelAndItsCloseReturnsToTheBase(Side side)
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        var root = menu.Transform;
        switch (side)
        {
            case Side.Settings:
                Tap(env, menu.settingBtnObj);
                Assert.True(menu.settingMenu!.GameObject.ActiveInHierarchy);
                Tap(env, root, "SettingMenu/CloseBtn");
                Assert.False(menu.settingMenu.GameObject.ActiveInHierarchy);
                break;
            case Side.DailySign:
                Tap(env, root, "DailySignIcon");
                Assert.True(Find(root, "DailySignPanel").ActiveInHierarchy);
                Tap(env, root, "DailySignPanel/SignBtn");
                Assert.True(Find(root, "TaskRewardPanel").ActiveInHierarchy);
                env.StepSeconds(1);
                // The pop-up has a window of its own over the days, and the signed day's button dims.
                Assert.NotNull(root.Find("TaskRewardPanel/Window"));
                Tap(env, root, "TaskRewardPanel/ContinueBtn");
                Assert.False(Find(root, "TaskRewardPanel").ActiveInHierarchy);
                Assert.Equal(Game.Meta.DailySignPanel.SignedTint, Find(root, "DailySignPanel/SignBtn").GetComponent<Engine.UI.Image>()!.Color);
                Tap(env, root, "DailySignPanel/SignBtn");
                Assert.Equal(Texts.Get("NotAtTime"), menu.tipsTxt!.Value);
                Tap(env, root, "DailySignPanel/CloseBtn");
                Assert.False(Find(root, "DailySignPanel").ActiveInHierarchy);
                break;
            case Side.Tasks:
                Tap(env, root, "TaskIcon");
                Assert.True(Find(root, "TaskPanel").ActiveInHierarchy);
                // The highlight follows the open tab.
                foreach (var (open, other) in new[] { ("MainTaskBtn", "DailyTaskBtn"), ("DailyTaskBtn", "MainTaskBtn") })
                {
                    Tap(env, root, "TaskPanel/" + open);
                    Assert.Equal(Game.Meta.TaskPanel.OpenTab, Find(root, "TaskPanel/" + open).GetComponent<Image>()!.Color);
                    Assert.Equal(Game.Meta.TaskPanel.ClosedTab, Find(root, "TaskPanel/" + other).GetComponent<Image>()!.Color);
                }
                Tap(env, root, "TaskPanel/CloseBtn");
                Assert.False(Find(root, "TaskPanel").ActiveInHierarchy);
                break;
        }
        Assert.Equal(MAIN, menu.curUIPanel);
        Assert.False(menu.baseControl!.stopControl);
        AssertClean(env.Log);
    }

    private static GameObject Find(Transform root, string path) => root.Find(path)!.GameObject;
}

public class NoticeOrderTests
{
    // A one-line notice shows over whichever panel asked for it; the buy dialog opens over the
    // reactivation panel that offers it, with its close button reachable.
    [Theory]
    [InlineData("TaskPanel")]
    [InlineData("DailySignPanel")]
    [InlineData("Shop")]
    [InlineData("GuidePanel")]
    [InlineData("BuyPanel")]
    [InlineData("TaskRewardPanel")]
    public void A_notice_is_drawn_above_an_open_panel(string panel)
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        var p = menu.Transform.Find(panel)!.GameObject;
        p.SetActive(true);
        menu.SetTips("NotAtTime", 2.5f);
        var order = Engine.UI.UISystem.BuildDrawList().Select(i => i.Graphic.GameObject).ToList();
        int panelTop = order.FindLastIndex(g => g == p || g.Transform.IsChildOf(p.Transform));
        int tip = order.FindIndex(g => g == menu.tips || g.Transform.IsChildOf(menu.tips!.Transform));
        Assert.True(panelTop >= 0 && tip > panelTop, "the notice is drawn under " + panel);
    }

    [Fact]
    public void The_buy_dialog_opens_over_the_reactivation_panel_and_closes()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        menu.guidePanel!.GameObject.SetActive(true);
        menu.buyPanel!.SetActive(true);
        var close = menu.buyPanel.Transform.Find("CloseBtn")!.GameObject;
        Tap(env, close);
        Assert.False(menu.buyPanel.ActiveSelf);
    }
}

public class MissionStripTests
{
    // Whichever mission the panel selects on opening, all five buttons stay inside the strip's
    // window, and a tap on the first one reaches it.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 2)]
    [InlineData(6, 4)]
    public void Every_mission_button_of_a_chapter_can_be_reached(int newest, int selected)
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env, g =>
        {
            g.newestNormalLevel = newest;
            for (int n = 1; n < newest; n++) g.missionMgr.GetMissionDataByID(100000 + n)!.passed = true;
        });
        menu.ShowCMDCenterMenu();
        env.StepSeconds(1);
        Tap(env, menu.mapPoints[0].GameObject);
        env.StepSeconds(1);
        Assert.True(menu.missionBtns[selected].selectIcon!.ActiveSelf);
        var window = RectTransform.Of(menu.missionListBg!.Transform.Parent!.GameObject).ScreenRect;
        foreach (var b in menu.missionBtns)
        {
            var r = RectTransform.Of(b.GameObject).ScreenRect;
            Assert.True(r.X >= window.X - 0.5f && r.XMax <= window.XMax + 0.5f, b.GameObject.Name + " lies outside the strip's window");
        }
        Tap(env, menu.missionBtns[0].GameObject);
        Assert.Equal(100001, gm.curMissionID);
        Assert.True(menu.missionBtns[0].selectIcon!.ActiveSelf);
    }
}

public class ReactivationPathTests
{
    // A trial that ends while the base is open leaves the panel's lists of start-up empty: the
    // reactivation button checks again and lists what is missing now.
    [Fact]
    public void The_reactivate_button_lists_a_trial_that_ended_after_the_base_opened()
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        Assert.False(menu.guidePanel!.GameObject.ActiveSelf);
        gm.tankManMgr.equipedTankman!.possess = 0;
        menu.ShowCMDCenterMenu();
        env.StepSeconds(1);
        Tap(env, menu.mapPoints[0].GameObject);
        env.StepSeconds(1);
        var start = menu.guide!.Transform.Find("CatalogBattle/StartBtn")!.GameObject;
        Assert.Equal(Texts.Get("ReActivateBtn"), start.Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value);
        Tap(env, start);
        Assert.True(menu.guidePanel.GameObject.ActiveSelf);
        Assert.Equal(1, menu.guidePanel.Transform.Find("ItemList/Grid")!.ChildCount);
        AssertClean(env.Log);
    }
}

public class EscapeTests
{
    private static void Escape(TestEnvironment env)
    {
        Engine.Input.InputSystem.KeyDown(Engine.Input.Key.Back);
        env.Step();
        Engine.Input.InputSystem.KeyUp(Engine.Input.Key.Back);
        env.Step();
    }

    // Escape is the open screen's back button; at the top level it opens the settings panel, and
    // only that panel's quit button leaves the game.
    [Fact]
    public void Escape_steps_back_through_the_base_and_never_leaves_it()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        Tap(env, ScreenOfBuilding("TankFactory"));
        Assert.Equal(MainMenu.UIPanel.VEHICLEINFO, menu.curUIPanel);
        Escape(env);
        Assert.Equal(MainMenu.UIPanel.MAIN, menu.curUIPanel);
        env.StepSeconds(1);
        Tap(env, menu.Transform, "TaskIcon");
        Escape(env);
        Assert.False(menu.Transform.Find("TaskPanel")!.GameObject.ActiveSelf);
        Escape(env);
        Assert.True(menu.settingMenu!.GameObject.ActiveSelf);
        Escape(env);
        Assert.False(menu.settingMenu.GameObject.ActiveSelf);
        Assert.False(menu.baseControl!.stopControl);
        Assert.False(Engine.Hosting.Application.QuitRequested);
    }
}

public class LayoutInBothLanguagesTests
{
    // The description line runs long in Chinese: it must not run under the workshop's picture
    // (a tank, a cannon's icon, a standing troop, which is the tallest).
    public static TheoryData<string, LaunguageType> Workshops => new()
    {
        { "TankFactory", LaunguageType.English }, { "TankFactory", LaunguageType.Chinese },
        { "CanonFactory", LaunguageType.English }, { "CanonFactory", LaunguageType.Chinese },
        { "Barrack", LaunguageType.English }, { "Barrack", LaunguageType.Chinese },
    };

    [Theory]
    [MemberData(nameof(Workshops))]
    public void The_picture_stays_clear_of_its_description(string building, LaunguageType language)
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env, null, language);
        if (building == "Barrack") BringMiddleRowForward(env);
        Pan(env, building);
        Tap(env, ScreenOfBuilding(building));
        env.StepSeconds(1);
        string panel = building switch { "TankFactory" => "TankInfoPanel", "CanonFactory" => "GunInfoPanel", _ => "TroopInfoPanel" };
        var info = menu.Transform.Find("RightPanel/" + panel + "/Info")!;
        var picture = building == "CanonFactory" ? info.Find("GunIcon")!.GameObject : info.Find("Img")!.GetChild(0).GameObject;
        var text = info.Find("Text")!.GameObject;
        // The English table leaves some descriptions empty; the Chinese one has them all.
        if (language == LaunguageType.Chinese || building == "TankFactory") Assert.NotEqual("", text.GetComponent<Text>()!.Value);
        var p = RectTransform.Of(picture).ScreenRect;
        var t = RectTransform.Of(text).ScreenRect;
        Assert.True(t.YMax <= p.Y + 1f, $"the description ({t}) runs under the picture ({p})");
    }
}
