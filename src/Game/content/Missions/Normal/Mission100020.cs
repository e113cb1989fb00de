// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Ruins, normal mission 20 (battle level 33). Stages: random, placed, buildings, boss.</summary>
[Mission(100020)]
public static class Mission100020
{
    /// <summary>
    /// Describes mission 100020 as a nested initializer evaluated anew on each call. Four event
    /// points are linked by index through next values 1, 2 and 3, and the fourth ends with
    /// quiteOnFinish. Only the first uses a randomWave; the second and third combine waves with
    /// placedEnemies and a genR, and the fourth sets a boss beside a single wave. In the listed
    /// waves the first group comes from Right and the second from Left, except in the second
    /// point's closing wave, where both are Right. The boss has its own enhanceValue, 1.1, separate
    /// from the 1.53 of its point's wave.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100020,
        sceneLimit = new Vector2(-12f, 120f),
        points = new[]
        {
            new EventPointDescription
            {
                // guardX steps by 30 through 2, 32, 62 and 92, and newGuardX stops 2 before the
                // next one, so 30 here leads to 32. The second point spaces four placed units 2.5
                // apart, from 39.5 to 47, with the Emplacement last at height 0 where the others
                // have 0.6. Its genR.X of 44.5 is 2.5 left of the Emplacement, as 69.5 is for the
                // Barracks at 72. The boss starts at activeX 100 + 4 = 104, inside tankLimit (84,
                // 108). Opening figures rise 0.05 a point: 1.38, 1.43, 1.48, 1.53.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { ChainSaw, ScoutBlade, QuadRocketeer, LightPodGunner, GrenadeMan, Runner, Marksman, SkyBomb }, waveTotalSupply = 24, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.38f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 40f,
                guardX = 32f,
                tankLimit = new Vector2(24f, 48f),
                cameraLimit = new Vector2(18f, 56f),
                next = new[] { 2 },
                newGuardX = 60f,
                genR = new Vector2(44.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = ChainSaw, x = 39.5f, height = 0.6f, unitUpGrade = 1.43f },
                    new PlacedEnemyDescription { unitID = ScoutBlade, x = 42f, height = 0.6f, unitUpGrade = 1.43f },
                    new PlacedEnemyDescription { unitID = BladeRobot, x = 44.5f, height = 0.6f, unitUpGrade = 1.43f },
                    new PlacedEnemyDescription { unitID = Emplacement, x = 47f, height = 0f, unitUpGrade = 1.43f },
                },
                waves = new[]
                {
                    Wave(1.43f, Group(2f, 2, Right(ChainSaw), Right(ScoutBlade)), Group(3f, 2, Left(Runner), Left(Marksman))),
                    Wave(1.53f, Group(3f, 3, Right(ScoutBlade), Right(QuadRocketeer)), Group(3f, 2, Left(Marksman), Left(ChainSaw)), Group(2f, 1, Right(SkyBomb))),
                    Wave(1.63f, Group(2f, 4, Right(QuadRocketeer), Right(LightPodGunner)), Group(3f, 3, Left(ChainSaw), Left(ScoutBlade)), Group(3f, 1, Right(LaserWalker))),
                    Wave(1.43f, Group(2f, 1, Right(GrenadeMan)), Group(2f, 2, Right(BladeRobot))),
                },
            },
            new EventPointDescription
            {
                activeX = 70f,
                guardX = 62f,
                tankLimit = new Vector2(54f, 78f),
                cameraLimit = new Vector2(48f, 86f),
                next = new[] { 3 },
                newGuardX = 90f,
                genR = new Vector2(69.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 72f, height = 0f, unitUpGrade = 1.48f },
                },
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 3, Right(ScoutBlade), Right(QuadRocketeer)), Group(3f, 2, Left(Runner), Left(Marksman))),
                    Wave(1.58f, Group(3f, 4, Right(QuadRocketeer), Right(LightPodGunner)), Group(3f, 3, Left(Marksman), Left(ChainSaw)), Group(2f, 1, Right(SkyBomb)), Group(3f, 1, Right(Artillery))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = Bastion, bornPos = new Vector2(104f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.1f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.53f, Group(2f, 2, Right(ChainSaw), Right(ScoutBlade)), Group(3f, 2, Left(Runner), Left(Marksman))),
                },
            },
        },
    };
}
