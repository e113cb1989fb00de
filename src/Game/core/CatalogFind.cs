/*
 * Finds catalogue entries by ID in the lists of the game manager's sub-managers, all through Last,
 * and gives null when nothing matches.
 */
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Core;

/// <summary>Last-match lookups over the catalogue lists that the save code and the trial timers walk.</summary>
public static class CatalogFind
{
    public static VehicleData? Vehicle(GameManager gm, int id) => Last(gm.vehicleMgr.playerVehicleData, d => d.ID == id);
    public static WeaponData? Weapon(GameManager gm, int id) => Last(gm.weaponMgr.playerWeaponData, d => d.ID == id);
    public static TroopData? Troop(GameManager gm, int id) => Last(gm.troopMgr.playerTroopData, d => d.ID == id);
    public static TankManData? TankMan(GameManager gm, int id) => Last(gm.tankManMgr.tankManDatas, d => d.ID == id);
    public static ItemData? Item(GameManager gm, int id) => Last(gm.itemMgr.itemDatas, d => d.itemID == id);

    /// <summary>
    /// Walks the whole list without stopping early: with IDs 5, 7, 5 a search for 5 returns the
    /// third entry.
    /// </summary>
    private static T? Last<T>(List<T> list, Func<T, bool> match) where T : class
    {
        T? found = null;
        foreach (var x in list)
            if (match(x)) found = x;
        return found;
    }
}
