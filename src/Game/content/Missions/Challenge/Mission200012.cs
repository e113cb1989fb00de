// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, challenge mission 12 (battle level 22). Against the clock: hold a stage against a clock while waves never stop. Stages: random, clock, random.</summary>
[Mission(200012)]
public static class Mission200012
{
    /// <summary>
    /// The expression body builds a new description on each call, so a caller gets its own arrays.
    /// The number in missionID repeats the one in the Mission attribute, and the two must change
    /// together. The values in next match zero-based positions in points: 0 leads to 1 and 1 to 2,
    /// while the last entry has no next and sets quiteOnFinish instead. Inserting or reordering a
    /// point therefore means renumbering these links. The right edge of sceneLimit, 90, equals the
    /// last point's cameraLimit, so moving that stage means moving both.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200012,
        sceneLimit = new Vector2(-12f, 90f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Positions hang on guardX. tankLimit runs from guardX - 8 to guardX + 16 and
                // cameraLimit from guardX - 14 to guardX + 24, here -6 to 18 and -12 to 26; the
                // last point stretches its camera to guardX + 28. newGuardX is 2 short of the next
                // guardX: 30 against 32. Later points put activeX at guardX + 8, which this one
                // leaves unset. The clock stage names its eventPointType on the point and again
                // inside clock, and its landing spots are guardX - 4, guardX and guardX + 4: 28,
                // 32, 36. Strength starts at 1.25 and rises 0.05 a stage.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Runner, TwinGunner, Bike, DualRocketeer, BigSaw, Tracer, SawMan, Shieldman, SandDrone }, waveTotalSupply = 25, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.25f, genPosType = 0,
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
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 55, aircraftLandXs = new[] { 28f, 32f, 36f } },
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 42f, height = 0f, unitUpGrade = 1.3f },
                },
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 1, Right(DualRocketeer)), Group(2.5f, 3, Left(GrenadeMan), Left(BigSaw), Left(Sniper))),
                    Wave(1.42f, Group(2f, 2, Right(DesertBuggy)), Group(2.5f, 5, Right(Sniper), Right(Tracer), Right(Rifleman)), Group(3f, 2, Right(SandDrone), Right(Drone))),
                    Wave(1.3f, Group(2f, 1, Right(Tracer)), Group(2f, 2, Right(DesertBuggy))),
                },
            },
            new EventPointDescription
            {
                activeX = 70f,
                guardX = 62f,
                tankLimit = new Vector2(54f, 78f),
                cameraLimit = new Vector2(48f, 90f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Runner, TwinGunner, Bike, DualRocketeer, BigSaw, Tracer, SawMan, Shieldman, SandDrone, HeavyGunner }, waveTotalSupply = 31, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.35f, genPosType = 0,
                },
            },
        },
    };
}
