// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, normal mission 19 (battle level 32). Stages: waves, clock, reinforce.</summary>
[Mission(100019)]
public static class Mission100019
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100019,
        sceneLimit = new Vector2(-12f, 108f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Rifleman, x = 55f, height = 0.6f },
            new PlacedEnemyDescription { unitID = GrenadeMan, x = 74f, height = 0.6f },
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
                    Wave(1.37f, Group(2f, 3, Right(Rifleman), Right(GrenadeMan)), Group(3f, 2, Right(Runner), Right(Marksman))),
                    Wave(1.47f, Group(3f, 4, Right(GrenadeMan), Right(BigSaw)), Group(3f, 3, Right(Marksman), Right(ChainSaw))),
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
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 64, aircraftLandXs = new[] { 37f, 41f, 45f } },
                waves = new[]
                {
                    Wave(1.42f, Group(2f, 3, Right(Rifleman), Right(GrenadeMan)), Group(3f, 2, Right(Runner), Right(Marksman))),
                    Wave(1.52f, Group(3f, 4, Right(GrenadeMan), Right(BigSaw)), Group(3f, 3, Right(Marksman), Right(ChainSaw))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(121001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.47f, Group(2f, 2, Right(BigSaw), Right(Runner)), Group(3f, 2, Right(Runner), Right(Marksman))),
                    Wave(1.57f, Group(3f, 3, Right(Runner), Right(Marksman)), Group(3f, 2, Right(Marksman), Right(ChainSaw))),
                    Wave(1.67f, Group(2f, 4, Right(Marksman), Right(ChainSaw)), Group(3f, 3, Right(ChainSaw), Right(Rifleman)), Group(2f, 1, Right(SkyBomb)), Group(3f, 1, Right(ScoutCar))),
                },
            },
        },
    };
}
