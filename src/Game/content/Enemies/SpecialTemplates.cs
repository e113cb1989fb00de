using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Bosses;
using IronColumn.Game.Content.Effects;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The enemy kinds whose behaviour is a component of its own rather than an archetype of the
/// table: bosses, casters, heavy robots and the special machines. One row per kind.
/// </summary>
public static class SpecialTemplates
{
    private static readonly List<(int id, Func<int, GameObject> build)> rows = new();

    public static IReadOnlyList<(int id, Func<int, GameObject> build)> Rows
    {
        get
        {
            if (rows.Count == 0) Build();
            return rows;
        }
    }

    public static IEnumerable<int> IDs => Rows.Select(r => r.id);

    public static void Register()
    {
        CasterEffects.Register();
        HeavyRobotPictures.Register();
        ChargerPictures.Register();
        Troops.NpcTemplates.Register();
        foreach (var (id, build) in Rows)
        {
            int k = id;
            var b = build;
            Templates.Register(EnemyTemplates.Path(k), () => b(k));
        }
    }

    private static void Build()
    {
        Init221016();
        Init222009();
        Init221007();
        Init221015();
    }

    // A large BALANCE walker with a short reach: the heavy robot, whose loadout reshapes it.
    private static void Init221016() => Add(HeavyRobotTemplate.ID, HeavyRobotTemplate.Build);
    // SHOOT, supply 60, a reach of 50 and a speed of 10: the trooper boss that rushes about the tank.
    private static void Init222009() => Add(ChargerTemplates.TrooperBossID, ChargerTemplates.TrooperBoss);
    // Supply 60, reach 50, a blast of 3.5: the titan boss with its pound and blade.
    private static void Init221007() => Add(ChargerTemplates.TitanBossID, ChargerTemplates.TitanBoss);
    // A large BALANCE kind with a short reach and a blast of 3.5: the titan that pounds the ground.
    private static void Init221015() => Add(ChargerTemplates.TitanID, ChargerTemplates.PlainTitan);

    private static void Add(int id, Func<int, GameObject> build) => rows.Add((id, build));
}
