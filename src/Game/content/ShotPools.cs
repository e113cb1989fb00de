using IronColumn.Engine.Scenes;

namespace IronColumn.Game.Content;

/// <summary>
/// Shots, hit effects, blasts and area hits are made by the thousand in a battle: their templates
/// ("Bullet/...", "Effect/...") are pooled, so a steady battle builds nothing. A reused one starts
/// exactly as a new one (see <see cref="TemplatePool"/>). Kept out are templates whose objects a
/// creator holds on to after they are gone, where a reused one would look alive to it.
/// </summary>
public static class ShotPools
{
    public static readonly string[] Folders = { "Bullet/", "Effect/" };

    /// <summary>Short-lived objects of other folders that a battle makes as often: the support troop's turret.</summary>
    public static readonly string[] Also = { "Weapon/AutoDirectShootCannon" };

    /// <summary>Templates of those folders that are always built.</summary>
    public static readonly IReadOnlySet<string> Built = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
    {
    };

    public static bool InFolders(string path)
    {
        foreach (var f in Folders)
            if (path.StartsWith(f, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>Pools every registered template of the folders but those kept out; after all content has registered.</summary>
    public static void Register()
    {
        foreach (var path in Templates.Paths.ToArray())
            if (InFolders(path) && !Built.Contains(path)) Templates.Pool(path);
        foreach (var path in Also) Templates.Pool(path);
    }
}
