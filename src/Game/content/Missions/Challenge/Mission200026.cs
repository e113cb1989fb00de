// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, challenge mission 26 (battle level 38). Short of energy: the battle starts with little energy. Stages: random, air, clock, reinforce, random.</summary>
[Mission(200026)]
public static class Mission200026
{
    /// <summary>
    /// Starts with initialEnergy 80 and links five points by position through next, up to the last,
    /// which sets quiteOnFinish. The base multiplier rises 0.02 a stage, 1.05, 1.07, 1.09, 1.11,
    /// 1.13, with the first and last held in waveEnhance. The two random stages are four steps
    /// apart, and at 3 supply a step 33 becomes 45; FistBrute also joins the second pool. The
    /// reinforcement wave stands outside this scale at 1, and gives its units as plain numbers
    /// where the other groups use imported names, so a renamed or renumbered unit there has to be
    /// changed by hand.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200026,
        sceneLimit = new Vector2(-12f, 174f),
        initialEnergy = 80,
        points = new[]
        {
            new EventPointDescription
            {
                // Points stand 36 apart, from guardX 2 to 146, and each carries its positions as
                // finished numbers, so moving one means working them out again. For the clock
                // stage at 74 that is tank limits 66 to 90, camera 60 to 98, activeX 82, and
                // aircraftLandXs 70, 74 and 78, 4 to either side of guardX. The stage before it
                // must then end with newGuardX 72, 2 short of 74. TimeDownFieldWar appears both on
                // that point and in its ClockDescription and has to agree. The NightBattery at 48
                // sets genR to 45.5, and the last camera limit meets sceneLimit at 174.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 36f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Coilman, IronBlade, SalvoDrone, HeavyGrenadeMan, RocketRifleman, Ripper, Runner, Gunship }, waveTotalSupply = 33, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.05f, genPosType = 0,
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
                    new PlacedEnemyDescription { unitID = NightBattery, x = 48f, height = 0f, unitUpGrade = 1.07f },
                },
                waves = new[]
                {
                    Wave(1.07f, Group(1.5f, 2, Sky(Saucer), Sky(Bomber), Sky(Gunship)), Group(3f, 2, Left(SalvoDrone))),
                    Wave(1.19f, Group(1.5f, 3, Sky(Bomber), Sky(Gunship), Sky(BeamJet)), Group(3f, 2, Left(HeavyGrenadeMan))),
                    Wave(1.07f, Group(2f, 1, Right(HeavyPodGunner)), Group(2f, 2, Right(FistRobot)), Group(2f, 1, Right(Gunship))),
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
                    Wave(1.09f, Group(2f, 1, Right(HeavyGrenadeMan)), Group(2.5f, 5, Left(PackGunner), Left(RocketRifleman), Left(HeavyPodGunner))),
                    Wave(1.21f, Group(2f, 2, Right(LobTank)), Group(2.5f, 4, Right(HeavyPodGunner), Right(Ripper), Right(Marksman)), Group(3f, 2, Right(Gunship), Right(BeamJet))),
                },
            },
            new EventPointDescription
            {
                activeX = 118f,
                guardX = 110f,
                tankLimit = new Vector2(102f, 126f),
                cameraLimit = new Vector2(96f, 134f),
                next = new[] { 4 },
                newGuardX = 144f,
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(123001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.11f, Group(2f, 2, Right(FistBrute)), Group(2.5f, 5, Left(Ripper), Left(Marksman), Left(Runner))),
                    Wave(1.23f, Group(2f, 1, Right(Coilman)), Group(2.5f, 4, Right(Runner), Right(Coilman), Right(IronBlade)), Group(3f, 2, Right(Gunship), Right(BeamJet)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 154f,
                guardX = 146f,
                tankLimit = new Vector2(138f, 162f),
                cameraLimit = new Vector2(132f, 174f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Coilman, IronBlade, SalvoDrone, HeavyGrenadeMan, RocketRifleman, Ripper, Runner, Gunship, FistBrute }, waveTotalSupply = 45, unitType = 0,
                    genTime = 1.2f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.13f, genPosType = 0,
                },
            },
        },
    };
}
