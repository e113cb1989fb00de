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
    /// <summary>
    /// The description is built again on each call, and its missionID must match the Mission
    /// attribute. Points link by array position, 0 to 1 to 2, and the last sets quiteOnFinish
    /// rather than a next. How a unit enters is chosen by the wrapper around it and not by its
    /// kind: SandDrone and Drone are wrapped in Right in the first and last stages, but in Sky in
    /// the middle one. Turning a wave into an air wave therefore means changing the wrapper, while
    /// the unit names can stay.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200015,
        sceneLimit = new Vector2(-12f, 108f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // The stage step is 39, giving guardX 2, 41, 80 and newGuardX 39 and 78, each 2
                // short of the next stage. In the middle stage the two Sky waves use factors 1.45
                // and 1.45 + 0.12 = 1.57 and pair the drop with a Right group; the third wave
                // falls back to 1.45 and has no Sky group. The Bunker at 51 is activeX + 2 and
                // shares the 1.45, with genR 2.5 to its left at 48.5. The boss is born at 80 + 12
                // = 92, inside the tankLimit of 72 to 96.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.4f, Group(2f, 1, Right(Bike)), Group(2.5f, 3, Right(Tracer), Right(Rifleman), Right(SawMan)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                    Wave(1.52f, Group(2f, 2, Right(DualRocketeer)), Group(2.5f, 5, Right(SawMan), Right(Flamer), Right(Shieldman)), Group(3f, 2, Right(Runner))),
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
                    new PlacedEnemyDescription { unitID = Bunker, x = 51f, height = 0f, unitUpGrade = 1.45f },
                },
                waves = new[]
                {
                    Wave(1.45f, Group(1.5f, 2, Sky(SandDrone), Sky(Drone), Sky(SandDrone)), Group(3f, 2, Right(DualRocketeer))),
                    Wave(1.57f, Group(1.5f, 3, Sky(Drone), Sky(SandDrone), Sky(Drone)), Group(3f, 2, Right(Runner))),
                    Wave(1.45f, Group(2f, 1, Right(BigSaw)), Group(2f, 2, Right(Flamer)), Group(2f, 1, Right(Drone))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = TitanBoss, bornPos = new Vector2(92f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.6f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.5f, Group(2f, 2, Right(DualRocketeer)), Group(2.5f, 4, Left(Rifleman), Left(SawMan), Left(Flamer)), Group(3f, 1, Right(SandDrone), Right(Drone))),
                },
            },
        },
    };
}
