/*
 * Drives the base view with simulated pointer events and checks which building, button or camera
 * movement answers them. Each test starts its own environment, opens the base through
 * BaseWorld.Open, sends input with Tap or Drag, then reads the state of the menu and its
 * BaseControl. Input, camera and object lookup are reached through statics, so the base must be
 * open before a screen position is worked out. Frames are stepped by hand, so nothing moves
 * between calls.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;

namespace IronColumn.Game.Tests.Base;

public class BaseViewTests
{
    /// <summary>
    /// Projects the centre of the building's collider through the main camera as it stands now; a
    /// point taken before the camera or the rows move goes stale.
    /// </summary>
    private static Vector2 ScreenOf(string building)
    {
        var box = GameObject.Find(building)!.GetComponent<BoxCollider2D>()!;
        var (min, max) = box.Bounds;
        var s = Camera.Main!.WorldToScreenPoint(new Vector3((min + max) / 2f, 0f));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// Steps a frame after each event so that press, move and release are seen separately. Without
    /// upAt the pointer lifts where it went down; with it, the whole distance is covered in one
    /// move.
    /// </summary>
    private static void Tap(TestEnvironment env, Vector2 at, Vector2? upAt = null)
    {
        InputSystem.PointerDown(0, at);
        env.Step();
        InputSystem.PointerMove(0, upAt ?? at);
        env.Step();
        InputSystem.PointerUp(0, upAt ?? at);
        env.Step(2);
    }

    [Theory]
    [InlineData("CMDCenter", MainMenu.UIPanel.MAP)]
    [InlineData("TankFactory", MainMenu.UIPanel.VEHICLEINFO)]
    [InlineData("CanonFactory", MainMenu.UIPanel.WEAPONINFO)]
    public void ATapOnAFrontBuildingOpensItsMenuAndLocksTheView(string building, MainMenu.UIPanel state)
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        Tap(env, ScreenOf(building));
        Assert.Equal(state, menu.curUIPanel);
        Assert.True(menu.baseControl!.stopControl);
        Assert.True(menu.topPanel!.ActiveSelf);
        // Back closes it and frees the view.
        menu.OnBackBtnClick();
        Assert.Equal(MainMenu.UIPanel.MAIN, menu.curUIPanel);
        Assert.False(menu.baseControl.stopControl);
    }

    [Fact]
    public void ADragIsNoTapAndTheUiTakesThePointerFirst()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        var at = ScreenOf("CMDCenter");
        // 0.06 world units apart is a drag: nothing opens.
        float px = 0.06f * Engine.Rendering.Screen.Height / (2f * Camera.Main!.OrthographicSize);
        // With a screen height of 1080 and an orthographic size of 5, px would be 0.06 * 1080 / 10
        // = 6.48 pixels.
        Tap(env, at, at + new Vector2(px, 0f));
        Assert.Equal(MainMenu.UIPanel.MAIN, menu.curUIPanel);
        // A building behind an open settings button: the button takes it.
        var setting = menu.settingBtnObj!;
        var screen = RectTransform.Of(setting).ScreenRect;
        Tap(env, new Vector2(screen.X + screen.Width / 2, screen.Y + screen.Height / 2));
        Assert.True(menu.settingMenu!.GameObject.ActiveSelf);
        // The state must still be MAIN, which shows that the tap on the button did not also open a
        // building.
        Assert.Equal(MainMenu.UIPanel.MAIN, menu.curUIPanel);
    }

    [Fact]
    public void TheBackRowIsNotTappableAndADownwardDragRotatesTheRows()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        var control = menu.baseControl!;
        Assert.False(GameObject.Find("Barrack")!.GetComponent<BoxCollider2D>()!.Enabled);
        // A small pull eases back with no rotation.
        float unit = Engine.Rendering.Screen.Height / (2f * Camera.Main!.OrthographicSize);
        var start = new Vector2(960, 600);
        Drag(env, start, start - new Vector2(0, 1.0f * unit));
        env.StepSeconds(2);
        // Each entry is a row number and position 0 is the front, so 0, 1, 2 is the starting
        // order.
        Assert.Equal(new[] { 0, 1, 2 }, control.lineIndex);
        Assert.Equal(0, env.Log.Count("RefreshPanel"));
        // Past 1.5 units: the middle row comes to the front.
        Drag(env, start, start - new Vector2(0, 3f * unit));
        env.StepSeconds(3);
        // Row 1 has moved to the front and the old front row 0 to the end; the collider checks
        // below follow from this.
        Assert.Equal(new[] { 1, 2, 0 }, control.lineIndex);
        Assert.False(control.refreshingBuilding);
        Assert.True(GameObject.Find("Barrack")!.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.False(GameObject.Find("CMDCenter")!.GetComponent<BoxCollider2D>()!.Enabled);
        Assert.Equal(Color.White, GameObject.Find("Barrack")!.GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void AnUpwardDragRaisesTheHiddenRowAndALockedViewIgnoresDrags()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        var control = menu.baseControl!;
        float unit = Engine.Rendering.Screen.Height / (2f * Camera.Main!.OrthographicSize);
        var start = new Vector2(960, 300);
        control.stopControl = true;
        float camX = Camera.Main.Transform.Position.X;
        // The drag runs both sideways and upwards, so one gesture proves that the lock stops
        // panning as well as row rotation.
        Drag(env, start, start + new Vector2(2f * unit, 3f * unit));
        env.StepSeconds(2);
        Assert.Equal(new[] { 0, 1, 2 }, control.lineIndex);
        Assert.Equal(camX, Camera.Main.Transform.Position.X);
        control.stopControl = false;
        Drag(env, start, start + new Vector2(0f, 3f * unit));
        env.StepSeconds(3);
        Assert.Equal(new[] { 2, 0, 1 }, control.lineIndex);
        Assert.True(GameObject.Find("ModuleStore")!.GetComponent<BoxCollider2D>()!.Enabled);
        // Row 1 is now last in the order, so it must rest HiddenDrop below its stored position.
        Assert.Equal(control.linePosOri[1] - new Vector3(0f, BaseControl.HiddenDrop, 0f), control.lineTrans[1]!.Position);
    }

    [Fact]
    public void AFlingGlidesAndStopsAtTheEdgeOfTheGround()
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        var control = menu.baseControl!;
        Drag(env, new Vector2(1500, 500), new Vector2(300, 500));
        // Must be read before more time is stepped, while the glide is still running.
        Assert.True(control.inertia);
        env.StepSeconds(4);
        Assert.False(control.inertia);
        float limit = control.limitW - control.scrW;
        Assert.InRange(Camera.Main!.Transform.Position.X, -limit - 0.001f, limit + 0.001f);
        // The range check alone would also pass for a camera that never left the centre; dragging
        // left must carry it right.
        Assert.True(Camera.Main.Transform.Position.X > 1f);
    }

    /// <summary>
    /// Spreads the movement over ten frames, giving the view a gradual motion to follow. From x
    /// 1500 to 300, each move covers 120 pixels, and the tenth lands exactly on the release point.
    /// </summary>
    private static void Drag(TestEnvironment env, Vector2 from, Vector2 to)
    {
        InputSystem.PointerDown(0, from);
        env.Step();
        for (int i = 1; i <= 10; i++)
        {
            InputSystem.PointerMove(0, Vector2.Lerp(from, to, i / 10f));
            env.Step();
        }
        InputSystem.PointerUp(0, to);
        env.Step();
    }
}
