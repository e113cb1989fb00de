// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, normal mission 14 (battle level 25). Stages: random, elevator, waves, placed, buildings.</summary>
[Mission(100014)]
public static class Mission100014
{
    /// <summary>
    /// Builds mission 100014 as one nested object; each call runs the initializer again and returns
    /// a new MissionDescription, holding data and no battle logic. Its five event points form a
    /// chain by position: next in the first entry names index 1, and so on up to 4, so inserting or
    /// moving an entry means renumbering the next values. The last point has no next and sets
    /// quiteOnFinish instead. The two sceneEnemies stand outside the chain and carry no
    /// unitUpGrade, though their x values, 52 and 140, fall inside tankLimit of the second and
    /// fifth points.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100014,
        sceneLimit = new Vector2(-12f, 174f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Flamer, x = 52f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Shieldman, x = 140f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // Positions in a point hang off guardX. tankLimit runs from guardX - 8 to guardX +
                // 16 and cameraLimit from guardX - 14 to guardX + 24, so 2 gives (-6, 18) and
                // (-12, 26). The following point sits 36 further on: newGuardX 36 is 2 short of
                // its guardX 38, and its activeX 46 is 8 beyond. The last cameraLimit stretches to
                // guardX + 28 = 174, the right end of sceneLimit. The enhancement figure climbs
                // 0.02 a point, from waveEnhance 1.25 to opening waves of 1.27, 1.29, 1.31 and
                // 1.33; placedEnemies use their point's opening figure.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { GrenadeMan, BigSaw, Sniper, Tracer, Rifleman, SawMan, Flamer, Shieldman, Drone }, waveTotalSupply = 20, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.25f, genPosType = 0,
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                elevator = new ElevatorDescription { x = 38f, width = 8f, fromY = -0.2f, toY = 0.8f, moveSpd = 0.8f, accuracyPoint = true },
                keepMove = true,
                genR = new Vector2(45.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 48f, height = 0f, unitUpGrade = 1.27f },
                },
                waves = new[]
                {
                    Wave(1.27f, Group(2f, 2, Right(Shieldman), Right(GrenadeMan)), Group(3f, 2, Left(Tracer), Left(Rifleman))),
                    Wave(1.37f, Group(3f, 3, Right(GrenadeMan), Right(BigSaw)), Group(3f, 2, Left(Rifleman), Left(SawMan)), Group(2f, 1, Right(SandDrone))),
                    Wave(1.47f, Group(2f, 4, Right(BigSaw), Right(Sniper)), Group(3f, 3, Left(SawMan), Left(Flamer)), Group(3f, 1, Right(DesertBuggy))),
                    Wave(1.27f, Group(2f, 1, Right(Tracer)), Group(2f, 2, Right(DesertBuggy))),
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
                waves = new[]
                {
                    Wave(1.29f, Group(2f, 3, Right(GrenadeMan), Right(BigSaw)), Group(3f, 2, Left(Tracer), Left(Rifleman))),
                    Wave(1.39f, Group(3f, 4, Right(BigSaw), Right(Sniper)), Group(3f, 3, Left(Rifleman), Left(SawMan)), Group(2f, 1, Right(SandDrone)), Group(3f, 1, Right(ScoutGun))),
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = BigSaw, x = 120f, height = 0.6f, unitUpGrade = 1.31f },
                    new PlacedEnemyDescription { unitID = Sniper, x = 123f, height = 0.6f, unitUpGrade = 1.31f },
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 126f, height = 0.6f, unitUpGrade = 1.31f },
                },
                waves = new[]
                {
                    Wave(1.31f, Group(2f, 4, Right(BigSaw), Right(Sniper)), Group(3f, 3, Left(Tracer), Left(Rifleman))),
                    Wave(1.41f, Group(3f, 2, Right(Sniper), Right(Tracer)), Group(3f, 2, Left(Rifleman), Left(SawMan)), Group(2f, 1, Right(SandDrone))),
                    Wave(1.51f, Group(2f, 3, Right(Tracer), Right(Rifleman)), Group(3f, 2, Left(SawMan), Left(Flamer)), Group(3f, 1, Right(HeavyGunner))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 156f, height = 0f, unitUpGrade = 1.33f },
                },
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 2, Right(Sniper), Right(Tracer)), Group(3f, 2, Left(Tracer), Left(Rifleman))),
                    Wave(1.43f, Group(3f, 3, Right(Tracer), Right(Rifleman)), Group(3f, 2, Left(Rifleman), Left(SawMan)), Group(2f, 1, Right(SandDrone)), Group(3f, 1, Right(DesertBuggy))),
                },
            },
        },
    };
}
