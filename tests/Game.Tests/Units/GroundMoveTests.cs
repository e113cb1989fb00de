/*
 * Checks how ground units decide where to walk, when to stop and which pose and direction to show,
 * one action mode or special state at a time. Walker builds a unit with a move component and fixed
 * stats. A test then sets targets, flags or enemies and steps a few frames before it compares
 * position, pose or the sign of the horizontal scale. Since the walker has no gun, a change of
 * place can be put down to movement.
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

public class GroundMoveTests
{
    /// <summary>A walker without a gun, so that only the movement acts.</summary>
    private static (Unit unit, GroundMove move) Walker(ArmsWorld w, string tag, float x, ActionMode mode, float moveRange = 2f)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Walker") { Tag = tag };
        go.Transform.Position = new Vector3(x, 0f, 0f);
        var u = go.AddComponent<Unit>();
        // A scale without a random part, so that the sign of the scale can be read as the facing.
        u.randomScale = Vector2.One;
        var move = go.AddComponent<GroundMove>();
        Runtime.EndConstruction();
        u.hp = u.maxHp = 50f;
        u.armor = u.shield = 1f;
        u.moveSpd = 3f;
        u.moveRange = moveRange;
        u.actionMode = mode;
        u.atkType = GroundType.GROUND;
        u.activeUnit = true;
        return (u, move);
    }

    [Theory]
    [InlineData(2f, false)]
    [InlineData(2.01f, true)]
    [InlineData(-2f, false)]
    [InlineData(-2.01f, true)]
    public void A_unit_exactly_its_move_range_from_the_target_stands_and_one_a_hair_farther_walks(float dx, bool walks)
    {
        using var w = new ArmsWorld();
        var (u, _) = Walker(w, "Friend", 10f, ActionMode.TRAIL);
        var target = new GameObject("Mark");
        target.Transform.Position = new Vector3(10f + dx, 0f, 0f);
        u.moveTarget = target.Transform;
        // One frame is enough, because a single step already changes x. From 10 with a move range
        // of 2, a target at 12 is near enough and one at 12.01 is not.
        w.Env.Step(1);
        Assert.Equal(walks, u.Transform.Position.X != 10f);
        Assert.Equal(walks ? UnitPose.Moving : UnitPose.Idle, UnitPose.Get(u));
        if (walks) Assert.Equal(dx > 0, u.Transform.LocalScale.X > 0);
    }

    [Theory]
    // enemies on the field, gather flag, distance from the tank: does the troop walk back?
    [InlineData(true, false, 10f, false)]
    [InlineData(false, false, 10f, true)]
    [InlineData(false, false, 2f, false)]
    [InlineData(false, true, 2f, true)]
    [InlineData(false, true, 0.9f, false)]
    public void A_guarding_troop_returns_to_the_tank_only_once_the_field_is_clear(bool enemies, bool gather, float dx, bool walks)
    {
        using var w = new ArmsWorld();
        var (u, move) = Walker(w, "Friend", dx, ActionMode.GUARD);
        // Removes the random part of the return distance, so the cases depend on the distances
        // given.
        u.randomBackDis = 0f;
        u.guardTar = w.Tank.Transform;
        // With the flag the troop must come closer: at 2 it still walks and at 0.9 it stands.
        // Without the flag, 2 is already close enough.
        move.guarPoint = gather;
        if (enemies)
        {
            var e = w.Enemy(40f);
            e.groundType = GroundType.AIR;   // out of this walker's reach, so it stays without a move target
            // The enemy was made before its kind was changed, so the list of ground enemies is
            // emptied as well. It still counts as an enemy on the field, which is what holds the
            // troop back.
            w.Battle.groundEnemies.Clear();
        }
        w.Env.Step(1);
        Assert.Equal(walks, u.Transform.Position.X < dx);
    }

    [Fact]
    public void A_guarding_enemy_never_walks_to_a_guard_point_while_the_tank_exists()
    {
        using var w = new ArmsWorld();
        var (u, _) = Walker(w, "Enemy", 10f, ActionMode.GUARD);
        u.atkType = GroundType.AIR;   // finds no move target: the tank is farther than no air friend at all
        var post = new GameObject("Post");
        post.Transform.Position = new Vector3(20f, 0f, 0f);
        u.guardTar = post.Transform;
        w.Env.Step(5);
        // The post lies at 20, well beyond the move range, so a unit that followed it would have
        // left 10 within these frames.
        Assert.Equal(10f, u.Transform.Position.X);
    }

    [Theory]
    [InlineData(2, 1f)]
    [InlineData(1, -1f)]
    public void A_rushing_unit_runs_off_the_view_and_escapes_without_a_kill(int dir, float sign)
    {
        using var w = new ArmsWorld();
        w.Battle.towerTank = null;           // nothing to walk to, so it rushes on
        var (u, _) = Walker(w, "Enemy", 0f, ActionMode.RUSH);
        // Direction 2 runs to the right and 1 to the left.
        u.forceDir = dir;
        u.moveSpd = 20f;
        u.SetUnitBorn();
        int kills = w.Battle.destroyNum;
        // At speed 20 the unit has run about 11 units by now and about 15 after the next wait; the
        // edge at which it counts as escaped must lie between the two.
        w.Env.StepSeconds(0.55);
        Assert.False(u.isDead);
        Assert.Equal(sign > 0, u.Transform.LocalScale.X > 0);
        w.Env.StepSeconds(0.2);
        Assert.True(u.isDead);
        Assert.True(u.escape);
        // An escape ends the unit as a death does, but it must not raise the number of kills.
        Assert.Equal(kills, w.Battle.destroyNum);
    }

    [Fact]
    public void A_rushing_unit_without_a_direction_becomes_a_trailing_one()
    {
        using var w = new ArmsWorld();
        w.Battle.towerTank = null;
        var (u, _) = Walker(w, "Enemy", 0f, ActionMode.RUSH);
        // No forceDir was set, so there is no way to rush, and the mode itself is changed rather
        // than just the behaviour of this frame.
        w.Env.Step(1);
        Assert.Equal(ActionMode.TRAIL, u.actionMode);
    }

    [Fact]
    public void A_rushing_enemy_that_finds_the_tank_walks_to_it_like_a_trailing_one()
    {
        using var w = new ArmsWorld();
        var (u, _) = Walker(w, "Enemy", 10f, ActionMode.RUSH);
        // Direction 2 would take it to the right, away from the tank at 0. Ending left of 10
        // therefore shows that the found target outranks the forced direction.
        u.forceDir = 2;
        w.Env.Step(1);
        Assert.Same(w.Tank.Transform, u.moveTarget);
        w.Env.Step(10);
        Assert.True(u.Transform.Position.X < 10f);
    }

    [Fact]
    public void A_unit_below_the_map_dies_even_in_god_mode()
    {
        using var w = new ArmsWorld();
        var (u, _) = Walker(w, "Enemy", 0f, ActionMode.HOLD);
        u.SetUnitBorn();
        // God mode is set after the birth call and HOLD keeps the unit from walking, so the height
        // is left as the cause of death.
        u.godMode = true;
        u.Transform.Position = new Vector3(0f, -201f, 0f);
        w.Env.Step(1);
        Assert.True(u.isDead);
    }

    [Fact]
    public void A_dormant_enemy_walks_toward_the_camera_without_stopping()
    {
        using var w = new ArmsWorld();
        var (u, _) = Walker(w, "Enemy", 30f, ActionMode.TRAIL, moveRange: 5f);
        u.activeUnit = false;
        w.Camera.Transform.Position = new Vector3(27f, 0f, 0f);
        // The camera is 3 away, inside the move range of 5. At speed 3 the unit covers 1.5 in half
        // a second, from 30 to 28.5, and the tolerance allows about one frame's step.
        u.moveTarget = w.Camera.Transform;
        w.Env.StepSeconds(0.5);
        // No stopping distance: an active unit with this move range would have stood still.
        Assert.Equal(28.5f, u.Transform.Position.X, 0.06f);
        Assert.Equal(UnitPose.Moving, UnitPose.Get(u));
    }

    [Fact]
    public void A_unit_with_a_fixed_direction_that_starts_right_of_the_camera_faces_left_at_its_own_size()
    {
        using var w = new ArmsWorld();
        Runtime.BeginConstruction();
        var go = new GameObject("Post") { Tag = "Enemy" };
        go.Transform.Position = new Vector3(5f, 0f, 0f);
        var u = go.AddComponent<Unit>();
        u.randomScale = Vector2.One;
        // A size other than 1 shows that turning flips the sign and keeps the size: -1.3 is
        // expected, not -1.
        u.unitScale = new Vector3(1.3f, 1.3f, 1f);
        go.AddComponent<GroundMove>().holdDirection = true;
        Runtime.EndConstruction();
        u.actionMode = ActionMode.HOLD;
        w.Env.Step(1);
        Assert.Equal(-u.unitScale.X, go.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(false, UnitPose.Idle)]
    [InlineData(true, UnitPose.Moving)]
    public void A_unit_held_by_a_buff_keeps_its_pose_and_one_held_otherwise_shows_idle(bool byBuff, int pose)
    {
        using var w = new ArmsWorld();
        var (u, _) = Walker(w, "Friend", 0f, ActionMode.TRAIL);
        // Gives the walker something to walk to, so that it is in the moving pose before it is
        // held.
        var e = w.Enemy(20f);
        w.Env.Step(2);
        Assert.Equal(UnitPose.Moving, UnitPose.Get(u));
        if (byBuff) u.DoBuff(1800050);   // a cannot-move buff
        else u.cantMove = true;
        w.Env.Step(1);
        // Both ways of holding drop the move target; they differ in the pose alone.
        Assert.Null(u.moveTarget);
        Assert.Equal(pose, UnitPose.Get(u));
        GC.KeepAlive(e);
    }

    // attack type of the walker, ground type of the focus: which enemy it walks to
    [Theory]
    [InlineData(GroundType.AIR, GroundType.AIR, "focus")]
    [InlineData(GroundType.AIR, GroundType.GROUND, "air")]
    [InlineData(GroundType.GROUND, GroundType.GROUND, "focus")]
    [InlineData(GroundType.GROUND, GroundType.AIR, "ground")]
    [InlineData(GroundType.ALL, GroundType.AIR, "focus")]
    public void A_friendly_walker_follows_a_focus_target_only_of_a_kind_it_can_attack(GroundType atkType, GroundType focusKind, string expected)
    {
        using var w = new ArmsWorld();
        var ground = w.Enemy(12f, 0f, 100f, GroundType.GROUND);
        var air = w.Enemy(14f, 3f, 100f, GroundType.AIR);
        // The focus is the farthest of the three, so it cannot be picked for being near. When its
        // kind cannot be attacked, the walker falls back on the enemy of its own attack type.
        var focus = w.Enemy(30f, 0f, 100f, focusKind);
        w.Attack.focusTar = focus.Transform;
        var (u, _) = Walker(w, "Friend", 0f, ActionMode.TRAIL);
        u.atkType = atkType;
        w.Env.Step(1);
        var want = expected switch { "focus" => focus, "air" => air, _ => ground };
        Assert.Same(want.Transform, u.moveTarget);
    }
}
