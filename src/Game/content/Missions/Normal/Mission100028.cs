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
                    unitIDs = new[] { Gunship, AirCannon, LobTank, Apc, Ripper, Marksman, HeavyGrenadeMan, Runner, Medic, Gunship }, waveTotalSupply = 46, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.24f, genPosType = 0,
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
                    unitIDs = new[] { Gunship, AirCannon, LobTank, Apc, Ripper, Marksman, HeavyGrenadeMan, Runner, Medic, Gunship, LobTank }, waveTotalSupply = 50, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.39f, genPosType = 3,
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
                    Wave(1.54f, Group(2f, 3, Right(Apc), Right(Ripper)), Group(3f, 2, Left(Ripper), Left(Marksman))),
                    Wave(1.64f, Group(3f, 4, Right(Ripper), Right(Marksman)), Group(3f, 3, Left(Marksman), Left(HeavyGrenadeMan)), Group(3f, 1, Right(LobTank))),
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
                    Wave(1.69f, Group(2f, 4, Right(Ripper), Right(Marksman)), Group(3f, 3, Left(Ripper), Left(Marksman))),
                    Wave(1.79f, Group(3f, 5, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 4, Left(Marksman), Left(HeavyGrenadeMan))),
                    Wave(1.89f, Group(2f, 3, Right(HeavyGrenadeMan), Right(Runner)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Runner)), Group(2f, 1, Right(Gunship)), Group(3f, 1, Right(Apc))),
                },
            },
        },
    };
}
