using IronColumn.Engine.Physics;

namespace IronColumn.Engine.Tests.Physics;

/// <summary>The contacts' pair table against a dictionary, through growth and removals in the middle of probe chains.</summary>
public class PairTableTests
{
    [Theory]
    [InlineData(1, 8, 40)]        // few ids: long chains, many removals of a key not there
    [InlineData(2, 60, 3000)]     // a crowd: grows several times
    [InlineData(3, 400, 20000)]
    public void Holds_what_a_dictionary_holds_after_random_sets_and_removals(int seed, int ids, int ops)
    {
        var rng = new Random(seed);
        var table = new PairTable(4);
        var expected = new Dictionary<long, int>();
        for (int op = 0; op < ops; op++)
        {
            long a = rng.Next(1, ids + 1), b = rng.Next(1, ids + 1);
            long key = (a << 32) | (uint)b;
            if (rng.Next(3) == 0)
                Assert.Equal(expected.Remove(key), table.Remove(key));
            else
            {
                int v = rng.Next();
                expected[key] = v;
                table.Set(key, v);
            }
            if (op % 97 == 0 || op == ops - 1)
            {
                Assert.Equal(expected.Count, table.Count);
                foreach (var (k, v) in expected)
                    Assert.True(table.TryGetValue(k, out int got) && got == v, $"op {op}: key {k:X} lost or wrong");
                for (int probe = 0; probe < 20; probe++)
                {
                    long k = ((long)rng.Next(1, ids + 1) << 32) | (uint)rng.Next(1, ids + 1);
                    Assert.Equal(expected.ContainsKey(k), table.TryGetValue(k, out _));
                }
            }
        }
        table.Clear();
        Assert.Equal(0, table.Count);
        Assert.False(table.TryGetValue((1L << 32) | 1, out _));
    }
}
