// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Desert, challenge mission 6 (battle level 9). Short of energy: the battle starts with little energy. Stages: random, waves, clock, reinforce.</summary>
[Mission(200006)]
public static class Mission200006
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200006,
        sceneLimit = new Vector2(-12f, 138f),
        initialEnergy = 80,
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
                    unitIDs = new[] { SawMan, Runner, Flamer, TwinGunner, DualRocketeer, Rifleman, Scout, Marksman, Grenadier }, waveTotalSupply = 18, unitType = 4,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.18f, genPosType = 0,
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
                genR = new Vector2(45.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 48f, height = 0f, unitUpGrade = 1.23f },
                },
                waves = new[]
                {
                    Wave(1.23f, Group(2f, 4, Right(Marksman), Right(Grenadier)), Group(3f, 3, Left(Runner), Left(Flamer))),
                    Wave(1.33f, Group(3f, 5, Right(Grenadier), Right(SawMan)), Group(3f, 4, Left(Flamer), Left(TwinGunner))),
                    Wave(1.43f, Group(2f, 3, Right(SawMan), Right(Runner)), Group(3f, 2, Left(TwinGunner), Left(DualRocketeer)), Group(3f, 1, Right(Buggy))),
                    Wave(1.23f, Group(2f, 1, Right(Flamer)), Group(2f, 2, Right(Marksman))),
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
                    Wave(1.28f, Group(2f, 3, Right(Scout), Right(Marksman)), Group(3f, 2, Left(Runner), Left(Flamer))),
                    Wave(1.38f, Group(3f, 4, Right(Marksman), Right(Grenadier)), Group(3f, 3, Left(Flamer), Left(TwinGunner))),
                },
            },
            new EventPointDescription
            {
                activeX = 118f,
                guardX = 110f,
                tankLimit = new Vector2(102f, 126f),
                cameraLimit = new Vector2(96f, 138f),
                quiteOnFinish = true,
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(121001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 3, Right(SawMan), Right(Runner)), Group(3f, 2, Left(Runner), Left(Flamer))),
                    Wave(1.43f, Group(3f, 4, Right(Runner), Right(Flamer)), Group(3f, 3, Left(Flamer), Left(TwinGunner))),
                    Wave(1.53f, Group(2f, 5, Right(Flamer), Right(TwinGunner)), Group(3f, 4, Left(TwinGunner), Left(DualRocketeer)), Group(3f, 1, Right(Bike))),
                },
            },
        },
    };
}
