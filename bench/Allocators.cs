using IronColumn.Engine.Core;

namespace IronColumn.Bench;

/// <summary>Which kinds of ticking component allocate when ticked on their own, in bytes per step.</summary>
internal static class Allocators
{
    /// <param name="passes">Steps measured per kind; keep them under a second so no timed buff runs out meanwhile.</param>
    /// <param name="top">How many of the largest to print.</param>
    public static void Print(string indent, int passes, int top = int.MaxValue)
    {
        var all = new List<Component>();
        Runtime.FindComponents(all, true);
        var byType = new Dictionary<Type, List<Component>>();
        foreach (var c in all)
        {
            if (c is not (IUpdatable or IFixedUpdatable or ILateUpdatable)) continue;
            if (!byType.TryGetValue(c.GetType(), out var list)) byType[c.GetType()] = list = new List<Component>();
            list.Add(c);
        }
        // A first round lets the runtime finish compiling the ticks, which allocates on its own.
        foreach (var list in byType.Values) Tick(list, 5);
        var rows = new List<(string Name, int Count, double Bytes)>();
        foreach (var (type, list) in byType)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Tick(list, passes);
            double bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)passes;
            if (bytes >= 1) rows.Add((type.Name, list.Count, bytes));
        }
        if (rows.Count == 0) Console.WriteLine($"{indent}no component allocates when ticked on its own");
        foreach (var r in rows.OrderByDescending(r => r.Bytes).Take(top))
            Console.WriteLine($"{indent}allocates: {r.Name} x{r.Count}: {r.Bytes:F0} bytes per step");
    }

    private static void Tick(List<Component> list, int passes)
    {
        for (int p = 0; p < passes; p++)
            foreach (var c in list)
            {
                if (c.IsDestroyed) continue;
                if (c is IFixedUpdatable fu) fu.FixedUpdate();
                if (c is IUpdatable up) up.Update();
                if (c is ILateUpdatable lu) lu.LateUpdate();
            }
    }
}
