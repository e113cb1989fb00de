namespace IronColumn.Game.Catalog;

/// <summary>The cannon catalogue: one record per weapon, table rows merged with the saved player state.</summary>
public sealed partial class WeaponManager
{
    public float preSetDps = 10f;
    public float preSetRate1 = 2f / 3f;
    public float preSetRate2 = 0.9f;
    /// <summary>Every weapon record, in the order it was loaded or created.</summary>
    public List<WeaponData> playerWeaponData = new();
}
