// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, normal mission 35 (battle level 49). Stages: waves, random, random, boss.</summary>
[Mission(100035)]
public static class Mission100035
{
    /// <summary>
    /// Creates a separate mission object on each call and links its four stages by next values 1, 2
    /// and 3, which match positions in points. The final stage omits next and newGuardX and sets
    /// quiteOnFinish. That stage pairs the boss with a single scripted wave. The boss's bornPos x
    /// of 131 is guardX 119 + 12 and lies inside the tank range of 111 to 135, so it must shift if
    /// the stage does. Its enhanceValue of 1.2 is set on its own and is not the wave's 1.23.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100035,
        sceneLimit = new Vector2(-12f, 147f),
        points = new[]
        {
            new EventPointDescription
            {
                // Stages lie 39 apart, so guardX runs 2, 41, 80, 119 and newGuardX here is 41 - 2
                // = 39. At this spacing the camera windows do not overlap: this one ends at 26 and
                // the next starts at 27. Strength climbs 0.05 a stage from 1.08. The second stage
                // holds both a randomWave and scripted waves, and its 1.13 is repeated in
                // waveEnhance, the battery's unitUpGrade and both waves, so a change of strength
                // touches four values. The random supply gains 3 from that stage to the next, 35
                // to 38.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.08f, Group(2f, 4, Right(Tracer), Right(Bazooka)), Group(3f, 3, Right(Rifleman), Right(Tracer))),
                    Wave(1.18f, Group(3f, 2, Right(Bazooka), Right(Flamer)), Group(3f, 2, Right(Tracer), Right(Bazooka)), Group(2f, 1, Right(SandGunship))),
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Bazooka, Flamer, ChainSaw, GrenadeMan, Rifleman, Tracer, SandGunship, Panzer, Rifleman, HeavyMech }, waveTotalSupply = 35, unitType = 0,
                    genTime = 1.1f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.13f, genPosType = 3,
                },
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = RocketBattery, x = 51f, height = 0f, unitUpGrade = 1.13f },
                },
                waves = new[]
                {
                    Wave(1.13f, Group(2f, 1, Right(Medic))),
                    Wave(1.13f, Group(2f, 1, Right(Rifleman)), Group(2f, 2, Right(HeavyMech)), Group(2f, 1, Right(Medic))),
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Bazooka, Flamer, ChainSaw, GrenadeMan, Rifleman, Tracer, SandGunship, Panzer }, waveTotalSupply = 38, unitType = 0,
                    genTime = 1.1f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.18f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 127f,
                guardX = 119f,
                tankLimit = new Vector2(111f, 135f),
                cameraLimit = new Vector2(105f, 147f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = Mothership, bornPos = new Vector2(131f, 1.2f), genDelayTimer = 3f, enhanceValue = 1.2f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.23f, Group(2f, 2, Right(Bazooka), Right(Flamer)), Group(3f, 2, Left(Rifleman), Left(Tracer))),
                },
            },
        },
    };
}
