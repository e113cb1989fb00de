// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, challenge mission 26 (battle level 38). Short of energy: the battle starts with little energy. Stages: random, air, clock, reinforce, random.</summary>
[Mission(200026)]
public static class Mission200026
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200026,
        sceneLimit = new Vector2(-12f, 174f),
        initialEnergy = 40,
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Gunship, AirCannon, LobTank, Apc, Ripper, Marksman, HeavyGrenadeMan, Runner, Medic, Gunship }, waveTotalSupply = 52, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.25f, genPosType = 0,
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
                waves = new[]
                {
                    Wave(1.4f, Group(2f, 3, Sky(Drone), Sky(Gunship)), Group(3f, 3, Right(Medic), Right(Gunship))),
                    Wave(1.5f, Group(2f, 4, Sky(Gunship), Sky(AirCannon)), Group(3f, 3, Right(Gunship), Right(AirCannon))),
                    Wave(1.6f, Group(2f, 5, Sky(AirCannon), Sky(Drone)), Group(3f, 3, Right(AirCannon), Right(LobTank))),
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
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 56, aircraftLandXs = new[] { 70f, 74f, 78f } },
                waves = new[]
                {
                    Wave(1.55f, Group(2f, 6, Right(Medic), Right(Gunship)), Group(3f, 5, Left(Runner), Left(Medic))),
                    Wave(1.65f, Group(3f, 4, Right(Gunship), Right(AirCannon)), Group(3f, 3, Left(Medic), Left(Gunship)), Group(2f, 2, Right(Gunship))),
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
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(123001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.7f, Group(2f, 6, Right(LobTank), Right(Apc)), Group(3f, 5, Left(Runner), Left(Medic))),
                    Wave(1.8f, Group(3f, 4, Right(Apc), Right(Ripper)), Group(3f, 3, Left(Medic), Left(Gunship)), Group(2f, 2, Right(Gunship))),
                    Wave(1.9f, Group(2f, 5, Right(Ripper), Right(Marksman)), Group(3f, 4, Left(Gunship), Left(AirCannon)), Group(3f, 1, Right(Apc))),
                },
            },
            new EventPointDescription
            {
                activeX = 154f,
                guardX = 146f,
                tankLimit = new Vector2(138f, 162f),
                cameraLimit = new Vector2(132f, 174f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Gunship, AirCannon, LobTank, Apc, Ripper, Marksman, HeavyGrenadeMan, Runner, Medic, Gunship, LobTank }, waveTotalSupply = 68, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.85f, genPosType = 0,
                },
            },
        },
    };
}
