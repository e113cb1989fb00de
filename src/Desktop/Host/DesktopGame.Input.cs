/*
 * Polls keyboard, mouse and touch once per update and passes their state to DeviceInput, which
 * works out the changes to report; a scripted run skips it. Positions go through
 * GameView.ToScreen, so view must be current before the poll.
 */
using IronColumn.Desktop.Input;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace IronColumn.Desktop.Host;

public sealed partial class DesktopGame
{
    private readonly DeviceInput devices = new();
    private readonly List<(int, DeviceInput.TouchState, System.Numerics.Vector2)> touchList = new();
    private bool f11Down;

    /// <summary>Polls mouse, touch and keyboard and hands the changes to the engine's input model.</summary>
    private void ReadDeviceInput()
    {
        if (!devices.Focus(IsActive))
        {
            // Without focus F11 counts as up, so a key still held when focus returns toggles
            // again.
            f11Down = false;
            return;
        }
        var keys = Keyboard.GetState();
        bool f11 = keys.IsKeyDown(Keys.F11);
        // Only the change from up to down toggles; a held key would otherwise switch modes every
        // frame.
        if (f11 && !f11Down) ToggleFullscreen();
        f11Down = f11;
        devices.Back(keys.IsKeyDown(Keys.Escape));

        var mouse = Mouse.GetState(Window);
        var b = Window.ClientBounds;
        bool inside = mouse.X >= 0 && mouse.Y >= 0 && mouse.X < b.Width && mouse.Y < b.Height;
        devices.Mouse(mouse.LeftButton == ButtonState.Pressed, inside, GameView.ToScreen(view, mouse.X, mouse.Y));
        devices.Wheel(mouse.ScrollWheelValue);

        TouchCollection state;
        try { state = TouchPanel.GetState(); }
        catch (Exception) { return; }   // no touch device on this platform
        touchList.Clear();
        foreach (var t in state)
        {
            var kind = t.State switch
            {
                TouchLocationState.Pressed => DeviceInput.TouchState.Pressed,
                TouchLocationState.Released => DeviceInput.TouchState.Released,
                _ => DeviceInput.TouchState.Moved,
            };
            touchList.Add((t.Id, kind, GameView.ToScreen(view, t.Position.X, t.Position.Y)));
        }
        // Passed on even when empty: a touch missing from the list is how DeviceInput ends one
        // that vanished without a release.
        devices.Touches(touchList);
    }
}
