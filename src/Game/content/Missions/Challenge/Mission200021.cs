// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, challenge mission 21 (battle level 34). Both flanks: every group comes from both sides at once. Stages: waves, gather, waves, waves.</summary>
[Mission(200021)]
public static class Mission200021
{
    /// <summary>
    /// Chains four points through next, read as positions in the array: 0, 1, 2, 3, where the last
    /// has no next and sets quiteOnFinish. Each Group keeps to one side, so a wave mixes sides only
    /// through its groups: the opening wave goes Right, Left, Right, while the gather point's
    /// second wave is Right throughout. Stages start at 1.2, 1.25, 1.3 and 1.35, and a further wave
    /// adds 0.12, so the last stage climbs 1.35, 1.47, 1.59. The gather point's fourth wave falls
    /// back to its base of 1.25, the same value its placed RocketBattery carries.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200021,
        sceneLimit = new Vector2(-12f, 129f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Points stand 33 apart, at guardX 2, 35, 68 and 101, and a changed spacing has to
                // reach every value derived from it. For 35 the tank limits are 27 to 51, the
                // camera 21 to 59 and activeX 43, which is 8, 16, 14, 24 and 8 away from guardX.
                // newGuardX here is 33, 2 short of the next guardX. The last camera limit ends at
                // 129, level with sceneLimit, where the usual 24 would give 125. On the second
                // point, eventPointType, gather and keepMove are set as a group; the other points
                // leave the three unset.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 1, Right(QuadRocketeer)), Group(2.5f, 3, Left(Rifleman), Left(QuadRocketeer), Left(LaserWalker)), Group(3f, 1, Right(SalvoDrone), Right(Gunship))),
                    Wave(1.32f, Group(2f, 2, Right(LaserWalker)), Group(2.5f, 5, Right(LaserWalker), Right(Artillery), Right(ScoutBlade)), Group(3f, 2, Left(HeavyGrenadeMan))),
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = RocketBattery, x = 45f, height = 0f, unitUpGrade = 1.25f },
                },
                waves = new[]
                {
                    Wave(1.25f, Group(2f, 2, Right(LaserWalker)), Group(2.5f, 4, Left(QuadRocketeer), Left(LaserWalker), Left(Artillery)), Group(3f, 1, Right(SalvoDrone), Right(Gunship))),
                    Wave(1.37f, Group(2f, 1, Right(Artillery)), Group(2.5f, 3, Right(Artillery), Right(ScoutBlade), Right(Ripper))),
                    Wave(1.49f, Group(2f, 2, Right(ScoutBlade)), Group(2.5f, 5, Left(Ripper), Left(HeavyGrenadeMan), Left(Coilman)), Group(3f, 1, Right(SkyBomb), Right(SalvoDrone))),
                    Wave(1.25f, Group(2f, 1, Right(Coilman)), Group(2f, 2, Right(NightBuggy)), Group(2f, 1, Right(SkyBomb))),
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
                waves = new[]
                {
                    Wave(1.3f, Group(2f, 1, Right(Artillery)), Group(2.5f, 5, Left(LaserWalker), Left(Artillery), Left(ScoutBlade)), Group(3f, 1, Right(SalvoDrone), Right(Gunship))),
                    Wave(1.42f, Group(2f, 2, Right(ScoutBlade)), Group(2.5f, 4, Right(ScoutBlade), Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Left(QuadRocketeer)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 129f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.35f, Group(2f, 2, Right(ScoutBlade)), Group(2.5f, 3, Left(Artillery), Left(ScoutBlade), Left(Ripper)), Group(3f, 1, Right(SalvoDrone), Right(Gunship))),
                    Wave(1.47f, Group(2f, 1, Right(NightBuggy)), Group(2.5f, 5, Right(Ripper), Right(HeavyGrenadeMan), Right(Coilman))),
                    Wave(1.59f, Group(2f, 2, Right(IronBlade)), Group(2.5f, 4, Left(Coilman), Left(PodGunner), Left(Flamer)), Group(3f, 1, Right(SkyBomb), Right(SalvoDrone)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
