// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, normal mission 36 (battle level 50). Stages: random, air, clock, reinforce.</summary>
[Mission(100036)]
public static class Mission100036
{
    /// <summary>
    /// Assembles a four-stage mission from constants on each call, sharing nothing between results.
    /// Each next value matches the array position of the following stage, and the last stage sets
    /// quiteOnFinish in its place. In the clock stage the event type appears on both the stage and
    /// its ClockDescription, so both need the same edit, and the landing positions 58, 62 and 66
    /// are guardX 62 less 4, plus 0 and plus 4. The reinforcement wave keeps strength 1 and takes
    /// its units by number, while the enemy waves around it run from 1.01 to 1.21.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100036,
        sceneLimit = new Vector2(-12f, 120f),
        points = new[]
        {
            new EventPointDescription
            {
                // Positions derive from guardX, which steps by 30 through 2, 32, 62 and 92. In the
                // second stage that gives activeX 32 + 8 = 40, genR from 39.5, and the gun wall at
                // 32 + 10 = 42. The last camera window ends at 92 + 28 = 120, which must agree
                // with sceneLimit. Strength starts at 0.86 and adds 0.05 a stage. The air stage
                // therefore opens at 0.91, shared by its gun wall, rises to 1.01 and 1.11, and
                // closes with a fourth wave back at 0.91 that has only Right groups and no Sky
                // ones.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Bazooka, Rifleman, BigSaw, PackGunner, HeavyBomber }, waveTotalSupply = 33, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 0.86f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = GunWall, x = 42f, height = 0f, unitUpGrade = 0.91f },
                },
                waves = new[]
                {
                    Wave(0.91f, Group(2f, 3, Sky(HeavyBomber), Sky(NightBomber)), Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan))),
                    Wave(1.01f, Group(2f, 4, Sky(NightBomber), Sky(Gunship)), Group(3f, 3, Right(HeavyGrenadeMan), Right(Bazooka))),
                    Wave(1.11f, Group(2f, 5, Sky(Gunship), Sky(HeavyBomber)), Group(3f, 3, Right(Bazooka), Right(Rifleman))),
                    Wave(0.91f, Group(2f, 1, Right(Ripper)), Group(2f, 2, Right(PackGunner)), Group(2f, 1, Right(HeavyTank)), Group(2f, 2, Right(Gunship))),
                },
            },
            new EventPointDescription
            {
                activeX = 70f,
                guardX = 62f,
                tankLimit = new Vector2(54f, 78f),
                cameraLimit = new Vector2(48f, 86f),
                next = new[] { 3 },
                newGuardX = 90f,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 40, aircraftLandXs = new[] { 58f, 62f, 66f } },
                waves = new[]
                {
                    Wave(0.96f, Group(2f, 2, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Bazooka)), Group(2f, 1, Right(HeavyBomber))),
                    Wave(1.06f, Group(3f, 3, Right(HeavyGrenadeMan), Right(Bazooka)), Group(3f, 2, Left(Bazooka), Left(Rifleman))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(124001), Right(123001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.01f, Group(2f, 2, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Bazooka)), Group(2f, 1, Right(HeavyBomber))),
                    Wave(1.11f, Group(3f, 3, Right(BigSaw), Right(PackGunner)), Group(3f, 2, Left(Bazooka), Left(Rifleman))),
                    Wave(1.21f, Group(2f, 4, Right(PackGunner), Right(Ripper)), Group(3f, 3, Left(Rifleman), Left(BigSaw)), Group(3f, 1, Right(HeavyTank)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
