/*
 * Pins the attack manager's three jobs: working out damage, choosing targets and turning towards
 * them. Damage is attack times interval, divided by the hit count and by armour or shield, with a
 * bonus when the attacker's strong size matches the defender's. The target methods return the
 * chosen transform, and the Self variants for guns and friendly troops are also seen to store it
 * on the attacker. Damage tests use bare units, while targeting tests register theirs with the
 * battle so that the manager can find them.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Battle;

public class AttackManagerTests
{
    /// <summary>
    /// Builds a gun without an owner or a range, which is enough for damage; the reach test adds
    /// both itself.
    /// </summary>
    private static Weapon Gun(float atk, float atkSpd, float bulletNum, WeaponENType en, SizeType strong)
    {
        var w = new GameObject("Gun").AddComponent<Weapon>();
        w.atk = atk;
        w.atkSpd = atkSpd;
        w.bulletNum = bulletNum;
        w.eNType = en;
        w.atkSizeType = strong;
        return w;
    }

    // armour 2, shield 4, the defender SMALL.
    [Theory]
    [InlineData(10f, 0.5f, 2f, WeaponENType.PH, SizeType.SMALL, 1.875f)]
    [InlineData(10f, 0.5f, 2f, WeaponENType.PH, SizeType.LARGE, 1.25f)]
    [InlineData(10f, 0.5f, 2f, WeaponENType.PH, SizeType.ALL, 1.25f)]
    [InlineData(10f, 0.5f, 2f, WeaponENType.EN, SizeType.ALL, 0.625f)]
    [InlineData(10f, 0.5f, 0f, WeaponENType.PH, SizeType.ALL, 2.5f)]
    public void GunDamage(float atk, float atkSpd, float bulletNum, WeaponENType en, SizeType strong, float expected)
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var d = BattleWorld.Bare("Enemy");
        d.armor = 2f;
        d.shield = 4f;
        // The base case is 10 * 0.5 / (2 hits * armour 2) = 1.25. An EN gun divides by shield 4
        // instead and gives 0.625, a matching size multiplies by 1.5 to 1.875, and a hit count of
        // 0 skips that division and gives 2.5.
        Assert.Equal(expected, w.Attack.CalDamage(Gun(atk, atkSpd, bulletNum, en, strong), d), 4);
    }

    /// <summary>
    /// A given interval replaces the gun's 0.5, and a given hit count above 0 replaces the gun's:
    /// 10 * 1 / (4 * 2) = 1.25. With 0 the gun's own count is used, cut to a whole number, so 2.7
    /// counts as 2 and gives 2.5.
    /// </summary>
    [Theory]
    [InlineData(0, 2.7f, 1f, 2.5f)]    // the gun's 2.7 hits cut to 2
    [InlineData(4, 2.7f, 1f, 1.25f)]
    [InlineData(0, 0f, 2f, 10f)]       // no hit count at all: undivided
    public void GunDamageWithAGivenHitCountAndInterval(int bulletNum, float gunBullets, float atkSpd, float expected)
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var d = BattleWorld.Bare("Enemy");
        d.armor = 2f;
        var gun = Gun(10f, 0.5f, gunBullets, WeaponENType.PH, SizeType.ALL);
        Assert.Equal(expected, w.Attack.CalDamage(gun, d, bulletNum, atkSpd), 4);
    }

    // attacker atk 10, atkSpd 0.5, 2 hits; defender armour 2, shield 4, SMALL.
    [Theory]
    [InlineData(UnitType.DEFENCE, SizeType.ALL, 1.25f)]
    [InlineData(UnitType.SHOOT, SizeType.ALL, 1.25f)]
    [InlineData(UnitType.BALANCE, SizeType.ALL, 1.25f)]
    [InlineData(UnitType.BOMB, SizeType.ALL, 0.625f)]
    [InlineData(UnitType.SUPPORT, SizeType.ALL, 0.625f)]
    [InlineData(UnitType.SHOOT, SizeType.SMALL, 1.5625f)]
    [InlineData(UnitType.SHOOT, SizeType.LARGE, 1.25f)]
    public void UnitDamageMeasuresAgainstArmourOrShieldByClass(UnitType type, SizeType strong, float expected)
    {
        // DEFENCE, SHOOT and BALANCE attackers are measured against armour 2, BOMB and SUPPORT
        // against shield 4, which halves the result. The size bonus is 1.25 for units, not the 1.5
        // of guns: 1.25 * 1.25 = 1.5625.
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var a = BattleWorld.Bare("Friend");
        a.type = type;
        a.atk = 10f;
        a.atkSpd = 0.5f;
        a.bulletNum = 2;
        a.atkSizeType = strong;
        var d = BattleWorld.Bare("Enemy");
        d.armor = 2f;
        d.shield = 4f;
        Assert.Equal(expected, w.Attack.CalDamage(a, d), 4);
        // A hit count of 0 falls back to the attacker's own 2, so nothing changes. Giving 4 halves
        // the damage, and an interval of 1 in place of 0.5 doubles it.
        Assert.Equal(expected, w.Attack.CalDamage(a, d, 0), 4);
        Assert.Equal(expected / 2f, w.Attack.CalDamage(a, d, 4), 4);
        Assert.Equal(expected * 2f, w.Attack.CalDamage(a, d, 0, 1f), 4);
        // A missing attacker or defender means no damage instead of an exception. The cast below
        // is needed to pick the overload for units.
        Assert.Equal(0f, w.Attack.CalDamage(a, null));
        Assert.Equal(0f, w.Attack.CalDamage((Unit?)null, d));
    }

    [Theory]
    [InlineData(5f, 0f, true)]
    [InlineData(5.01f, 0f, false)]
    [InlineData(5f, 30f, true)]
    [InlineData(5.01f, 30f, false)]
    [InlineData(-5f, -3f, true)]
    public void ReachIsMeasuredAlongXOnly(float dx, float dy, bool inReach)
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var tank = w.Battle.towerTank!;
        var gun = Gun(10f, 1f, 1f, WeaponENType.PH, SizeType.ALL);
        gun.unit = tank;
        gun.atkRange = 5f;
        gun.groundType = GroundType.ALL;
        var p = tank.Transform.Position;
        // Placed relative to the tank, which owns the gun, so the offset is the distance measured.
        // Exactly 5 is still in reach, 5.01 is not, and a height of 30 makes no difference.
        var enemy = w.Registered("Enemy", p.X + dx, GroundType.GROUND, p.Y + dy);
        Assert.Equal(inReach ? enemy.Transform : null, w.Attack.SetGunTargetSelf(gun));
        // The Self variant also writes its choice to the gun, including null when nothing is in
        // reach.
        Assert.Equal(inReach ? enemy.Transform : null, gun.atkTarget);
        Assert.Equal(inReach, w.Attack.SetGunTarget(gun) != null);
    }

    [Theory]
    [InlineData(-100f, -280f)]
    [InlineData(-200f, 20f)]
    [InlineData(100f, 80f)]
    [InlineData(300f, -60f)]
    [InlineData(-300f, 60f)]
    [InlineData(30f, 30f)]
    [InlineData(-30f, -30f)]
    [InlineData(450f, 90f)]
    [InlineData(-90f, -270f)]
    [InlineData(-180f, 0f)]
    [InlineData(270f, -90f)]
    public void CheckAngleFoldsAsTheAimingPosesExpect(float value, float expected)
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        // This is not a plain wrap into one half turn either way: 300 shifts by a full turn to
        // -60, but 100 mirrors to 80 and -100 drops by 180 to -280. Replacing it with a usual
        // angle wrap would break those rows.
        Assert.Equal(expected, w.Attack.CheckAngle(value), 3);
    }

    [Fact]
    public void TroopsPreferTheFocusTheirTypeCanHitThenTheirMoveTarget()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var troop = w.Registered("Friend", 0f);
        troop.atkType = GroundType.GROUND;
        troop.atkRange = 5f;
        var air = w.Registered("Enemy", 3f, GroundType.AIR);
        var ground = w.Registered("Enemy", 4f);
        w.Attack.focusTar = air.Transform;
        // The focus is in reach but flies, and this troop hits ground only, so the ground enemy at
        // distance 4 is taken instead.
        Assert.Same(ground.Transform, w.Attack.SetFriendUnitTargetSelf(troop));

        troop.atkType = GroundType.ALL;
        Assert.Same(air.Transform, w.Attack.SetFriendUnitTargetSelf(troop));

        // Out of reach of the focus, walking to a far enemy: that enemy, without a reach test.
        var far = w.Registered("Enemy", 40f);
        w.Attack.focusTar = far.Transform;
        troop.moveTarget = ground.Transform;
        // With a range of 1 neither enemy can be reached, so only the rule for the move target can
        // return the ground enemy.
        troop.atkRange = 1f;
        Assert.Same(ground.Transform, w.Attack.SetFriendUnitTargetSelf(troop));
        Assert.Same(ground.Transform, troop.atkTarget);

        // A destroyed focus counts as none.
        EngineObject.Destroy(far.GameObject);
        // The property itself must return a real null once its target is destroyed, because
        // Assert.Null does not accept a reference to a dead object.
        Assert.Null(w.Attack.focusTar);
    }

    [Fact]
    public void AnAirAttackerFindsNothingWithoutAirFriendsEvenBesideTheTank()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var tank = w.Battle.towerTank!;
        var enemy = w.Registered("Enemy", tank.Transform.Position.X + 1f);
        enemy.atkRange = 5f;
        enemy.atkType = GroundType.AIR;
        // The tank stands one unit away and well within range, but it is a ground target, so it
        // must not serve as a fallback for an attacker that hits only air.
        Assert.Null(w.Attack.SetEnmeyUnitTargetSelf(enemy));
        Assert.Null(w.Attack.SetEnmeyUnitRandomTargetSelf(enemy));
        enemy.atkType = GroundType.GROUND;
        Assert.Same(tank.Transform, w.Attack.SetEnmeyUnitTargetSelf(enemy));
        Assert.Same(tank.Transform, w.Attack.SetEnmeyUnitRandomTargetSelf(enemy));
        var troop = w.Registered("Friend", tank.Transform.Position.X + 2f);
        // The troop is farther off than the tank, at 2 against 1, and is still chosen: the tank is
        // taken only when no troop fits.
        Assert.Same(troop.Transform, w.Attack.SetEnmeyUnitTargetSelf(enemy));
    }

    [Fact]
    public void FacingTurnsTheUpSideToTheTargetAtOnceOrByTheTurnSpeed()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var self = new GameObject("Self").Transform;
        var target = new GameObject("Target").Transform;
        target.Position = new Vector3(1f, 0f, 0f);
        w.Attack.FaceTarget(self, target);
        // Angles count anticlockwise from up, so facing right is a quarter turn clockwise, given
        // as 270 and not as -90.
        Assert.Equal(270f, self.Angle, 3);
        target.Position = new Vector3(0f, 1f, 0f);
        // The limited turn depends on the frame time, so a frame is run before it is asked for.
        env.Step();
        // The target is now straight up, a quarter turn away from 270 by way of 360, so the angle
        // has to grow, and one frame covers only a small part of the way.
        w.Attack.FaceTarget(self, target, 1f);
        // One frame at 1/60 s and speed 1 turns at most 100/60 degrees.
        Assert.Equal(270f + 100f / 60f, self.Angle, 2);
    }
}
