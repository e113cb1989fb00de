/*
 * Checks how AirMove steers a flying unit in its action modes, from trailing and patrolling to
 * rushing, random hovering and guarding. The tests open an ArmsWorld, get a gunless unit from
 * Flyer, set direction and targets by hand, then step frames and read back position, facing, mode
 * and targets. Facing is read from the sign of LocalScale.X, positive for right. Expected
 * positions come from speed times stepped time, at 60 frames a second, so changing a speed or a
 * step length shifts the numbers asserted after it.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class AirMoveTests
{
    /// <summary>A flyer without a gun at a fixed height of 3, so that only the movement acts.</summary>
    private static (Unit unit, AirMove move) Flyer(ArmsWorld w, string tag, Vector3 at, ActionMode mode, bool holdDirection = false)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Flyer") { Tag = tag };
        go.Transform.Position = at;
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        var move = go.AddComponent<AirMove>();
        // Equal bounds leave a random pick between them only one result, 3.
        move.randomHeight = new Vector2(3f, 3f);
        move.holdDirection = holdDirection;
        Runtime.EndConstruction();
        u.hp = u.maxHp = 50f;
        u.armor = u.shield = 1f;
        u.moveSpd = 4f;
        u.moveRange = 1f;
        u.atkRange = 6f;
        u.actionMode = mode;
        u.atkType = GroundType.ALL;
        u.groundType = GroundType.AIR;
        u.activeUnit = true;
        return (u, move);
    }

    [Fact]
    public void A_trailing_flyer_hangs_at_its_height_over_the_target_and_follows_when_it_walks_away()
    {
        using var w = new ArmsWorld();
        var target = w.Enemy(6f);
        var (u, _) = Flyer(w, "Friend", new Vector3(0f, 0f, 0f), ActionMode.TRAIL);
        // Three seconds at speed 4 allow 12 units of travel, well over the 6.7 from the origin to
        // (6, 3), so the flyer has settled before it is measured.
        w.Env.StepSeconds(3);
        var p = u.Transform.Position;
        Assert.Same(target.Transform, u.moveTarget);
        // Stops once within the move range (2-D) of the point 3 above the target.
        Assert.InRange(Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(6f, 3f)), 0.9f, 1.01f);
        w.Env.StepSeconds(1);
        // Exact equality after another second shows that the flyer is at rest, not drifting inside
        // the move range.
        Assert.Equal(p, u.Transform.Position);
        target.Transform.Position = new Vector3(12f, 0f, 0f);
        w.Env.StepSeconds(0.5);
        Assert.True(u.Transform.Position.X > p.X + 1f);
        Assert.True(u.Transform.LocalScale.X > 0f);
    }

    [Fact]
    public void A_trailing_flyer_faces_its_attack_target_rather_than_its_move_target()
    {
        using var w = new ArmsWorld();
        var target = w.Enemy(10f);
        var (u, _) = Flyer(w, "Friend", Vector3.Zero, ActionMode.TRAIL);
        w.Env.Step(1);
        Assert.Same(target.Transform, u.moveTarget);
        // Added only after the first frame, so the enemy at 10 was the sole candidate when the
        // move target was chosen. The flyer must then look left while it still travels right.
        var behind = w.Enemy(-3f);
        u.atkTarget = behind.Transform;
        w.Env.Step(1);
        Assert.True(u.Transform.LocalScale.X < 0f);
        Assert.True(u.Transform.Position.X > 0f);
    }

    [Fact]
    public void A_patrol_turns_at_once_at_the_first_edge_and_after_a_second_beyond_the_next()
    {
        using var w = new ArmsWorld();
        w.Battle.towerTank = null;
        // View spans -8 to 8: the right edge is reached beyond 7, the left one beyond -7.
        var (u, _) = Flyer(w, "Enemy", new Vector3(6.9f, 3f, 0f), ActionMode.PATRO);
        // In a patrol 2 heads right and 1 heads left. One frame at speed 10 covers about 0.17,
        // taking the flyer from 6.9 to 7.07 and so past the right edge.
        u.forceDir = 2;
        u.moveSpd = 10f;
        w.Env.Step(1);
        Assert.Equal(1, u.forceDir);
        w.Env.Step(1);
        Assert.True(u.Transform.LocalScale.X < 0f);
        // Across the view to the left edge, then 1 s of frames beyond it before turning back.
        w.Env.StepSeconds(1.45);
        // From 7.07 to -7 takes about 1.41 s, so the flyer has been beyond the edge for only a few
        // frames here. The further 1.1 s carries it past the one-second wait.
        Assert.Equal(1, u.forceDir);
        Assert.True(u.Transform.Position.X < -7f);
        w.Env.StepSeconds(1.1);
        Assert.Equal(2, u.forceDir);
    }

    /// <summary>
    /// The direction codes depend on the mode: a rush accepts 0 and 1 but not 2, while a patrol
    /// cannot use 0. An unusable code changes actionMode itself, within the first frame.
    /// </summary>
    [Theory]
    [InlineData(ActionMode.PATRO, 0, ActionMode.TRAIL)]
    [InlineData(ActionMode.RUSH, 2, ActionMode.TRAIL)]
    [InlineData(ActionMode.RUSH, 0, ActionMode.RUSH)]
    [InlineData(ActionMode.RUSH, 1, ActionMode.RUSH)]
    public void A_patrol_or_rush_without_a_usable_direction_becomes_a_trail(ActionMode mode, int dir, ActionMode after)
    {
        using var w = new ArmsWorld();
        w.Battle.towerTank = null;
        var (u, _) = Flyer(w, "Enemy", new Vector3(0f, 3f, 0f), mode);
        u.forceDir = dir;
        w.Env.Step(1);
        Assert.Equal(after, u.actionMode);
    }

    [Theory]
    [InlineData(0, -1f)]
    [InlineData(1, 1f)]
    public void A_rushing_flyer_escapes_three_units_beyond_the_edge_without_a_kill(int dir, float sign)
    {
        // In a rush 0 flies left and 1 flies right, unlike the patrol's codes. With a half width
        // of 8 the exit lies at 11: 10.5 units are covered after 1.05 s and 11.5 after 1.15 s.
        using var w = new ArmsWorld();
        var (u, _) = Flyer(w, "Enemy", new Vector3(0f, 3f, 0f), ActionMode.RUSH);
        u.forceDir = dir;
        u.moveSpd = 10f;
        u.SetUnitBorn();
        // Read after the birth call, so the comparison at the end covers only the flight out of
        // view.
        int kills = w.Battle.destroyNum;
        w.Env.StepSeconds(1.05);   // 10.5 units: still inside view edge + 3
        Assert.False(u.isDead);
        Assert.Equal(sign > 0, u.Transform.LocalScale.X > 0f);
        w.Env.StepSeconds(0.1);
        Assert.True(u.isDead);
        Assert.True(u.escape);
        Assert.Equal(kills, w.Battle.destroyNum);
    }

    [Fact]
    public void A_random_flyer_waits_two_seconds_at_each_point_and_keeps_its_points_in_the_view_and_limits()
    {
        using var w = new ArmsWorld();
        // A narrow view (-2 to 2) and tank limits narrower still: points beyond the view are
        // pulled to the nearer of the limit and the view edge.
        w.Battle.halfCamSize = new Vector2(2f, 4.5f);
        w.Tank.moveLimit = new Vector2(-1f, 1f);
        var target = w.Enemy(4f);
        var (u, move) = Flyer(w, "Friend", new Vector3(0f, 3f, 0f), ActionMode.RANDOM);
        u.moveSpd = 40f;
        u.atkRange = 8f;
        var picked = new List<float>();
        // NaN differs from any number, so the first frame always records a goal.
        float last = float.NaN;
        for (int f = 0; f < 60 * 20; f++)
        {
            w.Env.Step(1);
            // Only a changed x counts as a new point. Two picks in a row pulled to the same limit
            // are recorded once, which is why the expected count is a range.
            if (move.tarPos.X != last)
            {
                last = move.tarPos.X;
                picked.Add(last);
            }
        }
        Assert.Same(target.Transform, u.moveTarget);
        // The first goal is the camera's x; then one new point per 2 s hover (plus the short flights).
        Assert.InRange(picked.Count, 8, 11);
        foreach (float x in picked.Skip(1)) Assert.InRange(x, -2f, 2f);
        // A value of exactly 1 is the mark of a point pulled to the tank's right limit; a free
        // random draw would hardly hit it.
        Assert.Contains(1f, picked);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_guarding_flyer_returns_home_once_the_field_is_clear_unless_it_holds_its_direction(bool hold, bool returns)
    {
        using var w = new ArmsWorld();
        var (u, _) = Flyer(w, "Friend", new Vector3(10f, 3f, 0f), ActionMode.GUARD, holdDirection: hold);
        // Without a random offset the way home leads straight to the tank. Half a second at speed
        // 4 brings a returning flyer from 10 to about 8, while a holding one stays at 9 or beyond.
        u.randomBackDis = 0f;
        u.guardTar = w.Tank.Transform;
        w.Env.StepSeconds(0.5);
        Assert.Equal(returns, u.Transform.Position.X < 9f);
        Assert.Equal(3f, u.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void A_flyer_that_cannot_move_stays_put_and_loses_its_move_target()
    {
        using var w = new ArmsWorld();
        var target = w.Enemy(10f);
        var (u, _) = Flyer(w, "Friend", Vector3.Zero, ActionMode.TRAIL);
        // Lets the flyer choose a target and get under way first, so the null and the frozen
        // position below result from cantMove.
        w.Env.Step(3);
        var p = u.Transform.Position;
        var scale = u.Transform.LocalScale;
        u.cantMove = true;
        w.Env.Step(5);
        Assert.Null(u.moveTarget);
        Assert.Equal(p, u.Transform.Position);
        Assert.Equal(scale, u.Transform.LocalScale);
        GC.KeepAlive(target);
    }

    [Fact]
    public void A_flyer_that_chooses_a_new_move_target_drops_its_attack_target()
    {
        using var w = new ArmsWorld();
        var near = w.Enemy(20f);
        var (u, _) = Flyer(w, "Friend", Vector3.Zero, ActionMode.POINT);
        // This enemy stands 2 away, inside the attack range of 6, so distance cannot explain the
        // loss of the attack target. Choosing a move target in the same frame is what clears it.
        var old = w.Enemy(-2f);
        u.atkTarget = old.Transform;
        w.Env.Step(1);
        Assert.NotNull(u.moveTarget);
        Assert.Null(u.atkTarget);
        GC.KeepAlive(near);
    }
}
