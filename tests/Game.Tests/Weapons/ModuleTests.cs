/*
 * Checks how module IDs in the player's weapon and troop records turn into changed values on a
 * built unit, and how periodic modules count down. A test edits the record first, through Grade or
 * by hand, and builds the cannon or troop afterwards, because modules are applied while the unit
 * is set up. Modules that act once are checked through fields such as pierceRate or atk; periodic
 * ones through Module.updateTimers, the log and buffs. Catalogue rows are shared by all units, so
 * several tests also make sure that a battle leaves them unchanged.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class ModuleTests
{
    /// <summary>Sets the player's record of a weapon to a quality and level with the module IDs of that quality.</summary>
    private static void Grade(WeaponData d, int quality, int level)
    {
        d.quality = quality;
        d.level = level;
        // Rewrites the record's own ID array in place. It must run before the cannon is created; a
        // cannon that already exists keeps the modules it was built with.
        ModuleGrades.Apply(d.moduleIDs, quality);
    }

    [Theory]
    // No slot-0 module: slot 1 from quality 2, its grade rising with quality; slot 2 at level 340.
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 20, 5, 0)]
    [InlineData(4, 50, 10, 0)]
    [InlineData(6, 100, 20, 0)]
    [InlineData(8, 200, 30, 0)]
    [InlineData(10, 339, 50, 0)]
    [InlineData(10, 340, 50, 30)]
    public void A_piercing_cannon_gains_its_perks_by_quality_and_level(int quality, int level, int pierce, int dieExplode)
    {
        using var w = new ArmsWorld();
        // The last two rows differ by one level, 339 and 340, and so pin the exact level at which
        // dieExplodeRate appears.
        Grade(GameLink.weaponMgr!.GetPlayerWeaponDataByID(111006)!, quality, level);
        var gun = w.Cannon(111006).GetComponent<ShootGun>()!;
        Assert.Equal(pierce, gun.pierceRate);
        Assert.Equal(dieExplode, gun.dieExplodeRate);
    }

    [Theory]
    // With a slot-0 module, slot 0 alone up to quality 5, then slots 0 and 1.
    [InlineData(1, 1, 1400270, 1400280, 0, 1f)]
    [InlineData(3, 40, 1400272, 1400280, 10, 1f)]
    [InlineData(5, 70, 1400274, 1400280, 20, 1f)]
    [InlineData(6, 90, 1400274, 1400281, 20, 1.1f)]
    [InlineData(10, 339, 1400275, 1400285, 25, 1.5f)]
    public void A_lightning_cannon_with_a_first_slot_module_opens_its_slots_in_turn(int quality, int level, int id0, int id1, int dieRate, float atkFactor)
    {
        using var w = new ArmsWorld();
        var d = GameLink.weaponMgr!.GetPlayerWeaponDataByID(112008)!;
        d.quality = quality;
        d.level = level;
        // The IDs are set by hand so that each row says which grade sits in which slot. In these
        // rows the last digit is the grade: 1400274 gives a rate of 4 x 5 = 20, and 1400281 an
        // attack factor of 1.1.
        d.moduleIDs[0] = id0;
        d.moduleIDs[1] = id1;
        // The attack without modules, worked out from the record after quality and level are set
        // and rounded to two places before the factor is applied.
        float baseAtk = Weapon.FloatRound(GameLink.weaponMgr.CallWeaponAttr(d, 0), 2);
        var weapon = w.Cannon(112008);
        Assert.Equal(dieRate, weapon.GetComponent<LightningGun>()!.dieExplodeRate);
        Assert.Equal(baseAtk * atkFactor, weapon.atk, 2);
        // The raise must be in the base value too, not just in the current one.
        Assert.Equal(weapon.atk, weapon.atkOrigin);
    }

    [Theory]
    // Enlargement by grade G: x = 1 + 0.2 G, or G more drones.
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(5, 4)]
    public void Enlarging_modules_scale_the_splash_and_add_drones_by_their_grade(int quality, int grade)
    {
        using var w = new ArmsWorld();
        // Both records are graded before either cannon is built. For quality 5 the grade is 4: a
        // splash of 1 + 0.2 x 4 = 1.8 and 5 + 4 = 9 drones.
        Grade(GameLink.weaponMgr!.GetPlayerWeaponDataByID(111009)!, quality, 10 * quality);
        Grade(GameLink.weaponMgr!.GetPlayerWeaponDataByID(113002)!, quality, 10 * quality);
        var meteor = w.Cannon(111009).GetComponent<MeteorGun>()!;
        var drones = w.Cannon(113002).GetComponent<UAVGun>()!;
        Assert.Equal(1f + 0.2f * grade, meteor.splashScale, 4);
        Assert.Equal(5 + grade, drones.uavNum);
    }

    [Fact]
    public void Catalogue_rows_are_not_changed_by_a_battle_and_a_slot_without_a_row_does_nothing()
    {
        using var w = new ArmsWorld();
        var d = GameLink.weaponMgr!.GetPlayerWeaponDataByID(113013)!;
        d.quality = 10;
        d.level = 340;
        d.moduleIDs[0] = 1400565;
        d.moduleIDs[1] = 1400575;
        d.moduleIDs[2] = 1400580;
        // Fetched before the cannon is built and compared at the end, so a module that wrote its
        // working values into the row would be noticed.
        var row = GameLink.moduleMgr!.GetModuleDataByID(1400565)!;
        var weapon = w.Cannon(113013);
        var strafe = weapon.GetComponent<StrafeGun>()!;
        Assert.Equal(30, strafe.burnningRate);
        Assert.True(strafe.activeGroundBurnning);
        // The third ID has no catalogue row, so its slot stays null and adds no action: three IDs
        // give just two entries in modulesStartDo.
        Assert.Null(weapon.modules[2]);
        Assert.Equal(2, weapon.GetComponent<Module>()!.modulesStartDo.Count);
        Assert.Equal((30f, 3f, 14.42f), (row.num1, row.num2, row.num3));
    }

    /// <summary>A cannon whose periodic module is a volley of five missiles every 3 s.</summary>
    private static Weapon VolleyCannon(ArmsWorld w)
    {
        Grade(GameLink.weaponMgr!.GetPlayerWeaponDataByID(113001)!, 10, 340);
        return w.Cannon(113001);
    }

    [Fact]
    public void Two_cannons_with_the_same_periodic_module_keep_their_own_countdowns()
    {
        using var w = new ArmsWorld();
        // Enough hp to outlive every volley; a volley needs an enemy, so an early death would
        // spoil the counts.
        w.Enemy(6f, 0f, 1e7f);
        var a = VolleyCannon(w).GetComponent<Module>()!;
        w.Env.StepSeconds(1.0);
        var b = VolleyCannon(w).GetComponent<Module>()!;
        w.Env.Step(1);
        // Each volley logs five lines and goes off as soon as its cannon runs. At 1 s both cannons
        // have fired once, and the first has 2 s left while the second has 3.
        Assert.Equal(10, w.Env.Log.Count("LaunchMissileModule"));
        Assert.Equal(2f, a.updateTimers[0], 1);
        Assert.Equal(3f, b.updateTimers[0], 1);
        // Now at about 3.5 s: the first cannon fired again at 3 s, and the second is due at 4 s.
        // One more second brings that volley and the count to 20, before the first is due again at
        // 6 s.
        w.Env.StepSeconds(2.5);
        Assert.Equal(15, w.Env.Log.Count("LaunchMissileModule"));
        w.Env.StepSeconds(1.0);
        Assert.Equal(20, w.Env.Log.Count("LaunchMissileModule"));
        // The countdowns live in each cannon's own Module, so the shared row still holds 0 after
        // both have run.
        Assert.Equal(0f, GameLink.moduleMgr!.GetModuleDataByID(1400420)!.num2);
    }

    [Theory]
    [InlineData(false, false, 5)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_volley_needs_an_enemy_and_an_owner_that_can_attack_and_its_countdown_restarts_anyway(bool noEnemy, bool cantAttack, int missiles)
    {
        using var w = new ArmsWorld();
        if (!noEnemy) w.Enemy(6f, 0f, 1e7f);
        w.Tank.cantAttack = cantAttack;
        var m = VolleyCannon(w).GetComponent<Module>()!;
        w.Env.Step(1);
        Assert.Equal(missiles, w.Env.Log.Count("LaunchMissileModule"));
        // Checked in all three rows: the timer starts again from 3 even when no missile left, so a
        // missed volley is skipped and not held back until an enemy appears.
        Assert.InRange(m.updateTimers[0], 2.9f, 3f);
    }

    /// <summary>
    /// Order matters: quality, level and module IDs go into the player's record first, then edit,
    /// when given, may override them, and only then is the troop created and set up by InitFriend,
    /// which works from that record.
    /// </summary>
    private static Unit Troop(ArmsWorld w, int id, int quality, int level, Action<TroopData>? edit = null)
    {
        var d = GameLink.troopMgr!.GetPlayerTroopDataByID(id)!;
        d.quality = quality;
        d.level = level;
        ModuleGrades.Apply(d.moduleIDs, quality);
        edit?.Invoke(d);
        var go = Templates.Instantiate(TemplatePath.OfTroop(id), new Vector3(-2f, 0f, 0f), 0f)!;
        var u = go.GetComponent<Unit>()!;
        u.InitFriend();
        return u;
    }

    [Theory]
    [InlineData(1, 1, 0, false)]
    [InlineData(2, 20, 2, false)]
    [InlineData(6, 100, 6, false)]
    [InlineData(10, 339, 10, false)]
    [InlineData(10, 340, 10, true)]
    public void A_rifle_troop_gains_rockets_by_quality_and_a_quicker_gun_at_the_top_level(int quality, int level, int rocketRate, bool quicker)
    {
        using var w = new ArmsWorld();
        var u = Troop(w, 122001, quality, level);
        // The record keeps the plain interval; the module changes the unit only. At level 340 the
        // unit's value is 0.7 times this, so an interval of 1 s would become 0.7 s, and
        // atkSpdOrigin must carry the same value.
        float interval = GameLink.troopMgr!.GetPlayerTroopDataByID(122001)!.atkSpd;
        Assert.Equal(rocketRate, u.GetComponent<Marrine1>()!.rocketRate);
        Assert.Equal(quicker ? interval * 0.7f : interval, u.atkSpd, 4);
        Assert.Equal(u.atkSpd, u.atkSpdOrigin);
    }

    [Theory]
    [InlineData(2, 1.1f)]
    [InlineData(4, 1.2f)]
    [InlineData(10, 1.5f)]
    public void A_bazooka_troops_blast_grows_by_a_tenth_per_grade(int quality, float radius)
    {
        using var w = new ArmsWorld();
        var u = Troop(w, 123001, quality, 10 * quality);
        // Both axes grow alike from a radius of 1: quality 4 is grade 2 here and gives 1.2,
        // quality 10 is grade 5 and gives 1.5.
        Assert.Equal(new Vector2(radius, radius), u.aoeRange);
    }

    [Fact]
    public void A_bazooka_troop_at_the_top_level_hits_air_and_a_jet_pack_troop_flies_at_least_at_four()
    {
        using var w = new ArmsWorld();
        Assert.Equal(GroundType.ALL, Troop(w, 123001, 10, 340).atkType);
        var go = Templates.Instantiate("PlayerUnit/FR123001", new Vector3(-2f, 0f, 0f), 0f)!;
        var jet = go.GetComponent<Unit>()!;
        // This troop does not go through InitFriend, so its ID is set by hand and the effect is
        // called directly, without module, quality or level.
        jet.ID = 123001;
        ModuleEffects.SetUnitTypeAir(jet);
        Assert.Equal(GroundType.AIR, jet.groundType);
        Assert.True(jet.moveSpd >= 4f);
        // The body is optional. Where there is one, its gravity must be off, or the flying troop
        // would sink; for the same reason no GroundMove may be left to steer it along the ground.
        var body = go.GetComponent<Engine.Physics.Rigidbody2D>();
        if (body != null) Assert.Equal(0f, body.GravityScale);
        Assert.Null(go.GetComponent<GroundMove>());
    }

    [Fact]
    public void A_troop_with_a_periodic_speed_module_counts_its_own_countdown()
    {
        using var w = new ArmsWorld();
        var a = Troop(w, 121001, 10, 100);
        w.Env.Step(1);
        var m = a.GetComponent<Module>()!;
        // One step is enough for the periodic module to act: the buff is on the troop, and its
        // countdown has restarted from 3 s less that step.
        Assert.Single(m.modulesUpdateDo);
        Assert.NotNull(a.GetBuffByBuffID(1800080));
        Assert.InRange(m.updateTimers[0], 2.9f, 3f);
    }
}
