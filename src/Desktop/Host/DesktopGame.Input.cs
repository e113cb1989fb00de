using IronColumn.Engine.Input;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace IronColumn.Desktop.Host;

public sealed partial class DesktopGame
{
    private const int MousePointer = 0;
    private const int FirstTouchPointer = 1;   // touches come after the mouse, so the mouse stays pointer 0
    private bool mouseDown, backDown, f11Down, wasActive = true;
    private System.Numerics.Vector2 lastMouse;
    private readonly Dictionary<int, System.Numerics.Vector2> touches = new();
    private readonly HashSet<int> touchSeen = new();

    /// <summary>Turns this frame's mouse, touch and keyboard state into the engine's raw input events.</summary>
    private void ReadDeviceInput()
    {
        if (!IsActive)
        {
            // A release that happens while another window has focus never reaches us: let go of
            // everything now, or the game would think the button is still held when we return.
            if (wasActive) ReleaseAll();
            wasActive = false;
            return;
        }
        wasActive = true;

        var keys = Keyboard.GetState();
        bool f11 = keys.IsKeyDown(Keys.F11);
        if (f11 && !f11Down) ToggleFullscreen();
        f11Down = f11;
        bool back = keys.IsKeyDown(Keys.Escape);
        if (back != backDown)
        {
            if (back) InputSystem.KeyDown(Key.Back); else InputSystem.KeyUp(Key.Back);
            backDown = back;
        }

        var mouse = Mouse.GetState(Window);
        var pos = GameView.ToScreen(view, mouse.X, mouse.Y);
        bool down = mouse.LeftButton == ButtonState.Pressed;
        bool inside = mouse.X >= 0 && mouse.Y >= 0 && mouse.X < Window.ClientBounds.Width && mouse.Y < Window.ClientBounds.Height;
        if (down && !mouseDown && inside) { InputSystem.PointerDown(MousePointer, pos); mouseDown = true; }
        else if (mouseDown && !down) { InputSystem.PointerUp(MousePointer, pos); mouseDown = false; }
        else if (pos != lastMouse) { if (mouseDown) InputSystem.PointerMove(MousePointer, pos); else InputSystem.Hover(pos); }
        lastMouse = pos;

        ReadTouches();
    }

    private void ReadTouches()
    {
        TouchCollection state;
        try { state = TouchPanel.GetState(); }
        catch (Exception) { return; }   // no touch device on this platform
        touchSeen.Clear();
        foreach (var t in state)
        {
            int id = FirstTouchPointer + t.Id;
            var p = GameView.ToScreen(view, t.Position.X, t.Position.Y);
            touchSeen.Add(id);
            switch (t.State)
            {
                case TouchLocationState.Pressed:
                    if (touches.TryAdd(id, p)) InputSystem.PointerDown(id, p);
                    break;
                case TouchLocationState.Moved:
                    if (touches.ContainsKey(id)) { InputSystem.PointerMove(id, p); touches[id] = p; }
                    break;
                case TouchLocationState.Released:
                    if (touches.Remove(id)) InputSystem.PointerUp(id, p);
                    break;
            }
        }
        // A touch the panel dropped without a release still ends.
        foreach (var id in touches.Keys.Where(k => !touchSeen.Contains(k)).ToList())
        {
            InputSystem.PointerUp(id, touches[id]);
            touches.Remove(id);
        }
    }

    private void ReleaseAll()
    {
        if (mouseDown) InputSystem.PointerUp(MousePointer, lastMouse);
        mouseDown = false;
        if (backDown) InputSystem.KeyUp(Key.Back);
        backDown = false;
        f11Down = false;
        foreach (var (id, p) in touches) InputSystem.PointerUp(id, p);
        touches.Clear();
    }
}
