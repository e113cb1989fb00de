// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, challenge mission 25 (battle level 37). Air raid: the chapter's air kinds drop from the sky. Stages: waves, air, random, gather, boss.</summary>
[Mission(200025)]
public static class Mission200025
{
    /// <summary>
    /// Chains five points by position, 0 to 4, with quiteOnFinish on the boss stage that ends them.
    /// The base multiplier rises 0.02 a stage: 1.4, 1.42, 1.44, 1.46, 1.48, the third as
    /// waveEnhance of the random stage. A further wave adds 0.12, as in 1.46, 1.58, 1.7. In the air
    /// stage the first two waves open with a Sky group, whose second number goes from 2 to 3 and
    /// whose three kinds are the same in rotated order, followed by a ground group from the Right.
    /// The third wave has no Sky group, returns to 1.42 and brings its Gunship in from the Right.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200025,
        sceneLimit = new Vector2(-12f, 162f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Points stand 33 apart, at guardX 2, 35, 68, 101 and 134, and the other positions
                // are offsets from these. For 101 that gives tank limits 93 to 117, camera 87 to
                // 125, and activeX 109. Only the last camera limit departs from this, ending at
                // 162 with sceneLimit where the offset would give 158, so adding a stage means
                // moving that longer limit to the new last point. newGuardX is 2 below the next
                // guardX. The boss is born at 146, 12 past its guardX, and its enhanceValue of
                // 0.28 is separate from the 1.48 of its wave.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.4f, Group(2f, 1, Right(LaserWalker)), Group(2.5f, 4, Right(Flamer), Right(ChainSaw), Right(Rifleman)), Group(3f, 1, Right(SalvoDrone), Right(Gunship))),
                    Wave(1.52f, Group(2f, 2, Right(Artillery)), Group(2.5f, 3, Right(Rifleman), Right(QuadRocketeer), Right(LaserWalker)), Group(3f, 2, Right(HeavyGrenadeMan))),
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
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 45f, height = 0f, unitUpGrade = 1.42f },
                },
                waves = new[]
                {
                    Wave(1.42f, Group(1.5f, 2, Sky(SalvoDrone), Sky(Gunship), Sky(SkyBomb)), Group(3f, 2, Right(LaserWalker))),
                    Wave(1.54f, Group(1.5f, 3, Sky(Gunship), Sky(SkyBomb), Sky(SalvoDrone)), Group(3f, 2, Right(Artillery))),
                    Wave(1.42f, Group(2f, 1, Right(HeavyGrenadeMan)), Group(2f, 2, Right(Rifleman)), Group(2f, 1, Right(Gunship))),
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { QuadRocketeer, LaserWalker, Artillery, ScoutBlade, HeavyGrenadeMan, PodGunner, ChainSaw, SkyBomb, Charger }, waveTotalSupply = 38, unitType = 0,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 1.44f, genPosType = 0,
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(1.46f, Group(2f, 2, Right(NightBuggy)), Group(2.5f, 4, Right(QuadRocketeer), Right(LaserWalker), Right(Artillery)), Group(3f, 1, Right(SalvoDrone), Right(Gunship))),
                    Wave(1.58f, Group(2f, 1, Right(IronBlade)), Group(2.5f, 3, Right(Artillery), Right(ScoutBlade), Right(Ripper))),
                    Wave(1.7f, Group(2f, 2, Right(Charger)), Group(2.5f, 5, Right(Ripper), Right(HeavyGrenadeMan), Right(Coilman)), Group(3f, 1, Right(SkyBomb), Right(SalvoDrone)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 142f,
                guardX = 134f,
                tankLimit = new Vector2(126f, 150f),
                cameraLimit = new Vector2(120f, 162f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = BlastTitan, bornPos = new Vector2(146f, 1.2f), genDelayTimer = 3f, enhanceValue = 0.28f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(1.48f, Group(2f, 2, Right(Artillery)), Group(2.5f, 5, Left(ChainSaw), Left(Rifleman), Left(QuadRocketeer)), Group(3f, 1, Right(SalvoDrone), Right(Gunship))),
                },
            },
        },
    };
}
