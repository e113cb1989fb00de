// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, normal mission 37 (battle level 51). Stages: waves, waves, placed, buildings, air.</summary>
[Mission(100037)]
public static class Mission100037
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100037,
        sceneLimit = new Vector2(-12f, 162f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Bazooka, x = 49f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Medic, x = 128f, height = 0.6f },
        },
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
                    Wave(1.12f, Group(2f, 4, Right(Bazooka), Right(Medic)), Group(3f, 3, Right(Panzer), Right(HeavyPanzer))),
                    Wave(1.22f, Group(3f, 5, Right(Medic), Right(Walker)), Group(3f, 4, Right(HeavyPanzer), Right(SiegeTank))),
                    Wave(1.32f, Group(2f, 3, Right(Walker), Right(Panzer)), Group(3f, 2, Right(SiegeTank), Right(Ripper)), Group(2f, 1, Right(Helicopter))),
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
                    Wave(1.27f, Group(2f, 5, Right(Medic), Right(Walker)), Group(3f, 4, Right(Panzer), Right(HeavyPanzer))),
                    Wave(1.37f, Group(3f, 3, Right(Walker), Right(Panzer)), Group(3f, 2, Right(HeavyPanzer), Right(SiegeTank)), Group(3f, 1, Right(SiegeTank))),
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
                    new PlacedEnemyDescription { unitID = Walker, x = 78f, height = 0.6f, unitUpGrade = 1.42f },
                    new PlacedEnemyDescription { unitID = Panzer, x = 81f, height = 0.6f, unitUpGrade = 1.42f },
                    new PlacedEnemyDescription { unitID = HeavyPanzer, x = 84f, height = 0.6f, unitUpGrade = 1.42f },
                },
                waves = new[]
                {
                    Wave(1.42f, Group(2f, 3, Right(Walker), Right(Panzer)), Group(3f, 2, Right(Panzer), Right(HeavyPanzer))),
                    Wave(1.52f, Group(3f, 4, Right(Panzer), Right(HeavyPanzer)), Group(3f, 3, Right(HeavyPanzer), Right(SiegeTank))),
                    Wave(1.62f, Group(2f, 5, Right(HeavyPanzer), Right(SiegeTank)), Group(3f, 4, Right(SiegeTank), Right(Ripper)), Group(2f, 1, Right(Helicopter)), Group(3f, 1, Right(Panzer))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 111f, height = 0f, unitUpGrade = 1.57f },
                },
                waves = new[]
                {
                    Wave(1.57f, Group(2f, 4, Right(Panzer), Right(HeavyPanzer)), Group(3f, 3, Right(Panzer), Right(HeavyPanzer))),
                    Wave(1.67f, Group(3f, 5, Right(HeavyPanzer), Right(SiegeTank)), Group(3f, 4, Right(HeavyPanzer), Right(SiegeTank)), Group(3f, 1, Right(HeavyPanzer))),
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
                    Wave(1.72f, Group(2f, 3, Sky(Helicopter), Sky(AirCannon)), Group(3f, 3, Right(Bazooka), Right(Medic))),
                    Wave(1.82f, Group(2f, 4, Sky(AirCannon), Sky(Helicopter)), Group(3f, 3, Right(Medic), Right(Walker))),
                    Wave(1.92f, Group(2f, 5, Sky(Helicopter), Sky(AirCannon)), Group(3f, 3, Right(Walker), Right(Panzer))),
                },
            },
        },
    };
}
