// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, normal mission 41 (battle level 55). Stages: waves, gather, waves, waves, placed.</summary>
[Mission(100041)]
public static class Mission100041
{
    /// <summary>
    /// The chain of next values leads through the points in array order, 0 to 4, and ends at the
    /// entry with quiteOnFinish. Spacing is 33, so guardX goes 2, 35, 68, 101, 134, and moving a
    /// stage means shifting its activeX, guardX, limits, genR and placed x values together, plus
    /// the newGuardX of the stage before. Only the second stage sets eventPointType, with gather
    /// and keepMove beside it; the others leave all three at their defaults. Every spawn in waves
    /// is a Right one. missionID repeats the number in the Mission attribute, so the two change
    /// together.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100041,
        sceneLimit = new Vector2(-12f, 162f),
        points = new[]
        {
            new EventPointDescription
            {
                // Unit pairs roll through the cycle Coilman, Ripper, HeavyGrenadeMan, Sniper,
                // Flamer, SawMan. The first group of a wave starts one unit later than in the wave
                // before, and each stage also opens one unit later than the last: SawMan and
                // Coilman here, Coilman and Ripper in the second stage. The second group restarts
                // at Flamer and SawMan in every stage. Factors begin at 0.82, gain 0.02 a stage
                // and 0.1 a wave, reaching 1.1 in the final wave (0.9 + 0.2). The third wave of
                // the gather stage is the exception: it falls back to 0.84 and carries
                // FrostMothership.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(0.82f, Group(2f, 4, Right(SawMan), Right(Coilman)), Group(3f, 3, Right(Flamer), Right(SawMan))),
                    Wave(0.92f, Group(3f, 2, Right(Coilman), Right(Ripper)), Group(3f, 2, Right(SawMan), Right(Coilman)), Group(2f, 1, Right(FrostSaucer))),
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
                    new PlacedEnemyDescription { unitID = GunWall, x = 45f, height = 0f, unitUpGrade = 0.84f },
                },
                waves = new[]
                {
                    Wave(0.84f, Group(2f, 2, Right(Coilman), Right(Ripper)), Group(3f, 2, Right(Flamer), Right(SawMan))),
                    Wave(0.94f, Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Right(SawMan), Right(Coilman)), Group(2f, 1, Right(FrostSaucer)), Group(3f, 1, Right(Halftrack))),
                    Wave(0.84f, Group(2f, 1, Right(Coilman)), Group(2f, 2, Right(SawMan)), Group(2f, 1, Right(FrostMothership)), Group(2f, 2, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 92f),
                next = new[] { 3 },
                newGuardX = 99f,
                waves = new[]
                {
                    Wave(0.86f, Group(2f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Flamer), Right(SawMan))),
                    Wave(0.96f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Sniper)), Group(3f, 3, Right(SawMan), Right(Coilman)), Group(2f, 1, Right(FrostSaucer))),
                    Wave(1.06f, Group(2f, 2, Right(Sniper), Right(Flamer)), Group(3f, 2, Right(Coilman), Right(Ripper)), Group(3f, 1, Right(NightHalftrack)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 125f),
                next = new[] { 4 },
                newGuardX = 132f,
                waves = new[]
                {
                    Wave(0.88f, Group(2f, 4, Right(HeavyGrenadeMan), Right(Sniper)), Group(3f, 3, Right(Flamer), Right(SawMan))),
                    Wave(0.98f, Group(3f, 2, Right(Sniper), Right(Flamer)), Group(3f, 2, Right(SawMan), Right(Coilman)), Group(2f, 1, Right(FrostSaucer)), Group(3f, 1, Right(Halftrack)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 142f,
                guardX = 134f,
                tankLimit = new Vector2(126f, 150f),
                cameraLimit = new Vector2(120f, 162f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Sniper, x = 144f, height = 0.6f, unitUpGrade = 0.9f },
                    new PlacedEnemyDescription { unitID = Flamer, x = 147f, height = 0.6f, unitUpGrade = 0.9f },
                    new PlacedEnemyDescription { unitID = NightHalftrack, x = 150f, height = 0.6f, unitUpGrade = 0.9f },
                },
                waves = new[]
                {
                    Wave(0.9f, Group(2f, 2, Right(Sniper), Right(Flamer)), Group(3f, 2, Right(Flamer), Right(SawMan))),
                    Wave(1f, Group(3f, 3, Right(Flamer), Right(SawMan)), Group(3f, 2, Right(SawMan), Right(Coilman)), Group(2f, 1, Right(FrostSaucer))),
                    Wave(1.1f, Group(2f, 4, Right(SawMan), Right(Coilman)), Group(3f, 3, Right(Coilman), Right(Ripper)), Group(3f, 1, Right(NightHalftrack)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
