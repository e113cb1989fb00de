// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, challenge mission 49 (battle level 63). No reinforcements: one long stage of waves that grow stronger each round. Stages: waves, clock.</summary>
[Mission(200049)]
public static class Mission200049
{
    /// <summary>
    /// Describes a short mission of two stages, the first leading to the second by its zero-based
    /// position in points and the second ending it with quiteOnFinish. Both set waveUpGrade beside
    /// their waves, and its X repeats the strength of the stage's first wave, 1.07 and then 1.12,
    /// with 0.2 as Y. The clock stage reuses the groups of the first stage's opening two waves,
    /// with strengths 0.05 higher. The first stage adds a third wave that returns to 1.07.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200049,
        sceneLimit = new Vector2(-12f, 63f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // An Emplacement stands in this opening stage, at 12 and so within tankLimit, with
                // genR.X 2.5 before it at 9.5. The second stage lies 33 units on: guardX 35 gives
                // tankLimit 27 to 51, activeX 43 and aircraftLandXs 31, 35, 39, and newGuardX here
                // is 33, two less. Its cameraLimit ends at 63 with sceneLimit, where the usual
                // plus 24 would give 59. When a stage's base strength changes, change
                // waveUpGrade.X, the waves and the Emplacement's unitUpGrade together.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                genR = new Vector2(9.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Emplacement, x = 12f, height = 0f, unitUpGrade = 1.07f },
                },
                waveUpGrade = new Vector2(1.07f, 0.2f),
                waves = new[]
                {
                    Wave(1.07f, Group(2f, 1, Right(ToxicLauncher)), Group(2.5f, 4, Right(ChainSaw), Right(Coilman), Right(Halftrack)), Group(3f, 1, Right(RocketMothership), Right(AshHeavyBomber))),
                    Wave(1.19f, Group(2f, 2, Right(SiegeTank)), Group(2.5f, 3, Right(Halftrack), Right(HeavyMech), Right(GunMech)), Group(3f, 2, Right(Bazooka))),
                    Wave(1.07f, Group(2f, 1, Right(HeavyGunner)), Group(2f, 2, Right(ChainSaw)), Group(2f, 1, Right(ToxicLauncher)), Group(2f, 2, Right(RocketMothership))),
                },
            },
            new EventPointDescription
            {
                activeX = 43f,
                guardX = 35f,
                tankLimit = new Vector2(27f, 51f),
                cameraLimit = new Vector2(21f, 63f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 48, aircraftLandXs = new[] { 31f, 35f, 39f } },
                waveUpGrade = new Vector2(1.12f, 0.2f),
                waves = new[]
                {
                    Wave(1.12f, Group(2f, 1, Right(ToxicLauncher)), Group(2.5f, 4, Right(ChainSaw), Right(Coilman), Right(Halftrack)), Group(3f, 1, Right(RocketMothership), Right(AshHeavyBomber))),
                    Wave(1.24f, Group(2f, 2, Right(SiegeTank)), Group(2.5f, 3, Right(Halftrack), Right(HeavyMech), Right(GunMech)), Group(3f, 2, Right(Bazooka))),
                },
            },
        },
    };
}
