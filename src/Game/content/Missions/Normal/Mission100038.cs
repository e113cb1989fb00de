// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, normal mission 38 (battle level 52). Stages: random, random, gather.</summary>
[Mission(100038)]
public static class Mission100038
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100038,
        sceneLimit = new Vector2(-12f, 102f),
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
                    unitIDs = new[] { Panzer, HeavyPanzer, SiegeTank, Ripper, HeavyGrenadeMan, Bazooka, Medic, Walker, AirCannon }, waveTotalSupply = 56, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.24f, genPosType = 0,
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Panzer, HeavyPanzer, SiegeTank, Ripper, HeavyGrenadeMan, Bazooka, Medic, Walker, AirCannon, Panzer }, waveTotalSupply = 60, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.39f, genPosType = 3,
                },
            },
            new EventPointDescription
            {
                activeX = 82f,
                guardX = 74f,
                tankLimit = new Vector2(66f, 90f),
                cameraLimit = new Vector2(60f, 102f),
                quiteOnFinish = true,
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(1.54f, Group(2f, 4, Right(Panzer), Right(HeavyPanzer)), Group(3f, 3, Left(Ripper), Left(HeavyGrenadeMan))),
                    Wave(1.64f, Group(3f, 5, Right(HeavyPanzer), Right(SiegeTank)), Group(3f, 4, Left(HeavyGrenadeMan), Left(Bazooka)), Group(2f, 1, Right(Helicopter)), Group(3f, 1, Right(HeavyPanzer))),
                },
            },
        },
    };
}
