// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, challenge mission 41 (battle level 55). Both flanks: every group comes from both sides at once. Stages: waves, gather, waves, waves, placed.</summary>
[Mission(200041)]
public static class Mission200041
{
    /// <summary>
    /// Assembles five linked stages in which waves draw on Left as well as Right. The sides are
    /// mixed between groups, not inside one: each Group here keeps to a single side, and some
    /// waves, such as the second stage's 1.06 wave, use Right alone. Stages follow one another by
    /// the index in next until the fifth, which has quiteOnFinish. The second stage differs in
    /// kind, with the UnlimitUnitFieldWar type, a gather block and keepMove set together. Base
    /// strength starts below 1, at 0.92, and gains 0.02 a stage to reach 1 in the last, where the
    /// placed enemies carry the same 1.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200041,
        sceneLimit = new Vector2(-12f, 162f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // With guards 33 apart, each newGuardX is 2 short of the guard that follows: 33,
                // 66, 99 and 132 before 35, 68, 101 and 134. The last stage's enemies stand at
                // guardX + 10, + 13 and + 16, so the one at 150 is exactly on the right tank
                // limit; they all have height 0.6, and that stage sets no genR. The second stage
                // does set it, at 42.5, which is 2.5 before its GunWall at height 0. Waves
                // normally step up by 0.12, as in 0.98, 1.1 and 1.22, but the second stage ends by
                // returning from 1.18 to 0.94.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(0.92f, Group(2f, 1, Right(Halftrack)), Group(2.5f, 5, Left(SawMan), Left(SiegeTank), Left(HeavyPanzer)), Group(3f, 1, Right(Caster), Right(RocketGunship))),
                    Wave(1.04f, Group(2f, 2, Right(NightHalftrack)), Group(2.5f, 4, Right(HeavyPanzer), Right(Bazooka), Right(PackGunner)), Group(3f, 2, Left(Ripper))),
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
                    new PlacedEnemyDescription { unitID = GunWall, x = 45f, height = 0f, unitUpGrade = 0.94f },
                },
                waves = new[]
                {
                    Wave(0.94f, Group(2f, 2, Right(NightHalftrack)), Group(2.5f, 3, Left(SiegeTank), Left(HeavyPanzer), Left(Bazooka)), Group(3f, 1, Right(Caster), Right(RocketGunship))),
                    Wave(1.06f, Group(2f, 1, Right(SiegeTank)), Group(2.5f, 5, Right(Bazooka), Right(PackGunner), Right(Coilman))),
                    Wave(1.18f, Group(2f, 2, Right(HeavyPanzer)), Group(2.5f, 4, Left(Coilman), Left(Ripper), Left(HeavyGrenadeMan)), Group(3f, 1, Right(BlastGunship), Right(RocketSaucer))),
                    Wave(0.94f, Group(2f, 1, Right(HeavyGrenadeMan)), Group(2f, 2, Right(NightHalftrack)), Group(2f, 1, Right(BlastGunship))),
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
                    Wave(0.96f, Group(2f, 1, Right(SiegeTank)), Group(2.5f, 4, Left(HeavyPanzer), Left(Bazooka), Left(PackGunner)), Group(3f, 1, Right(Caster), Right(RocketGunship))),
                    Wave(1.08f, Group(2f, 2, Right(HeavyPanzer)), Group(2.5f, 3, Right(PackGunner), Right(Coilman), Right(Ripper)), Group(3f, 2, Left(SiegeTank)), Group(2f, 1, Right(Medic))),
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
                    Wave(0.98f, Group(2f, 2, Right(HeavyPanzer)), Group(2.5f, 5, Left(Bazooka), Left(PackGunner), Left(Coilman)), Group(3f, 1, Right(Caster), Right(RocketGunship))),
                    Wave(1.1f, Group(2f, 1, Right(Bazooka)), Group(2.5f, 4, Right(Coilman), Right(Ripper), Right(HeavyGrenadeMan))),
                    Wave(1.22f, Group(2f, 2, Right(PackGunner)), Group(2.5f, 3, Left(HeavyGrenadeMan), Left(Sniper), Left(Flamer)), Group(3f, 1, Right(BlastGunship), Right(RocketSaucer)), Group(2f, 1, Right(Medic))),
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
                    new PlacedEnemyDescription { unitID = HeavyPanzer, x = 144f, height = 0.6f, unitUpGrade = 1f },
                    new PlacedEnemyDescription { unitID = Bazooka, x = 147f, height = 0.6f, unitUpGrade = 1f },
                    new PlacedEnemyDescription { unitID = Halftrack, x = 150f, height = 0.6f, unitUpGrade = 1f },
                },
                waves = new[]
                {
                    Wave(1f, Group(2f, 1, Right(Bazooka)), Group(2.5f, 3, Left(PackGunner), Left(Coilman), Left(Ripper)), Group(3f, 1, Right(Caster), Right(RocketGunship))),
                    Wave(1.12f, Group(2f, 2, Right(PackGunner)), Group(2.5f, 5, Right(Ripper), Right(HeavyGrenadeMan), Right(Sniper)), Group(3f, 2, Left(Ripper)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
