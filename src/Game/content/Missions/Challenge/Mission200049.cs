// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, challenge mission 49 (battle level 63). No reinforcements: one long stage of waves that grow stronger each round. Stages: waves, clock.</summary>
[Mission(200049)]
public static class Mission200049
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200049,
        sceneLimit = new Vector2(-12f, 63f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waveUpGrade = new Vector2(1.61f, 0.2f),
                waves = new[]
                {
                    Wave(1.61f, Group(2f, 5, Right(Medic), Right(HeavyGunner)), Group(3f, 4, Right(Ripper), Right(Medic))),
                    Wave(1.71f, Group(3f, 6, Right(HeavyGunner), Right(Bazooka)), Group(3f, 5, Right(Medic), Right(HeavyGunner))),
                    Wave(1.81f, Group(2f, 4, Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 3, Right(HeavyGunner), Right(Bazooka)), Group(2f, 2, Right(Helicopter))),
                },
            },
            new EventPointDescription
            {
                activeX = 43f,
                guardX = 35f,
                tankLimit = new Vector2(27f, 51f),
                cameraLimit = new Vector2(21f, 63f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 48, aircraftLandXs = new[] { 31f, 35f, 39f } },
                waves = new[]
                {
                    Wave(1.76f, Group(2f, 5, Right(Medic), Right(HeavyGunner)), Group(3f, 4, Right(Ripper), Right(Medic))),
                    Wave(1.86f, Group(3f, 6, Right(HeavyGunner), Right(Bazooka)), Group(3f, 5, Right(Medic), Right(HeavyGunner))),
                },
            },
        },
    };
}
