using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Weapons;

/// <summary>Grows or shrinks a bullet toward a limit scale while it flies, each axis on its own.</summary>
public sealed class BLScale : Component, IUpdatable
{
    public float scaleSpd;
    public Vector2 scaleStart = Vector2.One;
    public Vector2 scaleLimit;

    protected override void Awake() => Transform.LocalScale = new Vector3(scaleStart.X, scaleStart.Y, 0f);

    public void Update()
    {
        var s = Transform.LocalScale;
        float step = scaleSpd * Time.DeltaTime;
        float x = Toward(s.X, scaleStart.X, scaleLimit.X, step, out bool xDone);
        float y = Toward(s.Y, scaleStart.Y, scaleLimit.Y, step, out bool yDone);
        Transform.LocalScale = new Vector3(x, y, xDone || yDone ? 0f : s.Z);
    }

    // The direction is fixed by where the axis started, so an overshoot snaps to the limit.
    private static float Toward(float value, float start, float limit, float step, out bool reached)
    {
        reached = false;
        if (start > limit)
        {
            if (value > limit) value -= step;
            if (value <= limit) { value = limit; reached = true; }
        }
        else
        {
            if (value < limit) value += step;
            if (value >= limit) { value = limit; reached = true; }
        }
        return value;
    }
}
