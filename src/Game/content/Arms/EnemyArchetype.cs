namespace IronColumn.Game.Content.Arms;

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
}

/// <summary>One enemy kind's template parameters; its stats come from the enemy table when it wakes.</summary>
public sealed record EnemyKind(int ID, EnemyArchetype Archetype, SoldierGear Gear, float Size, string BulletName, float BulletScale);
