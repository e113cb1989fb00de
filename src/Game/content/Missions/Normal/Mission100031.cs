// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, normal mission 31 (battle level 44). Stages: waves, gather, waves.</summary>
[Mission(100031)]
public static class Mission100031
{
    /// <summary>
    /// Returns a new three-stage description: listed waves, then a gather stage guarded by a placed
    /// RocketBattery, then a final set of waves that ends in quiteOnFinish. The stages are reached
    /// through next, by index in points, while guardX places them 39 apart at 2, 41 and 80. The
    /// gather stage also sets UnlimitUnitFieldWar and keepMove, which the other two leave unset.
    /// Every wave entry enters through Right, so a Left or Sky entry would be new to this mission.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100031,
        sceneLimit = new Vector2(-12f, 108f),
        points = new[]
        {
            new EventPointDescription
            {
                // Strength starts below 1 here: Wave opens the stages at 0.88, 0.93 and 0.98 and
                // adds 0.1 per wave, passing 1 only at 1.03 in the second stage and reaching 1.18
                // at the end. The closing wave of the second stage falls back to 0.93, the same
                // value as its battery's unitUpGrade, so those are changed together. Unit pairs
                // move one place along a ring from wave to wave: Flamer and ChainSaw here are
                // followed by ChainSaw and GrenadeMan, and the second groups go from Rifleman and
                // Tracer to Tracer and Bazooka.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(0.88f, Group(2f, 3, Right(Flamer), Right(ChainSaw)), Group(3f, 2, Right(Rifleman), Right(Tracer))),
                    Wave(0.98f, Group(3f, 4, Right(ChainSaw), Right(GrenadeMan)), Group(3f, 3, Right(Tracer), Right(Bazooka))),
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
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = RocketBattery, x = 51f, height = 0f, unitUpGrade = 0.93f },
                },
                waves = new[]
                {
                    Wave(0.93f, Group(2f, 4, Right(ChainSaw), Right(GrenadeMan)), Group(3f, 3, Right(Rifleman), Right(Tracer))),
                    Wave(1.03f, Group(3f, 2, Right(GrenadeMan), Right(Rifleman)), Group(3f, 2, Right(Tracer), Right(Bazooka)), Group(3f, 1, Right(Panzer))),
                    Wave(0.93f, Group(2f, 1, Right(Bazooka)), Group(2f, 2, Right(Tracer)), Group(2f, 1, Right(SandGunship))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(0.98f, Group(2f, 2, Right(GrenadeMan), Right(Rifleman)), Group(3f, 2, Right(Rifleman), Right(Tracer))),
                    Wave(1.08f, Group(3f, 3, Right(Rifleman), Right(Tracer)), Group(3f, 2, Right(Tracer), Right(Bazooka))),
                    Wave(1.18f, Group(2f, 4, Right(Tracer), Right(Bazooka)), Group(3f, 3, Right(Bazooka), Right(Flamer)), Group(2f, 1, Right(CoilJet)), Group(3f, 1, Right(RocketTruck)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
