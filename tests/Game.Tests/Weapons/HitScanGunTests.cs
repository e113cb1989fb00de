/*
 * Checks ShootGunNOBL, the part of a cannon that strikes without a flying shot: either the target
 * directly or through an AOEDamage blast. Tests build a cannon and enemies in a CannonWorld, step
 * the world so that the gun takes a target, then either let its own timing fire or call Launch for
 * one shot at a known moment. Fields such as criticalRate or multyExplode are set on the component
 * after the cannon is built, so they replace what its template gave. Damage is read as the drop
 * from an enemy's starting hp of 1e6, or as a count of spawned objects.
 */
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class HitScanGunTests
{
    [Theory]
    [InlineData(112002)]
    [InlineData(112009)]
    public void The_first_hit_lands_a_second_after_a_target_is_found_and_then_every_interval(int id)
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(id);
        var e = w.Enemy(5f);
        w.Env.Step(2);
        Assert.NotNull(gun.atkTarget);
        // Still inside the one-second delay, so hp is untouched; the next 0.15 s carries the clock
        // past it and exactly one hit must have landed.
        w.Env.StepSeconds(0.9);
        Assert.Equal(1e6f, e.hp);
        w.Env.StepSeconds(0.15);
        float one = w.Attack.CalDamage(gun, e);
        // At 1e6 a float moves in steps of 0.0625, so damage is compared to whole numbers.
        Assert.Equal(one, 1e6f - e.hp, 0);
        w.Env.StepSeconds(gun.atkSpd + 0.05);
        Assert.Equal(2 * one, 1e6f - e.hp, 0);
    }

    [Fact]
    public void With_a_hit_sound_the_hit_waits_for_the_animation_event()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(112002);
        var nobl = gun.GetComponent<ShootGunNOBL>()!;
        // A non-empty effectSound makes the shot leave its damage to ShowExpEffect, which the test
        // calls itself in place of the animation. Without that call the enemy stays at full hp
        // even after 1.2 s.
        nobl.effectSound = "BulletHit";
        var e = w.Enemy(5f);
        w.Env.StepSeconds(1.2);
        Assert.Equal(1e6f, e.hp);
        nobl.ShowExpEffect();
        Assert.True(e.hp < 1e6f);
    }

    [Theory]
    // size of the struck unit, expected damage: the heavy hit goes by size, ALL keeps the normal hit (no critical)
    [InlineData(SizeType.SMALL, 1010f)]
    [InlineData(SizeType.LARGE, 1000f / 3f)]
    [InlineData(SizeType.MILLDE, 500f)]
    [InlineData(SizeType.ALL, -1f)]
    public void A_heavy_hit_goes_by_the_size_of_the_unit_and_rolls_no_critical(SizeType size, float expected)
    {
        // With 400 hp left, SMALL (1010) and MILLDE (500) end at 0, while LARGE leaves 400 - 333.3
        // = 66.7. Both rates are 100, so the heavy hit is certain and a critical, if it were
        // rolled, would show as a doubled hit in the ALL row.
        using var w = new CannonWorld();
        var gun = w.Cannon(112002);
        var nobl = gun.GetComponent<ShootGunNOBL>()!;
        nobl.reduceHPByRate = 100;
        nobl.criticalRate = 100;
        var e = w.Enemy(5f, hp: 1000f);
        e.sizeType = size;
        e.hp = 400f; // the heavy hit ignores the hp left
        w.Env.Step(2);
        gun.atkTarget = e.Transform;
        nobl.Launch();
        float normal = w.Attack.CalDamage(gun, e);
        // A negative expected value marks the row where the gun's normal damage applies, which is
        // known only at run time.
        float dealt = expected < 0f ? normal : expected;
        Assert.Equal(Math.Max(0f, 400f - dealt), e.hp, 1);
    }

    [Fact]
    public void A_critical_doubles_the_direct_hit()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(112009);
        var nobl = gun.GetComponent<ShootGunNOBL>()!;
        nobl.criticalRate = 100;
        var e = w.Enemy(5f);
        w.Env.Step(2);
        nobl.Launch();
        Assert.Equal(2f * w.Attack.CalDamage(gun, e), 1e6f - e.hp, 0);
    }

    /// <summary>
    /// The expected count is 1 + min(others, multy): with 3 others and 2 extra blasts asked, 1 + 2
    /// = 3; with 1 other, the second extra blast has no enemy to go to, so 2.
    /// </summary>
    [Theory]
    // other enemies alive, extra blasts asked, blasts expected (the target's own included)
    [InlineData(0, 2, 1)]
    [InlineData(1, 2, 2)]
    [InlineData(3, 2, 3)]
    public void Extra_explosions_go_to_other_enemies_and_stop_when_none_is_left(int others, int multy, int blasts)
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113011);
        var nobl = gun.GetComponent<ShootGunNOBL>()!;
        nobl.expAtPos = true;
        nobl.multyExplode = multy;
        var e = w.Enemy(5f);
        // These stand at least 15 units beyond the target, so an extra blast is placed at another
        // enemy however far that is from the first.
        for (int i = 0; i < others; i++) w.Enemy(20f + i);
        w.Env.Step(2);
        nobl.Launch();
        Assert.Equal(blasts, CannonWorld.Count<AOEDamage>());
        Assert.Equal(blasts, CannonWorld.CountNamed("FlashExp"));
    }

    [Fact]
    public void An_area_gun_aiming_at_its_target_makes_no_extra_explosions()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113011);
        var nobl = gun.GetComponent<ShootGunNOBL>()!;
        // The flash cannon's template blasts at the target's place; this is the other mode.
        nobl.expAtPos = false;
        // Three extra blasts and a certain hole are asked for, and a second enemy stands ready at
        // 7, yet with expAtPos off neither setting may take effect.
        nobl.multyExplode = 3;
        nobl.gravityCoreRate = 100;
        w.Enemy(5f);
        w.Enemy(7f);
        w.Env.Step(2);
        nobl.Launch();
        Assert.Equal(1, CannonWorld.Count<AOEDamage>());
        Assert.Equal(0, CannonWorld.Count<GravityCore>());
    }

    [Fact]
    public void The_flash_cannon_blasts_where_its_target_stood_with_its_holes_and_extra_blasts()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113011);
        var nobl = gun.GetComponent<ShootGunNOBL>()!;
        Assert.True(nobl.expAtPos);
        nobl.multyExplode = 2;
        nobl.gravityCoreRate = 100;
        w.Enemy(5f);
        w.Enemy(7f);
        w.Env.Step(2);
        nobl.Launch();
        // One blast at the target and one at the only other enemy; one hole, set up as the module says.
        Assert.Equal(2, CannonWorld.Count<AOEDamage>());
        // The hole is made once per shot and not once per blast: two blasts went off at a rate of
        // 100 and still a single core exists.
        var core = Assert.Single(ArmsWorld.All<GravityCore>());
        Assert.Equal(2f, core.lifeTimer);
        Assert.Equal(5f, core.gravityRange);
        Assert.False(core.isAirHole);
    }

    [Fact]
    public void The_area_blast_damages_the_enemies_around_the_target()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113011); // radius 2.5
        var e = w.Enemy(5f);
        var near = w.Enemy(6.5f);
        var far = w.Enemy(9f);
        // Long enough for the one-second delay to pass and the blast to deal its damage. Measured
        // from the target at 5, the enemy at 6.5 is 1.5 away and inside the radius, the one at 9
        // is 4 away and outside.
        w.Env.StepSeconds(1.3);
        Assert.True(e.hp < 1e6f);
        Assert.True(near.hp < 1e6f);
        Assert.Equal(1e6f, far.hp);
    }

    [Fact]
    public void A_spinning_gun_still_strikes_its_target_from_wherever_it_points()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(112002);
        var nobl = gun.GetComponent<ShootGunNOBL>()!;
        nobl.selfRotate = true;
        var e = w.Enemy(-5f);
        float a0 = gun.Transform.Angle;
        w.Env.StepSeconds(1.2);
        Assert.True(e.hp < 1e6f);
        // Brings the difference into 0 to 360, so passing through zero does no harm: from 10 to
        // 319.6 degrees gives -309.6, then 50.4. The gun turns 0.7 degrees a step, and 1.2 s is
        // about 72 steps, hence 50.4; the range allows 70 to 75 steps.
        float turned = ((a0 - gun.Transform.Angle) % 360f + 360f) % 360f;
        Assert.InRange(turned, 0.7f * 70f, 0.7f * 75f);
    }

    [Fact]
    public void An_owner_that_cannot_attack_clears_its_target_and_the_recorded_point()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113011);
        var nobl = gun.GetComponent<ShootGunNOBL>()!;
        nobl.effectSound = "BulletHit";
        nobl.expAtPos = true;
        w.Enemy(5f);
        // The shot has been launched and has stored its point in effectTar, but the hit still
        // waits for the event because effectSound is set. That is the state in which losing the
        // right to attack must clean up.
        w.Env.StepSeconds(1.1);
        Assert.NotEqual(Vector3.Zero, nobl.effectTar);
        w.Tank.cantAttack = true;
        w.Env.Step(1);
        Assert.Null(gun.atkTarget);
        Assert.Equal(Vector3.Zero, nobl.effectTar);
        // A late event falls back to the target, which is gone: nothing happens.
        nobl.ShowExpEffect();
        Assert.Equal(0, CannonWorld.Count<AOEDamage>());
    }
}
