namespace IronColumn.Engine.Randomness;

/// <summary>A small seedable generator (xoshiro128**), stable across runtimes and platforms.</summary>
public sealed class RandomSource
{
    private uint s0, s1, s2, s3;

    public RandomSource(ulong seed) => Seed(seed);

    public void Seed(ulong seed)
    {
        // splitmix64 spreads any seed, including 0, over the whole state.
        ulong x = seed;
        ulong Next()
        {
            x += 0x9E3779B97F4A7C15UL;
            ulong z = x;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
        ulong a = Next(), b = Next();
        s0 = (uint)a; s1 = (uint)(a >> 32); s2 = (uint)b; s3 = (uint)(b >> 32);
    }

    /// <summary>The whole state: equal before and after a stretch of code means it drew nothing.</summary>
    internal (uint, uint, uint, uint) State => (s0, s1, s2, s3);

    public uint NextUInt()
    {
        uint result = RotL(s1 * 5, 7) * 9;
        uint t = s1 << 9;
        s2 ^= s0; s3 ^= s1; s1 ^= s2; s0 ^= s3;
        s2 ^= t;
        s3 = RotL(s3, 11);
        return result;
    }

    private static uint RotL(uint x, int k) => (x << k) | (x >> (32 - k));

    /// <summary>A float in [a, b] with both ends reachable; reversed bounds are allowed.</summary>
    public float Range(float a, float b)
    {
        const float max = (1 << 24) - 1;
        float u = (NextUInt() >> 8) / max;
        return a + (b - a) * u;
    }

    /// <summary>An integer in [a, b) (b excluded); a when the range is empty.</summary>
    public int Range(int a, int b)
    {
        if (b <= a) return a;
        ulong span = (ulong)((long)b - a);
        return (int)(a + (long)((NextUInt() * span) >> 32));
    }

    /// <summary>A float in [0, 1].</summary>
    public float Value => Range(0f, 1f);
}
