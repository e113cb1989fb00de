// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, challenge mission 36 (battle level 50). Short of energy: the battle starts with little energy. Stages: random, air, clock, reinforce.</summary>
[Mission(200036)]
public static class Mission200036
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200036,
        sceneLimit = new Vector2(-12f, 120f),
        initialEnergy = 40,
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
                    unitIDs = new[] { Panzer, HeavyPanzer, SiegeTank, Ripper, HeavyGrenadeMan, Bazooka, Medic, Walker, AirCannon }, waveTotalSupply = 63, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.25f, genPosType = 0,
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
                waves = new[]
                {
                    Wave(1.4f, Group(2f, 3, Sky(AirCannon), Sky(Helicopter)), Group(3f, 3, Right(HeavyGrenadeMan), Right(Bazooka))),
                    Wave(1.5f, Group(2f, 4, Sky(Helicopter), Sky(AirCannon)), Group(3f, 3, Right(Bazooka), Right(Medic))),
                    Wave(1.6f, Group(2f, 5, Sky(AirCannon), Sky(Helicopter)), Group(3f, 3, Right(Medic), Right(Walker))),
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
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 40, aircraftLandXs = new[] { 58f, 62f, 66f } },
                waves = new[]
                {
                    Wave(1.55f, Group(2f, 4, Right(HeavyGrenadeMan), Right(Bazooka)), Group(3f, 3, Left(Bazooka), Left(Medic)), Group(2f, 2, Right(AirCannon))),
                    Wave(1.65f, Group(3f, 5, Right(Bazooka), Right(Medic)), Group(3f, 4, Left(Medic), Left(Walker))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(124001), Right(123001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.7f, Group(2f, 4, Right(Walker), Right(Panzer)), Group(3f, 3, Left(Bazooka), Left(Medic)), Group(2f, 2, Right(AirCannon))),
                    Wave(1.8f, Group(3f, 5, Right(Panzer), Right(HeavyPanzer)), Group(3f, 4, Left(Medic), Left(Walker))),
                    Wave(1.9f, Group(2f, 6, Right(HeavyPanzer), Right(SiegeTank)), Group(3f, 5, Left(Walker), Left(Panzer)), Group(3f, 1, Right(Panzer))),
                },
            },
        },
    };
}
