// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, challenge mission 38 (battle level 52). Ambush: enemies wait in the map and wake as the tank comes. Stages: random, placed, gather.</summary>
[Mission(200038)]
public static class Mission200038
{
    /// <summary>
    /// Describes three stages plus two enemies that belong to the mission itself. Those in
    /// sceneEnemies are set beside points, not inside a stage, and have no unitUpGrade, unlike the
    /// placedEnemies of the second stage, which carry 1.11 to match that stage's first wave. Play
    /// is linked by next from position 0 to 1 to 2, and the final stage ends the chain with
    /// quiteOnFinish. The first stage relies on randomWave alone; the other two use fixed waves.
    /// The last stage also pairs the UnlimitUnitFieldWar type with a gather block and keepMove, so
    /// these settings should be changed as a set.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200038,
        sceneLimit = new Vector2(-12f, 102f),
        initialEnergy = 170,
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = BigSaw, x = 52f, height = 0.6f },
            new PlacedEnemyDescription { unitID = PackGunner, x = 68f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // The x values are worked out from guards 36 apart, at 2, 38 and 74, so shifting a
                // stage means shifting its limits, activeX and placed enemies too. The second
                // stage's four enemies start at 38 + 7.5 = 45.5 and step by 2.5 to the GunWall at
                // 53, still inside the tank limit of 54; genR.x is 2.5 before that wall, at 50.5.
                // The scene enemies must be checked by hand against these ranges: 52 falls within
                // the second stage's tankLimit, and 68 within the third's, which starts at 66.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Panzer, HeavyMech, Tracer, Sniper, HeavyGrenadeMan, Rifleman, PackGunner, Gunship }, waveTotalSupply = 40, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.06f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = Sniper, x = 45.5f, height = 0.6f, unitUpGrade = 1.11f },
                    new PlacedEnemyDescription { unitID = Panzer, x = 48f, height = 0.6f, unitUpGrade = 1.11f },
                    new PlacedEnemyDescription { unitID = HeavyTank, x = 50.5f, height = 0.6f, unitUpGrade = 1.11f },
                    new PlacedEnemyDescription { unitID = GunWall, x = 53f, height = 0f, unitUpGrade = 1.11f },
                },
                waves = new[]
                {
                    Wave(1.11f, Group(2f, 2, Right(Panzer)), Group(2.5f, 3, Left(HeavyGrenadeMan), Left(Bazooka), Left(Rifleman))),
                    Wave(1.23f, Group(2f, 1, Right(HeavyMech)), Group(2.5f, 5, Right(Rifleman), Right(BigSaw), Right(PackGunner)), Group(3f, 2, Right(NightBomber), Right(Gunship))),
                    Wave(1.11f, Group(2f, 1, Right(BigSaw)), Group(2f, 2, Right(HeavyLob)), Group(2f, 1, Right(NightBomber))),
                },
            },
            new EventPointDescription
            {
                activeX = 82f,
                guardX = 74f,
                tankLimit = new Vector2(66f, 90f),
                cameraLimit = new Vector2(60f, 102f),
                quiteOnFinish = true,
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(1.16f, Group(2f, 1, Right(HeavyMech)), Group(2.5f, 4, Left(Bazooka), Left(Rifleman), Left(BigSaw))),
                    Wave(1.28f, Group(2f, 2, Right(Tracer)), Group(2.5f, 3, Right(BigSaw), Right(PackGunner), Right(Panzer)), Group(3f, 2, Right(NightBomber), Right(Gunship))),
                    Wave(1.4f, Group(2f, 1, Right(Sniper)), Group(2.5f, 5, Left(Panzer), Left(HeavyMech), Left(Tracer)), Group(3f, 2, Left(Ripper)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
