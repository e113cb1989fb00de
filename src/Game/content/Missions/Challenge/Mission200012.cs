// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, challenge mission 12 (battle level 22). Against the clock: hold a stage against a clock while waves never stop. Stages: random, clock, random.</summary>
[Mission(200012)]
public static class Mission200012
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200012,
        sceneLimit = new Vector2(-12f, 90f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { GrenadeMan, BigSaw, Rifleman, Marksman, SawMan, Flamer, Shieldman, Rocketeer, AirGunner }, waveTotalSupply = 25, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.43f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 40f,
                guardX = 32f,
                tankLimit = new Vector2(24f, 48f),
                cameraLimit = new Vector2(18f, 56f),
                next = new[] { 2 },
                newGuardX = 60f,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 55, aircraftLandXs = new[] { 28f, 32f, 36f } },
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 3, Right(SawMan), Right(Flamer)), Group(3f, 2, Left(Flamer), Left(Shieldman)), Group(2f, 2, Right(AirGunner))),
                    Wave(1.58f, Group(3f, 4, Right(Flamer), Right(Shieldman)), Group(3f, 3, Left(Shieldman), Left(Rocketeer))),
                },
            },
            new EventPointDescription
            {
                activeX = 70f,
                guardX = 62f,
                tankLimit = new Vector2(54f, 78f),
                cameraLimit = new Vector2(48f, 90f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { GrenadeMan, BigSaw, Rifleman, Marksman, SawMan, Flamer, Shieldman, Rocketeer, AirGunner, HeavyGunner }, waveTotalSupply = 31, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.53f, genPosType = 0,
                },
            },
        },
    };
}
