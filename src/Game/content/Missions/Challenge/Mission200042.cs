// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, challenge mission 42 (battle level 56). Against the clock: hold a stage against a clock while waves never stop. Stages: random, clock, random.</summary>
[Mission(200042)]
public static class Mission200042
{
    /// <summary>
    /// Frames one timed stage between two random ones and returns the result as a new object on
    /// each call. The outer stages have a randomWave and no fixed waves, the middle one the
    /// reverse, together with a clock that repeats the stage's eventPointType. next leads from 0 to
    /// 1 to 2, and the last stage sets quiteOnFinish. The second random pool is the first plus
    /// NightHalftrack, with waveTotalSupply raised from 42 to 48 and waveEnhance from 0.97 to 1.07;
    /// the timed stage's base of 1.02 lies midway.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200042,
        sceneLimit = new Vector2(-12f, 102f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // The limits, -6 to 18 for the tank and -12 to 26 for the camera, are offsets from
                // this guard, and the same offsets recur around 38 and 74, except that the last
                // camera limit extends to 74 + 28 = 102 to meet sceneLimit. Around 38, the clock's
                // landing points are 34, 38 and 42, the GunWall is at 48 and genR.x at 45.5, so
                // these shift with the guard. That wall's 1.02 equals the first wave's strength,
                // to which the third wave also returns.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { SiegeTank, HeavyPanzer, Bazooka, PackGunner, Ripper, Sniper, SawMan, Caster }, waveTotalSupply = 42, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 0.97f, genPosType = 0,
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
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 71, aircraftLandXs = new[] { 34f, 38f, 42f } },
                genR = new Vector2(45.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GunWall, x = 48f, height = 0f, unitUpGrade = 1.02f },
                },
                waves = new[]
                {
                    Wave(1.02f, Group(2f, 1, Right(SiegeTank)), Group(2.5f, 3, Left(Coilman), Left(Ripper), Left(HeavyGrenadeMan))),
                    Wave(1.14f, Group(2f, 2, Right(HeavyPanzer)), Group(2.5f, 5, Right(HeavyGrenadeMan), Right(Sniper), Right(Flamer)), Group(3f, 2, Right(Caster), Right(RocketGunship))),
                    Wave(1.02f, Group(2f, 1, Right(Sniper)), Group(2f, 2, Right(FrostSaucer)), Group(2f, 1, Right(RocketSaucer))),
                },
            },
            new EventPointDescription
            {
                activeX = 82f,
                guardX = 74f,
                tankLimit = new Vector2(66f, 90f),
                cameraLimit = new Vector2(60f, 102f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { SiegeTank, HeavyPanzer, Bazooka, PackGunner, Ripper, Sniper, SawMan, Caster, NightHalftrack }, waveTotalSupply = 48, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.07f, genPosType = 0,
                },
            },
        },
    };
}
