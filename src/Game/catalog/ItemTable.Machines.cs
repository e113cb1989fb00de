/*
 * Holds fifty material rows in five lines of ten, one line for the tank and four for the cannon
 * types, with one method per row. Each method only hands constants to Material, so a row takes
 * effect when its method is called. Within a line the text key stays the same, and quality runs
 * from 1 to 10 together with the last digit of the ID, 0 to 9. ID and quality are written out
 * separately and nothing here derives one from the other, so both must be changed together.
 */
namespace IronColumn.Game.Catalog;

// Material(ID, quality, text key of the line, icon). A material's ID is its line base plus quality - 1.
public sealed partial class ItemManager
{
    // Materials of the tank.
    private void Init1000010() => Material(1000010, 1, "FighterTank", 11);
    /// <summary>
    /// The tank's icon moves with the quality, icon = quality + 10: quality 2 takes 12 and quality
    /// 10 takes 20.
    /// </summary>
    private void Init1000011() => Material(1000011, 2, "FighterTank", 12);
    private void Init1000012() => Material(1000012, 3, "FighterTank", 13);
    private void Init1000013() => Material(1000013, 4, "FighterTank", 14);
    private void Init1000014() => Material(1000014, 5, "FighterTank", 15);
    private void Init1000015() => Material(1000015, 6, "FighterTank", 16);
    private void Init1000016() => Material(1000016, 7, "FighterTank", 17);
    private void Init1000017() => Material(1000017, 8, "FighterTank", 18);
    private void Init1000018() => Material(1000018, 9, "FighterTank", 19);
    /// <summary>
    /// Quality 10 uses up the last digit: 1000010 + 10 - 1 = 1000019. An eleventh row would run
    /// into 1000020 and leave the run of ten.
    /// </summary>
    private void Init1000019() => Material(1000019, 10, "FighterTank", 20);

    // Materials of DEFENCE cannons.
    private void Init1110010() => Material(1110010, 1, "TankSetListName1", 21);
    /// <summary>
    /// The icon is fixed for a whole cannon line, so its rows differ only in ID and quality.
    /// </summary>
    private void Init1110011() => Material(1110011, 2, "TankSetListName1", 21);
    private void Init1110012() => Material(1110012, 3, "TankSetListName1", 21);
    private void Init1110013() => Material(1110013, 4, "TankSetListName1", 21);
    private void Init1110014() => Material(1110014, 5, "TankSetListName1", 21);
    private void Init1110015() => Material(1110015, 6, "TankSetListName1", 21);
    private void Init1110016() => Material(1110016, 7, "TankSetListName1", 21);
    private void Init1110017() => Material(1110017, 8, "TankSetListName1", 21);
    private void Init1110018() => Material(1110018, 9, "TankSetListName1", 21);
    private void Init1110019() => Material(1110019, 10, "TankSetListName1", 21);

    // Materials of SHOOT cannons.
    private void Init1120010() => Material(1120010, 1, "TankSetListName2", 22);
    /// <summary>
    /// The line bases of the cannons lie 10000 apart, so a quality has the same offset in each:
    /// quality 2 is 1110011, 1120011, 1130011 and 1140011.
    /// </summary>
    private void Init1120011() => Material(1120011, 2, "TankSetListName2", 22);
    private void Init1120012() => Material(1120012, 3, "TankSetListName2", 22);
    private void Init1120013() => Material(1120013, 4, "TankSetListName2", 22);
    private void Init1120014() => Material(1120014, 5, "TankSetListName2", 22);
    private void Init1120015() => Material(1120015, 6, "TankSetListName2", 22);
    private void Init1120016() => Material(1120016, 7, "TankSetListName2", 22);
    private void Init1120017() => Material(1120017, 8, "TankSetListName2", 22);
    private void Init1120018() => Material(1120018, 9, "TankSetListName2", 22);
    private void Init1120019() => Material(1120019, 10, "TankSetListName2", 22);

    // Materials of BOMB cannons.
    private void Init1130010() => Material(1130010, 1, "TankSetListName3", 23);
    /// <summary>
    /// The third digit of the ID, the final digit of the text key and the last digit of the icon
    /// move together across the cannon lines: here 3, TankSetListName3 and 23.
    /// </summary>
    private void Init1130011() => Material(1130011, 2, "TankSetListName3", 23);
    private void Init1130012() => Material(1130012, 3, "TankSetListName3", 23);
    private void Init1130013() => Material(1130013, 4, "TankSetListName3", 23);
    private void Init1130014() => Material(1130014, 5, "TankSetListName3", 23);
    private void Init1130015() => Material(1130015, 6, "TankSetListName3", 23);
    private void Init1130016() => Material(1130016, 7, "TankSetListName3", 23);
    private void Init1130017() => Material(1130017, 8, "TankSetListName3", 23);
    private void Init1130018() => Material(1130018, 9, "TankSetListName3", 23);
    private void Init1130019() => Material(1130019, 10, "TankSetListName3", 23);

    // Materials of SUPPORT cannons.
    private void Init1140010() => Material(1140010, 1, "TankSetListName4", 24);
    private void Init1140011() => Material(1140011, 2, "TankSetListName4", 24);
    private void Init1140012() => Material(1140012, 3, "TankSetListName4", 24);
    private void Init1140013() => Material(1140013, 4, "TankSetListName4", 24);
    private void Init1140014() => Material(1140014, 5, "TankSetListName4", 24);
    private void Init1140015() => Material(1140015, 6, "TankSetListName4", 24);
    private void Init1140016() => Material(1140016, 7, "TankSetListName4", 24);
    private void Init1140017() => Material(1140017, 8, "TankSetListName4", 24);
    private void Init1140018() => Material(1140018, 9, "TankSetListName4", 24);
    private void Init1140019() => Material(1140019, 10, "TankSetListName4", 24);
}
