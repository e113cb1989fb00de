/*
 * Exercises a scroll view with drags, flings, the wheel and content smaller than the view.
 * ScrollViewFixture builds the view and its content, the test sends pointer input, and further
 * steps let the motion settle before the end position is compared. The content's anchored Y is 0
 * at the top and grows as it is scrolled towards its end, up to content height minus view height
 * (1600 - 400 = 1200). The normalized position runs the other way vertically: 1 at the top, 0 at
 * the bottom.
 */
using System.Numerics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using static IronColumn.Engine.Tests.UI.UIFixture;

namespace IronColumn.Engine.Tests.UI;

public class ScrollRectTests
{
    // View 400 x 400 centred (y 340..740); content 1600 high anchored to the view's top.
    private const float ViewTop = 740f, ViewBottom = 340f;

    [Fact]
    public void The_view_clips_its_content_for_drawing_and_for_the_pointer()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var (_, content) = ScrollViewFixture.Build(canvas.Transform, new Vector2(400f, 400f), new Vector2(400f, 1600f));
        var below = Button("Below", content.Transform, new Vector2(100f, 100f), new Vector2(0f, -600f));
        int clicks = 0;
        below.OnClick.AddListener(() => clicks++);
        env.Step();
        // Single also shows that the clipped button stays in the draw list; it carries the view's
        // rectangle as its clip and is not left out.
        var item = UISystem.BuildDrawList().Single(i => i.Graphic.Name == "Below");
        Assert.True(item.HasClip);
        AssertRect(new UIRect(760f, ViewBottom, 400f, 400f), item.Clip);
        // The button sits below the view: visible to nobody, clickable by nobody.
        Assert.False(item.Clip.Overlaps(below.GetComponent<Image>()!.RectTransform.ScreenRect) && item.Clip.Contains(Center(below)));
        Click(env, Center(below));
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_drag_moves_the_content_and_it_glides_on_with_inertia_after_release()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var (scroll, content) = ScrollViewFixture.Build(canvas.Transform, new Vector2(400f, 400f), new Vector2(400f, 1600f));
        env.Step();
        Drag(env, new Vector2(960f, 400f), new Vector2(960f, 600f), 10);
        float atRelease = content.AnchoredPosition.Y;
        // The pointer travels 200 upwards, and the range leaves some slack on either side of that.
        Assert.InRange(atRelease, 150f, 260f);
        Assert.True(scroll.Velocity.Y > 0f);
        env.Step(30);
        float later = content.AnchoredPosition.Y;
        Assert.True(later > atRelease + 50f, $"no glide: {atRelease} -> {later}");
        env.Step(600);
        // The glide must end in exactly zero velocity, not just fade. The comparison of two
        // positions ten frames apart then confirms that nothing creeps on.
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        float rest = content.AnchoredPosition.Y;
        env.Step(10);
        Assert.Equal(rest, content.AnchoredPosition.Y);
    }

    [Theory]
    [InlineData(MovementType.Elastic, 1f)]
    [InlineData(MovementType.Elastic, -1f)]
    [InlineData(MovementType.Clamped, 1f)]
    [InlineData(MovementType.Clamped, -1f)]
    public void A_fling_stops_at_the_edge(MovementType type, float direction)
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var (scroll, content) = ScrollViewFixture.Build(canvas.Transform, new Vector2(400f, 400f), new Vector2(400f, 1600f));
        scroll.MovementType = type;
        env.Step();
        // A downward fling needs room to travel, so it starts from the far end.
        if (direction < 0f) scroll.NormalizedPosition = new Vector2(0f, 0f);   // start at the bottom
        env.Step();
        // Fast flings toward the far edge, several times over.
        for (int i = 0; i < 3; i++)
        {
            var from = new Vector2(960f, direction > 0f ? 360f : 720f);
            // Three drags of 340 make only 1020 of the 1200, so an upward run needs inertia to
            // reach the edge.
            Drag(env, from, from + new Vector2(0f, 340f * direction), 3);
        }
        float max = 0f;
        for (int i = 0; i < 600; i++)
        {
            env.Step();
            // Tracks the farthest point in the fling's direction. Downwards the sign is flipped,
            // so going past the top edge at 0 shows up as a positive number.
            max = MathF.Max(max, direction > 0f ? content.AnchoredPosition.Y : -content.AnchoredPosition.Y);
        }
        float edge = direction > 0f ? 1200f : 0f;
        Assert.Equal(edge, content.AnchoredPosition.Y, 2);
        Assert.Equal(Vector2.Zero, scroll.Velocity);
        // Only clamped movement is held to the edge in every frame. The elastic cases are judged
        // by where they come to rest.
        if (type == MovementType.Clamped) Assert.True(max <= MathF.Abs(edge) + 0.01f);
        Assert.Equal(direction > 0f ? 0f : 1f, scroll.NormalizedPosition.Y, 3);
    }

    [Fact]
    public void Pulling_past_an_edge_gives_less_than_the_pointer_moved()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var (_, content) = ScrollViewFixture.Build(canvas.Transform, new Vector2(400f, 400f), new Vector2(400f, 1600f));
        env.Step();
        Down(new Vector2(960f, 700f));
        env.Step();
        Move(new Vector2(960f, 500f));
        env.Step();
        Move(new Vector2(960f, 400f));
        env.Step();
        // At the top already, the content is pulled down and its Y goes negative. The pointer
        // moved 300, so the upper bound of 299 proves resistance and the lower bound of 1 proves
        // that it gives at all.
        float pulled = -content.AnchoredPosition.Y;
        Assert.InRange(pulled, 1f, 299f);
        Up(new Vector2(960f, 400f));
        env.Step(300);
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void The_wheel_glides_one_sensitivity_per_notch_and_scrolls_while_paused()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var (scroll, content) = ScrollViewFixture.Build(canvas.Transform, new Vector2(400f, 400f), new Vector2(400f, 1600f));
        scroll.ScrollSensitivity = 100f;
        env.Step();
        // With game time stopped, the glide can only finish if it runs on unscaled time.
        Time.TimeScale = 0f;
        InputSystem.Hover(new Vector2(960f, 540f));
        // Two notches at a sensitivity of 100 make 200, and a negative amount scrolls towards the
        // end. The pointer is placed over the view first so that the wheel has a target. The
        // narrow upper bound of 200.01 rules out ending past the goal.
        InputSystem.Scroll(-2f);
        env.Step(400);
        Assert.InRange(content.AnchoredPosition.Y, 199f, 200.01f);
    }

    [Fact]
    public void Content_smaller_than_the_view_springs_back_to_the_top()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        // At 150 high in a view of 400 there is nothing to scroll, so 0 is the only resting place.
        // The first drag has to move the content visibly before it springs back, and a pull the
        // other way must return to the same place.
        var (_, content) = ScrollViewFixture.Build(canvas.Transform, new Vector2(400f, 400f), new Vector2(400f, 150f));
        env.Step();
        Drag(env, new Vector2(960f, 700f), new Vector2(960f, 450f), 4);
        Assert.True(content.AnchoredPosition.Y < -1f);
        env.Step(300);
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
        Drag(env, new Vector2(960f, 500f), new Vector2(960f, 700f), 4);
        env.Step(300);
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void A_horizontal_view_scrolls_sideways_and_stops_at_its_right_edge()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var view = Rect("Row", canvas.Transform, new Vector2(400f, 200f));
        // The content has no graphic of its own, so the view's image is what the pointer can hit
        // here.
        view.GameObject.AddComponent<Image>();
        view.GameObject.AddComponent<Mask>();
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Vertical = false;
        // Anchor and pivot at the left middle make X 0 when the left edges meet. Scrolling right
        // makes X negative, down to 400 - 1400 = -1000.
        var content = Rect("Content", view.Transform, new Vector2(1400f, 200f), Vector2.Zero, new Vector2(0f, 0.5f), pivot: new Vector2(0f, 0.5f));
        scroll.Content = content;
        env.Step();
        // The drags also rise by 20, which a view with vertical scrolling off must ignore: Y is
        // compared with exactly 0 below.
        for (int i = 0; i < 4; i++) Drag(env, new Vector2(1140f, 540f), new Vector2(800f, 560f), 3);
        env.Step(600);
        Assert.Equal(-1000f, content.AnchoredPosition.X, 2);
        Assert.Equal(0f, content.AnchoredPosition.Y);
        // Horizontally the normalized position is 1 at the right edge, the end of the content.
        Assert.Equal(1f, scroll.NormalizedPosition.X, 3);
    }
}
