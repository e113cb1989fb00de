/*
 * Drives the main menu's shared frame in a live base scene: the sliding top panel and its mask,
 * the tip line, the back button and the tutorial flags. Each test starts its own TestEnvironment,
 * gets the manager and the menu, calls menu methods directly and lets time pass only through
 * env.Step and env.StepSeconds. Results are read back from the widgets, the menu's state fields
 * and gm.tutorials. Slides and tips run over time, so an assertion placed before and one placed
 * after a step can differ.
 */
using System.Numerics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Storage;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Base;

public class FrameTests
{
    [Fact]
    public void TheTopPanelSlidesInFromItsFoldAndTheLeftPanelAppearsInPlace()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        var top = RectTransform.Of(menu.topPanel!);
        var left = RectTransform.Of(menu.leftPanel!);
        // Before any call the top panel already rests 200 units above its shown place, while the
        // left panel stands at its final one.
        Assert.Equal(menu.topPanelShowPos + new Vector2(0, 200), top.AnchoredPosition);
        Assert.Equal(menu.leftPanelShowPos, left.AnchoredPosition);
        menu.SetTopPanelState(1);
        menu.SetLeftPanelState(1);
        env.Step();
        // One step must leave the panel strictly between both ends; a jump straight to either end
        // fails here.
        Assert.True(top.AnchoredPosition.Y > menu.topPanelShowPos.Y && top.AnchoredPosition.Y < menu.topPanelFoldPos.Y);
        Assert.Equal(menu.leftPanelShowPos, left.AnchoredPosition);
        env.StepSeconds(2);
        // The state returns to 0 once the slide has ended, so 1 and -1 describe a running movement
        // and not an open or closed panel.
        Assert.Equal(0, menu.topPanelState);
        Assert.Equal(menu.topPanelShowPos, top.AnchoredPosition);
        Assert.Equal(200f / 255f, menu.mask!.GetComponent<Image>()!.Color.A, 3);
        // Folding: hidden at the folded place, the mask faded out and hidden.
        menu.SetTopPanelState(-1);
        env.StepSeconds(2);
        Assert.False(menu.topPanel!.ActiveSelf);
        Assert.Equal(menu.topPanelFoldPos, top.AnchoredPosition);
        Assert.False(menu.mask.ActiveSelf);
    }

    [Fact]
    public void ASecondTipIsClosedWhenTheFirstOnesTimeIsUp()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        menu.SetTips("one", 2.5f);
        env.StepSeconds(1.5);
        menu.SetTips("two", 2.5f);
        Assert.Equal("two", menu.tipsTxt!.Value);
        // The clock stands at 1.5 + 1.2 = 2.7 s: past the first tip's end at 2.5 s, but well
        // before 4.0 s, where the second would end if it had its own full time.
        env.StepSeconds(1.2);
        Assert.False(menu.tips!.ActiveSelf);
    }

    [Fact]
    public void BackFromTheUnusedBuyStateClosesEverythingAndAnEmptyAbilityBackKeepsItsState()
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        menu.ShowCMDCenterMenu();
        // The state is assigned over the open command center, so back has to clean up panels that
        // this state did not open itself.
        menu.curUIPanel = MainMenu.UIPanel.VEHICLEBUY;
        menu.OnBackBtnClick();
        Assert.Equal(MainMenu.UIPanel.MAIN, menu.curUIPanel);
        Assert.False(menu.mapPanel!.ActiveSelf);
        Assert.False(menu.baseControl!.stopControl);
        Assert.Equal(-1, menu.topPanelState);

        menu.curUIPanel = MainMenu.UIPanel.ABILITYINFO;
        menu.abilityInfoPanel!.SetActive(true);
        menu.OnBackBtnClick();
        // Only the panel is hidden here; curUIPanel stays as it was, unlike the return to MAIN
        // above.
        Assert.Equal(MainMenu.UIPanel.ABILITYINFO, menu.curUIPanel);
        Assert.False(menu.abilityInfoPanel.ActiveSelf);
    }

    // The two share flag 6. The mixer's text is shown once, whichever opens first: the module
    // store has no text of its own, so it shows no advisor and leaves the flag to the mixer.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMixerAndTheModuleStoreShareOneTutorial(bool mixerFirst)
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        // The flag is cleared so that the first opening can change it. With the store first it is
        // still false after that opening, and the mixer then shows its text and sets it; with the
        // mixer first the later store visit shows nothing.
        gm.tutorials[6] = false;
        var guide = BaseWorld.Guide(menu);
        if (mixerFirst) menu.ShowMatMixPanel(); else menu.ShowModuleStoreMenu();
        Assert.Equal(mixerFirst, gm.tutorials[6]);
        Assert.Equal(mixerFirst, guide.GameObject.ActiveSelf);
        menu.OnBackBtnClick();
        Assert.False(guide.GameObject.ActiveSelf);
        if (mixerFirst) menu.ShowModuleStoreMenu(); else menu.ShowMatMixPanel();
        Assert.Equal(!mixerFirst, guide.GameObject.ActiveSelf);
        if (!mixerFirst) Assert.Equal(Texts.Get("GuideTutorialMixShop"), guide.shownText);
        Assert.True(gm.tutorials[6]);
    }

    [Fact]
    public void TheFirstVisitShowsTheBaseTutorialOnceAndSavesIt()
    {
        using var env = TestEnvironment.Start();
        // The core is started without BaseWorld.Open so that flag 10 can be seen unset before the
        // scene loads; the step after the load lets the scene show its tutorial.
        var gm = Core.CoreWorld.Start();
        Assert.False(gm.tutorials[10]);
        Engine.Scenes.SceneRegistry.LoadNow(IronColumn.Game.Content.Base.BaseScene.Name);
        env.Step();
        var menu = MainMenu._instance!;
        Assert.Equal(Texts.Get("GuideTutorialBase"), BaseWorld.Guide(menu).shownText);
        Assert.Equal(Guide.GuideType.OKTOCLOSEL, BaseWorld.Guide(menu).shownType);
        Assert.True(gm.tutorials[10]);
        // Time is stopped by hand so that the button's own reset to 1 becomes visible.
        Time.TimeScale = 0f;
        BaseWorld.Press(BaseWorld.Guide(menu).catalogTutorialBtn!.GameObject);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(menu.guide!.ActiveSelf);
    }
}
