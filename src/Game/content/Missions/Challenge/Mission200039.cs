// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, challenge mission 39 (battle level 53). No reinforcements: one long stage of waves that grow stronger each round. Stages: waves, clock.</summary>
[Mission(200039)]
public static class Mission200039
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200039,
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
                waveUpGrade = new Vector2(1.23f, 0.2f),
                waves = new[]
                {
                    Wave(1.23f, Group(2f, 3, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(BigSaw), Right(Scout)), Group(2f, 2, Right(Helicopter))),
                    Wave(1.33f, Group(3f, 4, Right(BigSaw), Right(Scout)), Group(3f, 3, Right(Scout), Right(Ripper))),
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
                    Wave(1.28f, Group(2f, 3, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(BigSaw), Right(Scout)), Group(2f, 2, Right(Helicopter))),
                    Wave(1.38f, Group(3f, 4, Right(BigSaw), Right(Scout)), Group(3f, 3, Right(Scout), Right(Ripper))),
                },
            },
        },
    };
}
