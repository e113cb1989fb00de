// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, normal mission 33 (battle level 46). Stages: waves, buildings, air, clock, reinforce.</summary>
[Mission(100033)]
public static class Mission100033
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100033,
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
                    Wave(1.24f, Group(2f, 3, Right(GunTruck), Right(Bazooka)), Group(3f, 2, Right(HeavyGunner), Right(Flamer)), Group(2f, 1, Right(Helicopter))),
                    Wave(1.34f, Group(3f, 4, Right(Bazooka), Right(Bazooka)), Group(3f, 3, Right(Flamer), Right(ChainSaw))),
                    Wave(1.44f, Group(2f, 5, Right(Bazooka), Right(HeavyGunner)), Group(3f, 4, Right(ChainSaw), Right(GrenadeMan))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 45f, height = 0f, unitUpGrade = 1.39f },
                },
                waves = new[]
                {
                    Wave(1.39f, Group(2f, 4, Right(Bazooka), Right(Bazooka)), Group(3f, 3, Right(HeavyGunner), Right(Flamer)), Group(2f, 1, Right(Helicopter))),
                    Wave(1.49f, Group(3f, 5, Right(Bazooka), Right(HeavyGunner)), Group(3f, 4, Right(Flamer), Right(ChainSaw)), Group(3f, 1, Right(Halftrack))),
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
                    Wave(1.54f, Group(2f, 3, Sky(Helicopter), Sky(Gunship)), Group(3f, 3, Right(GunTruck), Right(Bazooka))),
                    Wave(1.64f, Group(2f, 4, Sky(Gunship), Sky(SkyBomb)), Group(3f, 3, Right(Bazooka), Right(Bazooka))),
                    Wave(1.74f, Group(2f, 5, Sky(SkyBomb), Sky(Helicopter)), Group(3f, 3, Right(Bazooka), Right(HeavyGunner))),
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
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 48, aircraftLandXs = new[] { 97f, 101f, 105f } },
                waves = new[]
                {
                    Wave(1.69f, Group(2f, 3, Right(GunTruck), Right(Bazooka)), Group(3f, 2, Right(HeavyGunner), Right(Flamer)), Group(2f, 1, Right(Helicopter))),
                    Wave(1.79f, Group(3f, 4, Right(Bazooka), Right(Bazooka)), Group(3f, 3, Right(Flamer), Right(ChainSaw))),
                },
            },
            new EventPointDescription
            {
                activeX = 142f,
                guardX = 134f,
                tankLimit = new Vector2(126f, 150f),
                cameraLimit = new Vector2(120f, 162f),
                quiteOnFinish = true,
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(121001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.84f, Group(2f, 4, Right(Flamer), Right(ChainSaw)), Group(3f, 3, Right(HeavyGunner), Right(Flamer)), Group(2f, 1, Right(Helicopter))),
                    Wave(1.94f, Group(3f, 5, Right(ChainSaw), Right(GrenadeMan)), Group(3f, 4, Right(Flamer), Right(ChainSaw))),
                    Wave(2.04f, Group(2f, 3, Right(GrenadeMan), Right(Helicopter)), Group(3f, 2, Right(ChainSaw), Right(GrenadeMan)), Group(3f, 1, Right(Halftrack))),
                },
            },
        },
    };
}
