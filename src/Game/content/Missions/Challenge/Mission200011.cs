// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, challenge mission 11 (battle level 21). Both flanks: every group comes from both sides at once. Stages: waves, gather, waves, waves, placed.</summary>
[Mission(200011)]
public static class Mission200011
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200011,
        sceneLimit = new Vector2(-12f, 186f),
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
                    Wave(1.38f, Group(2f, 5, Right(Marksman), Right(SawMan)), Group(3f, 4, Left(Rifleman), Left(Marksman))),
                    Wave(1.48f, Group(3f, 3, Right(SawMan), Right(Flamer)), Group(3f, 2, Left(Marksman), Left(SawMan)), Group(2f, 2, Right(AirGunner))),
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
                    Wave(1.43f, Group(2f, 3, Right(SawMan), Right(Flamer)), Group(3f, 2, Left(Rifleman), Left(Marksman))),
                    Wave(1.53f, Group(3f, 4, Right(Flamer), Right(Shieldman)), Group(3f, 3, Left(Marksman), Left(SawMan)), Group(2f, 2, Right(AirGunner)), Group(3f, 1, Right(HeavyGunner))),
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
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 4, Right(Flamer), Right(Shieldman)), Group(3f, 3, Left(Rifleman), Left(Marksman))),
                    Wave(1.58f, Group(3f, 5, Right(Shieldman), Right(Rocketeer)), Group(3f, 4, Left(Marksman), Left(SawMan)), Group(2f, 2, Right(AirGunner))),
                    Wave(1.68f, Group(2f, 3, Right(Rocketeer), Right(GrenadeMan)), Group(3f, 2, Left(SawMan), Left(Flamer)), Group(3f, 1, Right(HeavyGunner))),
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
                waves = new[]
                {
                    Wave(1.53f, Group(2f, 5, Right(Shieldman), Right(Rocketeer)), Group(3f, 4, Left(Rifleman), Left(Marksman))),
                    Wave(1.63f, Group(3f, 3, Right(Rocketeer), Right(GrenadeMan)), Group(3f, 2, Left(Marksman), Left(SawMan)), Group(2f, 2, Right(AirGunner)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
            new EventPointDescription
            {
                activeX = 166f,
                guardX = 158f,
                tankLimit = new Vector2(150f, 174f),
                cameraLimit = new Vector2(144f, 186f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Rocketeer, x = 168f, height = 0.6f, unitUpGrade = 1.58f },
                    new PlacedEnemyDescription { unitID = GrenadeMan, x = 171f, height = 0.6f, unitUpGrade = 1.58f },
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 174f, height = 0.6f, unitUpGrade = 1.58f },
                },
                waves = new[]
                {
                    Wave(1.58f, Group(2f, 3, Right(Rocketeer), Right(GrenadeMan)), Group(3f, 2, Left(Rifleman), Left(Marksman))),
                    Wave(1.68f, Group(3f, 4, Right(GrenadeMan), Right(BigSaw)), Group(3f, 3, Left(Marksman), Left(SawMan)), Group(2f, 2, Right(AirGunner))),
                    Wave(1.78f, Group(2f, 5, Right(BigSaw), Right(Rifleman)), Group(3f, 4, Left(SawMan), Left(Flamer)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
        },
    };
}
