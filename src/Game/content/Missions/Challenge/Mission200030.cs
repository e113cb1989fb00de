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
                    unitIDs = new[] { Ripper, Marksman, HeavyGrenadeMan, Runner, Rifleman, Flamer, Gunship }, waveTotalSupply = 35, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.38f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = Marksman, x = 48f, height = 0.6f, unitUpGrade = 1.43f },
                    new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 51f, height = 0.6f, unitUpGrade = 1.43f },
                    new PlacedEnemyDescription { unitID = LobTank, x = 54f, height = 0.6f, unitUpGrade = 1.43f },
                },
                waves = new[]
                {
                    Wave(1.43f, Group(2f, 4, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 3, Left(Marksman), Left(HeavyGrenadeMan)), Group(2f, 2, Right(Gunship))),
                    Wave(1.53f, Group(3f, 5, Right(HeavyGrenadeMan), Right(Runner)), Group(3f, 4, Left(HeavyGrenadeMan), Left(Runner))),
                    Wave(1.63f, Group(2f, 3, Right(Runner), Right(Rifleman)), Group(3f, 2, Left(Runner), Left(Rifleman)), Group(3f, 1, Right(Apc))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 84f, height = 0f, unitUpGrade = 1.48f },
                },
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 5, Right(HeavyGrenadeMan), Right(Runner)), Group(3f, 4, Left(Marksman), Left(HeavyGrenadeMan)), Group(2f, 2, Right(Gunship))),
                    Wave(1.58f, Group(3f, 3, Right(Runner), Right(Rifleman)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Runner)), Group(3f, 1, Right(LobTank)), Group(2f, 1, Right(Medic))),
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
                    Wave(1.53f, Group(2f, 3, Sky(Gunship), Sky(AirCannon)), Group(3f, 3, Right(Ripper), Right(Marksman))),
                    Wave(1.63f, Group(2f, 4, Sky(AirCannon), Sky(Drone)), Group(3f, 3, Right(Marksman), Right(HeavyGrenadeMan))),
                    Wave(1.73f, Group(2f, 5, Sky(Drone), Sky(Gunship)), Group(3f, 3, Right(HeavyGrenadeMan), Right(Runner))),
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
                    Wave(1.58f, Group(2f, 3, Right(Ripper), Right(Marksman)), Group(3f, 2, Left(Marksman), Left(HeavyGrenadeMan)), Group(2f, 2, Right(Gunship))),
                    Wave(1.68f, Group(3f, 4, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Runner))),
                },
            },
            new EventPointDescription
            {
                activeX = 190f,
                guardX = 182f,
                tankLimit = new Vector2(174f, 198f),
                cameraLimit = new Vector2(168f, 210f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(194f, 1.2f), genDelayTimer = 3f, enhanceValue = 2.7f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.63f, Group(2f, 4, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 3, Left(Marksman), Left(HeavyGrenadeMan)), Group(2f, 2, Right(Gunship))),
                    Wave(1.73f, Group(3f, 5, Right(HeavyGrenadeMan), Right(Runner)), Group(3f, 4, Left(HeavyGrenadeMan), Left(Runner))),
                },
            },
        },
    };
}
