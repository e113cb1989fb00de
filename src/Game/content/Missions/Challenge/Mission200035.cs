// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, challenge mission 35 (battle level 49). Air raid: the chapter's air kinds drop from the sky. Stages: waves, air, random, boss.</summary>
[Mission(200035)]
public static class Mission200035
{
    /// <summary>
    /// Four stages run in array order through next, 39 apart, with guardX at 2, 41, 80 and 119. The
    /// right end of sceneLimit is 119 + 28 = 147 and matches the last cameraLimit; the earlier
    /// stages give the camera only 24 to the right, as in 80 + 24 = 104. The boss's bornPos is 119
    /// + 12 = 131. Widening the gap between stages means recomputing all of these, and each
    /// newGuardX, which stays 2 below the guardX that follows.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200035,
        sceneLimit = new Vector2(-12f, 147f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Flying units enter here through Right, as CoilJet and AshBomber do in the first
                // wave; only the first two waves of the second stage wrap them in Sky. Those two
                // waves pair a Sky group with a Right group of one ground unit, and their lists
                // overlap, the second dropping SandBomber and adding AshBomber. The wrapper, not
                // the unit, makes the difference, since the same stage's third wave sends CoilJet
                // with Right. Scales open at 1.18, 1.23, 1.28 (as waveEnhance) and 1.33, and the
                // Bunker uses its stage's 1.23.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.18f, Group(2f, 1, Right(BatteryTruck)), Group(2.5f, 5, Right(Tracer), Right(RocketRifleman), Right(LobTank)), Group(3f, 1, Right(CoilJet), Right(AshBomber))),
                    Wave(1.3f, Group(2f, 2, Right(HeavyMech)), Group(2.5f, 4, Right(LobTank), Right(FistRobot), Right(PackGunner)), Group(3f, 2, Right(RocketRifleman))),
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
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 51f, height = 0f, unitUpGrade = 1.23f },
                },
                waves = new[]
                {
                    Wave(1.23f, Group(1.5f, 2, Sky(SandBomber), Sky(SandGunship), Sky(CoilJet)), Group(3f, 2, Right(PackGunner))),
                    Wave(1.35f, Group(1.5f, 3, Sky(SandGunship), Sky(CoilJet), Sky(AshBomber)), Group(3f, 2, Right(RocketRifleman))),
                    Wave(1.23f, Group(2f, 1, Right(Flamer)), Group(2f, 2, Right(Panzer)), Group(2f, 1, Right(CoilJet))),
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { RocketRifleman, LobTank, FistRobot, PackGunner, Flamer, GrenadeMan, Tracer, SandBomber, HeavyMech }, waveTotalSupply = 44, unitType = 0,
                    genTime = 1.1f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.28f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 127f,
                guardX = 119f,
                tankLimit = new Vector2(111f, 135f),
                cameraLimit = new Vector2(105f, 147f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = Mothership, bornPos = new Vector2(131f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.44f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 2, Right(HeavyMech)), Group(2.5f, 3, Left(RocketRifleman), Left(LobTank), Left(FistRobot)), Group(3f, 1, Right(CoilJet), Right(AshBomber))),
                },
            },
        },
    };
}
