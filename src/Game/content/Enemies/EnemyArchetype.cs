namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// How an enemy kind fights. Where a kind moves follows from its body (soldiers and walkers walk,
/// vehicles drive, flyers fly, emplacements stand); a few archetypes bring a movement of their own.
/// A new way of fighting adds a value here and one case to <see cref="EnemyBehaviours"/>.
/// </summary>
public enum EnemyArchetype
{
    // ---- on foot ----
    /// <summary>Fires a rifle whose hits land at once.</summary>
    Rifleman,
    /// <summary>A rifleman whose hits may be followed by a rocket.</summary>
    RocketRifleman,
    /// <summary>Two guns that flash together; one hit, two splashes.</summary>
    TwinGunner,
    /// <summary>A rifle that fires visible bullets, which a moving target can dodge.</summary>
    TracerRifleman,
    /// <summary>A rifle with a shoulder gun beside it.</summary>
    PackGunner,
    /// <summary>One slow, hard shot that lands at once.</summary>
    Sniper,
    /// <summary>Fires visible bullets from a heavy gun held at the shoulder.</summary>
    Gunner,
    /// <summary>One rocket per attack from a launcher held in both arms.</summary>
    Rocketeer,
    /// <summary>Two rockets per attack from a twin launcher.</summary>
    TwinRocketeer,
    /// <summary>A launcher in each hand: two rockets per attack.</summary>
    DualRocketeer,
    /// <summary>A double launcher in each hand: four rockets per attack.</summary>
    QuadRocketeer,
    /// <summary>A soldier with a turning rocket pod on his back that fires the whole salvo at once.</summary>
    PodGunner,
    /// <summary>Lobs grenades that burst where they land.</summary>
    GrenadeMan,
    /// <summary>Cuts with a circular saw at arm's length.</summary>
    SawMan,
    /// <summary>Cuts with a chainsaw at arm's length.</summary>
    ChainSawMan,
    /// <summary>Burns what its flame reaches.</summary>
    Flamer,
    /// <summary>Never attacks: walks among its fellows and heals those near it.</summary>
    Medic,

    // ---- machines (and the shock trooper, whose coil is a machine's gun) ----
    /// <summary>A turning gun (two barrels for a twin gun) that fires visible bullets.</summary>
    Gun,
    /// <summary>A beam whose hits land at once.</summary>
    Beam,
    /// <summary>Shells shown only as a blast at the target.</summary>
    Blast,
    /// <summary>A raised barrel that lobs shells in an arc.</summary>
    Lob,
    /// <summary>A turning rack that fires one shot from every tube at once.</summary>
    Salvo,
    /// <summary>A turning emitter whose energy balls may weaken what they hit.</summary>
    Magic,
    /// <summary>Several guns on one body, each on its own interval.</summary>
    Mixed,
    /// <summary>A lightning arc that burns its target and jumps to those near it.</summary>
    Lightning,
    /// <summary>A robot that slashes with its blade arm.</summary>
    BladeRobot,
    /// <summary>A robot that punches; with an area in its row the blow lands through its fist's contact box.</summary>
    FistRobot,
    /// <summary>A fast robot with a ram that hurts what it runs into, and a blade for what stands.</summary>
    Charger,
    /// <summary>A robot that holds its firing pose while its gun fires.</summary>
    GunRobot,
    /// <summary>A gatling fixed on the hull, fired along its barrel while spun up.</summary>
    MountedGatling,
    /// <summary>A rocket tube fixed on the hull, fired along its barrel.</summary>
    MountedRocket,
    /// <summary>A twin launcher that aims every frame and fires when its clip says so.</summary>
    RocketBattery,
    /// <summary>Drops rolling mines from a hatch on its interval while its foe is on the field.</summary>
    MineLayer,
    /// <summary>Flies straight at a target and blows itself up.</summary>
    AirKamikaze,
    /// <summary>Runs along the ground at a target and blows itself up.</summary>
    GroundKamikaze,

    // ---- own templates (registered by their behaviour's files) ----
    /// <summary>A walking war machine boss that runs through a shuffled list of attacks.</summary>
    WarMachine,
    /// <summary>A building that stands still and lets out its garrison when it falls.</summary>
    SpawnBuilding,
    /// <summary>A heavy walking robot whose random loadout reshapes it.</summary>
    HeavyRobot,
    /// <summary>The trooper boss: twin guns, runs, rushes and jumps about its foe.</summary>
    TrooperBoss,
    /// <summary>The titan boss: runs, rushes, pounds the ground and chops with its blade.</summary>
    TitanBoss,
    /// <summary>The titan robot that walks up and pounds the ground.</summary>
    Titan,
    /// <summary>The boss that teleports between the view's edges and strafes, bombs, lays funnels or fires a laser.</summary>
    CasterBoss,
    /// <summary>The caster that teleports and throws energy balls.</summary>
    Caster,
    /// <summary>The stone eye set in a scene: falling stones and shines.</summary>
    StoneEye,
    /// <summary>A standing post that mounts turrets drawn at random.</summary>
    TurretPost,
    /// <summary>A standing carriage that rolls mines at what stands on its side.</summary>
    MineThrower,
    /// <summary>A submarine that dives under its target and surfaces to fire a volley straight up.</summary>
    Submarine,
    /// <summary>A heavy carriage whose short barrel lobs grenades along the arc that reaches its target.</summary>
    GrenadeCarriage,
    /// <summary>A cart that rolls at its foe and blows up on the first it touches.</summary>
    BombCart,
    /// <summary>A soldier whose three-tube launcher fires staggered homing missiles.</summary>
    MissileTrooper,
    /// <summary>A vehicle with a mounted pod of homing missiles.</summary>
    MissileCarrier,
    /// <summary>A flyer whose two lasers sweep the ground below it.</summary>
    AirStrafer,
}
