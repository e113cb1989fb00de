// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Desert, normal mission 7 (battle level 11). Stages: waves, waves, placed, buildings, waves.</summary>
[Mission(100007)]
public static class Mission100007
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100007,
        sceneLimit = new Vector2(-12f, 186f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Grenadier, x = 55f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Shieldman, x = 152f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.17f, Group(2f, 3, Right(Grenadier), Right(Shieldman)), Group(3f, 2, Right(Scout), Right(Marksman))),
                    Wave(1.27f, Group(3f, 4, Right(Shieldman), Right(SawMan)), Group(3f, 3, Right(Marksman), Right(Rocketeer))),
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
                waves = new[]
                {
                    Wave(1.22f, Group(2f, 4, Right(Shieldman), Right(SawMan)), Group(3f, 3, Right(Scout), Right(Marksman))),
                    Wave(1.32f, Group(3f, 2, Right(SawMan), Right(Runner)), Group(3f, 2, Right(Marksman), Right(Rocketeer)), Group(3f, 1, Right(HeavyGunner))),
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
                    new PlacedEnemyDescription { unitID = SawMan, x = 90f, height = 0.6f, unitUpGrade = 1.27f },
                    new PlacedEnemyDescription { unitID = Runner, x = 93f, height = 0.6f, unitUpGrade = 1.27f },
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 96f, height = 0.6f, unitUpGrade = 1.27f },
                },
                waves = new[]
                {
                    Wave(1.27f, Group(2f, 2, Right(SawMan), Right(Runner)), Group(3f, 2, Right(Scout), Right(Marksman))),
                    Wave(1.37f, Group(3f, 3, Right(Runner), Right(Flamer)), Group(3f, 2, Right(Marksman), Right(Rocketeer))),
                    Wave(1.47f, Group(2f, 4, Right(Flamer), Right(Rifleman)), Group(3f, 3, Right(Rocketeer), Right(Grenadier)), Group(3f, 1, Right(HeavyGunner))),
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 129f, height = 0f, unitUpGrade = 1.32f },
                },
                waves = new[]
                {
                    Wave(1.32f, Group(2f, 3, Right(Runner), Right(Flamer)), Group(3f, 2, Right(Scout), Right(Marksman))),
                    Wave(1.42f, Group(3f, 4, Right(Flamer), Right(Rifleman)), Group(3f, 3, Right(Marksman), Right(Rocketeer)), Group(3f, 1, Right(HeavyGunner))),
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
                    Wave(1.37f, Group(2f, 4, Right(Flamer), Right(Rifleman)), Group(3f, 3, Right(Scout), Right(Marksman))),
                    Wave(1.47f, Group(3f, 2, Right(Rifleman), Right(Scout)), Group(3f, 2, Right(Marksman), Right(Rocketeer))),
                    Wave(1.57f, Group(2f, 3, Right(Scout), Right(Marksman)), Group(3f, 2, Right(Rocketeer), Right(Grenadier)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
        },
    };
}
