// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Plains, challenge mission 2 (battle level 1). Against the clock: hold a stage against a clock while waves never stop. Stages: random, clock, random, random.</summary>
[Mission(200002)]
public static class Mission200002
{
    /// <summary>
    /// Four points chain 0 to 3 through next, and only the last sets quiteOnFinish. Strength rises
    /// by 0.05 a stage: waveEnhance 1.15, then 1.2 as the base of the clock stage's waves, then
    /// 1.25 and 1.3. waveTotalSupply grows from 14 to 20 and 23, and HeavyGunner joins unitIDs from
    /// the third stage on. Rocketeer is listed twice in each unitIDs array, so read these arrays as
    /// lists with repeats and not as sets. TimeDownFieldWar is written on both the point and its
    /// clock, so a change of kind touches both.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200002,
        sceneLimit = new Vector2(-12f, 138f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Guards stand 36 apart at 2, 38, 74 and 110, and the other positions follow from
                // them: tankLimit runs from 8 behind to 16 ahead, activeX lies 8 ahead, and
                // newGuardX is 2 short of the next guard. For the second stage that gives 30 to
                // 54, 46 and 72. The clock's aircraftLandXs 34, 38 and 42 are centred on guardX
                // 38, so they shift with the stage. This first point has no activeX, so the scene
                // builder makes no Active mark for it, and it is the one left active at load.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { SawMan, Rocketeer, Scout, Rocketeer, Shieldman }, waveTotalSupply = 14, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.15f, genPosType = 0,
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
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 71, aircraftLandXs = new[] { 34f, 38f, 42f } },
                genR = new Vector2(45.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 48f, height = 0f, unitUpGrade = 1.2f },
                },
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 1, Right(Rocketeer)), Group(2.5f, 5, Left(Marksman), Left(Rocketeer), Left(Grenadier))),
                    Wave(1.32f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 4, Right(Grenadier), Right(Shieldman), Right(SawMan))),
                    Wave(1.2f, Group(2f, 1, Right(Rocketeer))),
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { SawMan, Rocketeer, Scout, Rocketeer, Shieldman, HeavyGunner }, waveTotalSupply = 20, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.25f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 118f,
                guardX = 110f,
                tankLimit = new Vector2(102f, 126f),
                cameraLimit = new Vector2(96f, 138f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { SawMan, Rocketeer, Scout, Rocketeer, Shieldman, HeavyGunner }, waveTotalSupply = 23, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.3f, genPosType = 3,
                },
            },
        },
    };
}
