/*
 * Checks the gun that hits without a bullet: what one hit does to hp, buffs and effects, which
 * target its unit picks, and when it fires. Gunner builds the unit and gun so that a plain hit
 * takes 10 hp. Damage tests set atkTarget and call Launch by hand to look at a single hit, while
 * targeting and timing tests step the world and let the unit act on its own. Rates are set to 100
 * where a proc has to happen, so chance does not decide those results.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class HitScanGunTests
{
    /// <summary>A gunner whose every hit is 10 before procs (attack 10, interval 1, armour 1).</summary>
    private static (Unit unit, UnitShootGunNOBL gun) Gunner(ArmsWorld w, string tag, float x = 0f, float range = 10f)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Gunner") { Tag = tag };
        go.Transform.Position = new Vector3(x, 0f, 0f);
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        var gun = go.AddComponent<UnitShootGunNOBL>();
        gun.effectName = "GunSplash1";
        Runtime.EndConstruction();
        u.hp = u.maxHp = 100f;
        u.armor = u.shield = 1f;
        u.atk = 10f;
        u.atkSpd = 1f;
        u.atkRange = range;
        u.atkType = GroundType.ALL;
        u.groundType = GroundType.GROUND;
        u.atkSizeType = SizeType.ALL;
        u.activeUnit = true;
        return (u, gun);
    }

    /// <summary>
    /// The word shown on a critical hit is a UnitStateText, so counting them tells whether the
    /// critical roll landed.
    /// </summary>
    private static int CriticalTexts() => ArmsWorld.All<UnitStateText>().Count;

    /// <summary>
    /// From 300 hp, SMALL loses everything, LARGE loses 100, MILLDE loses half, and ALL takes only
    /// the plain 10.
    /// </summary>
    [Theory]
    [InlineData(SizeType.SMALL, 0f)]
    [InlineData(SizeType.LARGE, 300f - 100f)]
    [InlineData(SizeType.MILLDE, 150f)]
    [InlineData(SizeType.ALL, 290f)]
    public void A_sudden_death_hit_takes_damage_by_the_defenders_size_and_skips_the_critical_roll(SizeType size, float hpLeft)
    {
        using var w = new ArmsWorld();
        var e = w.Enemy(5f, 0f, 300f);
        e.sizeType = size;
        var (u, gun) = Gunner(w, "Friend");
        gun.reduceHPByRate = 100;
        gun.criticalRate = 100f;
        u.atkTarget = e.Transform;
        gun.Launch();
        Assert.Equal(hpLeft, e.hp, 0.01f);
        // A sudden-death roll that lands takes the place of the critical roll, even where the size keeps the damage.
        Assert.Equal(0, CriticalTexts());
    }

    [Fact]
    public void A_critical_hit_doubles_the_damage_and_shows_the_word()
    {
        using var w = new ArmsWorld();
        var e = w.Enemy(5f);
        var (u, gun) = Gunner(w, "Friend");
        gun.criticalRate = 100f;
        u.atkTarget = e.Transform;
        gun.Launch();
        // A plain hit of 10 is doubled to 20, which leaves 80 of the enemy's 100 hp.
        Assert.Equal(80f, e.hp, 0.01f);
        Assert.Equal(1, CriticalTexts());
    }

    [Fact]
    public void An_area_hit_makes_area_damage_and_none_of_the_direct_procs()
    {
        using var w = new ArmsWorld();
        var e = w.Enemy(5f);
        var (u, gun) = Gunner(w, "Friend");
        // A range above zero turns the hit into an area blast. Every direct proc is switched on
        // below, so a missing critical word or buff shows that this path skips them and not that
        // they were off.
        u.aoeRange = new Vector2(1f, 1f);
        gun.criticalRate = 100f;
        gun.reduceHPByRate = 100;
        gun.dieExplode = true;
        gun.burnningRate = 100f;
        u.atkTarget = e.Transform;
        gun.Launch();
        Assert.Single(ArmsWorld.All<AOEDamage>());
        // No frame is stepped after Launch, so the blast exists but has not yet taken any hp.
        Assert.Equal(100f, e.hp);
        Assert.Equal(0, CriticalTexts());
        Assert.Empty(e.buffs);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_direct_hit_lays_the_explode_on_death_buff_when_set(bool procs, int buffs)
    {
        using var w = new ArmsWorld();
        var e = w.Enemy(5f);
        var (u, gun) = Gunner(w, "Friend");
        gun.dieExplode = procs;
        // The gunner may pick the enemy itself during this frame, but its first shot needs a
        // second of holding, so the 90 below comes from the one Launch.
        w.Env.Step(1);   // the buff table is built before the first frame
        u.atkTarget = e.Transform;
        gun.Launch();
        Assert.Equal(90f, e.hp, 0.01f);
        Assert.Equal(buffs, e.GetBuffByBuffID(1800110) != null ? 1 : 0);
    }

    // the gun's own movement kind, the focus target's: does the troop switch to it?
    [Theory]
    [InlineData(GroundType.GROUND, GroundType.AIR, false)]
    [InlineData(GroundType.GROUND, GroundType.GROUND, true)]
    [InlineData(GroundType.ALL, GroundType.AIR, true)]
    public void A_troop_switches_to_the_focus_target_only_of_its_own_kind_unless_it_is_of_every_kind(GroundType own, GroundType focusKind, bool switches)
    {
        using var w = new ArmsWorld();
        var near = w.Enemy(3f);
        var focus = w.Enemy(6f, 0f, 100f, focusKind);
        // Both enemies are within the range of 10 and atkType is ALL, so only groundType can
        // decide whether the focus target is taken.
        var (u, _) = Gunner(w, "Friend");
        u.groundType = own;
        u.atkTarget = near.Transform;
        w.Attack.focusTar = focus.Transform;
        w.Env.Step(1);
        Assert.Same(switches ? focus.Transform : near.Transform, u.atkTarget);
    }

    [Fact]
    public void An_enemy_gunner_picks_a_random_friend_rather_than_the_closest()
    {
        using var w = new ArmsWorld();
        var near = w.MakeUnit("Near", "Friend", new Vector3(2f, 0f, 0f), register: true);
        var far = w.MakeUnit("Far", "Friend", new Vector3(8f, 0f, 0f), register: true);
        var (u, _) = Gunner(w, "Enemy");
        int farPicks = 0;
        for (int i = 0; i < 40; i++)
        {
            // Clearing the target forces a fresh pick in each of the 40 frames; a target still
            // held would be kept and counted again.
            u.atkTarget = null;
            w.Env.Step(1);
            if (u.atkTarget == far.Transform) farPicks++;
        }
        // Always taking the closest would give 0 and always the farthest 40; the band shuts out
        // both.
        Assert.InRange(farPicks, 5, 35);
        GC.KeepAlive(near);
    }

    [Fact]
    public void The_first_shot_comes_after_a_second_of_holding_a_target_in_range()
    {
        using var w = new ArmsWorld();
        var e = w.Enemy(5f);
        var (u, _) = Gunner(w, "Friend");
        // With an interval of 1 the checks fall at 0.95, 1.05 and 2.10 seconds: no hit, one hit,
        // two hits. The margins keep frame rounding from deciding the result.
        w.Env.StepSeconds(0.95);
        Assert.Equal(100f, e.hp);
        w.Env.StepSeconds(0.1);
        Assert.Equal(90f, e.hp, 0.01f);
        w.Env.StepSeconds(1.05);
        Assert.Equal(80f, e.hp, 0.01f);
    }

    [Fact]
    public void A_remembered_hit_lands_where_the_target_stood_and_a_lost_target_takes_no_damage()
    {
        using var w = new ArmsWorld();
        var e = w.Enemy(5f);
        var (u, gun) = Gunner(w, "Friend");
        gun.expAtPos = true;
        gun.effectSound = "BulletHit";   // the hit waits for the animation event
        u.atkTarget = e.Transform;
        gun.Launch();
        Assert.Equal(100f, e.hp);
        u.atkTarget = null;
        // Stands in for the animation event. The target is gone by now, so hp stays at 100, but
        // the splash still shows at x = 5, where the target stood at launch.
        gun.ShowExpEffect();
        Assert.Equal(100f, e.hp);
        Assert.Single(ArmsWorld.All<IronColumn.Game.Content.Effects.FlashFade>(), f => f.GameObject.Name.StartsWith("GunSplash1") && MathF.Abs(f.Transform.Position.X - 5f) < 0.01f);
    }

    [Fact]
    public void Extra_blasts_hit_each_other_enemy_once_when_there_are_fewer_than_asked()
    {
        using var w = new ArmsWorld();
        var e = w.Enemy(5f);
        var others = new[] { w.Enemy(20f), w.Enemy(30f) };
        var (u, gun) = Gunner(w, "Friend");
        u.aoeRange = new Vector2(1f, 1f);
        gun.expAtPos = true;
        // One main blast plus one for each of the two other enemies makes 3, although 5 extra were
        // asked for. The others stand at 20 and 30, beyond the gun's range of 10, so range does
        // not limit extra blasts.
        gun.multyExplode = 5;
        u.atkTarget = e.Transform;
        gun.Launch();
        // Sorted by position so that each index belongs to a known enemy. The main blast sits
        // exactly on its target; the extra ones may land up to 1.2 to either side.
        var blasts = ArmsWorld.All<AOEDamage>().Select(a => a.Transform.Position.X).OrderBy(x => x).ToList();
        Assert.Equal(3, blasts.Count);
        Assert.Equal(5f, blasts[0], 0.01f);
        Assert.InRange(blasts[1], 18.8f, 21.2f);
        Assert.InRange(blasts[2], 28.8f, 31.2f);
        GC.KeepAlive(others);
    }
}
