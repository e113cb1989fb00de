using System.Runtime.CompilerServices;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;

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

    private static readonly RegistrationSites sites = new("Picture", StringComparer.OrdinalIgnoreCase);

    /// <summary>Registers a recipe builder; a name already registered throws, naming both places.</summary>
    public static void Register(string name, Func<PictureRecipe> builder,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        sites.Claim(name, file, line);
        builders[name] = builder;
        built.Remove(name);
        reportedMissing.Remove(name);
    }

    public static void Register(string name, PictureRecipe recipe,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => Register(name, () => recipe, file, line);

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
        sites.Clear();
        BasicPictures.Forget();
        built.Clear();
        reportedMissing.Clear();
    }
}
