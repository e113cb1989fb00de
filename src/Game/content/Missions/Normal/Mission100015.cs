// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, normal mission 15 (battle level 27). Stages: waves, random, boss.</summary>
[Mission(100015)]
public static class Mission100015
{
    /// <summary>
    /// Assembles mission 100015 afresh on each call, as plain data for three event points. next
    /// links them by zero-based index, 0 to 1 to 2, and the third ends the chain with quiteOnFinish
    /// and no next. The middle point takes its enemies from a randomWave pool plus one placed
    /// Barracks, while the outer two list their waves explicitly, the last one beside a boss.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100015,
        sceneLimit = new Vector2(-12f, 108f),
        points = new[]
        {
            new EventPointDescription
            {
                // Points lie 39 apart (guardX 2, 41, 80), which leaves a gap of 1 between one
                // cameraLimit and the next, 26 to 27. The enhancement figure rises 0.05 a point:
                // opening wave 1.3 here, 1.35 for the second point's waveEnhance and Barracks
                // alike, 1.4 at the boss point. Later objects are placed from activeX = guardX +
                // 8: the Barracks at 49 + 2 = 51, genR.X 2.5 to its left at 48.5, and the boss at
                // 88 + 4 = 92, inside tankLimit (72, 96).
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 2, Right(Shieldman), Right(GrenadeMan)), Group(3f, 2, Right(Flamer), Right(Shieldman)), Group(2f, 1, Right(SandDrone))),
                    Wave(1.4f, Group(3f, 3, Right(GrenadeMan), Right(BigSaw)), Group(3f, 2, Right(Shieldman), Right(GrenadeMan))),
                },
            },
            new EventPointDescription
            {
                activeX = 49f,
                guardX = 41f,
                tankLimit = new Vector2(33f, 57f),
                cameraLimit = new Vector2(27f, 65f),
                next = new[] { 2 },
                newGuardX = 78f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { GrenadeMan, BigSaw, Sniper, Tracer, Rifleman, SawMan, Flamer, Shieldman, Drone, DesertBuggy, Rifleman, ScoutGun }, waveTotalSupply = 24, unitType = 4,
                    genTime = 1.1f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.35f, genPosType = 3,
                },
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 51f, height = 0f, unitUpGrade = 1.35f },
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = TitanBoss, bornPos = new Vector2(92f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.5f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.4f, Group(2f, 3, Right(GrenadeMan), Right(BigSaw)), Group(3f, 2, Left(Flamer), Left(Shieldman)), Group(2f, 1, Right(SandDrone))),
                },
            },
        },
    };
}
