using IronColumn.Engine.Core;

namespace IronColumn.Engine.Rendering;

/// <summary>
/// Resolves the order the host draws in, back to front:
/// by sorting layer (table order of <see cref="SortingLayers"/>), then sorting order, then creation
/// order. A renderer under a <see cref="SortingGroup"/> takes the group's layer and order, so the
/// whole group draws as one unit; inside it, the renderers sort by their own layer and order.
/// </summary>
public static class DrawOrder
{
    private static readonly Comparison<DrawItem> compare = static (a, b) => Compare(in a, in b);

    // Last frame's order. Frames rarely change it, so each build re-keys the renderers in that
    // order, appends the new ones and sorts only when the keys are out of order. Every key ends
    // in an instance id, so the order is total and any sort gives the same result.
    private static readonly List<DrawItem> last = new(1024);
    private static int stamp;

    static DrawOrder()
    {
        Runtime.ResetSystems += () => last.Clear();
    }

    /// <summary>Fills <paramref name="into"/> (cleared first) with every live renderer in draw order.</summary>
    public static void Build(List<DrawItem> into)
    {
        into.Clear();
        int now = ++stamp;
        foreach (var item in last)
        {
            if (item.Sprite is { } s)
            {
                if (s.registryIndex < 0 || s.orderStamp == now) continue;
                s.orderStamp = now;
                into.Add(Make(s, null, s.SortingLayerName, s.SortingOrder));
            }
            else if (item.Line is { } l)
            {
                if (l.registryIndex < 0 || l.orderStamp == now) continue;
                l.orderStamp = now;
                into.Add(Make(null, l, l.SortingLayerName, l.SortingOrder));
            }
        }
        foreach (var s in RenderRegistry.Sprites)
        {
            if (s.orderStamp == now) continue;
            s.orderStamp = now;
            into.Add(Make(s, null, s.SortingLayerName, s.SortingOrder));
        }
        foreach (var l in RenderRegistry.Lines)
        {
            if (l.orderStamp == now) continue;
            l.orderStamp = now;
            into.Add(Make(null, l, l.SortingLayerName, l.SortingOrder));
        }
        if (!InOrder(into)) into.Sort(compare);
        last.Clear();
        last.AddRange(into);
    }

    private static bool InOrder(List<DrawItem> items)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items);
        for (int i = 1; i < span.Length; i++)
            if (Compare(span[i - 1], span[i]) > 0) return false;
        return true;
    }

    private static DrawItem Make(SpriteRenderer? s, LineRenderer? l, string layerName, int order)
    {
        Component c = (Component?)s ?? l!;
        int layer = SortingLayers.IndexOf(layerName);
        var group = FindGroup(c.Transform);
        if (group == null) return new DrawItem(s, l, layer, order, c.InstanceId, 0, 0, 0);
        return new DrawItem(s, l, SortingLayers.IndexOf(group.SortingLayerName), group.SortingOrder, group.InstanceId, layer, order, c.InstanceId);
    }

    /// <summary>The nearest live sorting group on the object or up its parents.</summary>
    public static SortingGroup? FindGroup(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
        {
            var g = p.GameObject.GetComponent<SortingGroup>();
            if (g != null && g.IsActiveAndEnabled) return g;
        }
        return null;
    }

    private static int Compare(in DrawItem a, in DrawItem b)
    {
        int c = a.OuterLayer.CompareTo(b.OuterLayer);
        if (c != 0) return c;
        c = a.OuterOrder.CompareTo(b.OuterOrder);
        if (c != 0) return c;
        c = a.OuterId.CompareTo(b.OuterId);
        if (c != 0) return c;
        c = a.InnerLayer.CompareTo(b.InnerLayer);
        if (c != 0) return c;
        c = a.InnerOrder.CompareTo(b.InnerOrder);
        if (c != 0) return c;
        return a.InnerId.CompareTo(b.InnerId);
    }
}
