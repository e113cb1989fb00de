// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, normal mission 47 (battle level 61). Stages: waves, waves, placed, buildings.</summary>
[Mission(100047)]
public static class Mission100047
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100047,
        sceneLimit = new Vector2(-12f, 147f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 55f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Ripper, x = 113f, height = 0.6f },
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
                    Wave(1.12f, Group(2f, 5, Right(HeavyGrenadeMan), Right(Ripper)), Group(3f, 4, Right(HeavyGrenadeMan), Right(Ripper))),
                    Wave(1.22f, Group(3f, 3, Right(Ripper), Right(Medic)), Group(3f, 2, Right(Ripper), Right(Medic)), Group(2f, 1, Right(Helicopter))),
                    Wave(1.32f, Group(2f, 4, Right(Medic), Right(HeavyGunner)), Group(3f, 3, Right(Medic), Right(HeavyGunner))),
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
                    Wave(1.27f, Group(2f, 3, Right(Ripper), Right(Medic)), Group(3f, 2, Right(HeavyGrenadeMan), Right(Ripper))),
                    Wave(1.37f, Group(3f, 4, Right(Medic), Right(HeavyGunner)), Group(3f, 3, Right(Ripper), Right(Medic)), Group(2f, 1, Right(Helicopter)), Group(3f, 1, Right(HeavyPanzer))),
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
                    new PlacedEnemyDescription { unitID = Medic, x = 90f, height = 0.6f, unitUpGrade = 1.42f },
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 93f, height = 0.6f, unitUpGrade = 1.42f },
                    new PlacedEnemyDescription { unitID = Walker, x = 96f, height = 0.6f, unitUpGrade = 1.42f },
                },
                waves = new[]
                {
                    Wave(1.42f, Group(2f, 4, Right(Medic), Right(HeavyGunner)), Group(3f, 3, Right(HeavyGrenadeMan), Right(Ripper))),
                    Wave(1.52f, Group(3f, 5, Right(HeavyGunner), Right(Bazooka)), Group(3f, 4, Right(Ripper), Right(Medic)), Group(2f, 1, Right(Helicopter))),
                    Wave(1.62f, Group(2f, 3, Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Medic), Right(HeavyGunner)), Group(3f, 1, Right(SiegeTank))),
                },
            },
            new EventPointDescription
            {
                activeX = 127f,
                guardX = 119f,
                tankLimit = new Vector2(111f, 135f),
                cameraLimit = new Vector2(105f, 147f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 129f, height = 0f, unitUpGrade = 1.57f },
                },
                waves = new[]
                {
                    Wave(1.57f, Group(2f, 5, Right(HeavyGunner), Right(Bazooka)), Group(3f, 4, Right(HeavyGrenadeMan), Right(Ripper))),
                    Wave(1.67f, Group(3f, 3, Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Ripper), Right(Medic)), Group(2f, 1, Right(Helicopter)), Group(3f, 1, Right(LobTank))),
                },
            },
        },
    };
}
