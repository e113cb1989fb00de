// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, challenge mission 11 (battle level 21). Both flanks: every group comes from both sides at once. Stages: waves, gather, waves, waves, placed.</summary>
[Mission(200011)]
public static class Mission200011
{
    /// <summary>
    /// Assembles a five-stage battle from fixed waves, with a gather area in the second stage and
    /// three placed units in the last. The stages follow one another by their positions in points,
    /// 0 to 4, and only the last has quiteOnFinish. Each group keeps to one side, and the sides are
    /// mixed within a wave: the opening group uses Right, while the larger group after it uses Left
    /// in the first and third waves of a stage and Right in the second. Base strength moves slowly,
    /// 0.02 a stage from 1.2 to 1.28. The result is new on each call, so a caller holds its own
    /// copy.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200011,
        sceneLimit = new Vector2(-12f, 186f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // The SandDrone and Drone pair closes the first wave of each stage, and the third
                // where the stage has one, always on Right; second waves carry no drones. The
                // second stage's fourth wave breaks the pattern: it falls from 1.46 to the base
                // 1.22 and has three one-unit groups, the last a lone SandDrone. That stage joins
                // gather, keepMove and UnlimitUnitFieldWar with a Barracks at 51 and genR at 48.5,
                // and unlike a final stage it still needs next. The last stage's units stand 3
                // apart from activeX + 2, at 168, 171 and 174, where its tank range ends.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 1, Right(TwinGunner)), Group(2.5f, 5, Left(Shieldman), Left(Runner), Left(TwinGunner)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                    Wave(1.32f, Group(2f, 2, Right(Bike)), Group(2.5f, 4, Right(TwinGunner), Right(Bike), Right(DualRocketeer)), Group(3f, 2, Left(Runner))),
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 51f, height = 0f, unitUpGrade = 1.22f },
                },
                waves = new[]
                {
                    Wave(1.22f, Group(2f, 2, Right(Bike)), Group(2.5f, 3, Left(Runner), Left(TwinGunner), Left(Bike)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                    Wave(1.34f, Group(2f, 1, Right(DualRocketeer)), Group(2.5f, 5, Right(Bike), Right(DualRocketeer), Right(GrenadeMan))),
                    Wave(1.46f, Group(2f, 2, Right(DesertBuggy)), Group(2.5f, 4, Left(GrenadeMan), Left(BigSaw), Left(Sniper)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                    Wave(1.22f, Group(2f, 1, Right(Sniper)), Group(2f, 2, Right(Shieldman)), Group(2f, 1, Right(SandDrone))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 104f),
                next = new[] { 3 },
                newGuardX = 117f,
                waves = new[]
                {
                    Wave(1.24f, Group(2f, 1, Right(DualRocketeer)), Group(2.5f, 4, Left(TwinGunner), Left(Bike), Left(DualRocketeer)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                    Wave(1.36f, Group(2f, 2, Right(DesertBuggy)), Group(2.5f, 3, Right(DualRocketeer), Right(GrenadeMan), Right(BigSaw)), Group(3f, 2, Left(BigSaw))),
                },
            },
            new EventPointDescription
            {
                activeX = 127f,
                guardX = 119f,
                tankLimit = new Vector2(111f, 135f),
                cameraLimit = new Vector2(105f, 143f),
                next = new[] { 4 },
                newGuardX = 156f,
                waves = new[]
                {
                    Wave(1.26f, Group(2f, 2, Right(DesertBuggy)), Group(2.5f, 5, Left(Bike), Left(DualRocketeer), Left(GrenadeMan)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                    Wave(1.38f, Group(2f, 1, Right(ScoutGun)), Group(2.5f, 4, Right(GrenadeMan), Right(BigSaw), Right(Sniper))),
                    Wave(1.5f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 3, Left(Sniper), Left(Tracer), Left(Rifleman)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                },
            },
            new EventPointDescription
            {
                activeX = 166f,
                guardX = 158f,
                tankLimit = new Vector2(150f, 174f),
                cameraLimit = new Vector2(144f, 186f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = DualRocketeer, x = 168f, height = 0.6f, unitUpGrade = 1.28f },
                    new PlacedEnemyDescription { unitID = Runner, x = 171f, height = 0.6f, unitUpGrade = 1.28f },
                    new PlacedEnemyDescription { unitID = DesertBuggy, x = 174f, height = 0.6f, unitUpGrade = 1.28f },
                },
                waves = new[]
                {
                    Wave(1.28f, Group(2f, 1, Right(ScoutGun)), Group(2.5f, 3, Left(DualRocketeer), Left(GrenadeMan), Left(BigSaw)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                    Wave(1.4f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 5, Right(BigSaw), Right(Sniper), Right(Tracer)), Group(3f, 2, Left(Runner))),
                },
            },
        },
    };
}
