// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Desert, challenge mission 8 (battle level 13). Ambush: enemies wait in the map and wake as the tank comes. Stages: random, placed, gather.</summary>
[Mission(200008)]
public static class Mission200008
{
    /// <summary>
    /// Produces a three-stage battle in which enemies come from three places: sceneEnemies for the
    /// whole mission, placedEnemies tied to one stage, and the waves or randomWave of each stage.
    /// Calling it only creates and returns data, a new copy each time. The stages run 0, 1, 2
    /// through next; the first uses a random pool, the second four placed enemies plus fixed waves,
    /// and the last a gather area with fixed waves. Strength goes from 1.28 to 1.33 to 1.38, and
    /// the placed enemies of the second stage all carry its 1.33.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200008,
        sceneLimit = new Vector2(-12f, 90f),
        initialEnergy = 170,
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Rifleman, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Scout, x = 56f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // The two sceneEnemies set no unitUpGrade, unlike those placed in a stage. By
                // position, the one at 46 falls in the second stage's tank range of 24 to 48 and
                // the one at 56 in the third's, 54 to 78, so moving a stage means checking them
                // too. In the second stage the placed row is spaced by 2.5 from 39.5 to 47,
                // starting just before activeX 40, and genR begins at 44.5, which is 2.5 before
                // the Bunker. The gather stage sets eventPointType, gather and keepMove together.
                // Its waves go up by 0.12: 1.38, 1.5, 1.62.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Shieldman, Rocketeer, GrenadeMan, Runner, TwinGunner, Rifleman, Marksman }, waveTotalSupply = 20, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.28f, genPosType = 0,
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
                genR = new Vector2(44.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Shieldman, x = 39.5f, height = 0.6f, unitUpGrade = 1.33f },
                    new PlacedEnemyDescription { unitID = Rocketeer, x = 42f, height = 0.6f, unitUpGrade = 1.33f },
                    new PlacedEnemyDescription { unitID = Bike, x = 44.5f, height = 0.6f, unitUpGrade = 1.33f },
                    new PlacedEnemyDescription { unitID = Bunker, x = 47f, height = 0f, unitUpGrade = 1.33f },
                },
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 2, Right(HeavyGunner)), Group(2.5f, 3, Left(Rifleman), Left(Scout), Left(Marksman))),
                    Wave(1.45f, Group(2f, 1, Right(Shieldman)), Group(2.5f, 5, Right(Marksman), Right(Grenadier), Right(Shieldman)), Group(3f, 2, Left(Runner))),
                    Wave(1.33f, Group(2f, 1, Right(DualRocketeer)), Group(2f, 2, Right(Bike))),
                },
            },
            new EventPointDescription
            {
                activeX = 70f,
                guardX = 62f,
                tankLimit = new Vector2(54f, 78f),
                cameraLimit = new Vector2(48f, 90f),
                quiteOnFinish = true,
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(1.38f, Group(2f, 1, Right(Shieldman)), Group(2.5f, 4, Left(Scout), Left(Marksman), Left(Grenadier))),
                    Wave(1.5f, Group(2f, 2, Right(Rocketeer)), Group(2.5f, 3, Right(Grenadier), Right(Shieldman), Right(Rocketeer))),
                    Wave(1.62f, Group(2f, 1, Right(GrenadeMan)), Group(2.5f, 5, Left(Rocketeer), Left(GrenadeMan), Left(SawMan)), Group(3f, 2, Left(Flamer))),
                },
            },
        },
    };
}
