// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, normal mission 17 (battle level 30). Stages: waves, waves, placed, buildings.</summary>
[Mission(100017)]
public static class Mission100017
{
    /// <summary>
    /// Creates the data for mission 100017, with a new object tree on every call and nothing
    /// cached. Four event points follow one another through next, whose values 1, 2 and 3 are
    /// positions in the points array, until the fourth stops the chain with quiteOnFinish. Wave
    /// entries here all use Right, none Left or Sky, and no point has a randomWave. The two
    /// sceneEnemies belong to the mission and not to a point; they have no unitUpGrade, and x = 49
    /// and x = 95 lie within tankLimit of the second and fourth points.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100017,
        sceneLimit = new Vector2(-12f, 129f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Marksman, x = 49f, height = 0.6f },
            new PlacedEnemyDescription { unitID = ChainSaw, x = 95f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // Wave line-ups slide along the cast. Inside a point, the second unit of a wave's
                // first group leads the next wave's first group: Marksman, ChainSaw, then
                // ChainSaw, Rifleman. Each point also starts one unit later: Marksman, ChainSaw,
                // Rifleman, GrenadeMan. Opening figures go 1.27, 1.32, 1.37, 1.42, up 0.05 a point
                // and 0.1 a wave, and placedEnemies repeat their point's opening figure. guardX
                // steps by 33 from 2; the third point's placed units stand at activeX + 2, + 5 and
                // + 8, so the last, at 84, is exactly on tankLimit's right edge.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.27f, Group(2f, 4, Right(Marksman), Right(ChainSaw)), Group(3f, 3, Right(Runner), Right(Marksman))),
                    Wave(1.37f, Group(3f, 2, Right(ChainSaw), Right(Rifleman)), Group(3f, 2, Right(Marksman), Right(ChainSaw)), Group(2f, 1, Right(Drone))),
                },
            },
            new EventPointDescription
            {
                activeX = 43f,
                guardX = 35f,
                tankLimit = new Vector2(27f, 51f),
                cameraLimit = new Vector2(21f, 59f),
                next = new[] { 2 },
                newGuardX = 66f,
                waves = new[]
                {
                    Wave(1.32f, Group(2f, 2, Right(ChainSaw), Right(Rifleman)), Group(3f, 2, Right(Runner), Right(Marksman))),
                    Wave(1.42f, Group(3f, 3, Right(Rifleman), Right(GrenadeMan)), Group(3f, 2, Right(Marksman), Right(ChainSaw)), Group(2f, 1, Right(Drone)), Group(3f, 1, Right(Walker))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 92f),
                next = new[] { 3 },
                newGuardX = 99f,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Rifleman, x = 78f, height = 0.6f, unitUpGrade = 1.37f },
                    new PlacedEnemyDescription { unitID = GrenadeMan, x = 81f, height = 0.6f, unitUpGrade = 1.37f },
                    new PlacedEnemyDescription { unitID = ScoutCar, x = 84f, height = 0.6f, unitUpGrade = 1.37f },
                },
                waves = new[]
                {
                    Wave(1.37f, Group(2f, 3, Right(Rifleman), Right(GrenadeMan)), Group(3f, 2, Right(Runner), Right(Marksman))),
                    Wave(1.47f, Group(3f, 4, Right(GrenadeMan), Right(BigSaw)), Group(3f, 3, Right(Marksman), Right(ChainSaw)), Group(2f, 1, Right(Drone))),
                    Wave(1.57f, Group(2f, 2, Right(BigSaw), Right(Runner)), Group(3f, 2, Right(ChainSaw), Right(Rifleman)), Group(3f, 1, Right(ScoutCar))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 129f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 111f, height = 0f, unitUpGrade = 1.42f },
                },
                waves = new[]
                {
                    Wave(1.42f, Group(2f, 4, Right(GrenadeMan), Right(BigSaw)), Group(3f, 3, Right(Runner), Right(Marksman))),
                    Wave(1.52f, Group(3f, 2, Right(BigSaw), Right(Runner)), Group(3f, 2, Right(Marksman), Right(ChainSaw)), Group(2f, 1, Right(Drone)), Group(3f, 1, Right(Walker))),
                },
            },
        },
    };
}
