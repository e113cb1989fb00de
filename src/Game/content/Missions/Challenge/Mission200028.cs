// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, challenge mission 28 (battle level 40). Ambush: enemies wait in the map and wake as the tank comes. Stages: random, placed, placed, waves.</summary>
[Mission(200028)]
public static class Mission200028
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200028,
        sceneLimit = new Vector2(-12f, 120f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Rifleman, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Flamer, x = 86f, height = 0.6f },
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
                    unitIDs = new[] { Ripper, Marksman, HeavyGrenadeMan, Runner, Rifleman, Flamer, Gunship }, waveTotalSupply = 34, unitType = 0,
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
                    new PlacedEnemyDescription { unitID = Flamer, x = 42f, height = 0.6f, unitUpGrade = 1.33f },
                    new PlacedEnemyDescription { unitID = Ripper, x = 45f, height = 0.6f, unitUpGrade = 1.33f },
                    new PlacedEnemyDescription { unitID = LobTank, x = 48f, height = 0.6f, unitUpGrade = 1.33f },
                },
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 5, Right(Flamer), Right(Ripper)), Group(3f, 4, Left(Marksman), Left(HeavyGrenadeMan))),
                    Wave(1.43f, Group(3f, 3, Right(Ripper), Right(Marksman)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Runner))),
                    Wave(1.53f, Group(2f, 4, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 3, Left(Runner), Left(Rifleman)), Group(2f, 2, Right(Gunship)), Group(3f, 1, Right(Apc))),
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
                    new PlacedEnemyDescription { unitID = Ripper, x = 72f, height = 0.6f, unitUpGrade = 1.38f },
                    new PlacedEnemyDescription { unitID = Marksman, x = 75f, height = 0.6f, unitUpGrade = 1.38f },
                    new PlacedEnemyDescription { unitID = LobTank, x = 78f, height = 0.6f, unitUpGrade = 1.38f },
                },
                waves = new[]
                {
                    Wave(1.38f, Group(2f, 3, Right(Ripper), Right(Marksman)), Group(3f, 2, Left(Marksman), Left(HeavyGrenadeMan))),
                    Wave(1.48f, Group(3f, 4, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Runner)), Group(3f, 1, Right(LobTank)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.43f, Group(2f, 4, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 3, Left(Marksman), Left(HeavyGrenadeMan))),
                    Wave(1.53f, Group(3f, 5, Right(HeavyGrenadeMan), Right(Runner)), Group(3f, 4, Left(HeavyGrenadeMan), Left(Runner))),
                    Wave(1.63f, Group(2f, 3, Right(Runner), Right(Rifleman)), Group(3f, 2, Left(Runner), Left(Rifleman)), Group(2f, 2, Right(Gunship)), Group(3f, 1, Right(Apc)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
