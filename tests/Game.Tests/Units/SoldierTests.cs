/*
 * Checks ordinary soldiers on both sides: the parts their templates must carry, and how marines
 * pick, aim at, hit and drop a target. Troop creates a friendly soldier by ID with a chosen range,
 * and most tests switch off its walking so that distances stay fixed. Enemies are given far more
 * health than the shots can take, so they survive the steps. The last tests cover the enemy
 * archetypes and a gunner whose bullets have to reach the tank.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class SoldierTests
{
    private static Unit Troop(ArmsWorld w, int id, float x, float range = 4.5f)
    {
        var go = Templates.Instantiate(TemplatePath.OfTroop(id), new Vector3(x, 0f, 0f), 0f)!;
        var u = go.GetComponent<Unit>()!;
        u.atkRange = range;
        // moveRange is kept half a unit inside the attack range: 4 for the default of 4.5.
        u.moveRange = range - 0.5f;
        return u;
    }

    [Theory]
    [InlineData(121001)]
    [InlineData(122001)]
    public void Every_equipped_troop_is_registered_with_the_parts_its_attack_looks_up(int id)
    {
        using var w = new ArmsWorld();
        var u = Troop(w, id, 0f);
        Assert.Equal("Friend", u.Tag);
        // Nothing here adds the troop to the list; creating it from the template has to do so.
        Assert.Contains(u.GameObject, w.Battle.allFriends);
        if (id == 121001)
        {
            // The armoured trooper cuts at arm's length with a chainsaw.
            var saw = u.GetComponent<ChainSawMan>()!;
            Assert.NotNull(saw.weapon);
            Assert.NotNull(saw.weapon!.GetComponent<Engine.Animation.Animator>());
            Assert.Null(u.GetComponent<Marrine1>());
        }
        else
        {
            var m = u.GetComponent<Marrine1>()!;
            // The aiming and firing tests below use these parts without a null check, so a
            // template lacking one would break them too.
            Assert.NotNull(m.weapon1);
            Assert.NotNull(m.weapon2);
            Assert.NotNull(m.fireAnim);
        }
        Assert.NotNull(u.GetComponent<GroundMove>());
        Assert.NotNull(u.hpBar);
    }

    [Theory]
    [InlineData(4.5f, true)]
    [InlineData(4.51f, false)]
    public void A_marine_hits_a_target_exactly_at_its_range_and_drops_one_a_hair_beyond(float dx, bool hits)
    {
        using var w = new ArmsWorld();
        var u = Troop(w, 122001, 20f);   // clear of the tank's collider
        // Walking would let the marine close the gap of 0.01 that separates the two cases.
        u.GetComponent<GroundMove>()!.Enabled = false;
        var enemy = w.Enemy(20f + dx, 0f, 1000f);
        w.Env.Step(3);
        Assert.Equal(hits, enemy.hp < 1000f);
        // The target is never assigned by the test, so this also covers the marine finding an
        // enemy at exactly 4.5.
        Assert.Equal(hits, u.atkTarget != null);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(0, false)]
    public void Every_hit_is_followed_by_a_rocket_at_rate_100_and_none_at_0(int rate, bool rockets)
    {
        using var w = new ArmsWorld();
        var u = Troop(w, 122001, 20f);
        u.GetComponent<GroundMove>()!.Enabled = false;
        // 100 and 0 are the two ends of the chance, so neither case depends on luck.
        u.GetComponent<Marrine1>()!.rocketRate = rate;
        w.Enemy(23f, 0f, 1e6f);
        // Few enough frames for a single hit, so a rate of 100 gives exactly one rocket.
        w.Env.Step(2);
        var shots = ArmsWorld.All<UnitBLShootGun>();
        Assert.Equal(rockets ? 1 : 0, shots.Count);
        if (rockets)
        {
            Assert.Equal(1f, shots[0].aoeRange);
            Assert.Equal(2, shots[0].bulletNUm);
            Assert.Equal(1f, shots[0].atkSpd);
            Assert.Same(u, shots[0].unit);
        }
    }

    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(-3f, 0f)]
    [InlineData(-3f, 1.5f)]
    [InlineData(3f, -1f)]
    public void A_marine_faces_its_target_and_a_left_facing_one_sets_its_arms_to_the_angle_minus_180(float dx, float dy)
    {
        using var w = new ArmsWorld();
        var u = Troop(w, 122001, 20f);
        u.GetComponent<GroundMove>()!.Enabled = false;
        var enemy = w.Enemy(20f + dx, dy, 1e6f);
        w.Env.Step(3);
        var m = u.GetComponent<Marrine1>()!;
        var arm = m.weapon1!;
        Assert.Equal(dx > 0, u.Transform.LocalScale.X > 0);
        // The angle is taken from the first arm's position, yet both arms are expected to share it
        // even though they hang from different points.
        var from = arm.Position;
        float a = MathF.Atan2(enemy.Transform.Position.Y - from.Y, enemy.Transform.Position.X - from.X) * 57.29578f;
        // Facing left mirrors the body, so the arm angle is turned back by half a circle. A
        // direction of 153 degrees becomes -27, and the next line brings it into 0 to 360 as 333.
        if (dx < 0) a -= 180f;
        float expected = ((a % 360f) + 360f) % 360f;
        Assert.Equal(expected, arm.Angle, 1);
        Assert.Equal(expected, m.weapon2!.Angle, 1);
    }

    // The folded angle of the target: more than 40 degrees up is the up pose, down past 40 the down pose.
    [Theory]
    [InlineData(40f, UnitPose.AimLevel)]
    [InlineData(41f, UnitPose.AimUp)]
    [InlineData(-40f, UnitPose.AimLevel)]
    [InlineData(-41f, UnitPose.AimDown)]
    [InlineData(0f, UnitPose.AimLevel)]
    public void The_aiming_pose_changes_past_40_degrees(float folded, int state)
    {
        Assert.Equal(state, UnitPose.AimState(folded));
    }

    [Fact]
    public void A_marine_that_cannot_attack_drops_its_target()
    {
        using var w = new ArmsWorld();
        var u = Troop(w, 122001, 20f);
        u.GetComponent<GroundMove>()!.Enabled = false;
        w.Enemy(23f, 0f, 1e6f);
        w.Env.Step(2);
        // Confirms that the marine found the enemy first; without this the final null would prove
        // nothing.
        Assert.NotNull(u.atkTarget);
        // The enemy stays 3 units away and in range, so only this flag can explain the lost
        // target.
        u.cantAttack = true;
        w.Env.Step(1);
        Assert.Null(u.atkTarget);
    }

    [Fact]
    public void Shots_come_every_attack_interval_while_the_target_stays_in_range()
    {
        using var w = new ArmsWorld();
        var u = Troop(w, 122001, 20f);
        u.GetComponent<GroundMove>()!.Enabled = false;
        u.atkSpd = 0.5f;
        // The muzzle flash counts the shots, which works even though the marine's hits leave no
        // bullet to count.
        var flash = u.GetComponent<Marrine1>()!.fireAnim!;
        w.Enemy(23f, 0f, 1e6f);
        w.Env.Step(2);
        Assert.Equal(1, flash.fireCount);
        // After the first shot two more intervals of 0.5 fit into 1.1 seconds, giving 3. A fourth
        // shot would need 1.5.
        w.Env.StepSeconds(1.1);   // each interval may end one frame late
        Assert.Equal(3, flash.fireCount);
    }

    [Theory]
    [InlineData(222006, typeof(Marrine1))]
    [InlineData(221001, typeof(UnitShootGun))]
    [InlineData(222002, typeof(RocketMan1))]
    [InlineData(223001, typeof(RocketMan2))]
    [InlineData(223002, typeof(RocketMan1))]
    [InlineData(222008, typeof(Marrine2))]
    [InlineData(222022, typeof(Marrine3))]
    [InlineData(222023, typeof(Marrine4))]
    [InlineData(223003, typeof(UnitSniper1))]
    public void Enemy_kinds_come_from_their_archetype(int id, Type attack)
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate(TemplatePath.OfEnemy(id), new Vector3(30f, 0f, 0f), 0f)!;
        Assert.Equal("Enemy", go.Tag);
        Assert.Equal(id, go.GetComponent<Unit>()!.ID);
        // Compares the exact type, so a class derived from the expected attack would not pass.
        // Inactive children are included because the attack may sit on a part and not on the root.
        Assert.Contains(go.GetComponentsInChildren<Component>(true), c => c.GetType() == attack);
        Assert.NotNull(go.GetComponent<GroundMove>());
    }

    [Fact]
    public void An_enemy_gunner_fires_visible_bullets_at_the_tank_that_hurt_it()
    {
        using var w = new ArmsWorld();
        // The gunner starts just right of the tank, within its range of 3, so it has to turn left
        // to fire.
        var go = Templates.Instantiate(TemplatePath.OfEnemy(221001), new Vector3(1.2f, 0f, 0f), 0f)!;
        var u = go.GetComponent<Unit>()!;
        u.atk = 5f;
        u.atkSpd = 0.1f;
        u.bulletNum = 1;
        u.atkRange = 3f;
        u.activeUnit = true;
        u.actionMode = ActionMode.HOLD;
        w.Env.Step(3);
        // These frames only show that bullets exist. The damage comes when they arrive, so the
        // tank's health is checked after another second of flight.
        Assert.NotEmpty(ArmsWorld.All<UnitBLShootGun>());
        Assert.True(u.Transform.LocalScale.X < 0f);
        w.Env.StepSeconds(1.0);
        // The check relies on the tank starting with 1000 health.
        Assert.True(w.Tank.hp < 1000f);
    }
}
