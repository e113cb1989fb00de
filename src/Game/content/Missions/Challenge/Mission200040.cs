// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, challenge mission 40 (battle level 54). Long march: a long road of many short stages. Stages: random, placed, buildings, boss.</summary>
[Mission(200040)]
public static class Mission200040
{
    /// <summary>
    /// Sets up a four-stage road that closes with a boss, as data built anew for each caller. The
    /// stages are reached in array order, because each next points one place ahead, and
    /// quiteOnFinish is set on the boss stage alone. Strength starts from the random stage's
    /// waveEnhance of 1.16 and gains 0.05 a stage, giving first waves of 1.21, 1.26 and 1.31. The
    /// boss does not follow that scale: it has its own enhanceValue of 2.4 and comes with a single
    /// wave. Changing the base of a middle stage means changing the unitUpGrade of its placed
    /// enemies as well.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200040,
        sceneLimit = new Vector2(-12f, 120f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Guards at 2, 32, 62 and 92 fix the rest of the layout: tankLimit is guardX - 8
                // to guardX + 16, and activeX, from the second stage on, is guardX + 8. The boss's
                // bornPos.X of 104 is thus 12 past its guard and inside the tank limits of 84 to
                // 108, and it has to move if that stage does. In the second stage the enemies
                // stand 2.5 apart from 39.5 to 47, and genR.x is 44.5, one step before the
                // NightBattery, the only one at height 0. In the third, genR.x of 69.5 is likewise
                // 2.5 before the Barracks at 72.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Panzer, HeavyMech, Tracer, Sniper, HeavyGrenadeMan, Rifleman, PackGunner, Gunship }, waveTotalSupply = 41, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.16f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = HeavyMech, x = 39.5f, height = 0.6f, unitUpGrade = 1.21f },
                    new PlacedEnemyDescription { unitID = Tracer, x = 42f, height = 0.6f, unitUpGrade = 1.21f },
                    new PlacedEnemyDescription { unitID = Titan, x = 44.5f, height = 0.6f, unitUpGrade = 1.21f },
                    new PlacedEnemyDescription { unitID = NightBattery, x = 47f, height = 0f, unitUpGrade = 1.21f },
                },
                waves = new[]
                {
                    Wave(1.21f, Group(2f, 2, Right(HeavyPanzer)), Group(2.5f, 5, Left(HeavyGrenadeMan), Left(Bazooka), Left(Rifleman))),
                    Wave(1.33f, Group(2f, 1, Right(SiegeTank)), Group(2.5f, 4, Right(Rifleman), Right(BigSaw), Right(PackGunner)), Group(3f, 2, Right(NightBomber), Right(Gunship))),
                    Wave(1.21f, Group(2f, 1, Right(HeavyGrenadeMan)), Group(2f, 2, Right(HeavyPanzer)), Group(2f, 1, Right(GunMech)), Group(2f, 2, Right(Medic))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 72f, height = 0f, unitUpGrade = 1.26f },
                },
                waves = new[]
                {
                    Wave(1.26f, Group(2f, 1, Right(SiegeTank)), Group(2.5f, 3, Left(Bazooka), Left(Rifleman), Left(BigSaw))),
                    Wave(1.38f, Group(2f, 2, Right(GunTruck)), Group(2.5f, 5, Right(BigSaw), Right(PackGunner), Right(Panzer)), Group(3f, 2, Right(NightBomber), Right(Gunship))),
                    Wave(1.5f, Group(2f, 1, Right(HeavyLob)), Group(2.5f, 4, Left(Panzer), Left(HeavyMech), Left(Tracer)), Group(3f, 2, Left(Bazooka)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(104f, 1.2f), genDelayTimer = 3f, enhanceValue = 2.4f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.31f, Group(2f, 2, Right(HeavyPanzer)), Group(2.5f, 5, Left(HeavyGrenadeMan), Left(Bazooka), Left(Rifleman))),
                },
            },
        },
    };
}
