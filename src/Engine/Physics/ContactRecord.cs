namespace IronColumn.Engine.Physics;

/// <summary>A pair of colliders in contact; A has the lower contact id.</summary>
internal struct ContactRecord
{
    public Collider2D A, B;
    public int IdA, IdB;
    public bool Trigger;
}
