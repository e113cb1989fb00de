/*
 * Covers the bubble that takes hp changes in place of its unit, the thrown wall that stands as a
 * friend of its own, and the gun that produces both. The bubble tests build a shield with Bubble
 * and then call SetUnitHP on the unit, which passes the change to the shield while it holds. The
 * wall tests start from the ThrowShield template, and the last test runs a whole ShieldGun on the
 * tank.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class ShieldTests
{
    private static Shield Bubble(ArmsWorld w, Unit on, float hp, bool addHP = false, int reflect = 0)
    {
        // Buffs are initialised before InitShield, because the shield keeps its unit in god mode
        // through a buff.
        w.Battle.GetComponent<BuffManager>()!.InitBuffs();
        var s = Templates.Instantiate("Effect/Shield", on.Transform.Position, 0f)!.GetComponent<Shield>()!;
        s.InitShield(on, hp);
        s.activeAddHP = addHP;
        s.reflectRate = reflect;
        return s;
    }

    [Theory]
    [InlineData(false, 80f)]
    [InlineData(true, 90f)]
    public void An_overdrawn_shield_takes_the_hit_and_the_next_hit_breaks_it_and_reaches_the_unit(bool addHP, float hpAfter)
    {
        using var w = new ArmsWorld();
        var u = w.MakeUnit("Troop", "Friend", new Vector3(-2f, 0f, 0f), hp: 200f);
        u.hp = 100f;
        var s = Bubble(w, u, 10f, addHP);
        w.Env.Step(1);
        Assert.True(u.godMode);
        // 10 - 15 leaves the shield at -5: the overdraft stays on the shield, the unit keeps its
        // 100, and the bar stops at zero width instead of turning negative.
        u.SetUnitHP(-15f);
        Assert.Equal(-5f, s.shieldHP);
        Assert.Equal(100f, u.hp);
        Assert.Equal(0f, s.hpBar!.LocalScale.X);
        // The shield is already below zero, so this hit goes through: 100 - 20 = 80. With
        // activeAddHP the unit also gains 10, as much as the shield began with, and ends at 90.
        u.SetUnitHP(-20f);
        Assert.Equal(hpAfter, u.hp);
        Assert.False(u.godMode);
        Assert.Null(u.GetBuffByBuffID(Shield.GodModeBuff));
        // God mode and its buff end within the hit itself; the shield object is checked for
        // removal after a step.
        w.Env.Step(1);
        Assert.True(s == null);
        u.SetUnitHP(-5f); // the callback is gone with the shield
        Assert.Equal(hpAfter - 5f, u.hp);
    }

    [Theory]
    [InlineData(100, true, 70f)]
    [InlineData(100, false, 100f)]
    [InlineData(0, true, 100f)]
    public void A_reflecting_shield_hits_a_random_enemy_for_the_same_amount(int reflect, bool withEnemy, float enemyHp)
    {
        using var w = new ArmsWorld();
        var e = w.MakeUnit("Enemy", "Enemy", new Vector3(5f, 0f, 0f), register: withEnemy);
        var u = w.MakeUnit("Troop", "Friend", new Vector3(-2f, 0f, 0f), hp: 200f);
        var s = Bubble(w, u, 100f, reflect: reflect);
        // The two hits add up to 30, so the shield falls from 100 to 70 and, at a rate of 100, the
        // enemy does too. It is the one registered enemy, which makes the random pick certain;
        // unregistered, it can't be picked.
        u.SetUnitHP(-10f);
        u.SetUnitHP(-20f);
        Assert.Equal(70f, s.shieldHP);
        Assert.Equal(200f, u.hp);
        Assert.Equal(enemyHp, e.hp);
    }

    [Fact]
    public void A_refill_above_the_first_maximum_is_cut_back_by_the_next_change_at_no_cost()
    {
        using var w = new ArmsWorld();
        var u = w.MakeUnit("Troop", "Friend", new Vector3(-2f, 0f, 0f), hp: 200f);
        var s = Bubble(w, u, 50f);
        s.shieldHP = 80f;
        // 80 - 30 is exactly the first maximum of 50. Capping to 50 before taking off the hit
        // would leave 20 and fail here.
        u.SetUnitHP(-30f);
        Assert.Equal(50f, s.shieldHP);
        Assert.Equal(200f, u.hp);
    }

    [Fact]
    public void A_wall_aimed_past_the_inner_margin_stops_there_and_stays_until_its_life_ends()
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate("Bullet/ThrowShield", new Vector3(1f, 1f, 0f), 0f)!;
        var wall = go.GetComponent<ThrowShield>()!;
        wall.InitShield(300f, w.Tank, new Vector3(20f, 1.5f, 0f), true, 5f);
        Assert.Contains(go, w.Battle.allFriends);
        Assert.Contains(go, w.Battle.airFriends);
        w.Env.StepSeconds(2.0);
        float x = go.Transform.Position.X;
        Assert.InRange(x, 7f, 8f); // past 7 (the view's half width 8, less 1) it moves no more
        w.Env.StepSeconds(2.0);
        Assert.Equal(x, go.Transform.Position.X);
        // 2 + 2 + 1.1 s adds up to 5.1 s, just past the life of 5 s given to InitShield.
        w.Env.StepSeconds(1.1);
        Assert.True(go == null);
        Assert.DoesNotContain(go, w.Battle.allFriends);
    }

    [Theory]
    [InlineData(15, 1, 15)]
    [InlineData(30, 2, 15)]
    [InlineData(31, 3, 1)]
    [InlineData(340, 10, 80)]
    public void A_walls_stats_take_the_ratio_entry_of_the_weapons_level_within_its_quality(int level, int q, int l)
    {
        using var w = new ArmsWorld();
        var go = new GameObject("gun");
        var weapon = go.AddComponent<Weapon>();
        weapon.level = level;
        weapon.atk = 10f;
        var r = w.Game.gameData.ratios;
        var attr = Templates.Instantiate("Bullet/ThrowShield", Vector3.Zero, 0f)!.GetComponent<ThrowShield>()!.CallTroopAttr(weapon);
        // The tables count from 0, quality and level from 1. In the lower rows a quality spans 15
        // levels, so 31 is level 1 of quality 3; 340 ends at quality 10, level 80.
        Assert.Equal(r.HpTables[q - 1][l - 1] * 10f, attr[0], 3);
        Assert.Equal(r.DefTables[q - 1][l - 1] * 1.11f, attr[1], 3);
    }

    [Fact]
    public void The_shield_gun_keeps_one_shield_refilled_and_throws_a_wall_each_way_with_its_module()
    {
        using var w = new ArmsWorld();
        var data = GameLink.weaponMgr!.GetPlayerWeaponDataByID(114009)!;
        // Quality, level and module grades go into the player's data before InitWeapon, and the
        // gun's reflect and wall rates are checked right after it.
        data.quality = 10;
        data.level = 300;
        ModuleGrades.Apply(data.moduleIDs, 10);
        var go = Templates.Instantiate("Weapon/114009", new Vector3(0f, 1f, 0f), 0f, w.Tank.Transform)!;
        var weapon = go.GetComponent<Weapon>()!;
        weapon.unit = w.Tank;
        weapon.InitWeapon(true);
        var gun = go.GetComponent<ShieldGun>()!;
        Assert.Equal(100, gun.reflectRate);
        Assert.Equal(0.5f, gun.throwShieldHPRate);
        w.Env.StepSeconds(1.1);
        var shield = w.Tank.GetComponentInChildren<Shield>()!;
        Assert.Equal(weapon.atk, shield.shieldMaxHp);
        var walls = ArmsWorld.All<ThrowShield>();
        Assert.Equal(2, walls.Count);
        Assert.All(walls, t => Assert.Equal(weapon.atk * 0.5f, t.unit!.maxHp, 2));
        // One wall aims right of the centre, so the other doesn't: one each way.
        Assert.Equal(1, walls.Count(t => t.tarPos.X > 0f));
        shield.shieldHP = 1f;
        // With a shield already up, GenShield refills it from 1 to its full hp and adds no second
        // one.
        gun.GenShield();
        Assert.Single(ArmsWorld.All<Shield>());
        Assert.Equal(weapon.atk, shield.shieldHP);
    }
}
