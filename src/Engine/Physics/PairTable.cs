namespace IronColumn.Engine.Physics;

/// <summary>
/// The live contacts' slots by pair key (two non-zero contact ids in one long), an open-addressed
/// table with linear probing. A step looks up every touching pair, tens of thousands in a big
/// fight, so a lookup is a multiply, a mask and usually one probe. Removal shifts the probe chain
/// back, so there are no tombstones; grows at half full, then allocates nothing.
/// </summary>
internal sealed class PairTable
{
    private long[] keys;
    private int[] values;
    private int mask;

    public int Count { get; private set; }

    public PairTable(int capacity)
    {
        int size = 16;
        while (size < capacity * 2) size <<= 1;
        keys = new long[size];
        values = new int[size];
        mask = size - 1;
    }

    // Neighbours' close ids differ in few bits; the multiply spreads them over the table.
    private int Home(long key) => (int)(((ulong)key * 0x9E3779B97F4A7C15UL) >> 32) & mask;

    public bool TryGetValue(long key, out int value)
    {
        var k = keys;
        for (int i = Home(key); ; i = (i + 1) & mask)
        {
            long at = k[i];
            if (at == key) { value = values[i]; return true; }
            if (at == 0) { value = 0; return false; }
        }
    }

    /// <summary>Adds the key or replaces its value.</summary>
    public void Set(long key, int value)
    {
        if (key == 0) throw new ArgumentOutOfRangeException(nameof(key), "a pair key is never zero");
        if ((Count + 1) * 2 > keys.Length) Grow();
        for (int i = Home(key); ; i = (i + 1) & mask)
        {
            long at = keys[i];
            if (at == key) { values[i] = value; return; }
            if (at == 0)
            {
                keys[i] = key;
                values[i] = value;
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
            long at = keys[i];
            if (at == 0) return false;
            if (at == key) break;
            i = (i + 1) & mask;
        }
        // Pull later entries of the chain into the hole when the hole lies between their home and them.
        int hole = i;
        for (int j = (hole + 1) & mask; keys[j] != 0; j = (j + 1) & mask)
        {
            int home = Home(keys[j]);
            if (((j - home) & mask) >= ((j - hole) & mask))
            {
                keys[hole] = keys[j];
                values[hole] = values[j];
                hole = j;
            }
        }
        keys[hole] = 0;
        values[hole] = 0;
        Count--;
        return true;
    }

    public void Clear()
    {
        Array.Clear(keys);
        Array.Clear(values);
        Count = 0;
    }

    private void Grow()
    {
        var oldKeys = keys;
        var oldValues = values;
        keys = new long[oldKeys.Length * 2];
        values = new int[oldKeys.Length * 2];
        mask = keys.Length - 1;
        Count = 0;
        for (int i = 0; i < oldKeys.Length; i++)
            if (oldKeys[i] != 0) Set(oldKeys[i], oldValues[i]);
    }
}
