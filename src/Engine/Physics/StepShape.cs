using System.Numerics;

namespace IronColumn.Engine.Physics;

[Flags]
internal enum ShapeFlags : byte
{
    None = 0,
    Circle = 1,
    Trigger = 2,
    Scenery = 4,
    Moved = 8,
    Arrived = 16,
    Dynamic = 32,
}

/// <summary>
/// What the pair search needs of one collider, copied into a flat array once per step so the
/// search reads contiguous memory instead of chasing objects.
/// </summary>
internal struct StepShape
{
    public Vector2 Center, Half, PrevCenter;
    public Vector2 Min, Max;         // the box swept from the last step's place to this one
    public float Radius;
    public long ObjectId;
    public int BodyIndex;            // -1 without a body
    public int ContactId;
    public int Layer;
    public int PassGroup;
    public ShapeFlags Flags;

    public readonly bool Has(ShapeFlags f) => (Flags & f) != 0;
}

/// <summary>A collider's swept box and its place in the step's sorted list, as one layer's sweep reads it.</summary>
internal struct SweepBox
{
    public float MinX, MaxX, MinY, MaxY;
    public int Rank;
}
