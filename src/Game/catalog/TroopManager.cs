namespace IronColumn.Game.Catalog;

/// <summary>The troop catalogue: five kinds, table rows merged with the saved player state.</summary>
public sealed partial class TroopManager
{
    public float preSetHp = 25f;
    public float preSetDps = 7f;
    public float preSetAmr = 1.11f;
    public float preSetMob = 20f;
    public List<TroopData> playerTroopData = new();
}
