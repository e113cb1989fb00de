using IronColumn.Engine.Scenes;

namespace IronColumn.Game.Content;

/// <summary>
/// Shots, hit effects, blasts, area hits and buff marks are made by the thousand in a battle: their
/// templates ("Bullet/...", "Effect/...", "Buff/...") are pooled, so a steady battle builds nothing. A reused one starts
/// exactly as a new one (see <see cref="TemplatePool"/>). Kept out are templates whose objects a
/// creator holds on to after they are gone, where a reused one would look alive to it.
/// </summary>
public static class ShotPools
{
    public static readonly string[] Folders = { "Bullet/", "Effect/", "Buff/" };

    /// <summary>Short-lived objects of other folders that a battle makes as often: the support troop's turret.</summary>
    public static readonly string[] Also = { "Weapon/AutoDirectShootCannon" };

    /// <summary>Templates of those folders that are always built.</summary>
    public static readonly IReadOnlySet<string> Built = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
    {
        // A supply box waits on the field to be picked up; it is no shot.
        "Buff/SprintBox",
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
