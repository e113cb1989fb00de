// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Desert, normal mission 9 (battle level 15). Stages: waves, clock, reinforce, random.</summary>
[Mission(100009)]
public static class Mission100009
{
    /// <summary>
    /// Discover needs this exact shape, a public static Describe() with no parameters, and stores
    /// it as a delegate under the attribute's ID. The four points run 0, 1, 2, 3 through next. The
    /// two sceneEnemies belong to the mission rather than to a point, so their x must be kept in
    /// step with the stages by hand: 49 falls in the second tankLimit, 27 to 51, and 95 in the
    /// fourth, 93 to 117. They set no unitUpGrade, unlike the barracks, whose 1.28 equals the first
    /// number of its stage's opening wave. The last stage uses randomWave in place of listed waves.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100009,
        sceneLimit = new Vector2(-12f, 129f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = SawMan, x = 49f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Runner, x = 95f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // guardX steps by 33 through 2, 35, 68 and 101, and the other positions follow it;
                // this newGuardX is 35 - 2 = 33. In the clock stage the three aircraftLandXs are
                // guardX - 4, guardX and guardX + 4, so 31, 35 and 39, and they must move with the
                // stage. Its eventPointType is written twice, on the point and inside
                // ClockDescription, and both must name the same value. Its first two waves repeat
                // the groups listed here with the first number raised by 0.05, from 1.23 to 1.28
                // and from 1.33 to 1.38; its third drops back to 1.28.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.23f, Group(2f, 2, Right(SawMan), Right(Runner)), Group(3f, 2, Right(Runner), Right(Flamer))),
                    Wave(1.33f, Group(3f, 3, Right(Runner), Right(Flamer)), Group(3f, 2, Right(Flamer), Right(TwinGunner))),
                },
            },
            new EventPointDescription
            {
                activeX = 43f,
                guardX = 35f,
                tankLimit = new Vector2(27f, 51f),
                cameraLimit = new Vector2(21f, 59f),
                next = new[] { 2 },
                newGuardX = 66f,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 48, aircraftLandXs = new[] { 31f, 35f, 39f } },
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 45f, height = 0f, unitUpGrade = 1.28f },
                },
                waves = new[]
                {
                    Wave(1.28f, Group(2f, 2, Right(SawMan), Right(Runner)), Group(3f, 2, Right(Runner), Right(Flamer))),
                    Wave(1.38f, Group(3f, 3, Right(Runner), Right(Flamer)), Group(3f, 2, Right(Flamer), Right(TwinGunner))),
                    Wave(1.28f, Group(2f, 1, Right(TwinGunner)), Group(2f, 2, Right(Grenadier))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 92f),
                next = new[] { 3 },
                newGuardX = 99f,
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(121001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 4, Right(Flamer), Right(TwinGunner)), Group(3f, 3, Right(Runner), Right(Flamer))),
                    Wave(1.43f, Group(3f, 2, Right(TwinGunner), Right(DualRocketeer)), Group(3f, 2, Right(Flamer), Right(TwinGunner))),
                    Wave(1.53f, Group(2f, 3, Right(DualRocketeer), Right(Rifleman)), Group(3f, 2, Right(TwinGunner), Right(DualRocketeer)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 129f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { SawMan, Runner, Flamer, TwinGunner, DualRocketeer, Rifleman, Scout, Marksman, Grenadier, Bike }, waveTotalSupply = 24, unitType = 4,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.38f, genPosType = 3,
                },
            },
        },
    };
}
