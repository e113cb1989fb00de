// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, challenge mission 19 (battle level 32). No reinforcements: one long stage of waves that grow stronger each round. Stages: waves, clock.</summary>
[Mission(200019)]
public static class Mission200019
{
    /// <summary>
    /// A new description is made on each call, and missionID must agree with the Mission attribute.
    /// There are just two points, 0 leading to 1, and the second sets quiteOnFinish. Both set
    /// waveUpGrade, whose first number equals the factor of that stage's opening wave, 1.43 and
    /// 1.48, with 0.2 as the second number in each; when a stage's base strength changes, the Wave
    /// factors, waveUpGrade and the placed unit's unitUpGrade move together. The second stage's two
    /// waves repeat the units and counts of the first stage's opening two, each factor being 0.05
    /// higher.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200019,
        sceneLimit = new Vector2(-12f, 69f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Unlike a plain opening stage, this one has a building: with no activeX set, the
                // Emplacement's 12 is guardX + 10, the same distance later stages get from activeX
                // + 2, and genR lies 2.5 to its left at 9.5. The third wave falls from 1.55 back
                // to the base 1.43 and uses single-kind groups. The next stage is 39 further on,
                // at guardX 41, so newGuardX is 39 and the landing spots are 37, 41, 45. Its
                // camera ends at 41 + 28 = 69, which is also the right edge of sceneLimit.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                genR = new Vector2(9.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Emplacement, x = 12f, height = 0f, unitUpGrade = 1.43f },
                },
                waveUpGrade = new Vector2(1.43f, 0.2f),
                waves = new[]
                {
                    Wave(1.43f, Group(2f, 1, Right(BigSaw)), Group(2.5f, 4, Right(Tracer), Right(Sniper), Right(DesertBuggy)), Group(3f, 1, Right(SkyBomb), Right(RedDrone))),
                    Wave(1.55f, Group(2f, 2, Right(LaserWalker)), Group(2.5f, 3, Right(DesertBuggy), Right(BigSaw), Right(ChainSaw)), Group(3f, 2, Right(Tracer))),
                    Wave(1.43f, Group(2f, 1, Right(ChainSaw)), Group(2f, 2, Right(Runner)), Group(2f, 1, Right(SkyBomb))),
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
                waveUpGrade = new Vector2(1.48f, 0.2f),
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 1, Right(BigSaw)), Group(2.5f, 4, Right(Tracer), Right(Sniper), Right(DesertBuggy)), Group(3f, 1, Right(SkyBomb), Right(RedDrone))),
                    Wave(1.6f, Group(2f, 2, Right(LaserWalker)), Group(2.5f, 3, Right(DesertBuggy), Right(BigSaw), Right(ChainSaw)), Group(3f, 2, Right(Tracer))),
                },
            },
        },
    };
}
