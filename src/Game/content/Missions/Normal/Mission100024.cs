// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, normal mission 24 (battle level 37). Stages: random, waves, waves, placed.</summary>
[Mission(100024)]
public static class Mission100024
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100024,
        sceneLimit = new Vector2(-12f, 120f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = GrenadeMan, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Rifleman, x = 86f, height = 0.6f },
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
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Halftrack, Medic, Flamer, ChainSaw, GrenadeMan, Rifleman, Marksman, AirGunner }, waveTotalSupply = 43, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.36f, genPosType = 0,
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
                    Wave(1.51f, Group(2f, 4, Right(Rifleman), Right(Marksman)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Halftrack)), Group(2f, 1, Right(AirGunner))),
                    Wave(1.61f, Group(3f, 5, Right(Marksman), Right(Ripper)), Group(3f, 4, Left(Halftrack), Left(Medic))),
                    Wave(1.71f, Group(2f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(Medic), Left(Flamer)), Group(3f, 1, Right(Walker))),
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
                    Wave(1.66f, Group(2f, 5, Right(Marksman), Right(Ripper)), Group(3f, 4, Left(HeavyGrenadeMan), Left(Halftrack)), Group(2f, 1, Right(AirGunner))),
                    Wave(1.76f, Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(Halftrack), Left(Medic)), Group(3f, 1, Right(Halftrack))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Ripper, x = 102f, height = 0.6f, unitUpGrade = 1.81f },
                    new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 105f, height = 0.6f, unitUpGrade = 1.81f },
                    new PlacedEnemyDescription { unitID = Halftrack, x = 108f, height = 0.6f, unitUpGrade = 1.81f },
                },
                waves = new[]
                {
                    Wave(1.81f, Group(2f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Halftrack)), Group(2f, 1, Right(AirGunner))),
                    Wave(1.91f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Halftrack)), Group(3f, 3, Left(Halftrack), Left(Medic))),
                    Wave(2.01f, Group(2f, 5, Right(Halftrack), Right(Medic)), Group(3f, 4, Left(Medic), Left(Flamer)), Group(3f, 1, Right(Walker))),
                },
            },
        },
    };
}
