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
        SpecialPictures.Register();
        Weapons.EnemyTurretTemplates.Register();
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
        Init200003();
        Init200007();
        Init200012();
        Init222017();
        Init223003();
        Init223005();
        Init223006();
        Init223009();
        Init223010();
        Init223013();
        Init223014();
        Init223015();
        Init223018();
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

    // A large SHOOT kind that never moves, three bullets a tenth of a second apart: a post of random turrets.
    private static void Init200003() => Add(200003, SpecialMachines.TurretPost);
    // A large BOMB kind that never moves, with a blast of 2: it rolls mines.
    private static void Init200007() => Add(200007, SpecialMachines.MineThrower);
    // A large kind that moves at 3 with a long interval and a blast: the scene's submarine.
    private static void Init200012() => Add(200012, SpecialMachines.Submarine);
    // A medium flyer with two shots every 2 s over a reach of 10: two sweeping lasers.
    private static void Init222017() => Add(222017, SpecialMachines.AirStrafer);
    // Small BOMB kinds on foot with long intervals: rocket troopers with two, two and four launchers.
    private static void Init223003() => Add(223003, SpecialSoldiers.TwinRocketMan);
    private static void Init223005() => Add(223005, SpecialSoldiers.TwoHandedRocketMan);
    private static void Init223006() => Add(223006, SpecialSoldiers.FourRocketMan);
    // Medium BOMB vehicles with two shots every 1.8 s: a launcher fired by its clip, and a mounted rocket gunner.
    private static void Init223009() => Add(223009, SpecialMachines.RocketVehicle);
    private static void Init223010() => Add(223010, SpecialMachines.RocketGunnerCar);
    // A large BOMB vehicle with one heavy shot and a blast of 2: a grenade cannon.
    private static void Init223013() => Add(223013, SpecialMachines.GrenadeCarriage);
    // A large BOMB kind with a blast of 2 and a speed of 3: the bomb cart.
    private static void Init223014() => Add(223014, SpecialMachines.BombCart);
    // Small BOMB kinds with salvos of six and a tiny blast: missile infantry.
    private static void Init223015() => Add(223015, SpecialSoldiers.MissileTrooper);
    // A medium BOMB kind with salvos of five: a vehicle with a mounted missile pod.
    private static void Init223018() => Add(223018, SpecialMachines.MissileCarrier);

    private static void Add(int id, Func<int, GameObject> build) => rows.Add((id, build));
}
