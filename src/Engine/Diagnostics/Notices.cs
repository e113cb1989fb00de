namespace IronColumn.Engine.Diagnostics;

/// <summary>
/// Messages the player must see (a save that cannot be written, a store kept aside): each is
/// logged, printed by the host on the console and shown in the window.
/// </summary>
public static class Notices
{
    private static readonly List<string> posted = new();

    /// <summary>Raised for each new notice; the host prints it.</summary>
    public static event Action<string>? Posted;

    public static IReadOnlyList<string> All { get { lock (posted) return posted.ToArray(); } }

    /// <summary>Posts a notice once: the same text again is not repeated.</summary>
    public static void Post(string text)
    {
        lock (posted)
        {
            if (posted.Contains(text)) return;
            posted.Add(text);
        }
        Log.Line("Notice: " + text);
        Posted?.Invoke(text);
    }

    public static void Clear() { lock (posted) posted.Clear(); }
}
