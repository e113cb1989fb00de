// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Snow, normal mission 11 (battle level 21). Stages: waves, gather, waves, waves, placed.</summary>
[Mission(100011)]
public static class Mission100011
{
    /// <summary>
    /// The method is reached through the delegate Discover makes, so renaming it or giving it a
    /// parameter drops the mission into Refused without a build error. Points run 0 to 4 through
    /// next. The unit pairs slide along one sequence: each stage's opening wave starts its first
    /// group one pair later than the stage before, from Tracer and Rifleman to Rifleman and SawMan,
    /// then SawMan and Flamer. The second group instead restarts at Sniper and Tracer in each
    /// opening wave. Every second wave also carries one Drone, sent with Right. Strength grows
    /// slowly, by 0.02 a stage, from 1.1 to 1.18.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 100011,
        sceneLimit = new Vector2(-12f, 186f),
        points = new[]
        {
            new EventPointDescription
            {
                // guardX runs 2, 41, 80, 119, 158, and limits are offsets from it; this camera
                // range ends at 26 and the next begins at 27, so the ranges nearly touch without
                // overlapping. The second stage is the gather one: eventPointType, gather and
                // keepMove are set together there, yet it keeps its next and newGuardX because the
                // mission goes on. Its barracks at 51 is activeX + 2, with genR starting 2.5
                // before it at 48.5, and its third wave falls back to the stage's base of 1.12. In
                // the last stage the third wave goes on up instead, 1.18, 1.28, 1.38.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(1.1f, Group(2f, 4, Right(Tracer), Right(Rifleman)), Group(3f, 3, Right(Sniper), Right(Tracer))),
                    Wave(1.2f, Group(3f, 2, Right(Rifleman), Right(SawMan)), Group(3f, 2, Right(Tracer), Right(Rifleman)), Group(2f, 1, Right(Drone))),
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                genR = new Vector2(48.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 51f, height = 0f, unitUpGrade = 1.12f },
                },
                waves = new[]
                {
                    Wave(1.12f, Group(2f, 2, Right(Rifleman), Right(SawMan)), Group(3f, 2, Right(Sniper), Right(Tracer))),
                    Wave(1.22f, Group(3f, 3, Right(SawMan), Right(Flamer)), Group(3f, 2, Right(Tracer), Right(Rifleman)), Group(2f, 1, Right(Drone)), Group(3f, 1, Right(DesertBuggy))),
                    Wave(1.12f, Group(2f, 1, Right(GrenadeMan)), Group(2f, 2, Right(SawMan)), Group(2f, 1, Right(HeavyGunner))),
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
                waves = new[]
                {
                    Wave(1.14f, Group(2f, 3, Right(SawMan), Right(Flamer)), Group(3f, 2, Right(Sniper), Right(Tracer))),
                    Wave(1.24f, Group(3f, 4, Right(Flamer), Right(Shieldman)), Group(3f, 3, Right(Tracer), Right(Rifleman)), Group(2f, 1, Right(Drone))),
                    Wave(1.34f, Group(2f, 2, Right(Shieldman), Right(GrenadeMan)), Group(3f, 2, Right(Rifleman), Right(SawMan)), Group(3f, 1, Right(ScoutGun))),
                },
            },
            new EventPointDescription
            {
                activeX = 127f,
                guardX = 119f,
                tankLimit = new Vector2(111f, 135f),
                cameraLimit = new Vector2(105f, 143f),
                next = new[] { 4 },
                newGuardX = 156f,
                waves = new[]
                {
                    Wave(1.16f, Group(2f, 4, Right(Flamer), Right(Shieldman)), Group(3f, 3, Right(Sniper), Right(Tracer))),
                    Wave(1.26f, Group(3f, 2, Right(Shieldman), Right(GrenadeMan)), Group(3f, 2, Right(Tracer), Right(Rifleman)), Group(2f, 1, Right(Drone)), Group(3f, 1, Right(HeavyGunner))),
                },
            },
            new EventPointDescription
            {
                activeX = 166f,
                guardX = 158f,
                tankLimit = new Vector2(150f, 174f),
                cameraLimit = new Vector2(144f, 186f),
                quiteOnFinish = true,
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Shieldman, x = 168f, height = 0.6f, unitUpGrade = 1.18f },
                    new PlacedEnemyDescription { unitID = GrenadeMan, x = 171f, height = 0.6f, unitUpGrade = 1.18f },
                    new PlacedEnemyDescription { unitID = HeavyGunner, x = 174f, height = 0.6f, unitUpGrade = 1.18f },
                },
                waves = new[]
                {
                    Wave(1.18f, Group(2f, 2, Right(Shieldman), Right(GrenadeMan)), Group(3f, 2, Right(Sniper), Right(Tracer))),
                    Wave(1.28f, Group(3f, 3, Right(GrenadeMan), Right(BigSaw)), Group(3f, 2, Right(Tracer), Right(Rifleman)), Group(2f, 1, Right(Drone))),
                    Wave(1.38f, Group(2f, 4, Right(BigSaw), Right(Sniper)), Group(3f, 3, Right(Rifleman), Right(SawMan)), Group(3f, 1, Right(DesertBuggy))),
                },
            },
        },
    };
}
