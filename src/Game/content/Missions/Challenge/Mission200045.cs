// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, challenge mission 45 (battle level 59). Air raid: the chapter's air kinds drop from the sky. Stages: waves, air, boss.</summary>
[Mission(200045)]
public static class Mission200045
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200045,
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
                    Wave(1.32f, Group(2f, 3, Right(Marksman), Right(Flamer)), Group(3f, 2, Right(Flamer), Right(SawMan)), Group(2f, 2, Right(AirCannon))),
                    Wave(1.42f, Group(3f, 4, Right(Flamer), Right(SawMan)), Group(3f, 3, Right(SawMan), Right(ChainSaw))),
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
                waves = new[]
                {
                    Wave(1.37f, Group(2f, 3, Sky(AirCannon), Sky(Helicopter)), Group(3f, 3, Right(Marksman), Right(Flamer))),
                    Wave(1.47f, Group(2f, 4, Sky(Helicopter), Sky(SkyBomb)), Group(3f, 3, Right(Flamer), Right(SawMan))),
                    Wave(1.57f, Group(2f, 5, Sky(SkyBomb), Sky(Gunship)), Group(3f, 3, Right(SawMan), Right(ChainSaw))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 96f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(80f, 1.2f), genDelayTimer = 3f, enhanceValue = 2.6f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.42f, Group(2f, 4, Right(Flamer), Right(SawMan)), Group(3f, 3, Left(Flamer), Left(SawMan)), Group(2f, 2, Right(AirCannon))),
                    Wave(1.52f, Group(3f, 5, Right(SawMan), Right(ChainSaw)), Group(3f, 4, Left(SawMan), Left(ChainSaw)), Group(3f, 1, Right(GunTruck))),
                },
            },
        },
    };
}
