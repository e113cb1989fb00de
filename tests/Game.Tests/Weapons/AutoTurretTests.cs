/*
 * Checks the placed turret AutoDirectShootCannon: whom it targets, whose bullets it fires and how
 * it ends. Each turret comes from its template and is given an owner and a life time before the
 * first step; the owner's side and survival then decide the outcome.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class AutoTurretTests
{
    /// <summary>
    /// Large enough that no enemy dies in the test, so any loss of hit points stays readable.
    /// </summary>
    private const float H = 10000f;

    private static AutoDirectShootCannon Turret(Unit owner, Vector3 at, float life = 30f)
    {
        var go = Templates.Instantiate("Weapon/AutoDirectShootCannon", at, 0f)!;
        var t = go.GetComponent<AutoDirectShootCannon>()!;
        t.unit = owner;
        t.lifeTimer = life;
        return t;
    }

    [Fact]
    public void A_friends_turret_shoots_the_enemies_with_its_owners_bullets()
    {
        using var w = new CannonWorld();
        var troop = w.Arms.MakeUnit("Troop", "Friend", new Vector3(1f, 0.5f, 0f), register: true);
        troop.atk = 10f;
        troop.atkSpd = 1f;
        var t = Turret(troop, new Vector3(1.5f, 0f, 0f));
        // From the turret at x 1.5 the enemies are 2.5 and 5.5 away. The near one must be hit and
        // the far one left untouched.
        var e = w.Enemy(4f, 0.5f, H);
        var far = w.Enemy(7f, 0.5f, H);
        w.Env.StepSeconds(1.0);
        Assert.Same(e.Transform, t.target);
        Assert.True(e.hp < H);
        Assert.Equal(H, far.hp);
        Assert.Contains(ArmsWorld.All<UnitBLShootGun>(), b => b.unit == troop);
    }

    [Fact]
    public void An_enemy_turret_takes_the_last_friend_in_reach_else_the_tank()
    {
        using var w = new CannonWorld();
        var boss = w.Arms.MakeUnit("Boss", "Enemy", new Vector3(4f, 0.5f, 0f), register: true);
        var t = Turret(boss, new Vector3(4f, 0f, 0f));
        // The helper leaves the template's tag in place, so a boss's turret is moved to the enemy
        // side by hand.
        t.GameObject.Tag = "Enemy";
        w.Env.Step(2);
        Assert.Same(w.Tank.Transform, t.target);
        // Clearing the target makes the turret search again now that friends are being added.
        t.target = null;
        var first = w.Arms.MakeUnit("F1", "Friend", new Vector3(2f, 0.5f, 0f), register: true);
        var last = w.Arms.MakeUnit("F2", "Friend", new Vector3(3f, 0.5f, 0f), register: true);
        w.Env.Step(2);
        Assert.Same(last.Transform, t.target);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_turret_blows_up_once_when_its_owner_dies_or_its_life_ends(bool ownerDies)
    {
        using var w = new CannonWorld();
        var troop = w.Arms.MakeUnit("Troop", "Friend", new Vector3(1f, 0.5f, 0f), register: true);
        var t = Turret(troop, new Vector3(1.5f, 0f, 0f), life: ownerDies ? 30f : 0.5f);
        w.Env.Step(2);
        if (ownerDies) EngineObject.Destroy(troop.GameObject);
        // Each wait just passes its trigger: a moment after the owner is destroyed, or 0.55 s plus
        // two steps against a life of 0.5 s. The explosion must then exist once, and the turret
        // itself be gone 0.2 s later.
        w.Env.StepSeconds(ownerDies ? 0.05 : 0.55);
        Assert.Equal(1, CannonWorld.CountNamed("ExpCircle2"));
        w.Env.StepSeconds(0.2);
        Assert.True(t == null);
    }
}
