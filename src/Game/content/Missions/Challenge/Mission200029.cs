// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, challenge mission 29 (battle level 41). No reinforcements: one long stage of waves that grow stronger each round. Stages: waves, clock.</summary>
[Mission(200029)]
public static class Mission200029
{
    /// <summary>
    /// Two points make up the mission: the first leads to index 1, and the second, which has no
    /// next, sets quiteOnFinish. That second stage names TimeDownFieldWar twice, on the point and
    /// inside its ClockDescription, and the two must stay equal. Its aircraftLandXs are guardX - 4,
    /// guardX and guardX + 4, so 35 gives 31, 35 and 39, all within the tankLimit of 27 to 51.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200029,
        sceneLimit = new Vector2(-12f, 63f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Both stages set waveUpGrade, whose first part equals the scale of the stage's
                // opening wave, 1.2 here and 1.25 in the next; change the two together. The next
                // stage reuses the groups of this stage's first two waves with 0.05 more scale:
                // 1.2 becomes 1.25 and 1.32 becomes 1.37. genR starts at 9.5, which is 2.5 left of
                // the NightBattery at 12.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                genR = new Vector2(9.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = NightBattery, x = 12f, height = 0f, unitUpGrade = 1.2f },
                },
                waveUpGrade = new Vector2(1.2f, 0.2f),
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 1, Right(SalvoDrone)), Group(2.5f, 5, Right(Runner), Right(Coilman), Right(IronBlade)), Group(3f, 1, Right(Gunship), Right(BeamJet))),
                    Wave(1.32f, Group(2f, 2, Right(HeavyGrenadeMan)), Group(2.5f, 4, Right(IronBlade), Right(SalvoDrone), Right(HeavyGrenadeMan)), Group(3f, 2, Right(RocketRifleman))),
                    Wave(1.2f, Group(2f, 1, Right(PackGunner)), Group(2f, 2, Right(Runner)), Group(2f, 1, Right(Saucer))),
                },
            },
            new EventPointDescription
            {
                activeX = 43f,
                guardX = 35f,
                tankLimit = new Vector2(27f, 51f),
                cameraLimit = new Vector2(21f, 63f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 48, aircraftLandXs = new[] { 31f, 35f, 39f } },
                waveUpGrade = new Vector2(1.25f, 0.2f),
                waves = new[]
                {
                    Wave(1.25f, Group(2f, 1, Right(SalvoDrone)), Group(2.5f, 5, Right(Runner), Right(Coilman), Right(IronBlade)), Group(3f, 1, Right(Gunship), Right(BeamJet))),
                    Wave(1.37f, Group(2f, 2, Right(HeavyGrenadeMan)), Group(2.5f, 4, Right(IronBlade), Right(SalvoDrone), Right(HeavyGrenadeMan)), Group(3f, 2, Right(RocketRifleman))),
                },
            },
        },
    };
}
