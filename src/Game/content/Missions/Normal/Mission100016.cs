// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, normal mission 16 (battle level 29). Stages: random, air, clock.</summary>
[Mission(100016)]
public static class Mission100016
{
    /// <summary>
    /// Returns mission 100016 as a newly built tree of three event points, each fed differently: a
    /// random pool, then waves that mix Sky and Right entries, then a clock with Right and Left
    /// waves. Indexes in next lead from 0 to 1 to 2; the last point omits next and sets
    /// quiteOnFinish. The clock point names EventPointType.TimeDownFieldWar twice, on the point and
    /// inside ClockDescription, so a change of type has to be made in both places to keep them
    /// equal.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100016,
        sceneLimit = new Vector2(-12f, 90f),
        points = new[]
        {
            new EventPointDescription
            {
                // With guardX only 30 apart (2, 32, 62), neighbouring cameraLimit ranges overlap
                // by 8, here from 18 to 26, while tankLimit still leaves a gap from 18 to 24.
                // newGuardX 30 stops 2 short of the next guardX. The clock point spreads
                // aircraftLandXs around its guardX 62 at -4, 0 and +4, giving 58, 62 and 66, so
                // they have to move along with it. waveEnhance 1.22 starts a climb of 0.05 a
                // point, to opening waves of 1.27 and 1.32.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { ChainSaw, Rifleman, GrenadeMan, BigSaw, Runner, Marksman, Drone }, waveTotalSupply = 22, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.22f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 40f,
                guardX = 32f,
                tankLimit = new Vector2(24f, 48f),
                cameraLimit = new Vector2(18f, 56f),
                next = new[] { 2 },
                newGuardX = 60f,
                waves = new[]
                {
                    Wave(1.27f, Group(2f, 3, Sky(Drone), Sky(SkyBomb)), Group(3f, 3, Right(Runner), Right(Marksman))),
                    Wave(1.37f, Group(2f, 4, Sky(SkyBomb), Sky(Drone)), Group(3f, 3, Right(Marksman), Right(ChainSaw))),
                    Wave(1.47f, Group(2f, 5, Sky(Drone), Sky(SkyBomb)), Group(3f, 3, Right(ChainSaw), Right(Rifleman))),
                },
            },
            new EventPointDescription
            {
                activeX = 70f,
                guardX = 62f,
                tankLimit = new Vector2(54f, 78f),
                cameraLimit = new Vector2(48f, 90f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 40, aircraftLandXs = new[] { 58f, 62f, 66f } },
                waves = new[]
                {
                    Wave(1.32f, Group(2f, 3, Right(Runner), Right(Marksman)), Group(3f, 2, Left(Rifleman), Left(GrenadeMan))),
                    Wave(1.42f, Group(3f, 4, Right(Marksman), Right(ChainSaw)), Group(3f, 3, Left(GrenadeMan), Left(BigSaw))),
                },
            },
        },
    };
}
