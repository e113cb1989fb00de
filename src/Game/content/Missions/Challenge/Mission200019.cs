// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, challenge mission 19 (battle level 32). No reinforcements: one long stage of waves that grow stronger each round. Stages: waves, clock.</summary>
[Mission(200019)]
public static class Mission200019
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200019,
        sceneLimit = new Vector2(-12f, 69f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waveUpGrade = new Vector2(1.61f, 0.2f),
                waves = new[]
                {
                    Wave(1.61f, Group(2f, 5, Right(Walker), Right(ScoutCar)), Group(3f, 4, Right(Rifleman), Right(GrenadeMan))),
                    Wave(1.71f, Group(3f, 6, Right(ScoutCar), Right(SkyBomb)), Group(3f, 5, Right(GrenadeMan), Right(BigSaw))),
                    Wave(1.81f, Group(2f, 4, Right(SkyBomb), Right(Rifleman)), Group(3f, 3, Right(BigSaw), Right(Runner)), Group(2f, 2, Right(SkyBomb))),
                },
            },
            new EventPointDescription
            {
                activeX = 49f,
                guardX = 41f,
                tankLimit = new Vector2(33f, 57f),
                cameraLimit = new Vector2(27f, 69f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 64, aircraftLandXs = new[] { 37f, 41f, 45f } },
                waves = new[]
                {
                    Wave(1.76f, Group(2f, 5, Right(Walker), Right(ScoutCar)), Group(3f, 4, Right(Rifleman), Right(GrenadeMan))),
                    Wave(1.86f, Group(3f, 6, Right(ScoutCar), Right(SkyBomb)), Group(3f, 5, Right(GrenadeMan), Right(BigSaw))),
                },
            },
        },
    };
}
