// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, normal mission 22 (battle level 35). Stages: random, rescue, random, random, gather.</summary>
[Mission(100022)]
public static class Mission100022
{
    /// <summary>
    /// Builds mission 100022 from scratch on every call: five event points linked by array
    /// position, with two sceneEnemies and one scene object held at mission level. The first, third
    /// and fourth points use randomWave, while the second and fifth list waves. The NPC/Prison1
    /// object is not nested in a point; its x = 50 puts it in the second point's stretch, 2 beyond
    /// that point's Barracks at 48, so moving the point means moving the object too. The fifth
    /// point is an UnlimitUnitFieldWar with gather and keepMove, and it ends the chain with
    /// quiteOnFinish and no next.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100022,
        sceneLimit = new Vector2(-12f, 174f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 52f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Coilman, x = 140f, height = 0.6f },
        },
        sceneObjects = new[]
        {
            new SceneObjectDescription { template = "NPC/Prison1", x = 50f, npcMaxHP = 6750f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // Random points follow a steady ramp by position: waveTotalSupply is 25 plus 3 per
                // index, giving 25, 31 and 34 at indexes 0, 2 and 3, and waveEnhance is 1.15 plus
                // 0.02 per index, giving 1.15, 1.19 and 1.21. The listed waves fit the same line,
                // opening at 1.17 for index 1 and 1.23 for index 4, then adding 0.1 a wave; the
                // second point's fourth wave drops back to 1.17. NightBuggy joins the pool from
                // the third point. guardX moves by 36 each time, and the final cameraLimit reaches
                // 146 + 28 = 174, equal to sceneLimit's right end.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Coilman, PodGunner, Flamer, ChainSaw, Rifleman, SalvoDrone }, waveTotalSupply = 25, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.15f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 48f, height = 0f, unitUpGrade = 1.17f },
                },
                waves = new[]
                {
                    Wave(1.17f, Group(2f, 4, Right(Coilman), Right(PodGunner)), Group(3f, 3, Left(Flamer), Left(ChainSaw))),
                    Wave(1.27f, Group(3f, 2, Right(PodGunner), Right(Flamer)), Group(3f, 2, Left(ChainSaw), Left(Rifleman))),
                    Wave(1.37f, Group(2f, 3, Right(Flamer), Right(ChainSaw)), Group(3f, 2, Left(Rifleman), Left(Ripper)), Group(2f, 1, Right(SalvoDrone)), Group(3f, 1, Right(Charger))),
                    Wave(1.17f, Group(2f, 1, Right(HeavyGrenadeMan)), Group(2f, 2, Right(Rifleman)), Group(2f, 1, Right(Gunship))),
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
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Coilman, PodGunner, Flamer, ChainSaw, Rifleman, SalvoDrone, NightBuggy }, waveTotalSupply = 31, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.19f, genPosType = 0,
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
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Coilman, PodGunner, Flamer, ChainSaw, Rifleman, SalvoDrone, NightBuggy }, waveTotalSupply = 34, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.21f, genPosType = 3,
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
                    Wave(1.23f, Group(2f, 4, Right(ChainSaw), Right(Rifleman)), Group(3f, 3, Left(Flamer), Left(ChainSaw))),
                    Wave(1.33f, Group(3f, 2, Right(Rifleman), Right(Ripper)), Group(3f, 2, Left(ChainSaw), Left(Rifleman)), Group(3f, 1, Right(Charger)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
