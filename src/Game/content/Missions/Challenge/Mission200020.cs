// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, challenge mission 20 (battle level 33). Long march: a long road of many short stages. Stages: random, placed, buildings, air, clock, boss.</summary>
[Mission(200020)]
public static class Mission200020
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200020,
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
                    unitIDs = new[] { ChainSaw, Rifleman, GrenadeMan, BigSaw, Runner, Marksman, Drone }, waveTotalSupply = 30, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.62f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = BigSaw, x = 42f, height = 0.6f, unitUpGrade = 1.67f },
                    new PlacedEnemyDescription { unitID = Runner, x = 45f, height = 0.6f, unitUpGrade = 1.67f },
                    new PlacedEnemyDescription { unitID = Walker, x = 48f, height = 0.6f, unitUpGrade = 1.67f },
                },
                waves = new[]
                {
                    Wave(1.67f, Group(2f, 3, Right(BigSaw), Right(Runner)), Group(3f, 2, Left(Rifleman), Left(GrenadeMan))),
                    Wave(1.77f, Group(3f, 4, Right(Runner), Right(Marksman)), Group(3f, 3, Left(GrenadeMan), Left(BigSaw)), Group(2f, 2, Right(SkyBomb))),
                    Wave(1.87f, Group(2f, 5, Right(Marksman), Right(ChainSaw)), Group(3f, 4, Left(BigSaw), Left(Runner)), Group(3f, 1, Right(ScoutCar))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 72f, height = 0f, unitUpGrade = 1.72f },
                },
                waves = new[]
                {
                    Wave(1.72f, Group(2f, 4, Right(Runner), Right(Marksman)), Group(3f, 3, Left(Rifleman), Left(GrenadeMan))),
                    Wave(1.82f, Group(3f, 5, Right(Marksman), Right(ChainSaw)), Group(3f, 4, Left(GrenadeMan), Left(BigSaw)), Group(2f, 2, Right(SkyBomb)), Group(3f, 1, Right(Walker))),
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
                    Wave(1.77f, Group(2f, 3, Sky(Drone), Sky(SkyBomb)), Group(3f, 3, Right(GrenadeMan), Right(BigSaw))),
                    Wave(1.87f, Group(2f, 4, Sky(SkyBomb), Sky(Drone)), Group(3f, 3, Right(BigSaw), Right(Runner))),
                    Wave(1.97f, Group(2f, 5, Sky(Drone), Sky(SkyBomb)), Group(3f, 3, Right(Runner), Right(Marksman))),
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
                    Wave(1.82f, Group(2f, 5, Right(GrenadeMan), Right(BigSaw)), Group(3f, 4, Left(Rifleman), Left(GrenadeMan))),
                    Wave(1.92f, Group(3f, 3, Right(BigSaw), Right(Runner)), Group(3f, 2, Left(GrenadeMan), Left(BigSaw)), Group(2f, 2, Right(SkyBomb))),
                },
            },
            new EventPointDescription
            {
                activeX = 160f,
                guardX = 152f,
                tankLimit = new Vector2(144f, 168f),
                cameraLimit = new Vector2(138f, 180f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(164f, 1.2f), genDelayTimer = 3f, enhanceValue = 2.7f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.87f, Group(2f, 3, Right(BigSaw), Right(Runner)), Group(3f, 2, Left(Rifleman), Left(GrenadeMan))),
                    Wave(1.97f, Group(3f, 4, Right(Runner), Right(Marksman)), Group(3f, 3, Left(GrenadeMan), Left(BigSaw)), Group(2f, 2, Right(SkyBomb))),
                },
            },
        },
    };
}
