/*
 * Feeds the challenge missions, 200001 to 200050, into the mission list, one method per row. Each
 * call goes to Mission, which looks the ID up in missionDatas, adds a record if none exists, and
 * overwrites everything but the passed flag, so saved progress survives while level, briefing and
 * reward come from these rows. InitMissionManager has to store the context first, since Mission
 * throws InvalidOperationException without it. New records are appended in call order.
 */
namespace IronColumn.Game.Catalog;

// The 50 challenge missions; 1 to 20 reuse the normal briefings, the keys of 21 to 50 have no text. Mission(ID, battle level, reward quality, briefing key); the picture index is the mission number - 1.
public sealed partial class MissionManager
{
    /// <summary>
    /// Mission takes the picture from ID % 100000 - 1: 200001 gives 0, the same index as normal
    /// mission 100001.
    /// </summary>
    private void Init200001() => Mission(200001, 1, 1, "MS100001");
    private void Init200002() => Mission(200002, 2, 1, "MS100002");
    /// <summary>
    /// Here the battle level first runs ahead of the normal mission with the same number, 4 against
    /// 3; it is never lower in this table.
    /// </summary>
    private void Init200003() => Mission(200003, 4, 1, "MS100003");
    private void Init200004() => Mission(200004, 7, 1, "MS100004");
    private void Init200005() => Mission(200005, 10, 1, "MS100005");
    private void Init200006() => Mission(200006, 13, 2, "MS100006");
    private void Init200007() => Mission(200007, 16, 2, "MS100007");
    private void Init200008() => Mission(200008, 18, 2, "MS100008");
    private void Init200009() => Mission(200009, 19, 2, "MS100009");
    private void Init200010() => Mission(200010, 20, 2, "MS100010");
    private void Init200011() => Mission(200011, 21, 2, "MS100011");
    private void Init200012() => Mission(200012, 24, 2, "MS100012");
    private void Init200013() => Mission(200013, 25, 2, "MS100013");
    private void Init200014() => Mission(200014, 27, 2, "MS100014");
    /// <summary>
    /// Reward quality 3 begins one mission earlier than in the normal table, where mission 15 still
    /// gives 2. The figure is a constant of the row, not computed from the level:
    /// LevelScale.CalQuality(28) would be 2.
    /// </summary>
    private void Init200015() => Mission(200015, 28, 3, "MS100015");
    private void Init200016() => Mission(200016, 31, 3, "MS100016");
    private void Init200017() => Mission(200017, 32, 3, "MS100017");
    private void Init200018() => Mission(200018, 33, 3, "MS100018");
    private void Init200019() => Mission(200019, 34, 3, "MS100019");
    private void Init200020() => Mission(200020, 35, 3, "MS100020");
    private void Init200021() => Mission(200021, 36, 3, "MS200021");
    private void Init200022() => Mission(200022, 37, 3, "MS200022");
    private void Init200023() => Mission(200023, 38, 3, "MS200023");
    private void Init200024() => Mission(200024, 39, 3, "MS200024");
    /// <summary>
    /// Missions 24 and 25 share level 39, so a level does not identify a mission.
    /// </summary>
    private void Init200025() => Mission(200025, 39, 3, "MS200025");
    private void Init200026() => Mission(200026, 40, 3, "MS200026");
    private void Init200027() => Mission(200027, 41, 3, "MS200027");
    private void Init200028() => Mission(200028, 42, 3, "MS200028");
    private void Init200029() => Mission(200029, 43, 3, "MS200029");
    private void Init200030() => Mission(200030, 44, 3, "MS200030");
    private void Init200031() => Mission(200031, 45, 4, "MS200031");
    private void Init200032() => Mission(200032, 46, 4, "MS200032");
    private void Init200033() => Mission(200033, 47, 4, "MS200033");
    private void Init200034() => Mission(200034, 48, 4, "MS200034");
    /// <summary>
    /// From mission 35 to 50 the battle levels equal those of the normal missions, here 49 in both.
    /// </summary>
    private void Init200035() => Mission(200035, 49, 4, "MS200035");
    private void Init200036() => Mission(200036, 50, 4, "MS200036");
    private void Init200037() => Mission(200037, 51, 4, "MS200037");
    private void Init200038() => Mission(200038, 52, 4, "MS200038");
    private void Init200039() => Mission(200039, 53, 4, "MS200039");
    private void Init200040() => Mission(200040, 54, 4, "MS200040");
    private void Init200041() => Mission(200041, 55, 4, "MS200041");
    private void Init200042() => Mission(200042, 56, 4, "MS200042");
    private void Init200043() => Mission(200043, 57, 4, "MS200043");
    private void Init200044() => Mission(200044, 58, 4, "MS200044");
    private void Init200045() => Mission(200045, 59, 4, "MS200045");
    private void Init200046() => Mission(200046, 60, 4, "MS200046");
    private void Init200047() => Mission(200047, 61, 4, "MS200047");
    private void Init200048() => Mission(200048, 62, 4, "MS200048");
    private void Init200049() => Mission(200049, 63, 4, "MS200049");
    private void Init200050() => Mission(200050, 64, 4, "MS200050");
}
