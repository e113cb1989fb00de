// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, challenge mission 33 (battle level 46). Boss rush: two bosses, one after the other. Stages: waves, boss, boss.</summary>
[Mission(200033)]
public static class Mission200033
{
    /// <summary>
    /// The two boss stages follow one wave stage, linked by next = { 1 } and { 2 }; the second boss
    /// stage has no next and sets quiteOnFinish. A boss does not replace the waves list, since both
    /// stages carry one beside it. enhanceValue goes with the boss and not with the stage scale:
    /// CasterBoss has 0.12 where waves start at 1.13, and Mothership has 1.44 where they start at
    /// 1.18. Changing bossID alone would leave the new boss with the other's value.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200033,
        sceneLimit = new Vector2(-12f, 96f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Each bornPos is the stage's guardX plus 12 at height 1.2: 35 gives 47 and 68
                // gives 80, both inside their tankLimit. Stages lie 33 apart, so newGuardX, 2
                // short of the next guardX, is 33 and then 66. The last stage's one wave repeats
                // the groups of the second stage's first wave with its scale raised from 1.13 to
                // 1.18; edit both if they are to stay alike.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.08f, Group(2f, 1, Right(FistRobot)), Group(2.5f, 3, Right(Tracer), Right(RocketRifleman), Right(LobTank)), Group(3f, 1, Right(SandBomber), Right(SandGunship))),
                    Wave(1.2f, Group(2f, 2, Right(PackGunner)), Group(2.5f, 5, Right(LobTank), Right(FistRobot), Right(PackGunner)), Group(3f, 2, Right(Flamer))),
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
                boss = new BossDescription { bossID = CasterBoss, bornPos = new Vector2(47f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.12f, actionMode = ActionMode.TRAIL },
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = RocketBattery, x = 45f, height = 0f, unitUpGrade = 1.13f },
                },
                waves = new[]
                {
                    Wave(1.13f, Group(2f, 2, Right(PackGunner)), Group(2.5f, 4, Left(RocketRifleman), Left(LobTank), Left(FistRobot)), Group(3f, 1, Right(SandBomber), Right(SandGunship))),
                    Wave(1.13f, Group(2f, 1, Right(Rifleman)), Group(2f, 2, Right(HeavyMech)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 96f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = Mothership, bornPos = new Vector2(80f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.44f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.18f, Group(2f, 2, Right(PackGunner)), Group(2.5f, 4, Left(RocketRifleman), Left(LobTank), Left(FistRobot)), Group(3f, 1, Right(SandBomber), Right(SandGunship))),
                },
            },
        },
    };
}
