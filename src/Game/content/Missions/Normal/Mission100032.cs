// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, normal mission 32 (battle level 45). Stages: random, escort, random, random.</summary>
[Mission(100032)]
public static class Mission100032
{
    /// <summary>
    /// Builds a new description on each call, so a caller that alters its arrays does not change a
    /// later result. The four stages in points form one chain: their next values 1, 2 and 3 match
    /// array positions, so inserting or reordering a stage means renumbering them. The last stage
    /// has no next or newGuardX and sets quiteOnFinish instead. Scene enemies are placed outside
    /// the stages but by map position: 46 falls in the second stage's tank range of 24 to 48, and
    /// 86 in the fourth's 84 to 108, so moving a stage means moving them too.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100032,
        sceneLimit = new Vector2(-12f, 120f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = ChainSaw, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = GrenadeMan, x = 86f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // Stage positions follow from guardX: tankLimit is guardX - 8 to guardX + 16 and
                // cameraLimit guardX - 14 to guardX + 24, here -6 to 18 and -12 to 26. Stages lie
                // 30 apart, and newGuardX is the next guardX less 2, so 32 - 2 = 30. Only the last
                // camera reaches further, to 92 + 28 = 120, the right scene limit. Strength starts
                // at 0.93 and gains 0.05 a stage; the escort stage's 0.98 serves both its bunker
                // and its first wave, and its fourth wave drops back to it from 1.18.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Bazooka, Flamer, ChainSaw, GrenadeMan, Rifleman, Tracer, SandGunship }, waveTotalSupply = 30, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 0.93f, genPosType = 0,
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
                npcs = new NpcDescription { x = 28f, names = new[] { "Escort1" }, maxHP = 8250f, moveSpd = 0f, level = 45 },
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 42f, height = 0f, unitUpGrade = 0.98f },
                },
                waves = new[]
                {
                    Wave(0.98f, Group(2f, 2, Right(GrenadeMan), Right(Rifleman)), Group(3f, 2, Left(Flamer), Left(ChainSaw))),
                    Wave(1.08f, Group(3f, 3, Right(Rifleman), Right(Tracer)), Group(3f, 2, Left(ChainSaw), Left(GrenadeMan)), Group(2f, 1, Right(CoilJet))),
                    Wave(1.18f, Group(2f, 4, Right(Tracer), Right(Bazooka)), Group(3f, 3, Left(GrenadeMan), Left(Rifleman)), Group(3f, 1, Right(RocketTruck))),
                    Wave(0.98f, Group(2f, 1, Right(Flamer)), Group(2f, 2, Right(Panzer)), Group(2f, 1, Right(CoilJet))),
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
                    unitIDs = new[] { Bazooka, Flamer, ChainSaw, GrenadeMan, Rifleman, Tracer, SandGunship, Panzer }, waveTotalSupply = 36, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.03f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Bazooka, Flamer, ChainSaw, GrenadeMan, Rifleman, Tracer, SandGunship, Panzer }, waveTotalSupply = 39, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.08f, genPosType = 3,
                },
            },
        },
    };
}
