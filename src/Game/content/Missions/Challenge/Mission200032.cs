// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, challenge mission 32 (battle level 45). Against the clock: hold a stage against a clock while waves never stop. Stages: random, clock, random, random.</summary>
[Mission(200032)]
public static class Mission200032
{
    /// <summary>
    /// Three stages draw on a randomWave and the second, at index 1, uses a fixed waves list under
    /// a clock. The random budgets in waveTotalSupply are 36, 42 and 45, which fits 3 more per
    /// stage position with the clock stage counted: 36 + 2 * 3 = 42 for the third. The later two
    /// pools add HeavyMech to the eight units of the first. The last stage differs from the third
    /// in budget, waveEnhance and genPosType, which is 3 instead of 0, so pool edits for one
    /// usually belong in both.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200032,
        sceneLimit = new Vector2(-12f, 120f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // waveEnhance is 1.03 here and 1.13 and 1.18 in the later random stages; the clock
                // stage fills the gap with an opening wave scale of 1.08, shared by its Bunker.
                // That stage gives TimeDownFieldWar both on the point and in the ClockDescription,
                // and the values must agree. Its aircraftLandXs are tied to guardX 32 as 32 - 4,
                // 32 and 32 + 4, and its genR starts 2.5 left of the Bunker at 42. Shifting the
                // stage means shifting these along with activeX, the limits and the newGuardX of
                // 30 set here.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { RocketRifleman, LobTank, FistRobot, PackGunner, Flamer, GrenadeMan, Tracer, SandBomber }, waveTotalSupply = 36, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.03f, genPosType = 0,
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
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 55, aircraftLandXs = new[] { 28f, 32f, 36f } },
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 42f, height = 0f, unitUpGrade = 1.08f },
                },
                waves = new[]
                {
                    Wave(1.08f, Group(2f, 1, Right(RocketRifleman)), Group(2.5f, 5, Left(Bazooka), Left(Flamer), Left(ChainSaw))),
                    Wave(1.2f, Group(2f, 2, Right(LobTank)), Group(2.5f, 4, Right(ChainSaw), Right(GrenadeMan), Right(Rifleman)), Group(3f, 2, Right(CoilJet), Right(AshBomber))),
                    Wave(1.08f, Group(2f, 1, Right(GrenadeMan)), Group(2f, 2, Right(BatteryTruck)), Group(2f, 1, Right(SandBomber))),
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
                    unitIDs = new[] { RocketRifleman, LobTank, FistRobot, PackGunner, Flamer, GrenadeMan, Tracer, SandBomber, HeavyMech }, waveTotalSupply = 42, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.13f, genPosType = 0,
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { RocketRifleman, LobTank, FistRobot, PackGunner, Flamer, GrenadeMan, Tracer, SandBomber, HeavyMech }, waveTotalSupply = 45, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.12f), waveEnhance = 1.18f, genPosType = 3,
                },
            },
        },
    };
}
