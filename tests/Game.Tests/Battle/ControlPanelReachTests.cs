using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;
using IronColumn.Game.Content.Missions;
using static IronColumn.Game.Tests.Base.PlayerPath;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// The tank's control panel opened by a tap on the tank in a mission's battle: each of its build
/// buttons is drawn on top and takes the pointer, even where the panel reaches down over the troop and skill buttons.
/// </summary>
public class ControlPanelReachTests
{
    public static IEnumerable<object[]> Tanks() =>
    [
        [100002, 1],
        [100013, 3],
        [100013, 5],
        [100025, 5],
        [200025, 10],
    ];

    private static Vector2 ScreenOfTank(FlowWorld w)
    {
        var box = w.Tank.GameObject.GetComponentsInChildren<Collider2D>().First(c => c.GameObject.CompareTag("Player"));
        var (min, max) = box.Bounds;
        var s = Camera.Main!.WorldToScreenPoint(new Vector3((min + max) / 2f, 0f));
        return new Vector2(s.X, s.Y);
    }

    [Theory]
    [MemberData(nameof(Tanks))]
    public void Every_build_button_of_the_open_panel_takes_a_tap(int mission, int quality)
    {
        using var env = TestEnvironment.Start(11);
        var w = FlowWorld.Build(Missions.All[mission](), gm =>
        {
            gm.vehicleMgr.equipedVehicleData!.quality = quality;
            for (int i = 0; i < gm.tutorials.Length; i++) gm.tutorials[i] = true;
        });
        // The tank has come down onto the ground and the camera has settled on it.
        env.StepSeconds(4);
        Tap(env, ScreenOfTank(w));
        env.Step(3);
        Assert.True(w.Menu.TankCtrlPanelOpen, "a tap on the tank did not open its panel");
        Assert.NotEmpty(w.Menu.buildTankBtns);
        var draws = UISystem.BuildDrawList();
        int last = -1;
        for (int i = 0; i < draws.Count; i++)
            if (draws[i].Graphic.Transform.IsChildOf(w.Menu.tankCtrlPanel!)) last = i;
        var over = draws.Skip(last + 1).ToList();
        foreach (var b in w.Menu.buildTankBtns)
        {
            var at = RectTransform.Of(b.GameObject).ScreenRect.Center;
            var hit = UISystem.Raycast(at);
            Assert.True(hit != null && (hit.GameObject == b.GameObject || hit.Transform.IsChildOf(b.Transform)),
                $"build button {b.turIndex} at {at} is covered by {hit?.GameObject.Name}");
            // Nothing drawn later hides it: the troop and skill cards lie under the open panel.
            var cover = over.FirstOrDefault(d => d.Visible && d.Color.A > 0.5f && !d.Graphic.Transform.IsChildOf(w.Menu.tankCtrlPanel!)
                && RectTransform.Of(d.Graphic.GameObject).ScreenRect.Contains(at));
            Assert.True(cover.Graphic == null, $"build button {b.turIndex} at {at} is drawn under {cover.Graphic?.GameObject.Name}");
        }
        // A build through the lowest button, by the pointer.
        var lowest = w.Menu.buildTankBtns.OrderBy(b => RectTransform.Of(b.GameObject).ScreenRect.Y).First();
        var turret = w.TankComp.turrets[lowest.turIndex]!;
        var before = (turret.build, turret.turLevel);
        w.Battle.totalENPT = 500;
        Tap(env, lowest.GameObject);
        Assert.True((turret.build, turret.turLevel) != before, "the lowest button neither built nor upgraded its turret");
        AssertClean(env.Log);
    }
}
