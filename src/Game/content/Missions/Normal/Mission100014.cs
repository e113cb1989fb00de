// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, normal mission 14 (battle level 25). Stages: random, waves, waves, placed, buildings.</summary>
[Mission(100014)]
public static class Mission100014
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100014,
        sceneLimit = new Vector2(-12f, 174f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Shieldman, x = 52f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Rocketeer, x = 140f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { GrenadeMan, BigSaw, Rifleman, Marksman, SawMan, Flamer, Shieldman, Rocketeer, AirGunner }, waveTotalSupply = 20, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.33f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 46f,
                guardX = 38f,
                tankLimit = new Vector2(30f, 54f),
                cameraLimit = new Vector2(24f, 62f),
                next = new[] { 2 },
                newGuardX = 72f,
                waves = new[]
                {
                    Wave(1.38f, Group(2f, 2, Right(Rocketeer), Right(GrenadeMan)), Group(3f, 2, Left(Marksman), Left(SawMan))),
                    Wave(1.48f, Group(3f, 3, Right(GrenadeMan), Right(BigSaw)), Group(3f, 2, Left(SawMan), Left(Flamer)), Group(2f, 1, Right(Drone))),
                    Wave(1.58f, Group(2f, 4, Right(BigSaw), Right(Rifleman)), Group(3f, 3, Left(Flamer), Left(Shieldman)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
            new EventPointDescription
            {
                activeX = 82f,
                guardX = 74f,
                tankLimit = new Vector2(66f, 90f),
                cameraLimit = new Vector2(60f, 98f),
                next = new[] { 3 },
                newGuardX = 108f,
                waves = new[]
                {
                    Wave(1.43f, Group(2f, 3, Right(GrenadeMan), Right(BigSaw)), Group(3f, 2, Left(Marksman), Left(SawMan))),
                    Wave(1.53f, Group(3f, 4, Right(BigSaw), Right(Rifleman)), Group(3f, 3, Left(SawMan), Left(Flamer)), Group(2f, 1, Right(Drone)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
            new EventPointDescription
            {
                activeX = 118f,
                guardX = 110f,
                tankLimit = new Vector2(102f, 126f),
                cameraLimit = new Vector2(96f, 134f),
                next = new[] { 4 },
                newGuardX = 144f,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = BigSaw, x = 120f, height = 0.6f, unitUpGrade = 1.48f },
                    new PlacedEnemyDescription { unitID = Rifleman, x = 123f, height = 0.6f, unitUpGrade = 1.48f },
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 126f, height = 0.6f, unitUpGrade = 1.48f },
                },
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 4, Right(BigSaw), Right(Rifleman)), Group(3f, 3, Left(Marksman), Left(SawMan))),
                    Wave(1.58f, Group(3f, 2, Right(Rifleman), Right(Marksman)), Group(3f, 2, Left(SawMan), Left(Flamer)), Group(2f, 1, Right(Drone))),
                    Wave(1.68f, Group(2f, 3, Right(Marksman), Right(SawMan)), Group(3f, 2, Left(Flamer), Left(Shieldman)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
            new EventPointDescription
            {
                activeX = 154f,
                guardX = 146f,
                tankLimit = new Vector2(138f, 162f),
                cameraLimit = new Vector2(132f, 174f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 156f, height = 0f, unitUpGrade = 1.53f },
                },
                waves = new[]
                {
                    Wave(1.53f, Group(2f, 2, Right(Rifleman), Right(Marksman)), Group(3f, 2, Left(Marksman), Left(SawMan))),
                    Wave(1.63f, Group(3f, 3, Right(Marksman), Right(SawMan)), Group(3f, 2, Left(SawMan), Left(Flamer)), Group(2f, 1, Right(Drone)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
        },
    };
}
