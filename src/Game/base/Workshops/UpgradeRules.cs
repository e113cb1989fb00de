using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Base;

/// <summary>What one level costs: a material, gold and (from quality 6) science points.</summary>
public readonly record struct UpgradePrice(int itemID, int itemNum, int gold, int science);

/// <summary>
/// Prices and the upgrade check of the four workshops. Every price reads the economy tables at the
/// item's current quality; the step out of a quality's last level is paid at that quality.
/// </summary>
public static class UpgradeRules
{
    public const int Gold = 990001;
    public const int Science = 990002;

    /// <summary>Material base of a tank or troop class; BALANCE uses the DEFENCE line.</summary>
    private static int LineOf(UnitType type, int defence) => type switch
    {
        UnitType.SHOOT => defence + 10000,
        UnitType.BOMB => defence + 20000,
        UnitType.SUPPORT => defence + 30000,
        _ => defence,
    };

    private static int Q(int quality) => Math.Clamp(quality, 1, 10) - 1;

    public static UpgradePrice TankPrice(GameData g, VehicleData v)
    {
        int i = Q(v.quality);
        return new UpgradePrice(LineOf(v.type, 1000009) + v.quality, g.basicM[i], g.basicG[i], v.quality >= 6 ? g.basicS[i] : 0);
    }

    public static UpgradePrice WeaponPrice(GameData g, WeaponData w)
    {
        int i = Q(w.quality);
        return new UpgradePrice(w.upItemID + w.quality - 1, g.basicM[i], g.smallG[i], w.quality >= 6 ? g.smallS[i] : 0);
    }

    public static UpgradePrice TroopPrice(GameData g, TroopData t)
    {
        int i = Q(t.quality);
        return new UpgradePrice(LineOf(t.type, 1210009) + t.quality, g.basicM[i], 2 * g.smallG[i], t.quality >= 6 ? 2 * g.smallS[i] : 0);
    }

    public static UpgradePrice TankManPrice(GameData g, TankManData m)
    {
        int i = Q(m.quality);
        return new UpgradePrice(m.upItemID + m.quality - 1, g.basicM[i], g.basicG[i], m.quality >= 6 ? g.basicS[i] : 0);
    }

    /// <summary>
    /// The check: the material first, then gold, then science from quality 6. A refusal keeps
    /// only the material's ID; a pass holds the prices to pay.
    /// </summary>
    public static (bool ok, UpgradePrice paid) Check(ItemManager items, UpgradePrice price, int quality)
    {
        var refused = new UpgradePrice(price.itemID, 0, 0, 0);
        if (items.GetItemNumByID(price.itemID) < price.itemNum) return (false, refused);
        if (items.GetItemNumByID(Gold) < price.gold) return (false, refused);
        if (quality < 6) return (true, price with { science = 0 });
        if (items.GetItemNumByID(Science) < price.science) return (false, refused);
        return (true, price);
    }

    /// <summary>Takes the prices of a passed check; the item records change in place.</summary>
    public static void Pay(ItemManager items, UpgradePrice paid)
    {
        Take(items, Gold, paid.gold);
        Take(items, Science, paid.science);
        Take(items, paid.itemID, paid.itemNum);
    }

    private static void Take(ItemManager items, int id, int n)
    {
        if (n <= 0) return;
        if (items.GetItemDataByID(id) is { } d) d.itemNum = Math.Max(0, d.itemNum - n);
    }

    /// <summary>Layout group 0..7 of a quality (the tank's pictures, turrets and slots change by it); -1 outside 1..10.</summary>
    public static int Group(int quality) => LevelScale.TankStage(quality) - 1;
}
