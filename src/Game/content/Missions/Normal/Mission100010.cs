// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Desert, normal mission 10 (battle level 19). Stages: random, placed, buildings, waves, boss.</summary>
[Mission(100010)]
public static class Mission100010
{
    /// <summary>
    /// Building the description has no effect on a battle by itself: Missions.Register hands this
    /// method to BattleSceneBuilder as a delegate, under the ID in the attribute. Five points chain
    /// through next from 0 to 4, and the boss stage closes the chain with quiteOnFinish and no
    /// next. Strength climbs by 0.05 a stage, starting with waveEnhance 1.32 and going on as the
    /// first number of each opening wave: 1.37, 1.42, 1.47, 1.52. Within a stage, each later wave
    /// adds 0.10, as in 1.37, 1.47, 1.57. The boss stands outside that ladder with its own
    /// enhanceValue of 1.8.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100010,
        sceneLimit = new Vector2(-12f, 174f),
        points = new[]
        {
            new EventPointDescription
            {
                // With guardX 36 apart, at 2, 38, 74, 110 and 146, each newGuardX is 2 less than
                // the following guardX, so 36 here. The second stage places its units from activeX
                // + 2 in steps of 3, at 48, 51 and 54; the last stands right on the end of
                // tankLimit, so a fourth at that spacing would fall outside it. The boss bornPos
                // of 158 is activeX 154 + 4, inside the tank range of 138 to 162. Its stage also
                // lists two waves, with the same groups as the opening two of the second stage but
                // 0.15 stronger, 1.52 against 1.37.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { SawMan, Runner, Flamer, Rifleman, Scout, Marksman, Rocketeer, Grenadier, Shieldman }, waveTotalSupply = 17, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.32f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 46f,
                guardX = 38f,
                tankLimit = new Vector2(30f, 54f),
                cameraLimit = new Vector2(24f, 62f),
                next = new[] { 2 },
                newGuardX = 72f,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Flamer, x = 48f, height = 0.6f, unitUpGrade = 1.37f },
                    new PlacedEnemyDescription { unitID = Rifleman, x = 51f, height = 0.6f, unitUpGrade = 1.37f },
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 54f, height = 0.6f, unitUpGrade = 1.37f },
                },
                waves = new[]
                {
                    Wave(1.37f, Group(2f, 4, Right(Flamer), Right(Rifleman)), Group(3f, 3, Left(Scout), Left(Marksman))),
                    Wave(1.47f, Group(3f, 2, Right(Rifleman), Right(Scout)), Group(3f, 2, Left(Marksman), Left(Rocketeer))),
                    Wave(1.57f, Group(2f, 3, Right(Scout), Right(Marksman)), Group(3f, 2, Left(Rocketeer), Left(Grenadier)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
            new EventPointDescription
            {
                activeX = 82f,
                guardX = 74f,
                tankLimit = new Vector2(66f, 90f),
                cameraLimit = new Vector2(60f, 98f),
                next = new[] { 3 },
                newGuardX = 108f,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 84f, height = 0f, unitUpGrade = 1.42f },
                },
                waves = new[]
                {
                    Wave(1.42f, Group(2f, 2, Right(Rifleman), Right(Scout)), Group(3f, 2, Left(Scout), Left(Marksman))),
                    Wave(1.52f, Group(3f, 3, Right(Scout), Right(Marksman)), Group(3f, 2, Left(Marksman), Left(Rocketeer)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
            new EventPointDescription
            {
                activeX = 118f,
                guardX = 110f,
                tankLimit = new Vector2(102f, 126f),
                cameraLimit = new Vector2(96f, 134f),
                next = new[] { 4 },
                newGuardX = 144f,
                waves = new[]
                {
                    Wave(1.47f, Group(2f, 3, Right(Scout), Right(Marksman)), Group(3f, 2, Left(Scout), Left(Marksman))),
                    Wave(1.57f, Group(3f, 4, Right(Marksman), Right(Rocketeer)), Group(3f, 3, Left(Marksman), Left(Rocketeer))),
                    Wave(1.67f, Group(2f, 2, Right(Rocketeer), Right(Grenadier)), Group(3f, 2, Left(Rocketeer), Left(Grenadier)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
            new EventPointDescription
            {
                activeX = 154f,
                guardX = 146f,
                tankLimit = new Vector2(138f, 162f),
                cameraLimit = new Vector2(132f, 174f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(158f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.8f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.52f, Group(2f, 4, Right(Flamer), Right(Rifleman)), Group(3f, 3, Left(Scout), Left(Marksman))),
                    Wave(1.62f, Group(3f, 2, Right(Rifleman), Right(Scout)), Group(3f, 2, Left(Marksman), Left(Rocketeer))),
                },
            },
        },
    };
}
