/*
 * Checks the charging gun, which starts a charge clip when it has a target and fires when that
 * clip ends. Gun builds one on the tank from MimicTemplates.ChargeGun, if asked without the clip
 * object, and sets the weapon values by hand. The tests then place an enemy, step the world, and
 * look at the BLShootGun shots, the weapon's target and the attack timer.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class GatherShootGunTests
{
    // A charging gun on the tank: reach 6, one charge every 1.5 s.
    private static (Weapon w, GatherShootGun gun) Gun(CannonWorld world, bool withClip = true)
    {
        Runtime.BeginConstruction();
        var go = MimicTemplates.ChargeGun("BLBlaster");
        go.Transform.SetParent(world.Tank.Transform, false);
        go.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        // The clip is removed during construction, so the gun starts its life without it.
        if (!withClip) EngineObject.Destroy(go.Transform.Find("FireEffect")!.GameObject);
        Runtime.EndConstruction();
        var w = go.GetComponent<Weapon>()!;
        // The weapon's values are set here because the gun isn't mounted through
        // CannonWorld.Cannon. They must be in place before the first frame, in which the gun may
        // already look for a target.
        w.unit = world.Tank;
        w.atk = 10f;
        w.atkSpd = 1.5f;
        w.bulletNum = 1f;
        w.atkRange = 6f;
        w.groundType = GroundType.ALL;
        return (w, go.GetComponent<GatherShootGun>()!);
    }

    private static List<BLShootGun> Shots() => ArmsWorld.All<BLShootGun>();

    [Fact]
    public void The_shot_leaves_only_when_the_charge_clip_ends()
    {
        using var w = new CannonWorld();
        var (weapon, _) = Gun(w);
        var e = w.Enemy(4f, 1f);
        w.Env.Step(3);
        Assert.Empty(Shots());
        // With the three frames before it, this step ends about 0.05 s short of the clip's end,
        // and the next one about 0.1 s past it. The second charge isn't due until 1.5 s, so a
        // single shot is expected.
        w.Env.StepSeconds(MimicTemplates.ChargeTime - 0.1);
        Assert.Empty(Shots());
        w.Env.StepSeconds(0.15);
        var shot = Assert.Single(Shots());
        Assert.Same(weapon, shot.weapon);
        Assert.Same(e.Transform, shot.target);
        Assert.Equal(0.5f, shot.effectScale);
        w.Env.StepSeconds(1.0);
        Assert.True(e.hp < 1e6f);
    }

    [Fact]
    public void Without_its_charge_clip_the_gun_charges_but_never_fires()
    {
        using var w = new CannonWorld();
        var (_, gun) = Gun(w, withClip: false);
        w.Enemy(4f, 1f);
        w.Env.StepSeconds(3.0);
        // The running timer proves that the gun found its target and began a charge. The shot is
        // released by the end of the clip, so without the clip none appears.
        Assert.True(gun.attackSpdTimer > 0f);
        Assert.Empty(Shots());
    }

    [Fact]
    public void A_target_that_leaves_the_reach_is_dropped_that_frame_and_the_charge_timer_runs_on()
    {
        using var w = new CannonWorld();
        var (weapon, gun) = Gun(w);
        var e = w.Enemy(4f, 1f);
        w.Env.Step(3);
        Assert.NotNull(weapon.atkTarget);
        float timer = gun.attackSpdTimer;
        // x 6.5 is beyond the reach of 6. The target is dropped within one frame, while the timer
        // goes on from its old value and isn't reset.
        e.Transform.Position = new Vector3(6.5f, 1f, 0f);
        w.Env.Step(1);
        Assert.Null(weapon.atkTarget);
        Assert.InRange(gun.attackSpdTimer, timer - 0.05f, timer);
        // With cantAttack set the gun must not take a target again, even though the enemy is back
        // at x 4 and well within reach.
        w.Tank.cantAttack = true;
        e.Transform.Position = new Vector3(4f, 1f, 0f);
        w.Env.Step(5);
        Assert.Null(weapon.atkTarget);
    }
}
