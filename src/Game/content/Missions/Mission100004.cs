/*
 * Sets out a battle of three event points along the map: an opening with the tutorial, a middle
 * point that chains on, and a last one that wins.
 */
using System.Numerics;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Targets: a few marksmen and rocketeers among riflemen, worth tapping first.</summary>
[Mission(100004)]
public static class Mission100004
{
    /// <summary>
    /// The numbers in next are indexes into points: the middle point names 2, the last entry, so
    /// inserting a point before that one means renumbering. The middle point's newGuardX of 64 lies
    /// beyond its own tank limit of 52 but inside the next point's 58 to 82, so move the two
    /// together; MissionLint holds newGuardX only to the map's ends.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100004,
        sceneLimit = new Vector2(-12f, 96f),
        points = new[]
        {
            EventPointDescription.Opening(new[]
            {
                Wave(1f, Group(4f, 4, Right(Rifleman)), Group(3f, 1, Right(Marksman))),
                Wave(1.1f, Group(2f, 4, Right(Rifleman), Right(Rocketeer))),
            }, tutorialMode: 4),
            new EventPointDescription
            {
                activeX = 44f,
                guardX = 36f,
                tankLimit = new Vector2(28f, 52f),
                cameraLimit = new Vector2(22f, 62f),
                next = new[] { 2 },
                newGuardX = 64f,
                waveUpGrade = new Vector2(1.3f, 0.15f),
                waves = new[]
                {
                    Wave(1f, Group(2f, 5, Right(Rifleman), Right(Scout)), Group(3f, 2, Right(Marksman))),
                    Wave(1f, Group(2f, 4, Left(Rifleman)), Group(2f, 3, Right(Rocketeer))),
                },
            },
            new EventPointDescription
            {
                activeX = 74f,
                guardX = 66f,
                tankLimit = new Vector2(58f, 82f),
                cameraLimit = new Vector2(52f, 96f),
                quiteOnFinish = true,
                waveUpGrade = new Vector2(1.5f, 0.2f),
                waves = new[]
                {
                    Wave(1f, Group(2f, 6, Right(Rifleman), Right(Marksman), Right(Rocketeer))),
                    Wave(1f, Group(2f, 4, AnySide(Scout)), Group(3f, 4, Right(Shieldman), Right(Rifleman), Right(Rocketeer))),
                },
            },
        },
    };
}
