using IronColumn.Game.Catalog;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// One enemy kind's template: how it fights, its body and its look. Its stats come from the enemy
/// table when it wakes. Soldiers are drawn from their gear, machines from their frame; the livery
/// and the rank mark tell kinds of one family apart.
/// </summary>
public sealed record EnemyKind(int ID, EnemyArchetype Archetype, bool IsMachine, SoldierGear Gear, MachineLook Look,
    EnemyLivery Livery, int Mark, float Size, string BulletName, float BulletScale, int Barrels, bool Drops, bool Own = false)
{
    /// <summary>The size class of its body: soldiers are small, machines by their frame.</summary>
    public SizeType BodyClass => IsMachine ? MachinePictures.Class(Look) : SizeType.SMALL;

    public bool Flies => IsMachine && MachinePictures.Flies(Look);

    /// <summary>Built and registered by its behaviour's own template rather than from a body and an archetype.</summary>
    public bool OwnTemplate => Own;
}

/// <summary>
/// The archetype table: one row per kind of the enemy table. A row reads as: ID, how it fights,
/// its body, its livery and rank mark, then size, shot and muzzles. The figures that chose each
/// row (reach, salvo, interval, area, speed, size class) are the enemy table's; the comments say
/// which of them decided.
/// </summary>
public static class EnemyKinds
{
    private static readonly List<EnemyKind> kinds = new();
    private static Dictionary<int, EnemyKind>? byID;

    public static IReadOnlyList<EnemyKind> All
    {
        get
        {
            if (kinds.Count == 0) Build();
            return kinds;
        }
    }

    public static EnemyKind? Get(int id)
    {
        if (byID == null)
        {
            var map = new Dictionary<int, EnemyKind>();
            foreach (var k in All) map.Add(k.ID, k);
            byID = map;
        }
        return byID.TryGetValue(id, out var kind) ? kind : null;
    }

    private static void Build()
    {
        InitLarge();
        InitBalance();
        InitShoot();
        InitBomb();
        InitSupport();
    }

    private static void InitLarge()
    {
        // A slow siege crawler whose one shell a second bursts over a radius of 10.
        Add(Machine(200002, EnemyArchetype.Lob, MachineLook.Crawler, EnemyLivery.Ash, 3, 1f, "ENGrenade1"));
        // Three shots every 0.1 s and no speed: a post whose two mounts take turrets drawn at random.
        Add(Own(200003, EnemyArchetype.TurretPost, MachineLook.Emplacement));
        // The buildings and the war machine are drawn and registered by the bosses' templates.
        Add(Own(200004, EnemyArchetype.SpawnBuilding, MachineLook.Building));
        Add(Own(200005, EnemyArchetype.SpawnBuilding, MachineLook.Building));
        Add(Own(200006, EnemyArchetype.WarMachine, MachineLook.WarMachine));
        // 200007 and 200008 share their figures (three shots every 2 s, area 2, standing): a carriage that rolls
        // mines at what stands on its side, and a launcher firing a ripple of three.
        Add(Own(200007, EnemyArchetype.MineThrower, MachineLook.Launcher));
        Add(Machine(200008, EnemyArchetype.Salvo, MachineLook.Launcher, EnemyLivery.Night, 1, 1f, "ENBLRocket1", 0.7f, barrels: 3));
        // Fixed hit points, ten shots every 3 s over a reach of 20, never moves: the stone eye.
        Add(Own(200009, EnemyArchetype.StoneEye, MachineLook.Eye));
        // Nine shots every 2 s over 15, standing: a nine-gun battery.
        Add(Machine(200010, EnemyArchetype.Salvo, MachineLook.Emplacement, EnemyLivery.Crimson, 2, 1.15f, "LongUnitBL1", 0.6f, barrels: 9));
        // The boss of boss events: eighteen shots every 2 s over 50 with an area: a fortress of rockets, shells and a gatling.
        Add(Machine(200011, EnemyArchetype.Mixed, MachineLook.Bastion, EnemyLivery.Gold, 3, 1f, "ENBLRocket1", 0.8f, barrels: 6));
        // A large kind over the field (AIR) with fixed hit points, ten shots every 4 s and a speed of 3: the
        // submarine, which dives under its target and surfaces to fire a volley straight up.
        Add(Own(200012, EnemyArchetype.Submarine, MachineLook.Submarine));
    }

