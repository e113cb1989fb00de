// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, challenge mission 27 (battle level 39). Fortified: bunkers and barracks stand along the road. Stages: waves, buildings, placed.</summary>
[Mission(200027)]
public static class Mission200027
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200027,
        sceneLimit = new Vector2(-12f, 108f),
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
                    Wave(1.37f, Group(2f, 4, Right(Gunship), Right(AirCannon)), Group(3f, 3, Right(AirCannon), Right(LobTank)), Group(2f, 2, Right(Gunship))),
                    Wave(1.47f, Group(3f, 5, Right(AirCannon), Right(LobTank)), Group(3f, 4, Right(LobTank), Right(Apc))),
                    Wave(1.57f, Group(2f, 6, Right(LobTank), Right(Apc)), Group(3f, 5, Right(Apc), Right(Ripper))),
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 51f, height = 0f, unitUpGrade = 1.52f },
                },
                waves = new[]
                {
                    Wave(1.52f, Group(2f, 5, Right(AirCannon), Right(LobTank)), Group(3f, 4, Right(AirCannon), Right(LobTank)), Group(2f, 2, Right(Gunship))),
                    Wave(1.62f, Group(3f, 6, Right(LobTank), Right(Apc)), Group(3f, 5, Right(LobTank), Right(Apc)), Group(3f, 1, Right(LobTank))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = LobTank, x = 90f, height = 0.6f, unitUpGrade = 1.67f },
                    new PlacedEnemyDescription { unitID = Apc, x = 93f, height = 0.6f, unitUpGrade = 1.67f },
                    new PlacedEnemyDescription { unitID = Apc, x = 96f, height = 0.6f, unitUpGrade = 1.67f },
                },
                waves = new[]
                {
                    Wave(1.67f, Group(2f, 6, Right(LobTank), Right(Apc)), Group(3f, 5, Right(AirCannon), Right(LobTank)), Group(2f, 2, Right(Gunship))),
                    Wave(1.77f, Group(3f, 4, Right(Apc), Right(Ripper)), Group(3f, 3, Right(LobTank), Right(Apc))),
                    Wave(1.87f, Group(2f, 5, Right(Ripper), Right(Marksman)), Group(3f, 4, Right(Apc), Right(Ripper)), Group(3f, 1, Right(Apc))),
                },
            },
        },
    };
}
