// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, normal mission 39 (battle level 53). Stages: waves, clock, reinforce, random.</summary>
[Mission(100039)]
public static class Mission100039
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100039,
        sceneLimit = new Vector2(-12f, 147f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Rifleman, x = 55f, height = 0.6f },
            new PlacedEnemyDescription { unitID = BigSaw, x = 113f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.03f, Group(2f, 2, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(BigSaw), Right(Scout)), Group(2f, 1, Right(Helicopter))),
                    Wave(1.13f, Group(3f, 3, Right(BigSaw), Right(Scout)), Group(3f, 2, Right(Scout), Right(Ripper))),
                },
            },
            new EventPointDescription
            {
                activeX = 49f,
                guardX = 41f,
                tankLimit = new Vector2(33f, 57f),
                cameraLimit = new Vector2(27f, 65f),
                next = new[] { 2 },
                newGuardX = 78f,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 64, aircraftLandXs = new[] { 37f, 41f, 45f } },
                waves = new[]
                {
                    Wave(1.08f, Group(2f, 2, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(BigSaw), Right(Scout)), Group(2f, 1, Right(Helicopter))),
                    Wave(1.18f, Group(3f, 3, Right(BigSaw), Right(Scout)), Group(3f, 2, Right(Scout), Right(Ripper))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 104f),
                next = new[] { 3 },
                newGuardX = 117f,
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(124001), Right(123001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.13f, Group(2f, 4, Right(Scout), Right(Ripper)), Group(3f, 3, Right(BigSaw), Right(Scout)), Group(2f, 1, Right(Helicopter))),
                    Wave(1.23f, Group(3f, 2, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Scout), Right(Ripper))),
                    Wave(1.33f, Group(2f, 3, Right(HeavyGrenadeMan), Right(Bazooka)), Group(3f, 2, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 1, Right(HeavyPanzer)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 127f,
                guardX = 119f,
                tankLimit = new Vector2(111f, 135f),
                cameraLimit = new Vector2(105f, 147f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Bazooka, Rifleman, BigSaw, Scout, AirCannon, Panzer }, waveTotalSupply = 43, unitType = 4,
                    genTime = 1.1f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.18f, genPosType = 3,
                },
            },
        },
    };
}
