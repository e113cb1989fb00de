// Written by tools/missions/generate.py from its chapter table; change the table and run it again.
using System.Numerics;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using static IronColumn.Game.Content.Missions.MissionCast;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Content.Missions;

/// <summary>Coast, challenge mission 31 (battle level 44). Both flanks: every group comes from both sides at once. Stages: waves, gather, waves.</summary>
[Mission(200031)]
public static class Mission200031
{
    /// <summary>
    /// The side is chosen for each entry by wrapping it in Left or Right, not by a setting on the
    /// stage or wave. Here the entries of one Group share a side, and a wave mixes sides by mixing
    /// groups: the first wave goes Right, Left, Right. The closing wave of the second stage uses
    /// Right alone. To move a group to the other side, change each wrapper in it.
    /// </summary>
    public static MissionDescription Describe() => new()
    {
        missionID = 200031,
        sceneLimit = new Vector2(-12f, 108f),
        initialEnergy = 170,
        points = new[]
        {
            new EventPointDescription
            {
                // This stage and the last are plain wave stages; the middle one also sets
                // eventPointType to UnlimitUnitFieldWar, a gather area 6 wide and keepMove, so
                // copying its waves alone does not carry over its mode. Scales start at 0.98, 1.03
                // and 1.08 by stage, and the RocketBattery takes the middle stage's 1.03. Its genR
                // starts 2.5 left of that battery, 51 - 2.5 = 48.5. newGuardX 39 is 2 short of the
                // next guardX, 41, from which activeX (+8) and both limits are measured.
                guardX = 2f,
                tankLimit = new Vector2(-6f, 18f),
                cameraLimit = new Vector2(-12f, 26f),
                next = new[] { 1 },
                newGuardX = 39f,
                waves = new[]
                {
                    Wave(0.98f, Group(2f, 1, Right(BatteryTruck)), Group(2.5f, 4, Left(Tracer), Left(RocketRifleman), Left(LobTank)), Group(3f, 1, Right(CoilJet), Right(AshBomber))),
                    Wave(1.1f, Group(2f, 2, Right(HeavyMech)), Group(2.5f, 3, Right(LobTank), Right(FistRobot), Right(PackGunner)), Group(3f, 2, Left(RocketRifleman))),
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
                    new PlacedEnemyDescription { unitID = RocketBattery, x = 51f, height = 0f, unitUpGrade = 1.03f },
                },
                waves = new[]
                {
                    Wave(1.03f, Group(2f, 2, Right(HeavyMech)), Group(2.5f, 5, Left(RocketRifleman), Left(LobTank), Left(FistRobot)), Group(3f, 1, Right(CoilJet), Right(AshBomber))),
                    Wave(1.15f, Group(2f, 1, Right(RocketRifleman)), Group(2.5f, 4, Right(FistRobot), Right(PackGunner), Right(Bazooka))),
                    Wave(1.27f, Group(2f, 2, Right(LobTank)), Group(2.5f, 3, Left(Bazooka), Left(Flamer), Left(ChainSaw)), Group(3f, 1, Right(SandBomber), Right(SandGunship))),
                    Wave(1.03f, Group(2f, 1, Right(ChainSaw)), Group(2f, 2, Right(RocketTruck)), Group(2f, 1, Right(AshBomber))),
                },
            },
            new EventPointDescription
            {
                activeX = 88f,
                guardX = 80f,
                tankLimit = new Vector2(72f, 96f),
                cameraLimit = new Vector2(66f, 108f),
                quiteOnFinish = true,
                waves = new[]
                {
                    Wave(1.08f, Group(2f, 1, Right(RocketRifleman)), Group(2.5f, 3, Left(LobTank), Left(FistRobot), Left(PackGunner)), Group(3f, 1, Right(CoilJet), Right(AshBomber))),
                    Wave(1.2f, Group(2f, 2, Right(LobTank)), Group(2.5f, 5, Right(PackGunner), Right(Bazooka), Right(Flamer)), Group(3f, 2, Left(Flamer)), Group(2f, 1, Right(Medic))),
                },
            },
        },
    };
}
