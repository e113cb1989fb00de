// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, normal mission 15 (battle level 27). Stages: waves, random, boss.</summary>
[Mission(100015)]
public static class Mission100015
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100015,
        sceneLimit = new Vector2(-12f, 108f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.38f, Group(2f, 2, Right(Rocketeer), Right(GrenadeMan)), Group(3f, 2, Right(Shieldman), Right(Rocketeer)), Group(2f, 1, Right(Drone))),
                    Wave(1.48f, Group(3f, 3, Right(GrenadeMan), Right(BigSaw)), Group(3f, 2, Right(Rocketeer), Right(GrenadeMan))),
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { GrenadeMan, BigSaw, Rifleman, Marksman, SawMan, Flamer, Shieldman, Rocketeer, AirGunner, HeavyGunner }, waveTotalSupply = 24, unitType = 4,
                    genTime = 1.1f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.43f, genPosType = 3,
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(92f, 1.2f), genDelayTimer = 3f, enhanceValue = 2f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 3, Right(GrenadeMan), Right(BigSaw)), Group(3f, 2, Left(Shieldman), Left(Rocketeer)), Group(2f, 1, Right(Drone))),
                    Wave(1.58f, Group(3f, 4, Right(BigSaw), Right(Rifleman)), Group(3f, 3, Left(Rocketeer), Left(GrenadeMan)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
        },
    };
}
