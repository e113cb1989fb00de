// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, normal mission 40 (battle level 54). Stages: random, placed, buildings, air, boss.</summary>
[Mission(100040)]
public static class Mission100040
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100040,
        sceneLimit = new Vector2(-12f, 150f),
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
                    unitIDs = new[] { Panzer, HeavyPanzer, SiegeTank, Ripper, HeavyGrenadeMan, Bazooka, Medic, Walker, AirCannon }, waveTotalSupply = 58, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.48f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = HeavyPanzer, x = 42f, height = 0.6f, unitUpGrade = 1.63f },
                    new PlacedEnemyDescription { unitID = SiegeTank, x = 45f, height = 0.6f, unitUpGrade = 1.63f },
                    new PlacedEnemyDescription { unitID = HeavyPanzer, x = 48f, height = 0.6f, unitUpGrade = 1.63f },
                },
                waves = new[]
                {
                    Wave(1.63f, Group(2f, 5, Right(HeavyPanzer), Right(SiegeTank)), Group(3f, 4, Left(HeavyPanzer), Left(SiegeTank))),
                    Wave(1.73f, Group(3f, 3, Right(SiegeTank), Right(Ripper)), Group(3f, 2, Left(SiegeTank), Left(Ripper))),
                    Wave(1.83f, Group(2f, 4, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 3, Left(Ripper), Left(HeavyGrenadeMan)), Group(2f, 1, Right(AirCannon)), Group(3f, 1, Right(SiegeTank))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 72f, height = 0f, unitUpGrade = 1.78f },
                },
                waves = new[]
                {
                    Wave(1.78f, Group(2f, 3, Right(SiegeTank), Right(Ripper)), Group(3f, 2, Left(HeavyPanzer), Left(SiegeTank))),
                    Wave(1.88f, Group(3f, 4, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 3, Left(SiegeTank), Left(Ripper)), Group(3f, 1, Right(Panzer))),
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
                    Wave(1.93f, Group(2f, 3, Sky(AirCannon), Sky(Helicopter)), Group(3f, 3, Right(Panzer), Right(HeavyPanzer))),
                    Wave(2.03f, Group(2f, 4, Sky(Helicopter), Sky(AirCannon)), Group(3f, 3, Right(HeavyPanzer), Right(SiegeTank))),
                    Wave(2.13f, Group(2f, 5, Sky(AirCannon), Sky(Helicopter)), Group(3f, 3, Right(SiegeTank), Right(Ripper))),
                },
            },
            new EventPointDescription
            {
                activeX = 130f,
                guardX = 122f,
                tankLimit = new Vector2(114f, 138f),
                cameraLimit = new Vector2(108f, 150f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(134f, 1.2f), genDelayTimer = 3f, enhanceValue = 4.8f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(2.08f, Group(2f, 5, Right(HeavyPanzer), Right(SiegeTank)), Group(3f, 4, Left(HeavyPanzer), Left(SiegeTank))),
                    Wave(2.18f, Group(3f, 3, Right(SiegeTank), Right(Ripper)), Group(3f, 2, Left(SiegeTank), Left(Ripper))),
                },
            },
        },
    };
}
