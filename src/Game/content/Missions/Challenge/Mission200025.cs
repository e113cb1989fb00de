// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Jungle, challenge mission 25 (battle level 37). Air raid: the chapter's air kinds drop from the sky. Stages: waves, air, random, gather, boss.</summary>
[Mission(200025)]
public static class Mission200025
{
    public static MissionDescription Describe() => new()
    {
        missionID = 200025,
        sceneLimit = new Vector2(-12f, 162f),
        points = new[]
        {
            new EventPointDescription
            {
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 33f,
                waves = new[]
                {
                    Wave(1.73f, Group(2f, 5, Right(Rifleman), Right(Marksman)), Group(3f, 4, Right(Flamer), Right(ChainSaw))),
                    Wave(1.83f, Group(3f, 6, Right(Marksman), Right(Ripper)), Group(3f, 5, Right(ChainSaw), Right(GrenadeMan))),
                    Wave(1.93f, Group(2f, 4, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 3, Right(GrenadeMan), Right(Rifleman)), Group(2f, 2, Right(SkyBomb))),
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
                waves = new[]
                {
                    Wave(1.88f, Group(2f, 3, Sky(SkyBomb), Sky(AirGunner)), Group(3f, 3, Right(Rifleman), Right(Marksman))),
                    Wave(1.98f, Group(2f, 4, Sky(AirGunner), Sky(SkyBomb)), Group(3f, 3, Right(Marksman), Right(Ripper))),
                    Wave(2.08f, Group(2f, 5, Sky(SkyBomb), Sky(AirGunner)), Group(3f, 3, Right(Ripper), Right(HeavyGrenadeMan))),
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
                randomWave = new RandomWaveDescription
                {
                    unitIDs = new[] { Ripper, HeavyGrenadeMan, Halftrack, Medic, Flamer, ChainSaw, GrenadeMan, Rifleman, Marksman, AirGunner, Halftrack }, waveTotalSupply = 59, unitType = 0,
                    genTime = 1.3f, partGenTime = 3f, partEnhance = new Vector2(4f, 0.1f), waveEnhance = 2.03f, genPosType = 0,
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
                eventPointType = EventPointType.UnlimitUnitFieldWar,
                gather = new GatherDescription { areaWidth = 6f },
                keepMove = true,
                waves = new[]
                {
                    Wave(2.18f, Group(2f, 5, Right(HeavyGrenadeMan), Right(Halftrack)), Group(3f, 4, Right(Flamer), Right(ChainSaw))),
                    Wave(2.28f, Group(3f, 6, Right(Halftrack), Right(Medic)), Group(3f, 5, Right(ChainSaw), Right(GrenadeMan)), Group(3f, 1, Right(Halftrack))),
                },
            },
            new EventPointDescription
            {
                activeX = 142f,
                guardX = 134f,
                tankLimit = new Vector2(126f, 150f),
                cameraLimit = new Vector2(120f, 162f),
                quiteOnFinish = true,
                boss = new BossDescription { bossID = WarMachine, bornPos = new Vector2(146f, 1.2f), genDelayTimer = 3f, enhanceValue = 4.4f, actionMode = ActionMode.TRAIL },
                waves = new[]
                {
                    Wave(2.33f, Group(2f, 6, Right(Marksman), Right(Ripper)), Group(3f, 5, Left(Flamer), Left(ChainSaw))),
                    Wave(2.43f, Group(3f, 4, Right(Ripper), Right(HeavyGrenadeMan)), Group(3f, 3, Left(ChainSaw), Left(GrenadeMan)), Group(3f, 1, Right(Halftrack))),
                },
            },
        },
    };
}
