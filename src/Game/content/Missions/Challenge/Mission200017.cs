// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, challenge mission 17 (battle level 30). Fortified: bunkers and barracks stand along the road. Stages: waves, buildings, placed, buildings.</summary>
[Mission(200017)]
public static class Mission200017
{
    /// <summary>
    /// The whole graph is created on each call, with missionID equal to the Mission attribute's
    /// number. Four points run 0 to 1 to 2 to 3 through next, and the last sets quiteOnFinish. The
    /// three later points hold both placedEnemies and waves, so their opposition is split between
    /// units with a fixed x and units brought by the wave list. Barracks and Bunker are placed at
    /// height 0, while the walking and driving kinds in the third point are placed at 0.6; swapping
    /// one sort for the other means changing height too. Only the points with buildings set genR.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200017,
        sceneLimit = new Vector2(-12f, 129f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // The step between stages is 33, so guardX is 2, 35, 68, 101, and the last camera
                // edge, 101 + 28 = 129, is also the scene's. Placed units begin at activeX + 2 and
                // stand 3 apart: 45 and 48 in the second stage, then 78, 81, 84 in the third,
                // where 84 is exactly the right end of tankLimit. genR is measured from the first
                // building, 45 - 2.5 = 42.5, even with a second one at 48. Stages start at 1.33,
                // 1.38, 1.43, 1.48; waves add 0.12 each, except the second stage's fourth, which
                // drops from 1.62 back to 1.38.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 1, Right(BladeRobot)), Group(2.5f, 5, Right(Sniper), Right(DesertBuggy), Right(BigSaw)), Group(3f, 1, Right(SkyBomb), Right(RedDrone))),
                    Wave(1.45f, Group(2f, 2, Right(Tracer)), Group(2.5f, 4, Right(BigSaw), Right(ChainSaw), Right(ScoutBlade)), Group(3f, 2, Right(ScoutBlade))),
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
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 45f, height = 0f, unitUpGrade = 1.38f },
                    new PlacedEnemyDescription { unitID = Bunker, x = 48f, height = 0f, unitUpGrade = 1.38f },
                },
                waves = new[]
                {
                    Wave(1.38f, Group(2f, 2, Right(Tracer)), Group(2.5f, 3, Right(DesertBuggy), Right(BigSaw), Right(ChainSaw)), Group(3f, 1, Right(SkyBomb), Right(RedDrone))),
                    Wave(1.5f, Group(2f, 1, Right(Sniper)), Group(2.5f, 5, Right(ChainSaw), Right(ScoutBlade), Right(QuadRocketeer))),
                    Wave(1.62f, Group(2f, 2, Right(DesertBuggy)), Group(2.5f, 4, Right(QuadRocketeer), Right(LightPodGunner), Right(GrenadeMan)), Group(3f, 1, Right(Drone), Right(SkyBomb))),
                    Wave(1.38f, Group(2f, 1, Right(LightPodGunner)), Group(2f, 2, Right(Artillery))),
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
                    new PlacedEnemyDescription { unitID = BigSaw, x = 78f, height = 0.6f, unitUpGrade = 1.43f },
                    new PlacedEnemyDescription { unitID = Tracer, x = 81f, height = 0.6f, unitUpGrade = 1.43f },
                    new PlacedEnemyDescription { unitID = LaserWalker, x = 84f, height = 0.6f, unitUpGrade = 1.43f },
                },
                waves = new[]
                {
                    Wave(1.43f, Group(2f, 1, Right(Sniper)), Group(2.5f, 4, Right(BigSaw), Right(ChainSaw), Right(ScoutBlade)), Group(3f, 1, Right(SkyBomb), Right(RedDrone))),
                    Wave(1.55f, Group(2f, 2, Right(DesertBuggy)), Group(2.5f, 3, Right(ScoutBlade), Right(QuadRocketeer), Right(LightPodGunner)), Group(3f, 2, Right(Tracer))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 129f),
                quiteOnFinish = true,
                genR = new Vector2(108.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 111f, height = 0f, unitUpGrade = 1.48f },
                },
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 2, Right(DesertBuggy)), Group(2.5f, 5, Right(ChainSaw), Right(ScoutBlade), Right(QuadRocketeer)), Group(3f, 1, Right(SkyBomb), Right(RedDrone))),
                    Wave(1.6f, Group(2f, 1, Right(BigSaw)), Group(2.5f, 4, Right(QuadRocketeer), Right(LightPodGunner), Right(GrenadeMan))),
                    Wave(1.72f, Group(2f, 2, Right(LaserWalker)), Group(2.5f, 3, Right(GrenadeMan), Right(Runner), Right(Marksman)), Group(3f, 1, Right(Drone), Right(SkyBomb))),
                },
            },
        },
    };
}
