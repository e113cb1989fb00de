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
    /// <summary>
    /// Returns the setup of a four-stage battle that starts with initialEnergy 80, built anew on
    /// each call. Each stage is driven by a different mix of fields: a randomWave pool, then fixed
    /// waves beside a Bunker, then waves under a clock, then waves with reinforcements. The next
    /// arrays give the order 0, 1, 2, 3 as positions in points, so inserting or removing a stage
    /// means renumbering them. Base strength steps up by 0.05 a stage, from 1.18 to 1.33, and the
    /// Bunker takes the 1.23 of its own stage.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200006,
        sceneLimit = new Vector2(-12f, 138f),
        initialEnergy = 80,
        points = new[]
        {
            new EventPointDescription
            {
                // With guardX values 36 apart (2, 38, 74, 110), the other positions follow by
                // fixed offsets, such as activeX 74 + 8 = 82. The clock stage names
                // TimeDownFieldWar both on the point and inside clock, so change the two together.
                // Its aircraftLandXs are guardX - 4, guardX and guardX + 4, that is 70, 74 and 78,
                // all inside the tank range of 66 to 90. Waves in a stage normally add 0.12 each,
                // but the third wave of the Bunker stage drops back to the base 1.23. The
                // reinforcement wave has strength 1 and gives its units as raw ids, where the
                // enemy waves use names from MissionCast.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Shieldman, Rocketeer, GrenadeMan, Runner, TwinGunner, Rifleman, Marksman }, waveTotalSupply = 18, unitType = 4,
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
                    Wave(1.23f, Group(2f, 2, Right(Rocketeer)), Group(2.5f, 4, Left(Marksman), Left(Grenadier), Left(Shieldman))),
                    Wave(1.35f, Group(2f, 1, Right(GrenadeMan)), Group(2.5f, 3, Right(Shieldman), Right(Rocketeer), Right(GrenadeMan)), Group(3f, 2, Left(Shieldman))),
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
                    Wave(1.28f, Group(2f, 1, Right(Shieldman)), Group(2.5f, 3, Left(Scout), Left(Marksman), Left(Grenadier))),
                    Wave(1.4f, Group(2f, 2, Right(Rocketeer)), Group(2.5f, 5, Right(Grenadier), Right(Shieldman), Right(Rocketeer))),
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
                    Wave(1.33f, Group(2f, 2, Right(Bike)), Group(2.5f, 3, Left(Shieldman), Left(Rocketeer), Left(GrenadeMan))),
                    Wave(1.45f, Group(2f, 1, Right(Buggy)), Group(2.5f, 5, Right(GrenadeMan), Right(SawMan), Right(Runner)), Group(3f, 2, Left(Runner))),
                },
            },
        },
    };
}
