/*
 * Checks templates created by path, the arithmetic of parent and child transforms, and the ranges
 * of RandomSource. The transform tests build small trees, change one placement at a time and
 * compare world positions worked out by hand. Results that pass through scaling or rotation are
 * compared with AssertNear, which allows for float rounding.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;

namespace IronColumn.Engine.Tests.Core;

public class TemplateAndTransformTests
{
    [Fact]
    public void AnUnknownTemplateLogsOneLineAndYieldsNone()
    {
        using var env = TestEnvironment.Start();
        // A missing path is reported once and then remembered, so an earlier report would leave
        // this test's log without its line.
        Templates.ForgetMissingReports();
        Assert.Null(Templates.Instantiate("EnemyUnit/EN999999"));
        Assert.Null(Templates.Instantiate("EnemyUnit/EN999999"));
        Assert.Equal(1, env.Log.Count("EnemyUnit/EN999999"));
    }

    [Fact]
    public void TemplatePathsMatchWithoutRegardToCase()
    {
        using var env = TestEnvironment.Start();
        Templates.Register("Bullet/AOETest", () => new GameObject("AOE"));
        var go = Templates.Instantiate("bullet/aoetest", new Vector3(3, 4, 0), 90f);
        Assert.NotNull(go);
        Assert.Equal(new Vector3(3, 4, 0), go!.Transform.Position);
        Assert.Equal(90f, go.Transform.Angle);
    }

    [Fact]
    public void ChildPathsAndWorldPositionsComposeThroughFlippedAndRotatedParents()
    {
        using var env = TestEnvironment.Start();
        var tank = new GameObject("Tank");
        var t1 = new GameObject("Turret1");
        var gun = new GameObject("Cannon1");
        t1.Transform.SetParent(tank.Transform, false);
        gun.Transform.SetParent(t1.Transform, false);
        t1.Transform.LocalPosition = new Vector3(0, 1, 0);
        gun.Transform.LocalPosition = new Vector3(2, 0, 0);

        Assert.Same(gun.Transform, tank.Transform.Find("Turret1/Cannon1"));
        Assert.Null(tank.Transform.Find("Turret1/Nope"));

        tank.Transform.Position = new Vector3(10, 0, 0);
        // The offsets add up: 10 + 0 + 2 across and 0 + 1 + 0 up.
        Assert.Equal(new Vector3(12, 1, 0), gun.Transform.Position);

        tank.Transform.LocalScale = new Vector3(-1, 1, 1); // facing left mirrors the mounts
        // The tank's scale of -1 mirrors the gun's offset of 2, giving 10 - 2 = 8 across; the
        // height stays 1.
        AssertNear(new Vector3(8, 1, 0), gun.Transform.Position);

        tank.Transform.LocalScale = Vector3.One;
        t1.Transform.LocalAngle = 90f;
        // A quarter turn of the turret carries the gun's offset (2, 0) to (0, 2), so it sits at 10
        // across and 1 + 2 = 3 up.
        AssertNear(new Vector3(10, 3, 0), gun.Transform.Position);
        Assert.Equal(90f, gun.Transform.Angle);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlacementOnlyWhenAsked()
    {
        using var env = TestEnvironment.Start();
        var a = new GameObject("A");
        a.Transform.Position = new Vector3(5, 5, 0);
        a.Transform.LocalScale = new Vector3(2, 2, 1);
        var b = new GameObject("B");
        b.Transform.Position = new Vector3(1, 1, 0);

        b.Transform.SetParent(a.Transform, keepWorld: true);
        AssertNear(new Vector3(1, 1, 0), b.Transform.Position);
        // To stay at 1 under a parent at 5 with scale 2, the local value must be (1 - 5) / 2 = -2.
        AssertNear(new Vector3(-2, -2, 0), b.Transform.LocalPosition);

        var c = new GameObject("C");
        c.Transform.Position = new Vector3(1, 1, 0);
        c.Transform.SetParent(a.Transform, keepWorld: false);
        // Without keepWorld the old position is read as a local one: 5 + 1 * 2 = 7.
        AssertNear(new Vector3(7, 7, 0), c.Transform.Position);
    }

    /// <summary>
    /// Whole turns are taken off or added: -90 + 360 = 270 and 725 - 720 = 5. A full 360 reads as
    /// 0, so the upper end is excluded.
    /// </summary>
    [Theory]
    [InlineData(-90f, 270f)]
    [InlineData(360f, 0f)]
    [InlineData(725f, 5f)]
    public void AnglesReadBackInZeroTo360(float set, float read)
    {
        using var env = TestEnvironment.Start();
        var go = new GameObject();
        go.Transform.Angle = set;
        Assert.Equal(read, go.Transform.Angle, 3);
    }

    [Fact]
    public void RandomRangesHonourTheirEndsAndAreSeeded()
    {
        var r = new RandomSource(42);
        for (int i = 0; i < 10000; i++)
        {
            int n = r.Range(3, 6);
            // For integers the upper end is left out, so Range(3, 6) gives 3, 4 or 5.
            Assert.InRange(n, 3, 5);
            float f = r.Range(2f, -2f); // reversed bounds
            Assert.InRange(f, -2f, 2f);
        }
        // With equal ends the result is that end, even though the upper end is otherwise excluded.
        Assert.Equal(4, r.Range(4, 4));
        var x = new RandomSource(7); var y = new RandomSource(7);
        // Two sources with the same seed must give the same sequence; each keeps its own state, so
        // drawing from one does not advance the other.
        Assert.Equal(Enumerable.Range(0, 20).Select(_ => x.Range(0, 1000)), Enumerable.Range(0, 20).Select(_ => y.Range(0, 1000)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
