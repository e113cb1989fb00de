namespace IronColumn.Game.Catalog;

/// <summary>A mission: its battle level, map picture, briefing and reward quality; passed is the only progress saved.</summary>
public sealed class MissionData
{
    public int missionID;
    public int level;
    public int imgIndex;
    public string? info;
    /// <summary>-1 in a record that no row has filled.</summary>
    public int rewardQuality = -1;
    public bool passed;
}
