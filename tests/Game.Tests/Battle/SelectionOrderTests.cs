/*
 * Compares SelectionOrder with a plain selection sort, first alone and then through the battle's
 * nearest-enemy query. The first test sorts the same generated keys both ways, changes both copies
 * alike and sorts again, so lists that are already partly ordered are covered. The second fills a
 * battle with enemies, moves, destroys and removes some each round, and works out the expected
 * order before the query reorders the battle's list in place. All random data comes from fixed
 * seeds.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// The fast ordering must leave every list exactly as the plain selection sort does, ties and
/// infinite keys included, whatever shape the list has when it is sorted again.
/// </summary>
public class SelectionOrderTests
{
    // The order every nearest-unit query promises: at each position the first strictly nearest.
    private static void Reference(List<int> list, float[] keys, int n)
    {
        // Swapping makes this sort unstable, and that is part of the promised order. Items a, b, c
        // with keys 2, 2, 1 end as c, b, a, because a changes places with c; a stable sort would
        // give c, a, b.
        for (int i = 0; i < n - 1; i++)
        {
            int best = i;
            // The strict comparison keeps the first of equal keys. It is also false whenever a NaN
            // takes part, so a NaN is never picked as nearest, and one standing at position i
            // stays there.
            for (int j = i + 1; j < n; j++)
                if (keys[j] < keys[best]) best = j;
            if (best == i) continue;
            (list[i], list[best]) = (list[best], list[i]);
            (keys[i], keys[best]) = (keys[best], keys[i]);
        }
    }

    /// <summary>
    /// The number of each shape goes into the test's seed, so reordering these values changes the
    /// generated data.
    /// </summary>
    public enum Shape { Random, FewValues, Sorted, SortedPlusLast, NearlySorted, Reversed, Blocks, WithInfinity, WithNaN }

    public static TheoryData<Shape, int> Shapes()
    {
        var data = new TheoryData<Shape, int>();
        foreach (var shape in Enum.GetValues<Shape>())
            foreach (int n in new[] { 2, 3, 7, 25, 60, 300 })
                data.Add(shape, n);
        return data;
    }

    private static float[] Keys(Shape shape, int n, Random rng)
    {
        var k = new float[n];
        // Tenths from 0 to 99.9. The Random shape has no case below and keeps these keys; the
        // other shapes change or replace them.
        for (int i = 0; i < n; i++) k[i] = rng.Next(0, 1000) / 10f;
        switch (shape)
        {
            case Shape.FewValues:
                // Only four different keys, so long lists consist almost wholly of ties.
                for (int i = 0; i < n; i++) k[i] = rng.Next(0, 4);
                break;
            case Shape.Sorted:
                Array.Sort(k);
                break;
            case Shape.SortedPlusLast:
                Array.Sort(k, 0, n - 1);
                // One time in four the last key is copied from the list, which usually makes it
                // tie with a key in the sorted part.
                k[n - 1] = rng.Next(0, 4) == 0 ? k[rng.Next(0, n)] : rng.Next(0, 1000) / 10f;
                break;
            case Shape.NearlySorted:
                // Ties in threes (0, 0, 0, 1, 1, 1 and so on), then a few swaps of keys at most
                // five places apart: 60 keys get four swaps.
                for (int i = 0; i < n; i++) k[i] = MathF.Floor(i / 3f);
                for (int s = 0; s < 1 + n / 20; s++)
                {
                    int a = rng.Next(0, n), b = Math.Min(n - 1, a + rng.Next(1, 6));
                    (k[a], k[b]) = (k[b], k[a]);
                }
                break;
            case Shape.Reversed:
                Array.Sort(k);
                Array.Reverse(k);
                break;
            case Shape.Blocks:
                // Runs of shuffled ties inside an ascending sequence of bands.
                for (int i = 0; i < n; i++) k[i] = (i / 8) * 10 + rng.Next(0, 3);
                break;
            case Shape.WithInfinity:
                for (int i = 0; i < n; i++) if (rng.Next(0, 4) == 0) k[i] = float.PositiveInfinity;
                break;
            case Shape.WithNaN:
                k[rng.Next(0, n)] = float.NaN;
                break;
        }
        return k;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void LeavesEveryListAsTheSelectionSortDoesThroughRemovalsAndMoves(Shape shape, int n)
    {
        var rng = new Random(n * 31 + (int)shape);
        // One sorter serves all rounds and passes, so anything it keeps from an earlier sort meets
        // a list with other contents.
        var order = new SelectionOrder();
        for (int round = 0; round < 40; round++)
        {
            float[] keys = Keys(shape, n, rng);
            var fast = Enumerable.Range(0, n).ToList();
            var slow = Enumerable.Range(0, n).ToList();
            var fastKeys = (float[])keys.Clone();
            var slowKeys = (float[])keys.Clone();
            // Sort, then as a battle does between sorts: units leave, move a little and arrive.
            for (int pass = 0; pass < 4; pass++)
            {
                int count = fast.Count;
                order.Sort(fast, fastKeys, count);
                Reference(slow, slowKeys, count);
                Assert.Equal(slow, fast);
                Assert.Equal(slowKeys.Take(count), fastKeys.Take(count));
                if (count > 2)
                {
                    int gone = rng.Next(0, count);
                    fast.RemoveAt(gone);
                    slow.RemoveAt(gone);
                    // The key arrays keep their length when a unit leaves; only the first count
                    // entries are valid, and what lies beyond is stale.
                    Array.Copy(fastKeys, gone + 1, fastKeys, gone, count - gone - 1);
                    Array.Copy(slowKeys, gone + 1, slowKeys, gone, count - gone - 1);
                    count--;
                }
                for (int m = 0; m < 1 + count / 10; m++)
                {
                    int i = rng.Next(0, count);
                    float step = rng.Next(-2, 3) * 0.5f;
                    // Both copies get the same change, so any later difference comes from the
                    // sorting alone. Steps of a half, up to 1 either way, often create new ties or
                    // none at all.
                    fastKeys[i] += step;
                    slowKeys[i] += step;
                }
                // A newcomer needs a free slot in the key array, which exists only after a
                // removal; with two units none is removed and none arrives. Its ID of 1001 lies
                // outside the starting range, and its key is taken from the original ones, so ties
                // are likely.
                if (pass == 1 && fastKeys.Length > count)
                {
                    fast.Add(1000 + pass);
                    slow.Add(1000 + pass);
                    fastKeys[count] = slowKeys[count] = keys[rng.Next(0, n)];
                }
            }
        }
    }

    [Fact]
    public void TheBattleQueriesKeepTheSelectionOrderWithTiesAndDestroyedUnits()
    {
        using var env = TestEnvironment.Start();
        var w = BattleWorld.Start(withTank: true);
        var rng = new Random(5);
        float tx = w.Battle.towerTank!.Transform.Position.X;
        var units = new List<Unit>();
        // Many share a spot, as a wave's spawn does; some sit mirrored either side of the tank.
        for (int i = 0; i < 120; i++)
        {
            // About a third of the units stand exactly 4 to the left or right of the tank and so
            // tie on distance; the rest take whole steps from -40 to 39.
            float x = tx + (rng.Next(0, 3) == 0 ? 4f * (rng.Next(0, 2) * 2 - 1) : rng.Next(-40, 40));
            units.Add(w.Registered("Enemy", x));
        }
        for (int round = 0; round < 30; round++)
        {
            foreach (var u in units)
                if (u.GameObject != null && rng.Next(0, 5) == 0)
                    u.Transform.Position += new Vector3(rng.Next(-2, 3), 0f, 0f);
            if (round % 3 == 0) EngineObject.Destroy(units[rng.Next(0, units.Count)].GameObject);
            if (round % 4 == 1) w.Battle.LeaveLists(units[rng.Next(0, units.Count)].GameObject);
            var list = w.Battle.allEnemies;
            var expected = list.Select((go, i) => i).ToList();
            var p = w.Battle.towerTank.Transform.Position;
            // A destroyed unit still in the list counts as infinitely far, so it sorts behind the
            // living ones.
            var keys = list.Select(go => go == null ? float.PositiveInfinity
                : Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(go.Transform.Position.X, go.Transform.Position.Y))).ToArray();
            Reference(expected, keys, list.Count);
            // The query sorts this very list, so the old order is copied first; expected holds
            // indices into that copy.
            var before = list.ToArray();
            var nearest = w.Battle.GetClosestEnemy();
            Assert.Equal(expected.Select(i => before[i]), list);
            Assert.Same(list[0].Alive(), nearest);
        }
    }
}
