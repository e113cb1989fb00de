using IronColumn.Game.Content.Enemies;


namespace IronColumn.Game.Content.Bosses;

/// <summary>The boss and building kinds that have their own templates here.</summary>
public static class BossKinds
{
    public static IEnumerable<EnemyKind> All => EnemyKinds.All.Where(Owns);

    /// <summary>War machines and spawning buildings are built here, not by the soldier and machine templates.</summary>
    public static bool Owns(EnemyKind kind) => kind.Archetype is EnemyArchetype.WarMachine or EnemyArchetype.SpawnBuilding;
}
