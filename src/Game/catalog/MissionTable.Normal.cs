/*
 * Defines the normal missions, 100001 to 100050, as constant rows passed to Mission. Since Mission
 * refills a record already in the list under the same ID instead of adding a second, a level or
 * reward changed here also reaches an existing save, and its passed flag stays. An ID changed here
 * would no longer match its saved record: a new, unpassed one would be added, and the old one
 * would remain in the list without being refilled.
 */
namespace IronColumn.Game.Catalog;

// The 50 normal missions. Mission(ID, battle level, reward quality, briefing key); the picture index is the mission number - 1.
public sealed partial class MissionManager
{
    /// <summary>
    /// Number 1 gives picture index 100001 % 100000 - 1 = 0, so the fifty rows cover indexes 0 to
    /// 49.
    /// </summary>
    private void Init100001() => Mission(100001, 1, 1, "MS100001");
    private void Init100002() => Mission(100002, 1, 1, "MS100002");
    private void Init100003() => Mission(100003, 3, 1, "MS100003");
    private void Init100004() => Mission(100004, 5, 1, "MS100004");
    private void Init100005() => Mission(100005, 9, 1, "MS100005");
    /// <summary>
    /// The level stays at 9 while the reward rises from 1 to 2, so the two columns step
    /// independently.
    /// </summary>
    private void Init100006() => Mission(100006, 9, 2, "MS100006");
    private void Init100007() => Mission(100007, 11, 2, "MS100007");
    private void Init100008() => Mission(100008, 13, 2, "MS100008");
    private void Init100009() => Mission(100009, 15, 2, "MS100009");
    private void Init100010() => Mission(100010, 19, 2, "MS100010");
    private void Init100011() => Mission(100011, 21, 2, "MS100011");
    private void Init100012() => Mission(100012, 22, 2, "MS100012");
    private void Init100013() => Mission(100013, 23, 2, "MS100013");
    private void Init100014() => Mission(100014, 25, 2, "MS100014");
    private void Init100015() => Mission(100015, 27, 2, "MS100015");
    /// <summary>
    /// Reward quality 3 covers missions 16 to 30, although levels 29 and 30 still lie in quality 2
    /// of LevelScale, whose band ends at 30.
    /// </summary>
    private void Init100016() => Mission(100016, 29, 3, "MS100016");
    private void Init100017() => Mission(100017, 30, 3, "MS100017");
    private void Init100018() => Mission(100018, 31, 3, "MS100018");
    private void Init100019() => Mission(100019, 32, 3, "MS100019");
    private void Init100020() => Mission(100020, 33, 3, "MS100020");
    private void Init100021() => Mission(100021, 34, 3, "MS100021");
    private void Init100022() => Mission(100022, 35, 3, "MS100022");
    private void Init100023() => Mission(100023, 36, 3, "MS100023");
    private void Init100024() => Mission(100024, 37, 3, "MS100024");
    /// <summary>
    /// Level 37 repeats here; along the table a level may stay the same but never falls.
    /// </summary>
    private void Init100025() => Mission(100025, 37, 3, "MS100025");
    private void Init100026() => Mission(100026, 38, 3, "MS100026");
    private void Init100027() => Mission(100027, 39, 3, "MS100027");
    private void Init100028() => Mission(100028, 40, 3, "MS100028");
    private void Init100029() => Mission(100029, 41, 3, "MS100029");
    private void Init100030() => Mission(100030, 42, 3, "MS100030");
    /// <summary>
    /// The level jumps from 42 to 44 as the reward reaches 4, the highest in this table, which then
    /// holds to mission 50.
    /// </summary>
    private void Init100031() => Mission(100031, 44, 4, "MS100031");
    private void Init100032() => Mission(100032, 45, 4, "MS100032");
    private void Init100033() => Mission(100033, 46, 4, "MS100033");
    private void Init100034() => Mission(100034, 47, 4, "MS100034");
    private void Init100035() => Mission(100035, 49, 4, "MS100035");
    private void Init100036() => Mission(100036, 50, 4, "MS100036");
    private void Init100037() => Mission(100037, 51, 4, "MS100037");
    private void Init100038() => Mission(100038, 52, 4, "MS100038");
    private void Init100039() => Mission(100039, 53, 4, "MS100039");
    private void Init100040() => Mission(100040, 54, 4, "MS100040");
    private void Init100041() => Mission(100041, 55, 4, "MS100041");
    private void Init100042() => Mission(100042, 56, 4, "MS100042");
    private void Init100043() => Mission(100043, 57, 4, "MS100043");
    private void Init100044() => Mission(100044, 58, 4, "MS100044");
    private void Init100045() => Mission(100045, 59, 4, "MS100045");
    private void Init100046() => Mission(100046, 60, 4, "MS100046");
    private void Init100047() => Mission(100047, 61, 4, "MS100047");
    private void Init100048() => Mission(100048, 62, 4, "MS100048");
    private void Init100049() => Mission(100049, 63, 4, "MS100049");
    private void Init100050() => Mission(100050, 64, 4, "MS100050");
}
