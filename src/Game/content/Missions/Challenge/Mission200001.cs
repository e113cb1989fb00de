// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Plains, challenge mission 1 (battle level 1). Both flanks: every group comes from both sides at once. Stages: waves, gather, waves.</summary>
[Mission(200001)]
public static class Mission200001
{
    /// <summary>
    /// The points run 0, 1, 2 through next, and the last one has no next and sets quiteOnFinish
    /// instead. The first number of each Wave starts from a stage base of 1.1, 1.15 and 1.2 and
    /// climbs by 0.12 a wave, so stage two goes 1.15, 1.27, 1.39 before its extra closing wave
    /// falls back to 1.15. The Bunker placed there carries the same 1.15 as its unitUpGrade. Sides
    /// are set unit by unit with Left and Right, and a group here uses one side only.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200001,
        sceneLimit = new Vector2(-12f, 96f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Stage positions hang together and must move together. The tank limit runs from 8
                // behind guardX to 16 ahead, here -6 to 18, and the camera limit adds 6 on the
                // left and 8 on the right, giving -12 to 26. Guards stand 33 apart at 2, 35 and
                // 68, and newGuardX stops 2 short of the next guard. The last camera limit runs on
                // to 96, the right end of sceneLimit.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.1f, Group(2f, 1, Right(HeavyGunner)), Group(2.5f, 4, Left(Shieldman), Left(SawMan), Left(Rocketeer))),
                    Wave(1.22f, Group(2f, 2, Right(SawMan)), Group(2.5f, 3, Right(Rocketeer), Right(Rifleman), Right(Scout)), Group(3f, 2, Left(Scout))),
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 45f, height = 0f, unitUpGrade = 1.15f },
                },
                waves = new[]
                {
                    Wave(1.15f, Group(2f, 2, Right(SawMan)), Group(2.5f, 5, Left(SawMan), Left(Rocketeer), Left(Rifleman))),
                    Wave(1.27f, Group(2f, 1, Right(Rocketeer)), Group(2.5f, 4, Right(Rifleman), Right(Scout), Right(Marksman))),
                    Wave(1.39f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 3, Left(Marksman), Left(Rocketeer), Left(Grenadier)), Group(3f, 2, Left(Marksman))),
                    Wave(1.15f, Group(2f, 1, Right(Marksman))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 96f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 1, Right(Rocketeer)), Group(2.5f, 3, Left(Rocketeer), Left(Rifleman), Left(Scout))),
                    Wave(1.32f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 5, Right(Scout), Right(Marksman), Right(Rocketeer)), Group(3f, 2, Left(SawMan))),
                },
            },
        },
    };
}
