/*
 * Checks the close-range guns: the reach test in CloseRange, FireGun with its bursts and extra
 * buffs, and MeteorGun with its blade. A gun is mounted with CannonWorld.Cannon, enemies are
 * placed by position, and the world is stepped past known burst times. Results are read from
 * fireAnim.burstCount, the attack timer, lost health and the log of buff calls. Gun fields are
 * changed before the first step so that they hold for the first burst.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class FlameGunTests
{
    /// <summary>
    /// Starting health high enough for a target to outlive the bursts, so that the damage dealt can
    /// be read as H - hp.
    /// </summary>
    private const float H = 10000f;

    /// <summary>
    /// With half a box of 0.25, an enemy at 3.2 has its near edge at 2.95 and is in reach of 3; at
    /// 3.3 the edge is at 3.05 and it isn't. At (2, 3) the tag alone decides: the building is
    /// refused because of its height, and at y 1.5 it is accepted.
    /// </summary>
    [Theory]
    // target x, y, tag: reach 3 plus half the target's box (0.25)
    [InlineData(3.2f, 0.5f, "Enemy", true)]
    [InlineData(3.3f, 0.5f, "Enemy", false)]
    [InlineData(2f, 3f, "Enemy", true)]
    [InlineData(2f, 3f, "ENBuilding", false)]
    [InlineData(2f, 1.5f, "ENBuilding", true)]
    public void Reach_counts_to_the_near_edge_of_the_targets_box_and_buildings_by_x_and_y(float x, float y, string tag, bool inReach)
    {
        using var w = new CannonWorld();
        var t = w.Enemy(x, y);
        t.GameObject.Tag = tag;
        Assert.Equal(inReach, CloseRange.InReach(w.Tank.Transform, t.Transform, 3f, needBox: false));
    }

    [Theory]
    [InlineData(1f, 2.2f)]
    [InlineData(-1f, -2.2f)]
    public void A_flame_burns_an_enemy_standing_in_it_once_per_burst(float facing, float x)
    {
        using var w = new CannonWorld();
        // The tank is turned before the gun is mounted, so the gun and the enemy lie on the same
        // side in both cases.
        w.Tank.Transform.LocalScale = new Vector3(facing, 1f, 1f);
        var gun = w.Cannon(111002);
        var e = w.Enemy(x, 0.5f, H);
        var fg = gun.GetComponent<FireGun>()!;
        // Bursts come at 0.5, 2.3 and 4.1 s, and the next would be at 5.9 s. Stopping at 4.3 s
        // leaves the third one time to deal its damage.
        w.Env.StepSeconds(4.3);
        int bursts = fg.fireAnim!.burstCount;
        Assert.Equal(3, bursts); // at 0.5 s, then every 1.8 s
        Assert.Equal(bursts * w.Attack.CalDamage(gun, e), H - e.hp, 1);
    }

    [Fact]
    public void A_target_just_beyond_reach_is_dropped_and_the_burst_waits()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111002);
        var fg = gun.GetComponent<FireGun>()!;
        var e = w.Enemy(3.4f, 0.5f, H);
        w.Env.StepSeconds(2.0);
        Assert.Equal(0, fg.fireAnim!.burstCount);
        // The near edge is at 3.4 - 0.25 = 3.15, just out of reach. Without a target the timer
        // isn't counted down and keeps its first delay of 0.5 s.
        Assert.Equal(0.5f, fg.atkTimer);
        Assert.Equal(H, e.hp);
    }

    [Theory]
    // weapon, skill chance, armour down: buffs expected on the touched enemy
    [InlineData(111007, 100f, false, new[] { 1800070, 1800071 }, new[] { 1800072, 1800100 })]
    [InlineData(111007, 100f, true, new[] { 1800070, 1800071, 1800072 }, new int[0])]
    [InlineData(111002, 100f, false, new[] { 1800100 }, new[] { 1800070 })]
    [InlineData(111007, 0f, true, new int[0], new[] { 1800070, 1800072 })]
    public void The_extra_buff_roll_slows_for_the_icicle_gun_and_burns_for_the_flame_gun(int id, float rate, bool armorDown, int[] present, int[] absent)
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(id);
        var fg = gun.GetComponent<FireGun>()!;
        // A chance of 100 makes the roll succeed and 0 makes it fail. The armour buff 1800072
        // depends on the same roll, so the flag alone doesn't bring it.
        fg.skill1Rate = rate;
        fg.activeArmorDown = armorDown;
        var e = w.Enemy(2f, 0.5f, H);
        w.Env.StepSeconds(0.8);
        // Shows that the flame did touch the enemy; without this the checks for absent buffs would
        // pass even if nothing had been hit.
        Assert.True(e.hp < H);
        // Asked of the buff manager: some of these end at once without the modules that size them.
        foreach (int b in present) Assert.True(w.Env.Log.Contains("DoBuff:" + b), "missing " + b);
        foreach (int b in absent) Assert.False(w.Env.Log.Contains("DoBuff:" + b), "unexpected " + b);
    }

    [Fact]
    public void The_blade_strikes_a_new_target_at_once_after_losing_the_last()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111009);
        var mg = gun.GetComponent<MeteorGun>()!;
        var a = w.Enemy(3f, 0.5f, H);
        w.Env.StepSeconds(0.6);
        var anim = mg.fireAnim!;
        Assert.Equal(1, anim.burstCount);
        Assert.True(a.hp < H);
        // Moving the target away resets the timer to 0 instead of a full delay. That is why three
        // frames after its return are enough for the second strike.
        a.Transform.Position = new Vector3(40f, 0.5f, 0f);
        w.Env.Step(3);
        Assert.Equal(0f, mg.atkTimer);
        a.Transform.Position = new Vector3(3f, 0.5f, 0f);
        w.Env.Step(3);
        Assert.Equal(2, anim.burstCount);
    }

    [Fact]
    public void The_blade_needs_a_box_on_its_target()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111009);
        var mg = gun.GetComponent<MeteorGun>()!;
        var a = w.Enemy(3f, 0.5f, H);
        // The enemy stands within reach as in the previous test, but without a box the blade
        // doesn't accept it as a target.
        Engine.Core.EngineObject.Destroy(a.GetComponent<BoxCollider2D>()!);
        w.Env.StepSeconds(1.0);
        Assert.Equal(0, mg.fireAnim!.burstCount);
    }

    [Fact]
    public void An_enemy_flame_hurts_the_tank_once_per_burst_whatever_its_colliders()
    {
        using var w = new CannonWorld();
        var go = Engine.Scenes.Templates.Instantiate("Weapon/111002", new Vector3(2f, 1f, 0f), 0f)!;
        // The weapon is removed so that the flame works from a unit instead: FireGun takes its
        // attack, speed and range from fg.unit when weapon is null.
        Engine.Core.EngineObject.Destroy(go.GetComponent<Weapon>()!);
        var owner = w.Arms.MakeUnit("Flamer", "Enemy", new Vector3(2f, 0.5f, 0f), register: true);
        owner.atk = 10f;
        owner.atkSpd = 1f;
        owner.atkRange = 3f;
        var fg = go.GetComponent<FireGun>()!;
        fg.weapon = null;
        fg.unit = owner;
        // A second collider on the tank: still one hit per burst.
        var extra = new GameObject("TankPart") { Tag = "Player" };
        extra.Transform.SetParent(w.Tank.Transform, false);
        extra.AddComponent<BoxCollider2D>().Size = new Vector2(0.5f, 1f);
        w.Tank.hp = 1000f;
        // Long enough for one burst at an attack speed of 1 and too short for a second, so a
        // double hit would show up as extra damage and not as another burst.
        w.Env.StepSeconds(1.4);
        Assert.Equal(1, fg.fireAnim!.burstCount);
        Assert.Equal(1000f - w.Attack.CalDamage(owner, w.Tank), w.Tank.hp, 2);
    }
}
