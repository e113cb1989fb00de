/*
 * Describes a battle of two event points, where the second holds the tutorial, the larger groups
 * and the win.
 */
using System.Numerics;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Skills: dense groups that a skill clears faster than the cannons alone.</summary>
[Mission(100003)]
public static class Mission100003
{
    /// <summary>
    /// The last cameraLimit ends at 74, exactly where sceneLimit does, so shortening the map means
    /// pulling that limit in too, or MissionLint.Check reports camera limits that leave the map. It
    /// also accepts a tutorialMode only for missions 100001 to 100004, so this point can't be
    /// copied unchanged into a later mission.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100003,
        sceneLimit = new Vector2(-12f, 74f),
        points = new[]
        {
            EventPointDescription.Opening(new[]
            {
                Wave(1f, Group(4f, 4, Right(Rifleman)), Group(4f, 2, Right(Rocketeer))),
                Wave(1.1f, Group(2f, 5, Right(Rifleman), Right(Scout))),
            }),
            new EventPointDescription
            {
                activeX = 44f,
                guardX = 36f,
                tankLimit = new Vector2(28f, 54f),
                cameraLimit = new Vector2(22f, 74f),
                quiteOnFinish = true,
                tutorialMode = 3,
                waveUpGrade = new Vector2(1.3f, 0.2f),
                waves = new[]
                {
                    Wave(1f, Group(2f, 6, Right(Rifleman), Right(Scout))),
                    Wave(1f, Group(2f, 4, Right(Rocketeer), Right(Rifleman)), Group(3f, 4, Left(Scout))),
                    Wave(1f, Group(2f, 6, AnySide(Rifleman), Right(Marksman))),
                },
            },
        },
    };
}
