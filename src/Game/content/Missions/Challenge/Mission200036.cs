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
    /// <summary>
    /// Builds the mission as one nested object with four stages and hands it to the caller. Each
    /// call makes a new description with new arrays, so no state is kept between calls. The stages
    /// form a chain through next, which holds positions in points (1, 2, 3); the last has no next
    /// and sets quiteOnFinish instead. Inserting or moving a stage therefore means renumbering
    /// these links. The first stage gives only a pool and settings for random waves, while the
    /// later ones list fixed waves. Base strength climbs by 0.05 a stage: waveEnhance 0.96, then
    /// first waves of 1.01, 1.06 and 1.11.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200036,
        sceneLimit = new Vector2(-12f, 120f),
        initialEnergy = 80,
        points = new[]
        {
            new EventPointDescription
            {
                // Stage positions hang on guardX and must move together. tankLimit runs from
                // guardX - 8 to guardX + 16, here -6 to 18, and cameraLimit from guardX - 14 to
                // guardX + 24, except that the last stage reaches 92 + 28 = 120, the right end of
                // sceneLimit. Guards stand 30 apart, and newGuardX stops 2 short of the next one:
                // 30 before 32. Later stages put activeX at guardX + 8. The clock stage spreads
                // aircraftLandXs 4 to each side of its guard, 58, 62 and 66 around 62, so moving
                // that stage means moving these too.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Panzer, HeavyMech, Tracer, Sniper, HeavyGrenadeMan, Rifleman, PackGunner, Gunship }, waveTotalSupply = 39, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 0.96f, genPosType = 0,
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
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GunWall, x = 42f, height = 0f, unitUpGrade = 1.01f },
                },
                waves = new[]
                {
                    Wave(1.01f, Group(1.5f, 2, Sky(NightBomber), Sky(Gunship), Sky(HeavyBomber)), Group(3f, 2, Left(Panzer))),
                    Wave(1.13f, Group(1.5f, 3, Sky(Gunship), Sky(HeavyBomber), Sky(NightBomber)), Group(3f, 2, Left(HeavyMech))),
                    Wave(1.01f, Group(2f, 1, Right(Bazooka)), Group(2f, 2, Right(SiegeTank)), Group(2f, 1, Right(Titan))),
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
                    Wave(1.06f, Group(2f, 1, Right(GunTruck)), Group(2.5f, 3, Left(Ripper), Left(HeavyGrenadeMan), Left(Bazooka))),
                    Wave(1.18f, Group(2f, 2, Right(HeavyLob)), Group(2.5f, 5, Right(Bazooka), Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(NightBomber), Right(Gunship))),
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
                    Wave(1.11f, Group(2f, 2, Right(GunMech)), Group(2.5f, 3, Left(Rifleman), Left(BigSaw), Left(PackGunner))),
                    Wave(1.23f, Group(2f, 1, Right(Titan)), Group(2.5f, 5, Right(PackGunner), Right(Panzer), Right(HeavyMech)), Group(3f, 2, Right(NightBomber), Right(Gunship)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
