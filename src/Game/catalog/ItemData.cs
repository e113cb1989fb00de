namespace IronColumn.Game.Catalog;

/// <summary>An inventory item: gold, science points or an upgrade material, with the count the player owns.</summary>
public sealed class ItemData
{
    public int itemID;
    public int itemIconIndex;
    public string? itemName;
    public string? itemDes;
    public int itemNum;
    /// <summary>1..10 for a material, 0 for the currencies.</summary>
    public int quality;
    /// <summary>Read by the trial timers for IDs of 900000 and above; never set by this catalogue.</summary>
    public TimeSpan needTime;
}
