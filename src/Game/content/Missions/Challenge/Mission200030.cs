// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, challenge mission 30 (battle level 42). Long march: a long road of many short stages. Stages: random, placed, buildings, air, clock, boss.</summary>
[Mission(200030)]
public static class Mission200030
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200030,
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
                    unitIDs = new[] { Gunship, AirCannon, LobTank, Apc, Ripper, Marksman, HeavyGrenadeMan, Runner, Medic, Gunship }, waveTotalSupply = 55, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.73f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = Ripper, x = 48f, height = 0.6f, unitUpGrade = 1.88f },
                    new PlacedEnemyDescription { unitID = Marksman, x = 51f, height = 0.6f, unitUpGrade = 1.88f },
                    new PlacedEnemyDescription { unitID = LobTank, x = 54f, height = 0.6f, unitUpGrade = 1.88f },
                },
                waves = new[]
                {
                    Wave(1.88f, Group(2f, 5, Right(Ripper), Right(Marksman)), Group(3f, 4, Left(AirCannon), Left(LobTank)), Group(2f, 2, Right(Gunship))),
                    Wave(1.98f, Group(3f, 6, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 5, Left(LobTank), Left(Apc))),
                    Wave(2.08f, Group(2f, 4, Right(HeavyGrenadeMan), Right(Runner)), Group(3f, 3, Left(Apc), Left(Ripper)), Group(3f, 1, Right(Apc))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 84f, height = 0f, unitUpGrade = 2.03f },
                },
                waves = new[]
                {
                    Wave(2.03f, Group(2f, 6, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 5, Left(AirCannon), Left(LobTank)), Group(2f, 2, Right(Gunship))),
                    Wave(2.13f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Runner)), Group(3f, 3, Left(LobTank), Left(Apc)), Group(3f, 1, Right(LobTank))),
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
                    Wave(2.18f, Group(2f, 3, Sky(Gunship), Sky(AirCannon)), Group(3f, 3, Right(Apc), Right(Ripper))),
                    Wave(2.28f, Group(2f, 4, Sky(AirCannon), Sky(Drone)), Group(3f, 3, Right(Ripper), Right(Marksman))),
                    Wave(2.38f, Group(2f, 5, Sky(Drone), Sky(Gunship)), Group(3f, 3, Right(Marksman), Right(HeavyGrenadeMan))),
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
                    Wave(2.33f, Group(2f, 4, Right(Apc), Right(Ripper)), Group(3f, 3, Left(AirCannon), Left(LobTank)), Group(2f, 2, Right(Gunship))),
                    Wave(2.43f, Group(3f, 5, Right(Ripper), Right(Marksman)), Group(3f, 4, Left(LobTank), Left(Apc))),
                },
            },
            new EventPointDescription
            {
                activeX = 190f,
                guardX = 182f,
                tankLimit = new Vector2(174f, 198f),
                cameraLimit = new Vector2(168f, 210f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(194f, 1.2f), genDelayTimer = 3f, enhanceValue = 4.8f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(2.48f, Group(2f, 5, Right(Ripper), Right(Marksman)), Group(3f, 4, Left(AirCannon), Left(LobTank)), Group(2f, 2, Right(Gunship))),
                    Wave(2.58f, Group(3f, 6, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 5, Left(LobTank), Left(Apc))),
                },
            },
        },
    };
}
