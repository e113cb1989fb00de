// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, normal mission 18 (battle level 31). Stages: random, random, gather, waves, waves.</summary>
[Mission(100018)]
public static class Mission100018
{
    /// <summary>
    /// Builds mission 100018, five event points chained by array index, as a fresh
    /// MissionDescription per call. The first two points draw from randomWave pools and have no
    /// waves array; the remaining three spell out waves and have no randomWave. The third differs
    /// from its neighbours: it sets eventPointType to UnlimitUnitFieldWar together with a
    /// GatherDescription and keepMove, yet links on to the fourth in the same way. Reordering
    /// points breaks the links unless next is renumbered, because 1 to 4 mean positions in the
    /// array. Only the fifth has quiteOnFinish, and it has no next.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100018,
        sceneLimit = new Vector2(-12f, 174f),
        points = new[]
        {
            new EventPointDescription
            {
                // Several figures grow from this random point to the second one: waveTotalSupply
                // 23 then 26, waveEnhance 1.32 then 1.37, and Walker joins the pool. The 0.05 step
                // carries on into the listed waves, which open at 1.42, 1.47 and 1.52 and gain 0.1
                // with each further wave, so the three-wave fourth point reaches 1.67, above the
                // fifth's closing 1.62. guardX advances by 36, from 2 to 146. With that spacing
                // neighbouring cameraLimit ranges share 2 units, 24 to 26 here, and the last is
                // widened to guardX + 28 = 174 to meet sceneLimit.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { ChainSaw, Rifleman, GrenadeMan, BigSaw, Runner, Marksman, Drone }, waveTotalSupply = 23, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.32f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 46f,
                guardX = 38f,
                tankLimit = new Vector2(30f, 54f),
                cameraLimit = new Vector2(24f, 62f),
                next = new[] { 2 },
                newGuardX = 72f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { ChainSaw, Rifleman, GrenadeMan, BigSaw, Runner, Marksman, Drone, Walker }, waveTotalSupply = 26, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.37f, genPosType = 3,
                },
            },
            new EventPointDescription
            {
                activeX = 82f,
                guardX = 74f,
                tankLimit = new Vector2(66f, 90f),
                cameraLimit = new Vector2(60f, 98f),
                next = new[] { 3 },
                newGuardX = 108f,
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(1.42f, Group(2f, 4, Right(GrenadeMan), Right(BigSaw)), Group(3f, 3, Left(Rifleman), Left(GrenadeMan)), Group(2f, 1, Right(Drone))),
                    Wave(1.52f, Group(3f, 2, Right(BigSaw), Right(Runner)), Group(3f, 2, Left(GrenadeMan), Left(BigSaw)), Group(3f, 1, Right(Walker))),
                },
            },
            new EventPointDescription
            {
                activeX = 118f,
                guardX = 110f,
                tankLimit = new Vector2(102f, 126f),
                cameraLimit = new Vector2(96f, 134f),
                next = new[] { 4 },
                newGuardX = 144f,
                waves = new[]
                {
                    Wave(1.47f, Group(2f, 2, Right(BigSaw), Right(Runner)), Group(3f, 2, Left(Rifleman), Left(GrenadeMan)), Group(2f, 1, Right(Drone))),
                    Wave(1.57f, Group(3f, 3, Right(Runner), Right(Marksman)), Group(3f, 2, Left(GrenadeMan), Left(BigSaw))),
                    Wave(1.67f, Group(2f, 4, Right(Marksman), Right(ChainSaw)), Group(3f, 3, Left(BigSaw), Left(Runner)), Group(3f, 1, Right(ScoutCar))),
                },
            },
            new EventPointDescription
            {
                activeX = 154f,
                guardX = 146f,
                tankLimit = new Vector2(138f, 162f),
                cameraLimit = new Vector2(132f, 174f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.52f, Group(2f, 3, Right(Runner), Right(Marksman)), Group(3f, 2, Left(Rifleman), Left(GrenadeMan)), Group(2f, 1, Right(Drone))),
                    Wave(1.62f, Group(3f, 4, Right(Marksman), Right(ChainSaw)), Group(3f, 3, Left(GrenadeMan), Left(BigSaw)), Group(3f, 1, Right(Walker))),
                },
            },
        },
    };
}
