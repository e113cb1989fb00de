// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, challenge mission 34 (battle level 47). Hard pool: random waves from the heavy end of the chapter's pool on a large budget. Stages: random, random, waves.</summary>
[Mission(200034)]
public static class Mission200034
{
    /// <summary>
    /// A stage gets its enemies from either a randomWave or a waves list: the first two use the
    /// former and the last the latter. placedEnemies can go with either, as the second stage shows
    /// by pairing its RocketBattery with a random pool. The strength has a different field in each
    /// form, waveEnhance 1.13 and 1.18, then 1.23 as the first argument of the opening Wave, and
    /// keeps its 0.05 step across the change.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200034,
        sceneLimit = new Vector2(-12f, 102f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // The pool here shares only Flamer and Tracer with the next stage's, so a change
                // to one list does not carry over to the other. The budget rises from 37 to 48
                // between them, while genTime, partGenTime and partEnhance stay the same. The next
                // stage also sets genPosType to 3 and starts genR at 45.5, which is 2.5 left of
                // the battery at 48. newGuardX 36 is 2 short of that stage's guardX, 38.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { RocketRifleman, LobTank, FistRobot, PackGunner, Flamer, GrenadeMan, Tracer, SandBomber }, waveTotalSupply = 37, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.13f, genPosType = 0,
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
                    unitIDs = new[] { Panzer, RocketTruck, BatteryTruck, HeavyMech, Bazooka, Flamer, ChainSaw, Bazooka, Tracer, SandGunship }, waveTotalSupply = 48, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.18f, genPosType = 3,
                },
                genR = new Vector2(45.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = RocketBattery, x = 48f, height = 0f, unitUpGrade = 1.18f },
                },
            },
            new EventPointDescription
            {
                activeX = 82f,
                guardX = 74f,
                tankLimit = new Vector2(66f, 90f),
                cameraLimit = new Vector2(60f, 102f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.23f, Group(2f, 1, Right(BatteryTruck)), Group(2.5f, 3, Left(ChainSaw), Left(GrenadeMan), Left(Rifleman))),
                    Wave(1.35f, Group(2f, 2, Right(HeavyMech)), Group(2.5f, 5, Right(Rifleman), Right(Tracer), Right(RocketRifleman)), Group(3f, 2, Right(SandBomber), Right(SandGunship))),
                    Wave(1.47f, Group(2f, 1, Right(RocketRifleman)), Group(2.5f, 4, Left(RocketRifleman), Left(LobTank), Left(FistRobot)), Group(3f, 2, Left(Bazooka)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
