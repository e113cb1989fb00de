// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, challenge mission 50 (battle level 64). Long march: a long road of many short stages. Stages: random, placed, buildings, boss.</summary>
[Mission(200050)]
public static class Mission200050
{
    /// <summary>
    /// Builds a four-stage mission that goes from a randomWave, through two stages of placed
    /// enemies with fixed waves, to a boss with a single wave. next holds the zero-based position
    /// of the following stage in points, and the boss stage, which has none, sets quiteOnFinish.
    /// The strength base rises by 0.05 a stage: 1.12, 1.17, 1.22, 1.27. TitanBoss stands outside
    /// that ladder with an enhanceValue of 0.63, so changing the wave strengths leaves the boss as
    /// it is. Its wave has the same groups as the second stage's first one, at 1.27 instead of
    /// 1.17.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200050,
        sceneLimit = new Vector2(-12f, 138f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Stages lie 36 units apart, with guardX at 2, 38, 74 and 110. For 110, tankLimit
                // is 102 to 126, activeX 118, the boss's bornPos 122, and the newGuardX before it
                // 108; cameraLimit ends at 138 to meet sceneLimit. In the second stage three units
                // stand 2.5 apart from 45.5 at height 0.6, and the NightBattery follows at 53,
                // height 0. genR.X goes with the unit at height 0, 2.5 before it: 50.5 there and
                // 81.5 for the Barracks at 84. The third stage adds 0.12 a wave, 1.22, 1.34, 1.46,
                // but the second stage's third wave returns to 1.17.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Coilman, Halftrack, HeavyMech, GunMech, Bazooka, Ripper, ChainSaw, RocketMothership }, waveTotalSupply = 46, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.12f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = GunMech, x = 45.5f, height = 0.6f, unitUpGrade = 1.17f },
                    new PlacedEnemyDescription { unitID = Coilman, x = 48f, height = 0.6f, unitUpGrade = 1.17f },
                    new PlacedEnemyDescription { unitID = BarrageLauncher, x = 50.5f, height = 0.6f, unitUpGrade = 1.17f },
                    new PlacedEnemyDescription { unitID = NightBattery, x = 53f, height = 0f, unitUpGrade = 1.17f },
                },
                waves = new[]
                {
                    Wave(1.17f, Group(2f, 2, Right(Halftrack)), Group(2.5f, 3, Left(Bazooka), Left(HeavyGrenadeMan), Left(Ripper))),
                    Wave(1.29f, Group(2f, 1, Right(HeavyMech)), Group(2.5f, 5, Right(Ripper), Right(Rifleman), Right(ChainSaw)), Group(3f, 2, Right(RocketMothership), Right(AshHeavyBomber))),
                    Wave(1.17f, Group(2f, 1, Right(Bazooka)), Group(2f, 2, Right(GrandLauncher)), Group(2f, 1, Right(SiegeTank)), Group(2f, 2, Right(Medic))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 84f, height = 0f, unitUpGrade = 1.22f },
                },
                waves = new[]
                {
                    Wave(1.22f, Group(2f, 1, Right(HeavyMech)), Group(2.5f, 4, Left(HeavyGrenadeMan), Left(Ripper), Left(Rifleman))),
                    Wave(1.34f, Group(2f, 2, Right(GunMech)), Group(2.5f, 3, Right(Rifleman), Right(ChainSaw), Right(Coilman)), Group(3f, 2, Right(RocketMothership), Right(AshHeavyBomber))),
                    Wave(1.46f, Group(2f, 1, Right(GrandLauncher)), Group(2.5f, 5, Left(Coilman), Left(Halftrack), Left(HeavyMech)), Group(3f, 2, Left(HeavyGunner)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 118f,
                guardX = 110f,
                tankLimit = new Vector2(102f, 126f),
                cameraLimit = new Vector2(96f, 138f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = TitanBoss, bornPos = new Vector2(122f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.63f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.27f, Group(2f, 2, Right(Halftrack)), Group(2.5f, 3, Left(Bazooka), Left(HeavyGrenadeMan), Left(Ripper))),
                },
            },
        },
    };
}
