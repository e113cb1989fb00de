namespace IronColumn.Game.Core;

/// <summary>One running trial: the item and the game-clock time it started.</summary>
public sealed class CDData
{
    public int ID;
    public DateTime startTime;
    /// <summary>Recomputed by every refresh; not saved.</summary>
    public TimeSpan leftTime;
}
