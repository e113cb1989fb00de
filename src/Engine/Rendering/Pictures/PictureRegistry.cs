using IronColumn.Engine.Diagnostics;

namespace IronColumn.Engine.Rendering.Pictures;

/// <summary>
/// Named picture recipes. A builder runs on first use and its recipe is kept; names match
/// without regard to case, like template paths. An unknown name is logged once and yields null,
/// so the host draws nothing for it rather than failing.
/// </summary>
public static class PictureRegistry
{
    private static readonly Dictionary<string, Func<PictureRecipe>> builders = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, PictureRecipe> built = new(StringComparer.OrdinalIgnoreCase);
    private static readonly HashSet<string> reportedMissing = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Names => builders.Keys.OrderBy(n => n, StringComparer.Ordinal);

    public static void Register(string name, Func<PictureRecipe> builder)
    {
        builders[name] = builder;
        built.Remove(name);
        reportedMissing.Remove(name);
    }

    public static void Register(string name, PictureRecipe recipe) => Register(name, () => recipe);

    public static bool Exists(string name) => builders.ContainsKey(name);

    public static PictureRecipe? Get(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (built.TryGetValue(name, out var recipe)) return recipe;
        if (!builders.TryGetValue(name, out var builder))
        {
            if (reportedMissing.Add(name)) Log.Line($"Picture: no recipe named {name}");
            return null;
        }
        try
        {
            recipe = builder();
        }
        catch (Exception e)
        {
            if (reportedMissing.Add(name)) Log.Line($"Picture: recipe {name} failed: {e.Message}");
            return null;
        }
        built[name] = recipe;
        return recipe;
    }

    /// <summary>Forgets every recipe; for tests.</summary>
    public static void Clear()
    {
        builders.Clear();
        built.Clear();
        reportedMissing.Clear();
    }
}
