/*
 * Exercises the area blast: whom it hurts, how often, how much, which buffs it adds, and when it
 * ends. A blast is created from its template, configured by one of the InitAOEDamage overloads for
 * a unit, a gun or just a side, and then meets its targets. Two tests let engine frames run, for
 * real collider contacts or for the blast's lifetime; the others call OnContact directly, so
 * distances there do not matter. Registered units start with 100 hit points, which the expected
 * values build on.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Battle;

public class AOEDamageTests
{
    /// <summary>
    /// The template gives a blast with no source, damage or size yet; a test must call
    /// InitAOEDamage before any contact.
    /// </summary>
    private static AOEDamage Blast(Vector3 at)
    {
        var go = Templates.Instantiate("Bullet/AOEDamage", at, 0f)!;
        return go.GetComponent<AOEDamage>()!;
    }

    /// <summary>
    /// Adds the trigger box that a unit needs to be found by the physics step. Tests that call
    /// OnContact themselves can do without it.
    /// </summary>
    private static Unit WithBody(Unit u, float width = 1f)
    {
        var box = u.GameObject.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(width, 1f);
        return u;
    }

    [Fact]
    public void AnEnemyBlastHurtsEachTroopAndTheTankOnceEvenWithTwoColliders()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var tank = w.Battle.towerTank!;
        // A second collider on the tank: the blast must still hurt it only once.
        tank.GameObject.AddComponent<BoxCollider2D>().IsTrigger = true;
        // Armour 1 leaves the hit undivided, so the tank loses 10 like the troops, from 1000 to
        // 990. Two counted colliders would give 980.
        tank.maxHp = tank.hp = 1000f;
        tank.armor = 1f;
        var x = tank.Transform.Position.X;
        var t1 = WithBody(w.Registered("Friend", x + 1f));
        var t2 = WithBody(w.Registered("Friend", x - 1f));
        // Stands inside the blast, which reaches 3 units to each side, so it is spared for being
        // on the attacker's side and not for distance. The attacker itself waits far outside.
        var other = WithBody(w.Registered("Enemy", x + 0.5f));
        var attacker = w.Registered("Enemy", x + 30f);
        attacker.atk = 10f;
        attacker.atkSpd = 1f;
        attacker.bulletNum = 1;
        var blast = Blast(new Vector3(x, 0.5f, 0f));
        blast.InitAOEDamage(attacker, 10f, new Vector2(6f, 6f));
        env.Step(3);
        Assert.Equal(90f, t1.hp);
        Assert.Equal(90f, t2.hp);
        Assert.Equal(990f, tank.hp);
        Assert.Equal(100f, other.hp);

        // More contacts of the tank (a collider re-entering) never hurt it again.
        blast.OnContact(tank.GameObject);
        // The once-only rule covers the tank alone: a second contact takes the troop from 90 to
        // 80, while the tank stays at 990.
        blast.OnContact(t1.GameObject);
        Assert.Equal(990f, tank.hp);
        Assert.Equal(80f, t1.hp);
    }

    [Fact]
    public void TheTankShellNeverHurtsTheTanksSideAndHitsSupply()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var tank = w.Battle.towerTank!;
        float tankHp = tank.hp;
        var troop = w.Registered("Friend", 2f);
        var enemy = w.Registered("Enemy", 3f);
        var supply = BattleWorld.Bare("Supply", 4f);
        var blast = Blast(Vector3.Zero);
        blast.InitAOEDamage(tank, 25f, new Vector2(4f, 4f));
        // All four get the same contact. The tank and its troop are spared, while the enemy and
        // the supply each lose the full 25.
        foreach (var u in new[] { tank, troop, enemy, supply }) blast.OnContact(u.GameObject);
        Assert.Equal(tankHp, tank.hp);
        Assert.Equal(100f, troop.hp);
        Assert.Equal(75f, enemy.hp);
        Assert.Equal(75f, supply.hp);
    }

    // A tank-gun blast: atk 10, interval 1, one hit against armour 1; critical 100 doubles it,
    // the building factor multiplies it for the 2000NN kinds only.
    [Theory]
    [InlineData(0, 0f, 221001, 10f, false)]
    [InlineData(100, 0f, 221001, 20f, true)]
    [InlineData(0, 3f, 200005, 30f, false)]
    [InlineData(0, 3f, 221001, 10f, false)]
    [InlineData(100, 3f, 200005, 60f, true)]
    public void TankGunBlastsCriticalAndBuildingFactor(int criticalRate, float buildingRate, int defenderID, float damage, bool critical)
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var gun = new GameObject("Gun").AddComponent<Weapon>();
        gun.unit = w.Battle.towerTank;
        gun.atk = 10f;
        gun.atkSpd = 1f;
        gun.bulletNum = 1f;
        // ALL gives no size bonus, so the base hit stays at 10 whatever the defender's size.
        gun.atkSizeType = SizeType.ALL;
        var enemy = w.Registered("Enemy", 3f);
        enemy.ID = defenderID;
        enemy.maxHp = enemy.hp = 1000f;
        var blast = Blast(Vector3.Zero);
        blast.InitAOEDamage(gun, new Vector2(3f, 3f));
        // Set after InitAOEDamage so that the row's values are the ones in force at contact. A
        // rate of 100 makes the critical certain, and 0 rules it out.
        blast.criticalRate = criticalRate;
        blast.buildingDmgRate = buildingRate;
        blast.OnContact(enemy.GameObject);
        blast.OnContact(enemy.GameObject);
        // Both contacts count, since an enemy has no once-only guard. In the last row 10 is
        // doubled and then tripled to 60, so two contacts leave 880.
        Assert.Equal(1000f - 2f * damage, enemy.hp, 3);
        Assert.Equal(critical ? 2 : 0, CountStateTexts());
    }

    /// <summary>
    /// Counts the floating state texts in the scene. Each critical contact adds one, so two
    /// contacts give 2 and plain hits give none.
    /// </summary>
    private static int CountStateTexts()
    {
        var list = new List<UnitStateText>();
        Runtime.FindComponents(list, true);
        return list.Count;
    }

    [Fact]
    public void ATroopBlastTakesAndKeepsTheTroopsHitCount()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var troop = w.Registered("Friend", 0f);
        troop.atk = 9f;
        troop.bulletNum = 3;
        var a = w.Registered("Enemy", 1f);
        var b = w.Registered("Enemy", 2f);
        var blast = Blast(Vector3.Zero);
        // A hit count of 0 makes the blast use the troop's own count, 3 here, so each contact
        // costs 9 / 3 = 3.
        blast.InitAOEDamage(troop, 1f, 0, new Vector2(3f, 3f));
        blast.OnContact(a.GameObject);
        Assert.Equal(3, blast.bulletNum);
        // Lowering the troop's count now must not reach the blast. If it were read again, the
        // second enemy would lose 9 and end at 91 instead of 97.
        troop.bulletNum = 1;
        blast.OnContact(b.GameObject);
        Assert.Equal(97f, a.hp);
        Assert.Equal(97f, b.hp);
    }

    [Fact]
    public void DormantAndBodilessTargetsAreIgnoredAndAUnitlessBlastHitsBySide()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var dormant = w.Spawned(200f, ActionMode.TRAIL);
        float hp = dormant.hp;
        var live = w.Registered("Enemy", 2f);
        var troop = w.Registered("Friend", 1f);
        var attacker = w.Registered("Friend", 0f);
        var blast = Blast(Vector3.Zero);
        blast.InitAOEDamage(attacker, 5f, new Vector2(3f, 3f));
        blast.OnContact(dormant.GameObject);
        // An object without a Unit must pass through the contact without an exception.
        blast.OnContact(new GameObject("Rock"));
        Assert.Equal(hp, dormant.hp);

        var own = Blast(Vector3.Zero);
        // The flag names the side of the blast: false hurts enemies and spares friends, true does
        // the reverse. That is why the enemy stays at 80 through the second blast.
        own.InitAOEDamage(false, 20f, new Vector2(2f, 2f));
        foreach (var u in new[] { dormant, live, troop }) own.OnContact(u.GameObject);
        Assert.Equal(hp, dormant.hp);     // god mode while dormant
        Assert.Equal(80f, live.hp);
        Assert.Equal(100f, troop.hp);
        var theirs = Blast(Vector3.Zero);
        theirs.InitAOEDamage(true, 20f, new Vector2(2f, 2f));
        theirs.OnContact(live.GameObject);
        theirs.OnContact(troop.GameObject);
        Assert.Equal(80f, live.hp);
        Assert.Equal(80f, troop.hp);
    }

    [Fact]
    public void AreaBuffsAreRolledIndependentlyOnEveryDamagingContact()
    {
        using var env = TestEnvironment.Start(99);
        var w = BattleWorld.Start();
        var attacker = w.Registered("Friend", 0f);
        int first = 0, second = 0, both = 0;
        const int contacts = 400;
        for (int i = 0; i < contacts; i++)
        {
            // A fresh target and a fresh blast for each contact keep a buff from an earlier pass
            // from being counted again. The large hit point pool keeps the target alive, so the
            // buff that acts on death stays out of it.
            var target = BattleWorld.Bare("Enemy", 1f);
            target.maxHp = target.hp = 1e6f;
            var blast = Blast(Vector3.Zero);
            blast.InitAOEDamage(attacker, 1f, new Vector2(2f, 2f));
            blast.AOEDoBuff(1800130, 50f);   // cannot heal
            blast.AOEDoBuff(1800110, 50f);   // explodes on death
            blast.OnContact(target.GameObject);
            bool a = target.GetBuffByBuffID(1800130) != null, b = target.GetBuffByBuffID(1800110) != null;
            if (a) first++;
            if (b) second++;
            if (a && b) both++;
            EngineObject.Destroy(target.GameObject);
            EngineObject.Destroy(blast.GameObject);
            if (i % 50 == 0) env.Step();
        }
        Assert.InRange(first, 160, 240);
        Assert.InRange(second, 160, 240);
        // Two independent halves meet in a quarter of 400 contacts, about 100. A single shared
        // roll would give about 200 here, or none if one buff shut out the other, and both fall
        // outside the range.
        Assert.InRange(both, 70, 130);
        // The log holds one entry per contact, not one per buff.
        Assert.Equal(contacts, env.Log.Count("DoAOEBuffs1"));
    }

    [Fact]
    public void TheBlastSizesItselfAndEndsAfterItsLife()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start();
        var attacker = w.Registered("Friend", 0f);
        var blast = Blast(Vector3.Zero);
        blast.InitAOEDamage(attacker, 1f, new Vector2(3f, 2f));
        env.Step();
        Assert.Equal(new Vector3(3f, 2f, 0f), blast.Transform.LocalScale);
        // Together with the frame above, this stops a little past 0.9 seconds, and the next step
        // passes 1.1, so the blast's life must end between the two.
        env.StepSeconds(0.9);
        Assert.True(blast.GameObject);
        env.StepSeconds(0.2);
        // A destroyed object converts to false, so this tests that the blast is gone, not merely
        // hidden.
        Assert.False(blast.GameObject);
    }
}
