namespace IronColumn.Game.Catalog;

/// <summary>What a troop gains at one quality.</summary>
public sealed class TroopUpInfo
{
    /// <summary>Index into the ability-icon bank (alibityIcons).</summary>
    public int iconIndex;
    /// <summary>Null when the text table has no row for the key.</summary>
    public string? upDes;
}
