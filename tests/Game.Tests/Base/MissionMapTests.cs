/*
 * Walks the mission map: choosing a chapter, the locks and selection on its five buttons, and the
 * advisor box that follows from them. Progress is set through gm.newestNormalLevel and the passed
 * flags, and the mode through gm.isNormalMode, before a map point is pressed, because the press
 * reads them to fill the panel. Normal missions count from 100001 and challenge missions from
 * 200001, five to a chapter. Further tests cover the mode switch, the skip offer and the return
 * from a battle.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Base;

public class MissionMapTests
{
    /// <summary>
    /// Both ends are included, and a range whose end lies before its start marks nothing: with
    /// newest 1 the caller passes 100001 to 100000. An ID without mission data throws.
    /// </summary>
    private static void Pass(GameManager gm, int from, int to)
    {
        for (int id = from; id <= to; id++) gm.missionMgr.GetMissionDataByID(id)!.passed = true;
    }

    /// <summary>
    /// One character per button from left to right, 1 for locked: "01111" means that only the first
    /// mission is open.
    /// </summary>
    private static string Locks(MainMenu menu) => string.Concat(menu.missionBtns.Select(b => b.lockIcon!.ActiveSelf ? "1" : "0"));

    /// <summary>
    /// Gives the index of the first button with a visible select mark, or -1 when there is none.
    /// </summary>
    private static int Selected(MainMenu menu) => Array.FindIndex(menu.missionBtns, b => b.selectIcon!.ActiveSelf);

    /// <summary>
    /// Normal missions open up to the newest, so newest 6 opens just the first of chapter 2 and
    /// none of chapter 3. Challenge missions follow the normal progress: at newest 1 all of chapter
    /// 1 is locked, at 6 all five are open. A fully locked chapter still selects its first button,
    /// but the advisor refuses the battle.
    /// </summary>
    [Theory]
    // newest open normal mission, normal mode, chapter, locks, selected button, advisor box
    [InlineData(1, true, 1, "01111", 0, Guide.GuideType.STARTMISSION)]
    [InlineData(1, false, 1, "11111", 0, Guide.GuideType.MISSIONINACTIVE)]
    [InlineData(6, false, 1, "00000", 0, Guide.GuideType.STARTMISSION)]
    [InlineData(6, true, 2, "01111", 0, Guide.GuideType.STARTMISSION)]
    [InlineData(6, true, 3, "11111", 0, Guide.GuideType.MISSIONINACTIVE)]
    public void AChapterShowsWhichMissionsAreOpenAndChoosesTheFirstNotWon(int newest, bool normal, int chapter, string locks, int selected, Guide.GuideType box)
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        gm.newestNormalLevel = newest;
        Pass(gm, 100001, 100000 + newest - 1);
        gm.isNormalMode = normal;
        menu.ShowCMDCenterMenu();
        // Chapters count from 1 and the map points from 0.
        menu.mapPoints[chapter - 1].OnClick();
        Assert.Equal(MainMenu.UIPanel.MISSIONSHOW, menu.curUIPanel);
        Assert.Equal(locks, Locks(menu));
        Assert.Equal(selected, Selected(menu));
        // For chapter 2 in normal mode with button 0 this gives 100000 + 5 + 1 + 0 = 100006.
        Assert.Equal((normal ? 100000 : 200000) + (chapter - 1) * 5 + 1 + selected, gm.curMissionID);
        Assert.Equal(box, BaseWorld.Guide(menu).shownType);
        if (box == Guide.GuideType.MISSIONINACTIVE) Assert.Equal(Texts.Get("CantBattle"), BaseWorld.Guide(menu).shownText);
    }

    [Fact]
    public void TheMapRingsTheChapterOfTheNewestMission()
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        gm.newestNormalLevel = 6;
        menu.ShowCMDCenterMenu();
        Assert.Equal(50, gm.maxLevel);
        // Mission 6 is the first of chapter 2, so only the second point has its ring.
        Assert.Equal(new[] { false, true, false }, menu.mapPoints.Take(3).Select(p => p.ring!.GameObject.ActiveSelf));
        Assert.Equal(menu.iMGResources!.generalIcons[8], menu.mapPoints[2].GetComponent<Engine.UI.Image>()!.Picture);
        // The mode switch: challenge paints the points its own way; pressing it again only refuses.
        menu.OnChalangeModeBtnClick();
        Assert.False(gm.isNormalMode);
        Assert.Equal(menu.iMGResources.generalIcons[7], menu.mapPoints[0].GetComponent<Engine.UI.Image>()!.Picture);
        menu.OnChalangeModeBtnClick();
        Assert.False(gm.isNormalMode);
        Assert.True(env.Log.Contains("SetPanelStartPos"));
    }

    [Fact]
    public void TheLastChallengeOpensOnceTheNormalProgressReachesTheEnd()
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        gm.newestNormalLevel = 50;
        Pass(gm, 100001, 100049);
        // Four of the last five challenges are won, so the first not won is button 4, which is
        // 200046 + 4 = 200050. Its normal twin 100050 is left out of the range above and stays
        // unwon.
        Pass(gm, 200046, 200049);
        gm.isNormalMode = false;
        menu.mapPoints[9].OnClick();
        Assert.Equal("00000", Locks(menu));
        Assert.Equal(200050, gm.curMissionID);
        // Chosen by itself it waits for its normal twin; pressed, it offers the start.
        Assert.Equal(Guide.GuideType.MISSIONINACTIVE, BaseWorld.Guide(menu).shownType);
        menu.missionBtns[4].OnClick();
        Assert.Equal(Guide.GuideType.STARTMISSION, BaseWorld.Guide(menu).shownType);
    }

    [Fact]
    public void AChapterWonThroughOffersTheSkipOnItsLastMission()
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        gm.newestNormalLevel = 6;
        Pass(gm, 100001, 100005);
        menu.mapPoints[0].OnClick();
        // With all five won there is no first unwon mission, and the selection falls on the last
        // button.
        Assert.Equal(4, Selected(menu));
        var guide = BaseWorld.Guide(menu);
        Assert.Equal(Guide.GuideType.STARTMISSIONCANSKIP, guide.shownType);
        Assert.True(guide.skipBattleBtn!.GameObject.ActiveSelf);
        Assert.Equal(Guide.StartBtnBesideSkip, Engine.UI.RectTransform.Of(guide.startBattleBtn!.GameObject).AnchoredPosition);
        // A locked mission pressed shows it cannot be fought, with no buttons.
        menu.missionBtns[0].OnClick();
        Assert.Equal(Guide.GuideType.STARTMISSIONCANSKIP, guide.shownType);
        // Progress is lowered while the panel is open. The press judges by the value it finds now,
        // so mission 3 lies beyond 1 and is refused although its passed flag is still set.
        gm.newestNormalLevel = 1;
        menu.missionBtns[2].OnClick();
        Assert.Equal(Guide.GuideType.MISSIONINACTIVE, guide.shownType);
        Assert.True(guide.tipDown!.ActiveSelf);
        Assert.False(guide.catalogBattle!.ActiveSelf);
    }

    /// <summary>
    /// The place follows from the ID: 7 is the second mission of chapter 2, so button 1, and 5 is
    /// the last of chapter 1, so button 4.
    /// </summary>
    [Theory]
    [InlineData(100007, true, 2, 1)]
    [InlineData(200005, false, 1, 4)]
    public void BackFromABattleTheMapReopensAtTheMissionPlayed(int mission, bool normal, int chapter, int button)
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env, g =>
        {
            // The flag has to be set before the base opens, since the opening uses it to jump to
            // the mission panel and then clears it.
            g.inBattle = true;
            g.curMissionID = mission;
            g.isNormalMode = normal;
            g.newestNormalLevel = 8;
        });
        Assert.False(gm.inBattle);
        Assert.Equal(chapter, menu.curChapter);
        Assert.Equal(MainMenu.UIPanel.MISSIONSHOW, menu.curUIPanel);
        Assert.True(menu.missionPanel!.ActiveSelf);
        Assert.Equal(button, Selected(menu));
        Assert.Equal(mission, gm.curMissionID);
        Assert.True(menu.baseControl!.stopControl);
        // Back twice: the panel, then the map; the view is free again.
        menu.OnBackBtnClick();
        Assert.Equal(MainMenu.UIPanel.MAP, menu.curUIPanel);
        menu.OnBackBtnClick();
        Assert.Equal(MainMenu.UIPanel.MAIN, menu.curUIPanel);
        Assert.False(menu.baseControl.stopControl);
    }
}
