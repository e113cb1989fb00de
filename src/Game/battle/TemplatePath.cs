using System.Collections.Concurrent;
using System.Globalization;

namespace IronColumn.Game.Battle;

/// <summary>
/// The template path forms that several folders build from a catalogue ID, named once so the
/// registering content and the spawning code cannot drift apart.
/// </summary>
public static class TemplatePath
{
    public const string Tank = "Tank/Tank";
    public const string Enemy = "EnemyUnit/EN";
    public const string Troop = "PlayerUnit/FR";
    public const string Weapon = "Weapon/";
    public const string Bullet = "Bullet/";
    public const string Effect = "Effect/";

    public static string OfTank(int id) => Tank + Id(id);

    public static string OfEnemy(int id) => Enemy + Id(id);

    public static string OfTroop(int id) => Troop + Id(id);

    public static string OfWeapon(int id) => Weapon + Id(id);

    private static readonly ConcurrentDictionary<(string folder, string name), string> joined = new();
    private const int MaxJoined = 4096;

    /// <summary>
    /// <paramref name="folder"/> + <paramref name="name"/>, built once per pair: guns and bullets
    /// name their shot and hit effect this way on every shot.
    /// </summary>
    public static string Join(string folder, string name)
    {
        folder ??= "";
        name ??= "";
        if (joined.TryGetValue((folder, name), out var path)) return path;
        path = folder + name;
        // Names come from templates, so the pairs are few; a runaway caller just stops being cached.
        if (joined.Count < MaxJoined) joined.TryAdd((folder, name), path);
        return path;
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
