using System.Numerics;

namespace IronColumn.Engine.Physics;

/// <summary>A circle of <c>Radius</c> (local units, default 0.5) around the offset, scaled by the larger of the x and y scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radiusLocal = 0.5f;

    public float Radius
    {
        get => radiusLocal;
        set => radiusLocal = MathF.Abs(value);
    }

    internal override bool IsCircle => true;

    internal override void ComputeExtent(Vector2 axisX, Vector2 axisY, out Vector2 halfExtents, out float worldRadius)
    {
        worldRadius = radiusLocal * MathF.Max(axisX.Length(), axisY.Length());
        halfExtents = new Vector2(worldRadius, worldRadius);
    }
}
