namespace IronColumn.Engine.Core;

/// <summary>
/// Components that opted into one kind of tick, in creation order. Additions during a pass wait
/// for the next pass; removals are skipped at once and compacted at the end of the frame.
/// </summary>
internal sealed class TickList<T> where T : class
{
    private readonly List<(Component owner, T tick)> items = new(256);
    private readonly List<(Component owner, T tick)> pending = new(64);
    private bool running;

    public int Count => items.Count;

    public void Clear()
    {
        items.Clear();
        pending.Clear();
    }

    public void Add(Component owner, T tick) => pending.Add((owner, tick));

    public void Run(Action<T> call)
    {
        if (running) return;
        Merge();
        running = true;
        try
        {
            var span = items;
            int n = span.Count;
            for (int i = 0; i < n; i++)
            {
                var (owner, tick) = span[i];
                if (!owner.live || !owner.started || owner.destroyed) continue;
                try { call(tick); }
                catch (Exception e) { Runtime.LogTickException(owner, e); }
            }
        }
        finally { running = false; }
    }

    private void Merge()
    {
        if (pending.Count == 0) return;
        foreach (var p in pending)
        {
            // Creation order: a late registration (re-enable) slots in by id.
            int lo = 0, hi = items.Count;
            long id = p.owner.InstanceId;
            if (hi > 0 && items[hi - 1].owner.InstanceId < id) lo = hi;
            else
            {
                while (lo < hi)
                {
                    int mid = (lo + hi) >> 1;
                    if (items[mid].owner.InstanceId < id) lo = mid + 1; else hi = mid;
                }
            }
            items.Insert(lo, p);
        }
        pending.Clear();
    }

    /// <summary>Drops entries of components that are no longer live.</summary>
    public void Compact()
    {
        int w = 0;
        for (int r = 0; r < items.Count; r++)
        {
            var e = items[r];
            if (e.owner.live) { items[w++] = e; continue; }
            ClearFlag(e.owner);
        }
        if (w < items.Count) items.RemoveRange(w, items.Count - w);
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].owner.live) continue;
            ClearFlag(pending[i].owner);
            pending.RemoveAt(i);
        }
    }

    private static void ClearFlag(Component c)
    {
        if (typeof(T) == typeof(IUpdatable)) c.inUpdate = false;
        else if (typeof(T) == typeof(IFixedUpdatable)) c.inFixed = false;
        else c.inLate = false;
    }
}
