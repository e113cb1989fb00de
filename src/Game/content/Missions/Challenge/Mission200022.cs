// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, challenge mission 22 (battle level 35). Against the clock: hold a stage against a clock while waves never stop. Stages: random, clock, random, random, gather.</summary>
[Mission(200022)]
public static class Mission200022
{
    /// <summary>
    /// Mixes two sources of enemies: a point here sets either randomWave or a fixed waves array,
    /// not both. The base multiplier rises 0.02 a stage across both kinds: 1.25, 1.27, 1.29, 1.31,
    /// 1.33. Random budgets follow position too, at 31 plus 3 per step, so points 0, 2 and 3 get
    /// 31, 37 and 40. Charger joins the pool from point 2 on, and point 3 alone uses genPosType 3.
    /// In fixed stages a further wave adds 0.12, as in 1.33, 1.45, 1.57, but the clock stage's
    /// third wave returns to 1.27. next links positions 0 to 4, ending at the point with
    /// quiteOnFinish.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200022,
        sceneLimit = new Vector2(-12f, 174f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Points stand 36 apart, from guardX 2 to 146, and their limits move with them:
                // guardX 38 gives tank limits 30 to 54, camera 24 to 62 and activeX 46. newGuardX
                // is 2 less than the following guardX, so 36 here leads to 38. The clock point
                // names TimeDownFieldWar twice, on itself and inside its ClockDescription, so
                // change both together. Its aircraftLandXs are guardX - 4, guardX and guardX + 4,
                // or 34, 38 and 42, which lie inside the tank limits. The final point is the
                // gather stage, and its camera limit runs on to 174, the right end of sceneLimit.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { QuadRocketeer, LaserWalker, Artillery, ScoutBlade, HeavyGrenadeMan, PodGunner, ChainSaw, SkyBomb }, waveTotalSupply = 31, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.25f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 48f, height = 0f, unitUpGrade = 1.27f },
                },
                waves = new[]
                {
                    Wave(1.27f, Group(2f, 1, Right(Artillery)), Group(2.5f, 4, Left(Ripper), Left(HeavyGrenadeMan), Left(Coilman))),
                    Wave(1.39f, Group(2f, 2, Right(ScoutBlade)), Group(2.5f, 3, Right(Coilman), Right(PodGunner), Right(Flamer)), Group(3f, 2, Right(Gunship), Right(SkyBomb))),
                    Wave(1.27f, Group(2f, 1, Right(PodGunner)), Group(2f, 2, Right(IronBlade)), Group(2f, 1, Right(Medic))),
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { QuadRocketeer, LaserWalker, Artillery, ScoutBlade, HeavyGrenadeMan, PodGunner, ChainSaw, SkyBomb, Charger }, waveTotalSupply = 37, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.29f, genPosType = 0,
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { QuadRocketeer, LaserWalker, Artillery, ScoutBlade, HeavyGrenadeMan, PodGunner, ChainSaw, SkyBomb, Charger }, waveTotalSupply = 40, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.31f, genPosType = 3,
                },
            },
            new EventPointDescription
            {
                activeX = 154f,
                guardX = 146f,
                tankLimit = new Vector2(138f, 162f),
                cameraLimit = new Vector2(132f, 174f),
                quiteOnFinish = true,
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 1, Right(Charger)), Group(2.5f, 5, Left(Flamer), Left(ChainSaw), Left(Rifleman))),
                    Wave(1.45f, Group(2f, 2, Right(QuadRocketeer)), Group(2.5f, 4, Right(Rifleman), Right(QuadRocketeer), Right(LaserWalker)), Group(3f, 2, Right(Gunship), Right(SkyBomb))),
                    Wave(1.57f, Group(2f, 1, Right(LaserWalker)), Group(2.5f, 3, Left(LaserWalker), Left(Artillery), Left(ScoutBlade)), Group(3f, 2, Left(Coilman)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
