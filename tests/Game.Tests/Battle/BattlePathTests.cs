/*
 * Plays a loaded mission by simulated taps and key presses and reads the outcome from the menu,
 * the battle manager and the time scale. Each test creates its environment, then calls
 * FirstMission, which must dismiss the opening lesson before anything else is tried. Tap positions
 * come from ScreenOfTank and Nothing, or from the widgets themselves. The time scale is shared
 * state that shows the phase: 0 while a lesson or the pause panel holds the battle, 1 while it
 * runs.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Battle;
using static IronColumn.Game.Tests.Base.PlayerPath;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// The first mission's battle as a player meets it, through the pointer: the advisor's lesson,
/// the tank's control panel, building and upgrading a turret, the pause panel and quitting.
/// </summary>
public class BattlePathTests
{
    /// <summary>Mission 100001 with its first lesson read and closed by its OK button.</summary>
    private static FlowWorld FirstMission(TestEnvironment env)
    {
        var w = FlowWorld.Load(100001);
        // The lesson needs a few frames to appear. The check on ActiveInHierarchy then reports a
        // missing lesson by name, where a tap on a hidden button would only fail later and less
        // clearly.
        env.Step(5);
        var ok = w.Menu.Transform.Find("Guide/OKBtn")!.GameObject;
        Assert.True(ok.ActiveInHierarchy, "the first lesson is not shown");
        Tap(env, ok);
        Assert.Equal(1f, Time.TimeScale);
        return w;
    }

    /// <summary>
    /// Takes the middle of the first collider tagged "Player" under the tank and projects it
    /// through the main camera. It is worked out anew on each call, because a position kept from
    /// earlier goes stale once the tank or the camera moves.
    /// </summary>
    private static Vector2 ScreenOfTank(FlowWorld w)
    {
        var box = w.Tank.GameObject.GetComponentsInChildren<Collider2D>().First(c => c.GameObject.CompareTag("Player"));
        var (min, max) = box.Bounds;
        var s = Camera.Main!.WorldToScreenPoint(new Vector3((min + max) / 2f, 0f));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Sky above the tank: no unit, no widget.</summary>
    private static Vector2 Nothing(FlowWorld w) => ScreenOfTank(w) + new Vector2(700f, 420f);

    [Fact]
    public void A_tap_on_the_tank_opens_its_panel_which_stays_open_and_builds_then_upgrades_a_turret()
    {
        using var env = TestEnvironment.Start(7);
        var w = FirstMission(env);
        // The panel is already open when the lesson closes, which is why the upgrade lesson test
        // can tap a build button at once. This tap shuts it, so that the next one on the tank
        // really opens it.
        Tap(env, Nothing(w));
        Assert.False(w.Menu.TankCtrlPanelOpen);

        // The press opens the panel under the pointer; the release must not close it again.
        Tap(env, ScreenOfTank(w));
        // Extra frames give a late close the chance to show before the panel is checked.
        env.Step(3);
        Assert.True(w.Menu.TankCtrlPanelOpen, "the release closed the panel its press opened");

        var build = w.Menu.buildTankBtns[0];
        int energy = w.Battle.totalENPT;
        Tap(env, build.GameObject);
        var turret = w.TankComp.turrets[0]!;
        Assert.True(turret.build);
        Assert.Equal(energy - BuildTankBtn.BuildCost, w.Battle.totalENPT);
        Assert.False(w.Menu.TankCtrlPanelOpen);
        env.StepSeconds(1);

        // Exactly the price of an upgrade: the tap must be accepted at the limit and leave 0.
        w.SetEnergy(BuildTankBtn.UpgradeCost);
        Tap(env, ScreenOfTank(w));
        Assert.True(w.Menu.TankCtrlPanelOpen);
        // The same button now upgrades, because its slot already holds a built turret.
        Tap(env, build.GameObject);
        Assert.Equal(2, turret.turLevel);
        Assert.Equal(0, w.Battle.totalENPT);
        AssertClean(env.Log);
    }

    [Fact]
    public void The_pause_button_dims_and_blocks_the_hud_and_quit_ends_in_a_loss_panel_with_its_gold()
    {
        using var env = TestEnvironment.Start(7);
        var w = FirstMission(env);
        Tap(env, Nothing(w));
        // Kills are set by hand so that the loss has gold to pay without a fight.
        w.Battle.destroyNum = 12;
        var top = w.Menu.Transform;
        Tap(env, top, "TopPanel/PauseBtn");
        Assert.Equal(0f, Time.TimeScale);
        var settings = w.Menu.settingMenu!;
        Assert.True(settings.GameObject.ActiveInHierarchy);
        Assert.Equal(Game.Core.Texts.Get("QuiteBattle"), settings.QuitButton!.Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Value);
        Assert.NotEqual("", Game.Core.Texts.Get("QuiteBattle"));

        // Every HUD button lies under the mask or the settings panel while paused: a tap there does nothing.
        var hud = new List<GameObject> { w.Menu.troopBtns[0].GameObject, top.Find("TopPanel/PauseBtn")!.GameObject };
        hud.AddRange(w.Menu.skillBtns.Select(b => b.GameObject));
        foreach (var b in hud)
        {
            // The topmost hit at the button's centre must be something other than the button or
            // its children. No hit at all fails as well, since it would mean that nothing covers
            // the button.
            var hit = UISystem.Raycast(RectTransform.Of(b).ScreenRect.Center);
            Assert.True(hit != null && !hit.Transform.IsChildOf(b.Transform), b.Name + " takes taps while paused");
        }
        int energy = w.Battle.totalENPT;
        // Calling a troop would cost energy, so an unchanged total shows that the tap did not get
        // through.
        Tap(env, RectTransform.Of(w.Menu.troopBtns[0].GameObject).ScreenRect.Center);
        Assert.Equal(energy, w.Battle.totalENPT);

        Tap(env, settings.QuitButton.GameObject);
        // Quitting must set time running again; the reward panel is then given three seconds to
        // appear.
        Assert.Equal(1f, Time.TimeScale);
        env.StepSeconds(3);
        var panel = w.Reward;
        Assert.True(panel.GameObject.ActiveInHierarchy);
        var grid = panel.Transform.Find("RewardList/Grid")!;
        Assert.True(grid.ChildCount > 0, "the loss paid no gold for 12 kills");
        var bg = RectTransform.Of(panel.Transform.Find("Bg")!.GameObject).ScreenRect;
        var icon = grid.GetChild(0).GameObject;
        var iconRect = RectTransform.Of(icon).ScreenRect;
        // Only the icon's centre has to lie within the background, so its edges may reach over.
        Assert.True(bg.Contains(iconRect.Center), "the gold icon lies outside the panel");
        // Stays null when no text under the icon starts with "X ", and the next assertion then
        // fails.
        var amount = icon.GetComponentsInChildren<Text>().Select(t => t.Value).FirstOrDefault(v => v.StartsWith("X "));
        Assert.NotNull(amount);
        // Drawn above the panel's background.
        var order = UISystem.BuildDrawList().Select(i => i.Graphic.GameObject).ToList();
        var frame = panel.Transform.Find("Bg/Bg")!.GameObject;
        int iconAt = order.FindLastIndex(g => g == icon || g.Transform.IsChildOf(icon.Transform));
        Assert.True(iconAt > order.IndexOf(frame) && order.IndexOf(frame) >= 0, "the gold icon is drawn under the panel");
        AssertClean(env.Log);
    }

    // The first mission teaches the upgrade once the built turret's kills bring 40 energy, without
    // the player calling troops: it must come during the first fight.
    [Fact]
    public void The_first_mission_reaches_its_upgrade_lesson_with_the_turret_the_player_built()
    {
        using var env = TestEnvironment.Start(7);
        var w = FirstMission(env);
        // Inactive objects are searched as well, so the lesson and the event points are found
        // whether or not they are switched on yet.
        var all = Engine.Core.Runtime.Roots.SelectMany(r => r.GameObject.GetComponentsInChildren<Component>(true)).ToList();
        var lesson = all.OfType<BattleTutorial>().Single();
        var firstPoint = all.OfType<EventPoint>().First();
        // No tap on the tank is needed first, as the panel is still open from the lesson just
        // closed.
        Tap(env, w.Menu.buildTankBtns[0].GameObject);
        Assert.True(w.TankComp.turrets[0]!.build);
        var guide = w.Menu.Transform.Find("Guide")!.GameObject;
        // Runs for at most 180 * 60 = 10800 frames and stops early when the lesson leaves mode 1
        // or the battle ends. Running out of frames leaves the mode at 1, so the next assertion
        // fails and prints the state reached.
        for (int i = 0; i < 180 * 60 && lesson.guideMode == 1 && !w.Battle.gameOver; i++) env.Step();
        Assert.True(lesson.guideMode == -1, $"no lesson: energy {w.Battle.totalENPT}, kills {w.Battle.destroyNum}, over {w.Battle.gameOver}, first done {firstPoint.Finished}, t {Time.TimeSinceStart}");
        Assert.True(guide.ActiveInHierarchy);
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(w.Menu.TankCtrlPanelOpen);
        Assert.False(firstPoint.Finished, "the lesson came only after the first fight");
    }

    [Fact]
    public void Escape_pauses_and_resumes_the_battle()
    {
        using var env = TestEnvironment.Start(7);
        var w = FirstMission(env);
        // Press and release get a frame each, so the key is up again before the next call and the
        // second press counts as a new one.
        void Escape()
        {
            Engine.Input.InputSystem.KeyDown(Engine.Input.Key.Back);
            env.Step();
            Engine.Input.InputSystem.KeyUp(Engine.Input.Key.Back);
            env.Step();
        }
        Escape();
        Assert.Equal(0f, Time.TimeScale);
        Assert.True(w.Menu.settingMenu!.GameObject.ActiveInHierarchy);
        Escape();
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(w.Menu.settingMenu.GameObject.ActiveInHierarchy);
        // The same key must only toggle the pause here and never ask the application to quit.
        Assert.False(Engine.Hosting.Application.QuitRequested);
    }
}
