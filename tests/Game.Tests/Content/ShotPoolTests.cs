using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Battle;

namespace IronColumn.Game.Tests.Content;

/// <summary>Pooled shots, hit effects and blasts change nothing in a battle.</summary>
public class ShotPoolTests
{
    public static TheoryData<int> HandMade => new() { 100001, 100002, 100003, 100004, 100005 };

    private sealed record Run(AutoplayResult Result, List<ulong> Hashes, long Reused, List<string> Holders);

    private static Run Play(int mission, bool pooled, float seconds = AutoplayRun.DefaultLimitSeconds)
    {
        using var env = TestEnvironment.Start(7);
        FlowWorld.ResetSingletons();
        TemplatePool.Enabled = pooled;
        var hashes = new List<ulong>();
        var holders = new List<string>();
        int frame = 0;
        void Sample()
        {
            if (++frame % 30 != 0) return;
            hashes.Add(StateHash.OfWorld());
            if (pooled) holders.AddRange(TemplatePool.Holders());
        }
        long reused = TemplatePool.Reused;
        Runtime.FrameSystems += Sample;
        try
        {
            var r = AutoplayRun.Play(mission, seconds);
            return new Run(r, hashes, TemplatePool.Reused - reused, holders.Distinct().ToList());
        }
        finally
        {
            Runtime.FrameSystems -= Sample;
            TemplatePool.Enabled = true;
        }
    }

    [Theory]
    [MemberData(nameof(HandMade))]
    public void A_mission_plays_the_same_with_and_without_the_pool(int mission)
    {
        // The engine's frame systems join the frame the first time they are used, which would put
        // the samples of a first battle at another point of the frame than those of a second.
        Play(mission, pooled: false, seconds: 3f);
        var built = Play(mission, pooled: false);
        var pooled = Play(mission, pooled: true);

        Assert.True(built.Result.win, built.Result.Line);
        Assert.Equal(built.Result, pooled.Result);
        Assert.Equal(built.Hashes, pooled.Hashes);
        Assert.True(pooled.Reused > 100, $"{pooled.Reused} reused");
        // Nothing holds a pooled object after it is gone: it would see it come back to life.
        Assert.Empty(pooled.Holders);
    }

    [Fact]
    public void Every_shot_and_effect_template_can_be_pooled()
    {
        var paths = Templates.Paths.Where(ShotPools.InFolders).ToList();
        Assert.True(paths.Count > 40);
        using var env = TestEnvironment.Start(7);
        FlowWorld.ResetSingletons();
        var refused = new List<string>();
        foreach (var p in paths)
        {
            Assert.True(Templates.IsPooled(p) != ShotPools.Built.Contains(p), p);
            var go = Templates.Instantiate(p);
            if (TemplatePool.RefusalOf(p) is { } why) refused.Add($"{p}: {why}");
            if (go != null) EngineObject.Destroy(go);
        }
        Assert.Empty(refused);
    }
}
