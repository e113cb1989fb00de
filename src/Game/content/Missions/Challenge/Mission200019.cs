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
                waveUpGrade = new Vector2(1.57f, 0.2f),
                waves = new[]
                {
                    Wave(1.57f, Group(2f, 4, Right(Rifleman), Right(GrenadeMan)), Group(3f, 3, Right(Runner), Right(Marksman))),
                    Wave(1.67f, Group(3f, 5, Right(GrenadeMan), Right(BigSaw)), Group(3f, 4, Right(Marksman), Right(ChainSaw))),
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
                    Wave(1.62f, Group(2f, 4, Right(Rifleman), Right(GrenadeMan)), Group(3f, 3, Right(Runner), Right(Marksman))),
                    Wave(1.72f, Group(3f, 5, Right(GrenadeMan), Right(BigSaw)), Group(3f, 4, Right(Marksman), Right(ChainSaw))),
                },
            },
        },
    };
}
