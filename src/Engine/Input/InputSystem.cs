using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Input;

/// <summary>
/// One pointer model for mouse and touch, plus the Back and Home keys.
/// The host (or a test, or <see cref="InputScript"/>) reports raw events at any time with
/// <c>PointerDown/PointerMove/PointerUp</c>, <c>KeyDown/KeyUp</c> and <c>Scroll</c>; they take effect
/// at the next frame's start (<see cref="BeginFrame"/>, which every host runs through
/// <see cref="HostFrame"/>). Game code reads <c>Pointers</c>, <c>Primary</c> (the earliest
/// pointer still down), <c>GetPointerDown/Held/Up</c> and <c>GetKeyDown</c>. A press and release in
/// the same frame still give one Began frame, then one Ended frame.
/// <c>OverUi</c> is set by the UI layer; <c>IsPointerOverUI()</c> asks it about the primary pointer.
/// </summary>
public static class InputSystem
{
    private enum EventKind { Down, Move, Up, KeyDown, KeyUp }

    private readonly record struct RawEvent(EventKind Kind, int Id, Vector2 Position, Key Key);

    private static readonly List<Pointer> pointers = new(10);
    private static readonly List<RawEvent> queue = new(32);
    private static readonly List<RawEvent> deferred = new(8);
    private static readonly bool[] keyHeld = new bool[2], keyDown = new bool[2], keyUp = new bool[2];
    private static float pendingScroll;
    private static long advancedFrame = -1;

    static InputSystem() => Runtime.ResetSystems += Reset;

    /// <summary>The UI's hit test at a screen point; null means nothing is ever over the UI.</summary>
    public static Func<Vector2, bool>? OverUi { get; set; }

    /// <summary>The live pointers this frame, in the order they went down.</summary>
    public static IReadOnlyList<Pointer> Pointers => pointers;

    public static int PointerCount => pointers.Count;

    /// <summary>The last position of any pointer (the mouse's hover position, too).</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Wheel movement this frame, in notches (positive away from the user).</summary>
    public static float ScrollDelta { get; private set; }

    public static Pointer? Primary => pointers.Count > 0 ? pointers[0] : null;

    public static bool TryGetPointer(int id, out Pointer pointer)
    {
        foreach (var p in pointers)
            if (p.Id == id) { pointer = p; return true; }
        pointer = default;
        return false;
    }

    /// <summary>The primary pointer went down this frame.</summary>
    public static bool GetPointerDown() => Primary is { Phase: PointerPhase.Began };

    /// <summary>The primary pointer is down (any phase but Ended).</summary>
    public static bool GetPointerHeld() => Primary is { Phase: not PointerPhase.Ended };

    /// <summary>The primary pointer was released this frame.</summary>
    public static bool GetPointerUp() => Primary is { Phase: PointerPhase.Ended };

    public static bool GetKeyDown(Key key) => keyDown[(int)key];
    public static bool GetKey(Key key) => keyHeld[(int)key];
    public static bool GetKeyUp(Key key) => keyUp[(int)key];

    public static bool IsPointerOverUI() => IsPointerOverUI(Primary?.Position ?? Position);

    public static bool IsPointerOverUI(Vector2 screenPoint) => OverUi?.Invoke(screenPoint) ?? false;

    // ---- raw events from the host or a script ----

    public static void PointerDown(int id, Vector2 position) => queue.Add(new RawEvent(EventKind.Down, id, position, default));
    public static void PointerMove(int id, Vector2 position) => queue.Add(new RawEvent(EventKind.Move, id, position, default));
    public static void PointerUp(int id, Vector2 position) => queue.Add(new RawEvent(EventKind.Up, id, position, default));
    public static void KeyDown(Key key) => queue.Add(new RawEvent(EventKind.KeyDown, 0, default, key));
    public static void KeyUp(Key key) => queue.Add(new RawEvent(EventKind.KeyUp, 0, default, key));

    /// <summary>A mouse moving with no button down: only the hover position changes.</summary>
    public static void Hover(Vector2 position) => queue.Add(new RawEvent(EventKind.Move, -1, position, default));

