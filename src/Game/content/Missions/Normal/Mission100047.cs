// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, normal mission 47 (battle level 61). Stages: waves, waves, placed, sabotage.</summary>
[Mission(100047)]
public static class Mission100047
{
    /// <summary>
    /// Returns a new description on each call, with no state behind it. The four points sit 39
    /// apart: activeX runs 49, 88, 127, and the first point fits the same pattern at 10. The stages
    /// hang together by position, so moving one means moving its limits, its placed enemies and the
    /// scene entries with it. The target at x = 128 belongs to the last stage, where the saboteur
    /// enters at 113 and walks right to it. The scene enemies at 55 and 113 fall inside the tank
    /// limits of the second and fourth points, 33 to 57 and 111 to 135.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100047,
        sceneLimit = new Vector2(-12f, 147f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = ChainSaw, x = 55f, height = 0.6f },
            new PlacedEnemyDescription { unitID = HeavyGunner, x = 113f, height = 0.6f },
        },
        sceneObjects = new[]
        {
            new SceneObjectDescription { template = "NPC/SabotageTarget1", x = 128f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // The first point leaves activeX at its default; later ones derive from it. With
                // activeX 49, guardX is 8 less (41), tankLimit runs from 16 below to 8 above (33
                // to 57), cameraLimit from 22 below to 16 above (27 to 65), and the previous
                // newGuardX is 10 less (39). The last camera limit reaches 20 above instead, 147,
                // to meet sceneLimit. Each next holds the zero-based index of the following point,
                // so inserting a point means renumbering. Opening wave strength climbs 0.05 per
                // point, 0.87 to 1.02, and placed enemies take their point's opening value, such
                // as 0.92.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(0.87f, Group(2f, 4, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 3, Right(Rifleman), Right(ChainSaw))),
                    Wave(0.97f, Group(3f, 2, Right(HeavyGunner), Right(Bazooka)), Group(3f, 2, Right(ChainSaw), Right(HeavyGunner)), Group(2f, 1, Right(AshHeavyBomber))),
                },
            },
            new EventPointDescription
            {
                activeX = 49f,
                guardX = 41f,
                tankLimit = new Vector2(33f, 57f),
                cameraLimit = new Vector2(27f, 65f),
                next = new[] { 2 },
                newGuardX = 78f,
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = NightBattery, x = 51f, height = 0f, unitUpGrade = 0.92f },
                },
                waves = new[]
                {
                    Wave(0.92f, Group(2f, 2, Right(HeavyGunner), Right(Bazooka)), Group(3f, 2, Right(Rifleman), Right(ChainSaw))),
                    Wave(1.02f, Group(3f, 3, Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 2, Right(ChainSaw), Right(HeavyGunner)), Group(2f, 1, Right(AshHeavyBomber)), Group(3f, 1, Right(GrandLauncher))),
                    Wave(0.92f, Group(2f, 1, Right(Bazooka)), Group(2f, 2, Right(GrandLauncher)), Group(2f, 1, Right(SiegeTank)), Group(2f, 2, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 104f),
                next = new[] { 3 },
                newGuardX = 117f,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bazooka, x = 90f, height = 0.6f, unitUpGrade = 0.97f },
                    new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 93f, height = 0.6f, unitUpGrade = 0.97f },
                    new PlacedEnemyDescription { unitID = SiegeTank, x = 96f, height = 0.6f, unitUpGrade = 0.97f },
                },
                waves = new[]
                {
                    Wave(0.97f, Group(2f, 3, Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Rifleman), Right(ChainSaw))),
                    Wave(1.07f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Ripper)), Group(3f, 3, Right(ChainSaw), Right(HeavyGunner)), Group(2f, 1, Right(AshHeavyBomber))),
                    Wave(1.17f, Group(2f, 2, Right(Ripper), Right(Rifleman)), Group(3f, 2, Right(HeavyGunner), Right(Bazooka)), Group(3f, 1, Right(Launcher)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 127f,
                guardX = 119f,
                tankLimit = new Vector2(111f, 135f),
                cameraLimit = new Vector2(105f, 147f),
                quiteOnFinish = true,
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                npcs = new NpcDescription { x = 113f, names = new[] { "Saboteur1" }, maxHP = 21300f, moveSpd = 1.2f, level = 61 },
                waves = new[]
                {
                    Wave(1.02f, Group(2f, 2, Right(HeavyGunner), Right(Bazooka)), Group(3f, 2, Right(Rifleman), Right(ChainSaw))),
                    Wave(1.12f, Group(3f, 3, Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 2, Right(ChainSaw), Right(HeavyGunner)), Group(2f, 1, Right(AshHeavyBomber)), Group(3f, 1, Right(GrandLauncher))),
                },
            },
        },
    };
}
