// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>CasterZone, challenge mission 44 (battle level 58). Hard pool: random waves from the heavy end of the chapter's pool on a large budget. Stages: random, random, random, random, clock.</summary>
[Mission(200044)]
public static class Mission200044
{
    /// <summary>
    /// Builds a five-stage mission as a new object tree on each call, with the stages chained by
    /// next as zero-based positions in points, from 0 up to 4. The first four stages draw on a
    /// randomWave, given by a list of unit kinds and a waveTotalSupply, and the second also has
    /// fixed waves and a GunWall. The last has no randomWave and no next; it runs on a clock with
    /// fixed waves and sets quiteOnFinish. Supply goes 43, 54, 57, 60 while waveEnhance climbs by
    /// 0.02 a stage from 1.07, and the clock stage carries on at 1.15.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200044,
        sceneLimit = new Vector2(-12f, 150f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Stages repeat every 30 units, with guardX at 2, 32, 62, 92 and 122, and the
                // other positions follow it. For 32, tankLimit is 24 to 48 (minus 8, plus 16),
                // cameraLimit 18 to 56 (minus 14, plus 24) and activeX 40; the newGuardX before it
                // is 30. The last camera range is stretched to 150, the end of sceneLimit. In the
                // clock stage aircraftLandXs are guardX - 4, guardX and guardX + 4, and
                // eventPointType is set on the point and again in its clock, so change both.
                // genR.X sits 2.5 before the GunWall and the StoneEye: 39.5 for 42, 130.5 for 133.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { SiegeTank, HeavyPanzer, Bazooka, PackGunner, Ripper, Sniper, SawMan, Caster }, waveTotalSupply = 43, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.07f, genPosType = 0,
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
                    unitIDs = new[] { Halftrack, NightHalftrack, Coilman, Ripper, HeavyGrenadeMan, Coilman, SawMan, FrostMothership }, waveTotalSupply = 54, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.09f, genPosType = 3,
                },
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = GunWall, x = 42f, height = 0f, unitUpGrade = 1.09f },
                },
                waves = new[]
                {
                    Wave(1.09f, Group(2f, 1, Right(Medic))),
                    Wave(1.09f, Group(2f, 1, Right(Coilman)), Group(2f, 2, Right(SawMan)), Group(2f, 1, Right(FrostMothership)), Group(2f, 2, Right(Medic))),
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
                    unitIDs = new[] { Halftrack, NightHalftrack, Coilman, Ripper, HeavyGrenadeMan }, waveTotalSupply = 57, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.11f, genPosType = 0,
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Halftrack, NightHalftrack, Coilman, Ripper, HeavyGrenadeMan }, waveTotalSupply = 60, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.13f, genPosType = 3,
                },
            },
            new EventPointDescription
            {
                activeX = 130f,
                guardX = 122f,
                tankLimit = new Vector2(114f, 138f),
                cameraLimit = new Vector2(108f, 150f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 40, aircraftLandXs = new[] { 118f, 122f, 126f } },
                genR = new Vector2(130.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = StoneEye, x = 133f, height = 0f, unitUpGrade = 1.15f },
                    new PlacedEnemyDescription { unitID = Crawler, x = 130.5f, height = 0f, unitUpGrade = 1.15f },
                },
                waves = new[]
                {
                    Wave(1.15f, Group(2f, 1, Right(Halftrack)), Group(2.5f, 5, Left(Coilman), Left(Ripper), Left(HeavyGrenadeMan))),
                    Wave(1.27f, Group(2f, 2, Right(NightHalftrack)), Group(2.5f, 4, Right(HeavyGrenadeMan), Right(Sniper), Right(Flamer)), Group(3f, 2, Right(BlastGunship), Right(RocketSaucer))),
                    Wave(1.15f, Group(2f, 1, Right(MixMech)), Group(4f, 2, Left(SiegeTank))),
                },
            },
        },
    };
}
