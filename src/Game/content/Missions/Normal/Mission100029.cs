// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, normal mission 29 (battle level 41). Stages: waves, clock, reinforce, random, random.</summary>
[Mission(100029)]
public static class Mission100029
{
    /// <summary>
    /// Produces a five-stage mission that begins with listed waves, goes on to a timed stage and
    /// one with reinforcements, and ends with two random stages. The next links lead from index 0
    /// to 4, where quiteOnFinish takes their place. The timed stage states TimeDownFieldWar twice,
    /// on the event point and inside its clock, and the two must be kept equal. Reinforcements have
    /// their own wave, separate from the stage's waves array, with its own waveGenTime, lifeTime
    /// and dorpNum. The two sceneEnemies hang on the mission and not on a stage, though their x
    /// values, 49 and 128, fall inside the tank ranges of the second and fifth stages.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100029,
        sceneLimit = new Vector2(-12f, 162f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Runner, x = 49f, height = 0.6f },
            new PlacedEnemyDescription { unitID = PackGunner, x = 128f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // With guardX at 2 and stages 33 apart, the following stage centres its figures on
                // 35: its aircraftLandXs of 31, 35 and 39 are guardX - 4, guardX and guardX + 4,
                // all within its tankLimit of 27 to 51, so they have to shift with it. The two
                // waves here return there with the same groups and only 0.02 more strength, 1.1 to
                // 1.12 and 1.2 to 1.22, before a third wave is added at 1.12. The same step
                // carries on through 1.14 to the random stages' waveEnhance of 1.16 and 1.18,
                // while their waveTotalSupply goes from 37 to 40. The reinforcement wave stays
                // outside this curve at 1.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.1f, Group(2f, 4, Right(Runner), Right(PackGunner)), Group(3f, 3, Right(Marksman), Right(Runner))),
                    Wave(1.2f, Group(3f, 2, Right(PackGunner), Right(RocketRifleman)), Group(3f, 2, Right(Runner), Right(PackGunner)), Group(2f, 1, Right(Bomber))),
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
                    new PlacedEnemyDescription { unitID = Emplacement, x = 45f, height = 0f, unitUpGrade = 1.12f },
                },
                waves = new[]
                {
                    Wave(1.12f, Group(2f, 4, Right(Runner), Right(PackGunner)), Group(3f, 3, Right(Marksman), Right(Runner))),
                    Wave(1.22f, Group(3f, 2, Right(PackGunner), Right(RocketRifleman)), Group(3f, 2, Right(Runner), Right(PackGunner)), Group(2f, 1, Right(Bomber))),
                    Wave(1.12f, Group(2f, 1, Right(Ripper)), Group(2f, 2, Right(FistBrute)), Group(2f, 1, Right(Medic))),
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
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(123001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.14f, Group(2f, 3, Right(RocketRifleman), Right(HeavyPodGunner)), Group(3f, 2, Right(Marksman), Right(Runner))),
                    Wave(1.24f, Group(3f, 4, Right(HeavyPodGunner), Right(Ripper)), Group(3f, 3, Right(Runner), Right(PackGunner)), Group(2f, 1, Right(Bomber))),
                    Wave(1.34f, Group(2f, 2, Right(Ripper), Right(Marksman)), Group(3f, 2, Right(PackGunner), Right(RocketRifleman)), Group(3f, 1, Right(FistRobot)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 125f),
                next = new[] { 4 },
                newGuardX = 132f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { PackGunner, RocketRifleman, HeavyPodGunner, Ripper, Marksman, Runner, BeamJet, LobTank }, waveTotalSupply = 37, unitType = 0,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.16f, genPosType = 3,
                },
            },
            new EventPointDescription
            {
                activeX = 142f,
                guardX = 134f,
                tankLimit = new Vector2(126f, 150f),
                cameraLimit = new Vector2(120f, 162f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { PackGunner, RocketRifleman, HeavyPodGunner, Ripper, Marksman, Runner, BeamJet, LobTank }, waveTotalSupply = 40, unitType = 0,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.18f, genPosType = 0,
                },
            },
        },
    };
}
