// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, normal mission 43 (battle level 57). Stages: waves, escort, air, clock.</summary>
[Mission(100043)]
public static class Mission100043
{
    /// <summary>
    /// Points run 0 to 3 at a spacing of 39, which gives guardX 2, 41, 80 and 119. At this spacing
    /// neighbouring camera windows do not overlap: the first ends at 26 and the next starts at 27,
    /// then 65 and 66, then 104 and 105. The escort stage places its npc at 37, which is 4 left of
    /// guardX 41 and still inside tankLimit, 33 to 57, so it has to move with the stage. Its
    /// moveSpd is 0, and its level, 57, is the mission's battle level, so those two change
    /// together.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100043,
        sceneLimit = new Vector2(-12f, 147f),
        points = new[]
        {
            new EventPointDescription
            {
                // An ordinary stage like this one gives two waves, the second 0.1 above the first,
                // and the base rises by 0.05 a stage: 0.92, 0.97, 1.02, 1.07. In the air stage the
                // Sky groups raise their second argument from 3 to 5 while the Right groups stay
                // at 3. The clock stage writes TimeDownFieldWar twice, on the point and inside
                // ClockDescription, and the two are kept equal. Its aircraftLandXs are guardX
                // minus 4, guardX and guardX plus 4, so 119 gives 115, 119 and 123, and they must
                // move with the stage.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(0.92f, Group(2f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Flamer), Right(SawMan))),
                    Wave(1.02f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Sniper)), Group(3f, 3, Right(SawMan), Right(Coilman))),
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
                npcs = new NpcDescription { x = 37f, names = new[] { "Escort1" }, maxHP = 10050f, moveSpd = 0f, level = 57 },
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GunWall, x = 51f, height = 0f, unitUpGrade = 0.97f },
                },
                waves = new[]
                {
                    Wave(0.97f, Group(2f, 4, Right(HeavyGrenadeMan), Right(Sniper)), Group(3f, 3, Right(Flamer), Right(SawMan))),
                    Wave(1.07f, Group(3f, 2, Right(Sniper), Right(Flamer)), Group(3f, 2, Right(SawMan), Right(Coilman)), Group(3f, 1, Right(Halftrack))),
                    Wave(0.97f, Group(2f, 1, Right(HeavyGrenadeMan)), Group(2f, 2, Right(NightHalftrack)), Group(2f, 1, Right(BlastGunship))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 104f),
                next = new[] { 3 },
                newGuardX = 117f,
                waves = new[]
                {
                    Wave(1.02f, Group(2f, 3, Sky(IceSaucer), Sky(FrostMothership)), Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan))),
                    Wave(1.12f, Group(2f, 4, Sky(FrostMothership), Sky(RocketGunship)), Group(3f, 3, Right(HeavyGrenadeMan), Right(Sniper))),
                    Wave(1.22f, Group(2f, 5, Sky(RocketGunship), Sky(BlastGunship)), Group(3f, 3, Right(Sniper), Right(Flamer))),
                },
            },
            new EventPointDescription
            {
                activeX = 127f,
                guardX = 119f,
                tankLimit = new Vector2(111f, 135f),
                cameraLimit = new Vector2(105f, 147f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 64, aircraftLandXs = new[] { 115f, 119f, 123f } },
                waves = new[]
                {
                    Wave(1.07f, Group(2f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Flamer), Right(SawMan))),
                    Wave(1.17f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Sniper)), Group(3f, 3, Right(SawMan), Right(Coilman))),
                },
            },
        },
    };
}