    private static void InitBalance()
    {
        // Armoured close-range gunner behind a shield.
        Add(Soldier(221001, EnemyArchetype.Gunner, SoldierGear.Shield, EnemyLivery.Rust, 0, 1.1f, "ENBullet1"));
        // Small kinds whose reach is only a couple of units fight at arm's length.
        Add(Soldier(221002, EnemyArchetype.SawMan, SoldierGear.Saw, EnemyLivery.Rust, 0, 1f));
        Add(Soldier(221004, EnemyArchetype.SawMan, SoldierGear.Saw, EnemyLivery.Crimson, 1, 1.08f));
        Add(Soldier(221008, EnemyArchetype.ChainSawMan, SoldierGear.ChainSaw, EnemyLivery.Rust, 0, 1f));
        Add(Soldier(221013, EnemyArchetype.ChainSawMan, SoldierGear.ChainSaw, EnemyLivery.Crimson, 1, 1.08f));
        // One hit every 0.1 s at arm's length: a shock trooper whose coil arcs into what it touches.
        Add(Soldier(221010, EnemyArchetype.Lightning, SoldierGear.Coil, EnemyLivery.Violet, 0, 1f));
        // 221003, 221011 and 221012 share their figures (medium, six blows every 1.5 s, reach 3): one robot frame, blades and a fist.
        Add(Machine(221003, EnemyArchetype.BladeRobot, MachineLook.Robot, EnemyLivery.Rust, 0));
        Add(Machine(221011, EnemyArchetype.BladeRobot, MachineLook.Robot, EnemyLivery.Ash, 1));
        Add(Machine(221012, EnemyArchetype.FistRobot, MachineLook.Robot, EnemyLivery.Night, 2));
        // The same blows at twice the speed: a charger with a ram.
        Add(Machine(221005, EnemyArchetype.Charger, MachineLook.Robot, EnemyLivery.Ember, 3, 1.05f));
        // Four shells every 1.5 s over 10 with an area of 2: a gun carriage.
        Add(Machine(221006, EnemyArchetype.Blast, MachineLook.Artillery, EnemyLivery.Rust, 0));
        // A defence kind with a wide blow (3 by 2): a brawler that lands from the sky and strikes with its fists.
        Add(Machine(221009, EnemyArchetype.FistRobot, MachineLook.Robot, EnemyLivery.Sand, 0, 1.1f, drops: true));
        // Supply 60, reach 50, speed 10, area 3.5: the titan boss; its twin with twice the hit points and a
        // third of the bite: the same rushing boss, in gold.
        Add(Own(221007, EnemyArchetype.TitanBoss, MachineLook.Titan));
        Add(Own(221014, EnemyArchetype.TitanBoss, MachineLook.Titan, EnemyLivery.Gold, 3));
        // Large, reach 4 with an area: the titan that pounds the ground, and the heavy robot whose loadout reshapes it.
        Add(Own(221015, EnemyArchetype.Titan, MachineLook.Titan));
        Add(Own(221016, EnemyArchetype.HeavyRobot, MachineLook.Mech));
        // Small robots: five blows at reach 2.5, and seven shots at reach 5 from one that drops in.
        Add(Machine(221017, EnemyArchetype.BladeRobot, MachineLook.Scout, EnemyLivery.Toxic, 0));
        Add(Machine(221018, EnemyArchetype.GunRobot, MachineLook.Scout, EnemyLivery.Frost, 1, 1f, "ENBullet1", 0.4f, drops: true));
    }

