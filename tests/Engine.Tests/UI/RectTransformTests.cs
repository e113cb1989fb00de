/*
 * Checks how anchors, pivots, offsets, scale and parenting turn into screen rectangles, and how
 * moves of the plain transform are carried back into the anchored position. Sizes and anchored
 * positions are in canvas units; ScreenRect is in pixels, which the canvas scale relates to a 1920
 * x 1080 reference where one unit is one pixel. Tests build rectangles on a fresh canvas, change
 * them and compare with numbers worked out by hand. Several read the result before any Step, so
 * geometry must be up to date when it is read, not only after a frame.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using static IronColumn.Engine.Tests.UI.UIFixture;

namespace IronColumn.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// The rows mix window shapes and sizes. In the first seven the pivot equals the anchor, which
    /// pins the matching corner, edge or centre; the last uses different values for the two, so
    /// code that confused them would fail there.
    /// </summary>
    public static TheoryData<int, int, float, float, float, float, float, float> AnchorCases => new()
    {
        // screen W, H, anchor x, anchor y, pivot x, pivot y, anchored x, anchored y (size 200 x 100)
        { 1920, 1080, 0f, 0f, 0f, 0f, 10f, 20f },
        { 1920, 1080, 1f, 1f, 1f, 1f, -10f, -20f },
        { 1280, 720, 1f, 1f, 1f, 1f, -10f, -20f },
        { 1280, 720, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f },
        { 2560, 1080, 1f, 0f, 1f, 0f, -30f, 5f },
        { 1080, 1080, 0f, 1f, 0f, 1f, 40f, -40f },
        { 3840, 2160, 0.5f, 1f, 0.5f, 1f, 0f, -15f },
        { 1024, 768, 0.25f, 0.75f, 0.2f, 0.8f, 12f, -7f },
    };

    [Theory]
    [MemberData(nameof(AnchorCases))]
    public void Anchors_and_pivots_place_the_rect_at_any_window_size(int w, int h, float ax, float ay, float px, float py, float x, float y)
    {
        using var env = TestEnvironment.Start(1);
        Screen.SetSize(w, h);
        var canvas = NewCanvas();
        var rt = Rect("Panel", canvas.Transform, new Vector2(200f, 100f), new Vector2(x, y), new Vector2(ax, ay), pivot: new Vector2(px, py));

        float s = Canvas.ComputeScale(new Vector2(w, h), 0.5f);
        // The anchor point in screen pixels, then the pivot offset, all scaled.
        float anchorX = ax * w, anchorY = ay * h;
        // For the 1280 x 720 row s is 2/3: left = 1280 + (-10 - 200) * 2/3 = 1140 and bottom = 720
        // + (-20 - 100) * 2/3 = 640. The margin shrinks with the window, like the size.
        float left = anchorX + (x - px * 200f) * s, bottom = anchorY + (y - py * 100f) * s;
        AssertRect(new UIRect(left, bottom, 200f * s, 100f * s), rt.ScreenRect, 0.02f);
    }

    /// <summary>
    /// At this shape the width and height ratios agree (1280 / 1920 = 720 / 1080), so the second
    /// argument of ComputeScale must make no difference. The test tries it at 0, 0.5 and 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f)]
    [InlineData(1280, 720, 0.6666667f)]
    [InlineData(3840, 2160, 2f)]
    public void Sixteen_by_nine_windows_scale_uniformly_from_the_reference(int w, int h, float expected)
    {
        Assert.Equal(expected, Canvas.ComputeScale(new Vector2(w, h), 0.5f), 4);
        Assert.Equal(expected, Canvas.ComputeScale(new Vector2(w, h), 0f), 4);
        Assert.Equal(expected, Canvas.ComputeScale(new Vector2(w, h), 1f), 4);
    }

    [Fact]
    public void A_stretched_rect_with_offsets_follows_a_window_resize()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var rt = Rect("Bar", canvas.Transform, Vector2.Zero, anchorMin: new Vector2(0f, 1f), anchorMax: new Vector2(1f, 1f), pivot: new Vector2(0.5f, 1f));
        // The anchors span the top edge, so the offsets alone define the size: OffsetMin moves the
        // lower-left corner from the left anchor, OffsetMax the upper-right corner from the right
        // one. That gives x from 20 to 1900 and y from 1000 to 1080.
        rt.OffsetMin = new Vector2(20f, -80f);
        rt.OffsetMax = new Vector2(-20f, 0f);
        AssertRect(new UIRect(20f, 1000f, 1880f, 80f), rt.ScreenRect);

        var topRight = Rect("Corner", canvas.Transform, new Vector2(100f, 50f), new Vector2(-10f, -10f), Vector2.One, pivot: Vector2.One);
        Screen.SetSize(1280, 720);
        env.Step();
        float s = 720f / 1080f;
        // The width follows the window, not the old width: 1280 minus two margins of 20 * 2/3,
        // about 1253.3, with the bottom at 720 - 53.3 = 666.7.
        AssertRect(new UIRect(20f * s, 720f - 80f * s, 1280f - 40f * s, 80f * s), rt.ScreenRect, 0.05f);
        AssertRect(new UIRect(1280f - 110f * s, 720f - 60f * s, 100f * s, 50f * s), topRight.ScreenRect, 0.05f);
        // The pixel position changed, but the anchored position is in canvas units and must not.
        AssertNear(new Vector2(-10f, -10f), topRight.AnchoredPosition);
    }

    [Fact]
    public void Local_scale_scales_about_the_pivot_and_carries_children()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var panel = Rect("Panel", canvas.Transform, new Vector2(200f, 100f), pivot: new Vector2(0f, 0f));
        var child = Rect("Child", panel.Transform, new Vector2(20f, 10f), new Vector2(50f, 0f));
        // Set after the child was built, so the child has to pick up a change made to its parent
        // later. Its own size doubles as well, to 40 x 20, and half of that is what the second
        // check subtracts.
        panel.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        // Pivot at the lower-left corner stays at the screen centre.
        AssertRect(new UIRect(960f, 540f, 400f, 200f), panel.ScreenRect);
        // Child centred in the panel, 50 units right: (100 + 50) * 2 from the pivot.
        AssertRect(new UIRect(960f + 300f - 20f, 540f + 100f - 10f, 40f, 20f), child.ScreenRect);
    }

    [Fact]
    public void Moving_the_transform_updates_the_anchored_position()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        // Anchor and pivot are both at the lower-left corner and the canvas scale is 1, so
        // position, anchored position and the rectangle's corner are the same numbers here.
        var rt = Rect("Panel", canvas.Transform, new Vector2(100f, 100f), anchorMin: Vector2.Zero, pivot: Vector2.Zero);
        rt.Transform.Position = new Vector3(300f, 200f, 0f);
        AssertNear(new Vector2(300f, 200f), rt.AnchoredPosition);
        // A relative move through the local position has to reach the anchored position too, and
        // the Step must not undo it.
        rt.Transform.LocalPosition += new Vector3(0f, 200f, 0f);
        env.Step();
        AssertNear(new Vector2(300f, 400f), rt.AnchoredPosition);
        AssertRect(new UIRect(300f, 400f, 100f, 100f), rt.ScreenRect);
    }

    [Fact]
    public void Reparenting_keeps_the_screen_position_or_the_anchored_position_as_asked()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var left = Rect("Left", canvas.Transform, new Vector2(400f, 400f), new Vector2(-500f, 0f));
        var right = Rect("Right", canvas.Transform, new Vector2(600f, 300f), new Vector2(500f, 100f));
        right.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        // A and B start out identical, so whatever differs at the end comes only from the flag
        // given to SetParent.
        var a = Rect("A", left.Transform, new Vector2(50f, 50f), new Vector2(10f, 20f), Vector2.Zero, pivot: Vector2.Zero);
        var b = Rect("B", left.Transform, new Vector2(50f, 50f), new Vector2(10f, 20f), Vector2.Zero, pivot: Vector2.Zero);
        env.Step();
        // Taken before the move, as the reference for A: the left panel's corner is at (260, 340),
        // so A stands at (270, 360).
        var before = a.ScreenRect;

        a.Transform.SetParent(right.Transform, true);
        b.Transform.SetParent(right.Transform, false);
        env.Step();

        // Kept on screen: same place; the half-scaled parent halves the local scale to compensate.
        AssertRect(before, a.ScreenRect, 0.05f);
        // Kept local: the same offset from the new parent's lower-left anchor, in its scale.
        AssertNear(new Vector2(10f, 20f), b.AnchoredPosition);
        var r = right.ScreenRect;
        // The parent's scale of 0.5 applies to offset and size: 10 and 20 become 5 and 10, and 50
        // becomes 25.
        AssertRect(new UIRect(r.X + 5f, r.Y + 10f, 25f, 25f), b.ScreenRect, 0.05f);
    }

    [Fact]
    public void A_template_instantiated_under_a_parent_keeps_its_anchored_position()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var panel = Rect("Panel", canvas.Transform, new Vector2(500f, 300f), new Vector2(200f, 0f));
        // The factory sets up the rectangle while it has no parent, so the anchored position must
        // survive being attached later. It is anchored and pivoted at the upper-left corner, 8 in
        // from both edges.
        Templates.Register("UI/TestIcon", () =>
        {
            var go = new GameObject("TestIcon");
            var rt = go.AddComponent<RectTransform>();
            rt.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
            rt.Pivot = new Vector2(0f, 1f);
            rt.SizeDelta = new Vector2(40f, 40f);
            rt.AnchoredPosition = new Vector2(8f, -8f);
            go.AddComponent<Image>();
            return go;
        });
        var icon = Templates.Instantiate("UI/TestIcon", panel.Transform)!;
        env.Step();
        var p = panel.ScreenRect;
        // The bottom edge is the 8 margin plus the 40 height below the panel's top. The panel
        // spans x from 910 and y up to 690, so the icon's corner is at (918, 642).
        AssertRect(new UIRect(p.X + 8f, p.YMax - 48f, 40f, 40f), RectTransform.Of(icon).ScreenRect);
    }

    [Fact]
    public void Changing_anchors_keeps_the_anchored_position_relative_to_the_new_anchors()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var rt = Rect("P", canvas.Transform, new Vector2(100f, 100f), new Vector2(10f, 10f), Vector2.Zero, pivot: Vector2.Zero);
        // The offset of (10, 10) is kept and now counts from the upper-right corner: 1920 + 10 and
        // 1080 + 10. The rectangle jumps and does not hold its place on screen.
        rt.SetAnchors(Vector2.One, Vector2.One);
        AssertRect(new UIRect(1930f, 1090f, 100f, 100f), rt.ScreenRect);
    }

    /// <summary>
    /// The tip hangs on the bar's right edge, at x 300 to begin with. Moving it to 100 first stores
    /// an offset of -200, which the wider bar carries to 500 - 200 = 300. Widening first puts the
    /// edge at 500, so the same move stores 100 - 500 = -400 and the tip stays at 100.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_and_a_parent_resize_in_one_frame_apply_in_the_order_they_were_made(bool moveFirst)
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var bar = Rect("Bar", canvas.Transform, new Vector2(300f, 40f), anchorMin: Vector2.Zero, pivot: Vector2.Zero);
        var tip = Rect("Tip", bar.Transform, new Vector2(10f, 10f), Vector2.Zero, new Vector2(1f, 0.5f));
        env.Step();
        if (moveFirst)
        {
            tip.Transform.Position = new Vector3(100f, 20f, 0f);
            bar.SizeDelta = new Vector2(500f, 40f);
            // Moved 200 left of the right edge, then the edge moved 200 right.
            AssertNear(new Vector2(300f, 20f), new Vector2(tip.ScreenRect.Center.X, tip.ScreenRect.Center.Y));
        }
        else
        {
            bar.SizeDelta = new Vector2(500f, 40f);
            tip.Transform.Position = new Vector3(100f, 20f, 0f);
            AssertNear(new Vector2(100f, 20f), new Vector2(tip.ScreenRect.Center.X, tip.ScreenRect.Center.Y));
        }
        // The checks above read the result in mid-frame; running the frame must neither apply a
        // change twice nor reorder the two.
        env.Step();
        AssertNear(moveFirst ? new Vector2(-200f, 0f) : new Vector2(-400f, 0f), tip.AnchoredPosition);
    }
}
