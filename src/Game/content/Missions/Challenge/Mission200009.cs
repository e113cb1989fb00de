// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Desert, challenge mission 9 (battle level 15). No reinforcements: one long stage of waves that grow stronger each round. Stages: waves, clock.</summary>
[Mission(200009)]
public static class Mission200009
{
    /// <summary>
    /// Sets up a short two-stage battle from fixed waves, returned as a new description on each
    /// call. The first stage leads to the second through next, and the second adds a clock and
    /// closes the chain with quiteOnFinish. Both stages also set waveUpGrade, whose first number
    /// equals the stage's opening wave strength, 1.33 and then 1.38, so keep the two in step when
    /// tuning.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200009,
        sceneLimit = new Vector2(-12f, 63f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // The second stage repeats the first two waves of this one unit for unit with 0.05
                // more strength, 1.33 to 1.38 and 1.45 to 1.5, so a change of units probably
                // belongs in both. Only this stage has a third wave, back at 1.33. Its Bunker
                // stands at 12, with genR 2.5 before it at 9.5. The landing points of the clock
                // stage are its guardX 35 and 4 to either side, 31 and 39.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                genR = new Vector2(9.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Bunker, x = 12f, height = 0f, unitUpGrade = 1.33f },
                },
                waveUpGrade = new Vector2(1.33f, 0.2f),
                waves = new[]
                {
                    Wave(1.33f, Group(2f, 1, Right(Shieldman)), Group(2.5f, 3, Right(Shieldman), Right(Rocketeer), Right(GrenadeMan))),
                    Wave(1.45f, Group(2f, 2, Right(Rocketeer)), Group(2.5f, 5, Right(GrenadeMan), Right(SawMan), Right(Runner)), Group(3f, 2, Right(Runner))),
                    Wave(1.33f, Group(2f, 1, Right(SawMan)), Group(2f, 2, Right(Rifleman)), Group(2f, 1, Right(Buggy))),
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
                waveUpGrade = new Vector2(1.38f, 0.2f),
                waves = new[]
                {
                    Wave(1.38f, Group(2f, 1, Right(Shieldman)), Group(2.5f, 3, Right(Shieldman), Right(Rocketeer), Right(GrenadeMan))),
                    Wave(1.5f, Group(2f, 2, Right(Rocketeer)), Group(2.5f, 5, Right(GrenadeMan), Right(SawMan), Right(Runner)), Group(3f, 2, Right(Runner))),
                },
            },
        },
    };
}
