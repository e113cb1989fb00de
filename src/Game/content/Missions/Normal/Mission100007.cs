// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Desert, normal mission 7 (battle level 11). Stages: waves, escort, placed, buildings, waves.</summary>
[Mission(100007)]
public static class Mission100007
{
    /// <summary>
    /// Missions.Discover finds this method by reflection, so it must stay public, static, without
    /// parameters and typed MissionDescription; otherwise the class lands in Refused and mission
    /// 100007 is not registered. Discovery only wraps it in a delegate, and each call builds a new
    /// description. Registration takes its key from the attribute and does not compare it with
    /// missionID, so change both together. The points form a chain by zero-based position, 0 to 1
    /// to 2 to 3 to 4, so inserting or reordering entries means renumbering next. The last entry
    /// has no next and sets quiteOnFinish instead.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100007,
        sceneLimit = new Vector2(-12f, 186f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Marksman, x = 55f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Grenadier, x = 152f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // Positions in each stage hang on guardX, which steps by 39: 2, 41, 80, 119, 158.
                // Take guardX 41: activeX is 41 + 8 = 49, tankLimit runs from 41 - 8 = 33 to 41 +
                // 16 = 57, and cameraLimit from 27 to 65. This opening stage sets no activeX.
                // newGuardX stops 2 short of the next guardX, here 41 - 2 = 39. Only the last
                // camera range reaches 28 past its guardX, so 158 + 28 = 186 meets the right end
                // of sceneLimit. Moving a stage also means moving its barracks, genR, escort and
                // nearby sceneEnemies.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.13f, Group(2f, 3, Right(Marksman), Right(Grenadier)), Group(3f, 2, Right(DualRocketeer), Right(Rifleman))),
                    Wave(1.23f, Group(3f, 4, Right(Grenadier), Right(SawMan)), Group(3f, 3, Right(Rifleman), Right(Scout))),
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
                npcs = new NpcDescription { x = 37f, names = new[] { "Escort1" }, maxHP = 3150f, moveSpd = 0f, level = 11 },
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 51f, height = 0f, unitUpGrade = 1.15f },
                },
                waves = new[]
                {
                    Wave(1.15f, Group(2f, 4, Right(Grenadier), Right(SawMan)), Group(3f, 3, Right(DualRocketeer), Right(Rifleman))),
                    Wave(1.25f, Group(3f, 2, Right(SawMan), Right(Runner)), Group(3f, 2, Right(Rifleman), Right(Scout)), Group(3f, 1, Right(HeavyGunner))),
                    Wave(1.15f, Group(2f, 1, Right(Runner)), Group(2f, 2, Right(Scout)), Group(2f, 1, Right(HeavyGunner))),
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
                    new PlacedEnemyDescription { unitID = SawMan, x = 90f, height = 0.6f, unitUpGrade = 1.17f },
                    new PlacedEnemyDescription { unitID = Runner, x = 93f, height = 0.6f, unitUpGrade = 1.17f },
                    new PlacedEnemyDescription { unitID = Buggy, x = 96f, height = 0.6f, unitUpGrade = 1.17f },
                },
                waves = new[]
                {
                    Wave(1.17f, Group(2f, 2, Right(SawMan), Right(Runner)), Group(3f, 2, Right(DualRocketeer), Right(Rifleman))),
                    Wave(1.27f, Group(3f, 3, Right(Runner), Right(Flamer)), Group(3f, 2, Right(Rifleman), Right(Scout))),
                    Wave(1.37f, Group(2f, 4, Right(Flamer), Right(TwinGunner)), Group(3f, 3, Right(Scout), Right(Marksman)), Group(3f, 1, Right(Bike))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 129f, height = 0f, unitUpGrade = 1.19f },
                },
                waves = new[]
                {
                    Wave(1.19f, Group(2f, 3, Right(Runner), Right(Flamer)), Group(3f, 2, Right(DualRocketeer), Right(Rifleman))),
                    Wave(1.29f, Group(3f, 4, Right(Flamer), Right(TwinGunner)), Group(3f, 3, Right(Rifleman), Right(Scout)), Group(3f, 1, Right(Buggy))),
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
                    Wave(1.21f, Group(2f, 4, Right(Flamer), Right(TwinGunner)), Group(3f, 3, Right(DualRocketeer), Right(Rifleman))),
                    Wave(1.31f, Group(3f, 2, Right(TwinGunner), Right(DualRocketeer)), Group(3f, 2, Right(Rifleman), Right(Scout))),
                    Wave(1.41f, Group(2f, 3, Right(DualRocketeer), Right(Rifleman)), Group(3f, 2, Right(Scout), Right(Marksman)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
        },
    };
}
