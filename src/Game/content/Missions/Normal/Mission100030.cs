// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, normal mission 30 (battle level 42). Stages: random, placed, boss.</summary>
[Mission(100030)]
public static class Mission100030
{
    /// <summary>
    /// Defines a short mission of three stages: a random opening, a stage with four enemies already
    /// placed, and a boss stage that ends the chain with quiteOnFinish. The order lives only in the
    /// next indices 0, 1, 2, not in the x values, so both need updating if a stage is inserted. The
    /// boss stage still has one wave of its own beside the BossDescription. Its bornPos.X of 86 is
    /// 4 past activeX 82 and inside the tankLimit of 66 to 90, a relation to keep when the stage is
    /// moved.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100030,
        sceneLimit = new Vector2(-12f, 102f),
        points = new[]
        {
            new EventPointDescription
            {
                // Stages are 36 apart (2, 38, 74), so camera ranges overlap by 2: this one ends at
                // 26 and the next begins at 24. The placed enemies of the next stage are spaced
                // 2.5 apart from 45.5 to 53, the last being 1 short of its tankLimit. There genR.X
                // is 50.5, measured 2.5 left of the NightBattery at 53 and not from the first
                // enemy in the list. Strength opens at waveEnhance 1.15 and continues with Wave
                // 1.2 and 1.25.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { PackGunner, RocketRifleman, HeavyPodGunner, Ripper, Marksman, Runner, BeamJet }, waveTotalSupply = 29, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.15f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = RocketRifleman, x = 45.5f, height = 0.6f, unitUpGrade = 1.2f },
                    new PlacedEnemyDescription { unitID = HeavyPodGunner, x = 48f, height = 0.6f, unitUpGrade = 1.2f },
                    new PlacedEnemyDescription { unitID = LobTank, x = 50.5f, height = 0.6f, unitUpGrade = 1.2f },
                    new PlacedEnemyDescription { unitID = NightBattery, x = 53f, height = 0f, unitUpGrade = 1.2f },
                },
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 3, Right(RocketRifleman), Right(HeavyPodGunner)), Group(3f, 2, Left(RocketRifleman), Left(HeavyPodGunner)), Group(2f, 1, Right(Bomber))),
                    Wave(1.3f, Group(3f, 4, Right(HeavyPodGunner), Right(Ripper)), Group(3f, 3, Left(HeavyPodGunner), Left(Ripper))),
                    Wave(1.4f, Group(2f, 2, Right(Ripper), Right(Marksman)), Group(3f, 2, Left(Ripper), Left(Marksman)), Group(3f, 1, Right(FistRobot))),
                    Wave(1.2f, Group(2f, 1, Right(Marksman)), Group(2f, 2, Right(BeamJet))),
                },
            },
            new EventPointDescription
            {
                activeX = 82f,
                guardX = 74f,
                tankLimit = new Vector2(66f, 90f),
                cameraLimit = new Vector2(60f, 102f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = CasterBoss, bornPos = new Vector2(86f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.13f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.25f, Group(2f, 3, Right(RocketRifleman), Right(HeavyPodGunner)), Group(3f, 2, Left(RocketRifleman), Left(HeavyPodGunner)), Group(2f, 1, Right(Bomber))),
                },
            },
        },
    };
}
