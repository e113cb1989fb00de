// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, normal mission 25 (battle level 37). Stages: waves, random, random, gather, boss.</summary>
[Mission(100025)]
public static class Mission100025
{
    /// <summary>
    /// Assembles a five-stage mission, new on each call, whose stages are chained 0 to 4 by next
    /// and finish at the boss stage through quiteOnFinish. The stages switch between listed waves
    /// and randomWave pools, but they share one layout: guardX advances by 33 (2, 35, 68, 101,
    /// 134), and activeX, where set, is guardX + 8. The boss stage combines a BossDescription with
    /// one ordinary wave, and its bornPos.X of 146 is guardX + 12, so it must follow if that stage
    /// moves. The scene's right edge, 162, equals the right edge of the last cameraLimit, and
    /// adding a stage at the end changes both.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100025,
        sceneLimit = new Vector2(-12f, 162f),
        points = new[]
        {
            new EventPointDescription
            {
                // Strength climbs by 0.02 per stage here, but the number sits in different fields:
                // Wave's first argument opens at 1.3 in this stage, waveEnhance gives 1.32 and
                // 1.34 in the two random stages, then Wave opens at 1.36 and 1.38. Retuning the
                // curve means touching both forms, plus the RocketBattery's unitUpGrade, which
                // repeats 1.32. The boss's enhanceValue of 0.23 is not on that scale. Inside this
                // stage the second wave adds 0.1, giving 1.4, and its groups raise their second
                // arguments from 3 and 2 to 4 and 3.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 3, Right(Flamer), Right(ChainSaw)), Group(3f, 2, Right(Rifleman), Right(Ripper))),
                    Wave(1.4f, Group(3f, 4, Right(ChainSaw), Right(Rifleman)), Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan))),
                },
            },
            new EventPointDescription
            {
                activeX = 43f,
                guardX = 35f,
                tankLimit = new Vector2(27f, 51f),
                cameraLimit = new Vector2(21f, 59f),
                next = new[] { 2 },
                newGuardX = 66f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Coilman, PodGunner, Flamer, ChainSaw, Rifleman, SalvoDrone, NightBuggy, Flamer, Charger }, waveTotalSupply = 29, unitType = 0,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.32f, genPosType = 3,
                },
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = RocketBattery, x = 45f, height = 0f, unitUpGrade = 1.32f },
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 92f),
                next = new[] { 3 },
                newGuardX = 99f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Coilman, PodGunner, Flamer, ChainSaw, Rifleman, SalvoDrone, NightBuggy }, waveTotalSupply = 32, unitType = 0,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.34f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 125f),
                next = new[] { 4 },
                newGuardX = 132f,
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(1.36f, Group(2f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Rifleman), Right(Ripper))),
                    Wave(1.46f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Coilman)), Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 1, Right(IronBlade)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 142f,
                guardX = 134f,
                tankLimit = new Vector2(126f, 150f),
                cameraLimit = new Vector2(120f, 162f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = BlastTitan, bornPos = new Vector2(146f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.23f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.38f, Group(2f, 4, Right(ChainSaw), Right(Rifleman)), Group(3f, 3, Left(Rifleman), Left(Ripper))),
                },
            },
        },
    };
}
