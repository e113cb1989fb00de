/*
 * Tests the two melee weapons on the tank, the drill that stretches its head to the target and the
 * saw that swings a blade around at the target's distance. A test lets the weapon run for a second
 * to unfold, then reads the head or blade transform and the enemy's hp. Hits are counted by
 * dividing the lost hp by CalDamage for one hit. The mount's scale of 0.8 explains the factor 1.25
 * between world distances and local positions.
 */
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class DrillSawTests
{
    private const float H = 10000f;

    [Fact]
    public void The_drill_gains_a_share_of_its_base_attack_per_hit_up_to_the_base_and_loses_it_all_on_pulling_back()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111003);
        // Both the current and the base attack are set, as the gain is a share of the base: 0.04
        // of 100 is 4 per hit.
        gun.atk = gun.atkOrigin = 100f;
        var drill = gun.GetComponent<DrillGun>()!;
        drill.addAtkRate = 0.04f;
        var e = w.Enemy(2f, 0.5f, H);
        w.Env.StepSeconds(1.0);
        Assert.Equal(4f, drill.addAtk);
        // Two to five hits in the first second, each worth 4.
        Assert.InRange(gun.atk, 108f, 120f);
        // The gain must be a whole number of steps of 4, so no part of a step may be added.
        Assert.Equal(0f, (gun.atk - 100f) % 4f, 3);
        w.Env.StepSeconds(6.0); // well past 25 hits
        // 25 gains of 4 make 100, the size of the base, and further hits may not lift the attack
        // beyond 200.
        Assert.Equal(200f, gun.atk, 2);
        Assert.Equal(100f, drill.totalAddAtk, 2);
        // Far out of reach, so the drill pulls back and has to give up its whole gain at once, not
        // step by step.
        e.Transform.Position = new Vector3(30f, 0.5f, 0f);
        w.Env.Step(4);
        Assert.Equal(100f, gun.atk, 2);
        Assert.Equal(0f, drill.totalAddAtk);
    }

    [Fact]
    public void The_drill_reaches_the_near_edge_and_grinds_on_its_interval()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111003);
        var drill = gun.GetComponent<DrillGun>()!;
        var e = w.Enemy(2.5f, 0.5f, H);
        w.Env.StepSeconds(1.0);
        var head = gun.Transform.Find("Driller")!;
        var splash = gun.Transform.Find("Driller/DrillSplash")!;
        // 1.25 x the x distance to the near edge of its 0.5 wide box, in the mount's 0.8 scale.
        Assert.Equal(2.25f * 1.25f, head.LocalPosition.Y, 3);
        Assert.True(splash.GameObject.ActiveSelf);
        // Read after the head is out, so the time it took to stretch does not lower the count.
        float before = e.hp;
        w.Env.StepSeconds(1.0); // a hit every 0.2 s and the step that finds the timer run out
        float hits = (before - e.hp) / w.Attack.CalDamage(gun, e);
        Assert.Equal(MathF.Round(hits), hits, 1); // hp keeps 2 decimals
        // The interval is slightly longer than 0.2 s, so one second holds four or five hits.
        Assert.InRange(hits, 4f, 5f);
    }

    [Fact]
    public void Without_a_target_the_drill_pulls_its_head_home_and_the_sparks_go_out()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111003);
        var e = w.Enemy(2.5f, 0.5f, H);
        w.Env.StepSeconds(1.0);
        Engine.Core.EngineObject.Destroy(e.GameObject);
        w.Env.StepSeconds(0.5);
        // The head must come back to exactly zero, not just near it, within half a second.
        Assert.Equal(Vector3.Zero, gun.Transform.Find("Driller")!.LocalPosition);
        Assert.False(gun.Transform.Find("Driller/DrillSplash")!.GameObject.ActiveSelf);
    }

    [Theory]
    // target x: the blade's orbit is 1.25 x the distance in x
    [InlineData(1.5f)]
    [InlineData(2.8f)]
    public void The_saw_circles_at_the_targets_distance_and_cuts_it_once_per_turn(float x)
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111001);
        var sg = gun.GetComponent<SawGun>()!;
        var e = w.Enemy(x, 1f, H);
        w.Env.StepSeconds(1.0);
        var blade = gun.Transform.Find("Saw")!;
        Assert.True(sg.canRotate);
        // For a target at 2.8 the blade sits at 3.5 in local units, which the mount's scale turns
        // back into 2.8.
        Assert.Equal(MathF.Abs(x) * 1.25f, blade.LocalPosition.Y, 1);
        Assert.Equal(Vector3.One, blade.LocalScale);
        float before = e.hp;
        // 2.88 s holds 144 steps of 0.02 s, and 144 * 5 is 720 degrees, so the blade passes the
        // target twice wherever it starts.
        w.Env.StepSeconds(2.88); // 144 steps of 5 degrees: two turns
        float hits = (before - e.hp) / w.Attack.CalDamage(gun, e);
        Assert.InRange(hits, 1.9f, 2.1f);
    }

    [Fact]
    public void The_saw_folds_its_blade_home_once_the_owner_cannot_attack()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111001);
        var sg = gun.GetComponent<SawGun>()!;
        var e = w.Enemy(2f, 1f, H);
        w.Env.StepSeconds(1.0);
        w.Tank.cantAttack = true;
        w.Env.StepSeconds(1.0);
        var blade = gun.Transform.Find("Saw")!;
        Assert.False(sg.canRotate);
        Assert.Equal(Vector3.Zero, blade.LocalPosition);
        // Folded, the blade shrinks to 0.6; unfolded it stands at full scale, as the test above
        // checks.
        Assert.Equal(new Vector3(0.6f, 0.6f, 1f), blade.LocalScale);
        // Read after the folding is done, so a cut made on the way home does not count against the
        // saw.
        float hp = e.hp;
        w.Env.StepSeconds(1.0);
        Assert.Equal(hp, e.hp);
    }

    [Fact]
    public void A_blood_sucking_saw_heals_the_tank_by_a_fortieth_of_the_cut()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111001);
        gun.GetComponent<SawGun>()!.activeHPSuck = true;
        var e = w.Enemy(2f, 1f, H);
        w.Tank.hp = 500f;
        w.Env.StepSeconds(2.5);
        float cut = H - e.hp;
        Assert.True(cut > 0f);
        // 0.025 is one fortieth: a cut of 400 hp would bring the tank from 500 to 510.
        Assert.Equal(500f + 0.025f * cut, w.Tank.hp, 1);
    }
}
