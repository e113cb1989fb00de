using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Content.Weapons;

/// <summary>Looks only: turns its object at a steady rate (blades, discs).</summary>
public sealed class Spin : Component, IUpdatable
{
    public float degreesPerSecond = -720f;

    public void Update() => Transform.LocalAngle += degreesPerSecond * Time.DeltaTime;
}
