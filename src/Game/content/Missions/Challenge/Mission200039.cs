// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, challenge mission 39 (battle level 53). No reinforcements: one long stage of waves that grow stronger each round. Stages: waves, clock.</summary>
[Mission(200039)]
public static class Mission200039
{
    /// <summary>
    /// Returns a new two-stage mission on each call, the first stage leading to the second through
    /// next and the second closing with quiteOnFinish. Both stages set waveUpGrade beside their
    /// fixed waves, and its X repeats the strength of the stage's first wave: 1.11, then 1.16. The
    /// second stage also has a clock, whose eventPointType has the same value as the stage's own,
    /// so the type is written in two places that must be kept equal.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200039,
        sceneLimit = new Vector2(-12f, 69f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // From this guard at 2 the next is 39 further on, at 41, and newGuardX stops 2
                // before it. The GunWall is at guardX + 10 = 12, with genR.x 2.5 before it at 9.5,
                // and its 1.11 matches the first wave. The third wave returns to 1.11 after 1.23.
                // In the second stage the landing points are 41 - 4, 41 and 41 + 4, and the
                // camera's right limit, 41 + 28 = 69, is also the end of sceneLimit.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                genR = new Vector2(9.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GunWall, x = 12f, height = 0f, unitUpGrade = 1.11f },
                },
                waveUpGrade = new Vector2(1.11f, 0.2f),
                waves = new[]
                {
                    Wave(1.11f, Group(2f, 1, Right(HeavyMech)), Group(2.5f, 3, Right(PackGunner), Right(Panzer), Right(HeavyMech)), Group(3f, 1, Right(HeavyBomber), Right(NightBomber))),
                    Wave(1.23f, Group(2f, 2, Right(Tracer)), Group(2.5f, 5, Right(HeavyMech), Right(Tracer), Right(Sniper)), Group(3f, 2, Right(Panzer))),
                    Wave(1.11f, Group(2f, 1, Right(Ripper)), Group(2f, 2, Right(PackGunner)), Group(2f, 1, Right(HeavyTank)), Group(2f, 2, Right(Gunship))),
                },
            },
            new EventPointDescription
            {
                activeX = 49f,
                guardX = 41f,
                tankLimit = new Vector2(33f, 57f),
                cameraLimit = new Vector2(27f, 69f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 64, aircraftLandXs = new[] { 37f, 41f, 45f } },
                waveUpGrade = new Vector2(1.16f, 0.2f),
                waves = new[]
                {
                    Wave(1.16f, Group(2f, 1, Right(HeavyMech)), Group(2.5f, 3, Right(PackGunner), Right(Panzer), Right(HeavyMech)), Group(3f, 1, Right(HeavyBomber), Right(NightBomber))),
                    Wave(1.28f, Group(2f, 2, Right(Tracer)), Group(2.5f, 5, Right(HeavyMech), Right(Tracer), Right(Sniper)), Group(3f, 2, Right(Panzer))),
                },
            },
        },
    };
}
