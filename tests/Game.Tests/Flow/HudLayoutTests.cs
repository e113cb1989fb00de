/*
 * Builds a battle world from a map with one event point and checks that, after two steps, its menu
 * holds one tank button and one troop button carrying troop data.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Missions;

namespace IronColumn.Game.Tests.Flow;

public class HudLayoutTests
{
    [Fact]
    public void A_new_game_tank_gets_one_build_button_and_one_troop_button()
    {
        using var env = TestEnvironment.Start(5);
        var w = FlowWorld.Build(FlowWorld.Map(new EventPointDescription()));
        env.Step(2);
        Assert.Single(w.Menu.buildTankBtns);
        Assert.Single(w.Menu.troopBtns);
        Assert.NotNull(w.Menu.troopBtns[0].troopData);
    }
}
