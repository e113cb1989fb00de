/*
 * Checks the marine variants by what a volley leaves behind: splashes, bullets, rockets and lost
 * hp. Soldier puts the variant on a real soldier body in place of its rifleman, and the tests then
 * place an enemy within range and step two frames, enough for one volley. Variants that hit at
 * once are read from splashes and hp, those that shoot something from the live UnitBLShootGun
 * objects.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class MarineVariantTests
{
    /// <summary>A friendly soldier body whose rifleman is swapped for the marine under test.</summary>
    private static (Unit unit, T marine) Soldier<T>(ArmsWorld w, Action<GameObject>? extraParts = null) where T : Component, new()
    {
        var go = Templates.Instantiate("PlayerUnit/FR122001", new Vector3(20f, 0f, 0f), 0f)!;
        // The rifleman has to go, or its own shots would add to the splashes and damage counted.
        EngineObject.Destroy(go.GetComponent<Marrine1>()!);
        go.GetComponent<GroundMove>()!.Enabled = false;
        // Extra parts go on before the marine is added, so the shoulder guns are already in place
        // when it looks for them.
        extraParts?.Invoke(go);
        var m = go.AddComponent<T>();
        var u = go.GetComponent<Unit>()!;
        u.atkRange = 5f;
        u.atkSpd = 0.5f;
        return (u, m);
    }

    /// <summary>
    /// Builds the arm under Body as ArmPlusL or ArmPlusR, with a Gun child holding the muzzle flash
    /// whose fireCount the test reads.
    /// </summary>
    private static void ShoulderGun(GameObject soldier, string side)
    {
        var body = soldier.Transform.Find("Body")!.GameObject;
        var arm = body.CreateChild("ArmPlus" + side, new Vector3(0f, 0.7f, 0f));
        var gun = arm.CreateChild("Gun", Vector3.Zero);
        EffectTemplates.MuzzleFlash(gun, "MachineGunFire1", Vector3.Zero, new Vector2(0.2f, 0.3f));
    }

    private static int Splashes() => ArmsWorld.All<FlashFade>().Count(f => f.Name == "GunSplash1");

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_shoulder_gun_marine_shows_a_splash_per_gun_and_lands_one_hit(bool twoShoulderGuns, int splashes)
    {
        using var w = new ArmsWorld();
        var (u, m) = Soldier<Marrine4>(w, go =>
        {
            ShoulderGun(go, "L");
            if (twoShoulderGuns) ShoulderGun(go, "R");
        });
        var enemy = w.Enemy(23f, 0f, 1e6f);
        w.Env.Step(2);
        Assert.Equal(splashes, Splashes());
        // Two or three splashes but one CalDamage: the extra guns are only for show. The tolerance
        // of 1 covers float rounding, as values near a million move in steps of 0.0625.
        Assert.Equal(1e6f - w.Attack.CalDamage(u, enemy), enemy.hp, 1f);
        Assert.Equal(1, m.fireAnimWp1!.fireCount);
        // With a single shoulder gun the second flash may be null, which counts as no fire.
        Assert.Equal(twoShoulderGuns ? 1 : 0, m.fireAnimWp2?.fireCount ?? 0);
    }

    [Fact]
    public void A_two_gun_marine_that_cannot_attack_keeps_its_target_where_a_rifleman_drops_it()
    {
        using var w = new ArmsWorld();
        var (u, _) = Soldier<Marrine2>(w);
        w.Enemy(23f, 0f, 1e6f);
        w.Env.Step(2);
        // Proves that it was firing at a target before cantAttack is set; otherwise the last check
        // could pass without a fight.
        Assert.Equal(2, Splashes());
        Assert.NotNull(u.atkTarget);
        u.cantAttack = true;
        w.Env.Step(2);
        Assert.NotNull(u.atkTarget);
    }

    [Fact]
    public void A_bullet_marines_shot_is_a_bullet_that_lands_later_or_not_at_all()
    {
        using var w = new ArmsWorld();
        var (u, m) = Soldier<Marrine3>(w);
        m.bulletName = "ENBullet1";
        var enemy = w.Enemy(24f, 0f, 1e6f);
        w.Env.Step(2);
        var shots = ArmsWorld.All<UnitBLShootGun>();
        Assert.Single(shots);
        Assert.Same(u, shots[0].unit);
        // Hp is untouched while the bullet is in flight, which tells this shot from one that hits
        // at once. The enemy then moves 30 up, out of the range of 5 as well, so no new shot can
        // reach it.
        Assert.Equal(1e6f, enemy.hp);
        // The target steps away before the shot arrives: the bullet flies on past where it stood.
        enemy.Transform.Position = new Vector3(24f, 30f, 0f);
        w.Env.StepSeconds(0.4);
        Assert.Equal(1e6f, enemy.hp);
    }

    [Theory]
    [InlineData(100, 1)]
    [InlineData(0, 0)]
    public void The_two_gun_marines_rocket_is_split_three_ways_over_two_seconds(int rate, int rockets)
    {
        using var w = new ArmsWorld();
        var (_, m) = Soldier<Marrine2>(w);
        m.rocketRate = rate;
        w.Enemy(23f, 0f, 1e6f);
        w.Env.Step(2);
        var shots = ArmsWorld.All<UnitBLShootGun>();
        // The marine's ordinary guns leave splashes and no bullet objects, so each one found here
        // is a rocket: one at a rate of 100, none at 0.
        Assert.Equal(rockets, shots.Count);
        if (rockets == 1)
        {
            Assert.Equal(2f, shots[0].atkSpd);
            Assert.Equal(3, shots[0].bulletNUm);
        }
    }
}
