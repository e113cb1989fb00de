namespace IronColumn.Game.Catalog;

/// <summary>The player's tank: its table values, the turret layouts and button rows of its eight stages, and the saved state.</summary>
public sealed class VehicleData
{
    public int ID;
    public string? name;
    public string? des;
    public int[] iconIndexes = new int[8];
    public int[] prefIDs = new int[8];
    public UnitType type;
    public SizeType sizeType;
    public int quality;
    public int qLevel;
    public int level;
    public float maxHp;
    public float maxArmor;
    public float maxShield;
    public float mobility;
    public float moveSpd;
    public float hpRecoverVolume;
    /// <summary>Slots 2j and 2j + 1 are the mounts of turret j, from the bottom; 0 is empty.</summary>
    public int[] equipedWeaponID = new int[8];
    /// <summary>Per turret from the bottom: {kind 0..4, mounts 0..2}; kind k takes weapons of class k - 1.</summary>
    public int[,] turretsGp1 = new int[4, 2];
    public int[,] turretsGp2 = new int[4, 2];
    public int[,] turretsGp3 = new int[4, 2];
    public int[,] turretsGp4 = new int[4, 2];
    public int[,] turretsGp5 = new int[4, 2];
    public int[,] turretsGp6 = new int[4, 2];
    public int[,] turretsGp7 = new int[4, 2];
    public int[,] turretsGp8 = new int[4, 2];
    public bool newGet;
    public bool equiped;
    public int possess;
    public int[] moduleIDs = new int[10];
    public int moduleSlotNum;
    /// <summary>Per button position: 0 hidden, 1..4 a button for weapons of class value - 1.</summary>
    public int[] tankSetBtnsTypeGp1 = new int[8];
    public int[] tankSetBtnsTypeGp2 = new int[8];
    public int[] tankSetBtnsTypeGp3 = new int[8];
    public int[] tankSetBtnsTypeGp4 = new int[8];
    public int[] tankSetBtnsTypeGp5 = new int[8];
    public int[] tankSetBtnsTypeGp6 = new int[8];
    public int[] tankSetBtnsTypeGp7 = new int[8];
    public int[] tankSetBtnsTypeGp8 = new int[8];
    public int upItemID;
    public TankUpInfo[] tankUpInfos = NewUpInfos();
    public int trialCount;
    public int energyPT;
    public int goldPT;
    public int sciencePT;
    public int killSkillID;
    public GroundType groundType;

    private static TankUpInfo[] NewUpInfos()
    {
        var a = new TankUpInfo[10];
        for (int i = 0; i < a.Length; i++) a[i] = new TankUpInfo();
        return a;
    }
}
