/*
 * Checks rocket soldiers: the pose they aim with, the exact edge of their range, and the volley of
 * the four-rocket variant. Trooper prepares a finished soldier by moving the tank away, removing
 * gravity and setting the combat numbers. The tests then place an enemy, assign it as target and
 * step one frame, so what they see is the result of a single update.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class RocketInfantryTests
{
    private static Unit Trooper(ArmsWorld w, GameObject root, float range = 6f)
    {
        // The largest range used here is 20, so the tank can never become a target.
        w.Tank.Transform.Position = new Vector3(-50f, 0f, 0f);
        // Without gravity the soldier stays where it was placed, and distances and angles set up
        // before the step still hold during it.
        root.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var u = root.GetComponent<Unit>()!;
        u.hp = u.maxHp = 100f;
        u.atk = 10f;
        u.atkSpd = 1f;
        u.atkRange = range;
        u.aoeRange = new Vector2(1f, 1f);
        u.atkType = GroundType.ALL;
        u.actionMode = ActionMode.HOLD;
        u.activeUnit = true;
        u.cantAttack = false;
        return u;
    }

    // target direction from the arm: the pose
    [Theory]
    [InlineData(0f, 10f, UnitPose.AimUp)]
    [InlineData(0f, -10f, UnitPose.AimDown)]
    [InlineData(-10f, 0f, UnitPose.AimLevel)]
    [InlineData(-8.66f, -5f, UnitPose.AimLevel)]     // 30 degrees below on the left
    [InlineData(-6.43f, -7.66f, UnitPose.AimDown)]   // 50 degrees below on the left
    public void The_aiming_pose_follows_the_folded_angle_on_either_side(float dx, float dy, int pose)
    {
        using var w = new ArmsWorld();
        var root = Templates.Instantiate("PlayerUnit/FR123001", Vector3.Zero, 0f)!;
        var u = Trooper(w, root, range: 20f);
        // Aiming is measured from the arm, not the soldier's root, so the enemy is placed relative
        // to it.
        var arm = root.Transform.Find("Body/ArmL")!;
        // An offset of (-8.66, -5) lies at -150 degrees and folds to 30 below level, which is
        // still the level pose. (-6.43, -7.66) lies at -130 and folds to 50 below, past the limit
        // of 40.
        var e = w.Enemy(arm.Position.X + dx, arm.Position.Y + dy);
        u.atkTarget = e.Transform;
        // The timer counts down to the next shot, so 5 seconds keeps this frame to aiming only.
        root.GetComponent<RocketMan1>()!.atkTimer = 5f;
        w.Env.Step(1);
        Assert.Equal(pose, UnitPose.Get(u));
    }

    [Theory]
    [InlineData(6f, true)]
    [InlineData(6.01f, false)]
    public void A_target_exactly_at_range_is_fired_on_and_one_a_hair_beyond_is_dropped(float dx, bool fires)
    {
        using var w = new ArmsWorld();
        var root = Templates.Instantiate("PlayerUnit/FR123001", Vector3.Zero, 0f)!;
        var u = Trooper(w, root);
        var e = w.Enemy(dx);
        u.atkTarget = e.Transform;
        w.Env.Step(1);
        // The range includes its end: 6 fires in the very first frame, while 6.01 fires nothing
        // and loses its target.
        Assert.Equal(fires, ArmsWorld.All<UnitBLShootGun>().Count == 1);
        if (!fires) Assert.Null(u.atkTarget);
        else
        {
            var bl = ArmsWorld.All<UnitBLShootGun>()[0];
            Assert.Equal("ExplosionSmall", bl.soundName);
            Assert.Equal(1f, bl.aoeRange);
        }
    }

    [Fact]
    public void The_four_rocket_trooper_fires_two_parallel_rockets_from_each_launcher()
    {
        using var w = new ArmsWorld();
        Runtime.BeginConstruction();
        var root = SoldierTemplate.Build("Quad", "Friend", 0, enemy: false, SoldierGear.Bazooka, 1f, ActionMode.HOLD);
        var armR = root.Transform.Find("Body/ArmR")!;
        var gunR = armR.GameObject.CreateChild("GunR", new Vector3(0.3f, 0f, 0f));
        gunR.CreateChild("FirePoint2", Vector3.Zero);
        // The soldier is built with a launcher on the left arm only. The right one and the fire
        // point on both sides are added by hand before RocketMan4 joins the root.
        root.Transform.Find("Body/ArmL/GunL")!.GameObject.CreateChild("FirePoint1", Vector3.Zero);
        var gun = root.AddComponent<RocketMan4>();
        gun.bulletName = "FRBLRocket1";
        Runtime.EndConstruction();
        var u = Trooper(w, root);
        var e = w.Enemy(5f);
        u.atkTarget = e.Transform;
        w.Env.Step(1);
        var rockets = ArmsWorld.All<UnitBLShootGun>();
        Assert.Equal(4, rockets.Count);
        // Rockets start within a hair of their launcher (the template jitters them a little).
        Assert.Equal(2, rockets.Select(r => MathF.Round(r.Transform.Position.X, 1)).Distinct().Count());
        // The directions must match exactly. Rockets aimed separately from two launchers at one
        // enemy would differ slightly.
        Assert.All(rockets, r => Assert.Equal(rockets[0].dir, r.dir));
    }
}
