// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, challenge mission 14 (battle level 25). Hard pool: random waves from the heavy end of the chapter's pool on a large budget. Stages: random, random, random, random, buildings.</summary>
[Mission(200014)]
public static class Mission200014
{
    /// <summary>
    /// A fresh object graph is returned on each call, under the same number as the Mission
    /// attribute. Five points are linked by position in the array, 0 to 1 to 2 to 3 to 4; the last
    /// has no next and sets quiteOnFinish. Four of them describe enemies through randomWave, a pool
    /// plus a budget, and only the fifth spells out its waves. Budgets in waveTotalSupply go 26,
    /// 37, 40, 43: the big step comes with the change of pool after the first stage, and later
    /// steps are 3. The genPosType value alternates 0, 3, 0, 3.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200014,
        sceneLimit = new Vector2(-12f, 174f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // With stages 36 apart, guardX runs 2, 38, 74, 110, 146 and newGuardX is 2 less
                // than the following one. The last cameraLimit ends at 146 + 28 = 174, the same as
                // sceneLimit. Strength rises only 0.02 a stage: waveEnhance is 1.35, 1.37, 1.39,
                // 1.41, and the fixed waves at the end start at 1.43 and add 0.12 each, to 1.55
                // and 1.67. The second stage's pool lists GrenadeMan and HeavyGunner twice, so its
                // nine entries hold seven kinds; removing a repeat changes the pool's make-up as
                // well as its length. Both Barracks use their stage's factor, 1.37 and 1.43.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Runner, TwinGunner, Bike, DualRocketeer, BigSaw, Tracer, SawMan, Shieldman, SandDrone }, waveTotalSupply = 26, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.35f, genPosType = 0,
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { DesertBuggy, ScoutGun, HeavyGunner, GrenadeMan, BigSaw, Sniper, GrenadeMan, SawMan, HeavyGunner }, waveTotalSupply = 37, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.37f, genPosType = 3,
                },
                genR = new Vector2(45.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 48f, height = 0f, unitUpGrade = 1.37f },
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
                    unitIDs = new[] { DesertBuggy, ScoutGun, HeavyGunner, GrenadeMan, BigSaw, Sniper }, waveTotalSupply = 40, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.39f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 118f,
                guardX = 110f,
                tankLimit = new Vector2(102f, 126f),
                cameraLimit = new Vector2(96f, 134f),
                next = new[] { 4 },
                newGuardX = 144f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { DesertBuggy, ScoutGun, HeavyGunner, GrenadeMan, BigSaw, Sniper }, waveTotalSupply = 43, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.41f, genPosType = 3,
                },
            },
            new EventPointDescription
            {
                activeX = 154f,
                guardX = 146f,
                tankLimit = new Vector2(138f, 162f),
                cameraLimit = new Vector2(132f, 174f),
                quiteOnFinish = true,
                genR = new Vector2(153.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 156f, height = 0f, unitUpGrade = 1.43f },
                },
                waves = new[]
                {
                    Wave(1.43f, Group(2f, 1, Right(DesertBuggy)), Group(2.5f, 3, Left(Sniper), Left(Tracer), Left(Rifleman))),
                    Wave(1.55f, Group(2f, 2, Right(ScoutGun)), Group(2.5f, 5, Right(Rifleman), Right(SawMan), Right(Flamer)), Group(3f, 2, Right(SandDrone), Right(Drone))),
                    Wave(1.67f, Group(2f, 1, Right(HeavyGunner)), Group(2.5f, 4, Left(Flamer), Left(Shieldman), Left(Runner)), Group(3f, 2, Left(Sniper))),
                },
            },
        },
    };
}
