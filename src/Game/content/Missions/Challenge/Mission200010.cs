// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Desert, challenge mission 10 (battle level 19). Long march: a long road of many short stages. Stages: random, placed, buildings, boss.</summary>
[Mission(200010)]
public static class Mission200010
{
    /// <summary>
    /// Describes a four-stage battle that moves from a random pool, through two stages with a
    /// Barracks, to a boss. It holds only values, and a new set is made on each call. The next
    /// arrays name the following stage by its place in points, and the boss stage, having no next,
    /// sets quiteOnFinish. The base strength of the stages is 1.38, 1.43, 1.48 and 1.53; placed
    /// enemies use the base of their stage, and later waves in a stage mostly add 0.12 to the one
    /// before. The boss has its own enhanceValue, 0.54, which doesn't follow that scale.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200010,
        sceneLimit = new Vector2(-12f, 138f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // The four guardX values are 36 apart, and each stage's tank range is guardX - 8
                // to guardX + 16; for 38 that is 30 to 54. The last camera range ends at 110 + 28
                // = 138, equal to sceneLimit, so a longer road needs both changed. In the second
                // stage genR is measured from the Barracks, the last of the placed row: 53 - 2.5 =
                // 50.5, not from activeX 46. The third stage has its Barracks at 84 and so genR at
                // 81.5. The boss is born at 118 + 4 = 122. Its single wave has the same units as
                // the second stage's first wave, at 1.53 instead of 1.43.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Shieldman, Rocketeer, GrenadeMan, Runner, TwinGunner, Rifleman, Marksman }, waveTotalSupply = 23, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.38f, genPosType = 0,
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
                genR = new Vector2(50.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GrenadeMan, x = 45.5f, height = 0.6f, unitUpGrade = 1.43f },
                    new PlacedEnemyDescription { unitID = Shieldman, x = 48f, height = 0.6f, unitUpGrade = 1.43f },
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 50.5f, height = 0.6f, unitUpGrade = 1.43f },
                    new PlacedEnemyDescription { unitID = Barracks, x = 53f, height = 0f, unitUpGrade = 1.43f },
                },
                waves = new[]
                {
                    Wave(1.43f, Group(2f, 2, Right(Bike)), Group(2.5f, 5, Left(TwinGunner), Left(DualRocketeer), Left(Rifleman))),
                    Wave(1.55f, Group(2f, 1, Right(Buggy)), Group(2.5f, 4, Right(Rifleman), Right(Scout), Right(Marksman)), Group(3f, 2, Left(Shieldman))),
                    Wave(1.43f, Group(2f, 1, Right(Runner)), Group(2f, 2, Right(Scout)), Group(2f, 1, Right(HeavyGunner))),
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
                genR = new Vector2(81.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 84f, height = 0f, unitUpGrade = 1.48f },
                },
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 1, Right(Buggy)), Group(2.5f, 3, Left(DualRocketeer), Left(Rifleman), Left(Scout))),
                    Wave(1.6f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 5, Right(Scout), Right(Marksman), Right(Grenadier))),
                    Wave(1.72f, Group(2f, 1, Right(Shieldman)), Group(2.5f, 4, Left(Grenadier), Left(Shieldman), Left(Rocketeer)), Group(3f, 2, Left(SawMan))),
                },
            },
            new EventPointDescription
            {
                activeX = 118f,
                guardX = 110f,
                tankLimit = new Vector2(102f, 126f),
                cameraLimit = new Vector2(96f, 138f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = TrooperBoss, bornPos = new Vector2(122f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.54f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.53f, Group(2f, 2, Right(Bike)), Group(2.5f, 5, Left(TwinGunner), Left(DualRocketeer), Left(Rifleman))),
                },
            },
        },
    };
}
