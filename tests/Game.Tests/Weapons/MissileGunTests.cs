/*
 * Checks MissileGun salvos: when each launch slot fires, where its missile is aimed and what
 * happens when the target goes away midway. The salvo tests step a frame at a time and collect
 * missiles in a set, so one is counted once, at its first appearance, and stays counted after it
 * has burst. The slot test needs no battle run and calls AddLaunchNum on a bare launcher.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class MissileGunTests
{
    private const float H = 10000f;

    private static List<UnitBLMissile> Missiles() => ArmsWorld.All<UnitBLMissile>();

    [Fact]
    public void Four_slots_fire_a_salvo_a_tenth_apart_the_first_at_the_target_the_rest_scattered()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113004);
        var plane = w.Enemy(8f, 4f, H, GroundType.AIR);
        var seen = new List<(int frame, Vector3 tar)>();
        var known = new HashSet<UnitBLMissile>();
        for (int f = 0; f < 30; f++)
        {
            w.Env.Step(1);
            // tarPos is noted in the frame a missile first shows up, together with that frame, so
            // both the spacing and the aim of each launch can be checked afterwards.
            foreach (var m in Missiles())
                if (known.Add(m)) seen.Add((f, m.tarPos));
        }
        Assert.Equal(4, seen.Count);
        // 0.1 s apart: six frames.
        for (int i = 1; i < 4; i++) Assert.InRange(seen[i].frame - seen[i - 1].frame, 5, 7);
        var p = plane.Transform.Position;
        Assert.Equal(p, seen[0].tar);
        // Scatter grows along the salvo: the second missile may stray 1 unit sideways, the third
        // and fourth 2, and all three at most 0.5 in height.
        Assert.InRange(MathF.Abs(seen[1].tar.X - p.X), 0f, 1f);
        for (int i = 2; i < 4; i++) Assert.InRange(MathF.Abs(seen[i].tar.X - p.X), 0f, 2f);
        for (int i = 1; i < 4; i++) Assert.InRange(MathF.Abs(seen[i].tar.Y - p.Y), 0f, 0.5f);
    }

    [Fact]
    public void The_missiles_blow_up_around_the_target_and_hurt_it()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113004);
        var plane = w.Enemy(6f, 4f, H, GroundType.AIR);
        // Leaves time for the salvo and for the flight. The plane must lose hp even though only
        // the first missile is aimed exactly at it.
        w.Env.StepSeconds(2.0);
        Assert.True(plane.hp < H);
    }

    [Fact]
    public void A_ground_target_is_not_the_air_launchers_business()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113004);
        // Within the same distance as the plane in the test above but not made as GroundType.AIR,
        // so the missing missiles come from its kind and not from its range.
        w.Enemy(6f, 0.5f, H);
        w.Env.StepSeconds(1.0);
        Assert.Empty(Missiles());
    }

    [Theory]
    // slots before, added: the new order repeats the old one
    [InlineData(3, 2, new[] { 0, 1, 2, 0, 1 })]
    [InlineData(4, 2, new[] { 0, 1, 2, 3, 0, 1 })]
    [InlineData(2, 0, new[] { 0, 1 })]
    public void Added_launch_slots_reuse_the_points_and_animations_in_turn(int slots, int add, int[] order)
    {
        using var w = new CannonWorld();
        // Built by hand because a cannon's template fixes the number of slots, while the rows need
        // 2, 3 and 4.
        var go = new GameObject("Launcher");
        var mg = go.AddComponent<MissileGun>();
        var pts = Enumerable.Range(0, slots).Select(i => new GameObject("P" + i).Transform).ToArray();
        var anims = Enumerable.Range(0, slots).Select(i => new GameObject("A" + i).AddComponent<FlashAnimator>()).ToArray();
        mg.firePoints = pts.Cast<Transform?>().ToArray();
        mg.fireAnims = anims.Cast<FlashAnimator?>().ToArray();
        mg.AddLaunchNum(add);
        // Slot i takes the old slot i % slots: with 3 slots and 2 added, slots 3 and 4 reuse 0 and
        // 1. Points and animations must keep the same order, as both arrays are indexed by launch
        // slot.
        Assert.Equal(order.Select(i => pts[i]), mg.firePoints);
        Assert.Equal(order.Select(i => anims[i]), mg.fireAnims);
    }

    [Fact]
    public void A_salvo_runs_on_when_its_target_is_lost_and_skips_the_launches_without_one()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113004);
        var mg = gun.GetComponent<MissileGun>()!;
        var plane = w.Enemy(8f, 4f, H, GroundType.AIR);
        var known = new HashSet<UnitBLMissile>();
        for (int f = 0; f < 9; f++)
        {
            w.Env.Step(1);
            foreach (var m in Missiles()) known.Add(m);
        }
        // At six frames between launches, nine frames hold two of the four.
        Assert.Equal(2, known.Count);
        // Out of reach while two launches are still due. The 20 frames that follow are more than
        // those two need.
        plane.Transform.Position = new Vector3(40f, 4f, 0f);
        for (int f = 0; f < 20; f++)
        {
            w.Env.Step(1);
            foreach (var m in Missiles()) known.Add(m);
        }
        Assert.Equal(2, known.Count);
        // Back at zero, the salvo has run to its end and is not stuck waiting for a target, even
        // though its last two launches made no missile.
        Assert.Equal(0, mg.launchCount);
    }
}
