/*
 * Holds one driver's record, in which figures that TankManManager rewrites from its table row at
 * init sit beside player state such as equiped and possess.
 */
namespace IronColumn.Game.Catalog;

/// <summary>The tank's driver: his skills by slot, his level and the saved state.</summary>
public sealed class TankManData
{
    public int ID;
    public string? name;
    public string? des;
    public int iconIndex;
    public int level;
    public int quality;
    public int qLevel;
    public bool newGet;
    public bool equiped;
    public int possess;
    public int[] skillIDs = new int[4];
    public int[] specialSkillIDs = new int[2];
    /// <summary>
    /// Starts with ten filled entries, so indexes 0 to 9 give an object even before the table row
    /// replaces the array.
    /// </summary>
    public TankManUpInfo[] tankManUpInfos = NewUpInfos();
    public int upItemID;
    public UnitType type;
    public int trialCount;
    public int goldPrice;

    private static TankManUpInfo[] NewUpInfos()
    {
        var a = new TankManUpInfo[10];
        for (int i = 0; i < a.Length; i++) a[i] = new TankManUpInfo();
        return a;
    }
}
