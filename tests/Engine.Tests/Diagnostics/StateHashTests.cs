/*
 * Checks that a seeded run repeats exactly: each run starts a fresh environment, steps twenty
 * random walkers 120 times and reduces the world to one hash, which is then compared within and
 * between seeds.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Randomness;

namespace IronColumn.Engine.Tests.Diagnostics;

public sealed class Wanderer : Component, IFixedUpdatable, IHashState
{
    public int hp = 10;
    public void FixedUpdate()
    {
        Transform.Position += new Vector3(Rng.Range(-1f, 1f), 0, 0);
        if (Rng.Range(0, 10) == 0) hp--;
    }
    public void AddToHash(ref StateHash hash) => hash.Add(hp);
}

public class StateHashTests
{
    private static ulong Run(int seed)
    {
        // The hash is computed before the using declaration disposes env, so it covers a live
        // world.
        using var env = TestEnvironment.Start(seed);
        for (int i = 0; i < 20; i++) new GameObject("W" + i).AddComponent<Wanderer>();
        env.Step(120);
        return StateHash.OfWorld();
    }

    [Fact]
    public void TheSameSeedGivesTheSameWorldAndAnotherSeedDoesNot()
    {
        Assert.Equal(Run(5), Run(5));
        Assert.NotEqual(Run(5), Run(6));
    }
}
