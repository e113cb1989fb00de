// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, challenge mission 41 (battle level 55). Both flanks: every group comes from both sides at once. Stages: waves, gather, waves, waves, placed.</summary>
[Mission(200041)]
public static class Mission200041
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200041,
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
                    Wave(1.25f, Group(2f, 6, Right(Flamer), Right(ChainSaw)), Group(3f, 5, Left(Medic), Left(Flamer))),
                    Wave(1.35f, Group(3f, 4, Right(ChainSaw), Right(Ripper)), Group(3f, 3, Left(Flamer), Left(ChainSaw)), Group(2f, 2, Right(Helicopter))),
                    Wave(1.45f, Group(2f, 5, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 4, Left(ChainSaw), Left(Ripper))),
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
                    Wave(1.4f, Group(2f, 4, Right(ChainSaw), Right(Ripper)), Group(3f, 3, Left(Medic), Left(Flamer))),
                    Wave(1.5f, Group(3f, 5, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 4, Left(Flamer), Left(ChainSaw)), Group(2f, 2, Right(Helicopter)), Group(3f, 1, Right(Apc))),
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
                    Wave(1.55f, Group(2f, 5, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 4, Left(Medic), Left(Flamer))),
                    Wave(1.65f, Group(3f, 6, Right(HeavyGrenadeMan), Right(Marksman)), Group(3f, 5, Left(Flamer), Left(ChainSaw)), Group(2f, 2, Right(Helicopter))),
                    Wave(1.75f, Group(2f, 4, Right(Marksman), Right(Medic)), Group(3f, 3, Left(ChainSaw), Left(Ripper)), Group(3f, 1, Right(GunTruck))),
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
                waves = new[]
                {
                    Wave(1.7f, Group(2f, 6, Right(HeavyGrenadeMan), Right(Marksman)), Group(3f, 5, Left(Medic), Left(Flamer))),
                    Wave(1.8f, Group(3f, 4, Right(Marksman), Right(Medic)), Group(3f, 3, Left(Flamer), Left(ChainSaw)), Group(2f, 2, Right(Helicopter)), Group(3f, 1, Right(Panzer))),
                },
            },
            new EventPointDescription
            {
                activeX = 142f,
                guardX = 134f,
                tankLimit = new Vector2(126f, 150f),
                cameraLimit = new Vector2(120f, 162f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Marksman, x = 144f, height = 0.6f, unitUpGrade = 1.85f },
                    new PlacedEnemyDescription { unitID = Medic, x = 147f, height = 0.6f, unitUpGrade = 1.85f },
                    new PlacedEnemyDescription { unitID = Panzer, x = 150f, height = 0.6f, unitUpGrade = 1.85f },
                },
                waves = new[]
                {
                    Wave(1.85f, Group(2f, 4, Right(Marksman), Right(Medic)), Group(3f, 3, Left(Medic), Left(Flamer))),
                    Wave(1.95f, Group(3f, 5, Right(Medic), Right(Flamer)), Group(3f, 4, Left(Flamer), Left(ChainSaw)), Group(2f, 2, Right(Helicopter))),
                    Wave(2.05f, Group(2f, 6, Right(Flamer), Right(ChainSaw)), Group(3f, 5, Left(ChainSaw), Left(Ripper)), Group(3f, 1, Right(Apc))),
                },
            },
        },
    };
}
