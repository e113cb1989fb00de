/*
 * Checks LightningGun and the arc it draws, LightningChain. The gun strikes its main target in
 * regular ticks, passes a share of each hit to spray targets near the arc's end, and can heal the
 * tank from main hits. Since the exact step of a tick is not fixed here, UntilStruck steps the
 * world until the main target has lost a given number of hits, and the asserts compare the others
 * at that moment. Arcs are found through ArmsWorldChains and judged by showChain and their points.
 */
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class LightningGunTests
{
    // Small enough that a float hp still shows a hit of 1 exactly.
    private const float H = 10000f;

    // Steps fixed steps one by one until the unit has been struck n times (or a limit passes).
    private static void UntilStruck(CannonWorld w, Unit u, float startHp, float perHit, int n)
    {
        // Stops at the step of the n-th hit; the 0.01 allows for float rounding, so a hit of 50
        // counts once 49.99 is gone. After 600 steps it returns without failing, and the caller's
        // own assert then reports the missing hit.
        for (int i = 0; i < 600 && startHp - u.hp < perHit * n - 0.01f; i++) w.Env.Step(1);
    }

    [Fact]
    public void Spray_targets_are_struck_from_the_second_tick_on_by_list_order_within_reach_of_the_arcs_end()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(112010);
        var lg = gun.GetComponent<LightningGun>()!;
        lg.sprayTarNum = 1;
        var main = w.Enemy(4f, 0.5f, H);
        // Pins the gun to this enemy; the one added next stands nearer to the tank and could
        // otherwise be chosen as the main target.
        w.Attack.focusTar = main.Transform;
        // The battle keeps its list sorted by distance to the tank: 2.5 comes before 4.6.
        var first = w.Enemy(2.5f, 0.5f, H);  // 1.5 from the arc's end
        var nearer = w.Enemy(4.6f, 0.5f, H); // nearer the arc's end, but later in the list
        var outside = w.Enemy(7.2f, 0.5f, H); // beyond the spray reach of 3
        float one = w.Attack.CalDamage(gun, main);
        UntilStruck(w, main, H, one, 1);
        Assert.Equal(one, H - main.hp, 1);
        // The first tick has only gathered the spray targets: the list is already filled but
        // nobody in it has been hurt. Damage to them begins with the second tick.
        Assert.Equal(H, first.hp);
        Assert.Single(lg.sprayTars);
        Assert.Same(first.Transform, lg.sprayTars[0]);
        UntilStruck(w, main, H, one, 2);
        // A third of one hit and not two thirds, since the first tick gave no spray damage. With
        // sprayTarNum at 1 the enemy at 4.6 gets nothing, though it is just 0.6 from the arc's
        // end.
        Assert.Equal(one / 3f, H - first.hp, 1);
        Assert.Equal(H, nearer.hp);
        Assert.Equal(H, outside.hp);
    }

    [Fact]
    public void A_spray_target_takes_a_share_of_the_hit_as_computed_against_the_main_target()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(112010);
        var lg = gun.GetComponent<LightningGun>()!;
        lg.sprayTarNum = 2;
        var main = w.Enemy(4f, 0.5f, H);
        // Set before CalDamage, so the hit is already lowered by this armor. The spray target,
        // which was not given it, must still take a third of that lowered hit and not of one
        // worked out for itself.
        main.armor = 4f;
        var spray = w.Enemy(5f, 0.5f, H);
        float one = w.Attack.CalDamage(gun, main);
        UntilStruck(w, main, H, one, 2);
        Assert.Equal(one / 3f, H - spray.hp, 1);
    }

    [Fact]
    public void A_focus_target_of_the_other_ground_kind_is_taken_when_in_reach()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(112008);
        var near = w.Enemy(2f, 0.5f, H);
        var flyer = w.Enemy(6f, 3f, H, GroundType.AIR);
        w.Env.Step(3);
        gun.groundType = GroundType.GROUND;
        Assert.Same(near.Transform, gun.atkTarget);
        w.Attack.focusTar = flyer.Transform;
        w.Env.Step(3);
        Assert.Same(flyer.Transform, gun.atkTarget);
        // The gun's own arc is picked by genObj, the object it was made for. Its far end must have
        // moved to the flyer at x = 6, which shows that the picture follows the change of target.
        var chain = ArmsWorldChains().Single(c => c.genObj == gun.GameObject);
        Assert.True(chain.showChain);
        Assert.Equal(6f, chain.lineED!.Position.X, 3);
    }

    [Theory]
    [InlineData(0.1f, 5f)]
    [InlineData(0f, 0f)]
    public void Life_suck_heals_the_tank_by_its_share_of_each_main_hit(float rate, float healed)
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(112010);
        var lg = gun.GetComponent<LightningGun>()!;
        lg.hpSuckRate = rate;
        // Gives round numbers: 500 x 0.1 s = 50 for a hit, and a rate of 0.1 returns 5, so the
        // tank goes from 500 to 505. A rate of 0 leaves it at 500.
        gun.atk = 500f; // x 0.1 s: a hit of 50
        w.Tank.hp = 500f;
        var e = w.Enemy(4f, 0.5f, H);
        UntilStruck(w, e, H, 50f, 1);
        Assert.Equal(50f, H - e.hp, 1);
        Assert.Equal(500f + healed, w.Tank.hp, 2);
    }

    [Fact]
    public void Without_a_target_or_while_the_owner_cannot_attack_the_arc_is_hidden()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(112010);
        var e = w.Enemy(4f, 0.5f, H);
        w.Env.Step(4);
        var chain = ArmsWorldChains().Single();
        Assert.True(chain.showChain);
        Assert.True(chain.redrawCount > 0);
        // The arc is hidden in two ways, each tried from a state where it was visible: first by
        // the owner's block, which also drops the target, then, once the block is lifted, by
        // moving the enemy out of reach.
        w.Tank.cantAttack = true;
        w.Env.Step(3);
        Assert.False(chain.showChain);
        Assert.Null(gun.atkTarget);
        w.Tank.cantAttack = false;
        w.Env.Step(4);
        Assert.True(chain.showChain);
        e.Transform.Position = new Vector3(20f, 0.5f, 0f);
        w.Env.Step(4);
        Assert.False(chain.showChain);
    }

    [Theory]
    // displacement, detail: segments of one redraw
    [InlineData(3f, 1f, 4)]
    [InlineData(1f, 1f, 2)]
    [InlineData(0.5f, 1f, 1)]
    public void An_arc_is_split_until_its_displacement_falls_below_its_detail(float displacement, float detail, int segments)
    {
        // The rows fit a displacement that halves at each split, with every split doubling the
        // segments. From 3 with detail 1: 1.5, then 0.75, so two splits and 4 segments; 1 is not
        // below 1 and splits once; 0.5 is never split.
        using var w = new CannonWorld();
        var go = Templates.Instantiate("Effect/LightningChain", Vector3.Zero, 0f)!;
        var chain = go.GetComponent<LightningChain>()!;
        chain.InitLightningChain(w.Tank.GameObject, detail, displacement, 1f, 1f);
        chain.Place(Vector3.Zero, new Vector3(4f, 0f, 0f));
        chain.ShowLightningChain();
        w.Env.Step(2);
        // Neighbouring segments share a point, so there is one point more than segments. The last
        // one must lie exactly on the given end, because only points between the ends are
        // displaced.
        Assert.Equal(segments + 1, chain.linePosList.Count);
        Assert.Equal(new Vector2(4f, 0f), chain.linePosList[^1]);
        // The arc belongs to the object handed to InitLightningChain. Once that is gone the arc
        // must remove itself, or it would stay in the scene without an owner.
        w.Tank.GameObject.SetActive(false);
        Engine.Core.EngineObject.Destroy(w.Tank.GameObject);
        w.Env.Step(3);
        Assert.True(chain == null);
    }

    private static List<LightningChain> ArmsWorldChains() => ArmsWorld.All<LightningChain>();
}
