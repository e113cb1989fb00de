/*
 * Pins the upgrade price tables and the affordability check that reads them. The price test puts a
 * player record at a quality and compares the whole UpgradePrice returned for its kind. The check
 * test sets exact stocks, runs the menu's check on one cannon and reads the result from the menu's
 * fields. Science enters the price from quality 6 on, which is why rows sit on both sides of that
 * step.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Base;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Base.Workshops;

public class UpgradeRuleTests
{
    // kind, record id, quality, expected material item, count, gold, science
    [Theory]
    [InlineData("tank", 100001, 1, 1000010, 1, 80, 0)]
    [InlineData("tank", 100001, 5, 1000014, 5, 2300, 0)]
    [InlineData("tank", 100001, 6, 1000015, 5, 2800, 300)]
    [InlineData("cannon", 113001, 6, 1130015, 5, 950, 100)]
    [InlineData("cannon", 111001, 10, 1110019, 6, 1350, 140)]
    [InlineData("troop", 121001, 6, 1210015, 5, 1900, 200)]
    [InlineData("troop", 123002, 3, 1230012, 3, 500, 0)]
    [InlineData("tankman", 130001, 10, 1300019, 6, 4000, 420)]
    public void APriceReadsTheTablesAtTheCurrentQuality(string kind, int id, int quality, int item, int count, int gold, int science)
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        var g = w.gm.gameData;
        // Prices depend on the quality alone here, so Q changes nothing else. The last arm takes
        // any other kind as a tankman.
        var price = kind switch
        {
            "tank" => UpgradeRules.TankPrice(g, Q(w.gm.vehicleMgr.GetPlayerVehicleDataByID(id)!, quality)),
            "cannon" => UpgradeRules.WeaponPrice(g, Q(w.gm.weaponMgr.GetPlayerWeaponDataByID(id)!, quality)),
            "troop" => UpgradeRules.TroopPrice(g, Q(w.gm.troopMgr.GetPlayerTroopDataByID(id)!, quality)),
            _ => UpgradeRules.TankManPrice(g, Q(w.gm.tankManMgr.GetTankManDataByID(id)!, quality)),
        };
        Assert.Equal(new UpgradePrice(item, count, gold, science), price);
    }

    /// <summary>
    /// Changes the player's own record in place and hands it back with its type, so it can be used
    /// inside the price call. A record of a type not listed passes through unchanged.
    /// </summary>
    private static T Q<T>(T record, int quality)
    {
        switch (record)
        {
            case VehicleData v: v.quality = quality; break;
            case WeaponData c: c.quality = quality; break;
            case TroopData t: t.quality = quality; break;
            case TankManData m: m.quality = quality; break;
        }
        return record;
    }

    // cannon level, material, gold, science held -> passes, stored material count, gold, science
    [Theory]
    [InlineData(1, 1, 30, 0, true, 1, 30, 0)]        // exactly enough at quality 1
    [InlineData(1, 0, 9999, 9999, false, 0, 0, 0)]   // no material: gold and science not looked at
    [InlineData(1, 1, 29, 0, false, 0, 0, 0)]        // one gold short
    [InlineData(90, 5, 800, 0, true, 5, 800, 0)]     // quality 5 asks no science
    [InlineData(91, 5, 950, 0, false, 0, 0, 0)]      // quality 6 with no science points
    [InlineData(91, 5, 950, 100, true, 5, 950, 100)] // quality 6, exact science
    public void TheCheckLooksAtMaterialThenGoldThenScience(int level, int mat, int gold, int sci, bool ok, int paidMat, int paidGold, int paidSci)
    {
        using var env = TestEnvironment.Start();
        var w = WorkshopWorld.Start(env);
        var gun = w.Gun(112001);
        // The level must be set before the item id is worked out, because the quality picks the
        // material: level 91 is quality 6, so the id is the base plus 5.
        w.GunLevel(gun, level);
        int item = gun.upItemID + gun.quality - 1;
        w.SetItem(item, mat);
        w.SetItem(UpgradeRules.Gold, gold);
        w.SetItem(UpgradeRules.Science, sci);
        // CheckWeaponUp takes no argument and works on the menu's current weapon.
        w.menu.curWeaponData = gun;
        w.menu.CheckWeaponUp();
        // A failed check leaves all three costs at zero, even those that could be paid, but still
        // names the material it looked for.
        Assert.Equal((ok, item, paidMat, paidGold, paidSci),
            (w.menu.canLvUp, w.menu.lvUpItemID, w.menu.lvUpItemNum, w.menu.lvUpGoldNum, w.menu.sciencePTNum));
    }
}
