/*
 * Tests the advisor that stands between the mission choice and the battle. CheckUnEquipItem looks
 * at the equipped tank, tank man, cannons and troops and picks a text and a box type, which the
 * guide keeps in shownText and shownType. SetGuide then shows one box and binds its buttons;
 * pressing start charges the power points after a short delay and loads the mission's scene, while
 * skipping goes through a video. The tests press the real buttons and step time until the delayed
 * result has arrived.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Base;

public class GuideTests
{
    /// <summary>
    /// Depends on the button having a child named "Text" that carries a Text component; without it
    /// the call throws.
    /// </summary>
    private static Text Caption(Button b) => b.Transform.Find("Text")!.GameObject.GetComponent<Text>()!;

    /// <summary>
    /// The rows sit on the limit: 5 points start and leave 0, while 4 refuse and stay 4. The last
    /// row has plenty of points, so only the missing scene can stop it.
    /// </summary>
    [Theory]
    [InlineData(25, 100001, true, 20)]
    [InlineData(5, 100001, true, 0)]
    [InlineData(4, 100001, false, 4)]
    // An ID with no battle scene (no mission of the table) refuses before anything is charged.
    [InlineData(25, 100051, false, 25)]
    public void TheStartNeedsMoreThanFourPointsCostsFiveAndABattleScene(int points, int mission, bool starts, int left)
    {
        using var env = TestEnvironment.Start();
        // Content is registered before the lookup, so a false answer means that the full registry
        // has no such scene, not that it was still empty.
        GameContent.RegisterAll();
        Assert.False(SceneRegistry.Exists("100051"));
        var (gm, menu) = BaseWorld.Open(env);
        gm.powerPtNum = points;
        gm.curMissionID = mission;
        // The check builds the start box, so points and mission are set before it and the button
        // is pressed only afterwards.
        menu.CheckUnEquipItem(false);
        var guide = BaseWorld.Guide(menu);
        Assert.Equal(Guide.GuideType.STARTMISSION, guide.shownType);
        BaseWorld.Press(guide.startBattleBtn!.GameObject);
        // Nothing is charged until the short delay has passed.
        if (starts) Assert.Equal(points, gm.powerPtNum);
        env.StepSeconds(0.5);
        // A battle scene is named by its mission ID, so 100001 loads "100001". A refusal leaves
        // the menu scene active.
        Assert.Equal(starts ? mission.ToString(System.Globalization.CultureInfo.InvariantCulture) : "MainMenu", SceneRegistry.ActiveSceneName);
        Assert.Equal(left, gm.powerPtNum);
        if (starts) return;
        Assert.True(menu.tips!.ActiveSelf);
        // The points are judged first: 4 or fewer give the low-power text, and only with enough
        // points does the missing scene give the other text and its log line.
        Assert.Equal(Texts.Get(points <= 4 ? "PowerPTLow" : "CantBattle"), menu.tipsTxt!.Value);
        Assert.Equal(points > 4, env.Log.Contains("StartMission:NoBattleScene:" + mission));
    }

    [Fact]
    public void TheBattleBoxRebindsItsButtonsEveryTime()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        var guide = BaseWorld.Guide(menu);
        // The same start button serves all three boxes. It moves aside to 158 when the skip button
        // stands next to it and goes back to 5 when alone, so each call has to set caption,
        // position and visibility anew.
        guide.SetGuide("a", Guide.GuideType.STARTMISSIONCANSKIP);
        Assert.True(guide.skipBattleBtn!.GameObject.ActiveSelf);
        Assert.Equal(158f, RectTransform.Of(guide.startBattleBtn!.GameObject).AnchoredPosition.X);
        guide.SetGuide("b", Guide.GuideType.REACTIVEMUST);
        Assert.Equal(Texts.Get("ReActivateBtn"), Caption(guide.startBattleBtn).Value);
        Assert.False(guide.skipBattleBtn.GameObject.ActiveSelf);
        guide.SetGuide("c", Guide.GuideType.STARTMISSION);
        Assert.Equal(Texts.Get("StartMission"), Caption(guide.startBattleBtn).Value);
        Assert.Equal(5f, RectTransform.Of(guide.startBattleBtn.GameObject).AnchoredPosition.X);
        Assert.False(guide.skipBattleBtn.GameObject.ActiveSelf);
        // After three SetGuide calls a single listener remains. If bindings piled up, one press
        // would also run the actions of the earlier boxes.
        Assert.Equal(1, guide.startBattleBtn.OnClick.ListenerCount);
        Assert.Equal("c", guide.catalogBattleTxt!.Value);
        // Exactly one box shows.
        Assert.Equal(1, new[] { guide.tipDown, guide.catalogDown, guide.catalogUp, guide.catalogTutorial, guide.catalogBattle, guide.catalogTrialAll }.Count(b => b!.ActiveSelf));
    }

    [Fact]
    public void ASkipByVideoNeedsThePointsButSpendsNone()
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        // Five is the least that a start accepts, so the same 5 after the video proves that
        // nothing was spent.
        gm.powerPtNum = 5;
        gm.curMissionID = 100001;
        var guide = BaseWorld.Guide(menu);
        guide.SetGuide("", Guide.GuideType.STARTMISSIONCANSKIP);
        BaseWorld.Press(guide.skipBattleBtn!.GameObject);
        Assert.Equal(1, gm.adState);
        // The logged reward marks the end of the video; the player stays in the menu, as no battle
        // is loaded.
        env.StepSeconds(DesktopAds.VideoSeconds + 0.2);
        Assert.Equal(5, gm.powerPtNum);
        Assert.True(env.Log.Contains("SetRewards:True"));
        Assert.Equal("MainMenu", SceneRegistry.ActiveSceneName);
    }

    /// <summary>
    /// A missing cannon or troop only changes the text and leaves the start box in place. An
    /// expired tank or tank man outranks both: in the last row everything is lacking, yet the text
    /// speaks of reactivation alone. Two lacks of the same rank get a joint text, as in the row
    /// with no cannon and an expired troop.
    /// </summary>
    [Theory]
    // tank owned, tank man owned, mounted cannons, a balance tank's troop expired, text, box
    [InlineData(2, 2, 1, false, "ReadyForBattle", Guide.GuideType.STARTMISSION)]
    [InlineData(2, 2, 0, false, "NeedCannon", Guide.GuideType.STARTMISSION)]
    [InlineData(2, 2, 1, true, "NeedTroop", Guide.GuideType.STARTMISSION)]
    [InlineData(2, 2, 0, true, "NeedUnMust", Guide.GuideType.STARTMISSION)]
    [InlineData(0, 2, 1, false, "ReActivateTank", Guide.GuideType.REACTIVEMUST)]
    [InlineData(2, 0, 1, false, "ReActivateTankMan", Guide.GuideType.REACTIVEMUST)]
    [InlineData(0, 0, 0, true, "ReActivateMust", Guide.GuideType.REACTIVEMUST)]
    public void ThePreBattleCheckWarnsOrPointsToTheReactivation(int tankPossess, int manPossess, int cannons, bool troopGone, string text, Guide.GuideType box)
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        var tank = gm.vehicleMgr.equipedVehicleData!;
        // The rows rely on these two facts: at quality 1 a single cannon is enough to count as
        // armed, and a troop matters only under a balance tank.
        Assert.Equal(1, tank.quality);
        Assert.Equal(UnitType.BALANCE, tank.type);
        tank.possess = tankPossess;
        gm.tankManMgr.equipedTankman!.possess = manPossess;
        // The mounts are emptied first, so the row's cannon count is exact whatever the tank
        // carried before.
        Array.Clear(tank.equipedWeaponID);
        if (cannons > 0) tank.equipedWeaponID[0] = 112001;
        // The cannon is made owned, so the check cannot find it expired and only its presence in
        // the mount counts.
        gm.weaponMgr.GetPlayerWeaponDataByID(112001)!.possess = 2;
        var troop = gm.troopMgr.playerTroopData[0];
        troop.equiped = true;
        // The troop is equipped in every row and only its possession changes, which separates an
        // expired troop from one that is not there.
        troop.possess = troopGone ? 0 : 2;
        menu.CheckUnEquipItem(false);
        var guide = BaseWorld.Guide(menu);
        Assert.Equal(box, guide.shownType);
        Assert.Equal(Texts.Get(text), guide.shownText);
    }

    /// <summary>
    /// The pairs lie on both sides of a step: 4 cannons suffice at quality 5 but not at 6, and 7
    /// suffice at 9 but not at 10.
    /// </summary>
    [Theory]
    [InlineData(5, 4, false)]
    [InlineData(6, 4, true)]
    [InlineData(9, 7, false)]
    [InlineData(10, 7, true)]
    public void ATankCountsAsArmedWhenItsOpenMountsAreFull(int quality, int mounted, bool warns)
    {
        Assert.Equal(warns, mounted < MainMenu.OpenMounts(quality));
    }

    [Fact]
    public void TheCheckStaysSilentWhileTheReactivationPanelIsOpen()
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        var guide = BaseWorld.Guide(menu);
        // Closing the advisor closes the panel that belongs to it, so the panel opens after.
        guide.HideGuide();
        menu.guidePanel!.GameObject.SetActive(true);
        gm.curMissionID = 100001;
        // The advisor was hidden above, so it stays hidden only if the check does not call it up
        // while the panel is open.
        menu.CheckUnEquipItem(false);
        Assert.False(guide.GameObject.ActiveSelf);
    }
}
