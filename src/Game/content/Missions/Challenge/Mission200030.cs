// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, challenge mission 30 (battle level 42). Long march: a long road of many short stages. Stages: random, placed, buildings, boss.</summary>
[Mission(200030)]
public static class Mission200030
{
    /// <summary>
    /// Four stages are chained by array position, 0 to 1 to 2 to 3, and the one that sets
    /// quiteOnFinish has no next. guardX goes up by 36 each time, 2, 38, 74 and 110, and the right
    /// end of sceneLimit is the last guardX plus 28, which gives 138. Adding a stage at the end
    /// therefore means a new sceneLimit, a next and newGuardX on the present last stage, and moving
    /// quiteOnFinish. The number in the Mission attribute and missionID are written separately and
    /// have to match.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200030,
        sceneLimit = new Vector2(-12f, 138f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Strength climbs by 0.05 a stage: waveEnhance is 1.25 here, then the opening
                // waves use 1.3, 1.35 and 1.4. Within a stage the second wave adds 0.12; the third
                // adds another 0.12 in the third stage (1.35, 1.47, 1.59) but returns to 1.3 in
                // the second. The boss does not follow this scale, as its enhanceValue is 0.16
                // beside a wave scale of 1.4. Its bornPos lies at guardX + 12, so 110 gives 122,
                // inside the tankLimit that ends at 126. Move bornPos whenever that stage's guardX
                // moves.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Coilman, IronBlade, SalvoDrone, HeavyGrenadeMan, RocketRifleman, Ripper, Runner, Gunship }, waveTotalSupply = 35, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.25f, genPosType = 0,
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
                genR = new Vector2(50.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 45.5f, height = 0.6f, unitUpGrade = 1.3f },
                    new PlacedEnemyDescription { unitID = Coilman, x = 48f, height = 0.6f, unitUpGrade = 1.3f },
                    new PlacedEnemyDescription { unitID = FistRobot, x = 50.5f, height = 0.6f, unitUpGrade = 1.3f },
                    new PlacedEnemyDescription { unitID = Emplacement, x = 53f, height = 0f, unitUpGrade = 1.3f },
                },
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 2, Right(FistRobot)), Group(2.5f, 4, Left(RocketRifleman), Left(HeavyPodGunner), Left(Ripper))),
                    Wave(1.42f, Group(2f, 1, Right(FistBrute)), Group(2.5f, 3, Right(Ripper), Right(Marksman), Right(Runner)), Group(3f, 2, Right(Gunship), Right(BeamJet))),
                    Wave(1.3f, Group(2f, 1, Right(RocketRifleman)), Group(2f, 2, Right(LobTank)), Group(2f, 1, Right(Bomber))),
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
                genR = new Vector2(81.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 84f, height = 0f, unitUpGrade = 1.35f },
                },
                waves = new[]
                {
                    Wave(1.35f, Group(2f, 1, Right(FistBrute)), Group(2.5f, 5, Left(HeavyPodGunner), Left(Ripper), Left(Marksman))),
                    Wave(1.47f, Group(2f, 2, Right(Coilman)), Group(2.5f, 4, Right(Marksman), Right(Runner), Right(Coilman)), Group(3f, 2, Right(Gunship), Right(BeamJet))),
                    Wave(1.59f, Group(2f, 1, Right(IronBlade)), Group(2.5f, 3, Left(Coilman), Left(IronBlade), Left(SalvoDrone)), Group(3f, 2, Left(PackGunner)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 118f,
                guardX = 110f,
                tankLimit = new Vector2(102f, 126f),
                cameraLimit = new Vector2(96f, 138f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = CasterBoss, bornPos = new Vector2(122f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.16f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.4f, Group(2f, 2, Right(FistRobot)), Group(2.5f, 4, Left(RocketRifleman), Left(HeavyPodGunner), Left(Ripper))),
                },
            },
        },
    };
}
