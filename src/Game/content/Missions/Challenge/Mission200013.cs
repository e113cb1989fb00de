// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, challenge mission 13 (battle level 23). Boss rush: two bosses, one after the other. Stages: waves, boss, boss.</summary>
[Mission(200013)]
public static class Mission200013
{
    /// <summary>
    /// Each call creates the whole description anew, and missionID has to stay equal to the number
    /// in the Mission attribute. The three points form a chain through next, by zero-based
    /// position: 0 to 1 to 2, with quiteOnFinish on the last one in place of a link. Both boss
    /// points also carry their own waves, so a change to a boss stage has two sources of enemies to
    /// balance. The bosses differ in enhanceValue, 0.48 for the first and 0.6 for the second, and
    /// share a genDelayTimer of 3 and the TRAIL action mode.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200013,
        sceneLimit = new Vector2(-12f, 96f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Stages are spaced 33 apart, so guardX goes 2, 35, 68, and each newGuardX stops 2
                // before the next one: 33, then 66. A boss is born at guardX + 12, which gives 35
                // + 12 = 47 and 68 + 12 = 80, both inside that stage's tankLimit. The Barracks
                // stands at activeX + 2 = 45, and genR starts 2.5 to its left at 42.5. The first
                // factor passed to Wave climbs 0.05 a stage, 1.3, 1.35, 1.4, and the Barracks
                // takes the same 1.35 as the waves around it.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 1, Right(ScoutGun)), Group(2.5f, 4, Right(SawMan), Right(Flamer), Right(Shieldman)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                    Wave(1.42f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 3, Right(Shieldman), Right(Runner), Right(TwinGunner)), Group(3f, 2, Right(BigSaw))),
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
                boss = new BossDescription { bossID = TrooperBoss, bornPos = new Vector2(47f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.48f, actionMode = ActionMode.TRAIL },
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 45f, height = 0f, unitUpGrade = 1.35f },
                },
                waves = new[]
                {
                    Wave(1.35f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 5, Left(Flamer), Left(Shieldman), Left(Runner)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                    Wave(1.35f, Group(2f, 1, Right(Rifleman)), Group(2f, 2, Right(ScoutGun))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 96f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = TitanBoss, bornPos = new Vector2(80f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.6f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.4f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 5, Left(Flamer), Left(Shieldman), Left(Runner)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                },
            },
        },
    };
}
