// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, normal mission 48 (battle level 62). Stages: random, random, gather, waves, waves.</summary>
[Mission(100048)]
public static class Mission100048
{
    /// <summary>
    /// Five points stand 30 apart, with activeX at 40, 70, 100 and 130 after an opening that fits
    /// the same spacing at 10. The first two give a randomWave and no fixed waves; the other three
    /// list their waves by hand. Strength carries across both kinds: waveEnhance is 0.92 and 0.94,
    /// then the opening waves go on with 0.96, 0.98 and 1.0, while later waves in a point add 0.1
    /// each. A change to one point's strength therefore breaks a climb of 0.02 that runs through
    /// the mission. From the third point on, groups come from Left as well as Right.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100048,
        sceneLimit = new Vector2(-12f, 150f),
        points = new[]
        {
            new EventPointDescription
            {
                // The pool here lists seven IDs once each, so they share the draw evenly. The
                // second point's pool has eleven entries for nine kinds: HeavyGrenadeMan and
                // AshHeavyBomber stand there twice and weigh 2 in 11 each, so removing what looks
                // like a duplicate changes the odds. Its supply also grows from 39 to 42. Fields
                // left out keep the defaults of RandomWaveDescription, among them the TRAIL action
                // mode and random unit size. The Emplacement placed in the second point has
                // unitUpGrade 0.94, equal to that point's waveEnhance, and stands 2.5 right of
                // genR's first value, 42 against 39.5.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { HeavyGunner, Bazooka, HeavyGrenadeMan, Ripper, Rifleman, ChainSaw, AshHeavyBomber }, waveTotalSupply = 39, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 0.92f, genPosType = 0,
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
                    unitIDs = new[] { HeavyGunner, Bazooka, HeavyGrenadeMan, Ripper, Rifleman, ChainSaw, AshHeavyBomber, GrandLauncher, HeavyGrenadeMan, Launcher, AshHeavyBomber }, waveTotalSupply = 42, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 0.94f, genPosType = 3,
                },
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Emplacement, x = 42f, height = 0f, unitUpGrade = 0.94f },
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(0.96f, Group(2f, 4, Right(HeavyGrenadeMan), Right(Ripper)), Group(3f, 3, Left(Bazooka), Left(HeavyGrenadeMan)), Group(2f, 1, Right(AshHeavyBomber))),
                    Wave(1.06f, Group(3f, 2, Right(Ripper), Right(Rifleman)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Ripper)), Group(3f, 1, Right(AshLauncher)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 116f),
                next = new[] { 4 },
                newGuardX = 120f,
                waves = new[]
                {
                    Wave(0.98f, Group(2f, 2, Right(Ripper), Right(Rifleman)), Group(3f, 2, Left(Bazooka), Left(HeavyGrenadeMan)), Group(2f, 1, Right(AshHeavyBomber))),
                    Wave(1.08f, Group(3f, 3, Right(Rifleman), Right(ChainSaw)), Group(3f, 2, Left(HeavyGrenadeMan), Left(Ripper))),
                    Wave(1.18f, Group(2f, 4, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 3, Left(Ripper), Left(Rifleman)), Group(3f, 1, Right(BarrageLauncher)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 130f,
                guardX = 122f,
                tankLimit = new Vector2(114f, 138f),
                cameraLimit = new Vector2(108f, 150f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1f, Group(2f, 3, Right(Rifleman), Right(ChainSaw)), Group(3f, 2, Left(Bazooka), Left(HeavyGrenadeMan)), Group(2f, 1, Right(AshHeavyBomber))),
                    Wave(1.1f, Group(3f, 4, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 3, Left(HeavyGrenadeMan), Left(Ripper)), Group(3f, 1, Right(ToxicLauncher)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
