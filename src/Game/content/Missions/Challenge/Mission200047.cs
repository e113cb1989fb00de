// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, challenge mission 47 (battle level 61). Fortified: bunkers and barracks stand along the road. Stages: waves, buildings, placed, buildings.</summary>
[Mission(200047)]
public static class Mission200047
{
    /// <summary>
    /// Describes four stages played in the order set by next, which holds zero-based positions in
    /// points; the fourth has no next and sets quiteOnFinish. Every stage uses fixed waves, and the
    /// last three also put units on the map through placedEnemies. Buildings stand at height 0 in
    /// the second and fourth stages, while the third places Halftrack, HeavyMech and GrandLauncher
    /// at height 0.6. All wave groups use Right, so no enemy here is set to come by Left or Sky.
    /// Each call builds new arrays, and the id in missionID matches the one in the attribute.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200047,
        sceneLimit = new Vector2(-12f, 147f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // guardX steps by 39: 2, 41, 80, 119. For 80, tankLimit is 72 to 96, cameraLimit
                // 66 to 104 and activeX 88, and newGuardX before it is 78. Camera ranges of
                // neighbouring stages leave a gap of 1, such as 65 to 66; the last ends at 147
                // with sceneLimit. Placed units start at activeX + 2 and go on in steps of 3, so
                // 88 gives 90, 93, 96. genR appears only where a building stands, 2.5 before the
                // first one. Strength starts at 0.97, gains 0.05 a stage and 0.12 a wave, as in
                // 1.12, 1.24, 1.36; the second stage's closing wave drops back to its base, 1.02.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(0.97f, Group(2f, 1, Right(GrandLauncher)), Group(2.5f, 5, Right(ChainSaw), Right(Coilman), Right(Halftrack)), Group(3f, 1, Right(NightHeavyBomber), Right(BlastBomber))),
                    Wave(1.09f, Group(2f, 2, Right(Launcher)), Group(2.5f, 4, Right(Halftrack), Right(HeavyMech), Right(GunMech)), Group(3f, 2, Right(Coilman))),
                },
            },
            new EventPointDescription
            {
                activeX = 49f,
                guardX = 41f,
                tankLimit = new Vector2(33f, 57f),
                cameraLimit = new Vector2(27f, 65f),
                next = new[] { 2 },
                newGuardX = 78f,
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 51f, height = 0f, unitUpGrade = 1.02f },
                    new PlacedEnemyDescription { unitID = NightBattery, x = 54f, height = 0f, unitUpGrade = 1.02f },
                },
                waves = new[]
                {
                    Wave(1.02f, Group(2f, 2, Right(Launcher)), Group(2.5f, 3, Right(Coilman), Right(Halftrack), Right(HeavyMech)), Group(3f, 1, Right(NightHeavyBomber), Right(BlastBomber))),
                    Wave(1.14f, Group(2f, 1, Right(AshLauncher)), Group(2.5f, 5, Right(HeavyMech), Right(GunMech), Right(HeavyGunner))),
                    Wave(1.26f, Group(2f, 2, Right(BarrageLauncher)), Group(2.5f, 4, Right(HeavyGunner), Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 1, Right(RocketMothership), Right(AshHeavyBomber))),
                    Wave(1.02f, Group(2f, 1, Right(Ripper)), Group(2f, 2, Right(AshLauncher)), Group(2f, 1, Right(NightHeavyBomber))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 104f),
                next = new[] { 3 },
                newGuardX = 117f,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Halftrack, x = 90f, height = 0.6f, unitUpGrade = 1.07f },
                    new PlacedEnemyDescription { unitID = HeavyMech, x = 93f, height = 0.6f, unitUpGrade = 1.07f },
                    new PlacedEnemyDescription { unitID = GrandLauncher, x = 96f, height = 0.6f, unitUpGrade = 1.07f },
                },
                waves = new[]
                {
                    Wave(1.07f, Group(2f, 1, Right(AshLauncher)), Group(2.5f, 4, Right(Halftrack), Right(HeavyMech), Right(GunMech)), Group(3f, 1, Right(NightHeavyBomber), Right(BlastBomber))),
                    Wave(1.19f, Group(2f, 2, Right(BarrageLauncher)), Group(2.5f, 3, Right(GunMech), Right(HeavyGunner), Right(Bazooka)), Group(3f, 2, Right(Bazooka)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 127f,
                guardX = 119f,
                tankLimit = new Vector2(111f, 135f),
                cameraLimit = new Vector2(105f, 147f),
                quiteOnFinish = true,
                genR = new Vector2(126.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 129f, height = 0f, unitUpGrade = 1.12f },
                },
                waves = new[]
                {
                    Wave(1.12f, Group(2f, 2, Right(BarrageLauncher)), Group(2.5f, 5, Right(HeavyMech), Right(GunMech), Right(HeavyGunner)), Group(3f, 1, Right(NightHeavyBomber), Right(BlastBomber))),
                    Wave(1.24f, Group(2f, 1, Right(ToxicLauncher)), Group(2.5f, 4, Right(HeavyGunner), Right(Bazooka), Right(HeavyGrenadeMan))),
                    Wave(1.36f, Group(2f, 2, Right(SiegeTank)), Group(2.5f, 3, Right(HeavyGrenadeMan), Right(Ripper), Right(Rifleman)), Group(3f, 1, Right(RocketMothership), Right(AshHeavyBomber)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
