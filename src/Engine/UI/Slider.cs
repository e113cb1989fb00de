/*
 * Keeps a number within two bounds and shows it by rewriting the anchors of the fill and handle
 * rects. Writes to the value or to either bound end in the private Set, which clamps, stores,
 * redraws and only then notifies. Pointer presses and drags become a 0 to 1 fraction of the track
 * and enter through NormalizedValue, so they obey the same clamping and rounding.
 */
using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.UI;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/> (0 and 1 by default), shown by
/// stretching <see cref="FillRect"/> and moving <see cref="HandleRect"/> along the slider. Pressing or
/// dragging on it sets the value from the pointer. <see cref="OnValueChanged"/> fires whenever the
/// value changes, also when code sets <see cref="Value"/>; <see cref="SetValueWithoutNotify"/> does not.
/// </summary>
public sealed class Slider : Selectable, IPointerDownHandler, IInitializePotentialDragHandler, IDragHandler
{
    private float minValue, maxValue = 1f, value;

    public UIEvent<float> OnValueChanged { get; } = new();
    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }
    public SliderDirection Direction { get; set; } = SliderDirection.LeftToRight;
    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get => minValue;
        // Re-clamps the stored value, so moving a bound can change it and fire the event.
        set { minValue = value; Set(this.value, true); }
    }

    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Set(this.value, true); }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        get => maxValue == minValue ? 0f : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private float Clamp(float v)
    {
        // Math.Clamp lets NaN through, and since NaN never equals itself, Set would take each
        // repeat for a change.
        if (float.IsNaN(v)) v = minValue;
        // Sorted because Math.Clamp throws when the lower bound exceeds the upper; MinValue 10
        // with MaxValue 0 therefore works.
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        v = Math.Clamp(v, lo, hi);
        // Midpoints round to the even number: 2.5 gives 2, 3.5 gives 4.
        return WholeNumbers ? MathF.Round(v) : v;
    }

    private void Set(float v, bool notify)
    {
        v = Clamp(v);
        // An unchanged value can still need redrawing: 5 in 0 to 10 sits at 0.5, but at 0.25 once
        // MaxValue is 20.
        if (v == value) { UpdateVisuals(); return; }
        value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    protected override void Start()
    {
        base.Start();
        // Setting the rects or Direction does not redraw, so this shows what was assigned before
        // Start.
        UpdateVisuals();
    }

    private int Axis => Direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    private bool Reversed => Direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    private void UpdateVisuals()
    {
        float t = NormalizedValue;
        int axis = Axis;
        var fill = FillRect.Alive();
        if (fill != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            // At t = 0.25 the fill spans 0 to 0.25 along the axis, or 0.75 to 1 when reversed.
            if (Reversed) Set(ref min, axis, 1f - t); else Set(ref max, axis, t);
            fill.SetAnchors(min, max);
        }
        var handle = HandleRect.Alive();
        if (handle != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            float at = Reversed ? 1f - t : t;
            Set(ref min, axis, at);
            Set(ref max, axis, at);
            handle.SetAnchors(min, max);
        }
    }

    private static void Set(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x; else v.Y = x;
    }

    public void OnPointerDown(PointerEventData e) => SetFromPointer(e.Position);

    public void OnInitializePotentialDrag(PointerEventData e) => e.UseDragThreshold = false;

    public void OnDrag(PointerEventData e) => SetFromPointer(e.Position);

    private void SetFromPointer(Vector2 screen)
    {
        // Blocks pointer input only; code can still set the value.
        if (!IsInteractable()) return;
        // The track is the rect the fill or handle moves in, else the slider itself.
        var track = (FillRect.Alive() ?? HandleRect.Alive())?.Transform.Parent?.GameObject.GetComponent<RectTransform>()
                    ?? RectTransform.Of(GameObject);
        var local = track.ScreenToLocal(screen);
        var r = track.Rect;
        // Subtracting the rect's origin measures from its edge: X -50, width 200 and local 0 give
        // 0.25. An empty track gives 0.
        float t = Axis == 0
            ? (r.Width <= 0f ? 0f : (local.X - r.X) / r.Width)
            : (r.Height <= 0f ? 0f : (local.Y - r.Y) / r.Height);
        t = Math.Clamp(t, 0f, 1f);
        NormalizedValue = Reversed ? 1f - t : t;
    }
}
