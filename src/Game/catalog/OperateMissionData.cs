namespace IronColumn.Game.Catalog;

/// <summary>Play counts of a mission, read back from the save and kept as they are.</summary>
public sealed class OperateMissionData
{
    public int missionID;
    public int normalCount;
    public int chalangeCount;
}
