namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The archetype table: one row per enemy kind that has a template. Small ground kinds of the
/// enemy table whose figures fit a rifleman (short interval, single shots), a rocket trooper
/// (a BOMB kind with a long interval) or a heavy gunner (armoured or shielded, steady fire);
/// flying and driving machines, kamikazes and hit-scan robots by their movement kind and figures.
/// </summary>
public static class EnemyKinds
{
    private static readonly List<EnemyKind> kinds = new();

    public static IReadOnlyList<EnemyKind> All
    {
        get
        {
            if (kinds.Count == 0) Build();
            return kinds;
        }
    }

    public static EnemyKind? Get(int id) => All.FirstOrDefault(k => k.ID == id);

    private static void Build()
    {
        Init221001();
        Init222001();
        Init222002();
        Init222003();
        Init222006();
        Init222020();
        Init223001();
        Init223002();
        Init222004();
        Init222015();
        Init222016();
        Init222018();
        Init222024();
        Init222005();
        Init222012();
        Init222013();
        Init222025();
        Init222026();
        Init223007();
        Init223008();
        Init222010();
        Init221006();
        Init221002();
        Init221004();
        Init221008();
        Init221013();
        Init222021();
        Init224004();
        Init223024();
        Init223025();
        Init223012();
        Init223028();
        Init200006();
        Init200004();
        Init200005();
    }

    // A large walker with many bullets per attack and a short interval: the war machine boss.
    // Large defence kinds without an attack: buildings that hold a garrison.
    private static void Init200004() => Add(Machine(200004, EnemyArchetype.SpawnBuilding, MachineLook.Artillery, 1f, "", 0f));
    private static void Init200005() => Add(Machine(200005, EnemyArchetype.SpawnBuilding, MachineLook.Artillery, 1f, "", 0f));
    private static void Init200006() => Add(Machine(200006, EnemyArchetype.WarMachine, MachineLook.Artillery, 1f, "", 0f));

    // Armoured close-range gunner behind a shield.
    private static void Init221001() => Add(new EnemyKind(221001, EnemyArchetype.Gunner, SoldierGear.Shield, 1.1f, "ENBullet1", 0.5f));
    private static void Init222001() => Add(new EnemyKind(222001, EnemyArchetype.Rifleman, SoldierGear.Rifle, 1f, "", 0f));
    // A slow, hard single shot: a rocket.
    private static void Init222002() => Add(new EnemyKind(222002, EnemyArchetype.Rocketeer, SoldierGear.Bazooka, 1f, "ENBLRocket1", 0.6f));
    private static void Init222003() => Add(new EnemyKind(222003, EnemyArchetype.Rifleman, SoldierGear.Rifle, 1.05f, "", 0f));
    private static void Init222006() => Add(new EnemyKind(222006, EnemyArchetype.Rifleman, SoldierGear.Rifle, 0.92f, "", 0f));
    private static void Init222020() => Add(new EnemyKind(222020, EnemyArchetype.Gunner, SoldierGear.HeavyGun, 1.15f, "ENBullet1", 0.5f));
    // Two rockets per attack that burst over a radius of 1.
    private static void Init223001() => Add(new EnemyKind(223001, EnemyArchetype.Rocketeer, SoldierGear.Bazooka, 1.15f, "ENBLRocket1", 0.75f));
    private static void Init223002() => Add(new EnemyKind(223002, EnemyArchetype.Rocketeer, SoldierGear.Bazooka, 1.05f, "ENBLRocket1", 0.6f));

