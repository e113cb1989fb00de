using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Bosses;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Battle;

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
        CasterPictures.Register();
        Troops.NpcTemplates.Register();
        foreach (var (id, build) in Rows)
        {
            int k = id;
            var b = build;
            Templates.Register(TemplatePath.OfEnemy(k), () => b(k));
        }
    }

    private static void Build()
    {
        Init221016();
        Init222009();
        Init221007();
        Init221015();
        Init223004();
        Init223035();
        Init200009();
    }

    // A large BALANCE walker with a short reach: the heavy robot, whose loadout reshapes it.
    private static void Init221016() => Add(HeavyRobotTemplate.ID, HeavyRobotTemplate.Build);
    // SHOOT, supply 60, a reach of 50 and a speed of 10: the trooper boss that rushes about the tank.
    private static void Init222009() => Add(ChargerTemplates.TrooperBossID, ChargerTemplates.TrooperBoss);
    // Supply 60, reach 50, a blast of 3.5: the titan boss with its pound and blade.
    private static void Init221007() => Add(ChargerTemplates.TitanBossID, ChargerTemplates.TitanBoss);
    // A large BALANCE kind with a short reach and a blast of 3.5: the titan that pounds the ground.
    private static void Init221015() => Add(ChargerTemplates.TitanID, ChargerTemplates.PlainTitan);

    // A large flying BOMB kind with a reach of 50: the teleporting energy boss.
    private static void Init223004() => Add(CasterBossTemplates.BossID, CasterBossTemplates.Boss);
    // A flying BOMB kind with a reach of 50 and a long interval: the caster that teleports and throws energy balls.
    private static void Init223035() => Add(CasterBossTemplates.CasterID, CasterBossTemplates.Caster);
    // A BOMB kind that never moves, with a long reach: the stone eye set in the scene.
    private static void Init200009() => Add(CasterBossTemplates.StoneEyeID, CasterBossTemplates.StoneEye);

    private static void Add(int id, Func<int, GameObject> build) => rows.Add((id, build));
}
