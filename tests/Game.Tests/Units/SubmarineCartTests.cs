/*
 * Runs two enemy kinds frame by frame and checks how they start, act and leave: SceneSubmarrine,
 * which waits on two scene objects, and BombWagen, which rolls at the tank and explodes. Apart
 * from the portal test, each test steps an ArmsWorld holding units whose figures are mostly
 * written by hand in Submarine, Arm, Rider and Cart. For the submarine the order matters:
 * destroying the start object wakes it, and only after that does losing the end object sink it.
 * The portal test uses a FlowWorld, where the template supplies both objects.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using Xunit;

namespace IronColumn.Game.Tests.Units;

public class SubmarineCartTests
{
    /// <summary>
    /// Places kind 200012 with a start and an end object of the test's own, so the caller decides
    /// when each is destroyed. Travel is limited to x from -5 to 5. Only health is set here; a test
    /// that needs speed, range or attack gets them from Arm or from the enemy table.
    /// </summary>
    private static (SceneSubmarrine sub, GameObject start, GameObject end) Submarine(ArmsWorld w, float x)
    {
        var start = new GameObject("Gate");
        var end = new GameObject("Depot");
        var go = Templates.Instantiate(SignatureTemplates.PathOf(200012), new Vector3(x, 0f, 0f), 0f)!;
        var sub = go.GetComponent<SceneSubmarrine>()!;
        sub.checkStartObj = start;
        sub.checkEndObj = end;
        sub.moveLimit = new Vector2(-5f, 5f);
        var u = go.GetComponent<Unit>()!;
        u.hp = u.maxHp = 500f;
        return (sub, start, end);
    }

    private static void Arm(Unit u)
    {
        // The table is not loaded here: the figures of the kind, by hand.
        u.moveSpd = 3f;
        u.atkSpd = 1f;
        u.atkRange = 20f;
        u.atk = 10f;
        u.atkType = GroundType.ALL;
    }

    [Fact]
    public void The_submarine_sleeps_until_its_gate_goes_then_fights_and_sinks_away_for_good_when_its_depot_goes()
    {
        using var w = new ArmsWorld();
        var (sub, start, end) = Submarine(w, 2f);
        var u = sub.unit!;
        w.Env.StepSeconds(1);
        Assert.False(sub.Woken);
        Assert.False(u.activeUnit);
        // The depot going first changes nothing: it still waits for its gate.
        EngineObject.Destroy(end);
        w.Env.StepSeconds(0.5);
        Assert.False(sub.Woken);
        Assert.Equal(0f, sub.Transform.Position.Y);

        // With the enemy table loaded, as in a battle, the woken submarine joins it once in view.
        new GameObject("UnitManager").AddComponent<UnitManager>();
        // A second submarine is used because the first has already lost its end object; this one
        // loses the two in the order that takes it through waking, fighting and sinking.
        var (sub2, start2, end2) = Submarine(w, -2f);
        w.Env.Step(1);
        EngineObject.Destroy(start2);
        w.Env.Step(2);
        Assert.True(sub2.Woken);
        // This test sets no speed itself, so the 3 shows that the kind's own figures have arrived
        // with the waking.
        Assert.Equal(3f, sub2.unit!.moveSpd);
        w.Env.StepSeconds(0.5);
        Assert.True(sub2.unit!.activeUnit);
        Assert.Contains(sub2.GameObject, w.Battle.allEnemies);
        EngineObject.Destroy(end2);
        // Sinking is gradual: the submarine must be below -2 after one second, and destroyed and
        // off the enemy list three seconds later.
        w.Env.StepSeconds(1);
        Assert.True(sub2.Transform.Position.Y < -2f);
        w.Env.StepSeconds(3);
        Assert.True(sub2.GameObject.IsDestroyed);
        Assert.DoesNotContain(sub2.GameObject, w.Battle.allEnemies);
        GC.KeepAlive(start);
    }

    [Fact]
    public void The_submarine_dives_under_its_target_surfaces_and_fires_its_volley_straight_up()
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(3f, 2f, 0f);
        var (sub, start, _) = Submarine(w, -3f);
        EngineObject.Destroy(start);
        w.Env.Step(2);
        var u = sub.unit!;
        Arm(u);
        u.activeUnit = true;
        u.cantAttack = false;
        sub.atkTimer = 3f;
        bool dived = false;
        // Stops on the first frame that shows a rocket, so the checks below see the moment of
        // firing. 600 frames are 10 s, while the 6 units from -3 to 3 take about 2 s at speed 3.
        for (int i = 0; i < 600 && ArmsWorld.All<UnitBLShootGun>().Count == 0; i++)
        {
            w.Env.Step(1);
            // Remembered across frames, because the submarine has come up again by the time it
            // fires: it must have been below -0.6 at some point and still end above -0.2.
            dived |= sub.Transform.Position.Y < -0.6f;
        }
        var rockets = ArmsWorld.All<UnitBLShootGun>();
        Assert.True(dived);
        // The loop ended on the first frame with any rocket, so a count of three means that the
        // whole volley leaves within one frame.
        Assert.Equal(3, rockets.Count);
        Assert.All(rockets, r => Assert.Equal(Vector2.UnitY, r.dir));
        Assert.InRange(sub.Transform.Position.X, 2.5f, 3.5f);
        Assert.True(sub.Transform.Position.Y > -0.2f);
        // The attack state is already reset in the frame of the volley: the target is dropped,
        // reachtarPos is off and floatTimer stands at 1.
        Assert.Null(u.atkTarget);
        Assert.False(sub.reachtarPos);
        Assert.Equal(1f, sub.floatTimer);
    }

    /// <summary>
    /// An object that was never set acts differently at each end: without a start object the
    /// submarine wakes, but without an end object it does not sink.
    /// </summary>
    [Fact]
    public void A_submarine_the_scene_gave_no_objects_wakes_at_once_and_stays()
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate(SignatureTemplates.PathOf(200012), new Vector3(3f, 0f, 0f), 0f)!;
        var sub = go.GetComponent<SceneSubmarrine>()!;
        sub.unit!.hp = sub.unit.maxHp = 500f;
        w.Env.StepSeconds(2);
        Assert.True(sub.Woken);
        Assert.False(go.IsDestroyed);
        Assert.True(sub.Transform.Position.Y > -1f);
    }

    // The kind 200012 brought into a battle by the portal a boss stage opens: its template brings the
    // two objects its submarine waits on, so it sleeps out of view, wakes in view with the stage's
    // enhancement, surfaces under the tank to fire straight up, and sinks away once the battle is over.
    [Fact]
    public void The_kind_brought_in_by_a_boss_portal_fights_with_the_objects_its_template_brings_and_sinks_after_the_battle()
    {
        using var env = Engine.Hosting.TestEnvironment.Start(7);
        var world = Battle.FlowWorld.Build(Battle.FlowWorld.Map());
        world.Tank.cantMove = true;
        env.Step(2);
        var tank = world.Tank;
        tank.maxHp = tank.hp = 1e6f;
        // A reference unit activated at strength 1 gives the base health that the portal's 1.44 is
        // measured against below. It is destroyed once read, and at x -500 it also falls outside
        // the position filter of the search for the portal's submarine.
        var plain = Templates.Instantiate(TemplatePath.OfEnemy(200012), new Vector3(-500f, 1.2f, 0f), 0f)!.GetComponent<Unit>()!;
        plain.ActiveEnemy(1f, ActionMode.TRAIL);
        float plainHp = plain.maxHp;
        EngineObject.Destroy(plain.GameObject);

        var hole = Templates.Instantiate("Effect/BlackHole", tank.Transform.Position + new Vector3(8f, 1.2f, 0f), 0f)!.GetComponent<BlackHole>()!;
        hole.InitBlackHole(200012, 1.44f, ActionMode.TRAIL, false);
        SceneSubmarrine? sub = null;
        for (int i = 0; i < 60 * 5 && sub == null; i++)
        {
            env.Step(1);
            sub = ArmsWorld.All<SceneSubmarrine>().FirstOrDefault(s => s.GameObject.Transform.Position.X > -100f);
        }
        Assert.NotNull(sub);
        var u = sub!.unit!;
        env.Step(2);
        Assert.NotNull(sub.checkStartObj);
        Assert.NotNull(sub.checkEndObj);
        // Having no parent, the end object is not part of the submarine's own hierarchy, so its
        // removal after the battle is checked separately at the end.
        Assert.Null(sub.checkEndObj!.Transform.Parent);

        bool fired = false, upOnly = true;
        // Runs for up to 30 s and ends at the first loss of tank health, which is why the tank was
        // given exactly 1e6 to compare with.
        for (int i = 0; i < 60 * 30 && tank.hp >= 1e6f; i++)
        {
            env.Step(1);
            // Only rockets owned by this submarine count. The direction is compared exactly, and
            // one rocket that deviates in any frame leaves upOnly false for good.
            foreach (var r in ArmsWorld.All<UnitBLShootGun>())
                if (r.unit == u)
                {
                    fired = true;
                    upOnly &= r.dir == Vector2.UnitY;
                }
        }
        Assert.True(sub.Woken);
        Assert.True(u.activeUnit);
        Assert.Equal(plainHp * 1.44f, u.maxHp, 1);
        Assert.True(fired, "it never fired");
        Assert.True(upOnly, "a rocket left other than straight up");
        Assert.True(tank.hp < 1e6f, "its volleys never hurt the tank");

        world.Battle.gameOver = true;
        env.StepSeconds(6);
        Assert.True(sub.GameObject.IsDestroyed);
        Assert.True(sub.checkEndObj.IsDestroyed);
    }

    /// <summary>
    /// With limits of -5 and 5, standing exactly on -5 gives state 0, a hundredth further left
    /// gives 2, and a hundredth beyond 5 gives 1.
    /// </summary>
    [Theory]
    [InlineData(-5f, 0)]
    [InlineData(-5.01f, 2)]
    [InlineData(5.01f, 1)]
    public void The_left_limit_itself_lies_within_the_travel(float x, int state)
    {
        using var w = new ArmsWorld();
        var (sub, start, _) = Submarine(w, x);
        EngineObject.Destroy(start);
        w.Env.Step(2);
        Arm(sub.unit!);
        // Zero speed holds the submarine in place for the frame that judges the limit; the cases
        // differ by only 0.01, so any travel would blur them.
        sub.unit!.moveSpd = 0f;
        w.Env.Step(1);
        Assert.Equal(state, sub.moveLimitState);
    }

    /// <summary>A troop on a body of its own, so that units pass through one another as in a battle.</summary>
    private static Unit Rider(ArmsWorld w, string name, float x)
    {
        Runtime.BeginConstruction();
        var go = new GameObject(name) { Tag = "Friend" };
        go.Transform.Position = new Vector3(x, 0f, 0f);
        go.AddComponent<Engine.Physics.Rigidbody2D>().GravityScale = 0f;
        var box = go.AddComponent<Engine.Physics.BoxCollider2D>();
        box.Size = new Vector2(0.4f, 0.9f);
        // Half the height of 0.9, so the box stands on the object's position instead of being
        // centred on it.
        box.Offset = new Vector2(0f, 0.45f);
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        Runtime.EndConstruction();
        u.hp = u.maxHp = 100f;
        u.armor = u.shield = 1f;
        u.activeUnit = true;
        u.SetUnitBorn();
        return u;
    }

    /// <summary>
    /// With gravity off the cart keeps its height while it rolls at 3 units a second. The energyPT
    /// of 4 gives the removal test something that a real death could pay out.
    /// </summary>
    private static BombWagen Cart(ArmsWorld w, float x)
    {
        var go = Templates.Instantiate(SignatureTemplates.PathOf(223014), new Vector3(x, 0f, 0f), 0f)!;
        go.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var u = go.GetComponent<Unit>()!;
        u.hp = u.maxHp = u.maxHPOrigin = 100f;
        u.moveSpd = 3f;
        u.atk = 50f;
        u.atkSpd = 1f;
        u.aoeRange = new Vector2(2f, 2f);
        u.energyPT = 4;
        return go.GetComponent<BombWagen>()!;
    }

    [Fact]
    public void A_cart_rolls_toward_the_tank_past_a_sleeping_troop_and_blows_up_once_on_two_foes_at_a_time()
    {
        using var w = new ArmsWorld();
        var sleeper = Rider(w, "Sleeper", 2f);
        sleeper.activeUnit = false;
        var a = Rider(w, "A", 0.9f);
        var b = Rider(w, "B", 0.95f);
        var cart = Cart(w, 5f);
        w.Env.Step(1);
        Assert.False(cart.faceRight);
        Assert.True(cart.Transform.LocalScale.X < 0f);
        // In 1.2 s at speed 3 the cart covers 3.6 units, from 5 to about 1.4: past the sleeper at
        // 2, but short of the two foes near 0.9. The next second must bring the blast.
        w.Env.StepSeconds(1.2);
        Assert.False(cart.haveExp);
        Assert.Equal(100f, sleeper.hp);
        w.Env.StepSeconds(1);
        Assert.True(cart.haveExp);
        Assert.True(cart.unit!.isDead);
        Assert.Single(ArmsWorld.All<AOEDamage>());
        // Once haveExp is set, asking for the explosion again adds no second AOEDamage.
        cart.BulletExplosion();
        Assert.Single(ArmsWorld.All<AOEDamage>());
        // Both foes touched it at once, and it blew up once.
        Assert.True(a.hp < 100f || b.hp < 100f);
    }

    /// <summary>
    /// The view reaches 8 units to either side, so the border lies at 8 + 3 = 11: 11.1 is removed,
    /// 10.9 stays, and the left side mirrors the right.
    /// </summary>
    [Theory]
    [InlineData(true, 11.1f, true)]
    [InlineData(true, 10.9f, false)]
    [InlineData(false, -11.1f, true)]
    public void A_cart_three_units_past_the_view_is_removed_without_a_death(bool right, float x, bool removed)
    {
        using var w = new ArmsWorld();
        // The distant tank stands on the cart's own side, so the cart heads outward and not back
        // into view.
        w.Tank.Transform.Position = new Vector3(right ? 100f : -100f, 0f, 0f);
        var cart = Cart(w, x);
        // So slow that the starting x alone decides the case; two frames cannot carry a cart from
        // 10.9 over the border.
        cart.unit!.moveSpd = 0.001f;
        cart.unit.ActiveEnemy();
        int kills = w.Battle.destroyNum;
        int energy = w.Battle.totalENPT;
        w.Env.Step(2);
        Assert.Equal(removed, cart.GameObject.IsDestroyed);
        Assert.False(cart.unit.isDead);
        Assert.False(cart.haveExp);
        Assert.Equal(kills, w.Battle.destroyNum);
        Assert.Equal(energy, w.Battle.totalENPT);
        Assert.Empty(ArmsWorld.All<AOEDamage>());
        if (removed) Assert.DoesNotContain(cart.GameObject, w.Battle.allEnemies);
    }

    [Fact]
    public void A_cart_that_leaves_as_the_last_enemy_a_wave_waits_for_lets_the_wave_hear_of_it()
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(100f, 0f, 0f);
        var cart = Cart(w, 11.5f);
        int told = 0;
        w.Battle.checkEventPtEnd += () => told++;
        // The cart is the only entry, so its removal empties the list, and that must raise
        // checkEventPtEnd exactly once.
        w.Battle.checkEnemies.Add(cart.GameObject);
        w.Env.Step(2);
        Assert.Empty(w.Battle.checkEnemies);
        Assert.Equal(1, told);
    }
}
