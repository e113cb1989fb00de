// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, challenge mission 14 (battle level 25). Hard pool: random waves from the heavy end of the chapter's pool on a large budget. Stages: random, random, random, random, buildings.</summary>
[Mission(200014)]
public static class Mission200014
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200014,
        sceneLimit = new Vector2(-12f, 174f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { HeavyGunner, GrenadeMan, BigSaw, HeavyGunner }, waveTotalSupply = 42, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.53f, genPosType = 0,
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { HeavyGunner, GrenadeMan, BigSaw, HeavyGunner }, waveTotalSupply = 45, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.58f, genPosType = 3,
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
                    unitIDs = new[] { HeavyGunner, GrenadeMan, BigSaw, HeavyGunner }, waveTotalSupply = 48, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.63f, genPosType = 0,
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
                    unitIDs = new[] { HeavyGunner, GrenadeMan, BigSaw, HeavyGunner }, waveTotalSupply = 51, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.68f, genPosType = 3,
                },
            },
            new EventPointDescription
            {
                activeX = 154f,
                guardX = 146f,
                tankLimit = new Vector2(138f, 162f),
                cameraLimit = new Vector2(132f, 174f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 156f, height = 0f, unitUpGrade = 1.73f },
                },
                waves = new[]
                {
                    Wave(1.73f, Group(2f, 3, Right(Rifleman), Right(Marksman)), Group(3f, 2, Left(Marksman), Left(SawMan))),
                    Wave(1.83f, Group(3f, 4, Right(Marksman), Right(SawMan)), Group(3f, 3, Left(SawMan), Left(Flamer)), Group(2f, 2, Right(Drone)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
        },
    };
}
