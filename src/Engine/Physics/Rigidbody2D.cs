using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Physics;

/// <summary>
/// Moves its object every fixed step: velocity (world units per second) plus gravity times
/// <c>GravityScale</c> for a dynamic body, which stops on solid colliders that have no dynamic body
/// (the ground) and slides along them. <c>AngularVelocity</c> (degrees per second) turns it unless
/// <c>FreezeRotation</c>. Setting the object's position moves it too; the colliders below it
/// follow and sweep the way between two steps for contacts.
/// </summary>
public sealed class Rigidbody2D : Component
{
    internal int registryIndex = -1;
    internal Vector2 correction;
    internal long correctedStep = -1;   // the step it joined the list of pushed bodies in
    internal long movedStep = -1;
    internal readonly List<Collider2D> colliders = new(2);

    public RigidbodyType2D BodyType { get; set; } = RigidbodyType2D.Dynamic;
    public float GravityScale { get; set; } = 1f;
    public Vector2 Velocity { get; set; }
    public float AngularVelocity { get; set; }
    public bool FreezeRotation { get; set; }
    public float Mass { get; set; } = 1f;
    /// <summary>
    /// A dynamic body that still falls and lands, but dynamic bodies overlapping it push neither it nor
    /// themselves apart: something holding its ground is not shoved off it by a crowd walking past.
    /// </summary>
    public bool Anchored { get; set; }

    public bool IsKinematic
    {
        get => BodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public Vector2 Position
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
        set => Transform.Position = new Vector3(value, Transform.Position.Z);
    }

    /// <summary>Adds an instant change of velocity (an impulse of mass times it).</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / MathF.Max(Mass, 1e-4f);

    protected override void OnEnable() => PhysicsWorld.Add(this);

    protected override void OnDisable() => PhysicsWorld.Remove(this);
}
