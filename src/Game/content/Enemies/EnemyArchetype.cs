namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// How an enemy kind fights. New kinds add a row to <see cref="EnemyKinds"/>; a new way of
/// fighting adds a value here and one case to <see cref="EnemyTemplates"/>.
/// </summary>
public enum EnemyArchetype
{
    /// <summary>Walks in and fires a rifle whose hits land at once.</summary>
    Rifleman,
    /// <summary>Walks in and fires visible bullets from a heavy gun.</summary>
    Gunner,
    /// <summary>Walks in and fires slow rockets that burst where they hit.</summary>
    Rocketeer,
    /// <summary>Flies at a height over its target and fires visible bullets from a turning gun.</summary>
    AirGunner,
    /// <summary>Drives in and fires visible bullets from a turret.</summary>
    VehicleGunner,
    /// <summary>Flies straight at a target and blows itself up.</summary>
    AirKamikaze,
    /// <summary>Runs along the ground at a target and blows itself up.</summary>
    GroundKamikaze,
    /// <summary>A walking robot whose beam hits at once.</summary>
    HitScanWalker,
    /// <summary>Drives in and lands shells that show only as a blast at the target.</summary>
    HitScanVehicle,
    /// <summary>Walks up and cuts with a circular saw.</summary>
    SawMan,
    /// <summary>Walks up and cuts with a chainsaw.</summary>
    ChainSawMan,
    /// <summary>Walks up and burns what its flame reaches.</summary>
    Flamer,
    /// <summary>Never attacks: walks among its fellows and heals those near it.</summary>
    Medic,
    /// <summary>Walks in and lobs grenades that burst where they land.</summary>
    GrenadeMan,
    /// <summary>Drives in and lobs shells from its turret.</summary>
    LobTank,
    /// <summary>A walking war machine boss that runs through a shuffled list of attacks.</summary>
    WarMachine,
    /// <summary>A building that stands still and lets out its garrison when it falls.</summary>
    SpawnBuilding,
}

/// <summary>One enemy kind's template parameters; its stats come from the enemy table when it wakes.</summary>
public sealed record EnemyKind(int ID, EnemyArchetype Archetype, SoldierGear Gear, float Size, string BulletName, float BulletScale,
    MachineLook Look = MachineLook.Drone)
{
    /// <summary>Machines are drawn from their look; soldiers from their gear.</summary>
    public bool IsMachine => Archetype is not (EnemyArchetype.Rifleman or EnemyArchetype.Gunner or EnemyArchetype.Rocketeer
        or EnemyArchetype.SawMan or EnemyArchetype.ChainSawMan or EnemyArchetype.Flamer or EnemyArchetype.Medic or EnemyArchetype.GrenadeMan);
}
