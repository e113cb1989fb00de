// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, challenge mission 20 (battle level 33). Long march: a long road of many short stages. Stages: random, placed, buildings, boss.</summary>
[Mission(200020)]
public static class Mission200020
{
    /// <summary>
    /// Builds new point and enemy arrays on each call, so editing one result leaves the next
    /// untouched. missionID repeats the Mission attribute's number, so change both together. The
    /// next values read as positions in points and chain 0, 1, 2, 3, so inserting or moving a point
    /// means renumbering them; the last point has no next and sets quiteOnFinish. The base
    /// multiplier rises 0.05 a stage: 1.48, 1.53, 1.58, 1.63. Within a stage a further wave adds
    /// 0.12, as in 1.58, 1.7, 1.82, but the second stage's third wave returns to 1.53. The boss
    /// takes its own enhanceValue, 1.32.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200020,
        sceneLimit = new Vector2(-12f, 120f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // The other positions in a point follow from guardX, so shift them together. Tank
                // limits run from guardX - 8 to guardX + 16, the camera from guardX - 14 to guardX
                // + 24, and activeX is guardX + 8: guardX 32 gives 24 to 48, 18 to 56, and 40.
                // This first point sets no activeX. newGuardX stops 2 short of the next guardX, 30
                // before 32. The last camera limit reaches 120 instead of 116, to meet the right
                // end of sceneLimit. genR starts 2.5 left of the last placed enemy, 47 giving
                // 44.5, and the boss is born at guardX + 12, 104.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Tracer, Sniper, DesertBuggy, BigSaw, ScoutBlade, LightPodGunner, Runner, Drone }, waveTotalSupply = 30, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.48f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = Sniper, x = 39.5f, height = 0.6f, unitUpGrade = 1.53f },
                    new PlacedEnemyDescription { unitID = DesertBuggy, x = 42f, height = 0.6f, unitUpGrade = 1.53f },
                    new PlacedEnemyDescription { unitID = LaserWalker, x = 44.5f, height = 0.6f, unitUpGrade = 1.53f },
                    new PlacedEnemyDescription { unitID = Bunker, x = 47f, height = 0f, unitUpGrade = 1.53f },
                },
                waves = new[]
                {
                    Wave(1.53f, Group(2f, 2, Right(BladeRobot)), Group(2.5f, 3, Left(QuadRocketeer), Left(LightPodGunner), Left(GrenadeMan))),
                    Wave(1.65f, Group(2f, 1, Right(Tracer)), Group(2.5f, 5, Right(GrenadeMan), Right(Runner), Right(Marksman)), Group(3f, 2, Right(RedDrone), Right(Drone))),
                    Wave(1.53f, Group(2f, 1, Right(ScoutBlade)), Group(2f, 2, Right(Marksman)), Group(2f, 1, Right(RedDrone))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 72f, height = 0f, unitUpGrade = 1.58f },
                },
                waves = new[]
                {
                    Wave(1.58f, Group(2f, 1, Right(Tracer)), Group(2.5f, 4, Left(LightPodGunner), Left(GrenadeMan), Left(Runner))),
                    Wave(1.7f, Group(2f, 2, Right(Sniper)), Group(2.5f, 3, Right(Runner), Right(Marksman), Right(Tracer)), Group(3f, 2, Right(RedDrone), Right(Drone))),
                    Wave(1.82f, Group(2f, 1, Right(DesertBuggy)), Group(2.5f, 5, Left(Tracer), Left(Sniper), Left(DesertBuggy)), Group(3f, 2, Left(QuadRocketeer))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = Bastion, bornPos = new Vector2(104f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.32f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.63f, Group(2f, 2, Right(BladeRobot)), Group(2.5f, 3, Left(QuadRocketeer), Left(LightPodGunner), Left(GrenadeMan))),
                },
            },
        },
    };
}
