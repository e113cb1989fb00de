using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.UI;

/// <summary>
/// A list of listeners (a button's click). Invoke calls a snapshot, so listeners may add or remove
/// listeners while it runs; a listener that is a method of a destroyed component is skipped, and one
/// that throws is logged without stopping the others.
/// </summary>
public sealed class UIEvent
{
    private readonly List<Action> listeners = new(2);
    private Action[]? snapshot;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action listener)
    {
        listeners.Add(listener);
        snapshot = null;
    }

    /// <summary>Removes one registration of the listener (the latest added).</summary>
    public void RemoveListener(Action listener)
    {
        int i = listeners.LastIndexOf(listener);
        if (i >= 0) listeners.RemoveAt(i);
        snapshot = null;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        snapshot = null;
    }

    public void Invoke()
    {
        if (listeners.Count == 0) return;
        // The array is replaced, never changed, when listeners change, so a running loop keeps its own.
        var current = snapshot ??= listeners.ToArray();
        foreach (var l in current)
        {
            if (UIEventGuard.TargetGone(l)) continue;
            try { l(); }
            catch (Exception e) { UIEventGuard.Report(l, e); }
        }
    }
}

/// <summary>A list of listeners that take a value (a toggle's state, a slider's value).</summary>
public sealed class UIEvent<T>
{
    private readonly List<Action<T>> listeners = new(2);
    private Action<T>[]? snapshot;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<T> listener)
    {
        listeners.Add(listener);
        snapshot = null;
    }

    public void RemoveListener(Action<T> listener)
    {
        int i = listeners.LastIndexOf(listener);
        if (i >= 0) listeners.RemoveAt(i);
        snapshot = null;
    }

    public void RemoveAllListeners()
    {
        listeners.Clear();
        snapshot = null;
    }

    public void Invoke(T value)
    {
        if (listeners.Count == 0) return;
        // The array is replaced, never changed, when listeners change, so a running loop keeps its own.
        var current = snapshot ??= listeners.ToArray();
        foreach (var l in current)
        {
            if (UIEventGuard.TargetGone(l)) continue;
            try { l(value); }
            catch (Exception e) { UIEventGuard.Report(l, e); }
        }
    }
}

internal static class UIEventGuard
{
    // A lambda's target is its closure and cannot be checked; a method group's target is the component.
    public static bool TargetGone(Delegate d) => d.Target is EngineObject o && o.IsDestroyed;

    public static void Report(Delegate d, Exception e) =>
        Log.Line($"UI listener {d.Method.DeclaringType?.Name}.{d.Method.Name}: {e}");
}
