// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, normal mission 29 (battle level 41). Stages: waves, clock, reinforce, random, random.</summary>
[Mission(100029)]
public static class Mission100029
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100029,
        sceneLimit = new Vector2(-12f, 162f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Flamer, x = 49f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Ripper, x = 128f, height = 0.6f },
        },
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
                    Wave(1.13f, Group(2f, 4, Right(Flamer), Right(Ripper)), Group(3f, 3, Right(Rifleman), Right(Flamer))),
                    Wave(1.23f, Group(3f, 2, Right(Ripper), Right(Marksman)), Group(3f, 2, Right(Flamer), Right(Ripper)), Group(2f, 1, Right(Gunship))),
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
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 48, aircraftLandXs = new[] { 31f, 35f, 39f } },
                waves = new[]
                {
                    Wave(1.18f, Group(2f, 4, Right(Flamer), Right(Ripper)), Group(3f, 3, Right(Rifleman), Right(Flamer))),
                    Wave(1.28f, Group(3f, 2, Right(Ripper), Right(Marksman)), Group(3f, 2, Right(Flamer), Right(Ripper)), Group(2f, 1, Right(Gunship))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 92f),
                next = new[] { 3 },
                newGuardX = 99f,
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(123001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.23f, Group(2f, 3, Right(Marksman), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Rifleman), Right(Flamer))),
                    Wave(1.33f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Runner)), Group(3f, 3, Right(Flamer), Right(Ripper)), Group(2f, 1, Right(Gunship))),
                    Wave(1.43f, Group(2f, 2, Right(Runner), Right(Rifleman)), Group(3f, 2, Right(Ripper), Right(Marksman)), Group(3f, 1, Right(Apc)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 125f),
                next = new[] { 4 },
                newGuardX = 132f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, Marksman, HeavyGrenadeMan, Runner, Rifleman, Flamer, Gunship, LobTank }, waveTotalSupply = 37, unitType = 0,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.28f, genPosType = 3,
                },
            },
            new EventPointDescription
            {
                activeX = 142f,
                guardX = 134f,
                tankLimit = new Vector2(126f, 150f),
                cameraLimit = new Vector2(120f, 162f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, Marksman, HeavyGrenadeMan, Runner, Rifleman, Flamer, Gunship, LobTank }, waveTotalSupply = 40, unitType = 0,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.33f, genPosType = 0,
                },
            },
        },
    };
}
