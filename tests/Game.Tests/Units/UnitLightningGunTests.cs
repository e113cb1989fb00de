/*
 * Checks UnitLightningGun, whose arc damages its unit's atkTarget at intervals and spreads to
 * enemies near that target. Caster builds a friend that carries the gun, the tests set atkTarget
 * by hand, and stepping an ArmsWorld drives the hits and the showing of lightningChain.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class UnitLightningGunTests
{
    private static (Unit unit, UnitLightningGun gun) Caster(ArmsWorld w, int spray)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Caster") { Tag = "Friend" };
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        var gun = go.AddComponent<UnitLightningGun>();
        gun.sprayTarNum = spray;
        Runtime.EndConstruction();
        u.hp = u.maxHp = 100f;
        u.armor = u.shield = 1f;
        u.atk = 12f;
        u.atkSpd = 1f;
        u.atkRange = 8f;
        u.atkType = GroundType.ALL;
        u.atkSizeType = SizeType.ALL;
        u.activeUnit = true;
        return (u, gun);
    }

    [Fact]
    public void The_arc_hits_every_interval_and_its_spray_takes_a_third_against_the_main_targets_defence()
    {
        using var w = new ArmsWorld();
        var main = w.Enemy(5f, 0f, 1000f);
        main.armor = 2f;
        var near = w.Enemy(7f, 0f, 1000f);      // within 3 of the main target
        var far = w.Enemy(9f, 0f, 1000f);
        // Up to two spray targets are allowed but only one qualifies: near is 2 away from the main
        // target, far is 4 away.
        var (u, gun) = Caster(w, spray: 2);
        u.atkTarget = main.Transform;
        w.Env.Step(2);
        // 12 x 1 / 2 on the main target; no spray chosen before the first hit.
        Assert.Equal(994f, main.hp, 0.01f);
        Assert.Equal(1000f, near.hp);
        Assert.Equal(new[] { near.Transform }, gun.sprayTars);
        w.Env.StepSeconds(1.05);
        Assert.Equal(988f, main.hp, 0.01f);
        // The spray is a third of the main hit: 12 x 1 / 2 / 3 = 2. The division by 2 uses the
        // main target's armour; with an armour of 1 the loss would be 4.
        Assert.Equal(998f, near.hp, 0.01f);
        Assert.Equal(1000f, far.hp);
        Assert.True(gun.lightningChain!.showChain);
    }

    [Fact]
    public void An_arc_without_a_target_in_range_stops()
    {
        using var w = new ArmsWorld();
        var e = w.Enemy(5f);
        var (u, gun) = Caster(w, spray: 0);
        u.atkTarget = e.Transform;
        w.Env.Step(2);
        Assert.True(gun.lightningChain!.showChain);
        // The enemy still stands 5 away, within the range of 8, so it is cantAttack that ends the
        // arc and clears the target, both within one frame.
        u.cantAttack = true;
        w.Env.Step(1);
        Assert.False(gun.lightningChain.showChain);
        Assert.Null(u.atkTarget);
    }
}
