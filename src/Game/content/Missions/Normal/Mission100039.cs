// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, normal mission 39 (battle level 53). Stages: waves, clock, reinforce, random.</summary>
[Mission(100039)]
public static class Mission100039
{
    /// <summary>
    /// Returns a new four-stage mission on each call, linked by next values 1, 2 and 3 that match
    /// positions in points; the last stage sets quiteOnFinish instead. The second stage combines a
    /// clock with a placed battery and scripted waves. Its event type is set on both the stage and
    /// the ClockDescription and must stay the same in both, and its landing positions 37, 41 and 45
    /// centre on guardX 41. Scene enemies at 55 and 113 fall in the tank ranges of the second
    /// stage, 33 to 57, and the fourth, 111 to 135.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100039,
        sceneLimit = new Vector2(-12f, 147f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Rifleman, x = 55f, height = 0.6f },
            new PlacedEnemyDescription { unitID = BigSaw, x = 113f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // Stages lie 39 apart, so guardX runs 2, 41, 80, 119 and newGuardX here is 41 - 2
                // = 39, past this tank range's end at 18 and inside the next range, which starts
                // at 33. Strength opens each stage 0.05 higher: 1.01, 1.06, 1.11, then waveEnhance
                // 1.16. Scripted waves add 0.1 each, except the clock stage's third, which returns
                // to 1.06. The reinforcement wave stays at strength 1 although its stage starts at
                // 1.11. The final camera edge, 119 + 28 = 147, has to match sceneLimit.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.01f, Group(2f, 2, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(BigSaw), Right(PackGunner)), Group(2f, 1, Right(HeavyBomber))),
                    Wave(1.11f, Group(3f, 3, Right(BigSaw), Right(PackGunner)), Group(3f, 2, Right(PackGunner), Right(Ripper))),
                },
            },
            new EventPointDescription
            {
                activeX = 49f,
                guardX = 41f,
                tankLimit = new Vector2(33f, 57f),
                cameraLimit = new Vector2(27f, 65f),
                next = new[] { 2 },
                newGuardX = 78f,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 64, aircraftLandXs = new[] { 37f, 41f, 45f } },
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = NightBattery, x = 51f, height = 0f, unitUpGrade = 1.06f },
                },
                waves = new[]
                {
                    Wave(1.06f, Group(2f, 2, Right(Rifleman), Right(BigSaw)), Group(3f, 2, Right(BigSaw), Right(PackGunner)), Group(2f, 1, Right(HeavyBomber))),
                    Wave(1.16f, Group(3f, 3, Right(BigSaw), Right(PackGunner)), Group(3f, 2, Right(PackGunner), Right(Ripper))),
                    Wave(1.06f, Group(2f, 1, Right(Rifleman)), Group(2f, 2, Right(GunTruck)), Group(2f, 1, Right(HeavyBomber))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 104f),
                next = new[] { 3 },
                newGuardX = 117f,
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(124001), Right(123001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.11f, Group(2f, 4, Right(PackGunner), Right(Ripper)), Group(3f, 3, Right(BigSaw), Right(PackGunner)), Group(2f, 1, Right(HeavyBomber))),
                    Wave(1.21f, Group(3f, 2, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Right(PackGunner), Right(Ripper))),
                    Wave(1.31f, Group(2f, 3, Right(HeavyGrenadeMan), Right(Bazooka)), Group(3f, 2, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 1, Right(Titan)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 127f,
                guardX = 119f,
                tankLimit = new Vector2(111f, 135f),
                cameraLimit = new Vector2(105f, 147f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Bazooka, Rifleman, BigSaw, PackGunner, HeavyBomber, HeavyPanzer }, waveTotalSupply = 43, unitType = 4,
                    genTime = 1.1f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.16f, genPosType = 3,
                },
            },
        },
    };
}
