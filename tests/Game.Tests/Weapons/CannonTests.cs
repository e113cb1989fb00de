/*
 * Checks how a mounted cannon picks a target, gives way to a focus target, times its shots,
 * spreads its bullets and is wired to its templates. A test builds an ArmsWorld, puts a cannon on
 * the tank by catalog id, places enemies by x and steps frames by hand before it reads atkTarget,
 * fireCount or the live bullets. Frame counts carry meaning here: the first frame picks a target
 * and the second fires, so a test that needs a shot steps at least twice.
 */
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class CannonTests
{
    // 112001 reaches 6 in x. Height never counts; a hair past the reach does.
    [Theory]
    [InlineData(6f, 0f, true)]
    [InlineData(6.01f, 0f, false)]
    [InlineData(-6f, 0f, true)]
    [InlineData(-6.01f, 0f, false)]
    [InlineData(3f, 40f, true)]
    public void The_cannon_reaches_in_x_only(float x, float y, bool reached)
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        var enemy = w.Enemy(x, y);
        // One frame to pick, one to fire and one to spare.
        w.Env.Step(3);
        Assert.Equal(reached, gun.atkTarget != null);
        // Three frames may leave the shot in flight or already landed, so either lost hp or a live
        // bullet counts as having fired.
        Assert.Equal(reached, enemy.hp < 100f || ArmsWorld.All<BLShootGun>().Count > 0);
    }

    /// <summary>
    /// The near enemy at x 2 is held first, so the focus has to displace a valid target. Cannon
    /// 112001 takes a focus at 6 but not at 6.01, the same edge as its own reach; at 3 it accepts
    /// an AIR focus that 112003 turns down.
    /// </summary>
    [Theory]
    // focus distance, ground type of the focus, cannon: whether the focus replaces the own target
    [InlineData(5f, GroundType.GROUND, 112001, true)]
    [InlineData(6f, GroundType.GROUND, 112001, true)]
    [InlineData(6.01f, GroundType.GROUND, 112001, false)]
    [InlineData(3f, GroundType.AIR, 112001, true)]
    [InlineData(3f, GroundType.AIR, 112003, false)]
    public void A_focus_target_in_reach_and_of_the_right_kind_replaces_the_cannons_own(float focusX, GroundType ground, int cannon, bool replaced)
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(cannon);
        var near = w.Enemy(2f);
        var focus = w.Enemy(focusX, 0f, 100f, ground);
        w.Env.Step(2);
        // The held target may be a child of the enemy's transform, hence IsChildOf, while an
        // accepted focus is taken over as the very transform that was set.
        Assert.True(gun.atkTarget!.IsChildOf(near.Transform));
        w.Attack.focusTar = focus.Transform;
        w.Env.Step(1);
        Assert.Equal(replaced, gun.atkTarget == focus.Transform);
        // A refused focus must leave the old target in place, not clear it.
        Assert.Equal(!replaced, gun.atkTarget!.IsChildOf(near.Transform));
    }

    [Theory]
    [InlineData(1f, 4f)]
    [InlineData(-1f, -4f)]
    [InlineData(-1f, 4f)]
    [InlineData(1f, -4f)]
    public void A_cannon_fires_at_its_target_whichever_way_the_tank_faces(float facing, float enemyX)
    {
        using var w = new ArmsWorld();
        // A negative x scale mirrors the tank and what is mounted on it, so the four cases cover a
        // target ahead of and behind the tank for both facings.
        w.Tank.Transform.LocalScale = new Vector3(facing, 1f, 1f);
        var gun = w.Cannon(112001);
        var enemy = w.Enemy(enemyX, 0.5f, 1e6f);
        w.Env.StepSeconds(0.5);
        var shot = ArmsWorld.All<BLShootGun>().Last();
        // Compares signs only, since the bullet's direction in world space must point to the
        // enemy's side whatever the mirroring does to the barrel.
        Assert.Equal(MathF.Sign(enemyX), MathF.Sign(shot.dir.X));
        w.Env.StepSeconds(1.0);
        Assert.True(enemy.hp < 1e6f);
    }

    [Fact]
    public void An_owner_that_cannot_attack_drops_its_target_every_frame_and_never_fires()
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112001);
        var flash = gun.Transform.Find("FireEffect")!.GameObject.GetComponent<FlashAnimator>()!;
        w.Enemy(3f);
        w.Env.Step(2);
        Assert.NotNull(gun.atkTarget);
        // The gun may have fired in the two frames above, so the later check compares with this
        // count instead of zero.
        int fired = flash.fireCount;
        w.Tank.cantAttack = true;
        for (int i = 0; i < 30; i++)
        {
            // Looks after every single frame, because a target picked again for one frame would
            // not show at the end of the run.
            w.Env.Step(1);
            Assert.Null(gun.atkTarget);
        }
        Assert.Equal(fired, flash.fireCount);
    }

    [Fact]
    public void Shots_come_every_interval_plus_at_most_a_frame_once_a_target_is_held()
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112006);  // 1.2 s between shots
        var flash = gun.Transform.Find("FireEffect")!.GameObject.GetComponent<FlashAnimator>()!;
        w.Enemy(10f, 0f, 1e6f);
        w.Env.Step(1);             // picks
        Assert.Equal(0, flash.fireCount);
        w.Env.Step(1);             // fires at once
        Assert.Equal(1, flash.fireCount);
        // 1.2 s is 72 frames of 1/60 s after the first shot. The second shot must still be missing
        // here and be there two frames later, which pins the interval from both sides.
        w.Env.StepSeconds(1.2);
        Assert.Equal(1, flash.fireCount);
        w.Env.Step(2);
        Assert.Equal(2, flash.fireCount);
    }

    [Fact]
    public void The_shot_gun_fires_its_bullets_in_a_narrow_fan_that_together_deal_one_attack()
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(112003);
        Assert.Equal(4f, gun.bulletNum);
        w.Enemy(3f, 0f, 1e6f);
        // The second frame fires, and the pellets are counted in that same frame, before they can
        // reach the enemy at 3.
        w.Env.Step(2);
        var shots = ArmsWorld.All<BLShootGun>();
        Assert.Equal(4, shots.Count);
        // The enemy lies along positive x, so the angles sit around 0 and do not wrap at 180
        // degrees; sorted, last minus first is the width of the fan.
        var angles = shots.Select(b => MathF.Atan2(b.dir.Y, b.dir.X) * 180f / MathF.PI).OrderBy(a => a).ToList();
        Assert.InRange(angles[^1] - angles[0], 10f, 20f);
        // Each pellet's area blast takes one hit: the attack split by the cannon's bullets per attack.
        var target = w.Enemy(20f);
        // The short call must already give a single pellet's share: if the call with 1 and atkSpd
        // gave 20, this one would have to give 5.
        float one = w.Attack.CalDamage(gun, target);
        Assert.Equal(w.Attack.CalDamage(gun, target, 1, gun.atkSpd) / 4f, one, 3);
    }

    /// <summary>
    /// Guards the names that tie a cannon to its assets. They are plain strings, so a renamed
    /// template, child object or sound clip would show up only at run time.
    /// </summary>
    [Theory]
    [InlineData(112001, "BLMachineGun")]
    [InlineData(112003, "BLShotGun")]
    [InlineData(112007, "BLBlaster")]
    [InlineData(111006, "BLRocketFist")]
    [InlineData(112006, "BLSniperGrenade")]
    [InlineData(112011, "BLWave")]
    [InlineData(113001, "BLRocket1")]
    public void Every_straight_bullet_cannon_has_its_template_gun_and_bullet(int id, string bullet)
    {
        using var w = new ArmsWorld();
        var gun = w.Cannon(id);
        var shoot = gun.GetComponent<ShootGun>()!;
        Assert.Equal(bullet, shoot.bulletName);
        // The sound name is passed as the failure message, so a missing clip is named in the test
        // output.
        Assert.True(Engine.Audio.AudioClips.Contains(shoot.soundName), shoot.soundName);
        Assert.Contains(shoot.soundName, IronColumn.Game.Core.SoundManager.CodeClipNames);
        Assert.NotNull(gun.Transform.Find("FirePoint"));
        Assert.NotNull(gun.Transform.Find("FireEffect"));
        Assert.True(gun.atk > 0f);
        // Builds the bullet straight from its template, without firing, to prove that the name
        // resolves and that the object carries a BLShootGun.
        var b = Templates.Instantiate("Bullet/" + bullet, Vector3.Zero, 0f);
        Assert.NotNull(b!.GetComponent<BLShootGun>());
    }
}
