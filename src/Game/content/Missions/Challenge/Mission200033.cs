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
    public static MissionDescription Describe() => new()
    {
        missionID = 200033,
        sceneLimit = new Vector2(-12f, 96f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.22f, Group(2f, 3, Right(GrenadeMan), Right(Rifleman)), Group(3f, 2, Right(Rifleman), Right(Marksman)), Group(2f, 2, Right(Helicopter))),
                    Wave(1.32f, Group(3f, 4, Right(Rifleman), Right(Marksman)), Group(3f, 3, Right(Marksman), Right(Bazooka))),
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
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(47f, 1.2f), genDelayTimer = 3f, enhanceValue = 2.1f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.27f, Group(2f, 4, Right(Rifleman), Right(Marksman)), Group(3f, 3, Left(Rifleman), Left(Marksman)), Group(2f, 2, Right(Helicopter))),
                    Wave(1.37f, Group(3f, 5, Right(Marksman), Right(Bazooka)), Group(3f, 4, Left(Marksman), Left(Bazooka)), Group(3f, 1, Right(Halftrack))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 96f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(80f, 1.2f), genDelayTimer = 3f, enhanceValue = 2.5f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.32f, Group(2f, 4, Right(Rifleman), Right(Marksman)), Group(3f, 3, Left(Rifleman), Left(Marksman)), Group(2f, 2, Right(Helicopter))),
                    Wave(1.42f, Group(3f, 5, Right(Marksman), Right(Bazooka)), Group(3f, 4, Left(Marksman), Left(Bazooka)), Group(3f, 1, Right(Halftrack))),
                },
            },
        },
    };
}
