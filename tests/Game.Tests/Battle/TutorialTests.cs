/*
 * Checks how a tutorial event point presents its lesson and holds the battle clock. Start builds a
 * FlowWorld around one point with the given tutorialMode, runs a frame, and returns the world with
 * the Guide under the Canvas. The tests then read Time.TimeScale, the guide's active flag and
 * shownText, and close the message where a lesson has a second stage.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Timing;
using IronColumn.Game.Base;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Hud;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Content.Missions;

namespace IronColumn.Game.Tests.Battle;

public class TutorialTests
{
    private static (FlowWorld w, Guide guide) Start(TestEnvironment env, int mode)
    {
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription { tutorialMode = mode }));
        env.Step(1);
        return (w, GameObject.Find("Canvas")!.Transform.Find("Guide")!.GameObject.GetComponent<Guide>()!);
    }

    [Fact]
    public void The_build_lesson_pauses_opens_the_panel_and_later_explains_upgrades_once()
    {
        using var env = TestEnvironment.Start(61);
        var (w, guide) = Start(env, 0);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(guide.GameObject.ActiveSelf);
        Assert.Equal("Tap our tank and select a turret to build\nHigher tank star levels can make you build more turrets", guide.shownText);
        Assert.True(w.Menu.TankCtrlPanelOpen);
        // The clock stands at 0 here, yet one more frame must copy the message into the Text
        // component, so that copy cannot depend on scaled time.
        env.Step(1);
        Assert.Equal(guide.shownText, guide.Transform.Find("Text")!.GameObject.GetComponent<Engine.UI.Text>()!.Value);
        guide.GetComponent<AdvisorBox>()!.PressOK();
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(guide.GameObject.ActiveSelf);

        w.SetEnergy(120);
        w.Menu.buildTankBtns[0].OnClick();
        env.Step(2);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(guide.GameObject.ActiveSelf);
        Assert.Contains("upgrade", guide.shownText, StringComparison.OrdinalIgnoreCase);
        // guideMode is already -1 while the second message is open; the two seconds stepped after
        // closing it show that no message returns.
        Assert.Equal(-1, Runtime.FindComponent<BattleTutorial>()!.guideMode);
        guide.OKToClose();
        env.StepSeconds(2);
        Assert.False(guide.GameObject.ActiveSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Theory]
    [InlineData(2, "GuideTutorialCallTroop")]
    [InlineData(3, "GuideTutorialSkill")]
    [InlineData(4, "GuideTutorialSetTar")]
    public void The_other_lessons_show_one_message_and_pause(int mode, string key)
    {
        using var env = TestEnvironment.Start(62);
        var (_, guide) = Start(env, mode);
        Assert.Equal(0f, Time.TimeScale);
        Assert.Equal(Game.Core.LaunguageManager._instance!.SetTxt(key), guide.shownText);
        // Of the modes tested here, only mode 0 opens the tank panel.
        Assert.False(BattleMenu._instance!.TankCtrlPanelOpen);
    }

    [Fact]
    public void A_tutorial_without_a_message_does_not_pause_the_battle()
    {
        using var env = TestEnvironment.Start(63);
        // Mode 7 has no message, so the guide must stay closed and the clock at 1; a pause here
        // would leave no box to end it.
        var (_, guide) = Start(env, 7);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(guide.GameObject.ActiveSelf);
    }
}
