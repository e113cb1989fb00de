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
                    Wave(1.25f, Group(2f, 5, Right(GrenadeMan), Right(Helicopter)), Group(3f, 4, Left(ChainSaw), Left(GrenadeMan))),
                    Wave(1.35f, Group(3f, 6, Right(Helicopter), Right(GunTruck)), Group(3f, 5, Left(GrenadeMan), Left(Helicopter))),
                    Wave(1.45f, Group(2f, 4, Right(GunTruck), Right(Bazooka)), Group(3f, 3, Left(Helicopter), Left(GunTruck)), Group(2f, 2, Right(Helicopter))),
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
                    Wave(1.4f, Group(2f, 6, Right(Helicopter), Right(GunTruck)), Group(3f, 5, Left(ChainSaw), Left(GrenadeMan))),
                    Wave(1.5f, Group(3f, 4, Right(GunTruck), Right(Bazooka)), Group(3f, 3, Left(GrenadeMan), Left(Helicopter)), Group(3f, 1, Right(LobTank))),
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
                    Wave(1.55f, Group(2f, 4, Right(GunTruck), Right(Bazooka)), Group(3f, 3, Left(ChainSaw), Left(GrenadeMan))),
                    Wave(1.65f, Group(3f, 5, Right(Bazooka), Right(Bazooka)), Group(3f, 4, Left(GrenadeMan), Left(Helicopter))),
                    Wave(1.75f, Group(2f, 6, Right(Bazooka), Right(HeavyGunner)), Group(3f, 5, Left(Helicopter), Left(GunTruck)), Group(2f, 2, Right(Helicopter)), Group(3f, 1, Right(GunTruck))),
                },
            },
        },
    };
}
