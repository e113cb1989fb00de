// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, normal mission 42 (battle level 56). Stages: random, reinforce, random.</summary>
[Mission(100042)]
public static class Mission100042
{
    /// <summary>
    /// Three points form the chain 0, 1, 2, spaced 36 apart at guardX 2, 38 and 74. sceneEnemies
    /// belongs to the mission and not to a point, and its two entries set no unitUpGrade, so the
    /// per-stage factors 0.87, 0.92 and 0.97 are not written on them. By position, 52 falls inside
    /// the second stage's tankLimit (30 to 54) and 68 inside the third's (66 to 90), so their x
    /// values need checking whenever the stages move. The final cameraLimit ends at 102, the right
    /// edge of sceneLimit.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100042,
        sceneLimit = new Vector2(-12f, 102f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Coilman, x = 52f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Ripper, x = 68f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // The two random stages share their timing and differ in size: waveTotalSupply
                // goes from 36 to 42, waveEnhance from 0.87 to 0.97, and the last list adds
                // Halftrack. Neither sets waves; the stage between them does, with the same pair
                // of units on Right and Left in each of its first three waves. Its fourth wave
                // returns from 1.12 to 0.92, the stage's base. The reinforcements there sit apart
                // from waves with timing of their own, waveGenTime 18 against a lifeTime of 60,
                // and use a factor of 1 with unit ids written as numbers.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Coilman, Ripper, HeavyGrenadeMan, Sniper, Flamer, SawMan, FrostSaucer }, waveTotalSupply = 36, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 0.87f, genPosType = 0,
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
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(123001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                genR = new Vector2(45.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GunWall, x = 48f, height = 0f, unitUpGrade = 0.92f },
                },
                waves = new[]
                {
                    Wave(0.92f, Group(2f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(Ripper), Left(HeavyGrenadeMan)), Group(2f, 1, Right(FrostSaucer))),
                    Wave(1.02f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Sniper)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Sniper))),
                    Wave(1.12f, Group(2f, 2, Right(Sniper), Right(Flamer)), Group(3f, 2, Left(Sniper), Left(Flamer)), Group(3f, 1, Right(NightHalftrack))),
                    Wave(0.92f, Group(2f, 1, Right(Ripper)), Group(2f, 2, Right(Halftrack)), Group(2f, 1, Right(RocketGunship))),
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
                    unitIDs = new[] { Coilman, Ripper, HeavyGrenadeMan, Sniper, Flamer, SawMan, FrostSaucer, Halftrack }, waveTotalSupply = 42, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 0.97f, genPosType = 0,
                },
            },
        },
    };
}
