/*
 * Drives the input system by hand and checks what game code would read in each frame. Pointer and
 * key events are reported first, and a step then applies them, so every expectation depends on how
 * many steps lie between a report and a read. The later tests feed the same system from a parsed
 * text script, whose frame numbers count the steps after Start, and check that lines it cannot
 * accept are logged and skipped.
 */
using System.Numerics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Tests.Input;

public class InputTests
{
    /// <summary>
    /// Gives "-" when no pointer is primary, so a frame without one can be listed beside the phase
    /// names.
    /// </summary>
    private static string Phase() => InputSystem.Primary is { } p ? p.Phase.ToString() : "-";

    [Fact]
    public void A_drag_goes_began_moved_stationary_ended_then_nothing()
    {
        using var env = TestEnvironment.Start();
        var seen = new List<string>();
        InputSystem.PointerDown(0, new Vector2(10, 10));
        env.Step(); seen.Add(Phase());
        InputSystem.PointerMove(0, new Vector2(30, 10));
        env.Step(); seen.Add(Phase());
        // The delta is the movement since the previous frame: 30 - 10 = 20 along x.
        Assert.Equal(new Vector2(20, 0), InputSystem.Primary!.Value.Delta);
        env.Step(); seen.Add(Phase());
        // A move to the position the pointer already has must not count as movement, so this frame
        // still reads Stationary.
        InputSystem.PointerMove(0, new Vector2(30, 10));
        env.Step(); seen.Add(Phase());
        // The release carries a new position, and the pointer stays primary for its Ended frame so
        // that position can be read there.
        InputSystem.PointerUp(0, new Vector2(40, 10));
        env.Step(); seen.Add(Phase());
        Assert.True(InputSystem.GetPointerUp());
        Assert.Equal(new Vector2(40, 10), InputSystem.Primary!.Value.Position);
        env.Step(); seen.Add(Phase());
        Assert.Equal(new[] { "Began", "Moved", "Stationary", "Stationary", "Ended", "-" }, seen);
    }

    [Fact]
    public void A_press_and_release_between_two_frames_still_gives_one_began_and_one_ended_frame()
    {
        using var env = TestEnvironment.Start();
        InputSystem.PointerDown(0, new Vector2(5, 5));
        // Both events of the pointer and of the key are reported before one step. The release has
        // to be held for the second frame, otherwise the press would never be visible; by the
        // third frame both are gone.
        InputSystem.PointerUp(0, new Vector2(5, 5));
        InputSystem.KeyDown(Key.Back);
        InputSystem.KeyUp(Key.Back);
        env.Step();
        Assert.True(InputSystem.GetPointerDown());
        Assert.True(InputSystem.GetKeyDown(Key.Back));
        Assert.False(InputSystem.GetKeyUp(Key.Back));
        env.Step();
        Assert.True(InputSystem.GetPointerUp());
        Assert.False(InputSystem.GetKeyDown(Key.Back));
        Assert.True(InputSystem.GetKeyUp(Key.Back));
        env.Step();
        Assert.Null(InputSystem.Primary);
        Assert.False(InputSystem.GetKey(Key.Back));
    }

    // Both hosts run a frame as HostFrame.Run: input reported before it, by a headless hook, by
    // the caller or by a window host calling it directly, is seen as Began in that frame.
    [Theory]
    [InlineData("headless hook")]
    [InlineData("before the step")]
    [InlineData("window host")]
    public void Input_reported_before_a_frame_is_applied_in_that_frame_by_every_host(string how)
    {
        using var env = TestEnvironment.Start();
        var at = new Vector2(7, 7);
        void Report() => InputSystem.PointerDown(3, at);
        string seen = "";
        void Watch() => seen = Phase();
        // Watch runs inside the frame, so it records the phase that frame systems see, not what is
        // left after the step. The event is static, hence the removal in finally.
        Engine.Core.Runtime.FrameSystems += Watch;
        try
        {
            switch (how)
            {
                case "headless hook":
                    HeadlessHost.BeforeFrame += Report;
                    env.Step();
                    HeadlessHost.BeforeFrame -= Report;
                    break;
                case "before the step":
                    Report();
                    env.Step();
                    break;
                // Stands for the window host: it runs the frame directly with one frame time
                // instead of going through env.Step.
                default:
                    Report();
                    HostFrame.Run(HeadlessHost.FrameTime);
                    break;
            }
        }
        finally { Engine.Core.Runtime.FrameSystems -= Watch; }
        Assert.Equal("Began", seen);
        Assert.Equal(at, InputSystem.Primary!.Value.Position);
    }

