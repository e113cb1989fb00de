using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Rendering;

/// <summary>
/// The ordered table of sorting layers: a layer later in the table draws above an earlier one.
/// "Default" is always present. Content defines the rest once at start-up
/// (<c>SortingLayers.Define("Background", "Default", "Unit", "BuildingLine1")</c>). An unknown
/// name sorts as "Default" and is logged once.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly List<string> names = new() { Default };
    private static readonly Dictionary<string, int> index = new(StringComparer.Ordinal) { [Default] = 0 };
    private static readonly HashSet<string> reportedUnknown = new(StringComparer.Ordinal);

    public static IReadOnlyList<string> Names => names;

    /// <summary>Replaces the table with these layers, bottom first; "Default" is kept where given, else first.</summary>
    public static void Define(params string[] layerNames)
    {
        names.Clear();
        index.Clear();
        reportedUnknown.Clear();
        if (Array.IndexOf(layerNames, Default) < 0) Add(Default);
        foreach (var n in layerNames) Add(n);
    }

    /// <summary>Appends a layer on top of the others (no effect when it exists).</summary>
    public static void Add(string name)
    {
        if (string.IsNullOrEmpty(name) || index.ContainsKey(name)) return;
        index[name] = names.Count;
        names.Add(name);
    }

    public static bool Exists(string name) => index.ContainsKey(name);

    /// <summary>The name at a position of the table; outside it, "Default".</summary>
    public static string NameAt(int position) => position >= 0 && position < names.Count ? names[position] : Default;

    /// <summary>The layer's position from the bottom; unknown names sort as "Default".</summary>
    public static int IndexOf(string? name)
    {
        if (name != null && index.TryGetValue(name, out int i)) return i;
        if (reportedUnknown.Add(name ?? "")) Log.Line($"SortingLayer unknown '{name}', drawn as Default");
        return index[Default];
    }
}
