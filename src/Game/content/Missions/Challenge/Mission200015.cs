// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, challenge mission 15 (battle level 27). Air raid: the chapter's air kinds drop from the sky. Stages: waves, air, boss.</summary>
[Mission(200015)]
public static class Mission200015
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200015,
        sceneLimit = new Vector2(-12f, 108f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.58f, Group(2f, 3, Right(Rocketeer), Right(GrenadeMan)), Group(3f, 2, Right(Shieldman), Right(Rocketeer)), Group(2f, 2, Right(Drone))),
                    Wave(1.68f, Group(3f, 4, Right(GrenadeMan), Right(BigSaw)), Group(3f, 3, Right(Rocketeer), Right(GrenadeMan))),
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
                waves = new[]
                {
                    Wave(1.63f, Group(2f, 3, Sky(Drone), Sky(AirGunner)), Group(3f, 3, Right(Rocketeer), Right(GrenadeMan))),
                    Wave(1.73f, Group(2f, 4, Sky(AirGunner), Sky(Drone)), Group(3f, 3, Right(GrenadeMan), Right(BigSaw))),
                    Wave(1.83f, Group(2f, 5, Sky(Drone), Sky(AirGunner)), Group(3f, 3, Right(BigSaw), Right(Rifleman))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(92f, 1.2f), genDelayTimer = 3f, enhanceValue = 2.5f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.68f, Group(2f, 4, Right(GrenadeMan), Right(BigSaw)), Group(3f, 3, Left(Shieldman), Left(Rocketeer)), Group(2f, 2, Right(Drone))),
                    Wave(1.78f, Group(3f, 5, Right(BigSaw), Right(Rifleman)), Group(3f, 4, Left(Rocketeer), Left(GrenadeMan)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
        },
    };
}
