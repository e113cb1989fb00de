// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, challenge mission 18 (battle level 31). Ambush: enemies wait in the map and wake as the tank comes. Stages: random, placed, placed, placed, waves.</summary>
[Mission(200018)]
public static class Mission200018
{
    /// <summary>
    /// Enemies come from two levels here. sceneEnemies belongs to the mission and lists units by x
    /// alone: 52 falls in the second point's tankLimit of 30 to 54, and 140 in the fifth's 138 to
    /// 162. They set no unitUpGrade, so they keep that type's default, whereas the units in each
    /// point's placedEnemies carry their stage's factor. Moving a stage means moving these scene
    /// units by hand as well, since nothing ties them to a point. The points themselves are chained
    /// by array position from 0 to 4, and each call builds the description anew.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200018,
        sceneLimit = new Vector2(-12f, 174f),
        initialEnergy = 170,
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = LightPodGunner, x = 52f, height = 0.6f },
            new PlacedEnemyDescription { unitID = GrenadeMan, x = 140f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // guardX advances by 36: 2, 38, 74, 110, 146, with newGuardX 2 short of each next
                // value. Strength rises 0.02 a stage from 1.38 to 1.46, and placed units use the
                // factor of their stage's first wave. The third and fourth stages place theirs at
                // activeX + 2 and then every 3, so 84, 87, 90 ends on the tankLimit edge. The
                // second stage has four units, spaced 2.5 from 45.5 so that the last, at 53, still
                // fits below the limit of 54. Its genR follows the Emplacement and not the first
                // unit: 53 - 2.5 = 50.5.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Tracer, Sniper, DesertBuggy, BigSaw, ScoutBlade, LightPodGunner, Runner, Drone }, waveTotalSupply = 29, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.38f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = BigSaw, x = 45.5f, height = 0.6f, unitUpGrade = 1.4f },
                    new PlacedEnemyDescription { unitID = Tracer, x = 48f, height = 0.6f, unitUpGrade = 1.4f },
                    new PlacedEnemyDescription { unitID = Artillery, x = 50.5f, height = 0.6f, unitUpGrade = 1.4f },
                    new PlacedEnemyDescription { unitID = Emplacement, x = 53f, height = 0f, unitUpGrade = 1.4f },
                },
                waves = new[]
                {
                    Wave(1.4f, Group(2f, 2, Right(DesertBuggy)), Group(2.5f, 4, Left(LightPodGunner), Left(GrenadeMan), Left(Runner))),
                    Wave(1.52f, Group(2f, 1, Right(BigSaw)), Group(2.5f, 3, Right(Runner), Right(Marksman), Right(Tracer)), Group(3f, 2, Right(RedDrone), Right(Drone))),
                    Wave(1.4f, Group(2f, 1, Right(GrenadeMan)), Group(2f, 2, Right(BladeRobot))),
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Tracer, x = 84f, height = 0.6f, unitUpGrade = 1.42f },
                    new PlacedEnemyDescription { unitID = Sniper, x = 87f, height = 0.6f, unitUpGrade = 1.42f },
                    new PlacedEnemyDescription { unitID = Artillery, x = 90f, height = 0.6f, unitUpGrade = 1.42f },
                },
                waves = new[]
                {
                    Wave(1.42f, Group(2f, 1, Right(BigSaw)), Group(2.5f, 5, Left(GrenadeMan), Left(Runner), Left(Marksman))),
                    Wave(1.54f, Group(2f, 2, Right(LaserWalker)), Group(2.5f, 4, Right(Marksman), Right(Tracer), Right(Sniper)), Group(3f, 2, Right(RedDrone), Right(Drone))),
                    Wave(1.66f, Group(2f, 1, Right(Artillery)), Group(2.5f, 3, Left(Sniper), Left(DesertBuggy), Left(BigSaw)), Group(3f, 2, Left(ChainSaw))),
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
                    new PlacedEnemyDescription { unitID = Sniper, x = 120f, height = 0.6f, unitUpGrade = 1.44f },
                    new PlacedEnemyDescription { unitID = DesertBuggy, x = 123f, height = 0.6f, unitUpGrade = 1.44f },
                    new PlacedEnemyDescription { unitID = Artillery, x = 126f, height = 0.6f, unitUpGrade = 1.44f },
                },
                waves = new[]
                {
                    Wave(1.44f, Group(2f, 2, Right(LaserWalker)), Group(2.5f, 3, Left(Runner), Left(Marksman), Left(Tracer))),
                    Wave(1.56f, Group(2f, 1, Right(Artillery)), Group(2.5f, 5, Right(Tracer), Right(Sniper), Right(DesertBuggy)), Group(3f, 2, Right(RedDrone), Right(Drone))),
                },
            },
            new EventPointDescription
            {
                activeX = 154f,
                guardX = 146f,
                tankLimit = new Vector2(138f, 162f),
                cameraLimit = new Vector2(132f, 174f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.46f, Group(2f, 1, Right(Artillery)), Group(2.5f, 4, Left(Marksman), Left(Tracer), Left(Sniper))),
                    Wave(1.58f, Group(2f, 2, Right(BladeRobot)), Group(2.5f, 3, Right(Sniper), Right(DesertBuggy), Right(BigSaw)), Group(3f, 2, Right(RedDrone), Right(Drone))),
                    Wave(1.7f, Group(2f, 1, Right(Tracer)), Group(2.5f, 5, Left(BigSaw), Left(ChainSaw), Left(ScoutBlade)), Group(3f, 2, Left(QuadRocketeer))),
                },
            },
        },
    };
}
