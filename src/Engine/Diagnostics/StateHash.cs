using IronColumn.Engine.Core;

namespace IronColumn.Engine.Diagnostics;

/// <summary>Components that add their own state (HP, energy, timers) to the state hash.</summary>
public interface IHashState
{
    void AddToHash(ref StateHash hash);
}

/// <summary>
/// An order-sensitive 64-bit FNV-1a hash of the live world: every active object's name, tag and
/// world position in creation order, plus whatever <see cref="IHashState"/> components add. Two
/// runs with the same seed and inputs must give the same hash at every step.
/// </summary>
public struct StateHash
{
    private ulong h;

    public static StateHash Create() => new() { h = 14695981039346656037UL };

    public ulong Value => h;

    public void Add(int v)
    {
        unchecked
        {
            for (int i = 0; i < 4; i++) { h ^= (byte)(v >> (8 * i)); h *= 1099511628211UL; }
        }
    }

    public void Add(long v) { Add((int)v); Add((int)(v >> 32)); }
    public void Add(float v) => Add(BitConverter.SingleToInt32Bits(v));
    public void Add(bool v) => Add(v ? 1 : 0);

    public void Add(string? s)
    {
        if (s == null) { Add(-1); return; }
        foreach (char c in s) Add((int)c);
        Add(s.Length);
    }

    /// <summary>The hash of every active object and its hashing components, in creation order.</summary>
    public static ulong OfWorld()
    {
        var hash = Create();
        var parts = new List<IHashState>();
        Runtime.ForEachObject(go =>
        {
            if (!go.ActiveInHierarchy) return;
            hash.Add(go.Name);
            hash.Add(go.Tag);
            var p = go.Transform.Position;
            hash.Add(p.X);
            hash.Add(p.Y);
            parts.Clear();
            go.GetComponents(parts);
            foreach (var part in parts) part.AddToHash(ref hash);
        });
        return hash.Value;
    }
}
