/*
 * Checks that queries and contacts use the real outline of a rotated box and not the upright box
 * around it. Beam supplies the shape for the point, ray and slow contact tests; the last test
 * builds its own tilted wall for a fast bullet. The chosen points often lie inside the surrounding
 * box but off the shape, where a test of bounds alone would give the wrong answer.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using static IronColumn.Engine.Tests.Physics.PhysicsFixture;

namespace IronColumn.Engine.Tests.Physics;

/// <summary>A 10 x 0.2 beam turned 45 degrees about the origin: its corners of the surrounding box are empty.</summary>
public class TurnedBoxTests
{
    private static BoxCollider2D Beam(bool trigger = false)
    {
        var beam = Box("beam", Vector2.Zero, new Vector2(10f, 0.2f), trigger);
        beam.Transform.Angle = 45f;
        return beam;
    }

    /// <summary>
    /// The surrounding box reaches about 3.61 each way, so (3, -3) is inside it yet far from the
    /// beam. The point (3.5, 3.45) is 4.91 along the beam, under its half length of 5, and 0.035
    /// across, under 0.1.
    /// </summary>
    [Theory]
    [InlineData(2f, 2f, true)]
    [InlineData(-3f, -3f, true)]
    [InlineData(3f, -3f, false)]
    [InlineData(3f, 2f, false)]
    [InlineData(3.5f, 3.45f, true)]
    public void The_point_query_follows_the_turned_box(float x, float y, bool inside)
    {
        using var env = TestEnvironment.Start();
        Beam();
        Assert.Equal(inside, Physics2D.OverlapPoint(new Vector2(x, y)) != null);
    }

    /// <summary>
    /// Half the thickness, 0.1, measured along an axis at 45 degrees is 0.1 * sqrt(2) = 0.1414, the
    /// gap between the centre line and the face. The ray at y = 3.7 passes above the beam's highest
    /// corner at 3.61.
    /// </summary>
    [Theory]
    // origin, direction -> hit point, and which face: +1 the upper-left one, -1 the lower-right one
    [InlineData(-10f, 3f, 1f, 0f, 3f - 0.1414f, 3f, 1)]
    [InlineData(3f, -10f, 0f, 1f, 3f, 3f - 0.1414f, -1)]
    [InlineData(10f, -2f, -1f, 0f, -2f + 0.1414f, -2f, -1)]
    [InlineData(-10f, 3.7f, 1f, 0f, float.NaN, float.NaN, 0)]
    public void Ray_casts_hit_the_turned_box_itself(float ox, float oy, float dx, float dy, float hx, float hy, int face)
    {
        using var env = TestEnvironment.Start();
        Beam();
        var hit = Physics2D.Raycast(new Vector2(ox, oy), new Vector2(dx, dy), 30f);
        Assert.Equal(face != 0, (bool)hit);
        if (face == 0) return;
        Assert.Equal(hx, hit.Point.X, 3);
        Assert.Equal(hy, hit.Point.Y, 3);
        var upperLeft = Vector2.Normalize(new Vector2(-1f, 1f));
        // A dot product of 1 or -1 shows that the normal has unit length and stands square on the
        // face, not along an axis.
        Assert.Equal(face, Vector2.Dot(hit.Normal, upperLeft), 3);
    }

    [Fact]
    public void A_unit_in_the_empty_corner_of_the_surrounding_box_is_not_touched_until_it_reaches_the_beam()
    {
        using var env = TestEnvironment.Start();
        Beam(trigger: true);
        var unit = Box("unit", new Vector2(3f, -2.5f), new Vector2(0.5f, 0.5f));
        var rb = Body(unit, RigidbodyType2D.Kinematic);
        env.Step(6);
        Assert.Empty(Log(unit).Events);
        rb.Velocity = new Vector2(0f, 5f);
        // One second at speed 5 lifts the unit from -2.5 to 2.5. Its upper-left corner is then at
        // (2.75, 2.75), on the beam's centre line.
        env.StepSeconds(1f);
        Assert.Equal(new[] { "enter:beam" }, Log(unit).Events);
        // The beam is a trigger, so it reports the contact without stopping the unit.
        Assert.InRange(unit.Transform.Position.Y, 2.4f, 2.6f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fast_bullet_crossing_a_turned_thin_wall_still_meets_it(bool circle)
    {
        using var env = TestEnvironment.Start();
        var wall = Box("wall", new Vector2(0.31f, 0f), new Vector2(0.2f, 6f));
        wall.Transform.Angle = 30f;
        Component bullet = circle ? Circle("bullet", new Vector2(-20f, 0f), 0.03f, trigger: true)
            : Box("bullet", new Vector2(-20f, 0f), new Vector2(0.05f, 0.05f), trigger: true);
        Body(bullet, RigidbodyType2D.Kinematic).Velocity = new Vector2(200f, 0f);
        // The bullet covers 60 units, from -20 to 40, so both the enter and the exit fall within
        // this time.
        env.StepSeconds(0.3f);
        Assert.Equal(new[] { "enter:wall", "exit:wall" }, Log(bullet).Events);
    }
}
