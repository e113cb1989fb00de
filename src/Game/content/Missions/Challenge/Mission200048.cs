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
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Ripper, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Medic, x = 116f, height = 0.6f },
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
                    unitIDs = new[] { HeavyGunner, Bazooka, HeavyGrenadeMan, Ripper, Medic, Helicopter }, waveTotalSupply = 73, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.49f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = Medic, x = 42f, height = 0.6f, unitUpGrade = 1.64f },
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 45f, height = 0.6f, unitUpGrade = 1.64f },
                    new PlacedEnemyDescription { unitID = HeavyPanzer, x = 48f, height = 0.6f, unitUpGrade = 1.64f },
                },
                waves = new[]
                {
                    Wave(1.64f, Group(2f, 5, Right(Medic), Right(HeavyGunner)), Group(3f, 4, Left(HeavyGunner), Left(Bazooka)), Group(2f, 2, Right(Helicopter))),
                    Wave(1.74f, Group(3f, 6, Right(HeavyGunner), Right(Bazooka)), Group(3f, 5, Left(Bazooka), Left(HeavyGrenadeMan))),
                    Wave(1.84f, Group(2f, 4, Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Ripper)), Group(3f, 1, Right(SiegeTank))),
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
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 72f, height = 0.6f, unitUpGrade = 1.79f },
                    new PlacedEnemyDescription { unitID = Bazooka, x = 75f, height = 0.6f, unitUpGrade = 1.79f },
                    new PlacedEnemyDescription { unitID = HeavyPanzer, x = 78f, height = 0.6f, unitUpGrade = 1.79f },
                },
                waves = new[]
                {
                    Wave(1.79f, Group(2f, 6, Right(HeavyGunner), Right(Bazooka)), Group(3f, 5, Left(HeavyGunner), Left(Bazooka)), Group(2f, 2, Right(Helicopter))),
                    Wave(1.89f, Group(3f, 4, Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 3, Left(Bazooka), Left(HeavyGrenadeMan)), Group(3f, 1, Right(LobTank))),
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
                    new PlacedEnemyDescription { unitID = Bazooka, x = 102f, height = 0.6f, unitUpGrade = 1.94f },
                    new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 105f, height = 0.6f, unitUpGrade = 1.94f },
                    new PlacedEnemyDescription { unitID = HeavyPanzer, x = 108f, height = 0.6f, unitUpGrade = 1.94f },
                },
                waves = new[]
                {
                    Wave(1.94f, Group(2f, 4, Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 3, Left(HeavyGunner), Left(Bazooka)), Group(2f, 2, Right(Helicopter))),
                    Wave(2.04f, Group(3f, 5, Right(HeavyGrenadeMan), Right(Ripper)), Group(3f, 4, Left(Bazooka), Left(HeavyGrenadeMan))),
                    Wave(2.14f, Group(2f, 6, Right(Ripper), Right(Medic)), Group(3f, 5, Left(HeavyGrenadeMan), Left(Ripper)), Group(3f, 1, Right(Walker))),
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
                    Wave(2.09f, Group(2f, 5, Right(HeavyGrenadeMan), Right(Ripper)), Group(3f, 4, Left(HeavyGunner), Left(Bazooka)), Group(2f, 2, Right(Helicopter))),
                    Wave(2.19f, Group(3f, 6, Right(Ripper), Right(Medic)), Group(3f, 5, Left(Bazooka), Left(HeavyGrenadeMan)), Group(3f, 1, Right(HeavyPanzer))),
                },
            },
        },
    };
}
