// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Night, challenge mission 27 (battle level 39). Fortified: bunkers and barracks stand along the road. Stages: waves, buildings, placed.</summary>
[Mission(200027)]
public static class Mission200027
{
    /// <summary>
    /// Builds the whole mission in one initializer on each call and keeps no state here between
    /// calls. The three points are linked by zero-based position: next = { 1 } leads to the second,
    /// { 2 } to the third, and the third has no next but sets quiteOnFinish. Inserting or
    /// reordering a stage therefore means renumbering those indexes. missionID repeats the number
    /// in the Mission attribute, so the two must change together. sceneLimit holds a left and a
    /// right x bound, not a point; its right end, 108, equals the right cameraLimit of the last
    /// stage.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200027,
        sceneLimit = new Vector2(-12f, 108f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // A stage's positions hang on its guardX. With 41 in the second stage, activeX is
                // 41 + 8 = 49, tankLimit runs from 41 - 8 to 41 + 16 and cameraLimit from 41 - 14
                // to 41 + 24; the last stage stretches its right camera bound to 80 + 28 = 108.
                // newGuardX stops 2 short of the next guardX, 39 against 41, so moving a stage
                // also touches the one before it. This opening stage sets no activeX. The first
                // argument of Wave starts at 1.1, 1.15 and 1.2 by stage, and the placed enemies
                // use their stage's starting value.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.1f, Group(2f, 1, Right(FistRobot)), Group(2.5f, 3, Right(Runner), Right(Coilman), Right(IronBlade)), Group(3f, 1, Right(Saucer), Right(Bomber))),
                    Wave(1.22f, Group(2f, 2, Right(FistBrute)), Group(2.5f, 5, Right(IronBlade), Right(SalvoDrone), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Coilman))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 51f, height = 0f, unitUpGrade = 1.15f },
                    new PlacedEnemyDescription { unitID = Emplacement, x = 54f, height = 0f, unitUpGrade = 1.15f },
                },
                waves = new[]
                {
                    Wave(1.15f, Group(2f, 2, Right(FistBrute)), Group(2.5f, 4, Right(Coilman), Right(IronBlade), Right(SalvoDrone)), Group(3f, 1, Right(Saucer), Right(Bomber))),
                    Wave(1.27f, Group(2f, 1, Right(Coilman)), Group(2.5f, 3, Right(SalvoDrone), Right(HeavyGrenadeMan), Right(PackGunner))),
                    Wave(1.39f, Group(2f, 2, Right(IronBlade)), Group(2.5f, 5, Right(PackGunner), Right(RocketRifleman), Right(HeavyPodGunner)), Group(3f, 1, Right(Gunship), Right(BeamJet))),
                    Wave(1.15f, Group(2f, 1, Right(Ripper)), Group(2f, 2, Right(FistBrute)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = IronBlade, x = 90f, height = 0.6f, unitUpGrade = 1.2f },
                    new PlacedEnemyDescription { unitID = SalvoDrone, x = 93f, height = 0.6f, unitUpGrade = 1.2f },
                    new PlacedEnemyDescription { unitID = FistRobot, x = 96f, height = 0.6f, unitUpGrade = 1.2f },
                },
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 1, Right(Coilman)), Group(2.5f, 5, Right(IronBlade), Right(SalvoDrone), Right(HeavyGrenadeMan)), Group(3f, 1, Right(Saucer), Right(Bomber))),
                    Wave(1.32f, Group(2f, 2, Right(IronBlade)), Group(2.5f, 4, Right(HeavyGrenadeMan), Right(PackGunner), Right(RocketRifleman)), Group(3f, 2, Right(RocketRifleman)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
