using IronColumn.Game.Content.Enemies;


namespace IronColumn.Game.Content.Bosses;

/// <summary>The boss and building kinds that have their own templates here.</summary>
public static class BossKinds
{
    public static IEnumerable<EnemyKind> All => EnemyKinds.All.Where(k => k.Archetype is EnemyArchetype.WarMachine or EnemyArchetype.SpawnBuilding);
}
