// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, challenge mission 40 (battle level 54). Long march: a long road of many short stages. Stages: random, placed, buildings, air, clock, boss.</summary>
[Mission(200040)]
public static class Mission200040
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200040,
        sceneLimit = new Vector2(-12f, 180f),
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
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Bazooka, Rifleman, BigSaw, Scout, AirCannon }, waveTotalSupply = 41, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.28f, genPosType = 0,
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Scout, x = 42f, height = 0.6f, unitUpGrade = 1.33f },
                    new PlacedEnemyDescription { unitID = Ripper, x = 45f, height = 0.6f, unitUpGrade = 1.33f },
                    new PlacedEnemyDescription { unitID = Panzer, x = 48f, height = 0.6f, unitUpGrade = 1.33f },
                },
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 5, Right(Scout), Right(Ripper)), Group(3f, 4, Left(HeavyGrenadeMan), Left(Bazooka))),
                    Wave(1.43f, Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(Bazooka), Left(Rifleman))),
                    Wave(1.53f, Group(2f, 4, Right(HeavyGrenadeMan), Right(Bazooka)), Group(3f, 3, Left(Rifleman), Left(BigSaw)), Group(2f, 2, Right(AirCannon)), Group(3f, 1, Right(HeavyPanzer))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 72f, height = 0f, unitUpGrade = 1.38f },
                },
                waves = new[]
                {
                    Wave(1.38f, Group(2f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Bazooka))),
                    Wave(1.48f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Bazooka)), Group(3f, 3, Left(Bazooka), Left(Rifleman)), Group(3f, 1, Right(SiegeTank)), Group(2f, 1, Right(Medic))),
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
                waves = new[]
                {
                    Wave(1.43f, Group(2f, 3, Sky(AirCannon), Sky(Helicopter)), Group(3f, 3, Right(BigSaw), Right(Scout))),
                    Wave(1.53f, Group(2f, 4, Sky(Helicopter), Sky(AirCannon)), Group(3f, 3, Right(Scout), Right(Ripper))),
                    Wave(1.63f, Group(2f, 5, Sky(AirCannon), Sky(Helicopter)), Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan))),
                },
            },
            new EventPointDescription
            {
                activeX = 130f,
                guardX = 122f,
                tankLimit = new Vector2(114f, 138f),
                cameraLimit = new Vector2(108f, 146f),
                next = new[] { 5 },
                newGuardX = 150f,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 40, aircraftLandXs = new[] { 118f, 122f, 126f } },
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 4, Right(BigSaw), Right(Scout)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Bazooka))),
                    Wave(1.58f, Group(3f, 5, Right(Scout), Right(Ripper)), Group(3f, 4, Left(Bazooka), Left(Rifleman))),
                },
            },
            new EventPointDescription
            {
                activeX = 160f,
                guardX = 152f,
                tankLimit = new Vector2(144f, 168f),
                cameraLimit = new Vector2(138f, 180f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(164f, 1.2f), genDelayTimer = 3f, enhanceValue = 2.5f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.53f, Group(2f, 5, Right(Scout), Right(Ripper)), Group(3f, 4, Left(HeavyGrenadeMan), Left(Bazooka))),
                    Wave(1.63f, Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(Bazooka), Left(Rifleman))),
                },
            },
        },
    };
}
