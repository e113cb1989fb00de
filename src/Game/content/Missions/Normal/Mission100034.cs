// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, normal mission 34 (battle level 47). Stages: random, waves, sabotage.</summary>
[Mission(100034)]
public static class Mission100034
{
    /// <summary>
    /// Builds the whole three-stage mission anew on each call, chained through next values that
    /// match positions in points. The sabotage stage is split over two places: its target is a
    /// scene object at 83, while the Saboteur1 NPC is declared in the third stage at 68, so the
    /// target lies 15 units to its right. Both are offsets from that stage's guardX of 74, plus 9
    /// and minus 6, and must move with it. The scene enemies carry no unitUpGrade, unlike the
    /// stage's placed bunker, whose 1.08 equals its first wave's strength.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100034,
        sceneLimit = new Vector2(-12f, 102f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Rifleman, x = 52f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Tracer, x = 68f, height = 0.6f },
        },
        sceneObjects = new[]
        {
            new SceneObjectDescription { template = "NPC/SabotageTarget1", x = 83f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // Stages lie 36 apart, at guardX 2, 38 and 74, so newGuardX is 38 - 2 = 36. This
                // camera window ends at 26 and the next starts at 24, an overlap of 2. The last
                // window ends at 74 + 28 = 102 to meet the right scene limit. Strength rises 0.05
                // a stage: waveEnhance 1.03 here, then first waves of 1.08 and 1.13. Within the
                // second stage waves gain 0.1 up to 1.28, and the fourth returns to 1.08.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Bazooka, Flamer, ChainSaw, GrenadeMan, Rifleman, Tracer, SandGunship }, waveTotalSupply = 31, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.03f, genPosType = 0,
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
                genR = new Vector2(45.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 48f, height = 0f, unitUpGrade = 1.08f },
                },
                waves = new[]
                {
                    Wave(1.08f, Group(2f, 4, Right(Tracer), Right(Bazooka)), Group(3f, 3, Left(Flamer), Left(ChainSaw))),
                    Wave(1.18f, Group(3f, 2, Right(Bazooka), Right(Flamer)), Group(3f, 2, Left(ChainSaw), Left(GrenadeMan))),
                    Wave(1.28f, Group(2f, 3, Right(Flamer), Right(ChainSaw)), Group(3f, 2, Left(GrenadeMan), Left(Rifleman)), Group(2f, 1, Right(SandGunship)), Group(3f, 1, Right(HeavyMech))),
                    Wave(1.08f, Group(2f, 1, Right(GrenadeMan)), Group(2f, 2, Right(BatteryTruck)), Group(2f, 1, Right(SandBomber))),
                },
            },
            new EventPointDescription
            {
                activeX = 82f,
                guardX = 74f,
                tankLimit = new Vector2(66f, 90f),
                cameraLimit = new Vector2(60f, 102f),
                quiteOnFinish = true,
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                npcs = new NpcDescription { x = 68f, names = new[] { "Saboteur1" }, maxHP = 17100f, moveSpd = 1.2f, level = 47 },
                waves = new[]
                {
                    Wave(1.13f, Group(2f, 4, Right(Tracer), Right(Bazooka)), Group(3f, 3, Right(Flamer), Right(ChainSaw))),
                    Wave(1.23f, Group(3f, 2, Right(Bazooka), Right(Flamer)), Group(3f, 2, Right(ChainSaw), Right(GrenadeMan))),
                },
            },
        },
    };
}
