/*
 * Holds the material rows for the troops and the tank man, one method per item ID, in five lines
 * of ten qualities. Each method passes its constants to Material, which finds the record with that
 * ID or adds one with a count of 0, then overwrites its quality, icon and texts. The count of a
 * saved record survives because the match is by ID, so renumbering a row would leave the owned
 * count behind under the old ID. The context must be set before any of these methods runs, since
 * Material reads its texts through it.
 */
namespace IronColumn.Game.Catalog;

// Material(ID, quality, text key of the line, icon). A material's ID is its line base plus quality - 1.
public sealed partial class ItemManager
{
    // Materials of troop 121001.
    private void Init1210010() => Material(1210010, 1, "FighterName", 6);
    /// <summary>
    /// The ID and the quality must move together: 1210010 + 2 - 1 is 1210011. CalNeedItems finds a
    /// material by this sum, and CatalogLint reports a row whose quality does not fit its place.
    /// </summary>
    private void Init1210011() => Material(1210011, 2, "FighterName", 6);
    private void Init1210012() => Material(1210012, 3, "FighterName", 6);
    private void Init1210013() => Material(1210013, 4, "FighterName", 6);
    private void Init1210014() => Material(1210014, 5, "FighterName", 6);
    private void Init1210015() => Material(1210015, 6, "FighterName", 6);
    private void Init1210016() => Material(1210016, 7, "FighterName", 6);
    private void Init1210017() => Material(1210017, 8, "FighterName", 6);
    private void Init1210018() => Material(1210018, 9, "FighterName", 6);
    /// <summary>
    /// Quality 10 closes the line. CalNeedItems caps the wanted quality at 10, so it does not run
    /// on into the IDs after this one.
    /// </summary>
    private void Init1210019() => Material(1210019, 10, "FighterName", 6);

    // Materials of troop 122001.
    private void Init1220010() => Material(1220010, 1, "GunnerName", 7);
    /// <summary>
    /// The name is built from the line's text and the shared MatName text, so all ten items of a
    /// line are named alike. The quality shows in the description, here through the key MatDes2.
    /// </summary>
    private void Init1220011() => Material(1220011, 2, "GunnerName", 7);
    private void Init1220012() => Material(1220012, 3, "GunnerName", 7);
    private void Init1220013() => Material(1220013, 4, "GunnerName", 7);
    private void Init1220014() => Material(1220014, 5, "GunnerName", 7);
    private void Init1220015() => Material(1220015, 6, "GunnerName", 7);
    private void Init1220016() => Material(1220016, 7, "GunnerName", 7);
    private void Init1220017() => Material(1220017, 8, "GunnerName", 7);
    private void Init1220018() => Material(1220018, 9, "GunnerName", 7);
    private void Init1220019() => Material(1220019, 10, "GunnerName", 7);

    // Materials of troops 123001 and 123002.
    private void Init1230010() => Material(1230010, 1, "BomberName", 8);
    /// <summary>
    /// Two troops draw on this one line, so a change to a row here reaches both, and they use up
    /// the same owned count.
    /// </summary>
    private void Init1230011() => Material(1230011, 2, "BomberName", 8);
    private void Init1230012() => Material(1230012, 3, "BomberName", 8);
    private void Init1230013() => Material(1230013, 4, "BomberName", 8);
    private void Init1230014() => Material(1230014, 5, "BomberName", 8);
    private void Init1230015() => Material(1230015, 6, "BomberName", 8);
    private void Init1230016() => Material(1230016, 7, "BomberName", 8);
    private void Init1230017() => Material(1230017, 8, "BomberName", 8);
    private void Init1230018() => Material(1230018, 9, "BomberName", 8);
    private void Init1230019() => Material(1230019, 10, "BomberName", 8);

    // Materials of troop 124001.
    private void Init1240010() => Material(1240010, 1, "SupportName", 9);
    private void Init1240011() => Material(1240011, 2, "SupportName", 9);
    private void Init1240012() => Material(1240012, 3, "SupportName", 9);
    private void Init1240013() => Material(1240013, 4, "SupportName", 9);
    private void Init1240014() => Material(1240014, 5, "SupportName", 9);
    private void Init1240015() => Material(1240015, 6, "SupportName", 9);
    private void Init1240016() => Material(1240016, 7, "SupportName", 9);
    private void Init1240017() => Material(1240017, 8, "SupportName", 9);
    private void Init1240018() => Material(1240018, 9, "SupportName", 9);
    private void Init1240019() => Material(1240019, 10, "SupportName", 9);

    // Materials of the tank man.
    private void Init1300010() => Material(1300010, 1, "TankMan130001Name", 10);
    /// <summary>
    /// The text key carries the tank man's own ID, 130001, and the line base is that ID with a 0
    /// added: 1300010.
    /// </summary>
    private void Init1300011() => Material(1300011, 2, "TankMan130001Name", 10);
    private void Init1300012() => Material(1300012, 3, "TankMan130001Name", 10);
    private void Init1300013() => Material(1300013, 4, "TankMan130001Name", 10);
    private void Init1300014() => Material(1300014, 5, "TankMan130001Name", 10);
    private void Init1300015() => Material(1300015, 6, "TankMan130001Name", 10);
    private void Init1300016() => Material(1300016, 7, "TankMan130001Name", 10);
    private void Init1300017() => Material(1300017, 8, "TankMan130001Name", 10);
    private void Init1300018() => Material(1300018, 9, "TankMan130001Name", 10);
    private void Init1300019() => Material(1300019, 10, "TankMan130001Name", 10);
}
