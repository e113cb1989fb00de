namespace IronColumn.Engine.Core;

/// <summary>
/// Base of everything that lives in a scene. A destroyed object counts as none: it compares
/// equal to null and converts to false from the moment Destroy is called, although the
/// memory and fields stay readable until nothing references it.
/// Pitfall: the null-conditional operators (?. and ??) bypass the overloaded equality and see
/// a destroyed object as alive. Use <see cref="EngineObjectExtensions.Alive{T}"/> before them.
/// </summary>
public abstract class EngineObject
{
    private static long nextId;

    /// <summary>Creation sequence number; ordering by it is the creation order.</summary>
    public long InstanceId { get; private set; } = Interlocked.Increment(ref nextId);

    // Fixed at construction: a pooled object takes a new id when it is reused, but any set that
    // still holds it must find it where it was put.
    private readonly int hash;

    /// <summary>Bumped each time a pooled object is reused, so what was due to its earlier life is not done to it.</summary>
    internal int life;

    protected EngineObject() => hash = InstanceId.GetHashCode();

    /// <summary>Takes <paramref name="count"/> ids at once and returns the first, as <paramref name="count"/> constructions in a row would.</summary>
    internal static long TakeIds(long count) => Interlocked.Add(ref nextId, count) - count + 1;

    internal void Reissue(long id) => InstanceId = id;

    /// <summary>A copy of every field, made without a constructor: takes no id and lives nowhere.</summary>
    internal EngineObject CopyFields() => (EngineObject)MemberwiseClone();

    /// <summary>How many objects and components were ever made: a stretch that leaves it alone built nothing.</summary>
    public static long CreatedCount => Interlocked.Read(ref nextId);

    internal bool destroyed;

    public bool IsDestroyed => destroyed;

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNone = a is null || a.destroyed;
        bool bNone = b is null || b.destroyed;
        if (aNone || bNone) return aNone && bNone;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => hash;

    /// <summary>Destroys an object or a component, now (end of frame) or after a delay in scaled time.</summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (target is null || target.destroyed) return;
        if (delay > 0f)
        {
            Runtime.Scheduler.ScheduleDestroy(target, delay);
            return;
        }
        switch (target)
        {
            case GameObject go: Runtime.DestroyObject(go); break;
            case Component c: Runtime.DestroyComponent(c); break;
        }
    }
}

public static class EngineObjectExtensions
{
    /// <summary>The object itself, or null when it is null or destroyed; safe before ?. and ??.</summary>
    public static T? Alive<T>(this T? o) where T : EngineObject => o is null || o.destroyed ? null : o;
}
