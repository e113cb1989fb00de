using System.Numerics;
using IronColumn.Engine.Input;

namespace IronColumn.Desktop.Input;

/// <summary>
/// Turns polled device state (mouse button, Escape, touches) into the engine's raw input events,
/// reporting only changes. Losing focus releases everything that is down: the release would
/// happen in another window and never reach us, leaving a button or key stuck.
/// </summary>
public sealed class DeviceInput
{
    public const int MousePointer = 0;
    public const int FirstTouchPointer = 1;   // touches come after the mouse, so the mouse stays pointer 0

    private bool mouseDown, backDown, active = true;
    private Vector2 lastMouse;
    private bool hasMouse;
    private int? lastWheel;
    private readonly Dictionary<int, Vector2> touches = new();
    private readonly HashSet<int> seen = new();

    /// <summary>Call once a frame with whether the window has focus; false releases everything.</summary>
    public bool Focus(bool hasFocus)
    {
        if (!hasFocus && active) ReleaseAll();
        active = hasFocus;
        return hasFocus;
    }

    public void Mouse(bool leftDown, bool insideWindow, Vector2 screen)
    {
        if (!active) return;
        if (leftDown && !mouseDown)
        {
            // A press that starts outside the window (a drag in from elsewhere) is not ours.
            if (!insideWindow) { Hover(screen); return; }
            InputSystem.PointerDown(MousePointer, screen);
            mouseDown = true;
        }
        else if (!leftDown && mouseDown)
        {
            InputSystem.PointerUp(MousePointer, screen);
            mouseDown = false;
        }
        else if (!hasMouse || screen != lastMouse)
        {
            if (mouseDown) InputSystem.PointerMove(MousePointer, screen); else InputSystem.Hover(screen);
        }
        lastMouse = screen;
        hasMouse = true;
    }

    private void Hover(Vector2 screen)
    {
        if (!hasMouse || screen != lastMouse) InputSystem.Hover(screen);
        lastMouse = screen;
        hasMouse = true;
    }

    /// <summary>The wheel's running total as the platform reports it (120 a notch); only its change scrolls.</summary>
    public void Wheel(int total)
    {
        if (active && lastWheel is int before && total != before) InputSystem.Scroll((total - before) / 120f);
        lastWheel = total;
    }

    public void Back(bool escapeDown)
    {
        if (!active || escapeDown == backDown) return;
        if (escapeDown) InputSystem.KeyDown(Key.Back); else InputSystem.KeyUp(Key.Back);
        backDown = escapeDown;
    }

    public enum TouchState { Pressed, Moved, Released }

    /// <summary>This frame's touches; one that vanished without a release still ends.</summary>
    public void Touches(IEnumerable<(int Id, TouchState State, Vector2 Screen)> current)
    {
        if (!active) return;
        seen.Clear();
        foreach (var (raw, state, p) in current)
        {
            int id = FirstTouchPointer + raw;
            seen.Add(id);
            switch (state)
            {
                case TouchState.Pressed:
                    if (touches.TryAdd(id, p)) InputSystem.PointerDown(id, p);
                    break;
                case TouchState.Moved:
                    if (touches.ContainsKey(id)) { InputSystem.PointerMove(id, p); touches[id] = p; }
                    break;
                case TouchState.Released:
                    if (touches.Remove(id)) InputSystem.PointerUp(id, p);
                    break;
            }
        }
        foreach (var id in touches.Keys.Where(k => !seen.Contains(k)).ToList())
        {
            InputSystem.PointerUp(id, touches[id]);
            touches.Remove(id);
        }
    }

    public void ReleaseAll()
    {
        if (mouseDown) InputSystem.PointerUp(MousePointer, lastMouse);
        mouseDown = false;
        if (backDown) InputSystem.KeyUp(Key.Back);
        backDown = false;
        foreach (var (id, p) in touches) InputSystem.PointerUp(id, p);
        touches.Clear();
    }
}
