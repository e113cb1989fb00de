/*
 * Checks when trigger contacts begin and end, and who hears of them. Each test places colliders,
 * gives at least one a rigidbody or a scripted mover, steps the environment and compares the
 * ContactLog entries of both sides. The cases cover fast movers, colliders that appear or vanish
 * while overlapping, changes made inside a callback, and pairs excluded by layer or pass group.
 * Most comparisons cover the full event list, so a repeated or misplaced event fails as well as a
 * missing one.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using static IronColumn.Engine.Tests.Physics.PhysicsFixture;

namespace IronColumn.Engine.Tests.Physics;

public class TriggerContactTests
{
    /// <summary>Moves its object by setting the position every fixed step, as scripted movers do.</summary>
    public sealed class PositionMover : Component, IFixedUpdatable
    {
        public Vector2 Velocity;
        /// <summary>
        /// Changes the transform directly and sets no rigidbody velocity, so the crossing has to be
        /// found from the change of position between steps.
        /// </summary>
        public void FixedUpdate() => Transform.Position += new Vector3(Velocity * IronColumn.Engine.Timing.Time.FixedDeltaTime, 0f);
    }

    public enum Mover { Body, Position }

    [Theory]
    [InlineData(50f, false, Mover.Body)]
    [InlineData(200f, false, Mover.Body)]
    [InlineData(200f, true, Mover.Body)]
    [InlineData(50f, false, Mover.Position)]
    [InlineData(200f, true, Mover.Position)]
    [InlineData(-200f, false, Mover.Position)]
    public void A_fast_bullet_never_passes_through_a_thin_collider(float speed, bool circleBullet, Mover mover)
    {
        using var env = TestEnvironment.Start();
        // Placed so that no step ends with the bullet inside the 0.2-wide wall.
        var wall = Box("wall", new Vector2(0.37f, 0f), new Vector2(0.2f, 2f));
        // The bullet starts 20 units out on the side it comes from: at speed -200 the sign is -1,
        // so it starts at x = 20 and flies left.
        Component bullet = circleBullet
            ? Circle("bullet", new Vector2(-Math.Sign(speed) * 20f, 0f), 0.02f, trigger: true)
            : Box("bullet", new Vector2(-Math.Sign(speed) * 20f, 0f), new Vector2(0.05f, 0.05f), trigger: true);
        if (mover == Mover.Body) Body(bullet, RigidbodyType2D.Kinematic).Velocity = new Vector2(speed, 0f);
        else bullet.GameObject.AddComponent<PositionMover>().Velocity = new Vector2(speed, 0f);

        // Time for 40 units plus 0.2 s, so the bullet ends well beyond the wall and the exit has
        // been reported: at speed 50 that is 1 s and 50 units.
        env.StepSeconds(40f / Math.Abs(speed) + 0.2f);

        Assert.Equal(new[] { "enter:wall", "exit:wall" }, Log(bullet).Events);
        Assert.Equal(new[] { "enter:bullet", "exit:bullet" }, Log(wall).Events);
    }

    [Fact]
    public void A_slow_trigger_begins_once_while_inside_and_ends_once()
    {
        using var env = TestEnvironment.Start();
        var area = Box("area", Vector2.Zero, new Vector2(4f, 4f), trigger: true);
        var unit = Box("unit", new Vector2(-5f, 0f), new Vector2(1f, 1f));
        Body(unit, RigidbodyType2D.Kinematic).Velocity = new Vector2(2f, 0f);
        // The area's left edge is at -2 and the unit is 0.5 wide on each side, so they meet when
        // its centre reaches -2.5, after 1.25 s. At 2 s the centre is at -1, still inside.
        env.StepSeconds(2f);
        Assert.Equal(new[] { "enter:unit" }, Log(area).Events);
        // The unit leaves when its centre passes 2.5, at 3.75 s; by 6 s it is at 7.
        env.StepSeconds(4f);
        Assert.Equal(new[] { "enter:unit", "exit:unit" }, Log(area).Events);
        Assert.Equal(new[] { "enter:area", "exit:area" }, Log(unit).Events);
    }

    /// <summary>
    /// The ways a collider can come to overlap another without either of them travelling there.
    /// </summary>
    public enum Arrival { Created, Instantiated, Activated, ColliderEnabled, ScaledUp }

    [Theory]
    [InlineData(Arrival.Created)]
    [InlineData(Arrival.Instantiated)]
    [InlineData(Arrival.Activated)]
    [InlineData(Arrival.ColliderEnabled)]
    [InlineData(Arrival.ScaledUp)]
    public void A_pair_that_already_overlaps_begins_when_the_collider_arrives(Arrival how)
    {
        using var env = TestEnvironment.Start();
        var unit = Box("unit", Vector2.Zero, new Vector2(1f, 1f));
        Body(unit, RigidbodyType2D.Kinematic);
        BoxCollider2D? blast = null;
        if (how is not Arrival.Created and not Arrival.Instantiated)
        {
            // At 0.9 the blast spans 0.4 to 1.4 and overlaps the unit, which ends at 0.5, by 0.1.
            // It is therefore switched off or shrunk before the first step; at scale 0.1 it spans
            // 0.85 to 0.95 and touches nothing.
            blast = Box("blast", new Vector2(0.9f, 0f), new Vector2(1f, 1f), trigger: true);
            if (how == Arrival.Activated) blast.GameObject.SetActive(false);
            if (how == Arrival.ColliderEnabled) blast.Enabled = false;
            if (how == Arrival.ScaledUp) blast.Transform.LocalScale = new Vector3(0.1f, 0.1f, 0f);
        }
        env.Step(5);
        // Proves that no contact exists yet, so the event checked at the end comes from the
        // arrival itself.
        Assert.Empty(Log(unit).Events);

        switch (how)
        {
            case Arrival.Created: blast = Box("blast", new Vector2(0.9f, 0f), new Vector2(1f, 1f), trigger: true); break;
            case Arrival.Instantiated:
                // Built elsewhere and placed by the instantiation, inside a scope that defers its enable.
                IronColumn.Engine.Scenes.Templates.Register("Bullet/TestBlast", () => Box("blast", new Vector2(-50f, 0f), new Vector2(1f, 1f), trigger: true).GameObject);
                blast = IronColumn.Engine.Scenes.Templates.Instantiate("Bullet/TestBlast", new Vector3(0.9f, 0f, 0f), 0f)!.GetComponent<BoxCollider2D>();
                break;
            case Arrival.Activated: blast!.GameObject.SetActive(true); break;
            case Arrival.ColliderEnabled: blast!.Enabled = true; break;
            // At scale 2 the blast spans -0.1 to 1.9 and reaches into the unit.
            case Arrival.ScaledUp: blast!.Transform.LocalScale = new Vector3(2f, 2f, 0f); break;
        }
        env.Step(5);
        // Five steps of lasting overlap must still give a single enter on each side.
        Assert.Equal(new[] { "enter:blast" }, Log(unit).Events);
        Assert.Equal(new[] { "enter:unit" }, Log(blast!).Events);
    }

    /// <summary>
    /// The ways a collider can drop out of a contact without moving away.
    /// </summary>
    public enum Departure { Destroyed, Deactivated, ColliderDisabled }

    [Theory]
    [InlineData(Departure.Destroyed)]
    [InlineData(Departure.Deactivated)]
    [InlineData(Departure.ColliderDisabled)]
    public void A_collider_that_leaves_ends_its_contacts_and_a_return_begins_again(Departure how)
    {
        using var env = TestEnvironment.Start();
        var unit = Box("unit", Vector2.Zero, new Vector2(1f, 1f));
        Body(unit, RigidbodyType2D.Kinematic);
        var blast = Box("blast", Vector2.Zero, new Vector2(2f, 2f), trigger: true);
        env.Step(3);
        switch (how)
        {
            case Departure.Destroyed: EngineObject.Destroy(blast.GameObject); break;
            case Departure.Deactivated: blast.GameObject.SetActive(false); break;
            case Departure.ColliderDisabled: blast.Enabled = false; break;
        }
        env.Step(3);
        Assert.Equal(new[] { "enter:blast", "exit:blast" }, Log(unit).Events);
        // The blast's own log is compared just for the case where its object stays alive and
        // active.
        if (how == Departure.ColliderDisabled) Assert.Equal(new[] { "enter:unit", "exit:unit" }, Log(blast).Events);
        // A destroyed object cannot come back, so the second half applies to the other two cases.
        if (how == Departure.Destroyed) return;
        if (how == Departure.Deactivated) blast.GameObject.SetActive(true); else blast.Enabled = true;
        env.Step(3);
        Assert.Equal(new[] { "enter:blast", "exit:blast", "enter:blast" }, Log(unit).Events);
    }

    [Fact]
    public void A_collider_disabled_and_enabled_between_two_steps_ends_its_old_contact_before_the_new_one_begins()
    {
        using var env = TestEnvironment.Start();
        var unit = Box("unit", Vector2.Zero, new Vector2(1f, 1f));
        Body(unit, RigidbodyType2D.Kinematic);
        var blast = Box("blast", Vector2.Zero, new Vector2(2f, 2f), trigger: true);
        env.Step(3);
        // By the next step the collider is enabled and overlapping again, as if nothing had
        // happened. The contact must still not be carried over: the exit has to come, and before
        // the new enter.
        blast.Enabled = false;
        blast.Enabled = true;
        env.Step(3);
        Assert.Equal(new[] { "enter:blast", "exit:blast", "enter:blast" }, Log(unit).Events);
    }

    [Fact]
    public void Two_colliders_of_one_object_in_an_area_are_two_contacts()
    {
        using var env = TestEnvironment.Start();
        var area = Box("area", Vector2.Zero, new Vector2(6f, 6f), trigger: true);
        var tank = Box("tank", new Vector2(-1f, 0f), new Vector2(1f, 1f));
        var second = tank.GameObject.AddComponent<BoxCollider2D>();
        // The offset puts the second box around x = 1 while the first stays at x = -1, so both lie
        // inside the area, which spans -3 to 3.
        second.Offset = new Vector2(2f, 0f);
        Body(tank, RigidbodyType2D.Kinematic);
        env.Step(3);
        // Events carry the object's name, not the collider's, so two contacts show up as the same
        // entry twice. Contacts are counted per collider pair, not per object.
        Assert.Equal(2, Log(area).Count("enter:tank"));
        Assert.Equal(2, Log(tank).Count("enter:area"));
    }

    [Fact]
    public void Colliders_can_be_destroyed_disabled_and_added_inside_a_contact_callback()
    {
        using var env = TestEnvironment.Start();
        var target1 = Box("t1", new Vector2(0f, 0f), new Vector2(1f, 1f));
        var target2 = Box("t2", new Vector2(0.2f, 0f), new Vector2(1f, 1f));
        var target3 = Box("t3", new Vector2(-0.2f, 0f), new Vector2(1f, 1f));
        var bullet = Box("bullet", new Vector2(-3f, 0f), new Vector2(0.2f, 0.2f), trigger: true);
        // The three targets overlap each other around x = 0, so the fast bullet has several
        // contacts to report when its first callback starts changing things.
        Body(bullet, RigidbodyType2D.Kinematic).Velocity = new Vector2(100f, 0f);
        BoxCollider2D? spawned = null;
        Log(bullet).OnEnter = other =>
        {
            // The bullet's callback can run once per target; the guard lets the changes happen on
            // the first call alone.
            if (spawned != null) return;
            EngineObject.Destroy(bullet.GameObject);
            target2.Enabled = false;
            spawned = Box("spawned", new Vector2(0f, 0f), new Vector2(1f, 1f), trigger: true);
            // A second level of change: the spawned box's own callback deactivates a target that
            // the bullet has also met.
            Log(spawned).OnEnter = _ => target3.GameObject.SetActive(false);
        };
        env.Step(6);
        Assert.NotNull(spawned);
        // Every side of the step's contacts heard of them, even those touched by the callback.
        Assert.Equal(1, Log(target1).Count("enter:bullet"));
        Assert.Equal(1, Log(target3).Count("enter:bullet"));
        Assert.Equal(1, Log(target1).Count("enter:spawned"));
        // This target is disabled during the callback, yet it must hear the enter and then the
        // matching exit, so a handler that pairs the two stays balanced.
        Assert.Equal(new[] { "enter:bullet", "exit:bullet" }, Log(target2).Events);
        Assert.Contains("exit:bullet", Log(target1).Events);
        Assert.False(env.Log.Contains("Exception"));
    }

    [Fact]
    public void A_failing_contact_handler_is_logged_and_the_other_side_still_hears()
    {
        using var env = TestEnvironment.Start();
        var a = Box("a", Vector2.Zero, new Vector2(1f, 1f), trigger: true);
        var b = Box("b", Vector2.Zero, new Vector2(1f, 1f));
        Body(b, RigidbodyType2D.Kinematic);
        // The log entry is added before this throws, but the test looks at the other side: b must
        // get its event although a's handler failed.
        Log(a).OnEnter = _ => throw new InvalidOperationException("boom");
        env.Step(2);
        Assert.Equal(new[] { "enter:a" }, Log(b).Events);
        // The log line names the callback, the component type and the object, which is enough to
        // find the failing handler.
        Assert.True(env.Log.Contains("OnTriggerEnter2D ContactLog on a"));
    }

    [Fact]
    public void Ignored_layer_pairs_never_touch()
    {
        using var env = TestEnvironment.Start();
        // The setting is static, so the finally block lifts it again for the tests that follow.
        Physics2D.IgnoreLayerCollision(8, 9);
        try
        {
            var a = Box("a", Vector2.Zero, new Vector2(1f, 1f), trigger: true, layer: 8);
            var b = Box("b", Vector2.Zero, new Vector2(1f, 1f), layer: 9);
            var c = Box("c", Vector2.Zero, new Vector2(1f, 1f), layer: 8);
            Body(b, RigidbodyType2D.Kinematic);
            Body(c, RigidbodyType2D.Kinematic);
            env.Step(2);
            // Here a and c share layer 8 and still meet, while b on layer 9 overlaps both and
            // stays unheard. This shows that the pair of layers is ignored, not either layer as a
            // whole.
            Assert.Equal(new[] { "enter:c" }, Log(a).Events);
        }
        finally { Physics2D.IgnoreLayerCollision(8, 9, false); }
    }

    // A stream of shots overlapping each other, crossing a target: shots of one pass group skip
    // each other, and only each other.
    [Theory]
    [InlineData(1, 1, 0, false)]
    [InlineData(1, 2, 0, true)]
    [InlineData(0, 0, 0, true)]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 1, 1, false)]
    public void Shots_of_one_pass_group_fly_through_each_other_but_still_meet_the_rest(int groupA, int groupB, int groupTarget, bool shotsMeet)
    {
        using var env = TestEnvironment.Start();
        var a = Box("a", new Vector2(-3f, 0f), new Vector2(0.4f, 0.4f), trigger: true);
        var b = Box("b", new Vector2(-2.9f, 0f), new Vector2(0.4f, 0.4f), trigger: true);
        var target = Box("target", Vector2.Zero, new Vector2(1f, 1f));
        a.PassGroup = groupA;
        b.PassGroup = groupB;
        target.PassGroup = groupTarget;
        foreach (var shot in new[] { a, b }) Body(shot, RigidbodyType2D.Kinematic).Velocity = new Vector2(4f, 0f);

        // After 0.5 s the shots have moved 2 units and a's right edge is at -0.8, short of the
        // target's edge at -0.5. Its log can hold nothing but the other shot.
        env.StepSeconds(0.5f);
        Assert.Equal(shotsMeet ? new[] { "enter:b" } : Array.Empty<string>(), Log(a).Events);
        // By 1 s the centre of a is at x = 1, past the target, so a contact that was due has
        // begun.
        env.StepSeconds(0.5f);
        bool targetMet = groupTarget == 0 || groupTarget != groupA;
        Assert.Equal(targetMet ? 1 : 0, Log(a).Count("enter:target"));
        // The query still sees a shot of a pass group.
        Assert.NotEmpty(Physics2D.OverlapPointAll(new Vector2(a.Transform.Position.X, a.Transform.Position.Y)));
    }
}
