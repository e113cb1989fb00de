// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, challenge mission 37 (battle level 51). Fortified: bunkers and barracks stand along the road. Stages: waves, buildings, placed, buildings, air.</summary>
[Mission(200037)]
public static class Mission200037
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200037,
        sceneLimit = new Vector2(-12f, 162f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.13f, Group(2f, 4, Right(HeavyGrenadeMan), Right(Bazooka)), Group(3f, 3, Right(BigSaw), Right(Scout))),
                    Wave(1.23f, Group(3f, 5, Right(Bazooka), Right(Rifleman)), Group(3f, 4, Right(Scout), Right(Ripper))),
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 45f, height = 0f, unitUpGrade = 1.18f },
                },
                waves = new[]
                {
                    Wave(1.18f, Group(2f, 5, Right(Bazooka), Right(Rifleman)), Group(3f, 4, Right(BigSaw), Right(Scout))),
                    Wave(1.28f, Group(3f, 3, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(Scout), Right(Ripper)), Group(3f, 1, Right(SiegeTank))),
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
                    new PlacedEnemyDescription { unitID = Rifleman, x = 78f, height = 0.6f, unitUpGrade = 1.23f },
                    new PlacedEnemyDescription { unitID = BigSaw, x = 81f, height = 0.6f, unitUpGrade = 1.23f },
                    new PlacedEnemyDescription { unitID = HeavyPanzer, x = 84f, height = 0.6f, unitUpGrade = 1.23f },
                },
                waves = new[]
                {
                    Wave(1.23f, Group(2f, 3, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(BigSaw), Right(Scout))),
                    Wave(1.33f, Group(3f, 4, Right(BigSaw), Right(Scout)), Group(3f, 3, Right(Scout), Right(Ripper))),
                    Wave(1.43f, Group(2f, 5, Right(Scout), Right(Ripper)), Group(3f, 4, Right(Ripper), Right(HeavyGrenadeMan)), Group(2f, 2, Right(Helicopter)), Group(3f, 1, Right(Walker)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 125f),
                next = new[] { 4 },
                newGuardX = 132f,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 111f, height = 0f, unitUpGrade = 1.28f },
                },
                waves = new[]
                {
                    Wave(1.28f, Group(2f, 4, Right(BigSaw), Right(Scout)), Group(3f, 3, Right(BigSaw), Right(Scout))),
                    Wave(1.38f, Group(3f, 5, Right(Scout), Right(Ripper)), Group(3f, 4, Right(Scout), Right(Ripper)), Group(3f, 1, Right(Panzer)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 142f,
                guardX = 134f,
                tankLimit = new Vector2(126f, 150f),
                cameraLimit = new Vector2(120f, 162f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 3, Sky(Helicopter), Sky(AirCannon)), Group(3f, 3, Right(HeavyGrenadeMan), Right(Bazooka))),
                    Wave(1.43f, Group(2f, 4, Sky(AirCannon), Sky(Helicopter)), Group(3f, 3, Right(Bazooka), Right(Rifleman))),
                    Wave(1.53f, Group(2f, 5, Sky(Helicopter), Sky(AirCannon)), Group(3f, 3, Right(Rifleman), Right(BigSaw))),
                },
            },
        },
    };
}
