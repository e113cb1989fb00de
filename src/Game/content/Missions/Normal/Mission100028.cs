// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, normal mission 28 (battle level 40). Stages: random, random, gather, waves.</summary>
[Mission(100028)]
public static class Mission100028
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100028,
        sceneLimit = new Vector2(-12f, 120f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, Marksman, HeavyGrenadeMan, Runner, Rifleman, Flamer, Gunship }, waveTotalSupply = 28, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.08f, genPosType = 0,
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, Marksman, HeavyGrenadeMan, Runner, Rifleman, Flamer, Gunship, LobTank }, waveTotalSupply = 31, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.13f, genPosType = 3,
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(1.18f, Group(2f, 2, Right(Ripper), Right(Marksman)), Group(3f, 2, Left(Marksman), Left(HeavyGrenadeMan))),
                    Wave(1.28f, Group(3f, 3, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Runner)), Group(3f, 1, Right(LobTank)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.23f, Group(2f, 3, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 2, Left(Marksman), Left(HeavyGrenadeMan))),
                    Wave(1.33f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Runner)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Runner))),
                    Wave(1.43f, Group(2f, 2, Right(Runner), Right(Rifleman)), Group(3f, 2, Left(Runner), Left(Rifleman)), Group(2f, 1, Right(Gunship)), Group(3f, 1, Right(Apc)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
