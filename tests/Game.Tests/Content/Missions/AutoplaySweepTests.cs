using IronColumn.Engine.Hosting;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Battle;

namespace IronColumn.Game.Tests.Content.Missions;

/// <summary>The simple player wins every hand-made mission from a fresh save, whatever the seed.</summary>
public class AutoplaySweepTests
{
    public static TheoryData<int, int> Cases()
    {
        var data = new TheoryData<int, int>();
        foreach (int seed in new[] { 20261227, 7, 1234, 99 })
            for (int id = 100001; id <= 100005; id++) data.Add(id, seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_autoplayer_wins(int mission, int seed)
    {
        using var env = TestEnvironment.Start(seed);
        FlowWorld.ResetSingletons();
        var r = AutoplayRun.Play(mission);
        Assert.True(r.finished, r.Line);
        Assert.True(r.win, r.Line);
        // A win with nobody to fight would only prove the enemy templates are missing.
        Assert.True(r.kills >= 20, r.Line);
        // A fault logged anywhere in the battle (a thrown exception, a missing template) fails it.
        Base.PlayerPath.AssertClean(env.Log);
    }
}

public class AutoplayRepeatTests
{
    [Fact]
    public void The_same_seed_plays_the_same_battle()
    {
        AutoplayResult Run()
        {
            using var env = TestEnvironment.Start(4242);
            FlowWorld.ResetSingletons();
            return AutoplayRun.Play(100002);
        }
        var a = Run();
        var b = Run();
        Assert.Equal(a, b);
    }
}
