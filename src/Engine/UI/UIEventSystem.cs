using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Input;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.UI;

/// <summary>
/// Routes the primary pointer to widgets, once a frame after Update. The UI sees the pointer first:
/// a press on a graphic that takes the pointer belongs to the UI until it is released (the input
/// model's over-UI test says so to the world), and a press on nothing is the world's.
/// <para>
/// A press goes to the nearest press or click handler above the hit graphic, and may become a drag
/// of the nearest drag handler once it moves <see cref="DragThreshold"/> pixels. When the drag
/// handler is another object (a scroll view around a button), the press is cancelled: the button
/// does not click. A click needs the release over the same handler. Handlers that are destroyed,
/// disabled or hidden during a press receive nothing more.
/// </para>
/// <para>
/// A new press is hit-tested at the start of its frame, against the widgets the player saw, before
/// any game code runs: a press on the world that opens a panel under the pointer belongs to the
/// world, and the panel's button that appeared under it neither takes the press nor clicks on release.
/// </para>
/// </summary>
public static class UIEventSystem
{
    private static readonly PointerEventData data = new();
    private static bool pressed;
    private static int pointerId = -1;
    private static Component? pressHandler;
    private static Component? dragHandler;
    private static bool dragging;
    private static bool eligibleForClick;
    private static Selectable? hovered;
    private static Selectable? pressedSelectable;
    private static long pressFrame = -1;
    private static Vector2 pressPosition;
    private static Graphic? pressHit;

    /// <summary>Screen pixels a press must move before it becomes a drag.</summary>
    public static float DragThreshold { get; set; } = 10f;

    /// <summary>True while a press that began on the UI is held.</summary>
    public static bool PointerCaptured => pressed;

    /// <summary>The graphic under the pointer in the last processed frame.</summary>
    public static Graphic? HoveredGraphic { get; private set; }

    /// <summary>Whether the UI takes the pointer at a screen point (or holds a press that began on it).</summary>
    public static bool IsPointerOverUI(Vector2 screen)
    {
        if (pressed) return true;
        if (pressFrame == Time.FrameCount && screen == pressPosition) return pressHit != null;
        return UISystem.Raycast(screen) != null;
    }

    // Runs before the frame's game code: what lies under a press that begins this frame.
    internal static void TakePressTarget()
    {
        pressFrame = -1;
        pressHit = null;
        if (pressed || InputSystem.Primary is not { Phase: PointerPhase.Began } p) return;
        pressFrame = Time.FrameCount;
        pressPosition = p.Position;
        pressHit = UISystem.Raycast(p.Position);
    }

    internal static void Reset()
    {
        pressed = false;
        pointerId = -1;
        pressHandler = dragHandler = null;
        dragging = eligibleForClick = false;
        hovered = pressedSelectable = null;
        HoveredGraphic = null;
        pressFrame = -1;
        pressHit = null;
    }

    internal static void Process()
    {
        var primary = InputSystem.Primary;
        Vector2 pos = primary?.Position ?? InputSystem.Position;
        var hit = UISystem.RaycastBuilt(pos);
        HoveredGraphic = hit;
        SetHovered(FindHandler<Selectable>(hit) as Selectable);

        if (primary is { } p)
        {
            if (p.Phase == PointerPhase.Began && !pressed)
            {
                // A graphic hidden since the press was tested no longer takes it.
                var target = pressFrame == Time.FrameCount ? pressHit : hit;
                if (target != null && (target.IsDestroyed || !target.IsActiveAndEnabled)) target = null;
                Press(p, target);
            }
            else if (pressed && p.Id == pointerId)
            {
                if (p.Phase is PointerPhase.Moved or PointerPhase.Ended) Move(p);
                if (p.Phase == PointerPhase.Ended) Release(p);
            }
        }
        else if (pressed) Cancel();

        float wheel = InputSystem.ScrollDelta;
        if (wheel != 0f)
        {
            var handler = FindHandler<IScrollHandler>(hit);
            if (handler != null)
            {
                data.Position = pos;
                data.ScrollDelta = wheel;
                Guard((IScrollHandler)handler, static (h, d) => h.OnScroll(d));
            }
        }
    }

