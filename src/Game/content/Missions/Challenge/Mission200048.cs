// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, challenge mission 48 (battle level 62). Ambush: enemies wait in the map and wake as the tank comes. Stages: random, placed, placed, placed, waves.</summary>
[Mission(200048)]
public static class Mission200048
{
    /// <summary>
    /// Builds a five-stage mission with two layers of waiting enemies. sceneEnemies belong to the
    /// mission as a whole and carry no unitUpGrade, while the placedEnemies of the three middle
    /// stages belong to their point and take its strength base. A randomWave feeds the first stage
    /// and fixed waves feed the other four. Stages follow next, a zero-based position in points, up
    /// to the fifth, which has none and sets quiteOnFinish. The base climbs by 0.02 a stage, from
    /// 1.02 to 1.1, and later waves in a stage add 0.12 each, as in 1.06, 1.18, 1.3.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200048,
        sceneLimit = new Vector2(-12f, 150f),
        initialEnergy = 170,
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Rifleman, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = ChainSaw, x = 116f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // guardX steps by 30 from 2 to 122. With 62, tankLimit is 54 to 78, cameraLimit 48
                // to 86 and activeX 70; the last cameraLimit runs on to 150, the end of
                // sceneLimit. The sceneEnemies use the same axis, so moving a stage moves it away
                // from them: x 46 falls in the second tank range and 116 in the fifth. Placed
                // units stand at 72, 75, 78 in the third stage, the last just on its tank limit.
                // The second spaces them by 2.5 from 39.5 and adds an Emplacement at 47, height 0,
                // with genR.X 2.5 before it. unitType is 4 in this randomWave.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Coilman, Halftrack, HeavyMech, GunMech, Bazooka, Ripper, ChainSaw, RocketMothership }, waveTotalSupply = 45, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.02f, genPosType = 0,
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
                genR = new Vector2(44.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Halftrack, x = 39.5f, height = 0.6f, unitUpGrade = 1.04f },
                    new PlacedEnemyDescription { unitID = HeavyMech, x = 42f, height = 0.6f, unitUpGrade = 1.04f },
                    new PlacedEnemyDescription { unitID = Launcher, x = 44.5f, height = 0.6f, unitUpGrade = 1.04f },
                    new PlacedEnemyDescription { unitID = Emplacement, x = 47f, height = 0f, unitUpGrade = 1.04f },
                },
                waves = new[]
                {
                    Wave(1.04f, Group(2f, 2, Right(BarrageLauncher)), Group(2.5f, 4, Left(Bazooka), Left(HeavyGrenadeMan), Left(Ripper))),
                    Wave(1.16f, Group(2f, 1, Right(ToxicLauncher)), Group(2.5f, 3, Right(Ripper), Right(Rifleman), Right(ChainSaw)), Group(3f, 2, Right(NightHeavyBomber), Right(BlastBomber))),
                    Wave(1.04f, Group(2f, 1, Right(Rifleman)), Group(2f, 2, Right(BarrageLauncher)), Group(2f, 1, Right(BlastBomber))),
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = HeavyMech, x = 72f, height = 0.6f, unitUpGrade = 1.06f },
                    new PlacedEnemyDescription { unitID = GunMech, x = 75f, height = 0.6f, unitUpGrade = 1.06f },
                    new PlacedEnemyDescription { unitID = Launcher, x = 78f, height = 0.6f, unitUpGrade = 1.06f },
                },
                waves = new[]
                {
                    Wave(1.06f, Group(2f, 1, Right(ToxicLauncher)), Group(2.5f, 5, Left(HeavyGrenadeMan), Left(Ripper), Left(Rifleman))),
                    Wave(1.18f, Group(2f, 2, Right(SiegeTank)), Group(2.5f, 4, Right(Rifleman), Right(ChainSaw), Right(Coilman)), Group(3f, 2, Right(NightHeavyBomber), Right(BlastBomber))),
                    Wave(1.3f, Group(2f, 1, Right(Coilman)), Group(2.5f, 3, Left(Coilman), Left(Halftrack), Left(HeavyMech)), Group(3f, 2, Left(HeavyGrenadeMan)), Group(2f, 1, Right(Medic))),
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
                    new PlacedEnemyDescription { unitID = GunMech, x = 102f, height = 0.6f, unitUpGrade = 1.08f },
                    new PlacedEnemyDescription { unitID = Coilman, x = 105f, height = 0.6f, unitUpGrade = 1.08f },
                    new PlacedEnemyDescription { unitID = Launcher, x = 108f, height = 0.6f, unitUpGrade = 1.08f },
                },
                waves = new[]
                {
                    Wave(1.08f, Group(2f, 2, Right(SiegeTank)), Group(2.5f, 3, Left(Ripper), Left(Rifleman), Left(ChainSaw))),
                    Wave(1.2f, Group(2f, 1, Right(Coilman)), Group(2.5f, 5, Right(ChainSaw), Right(Coilman), Right(Halftrack)), Group(3f, 2, Right(NightHeavyBomber), Right(BlastBomber)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 130f,
                guardX = 122f,
                tankLimit = new Vector2(114f, 138f),
                cameraLimit = new Vector2(108f, 150f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.1f, Group(2f, 1, Right(Coilman)), Group(2.5f, 4, Left(Rifleman), Left(ChainSaw), Left(Coilman))),
                    Wave(1.22f, Group(2f, 2, Right(Halftrack)), Group(2.5f, 3, Right(Coilman), Right(Halftrack), Right(HeavyMech)), Group(3f, 2, Right(NightHeavyBomber), Right(BlastBomber))),
                    Wave(1.34f, Group(2f, 1, Right(HeavyMech)), Group(2.5f, 5, Left(HeavyMech), Left(GunMech), Left(HeavyGunner)), Group(3f, 2, Left(HeavyGunner)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
