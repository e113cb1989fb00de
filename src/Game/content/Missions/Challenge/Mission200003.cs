// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Plains, challenge mission 3 (battle level 3). Boss rush: two bosses, one after the other. Stages: waves, boss, boss.</summary>
[Mission(200003)]
public static class Mission200003
{
    /// <summary>
    /// Both boss stages use WarMachine, and the bosses differ in enhanceValue, 1.54 against 1.92,
    /// and in where they are born. Fields not set here keep the BossDescription defaults, so
    /// bossDieFinish and lockRigidZ are true. Wave strength rises by 0.05 a stage from 1.2 to 1.25
    /// and 1.3, with 0.12 more for the second wave of the opening stage, and the placed Bunker
    /// takes its stage's 1.25. The second boss stage ends the chain and sets quiteOnFinish.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200003,
        sceneLimit = new Vector2(-12f, 108f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Guards stand 39 apart at 2, 41 and 80, and newGuardX is 2 short of the next one.
                // In the boss stages activeX lies 8 past the guard and the boss is born 4 past
                // that, so stage two reads 41, 49 and 53, and the last 80, 88 and 92. Shift these
                // together, along with the tank and camera limits, when a stage moves; the last
                // camera limit ends at 108, the right end of sceneLimit.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 1, Right(SawMan)), Group(2.5f, 3, Right(Rocketeer), Right(Rifleman), Right(Scout))),
                    Wave(1.32f, Group(2f, 2, Right(Rocketeer)), Group(2.5f, 5, Right(Scout), Right(Marksman), Right(Rocketeer)), Group(3f, 2, Right(SawMan))),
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
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(53f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.54f, actionMode = ActionMode.TRAIL },
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 51f, height = 0f, unitUpGrade = 1.25f },
                },
                waves = new[]
                {
                    Wave(1.25f, Group(2f, 2, Right(Rocketeer)), Group(2.5f, 4, Left(Rifleman), Left(Scout), Left(Marksman))),
                    Wave(1.25f, Group(2f, 1, Right(Grenadier))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(92f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.92f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 2, Right(Rocketeer)), Group(2.5f, 4, Left(Rifleman), Left(Scout), Left(Marksman))),
                },
            },
        },
    };
}
