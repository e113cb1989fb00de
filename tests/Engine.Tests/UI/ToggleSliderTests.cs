/*
 * Checks two widgets: toggles that share a group, and a slider driven from code and by the
 * pointer. Tabs builds a row of toggles whose listeners write to one event list, so a test can
 * assert both the final state and the order of notifications. MakeSlider builds a 400 x 40 track
 * whose fill is read back through its anchors. Tests that look at later notifications step a frame
 * and clear the list first, so that setup leaves nothing in it.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.UI;
using static IronColumn.Engine.Tests.UI.UIFixture;

namespace IronColumn.Engine.Tests.UI;

public class ToggleSliderTests
{
    private static (ToggleGroup Group, Toggle[] Toggles, List<string> Events) Tabs(Transform parent, bool[] initial)
    {
        // The group sits on an object of its own with no parent, so hiding the toggles' parent
        // does not hide the group unless a test moves it there.
        var group = new GameObject("Tabs").AddComponent<ToggleGroup>();
        var events = new List<string>();
        var toggles = new Toggle[initial.Length];
        for (int i = 0; i < initial.Length; i++)
        {
            // Tabs are 100 wide and 150 apart (x = -300, -150, 0, 150), so they never overlap and
            // a click at one's centre cannot land on its neighbour.
            var img = Image("Tab" + i, parent, new Vector2(100f, 60f), new Vector2(-300f + i * 150f, 0f));
            var t = img.GameObject.AddComponent<Toggle>();
            var check = Image("Check", img.Transform, new Vector2(20f, 20f));
            // The check mark covers the tab's centre, just where Click presses, so it is kept out
            // of pointer hits.
            check.RaycastTarget = false;
            t.Graphic = check;
            // The state is stored before the listener and the group are attached, so a start such
            // as { true, true, false } reaches the group with two on, for the group to settle.
            t.SetIsOnWithoutNotify(initial[i]);
            // The lambda needs a copy made in this pass: the loop variable i is shared, and every
            // listener would report its final value, initial.Length.
            int k = i;
            t.OnValueChanged.AddListener(on => events.Add($"{k}:{on}"));
            t.Group = group;
            toggles[i] = t;
        }
        return (group, toggles, events);
    }

    private static int OnCount(Toggle[] ts) => ts.Count(t => t.IsOn);

    [Theory]
    [InlineData(new[] { false, false, false })]
    [InlineData(new[] { true, true, false })]
    [InlineData(new[] { false, true, true })]
    public void A_group_starts_with_exactly_one_on(bool[] initial)
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var (_, ts, _) = Tabs(canvas.Transform, initial);
        env.Step();
        Assert.Equal(1, OnCount(ts));
        // The first toggle that starts on wins, so { false, true, true } expects 1. With none on,
        // IndexOf gives -1, the pattern fails and toggle 0 is expected.
        int expected = Array.IndexOf(initial, true) is var i and >= 0 ? i : 0;
        Assert.True(ts[expected].IsOn);
        // Only the on toggle shows its check mark.
        Assert.Equal(ts.Select(t => t.IsOn).ToArray(), ts.Select(t => t.Graphic!.Enabled).ToArray());
    }

    [Fact]
    public void Clicking_and_setting_in_code_keep_exactly_one_on()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var (group, ts, events) = Tabs(canvas.Transform, new[] { true, false, false, false });
        env.Step();
        events.Clear();

        Click(env, Center(ts[2]));
        Assert.Equal(1, OnCount(ts));
        Assert.Same(ts[2], group.ActiveToggle);
        // The old choice reports off before the new one reports on, and the two untouched toggles
        // report nothing.
        Assert.Equal(new[] { "0:False", "2:True" }, events);

        // Clicking the one that is on does not leave the group empty.
        Click(env, Center(ts[2]));
        Assert.True(ts[2].IsOn);
        // The setter obeys the same rule as a click: while the group does not allow switching off,
        // turning off its only on toggle has no effect.
        ts[2].IsOn = false;
        Assert.True(ts[2].IsOn);

        ts[3].IsOn = true;
        Assert.Equal(1, OnCount(ts));
        Assert.True(ts[3].IsOn);

        // Leaving the group: the rest keep one on.
        ts[3].GameObject.SetActive(false);
        // The hidden toggle is left out of the count, so this holds only if one of the three that
        // remain has taken over.
        Assert.Equal(1, OnCount(ts.Take(3).ToArray()));
    }

    // A tab strip hidden with its screen: its toggles leave one by one, and none may hand the "on"
    // to the next (that would run the next tab's handler for a closing screen).
    [Fact]
    public void Hiding_a_whole_tab_strip_fires_no_handler_and_keeps_the_choice()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var strip = Rect("Strip", canvas.Transform, new Vector2(800f, 100f));
        var (group, ts, events) = Tabs(strip.Transform, new[] { false, true, false, false });
        // With the group under the strip, one SetActive call hides it together with its toggles.
        // That differs from hiding a single tab, where the rest must pick a new choice.
        group.Transform.SetParent(strip.Transform, false);
        env.Step();
        events.Clear();

        strip.GameObject.SetActive(false);
        env.Step();
        Assert.Empty(events);
        strip.GameObject.SetActive(true);
        env.Step();
        Assert.Empty(events);
        Assert.Same(ts[1], group.ActiveToggle);
        Assert.Equal(1, OnCount(ts));
    }

    [Fact]
    public void A_group_that_allows_switch_off_can_end_with_none()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var (group, ts, _) = Tabs(canvas.Transform, new[] { false, true });
        // With this set, the same assignment that a default group refuses goes through and leaves
        // a count of 0.
        group.AllowSwitchOff = true;
        ts[1].IsOn = false;
        Assert.Equal(0, OnCount(ts));
    }

    private static Slider MakeSlider(Transform parent)
    {
        var bg = Image("Slider", parent, new Vector2(400f, 40f));
        var slider = bg.GameObject.AddComponent<Slider>();
        // Anchors from 0 to 1 with a zero size stretch the area over the whole track, so the
        // fill's own anchors read directly as fractions of it.
        var area = Rect("Fill Area", bg.Transform, Vector2.Zero, anchorMin: Vector2.Zero, anchorMax: Vector2.One);
        var fill = Rect("Fill", area.Transform, Vector2.Zero, anchorMin: Vector2.Zero, anchorMax: Vector2.One);
        fill.GameObject.AddComponent<Image>().RaycastTarget = false;
        slider.FillRect = fill;
        return slider;
    }

    /// <summary>
    /// Events count changes of the stored value, not assignments. The slider starts at 0, so -3
    /// clamps to the value it already has and stays silent, and NaN also ends as 0 without an
    /// event.
    /// </summary>
    public static TheoryData<float, float, int> SetCases => new()
    {
        // set to, expected value, change events
        { 0.4f, 0.4f, 1 },
        { 0f, 0f, 0 },     // already 0
        { 1.7f, 1f, 1 },   // clamped
        { -3f, 0f, 0 },
        { float.NaN, 0f, 0 },
    };

    [Theory]
    [MemberData(nameof(SetCases))]
    public void A_slider_set_in_code_fires_its_change_when_the_value_changes(float set, float expected, int events)
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var slider = MakeSlider(canvas.Transform);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        slider.Value = set;
        Assert.Equal(expected, slider.Value);
        Assert.Equal(events, seen.Count);
        if (events > 0) Assert.Equal(expected, seen[0]);
        // The fill follows the stored value rather than the one assigned: setting 1.7 gives a
        // right anchor of 1.
        Assert.Equal(new Vector2(expected, 1f), slider.FillRect!.AnchorMax);
    }

    [Fact]
    public void Set_without_notify_is_silent_and_dragging_sets_the_value_from_the_pointer()
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var slider = MakeSlider(canvas.Transform);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);
        slider.SetValueWithoutNotify(0.9f);
        Assert.Empty(seen);
        env.Step();

        // The track spans x 760..1160 on screen.
        Drag(env, new Vector2(860f, 540f), new Vector2(1060f, 540f), 2);
        // The track is 400 wide, so the release at 1060 gives (1060 - 760) / 400 = 0.75. The first
        // event is already 0.25, from the press at 860, so pressing alone moves the value away
        // from 0.9.
        Assert.Equal(0.75f, slider.Value, 3);
        Assert.Equal(0.25f, seen[0], 3);
        Assert.Equal(0.75f, seen[^1], 3);
    }

    /// <summary>
    /// Left-to-right and bottom-to-top move the max anchor to 0.3. The reversed directions keep max
    /// at 1 and move min to 1 - 0.3 = 0.7, which needs the small tolerance for float rounding.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0f, 0f, 0.3f, 1f)]
    [InlineData(SliderDirection.RightToLeft, 0.7f, 0f, 1f, 1f)]
    [InlineData(SliderDirection.BottomToTop, 0f, 0f, 1f, 0.3f)]
    [InlineData(SliderDirection.TopToBottom, 0f, 0.7f, 1f, 1f)]
    public void The_fill_grows_from_the_start_of_the_direction(SliderDirection dir, float minX, float minY, float maxX, float maxY)
    {
        using var env = TestEnvironment.Start(1);
        var canvas = NewCanvas();
        var slider = MakeSlider(canvas.Transform);
        slider.Direction = dir;
        slider.Value = 0.3f;
        AssertNear(new Vector2(minX, minY), slider.FillRect!.AnchorMin, 1e-4f);
        AssertNear(new Vector2(maxX, maxY), slider.FillRect!.AnchorMax, 1e-4f);
    }
}
