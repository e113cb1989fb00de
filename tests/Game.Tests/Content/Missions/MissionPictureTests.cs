/*
 * Checks the pictures shown for missions at two levels. The first test goes through the running
 * game's data: the mission's image index picks a name from the picture bank, and that name must be
 * registered. The others work on mission descriptions alone, asking MissionPictures which enemy it
 * takes as the main one and which figure it draws for it.
 */
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Base;
using IronColumn.Game.Content.Missions;

namespace IronColumn.Game.Tests.Content.Missions;

/// <summary>The map's mission buttons find a picture for every mission of both modes.</summary>
public class MissionPictureTests
{
    [Fact]
    public void Every_mission_of_the_table_has_its_own_picture_in_the_bank()
    {
        using var env = IronColumn.Engine.Hosting.TestEnvironment.Start();
        var gm = IronColumn.Game.Tests.Core.CoreWorld.Start();
        var bankObject = Templates.Instantiate("MainIMGRes");
        var bank = bankObject!.GetComponent<IMGResources>()!;
        Assert.Equal(MissionPictures.Count, bank.missionImgs.Length);
        // The bank may not list a picture name twice.
        Assert.Equal(bank.missionImgs.Length, bank.missionImgs.Distinct().Count());
        // Guards the loop below, which would pass on an empty table.
        Assert.Equal(100, gm.missionMgr.missionDatas.Count);
        foreach (var m in gm.missionMgr.missionDatas)
        {
            var name = IMGResources.Pick(bank.missionImgs, m.imgIndex);
            // Fails both when the index picks no name and when the name has no registered picture.
            Assert.True(name != null && PictureRegistry.Exists(name), "mission " + m.missionID + " has no picture");
        }
    }

    // Mission number -> what its picture shows: a boss for the fifth of a chapter, else its main kind.
    [Theory]
    [InlineData(5, 200006)]
    [InlineData(50, 221007)]
    [InlineData(12, -1)]
    public void The_picture_shows_the_missions_main_enemy(int n, int expected)
    {
        GameReset.All();
        var d = IronColumn.Game.Content.Missions.Missions.All[100000 + n]();
        int main = MissionPictures.MainEnemy(d);
        // An expected value of -1 means no fixed enemy: the pick must then be a kind the mission
        // fields, and not the basic rifleman.
        if (expected > 0) Assert.Equal(expected, main);
        else
        {
            Assert.Contains(main, MissionLint.Kinds(d));
            Assert.NotEqual(MissionCast.Rifleman, main);
        }
    }

    // Mission number -> how its picture draws the main enemy: a boss stands large whatever its kind.
    [Theory]
    [InlineData(5, MissionPictures.Figure.Machine)]
    [InlineData(10, MissionPictures.Figure.Machine)]
    [InlineData(25, MissionPictures.Figure.Machine)]
    [InlineData(50, MissionPictures.Figure.Machine)]
    public void A_boss_missions_picture_draws_its_boss_large(int n, MissionPictures.Figure expected)
    {
        GameReset.All();
        var d = IronColumn.Game.Content.Missions.Missions.All[100000 + n]();
        // Proves the case really ends on a boss, so the figure below is judged on one.
        Assert.NotNull(d.points.FirstOrDefault(p => p.quiteOnFinish)?.boss);
        Assert.Equal(expected, MissionPictures.FigureOf(d));
    }

    [Fact]
    public void No_boss_of_the_table_is_drawn_as_a_plain_soldier_or_vehicle()
    {
        GameReset.All();
        // Keys below 200000 are the normal missions.
        foreach (var (id, describe) in IronColumn.Game.Content.Missions.Missions.All.Where(m => m.Key < 200000))
        {
            var d = describe();
            // Missions whose winning stop has no boss are passed over, as plain figures are
            // allowed there.
            if (d.points.FirstOrDefault(p => p.quiteOnFinish)?.boss == null) continue;
            Assert.True(MissionPictures.FigureOf(d) is MissionPictures.Figure.Machine or MissionPictures.Figure.Air,
                $"mission {id} draws its boss {MissionPictures.MainEnemy(d)} as {MissionPictures.FigureOf(d)}");
        }
    }
}
