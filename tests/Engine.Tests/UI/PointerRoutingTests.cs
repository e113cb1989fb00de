/*
 * Drives the pointer through presses, moves and releases and checks which widget, if any, reacts,
 * and whether the press counts as the UI's or the world's. Tests send an event with Down, Move,
 * Up, Click or Drag, and env.Step() runs the frame in which it is handled, so a press and its
 * release normally get separate steps. The canvas group tests add inherited alpha, inherited
 * interactability and panels opened by a world press. PanelOpener and WorldTouch stand for world
 * code: they ask from their own Update whether the UI has the pointer and record the answer for
 * the test to compare.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.UI;
using static IronColumn.Engine.Tests.UI.UIFixture;

namespace IronColumn.Engine.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// The click belongs to the release: the count is still 0 after the frame of the press, becomes
    /// 1 in the frame of the release, and five idle frames do not repeat it.
    /// </summary>
    [Fact]
    public void A_click_fires_once_and_the_press_is_the_uis()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var button = Button("Ok", canvas.Transform, new Vector2(200f, 80f));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        env.Step();
        var at = Center(button);

        Down(at);
        env.Step();
        Assert.True(InputSystem.IsPointerOverUI());
        Assert.Equal(0, clicks);
        Up(at);
        env.Step();
        Assert.Equal(1, clicks);
        env.Step(5);
        Assert.Equal(1, clicks);
        // The overload with a point asks about that place, whatever the pointer last did. The
        // button covers x 860 to 1060 and y 500 to 580, so (10, 10) is clear of it.
        Assert.False(InputSystem.IsPointerOverUI(new Vector2(10f, 10f)));
    }

    public enum Gesture { LeaveAndReleaseOutside, LeaveAndComeBack, SmallJitter, DragInsideScrollView }

    /// <summary>
    /// The button reaches 75 from its centre, so a 300 pixel move leaves it. Leaving alone does not
    /// cancel the press: coming back before the release still clicks. The jitter of (4, 3) is 5
    /// pixels long, stays on the button and must still count as a click.
    /// </summary>
    [Theory]
    [InlineData(Gesture.LeaveAndReleaseOutside, 0)]
    [InlineData(Gesture.LeaveAndComeBack, 1)]
    [InlineData(Gesture.SmallJitter, 1)]
    [InlineData(Gesture.DragInsideScrollView, 0)]
    public void A_button_clicks_only_when_released_on_it_without_becoming_a_drag(Gesture gesture, int expected)
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        Transform parent = canvas.Transform;
        if (gesture == Gesture.DragInsideScrollView)
        {
            var (scroll, content) = ScrollViewFixture.Build(canvas.Transform, new Vector2(400f, 400f), new Vector2(400f, 1600f));
            parent = content.Transform;
        }
        var button = Button("Cell", parent, new Vector2(150f, 150f));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        env.Step();
        var at = Center(button);

        switch (gesture)
        {
            case Gesture.LeaveAndReleaseOutside: Drag(env, at, at + new Vector2(300f, 0f), 3); break;
            case Gesture.LeaveAndComeBack:
                // Stepping after each event gives the excursion a frame of its own, so the pointer
                // is handled off the button before it returns.
                Down(at); env.Step();
                Move(at + new Vector2(300f, 0f)); env.Step();
                Move(at); env.Step();
                Up(at); env.Step();
                break;
            case Gesture.SmallJitter: Drag(env, at, at + new Vector2(4f, 3f), 2); break;
            case Gesture.DragInsideScrollView: Drag(env, at, at + new Vector2(0f, 60f), 4); break;
        }
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Removing_all_listeners_then_adding_one_leaves_exactly_one()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var button = Button("Ok", canvas.Transform, new Vector2(200f, 80f));
        int a = 0, b = 0;
        Action la = () => a++;
        button.OnClick.AddListener(la);
        button.OnClick.AddListener(la);
        button.OnClick.AddListener(() => b++);
        button.OnClick.RemoveAllListeners();
        // The counter b also had a listener before the removal, so ending at 1 shows that the old
        // one is gone and only this one ran.
        button.OnClick.AddListener(() => b++);
        env.Step();
        Click(env, Center(button));
        Assert.Equal((0, 1), (a, b));
        Assert.Equal(1, button.OnClick.ListenerCount);
    }

    /// <summary>
    /// Both buttons share the same centre and the later sibling lies on top. The locked button must
    /// stop the press as well as ignore it, otherwise the click would fall through to the one
    /// behind.
    /// </summary>
    [Fact]
    public void A_non_interactable_button_takes_the_press_and_does_nothing()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var behind = Button("Behind", canvas.Transform, new Vector2(300f, 300f));
        var button = Button("Locked", canvas.Transform, new Vector2(200f, 80f));
        button.Interactable = false;
        int clicks = 0, behindClicks = 0;
        button.OnClick.AddListener(() => clicks++);
        behind.OnClick.AddListener(() => behindClicks++);
        env.Step();
        Down(Center(button));
        env.Step();
        Assert.True(InputSystem.IsPointerOverUI());
        Up(Center(button));
        env.Step();
        Assert.Equal((0, 0), (clicks, behindClicks));
        Assert.Equal(SelectionState.Disabled, button.State);
        // The disabled look is applied to the target graphic as a tint, so the state and the
        // colour are checked separately.
        Assert.Equal(ColorBlock.Default.Disabled, button.TargetGraphic!.TintColor);
    }

    public enum Hidden { Inactive, ParentInactive, GraphicDisabled, NotRaycastTarget, GroupNotBlocking, OutsideMask, Destroyed }

    /// <summary>
    /// Whatever way the top button is taken out of play, the click must land on the larger button
    /// under it. Checking both counters catches a top button that still reacts and one that
    /// silently swallows the press.
    /// </summary>
    [Theory]
    [InlineData(Hidden.Inactive)]
    [InlineData(Hidden.ParentInactive)]
    [InlineData(Hidden.GraphicDisabled)]
    [InlineData(Hidden.NotRaycastTarget)]
    [InlineData(Hidden.GroupNotBlocking)]
    [InlineData(Hidden.OutsideMask)]
    [InlineData(Hidden.Destroyed)]
    public void Hidden_or_non_raycast_widgets_never_take_the_pointer(Hidden how)
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var under = Button("Under", canvas.Transform, new Vector2(600f, 600f));
        // The button made below is larger than its holder and sticks out 50 on each side. That
        // overhang is what the mask case clips, while the other cases are unaffected by it.
        var holder = Rect("Holder", canvas.Transform, new Vector2(100f, 100f));
        var top = Button("Top", holder.Transform, new Vector2(200f, 200f));
        int underClicks = 0, topClicks = 0;
        under.OnClick.AddListener(() => underClicks++);
        top.OnClick.AddListener(() => topClicks++);
        switch (how)
        {
            case Hidden.Inactive: top.GameObject.SetActive(false); break;
            case Hidden.ParentInactive: holder.GameObject.SetActive(false); break;
            case Hidden.GraphicDisabled: top.GetComponent<Image>()!.Enabled = false; break;
            case Hidden.NotRaycastTarget: top.GetComponent<Image>()!.RaycastTarget = false; break;
            // The group sits on the holder, not on the button, so the setting has to reach
            // descendants.
            case Hidden.GroupNotBlocking: holder.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case Hidden.OutsideMask: holder.GameObject.AddComponent<Mask>(); break;   // the holder is smaller than the button
            case Hidden.Destroyed: EngineObject.Destroy(top.GameObject); break;
        }
        env.Step();
        // Inside the top button but outside the 100 x 100 holder.
        var at = new Vector2(960f + 80f, 540f + 80f);
        // The point is 80 from the centre on both axes: inside the top button (half size 100) and
        // the one under it (300), outside the holder (50). One point therefore serves all seven
        // cases.
        Click(env, at);
        Assert.Equal((1, 0), (underClicks, topClicks));
    }

    /// <summary>
    /// Draw order goes by the canvas's sort order first and by sibling order within a canvas, and
    /// the pointer takes the last drawn graphic at the point. The high canvas is created first so
    /// that creation order cannot produce the expected result by chance.
    /// </summary>
    [Fact]
    public void The_pointer_hits_in_reverse_draw_order_across_canvases()
    {
        using var env = TestEnvironment.Start(1);
        var high = NewCanvas("High", 5);
        var low = NewCanvas("Low", 0);
        var a = Button("A", low.Transform, new Vector2(200f, 200f));
        var b = Button("B", high.Transform, new Vector2(200f, 200f));
        var c = Button("C", low.Transform, new Vector2(200f, 200f));
        env.Step();
        var list = UISystem.BuildDrawList();
        Assert.Equal(new[] { "A", "C", "B" }, list.Select(i => i.Graphic.Name).ToArray());
        Assert.Equal("B", UISystem.Raycast(new Vector2(960f, 540f))!.Name);
        // The order is now B, A, C, so C is on top; moving C to the front of its siblings below
        // makes it B, C, A. No Step runs in between, so Raycast has to see both changes at once.
        high.SortOrder = -1;
        Assert.Equal("C", UISystem.Raycast(new Vector2(960f, 540f))!.Name);
        c.Transform.SetAsFirstSibling();
        Assert.Equal("A", UISystem.Raycast(new Vector2(960f, 540f))!.Name);
    }

    /// <summary>
    /// Ownership is settled by the press and lasts until its release. The first release happens at
    /// (100, 100), off the panel, and still counts as the UI's because the press was on it; the
    /// second press starts on empty screen, so it and its release are the world's. A plain image
    /// without a button is enough to claim the press.
    /// </summary>
    [Fact]
    public void World_code_sees_presses_and_releases_that_belong_to_the_ui_in_its_own_update()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var panel = Image("Panel", canvas.Transform, new Vector2(400f, 400f));
        var world = new GameObject("BaseView").AddComponent<WorldTouch>();
        env.Step();
        // On the panel; dragged off it before release; then on empty screen.
        Drag(env, new Vector2(960f, 540f), new Vector2(100f, 100f), 3);
        Click(env, new Vector2(100f, 100f));
        Assert.Equal(new[] { true, true, false, false }, world.PressesOverUI);
    }

    [Fact]
    public void A_press_on_nothing_goes_to_the_world()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        // An offset of (800, 400) from the centre puts the button around (1760, 940), far from the
        // press at (100, 100).
        Button("Corner", canvas.Transform, new Vector2(100f, 100f), new Vector2(800f, 400f));
        env.Step();
        Down(new Vector2(100f, 100f));
        env.Step();
        Assert.False(InputSystem.IsPointerOverUI());
        Assert.False(UIEventSystem.PointerCaptured);
        Up(new Vector2(100f, 100f));
        env.Step();
    }

    [Fact]
    public void A_listener_of_a_destroyed_component_is_skipped_and_a_throwing_one_does_not_stop_the_rest()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var button = Button("Ok", canvas.Transform, new Vector2(200f, 80f));
        var counter = new GameObject("Counter").AddComponent<ClickCounter>();
        int after = 0;
        // Passing the method itself makes the component the delegate's Target; a capturing lambda
        // would have a closure object there instead.
        button.OnClick.AddListener(counter.Count);
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        button.OnClick.AddListener(() => after++);
        // Only the component is destroyed and its listener is not removed. The C# object stays
        // readable, which is why its counter can still be checked after the click.
        EngineObject.Destroy(counter);
        env.Step();
        Click(env, Center(button));
        Assert.Equal(0, counter.Clicks);
        Assert.Equal(1, after);
        // The exception must not vanish: its message has to reach the log even though the listener
        // after it still ran.
        Assert.True(env.Log.Contains("boom"));
    }

    [Fact]
    public void A_button_destroyed_by_its_own_click_is_left_alone_afterwards()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var button = Button("Close", canvas.Transform, new Vector2(200f, 80f));
        int clicks = 0;
        button.OnClick.AddListener(() => { clicks++; EngineObject.Destroy(button.GameObject); });
        env.Step();
        // The position is taken while the button exists, because the second click and the raycast
        // need it after the button is gone.
        var at = Center(button);
        Click(env, at);
        Click(env, at);
        Assert.Equal(1, clicks);
        Assert.Null(UISystem.Raycast(at));
    }
}

/// <summary>
/// Covers what a canvas group passes down to the widgets below it, and how the UI treats a press
/// that the world has already used to open a panel.
/// </summary>
public class CanvasGroupTests
{
    [Fact]
    public void Nested_groups_multiply_alpha_and_a_non_interactable_group_disables_buttons_below()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var outer = Rect("Outer", canvas.Transform, new Vector2(500f, 500f));
        outer.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = Rect("Inner", outer.Transform, new Vector2(400f, 400f));
        var group = inner.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0.5f;
        var button = Button("Btn", inner.Transform, new Vector2(200f, 100f));
        int clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        env.Step();
        var item = UISystem.BuildDrawList().Single(i => i.Graphic.Name == "Btn");
        // The groups give 0.5 * 0.5 = 0.25; using only the nearest group would leave 0.5.
        Assert.Equal(0.25f, item.Color.A, 4);

        // Only the group changes, not the button's own setting. IsInteractable() must take the
        // ancestors into account, and switching the group back on must revive the button without
        // touching it.
        group.Interactable = false;
        env.Step();
        Click(env, Center(button));
        Assert.Equal(0, clicks);
        Assert.False(button.IsInteractable());
        group.Interactable = true;
        env.Step();
        Click(env, Center(button));
        Assert.Equal(1, clicks);
    }
    /// <summary>
    /// In the first case the panel is built hidden before the press and only activated by it; in
    /// the second it does not exist until the press is being handled.
    /// </summary>
    public enum Opener { WorldTapShowsPanel, WorldTapCreatesPanel }

    // A tap on the world that opens a panel under the pointer (the tank's control panel) belongs to
    // the world: the panel's own close button that appeared under it neither takes the press nor
    // clicks on the release. The next tap on it does.
    [Theory]
    [InlineData(Opener.WorldTapShowsPanel)]
    [InlineData(Opener.WorldTapCreatesPanel)]
    public void A_press_that_opened_a_panel_does_not_act_on_it(Opener opener)
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var world = new GameObject("World").AddComponent<PanelOpener>();
        world.Canvas = canvas.Transform;
        world.CreateOnPress = opener == Opener.WorldTapCreatesPanel;
        // Prepare needs Canvas, so the parent has to be assigned first.
        if (!world.CreateOnPress) world.Prepare();
        env.Step();
        var at = new Vector2(400f, 300f);

        Down(at);
        env.Step();
        Assert.True(world.Open);
        // One entry, false: the press was judged before the panel appeared, so the world owned it.
        Assert.Equal(new[] { false }, world.PressesOverUI);
        Up(at);
        env.Step(2);
        Assert.True(world.Open, "the release closed the panel that its press opened");
        Assert.Equal(0, world.Closes);

        // This press starts on the open panel, so PanelOpener sees it as the UI's and returns
        // early, and the release closes the panel. Were it reported as the world's, the opener
        // would act on it as well.
        Click(env, at);
        Assert.Equal(1, world.Closes);
        Assert.False(world.Open);
    }
}

/// <summary>Opens a full-screen closing panel on a press that misses the UI.</summary>
public sealed class PanelOpener : Component, IUpdatable
{
    /// <summary>
    /// Parent for the closing button; must be set before Prepare runs, whether the test or Update
    /// calls it.
    /// </summary>
    public Transform? Canvas;
    /// <summary>
    /// Read by the test to decide whether to call Prepare up front. Update does not look at it and
    /// goes by whether the button exists.
    /// </summary>
    public bool CreateOnPress;
    public int Closes;
    public readonly List<bool> PressesOverUI = new();
    /// <summary>
    /// Null until Prepare has run; after that the same button is hidden and shown again, not
    /// rebuilt.
    /// </summary>
    private Button? close;

    /// <summary>
    /// Uses the state in the hierarchy, so a panel under an inactive parent counts as closed too.
    /// </summary>
    public bool Open => close != null && close.GameObject.ActiveInHierarchy;

    /// <summary>
    /// Builds the button, hooks up its closing action and leaves it hidden, so building and opening
    /// are separate steps. At 2000 x 2000 around the centre it covers the whole 1920 x 1080 screen,
    /// and a press anywhere lands on it while it is open.
    /// </summary>
    public void Prepare()
    {
        close = UIFixture.Button("Close", Canvas!, new Vector2(2000f, 2000f));
        close.OnClick.AddListener(() => { Closes++; close.GameObject.SetActive(false); });
        close.GameObject.SetActive(false);
    }

    public void Update()
    {
        if (!InputSystem.GetPointerDown()) return;
        // The answer is taken and recorded before the panel is created or shown, so it describes
        // the screen the press was made on.
        bool over = InputSystem.IsPointerOverUI();
        PressesOverUI.Add(over);
        // A press that belongs to the UI must not open the panel again.
        if (over) return;
        if (close == null) Prepare();
        close!.GameObject.SetActive(true);
    }
}

/// <summary>A world-side reader of the pointer, as a base view or a battlefield tap handler is.</summary>
public sealed class WorldTouch : Component, IUpdatable
{
    public readonly List<bool> PressesOverUI = new();

    /// <summary>
    /// Adds one entry per frame that has a press or a release. Both in the same frame would give a
    /// single entry, so the expected list relies on them falling in different frames.
    /// </summary>
    public void Update()
    {
        if (InputSystem.GetPointerDown() || InputSystem.GetPointerUp()) PressesOverUI.Add(InputSystem.IsPointerOverUI());
    }
}

/// <summary>
/// Being a component, it can be destroyed while an event still holds a delegate to Count.
/// </summary>
public sealed class ClickCounter : Component
{
    public int Clicks;
    public void Count() => Clicks++;
}
