namespace IronColumn.Game.Catalog;

/// <summary>
/// What the catalogue managers need from the game core: the ratio tables, the text lookup of the
/// start-up's language and the save of each catalogue section. The game manager fills it once;
/// tests fill it with fakes.
/// </summary>
public sealed class CatalogContext
{
    public LevelRatios ratios;
    /// <summary>The text of a key in the current language, or null when the key is missing.</summary>
    public Func<string, string?> SetTxt = _ => null;
    public Action SaveWeaponData = () => { };
    public Action SaveVehicleData = () => { };
    public Action SaveTroopData = () => { };
    public Action SaveTankManData = () => { };

    // The owners whose materials the picker looks at.
    public VehicleManager? vehicleMgr;
    public WeaponManager? weaponMgr;
    public TroopManager? troopMgr;
    public TankManManager? tankManMgr;

    public CatalogContext(LevelRatios ratios) => this.ratios = ratios;

    /// <summary>A context with freshly built ratio tables and no texts; for tools and tests.</summary>
    public static CatalogContext Standalone()
    {
        var r = new LevelRatios();
        r.InitGameData();
        return new CatalogContext(r);
    }
}
