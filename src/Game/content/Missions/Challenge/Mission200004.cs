// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Plains, challenge mission 4 (battle level 5). Hard pool: random waves from the heavy end of the chapter's pool on a large budget. Stages: random, random, waves.</summary>
[Mission(200004)]
public static class Mission200004
{
    /// <summary>
    /// Builds the data for a three-stage battle and runs no battle logic itself; each call returns
    /// a new object graph, so nothing is shared between callers. Stages are chained by next, which
    /// holds zero-based positions in points: 0 leads to 1, 1 leads to 2, and the last stage sets
    /// quiteOnFinish in place of next. The first two stages describe their enemies as a randomWave
    /// pool, while the last spells out its waves through the WaveBook helpers. Strength climbs by
    /// 0.05 a stage, from 1.25 to 1.3 to 1.35.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200004,
        sceneLimit = new Vector2(-12f, 90f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Positions in a stage are offsets from its guardX, so move them together. With
                // guardX 32, tankLimit is 32 - 8 = 24 to 32 + 16 = 48, cameraLimit is 18 to 56 and
                // activeX is 40. The last camera range runs 4 further, to 90, to meet sceneLimit.
                // Each newGuardX is 2 short of the next guardX. The Bunker at 42 shares its
                // stage's 1.3 strength, and genR starts 2.5 before it, at 39.5.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { SawMan, Rocketeer, Scout, Rocketeer, Shieldman }, waveTotalSupply = 16, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.25f, genPosType = 0,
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
                    unitIDs = new[] { HeavyGunner, Rifleman, Scout, Marksman, Rifleman, Shieldman }, waveTotalSupply = 27, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.3f, genPosType = 3,
                },
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 42f, height = 0f, unitUpGrade = 1.3f },
                },
            },
            new EventPointDescription
            {
                activeX = 70f,
                guardX = 62f,
                tankLimit = new Vector2(54f, 78f),
                cameraLimit = new Vector2(48f, 90f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.35f, Group(2f, 1, Right(Rocketeer)), Group(2.5f, 3, Left(SawMan), Left(Rocketeer), Left(Rifleman))),
                    Wave(1.47f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 5, Right(Rifleman), Right(Scout), Right(Marksman))),
                    Wave(1.59f, Group(2f, 1, Right(SawMan)), Group(2.5f, 4, Left(Marksman), Left(Rocketeer), Left(Grenadier)), Group(3f, 2, Left(Marksman))),
                },
            },
        },
    };
}
