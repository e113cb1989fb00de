using IronColumn.Engine.Core;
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
                Tap(env, root, "TaskRewardPanel/ContinueBtn");
                Assert.False(Find(root, "TaskRewardPanel").ActiveInHierarchy);
                Tap(env, root, "DailySignPanel/CloseBtn");
                Assert.False(Find(root, "DailySignPanel").ActiveInHierarchy);
                break;
            case Side.Tasks:
                Tap(env, root, "TaskIcon");
                Assert.True(Find(root, "TaskPanel").ActiveInHierarchy);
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
