using System.Numerics;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>The first battle: build a turret, then upgrade it. Riflemen only, from the right.</summary>
[Mission(100001)]
public static class Mission100001
{
    public static MissionDescription Describe() => new()
    {
        missionID = 100001,
        sceneLimit = new Vector2(-12f, 64f),
        tankBornX = 0f,
        points = new[]
        {
            // The upgrade lesson waits for 40 energy while this point runs: 20 are left after
            // the build and each rifleman brings 2, so the tenth of these thirteen brings it.
            EventPointDescription.Opening(new[]
            {
                Wave(1f, Group(4f, 3, Right(Rifleman))),
                Wave(1f, Group(2f, 3, Right(Rifleman)), Group(4f, 3, Right(Rifleman))),
                Wave(1f, Group(2f, 4, Right(Rifleman))),
            }, tutorialMode: 0),
            new EventPointDescription
            {
                activeX = 44f,
                guardX = 36f,
                tankLimit = new Vector2(28f, 50f),
                cameraLimit = new Vector2(22f, 64f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1f, Group(2f, 4, Right(Rifleman)), Group(5f, 3, Right(Scout))),
                    Wave(1.2f, Group(2f, 4, Right(Rifleman), Right(Scout)), Group(4f, 3, Left(Rifleman))),
                },
            },
        },
    };
}
