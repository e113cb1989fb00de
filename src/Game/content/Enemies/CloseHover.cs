using IronColumn.Engine.Core;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// Keeps a flyer's move range short once it is awake, so that it hovers over its target instead
/// of at the edge of its reach: lasers that point down reach the ground only a few units aside.
/// </summary>
public sealed class CloseHover : Component, IUpdatable
{
    public Unit? unit;
    public float range = 1.5f;

    public void Update()
    {
        var u = unit;
        if (u != null && u.activeUnit && u.moveRange > range) u.moveRange = range;
    }
}
