using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Desktop.Scenes;

/// <summary>Moves a stress sprite and bounces it off the view's edges, so every frame really changes.</summary>
public sealed class StressMover : Component, IUpdatable
{
    public Vector2 Velocity;

    public void Update()
    {
        var p = Transform.Position;
        float dt = Engine.Timing.Time.DeltaTime;
        float x = p.X + Velocity.X * dt, y = p.Y + Velocity.Y * dt;
        if (x < -9.5f || x > 9.5f) Velocity.X = -Velocity.X;
        if (y < -5.3f || y > 5.3f) Velocity.Y = -Velocity.Y;
        Transform.Position = new Vector3(x, y, 0);
        Transform.LocalAngle = (Transform.LocalAngle + 90f * dt) % 360f;
    }
}
