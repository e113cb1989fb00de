/*
 * Checks what a tap does in battle: focusing an enemy, opening the tank panel, firing a skill that
 * waits for a target, or nothing. Most tests call TapWorld with a world position and read the
 * outcome from the touch manager, the attack manager's focus target and the menu. The HUD and
 * multi-touch tests go through InputSystem with screen positions instead, since pointer order and
 * the UI under the finger matter there. ArmTargetedSkill brings the menu into the waiting state
 * that several tests start from.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.Rendering;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Content.Missions;
using System.Numerics;

namespace IronColumn.Game.Tests.Battle;

public class TouchTests
{
    /// <summary>
    /// Builds a map with one plain event point and runs a single frame, so tests receive a battle
    /// that has already started.
    /// </summary>
    private static FlowWorld Battle(TestEnvironment env)
    {
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()), gm => gm.tankManMgr.equipedTankman!.quality = 10);
        env.Step(1);
        return w;
    }

    /// <summary>An awake enemy standing in view, a little ahead of the tank.</summary>
    private static Unit Enemy(FlowWorld w, float dx = 4f)
    {
        var u = SandboxScene.DummyEnemy(w.Tank.Transform.Position.X + dx);
        u.ActiveEnemy(1f, ActionMode.HOLD);
        return u;
    }

    /// <summary>
    /// The tap point lies 0.1 above the unit's position rather than exactly on it.
    /// </summary>
    private static Vector2 At(Unit u) => new(u.Transform.Position.X, u.Transform.Position.Y + 0.1f);

    /// <summary>Builds the turret and chooses the targeted skill of slot 3, then arms its target wait.</summary>
    private static SkillBtn ArmTargetedSkill(TestEnvironment env, FlowWorld w)
    {
        w.SetEnergy(80);
        w.Menu.buildTankBtns[0].OnClick();
        env.StepSeconds(1);
        var skill = w.Menu.skillBtns[3];
        Assert.True(skill.skillData!.setTarSkill);
        // The order matters: the slot's description is opened, a click on the description panel
        // chooses the skill, and only then does pressing the button arm the wait instead of
        // firing.
        skill.OnShowBtnClick();
        w.Menu.OnSkillDesPanelClick();
        skill.OnBtnClick();
        Assert.True(w.Touch.setSkillPos);
        Assert.True(skill.SelectTipShown);
        return skill;
    }

    [Fact]
    public void A_tap_on_an_enemy_focuses_it_and_the_marker_follows_it()
    {
        using var env = TestEnvironment.Start(51);
        var w = Battle(env);
        var enemy = Enemy(w);
        env.Step(1);
        w.Touch.TapWorld(At(enemy));
        Assert.Equal(enemy.Transform, AttackManager._instance!.focusTar);
        var marker = w.Touch.FocusMarker!;
        // The marker is a child of the enemy, which is why it keeps up when the enemy is moved
        // below.
        Assert.Same(enemy.Transform, marker.Transform.Parent);
        enemy.Transform.Position += new Vector3(1.5f, 0f, 0f);
        env.Step(1);
        Assert.Equal(enemy.Transform.Position.X, marker.Transform.Position.X, 3);
    }

    [Fact]
    public void A_tap_on_a_dormant_enemy_counts_as_a_tap_on_nothing()
    {
        using var env = TestEnvironment.Start(52);
        var w = Battle(env);
        // Stands 40 units ahead where Enemy uses 4, and is told to TRAIL rather than HOLD. The tap
        // lands right on it, yet neither a focus nor a marker comes of it.
        var dormant = SandboxScene.DummyEnemy(w.Tank.Transform.Position.X + 40f);
        dormant.ActiveEnemy(1f, ActionMode.TRAIL);
        w.Touch.TapWorld(At(dormant));
        Assert.Null(AttackManager._instance!.focusTar);
        Assert.Null(w.Touch.FocusMarker);
    }

    [Fact]
    public void A_tap_on_the_tank_opens_its_panel_and_clears_the_focus()
    {
        using var env = TestEnvironment.Start(53);
        var w = Battle(env);
        var enemy = Enemy(w);
        env.Step(1);
        w.Touch.TapWorld(At(enemy));
        var tankPos = w.Tank.Transform.Position;
        w.Touch.TapWorld(new Vector2(tankPos.X, tankPos.Y + 0.3f));
        Assert.True(w.Menu.TankCtrlPanelOpen);
        Assert.Null(AttackManager._instance!.focusTar);
        // Clearing the focus hides the marker object and keeps it, unlike the case where nothing
        // was ever focused and the marker is null.
        Assert.False(w.Touch.FocusMarker!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_waiting_skill_fires_at_a_tap_on_nothing_and_the_focus_stays()
    {
        using var env = TestEnvironment.Start(54);
        var w = Battle(env);
        var enemy = Enemy(w);
        env.Step(1);
        w.Touch.TapWorld(At(enemy));
        var skill = ArmTargetedSkill(env, w);
        // Opening another skill's description does not change which skill the tap fires.
        w.Menu.skillBtns[0].OnShowBtnClick();
        Assert.Equal(0, w.Menu.curSkillBtnIndex);
        // Two units ahead and 4 up, clear of both the tank and the enemy, which stands 4 ahead.
        var empty = new Vector2(w.Tank.Transform.Position.X + 2f, 4f);
        w.Touch.TapWorld(empty);
        Assert.Equal(empty, w.Touch.touchPos);
        Assert.True(skill.Cooling);
        Assert.False(w.Menu.skillBtns[0].Cooling);
        Assert.False(w.Touch.setSkillPos);
        Assert.False(skill.SelectTipShown);
        Assert.Equal(enemy.Transform, AttackManager._instance!.focusTar);
        Assert.False(w.Menu.skillDesPanel!.ActiveSelf);
    }

    [Fact]
    public void Tapping_a_targeted_skill_twice_cancels_its_wait()
    {
        using var env = TestEnvironment.Start(55);
        var w = Battle(env);
        var skill = ArmTargetedSkill(env, w);
        // The second press takes back the wait without firing, so no cooldown starts.
        skill.OnBtnClick();
        Assert.False(w.Touch.setSkillPos);
        Assert.False(skill.SelectTipShown);
        Assert.False(skill.Cooling);
    }

    [Fact]
    public void A_tap_over_the_hud_sets_the_point_but_reaches_nothing_in_the_world()
    {
        using var env = TestEnvironment.Start(56);
        var w = Battle(env);
        var enemy = Enemy(w);
        env.Step(1);
        w.Touch.TapWorld(At(enemy));
        var skill = ArmTargetedSkill(env, w);
        w.Menu.OpenTankCtrlPanel();
        // The pause button, top right of the canvas.
        var pause = GameObject.Find("PauseBtn")!;
        var rt = Engine.UI.RectTransform.Of(pause);
        var r = rt.ScreenRect;
        var screen = new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f);
        // Confirms that the point really lies over the UI; without this the checks below could
        // pass for a tap that simply hit empty ground.
        Assert.True(InputSystem.IsPointerOverUI(screen));
        // Press and release each get a frame of their own, so the game sees the touch begin before
        // it ends.
        InputSystem.PointerDown(0, screen);
        env.Step(1);
        InputSystem.PointerUp(0, screen);
        env.Step(1);
        var expected = TouchManager.GetWorldPos(screen);
        Assert.Equal(expected.X, w.Touch.touchPos.X, 3);
        // The waiting skill, the enemy focus and the open tank panel were all set up beforehand,
        // and each must survive the tap unchanged.
        Assert.True(w.Touch.setSkillPos);
        Assert.False(skill.Cooling);
        Assert.Equal(enemy.Transform, AttackManager._instance!.focusTar);
        Assert.True(w.Menu.TankCtrlPanelOpen);
    }

    [Fact]
    public void Only_the_first_touch_counts_and_only_when_it_begins()
    {
        using var env = TestEnvironment.Start(57);
        var w = Battle(env);
        var enemy = Enemy(w);
        env.Step(1);
        var cam = Camera.Main!;
        var onEnemy = cam.WorldToScreenPoint(new Vector3(At(enemy), 0f));
        var elsewhere = cam.WorldToScreenPoint(new Vector3(w.Tank.Transform.Position.X + 2f, 5f, 0f));
        // The first finger goes down on empty space and is never lifted, so the second one, placed
        // right on the enemy, arrives as an extra touch and must not focus it.
        InputSystem.PointerDown(0, new Vector2(elsewhere.X, elsewhere.Y));
        env.Step(1);
        InputSystem.PointerDown(1, new Vector2(onEnemy.X, onEnemy.Y));
        env.Step(2);
        Assert.Null(AttackManager._instance!.focusTar);
    }
}
