// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Desert, normal mission 8 (battle level 13). Stages: random, random, gather.</summary>
[Mission(100008)]
public static class Mission100008
{
    /// <summary>
    /// The attribute's 100008 is the key Discover registers, while missionID travels inside the
    /// description, so the two must agree. Three points are linked through next as 0, 1, 2, and the
    /// last ends the chain with quiteOnFinish. The first two fill randomWave and leave waves unset;
    /// the gather stage does the reverse, listing fixed waves and setting eventPointType, gather
    /// and keepMove together. Strength rises by 0.05 a stage: 1.18, 1.23, then 1.28 for the first
    /// fixed wave.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100008,
        sceneLimit = new Vector2(-12f, 90f),
        points = new[]
        {
            new EventPointDescription
            {
                // Stages lie 30 apart, with guardX at 2, 32 and 62, so neighbouring camera ranges
                // overlap by 8: this one ends at 26 and the next begins at 18. newGuardX is the
                // next guardX less 2, giving 30 here. In the second stage the bunker stands at
                // activeX + 2 = 42, genR starts 2.5 before it at 39.5, and its unitUpGrade of 1.23
                // matches waveEnhance. That stage's unitIDs hold Flamer and Marksman twice, so the
                // list is not a set.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { SawMan, Runner, Flamer, TwinGunner, DualRocketeer, Rifleman, Scout, Marksman, Grenadier }, waveTotalSupply = 14, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.18f, genPosType = 0,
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
                    unitIDs = new[] { SawMan, Runner, Flamer, TwinGunner, DualRocketeer, Rifleman, Scout, Marksman, Grenadier, Bike, Flamer, Marksman }, waveTotalSupply = 17, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.23f, genPosType = 3,
                },
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 42f, height = 0f, unitUpGrade = 1.23f },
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
                    Wave(1.28f, Group(2f, 3, Right(Runner), Right(Flamer)), Group(3f, 2, Left(Marksman), Left(Grenadier))),
                    Wave(1.38f, Group(3f, 4, Right(Flamer), Right(TwinGunner)), Group(3f, 3, Left(Grenadier), Left(SawMan)), Group(3f, 1, Right(Buggy))),
                },
            },
        },
    };
}
