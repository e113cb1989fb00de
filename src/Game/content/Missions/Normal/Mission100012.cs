// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, normal mission 12 (battle level 22). Stages: random, reinforce, random.</summary>
[Mission(100012)]
public static class Mission100012
{
    /// <summary>
    /// Discover reads the ID from the attribute alone, so a copied class that keeps 100012 would be
    /// refused or take this one's place, depending on which full name sorts first. Three points
    /// link 0, 1, 2. The outer two rely on randomWave and list no waves, while the middle one lists
    /// four waves and adds reinforcements. The sceneEnemies sit at 46 and 56, inside the tank
    /// ranges of the second stage, 24 to 48, and the third, 54 to 78.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100012,
        sceneLimit = new Vector2(-12f, 90f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Rifleman, x = 46f, height = 0.6f },
            new PlacedEnemyDescription { unitID = SawMan, x = 56f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // Spacing is 30, so guardX goes 2, 32, 62 and this newGuardX is 32 - 2 = 30. The
                // two random stages share their timing and partEnhance; the later one is harder
                // through waveTotalSupply, 19 against 25, through waveEnhance, 1.15 against 1.25,
                // and through DesertBuggy at the end of unitIDs. Between them the middle stage
                // climbs 1.2, 1.3, 1.4 and then returns to 1.2 for its fourth wave. The bunker's
                // unitUpGrade uses that same 1.2, so adjust both when retuning the stage.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 30f,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { GrenadeMan, BigSaw, Sniper, Tracer, Rifleman, SawMan, Flamer, Shieldman, Drone }, waveTotalSupply = 19, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.15f, genPosType = 0,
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
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(123001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                genR = new Vector2(39.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 42f, height = 0f, unitUpGrade = 1.2f },
                },
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 3, Right(SawMan), Right(Flamer)), Group(3f, 2, Left(SawMan), Left(Flamer)), Group(2f, 1, Right(Drone))),
                    Wave(1.3f, Group(3f, 4, Right(Flamer), Right(Shieldman)), Group(3f, 3, Left(Flamer), Left(Shieldman))),
                    Wave(1.4f, Group(2f, 2, Right(Shieldman), Right(GrenadeMan)), Group(3f, 2, Left(Shieldman), Left(GrenadeMan)), Group(3f, 1, Right(ScoutGun))),
                    Wave(1.2f, Group(2f, 1, Right(BigSaw)), Group(2f, 2, Right(Flamer)), Group(2f, 1, Right(Drone))),
                },
            },
            new EventPointDescription
            {
                activeX = 70f,
                guardX = 62f,
                tankLimit = new Vector2(54f, 78f),
                cameraLimit = new Vector2(48f, 90f),
                quiteOnFinish = true,
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { GrenadeMan, BigSaw, Sniper, Tracer, Rifleman, SawMan, Flamer, Shieldman, Drone, DesertBuggy }, waveTotalSupply = 25, unitType = 4,
                    genTime = 1.4f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.08f), waveEnhance = 1.25f, genPosType = 0,
                },
            },
        },
    };
}
