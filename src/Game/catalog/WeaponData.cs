using System.Numerics;

namespace IronColumn.Game.Catalog;

/// <summary>
/// One cannon: table fields rewritten by its row at every start, player fields from the save,
/// quality and qLevel derived from level. Shared by reference with every screen and battle weapon.
/// </summary>
public sealed class WeaponData
{
    public int ID;
    public string? name;
    public string? des;
    public int iconIndex;
    public UnitType wpType;
    public WeaponENType enType;
    /// <summary>Saved, but recomputed from <see cref="level"/> on load.</summary>
    public int quality;
    public int qLevel;
    public int level;
    public bool active;
    public float dps;
    public float bulletNum;
    public float atkSpd;
    public float atkRange;
    public Vector2 aoeRange;
    public GroundType groundType;
    public SizeType sizeType;
    public bool newGet;
    public int possess;
    /// <summary>[0] graded or -1, [1] graded, [2] single, [3] and [4] always -1.</summary>
    public int[] moduleIDs = new int[5];
    public int moduleSlotNum;
    public int upItemID;
    public WeaponUpInfo[] wpUpInfos = NewUpInfos();
    public int trialCount;
    public int energyPT;
    public int goldPT;
    public int sciencePT;

    private static WeaponUpInfo[] NewUpInfos()
    {
        var a = new WeaponUpInfo[10];
        for (int i = 0; i < a.Length; i++) a[i] = new WeaponUpInfo();
        return a;
    }
}
