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
    public static MissionDescription Describe() => new()
    {
        missionID = 100045,
        sceneLimit = new Vector2(-12f, 96f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 3, Right(Marksman), Right(Medic)), Group(3f, 2, Right(Medic), Right(Flamer)), Group(2f, 1, Right(AirCannon))),
                    Wave(1.58f, Group(3f, 4, Right(Medic), Right(Flamer)), Group(3f, 3, Right(Flamer), Right(ChainSaw))),
                    Wave(1.68f, Group(2f, 5, Right(Flamer), Right(ChainSaw)), Group(3f, 4, Right(ChainSaw), Right(Ripper))),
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
                    unitIDs = new[] { ChainSaw, Ripper, HeavyGrenadeMan, Marksman, Medic, Flamer, Gunship, Apc }, waveTotalSupply = 67, unitType = 4,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.63f, genPosType = 3,
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 96f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(80f, 1.2f), genDelayTimer = 3f, enhanceValue = 5.2f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.78f, Group(2f, 4, Right(Medic), Right(Flamer)), Group(3f, 3, Left(Medic), Left(Flamer)), Group(2f, 1, Right(AirCannon))),
                    Wave(1.88f, Group(3f, 5, Right(Flamer), Right(ChainSaw)), Group(3f, 4, Left(Flamer), Left(ChainSaw)), Group(3f, 1, Right(GunTruck))),
                },
            },
        },
    };
}
