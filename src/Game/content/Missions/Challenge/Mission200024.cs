// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, challenge mission 24 (battle level 37). Hard pool: random waves from the heavy end of the chapter's pool on a large budget. Stages: random, random, random, placed.</summary>
[Mission(200024)]
public static class Mission200024
{
    /// <summary>
    /// Runs three random stages and then one with fixed waves. Each random stage uses unitType 4,
    /// and waveTotalSupply goes 32, 43, 46 while waveEnhance goes 1.35, 1.4, 1.45. The last stage
    /// carries on at 1.5 for both its placed enemies and its first wave, then 1.62 for the second,
    /// so a new multiplier for that stage has to be entered in each of those places. The second
    /// stage combines a randomWave with a placed RocketBattery and sets no waves array; it is also
    /// the one with genPosType 3. next counts positions in points, and the last point has
    /// quiteOnFinish in its place.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200024,
        sceneLimit = new Vector2(-12f, 120f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Points stand 30 apart, at guardX 2, 32, 62 and 92, with tank limits at guardX -
                // 8 and guardX + 16 and the camera at guardX - 14 and guardX + 24. The last camera
                // limit is the exception, reaching 120 so that it ends with sceneLimit. Placed
                // enemies follow the same frame: in the last stage they stand at 102, 105 and 108,
                // starting 2 past activeX 100 and ending exactly on the right tank limit, so a
                // fourth at the same spacing would fall outside it. The RocketBattery has height
                // 0, while those three have 0.6.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { QuadRocketeer, LaserWalker, Artillery, ScoutBlade, HeavyGrenadeMan, PodGunner, ChainSaw, SkyBomb }, waveTotalSupply = 32, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.35f, genPosType = 0,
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { NightBuggy, IronBlade, Charger, Ripper, HeavyGrenadeMan, Coilman, Ripper, ChainSaw, SalvoDrone }, waveTotalSupply = 43, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.4f, genPosType = 3,
                },
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = RocketBattery, x = 42f, height = 0f, unitUpGrade = 1.4f },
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { NightBuggy, IronBlade, Charger, Ripper, HeavyGrenadeMan, Coilman }, waveTotalSupply = 46, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.45f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = ScoutBlade, x = 102f, height = 0.6f, unitUpGrade = 1.5f },
                    new PlacedEnemyDescription { unitID = QuadRocketeer, x = 105f, height = 0.6f, unitUpGrade = 1.5f },
                    new PlacedEnemyDescription { unitID = IronBlade, x = 108f, height = 0.6f, unitUpGrade = 1.5f },
                },
                waves = new[]
                {
                    Wave(1.5f, Group(2f, 2, Right(Artillery)), Group(2.5f, 3, Left(Coilman), Left(PodGunner), Left(Flamer))),
                    Wave(1.62f, Group(2f, 1, Right(ScoutBlade)), Group(2.5f, 5, Right(Flamer), Right(ChainSaw), Right(Rifleman)), Group(3f, 2, Right(Gunship), Right(SkyBomb)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
