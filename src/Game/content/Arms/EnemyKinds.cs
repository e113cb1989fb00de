namespace IronColumn.Game.Content.Arms;

/// <summary>
/// The archetype table: one row per enemy kind that has a template. Small ground kinds of the
/// enemy table whose figures fit a rifleman (short interval, single shots), a rocket trooper
/// (a BOMB kind with a long interval) or a heavy gunner (armoured or shielded, steady fire).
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
    }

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

    private static void Add(EnemyKind kind) => kinds.Add(kind);
}
