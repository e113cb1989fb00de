using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;
using IronColumn.Game.Battle;
using static IronColumn.Game.Tests.Base.PlayerPath;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// The first mission's battle as a player meets it, through the pointer: the advisor's lesson,
/// the tank's control panel, building and upgrading a turret, the pause panel and quitting.
/// </summary>
public class BattlePathTests
{
    /// <summary>Mission 100001 with its first lesson read and closed by its OK button.</summary>
    private static FlowWorld FirstMission(TestEnvironment env)
    {
        var w = FlowWorld.Load(100001);
        env.Step(5);
        var ok = w.Menu.Transform.Find("Guide/OKBtn")!.GameObject;
        Assert.True(ok.ActiveInHierarchy, "the first lesson is not shown");
        Tap(env, ok);
        Assert.Equal(1f, Time.TimeScale);
        return w;
    }

    private static Vector2 ScreenOfTank(FlowWorld w)
    {
        var box = w.Tank.GameObject.GetComponentsInChildren<Collider2D>().First(c => c.GameObject.CompareTag("Player"));
        var (min, max) = box.Bounds;
        var s = Camera.Main!.WorldToScreenPoint(new Vector3((min + max) / 2f, 0f));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Sky above the tank: no unit, no widget.</summary>
    private static Vector2 Nothing(FlowWorld w) => ScreenOfTank(w) + new Vector2(700f, 420f);

    [Fact]
    public void A_tap_on_the_tank_opens_its_panel_which_stays_open_and_builds_then_upgrades_a_turret()
    {
        using var env = TestEnvironment.Start(7);
        var w = FirstMission(env);
        Tap(env, Nothing(w));
        Assert.False(w.Menu.TankCtrlPanelOpen);

        // The press opens the panel under the pointer; the release must not close it again.
        Tap(env, ScreenOfTank(w));
        env.Step(3);
        Assert.True(w.Menu.TankCtrlPanelOpen, "the release closed the panel its press opened");

        var build = w.Menu.buildTankBtns[0];
        int energy = w.Battle.totalENPT;
        Tap(env, build.GameObject);
        var turret = w.TankComp.turrets[0]!;
        Assert.True(turret.build);
        Assert.Equal(energy - BuildTankBtn.BuildCost, w.Battle.totalENPT);
        Assert.False(w.Menu.TankCtrlPanelOpen);
        env.StepSeconds(1);

        w.SetEnergy(BuildTankBtn.UpgradeCost);
        Tap(env, ScreenOfTank(w));
        Assert.True(w.Menu.TankCtrlPanelOpen);
        Tap(env, build.GameObject);
        Assert.Equal(2, turret.turLevel);
        Assert.Equal(0, w.Battle.totalENPT);
        AssertClean(env.Log);
    }
}
