namespace IronColumn.Engine.UI;

/// <summary>
/// A list of listeners (a button's click). Invoke calls a snapshot, so listeners may add or remove
/// listeners while it runs; a listener that is a method of a destroyed component is skipped, and one
/// that throws is logged without stopping the others.
/// </summary>
public sealed class UIEvent
{
    private readonly ListenerList<Action> listeners = new();

    public int ListenerCount => listeners.Count;
    public void AddListener(Action listener) => listeners.Add(listener);
    /// <summary>Removes one registration of the listener (the latest added).</summary>
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var l in listeners.Snapshot())
        {
            if (ListenerList<Action>.TargetGone(l)) continue;
            try { l(); }
            catch (Exception e) { ListenerList<Action>.Report(l, e); }
        }
    }
}

/// <summary>A list of listeners that take a value (a toggle's state, a slider's value).</summary>
public sealed class UIEvent<T>
{
    private readonly ListenerList<Action<T>> listeners = new();

    public int ListenerCount => listeners.Count;
    public void AddListener(Action<T> listener) => listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke(T value)
    {
        foreach (var l in listeners.Snapshot())
        {
            if (ListenerList<Action<T>>.TargetGone(l)) continue;
            try { l(value); }
            catch (Exception e) { ListenerList<Action<T>>.Report(l, e); }
        }
    }
}
