using System.Numerics;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Physics;

/// <summary>
/// Settings and queries of the 2D physics.
/// <c>Raycast(origin, direction, distance, layerMask)</c> returns the nearest hit (a ray that starts
/// inside a collider hits it at the origin, and one of no direction picks the first collider at the
/// origin); <c>OverlapPointAll</c> lists every collider at a point
/// in creation order. Layer masks are bit masks of <see cref="Layers"/>. Queries see colliders where
/// the last fixed step left them (refreshed at the first query of each frame, or by
/// <see cref="SyncTransforms"/>); triggers are hit unless <see cref="QueriesHitTriggers"/> is off.
/// The step runs after every fixed update, from <c>Runtime.FixedStepSystems</c>.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    private static readonly int[] ignore = new int[32];
    private static readonly HashSet<string> reportedLayers = new(StringComparer.Ordinal);

    /// <summary>World units per second squared; scaled per body by its gravity scale.</summary>
    public static Vector2 Gravity { get; set; } = new(0f, -9.81f);

    public static bool QueriesHitTriggers { get; set; } = true;

    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers) =>
        PhysicsWorld.Raycast(origin, direction, distance, layerMask, QueriesHitTriggers);

    /// <summary>A ray cast against the colliders of one named layer.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance, string layerName)
    {
        int mask = Layers.Mask(layerName);
        if (mask == 0 && reportedLayers.Add(layerName)) Diagnostics.Log.Line($"Physics2D layer unknown '{layerName}': the ray hits nothing");
        return PhysicsWorld.Raycast(origin, direction, distance, mask, QueriesHitTriggers);
    }

    /// <summary>The earliest created collider at the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers)
    {
        var list = Scratch;
        list.Clear();
        PhysicsWorld.OverlapPoint(point, layerMask, QueriesHitTriggers, list);
        var first = list.Count > 0 ? list[0] : null;
        list.Clear();
        return first;
    }

    /// <summary>Adds every collider at the point to <paramref name="results"/>; returns how many.</summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results, int layerMask = AllLayers) =>
        PhysicsWorld.OverlapPoint(point, layerMask, QueriesHitTriggers, results);

    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers)
    {
        var list = new List<Collider2D>();
        PhysicsWorld.OverlapPoint(point, layerMask, QueriesHitTriggers, list);
        return list.ToArray();
    }

    /// <summary>Colliders of these two layers neither block nor touch each other.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignoreIt = true)
    {
        int a = layerA & 31, b = layerB & 31;
        if (ignoreIt) { ignore[a] |= 1 << b; ignore[b] |= 1 << a; }
        else { ignore[a] &= ~(1 << b); ignore[b] &= ~(1 << a); }
    }

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => IgnoresLayers(layerA, layerB);

    internal static bool IgnoresLayers(int a, int b) => (ignore[a & 31] & (1 << (b & 31))) != 0;

    /// <summary>The layers that <paramref name="layer"/> ignores, one bit each.</summary>
    internal static uint IgnoreMask(int layer) => (uint)ignore[layer & 31];

    /// <summary>Makes queries see every collider where its transform is now.</summary>
    public static void SyncTransforms() => PhysicsWorld.SyncTransforms();

    [ThreadStatic] private static List<Collider2D>? scratch;
    private static List<Collider2D> Scratch => scratch ??= new List<Collider2D>(8);
}
