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
                    Wave(1.48f, Group(2f, 3, Right(Marksman), Right(SawMan)), Group(3f, 2, Right(SawMan), Right(Flamer)), Group(2f, 1, Right(Drone))),
                    Wave(1.58f, Group(3f, 4, Right(SawMan), Right(Flamer)), Group(3f, 3, Right(Flamer), Right(Shieldman))),
                    Wave(1.68f, Group(2f, 5, Right(Flamer), Right(Shieldman)), Group(3f, 4, Right(Shieldman), Right(Rocketeer))),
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
                    unitIDs = new[] { GrenadeMan, BigSaw, AirGunner, Drone, Rifleman, Marksman, SawMan, Flamer, Shieldman, Rocketeer, AirGunner, HeavyGunner }, waveTotalSupply = 38, unitType = 4,
                    genTime = 1.1f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.63f, genPosType = 3,
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(92f, 1.2f), genDelayTimer = 3f, enhanceValue = 2.8f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.78f, Group(2f, 4, Right(SawMan), Right(Flamer)), Group(3f, 3, Left(SawMan), Left(Flamer)), Group(2f, 1, Right(Drone))),
                    Wave(1.88f, Group(3f, 5, Right(Flamer), Right(Shieldman)), Group(3f, 4, Left(Flamer), Left(Shieldman)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
        },
    };
}
