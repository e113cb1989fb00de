// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, normal mission 32 (battle level 45). Stages: random, reinforce, random, random.</summary>
[Mission(100032)]
public static class Mission100032
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100032,
        sceneLimit = new Vector2(-12f, 120f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Helicopter, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = GunTruck, x = 86f, height = 0.6f },
        },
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
                    unitIDs = new[] { Helicopter, GunTruck, Bazooka, Bazooka, HeavyGunner, Flamer, ChainSaw, GrenadeMan, Helicopter }, waveTotalSupply = 50, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.12f, genPosType = 0,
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
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(121001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.27f, Group(2f, 3, Right(GunTruck), Right(Bazooka)), Group(3f, 2, Left(GunTruck), Left(Bazooka))),
                    Wave(1.37f, Group(3f, 4, Right(Bazooka), Right(Bazooka)), Group(3f, 3, Left(Bazooka), Left(Bazooka)), Group(2f, 1, Right(Helicopter))),
                    Wave(1.47f, Group(2f, 5, Right(Bazooka), Right(HeavyGunner)), Group(3f, 4, Left(Bazooka), Left(HeavyGunner)), Group(3f, 1, Right(GunTruck))),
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Helicopter, GunTruck, Bazooka, Bazooka, HeavyGunner, Flamer, ChainSaw, GrenadeMan, Helicopter, GunTruck }, waveTotalSupply = 58, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.42f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Helicopter, GunTruck, Bazooka, Bazooka, HeavyGunner, Flamer, ChainSaw, GrenadeMan, Helicopter, GunTruck }, waveTotalSupply = 62, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.57f, genPosType = 3,
                },
            },
        },
    };
}
