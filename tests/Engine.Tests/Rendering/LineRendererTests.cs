/*
 * Checks the geometry of two renderers: how a LineRenderer keeps its points and turns them into
 * world positions, and how a SpriteRenderer's Bounds react to scale and rotation. Both tests put
 * the object away from the origin, so that a result which ignores its position would differ.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;

namespace IronColumn.Engine.Tests.Rendering;

public class LineRendererTests
{
    [Fact]
    public void Points_keep_through_resizes_and_local_points_follow_the_object()
    {
        using var env = TestEnvironment.Start();
        var go = new GameObject("beam");
        go.Transform.Position = new Vector3(3f, 1f, 0f);
        var line = go.AddComponent<LineRenderer>();
        Assert.Equal(2, line.PositionCount);
        line.SetPosition(0, new Vector3(1f, 2f, 0f));
        line.SetPosition(1, new Vector3(4f, 2f, 0f));
        line.PositionCount = 5;
        Assert.Equal(new Vector3(4f, 2f, 0f), line.GetPosition(1));
        Assert.Equal(Vector3.Zero, line.GetPosition(4));
        // Shrinking to one point drops the second, and growing again must give zero there, not the
        // old (4, 2, 0).
        line.PositionCount = 1;
        line.PositionCount = 2;
        Assert.Equal(Vector3.Zero, line.GetPosition(1));
        Assert.Throws<ArgumentOutOfRangeException>(() => line.SetPosition(2, Vector3.One));

        // Until Space is set to Local, the stored point is already a world position. In Local the
        // object's position is added: (1, 2) + (3, 1) = (4, 3).
        Assert.Equal(new Vector2(1f, 2f), line.GetWorldPosition(0));
        line.Space = LineSpace.Local;
        Assert.Equal(new Vector2(4f, 3f), line.GetWorldPosition(0));
    }

    [Fact]
    public void Sprite_bounds_follow_scale_rotation_and_pivot()
    {
        using var env = TestEnvironment.Start();
        var go = new GameObject("s");
        go.Transform.Position = new Vector3(10f, 0f, 0f);
        go.Transform.LocalScale = new Vector3(-2f, 1f, 1f);
        var s = go.AddComponent<SpriteRenderer>();
        s.Size = new Vector2(3f, 1f);
        // The scale of -2 mirrors the sprite, yet min must stay below max: the width is 3 * 2 = 6,
        // centred on 10, so 7 to 13.
        var (min, max) = s.Bounds;
        Assert.Equal(7f, min.X, 4);
        Assert.Equal(13f, max.X, 4);
        Assert.Equal(-0.5f, min.Y, 4);
        // A quarter turn lays the width of 6 along y (-3 to 3) and the height of 1 along x, from
        // 9.5.
        go.Transform.Angle = 90f;
        (min, max) = s.Bounds;
        Assert.Equal(-3f, min.Y, 4);
        Assert.Equal(3f, max.Y, 4);
        Assert.Equal(9.5f, min.X, 4);
    }
}
