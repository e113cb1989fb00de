/*
 * Runs small physics scenes and checks where bodies end up and which contacts their objects hear.
 * Each test starts its own environment, builds colliders, adds bodies through the shared fixture,
 * steps time and then reads positions and contact logs. Most scenes put the top of the ground at y
 * = 0, so a box one unit high should rest with its centre at about 0.5. Expected logs hold one
 * entry per contact, so a body that jitters on and off a surface fails even when its final
 * position is right.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using static IronColumn.Engine.Tests.Physics.PhysicsFixture;

namespace IronColumn.Engine.Tests.Physics;

public class BodyTests
{
    /// <summary>
    /// Centre -0.5 and height 1 put the top surface at y = 0.
    /// </summary>
    private static BoxCollider2D Ground() => Box("Ground", new Vector2(0f, -0.5f), new Vector2(100f, 1f));

    [Theory]
    [InlineData(false, 3f)]
    [InlineData(true, 3f)]
    [InlineData(false, 40f)]
    [InlineData(true, 150f)]
    public void A_solid_body_falls_lands_and_rests_on_the_ground(bool circle, float height)
    {
        using var env = TestEnvironment.Start();
        var ground = Ground();
        Component unit = circle ? Circle("unit", new Vector2(2f, height), 0.5f) : Box("unit", new Vector2(2f, height), new Vector2(1f, 1f));
        var rb = Body(unit);
        // Only the 150 high case gets this push. At about 60 steps a second it covers some 5 units
        // per frame, far more than the ground's thickness of 1, so a body that skipped over thin
        // colliders would fall through.
        if (height > 100f) rb.Velocity = new Vector2(0f, -300f);
        // Time grows with the drop: 1.3 s from height 3, 5 s from 40 and 16 s from 150.
        env.StepSeconds(1f + height / 10f);
        Assert.InRange(Y(unit), 0.49f, 0.52f);
        Assert.Equal(0f, rb.Velocity.Y, 3);
        env.StepSeconds(2f);
        Assert.InRange(Y(unit), 0.49f, 0.52f);
        // Two further seconds at rest must add nothing: a resting contact is one long contact, not
        // a series of new ones.
        Assert.Equal(new[] { "hit:Ground" }, Log(unit).Events);
        Assert.Equal(new[] { "hit:unit" }, Log(ground).Events);
    }

    [Fact]
    public void A_body_walks_along_the_ground_and_over_the_seam_between_two_pieces()
    {
        using var env = TestEnvironment.Start();
        Box("left", new Vector2(-5f, -0.5f), new Vector2(10f, 1f));
        Box("right", new Vector2(5f, -0.5f), new Vector2(10f, 1f));
        // The pieces meet at x = 0, so a walker starting at -3 has to cross the seam.
        var unit = Box("unit", new Vector2(-3f, 0.5f), new Vector2(1f, 1f));
        var rb = Body(unit);
        for (int i = 0; i < 240; i++)
        {
            // Only x is renewed each frame; y keeps what gravity and the ground made of it. 240
            // frames at speed 3 cover about 12 units, from -3 to 9, so a walker that caught on the
            // seam would miss the lower bound of 8.
            rb.Velocity = new Vector2(3f, rb.Velocity.Y);
            env.Step();
        }
        Assert.InRange(unit.Transform.Position.X, 8f, 9.5f);
        Assert.InRange(Y(unit), 0.49f, 0.52f);
    }

    [Fact]
    public void A_wall_stops_a_dynamic_body_that_slides_into_it()
    {
        using var env = TestEnvironment.Start();
        Ground();
        Box("wall", new Vector2(3f, 2f), new Vector2(0.2f, 4f));
        var unit = Box("unit", new Vector2(0f, 0.5f), new Vector2(1f, 1f));
        var rb = Body(unit);
        // At this speed one frame covers more than the wall's thickness of 0.2, so the wall must
        // be found along the path and not just at its end.
        rb.Velocity = new Vector2(100f, 0f);
        env.StepSeconds(1f);
        // The wall's near face is at 3 - 0.1 = 2.9, and half the unit's width brings its centre to
        // 2.4.
        Assert.InRange(unit.Transform.Position.X, 2.3f, 2.41f);
        Assert.Equal(0f, rb.Velocity.X, 3);
        Assert.Contains("hit:wall", Log(unit).Events);
    }

    [Fact]
    public void Gravity_scale_zero_floats_and_frozen_rotation_holds()
    {
        using var env = TestEnvironment.Start();
        Ground();
        var floating = Box("floating", new Vector2(0f, 5f), new Vector2(1f, 1f));
        Body(floating, gravityScale: 0f);
        var frozen = Box("frozen", new Vector2(5f, 5f), new Vector2(1f, 1f));
        var rb = Body(frozen);
        rb.FreezeRotation = true;
        // The spin is set although rotation is frozen; the angle must stay exactly 0 while the
        // body still falls and lands.
        rb.AngularVelocity = 90f;
        var spinning = Box("spinning", new Vector2(-5f, 5f), new Vector2(1f, 1f));
        var spin = Body(spinning, gravityScale: 0f);
        spin.AngularVelocity = 90f;
        env.StepSeconds(2f);
        Assert.Equal(5f, Y(floating), 4);
        Assert.Equal(0f, frozen.Transform.Angle);
        Assert.InRange(Y(frozen), 0.49f, 0.52f);
        // 90 degrees a second for 2 seconds gives about 180.
        Assert.InRange(spinning.Transform.Angle, 170f, 190f);
    }

    [Fact]
    public void A_body_placed_inside_the_ground_is_pushed_out_on_top()
    {
        using var env = TestEnvironment.Start();
        Ground();
        // The box's bottom starts at 0.2 - 0.5 = -0.3, inside the ground, and three steps must be
        // enough to lift it out.
        var unit = Box("unit", new Vector2(0f, 0.2f), new Vector2(1f, 1f));
        Body(unit);
        env.Step(3);
        Assert.InRange(Y(unit), 0.49f, 0.52f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_object_moved_by_setting_its_position_still_gets_its_contacts(bool trigger)
    {
        using var env = TestEnvironment.Start();
        var ground = Ground();
        var pod = Box("pod", new Vector2(0f, 10f), new Vector2(1f, 1f), trigger);
        // Stops at the first contact, because moving on through the ground would also log its end.
        // The limit of 60 moves of 0.5 covers 30 units, well beyond the 10 to the ground, so a
        // missed contact fails the test instead of looping forever.
        for (int i = 0; i < 60 && Log(pod).Events.Count == 0; i++)
        {
            pod.Transform.Position += new Vector3(0f, -0.5f, 0f);
            env.Step();
        }
        Assert.Equal(new[] { trigger ? "enter:Ground" : "hit:Ground" }, Log(pod).Events);
        Assert.Single(Log(ground).Events);
    }

    [Fact]
    public void Colliders_on_children_move_with_the_parent_body_and_report_to_both()
    {
        using var env = TestEnvironment.Start();
        Ground();
        var unit = new GameObject("unit");
        unit.Transform.Position = new Vector3(0f, 4f, 0f);
        var rb = unit.AddComponent<Rigidbody2D>();
        var parentLog = unit.AddComponent<ContactLog>();
        var feet = new GameObject("feet");
        feet.Transform.SetParent(unit.Transform, false);
        feet.Transform.LocalPosition = new Vector3(0f, -1f, 0f);
        feet.AddComponent<BoxCollider2D>();
        var feetLog = feet.AddComponent<ContactLog>();
        env.StepSeconds(2f);
        Assert.Same(rb, feet.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        // The child's collider hangs 1 below the body and is half a unit deep under its own
        // centre, so the parent rests at 1.5.
        Assert.InRange(unit.Transform.Position.Y, 1.49f, 1.52f);
        // One contact is heard on both objects: the parent that holds the body and the child that
        // holds the collider.
        Assert.Equal(new[] { "hit:Ground" }, parentLog.Events);
        Assert.Equal(new[] { "hit:Ground" }, feetLog.Events);
    }
}

public class SceneryBodyTests
{
    [Fact]
    public void A_ground_with_a_static_body_holds_units_and_a_kinematic_trigger_pod_lands_on_it_once()
    {
        using var env = TestEnvironment.Start();
        var ground = Box("Ground", new Vector2(0f, -1f), new Vector2(60f, 2f));
        Body(ground, RigidbodyType2D.Static);
        var unit = Box("unit", new Vector2(3f, 2f), new Vector2(1f, 1f));
        Body(unit);
        var pod = Box("pod", new Vector2(-3f, 12f), new Vector2(1f, 1.4f), trigger: true);
        var podBody = Body(pod, RigidbodyType2D.Kinematic, gravityScale: 0f);
        podBody.Velocity = new Vector2(0f, -15f);
        // A kinematic trigger is not stopped by the ground, so the pod's own handler has to end
        // its fall when the contact is reported.
        Log(pod).OnEnter = other => { if (other.Name == "Ground") podBody.Velocity = Vector2.Zero; };
        env.StepSeconds(2f);
        Assert.InRange(Y(unit), 0.49f, 0.52f);
        Assert.Equal(new[] { "enter:Ground" }, Log(pod).Events);
        // The pod's bottom meets the ground at y = 0.7. The range below that allows for the
        // distance it covers at speed 15 before the handler stops it.
        Assert.InRange(Y(pod), -0.3f, 0.71f);
        // The unit falls 1.5 units and arrives first; the pod needs about 0.75 s for its 11.3
        // units.
        Assert.Equal(new[] { "hit:unit", "enter:pod" }, Log(ground).Events);
    }

    [Fact]
    public void A_collider_moved_under_another_body_follows_that_body()
    {
        using var env = TestEnvironment.Start();
        var carrier = new GameObject("carrier");
        var rb = carrier.AddComponent<Rigidbody2D>();
        rb.GravityScale = 0f;
        rb.Velocity = new Vector2(5f, 0f);
        var part = Box("part", new Vector2(0f, 3f), new Vector2(0.5f, 0.5f), trigger: true);
        env.Step(3);
        // The attachment is read after a few steps each time, so this test does not ask for it to
        // change at the moment of reparenting.
        Assert.Null(part.AttachedRigidbody);
        part.Transform.SetParent(carrier.Transform, true);
        env.Step(3);
        Assert.Same(rb, part.AttachedRigidbody);
        part.Transform.SetParent(null, true);
        env.Step(2);
        Assert.Null(part.AttachedRigidbody);
    }
}

public class BodyPairTests
{
    [Fact]
    public void Two_dynamic_bodies_dropped_into_each_other_separate_and_meet_once()
    {
        using var env = TestEnvironment.Start();
        Box("Ground", new Vector2(0f, -0.5f), new Vector2(40f, 1f));
        var a = Box("a", new Vector2(0f, 0.5f), new Vector2(1f, 1f));
        // Centres 0.6 apart with widths of 1 overlap by 0.4; pushed apart, they should end about 1
        // apart, still counting as a single contact.
        var b = Box("b", new Vector2(0.6f, 0.5f), new Vector2(1f, 1f));
        Body(a);
        Body(b);
        env.StepSeconds(1f);
        float gap = b.Transform.Position.X - a.Transform.Position.X;
        Assert.InRange(gap, 0.99f, 1.05f);
        Assert.Equal(1, Log(a).Count("hit:b"));
        Assert.Equal(1, Log(b).Count("hit:a"));
    }

    [Theory]
    // Which of two overlapping bodies is anchored, and whether the walker still shoves the other.
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    public void An_anchored_body_is_never_shoved_and_shoves_nobody(bool anchorStander, bool anchorWalker, bool shoved)
    {
        using var env = TestEnvironment.Start();
        Box("Ground", new Vector2(0f, -0.5f), new Vector2(40f, 1f));
        var stander = Box("stander", new Vector2(0f, 0.5f), new Vector2(1f, 1f));
        var walker = Box("walker", new Vector2(0.6f, 0.5f), new Vector2(1f, 1f));
        Body(stander).Anchored = anchorStander;
        Body(walker).Anchored = anchorWalker;
        // The walker presses on every frame, as a soldier marching into the other does.
        for (int i = 0; i < 60; i++)
        {
            // Sixty presses of 0.02 add up to 1.2. With nothing in the way the walker goes from
            // 0.6 to -0.6, which is the gap expected in the cases without a shove.
            walker.Transform.Position -= new Vector3(0.02f, 0f, 0f);
            env.Step(1);
        }
        float standerX = stander.Transform.Position.X;
        float gap = walker.Transform.Position.X - standerX;
        if (shoved)
        {
            Assert.True(standerX < -0.2f, $"the stander moved only to {standerX}");
            Assert.InRange(gap, 0.95f, 1.05f);
        }
        else
        {
            Assert.InRange(standerX, -1e-4f, 1e-4f);
            // Nothing held the walker off: it walked on through.
            Assert.InRange(gap, -0.65f, -0.55f);
        }
        Assert.InRange(stander.Transform.Position.Y, 0.45f, 0.55f);
        // Anchoring takes away the push, not the contact: the stander hears the walker once in
        // every case.
        Assert.Equal(1, Log(stander).Count("hit:walker"));
    }

    [Fact]
    public void A_moving_kinematic_platform_stops_a_falling_body_and_a_removed_body_leaves_a_static_collider()
    {
        using var env = TestEnvironment.Start();
        var platform = Box("platform", new Vector2(0f, 0f), new Vector2(6f, 0.5f));
        var lift = Body(platform, RigidbodyType2D.Kinematic);
        lift.Velocity = new Vector2(0f, 1f);
        var crate = Box("crate", new Vector2(0f, 3f), new Vector2(1f, 1f));
        Body(crate);
        env.StepSeconds(1.5f);
        Assert.Contains("hit:platform", Log(crate).Events);
        // Resting, the centres are 0.25 + 0.5 = 0.75 apart, so more than 0.5 shows that the crate
        // did not sink through the rising platform.
        Assert.True(Y(crate) > Y(platform) + 0.5f);

        // The steps after this let the removal take effect before the attachment is read.
        EngineObject.Destroy(lift);
        env.Step(2);
        Assert.Null(platform.AttachedRigidbody);
        float y = Y(platform);
        env.StepSeconds(0.5f);
        // Exact equality is meant: without its body, the old upward velocity must no longer move
        // the platform at all.
        Assert.Equal(y, Y(platform));
    }
}
