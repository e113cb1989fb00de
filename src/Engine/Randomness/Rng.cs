namespace IronColumn.Engine.Randomness;

/// <summary>
/// The game's random numbers. <see cref="Range(float,float)"/> and friends come from the seeded
/// source whose draws change outcomes; <see cref="Visual"/> is a separate source for looks only,
/// so a new explosion sprite never changes a battle.
/// </summary>
public static class Rng
{
    private static RandomSource main = new(1);
    private static int? generalSeed;

    public static RandomSource Main => main;
    public static RandomSource Visual { get; private set; } = new(2);

    public static void Seed(int seed)
    {
        main = new RandomSource((ulong)(uint)seed);
        Visual = new RandomSource(((ulong)(uint)seed << 1) ^ 0xA5A5A5A5UL);
        generalSeed = seed;
    }

    /// <summary>Seeds from the clock, for a game that is not being tested.</summary>
    public static void SeedFromClock()
    {
        main = new RandomSource((ulong)DateTime.UtcNow.Ticks);
        Visual = new RandomSource((ulong)Environment.TickCount64 * 31UL);
        generalSeed = null;
    }

    public static float Range(float a, float b) => main.Range(a, b);
    public static int Range(int a, int b) => main.Range(a, b);
    public static float Value => main.Value;

    /// <summary>A general-purpose generator: seeded from the clock unless a seed was set.</summary>
    public static Random NewGeneral() => generalSeed is int s ? new Random(s) : new Random();
}
