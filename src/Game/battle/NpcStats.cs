using IronColumn.Game.Catalog;

namespace IronColumn.Game.Battle;

/// <summary>
/// The stats a scene gives its characters and buildings over their templates' values. Each value
/// also becomes the original a buff returns to.
/// </summary>
public static class NpcStats
{
    public static void Body(Unit u, float maxHP, float armor, float shield, float mobility)
    {
        u.hp = u.maxHp = u.maxHPOrigin = maxHP;
        u.armor = u.armorOrigin = armor;
        u.shield = u.shieldOrigin = shield;
        u.mobility = u.mobilityOrigin = mobility;
    }

    public static void Kinds(Unit u, UnitType type, GroundType ground, GroundType atk, SizeType size, SizeType atkSize)
    {
        u.type = type;
        u.groundType = ground;
        u.atkType = atk;
        u.sizeType = size;
        u.atkSizeType = atkSize;
    }

    public static void Ready(Unit u, float moveSpd, int bulletNum)
    {
        u.moveSpd = u.spdOrigin = moveSpd;
        u.bulletNum = bulletNum;
        u.cantAttack = false;
    }

    /// <summary>In the battle and awake at once, without waiting to come into view.</summary>
    public static void Born(Unit u)
    {
        u.SetUnitBorn();
        u.activeUnit = true;
    }

    /// <summary>A character given no speed keeps pace with the equipped tank.</summary>
    public static float Pace(float given) => given > 0f ? given : GameLink.vehicleMgr?.equipedVehicleData?.moveSpd ?? 0f;

    /// <summary>The defence of a scene that gives none: a tenth above the battle level's ratio.</summary>
    public static float Defence(BattleManager? bm) => 1.1f * ActiveNPC.LevelDefence(bm?.battleLevel ?? 1);
}
