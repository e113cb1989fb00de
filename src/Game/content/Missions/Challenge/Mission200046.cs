// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, challenge mission 46 (battle level 60). Short of energy: the battle starts with little energy. Stages: random, air, clock.</summary>
[Mission(200046)]
public static class Mission200046
{
    /// <summary>
    /// Returns a three-stage mission whose initialEnergy is 80, where missions 200043 to 200050
    /// otherwise use 170. A randomWave fills the first stage, Sky groups and a placed Emplacement
    /// the second, and a clock with two fixed waves the third. Each stage names its successor in
    /// next as a zero-based position in points, and the clock stage, having none, sets
    /// quiteOnFinish. The strength base climbs by 0.05 a stage, from 0.92 through 0.97 to 1.02, so
    /// the early values lie below 1.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200046,
        sceneLimit = new Vector2(-12f, 102f),
        initialEnergy = 80,
        points = new[]
        {
            new EventPointDescription
            {
                // Here stages lie 36 units apart, with guardX at 2, 38 and 74. Its offsets give
                // the other positions: for 74, tankLimit is 66 to 90, activeX 82, and
                // aircraftLandXs 70, 74 and 78, which all fall inside that tank range. cameraLimit
                // would end at 98 by the usual plus 24, but as the last stage it reaches 102, the
                // end of sceneLimit. The clock's eventPointType repeats the one on its point, and
                // the two must stay equal. The Emplacement at 48 has genR.X at 45.5, 2.5 before
                // it.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Coilman, Halftrack, HeavyMech, GunMech, Bazooka, Ripper, ChainSaw, RocketMothership }, waveTotalSupply = 44, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 0.92f, genPosType = 0,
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
                genR = new Vector2(45.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Emplacement, x = 48f, height = 0f, unitUpGrade = 0.97f },
                },
                waves = new[]
                {
                    Wave(0.97f, Group(1.5f, 2, Sky(NightHeavyBomber), Sky(BlastBomber), Sky(RocketMothership)), Group(3f, 2, Left(HeavyMech))),
                    Wave(1.09f, Group(1.5f, 3, Sky(BlastBomber), Sky(RocketMothership), Sky(AshHeavyBomber)), Group(3f, 2, Left(GunMech))),
                    Wave(0.97f, Group(2f, 1, Right(HeavyGrenadeMan)), Group(2f, 2, Right(Launcher)), Group(2f, 1, Right(AshHeavyBomber))),
                },
            },
            new EventPointDescription
            {
                activeX = 82f,
                guardX = 74f,
                tankLimit = new Vector2(66f, 90f),
                cameraLimit = new Vector2(60f, 102f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 56, aircraftLandXs = new[] { 70f, 74f, 78f } },
                waves = new[]
                {
                    Wave(1.02f, Group(2f, 1, Right(HeavyMech)), Group(2.5f, 4, Left(HeavyGunner), Left(Bazooka), Left(HeavyGrenadeMan))),
                    Wave(1.14f, Group(2f, 2, Right(GunMech)), Group(2.5f, 3, Right(HeavyGrenadeMan), Right(Ripper), Right(Rifleman)), Group(3f, 2, Right(RocketMothership), Right(AshHeavyBomber))),
                },
            },
        },
    };
}
