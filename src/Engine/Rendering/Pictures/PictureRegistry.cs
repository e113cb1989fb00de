using System.Runtime.CompilerServices;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Scenes;

namespace IronColumn.Engine.Rendering.Pictures;

/// <summary>
/// Named picture recipes. A builder runs on first use and its recipe is kept; names match
/// without regard to case, like template paths. An unknown name is logged once and yields null,
/// so the host draws nothing for it rather than failing. A variant ("name@variant") is drawn from
/// the named picture by the variant's rule when first used, whichever of the two registered first.
/// </summary>
public static class PictureRegistry
{
    private static readonly Dictionary<string, Func<PictureRecipe>> builders = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, PictureRecipe> built = new(StringComparer.OrdinalIgnoreCase);
    private static readonly HashSet<string> reportedMissing = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Names => builders.Keys.OrderBy(n => n, StringComparer.Ordinal);

    private static readonly RegistrationSites sites = new("Picture", StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<string, Func<PictureRecipe, PictureRecipe>> variants = new(StringComparer.OrdinalIgnoreCase);
    private static readonly RegistrationSites variantSites = new("Picture variant", StringComparer.OrdinalIgnoreCase);

    public const char VariantMark = '@';

    /// <summary>The name of a picture's variant.</summary>
    public static string Variant(string name, string variant) => name + VariantMark + variant;

    /// <summary>Registers the rule that draws a variant from any picture; a variant already registered throws.</summary>
    public static void RegisterVariant(string variant, Func<PictureRecipe, PictureRecipe> derive,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        variantSites.Claim(variant, file, line);
        variants[variant] = derive;
    }

    private static bool Split(string name, out string picture, out Func<PictureRecipe, PictureRecipe>? derive)
    {
        int at = name.LastIndexOf(VariantMark);
        picture = at > 0 ? name[..at] : "";
        derive = null;
        return at > 0 && variants.TryGetValue(name[(at + 1)..], out derive);
    }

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

    public static bool Exists(string name) =>
        builders.ContainsKey(name) || (Split(name, out var picture, out _) && Exists(picture));

    public static PictureRecipe? Get(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (built.TryGetValue(name, out var recipe)) return recipe;
        if (!builders.TryGetValue(name, out var builder))
        {
            if (Split(name, out var picture, out var derive) && Get(picture) is { } source)
            {
                builder = () => derive!(source);
            }
            else
            {
                if (reportedMissing.Add(name)) Log.Line($"Picture: no recipe named {name}");
                return null;
            }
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
        variants.Clear();
        variantSites.Clear();
        BasicPictures.Forget();
        built.Clear();
        reportedMissing.Clear();
    }
}
