/*
 * Checks ray casts and point queries against a small fixed scene whose edges can be worked out by
 * hand. Scene builds the colliders, and each test starts its own environment before calling it.
 * Two tests change static engine state, the trigger setting and a layer name, and put it back in a
 * finally block so that later tests are not affected.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using static IronColumn.Engine.Tests.Physics.PhysicsFixture;

namespace IronColumn.Engine.Tests.Physics;

public class QueryTests
{
    private const int GroundLayer = 8, UnitLayer = 9;
    private const int GroundMask = 1 << GroundLayer, UnitMask = 1 << UnitLayer, Both = GroundMask | UnitMask;

    /// <summary>
    /// Ground spans x -200 to 200 with its top at y = 0. On the unit layer, near covers x 2.5 to
    /// 3.5, far 6.5 to 7.5, ball -4.5 to -3.5 and the trigger zone 4.5 to 5.5. The expected hit
    /// points below follow from these edges.
    /// </summary>
    private static void Scene()
    {
        Box("ground", new Vector2(0f, -0.5f), new Vector2(400f, 1f), layer: GroundLayer);
        Box("near", new Vector2(3f, 1f), new Vector2(1f, 2f), layer: UnitLayer);
        Box("far", new Vector2(7f, 1f), new Vector2(1f, 2f), layer: UnitLayer);
        Circle("ball", new Vector2(-4f, 1f), 0.5f, layer: UnitLayer);
        Box("zone", new Vector2(5f, 1f), new Vector2(1f, 1f), trigger: true, layer: UnitLayer);
    }

    /// <summary>
    /// A ray of length 2 from the origin column stops short of near, whose face is 2.5 away. The
    /// slanted ray falls 0.05 per unit, so from y = 3 it meets the ground after 60 units, at x =
    /// 10. A ray that starts inside a collider hits at its own origin, and one with zero length
    /// acts as a point test.
    /// </summary>
    [Theory]
    // origin, direction, distance, mask, expected collider, hit x, hit y
    [InlineData(0f, 1f, 1f, 0f, 20f, UnitMask, "near", 2.5f, 1f)]
    [InlineData(0f, 1f, -1f, 0f, 20f, UnitMask, "ball", -3.5f, 1f)]
    [InlineData(0f, 1f, 1f, 0f, 2f, UnitMask, null, 0f, 0f)]
    [InlineData(4f, 1f, 1f, 0f, 20f, UnitMask, "zone", 4.5f, 1f)]
    [InlineData(0f, 1f, 1f, 0f, 20f, GroundMask, null, 0f, 0f)]
    [InlineData(3f, 5f, 0f, -1f, 20f, GroundMask, "ground", 3f, 0f)]
    [InlineData(3f, 5f, 0f, -1f, 20f, UnitMask, "near", 3f, 2f)]
    [InlineData(3f, 5f, 0f, -1f, 20f, Both, "near", 3f, 2f)]
    [InlineData(150f, 5f, 0f, -1f, 20f, -1, "ground", 150f, 0f)]
    [InlineData(-50f, 3f, 1f, -0.05f, 100f, GroundMask, "ground", 10f, 0f)]
    [InlineData(3f, 1f, 1f, 0f, 20f, UnitMask, "near", 3f, 1f)]
    [InlineData(3f, 1f, 0f, 0f, 0f, Physics2D.AllLayers, "near", 3f, 1f)]
    [InlineData(3f, 1f, 0f, 0f, 0f, GroundMask, null, 0f, 0f)]
    [InlineData(7f, 0.5f, 1f, 0f, 0f, UnitMask, "far", 7f, 0.5f)]
    public void Ray_casts_respect_the_maskand_return_the_nearest_hit(float ox, float oy, float dx, float dy, float dist, int mask, string? expected, float hx, float hy)
    {
        using var env = TestEnvironment.Start();
        Scene();
        var hit = Physics2D.Raycast(new Vector2(ox, oy), new Vector2(dx, dy), dist, mask);
        Assert.Equal(expected, hit.Collider?.Name);
        // A miss converts to false, and the point columns of its row are only fillers.
        if (expected == null) { Assert.False(hit); return; }
        Assert.True(hit);
        Assert.Equal(hx, hit.Point.X, 2);
        Assert.Equal(hy, hit.Point.Y, 2);
        Assert.Equal(Vector2.Distance(new Vector2(ox, oy), hit.Point), hit.Distance, 2);
    }

    [Fact]
    public void Ray_casts_skip_triggers_when_asked_and_see_moved_colliders_after_a_step()
    {
        using var env = TestEnvironment.Start();
        Scene();
        Physics2D.QueriesHitTriggers = false;
        try
        {
            // With triggers skipped, the ray passes through zone at 4.5 and reaches far.
            Assert.Equal("far", Physics2D.Raycast(new Vector2(4f, 1f), Vector2.UnitX, 20f, 1 << UnitLayer).Collider?.Name);
        }
        finally { Physics2D.QueriesHitTriggers = true; }
        var far = GameObject.Find("far")!;
        far.Transform.Position = new Vector3(30f, 1f, 0f);
        env.Step();
        // The moved box now has its left face at x = 29.5, which is 23.5 from the origin: out of
        // reach for 20, within reach for 30.
        Assert.Null(Physics2D.Raycast(new Vector2(6f, 1f), Vector2.UnitX, 20f, 1 << UnitLayer).Collider);
        Assert.Equal("far", Physics2D.Raycast(new Vector2(6f, 1f), Vector2.UnitX, 30f, 1 << UnitLayer).Collider?.Name);
        EngineObject.Destroy(far);
        // No step lies between Destroy and this cast, so a destroyed object must vanish from
        // queries at once.
        Assert.False(Physics2D.Raycast(new Vector2(6f, 1f), Vector2.UnitX, 30f, 1 << UnitLayer));
    }

    [Fact]
    public void A_ray_cast_against_a_layer_by_name_hits_that_layer_and_an_unknown_name_hits_nothing()
    {
        using var env = TestEnvironment.Start();
        // Layer names are shared by all tests, so the old one is kept for the finally block.
        string before = IronColumn.Engine.Core.Layers.LayerToName(GroundLayer);
        IronColumn.Engine.Core.Layers.Define(GroundLayer, "TestGround");
        try
        {
            Scene();
            Assert.Equal("ground", Physics2D.Raycast(new Vector2(3f, 5f), -Vector2.UnitY, 20f, "TestGround").Collider?.Name);
            Assert.False(Physics2D.Raycast(new Vector2(3f, 5f), -Vector2.UnitY, 20f, "NoSuchLayer"));
            Assert.False(Physics2D.Raycast(new Vector2(3f, 5f), -Vector2.UnitY, 20f, "NoSuchLayer"));
            // Two casts with the same unknown name must leave one log line, not one each.
            Assert.Equal(1, env.Log.Count("layer unknown 'NoSuchLayer'"));
        }
        finally { IronColumn.Engine.Core.Layers.Define(GroundLayer, before); }
    }

    /// <summary>
    /// Edges count as inside: (3, 0) lies on the border of both ground and near. The point (-3.6,
    /// 1.4) is inside the square around ball but 0.57 from its centre, beyond the 0.5 radius.
    /// Several hits come in creation order.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, Physics2D.AllLayers, "ground|near")]
    [InlineData(3f, 0f, GroundMask, "ground")]
    [InlineData(3f, 1f, Physics2D.AllLayers, "near")]
    [InlineData(3f, -0.2f, Physics2D.AllLayers, "ground")]
    [InlineData(5f, 1f, UnitMask, "zone|overlay")]
    [InlineData(-4f, 1.45f, Physics2D.AllLayers, "ball")]
    [InlineData(-3.6f, 1.4f, Physics2D.AllLayers, "")]
    [InlineData(0f, 10f, Physics2D.AllLayers, "")]
    public void The_point_query_returns_every_collider_at_the_point(float x, float y, int mask, string expected)
    {
        using var env = TestEnvironment.Start();
        Scene();
        Box("overlay", new Vector2(5f, 1f), new Vector2(0.5f, 0.5f), layer: UnitLayer);
        var found = new List<Collider2D>();
        Physics2D.OverlapPointAll(new Vector2(x, y), found, mask);
        Assert.Equal(expected, string.Join("|", found.Select(c => c.Name)));
        // The single-result query must give the first of the list. Splitting an empty string
        // yields one empty entry, which the pattern turns into null.
        Assert.Equal(expected.Split('|')[0] is { Length: > 0 } first ? first : null, Physics2D.OverlapPoint(new Vector2(x, y), mask)?.Name);
    }
}
