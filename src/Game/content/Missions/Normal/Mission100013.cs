// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, normal mission 13 (battle level 23). Stages: waves, buildings, air, clock.</summary>
[Mission(100013)]
public static class Mission100013
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100013,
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
                    Wave(1.28f, Group(2f, 3, Right(Flamer), Right(Shieldman)), Group(3f, 2, Right(GrenadeMan), Right(BigSaw))),
                    Wave(1.38f, Group(3f, 4, Right(Shieldman), Right(Rocketeer)), Group(3f, 3, Right(BigSaw), Right(Rifleman))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 45f, height = 0f, unitUpGrade = 1.33f },
                },
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 4, Right(Shieldman), Right(Rocketeer)), Group(3f, 3, Right(GrenadeMan), Right(BigSaw))),
                    Wave(1.43f, Group(3f, 2, Right(Rocketeer), Right(GrenadeMan)), Group(3f, 2, Right(BigSaw), Right(Rifleman)), Group(3f, 1, Right(HeavyGunner))),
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
                    Wave(1.38f, Group(2f, 3, Sky(Drone), Sky(AirGunner)), Group(3f, 3, Right(Flamer), Right(Shieldman))),
                    Wave(1.48f, Group(2f, 4, Sky(AirGunner), Sky(Drone)), Group(3f, 3, Right(Shieldman), Right(Rocketeer))),
                    Wave(1.58f, Group(2f, 5, Sky(Drone), Sky(AirGunner)), Group(3f, 3, Right(Rocketeer), Right(GrenadeMan))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 129f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 48, aircraftLandXs = new[] { 97f, 101f, 105f } },
                waves = new[]
                {
                    Wave(1.43f, Group(2f, 3, Right(Flamer), Right(Shieldman)), Group(3f, 2, Right(GrenadeMan), Right(BigSaw))),
                    Wave(1.53f, Group(3f, 4, Right(Shieldman), Right(Rocketeer)), Group(3f, 3, Right(BigSaw), Right(Rifleman))),
                },
            },
        },
    };
}
