// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, challenge mission 31 (battle level 44). Both flanks: every group comes from both sides at once. Stages: waves, gather, waves.</summary>
[Mission(200031)]
public static class Mission200031
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200031,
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
                    Wave(1.12f, Group(2f, 4, Right(Flamer), Right(ChainSaw)), Group(3f, 3, Left(Rifleman), Left(Marksman))),
                    Wave(1.22f, Group(3f, 5, Right(ChainSaw), Right(GrenadeMan)), Group(3f, 4, Left(Marksman), Left(Bazooka))),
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
                waves = new[]
                {
                    Wave(1.17f, Group(2f, 5, Right(ChainSaw), Right(GrenadeMan)), Group(3f, 4, Left(Rifleman), Left(Marksman))),
                    Wave(1.27f, Group(3f, 3, Right(GrenadeMan), Right(Rifleman)), Group(3f, 2, Left(Marksman), Left(Bazooka)), Group(3f, 1, Right(LobTank))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.22f, Group(2f, 3, Right(GrenadeMan), Right(Rifleman)), Group(3f, 2, Left(Rifleman), Left(Marksman))),
                    Wave(1.32f, Group(3f, 4, Right(Rifleman), Right(Marksman)), Group(3f, 3, Left(Marksman), Left(Bazooka))),
                    Wave(1.42f, Group(2f, 5, Right(Marksman), Right(Bazooka)), Group(3f, 4, Left(Bazooka), Left(Flamer)), Group(2f, 2, Right(Helicopter)), Group(3f, 1, Right(GunTruck)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
