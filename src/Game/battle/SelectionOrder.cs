using System.Runtime.InteropServices;

namespace IronColumn.Game.Battle;

/// <summary>
/// Puts a list in the exact order a selection sort of its keys leaves it in (at each position the
/// first of the smallest remaining keys is swapped in, so ties end where the swaps put them), in
/// linear time for a list already in order and O(n log n) otherwise. The battle re-sorts its unit
/// lists on every query, wake and death; they are nearly always in order or nearly so.
/// </summary>
public sealed class SelectionOrder
{
    // Blocks up to this size are cheaper to sort by plain selection than by the tournament tree.
    private const int SmallBlock = 24;

    private float[] suffixMin = new float[64];
    private int[] tree = new int[128];

    /// <summary>Sorts <paramref name="list"/>[0..n) and its <paramref name="keys"/> together.</summary>
    public void Sort<T>(List<T> list, float[] keys, int n)
    {
        if (n < 2) return;
        // Swaps go straight to the list's storage: the indexer's checks cost more than the compares.
        Sort(CollectionsMarshal.AsSpan(list)[..n], keys.AsSpan(0, n));
    }

    private void Sort<T>(Span<T> list, Span<float> keys)
    {
        int n = list.Length;
        bool inOrder = true, headInOrder = true;
        for (int k = 0; k + 1 < n; k++)
        {
            float a = keys[k], b = keys[k + 1];
            if (float.IsNaN(a) || float.IsNaN(b))
            {
                // Comparisons with NaN are never true; only the plain algorithm knows where that leads.
                Plain(list, keys, 0, n);
                return;
            }
            if (b < a)
            {
                inOrder = false;
                if (k + 2 < n) headInOrder = false;
            }
        }
        if (inOrder) return;
        if (headInOrder)
        {
            CarryLast(list, keys, 0, n);
            return;
        }

        // Split where everything before is no larger than everything after: selection never moves
        // an entry across such a point (a tie there goes to the earlier position), so each block
        // sorts on its own.
        if (suffixMin.Length < n) suffixMin = new float[Math.Max(n, suffixMin.Length * 2)];
        var sm = suffixMin.AsSpan();
        sm[n - 1] = keys[n - 1];
        for (int k = n - 2; k >= 0; k--) sm[k] = Math.Min(keys[k], sm[k + 1]);
        int start = 0;
        float runMax = float.NegativeInfinity;
        for (int k = 0; k < n; k++)
        {
            if (keys[k] > runMax) runMax = keys[k];
            if (k == n - 1 || runMax <= sm[k + 1])
            {
                Block(list, keys, start, k + 1);
                start = k + 1;
            }
        }
    }

    private void Block<T>(Span<T> list, Span<float> keys, int lo, int hi)
    {
        int m = hi - lo;
        if (m < 2) return;
        bool headInOrder = true;
        for (int k = lo; k + 2 < hi; k++)
            if (keys[k + 1] < keys[k]) { headInOrder = false; break; }
        if (headInOrder) CarryLast(list, keys, lo, hi);
        else if (m <= SmallBlock) Plain(list, keys, lo, hi);
        else Tournament(list, keys, lo, hi);
    }

    /// <summary>
    /// All but the last entry in order: selection then carries the last entry down the range,
    /// swapping it with each entry strictly larger than what it carries.
    /// </summary>
    private static void CarryLast<T>(Span<T> list, Span<float> keys, int lo, int hi)
    {
        int last = hi - 1;
        for (int t = lo; t < last; t++)
        {
            if (keys[last] < keys[t]) Swap(list, keys, t, last);
        }
    }

    /// <summary>The selection sort itself, on [lo, hi).</summary>
    internal static void Plain<T>(List<T> list, float[] keys, int lo, int hi) =>
        Plain(CollectionsMarshal.AsSpan(list), keys.AsSpan(), lo, hi);

    private static void Plain<T>(Span<T> list, Span<float> keys, int lo, int hi)
    {
        for (int i = lo; i < hi - 1; i++)
        {
            int best = i;
            for (int j = i + 1; j < hi; j++)
                if (keys[j] < keys[best]) best = j;
            if (best != i) Swap(list, keys, i, best);
        }
    }

    /// <summary>
    /// Selection run step by step on a tournament tree over the positions: the root names the first
    /// position of the smallest key still unplaced, and a swap changes two leaves.
    /// </summary>
    private void Tournament<T>(Span<T> list, Span<float> keys, int lo, int hi)
    {
        int m = hi - lo;
        int size = 1;
        while (size < m) size <<= 1;
        if (tree.Length < 2 * size) tree = new int[2 * size];
        var t = tree;
        for (int k = 0; k < size; k++) t[size + k] = k < m ? lo + k : -1;
        for (int node = size - 1; node >= 1; node--) t[node] = Winner(keys, t[2 * node], t[2 * node + 1]);
        for (int i = lo; i < hi - 1; i++)
        {
            int j = t[1];
            if (j != i)
            {
                Swap(list, keys, i, j);
                Update(keys, t, size, j - lo);
            }
            t[size + i - lo] = -1;
            Update(keys, t, size, i - lo);
        }
    }

    private static void Update(Span<float> keys, int[] t, int size, int leaf)
    {
        for (int node = (size + leaf) >> 1; node >= 1; node >>= 1)
            t[node] = Winner(keys, t[2 * node], t[2 * node + 1]);
    }

    // The left side holds the earlier positions, so it wins ties.
    private static int Winner(Span<float> keys, int left, int right)
    {
        if (left < 0) return right;
        if (right < 0) return left;
        return keys[right] < keys[left] ? right : left;
    }

    private static void Swap<T>(Span<T> list, Span<float> keys, int a, int b)
    {
        (list[a], list[b]) = (list[b], list[a]);
        (keys[a], keys[b]) = (keys[b], keys[a]);
    }
}
