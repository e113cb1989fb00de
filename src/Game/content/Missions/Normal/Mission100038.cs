// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, normal mission 38 (battle level 52). Stages: random, random, sabotage.</summary>
[Mission(100038)]
public static class Mission100038
{
    /// <summary>
    /// Builds a three-stage mission afresh on each call, with next values that match positions in
    /// points and quiteOnFinish on the last. The sabotage stage draws on two places: the target is
    /// a scene object at 83, and its NPC starts at 68 in the third stage. They are guardX 74 plus 9
    /// and minus 6, so all three numbers move together. The NPC's level of 52 is written out here
    /// and has to be kept equal to the mission's battle level by hand or by the chapter table.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100038,
        sceneLimit = new Vector2(-12f, 102f),
        sceneObjects = new[]
        {
            new SceneObjectDescription { template = "NPC/SabotageTarget1", x = 83f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // Stages lie 36 apart, giving newGuardX 38 - 2 = 36 and a last camera edge of 74 +
                // 28 = 102, the right scene limit. The first two stages have random waves and no
                // scripted ones. Between them supply grows by 3, 34 to 37, and waveEnhance by
                // 0.05, 0.96 to 1.01, which is also the gun wall's unitUpGrade. The third stage
                // goes on from there with scripted waves of 1.06 and 1.16.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Bazooka, Rifleman, BigSaw, PackGunner, HeavyBomber }, waveTotalSupply = 34, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 0.96f, genPosType = 0,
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
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Bazooka, Rifleman, BigSaw, PackGunner, HeavyBomber, HeavyPanzer, Bazooka, SiegeTank, Titan }, waveTotalSupply = 37, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.01f, genPosType = 3,
                },
                genR = new Vector2(45.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GunWall, x = 48f, height = 0f, unitUpGrade = 1.01f },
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
                npcs = new NpcDescription { x = 68f, names = new[] { "Saboteur1" }, maxHP = 18600f, moveSpd = 1.2f, level = 52 },
                waves = new[]
                {
                    Wave(1.06f, Group(2f, 2, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(HeavyGrenadeMan), Right(Bazooka))),
                    Wave(1.16f, Group(3f, 3, Right(BigSaw), Right(PackGunner)), Group(3f, 2, Right(Bazooka), Right(Rifleman)), Group(2f, 1, Right(HeavyBomber))),
                },
            },
        },
    };
}
