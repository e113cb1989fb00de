// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Plains, challenge mission 5 (battle level 9). Air raid: the chapter's air kinds drop from the sky. Stages: waves, random, random, boss.</summary>
[Mission(200005)]
public static class Mission200005
{
    /// <summary>
    /// Describes a four-stage battle that ends with a boss, as plain values in a new
    /// MissionDescription on each call. The stages form a single line through next (0, 1, 2, 3),
    /// and only the last has quiteOnFinish. Fixed waves open the battle, two randomWave stages
    /// follow, and the last stage pairs the boss with one fixed wave. Base strength rises by 0.05 a
    /// stage, 1.3, 1.35, 1.4, 1.45, and the second wave of the opening stage adds 0.12 to its base,
    /// giving 1.42.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200005,
        sceneLimit = new Vector2(-12f, 129f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Stages stand 33 apart, with guardX at 2, 35, 68 and 101, and newGuardX is 2 less
                // than the guardX that follows. The second stage has a Bunker, and there
                // genPosType is 3 and genR is set; the third has neither a building nor genR and
                // uses genPosType 0, so change these values as a set. The third stage's pool is
                // the second's without its last two entries, yet its supply is higher, 24 against
                // 21. The boss is born at 113, 4 past activeX 109 and inside the tank range of 93
                // to 117, and its enhanceValue of 1.92 is set apart from the wave strength of
                // 1.45.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 1, Right(Rocketeer)), Group(2.5f, 5, Right(Scout), Right(Marksman), Right(Rocketeer))),
                    Wave(1.42f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 4, Right(Rocketeer), Right(Grenadier), Right(Shieldman)), Group(3f, 2, Right(Scout))),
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
                    unitIDs = new[] { SawMan, Rocketeer, Scout, Rocketeer, Shieldman, HeavyGunner, Scout, HeavyGunner }, waveTotalSupply = 21, unitType = 0,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.35f, genPosType = 3,
                },
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 45f, height = 0f, unitUpGrade = 1.35f },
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { SawMan, Rocketeer, Scout, Rocketeer, Shieldman, HeavyGunner }, waveTotalSupply = 24, unitType = 0,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.4f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 129f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(113f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.92f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.45f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 3, Left(Marksman), Left(Rocketeer), Left(Grenadier))),
                },
            },
        },
    };
}
