/*
 * Tests the end of a battle and the troops called during it. Each test builds a one-point battle
 * and steps it. One ends it by a win or by the tank's death and follows the reward panel back to
 * the main menu. The others set the energy, build a turret, call a troop and watch whether it
 * leaves its pod.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Content.Missions;

namespace IronColumn.Game.Tests.Battle;

public class ResultTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reward_panel_shows_a_second_after_the_end_and_leads_back_to_the_base(bool win)
    {
        using var env = TestEnvironment.Start(71);
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()));
        env.Step(1);
        if (win) w.Battle.LevelComplete(true);
        else
        {
            // The loss comes about through the tank's death, not by calling LevelComplete with
            // false, so the way from the death to the result is tested too.
            w.Tank.hp = 0f;
            w.Tank.UnitDead();
        }
        // The two steps put the moment of showing between 0.9 and 1.1 seconds after the end.
        env.StepSeconds(0.9);
        Assert.False(w.Reward.GameObject.ActiveSelf);
        env.StepSeconds(0.2);
        Assert.True(w.Reward.GameObject.ActiveSelf);
        Assert.Equal(win, w.Reward.lastResult);
        Assert.Equal(win, w.Reward.winWingL!.ActiveSelf);
        Assert.Equal(!win, w.Reward.loseWingL!.ActiveSelf);
        Assert.Equal(win, w.Reward.doubleRewardBtn!.GameObject.ActiveSelf);
        Assert.Equal(!win, w.Reward.addRewardBtn!.GameObject.ActiveSelf);
        // Leaving the panel changes the scene, and two frames are run before the active scene is
        // read.
        w.Reward.continueBtn!.Press();
        env.Step(2);
        Assert.Equal("MainMenu", SceneRegistry.ActiveSceneName);
    }

    [Fact]
    public void No_troop_leaves_its_pod_after_the_battle_has_ended()
    {
        using var env = TestEnvironment.Start(72);
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()));
        env.Step(1);
        // Energy is set before each button is pressed, so that neither press depends on what the
        // battle has earned by then.
        w.SetEnergy(80);
        w.Menu.buildTankBtns[0].OnClick();
        env.StepSeconds(1);
        w.SetEnergy(100);
        w.Menu.troopBtns[0].OnBtnClick();
        var pod = Runtime.FindComponent<TroopDrop>()!;
        // The battle has to end in the short time between landing and the troop stepping out;
        // ending it earlier or later would test something else.
        HeadlessHost.StepUntil(() => pod.Landed, 600);
        w.Battle.LevelComplete(true);
        env.StepSeconds(1.5);
        // The tank is still on the field but does not carry this tag, so any object found would be
        // a troop.
        Assert.Empty(GameObject.FindGameObjectsWithTag("Friend"));
    }

    [Fact]
    public void A_called_troop_lands_beside_the_tank_and_guards_it()
    {
        using var env = TestEnvironment.Start(73);
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()));
        env.Step(1);
        w.SetEnergy(80);
        w.Menu.buildTankBtns[0].OnClick();
        env.StepSeconds(1);
        w.SetEnergy(100);
        w.Menu.troopBtns[0].OnBtnClick();
        env.StepSeconds(3);
        var friends = GameObject.FindGameObjectsWithTag("Friend");
        var troop = Assert.Single(friends).GetComponent<Unit>()!;
        Assert.Equal(Game.Catalog.ActionMode.GUARD, troop.actionMode);
        // Guarding is tied to the tank's own Transform, so the same object is required, not just
        // an equal position.
        Assert.Same(w.Tank.Transform, troop.guardTar);
        Assert.InRange(troop.Transform.Position.X - w.Tank.Transform.Position.X, -4f, 4f);
    }
}
