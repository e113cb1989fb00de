/*
 * Checks how workshop panels look when they are reached as a player would reach them, by tapping
 * buildings and buttons in the base rather than calling menu methods. One test walks a table of
 * screens and compares each panel's screen rectangle with that of the edge frame holding it. The
 * other measures the contrast of upgrade cost counts against each quality colour. Both step the
 * environment for a second after a tap, so that the new screen is up before it is inspected.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.UI;
using IronColumn.Game.Base;
using static IronColumn.Game.Base.MainMenu.UIPanel;
using static IronColumn.Game.Tests.Base.PlayerPath;

namespace IronColumn.Game.Tests.Base.Workshops;

/// <summary>
/// Each workshop opened by the player in the real base: every panel it shows on an edge frame
/// (left, right, bottom) lies inside that frame, so no box pokes out past the frame's border.
/// </summary>
public class PanelFitTests
{
    /// <summary>
    /// The extra tap made after the building opens; None stays on the first panel.
    /// </summary>
    public enum Step { None, Upgrade, Ability, Set }

    /// <summary>
    /// Each row gives the building, whether it stands in the middle row and must be brought forward
    /// before it can be tapped, the further step, and the panel that should then be current.
    /// </summary>
    public static IEnumerable<object[]> Screens() =>
    [
        ["TankFactory", false, Step.None, VEHICLEINFO],
        ["TankFactory", false, Step.Upgrade, VEHICLEUPGRADE],
        ["TankFactory", false, Step.Set, VEHICLESET],
        ["CanonFactory", false, Step.Upgrade, WEAPONUPGRADE],
        ["CanonFactory", false, Step.Ability, ABILITYINFO],
        ["Barrack", true, Step.Upgrade, TROOPUPGRADE],
        ["Bar", true, Step.Upgrade, TANKMANUPGRADE],
        ["Facility", true, Step.None, MATERIALMIXER],
    ];

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_shown_panel_lies_inside_its_edge_frame(string building, bool middleRow, Step step, MainMenu.UIPanel shown)
    {
        using var env = TestEnvironment.Start();
        var (_, menu) = BaseWorld.Open(env);
        if (middleRow) BringMiddleRowForward(env);
        Pan(env, building);
        Tap(env, ScreenOfBuilding(building));
        env.StepSeconds(1);
        var right = menu.Transform.Find("RightPanel")!;
        // The fallback serves Bar; Facility also lands on it, but takes no further step and so
        // never uses the name.
        string info = building switch
        {
            "TankFactory" => "TankInfoPanel", "CanonFactory" => "GunInfoPanel", "Barrack" => "TroopInfoPanel", _ => "TankManInfoPanel",
        };
        if (step == Step.Upgrade) Tap(env, right, info + "/UpgradeBtn");
        if (step == Step.Set) Tap(env, right, info + "/SetBtn");
        if (step == Step.Ability)
        {
            // A locked cannon shows its perks instead of an upgrade.
            Tap(env, menu.listLSelectIcons[1].GameObject);
            Tap(env, right, info + "/AbilityBtn");
        }
        env.StepSeconds(1);
        // Confirms that the taps reached the intended screen before anything is measured.
        Assert.Equal(shown, menu.curUIPanel);

        int checkedPanels = 0;
        foreach (var edge in new[] { "LeftPanel", "RightPanel", "BottomPanel1" })
        {
            var frame = menu.Transform.Find(edge)!;
            if (!frame.GameObject.ActiveInHierarchy) continue;
            var outer = RectTransform.Of(frame.GameObject).ScreenRect;
            for (int i = 0; i < frame.ChildCount; i++)
            {
                var child = frame.GetChild(i).GameObject;
                // Hidden children and children without an image draw no box of their own, so they
                // cannot cross the border.
                if (!child.ActiveInHierarchy || child.GetComponent<Image>() == null) continue;
                var r = RectTransform.Of(child).ScreenRect;
                // Allows one unit of rounding on each side.
                const float slack = 1f;
                Assert.True(r.X >= outer.X - slack && r.Y >= outer.Y - slack && r.XMax <= outer.XMax + slack && r.YMax <= outer.YMax + slack,
                    $"{edge}/{child.Name} at {r} pokes out of its frame {outer}");
                checkedPanels++;
            }
        }
        // Without this count the test would pass when every frame was hidden or empty.
        Assert.True(checkedPanels > 0, "no panel was shown on an edge frame");
        AssertClean(env.Log);
    }

    /// <summary>
    /// Relative luminance as used for web contrast: each channel is made linear, then weighted by
    /// how bright the eye finds it. Black gives 0 and white gives 1.
    /// </summary>
    private static float Luminance(Engine.Rendering.Color c)
    {
        static float L(float v) => v <= 0.03928f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * L(c.R) + 0.7152f * L(c.G) + 0.0722f * L(c.B);
    }

    // The count under a cost icon is white: over the light quality colours (cyan, lime, gold) it
    // needs a dark edge to be read.
    [Fact]
    public void Every_cost_count_of_an_upgrade_panel_reads_over_its_quality_colour()
    {
        using var env = TestEnvironment.Start();
        var (gm, menu) = BaseWorld.Open(env);
        Tap(env, ScreenOfBuilding("TankFactory"));
        env.StepSeconds(1);
        Tap(env, menu.Transform.Find("RightPanel")!, "TankInfoPanel/UpgradeBtn");
        env.StepSeconds(1);
        var costs = menu.tankUpgradePanel!.Transform.Find("MaterialList")!;
        Assert.True(costs.ChildCount > 0, "no upgrade costs shown");
        var icon = costs.GetChild(0).GameObject.GetComponent<MaterialIcon>()!;
        for (int q = 1; q <= 10; q++)
        {
            icon.SetIconColor(q, true);
            var bg = icon.bgImg!.Color;
            var text = icon.num!.Color;
            float a = Luminance(bg) + 0.05f, b = Luminance(text) + 0.05f;
            // The lighter colour goes on top, so the ratio is at least 1. White text needs a
            // background luminance of 0.30 or less to reach 3, as 1.05 / 0.35 = 3.
            float contrast = MathF.Max(a, b) / MathF.Min(a, b);
            var edge = icon.num.GetComponent<Outline>();
            // An outline only counts if it is both dark and opaque enough to separate the digits
            // from the background.
            bool edged = edge != null && Luminance(edge.EffectColor) < 0.1f && edge.EffectColor.A >= 0.6f;
            Assert.True(contrast >= 3f || edged, $"quality {q}: count contrast {contrast:0.0} over its background and no dark edge");
        }
    }
}
