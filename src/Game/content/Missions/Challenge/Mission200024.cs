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
    public static MissionDescription Describe() => new()
    {
        missionID = 200024,
        sceneLimit = new Vector2(-12f, 120f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Halftrack, Walker, Ripper, HeavyGrenadeMan, Halftrack, Walker }, waveTotalSupply = 48, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.5f, genPosType = 0,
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
                    unitIDs = new[] { Halftrack, Walker, Ripper, HeavyGrenadeMan, Halftrack, Walker }, waveTotalSupply = 51, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.55f, genPosType = 3,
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
                    unitIDs = new[] { Halftrack, Walker, Ripper, HeavyGrenadeMan, Halftrack, Walker }, waveTotalSupply = 54, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.6f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = Marksman, x = 102f, height = 0.6f, unitUpGrade = 1.65f },
                    new PlacedEnemyDescription { unitID = Ripper, x = 105f, height = 0.6f, unitUpGrade = 1.65f },
                    new PlacedEnemyDescription { unitID = Halftrack, x = 108f, height = 0.6f, unitUpGrade = 1.65f },
                },
                waves = new[]
                {
                    Wave(1.65f, Group(2f, 3, Right(Marksman), Right(Ripper)), Group(3f, 2, Left(ChainSaw), Left(GrenadeMan)), Group(2f, 2, Right(AirGunner))),
                    Wave(1.75f, Group(3f, 4, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 3, Left(GrenadeMan), Left(Rifleman))),
                    Wave(1.85f, Group(2f, 5, Right(HeavyGrenadeMan), Right(Flamer)), Group(3f, 4, Left(Rifleman), Left(Marksman)), Group(3f, 1, Right(Walker)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
