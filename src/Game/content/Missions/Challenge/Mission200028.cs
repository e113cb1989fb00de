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
        initialEnergy = 170,
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Marksman, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Runner, x = 86f, height = 0.6f },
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
                    unitIDs = new[] { PackGunner, RocketRifleman, HeavyPodGunner, Ripper, Marksman, Runner, BeamJet }, waveTotalSupply = 34, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.15f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = Runner, x = 39.5f, height = 0.6f, unitUpGrade = 1.2f },
                    new PlacedEnemyDescription { unitID = PackGunner, x = 42f, height = 0.6f, unitUpGrade = 1.2f },
                    new PlacedEnemyDescription { unitID = FistRobot, x = 44.5f, height = 0.6f, unitUpGrade = 1.2f },
                    new PlacedEnemyDescription { unitID = NightBattery, x = 47f, height = 0f, unitUpGrade = 1.2f },
                },
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 5, Right(Runner), Right(PackGunner)), Group(3f, 4, Left(RocketRifleman), Left(HeavyPodGunner))),
                    Wave(1.3f, Group(3f, 3, Right(PackGunner), Right(RocketRifleman)), Group(3f, 2, Left(HeavyPodGunner), Left(Ripper))),
                    Wave(1.4f, Group(2f, 4, Right(RocketRifleman), Right(HeavyPodGunner)), Group(3f, 3, Left(Ripper), Left(Marksman)), Group(2f, 2, Right(Bomber)), Group(3f, 1, Right(FistBrute))),
                    Wave(1.2f, Group(2f, 1, Right(Marksman)), Group(2f, 2, Right(BeamJet))),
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
                    new PlacedEnemyDescription { unitID = PackGunner, x = 72f, height = 0.6f, unitUpGrade = 1.25f },
                    new PlacedEnemyDescription { unitID = RocketRifleman, x = 75f, height = 0.6f, unitUpGrade = 1.25f },
                    new PlacedEnemyDescription { unitID = FistRobot, x = 78f, height = 0.6f, unitUpGrade = 1.25f },
                },
                waves = new[]
                {
                    Wave(1.25f, Group(2f, 3, Right(PackGunner), Right(RocketRifleman)), Group(3f, 2, Left(RocketRifleman), Left(HeavyPodGunner))),
                    Wave(1.35f, Group(3f, 4, Right(RocketRifleman), Right(HeavyPodGunner)), Group(3f, 3, Left(HeavyPodGunner), Left(Ripper)), Group(3f, 1, Right(LobTank)), Group(2f, 1, Right(Medic))),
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
                    Wave(1.3f, Group(2f, 4, Right(RocketRifleman), Right(HeavyPodGunner)), Group(3f, 3, Left(RocketRifleman), Left(HeavyPodGunner))),
                    Wave(1.4f, Group(3f, 5, Right(HeavyPodGunner), Right(Ripper)), Group(3f, 4, Left(HeavyPodGunner), Left(Ripper))),
                    Wave(1.5f, Group(2f, 3, Right(Ripper), Right(Marksman)), Group(3f, 2, Left(Ripper), Left(Marksman)), Group(2f, 2, Right(Bomber)), Group(3f, 1, Right(FistRobot)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
