/*
 * Carries one troop's record between the save, the table rows and the battle figures.
 * TroopManager.Troop fills it, and CallTroopAttr reads it without changing it.
 */
using System.Numerics;

namespace IronColumn.Game.Catalog;

/// <summary>One kind of foot soldier: table figures rewritten at every start, the player's state from the save.</summary>
public sealed class TroopData
{
    public int ID;
    public string? name;
    public string? des;
    public int iconIndex;
    public UnitType type;
    public GroundType groundType;
    public GroundType atkType;
    public SizeType sizeType;
    public SizeType atkSizeType;
    public int quality;
    public int qLevel;
    /// <summary>
    /// The source of quality and qLevel: whoever changes it must derive both again, as TroopLvUp
    /// does.
    /// </summary>
    public int level;
    /// <summary>
    /// Base value before the level ratio, like armour, shield, mobility and dps; CallTroopAttr
    /// returns the scaled ones.
    /// </summary>
    public float maxHp;
    public float maxArmor;
    public float maxShield;
    public float mobility;
    public float moveSpd;
    public float dps;
    public float atkSpd;
    public float atkRange;
    public Vector2 aoeRange;
    public int bulletNum;
    public float hpRecoverVolume;
    public bool newGet;
    public bool equiped;
    public int possess;
    /// <summary>
    /// Troop writes -1 into the last two entries of a new record and extends a shorter array to
    /// five.
    /// </summary>
    public int[] moduleIDs = new int[5];
    public int moduleSlotNum;
    public int upItemID;
    public TroopUpInfo[] troopUpInfos = NewUpInfos();
    public int trialCount;
    public int energyPT;
    public int goldPT;
    public int sciencePT;
    public int maxBuildNum;
    public float buildCD;
    public int needEnPt;

    private static TroopUpInfo[] NewUpInfos()
    {
        var a = new TroopUpInfo[10];
        for (int i = 0; i < a.Length; i++) a[i] = new TroopUpInfo();
        return a;
    }
}
