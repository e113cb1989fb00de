// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, normal mission 44 (battle level 58). Stages: random, waves, waves, placed, clock.</summary>
[Mission(100044)]
public static class Mission100044
{
    /// <summary>
    /// Five points, 30 apart from guardX 2 to 122, are linked through next in array order. The
    /// sceneEnemies entries hang on the mission itself and name no unitUpGrade, unlike
    /// placedEnemies, which carry the factor of their stage. At 46 the first lies within the second
    /// stage's tankLimit, 24 to 48; at 116 the second lies within the last stage's, 114 to 138, and
    /// also on the right edge of the fourth stage's cameraLimit. The last stage sets quiteOnFinish
    /// in place of next and adds a clock whose aircraftLandXs, 118, 122 and 126, are centred on
    /// guardX.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100044,
        sceneLimit = new Vector2(-12f, 150f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Sniper, x = 116f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // The random stage uses 0.97 and later bases add 0.02 each: 0.99, 1.01, 1.03,
                // 1.05. From the second stage on, Left groups start again at Ripper and
                // HeavyGrenadeMan in each stage and move one unit along per wave, while
                // RocketGunship joins in the second wave. Where genR is set, its first number
                // follows a placed enemy: 39.5 is 2.5 left of the GunWall at 42, and 130.5 is the
                // Crawler's x. Closing waves in those two stages drop back to the base. The fourth
                // stage has no genR; its three enemies stand 3 apart up to 108, the tankLimit
                // edge.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Coilman, Ripper, HeavyGrenadeMan, Sniper, Flamer, SawMan, FrostSaucer }, waveTotalSupply = 37, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 0.97f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = GunWall, x = 42f, height = 0f, unitUpGrade = 0.99f },
                },
                waves = new[]
                {
                    Wave(0.99f, Group(2f, 2, Right(Sniper), Right(Flamer)), Group(3f, 2, Left(Ripper), Left(HeavyGrenadeMan))),
                    Wave(1.09f, Group(3f, 3, Right(Flamer), Right(SawMan)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Sniper)), Group(2f, 1, Right(RocketGunship))),
                    Wave(1.19f, Group(2f, 4, Right(SawMan), Right(Coilman)), Group(3f, 3, Left(Sniper), Left(Flamer)), Group(3f, 1, Right(NightHalftrack))),
                    Wave(0.99f, Group(2f, 1, Right(Sniper)), Group(2f, 2, Right(FrostSaucer)), Group(2f, 1, Right(RocketSaucer))),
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
                waves = new[]
                {
                    Wave(1.01f, Group(2f, 3, Right(Flamer), Right(SawMan)), Group(3f, 2, Left(Ripper), Left(HeavyGrenadeMan))),
                    Wave(1.11f, Group(3f, 4, Right(SawMan), Right(Coilman)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Sniper)), Group(2f, 1, Right(RocketGunship)), Group(3f, 1, Right(Halftrack)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 116f),
                next = new[] { 4 },
                newGuardX = 120f,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = SawMan, x = 102f, height = 0.6f, unitUpGrade = 1.03f },
                    new PlacedEnemyDescription { unitID = Coilman, x = 105f, height = 0.6f, unitUpGrade = 1.03f },
                    new PlacedEnemyDescription { unitID = Halftrack, x = 108f, height = 0.6f, unitUpGrade = 1.03f },
                },
                waves = new[]
                {
                    Wave(1.03f, Group(2f, 4, Right(SawMan), Right(Coilman)), Group(3f, 3, Left(Ripper), Left(HeavyGrenadeMan))),
                    Wave(1.13f, Group(3f, 2, Right(Coilman), Right(Ripper)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Sniper)), Group(2f, 1, Right(RocketGunship))),
                    Wave(1.23f, Group(2f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(Sniper), Left(Flamer)), Group(3f, 1, Right(NightHalftrack)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 130f,
                guardX = 122f,
                tankLimit = new Vector2(114f, 138f),
                cameraLimit = new Vector2(108f, 150f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 40, aircraftLandXs = new[] { 118f, 122f, 126f } },
                genR = new Vector2(130.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = StoneEye, x = 133f, height = 0f, unitUpGrade = 1.05f },
                    new PlacedEnemyDescription { unitID = Crawler, x = 130.5f, height = 0f, unitUpGrade = 1.05f },
                },
                waves = new[]
                {
                    Wave(1.05f, Group(2f, 4, Right(HeavyGrenadeMan), Right(Sniper)), Group(3f, 3, Left(Ripper), Left(HeavyGrenadeMan))),
                    Wave(1.15f, Group(3f, 2, Right(Sniper), Right(Flamer)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Sniper)), Group(2f, 1, Right(RocketGunship))),
                    Wave(1.05f, Group(2f, 1, Right(MixMech))),
                },
            },
        },
    };
}
