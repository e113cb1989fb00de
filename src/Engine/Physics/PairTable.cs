namespace IronColumn.Engine.Physics;

/// <summary>
/// The live contacts' slots by pair key (two non-zero contact ids in one long), an open-addressed
/// table with linear probing. A step looks up every touching pair, tens of thousands in a big
/// fight, so a lookup is a multiply, a mask and usually one probe. Removal shifts the probe chain
/// back, so there are no tombstones; grows at three quarters full (half the memory of growing at
/// half full, which a big fight's lookups feel as cache misses), then allocates nothing.
/// </summary>
internal sealed class PairTable
{
    // Key and value side by side: a lookup reads one cache line, and a big fight's table is far
    // larger than the cache.
    private struct Entry
    {
        public long Key;
        public int Value;
    }

    private Entry[] entries;
    private int mask;

    public int Count { get; private set; }

    public PairTable(int capacity)
    {
        int size = 16;
        while (size * 3 < capacity * 4) size <<= 1;
        entries = new Entry[size];
        mask = size - 1;
    }

    // Neighbours' close ids differ in few bits; the multiply spreads them over the table.
    private int Home(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32) & mask;

    /// <summary>
    /// Reads the key's home slot and nothing more. Reading the homes of a batch of keys first lets
    /// the processor fetch their cache lines side by side, where lookups one by one would wait for
    /// each in turn.
    /// </summary>
    public long Peek(long key) => entries[Home(key)].Key;

    public bool TryGetValue(long key, out int value)
    {
        var e = entries;
        for (int i = Home(key); ; i = (i + 1) & mask)
        {
            long at = e[i].Key;
            if (at == key) { value = e[i].Value; return true; }
            if (at == 0) { value = 0; return false; }
        }
    }

    /// <summary>Adds the key or replaces its value.</summary>
    public void Set(long key, int value)
    {
        if (key == 0) throw new ArgumentOutOfRangeException(nameof(key), "a pair key is never zero");
        if ((Count + 1) * 4 > entries.Length * 3) Grow();
        for (int i = Home(key); ; i = (i + 1) & mask)
        {
            ref var e = ref entries[i];
            if (e.Key == key) { e.Value = value; return; }
            if (e.Key == 0)
            {
                e.Key = key;
                e.Value = value;
                Count++;
                return;
            }
        }
    }

    public bool Remove(long key)
    {
        int i = Home(key);
        while (true)
        {
            long at = entries[i].Key;
            if (at == 0) return false;
            if (at == key) break;
            i = (i + 1) & mask;
        }
        // Pull later entries of the chain into the hole when the hole lies between their home and them.
        int hole = i;
        for (int j = (hole + 1) & mask; entries[j].Key != 0; j = (j + 1) & mask)
        {
            int home = Home(entries[j].Key);
            if (((j - home) & mask) >= ((j - hole) & mask))
            {
                entries[hole] = entries[j];
                hole = j;
            }
        }
        entries[hole] = default;
        Count--;
        return true;
    }

    public void Clear()
    {
        Array.Clear(entries);
        Count = 0;
    }

    private void Grow()
    {
        var old = entries;
        entries = new Entry[old.Length * 2];
        mask = entries.Length - 1;
        Count = 0;
        foreach (var e in old)
            if (e.Key != 0) Set(e.Key, e.Value);
    }
}
