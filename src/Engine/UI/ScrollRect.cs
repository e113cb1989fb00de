using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.UI;

public enum MovementType { Unrestricted, Elastic, Clamped }

/// <summary>
/// Scrolls <see cref="Content"/> inside <see cref="Viewport"/> (give the viewport a <see cref="Mask"/>
/// to clip). Dragging moves the content with the pointer; on release it glides on with
/// <see cref="Inertia"/>, its speed falling by <see cref="DecelerationRate"/> per second. The wheel
/// starts the same glide, sized so that one notch travels <see cref="ScrollSensitivity"/> units.
/// Elastic edges let the content be pulled past its bounds with growing resistance and spring it
/// back in about <see cref="Elasticity"/> seconds; clamped edges stop it dead. Runs on unscaled
/// time, so it scrolls while the game is paused.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler, ILateUpdatable
{
    private Vector2 velocity;
    private bool dragging;
    private Vector2 pointerStartLocal;
    private Vector2 contentStart;
    private Vector2 prevPosition;
    private bool hasPrev;

    public RectTransform? Content { get; set; }
    public RectTransform? Viewport { get; set; }
    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public MovementType MovementType { get; set; } = MovementType.Elastic;
    public float Elasticity { get; set; } = 0.1f;
    public bool Inertia { get; set; } = true;
    public float DecelerationRate { get; set; } = 0.135f;
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Fires with <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public UIEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    private RectTransform ViewRect => Viewport.Alive() ?? RectTransform.Of(GameObject);

    /// <summary>0 at the left or bottom edge, 1 at the right or top edge, per axis.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var content = Content.Alive();
            if (content == null) return Vector2.Zero;
            GetBounds(content, out var view, out var bounds);
            return new Vector2(Normalized(view.X, view.Width, bounds.X, bounds.Width), Normalized(view.Y, view.Height, bounds.Y, bounds.Height));
        }
        set
        {
            var content = Content.Alive();
            if (content == null) return;
            GetBounds(content, out var view, out var bounds);
            var delta = Vector2.Zero;
            float hidden = bounds.Width - view.Width;
            if (hidden > 0f) delta.X = (view.X - Math.Clamp(value.X, 0f, 1f) * hidden) - bounds.X;
            hidden = bounds.Height - view.Height;
            if (hidden > 0f) delta.Y = (view.Y - Math.Clamp(value.Y, 0f, 1f) * hidden) - bounds.Y;
            velocity = Vector2.Zero;
            SetContentPosition(content, content.AnchoredPosition + delta);
        }
    }

    private static float Normalized(float viewMin, float viewSize, float min, float size)
    {
        float hidden = size - viewSize;
        return hidden <= 0f ? 0f : Math.Clamp((viewMin - min) / hidden, 0f, 1f);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnInitializePotentialDrag(PointerEventData e) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData e)
    {
        var content = Content.Alive();
        if (content == null) return;
        dragging = true;
        velocity = Vector2.Zero;
        pointerStartLocal = ContentParentPoint(content, e.Position);
        contentStart = content.AnchoredPosition;
        hasPrev = false;
    }

    public void OnDrag(PointerEventData e)
    {
        var content = Content.Alive();
        if (!dragging || content == null) return;
        var pointer = ContentParentPoint(content, e.Position);
        var target = contentStart + (pointer - pointerStartLocal);
        if (!Horizontal) target.X = content.AnchoredPosition.X;
        if (!Vertical) target.Y = content.AnchoredPosition.Y;
        var offset = Offset(content, target - content.AnchoredPosition);
        target += offset;
        if (MovementType == MovementType.Elastic)
        {
            GetBounds(content, out var view, out _);
            if (offset.X != 0f) target.X -= Rubber(offset.X, view.Width);
            if (offset.Y != 0f) target.Y -= Rubber(offset.Y, view.Height);
        }
        SetContentPosition(content, target);
    }

    public void OnEndDrag(PointerEventData e) => dragging = false;

    public void OnScroll(PointerEventData e)
    {
        var content = Content.Alive();
        if (content == null) return;
        // Wheel up shows what is above: the content moves down.
        float distance = -e.ScrollDelta * ScrollSensitivity;
        var move = Vertical ? new Vector2(0f, distance) : new Vector2(-distance, 0f);
        if (Inertia && DecelerationRate > 0f && DecelerationRate < 1f)
        {
            // A glide decaying by rate r per second travels v0 / -ln r in all.
            velocity += move * -MathF.Log(DecelerationRate);
        }
        else
        {
            var target = content.AnchoredPosition + move;
            if (MovementType != MovementType.Unrestricted) target += Offset(content, move);
            SetContentPosition(content, target);
        }
    }

    protected override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    public void LateUpdate()
    {
        var content = Content.Alive();
        if (content == null) return;
        float dt = Time.UnscaledDeltaTime;
        if (dt <= 0f) return;
        var offset = Offset(content, Vector2.Zero);
        var pos = content.AnchoredPosition;

        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            for (int axis = 0; axis < 2; axis++)
            {
                float v = Get(velocity, axis), off = Get(offset, axis), p = Get(pos, axis);
                if (MovementType == MovementType.Elastic && off != 0f)
                {
                    float target = p + off;
                    p = SmoothDamp(p, target, ref v, MathF.Max(Elasticity, 1e-3f), dt);
                    // Settle exactly on the edge instead of creeping toward it forever.
                    if (MathF.Abs(target - p) < 0.5f && MathF.Abs(v) < 30f) { p = target; v = 0f; }
                }
                else if (Inertia)
                {
                    // Integrate the decay over the step exactly, so the glide's length does not depend on the frame rate.
                    float decay = MathF.Pow(DecelerationRate, dt);
                    float k = -MathF.Log(DecelerationRate);
                    p += k > 1e-6f ? v * (1f - decay) / k : v * dt;
                    v *= decay;
                    if (MathF.Abs(v) < 1f) v = 0f;
                }
                else v = 0f;
                Set(ref velocity, axis, v);
                Set(ref pos, axis, p);
            }
            if (!Horizontal) { pos.X = content.AnchoredPosition.X; velocity.X = 0f; }
            if (!Vertical) { pos.Y = content.AnchoredPosition.Y; velocity.Y = 0f; }
            if (MovementType == MovementType.Clamped)
            {
                var clamp = Offset(content, pos - content.AnchoredPosition);
                pos += clamp;
                if (clamp.X != 0f) velocity.X = 0f;
                if (clamp.Y != 0f) velocity.Y = 0f;
            }
            SetContentPosition(content, pos);
        }

        if (dragging && Inertia)
        {
            if (hasPrev)
            {
                var now = (content.AnchoredPosition - prevPosition) / dt;
                velocity = Vector2.Lerp(velocity, now, MathF.Min(1f, dt * 10f));
            }
        }
        prevPosition = content.AnchoredPosition;
        hasPrev = true;
    }

    private void SetContentPosition(RectTransform content, Vector2 p)
    {
        if (content.AnchoredPosition == p) return;
        content.AnchoredPosition = p;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    // The move that brings the content (shifted by delta) back inside the view; zero when inside.
    private Vector2 Offset(RectTransform content, Vector2 delta)
    {
        if (MovementType == MovementType.Unrestricted) return Vector2.Zero;
        GetBounds(content, out var view, out var b);
        b = new UIRect(b.X + delta.X, b.Y + delta.Y, b.Width, b.Height);
        var off = Vector2.Zero;
        if (Horizontal) off.X = AxisOffset(view.X, view.XMax, b.X, b.XMax);
        if (Vertical) off.Y = AxisOffset(view.Y, view.YMax, b.Y, b.YMax);
        return off;
    }

    private static float AxisOffset(float viewMin, float viewMax, float min, float max)
    {
        if (min > viewMin) return viewMin - min;
        if (max < viewMax) return viewMax - max;
        return 0f;
    }

    // View and content rects in the content parent's units, so offsets apply to the anchored position.
    private void GetBounds(RectTransform content, out UIRect view, out UIRect bounds)
    {
        var parent = content.Transform.Parent;
        var vr = ViewRect;
        Span<Vector2> c = stackalloc Vector2[4];
        vr.GetWorldCorners(c);
        view = LocalBox(parent, c);
        content.GetWorldCorners(c);
        bounds = LocalBox(parent, c);
        // Smaller content counts as filling the view from its left and top edges, so it springs
        // back to the view's top-left instead of drifting.
        if (bounds.Width < view.Width) bounds = new UIRect(bounds.X, bounds.Y, view.Width, bounds.Height);
        if (bounds.Height < view.Height) bounds = new UIRect(bounds.X, bounds.YMax - view.Height, bounds.Width, view.Height);
    }

    private static UIRect LocalBox(Transform? parent, Span<Vector2> worldCorners)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var w in worldCorners)
        {
            var p = parent == null ? w : parent.InverseTransformPoint(w);
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return UIRect.FromMinMax(min, max);
    }

    private static Vector2 ContentParentPoint(RectTransform content, Vector2 screen)
    {
        var parent = content.Transform.Parent;
        return parent == null ? screen : parent.InverseTransformPoint(screen);
    }

    // Pulling past an edge by d moves the content less and less, never beyond one view size.
    private static float Rubber(float overStretch, float viewSize)
    {
        if (viewSize <= 0f) return 0f;
        float shown = (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize;
        return MathF.Sign(overStretch) * shown;
    }

    // A critically damped spring toward the target, reaching it in about smoothTime seconds.
    private static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        return target + (change + temp) * exp;
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static void Set(ref Vector2 v, int axis, float x)
    {
        if (axis == 0) v.X = x; else v.Y = x;
    }
}