    private static void Press(Pointer p, Graphic? hit)
    {
        if (hit == null) return;   // the world's press
        pressed = true;
        pointerId = p.Id;
        dragging = false;
        eligibleForClick = true;
        data.Position = data.PressPosition = p.Position;
        data.Delta = Vector2.Zero;
        data.Dragging = false;
        data.UseDragThreshold = true;
        data.PressTarget = hit.GameObject;

        pressHandler = FindHandler<IPointerDownHandler, IPointerClickHandler>(hit);
        dragHandler = FindHandler<IDragHandler>(hit);
        pressedSelectable = pressHandler as Selectable;
        if (pressedSelectable != null) pressedSelectable.IsPressed = true;
        if (pressHandler is IPointerDownHandler down) Guard(down, static (h, d) => h.OnPointerDown(d));
        if (dragHandler is IInitializePotentialDragHandler init) Guard(init, static (h, d) => h.OnInitializePotentialDrag(d));
    }

    private static void Move(Pointer p)
    {
        var delta = p.Position - data.Position;
        data.Position = p.Position;
        data.Delta = delta;
        if (!Usable(dragHandler)) dragHandler = null;
        if (!dragging && dragHandler != null)
        {
            bool far = Vector2.Distance(p.Position, data.PressPosition) >= DragThreshold;
            if (far || !data.UseDragThreshold)
            {
                dragging = true;
                data.Dragging = true;
                if (dragHandler != pressHandler) CancelPress();
                if (dragHandler is IBeginDragHandler begin) Guard(begin, static (h, d) => h.OnBeginDrag(d));
            }
        }
        if (dragging && dragHandler is IDragHandler drag && delta != Vector2.Zero && Usable(dragHandler))
            Guard(drag, static (h, d) => h.OnDrag(d));
    }

    private static void Release(Pointer p)
    {
        data.Position = p.Position;
        var press = pressHandler;
        if (press is IPointerUpHandler up && Usable(press)) Guard(up, static (h, d) => h.OnPointerUp(d));
        if (eligibleForClick && press is IPointerClickHandler click && Usable(press))
        {
            // The release must land on the same handler, with the layout as it is now.
            var over = UISystem.Raycast(p.Position);
            if (FindHandler<IPointerDownHandler, IPointerClickHandler>(over) == press) Guard(click, static (h, d) => h.OnPointerClick(d));
        }
        if (dragging && dragHandler is IEndDragHandler end && Usable(dragHandler)) Guard(end, static (h, d) => h.OnEndDrag(d));
        EndPress();
    }

    private static void Cancel()
    {
        if (dragging && dragHandler is IEndDragHandler end && Usable(dragHandler)) Guard(end, static (h, d) => h.OnEndDrag(d));
        EndPress();
    }

    private static void CancelPress()
    {
        if (pressHandler is IPointerUpHandler up && Usable(pressHandler)) Guard(up, static (h, d) => h.OnPointerUp(d));
        eligibleForClick = false;
        if (pressedSelectable != null) pressedSelectable.IsPressed = false;
        pressedSelectable = null;
        pressHandler = null;
    }

    private static void EndPress()
    {
        if (pressedSelectable != null) pressedSelectable.IsPressed = false;
        pressed = false;
        pointerId = -1;
        pressHandler = dragHandler = null;
        pressedSelectable = null;
        dragging = eligibleForClick = false;
        data.Dragging = false;
    }

    private static void SetHovered(Selectable? s)
    {
        if (hovered == s) return;
        if (hovered is not null) hovered.IsHovered = false;
        hovered = s;
        if (s is not null) s.IsHovered = true;
    }

    private static bool Usable(Component? c) => c is not null && !c.IsDestroyed && c.IsActiveAndEnabled;

    // Static callbacks with the handler passed in, so routing a drag allocates nothing per frame.
    private static void Guard<T>(T handler, Action<T, PointerEventData> call) where T : class
    {
        try { call(handler, data); }
        catch (Exception e)
        {
            var c = handler as Component;
            Diagnostics.Log.Line($"UI {handler.GetType().Name} on {c?.GameObject.Name}: {e}");
        }
    }

    private static Component? FindHandler<T>(Graphic? hit) where T : class => FindHandler<T, T>(hit);

    // From the hit graphic's object up its parents: the first live component that is either type.
    private static Component? FindHandler<T1, T2>(Graphic? hit) where T1 : class where T2 : class
    {
        if (hit == null) return null;
        for (var t = hit.Transform; t != null; t = t.Parent)
        {
            var comps = t.GameObject.components;
            for (int i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c.IsDestroyed || !c.IsActiveAndEnabled) continue;
                if (c is T1 || c is T2) return c;
            }
        }
        return null;
    }

}
