/*
 * Checks how a mounted gunner finds, faces and lets go of a target, and that its bullets follow
 * the barrel instead of the target. The Gatling helper builds the object tree by hand, with two
 * fire points whose offset fixes the firing direction. The tests then step the simulated battle by
 * frames and read the firing flag, the target and the bullets in the world.
 */
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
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

public class MountedGunnerTests
{
    /// <summary>A gunner whose barrel points straight up from its mount, whatever it faces.</summary>
    private static (Unit unit, HoldGatlingMan gun) Gatling(ArmsWorld w, float x)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Gatling") { Tag = "Enemy" };
        go.Transform.Position = new Vector3(x, 0f, 0f);
        go.AddComponent<Animator>().Controller = CloseCombatAnimations.ChainSaw;   // it has the "SetFire" flag
        var canon = new GameObject("Canon");
        canon.Transform.SetParent(go.Transform, false);
        var barrel = new GameObject("Gun");
        barrel.Transform.SetParent(canon.Transform, false);
        var back = new GameObject("FirePoint2");
        back.Transform.SetParent(barrel.Transform, false);
        var muzzle = new GameObject("FirePoint");
        muzzle.Transform.SetParent(barrel.Transform, false);
        // FirePoint2 stays at the barrel's origin, so the line from it to this point is (0, 1).
        // Mirroring the root on X to face left leaves that direction unchanged.
        muzzle.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        var gun = go.AddComponent<HoldGatlingMan>();
        gun.bulletName = "ENBullet1";
        Runtime.EndConstruction();
        u.hp = u.maxHp = 100f;
        u.armor = u.shield = 1f;
        u.atk = 10f;
        u.atkSpd = 0.5f;
        u.atkRange = 6f;
        u.atkType = GroundType.ALL;
        u.activeUnit = true;
        return (u, gun);
    }

    [Fact]
    public void A_mounted_gatling_faces_its_target_but_fires_along_its_barrel_while_spun_up()
    {
        using var w = new ArmsWorld();
        var troop = w.MakeUnit("Troop", "Friend", new Vector3(-4f, 0f, 0f), register: true);
        // At 40 units the tank is far outside the attack range of 6, which leaves the troop as the
        // target.
        w.Tank.Transform.Position = new Vector3(-40f, 0f, 0f);
        var (u, gun) = Gatling(w, 0f);
        w.Env.Step(3);
        Assert.True(u.Transform.LocalScale.X < 0f);
        Assert.True(gun.Firing);
        // Shots are 0.5 seconds apart, so the three frames stepped above hold just the first one.
        var bl = Assert.Single(ArmsWorld.All<UnitBLShootGun>());
        Assert.Equal(new Vector2(0f, 1f), bl.dir);
        Assert.Equal(0.6f, bl.effectScale);
        // One frame must both stop the spin and clear the target, although the troop still stands
        // 4 units away, well in range.
        u.cantAttack = true;
        w.Env.Step(1);
        Assert.False(gun.Firing);
        Assert.Null(u.atkTarget);
        GC.KeepAlive(troop);
    }

    [Fact]
    public void A_mounted_gatling_stops_spinning_when_its_target_walks_out_of_range()
    {
        using var w = new ArmsWorld();
        var troop = w.MakeUnit("Troop", "Friend", new Vector3(4f, 0f, 0f), register: true);
        w.Tank.Transform.Position = new Vector3(-40f, 0f, 0f);
        var (u, gun) = Gatling(w, 0f);
        w.Env.Step(3);
        Assert.True(gun.Firing);
        // With the gunner at 0 and a range of 6, 6.1 is just outside. The distant tank cannot
        // replace the lost target, so it must end up null.
        troop.Transform.Position = new Vector3(6.1f, 0f, 0f);
        w.Env.Step(1);
        Assert.False(gun.Firing);
        Assert.Null(u.atkTarget);
    }
}
