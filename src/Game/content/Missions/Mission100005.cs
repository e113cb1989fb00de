/*
 * Sets out a three-point battle whose last point both wins and brings a boss besides its waves.
 * That boss also decides the mission's picture, since MissionPictures.MainEnemy looks at the
 * winning point's boss before it counts any other kind.
 */
using System.Numerics;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Everything so far, from both sides, ending with a heavy gunner, his escort and the war machine through a portal.</summary>
[Mission(100005)]
public static class Mission100005
{
    /// <summary>
    /// The middle point hands over through next, an index into points, and its newGuardX of 66
    /// falls inside the last point's tank limits of 60 to 86. The boss portal at x 80 must stay
    /// within that point's camera limits of 54 to 100, or MissionLint reports it. No point sets a
    /// tutorialMode here, which the lint would reject for this mission number.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100005,
        sceneLimit = new Vector2(-12f, 100f),
        points = new[]
        {
            EventPointDescription.Opening(new[]
            {
                Wave(1f, Group(4f, 5, Right(Rifleman), Right(Scout))),
                Wave(1f, Group(2f, 4, Right(Rifleman), Right(Rocketeer)), Group(3f, 3, Left(Scout))),
            }, waveUpGrade: new Vector2(1.3f, 0.2f)),
            new EventPointDescription
            {
                activeX = 44f,
                guardX = 36f,
                tankLimit = new Vector2(28f, 52f),
                cameraLimit = new Vector2(22f, 62f),
                next = new[] { 2 },
                newGuardX = 66f,
                waveUpGrade = new Vector2(1.6f, 0.25f),
                waves = new[]
                {
                    Wave(1f, Group(2f, 6, AnySide(Rifleman), Right(Marksman))),
                    Wave(1f, Group(2f, 4, Right(Rocketeer), Right(Grenadier)), Group(2f, 4, Left(Rifleman), Left(Scout))),
                    Wave(1f, Group(2f, 6, Right(Rifleman), Right(Scout), Right(Rocketeer))),
                },
            },
            new EventPointDescription
            {
                activeX = 76f,
                guardX = 68f,
                tankLimit = new Vector2(60f, 86f),
                cameraLimit = new Vector2(54f, 100f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(80f, 1.2f), genDelayTimer = 20f, enhanceValue = 1f },
                waves = new[]
                {
                    Wave(1.5f, Group(2f, 6, Right(Shieldman), Right(Rifleman), Right(Marksman)), Group(3f, 4, Left(Scout))),
                    Wave(1.6f, Group(2f, 5, Right(Rocketeer), Right(Rifleman)), Group(4f, 1, Right(HeavyGunner)), Group(1f, 4, Right(Rifleman), Left(Scout))),
                },
            },
        },
    };
}
