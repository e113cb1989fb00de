// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, normal mission 24 (battle level 37). Stages: random, waves, waves, placed.</summary>
[Mission(100024)]
public static class Mission100024
{
    /// <summary>
    /// Returns a newly built description of four event points linked 0, 1, 2, 3 through next, the
    /// last one closing the chain with quiteOnFinish. Enemies are declared at three levels:
    /// sceneEnemies belongs to the mission as a whole, placedEnemies to a single stage, and waves
    /// or randomWave supply the rest of that stage. The two scene enemies carry no unitUpGrade,
    /// while the stage-placed ones repeat the first Wave argument of their own stage, 1.3 and 1.4.
    /// Stages are 30 apart by guardX (2, 32, 62, 92), and moving one also means checking the scene
    /// enemies at 46 and 86, which are not written relative to any stage.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100024,
        sceneLimit = new Vector2(-12f, 120f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = PodGunner, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = Flamer, x = 86f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // This opening stage has a randomWave and no waves array, so its make-up is given
                // as a pool of eight unitIDs and a waveTotalSupply of 26 instead of listed groups.
                // Its waveEnhance of 1.25 is the first step of the scale that continues in the
                // first Wave argument of the later stages: 1.3, 1.35, 1.4. With stages only 30
                // apart, neighbouring camera ranges overlap by 8 (this one ends at 26, the next
                // starts at 18), while tank ranges leave a gap of 6 (18 to 24). newGuardX, at 30,
                // falls inside the next tankLimit of 24 to 48, and changes to the spacing should
                // keep it there.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Coilman, PodGunner, Flamer, ChainSaw, Rifleman, SalvoDrone }, waveTotalSupply = 26, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.25f, genPosType = 0,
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
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 42f, height = 0f, unitUpGrade = 1.3f },
                },
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 3, Right(Flamer), Right(ChainSaw)), Group(3f, 2, Left(PodGunner), Left(Flamer)), Group(2f, 1, Right(SalvoDrone))),
                    Wave(1.4f, Group(3f, 4, Right(ChainSaw), Right(Rifleman)), Group(3f, 3, Left(Flamer), Left(ChainSaw))),
                    Wave(1.5f, Group(2f, 2, Right(Rifleman), Right(Ripper)), Group(3f, 2, Left(ChainSaw), Left(Rifleman)), Group(3f, 1, Right(IronBlade))),
                    Wave(1.3f, Group(2f, 1, Right(PodGunner)), Group(2f, 2, Right(IronBlade)), Group(2f, 1, Right(Medic))),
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
                waves = new[]
                {
                    Wave(1.35f, Group(2f, 4, Right(ChainSaw), Right(Rifleman)), Group(3f, 3, Left(PodGunner), Left(Flamer)), Group(2f, 1, Right(SalvoDrone))),
                    Wave(1.45f, Group(3f, 2, Right(Rifleman), Right(Ripper)), Group(3f, 2, Left(Flamer), Left(ChainSaw)), Group(3f, 1, Right(Charger)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 100f,
                guardX = 92f,
                tankLimit = new Vector2(84f, 108f),
                cameraLimit = new Vector2(78f, 120f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Rifleman, x = 102f, height = 0.6f, unitUpGrade = 1.4f },
                    new PlacedEnemyDescription { unitID = Ripper, x = 105f, height = 0.6f, unitUpGrade = 1.4f },
                    new PlacedEnemyDescription { unitID = NightBuggy, x = 108f, height = 0.6f, unitUpGrade = 1.4f },
                },
                waves = new[]
                {
                    Wave(1.4f, Group(2f, 2, Right(Rifleman), Right(Ripper)), Group(3f, 2, Left(PodGunner), Left(Flamer)), Group(2f, 1, Right(SalvoDrone))),
                    Wave(1.5f, Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(Flamer), Left(ChainSaw))),
                    Wave(1.6f, Group(2f, 4, Right(HeavyGrenadeMan), Right(Coilman)), Group(3f, 3, Left(ChainSaw), Left(Rifleman)), Group(3f, 1, Right(NightBuggy)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
