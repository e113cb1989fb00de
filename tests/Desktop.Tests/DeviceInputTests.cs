/*
 * Feeds raw mouse, key, wheel and touch readings to DeviceInput and checks what InputSystem
 * reports after a frame. Each test starts its own TestEnvironment, and env.Step runs the frame
 * that makes the readings visible, so the assertions follow a step. The order of readings matters,
 * because presses, releases and wheel turns are judged against the reading before.
 */
using System.Numerics;
using IronColumn.Desktop.Input;
using IronColumn.Engine.Input;

namespace IronColumn.Desktop.Tests;

public class DeviceInputTests
{
    [Fact]
    public void LosingFocusReleasesTheHeldButtonKeyAndTouches()
    {
        using var env = Engine.Hosting.TestEnvironment.Start();
        var dev = new DeviceInput();
        dev.Focus(true);
        dev.Mouse(true, true, new Vector2(100, 100));
        dev.Back(true);
        dev.Touches(new[] { (3, DeviceInput.TouchState.Pressed, new Vector2(500, 500)) });
        env.Step();
        // The mouse and the touch count as one pointer each.
        Assert.Equal(2, InputSystem.PointerCount);
        Assert.True(InputSystem.GetKey(Key.Back));

        dev.Focus(false);                                 // the release happens in another window
        dev.Mouse(false, true, new Vector2(900, 900));    // ignored while unfocused
        env.Step();
        Assert.All(InputSystem.Pointers, p => Assert.Equal(PointerPhase.Ended, p.Phase));
        // The mouse pointer ends where it was last seen with focus, not at (900, 900).
        Assert.Equal(new Vector2(100, 100), InputSystem.Pointers[0].Position);
        Assert.True(InputSystem.GetKeyUp(Key.Back));
        env.Step();
        // An ended pointer is reported for one frame and is gone in the next.
        Assert.Equal(0, InputSystem.PointerCount);

        dev.Focus(true);
        dev.Mouse(false, true, new Vector2(120, 80));
        dev.Back(false);
        env.Step();
        // Coming back with the button already up must not create a pointer or a second release,
        // yet the position follows the mouse again.
        Assert.Equal(0, InputSystem.PointerCount);
        Assert.False(InputSystem.GetKey(Key.Back));
        Assert.Equal(new Vector2(120, 80), InputSystem.Position);
    }

    [Fact]
    public void MousePressMovesAndReleasesAsPointerZeroAndIgnoresPressesFromOutside()
    {
        using var env = Engine.Hosting.TestEnvironment.Start();
        var dev = new DeviceInput();
        dev.Focus(true);
        dev.Mouse(true, false, new Vector2(-5, 10));      // button went down outside the window
        env.Step();
        Assert.Equal(0, InputSystem.PointerCount);
        // The button is first seen up, so the press that follows inside the window counts as a new
        // one.
        dev.Mouse(false, true, new Vector2(10, 10));
        dev.Mouse(true, true, new Vector2(10, 10));
        env.Step();
        // The mouse has pointer id 0; touches start at FirstTouchPointer.
        Assert.Equal((0, PointerPhase.Began), (InputSystem.Primary!.Value.Id, InputSystem.Primary.Value.Phase));
        dev.Mouse(true, true, new Vector2(40, 10));
        env.Step();
        Assert.Equal(PointerPhase.Moved, InputSystem.Primary!.Value.Phase);
        dev.Mouse(false, true, new Vector2(40, 10));
        env.Step();
        Assert.True(InputSystem.GetPointerUp());
    }

    [Fact]
    public void WheelScrollsByNotchesOfItsChangeOnly()
    {
        using var env = Engine.Hosting.TestEnvironment.Start();
        var dev = new DeviceInput();
        dev.Wheel(960);          // the first reading is only where the total starts
        env.Step();
        Assert.Equal(0f, InputSystem.ScrollDelta);
        dev.Wheel(720);
        env.Step();
        // The total fell by 240, from 960 to 720, which makes two notches of 120 and a negative
        // scroll.
        Assert.Equal(-2f, InputSystem.ScrollDelta);
        // With no new reading the scroll drops back to 0 instead of repeating.
        env.Step();
        Assert.Equal(0f, InputSystem.ScrollDelta);
    }

    [Fact]
    public void ATouchThatVanishesStillEnds()
    {
        using var env = Engine.Hosting.TestEnvironment.Start();
        var dev = new DeviceInput();
        dev.Touches(new[] { (0, DeviceInput.TouchState.Pressed, new Vector2(1, 1)) });
        env.Step();
        Assert.Equal(DeviceInput.FirstTouchPointer, InputSystem.Primary!.Value.Id);
        // The touch is missing from the list with no released state sent, and its absence alone
        // must end the pointer.
        dev.Touches(Array.Empty<(int, DeviceInput.TouchState, Vector2)>());
        env.Step();
        Assert.True(InputSystem.GetPointerUp());
    }
}
