using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Content.Dev;

/// <summary>Turns the demo wheel at a steady rate on scaled time, so a paused game stops it.</summary>
public sealed class DemoSpinner : Component, IUpdatable
{
    public void Update() => Transform.LocalAngle = (Transform.LocalAngle - 120f * Time.DeltaTime) % 360f;
}
