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
    /// <summary>
    /// Returns a newly built five-stage mission on each call, with no state kept between calls.
    /// Control passes along points by next, whose values 1 to 4 match array positions; the fifth
    /// stage ends the chain with quiteOnFinish. The clock stage names TimeDownFieldWar twice, on
    /// the stage and inside its ClockDescription, and the two must be changed together. Its
    /// aircraftLandXs of 97, 101 and 105 are guardX 101 and 4 to either side, so they move with the
    /// stage. The reinforcement wave in the last stage has strength 1, apart from the 1.06 to 1.26
    /// of the enemy waves beside it.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100033,
        sceneLimit = new Vector2(-12f, 162f),
        points = new[]
        {
            new EventPointDescription
            {
                // Stages lie 33 apart, with guardX at 2, 35, 68, 101 and 134, and the other
                // positions are offsets from it. For the second stage, activeX is 35 + 8 = 43,
                // tankLimit 35 - 8 = 27 to 35 + 16 = 51, and the buildings stand at 35 + 10 = 45
                // and 48. Its genR starts at 42.5, half a unit left of activeX. newGuardX here is
                // 35 - 2 = 33, beyond this tank range but inside the next one. First-wave strength
                // grows by 0.02 a stage from 0.98 to 1.06, and the buildings' unitUpGrade of 1
                // matches their stage's first wave.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(0.98f, Group(2f, 2, Right(GrenadeMan), Right(Rifleman)), Group(3f, 2, Right(Rifleman), Right(Tracer)), Group(2f, 1, Right(CoilJet))),
                    Wave(1.08f, Group(3f, 3, Right(Rifleman), Right(Tracer)), Group(3f, 2, Right(Tracer), Right(Bazooka))),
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
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 45f, height = 0f, unitUpGrade = 1f },
                    new PlacedEnemyDescription { unitID = RocketBattery, x = 48f, height = 0f, unitUpGrade = 1f },
                },
                waves = new[]
                {
                    Wave(1f, Group(2f, 3, Right(Rifleman), Right(Tracer)), Group(3f, 2, Right(Rifleman), Right(Tracer)), Group(2f, 1, Right(CoilJet))),
                    Wave(1.1f, Group(3f, 4, Right(Tracer), Right(Bazooka)), Group(3f, 3, Right(Tracer), Right(Bazooka)), Group(3f, 1, Right(BatteryTruck))),
                    Wave(1f, Group(2f, 1, Right(ChainSaw)), Group(2f, 2, Right(RocketTruck)), Group(2f, 1, Right(AshBomber))),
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
                    Wave(1.02f, Group(2f, 3, Sky(CoilJet), Sky(AshBomber)), Group(3f, 3, Right(GrenadeMan), Right(Rifleman))),
                    Wave(1.12f, Group(2f, 4, Sky(AshBomber), Sky(SandBomber)), Group(3f, 3, Right(Rifleman), Right(Tracer))),
                    Wave(1.22f, Group(2f, 5, Sky(SandBomber), Sky(SandGunship)), Group(3f, 3, Right(Tracer), Right(Bazooka))),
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
                    Wave(1.04f, Group(2f, 2, Right(GrenadeMan), Right(Rifleman)), Group(3f, 2, Right(Rifleman), Right(Tracer)), Group(2f, 1, Right(CoilJet))),
                    Wave(1.14f, Group(3f, 3, Right(Rifleman), Right(Tracer)), Group(3f, 2, Right(Tracer), Right(Bazooka))),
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
                    Wave(1.06f, Group(2f, 3, Right(Flamer), Right(ChainSaw)), Group(3f, 2, Right(Rifleman), Right(Tracer)), Group(2f, 1, Right(CoilJet))),
                    Wave(1.16f, Group(3f, 4, Right(ChainSaw), Right(GrenadeMan)), Group(3f, 3, Right(Tracer), Right(Bazooka))),
                    Wave(1.26f, Group(2f, 2, Right(GrenadeMan), Right(Rifleman)), Group(3f, 2, Right(Bazooka), Right(Flamer)), Group(3f, 1, Right(RocketTruck)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
