/*
 * Checks two short-lived displays, a unit's HP bar and a floating word, by stepping time to either
 * side of the moment they should vanish. Each test builds a minimal mission map and lets a frame
 * pass before it triggers the display.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Content.Missions;

namespace IronColumn.Game.Tests.Battle;

public class BattleTextTests
{
    [Fact]
    public void A_units_bar_stays_for_three_seconds_after_its_latest_change_and_reads_the_same_way_when_it_turns()
    {
        using var env = TestEnvironment.Start(81);
        FlowWorld.Build(FlowWorld.Map(new EventPointDescription()));
        var enemy = SandboxScene.DummyEnemy(3f);
        enemy.ActiveEnemy(1f, ActionMode.HOLD);
        env.Step(1);
        var bar = enemy.hpBar!;
        enemy.SetUnitHP(-enemy.maxHp / 2f, true);
        Assert.True(bar.GameObject.ActiveSelf);
        Assert.Equal(0.5f, bar.Transform.Find("HP")!.LocalScale.X, 2);
        env.StepSeconds(2);
        enemy.SetUnitHP(-enemy.maxHp / 4f, true);
        // This is 4.5 seconds after the first hit but only 2.5 after the second, so the bar is
        // still up only if the second hit restarted the three seconds. Another 0.6 makes 3.1, and
        // it must be gone.
        env.StepSeconds(2.5);
        Assert.True(bar.GameObject.ActiveSelf);
        // The unit faces left: the bar takes the unit's sign so that, mirrored twice, it still fills from the left.
        Assert.Equal(MathF.Sign(enemy.Transform.LocalScale.X), MathF.Sign(bar.Transform.LocalScale.X));
        env.StepSeconds(0.6);
        Assert.False(bar.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_floating_word_rises_on_the_hud_and_goes()
    {
        using var env = TestEnvironment.Start(82);
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()));
        env.Step(1);
        UnitStateText.ShowText("Miss", w.Tank);
        var text = Runtime.FindComponent<UnitStateText>()!;
        env.Step(1);
        // The word hangs on the HUD, not on the tank, so its height is measured there.
        Assert.Same(w.Menu.hpBarBg!.Transform, text.Transform.Parent);
        float y0 = text.Transform.Position.Y;
        env.StepSeconds(0.5);
        Assert.True(text.Transform.Position.Y > y0 + 50f);
        env.StepSeconds(2);
        Assert.Null(Runtime.FindComponent<UnitStateText>());
    }
}
