// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, normal mission 44 (battle level 58). Stages: random, waves, waves, placed, buildings.</summary>
[Mission(100044)]
public static class Mission100044
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100044,
        sceneLimit = new Vector2(-12f, 150f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Marksman, x = 116f, height = 0.6f },
        },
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
                    unitIDs = new[] { ChainSaw, Ripper, HeavyGrenadeMan, Marksman, Flamer, SawMan, Gunship }, waveTotalSupply = 37, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.07f, genPosType = 0,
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
                waves = new[]
                {
                    Wave(1.12f, Group(2f, 2, Right(Marksman), Right(Flamer)), Group(3f, 2, Left(Ripper), Left(HeavyGrenadeMan))),
                    Wave(1.22f, Group(3f, 3, Right(Flamer), Right(SawMan)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Marksman)), Group(2f, 1, Right(AirCannon))),
                    Wave(1.32f, Group(2f, 4, Right(SawMan), Right(ChainSaw)), Group(3f, 3, Left(Marksman), Left(Flamer)), Group(3f, 1, Right(Apc))),
                },
            },
            new EventPointDescription
            {
                activeX = 70f,
                guardX = 62f,
                tankLimit = new Vector2(54f, 78f),
                cameraLimit = new Vector2(48f, 86f),
                next = new[] { 3 },
                newGuardX = 90f,
                waves = new[]
                {
                    Wave(1.17f, Group(2f, 3, Right(Flamer), Right(SawMan)), Group(3f, 2, Left(Ripper), Left(HeavyGrenadeMan))),
                    Wave(1.27f, Group(3f, 4, Right(SawMan), Right(ChainSaw)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Marksman)), Group(2f, 1, Right(AirCannon)), Group(3f, 1, Right(GunTruck)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 116f),
                next = new[] { 4 },
                newGuardX = 120f,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = SawMan, x = 102f, height = 0.6f, unitUpGrade = 1.22f },
                    new PlacedEnemyDescription { unitID = ChainSaw, x = 105f, height = 0.6f, unitUpGrade = 1.22f },
                    new PlacedEnemyDescription { unitID = Panzer, x = 108f, height = 0.6f, unitUpGrade = 1.22f },
                },
                waves = new[]
                {
                    Wave(1.22f, Group(2f, 4, Right(SawMan), Right(ChainSaw)), Group(3f, 3, Left(Ripper), Left(HeavyGrenadeMan))),
                    Wave(1.32f, Group(3f, 2, Right(ChainSaw), Right(Ripper)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Marksman)), Group(2f, 1, Right(AirCannon))),
                    Wave(1.42f, Group(2f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(Marksman), Left(Flamer)), Group(3f, 1, Right(Panzer)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 130f,
                guardX = 122f,
                tankLimit = new Vector2(114f, 138f),
                cameraLimit = new Vector2(108f, 150f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 132f, height = 0f, unitUpGrade = 1.27f },
                },
                waves = new[]
                {
                    Wave(1.27f, Group(2f, 2, Right(ChainSaw), Right(Ripper)), Group(3f, 2, Left(Ripper), Left(HeavyGrenadeMan))),
                    Wave(1.37f, Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Marksman)), Group(2f, 1, Right(AirCannon)), Group(3f, 1, Right(Apc)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
