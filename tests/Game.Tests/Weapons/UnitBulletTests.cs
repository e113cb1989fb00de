/*
 * Checks which contacts a unit's bullet reacts to and how much damage it then deals. Each test
 * builds an ArmsWorld, places a shooter and targets, and gets a live bullet from Shot. Contacts
 * are made by calling OnTriggerEnter by hand, so the outcome depends on the objects passed and
 * their order, not on positions or flight. Results are read straight after the call from hit
 * points and from whether the bullet's GameObject has become null.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class UnitBulletTests
{
    /// <summary>
    /// The fields are set between instantiation and the step, so the bullet's first frame already
    /// runs with its shooter, direction and radius. Values that a test sets on the returned bullet
    /// come after that frame.
    /// </summary>
    private static UnitBLShootGun Shot(ArmsWorld w, Unit? shooter, float aoe = 0f)
    {
        var go = Templates.Instantiate("Bullet/ENBullet1", new Vector3(0f, 0.5f, 0f), 0f)!;
        var bl = go.GetComponent<UnitBLShootGun>()!;
        bl.unit = shooter;
        bl.dir = Vector2.UnitX;
        bl.aoeRange = aoe;
        w.Env.Step(1);
        return bl;
    }

    // shooter side, side of the object touched: does it hit?
    [Theory]
    [InlineData("Enemy", "Friend", true)]
    [InlineData("Enemy", "Player", true)]
    [InlineData("Enemy", "Enemy", false)]
    [InlineData("Friend", "Enemy", true)]
    [InlineData("Friend", "Friend", false)]
    [InlineData("Friend", "Player", false)]
    [InlineData("NPC", "Enemy", false)]
    [InlineData("NPC", "Friend", false)]
    public void What_a_unit_bullet_hits_follows_the_side_of_its_shooter(string shooterSide, string touchedSide, bool hit)
    {
        using var w = new ArmsWorld();
        var shooter = w.MakeUnit("Shooter", shooterSide, new Vector3(-3f, 0f, 0f));
        shooter.atk = 10f;
        shooter.atkSpd = 1f;
        var touched = touchedSide == "Player" ? w.Tank : w.MakeUnit("Touched", touchedSide, new Vector3(1f, 0f, 0f));
        float before = touched.hp;
        var bl = Shot(w, shooter);
        bl.OnTriggerEnter(touched.GameObject);
        Assert.Equal(hit, touched.hp < before);
        // A hit uses the bullet up within the call, with no step in between; a contact that is
        // ignored must leave it alive for later ones.
        Assert.Equal(hit, bl.GameObject == null);
    }

    [Fact]
    public void A_bullet_of_a_shooter_that_is_gone_hits_only_the_ground()
    {
        using var w = new ArmsWorld();
        var shooter = w.MakeUnit("Shooter", "Enemy", new Vector3(-3f, 0f, 0f));
        var friend = w.MakeUnit("Friend", "Friend", new Vector3(1f, 0f, 0f));
        var bl = Shot(w, shooter);
        // The bullet keeps its reference to the destroyed shooter, and the step runs before the
        // contact. With no shooter left to give a side, the unit is passed through unharmed, but
        // the ground still ends the bullet.
        EngineObject.Destroy(shooter.GameObject);
        w.Env.Step(1);
        bl.OnTriggerEnter(friend.GameObject);
        Assert.Equal(100f, friend.hp);
        Assert.True(bl.GameObject != null);
        bl.OnTriggerEnter(new GameObject("Floor") { Tag = "Ground" });
        Assert.True(bl.GameObject == null);
    }

    [Fact]
    public void An_enemy_bullet_touching_two_tank_colliders_damages_the_tank_once()
    {
        using var w = new ArmsWorld();
        var shooter = w.MakeUnit("Shooter", "Enemy", new Vector3(5f, 0f, 0f));
        shooter.atk = 10f;
        shooter.atkSpd = 1f;
        var turret = new GameObject("Turret1");
        // The turret is a child of the tank, so one bullet can report two contacts for the same
        // target. With attack 10 and interval 1, the pair must cost 10 hit points in total, not
        // 20.
        turret.Transform.SetParent(w.Tank.Transform, false);
        var bl = Shot(w, shooter);
        bl.OnTriggerEnter(turret);
        bl.OnTriggerEnter(w.Tank.GameObject);
        Assert.Equal(1000f - 10f, w.Tank.hp, 2);
    }

    // focus set on: the shooter's own target, another unit's target. A rifle round follows the focus only
    // while the focus is its own target; otherwise it takes the first active enemy it meets.
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void A_friendly_bullet_follows_the_focus_only_while_it_is_the_shooters_own_target(bool ownTarget, bool plainHit, bool focusHit)
    {
        using var w = new ArmsWorld();
        var shooter = w.MakeUnit("Shooter", "Friend", new Vector3(-3f, 0f, 0f));
        shooter.atk = 10f;
        shooter.atkSpd = 1f;
        var plain = w.Enemy(1f);
        var marked = w.Enemy(3f);
        w.Attack.focusTar = marked.Transform;
        // Both rows set the focus to the marked enemy; only the shooter's own target differs. When
        // that is the marked enemy, the bullet passes through the plain one and stays alive. When
        // it is the plain enemy, the first contact uses the bullet up.
        shooter.atkTarget = ownTarget ? marked.Transform : plain.Transform;
        var bl = Shot(w, shooter);
        bl.OnTriggerEnter(plain.GameObject);
        // A bullet spent on the plain enemy can make no second contact, which is why the marked
        // one keeps its full 100 in that row.
        if (bl.GameObject != null) bl.OnTriggerEnter(marked.GameObject);
        Assert.Equal(plainHit, plain.hp < 100f);
        Assert.Equal(focusHit, marked.hp < 100f);
    }

    // bullet radius, shooter radius, contact: area blast made, direct damage dealt
    [Theory]
    [InlineData(1f, 0f, "unit", true, false)]
    [InlineData(1f, 0f, "ground", true, false)]
    [InlineData(0f, 0f, "unit", false, true)]
    [InlineData(0f, 0f, "ground", false, false)]
    [InlineData(0f, 1.5f, "unit", true, false)]
    public void A_radius_turns_unit_bullets_into_area_blasts(float bulletRadius, float shooterRadius, string contact, bool area, bool direct)
    {
        using var w = new ArmsWorld();
        var shooter = w.MakeUnit("Shooter", "Enemy", new Vector3(5f, 0f, 0f));
        shooter.atk = 10f;
        shooter.atkSpd = 1f;
        // Both components get the same value, so the result doesn't depend on which one is read.
        // The last row shows that the shooter's radius is enough when the bullet's own is 0.
        shooter.aoeRange = new Vector2(shooterRadius, shooterRadius);
        var friend = w.MakeUnit("Friend", "Friend", new Vector3(1f, 0f, 0f));
        var bl = Shot(w, shooter, bulletRadius);
        bl.OnTriggerEnter(contact == "unit" ? friend.GameObject : new GameObject("Floor") { Tag = "Ground" });
        Assert.Equal(area, ArmsWorld.All<AOEDamage>().Count == 1);
        // No step runs after the contact, so this sees only damage dealt within the call. In the
        // area rows the friend is still unhurt here, although the blast object already exists.
        Assert.Equal(direct, friend.hp < 100f);
    }

    /// <summary>
    /// Damage is attack times interval divided by split, and a 0 on the bullet falls back to the
    /// shooter's value. With attack 10, interval 2 and split 4 give 10 * 2 / 4 = 5, while interval
    /// 2 and split 0 give 10 * 2 / 1 = 20.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 10f)]        // the shooter's own interval and split
    [InlineData(0f, 2, 5f)]
    [InlineData(2f, 0, 20f)]
    [InlineData(2f, 4, 5f)]
    public void The_bullets_interval_and_split_replace_the_shooters(float atkSpd, int bulletNum, float damage)
    {
        using var w = new ArmsWorld();
        var shooter = w.MakeUnit("Shooter", "Enemy", new Vector3(5f, 0f, 0f));
        shooter.atk = 10f;
        shooter.atkSpd = 1f;
        shooter.bulletNum = 1;
        shooter.type = IronColumn.Game.Catalog.UnitType.SHOOT;
        var friend = w.MakeUnit("Friend", "Friend", new Vector3(1f, 0f, 0f), hp: 1000f);
        var bl = Shot(w, shooter);
        // These are set after the bullet's first frame, so they count only because the damage is
        // worked out at contact.
        bl.atkSpd = atkSpd;
        bl.bulletNUm = bulletNum;
        bl.OnTriggerEnter(friend.GameObject);
        Assert.Equal(1000f - damage, friend.hp, 2);
    }
}
