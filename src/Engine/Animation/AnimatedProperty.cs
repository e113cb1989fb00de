namespace IronColumn.Engine.Animation;

/// <summary>What a track drives on its target: local position, local angle (z, degrees), local scale, alpha, the active flag, or whether its colliders are on.</summary>
public enum AnimatedProperty
{
    Position,
    Rotation,
    Scale,
    Alpha,
    Active,
    CollidersEnabled,
}