    [Fact]
    public void The_primary_pointer_is_the_earliest_still_down()
    {
        using var env = TestEnvironment.Start();
        InputSystem.PointerDown(3, new Vector2(1, 1));
        env.Step();
        InputSystem.PointerDown(7, new Vector2(2, 2));
        env.Step();
        Assert.Equal(3, InputSystem.Primary!.Value.Id);
        Assert.Equal(2, InputSystem.PointerCount);
        InputSystem.PointerUp(3, new Vector2(1, 1));
        // Two steps are needed: pointer 3 is still present in its Ended frame, and only in the
        // next does pointer 7, down and unmoved, become primary.
        env.Step();
        env.Step();
        Assert.Equal(7, InputSystem.Primary!.Value.Id);
        Assert.Equal(PointerPhase.Stationary, InputSystem.Primary!.Value.Phase);
    }

    [Theory]
    [InlineData(100f, 100f, true)]
    [InlineData(500f, 100f, false)]
    public void Over_ui_asks_the_ui_hook_at_the_primary_pointer(float x, float y, bool expected)
    {
        using var env = TestEnvironment.Start();
        Assert.False(InputSystem.IsPointerOverUI());
        // The hook accepts x below 200, so a press at 100 is over the UI and one at 500 is not.
        InputSystem.OverUi = p => p.X < 200f;
        InputSystem.PointerDown(0, new Vector2(x, y));
        env.Step();
        Assert.Equal(expected, InputSystem.IsPointerOverUI());
    }

    [Fact]
    public void A_script_plays_taps_drags_and_keys_by_frame_and_skips_bad_lines()
    {
        using var env = TestEnvironment.Start();
        var script = InputScript.Parse("""
            # comment
            1 tap 960 540
            4 down 2 0 0
            5 move 2 10 0
            6 up 2 10 0
            7 key back
            8 wobble 1 2
            """);
        // The comment line counts too, which makes the wobble line number 7.
        Assert.True(env.Log.Contains("InputScript line 7 ignored"));
        var log = new List<string>();
        script.Start();
        for (int f = 0; f < 10; f++)
        {
            env.Step();
            var p = InputSystem.Primary;
            // A pointer hides the key in this log: the key is looked at only in frames without a
            // primary pointer. The list index equals the script's frame, so the tap at 1 gives 0B
            // at index 1 and 0E at index 2.
            log.Add(p is { } q ? $"{q.Id}{q.Phase.ToString()[0]}" : InputSystem.GetKeyDown(Key.Back) ? "back" : ".");
        }
        Assert.Equal(new[] { ".", "0B", "0E", ".", "2B", "2M", "2E", "back", ".", "." }, log);
        Assert.True(script.Finished);
    }

    // A shot names a file beside the run's screenshot: a name that could leave that folder is refused.
    [Theory]
    [InlineData("base-tank", true)]
    [InlineData("walk_2.a", true)]
    [InlineData("../up", false)]
    [InlineData("a/b", false)]
    [InlineData(".hidden", false)]
    public void A_shot_line_asks_the_host_for_a_frame_by_a_plain_name(string name, bool taken)
    {
        using var env = TestEnvironment.Start();
        var script = InputScript.Parse("2 shot " + name + "\n");
        var shots = new List<(string, long)>();
        script.ShotRequested += n => shots.Add((n, Time.FrameCount));
        script.Start();
        // Four steps run past frame 2, so an accepted line has had its turn and must have fired
        // once.
        env.Step(4);
        Assert.Equal(taken ? 1 : 0, shots.Count);
        if (taken) Assert.Equal(name, shots[0].Item1);
        Assert.Equal(!taken, env.Log.Contains("InputScript line 1 ignored"));
    }
}
