/*
 * Checks how a ThrowGun aims, launches and drops its target, each test in its own disposed
 * CannonWorld. One step runs on the new gun before an enemy is placed. Shots are then fired by
 * calling AttackToTar or LaunchBullet directly, while the range check is left to a further step.
 */
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;
using Xunit;

namespace IronColumn.Game.Tests.Weapons;

public class ThrowGunTests
{
    // Target offset from the thrower, expected launch velocity.
    [Theory]
    [InlineData(10f, 0f, 5f, 9.8f)]
    [InlineData(-10f, 0f, -5f, 9.8f)]
    [InlineData(0f, 5f, 0f, 9.9f)]
    public void ArcLandsOnTheTargetPoint(float dx, float dy, float vx, float vy)
    {
        using var world = new CannonWorld(ground: false);
        var w = world.Cannon(113005);
        var gun = w.GetComponent<ThrowGun>()!;
        world.Env.Step(1);
        var at = w.Transform.Position;
        var tar = world.Enemy(at.X + dx, at.Y + dy);
        gun.AttackToTar(tar.Transform);
        Assert.Equal(vx, gun.vector.X, 2);
        Assert.Equal(vy, gun.vector.Y, 2);
        // Under gravity 9.8 the shell is back on the target point after the flight time.
        float t = gun.time;
        // For the first row, velocity (5, 9.8) and t = 2 give 10 across and 19.6 - 19.6 = 0 up, so
        // a wrong flight time fails even when the velocity matches.
        var land = new Vector2(at.X, at.Y) + gun.vector * t + new Vector2(0f, -0.5f * ThrowGun.Gravity * t * t);
        Assert.Equal(at.X + dx, land.X, 2);
        Assert.Equal(at.Y + dy, land.Y, 2);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnimationLaunchWaitsForTheEvent(bool animLaunch, int grenades)
    {
        using var world = new CannonWorld(ground: false);
        var w = world.Cannon(113005);
        var gun = w.GetComponent<ThrowGun>()!;
        gun.animLaunch = animLaunch;
        world.Env.Step(1);
        var tar = world.Enemy(w.Transform.Position.X + 3f, 1f);
        w.atkTarget = tar.Transform;
        gun.AttackToTar(tar.Transform);
        Assert.Equal(grenades, CannonWorld.Count<UnitBLGrenade>());
        // The attack itself restarts the interval, even while the grenade still waits for
        // LaunchBullet.
        Assert.Equal(gun.atkSpd, gun.atkTimer);
        gun.LaunchBullet();
        Assert.Equal(grenades + 1, CannonWorld.Count<UnitBLGrenade>());
        w.atkTarget = null;
        gun.LaunchBullet();
        Assert.Equal(grenades + 1, CannonWorld.Count<UnitBLGrenade>());
    }

    [Fact]
    public void TargetOutOfRangeIsDropped()
    {
        using var world = new CannonWorld(ground: false);
        var w = world.Cannon(113005);
        var gun = w.GetComponent<ThrowGun>()!;
        world.Env.Step(1);
        // This X is a world coordinate, not an offset from the gun, so the margin of 5 relies on
        // the gun standing near the origin.
        var far = world.Enemy(gun.atkRange + 5f, 1f);
        w.atkTarget = far.Transform;
        world.Env.Step(1);
        Assert.Null(w.atkTarget);
    }
}
