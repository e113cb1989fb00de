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
        initialEnergy = 170,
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
                    Wave(0.92f, Group(2f, 5, Right(SawMan), Right(Coilman)), Group(3f, 4, Left(Flamer), Left(SawMan))),
                    Wave(1.02f, Group(3f, 3, Right(Coilman), Right(Ripper)), Group(3f, 2, Left(SawMan), Left(Coilman)), Group(2f, 2, Right(FrostSaucer))),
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
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GunWall, x = 45f, height = 0f, unitUpGrade = 0.94f },
                },
                waves = new[]
                {
                    Wave(0.94f, Group(2f, 3, Right(Coilman), Right(Ripper)), Group(3f, 2, Left(Flamer), Left(SawMan))),
                    Wave(1.04f, Group(3f, 4, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 3, Left(SawMan), Left(Coilman)), Group(2f, 2, Right(FrostSaucer)), Group(3f, 1, Right(Halftrack))),
                    Wave(0.94f, Group(2f, 1, Right(HeavyGrenadeMan)), Group(2f, 2, Right(NightHalftrack)), Group(2f, 1, Right(BlastGunship))),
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
                    Wave(0.96f, Group(2f, 4, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 3, Left(Flamer), Left(SawMan))),
                    Wave(1.06f, Group(3f, 5, Right(HeavyGrenadeMan), Right(Sniper)), Group(3f, 4, Left(SawMan), Left(Coilman)), Group(2f, 2, Right(FrostSaucer))),
                    Wave(1.16f, Group(2f, 3, Right(Sniper), Right(Flamer)), Group(3f, 2, Left(Coilman), Left(Ripper)), Group(3f, 1, Right(NightHalftrack)), Group(2f, 1, Right(Medic))),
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
                    Wave(0.98f, Group(2f, 5, Right(HeavyGrenadeMan), Right(Sniper)), Group(3f, 4, Left(Flamer), Left(SawMan))),
                    Wave(1.08f, Group(3f, 3, Right(Sniper), Right(Flamer)), Group(3f, 2, Left(SawMan), Left(Coilman)), Group(2f, 2, Right(FrostSaucer)), Group(3f, 1, Right(Halftrack)), Group(2f, 1, Right(Medic))),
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
                    new PlacedEnemyDescription { unitID = Sniper, x = 144f, height = 0.6f, unitUpGrade = 1f },
                    new PlacedEnemyDescription { unitID = Flamer, x = 147f, height = 0.6f, unitUpGrade = 1f },
                    new PlacedEnemyDescription { unitID = NightHalftrack, x = 150f, height = 0.6f, unitUpGrade = 1f },
                },
                waves = new[]
                {
                    Wave(1f, Group(2f, 3, Right(Sniper), Right(Flamer)), Group(3f, 2, Left(Flamer), Left(SawMan))),
                    Wave(1.1f, Group(3f, 4, Right(Flamer), Right(SawMan)), Group(3f, 3, Left(SawMan), Left(Coilman)), Group(2f, 2, Right(FrostSaucer))),
                    Wave(1.2f, Group(2f, 5, Right(SawMan), Right(Coilman)), Group(3f, 4, Left(Coilman), Left(Ripper)), Group(3f, 1, Right(NightHalftrack)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
