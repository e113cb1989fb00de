// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, challenge mission 23 (battle level 36). Boss rush: two bosses, one after the other. Stages: waves, boss, boss.</summary>
[Mission(200023)]
public static class Mission200023
{
    /// <summary>
    /// Links three points by their positions in the array, 0 to 1 to 2, and sets quiteOnFinish only
    /// on the last, so the first boss leads on to the second. Bosses are scaled apart from their
    /// escorts: Bastion has enhanceValue 1.1 beside waves at 1.35, and BlastTitan 0.28 beside a
    /// wave at 1.4, so raising a stage's waves leaves its boss as it was. The second boss's wave
    /// repeats the first boss's opening wave unit for unit, with only the multiplier raised from
    /// 1.35 to 1.4.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200023,
        sceneLimit = new Vector2(-12f, 108f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Points stand 39 apart, at guardX 2, 41 and 80. A boss is born 12 right of
                // guardX, at 53 and 92, inside tank limits that end at guardX + 16, 57 and 96;
                // move guardX and bornPos has to follow. activeX is guardX + 8, and newGuardX is 2
                // short of the next guardX, 39 before 41. The RocketBattery at 51 puts genR at
                // 48.5, 2.5 to its left. The last camera limit stretches to 108 to match
                // sceneLimit.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 1, Right(NightBuggy)), Group(2.5f, 5, Right(ChainSaw), Right(Rifleman), Right(QuadRocketeer)), Group(3f, 1, Right(SalvoDrone), Right(Gunship))),
                    Wave(1.42f, Group(2f, 2, Right(IronBlade)), Group(2.5f, 4, Right(QuadRocketeer), Right(LaserWalker), Right(Artillery)), Group(3f, 2, Right(QuadRocketeer))),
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
                boss = new BossDescription { bossID = Bastion, bornPos = new Vector2(53f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.1f, actionMode = ActionMode.TRAIL },
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = RocketBattery, x = 51f, height = 0f, unitUpGrade = 1.35f },
                },
                waves = new[]
                {
                    Wave(1.35f, Group(2f, 2, Right(IronBlade)), Group(2.5f, 3, Left(Rifleman), Left(QuadRocketeer), Left(LaserWalker)), Group(3f, 1, Right(SalvoDrone), Right(Gunship))),
                    Wave(1.35f, Group(2f, 1, Right(Flamer)), Group(2f, 2, Right(Charger))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = BlastTitan, bornPos = new Vector2(92f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.28f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.4f, Group(2f, 2, Right(IronBlade)), Group(2.5f, 3, Left(Rifleman), Left(QuadRocketeer), Left(LaserWalker)), Group(3f, 1, Right(SalvoDrone), Right(Gunship))),
                },
            },
        },
    };
}
