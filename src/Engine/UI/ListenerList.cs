using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.UI;

/// <summary>The listener storage behind <see cref="UIEvent"/> and <see cref="UIEvent{T}"/>.</summary>
internal sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    private readonly List<TDelegate> items = new(2);
    private TDelegate[]? snapshot;

    public int Count => items.Count;

    public void Add(TDelegate d)
    {
        items.Add(d);
        snapshot = null;
    }

    public void Remove(TDelegate d)
    {
        int i = items.LastIndexOf(d);
        if (i < 0) return;
        items.RemoveAt(i);
        snapshot = null;
    }

    public void Clear()
    {
        items.Clear();
        snapshot = null;
    }

    // Replaced, never changed, when the listeners change, so a running loop keeps its own array.
    public TDelegate[] Snapshot() => snapshot ??= items.ToArray();

    // A lambda's target is its closure and cannot be checked; a method group's target is the component.
    public static bool TargetGone(Delegate d) => d.Target is EngineObject o && o.IsDestroyed;

    public static void Report(Delegate d, Exception e) =>
        Log.Line($"UI listener {d.Method.DeclaringType?.Name}.{d.Method.Name}: {e}");
}
