// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Desert, challenge mission 7 (battle level 11). Fortified: bunkers and barracks stand along the road. Stages: waves, buildings, placed, buildings, waves.</summary>
[Mission(200007)]
public static class Mission200007
{
    /// <summary>
    /// Lays out a five-stage battle made wholly of fixed waves, with no randomWave, clock or boss,
    /// so the enemy lists are the same on each call. The next arrays run the stages in the order of
    /// points, and the last ends the chain with quiteOnFinish. Three of the stages add
    /// placedEnemies to their waves: a Barracks in the second and fourth, and three standing units
    /// in the third. Base strength rises by only 0.02 a stage, from 1.23 to 1.31, so most of the
    /// climb comes from the 0.12 added per wave inside a stage. All groups here use Right.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200007,
        sceneLimit = new Vector2(-12f, 186f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Stages are 39 apart, which leaves gaps between neighbours: the second stage's
                // tank range ends at 57 and the third's starts at 72, and their camera ranges end
                // at 65 and start at 66. Placed units start at activeX + 2, so the Barracks of the
                // second stage is at 49 + 2 = 51 and the trio of the third is at 90, 93 and 96,
                // the last right on the tank limit. Buildings have height 0 and units 0.6. Only
                // the Barracks stages set genR, 2.5 before the building: 51 - 2.5 = 48.5. The
                // second stage's fourth wave returns to the base 1.25 after 1.49.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.23f, Group(2f, 1, Right(GrenadeMan)), Group(2.5f, 4, Right(GrenadeMan), Right(SawMan), Right(Runner))),
                    Wave(1.35f, Group(2f, 2, Right(Bike)), Group(2.5f, 3, Right(Runner), Right(Flamer), Right(TwinGunner)), Group(3f, 2, Right(Shieldman))),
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
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 51f, height = 0f, unitUpGrade = 1.25f },
                },
                waves = new[]
                {
                    Wave(1.25f, Group(2f, 2, Right(Bike)), Group(2.5f, 5, Right(SawMan), Right(Runner), Right(Flamer))),
                    Wave(1.37f, Group(2f, 1, Right(Buggy)), Group(2.5f, 4, Right(Flamer), Right(TwinGunner), Right(DualRocketeer))),
                    Wave(1.49f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 3, Right(DualRocketeer), Right(Rifleman), Right(Scout)), Group(3f, 2, Right(SawMan))),
                    Wave(1.25f, Group(2f, 1, Right(TwinGunner)), Group(2f, 2, Right(Grenadier))),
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Shieldman, x = 90f, height = 0.6f, unitUpGrade = 1.27f },
                    new PlacedEnemyDescription { unitID = Rocketeer, x = 93f, height = 0.6f, unitUpGrade = 1.27f },
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 96f, height = 0.6f, unitUpGrade = 1.27f },
                },
                waves = new[]
                {
                    Wave(1.27f, Group(2f, 1, Right(Buggy)), Group(2.5f, 3, Right(Runner), Right(Flamer), Right(TwinGunner))),
                    Wave(1.39f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 5, Right(TwinGunner), Right(DualRocketeer), Right(Rifleman)), Group(3f, 2, Right(Runner))),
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
                genR = new Vector2(126.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 129f, height = 0f, unitUpGrade = 1.29f },
                },
                waves = new[]
                {
                    Wave(1.29f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 4, Right(Flamer), Right(TwinGunner), Right(DualRocketeer))),
                    Wave(1.41f, Group(2f, 1, Right(Shieldman)), Group(2.5f, 3, Right(DualRocketeer), Right(Rifleman), Right(Scout))),
                    Wave(1.53f, Group(2f, 2, Right(Rocketeer)), Group(2.5f, 5, Right(Scout), Right(Marksman), Right(Grenadier)), Group(3f, 2, Right(Flamer))),
                },
            },
            new EventPointDescription
            {
                activeX = 166f,
                guardX = 158f,
                tankLimit = new Vector2(150f, 174f),
                cameraLimit = new Vector2(144f, 186f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.31f, Group(2f, 1, Right(Shieldman)), Group(2.5f, 5, Right(TwinGunner), Right(DualRocketeer), Right(Rifleman))),
                    Wave(1.43f, Group(2f, 2, Right(Rocketeer)), Group(2.5f, 4, Right(Rifleman), Right(Scout), Right(Marksman)), Group(3f, 2, Right(Shieldman))),
                },
            },
        },
    };
}
