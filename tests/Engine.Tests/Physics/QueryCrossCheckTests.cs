/*
 * Checks the physics queries against a brute-force search over a random scene. The same seed
 * drives the scene and the queries, so a failing case can be repeated. Each round computes the
 * expected hit with Geometry, collider by collider, then asks Physics2D and compares the two.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;

namespace IronColumn.Engine.Tests.Physics;

public class QueryCrossCheckTests
{
    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 300)]
    [InlineData(3, 40)]
    public void Grid_ray_casts_and_point_queries_agree_with_testing_every_collider(int seed, int count)
    {
        using var env = TestEnvironment.Start(seed);
        var rng = new Random(seed);
        var all = new List<Collider2D>();
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("c" + i) { Layer = rng.Next(3) };
            go.Transform.Position = new Vector3((float)rng.NextDouble() * 200f - 100f, (float)rng.NextDouble() * 60f - 30f, 0f);
            // Angles are 0, 30, 60 or 90 degrees, so boxes are tested both upright and turned.
            go.Transform.Angle = rng.Next(4) * 30f;
            // When i is a multiple of 50 a box may be up to 80.1 tall instead of 4.1, which mixes
            // very large colliders among small ones.
            if (rng.Next(3) == 0) go.AddComponent<CircleCollider2D>().Radius = 0.1f + (float)rng.NextDouble() * 3f;
            else go.AddComponent<BoxCollider2D>().Size = new Vector2(0.1f + (float)rng.NextDouble() * 6f, 0.1f + (float)rng.NextDouble() * (i % 50 == 0 ? 80f : 4f));
            all.Add(go.GetComponent<Collider2D>()!);
        }
        // The first half of the queries come before any step: colliders just enabled (and sized
        // after they were added) must be seen as they are now.
        foreach (var c in all) _ = c.Bounds;
        for (int r = 0; r < 400; r++)
        {
            if (r == 200) env.Step(2);
            var origin = new Vector2((float)rng.NextDouble() * 260f - 130f, (float)rng.NextDouble() * 80f - 40f);
            float a = (float)(rng.NextDouble() * Math.PI * 2);
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // Each tenth ray runs exactly along an axis, where one component is zero: r = 20 goes
            // right, r = 10 goes down.
            if (r % 10 == 0) dir = new Vector2(r % 20 == 0 ? 1f : 0f, r % 20 == 0 ? 0f : -1f);
            float dist = (float)rng.NextDouble() * 150f;
            int mask = rng.Next(2) == 0 ? Physics2D.AllLayers : 1 << rng.Next(3);

            Collider2D? expected = null;
            float bestT = float.MaxValue;
            foreach (var c in all)
            {
                if ((mask & (1 << c.GameObject.Layer)) == 0) continue;
                // At equal distance the lower InstanceId wins, so the expected hit is unique. An
                // equal t implies an earlier hit, hence the non-null expected.
                if (Geometry.Ray(c, origin, dir * dist, out float t, out _) && (t < bestT || (t == bestT && c.InstanceId < expected!.InstanceId)))
                {
                    bestT = t;
                    expected = c;
                }
            }
            var hit = Physics2D.Raycast(origin, dir, dist, mask);
            Assert.Equal(expected?.Name, hit.Collider?.Name);
            // Geometry gives t as a fraction of dir * dist, while the hit reports a length, so t
            // is scaled by dist first.
            if (expected != null) Assert.InRange(MathF.Abs(bestT * dist - hit.Distance), 0f, 2e-3f);

            var point = origin;
            var inside = all.Where(c => Geometry.ContainsPoint(c, point)).Select(c => c.Name);
            // The sequences are compared in order, so the query must return colliders in the order
            // they were created.
            Assert.Equal(inside, Physics2D.OverlapPointAll(point).Select(c => c.Name));
        }
    }
}
