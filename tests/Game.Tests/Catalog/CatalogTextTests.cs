/*
 * Builds the catalogue against the real English texts and records each key that fails to resolve,
 * then compares that record with a list of known gaps. A new gap and a closed one both fail the
 * test.
 */
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Tests.Catalog;

public class CatalogTextTests
{
    [Fact]
    public void Every_catalogue_text_resolves_in_english_except_the_keys_known_to_be_missing()
    {
        // ToDictionary throws on a repeated key, so duplicate text rows fail here.
        var english = TextTable.Rows.ToDictionary(r => r.Key, r => r.English);
        var ctx = CatalogContext.Standalone();
        var missing = new List<string>();
        ctx.SetTxt = key =>
        {
            if (english.TryGetValue(key, out var v)) return v;
            missing.Add(key);
            return null;
        };
        var set = new CatalogSet(ctx);
        set.BuildAll();

        var expected = new List<string>();
        // Weapons whose first module slot is empty have no text for steps 3, 5, 7 and 9.
        foreach (var w in set.weaponMgr.playerWeaponData.Where(w => w.moduleIDs[0] <= 0))
            expected.AddRange(new[] { 3, 5, 7, 9 }.Select(k => w.ID + "WpUpDes" + k));
        // Troop perks read like the graded module's steps; the driver's like his skill slots.
        foreach (var t in set.troopMgr.playerTroopData)
            expected.AddRange(new[] { 3, 5, 7, 9 }.Select(k => t.ID + "TroopUpDes" + k));
        expected.AddRange(new[] { 2, 3, 5, 6, 8, 9 }.Select(k => "130001TankManUpDes" + k));
        // The second argument is a count, so this covers MS200021 to MS200050.
        expected.AddRange(Enumerable.Range(21, 30).Select(n => "MS" + (200000 + n)));
        // Duplicates survive the sort, so a missing key requested twice also fails.
        Assert.Equal(expected.OrderBy(k => k, StringComparer.Ordinal), missing.OrderBy(k => k, StringComparer.Ordinal));
        Assert.Equal("SHREDDER", set.weaponMgr.GetPlayerWeaponDataByID(111001)!.name);
    }
}
