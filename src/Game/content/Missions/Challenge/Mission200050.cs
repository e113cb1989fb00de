// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, challenge mission 50 (battle level 64). Long march: a long road of many short stages. Stages: random, placed, buildings, air, clock, boss.</summary>
[Mission(200050)]
public static class Mission200050
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200050,
        sceneLimit = new Vector2(-12f, 210f),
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
                    unitIDs = new[] { HeavyGunner, Bazooka, HeavyGrenadeMan, Ripper, Rifleman, ChainSaw, Helicopter }, waveTotalSupply = 46, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.26f, genPosType = 0,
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Ripper, x = 48f, height = 0.6f, unitUpGrade = 1.31f },
                    new PlacedEnemyDescription { unitID = Rifleman, x = 51f, height = 0.6f, unitUpGrade = 1.31f },
                    new PlacedEnemyDescription { unitID = LobTank, x = 54f, height = 0.6f, unitUpGrade = 1.31f },
                },
                waves = new[]
                {
                    Wave(1.31f, Group(2f, 3, Right(Ripper), Right(Rifleman)), Group(3f, 2, Left(Bazooka), Left(HeavyGrenadeMan))),
                    Wave(1.41f, Group(3f, 4, Right(Rifleman), Right(ChainSaw)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Ripper)), Group(2f, 2, Right(Helicopter))),
                    Wave(1.51f, Group(2f, 5, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 4, Left(Ripper), Left(Rifleman)), Group(3f, 1, Right(Walker))),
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 84f, height = 0f, unitUpGrade = 1.36f },
                },
                waves = new[]
                {
                    Wave(1.36f, Group(2f, 4, Right(Rifleman), Right(ChainSaw)), Group(3f, 3, Left(Bazooka), Left(HeavyGrenadeMan))),
                    Wave(1.46f, Group(3f, 5, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 4, Left(HeavyGrenadeMan), Left(Ripper)), Group(2f, 2, Right(Helicopter)), Group(3f, 1, Right(HeavyPanzer)), Group(2f, 1, Right(Medic))),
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
                waves = new[]
                {
                    Wave(1.41f, Group(2f, 3, Sky(AirCannon), Sky(Helicopter)), Group(3f, 3, Right(HeavyGrenadeMan), Right(Ripper))),
                    Wave(1.51f, Group(2f, 4, Sky(Helicopter), Sky(Gunship)), Group(3f, 3, Right(Ripper), Right(Rifleman))),
                    Wave(1.61f, Group(2f, 5, Sky(Gunship), Sky(AirCannon)), Group(3f, 3, Right(Rifleman), Right(ChainSaw))),
                },
            },
            new EventPointDescription
            {
                activeX = 154f,
                guardX = 146f,
                tankLimit = new Vector2(138f, 162f),
                cameraLimit = new Vector2(132f, 170f),
                next = new[] { 5 },
                newGuardX = 180f,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 56, aircraftLandXs = new[] { 142f, 146f, 150f } },
                waves = new[]
                {
                    Wave(1.46f, Group(2f, 5, Right(HeavyGrenadeMan), Right(Ripper)), Group(3f, 4, Left(Bazooka), Left(HeavyGrenadeMan))),
                    Wave(1.56f, Group(3f, 3, Right(Ripper), Right(Rifleman)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Ripper)), Group(2f, 2, Right(Helicopter))),
                },
            },
            new EventPointDescription
            {
                activeX = 190f,
                guardX = 182f,
                tankLimit = new Vector2(174f, 198f),
                cameraLimit = new Vector2(168f, 210f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(194f, 1.2f), genDelayTimer = 3f, enhanceValue = 2.6f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.51f, Group(2f, 3, Right(Ripper), Right(Rifleman)), Group(3f, 2, Left(Bazooka), Left(HeavyGrenadeMan))),
                    Wave(1.61f, Group(3f, 4, Right(Rifleman), Right(ChainSaw)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Ripper)), Group(2f, 2, Right(Helicopter))),
                },
            },
        },
    };
}
