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
    /// <summary>
    /// Produces mission 100019 as new data on each call: three event points joined by next indexes
    /// 1 and 2, the last closing with quiteOnFinish. The middle point is a TimeDownFieldWar whose
    /// type is written both on the point and in its ClockDescription, with the same value. The
    /// final point carries reinforcements beside its own waves: a separate Wave at figure 1 whose
    /// units are given as raw numbers, 122001 and 121001, not as named constants. sceneEnemies at
    /// 55 and 74 sit within tankLimit of the second and third points.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100019,
        sceneLimit = new Vector2(-12f, 108f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Runner, x = 55f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Marksman, x = 74f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // The two waves here return in the second point with the same groups and units;
                // just the wave figure moves, from 1.33 and 1.43 to 1.38 and 1.48. That point then
                // adds a third wave that falls back to its opening 1.38, the value its Bunker also
                // uses. guardX grows by 39 (2, 41, 80), and dependent numbers follow it:
                // aircraftLandXs are 41 - 4, 41 and 41 + 4, the Bunker is at activeX 49 + 2 = 51,
                // and genR.X is 2.5 left of it at 48.5.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 3, Right(Runner), Right(Marksman)), Group(3f, 2, Right(QuadRocketeer), Right(LightPodGunner))),
                    Wave(1.43f, Group(3f, 4, Right(Marksman), Right(ChainSaw)), Group(3f, 3, Right(LightPodGunner), Right(GrenadeMan))),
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
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 51f, height = 0f, unitUpGrade = 1.38f },
                },
                waves = new[]
                {
                    Wave(1.38f, Group(2f, 3, Right(Runner), Right(Marksman)), Group(3f, 2, Right(QuadRocketeer), Right(LightPodGunner))),
                    Wave(1.48f, Group(3f, 4, Right(Marksman), Right(ChainSaw)), Group(3f, 3, Right(LightPodGunner), Right(GrenadeMan))),
                    Wave(1.38f, Group(2f, 1, Right(LightPodGunner)), Group(2f, 2, Right(Artillery))),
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
                    Wave(1.43f, Group(2f, 2, Right(ChainSaw), Right(ScoutBlade)), Group(3f, 2, Right(QuadRocketeer), Right(LightPodGunner))),
                    Wave(1.53f, Group(3f, 3, Right(ScoutBlade), Right(QuadRocketeer)), Group(3f, 2, Right(LightPodGunner), Right(GrenadeMan))),
                    Wave(1.63f, Group(2f, 4, Right(QuadRocketeer), Right(LightPodGunner)), Group(3f, 3, Right(GrenadeMan), Right(Runner)), Group(2f, 1, Right(SkyBomb)), Group(3f, 1, Right(LaserWalker))),
                },
            },
        },
    };
}
