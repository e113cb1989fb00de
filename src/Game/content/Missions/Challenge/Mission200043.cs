// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, challenge mission 43 (battle level 57). Boss rush: two bosses, one after the other. Stages: waves, boss, boss.</summary>
[Mission(200043)]
public static class Mission200043
{
    /// <summary>
    /// Builds the whole mission as plain data: each call to Describe returns a new description with
    /// fresh arrays. Control runs through points in order, since next holds zero-based positions in
    /// that array: 0 leads to 1, 1 leads to 2, and the last has no next but sets quiteOnFinish. The
    /// id 200043 stands both in the attribute and in missionID, and the two agree. Wave strength
    /// rises by 0.05 a stage, 1.02, 1.07, 1.12, while the bosses carry their own enhanceValue
    /// outside that ladder.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200043,
        sceneLimit = new Vector2(-12f, 108f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Positions in a stage hang on guardX, so move them together. tankLimit runs from
                // guardX - 8 to guardX + 16 and cameraLimit from guardX - 14 to guardX + 24; for
                // 41 that gives 33 to 57 and 27 to 65. Only the last camera range goes further, to
                // 108, to meet the end of sceneLimit. newGuardX is the next guardX less 2 (39
                // before 41), activeX is guardX + 8, and a boss is born at activeX + 4, so 49
                // gives 53, two units past the GunWall at 51.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.02f, Group(2f, 1, Right(Bazooka)), Group(2.5f, 4, Right(SawMan), Right(SiegeTank), Right(HeavyPanzer)), Group(3f, 1, Right(BlastGunship), Right(RocketSaucer))),
                    Wave(1.14f, Group(2f, 2, Right(PackGunner)), Group(2.5f, 3, Right(HeavyPanzer), Right(Bazooka), Right(PackGunner)), Group(3f, 2, Right(SiegeTank))),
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
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(53f, 1.2f), genDelayTimer = 3f, enhanceValue = 2.02f, actionMode = ActionMode.TRAIL },
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GunWall, x = 51f, height = 0f, unitUpGrade = 1.07f },
                },
                waves = new[]
                {
                    Wave(1.07f, Group(2f, 2, Right(PackGunner)), Group(2.5f, 5, Left(SiegeTank), Left(HeavyPanzer), Left(Bazooka)), Group(3f, 1, Right(BlastGunship), Right(RocketSaucer))),
                    Wave(1.07f, Group(2f, 1, Right(Flamer)), Group(2f, 2, Right(IceSaucer)), Group(2f, 1, Right(Caster))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = Archon, bornPos = new Vector2(92f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.01f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.12f, Group(2f, 2, Right(PackGunner)), Group(2.5f, 5, Left(SiegeTank), Left(HeavyPanzer), Left(Bazooka)), Group(3f, 1, Right(BlastGunship), Right(RocketSaucer))),
                },
            },
        },
    };
}
