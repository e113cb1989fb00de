/*
 * Steps a healing cannon in a CannonWorld and checks what it does to the hp of the tank that
 * carries it. Each test builds the cannon, sets the tank's hp and maxHp, lets fixed steps run and
 * only then reads the result, because the heal comes from the stepped update and not from a direct
 * call.
 */
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using Xunit;

namespace IronColumn.Game.Tests.Weapons;

public class HealGunTests
{
    // hp, atk, atkSpd, seconds stepped, hp expected after (max 100)
    [Theory]
    [InlineData(100f, 10f, 2f, 5f, 100f)] // full: nothing happens
    [InlineData(50f, 10f, 2f, 0.1f, 70f)] // first heal at once
    [InlineData(50f, 10f, 2f, 2.1f, 90f)]
    [InlineData(50f, 10f, 2f, 4.1f, 100f)] // capped at full
    [InlineData(90f, 5f, 1f, 0.5f, 95f)]
    public void HealsAtkTimesIntervalEachInterval(float hp, float atk, float atkSpd, float seconds, float expected)
    {
        // Traced from 50 hp with atk 10 and interval 2: a heal is 10 x 2 = 20, so 70 at once, 90
        // after 2 s, and at 4 s 110 is cut to maxHp 100.
        using var world = new CannonWorld();
        var w = world.Cannon(114001);
        w.atk = atk;
        w.atkSpd = atkSpd;
        world.Tank.maxHp = 100f;
        world.Tank.hp = hp;
        float angle = w.Transform.LocalAngle;
        world.Env.StepSeconds(seconds);
        Assert.Equal(expected, world.Tank.hp, 2);
        // The cannon turns just when it has something to heal: its angle must be unchanged for a
        // full tank and changed for a damaged one.
        Assert.Equal(hp >= 100f, angle == w.Transform.LocalAngle);
        Assert.Equal(hp < 100f, world.Env.Log.Contains("HealGunHeal:"));
    }

    [Fact]
    public void DoesNothingWhileTheTankCannotAttack()
    {
        using var world = new CannonWorld();
        var w = world.Cannon(114001);
        world.Tank.maxHp = 100f;
        world.Tank.hp = 40f;
        world.Tank.cantAttack = true;
        world.Env.StepSeconds(3f);
        Assert.Equal(40f, world.Tank.hp, 2);
        Assert.NotNull(w.GetComponent<HealGun>()!.healAllAnim);
    }
}
