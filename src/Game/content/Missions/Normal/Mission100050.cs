// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, normal mission 50 (battle level 64). Stages: random, placed, buildings, boss.</summary>
[Mission(100050)]
public static class Mission100050
{
    /// <summary>
    /// Four points stand 36 apart, with activeX at 46, 82 and 118 after the opening. The boss of
    /// the last point is born at x = 122, which is 4 past activeX and must stay within that point's
    /// tank limit of 102 to 126 and camera limit of 96 to 138. It carries its own enhanceValue of
    /// 0.53, apart from the climb of the normal waves, and shares the stage with a single wave at
    /// 1.17. Only this last point sets quiteOnFinish and leaves out next, so a point added after it
    /// would need both changed.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100050,
        sceneLimit = new Vector2(-12f, 138f),
        points = new[]
        {
            new EventPointDescription
            {
                // Strength opens at 1.02 in this random wave and then at 1.07, 1.12 and 1.17, a
                // step of 0.05 per point. In the second point the waves rise to 1.27 and the
                // fourth falls back to 1.07 for the BlastBomber. That point's four placed enemies
                // stand 2.5 apart, from 45.5 to 53, and share its opening strength of 1.07, as the
                // Barracks in the third shares 1.12. genR starts 2.5 left of the last placed enemy
                // in both points, 50.5 before 53 and 81.5 before 84, so shifting an enemy calls
                // for shifting genR.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { HeavyGunner, Bazooka, HeavyGrenadeMan, Ripper, Rifleman, ChainSaw, AshHeavyBomber }, waveTotalSupply = 40, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.02f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = Ripper, x = 45.5f, height = 0.6f, unitUpGrade = 1.07f },
                    new PlacedEnemyDescription { unitID = Rifleman, x = 48f, height = 0.6f, unitUpGrade = 1.07f },
                    new PlacedEnemyDescription { unitID = AshLauncher, x = 50.5f, height = 0.6f, unitUpGrade = 1.07f },
                    new PlacedEnemyDescription { unitID = Emplacement, x = 53f, height = 0f, unitUpGrade = 1.07f },
                },
                waves = new[]
                {
                    Wave(1.07f, Group(2f, 2, Right(Ripper), Right(Rifleman)), Group(3f, 2, Left(Bazooka), Left(HeavyGrenadeMan))),
                    Wave(1.17f, Group(3f, 3, Right(Rifleman), Right(ChainSaw)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Ripper)), Group(2f, 1, Right(RocketMothership))),
                    Wave(1.27f, Group(2f, 4, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 3, Left(Ripper), Left(Rifleman)), Group(3f, 1, Right(BarrageLauncher))),
                    Wave(1.07f, Group(2f, 1, Right(Rifleman)), Group(2f, 2, Right(BarrageLauncher)), Group(2f, 1, Right(BlastBomber))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 84f, height = 0f, unitUpGrade = 1.12f },
                },
                waves = new[]
                {
                    Wave(1.12f, Group(2f, 3, Right(Rifleman), Right(ChainSaw)), Group(3f, 2, Left(Bazooka), Left(HeavyGrenadeMan))),
                    Wave(1.22f, Group(3f, 4, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Ripper)), Group(2f, 1, Right(RocketMothership)), Group(3f, 1, Right(ToxicLauncher)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 118f,
                guardX = 110f,
                tankLimit = new Vector2(102f, 126f),
                cameraLimit = new Vector2(96f, 138f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = TitanBoss, bornPos = new Vector2(122f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.53f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.17f, Group(2f, 2, Right(Ripper), Right(Rifleman)), Group(3f, 2, Left(Bazooka), Left(HeavyGrenadeMan))),
                },
            },
        },
    };
}