    private static void InitShoot()
    {
        // Small ground kinds with single shots every 0.1 s: riflemen, told apart by reach and coat.
        Add(Soldier(222001, EnemyArchetype.Rifleman, SoldierGear.Rifle, EnemyLivery.Rust, 0, 1f));
        Add(Soldier(222003, EnemyArchetype.Rifleman, SoldierGear.Rifle, EnemyLivery.Ash, 1, 1.05f));
        Add(Soldier(222006, EnemyArchetype.Rifleman, SoldierGear.Rifle, EnemyLivery.Sand, 0, 0.92f));
        // A slow, hard single shot: a rocket.
        Add(Soldier(222002, EnemyArchetype.Rocketeer, SoldierGear.Bazooka, EnemyLivery.Rust, 0, 1f, "ENBLRocket1", 0.6f));
        // Twice the shield and a steady stream: two guns.
        Add(Soldier(222008, EnemyArchetype.TwinGunner, SoldierGear.TwinGuns, EnemyLivery.Crimson, 0, 1f));
        Add(Soldier(222020, EnemyArchetype.Gunner, SoldierGear.HeavyGun, EnemyLivery.Rust, 0, 1.15f, "ENBullet1"));
        Add(Soldier(222021, EnemyArchetype.Flamer, SoldierGear.Flamer, EnemyLivery.Rust, 0, 1f));
        // Strong against medium kinds over a reach of 8: bullets you can see coming.
        Add(Soldier(222022, EnemyArchetype.TracerRifleman, SoldierGear.Carbine, EnemyLivery.Night, 0, 1.05f, "ENBullet1"));
        // Seven hits every 2 s at reach 5: a rifle and a shoulder gun.
        Add(Soldier(222023, EnemyArchetype.PackGunner, SoldierGear.ShoulderGun, EnemyLivery.Rust, 1, 1.08f));

        // Small flying kinds with a short interval: drones.
        Add(Machine(222004, EnemyArchetype.Gun, MachineLook.Drone, EnemyLivery.Rust, 0, 1f, "ENBullet1", 0.4f));
        Add(Machine(222015, EnemyArchetype.Gun, MachineLook.Drone, EnemyLivery.Sand, 0, 0.9f, "ENBullet1", 0.4f, barrels: 2));
        Add(Machine(222016, EnemyArchetype.Gun, MachineLook.Drone, EnemyLivery.Crimson, 2, 1.1f, "ENBullet1", 0.45f, barrels: 2));
        // Six shots every 2 s: a drone that fires a six-tube salvo.
        Add(Machine(222014, EnemyArchetype.Salvo, MachineLook.Drone, EnemyLivery.Night, 1, 1.05f, "ENBullet1", 0.4f, barrels: 6));
        // Medium flyers: 222018 and 222024 share their figures (two shots every 0.1 s): gunships.
        Add(Machine(222018, EnemyArchetype.Gun, MachineLook.Gunship, EnemyLivery.Rust, 0, 1f, "ENBullet1", 0.5f, barrels: 2));
        Add(Machine(222024, EnemyArchetype.Gun, MachineLook.Gunship, EnemyLivery.Sand, 1, 1f, "ENBullet1", 0.5f, barrels: 2));
        // 222017 and 222019 share their figures (two hits every 2 s over 10): jets, one with two sweeping lasers, one with an arc.
        Add(Own(222017, EnemyArchetype.AirStrafer, MachineLook.Jet, EnemyLivery.Ash, 1));
        Add(Machine(222019, EnemyArchetype.Lightning, MachineLook.Jet, EnemyLivery.Violet, 2));
        // A medium flyer whose shots burst over 1: a saucer with a turning gun.
        Add(Machine(222011, EnemyArchetype.Salvo, MachineLook.Saucer, EnemyLivery.Toxic, 0, 1f, "ENBLRocket1", 0.5f));

        // Medium ground kinds with steady fire: 222005, 222012 and 222013 share their figures (armoured cars).
        Add(Machine(222005, EnemyArchetype.Gun, MachineLook.Buggy, EnemyLivery.Rust, 0, 1f, "ENBullet1"));
        Add(Machine(222012, EnemyArchetype.Gun, MachineLook.Buggy, EnemyLivery.Sand, 1, 1.05f, "ENBullet1"));
        Add(Machine(222013, EnemyArchetype.Gun, MachineLook.Buggy, EnemyLivery.Night, 2, 1.05f, "ENBullet1", 0.5f, barrels: 2));
        Add(Machine(222025, EnemyArchetype.Gun, MachineLook.LightTank, EnemyLivery.Rust, 0, 1f, "ENBullet1", 0.6f));
        Add(Machine(222026, EnemyArchetype.Gun, MachineLook.LightTank, EnemyLivery.Crimson, 1, 1.05f, "ENBullet1", 0.6f, barrels: 2));
        // A fast medium gunner: a gatling bike.
        Add(Machine(222007, EnemyArchetype.MountedGatling, MachineLook.Bike, EnemyLivery.Rust, 0, 1f, "ENBullet1"));
        // A very short interval split over two barrels reads as a beam.
        Add(Machine(222010, EnemyArchetype.Beam, MachineLook.LaserWalker, EnemyLivery.Rust, 0));
        // Large, slow, steady fire over 9: heavy walkers.
        Add(Machine(222027, EnemyArchetype.GunRobot, MachineLook.Mech, EnemyLivery.Sand, 0, 1f, "ENBullet1", 0.6f, barrels: 2));
        Add(Machine(222028, EnemyArchetype.Mixed, MachineLook.Mech, EnemyLivery.Night, 1, 1f, "ENBullet1", 0.6f, barrels: 3));
        // Supply 60, reach 50, speed 10, two shots every 3 s: the trooper boss who runs, rushes and jumps about the tank.
        Add(Own(222009, EnemyArchetype.TrooperBoss, MachineLook.Mech));
    }

