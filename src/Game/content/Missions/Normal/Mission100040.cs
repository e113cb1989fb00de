// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, normal mission 40 (battle level 54). Stages: random, placed, buildings, air, boss.</summary>
[Mission(100040)]
public static class Mission100040
{
    /// <summary>
    /// Each call runs the whole initializer again, so the caller gets a new description with its
    /// own arrays. The numbers in next are zero-based positions in points, and the chain runs 0, 1,
    /// 2, 3, 4; inserting or reordering an entry means renumbering them. The last entry has no next
    /// and sets quiteOnFinish instead. Stages sit 30 apart: guardX is 2, 32, 62, 92, 122, and each
    /// newGuardX is 2 short of the guardX that follows, as in 60 and 62. The right edge of
    /// sceneLimit, 150, equals that of the final cameraLimit, so the two change together.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100040,
        sceneLimit = new Vector2(-12f, 150f),
        points = new[]
        {
            new EventPointDescription
            {
                // The other limits hang off guardX: tankLimit runs from 8 below it to 16 above,
                // cameraLimit from 14 below to 24 above, so 2 gives -6 to 18 and -12 to 26. Later
                // stages add activeX at guardX + 8, and the last one widens its camera to 28
                // above. The base factor grows by 0.02 a stage, from waveEnhance 1.06 here to 1.14
                // beside the boss. Within a stage each wave adds 0.1, except the closing wave of
                // the second stage, which drops from 1.28 back to 1.08. Placed enemies take their
                // stage's base as unitUpGrade.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Bazooka, Rifleman, BigSaw, PackGunner, HeavyBomber }, waveTotalSupply = 35, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.06f, genPosType = 0,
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
                genR = new Vector2(44.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = PackGunner, x = 39.5f, height = 0.6f, unitUpGrade = 1.08f },
                    new PlacedEnemyDescription { unitID = Ripper, x = 42f, height = 0.6f, unitUpGrade = 1.08f },
                    new PlacedEnemyDescription { unitID = GunMech, x = 44.5f, height = 0.6f, unitUpGrade = 1.08f },
                    new PlacedEnemyDescription { unitID = GunWall, x = 47f, height = 0f, unitUpGrade = 1.08f },
                },
                waves = new[]
                {
                    Wave(1.08f, Group(2f, 4, Right(PackGunner), Right(Ripper)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Bazooka))),
                    Wave(1.18f, Group(3f, 2, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(Bazooka), Left(Rifleman))),
                    Wave(1.28f, Group(2f, 3, Right(HeavyGrenadeMan), Right(Bazooka)), Group(3f, 2, Left(Rifleman), Left(BigSaw)), Group(2f, 1, Right(HeavyBomber)), Group(3f, 1, Right(Titan))),
                    Wave(1.08f, Group(2f, 1, Right(BigSaw)), Group(2f, 2, Right(HeavyLob)), Group(2f, 1, Right(NightBomber))),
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
                genR = new Vector2(69.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 72f, height = 0f, unitUpGrade = 1.1f },
                },
                waves = new[]
                {
                    Wave(1.1f, Group(2f, 2, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Bazooka))),
                    Wave(1.2f, Group(3f, 3, Right(HeavyGrenadeMan), Right(Bazooka)), Group(3f, 2, Left(Bazooka), Left(Rifleman)), Group(3f, 1, Right(HeavyPanzer)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 116f),
                next = new[] { 4 },
                newGuardX = 120f,
                waves = new[]
                {
                    Wave(1.12f, Group(2f, 3, Sky(NightBomber), Sky(Gunship)), Group(3f, 3, Right(BigSaw), Right(PackGunner))),
                    Wave(1.22f, Group(2f, 4, Sky(Gunship), Sky(HeavyBomber)), Group(3f, 3, Right(PackGunner), Right(Ripper))),
                    Wave(1.32f, Group(2f, 5, Sky(HeavyBomber), Sky(NightBomber)), Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan))),
                },
            },
            new EventPointDescription
            {
                activeX = 130f,
                guardX = 122f,
                tankLimit = new Vector2(114f, 138f),
                cameraLimit = new Vector2(108f, 150f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(134f, 1.2f), genDelayTimer = 3f, enhanceValue = 2f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.14f, Group(2f, 4, Right(PackGunner), Right(Ripper)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Bazooka))),
                },
            },
        },
    };
}
