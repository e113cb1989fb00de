// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, challenge mission 48 (battle level 62). Ambush: enemies wait in the map and wake as the tank comes. Stages: random, placed, placed, placed, waves.</summary>
[Mission(200048)]
public static class Mission200048
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200048,
        sceneLimit = new Vector2(-12f, 150f),
        initialEnergy = 170,
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = HeavyGunner, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Bazooka, x = 116f, height = 0.6f },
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
                    unitIDs = new[] { HeavyGunner, Bazooka, HeavyGrenadeMan, Ripper, Rifleman, ChainSaw, AshHeavyBomber }, waveTotalSupply = 45, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.02f, genPosType = 0,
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
                genR = new Vector2(44.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bazooka, x = 39.5f, height = 0.6f, unitUpGrade = 1.04f },
                    new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 42f, height = 0.6f, unitUpGrade = 1.04f },
                    new PlacedEnemyDescription { unitID = GrandLauncher, x = 44.5f, height = 0.6f, unitUpGrade = 1.04f },
                    new PlacedEnemyDescription { unitID = Emplacement, x = 47f, height = 0f, unitUpGrade = 1.04f },
                },
                waves = new[]
                {
                    Wave(1.04f, Group(2f, 4, Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 3, Left(Bazooka), Left(HeavyGrenadeMan)), Group(2f, 2, Right(AshHeavyBomber))),
                    Wave(1.14f, Group(3f, 5, Right(HeavyGrenadeMan), Right(Ripper)), Group(3f, 4, Left(HeavyGrenadeMan), Left(Ripper))),
                    Wave(1.24f, Group(2f, 3, Right(Ripper), Right(Rifleman)), Group(3f, 2, Left(Ripper), Left(Rifleman)), Group(3f, 1, Right(Launcher))),
                    Wave(1.04f, Group(2f, 1, Right(Rifleman)), Group(2f, 2, Right(BarrageLauncher)), Group(2f, 1, Right(BlastBomber))),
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 72f, height = 0.6f, unitUpGrade = 1.06f },
                    new PlacedEnemyDescription { unitID = Ripper, x = 75f, height = 0.6f, unitUpGrade = 1.06f },
                    new PlacedEnemyDescription { unitID = GrandLauncher, x = 78f, height = 0.6f, unitUpGrade = 1.06f },
                },
                waves = new[]
                {
                    Wave(1.06f, Group(2f, 5, Right(HeavyGrenadeMan), Right(Ripper)), Group(3f, 4, Left(Bazooka), Left(HeavyGrenadeMan)), Group(2f, 2, Right(AshHeavyBomber))),
                    Wave(1.16f, Group(3f, 3, Right(Ripper), Right(Rifleman)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Ripper)), Group(3f, 1, Right(AshLauncher)), Group(2f, 1, Right(Medic))),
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
                    new PlacedEnemyDescription { unitID = Ripper, x = 102f, height = 0.6f, unitUpGrade = 1.08f },
                    new PlacedEnemyDescription { unitID = Rifleman, x = 105f, height = 0.6f, unitUpGrade = 1.08f },
                    new PlacedEnemyDescription { unitID = GrandLauncher, x = 108f, height = 0.6f, unitUpGrade = 1.08f },
                },
                waves = new[]
                {
                    Wave(1.08f, Group(2f, 3, Right(Ripper), Right(Rifleman)), Group(3f, 2, Left(Bazooka), Left(HeavyGrenadeMan)), Group(2f, 2, Right(AshHeavyBomber))),
                    Wave(1.18f, Group(3f, 4, Right(Rifleman), Right(ChainSaw)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Ripper))),
                    Wave(1.28f, Group(2f, 5, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 4, Left(Ripper), Left(Rifleman)), Group(3f, 1, Right(BarrageLauncher)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 130f,
                guardX = 122f,
                tankLimit = new Vector2(114f, 138f),
                cameraLimit = new Vector2(108f, 150f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.1f, Group(2f, 4, Right(Rifleman), Right(ChainSaw)), Group(3f, 3, Left(Bazooka), Left(HeavyGrenadeMan)), Group(2f, 2, Right(AshHeavyBomber))),
                    Wave(1.2f, Group(3f, 5, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 4, Left(HeavyGrenadeMan), Left(Ripper)), Group(3f, 1, Right(ToxicLauncher)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
