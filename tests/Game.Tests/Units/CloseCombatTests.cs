/*
 * Puts close-range attackers into a small battle world and checks when their contacts hurt, how
 * much, and when they stop. Fighter gives a unit fixed, plain stats so that each expected loss can
 * be worked out by hand, and Charger and Flamer build on it. The world comes first, then the
 * attacker, then at least one frame so that its components are running before a test relies on
 * them. After that a test either calls the trigger methods itself, which leaves timing and
 * collision out of the question, or steps frames and lets the battle produce the hits.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class CloseCombatTests
{
    /// <summary>
    /// The object must already carry a Unit, since the lookup result is used without a check. Armor
    /// and shield of 1 and an attack of 10 keep the expected losses in round numbers, and HOLD
    /// keeps the fighter where it was put.
    /// </summary>
    private static Unit Fighter(ArmsWorld w, GameObject go, string tag, float x, float atk = 10f, float atkSpd = 1f, float range = 1f)
    {
        go.Tag = tag;
        go.Transform.Position = new Vector3(x, 0f, 0f);
        var u = go.GetComponent<Unit>()!;
        u.randomScale = Vector2.One;
        u.hp = u.maxHp = 100f;
        u.armor = u.shield = 1f;
        u.atk = atk;
        u.atkSpd = atkSpd;
        u.atkRange = range;
        u.atkType = GroundType.ALL;
        u.atkSizeType = SizeType.ALL;
        u.actionMode = ActionMode.HOLD;
        u.activeUnit = true;
        return u;
    }

    /// <summary>
    /// The body gets an interval of 2 while Fighter leaves the unit's at 1, so the damage reveals
    /// which of the two is used: 20 per hit for the body's, 10 for the unit's.
    /// </summary>
    private static (Unit unit, UnitRushDmg body) Charger(ArmsWorld w, string tag)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Charger");
        go.AddComponent<Unit>();
        var body = go.AddComponent<UnitRushDmg>();
        body.atkSpd = 2f;
        Runtime.EndConstruction();
        var u = Fighter(w, go, tag, 0f);
        return (u, body);
    }

    [Fact]
    public void A_charging_enemy_hits_the_tank_once_per_contact_and_again_after_leaving()
    {
        using var w = new ArmsWorld();
        var (u, body) = Charger(w, "Enemy");
        w.Env.Step(1);
        var tankCollider = w.Tank.GameObject.GetComponent<BoxCollider2D>()!;
        body.OnTriggerEnter(w.Tank.GameObject);
        // The second entry comes without an exit between, so it must cost nothing: the tank goes
        // from 1000 to 980, not to 960.
        body.OnTriggerEnter(w.Tank.GameObject);
        // Damage 10 x 2 (the body's own interval) per hit.
        Assert.Equal(980f, w.Tank.hp, 0.01f);
        // Leaving is what makes the same target eligible again; without this call the next entry
        // would count as the same contact.
        body.OnTriggerExit2D(tankCollider);
        body.OnTriggerEnter(w.Tank.GameObject);
        Assert.Equal(960f, w.Tank.hp, 0.01f);
        GC.KeepAlive(u);
    }

    [Fact]
    public void A_charging_troop_hits_every_enemy_it_enters_with_a_blast_of_random_size()
    {
        using var w = new ArmsWorld();
        var (_, body) = Charger(w, "Friend");
        w.Env.Step(1);
        // No frame runs after these enemies are made, so the hits come from the direct calls
        // below. Each enemy is entered once and drops from 100 to 80.
        var enemies = Enumerable.Range(0, 6).Select(i => w.Enemy(i + 1f)).ToList();
        foreach (var e in enemies) body.OnTriggerEnter(e.GameObject);
        Assert.All(enemies, e => Assert.Equal(80f, e.hp, 0.01f));
        var blasts = ArmsWorld.All<FlashFade>().Where(f => f.GameObject.Name.StartsWith("ExpCircle1")).ToList();
        Assert.Equal(6, blasts.Count);
        // Blasts are drawn at 5 units; each is scaled by 0.4 to 0.7 before it starts to grow.
        body.OnTriggerEnter(w.Tank.GameObject);
        // The tank is on the side of a body tagged Friend, so entering it must leave its health
        // untouched.
        Assert.Equal(1000f, w.Tank.hp);
    }

    /// <summary>
    /// Fighter replaces the template's own stats, and gravity is turned off so that the thrower
    /// does not drop while frames run. The result is the flame component found below the root; its
    /// owner is reached through its unit field after a frame has run.
    /// </summary>
    private static UnitFireBullet Flamer(ArmsWorld w, string tag, float x, float atkSpd = 2f)
    {
        var root = Templates.Instantiate(TemplatePath.OfEnemy(222021), new Vector3(x, 0f, 0f), 0f)!;
        var u = Fighter(w, root, tag, x, atkSpd: atkSpd, range: 1.2f);
        root.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        return root.GetComponentInChildren<UnitFireBullet>()!;
    }

    [Fact]
    public void A_flame_burns_the_tank_once_per_burst_however_many_of_its_colliders_it_touches()
    {
        using var w = new ArmsWorld();
        var flame = Flamer(w, "Enemy", 1.5f);
        w.Env.Step(1);
        var u = flame.unit!;
        u.atkTarget = w.Tank.Transform;
        w.Env.Step(1);
        // The timer is loaded with the interval and runs down. With an interval of 2 s, a value
        // above 1.9 means that a burst began within the last tenth of a second.
        Assert.True(flame.atkTimer > 1.9f);   // the first burst came in the first frame within reach
        flame.OnTriggerEnter(w.Tank.GameObject);
        flame.OnTriggerEnter(w.Tank.GameObject);
        // Attack 10 at an interval of 2 s makes 20 per burst, and the second touch in the same
        // burst adds nothing.
        Assert.Equal(1000f - 20f, w.Tank.hp, 0.01f);
        w.Env.StepSeconds(2.1);   // the next burst clears the guard
        flame.OnTriggerEnter(w.Tank.GameObject);
        Assert.Equal(1000f - 40f, w.Tank.hp, 0.01f);
    }

    [Fact]
    public void A_flame_burst_opens_its_collider_and_burns_a_troop_standing_in_it()
    {
        using var w = new ArmsWorld();
        var flame = Flamer(w, "Enemy", 0f);
        var troop = w.MakeUnit("Troop", "Friend", new Vector3(-1.2f, 0.5f, 0f), register: true);
        var box = flame.GameObject.GetComponent<BoxCollider2D>()!;
        w.Env.Step(2);
        // Here the hit has to come from a real overlap, so the collider must be open before
        // contact can follow in the next two frames. The 0.8 s waited afterwards is well short of
        // the 2 s interval, so no later burst can have opened it again.
        Assert.True(box.Enabled);
        w.Env.Step(2);
        Assert.True(troop.hp < 100f);
        w.Env.StepSeconds(0.8);
        Assert.False(box.Enabled);
    }

    [Fact]
    public void A_flame_thrower_holding_fire_fires_in_the_first_frame_it_has_a_target_again()
    {
        using var w = new ArmsWorld();
        var flame = Flamer(w, "Enemy", 1.2f, atkSpd: 5f);
        w.Env.Step(2);
        Assert.True(flame.atkTimer > 4.9f);
        flame.unit!.cantAttack = true;
        w.Env.Step(1);
        // Being barred from attacking sets the timer to zero instead of letting the 5 s run on.
        // That is why the release below leads to a burst at once.
        Assert.Equal(0f, flame.atkTimer);
        flame.unit.cantAttack = false;
        w.Env.Step(2);
        Assert.True(flame.atkTimer > 4.9f);
    }

    [Theory]
    [InlineData(3f, -20f)]
    [InlineData(-3f, 20f)]
    public void A_saw_man_spins_his_saw_clockwise_facing_right_and_the_other_way_facing_left(float enemyX, float speed)
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-50f, 0f, 0f);   // out of the soldier's body
        var root = Templates.Instantiate(TemplatePath.OfEnemy(221002), Vector3.Zero, 0f)!;
        var u = Fighter(w, root, "Friend", 0f, range: 3f);
        root.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        var e = w.Enemy(enemyX);
        // The path follows the template's object tree, so renaming a part of the arm there breaks
        // this lookup.
        var saw = root.Transform.Find("Body/ArmR/Weapon/Saw")!;
        w.Env.Step(1);
        Assert.Equal(0f, saw.GameObject.GetComponent<SelfRotate>()!.rotateSPD);
        Assert.False(saw.Find("Effect")!.GameObject.ActiveSelf);
        w.Env.Step(2);
        Assert.Equal(speed, saw.GameObject.GetComponent<SelfRotate>()!.rotateSPD);
        Assert.True(saw.Find("Effect")!.GameObject.ActiveSelf);
        // The two frames hold one blow of 10; the next is due only after the 1 s interval.
        Assert.Equal(90f, e.hp, 0.01f);
        // With its target gone the saw must come to rest, though the soldier himself is still
        // active.
        EngineObject.Destroy(e.GameObject);
        w.Env.Step(2);
        Assert.Equal(0f, saw.GameObject.GetComponent<SelfRotate>()!.rotateSPD);
        GC.KeepAlive(u);
    }

    // reach is half the target's box width plus the attack range; the chainsaw measures units in the plane, buildings in x
    [Theory]
    [InlineData(false, 1.75f, 0f, true)]
    [InlineData(false, 1.76f, 0f, false)]
    [InlineData(false, 1.2f, 1.3f, false)]
    [InlineData(true, 2.5f, 0f, true)]
    [InlineData(true, 2.51f, 0f, false)]
    [InlineData(true, 2.5f, 3f, true)]
    public void A_chainsaw_man_cuts_what_lies_within_half_its_width_plus_his_range(bool building, float dx, float dy, bool cuts)
    {
        // For a unit the limit is 0.25 + 1.5 = 1.75. The offset (1.2, 1.3) lies about 1.77 away
        // and fails, though each part alone is shorter. For a building the limit is 1 + 1.5 = 2.5,
        // and a height of 3 does not matter.
        using var w = new ArmsWorld();
        Layers.Define(20, "ENBuilding");
        w.Tank.Transform.Position = new Vector3(-50f, 0f, 0f);   // out of the soldier's body
        var root = Templates.Instantiate(TemplatePath.OfEnemy(221008), Vector3.Zero, 0f)!;
        var u = Fighter(w, root, "Friend", 0f, range: 1.5f);
        root.GetComponent<Rigidbody2D>()!.GravityScale = 0f;
        var target = w.MakeUnit("Target", "Enemy", new Vector3(dx, dy, 0f));   // box 0.5 wide
        // A building is handed over as the move target and a unit as the attack target, so the
        // cases cover both ways in which the saw can be given something to cut.
        if (building)
        {
            target.GameObject.Layer = 20;
            target.GameObject.GetComponent<BoxCollider2D>()!.Size = new Vector2(2f, 2f);
            u.moveTarget = target.Transform;
        }
        else
        {
            u.atkTarget = target.Transform;
        }
        var saw = root.GetComponent<ChainSawMan>()!;
        w.Env.Step(2);
        Assert.Equal(cuts, target.hp < 100f);
        Assert.Equal(cuts, saw.Running);
    }
}
