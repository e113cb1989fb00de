// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Fortress, normal mission 49 (battle level 63). Stages: waves, elevator, reinforce.</summary>
[Mission(100049)]
public static class Mission100049
{
    /// <summary>
    /// Three points, 33 apart, lead from the start to x = 96, where sceneLimit and the last camera
    /// limit end together. The second point ties its parts to one spot: the elevator's x equals
    /// guardX, 35, so the two must move together, and its floor rises by 1.0, from -0.2 to 0.8. The
    /// scene enemy at 49 stands inside that point's tank limit of 27 to 51; the one at 62 lies
    /// beyond its camera limit of 59 and inside the third point's range of 60 to 84.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100049,
        sceneLimit = new Vector2(-12f, 96f),
        sceneEnemies = new[]
        {
            new PlacedEnemyDescription { unitID = Bazooka, x = 49f, height = 0.6f },
            new PlacedEnemyDescription { unitID = HeavyGrenadeMan, x = 62f, height = 0.6f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // The waves start at 0.97 here, 1.02 in the second point and 1.07 in the third,
                // and gain 0.1 per wave, except that the second point's closing wave drops back to
                // 1.02 as it brings the NightHeavyBomber. The last point ends the chain: it has no
                // next and sets quiteOnFinish. Its reinforcements reuse the Wave builder for the
                // player's own troops, with numeric IDs in place of MissionCast names, a drop
                // every 18 seconds instead of the default 20, and waveUpGrade left at its default.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(0.97f, Group(2f, 3, Right(Bazooka), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Rifleman), Right(ChainSaw))),
                    Wave(1.07f, Group(3f, 4, Right(HeavyGrenadeMan), Right(Ripper)), Group(3f, 3, Right(ChainSaw), Right(HeavyGunner))),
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
                elevator = new ElevatorDescription { x = 35f, width = 8f, fromY = -0.2f, toY = 0.8f, moveSpd = 0.8f, accuracyPoint = true },
                keepMove = true,
                genR = new Vector2(42.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = NightBattery, x = 45f, height = 0f, unitUpGrade = 1.02f },
                },
                waves = new[]
                {
                    Wave(1.02f, Group(2f, 4, Right(HeavyGrenadeMan), Right(Ripper)), Group(3f, 3, Right(Rifleman), Right(ChainSaw))),
                    Wave(1.12f, Group(3f, 2, Right(Ripper), Right(Rifleman)), Group(3f, 2, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 1, Right(AshLauncher))),
                    Wave(1.02f, Group(2f, 1, Right(Ripper)), Group(2f, 2, Right(AshLauncher)), Group(2f, 1, Right(NightHeavyBomber))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 84f),
                cameraLimit = new Vector2(54f, 96f),
                quiteOnFinish = true,
                reinforcements = new ReinforcementDescription { wave = Wave(1f, Group(1f, 0, Right(122001), Right(121001))), waveGenTime = 18f, lifeTime = 60f, dorpNum = 2 },
                waves = new[]
                {
                    Wave(1.07f, Group(2f, 2, Right(Ripper), Right(Rifleman)), Group(3f, 2, Right(Rifleman), Right(ChainSaw))),
                    Wave(1.17f, Group(3f, 3, Right(Rifleman), Right(ChainSaw)), Group(3f, 2, Right(ChainSaw), Right(HeavyGunner))),
                    Wave(1.27f, Group(2f, 4, Right(ChainSaw), Right(HeavyGunner)), Group(3f, 3, Right(HeavyGunner), Right(Bazooka)), Group(2f, 1, Right(RocketMothership)), Group(3f, 1, Right(BarrageLauncher)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
