using System.Numerics;

namespace IronColumn.Game.Catalog;

/// <summary>An enemy kind of the battle's enemy table, at the battle level it was built for.</summary>
public sealed class UnitData
{
    public int ID;
    public UnitType type;
    public GroundType groundType;
    public GroundType atkType;
    public SizeType sizeType;
    public SizeType atkSizeType;
    public int level;
    public float maxHp;
    public float maxArmor;
    public float maxShield;
    public float dps;
    public int bulletNum;
    public float atkSpd;
    public float atkRange;
    public Vector2 aoeRange;
    public float mobility;
    public float moveSpd;
    public float hpRecoverVolume;
    public int energyPT;
    public int sciencePT;
    /// <summary>Spawn cost: budget unit of random waves, kill-gold multiplier, base of the stat growth.</summary>
    public int supply;
}