    private static void InitBomb()
    {
        // Rocket infantry: one, two, two from two hands, four.
        Add(Soldier(223001, EnemyArchetype.TwinRocketeer, SoldierGear.TwinLauncher, EnemyLivery.Rust, 0, 1.1f, "ENBLRocket1", 0.65f));
        Add(Soldier(223002, EnemyArchetype.Rocketeer, SoldierGear.Bazooka, EnemyLivery.Crimson, 1, 1.05f, "ENBLRocket1", 0.6f));
        Add(Soldier(223005, EnemyArchetype.DualRocketeer, SoldierGear.DualLauncher, EnemyLivery.Sand, 0, 1f, "ENBLRocket1", 0.55f));
        Add(Soldier(223006, EnemyArchetype.QuadRocketeer, SoldierGear.QuadLauncher, EnemyLivery.Rust, 1, 1.05f, "ENBLRocket1", 0.5f));
        // One shot every 1.5 s over 10, strong against large kinds: an anti-tank marksman.
        Add(Soldier(223003, EnemyArchetype.Sniper, SoldierGear.Sniper, EnemyLivery.Ash, 0, 1f));
        // Three hits a second over 9, strong against medium kinds: a rifleman with rockets.
        Add(Soldier(223026, EnemyArchetype.RocketRifleman, SoldierGear.Rifle, EnemyLivery.Ember, 2, 1.05f));
        // Small BOMB kinds with a long reach and a blast of 1.5: grenade throwers.
        Add(Soldier(223024, EnemyArchetype.GrenadeMan, SoldierGear.Grenadier, EnemyLivery.Rust, 0, 1f, "ENGrenade1", 0f));
        Add(Soldier(223025, EnemyArchetype.GrenadeMan, SoldierGear.Grenadier, EnemyLivery.Crimson, 1, 1.06f, "ENGrenade1", 0f));
        // Salvos of four and six small blasts every 2 s: missile infantry.
        // Launchers of homing missiles, one tube a missile: six for 223015 and 223016, three for 223017
        // (soldiers: the small frame gives their class).
        Add(Own(223015, EnemyArchetype.MissileTrooper, MachineLook.Scout));
        Add(Own(223016, EnemyArchetype.MissileTrooper, MachineLook.Scout, EnemyLivery.Ash, 1));
        Add(Own(223017, EnemyArchetype.MissileTrooper, MachineLook.Scout, EnemyLivery.Sand));

        // BOMB kinds with a long interval, a wide reach and a blast of radius 1: they spend themselves.
        Add(Machine(223007, EnemyArchetype.AirKamikaze, MachineLook.BombDrone, EnemyLivery.Rust, 0));
        Add(Machine(223008, EnemyArchetype.GroundKamikaze, MachineLook.BombBot, EnemyLivery.Rust, 0));
        // 223009, 223010 and 223011 share their figures (two rockets every 1.8 s over 8, strong against large): rocket trucks.
        Add(Machine(223009, EnemyArchetype.MountedRocket, MachineLook.RocketTruck, EnemyLivery.Rust, 0, 1f, "ENBLRocket1", 0.6f));
        Add(Machine(223010, EnemyArchetype.RocketBattery, MachineLook.RocketTruck, EnemyLivery.Sand, 1, 1f, "ENBLRocket1", 0.6f, barrels: 2));
        Add(Machine(223011, EnemyArchetype.Gun, MachineLook.RocketTruck, EnemyLivery.Night, 2, 1f, "ENBLRocket1", 0.6f, barrels: 2));
        // Medium and large BOMB kinds with a blast of 2: tanks that lob shells.
        Add(Machine(223012, EnemyArchetype.Lob, MachineLook.LightTank, EnemyLivery.Sand, 0, 1f, "ENGrenade1", 0f));
        // Its twin 223012 lobs; this one sows rolling mines ahead of its advance.
        Add(Machine(223028, EnemyArchetype.MineLayer, MachineLook.LightTank, EnemyLivery.Ember, 1, 1.1f, "RollMine1", 0f));
        // A large carriage whose short barrel lobs grenades along the arc that reaches its target.
        Add(Own(223013, EnemyArchetype.GrenadeCarriage, MachineLook.HeavyTank));
        // Large, a blast of 2 and a speed of 3: a cart that rolls at the tank and blows up on the first foe it touches.
        Add(Own(223014, EnemyArchetype.BombCart, MachineLook.HeavyTank));
        // 223018 and 223019 share their figures (five small blasts every 2 s): halftracks with a pod of homing missiles.
        Add(Own(223018, EnemyArchetype.MissileCarrier, MachineLook.Halftrack));
        Add(Own(223019, EnemyArchetype.MissileCarrier, MachineLook.Halftrack, EnemyLivery.Night, 1));
        // Large salvos every 2 s: launchers with four, twelve and twenty tubes.
        Add(Machine(223031, EnemyArchetype.Salvo, MachineLook.Launcher, EnemyLivery.Sand, 0, 1f, "ENBLRocket1", 0.7f, barrels: 4));
        Add(Machine(223033, EnemyArchetype.Salvo, MachineLook.Launcher, EnemyLivery.Ash, 2, 1f, "ENBLRocket1", 0.7f, barrels: 4));
        Add(Machine(223032, EnemyArchetype.Salvo, MachineLook.Launcher, EnemyLivery.Crimson, 0, 1f, "ENBLRocket1", 0.55f, barrels: 12));
        Add(Machine(223034, EnemyArchetype.Salvo, MachineLook.Launcher, EnemyLivery.Toxic, 1, 1f, "ENBLRocket1", 0.55f, barrels: 12));
        Add(Machine(223030, EnemyArchetype.Salvo, MachineLook.Launcher, EnemyLivery.Rust, 3, 1.1f, "ENBLRocket1", 0.45f, barrels: 20));

        // Flying BOMB kinds: bombers by size, with as many tubes as their salvo.
        Add(Machine(223020, EnemyArchetype.Salvo, MachineLook.Bomber, EnemyLivery.Rust, 0, 1f, "ENBLRocket1", 0.7f));
        Add(Machine(223022, EnemyArchetype.Salvo, MachineLook.Bomber, EnemyLivery.Ash, 1, 1f, "ENBLRocket1", 0.55f, barrels: 4));
        Add(Machine(223023, EnemyArchetype.Salvo, MachineLook.Bomber, EnemyLivery.Night, 2, 1f, "ENBLRocket1", 0.55f, barrels: 4));
        Add(Machine(223027, EnemyArchetype.Salvo, MachineLook.Bomber, EnemyLivery.Sand, 0, 0.95f, "ENBLRocket1", 0.55f, barrels: 3));
        Add(Machine(223021, EnemyArchetype.Salvo, MachineLook.HeavyBomber, EnemyLivery.Rust, 0, 1f, "ENBLRocket1", 0.9f));
        Add(Machine(223036, EnemyArchetype.Salvo, MachineLook.HeavyBomber, EnemyLivery.Ash, 1, 1f, "ENBLRocket1", 0.6f, barrels: 7));
        Add(Machine(223037, EnemyArchetype.Salvo, MachineLook.HeavyBomber, EnemyLivery.Night, 2, 1f, "ENBLRocket1", 0.6f, barrels: 5));
        // Fifteen small blasts every 2 s: a gunship that carpets the ground.
        Add(Machine(223029, EnemyArchetype.Salvo, MachineLook.Gunship, EnemyLivery.Ember, 2, 1f, "ENBLRocket1", 0.4f, barrels: 15));
        // Ground-only flyers with ten hits a second and an area of 4: strafers whose two lasers sweep the ground.
        Add(Own(223038, EnemyArchetype.AirStrafer, MachineLook.Gunship));
        Add(Own(223039, EnemyArchetype.AirStrafer, MachineLook.HeavyBomber, EnemyLivery.Toxic, 3));
        // Ten and twenty blasts every 2 and 2.5 s: a saucer and a mothership with racks.
        Add(Machine(223040, EnemyArchetype.Salvo, MachineLook.Saucer, EnemyLivery.Rust, 1, 1f, "ENBLRocket1", 0.45f, barrels: 10));
        Add(Machine(223041, EnemyArchetype.Salvo, MachineLook.Mothership, EnemyLivery.Rust, 0, 1f, "ENBLRocket1", 0.45f, barrels: 20));
        // Reach 50 from the air, twenty shots every 5 s: the caster that teleports and throws energy balls.
        Add(Own(223035, EnemyArchetype.Caster, MachineLook.Saucer));
        // Supply 60, reach 50 from the air: the teleporting energy boss.
        Add(Own(223004, EnemyArchetype.CasterBoss, MachineLook.Mothership));
    }

