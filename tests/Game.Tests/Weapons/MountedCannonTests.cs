/*
 * Puts one cannon in the tank's first weapon slot, builds its turret and lets the battle run until
 * an enemy in reach has lost hp. Both theories go through Fight and differ in cannon, distance,
 * height and facing. Order matters there: the slot is filled before the battle starts, and the
 * floor and the enemy are placed before the turret is built and time runs.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class MountedCannonTests
{
    [Theory]
    // cannon, enemy distance ahead of the tank, enemy in the air
    [InlineData(112002, 6f, false)]
    [InlineData(112009, 6f, false)]
    [InlineData(113011, 6f, false)]
    [InlineData(112008, 4f, false)]
    [InlineData(112010, 4f, false)]
    [InlineData(111002, 2f, false)]
    [InlineData(111007, 2f, false)]
    [InlineData(111009, 3f, false)]
    [InlineData(111003, 2f, false)]
    [InlineData(111001, 2f, false)]
    [InlineData(111008, 3f, false)]
    [InlineData(113004, 6f, true)]
    [InlineData(113013, 4f, false)]
    [InlineData(114002, 3f, false)]
    public void A_cannon_mounted_and_built_on_the_tank_hurts_an_enemy_in_reach(int id, float ahead, bool air) => Fight(id, ahead, air, 1f);

    [Theory]
    [InlineData(112002, 6f)]
    [InlineData(112010, 4f)]
    [InlineData(111002, 2f)]
    [InlineData(111009, 3f)]
    [InlineData(111003, 2f)]
    [InlineData(111001, 2f)]
    [InlineData(111008, 3f)]
    [InlineData(113013, 4f)]
    public void A_cannon_on_a_left_facing_tank_hurts_an_enemy_ahead_of_it(int id, float ahead) => Fight(id, ahead, false, -1f);

    private static void Fight(int id, float ahead, bool air, float facing)
    {
        using var env = TestEnvironment.Start(5);
        var w = BattleWorld.Start(withTank: true, before: gm =>
        {
            // Slot and ownership are written in the before callback, so the tank comes up with
            // this gun already in turret 0, which the check on gun.ID confirms.
            var v = gm.vehicleMgr.equipedVehicleData!;
            v.quality = 1;
            v.equipedWeaponID[0] = id;
            gm.weaponMgr.GetPlayerWeaponDataByID(id)!.possess = 2;
        });
        var tank = w.Battle.towerTank!;
        var comp = w.Battle.towerTankComp!;
        var gun = comp.turrets[0]!.guns[0]!;
        Assert.Equal(id, gun.ID);
        var s = tank.Transform.LocalScale;
        // Taking Abs first makes the sign depend on facing alone, whatever way the tank started.
        tank.Transform.LocalScale = new Vector3(facing * MathF.Abs(s.X), s.Y, s.Z);
        var p = tank.Transform.Position;
        // Beams sweep and pods land on a floor just under the tank.
        CannonWorld.MakeGround().Transform.Position = new Vector3(p.X, p.Y - 1.6f, 0f);
        // Multiplying by facing keeps the enemy ahead: with facing -1 and ahead 6 it stands at p.X
        // - 6.
        var e = w.Registered("Enemy", p.X + facing * ahead, air ? GroundType.AIR : GroundType.GROUND, air ? p.Y + 3f : p.Y);
        e.maxHp = e.hp = 1e5f;
        // Blasts, flames, blades and darts meet what they touch.
        var box = e.GameObject.AddComponent<Engine.Physics.BoxCollider2D>();
        box.Size = new Vector2(0.6f, 1f);
        box.IsTrigger = true;
        tank.cantMove = true;
        comp.BuildTurret(0);
        env.StepSeconds(id == 114002 ? 6.0 : 4.0);
        Assert.True(e.hp < 1e5f, $"cannon {id} never hurt the enemy");
        // The tank must not have turned round to win the fight.
        Assert.Equal(MathF.Sign(facing), MathF.Sign(tank.Transform.LocalScale.X));
    }
}
