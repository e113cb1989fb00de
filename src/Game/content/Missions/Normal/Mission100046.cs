// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, normal mission 46 (battle level 60). Stages: random, air, clock.</summary>
[Mission(100046)]
public static class Mission100046
{
    /// <summary>
    /// The three points are 36 apart, with guardX 2, 38 and 74, and next links them in array order
    /// until quiteOnFinish. Each of them supplies enemies differently: a random list, then fixed
    /// waves plus a placed Emplacement, then waves under a clock. Only the final stage sets
    /// eventPointType, and it repeats the same value inside ClockDescription, so an edit to one
    /// needs the other. The aircraftLandXs, 70, 74 and 78, spread 4 either side of that stage's
    /// guardX.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100046,
        sceneLimit = new Vector2(-12f, 102f),
        points = new[]
        {
            new EventPointDescription
            {
                // The factor starts at 0.82 as waveEnhance and grows by 0.05 a stage to 0.87 and
                // 0.92, plus 0.1 per wave. In the air stage that gives 0.87, 0.97, 1.07, while the
                // second argument of the Sky groups goes 3, 4, 5; the fourth wave has no Sky
                // group, returns to 0.87 and brings RocketMothership in through Right.
                // Neighbouring cameraLimits overlap by 2, here 26 against the next 24, while
                // tankLimits leave a gap of 12, from 18 to 30.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { HeavyGunner, Bazooka, HeavyGrenadeMan, Ripper, Rifleman, ChainSaw, AshHeavyBomber }, waveTotalSupply = 38, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 0.82f, genPosType = 0,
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
                genR = new Vector2(45.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Emplacement, x = 48f, height = 0f, unitUpGrade = 0.87f },
                },
                waves = new[]
                {
                    Wave(0.87f, Group(2f, 3, Sky(BlastBomber), Sky(RocketMothership)), Group(3f, 3, Right(Rifleman), Right(ChainSaw))),
                    Wave(0.97f, Group(2f, 4, Sky(RocketMothership), Sky(AshHeavyBomber)), Group(3f, 3, Right(ChainSaw), Right(HeavyGunner))),
                    Wave(1.07f, Group(2f, 5, Sky(AshHeavyBomber), Sky(NightHeavyBomber)), Group(3f, 3, Right(HeavyGunner), Right(Bazooka))),
                    Wave(0.87f, Group(2f, 1, Right(HeavyGunner)), Group(2f, 2, Right(ChainSaw)), Group(2f, 1, Right(ToxicLauncher)), Group(2f, 2, Right(RocketMothership))),
                },
            },
            new EventPointDescription
            {
                activeX = 82f,
                guardX = 74f,
                tankLimit = new Vector2(66f, 90f),
                cameraLimit = new Vector2(60f, 102f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 56, aircraftLandXs = new[] { 70f, 74f, 78f } },
                waves = new[]
                {
                    Wave(0.92f, Group(2f, 3, Right(Rifleman), Right(ChainSaw)), Group(3f, 2, Left(Bazooka), Left(HeavyGrenadeMan))),
                    Wave(1.02f, Group(3f, 4, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Ripper))),
                },
            },
        },
    };
}