    public static void Scroll(float notches) => pendingScroll += notches;

    /// <summary>Applies the events reported since the last frame. Runs once per frame, however often called.</summary>
    public static void BeginFrame()
    {
        if (advancedFrame == Time.FrameCount) return;
        advancedFrame = Time.FrameCount;

        for (int i = pointers.Count - 1; i >= 0; i--)
        {
            var p = pointers[i];
            if (p.Phase == PointerPhase.Ended) pointers.RemoveAt(i);
            else pointers[i] = p with { Phase = PointerPhase.Stationary, Delta = Vector2.Zero };
        }
        for (int k = 0; k < keyDown.Length; k++) keyDown[k] = keyUp[k] = false;
        ScrollDelta = pendingScroll;
        pendingScroll = 0f;

        // Events left over because their pointer or key began last frame come first.
        deferred.AddRange(queue);
        queue.Clear();
        foreach (var e in deferred) Apply(e);
        deferred.Clear();
    }

    private static void Apply(in RawEvent e)
    {
        if (HasDeferred(e)) { queue.Add(e); return; }   // keep order behind a deferred event of the same source
        switch (e.Kind)
        {
            case EventKind.Down:
            {
                Position = e.Position;
                int i = IndexOf(e.Id);
                if (i < 0) pointers.Add(new Pointer(e.Id, e.Position, Vector2.Zero, PointerPhase.Began));
                else if (pointers[i].Phase == PointerPhase.Ended) queue.Add(e);
                else Move(i, e.Position);
                break;
            }
            case EventKind.Move:
            {
                Position = e.Position;
                int i = IndexOf(e.Id);
                if (i >= 0 && pointers[i].Phase != PointerPhase.Ended) Move(i, e.Position);
                break;
            }
            case EventKind.Up:
            {
                int i = IndexOf(e.Id);
                if (i < 0) break;
                if (pointers[i].Phase == PointerPhase.Began) { queue.Add(e); break; }
                Position = e.Position;
                var p = pointers[i];
                pointers[i] = p with { Position = e.Position, Delta = p.Delta + (e.Position - p.Position), Phase = PointerPhase.Ended };
                break;
            }
            case EventKind.KeyDown:
            {
                int k = (int)e.Key;
                if (keyUp[k]) { queue.Add(e); break; }
                if (!keyHeld[k]) keyDown[k] = true;
                keyHeld[k] = true;
                break;
            }
            case EventKind.KeyUp:
            {
                int k = (int)e.Key;
                if (!keyHeld[k]) break;
                if (keyDown[k]) { queue.Add(e); break; }
                keyHeld[k] = false;
                keyUp[k] = true;
                break;
            }
        }
    }

    private static void Move(int i, Vector2 position)
    {
        var p = pointers[i];
        var delta = p.Delta + (position - p.Position);
        var phase = p.Phase == PointerPhase.Began ? PointerPhase.Began : (delta == Vector2.Zero ? p.Phase : PointerPhase.Moved);
        pointers[i] = p with { Position = position, Delta = delta, Phase = phase };
    }

    private static bool HasDeferred(in RawEvent e)
    {
        bool isKey = e.Kind is EventKind.KeyDown or EventKind.KeyUp;
        foreach (var q in queue)
        {
            bool qKey = q.Kind is EventKind.KeyDown or EventKind.KeyUp;
            if (isKey ? qKey && q.Key == e.Key : !qKey && q.Id == e.Id) return true;
        }
        return false;
    }

    private static int IndexOf(int id)
    {
        for (int i = 0; i < pointers.Count; i++)
            if (pointers[i].Id == id) return i;
        return -1;
    }

    private static void Reset()
    {
        pointers.Clear();
        queue.Clear();
        deferred.Clear();
        Array.Clear(keyHeld);
        Array.Clear(keyDown);
        Array.Clear(keyUp);
        pendingScroll = 0f;
        ScrollDelta = 0f;
        Position = Vector2.Zero;
        OverUi = null;
        advancedFrame = -1;
    }
}
