using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Physics;

/// <summary>
/// A solid contact seen from one side: <c>OtherCollider</c> is this object's collider, <c>Collider</c>
/// the other one. <c>Normal</c> points from the other collider towards this one.
/// </summary>
public readonly struct Collision2D
{
    public Collider2D Collider { get; }
    public Collider2D OtherCollider { get; }
    public Vector2 Point { get; }
    public Vector2 Normal { get; }
    public Vector2 RelativeVelocity { get; }

    internal Collision2D(Collider2D other, Collider2D own, Vector2 point, Vector2 normal, Vector2 relativeVelocity)
    {
        Collider = other;
        OtherCollider = own;
        Point = point;
        Normal = normal;
        RelativeVelocity = relativeVelocity;
    }

    public GameObject GameObject => Collider.GameObject;
    public Transform Transform => Collider.Transform;
    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
}
