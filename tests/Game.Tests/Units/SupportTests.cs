/*
 * Exercises two helper units in a stepped ArmsWorld: Supportor1, which shoots and sets up turrets
 * on a timer, and Medician, which heals and follows its own side. Troop and Medic assemble bare
 * objects in code, with the components added between BeginConstruction and EndConstruction and the
 * combat figures written afterwards. The tests then step frames, or call GenWeapon and MedicHeal
 * directly, and read back health, targets and the live turrets or bullets. One test checks the
 * finished FR124001 template instead.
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

public class SupportTroopTests
{
    /// <summary>
    /// A friend built without a template, so it has no firePoint unless a test adds one. genCD is
    /// the interval between turrets; the bullet tests pass 100 and run three frames, which keeps
    /// turrets out of them.
    /// </summary>
    private static (Unit unit, Supportor1 support) Troop(ArmsWorld w, float genCD, float x = 0f)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Support") { Tag = "Friend" };
        go.Transform.Position = new Vector3(x, 0f, 0f);
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        var s = go.AddComponent<Supportor1>();
        s.genName = "AutoDirectShootCannon";
        s.genCD = genCD;
        s.genLifeTime = 30f;
        Runtime.EndConstruction();
        u.hp = u.maxHp = 100f;
        u.armor = u.shield = 1f;
        u.atk = 10f;
        u.atkSpd = 1f;
        u.atkRange = 6f;
        u.atkType = GroundType.ALL;
        u.atkSizeType = SizeType.ALL;
        u.activeUnit = true;
        return (u, s);
    }

    private static int Turrets() => ArmsWorld.All<AutoDirectShootCannon>().Count;

    /// <summary>
    /// The first delay is shorter than the interval. With genCD 2 the checks fall at 0.95, 1.05,
    /// 2.95 and 3.10 s and expect 0, 1, 1 and 2 turrets, so the second is due at 1 + 2 = 3 s. With
    /// genCD 10 it is due at 11.5 s.
    /// </summary>
    [Theory]
    [InlineData(10f, 1.5f)]
    [InlineData(2f, 1f)]
    public void The_first_turret_comes_early_and_later_ones_every_interval_with_or_without_a_target(float genCD, float first)
    {
        using var w = new ArmsWorld();
        w.Battle.towerTank = null;
        var (_, s) = Troop(w, genCD);
        w.Env.StepSeconds(first - 0.05f);
        Assert.Equal(0, Turrets());
        w.Env.StepSeconds(0.1);
        Assert.Equal(1, Turrets());
        w.Env.StepSeconds(genCD - 0.1f);
        Assert.Equal(1, Turrets());
        w.Env.StepSeconds(0.15);
        Assert.Equal(2, Turrets());
        var gun = ArmsWorld.All<AutoDirectShootCannon>()[^1];
        Assert.Same(s.unit, gun.unit);
        // The newest turret is at most 0.15 s old here, so its timer must still be close to the 30
        // of genLifeTime.
        Assert.Equal(30f, gun.lifeTimer, 0.5f);
    }

    [Fact]
    public void The_equipped_support_troop_is_registered_with_its_arm_muzzle_and_turret()
    {
        using var w = new ArmsWorld();
        var go = Engine.Scenes.Templates.Instantiate("PlayerUnit/FR124001", new Vector3(20f, 0f, 0f), 0f)!;
        var u = go.GetComponent<Unit>()!;
        // No frame has run yet, so the troop joins allFriends during instantiation itself.
        Assert.Contains(go, w.Battle.allFriends);
        var s = go.GetComponent<Supportor1>()!;
        Assert.NotNull(s.weapon);
        Assert.NotNull(s.firePoint);
        Assert.NotNull(s.fireAnim);
        // The component holds bullet and turret as plain names; these two checks make sure that
        // each leads to an existing template.
        Assert.True(Engine.Scenes.Templates.Exists("Bullet/" + s.bulletName));
        Assert.True(Engine.Scenes.Templates.Exists(TemplatePath.Weapon + s.genName));
        Assert.NotNull(go.GetComponent<GroundMove>());
        Assert.Null(go.GetComponent<Marrine1>());
    }

    [Fact]
    public void The_turret_timer_waits_while_the_troop_cannot_attack()
    {
        using var w = new ArmsWorld();
        var (u, _) = Troop(w, 2f);
        u.cantAttack = true;
        // With genCD 2 the first turret would be due after 1 s, so three seconds without one show
        // that cantAttack holds the timer back.
        w.Env.StepSeconds(3);
        Assert.Equal(0, Turrets());
    }

    [Fact]
    public void Turrets_land_within_three_units_either_side_and_one_above()
    {
        using var w = new ArmsWorld();
        w.Battle.towerTank = null;
        var (u, s) = Troop(w, 2f, x: 4f);
        // GenWeapon is called without stepping a frame, so the turrets are still where they were
        // put. Forty of them sample the spread around x 4, which makes the allowed range 1 to 7.
        for (int i = 0; i < 40; i++) s.GenWeapon();
        foreach (var gun in ArmsWorld.All<AutoDirectShootCannon>())
        {
            Assert.InRange(gun.Transform.Position.X, 1f, 7f);
            Assert.Equal(1f, gun.Transform.Position.Y, 0.001f);
        }
        GC.KeepAlive(u);
    }

    [Theory]
    [InlineData(124001, true)]
    [InlineData(124002, false)]
    public void Bullets_of_the_support_troop_slow_what_they_hit(int id, bool slows)
    {
        using var w = new ArmsWorld();
        var (u, s) = Troop(w, 100f);
        // The slowing hangs on the unit's ID: troop, bullet name and target are the same in both
        // cases, and only 124001 sets activeSpdDown on the bullet.
        u.ID = id;
        var muzzle = new GameObject("Muzzle");
        s.firePoint = muzzle.Transform;
        s.bulletName = "FRBullet1";
        var e = w.Enemy(4f);
        w.Env.Step(3);
        var bl = Assert.Single(ArmsWorld.All<UnitBLShootGun>());
        Assert.Equal(slows, bl.activeSpdDown);
        Assert.Equal("ExplosionSmall", bl.soundName);
        GC.KeepAlive(e);
    }

    [Fact]
    public void Without_a_muzzle_the_troop_hits_directly()
    {
        using var w = new ArmsWorld();
        var (_, _) = Troop(w, 100f);
        var e = w.Enemy(4f);
        w.Env.Step(3);
        // With firePoint unset, the attack of 10 lands within three frames and without any bullet.
        // It lands once, as a second hit would leave less than 90.
        Assert.Equal(90f, e.hp, 0.01f);
        Assert.Empty(ArmsWorld.All<UnitBLShootGun>());
    }
}

public class MedicTests
{
    /// <summary>
    /// The medic carries the Enemy tag and starts at half health, so that its healing of itself can
    /// be seen. Its bulletNum serves as the divisor of a pulse's strength.
    /// </summary>
    private static (Unit unit, Medician medic) Medic(ArmsWorld w, float x, float atkRange = 3f)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Medic") { Tag = "Enemy" };
        go.Transform.Position = new Vector3(x, 0f, 0f);
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        var m = go.AddComponent<Medician>();
        Runtime.EndConstruction();
        u.hp = 50f;
        u.maxHp = 100f;
        u.armor = u.shield = 1f;
        u.atk = 10f;
        u.atkSpd = 1f;
        u.bulletNum = 2;
        u.atkRange = atkRange;
        u.moveSpd = 2f;
        u.moveRange = 0.5f;
        u.activeUnit = true;
        return (u, m);
    }

    [Fact]
    public void A_pulse_heals_itself_and_every_ground_enemy_within_reach_in_the_plane_only()
    {
        using var w = new ArmsWorld();
        var (u, m) = Medic(w, 10f);
        u.SetUnitBorn();
        var near = w.Enemy(12f, 0f, 100f);
        var corner = w.Enemy(12f, 2.2f, 100f);    // 2.97 away
        // At 3.1 away this one is just beyond the reach of 3. The air unit after it is only 1
        // away, so its GroundType is what excludes it.
        var far = w.Enemy(13.1f, 0f, 100f);
        var air = w.Enemy(11f, 0f, 100f, GroundType.AIR);
        foreach (var e in new[] { near, corner, far, air }) e.hp = 50f;
        m.MedicHeal();
        // 1 s x 10 / 2 per pulse.
        Assert.Equal(55f, u.hp, 0.01f);
        Assert.Equal(55f, near.hp, 0.01f);
        Assert.Equal(55f, corner.hp, 0.01f);
        Assert.Equal(50f, far.hp, 0.01f);
        Assert.Equal(50f, air.hp, 0.01f);
    }

    [Fact]
    public void A_medic_walks_to_a_random_fellow_and_chooses_again_every_three_seconds()
    {
        using var w = new ArmsWorld();
        var (u, _) = Medic(w, 0f);
        // At this speed the medic covers 0.3 units in 30 s, so it never arrives at a fellow, the
        // nearest being at x 10, and arriving cannot influence the choices.
        u.moveSpd = 0.01f;
        u.SetUnitBorn();
        var fellows = Enumerable.Range(0, 6).Select(i => w.Enemy(10f + i * 5f)).ToList();
        var chosen = new HashSet<Transform>();
        Transform? last = null;
        int changes = 0;
        for (int f = 0; f < 60 * 30; f++)
        {
            w.Env.Step(1);
            var mt = u.moveTarget;
            // Picking the same fellow twice running does not show as a change, and frames without
            // a target are skipped, hence a lower bound well under ten.
            if (mt != null && mt != last)
            {
                changes++;
                chosen.Add(mt);
                last = mt;
            }
        }
        // About ten choices in 30 s, never itself, and not always the same one.
        Assert.InRange(changes, 5, 11);
        Assert.True(chosen.Count >= 3);
        Assert.DoesNotContain(u.Transform, chosen);
        Assert.True(u.Transform.Position.X > 0f);
    }

    [Fact]
    public void A_dormant_medic_right_of_the_camera_walks_left_toward_the_view()
    {
        using var w = new ArmsWorld();
        var (u, _) = Medic(w, 20f);
        u.activeUnit = false;
        w.Env.StepSeconds(0.5);
        // Half a second at speed 2 is one unit, from 20 to 19, although the unit is not active.
        Assert.Equal(19f, u.Transform.Position.X, 0.05f);
        Assert.True(u.Transform.LocalScale.X < 0f);
        Assert.Equal(UnitPose.Moving, UnitPose.Get(u));
    }

    [Fact]
    public void A_lone_medic_heads_for_the_closest_friend_and_drops_it_again()
    {
        using var w = new ArmsWorld();
        var (u, _) = Medic(w, 10f);
        u.SetUnitBorn();
        w.Env.Step(2);   // the first frame's choice falls to the first re-search at once
        Assert.Same(w.Tank.Transform, u.atkTarget);
        Assert.Same(w.Tank.Transform, u.moveTarget);
        // With no fellow to follow, the tank is a walking goal only briefly: the third frame
        // already finds moveTarget cleared.
        w.Env.Step(1);
        Assert.Null(u.moveTarget);
    }
}
