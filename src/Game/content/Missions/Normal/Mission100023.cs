// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, normal mission 23 (battle level 36). Stages: waves, buildings, air.</summary>
[Mission(100023)]
public static class Mission100023
{
    /// <summary>
    /// Builds the mission as plain data: a call returns a new MissionDescription with three event
    /// points, and no state is kept between calls. The next arrays hold zero-based positions in
    /// points, so the chain runs 0, 1, 2 and stops at the last entry, which sets quiteOnFinish in
    /// place of next. Inserting or reordering a stage therefore means renumbering those links.
    /// Stages lie 39 apart by guardX (2, 41, 80), and their other coordinates are offsets from it,
    /// so a stage has to be moved as a unit.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100023,
        sceneLimit = new Vector2(-12f, 108f),
        points = new[]
        {
            new EventPointDescription
            {
                // Both limits derive from guardX: tankLimit runs from guardX - 8 to guardX + 16,
                // here -6 to 18, and cameraLimit goes 6 further left and 8 further right, here -12
                // to 26. The last stage adds 12 on the right instead, 96 + 12 = 108, to meet
                // sceneLimit. newGuardX stops 2 short of the next guardX, 39 against 41. Wave's
                // first argument opens 0.05 higher in each stage (1.2, 1.25, 1.3) and gains 0.1
                // per wave, except that the closing wave beside the buildings drops back to 1.25.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 4, Right(Coilman), Right(PodGunner)), Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan))),
                    Wave(1.3f, Group(3f, 2, Right(PodGunner), Right(Flamer)), Group(3f, 2, Right(HeavyGrenadeMan), Right(Coilman)), Group(2f, 1, Right(SalvoDrone))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 51f, height = 0f, unitUpGrade = 1.25f },
                    new PlacedEnemyDescription { unitID = RocketBattery, x = 54f, height = 0f, unitUpGrade = 1.25f },
                },
                waves = new[]
                {
                    Wave(1.25f, Group(2f, 2, Right(PodGunner), Right(Flamer)), Group(3f, 2, Right(Ripper), Right(HeavyGrenadeMan))),
                    Wave(1.35f, Group(3f, 3, Right(Flamer), Right(ChainSaw)), Group(3f, 2, Right(HeavyGrenadeMan), Right(Coilman)), Group(2f, 1, Right(SalvoDrone)), Group(3f, 1, Right(NightBuggy))),
                    Wave(1.25f, Group(2f, 1, Right(Coilman)), Group(2f, 2, Right(NightBuggy)), Group(2f, 1, Right(SkyBomb))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 3, Sky(SkyBomb), Sky(SalvoDrone)), Group(3f, 3, Right(Coilman), Right(PodGunner))),
                    Wave(1.4f, Group(2f, 4, Sky(SalvoDrone), Sky(Gunship)), Group(3f, 3, Right(PodGunner), Right(Flamer))),
                    Wave(1.5f, Group(2f, 5, Sky(Gunship), Sky(SkyBomb)), Group(3f, 3, Right(Flamer), Right(ChainSaw))),
                },
            },
        },
    };
}
