using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;

namespace IronColumn.Game.Units;

/// <summary>Where a building lets its occupants out: the first two at its door, the rest along its front.</summary>
public static class BuildingRelease
{
    public static float Offset(int index, float border)
    {
        if (index < 2) return 0f;
        float half = border / 2f - 0.5f;
        // A front narrower than a unit gives no room to scatter.
        return half > 0f ? Rng.Range(-half, half) : 0f;
    }

    /// <summary>The width of the building's picture, in world units.</summary>
    public static float BorderWidth(GameObject building)
    {
        var sr = building.GetComponentInChildren<SpriteRenderer>();
        return sr != null ? sr.Size.X * MathF.Abs(building.Transform.LossyScale.X) : 0f;
    }
}
