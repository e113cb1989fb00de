// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, challenge mission 21 (battle level 34). Both flanks: every group comes from both sides at once. Stages: waves, gather, waves, waves.</summary>
[Mission(200021)]
public static class Mission200021
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200021,
        sceneLimit = new Vector2(-12f, 129f),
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
                    Wave(1.35f, Group(2f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Flamer)), Group(2f, 2, Right(SkyBomb))),
                    Wave(1.45f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Flamer)), Group(3f, 3, Left(Flamer), Left(ChainSaw))),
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(1.4f, Group(2f, 4, Right(HeavyGrenadeMan), Right(Flamer)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Flamer)), Group(2f, 2, Right(SkyBomb))),
                    Wave(1.5f, Group(3f, 5, Right(Flamer), Right(ChainSaw)), Group(3f, 4, Left(Flamer), Left(ChainSaw)), Group(3f, 1, Right(Halftrack))),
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
                waves = new[]
                {
                    Wave(1.45f, Group(2f, 5, Right(Flamer), Right(ChainSaw)), Group(3f, 4, Left(HeavyGrenadeMan), Left(Flamer)), Group(2f, 2, Right(SkyBomb))),
                    Wave(1.55f, Group(3f, 3, Right(ChainSaw), Right(GrenadeMan)), Group(3f, 2, Left(Flamer), Left(ChainSaw))),
                    Wave(1.65f, Group(2f, 4, Right(GrenadeMan), Right(Rifleman)), Group(3f, 3, Left(ChainSaw), Left(GrenadeMan)), Group(3f, 1, Right(Walker)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 129f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.5f, Group(2f, 3, Right(ChainSaw), Right(GrenadeMan)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Flamer)), Group(2f, 2, Right(SkyBomb))),
                    Wave(1.6f, Group(3f, 4, Right(GrenadeMan), Right(Rifleman)), Group(3f, 3, Left(Flamer), Left(ChainSaw)), Group(3f, 1, Right(Halftrack)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
