using System.Globalization;
using System.Reflection;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Content.Missions;

/// <summary>Marks a static class whose <c>Describe()</c> gives the battle map of one mission.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false, Inherited = false)]
public sealed class MissionAttribute : Attribute
{
    public int MissionID { get; }
    public MissionAttribute(int missionID) => MissionID = missionID;
}

/// <summary>
/// Registers the battle scene of every mission that has a description. A description registers
/// itself by its attribute, so adding a mission is adding its one file.
/// </summary>
public static class Missions
{
    // Declared before All: static fields start in the order they are written.
    private static readonly List<string> refused = new();

    public static readonly IReadOnlyDictionary<int, Func<MissionDescription>> All = Discover();

    /// <summary>Classes refused a mission: one that claims an ID another holds (the first by name keeps it), or one with no Describe().</summary>
    public static IReadOnlyList<string> Refused => refused;

    private static Dictionary<int, Func<MissionDescription>> Discover()
    {
        var found = new SortedDictionary<int, Func<MissionDescription>>();
        var types = typeof(Missions).Assembly.GetTypes()
            .Where(t => t.IsDefined(typeof(MissionAttribute), false))
            .OrderBy(t => t.FullName, StringComparer.Ordinal);
        foreach (var t in types)
        {
            int id = t.GetCustomAttribute<MissionAttribute>()!.MissionID;
            var describe = t.GetMethod("Describe", BindingFlags.Public | BindingFlags.Static, Type.EmptyTypes);
            if (describe == null || describe.ReturnType != typeof(MissionDescription))
            {
                refused.Add(t.FullName + ": no public static Describe()");
                continue;
            }
            if (found.ContainsKey(id))
            {
                refused.Add(t.FullName + ": mission " + id.ToString(CultureInfo.InvariantCulture) + " is taken");
                continue;
            }
            found[id] = describe.CreateDelegate<Func<MissionDescription>>();
        }
        return new Dictionary<int, Func<MissionDescription>>(found);
    }

    public static void Register()
    {
        foreach (var d in Refused) Log.Line("Missions: " + d);
        foreach (var (id, describe) in All) BattleSceneBuilder.Register(id, describe);
    }
}
