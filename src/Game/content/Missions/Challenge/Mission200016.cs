// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, challenge mission 16 (battle level 29). Short of energy: the battle starts with little energy. Stages: random, air, clock.</summary>
[Mission(200016)]
public static class Mission200016
{
    /// <summary>
    /// Each call returns a new description whose missionID repeats the attribute's number. The
    /// initialEnergy of 80 is what sets this mission's theme; the stages themselves follow the
    /// usual layout, so raising it would remove the theme without touching a wave. The path through
    /// points is 0 to 1 to 2 by array position. The clock sits on the last point, so that entry
    /// combines quiteOnFinish with TimeDownFieldWar, and the event type is written both on the
    /// point and in its ClockDescription; keep the two equal when changing the stage's kind.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200016,
        sceneLimit = new Vector2(-12f, 90f),
        initialEnergy = 80,
        points = new[]
        {
            new EventPointDescription
            {
                // Stages lie 30 apart: guardX is 2, 32, 62, and newGuardX of 30 and 60 stops 2
                // before the next. This stage draws on a pool of eight kinds with a budget of 28,
                // at strength 1.28; the next two begin at 1.33 and 1.38. Inside a stage the second
                // wave adds 0.12, as in 1.33 to 1.45, and the air stage's closing wave returns to
                // 1.33. The Emplacement at 42 shares that 1.33 and has genR 2.5 to its left. The
                // clock's landing spots are centred on guardX 62: 58, 62, 66.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Tracer, Sniper, DesertBuggy, BigSaw, ScoutBlade, LightPodGunner, Runner, Drone }, waveTotalSupply = 28, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.28f, genPosType = 0,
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
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Emplacement, x = 42f, height = 0f, unitUpGrade = 1.33f },
                },
                waves = new[]
                {
                    Wave(1.33f, Group(1.5f, 2, Sky(SkyBomb), Sky(RedDrone), Sky(Drone)), Group(3f, 2, Left(Tracer))),
                    Wave(1.45f, Group(1.5f, 3, Sky(RedDrone), Sky(Drone), Sky(SkyBomb)), Group(3f, 2, Left(Sniper))),
                    Wave(1.33f, Group(2f, 1, Right(QuadRocketeer)), Group(2f, 2, Right(LaserWalker)), Group(2f, 1, Right(Drone))),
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
                    Wave(1.38f, Group(2f, 1, Right(LaserWalker)), Group(2.5f, 4, Left(LightPodGunner), Left(GrenadeMan), Left(Runner))),
                    Wave(1.5f, Group(2f, 2, Right(Artillery)), Group(2.5f, 3, Right(Runner), Right(Marksman), Right(Tracer)), Group(3f, 2, Right(RedDrone), Right(Drone))),
                },
            },
        },
    };
}
