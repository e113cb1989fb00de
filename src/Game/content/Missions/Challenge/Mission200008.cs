// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Desert, challenge mission 8 (battle level 13). Ambush: enemies wait in the map and wake as the tank comes. Stages: random, placed, gather.</summary>
[Mission(200008)]
public static class Mission200008
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200008,
        sceneLimit = new Vector2(-12f, 90f),
        initialEnergy = 170,
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Grenadier, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = SawMan, x = 56f, height = 0.6f },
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
                    unitIDs = new[] { SawMan, Runner, Flamer, TwinGunner, DualRocketeer, Rifleman, Scout, Marksman, Grenadier }, waveTotalSupply = 20, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.28f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = SawMan, x = 39.5f, height = 0.6f, unitUpGrade = 1.33f },
                    new PlacedEnemyDescription { unitID = Runner, x = 42f, height = 0.6f, unitUpGrade = 1.33f },
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 44.5f, height = 0.6f, unitUpGrade = 1.33f },
                    new PlacedEnemyDescription { unitID = Bunker, x = 47f, height = 0f, unitUpGrade = 1.33f },
                },
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 3, Right(SawMan), Right(Runner)), Group(3f, 2, Left(Marksman), Left(Grenadier))),
                    Wave(1.43f, Group(3f, 4, Right(Runner), Right(Flamer)), Group(3f, 3, Left(Grenadier), Left(SawMan))),
                    Wave(1.53f, Group(2f, 5, Right(Flamer), Right(TwinGunner)), Group(3f, 4, Left(SawMan), Left(Runner)), Group(3f, 1, Right(Bike))),
                    Wave(1.33f, Group(2f, 1, Right(DualRocketeer)), Group(2f, 2, Right(Bike))),
                },
            },
            new EventPointDescription
            {
                activeX = 70f,
                guardX = 62f,
                tankLimit = new Vector2(54f, 78f),
                cameraLimit = new Vector2(48f, 90f),
                quiteOnFinish = true,
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(1.38f, Group(2f, 4, Right(Runner), Right(Flamer)), Group(3f, 3, Left(Marksman), Left(Grenadier))),
                    Wave(1.48f, Group(3f, 5, Right(Flamer), Right(TwinGunner)), Group(3f, 4, Left(Grenadier), Left(SawMan)), Group(3f, 1, Right(Buggy))),
                },
            },
        },
    };
}
