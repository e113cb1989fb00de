using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Physics;

/// <summary>
/// The shared part of box and circle colliders: an offset from the object's origin (scaled and
/// turned with the transform), trigger or solid, and the body it belongs to (the nearest
/// <see cref="Rigidbody2D"/> on the object or up its parents, or none for static scenery).
/// Contacts are reported to the components of the collider's object (and of its body's object)
/// that implement <see cref="ITriggerEnter2D"/>, <see cref="ITriggerExit2D"/>,
/// <see cref="ICollisionEnter2D"/> or <see cref="ICollisionExit2D"/>.
/// Queries and contacts use the axis-aligned box around a turned box.
/// </summary>
public abstract class Collider2D : Component
{
    private Vector2 offset;
    private bool isTrigger;

    // World shape as of the last physics step or sync.
    internal Vector2 center, half;
    internal float radius;
    internal Vector2 prevCenter, prevHalf;
    internal bool hasPrev;
    internal bool movedThisStep, arrivedThisStep;

    internal int contactId;          // new on each enable, so a re-enabled collider's contacts begin again
    internal int registryIndex = -1;
    internal int stepIndex;
    internal int stamp = -1;
    internal int queryStamp;
    internal long sapStep = -1;
    internal int layer;              // the object's layer, read once per step
    internal Rigidbody2D? body;
    internal Transform? attachedParent;

    public Vector2 Offset
    {
        get => offset;
        set => offset = value;
    }

    /// <summary>
    /// Colliders that share a non-zero pass group never touch each other (no contact, no callback):
    /// for shots of one kind, which meet each other by the thousand and mean nothing to each other.
    /// Queries still see them.
    /// </summary>
    public int PassGroup { get; set; }

    public bool IsTrigger
    {
        get => isTrigger;
        set => isTrigger = value;
    }

    /// <summary>The body that moves this collider, or null for a static one.</summary>
    public Rigidbody2D? AttachedRigidbody => body.Alive();

    /// <summary>The world-space axis-aligned box around the collider, computed now.</summary>
    public (Vector2 Min, Vector2 Max) Bounds
    {
        get
        {
            UpdateShape();
            return (center - half, center + half);
        }
    }

    internal abstract bool IsCircle { get; }

    /// <summary>Recomputes the world shape from the transform.</summary>
    internal void UpdateShape()
    {
        var m = Transform.LocalToWorld;
        center = Vector2.Transform(offset, m);
        ComputeExtent(new Vector2(m.M11, m.M12), new Vector2(m.M21, m.M22), out half, out radius);
    }

    /// <summary>Half extents of the world box, given the world images of the local unit axes.</summary>
    internal abstract void ComputeExtent(Vector2 axisX, Vector2 axisY, out Vector2 halfExtents, out float worldRadius);

    /// <summary>Whether the world point lies inside the collider's current shape.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        UpdateShape();
        return Geometry.ContainsPoint(this, point);
    }

    protected override void OnEnable()
    {
        PhysicsWorld.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.Remove(this);
    }
}
