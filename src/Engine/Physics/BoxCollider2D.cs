using System.Numerics;

namespace IronColumn.Engine.Physics;

/// <summary>A box of <c>Size</c> (local units, default 1 x 1) centred on the offset; its world size follows the transform's scale.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 size = Vector2.One;

    public Vector2 Size
    {
        get => size;
        set => size = new Vector2(MathF.Abs(value.X), MathF.Abs(value.Y));
    }

    internal override bool IsCircle => false;

    internal override void ComputeExtent(Vector2 axisX, Vector2 axisY, out Vector2 halfExtents, out float worldRadius)
    {
        float hw = size.X * 0.5f, hh = size.Y * 0.5f;
        halfExtents = new Vector2(MathF.Abs(axisX.X) * hw + MathF.Abs(axisY.X) * hh, MathF.Abs(axisX.Y) * hw + MathF.Abs(axisY.Y) * hh);
        worldRadius = 0f;
    }
}
