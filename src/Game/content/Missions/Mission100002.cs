/*
 * Lays out a two-point battle as data: an opening fight, then a point at x 44 that wins through
 * quiteOnFinish and carries the tutorial.
 */
using System.Numerics;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Troops: waves from both sides, so marines at the tank's feet pay off.</summary>
[Mission(100002)]
public static class Mission100002
{
    /// <summary>
    /// Keep this building new objects on each call: the wave scripts write into their records, so a
    /// shared copy would carry one battle's changes into the next. The last point's limits nest:
    /// tank 28 to 52 inside camera 22 to 70 inside the map's -12 to 70.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100002,
        sceneLimit = new Vector2(-12f, 70f),
        points = new[]
        {
            EventPointDescription.Opening(new[]
            {
                Wave(1f, Group(4f, 4, Right(Rifleman))),
                Wave(1.1f, Group(2f, 3, Right(Rifleman)), Group(3f, 3, Left(Scout))),
            }),
            new EventPointDescription
            {
                activeX = 44f,
                guardX = 36f,
                tankLimit = new Vector2(28f, 52f),
                cameraLimit = new Vector2(22f, 70f),
                quiteOnFinish = true,
                tutorialMode = 2,
                waveUpGrade = new Vector2(1.2f, 0.2f),
                waves = new[]
                {
                    Wave(1f, Group(2f, 4, AnySide(Rifleman)), Group(4f, 3, Right(Scout))),
                    Wave(1f, Group(2f, 4, Right(Rifleman), Right(Marksman)), Group(4f, 4, Left(Rifleman))),
                    Wave(1f, Group(2f, 5, AnySide(Scout), Right(Rifleman))),
                },
            },
        },
    };
}
