namespace IronColumn.Game.Catalog;

/// <summary>The inventory: gold, science points and 100 upgrade materials with the counts owned, and the material picker.</summary>
public sealed partial class ItemManager
{
    public List<ItemData> itemDatas = new();
}
