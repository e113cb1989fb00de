/*
 * Plays the sandbox mission from start to finish without a player and checks that it ends in a
 * win. The singletons are reset before the scene loads, and the autoplayer is attached once it
 * has. The run then steps until the battle manager reports game over.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Missions;

namespace IronColumn.Game.Tests.Content.Dev;

/// <summary>The practice map of the stage scripts plays through to the boss and wins.</summary>
public class StageSandboxTests
{
    [Theory]
    [InlineData(20261227)]
    [InlineData(7)]
    public void The_autoplayer_goes_through_every_stage_and_beats_the_boss(int seed)
    {
        using var env = TestEnvironment.Start(seed);
        FlowWorld.ResetSingletons();
        Assert.True(SceneRegistry.LoadNow(StageSandbox.Name));
        AutoplayRun.Attach();
        // A missing or destroyed manager counts as not over. StepUntil gives false when the 600
        // second budget runs out first.
        bool over = HeadlessHost.StepUntil(() => BattleManager._instance.Alive() is { gameOver: true }, HeadlessHost.FramesFor(600f));
        var mgr = BattleManager._instance!;
        // Goes into each failure message; a tank position of -1 means the tank is gone.
        string state = "t " + mgr.battleTimer + " kills " + mgr.destroyNum + " tank " + (mgr.towerTank.Alive()?.Transform.Position.X ?? -1f);
        Assert.True(over, state);
        Assert.True(env.Log.Contains("StartBossEventPt"), state);
        Assert.True(IronColumn.Game.Meta.RewardPanel._instance!.lastResult == true, state);
        Assert.True(mgr.destroyNum >= 15, state);
    }
}