    private static void InitSupport()
    {
        // The one SUPPORT kind on the ground, medium-sized: a short reach, a fast pulse and an attack sized
        // from hit points: a field-repair robot that walks among its fellows.
        Add(Machine(224004, EnemyArchetype.Medic, MachineLook.Robot, EnemyLivery.Frost, 3, 1f));
        // Flying SUPPORT kinds over a reach of 15: saucers whose energy balls slow what they hit.
        Add(Machine(224001, EnemyArchetype.Magic, MachineLook.Saucer, EnemyLivery.Frost, 0, 1f, "ENMagicBL1", 0.6f));
        Add(Machine(224002, EnemyArchetype.Magic, MachineLook.Saucer, EnemyLivery.Frost, 2, 1f, "ENMagicBL1", 0.5f));
        Add(Machine(224003, EnemyArchetype.Magic, MachineLook.Mothership, EnemyLivery.Frost, 1, 0.9f, "ENMagicBL1", 0.7f));
        // Supply 30, reach 50, ten shots every 5 s, the slowest flyer: the largest of the energy-ball saucers, a mothership.
        Add(Machine(224005, EnemyArchetype.Magic, MachineLook.Mothership, EnemyLivery.Violet, 3, 1.1f, "ENMagicBL1", 1f));
    }

    private static EnemyKind Soldier(int id, EnemyArchetype archetype, SoldierGear gear, EnemyLivery livery, int mark, float size,
        string bullet = "", float bulletScale = 0.5f, int barrels = 1) =>
        new(id, archetype, false, gear, MachineLook.Drone, livery, mark, size, bullet, bulletScale, barrels, false);

    private static EnemyKind Machine(int id, EnemyArchetype archetype, MachineLook look, EnemyLivery livery, int mark, float size = 1f,
        string bullet = "", float bulletScale = 0.5f, int barrels = 1, bool drops = false) =>
        new(id, archetype, true, SoldierGear.Rifle, look, livery, mark, size, bullet, bulletScale, barrels, drops);

    /// <summary>
    /// A kind whose template its behaviour's own file registers (the bosses' buildings and war machine, the
    /// special templates); the row keeps it in the table, where the roster's tests find it.
    /// </summary>
    private static EnemyKind Own(int id, EnemyArchetype archetype, MachineLook look, EnemyLivery livery = EnemyLivery.Rust, int mark = 0) =>
        new(id, archetype, true, SoldierGear.Rifle, look, livery, mark, 1f, "", 0f, 0, false, Own: true);

    private static void Add(EnemyKind kind) => kinds.Add(kind);
}
