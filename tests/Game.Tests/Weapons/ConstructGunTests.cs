/*
 * Tests the constructer weapon, which drops groups of small cannons from above, and the life of a
 * dropped cannon: falling, landing, holding a target and blowing up. The first test lets the
 * ConstructGun work on its own timer. The others set genGunTiemr to 1000 to keep it quiet and
 * place cannons by hand through Drop. They need the solid ground of CannonWorld, since a cannon
 * becomes active by landing.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class ConstructGunTests
{
    /// <summary>
    /// Enough hp for a dummy to outlive the test, so a target is not lost through its death.
    /// </summary>
    private const float H = 10000f;

    private static List<AutoLazerCannon> Dropped() => ArmsWorld.All<AutoLazerCannon>();

    /// <summary>
    /// The group size is set before the first step. Nothing may have dropped at 0.9 s, the whole
    /// group is out by 2.1 s, no more have come at 15.8 s, and the second group is complete by 17
    /// s.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void The_constructer_drops_its_group_every_fifteen_seconds_even_with_no_enemy(int num)
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(114002);
        gun.GetComponent<ConstructGun>()!.genGunNum = num;
        w.Env.StepSeconds(0.9);
        Assert.Empty(Dropped());
        w.Env.StepSeconds(1.2);
        Assert.Equal(num, Dropped().Count);
        Assert.All(Dropped(), d => Assert.Same(gun, d.weapon));
        // Dropped from 3 above the view, across it but a unit in from its sides.
        Assert.All(Dropped(), d => Assert.InRange(d.Transform.Position.X, -7f, 7f));
        Assert.All(Dropped(), d => Assert.InRange(d.Transform.Position.Y, 0f, w.Battle.halfCamSize.Y + 3f));
        w.Env.StepSeconds(13.7);
        Assert.Equal(num, Dropped().Count);
        w.Env.StepSeconds(1.2); // 16 s, and each of the group within a second of it
        // Twice the number also means that the first group is still standing when the second is
        // out.
        Assert.Equal(2 * num, Dropped().Count);
    }

    /// <summary>
    /// Places a dropped cannon without the constructer's help. The weapon is handed over before the
    /// first step, because a cannon that has lost its weapon blows up, and a life of 30 s outlasts
    /// the steps of these tests unless a test shortens it.
    /// </summary>
    private static AutoLazerCannon Drop(CannonWorld w, Weapon gun, float x, float y)
    {
        var go = Templates.Instantiate("Weapon/AutoSpdDownCannon", new Vector3(x, y, 0f), 0f)!;
        var c = go.GetComponent<AutoLazerCannon>()!;
        c.weapon = gun;
        c.lifeTimer = 30f;
        return c;
    }

    [Fact]
    public void A_dropped_cannon_does_nothing_until_it_lands_then_arcs_and_slows_its_target()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(114002);
        gun.GetComponent<ConstructGun>()!.genGunTiemr = 1000f;
        var e = w.Enemy(3f, 0.5f, H);
        var c = Drop(w, gun, 1f, 6f);
        // From a height of 6 the cannon is still in the air after 0.3 s, so it must be inert
        // although the enemy is only 2 away in x.
        w.Env.StepSeconds(0.3);
        Assert.False(c.activeGun);
        Assert.Null(c.target);
        Assert.False(c.gunBody!.ActiveSelf);
        Assert.Equal(H, e.hp);
        w.Env.StepSeconds(1.5);
        Assert.True(c.activeGun);
        Assert.True(c.gunBody.ActiveSelf);
        Assert.Same(e.Transform, c.target);
        Assert.True(c.lightningChain!.showChain);
        Assert.True(e.hp < H);
        Assert.True(w.Env.Log.Contains("DoBuff:1800200"));
        Assert.True(w.Env.Log.Contains("DoBuff:1800201"));
    }

    /// <summary>
    /// The cannon stands at x 1. The enemy at x 4 is 3 away in x: too high at y 5 to be picked,
    /// picked at y 0.5, then kept even at y 9. Moved to x 7 it is 6 away in x, past the limit of 5,
    /// and is let go.
    /// </summary>
    [Fact]
    public void A_new_target_must_be_near_in_x_and_y_but_a_held_one_only_in_x()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(114002);
        gun.GetComponent<ConstructGun>()!.genGunTiemr = 1000f;
        var high = w.Enemy(4f, 5f, H);      // within 5 in x, 6 away in all
        var c = Drop(w, gun, 1f, 1f);
        w.Env.StepSeconds(1.5);
        Assert.True(c.activeGun);
        Assert.Null(c.target);
        high.Transform.Position = new Vector3(4f, 0.5f, 0f);
        w.Env.Step(3);
        Assert.Same(high.Transform, c.target);
        high.Transform.Position = new Vector3(4f, 9f, 0f);
        w.Env.Step(3);
        Assert.Same(high.Transform, c.target);
        high.Transform.Position = new Vector3(7f, 9f, 0f);
        w.Env.Step(3);
        Assert.Null(c.target);
    }

    [Fact]
    public void A_dropped_cannon_blows_up_once_when_its_life_ends_and_at_once_without_its_weapon()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(114002);
        gun.GetComponent<ConstructGun>()!.genGunTiemr = 1000f;
        var a = Drop(w, gun, 1f, 1f);
        a.lifeTimer = 0.5f;
        var b = Drop(w, gun, -1f, 1f);
        w.Env.StepSeconds(0.6);
        // An explosion leaves either a log line, if the effect has no template, or a visible
        // effect. The sum of both must be exactly 1 at this point.
        Assert.Equal(1, w.Env.Log.Count("Template not found: Effect/ExpCircle2") + CannonWorld.CountNamed("ExpCircle2"));
        w.Env.StepSeconds(0.2);
        // A destroyed engine object compares equal to null although the variable still refers to
        // it, so this asks whether the cannon is gone.
        Assert.True(a == null);
        Assert.False(b == null);
        EngineObject.Destroy(gun.GameObject);
        w.Env.Step(3);
        Assert.True(b == null);
    }
}
