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
    /// <summary>
    /// Describes a three-stage battle as data, built anew on each call: fixed waves first, then a
    /// middle stage with Sky groups, then a boss. The stages are linked by next, which counts
    /// positions in points from zero, and the last one sets quiteOnFinish instead of naming a
    /// successor. In the middle stage the first two waves open with a Sky group and follow with a
    /// Right group, and the third uses Right alone, even for RocketGunship. None of the stages uses
    /// randomWave.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200045,
        sceneLimit = new Vector2(-12f, 96f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // The stage step is 33, so guardX goes 2, 35, 68, and a change to it must carry
                // the rest along. With 35, tankLimit is 27 to 51, cameraLimit 21 to 59 and activeX
                // 43, and the stage before hands over with newGuardX 33. The final cameraLimit
                // ends at 96 to match sceneLimit. A stage's opening wave takes the base strength
                // 1.12, 1.17 or 1.22 and a stronger second wave adds 0.12, so 1.17 becomes 1.29;
                // the GunWall uses its stage's base too.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.12f, Group(2f, 1, Right(SiegeTank)), Group(2.5f, 3, Right(SawMan), Right(SiegeTank), Right(HeavyPanzer)), Group(3f, 1, Right(Caster), Right(RocketGunship))),
                    Wave(1.24f, Group(2f, 2, Right(HeavyPanzer)), Group(2.5f, 5, Right(HeavyPanzer), Right(Bazooka), Right(PackGunner)), Group(3f, 2, Right(Ripper))),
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
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GunWall, x = 45f, height = 0f, unitUpGrade = 1.17f },
                },
                waves = new[]
                {
                    Wave(1.17f, Group(1.5f, 2, Sky(FrostSaucer), Sky(IceSaucer), Sky(FrostMothership)), Group(3f, 2, Right(HeavyPanzer))),
                    Wave(1.29f, Group(1.5f, 3, Sky(IceSaucer), Sky(FrostMothership), Sky(RocketGunship)), Group(3f, 2, Right(Bazooka))),
                    Wave(1.17f, Group(2f, 1, Right(Ripper)), Group(2f, 2, Right(Halftrack)), Group(2f, 1, Right(RocketGunship))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 96f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = Archon, bornPos = new Vector2(80f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.01f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.22f, Group(2f, 2, Right(HeavyPanzer)), Group(2.5f, 4, Left(SiegeTank), Left(HeavyPanzer), Left(Bazooka)), Group(3f, 1, Right(Caster), Right(RocketGunship))),
                },
            },
        },
    };
}
