namespace IronColumn.Engine.Animation;

/// <summary>What a track drives on its target: local position, local angle (z, degrees), local scale, alpha, or the active flag.</summary>
public enum AnimatedProperty
{
    Position,
    Rotation,
    Scale,
    Alpha,
    Active,
}