    // Small fast drones and gunships: flying kinds with a short interval.
    private static void Init222004() => Add(Machine(222004, EnemyArchetype.AirGunner, MachineLook.Drone, 1f, "ENBullet1", 0.4f));
    private static void Init222015() => Add(Machine(222015, EnemyArchetype.AirGunner, MachineLook.Drone, 0.9f, "ENBullet1", 0.4f));
    private static void Init222016() => Add(Machine(222016, EnemyArchetype.AirGunner, MachineLook.Gunship, 0.9f, "ENBullet1", 0.5f));
    private static void Init222018() => Add(Machine(222018, EnemyArchetype.AirGunner, MachineLook.Gunship, 1f, "ENBullet1", 0.5f));
    private static void Init222024() => Add(Machine(222024, EnemyArchetype.AirGunner, MachineLook.Jet, 1f, "ENBullet1", 0.5f));
    // Medium ground kinds with steady fire: armoured cars and light tanks.
    private static void Init222005() => Add(Machine(222005, EnemyArchetype.VehicleGunner, MachineLook.Buggy, 1f, "ENBullet1", 0.5f));
    private static void Init222012() => Add(Machine(222012, EnemyArchetype.VehicleGunner, MachineLook.Buggy, 1.05f, "ENBullet1", 0.5f));
    private static void Init222013() => Add(Machine(222013, EnemyArchetype.VehicleGunner, MachineLook.LightTank, 0.9f, "ENBullet1", 0.55f));
    private static void Init222025() => Add(Machine(222025, EnemyArchetype.VehicleGunner, MachineLook.LightTank, 1f, "ENBullet1", 0.6f));
    private static void Init222026() => Add(Machine(222026, EnemyArchetype.VehicleGunner, MachineLook.LightTank, 1.05f, "ENBullet1", 0.6f));
    // BOMB kinds with a long interval, a wide reach and a blast of radius 1: they spend themselves.
    private static void Init223007() => Add(Machine(223007, EnemyArchetype.AirKamikaze, MachineLook.BombDrone, 1f, "", 0f));
    private static void Init223008() => Add(Machine(223008, EnemyArchetype.GroundKamikaze, MachineLook.BombBot, 1f, "", 0f));
    // A very short interval split over two barrels reads as a beam.
    private static void Init222010() => Add(Machine(222010, EnemyArchetype.HitScanWalker, MachineLook.LaserWalker, 1f, "", 0f));
    // Slow, long-reach shots with a blast of radius 2: shells.
    private static void Init221006() => Add(Machine(221006, EnemyArchetype.HitScanVehicle, MachineLook.Artillery, 1f, "", 0f));

    // Small kinds whose reach is only a couple of units: they fight at arm's length.
    private static void Init221002() => Add(new EnemyKind(221002, EnemyArchetype.SawMan, SoldierGear.Saw, 1f, "", 0f));
    private static void Init221004() => Add(new EnemyKind(221004, EnemyArchetype.SawMan, SoldierGear.Saw, 1.08f, "", 0f));
    private static void Init221008() => Add(new EnemyKind(221008, EnemyArchetype.ChainSawMan, SoldierGear.ChainSaw, 1f, "", 0f));
    private static void Init221013() => Add(new EnemyKind(221013, EnemyArchetype.ChainSawMan, SoldierGear.ChainSaw, 1.08f, "", 0f));
    // Four damage splits and a 2 s interval: bursts of flame.
    private static void Init222021() => Add(new EnemyKind(222021, EnemyArchetype.Flamer, SoldierGear.Flamer, 1f, "", 0f));

    // The one SUPPORT kind on foot: a short reach, a fast pulse and an attack sized from hit points.
    private static void Init224004() => Add(new EnemyKind(224004, EnemyArchetype.Medic, SoldierGear.Medic, 1f, "", 0f));

    // Small BOMB kinds with a long reach and a blast of 1.5: grenade throwers.
    private static void Init223024() => Add(new EnemyKind(223024, EnemyArchetype.GrenadeMan, SoldierGear.Rifle, 1f, "ENGrenade1", 0f));
    private static void Init223025() => Add(new EnemyKind(223025, EnemyArchetype.GrenadeMan, SoldierGear.Rifle, 1.06f, "ENGrenade1", 0f));
    // Medium BOMB kinds with a blast of 2: light tanks that lob shells.
    private static void Init223012() => Add(Machine(223012, EnemyArchetype.LobTank, MachineLook.LightTank, 1f, "ENGrenade1", 0f));
    private static void Init223028() => Add(Machine(223028, EnemyArchetype.LobTank, MachineLook.LightTank, 1.1f, "ENGrenade1", 0f));

    private static EnemyKind Machine(int id, EnemyArchetype archetype, MachineLook look, float size, string bullet, float bulletScale) =>
        new(id, archetype, SoldierGear.Rifle, size, bullet, bulletScale, look);

    private static void Add(EnemyKind kind) => kinds.Add(kind);
}
