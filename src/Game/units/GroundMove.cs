using IronColumn.Engine.Core;

namespace IronColumn.Game.Units;

/// <summary>STAND-IN for the ground movement controller: only the guard flag the gathering scripts set.</summary>
public sealed class GroundMove : Component
{
    public bool guarPoint;
}
