/*
 * Steps burst, ground fire and line templates through an ArmsWorld and reads back puff alphas,
 * colours and positions, and line points and widths. Bursts and lines are built through Look,
 * which leaves the look components running; the test then plays the owner's part by firing the
 * trigger or setting the points. Each reading follows at least one step, because the look changes
 * only as frames run.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Effects;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Tests.Content.Weapons;

/// <summary>Flames and frost billow while their burst shows, and beams and arcs flicker inside a glow that follows them.</summary>
public class JetAndBeamLookTests
{
    // The burst, and whether it is frost (blue-white) rather than fire (yellow to orange).
    public static TheoryData<string, bool> Jets => new()
    {
        { "Bullet/BLFireGun", false },
        { "Bullet/BLFireGunDouble", false },
        { "Bullet/SnowSplash", true },
    };

    // The look alone: the behaviour that owns the shot (and removes it without a gun) is held still.
    private static GameObject Look(string path, float angle)
    {
        var go = Templates.Instantiate(path, new Vector3(0f, 1f, 0f), angle)!;
        // Only components on the root are searched, and the rest stay enabled so that the look
        // still animates.
        foreach (var c in go.GetComponents<Component>())
            if (c is FireGunFire or LightningChain or StrafeSplash or IronColumn.Game.Units.UnitStrafeSplash) c.Enabled = false;
        return go;
    }

    /// <summary>
    /// Takes the direct children of "Billow" whose names start with "Puff". Alphas are read afresh
    /// on each call, so call it again after a step. A template without a "Billow" child throws
    /// here.
    /// </summary>
    private static List<SpriteRenderer> Puffs(GameObject root) =>
        root.Transform.Find("Billow")!.Children.Where(c => c.Name.StartsWith("Puff")).Select(c => c.GameObject.GetComponent<SpriteRenderer>()!).ToList();

    [Theory]
    [MemberData(nameof(Jets))]
    public void A_burst_rolls_puffs_out_along_its_jet_and_hides_them_with_it(string path, bool frost)
    {
        using var w = new ArmsWorld();
        var go = Look(path, -90f);
        var burst = go.GetComponent<BurstAnimator>()!;
        w.Env.Step(2);
        // Before the trigger every puff must be fully transparent, so the puffs counted later come
        // from the burst.
        Assert.All(Puffs(go), p => Assert.Equal(0f, p.Color.A));
        burst.SetTrigger("SetFire");
        w.Env.StepSeconds(0.2);
        var shown = Puffs(go).Where(p => p.Color.A > 0.05f).ToList();
        Assert.True(shown.Count >= 4, $"{path}: {shown.Count} puffs show");
        // Spread out along the jet (local up), not piled on the muzzle.
        var along = shown.Select(p => p.Transform.LocalPosition.Y).ToList();
        // Positions are local to the puffs' parent, so the -90 degree turn given to Look does not
        // affect this span.
        Assert.True(along.Max() - along.Min() > 1f, $"{path}: puffs span {along.Max() - along.Min():0.00}");
        // The puff lowest on local Y stands for the colour near the muzzle. Fire needs red more
        // than 0.2 above blue: 1.0 against 0.5 passes, 0.7 against 0.6 fails.
        var near = shown.OrderBy(p => p.Transform.LocalPosition.Y).First().Color;
        if (frost) Assert.True(near.B >= near.R, $"{path}: the frost is not blue-white");
        else Assert.True(near.R > near.B + 0.2f, $"{path}: the fire is not warm");
        // It flickers: two frames never show the same puffs.
        var before = Puffs(go).Select(p => p.Color.A).ToList();
        w.Env.Step(1);
        // The lists are compared element by element in child order, so one changed alpha is enough
        // to pass.
        Assert.NotEqual(before, Puffs(go).Select(p => p.Color.A).ToList());
        // A whole showTime is added to the 0.2 seconds and one frame already run, which puts the
        // last check past the burst's end.
        w.Env.StepSeconds(burst.showTime);
        Assert.All(Puffs(go), p => Assert.Equal(0f, p.Color.A));
    }

    [Fact]
    public void A_burning_patch_sends_up_puffs_until_it_dies_down()
    {
        using var w = new ArmsWorld();
        var go = Templates.Instantiate("Buff/GroundFire", Vector3.Zero, 0f)!;
        w.Env.StepSeconds(0.3);
        Assert.Contains(Puffs(go), p => p.Color.A > 0.05f && p.Transform.LocalPosition.Y > 0.2f);
        go.GetComponent<Engine.Animation.Animator>()!.SetTrigger("FinishAnim");
        w.Env.StepSeconds(0.5);
        // The patch may be gone or merely faded by now. IsDestroyed is tested first, so the puffs
        // of a destroyed object are not looked up.
        Assert.True(go.IsDestroyed || Puffs(go).All(p => p.Color.A == 0f));
    }

    public static TheoryData<string> Lines => new() { "Effect/LightningChain", "Effect/LazerChain", "Effect/AutoLazerGunChain", "Effect/StrafeSplash", "Effect/ENStrafeSplash" };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_beam_wavers_inside_a_glow_that_follows_its_points(string path)
    {
        using var w = new ArmsWorld();
        var go = Look(path, 0f);
        var flicker = go.GetComponent<ArcFlicker>()!;
        var core = flicker.core!;
        var glow = flicker.glow!;
        core.Enabled = false;
        w.Env.Step(2);
        Assert.Equal(0, glow.PositionCount);
        core.Enabled = true;
        // The middle point is off the straight line, so a glow that copied only the two ends would
        // fail the comparison below.
        core.SetPositions(new[] { new Vector3(0f, 0f, 0f), new Vector3(1f, 0.5f, 0f), new Vector3(3f, 0f, 0f) });
        var widths = new HashSet<float>();
        for (int i = 0; i < 6; i++)
        {
            w.Env.Step(1);
            Assert.Equal(core.Positions.ToArray(), glow.Positions.ToArray());
            Assert.True(glow.Width > core.Width * 1.5f && glow.Color.A < core.Color.A, $"{path}: the glow does not surround the core");
            widths.Add(core.Width);
        }
        // The set keeps distinct widths only, so six frames must give at least two different
        // values.
        Assert.True(widths.Count > 1, $"{path}: the core keeps one width");
        // The core keeps its three points while disabled, so an empty glow shows that it follows
        // the enabled state as well as the points.
        core.Enabled = false;
        w.Env.Step(1);
        Assert.Equal(0, glow.PositionCount);
    }
}
