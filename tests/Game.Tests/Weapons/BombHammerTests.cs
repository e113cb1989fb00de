/*
 * Checks the swinging hammer of cannon 111004, made of a BombHummerGun that extends and turns it
 * and a BombHummer head that explodes on touching the ground. The sign of the weapon's atkSpd is
 * the swing direction, and each strike reverses it. Some tests call the head's trigger and
 * FixedUpdate directly to control the timing of contacts; the others step the world and count
 * AOEDamage objects.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using Xunit;

namespace IronColumn.Game.Tests.Weapons;

public class BombHammerTests
{
    private static (Weapon w, BombHummerGun gun, BombHummer head) Hammer(CannonWorld world)
    {
        var w = world.Cannon(111004);
        w.atkRange = 10f;
        var gun = w.GetComponent<BombHummerGun>()!;
        var head = w.GetComponentInChildren<BombHummer>()!;
        return (w, gun, head);
    }

    // Target x from the tank, reach the head settles at (local to the mount).
    [Theory]
    [InlineData(0.2f, 1.6f)]
    [InlineData(1f, 1.6f)]
    [InlineData(2f, 2.5f)]
    public void HeadReachesAtLeastTheMinimum(float x, float reach)
    {
        // Without ground the head cannot strike, so the reach settles undisturbed. Targets at 0.2
        // and 1 both end at the minimum of 1.6, while one at 2 stretches it to 2.5.
        using var world = new CannonWorld(ground: false);
        var (_, gun, _) = Hammer(world);
        world.Enemy(x, 1f);
        world.Env.Step(40);
        Assert.True(gun.canRotate);
        Assert.Equal(reach, gun.hummer!.LocalPosition.Y, 1);
    }

    // Fixed steps between two ground contacts, whether the hammer swings, explosions expected.
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(1, true, 2)]
    [InlineData(3, false, 1)]
    public void OneExplosionPerStrike(int steps, bool swinging, int explosions)
    {
        using var world = new CannonWorld();
        var (w, gun, head) = Hammer(world);
        world.Env.Step(1);
        // Set after the first step, so the gun's own update does not replace the value before the
        // contacts are made.
        gun.canRotate = swinging;
        float spd = w.atkSpd;
        var ground = world.GroundObject!.GetComponent<BoxCollider2D>()!;
        head.OnTriggerEnter2D(ground);
        for (int k = 0; k < steps; k++) head.FixedUpdate();
        // A second contact with no fixed step in between belongs to the same strike. One fixed
        // step while swinging is enough for it to count as new, but with canRotate off even three
        // steps are not.
        head.OnTriggerEnter2D(ground);
        Assert.Equal(explosions, CannonWorld.Count<AOEDamage>());
        // Each explosion flips the sign, so one leaves the speed reversed and two bring it back.
        Assert.Equal(explosions % 2 == 1 ? -spd : spd, w.atkSpd);
    }

    [Fact]
    public void SwingsIntoTheGroundAndExplodes()
    {
        using var world = new CannonWorld();
        var (w, gun, _) = Hammer(world);
        world.Enemy(0.5f, 0.5f);
        float sign = MathF.Sign(w.atkSpd);
        int flips = 0, blasts = 0;
        for (int f = 0; f < 180; f++)
        {
            int before = CannonWorld.Count<AOEDamage>();
            world.Env.Step(1);
            // A rise in the number of live blasts within a frame is taken as one strike.
            if (CannonWorld.Count<AOEDamage>() > before) blasts++;
            if (MathF.Sign(w.atkSpd) != sign) { flips++; sign = MathF.Sign(w.atkSpd); }
        }
        Assert.True(blasts >= 2, "blasts " + blasts);
        Assert.True(flips >= 2, "flips " + flips);
    }

    [Fact]
    public void EveryStrikeHurtsAndNoneHealsWhicheverWayTheHammerSwings()
    {
        using var world = new CannonWorld();
        var (w, _, _) = Hammer(world);
        // One foe where the head strikes ahead, one where it strikes behind, both already hurt so a heal would show.
        var ahead = world.Enemy(1.6f, 0.5f, 1e6f);
        var behind = world.Enemy(-1.6f, 0.5f, 1e6f);
        ahead.hp = behind.hp = 5e5f;
        float lastAhead = ahead.hp, lastBehind = behind.hp;
        int strikes = 0;
        for (int f = 0; f < 360; f++)
        {
            int before = CannonWorld.Count<AOEDamage>();
            world.Env.Step(1);
            if (CannonWorld.Count<AOEDamage>() > before) strikes++;
            // atkSpd is negative on every other swing, and a sign carried into the damage would
            // heal. Checking both foes each frame catches that even if a later strike hid it.
            Assert.True(ahead.hp <= lastAhead && behind.hp <= lastBehind, "hit points rose after " + strikes + " strikes");
            lastAhead = ahead.hp;
            lastBehind = behind.hp;
        }
        // Three strikes make sure that both swing directions have been covered.
        Assert.True(strikes >= 3, "strikes " + strikes);
        Assert.True(ahead.hp < 5e5f && behind.hp < 5e5f);
    }

    [Fact]
    public void HeadRetractsWhenTheTargetGoes()
    {
        using var world = new CannonWorld(ground: false);
        var (w, gun, _) = Hammer(world);
        var enemy = world.Enemy(1f, 1f);
        world.Env.Step(30);
        Assert.True(gun.hummer!.LocalPosition.Y > 1f);
        // The enemy leaves the battle's list, the scene and the weapon's target, so the gun has
        // nothing left to hold or find again.
        world.Battle.allEnemies.Remove(enemy.GameObject);
        EngineObject.Destroy(enemy.GameObject);
        w.atkTarget = null;
        world.Env.Step(30);
        // The head has to return to exactly 0, not to the minimum reach it keeps while it has a
        // target.
        Assert.Equal(0f, gun.hummer.LocalPosition.Y);
        Assert.False(gun.canRotate);
    }
}
