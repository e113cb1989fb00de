using System.Numerics;

namespace IronColumn.Engine.Physics;

/// <summary>
/// A uniform grid over the plane, hashed into buckets, rebuilt every step. Items are small ints
/// (indices into the step's collider list). Items that span many cells go to a list of large
/// items that every query also visits. Grows as needed, then allocates nothing.
/// </summary>
internal sealed class SpatialHash
{
    public const float CellSize = 2f;
    private const float InvCell = 1f / CellSize;
    private const int LargeCells = 64;

    private struct Entry
    {
        public int Item, Next, Cx, Cy;
    }

    private int[] heads = new int[4096];
    private Entry[] entries = new Entry[4096];
    private int count;
    private int mask = 4095;
    public readonly List<int> Large = new(16);

    public void Clear(int expectedItems)
    {
        int want = 4096;
        while (want < expectedItems * 4) want <<= 1;
        if (heads.Length < want)
        {
            heads = new int[want];
            mask = want - 1;
        }
        Array.Fill(heads, -1);
        count = 0;
        Large.Clear();
    }

    public static int Cell(float v) => (int)MathF.Floor(v * InvCell);

    private int Bucket(int cx, int cy) => (int)((uint)(cx * 73856093 ^ cy * 19349663) & (uint)mask);

    public void Insert(int item, Vector2 min, Vector2 max)
    {
        int x0 = Cell(min.X), x1 = Cell(max.X), y0 = Cell(min.Y), y1 = Cell(max.Y);
        long cells = (long)(x1 - x0 + 1) * (y1 - y0 + 1);
        if (cells > LargeCells || cells <= 0)
        {
            Large.Add(item);
            return;
        }
        for (int cy = y0; cy <= y1; cy++)
        for (int cx = x0; cx <= x1; cx++)
        {
            if (count == entries.Length) Array.Resize(ref entries, entries.Length * 2);
            int b = Bucket(cx, cy);
            entries[count] = new Entry { Item = item, Next = heads[b], Cx = cx, Cy = cy };
            heads[b] = count++;
        }
    }

    /// <summary>First entry of the cell's chain, or -1; walk with <see cref="Next"/>.</summary>
    public int First(int cx, int cy)
    {
        int e = heads[Bucket(cx, cy)];
        while (e >= 0 && (entries[e].Cx != cx || entries[e].Cy != cy)) e = entries[e].Next;
        return e;
    }

    public int Next(int e, int cx, int cy)
    {
        e = entries[e].Next;
        while (e >= 0 && (entries[e].Cx != cx || entries[e].Cy != cy)) e = entries[e].Next;
        return e;
    }

    public int ItemAt(int e) => entries[e].Item;
}
