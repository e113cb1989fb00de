/*
 * Checks the mimic cannon, a weapon whose FakeGun component swaps its body for a copy of another
 * cannon. Mimic mounts it in a CannonWorld, and WithTurret registers it in a turret slot of the
 * tank, where ChangeGun puts the copy. One frame has to run before ChangeGun is called by hand, so
 * that the mimic has its attack value.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;
using Xunit;

namespace IronColumn.Game.Tests.Weapons;

public class FakeGunTests
{
    private const int FakeID = 114008;

    /// <summary>The mirage cannon from its template, mounted on the tank as the turret set-up does.</summary>
    private static (Weapon w, FakeGun fake, GameObject body) Mimic(CannonWorld world)
    {
        var w = world.Cannon(FakeID);
        var fake = w.GetComponent<FakeGun>()!;
        // The body is fetched before any change, because a successful change destroys it and the
        // tests compare against this reference.
        var body = w.Transform.Find("GunBody")!.GameObject;
        return (w, fake, body);
    }

    private static Turret WithTurret(CannonWorld world, Weapon gun, int level)
    {
        var tank = world.Tank.GetComponent<TowerTank>() ?? world.Tank.GameObject.AddComponent<TowerTank>();
        var turret = new Turret { build = true, turLevel = level };
        // The weapon goes into slot 1 of the second turret, with an empty turret ahead of it, so
        // ChangeGun has to find the slot that holds it. The tests read the copy back from the same
        // slot.
        turret.guns[1] = gun;
        tank.turrets = new Turret?[] { new Turret(), turret };
        world.Battle.towerTank = world.Tank;
        return turret;
    }

    [Theory]
    [InlineData(0.9f, false)]
    [InlineData(1.1f, true)]
    public void FirstChangeComesAfterOneSecond(float seconds, bool changed)
    {
        using var world = new CannonWorld();
        var (_, fake, _) = Mimic(world);
        world.Env.StepSeconds(seconds);
        Assert.Equal(changed, fake.copyID != 0);
        if (changed) Assert.Contains(fake.copyID, fake.randomGunIDs);
        // After 0.9 s about 0.1 s of the first second is left. After 1.1 s the timer has been
        // reset to 20 and has run for about 0.1 s, leaving near 19.9.
        Assert.InRange(fake.changeTimer, changed ? 19.8f : 0.05f, changed ? 20f : 0.2f);
    }

    // Turret level, attack factor of the copy.
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1.5f)]
    [InlineData(3, 2f)]
    public void CopyTakesTheMimicsPlaceAndAttack(int level, float factor)
    {
        using var world = new CannonWorld();
        var (w, fake, body) = Mimic(world);
        var turret = WithTurret(world, w, level);
        world.Env.Step(1);
        // The mimic's own attack at its level, whatever the copied cannon's record says.
        Assert.Equal(w.atkOrigin, fake.atk, 3);
        Assert.True(fake.atk > 0f);
        fake.ChangeGun();
        var copy = turret.guns[1]!;
        Assert.NotSame(w, copy);
        Assert.Equal(fake.copyID, copy.ID);
        Assert.Equal(copy.ID, fake.oldID);
        // The factor grows by a half per turret level: 1, 1.5, 2. It is applied to the mimic's
        // attack, so at level 3 the copy has twice fake.atk.
        Assert.Equal(fake.atk * factor, copy.atk, 3);
        Assert.Same(copy.GameObject, fake.gunBody);
        Assert.True(body == null);
        Assert.Same(world.Tank.Transform, copy.Transform.Parent);

        // The next change replaces the copy in the same slot.
        fake.ChangeGun();
        world.Env.Step(1);
        Assert.NotSame(copy, turret.guns[1]);
        Assert.True(copy == null);
    }

    [Fact]
    public void WithoutATankTheBodyStays()
    {
        using var world = new CannonWorld();
        var (_, fake, body) = Mimic(world);
        // Without a tower tank there is no turret slot to put a copy in. The body must survive the
        // call, and oldID stays at the mimic's own ID.
        world.Battle.towerTank = null;
        world.Env.Step(1);
        fake.ChangeGun();
        world.Env.Step(1);
        Assert.True(body != null);
        Assert.Same(body, fake.gunBody);
        Assert.Equal(FakeID, fake.oldID);
    }
}
