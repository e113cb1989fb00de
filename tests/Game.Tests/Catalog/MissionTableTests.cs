/*
 * Checks the mission list after a fresh build and after a merge with saved missions. Saved records
 * go into the list before BuildAll, which fills those that have a row and appends the missing
 * ones.
 */
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Tests.Catalog;

public class MissionTableTests
{
    [Fact]
    public void A_fresh_game_lists_100_missions_in_row_order_none_passed()
    {
        var f = CatalogFixture.Built();
        var ids = Enumerable.Range(100001, 50).Concat(Enumerable.Range(200001, 50));
        Assert.Equal(ids, f.Missions.missionDatas.Select(m => m.missionID));
        Assert.All(f.Missions.missionDatas, m => Assert.False(m.passed));
    }

    [Fact]
    public void Saved_missions_keep_their_order_and_flags_and_the_rest_follow_in_row_order()
    {
        var f = new CatalogFixture();
        f.Missions.missionDatas.Add(new MissionData { missionID = 100002, passed = true });
        f.Missions.missionDatas.Add(new MissionData { missionID = 100001, passed = true });
        f.set.BuildAll();
        var list = f.Missions.missionDatas;
        // The saved pair keeps its reversed order, and 100003 is the first row added behind it.
        Assert.Equal(new[] { 100002, 100001, 100003 }, list.Take(3).Select(m => m.missionID));
        Assert.Equal(new[] { true, true, false }, list.Take(3).Select(m => m.passed));
        Assert.Equal(100, list.Count);
        Assert.Equal(200050, list[^1].missionID);
    }

    [Fact]
    public void A_duplicated_saved_id_fills_and_returns_the_first_and_an_orphan_stays_unfilled()
    {
        var f = new CatalogFixture();
        var first = new MissionData { missionID = 100007, passed = true };
        var second = new MissionData { missionID = 100007, passed = false };
        var orphan = new MissionData { missionID = 300001, passed = true };
        f.Missions.missionDatas.AddRange(new[] { first, second, orphan });
        f.set.BuildAll();
        Assert.Same(first, f.Missions.GetMissionDataByID(100007));
        // The table fills the first 100007 with level 11 and reward 2. The second copy keeps its
        // unfilled values of 0 and -1, and lookups do not return it.
        Assert.Equal((11, 2), (first.level, first.rewardQuality));
        Assert.Equal((0, -1), (second.level, second.rewardQuality));
        Assert.Equal((-1, true), (orphan.rewardQuality, orphan.passed));
        Assert.Null(f.Missions.GetMissionDataByID(999999));
    }

    /// <summary>
    /// In these cases the image index is the mission's number within its series less one, so 100015
    /// and 200015 share image 14. Up to number 20 the 200000 series also borrows the briefing of
    /// the 100000 series; from 200021 it uses its own key.
    /// </summary>
    [Theory]
    [InlineData(100001, 1, 0, 1, "MS100001")]
    [InlineData(100015, 27, 14, 2, "MS100015")]
    [InlineData(200015, 28, 14, 3, "MS100015")]
    [InlineData(200001, 1, 0, 1, "MS100001")]
    [InlineData(200020, 35, 19, 3, "MS100020")]
    [InlineData(200021, 36, 20, 3, null)]
    [InlineData(100050, 64, 49, 4, "MS100050")]
    [InlineData(200050, 64, 49, 4, null)]
    public void Mission_rows(int id, int level, int img, int reward, string? briefingKey)
    {
        var f = new CatalogFixture();
        // The keys have to be listed before BuildAll, because briefings are resolved during the
        // build. These are the thirty from MS200021 to MS200050, so their info must come out null.
        for (int n = 21; n <= 50; n++) f.missingKeys.Add("MS" + (200000 + n));
        f.set.BuildAll();
        var m = f.Missions.GetMissionDataByID(id)!;
        Assert.Equal((level, img, reward), (m.level, m.imgIndex, m.rewardQuality));
        Assert.Equal(briefingKey == null ? null : "[" + briefingKey + "]", m.info);
    }
}
