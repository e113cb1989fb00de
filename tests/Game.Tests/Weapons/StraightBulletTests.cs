/*
 * Checks what a straight-flying bullet does on contact: whom it hurts, when it is spent, and when
 * it makes an area blast in place of a direct hit. Most tests create a bullet with Shot and call
 * OnTriggerEnter themselves, which fixes the order of contacts without relying on physics; the
 * last test lets a real cannon fire. The bullet takes damage and area radius from its weapon, and
 * the world's focusTar decides which enemies it may hit.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class StraightBulletTests
{
    private static BLShootGun Shot(ArmsWorld w, Weapon gun, string template = "Bullet/BLMachineGun", int pierceRate = 0)
    {
        var go = Templates.Instantiate(template, new Vector3(0f, 0.5f, 0f), -90f)!;
        var bl = go.GetComponent<BLShootGun>()!;
        // The fields are filled before the first step, because that step rolls for piercing. The
        // tests pass 0 or 100, so the roll has a certain result.
        bl.weapon = gun;
        bl.dir = Vector2.UnitX;
        bl.speed = 10f;
        bl.pierceRate = pierceRate;
        w.Env.Step(1);   // its start step: the pierce roll
        return bl;
    }

    // Contacts in order: the plain enemy, then the focus enemy (when one is set).
    [Theory]
    [InlineData(false, false, true, true, false)]
    [InlineData(true, false, false, true, true)]
    [InlineData(true, true, true, true, false)]
    [InlineData(false, true, true, true, false)]
    public void With_a_focus_target_a_normal_bullet_passes_through_everything_else(bool focusSet, bool pierce, bool plainHit, bool focusHit, bool aliveAfterPlain)
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        // The gun is only a source of stats here; switched off, it can't fire bullets of its own
        // at the two enemies.
        gun.Enabled = false;
        gun.GetComponent<ShootGun>()!.Enabled = false;
        var plain = w.Enemy(2f);
        var marked = w.Enemy(4f);
        if (focusSet) w.Attack.focusTar = marked.Transform;
        var bl = Shot(w, gun, pierceRate: pierce ? 100 : 0);

        bl.OnTriggerEnter(plain.GameObject);
        Assert.Equal(plainHit, plain.hp < 100f);
        Assert.Equal(aliveAfterPlain || pierce, bl.GameObject != null);
        // A bullet spent on the plain enemy never reaches the second one, so focusHit goes unread
        // in the row with neither focus nor piercing.
        if (bl.GameObject == null) return;
        bl.OnTriggerEnter(marked.GameObject);
        Assert.Equal(focusHit, marked.hp < 100f);
    }

    [Fact]
    public void A_bullet_deals_damage_once_however_many_contacts_arrive_before_it_is_gone()
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        var a = w.Enemy(2f);
        var b = w.Enemy(2.1f);
        var bl = Shot(w, gun);
        bl.OnTriggerEnter(a.GameObject);
        // The first contact has used up the bullet, but contacts of the same step can still
        // arrive; they must hurt neither the new enemy nor the first one again.
        bl.OnTriggerEnter(b.GameObject);
        bl.OnTriggerEnter(a.GameObject);
        float one = w.Attack.CalDamage(gun, a);
        Assert.Equal(100f - one, a.hp, 0.011f);
        Assert.Equal(100f, b.hp);
    }

    [Fact]
    public void A_piercing_bullet_hurts_each_enemy_it_passes_once()
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        var a = w.Enemy(2f);
        var b = w.Enemy(3f);
        var bl = Shot(w, gun, pierceRate: 100);
        bl.OnTriggerEnter(a.GameObject);
        // A repeated contact with the same enemy costs it nothing, while the next enemy still
        // takes a full hit.
        bl.OnTriggerEnter(a.GameObject);
        bl.OnTriggerEnter(b.GameObject);
        float one = w.Attack.CalDamage(gun, a);
        Assert.Equal(100f - one, a.hp, 0.011f);
        Assert.Equal(100f - one, b.hp, 0.011f);
        Assert.True(bl.GameObject != null);
    }

    [Fact]
    public void Dormant_enemies_and_other_sides_are_flown_through()
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        var dormant = w.Enemy(2f);
        // An enemy with activeUnit off is no target, and the bullet isn't spent on it.
        dormant.activeUnit = false;
        var friend = w.MakeUnit("Friend", "Friend", new Vector3(2f, 0f, 0f));
        var bl = Shot(w, gun);
        bl.OnTriggerEnter(dormant.GameObject);
        bl.OnTriggerEnter(friend.GameObject);
        Assert.Equal(100f, dormant.hp);
        Assert.Equal(100f, friend.hp);
        Assert.True(bl.GameObject != null);
    }

    [Theory]
    [InlineData(0f, "ExpCircle1", 0.5f, false)]
    [InlineData(2f, "ExpCircle1", 0.4f, true)]
    [InlineData(3f, "ENEXP1", 2f, true)]
    [InlineData(2f, "GunSplash1", 0.5f, true)]
    public void Area_radius_turns_hits_into_area_blasts_and_rescales_the_explosion(float radius, string effect, float scale, bool area)
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        // The radius has to be set before the first step, which is when the bullet rescales its
        // explosion.
        gun.aoeRange = new Vector2(radius, radius);
        var enemy = w.Enemy(2f);
        var go = Templates.Instantiate("Bullet/BLMachineGun", new Vector3(0f, 0.5f, 0f), -90f)!;
        var bl = go.GetComponent<BLShootGun>()!;
        bl.weapon = gun;
        bl.effectName = effect;
        bl.effectScale = 0.5f;
        w.Env.Step(1);
        // The scale is the radius over a size that depends on the effect: 2 / 5 = 0.4 for
        // ExpCircle1 and 3 / 1.5 = 2 for ENEXP1. GunSplash1, or a radius of 0, keeps the 0.5 set
        // above.
        Assert.Equal(scale, bl.effectScale, 4);
        bl.OnTriggerEnter(enemy.GameObject);
        Assert.Equal(area, ArmsWorld.All<AOEDamage>().Count == 1);
        // With a radius the contact only creates the area blast. No step has run since, so the
        // enemy still has its 100 hp.
        Assert.Equal(area, enemy.hp == 100f);
    }

    [Fact]
    public void The_ground_stops_every_bullet_and_a_gunless_one_still_explodes_there()
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        gun.aoeRange = new Vector2(1f, 1f);
        var ground = new GameObject("Floor") { Tag = "Ground" };
        var bl = Shot(w, gun, pierceRate: 100);
        // The weapon is taken away after the start step. Without it the contact with the enemy
        // does no damage, yet the ground still ends the bullet, even one that pierces.
        bl.weapon = null;
        var enemy = w.Enemy(1f);
        bl.OnTriggerEnter(enemy.GameObject);
        Assert.Equal(100f, enemy.hp);
        bl.OnTriggerEnter(ground);
        Assert.True(bl.GameObject == null);
    }

    [Fact]
    public void A_bullet_that_runs_out_of_flight_vanishes_silently()
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        var bl = Shot(w, gun);
        bl.lifeTimer = 0.1f;
        w.Env.StepSeconds(0.2);
        Assert.True(bl.GameObject == null);
        // Running out of flight must leave no flash, unlike a hit.
        Assert.Empty(ArmsWorld.All<IronColumn.Game.Content.Effects.FlashFade>());
    }

    [Fact]
    public void BLScale_grows_and_shrinks_each_axis_to_its_limit_exactly()
    {
        using var w = new ArmsWorld();
        Runtime.BeginConstruction();
        var go = new GameObject("Grow");
        var s = go.AddComponent<BLScale>();
        s.scaleSpd = 2f;
        s.scaleStart = new Vector2(1f, 1f);
        s.scaleLimit = new Vector2(2f, 0.5f);
        // The scale fields are set before construction ends, and the object has its starting scale
        // right then, before any step.
        Runtime.EndConstruction();
        Assert.Equal(new Vector3(1f, 1f, 0f), go.Transform.LocalScale);
        w.Env.StepSeconds(1.0);
        // At a speed of 2 both axes arrive well within the second, X after 0.5 s. The comparison
        // has no tolerance, so each axis must be set to its limit and not merely come near it.
        Assert.Equal(2f, go.Transform.LocalScale.X);
        Assert.Equal(0.5f, go.Transform.LocalScale.Y);
    }

    [Fact]
    public void Cannon_bullets_fly_and_hit_through_the_physics()
    {
        using var w = new ArmsWorld();
        // Here the cannon stays enabled and fires by itself, so aiming, flight and contact all run
        // as in a battle.
        w.Cannon(112001);
        var enemy = w.Enemy(4f, 0.5f);
        w.Env.StepSeconds(1.0);
        Assert.True(enemy.hp < 100f);
    }
}
