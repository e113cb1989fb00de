/*
 * Checks the rotating BarrageGun on cannon 112004: its firing rhythm, the order of its muzzles and
 * what its bullets carry. An enemy placed at x 30 starts the firing, and the environment is then
 * stepped frame by frame. The gun's index i shows which muzzle fired even after the bullet is
 * gone.
 */
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using Xunit;

namespace IronColumn.Game.Tests.Weapons;

public class BarrageGunTests
{
    // Frames are 1/60 s; the first shot comes 0.5 s after an enemy shows, then one per interval.
    [Theory]
    [InlineData(0.25f, 29, 0)]
    [InlineData(0.25f, 31, 1)]
    [InlineData(0.25f, 70, 3)]
    [InlineData(0.25f, 100, 5)]
    [InlineData(0.5f, 100, 3)]
    public void FiresFromEachMuzzleInTurn(float atkSpd, int frames, int shots)
    {
        using var world = new CannonWorld();
        var w = world.Cannon(112004);
        w.atkSpd = atkSpd;
        var gun = w.GetComponent<BarrageGun>()!;
        world.Env.Step(20); // no enemy yet: spins without firing
        Assert.Equal(0, CannonWorld.Count<BLShootGun>());
        world.Enemy(30f);
        // Bullets may already have hit something, so the muzzles used are read from the gun.
        var used = new List<int>();
        int prev = gun.i;
        for (int f = 0; f < frames; f++)
        {
            world.Env.Step(1);
            // The index can rest one past the last muzzle until the next shot wraps it, so that
            // value counts as 0. A rise of one from there is one shot.
            int from = prev >= gun.firePoints.Length ? 0 : prev;
            if (gun.i == from + 1) used.Add(from);
            prev = gun.i;
        }
        // With an interval of 0.25, 100 frames are 1.67 s. Shots at 0.5, 0.75, 1, 1.25 and 1.5 s
        // use muzzles 0, 1, 2, 3 and 0.
        Assert.Equal(Enumerable.Range(0, shots).Select(k => k % 4), used);
    }

    [Fact]
    public void BulletsLeaveOutwardFromTheirMuzzleWithThePerks()
    {
        using var world = new CannonWorld();
        var w = world.Cannon(112004);
        w.atkSpd = 0.05f;
        var gun = w.GetComponent<BarrageGun>()!;
        gun.pierceRate = 100;
        gun.antiTarHealRate = 40;
        world.Enemy(30f);
        // 31 frames are about 0.517 s: past the first shot at 0.5 s and before the second at 0.55
        // s.
        world.Env.Step(31);
        var bl = Assert.Single(CannonWorld.Count<BLShootGun>() == 1 ? ArmsWorld.All<BLShootGun>() : new());
        var centre = gun.Transform.Position;
        var offset = bl.Transform.Position - centre;
        // A positive dot product means that the bullet flies away from the gun's centre, on the
        // side it left from.
        Assert.True(System.Numerics.Vector2.Dot(bl.dir, new(offset.X, offset.Y)) > 0f);
        Assert.Equal(100, bl.pierceRate);
        Assert.Equal(40, bl.antiTarHealRate);
        Assert.Equal(5f, bl.lifeTimer, 1);
    }

    [Fact]
    public void StopsWhileTheTankCannotAttack()
    {
        using var world = new CannonWorld();
        var w = world.Cannon(112004);
        world.Enemy(30f);
        w.unit!.cantAttack = true;
        float angle = w.Transform.LocalAngle;
        // One second is twice the delay before a first shot, so a gun that ignored cantAttack
        // would have fired.
        world.Env.Step(60);
        Assert.Equal(0, CannonWorld.Count<BLShootGun>());
        Assert.Equal(angle, w.Transform.LocalAngle);
    }
}
