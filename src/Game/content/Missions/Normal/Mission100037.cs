// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, normal mission 37 (battle level 51). Stages: waves, rescue, placed, buildings, air.</summary>
[Mission(100037)]
public static class Mission100037
{
    /// <summary>
    /// Produces a new five-stage mission on each call, chained by next values 1 to 4 that match
    /// positions in points and closed by quiteOnFinish. The rescue stage depends on a scene object
    /// outside it: the prison at 47 is the second stage's guardX 35 + 12, within its tank range of
    /// 27 to 51. The scene enemies likewise fall in stage ranges by position alone, 49 in the
    /// second and 128 in the fifth, which spans 126 to 150. Changing the stage spacing therefore
    /// means moving these three as well as the points.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100037,
        sceneLimit = new Vector2(-12f, 162f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 49f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Bazooka, x = 128f, height = 0.6f },
        },
        sceneObjects = new[]
        {
            new SceneObjectDescription { template = "NPC/Prison1", x = 47f, npcMaxHP = 9150f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // With stages 33 apart, guardX runs 2, 35, 68, 101, 134, and each newGuardX is 2
                // short of the next one. Placed enemies start 10 past guardX and go on in steps of
                // 3: the third stage has 78, 81 and 84. Those have height 0.6 and their stage sets
                // no genR, while the battery and barracks have height 0 and come with a genR 2.5
                // to their left, as in 45 - 2.5 = 42.5. Strength grows 0.02 a stage from 0.91 to
                // 0.99, and unitUpGrade follows the first wave, 0.95 in the third stage.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(0.91f, Group(2f, 3, Right(HeavyGrenadeMan), Right(Bazooka)), Group(3f, 2, Right(BigSaw), Right(PackGunner))),
                    Wave(1.01f, Group(3f, 4, Right(Bazooka), Right(Rifleman)), Group(3f, 3, Right(PackGunner), Right(Ripper))),
                },
            },
            new EventPointDescription
            {
                activeX = 43f,
                guardX = 35f,
                tankLimit = new Vector2(27f, 51f),
                cameraLimit = new Vector2(21f, 59f),
                next = new[] { 2 },
                newGuardX = 66f,
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = NightBattery, x = 45f, height = 0f, unitUpGrade = 0.93f },
                },
                waves = new[]
                {
                    Wave(0.93f, Group(2f, 4, Right(Bazooka), Right(Rifleman)), Group(3f, 3, Right(BigSaw), Right(PackGunner))),
                    Wave(1.03f, Group(3f, 2, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(PackGunner), Right(Ripper)), Group(3f, 1, Right(HeavyLob))),
                    Wave(0.93f, Group(2f, 1, Right(HeavyGrenadeMan)), Group(2f, 2, Right(HeavyPanzer)), Group(2f, 1, Right(GunMech)), Group(2f, 2, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 92f),
                next = new[] { 3 },
                newGuardX = 99f,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Rifleman, x = 78f, height = 0.6f, unitUpGrade = 0.95f },
                    new PlacedEnemyDescription { unitID = BigSaw, x = 81f, height = 0.6f, unitUpGrade = 0.95f },
                    new PlacedEnemyDescription { unitID = GunTruck, x = 84f, height = 0.6f, unitUpGrade = 0.95f },
                },
                waves = new[]
                {
                    Wave(0.95f, Group(2f, 2, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(BigSaw), Right(PackGunner))),
                    Wave(1.05f, Group(3f, 3, Right(BigSaw), Right(PackGunner)), Group(3f, 2, Right(PackGunner), Right(Ripper))),
                    Wave(1.15f, Group(2f, 4, Right(PackGunner), Right(Ripper)), Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(2f, 1, Right(HeavyBomber)), Group(3f, 1, Right(HeavyTank)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 125f),
                next = new[] { 4 },
                newGuardX = 132f,
                genR = new Vector2(108.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 111f, height = 0f, unitUpGrade = 0.97f },
                },
                waves = new[]
                {
                    Wave(0.97f, Group(2f, 3, Right(BigSaw), Right(PackGunner)), Group(3f, 2, Right(BigSaw), Right(PackGunner))),
                    Wave(1.07f, Group(3f, 4, Right(PackGunner), Right(Ripper)), Group(3f, 3, Right(PackGunner), Right(Ripper)), Group(3f, 1, Right(GunMech)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 142f,
                guardX = 134f,
                tankLimit = new Vector2(126f, 150f),
                cameraLimit = new Vector2(120f, 162f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(0.99f, Group(2f, 3, Sky(NightBomber), Sky(Gunship)), Group(3f, 3, Right(HeavyGrenadeMan), Right(Bazooka))),
                    Wave(1.09f, Group(2f, 4, Sky(Gunship), Sky(HeavyBomber)), Group(3f, 3, Right(Bazooka), Right(Rifleman))),
                    Wave(1.19f, Group(2f, 5, Sky(HeavyBomber), Sky(NightBomber)), Group(3f, 3, Right(Rifleman), Right(BigSaw))),
                },
            },
        },
    };
}
