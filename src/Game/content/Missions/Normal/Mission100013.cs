// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, normal mission 13 (battle level 23). Stages: waves, rescue, air, clock.</summary>
[Mission(100013)]
public static class Mission100013
{
    /// <summary>
    /// Registration goes by the attribute's ID and this method's signature; the missionID set below
    /// is not checked against either. Points chain 0, 1, 2, 3, and the clock stage comes last with
    /// quiteOnFinish. The prison is listed in sceneObjects for the whole mission, not in a point,
    /// so only its x ties it to the second stage: 47 lies in that stage's tankLimit of 27 to 51. If
    /// the stage moves, move the prison, the barracks at 45 and genR with it. A wrong template
    /// string would still compile, since it is plain text.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100013,
        sceneLimit = new Vector2(-12f, 129f),
        sceneObjects = new[]
        {
            new SceneObjectDescription { template = "NPC/Prison1", x = 47f, npcMaxHP = 4950f },
        },
        points = new[]
        {
            new EventPointDescription
            {
                // Stages stand 33 apart, guardX 2, 35, 68 and 101, and the last camera range ends
                // at 101 + 28 = 129, the end of sceneLimit. The third stage passes its drones
                // through Sky and its other group through Right, and the second number of the
                // drone group rises 3, 4, 5 over the waves. The closing stage repeats the groups
                // listed here with strength raised by 0.15, so 1.2 becomes 1.35 and 1.3 becomes
                // 1.45. Its aircraftLandXs are guardX - 4, guardX and guardX + 4: 97, 101, 105.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.2f, Group(2f, 3, Right(SawMan), Right(Flamer)), Group(3f, 2, Right(GrenadeMan), Right(BigSaw))),
                    Wave(1.3f, Group(3f, 4, Right(Flamer), Right(Shieldman)), Group(3f, 3, Right(BigSaw), Right(Sniper))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 45f, height = 0f, unitUpGrade = 1.25f },
                },
                waves = new[]
                {
                    Wave(1.25f, Group(2f, 4, Right(Flamer), Right(Shieldman)), Group(3f, 3, Right(GrenadeMan), Right(BigSaw))),
                    Wave(1.35f, Group(3f, 2, Right(Shieldman), Right(GrenadeMan)), Group(3f, 2, Right(BigSaw), Right(Sniper)), Group(3f, 1, Right(HeavyGunner))),
                    Wave(1.25f, Group(2f, 1, Right(Sniper)), Group(2f, 2, Right(Shieldman)), Group(2f, 1, Right(SandDrone))),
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
                    Wave(1.3f, Group(2f, 3, Sky(SandDrone), Sky(Drone)), Group(3f, 3, Right(SawMan), Right(Flamer))),
                    Wave(1.4f, Group(2f, 4, Sky(Drone), Sky(SandDrone)), Group(3f, 3, Right(Flamer), Right(Shieldman))),
                    Wave(1.5f, Group(2f, 5, Sky(SandDrone), Sky(Drone)), Group(3f, 3, Right(Shieldman), Right(GrenadeMan))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 129f),
                quiteOnFinish = true,
                eventPointType = EventPointType.TimeDownFieldWar,
                clock = new ClockDescription { eventPointType = EventPointType.TimeDownFieldWar, totalTime = 48, aircraftLandXs = new[] { 97f, 101f, 105f } },
                waves = new[]
                {
                    Wave(1.35f, Group(2f, 3, Right(SawMan), Right(Flamer)), Group(3f, 2, Right(GrenadeMan), Right(BigSaw))),
                    Wave(1.45f, Group(3f, 4, Right(Flamer), Right(Shieldman)), Group(3f, 3, Right(BigSaw), Right(Sniper))),
                },
            },
        },
    };
}
