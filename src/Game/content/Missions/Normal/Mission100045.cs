// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, normal mission 45 (battle level 59). Stages: waves, random, boss.</summary>
[Mission(100045)]
public static class Mission100045
{
    /// <summary>
    /// The mission is three points 33 apart, linked 0, 1, 2 by next, with the boss in the last. The
    /// boss has its own enhanceValue, 0.84, which does not follow the 1.12 of the wave that shares
    /// its stage, so each is tuned separately. Its bornPos x of 80 is 4 past activeX 76 and inside
    /// tankLimit, 60 to 84; moving the stage means moving it too.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100045,
        sceneLimit = new Vector2(-12f, 96f),
        points = new[]
        {
            new EventPointDescription
            {
                // Bases climb 0.05 a stage, 1.02, 1.07, 1.12, and this stage's second wave adds
                // 0.1, so it already reaches the 1.12 of the boss stage. The middle stage sets
                // randomWave and no waves, yet still places a GunWall at 45 whose unitUpGrade
                // equals waveEnhance, 1.07; change the two together. Its genR starts at 42.5,
                // which is 2.5 left of that wall, so it follows the wall if the stage moves.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.02f, Group(2f, 2, Right(Sniper), Right(Flamer)), Group(3f, 2, Right(Flamer), Right(SawMan)), Group(2f, 1, Right(RocketGunship))),
                    Wave(1.12f, Group(3f, 3, Right(Flamer), Right(SawMan)), Group(3f, 2, Right(SawMan), Right(Coilman))),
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Coilman, Ripper, HeavyGrenadeMan, Sniper, Flamer, SawMan, FrostSaucer, Halftrack, Flamer, IceSaucer, Caster }, waveTotalSupply = 40, unitType = 4,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.07f, genPosType = 3,
                },
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GunWall, x = 45f, height = 0f, unitUpGrade = 1.07f },
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 96f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = Archon, bornPos = new Vector2(80f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.84f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.12f, Group(2f, 3, Right(Flamer), Right(SawMan)), Group(3f, 2, Left(Flamer), Left(SawMan)), Group(2f, 1, Right(RocketGunship))),
                },
            },
        },
    };
}
