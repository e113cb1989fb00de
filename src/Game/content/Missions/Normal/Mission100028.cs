// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, normal mission 28 (battle level 40). Stages: random, elevator, gather, waves.</summary>
[Mission(100028)]
public static class Mission100028
{
    /// <summary>
    /// Describes a four-stage mission in which the two middle stages carry a special device, an
    /// elevator and then a gather area, between a random opening and a plain wave finish. Both
    /// middle stages pair their device with eventPointType UnlimitUnitFieldWar and keepMove,
    /// settings the outer stages leave at their defaults, so the three belong together when a stage
    /// is copied or moved. Control passes along next from 0 to 3, and quiteOnFinish marks the end.
    /// A call builds the description anew and reads no outside state beyond the unit constants and
    /// wave helpers.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100028,
        sceneLimit = new Vector2(-12f, 120f),
        points = new[]
        {
            new EventPointDescription
            {
                // Stages are 30 apart, so this one hands over with newGuardX 30 to a stage whose
                // guardX is 32. That next stage ties several values to its position: the
                // elevator's x equals guardX, the NightBattery stands at guardX + 10 = 42, and
                // genR.X is 2.5 to its left, 39.5. Shifting the stage without them would separate
                // the elevator and battery from the tank range of 24 to 48. The elevator covers a
                // height of 1, from -0.2 to 0.8. Strength starts here with waveEnhance 1.05 and
                // goes on as Wave 1.1, 1.15 and 1.2, with the battery's unitUpGrade also at 1.1.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { PackGunner, RocketRifleman, HeavyPodGunner, Ripper, Marksman, Runner, BeamJet }, waveTotalSupply = 28, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.05f, genPosType = 0,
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                elevator = new ElevatorDescription { x = 32f, width = 8f, fromY = -0.2f, toY = 0.8f, moveSpd = 0.8f, accuracyPoint = true },
                keepMove = true,
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = NightBattery, x = 42f, height = 0f, unitUpGrade = 1.1f },
                },
                waves = new[]
                {
                    Wave(1.1f, Group(2f, 4, Right(Runner), Right(PackGunner)), Group(3f, 3, Left(RocketRifleman), Left(HeavyPodGunner))),
                    Wave(1.2f, Group(3f, 2, Right(PackGunner), Right(RocketRifleman)), Group(3f, 2, Left(HeavyPodGunner), Left(Ripper))),
                    Wave(1.3f, Group(2f, 3, Right(RocketRifleman), Right(HeavyPodGunner)), Group(3f, 2, Left(Ripper), Left(Marksman)), Group(2f, 1, Right(Bomber)), Group(3f, 1, Right(FistBrute))),
                    Wave(1.1f, Group(2f, 1, Right(HeavyPodGunner)), Group(2f, 2, Right(FistRobot)), Group(2f, 1, Right(Gunship))),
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(1.15f, Group(2f, 2, Right(PackGunner), Right(RocketRifleman)), Group(3f, 2, Left(RocketRifleman), Left(HeavyPodGunner))),
                    Wave(1.25f, Group(3f, 3, Right(RocketRifleman), Right(HeavyPodGunner)), Group(3f, 2, Left(HeavyPodGunner), Left(Ripper)), Group(3f, 1, Right(LobTank)), Group(2f, 1, Right(Medic))),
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
                    Wave(1.2f, Group(2f, 3, Right(RocketRifleman), Right(HeavyPodGunner)), Group(3f, 2, Left(RocketRifleman), Left(HeavyPodGunner))),
                    Wave(1.3f, Group(3f, 4, Right(HeavyPodGunner), Right(Ripper)), Group(3f, 3, Left(HeavyPodGunner), Left(Ripper))),
                    Wave(1.4f, Group(2f, 2, Right(Ripper), Right(Marksman)), Group(3f, 2, Left(Ripper), Left(Marksman)), Group(2f, 1, Right(Bomber)), Group(3f, 1, Right(FistRobot)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
