// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Industry, challenge mission 37 (battle level 51). Fortified: bunkers and barracks stand along the road. Stages: waves, buildings, placed, buildings, air.</summary>
[Mission(200037)]
public static class Mission200037
{
    /// <summary>
    /// Lays out a five-stage mission as plain data, evaluated afresh on each call. The stages run
    /// in one line, since each next names the following position in points and the fifth, which has
    /// none, carries quiteOnFinish. Enemies come from two sources: placedEnemies, which stand at
    /// fixed x positions in stages two to four, and waves, which each stage has. The two are tied
    /// by strength, because a placed enemy's unitUpGrade equals the first number of its stage's
    /// first wave. That base rises by only 0.02 a stage, from 1.01 to 1.09, so a change to one
    /// stage's base must reach its waves and placed enemies alike.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200037,
        sceneLimit = new Vector2(-12f, 162f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // Guards are 33 apart (2, 35, 68, 101, 134), and the other x values follow from
                // them. For the second stage, 35 gives activeX 43, tankLimit 27 to 51 and
                // cameraLimit 21 to 59, while newGuardX in this first stage is 33, 2 short of it.
                // Placed enemies start at guardX + 10 and go on in steps of 3, so the third
                // stage's last one, at 84, is right on its tank limit. genR appears only where an
                // enemy has height 0, with its x 2.5 before the first of them: 42.5 for the
                // Barracks at 45. Within a stage, waves gain 0.12 each, but the second stage's
                // fourth drops back to 1.03.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.01f, Group(2f, 1, Right(HeavyTank)), Group(2.5f, 4, Right(PackGunner), Right(Panzer), Right(HeavyMech)), Group(3f, 1, Right(HeavyBomber), Right(NightBomber))),
                    Wave(1.13f, Group(2f, 2, Right(GunMech)), Group(2.5f, 3, Right(HeavyMech), Right(Tracer), Right(Sniper)), Group(3f, 2, Right(HeavyGrenadeMan))),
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
                    new PlacedEnemyDescription { unitID = Barracks, x = 45f, height = 0f, unitUpGrade = 1.03f },
                    new PlacedEnemyDescription { unitID = NightBattery, x = 48f, height = 0f, unitUpGrade = 1.03f },
                },
                waves = new[]
                {
                    Wave(1.03f, Group(2f, 2, Right(GunMech)), Group(2.5f, 5, Right(Panzer), Right(HeavyMech), Right(Tracer)), Group(3f, 1, Right(HeavyBomber), Right(NightBomber))),
                    Wave(1.15f, Group(2f, 1, Right(Titan)), Group(2.5f, 4, Right(Tracer), Right(Sniper), Right(Ripper))),
                    Wave(1.27f, Group(2f, 2, Right(Panzer)), Group(2.5f, 3, Right(Ripper), Right(HeavyGrenadeMan), Right(Bazooka)), Group(3f, 1, Right(Gunship), Right(HeavyBomber))),
                    Wave(1.03f, Group(2f, 1, Right(Rifleman)), Group(2f, 2, Right(GunTruck)), Group(2f, 1, Right(HeavyBomber))),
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
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Sniper, x = 78f, height = 0.6f, unitUpGrade = 1.05f },
                    new PlacedEnemyDescription { unitID = Panzer, x = 81f, height = 0.6f, unitUpGrade = 1.05f },
                    new PlacedEnemyDescription { unitID = HeavyLob, x = 84f, height = 0.6f, unitUpGrade = 1.05f },
                },
                waves = new[]
                {
                    Wave(1.05f, Group(2f, 1, Right(Titan)), Group(2.5f, 3, Right(HeavyMech), Right(Tracer), Right(Sniper)), Group(3f, 1, Right(HeavyBomber), Right(NightBomber))),
                    Wave(1.17f, Group(2f, 2, Right(Panzer)), Group(2.5f, 5, Right(Sniper), Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 2, Right(Panzer)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 109f,
                guardX = 101f,
                tankLimit = new Vector2(93f, 117f),
                cameraLimit = new Vector2(87f, 125f),
                next = new[] { 4 },
                newGuardX = 132f,
                genR = new Vector2(108.5f, 3f),
                placedEnemies = new[]
                {
                    new PlacedEnemyDescription { unitID = Barracks, x = 111f, height = 0f, unitUpGrade = 1.07f },
                },
                waves = new[]
                {
                    Wave(1.07f, Group(2f, 2, Right(Panzer)), Group(2.5f, 4, Right(Tracer), Right(Sniper), Right(Ripper)), Group(3f, 1, Right(HeavyBomber), Right(NightBomber))),
                    Wave(1.19f, Group(2f, 1, Right(HeavyMech)), Group(2.5f, 3, Right(Ripper), Right(HeavyGrenadeMan), Right(Bazooka))),
                    Wave(1.31f, Group(2f, 2, Right(Tracer)), Group(2.5f, 5, Right(Bazooka), Right(Rifleman), Right(BigSaw)), Group(3f, 1, Right(Gunship), Right(HeavyBomber)), Group(2f, 1, Right(Medic))),
                },
            },
            new EventPointDescription
            {
                activeX = 142f,
                guardX = 134f,
                tankLimit = new Vector2(126f, 150f),
                cameraLimit = new Vector2(120f, 162f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.09f, Group(1.5f, 2, Sky(HeavyBomber), Sky(NightBomber), Sky(Gunship)), Group(3f, 2, Right(HeavyMech))),
                    Wave(1.21f, Group(1.5f, 3, Sky(NightBomber), Sky(Gunship), Sky(HeavyBomber)), Group(3f, 2, Right(Tracer))),
                },
            },
        },
    };
}
