// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, challenge mission 28 (battle level 40). Ambush: enemies wait in the map and wake as the tank comes. Stages: random, placed, placed, waves.</summary>
[Mission(200028)]
public static class Mission200028
{
    /// <summary>
    /// Enemies are described at two levels here. The two in sceneEnemies belong to the mission as a
    /// whole and set no unitUpGrade, so they keep that field's default, while those in a stage's
    /// placedEnemies carry the stage's own scale, 1.2 or 1.25. The Marksman at 46 stands inside the
    /// second stage's tankLimit of 24 to 48. The Runner at 86 lies past the third stage's tank
    /// bound of 78 and just inside the fourth's, which starts at 84. Moving a stage leaves both
    /// behind unless their x values are edited too.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200028,
        sceneLimit = new Vector2(-12f, 120f),
        initialEnergy = 170,
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Marksman, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Runner, x = 86f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // Stages stand 30 apart, with guardX at 2, 32, 62 and 92, and newGuardX is 2 less
                // than the guardX it leads to. The last camera bound, 92 + 28 = 120, must agree
                // with sceneLimit. This stage gives a randomWave in place of a waves list, so its
                // strength sits in waveEnhance: 1.15 here, followed by opening wave scales of 1.2,
                // 1.25 and 1.3. In the second stage genR starts at 44.5, which is 2.5 left of the
                // NightBattery at 47, the one placed enemy there with height 0; move them
                // together.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Coilman, IronBlade, SalvoDrone, HeavyGrenadeMan, RocketRifleman, Ripper, Runner, Gunship }, waveTotalSupply = 34, unitType = 0,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.15f, genPosType = 0,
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
                genR = new Vector2(44.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = IronBlade, x = 39.5f, height = 0.6f, unitUpGrade = 1.2f },
                    new PlacedEnemyDescription { unitID = SalvoDrone, x = 42f, height = 0.6f, unitUpGrade = 1.2f },
                    new PlacedEnemyDescription { unitID = FistBrute, x = 44.5f, height = 0.6f, unitUpGrade = 1.2f },
                    new PlacedEnemyDescription { unitID = NightBattery, x = 47f, height = 0f, unitUpGrade = 1.2f },
                },
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 2, Right(IronBlade)), Group(2.5f, 5, Left(RocketRifleman), Left(HeavyPodGunner), Left(Ripper))),
                    Wave(1.32f, Group(2f, 1, Right(SalvoDrone)), Group(2.5f, 4, Right(Ripper), Right(Marksman), Right(Runner)), Group(3f, 2, Right(Saucer), Right(Bomber))),
                    Wave(1.2f, Group(2f, 1, Right(Marksman)), Group(2f, 2, Right(BeamJet))),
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = SalvoDrone, x = 72f, height = 0.6f, unitUpGrade = 1.25f },
                    new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 75f, height = 0.6f, unitUpGrade = 1.25f },
                    new PlacedEnemyDescription { unitID = FistBrute, x = 78f, height = 0.6f, unitUpGrade = 1.25f },
                },
                waves = new[]
                {
                    Wave(1.25f, Group(2f, 1, Right(SalvoDrone)), Group(2.5f, 3, Left(HeavyPodGunner), Left(Ripper), Left(Marksman))),
                    Wave(1.37f, Group(2f, 2, Right(HeavyGrenadeMan)), Group(2.5f, 5, Right(Marksman), Right(Runner), Right(Coilman)), Group(3f, 2, Right(Saucer), Right(Bomber))),
                    Wave(1.49f, Group(2f, 1, Right(LobTank)), Group(2.5f, 4, Left(Coilman), Left(IronBlade), Left(SalvoDrone)), Group(3f, 2, Left(HeavyPodGunner)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 2, Right(HeavyGrenadeMan)), Group(2.5f, 4, Left(Ripper), Left(Marksman), Left(Runner))),
                    Wave(1.42f, Group(2f, 1, Right(LobTank)), Group(2.5f, 3, Right(Runner), Right(Coilman), Right(IronBlade)), Group(3f, 2, Right(Saucer), Right(Bomber)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
