/*
 * Checks three robot behaviours that share one setup: a melee fighter, a razor robot and a gun
 * robot. Robot adds the behaviour under test to a plain enemy unit and gives it fixed combat
 * numbers. The tests mostly hand it a target directly, step a frame or two, and look at damage,
 * target, facing and the animator state.
 */
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class RobotFighterTests
{
    private static Unit Robot<T>(ArmsWorld w, float x, float range = 2f) where T : Component, new()
    {
        var u = w.MakeUnit("Robot", "Enemy", new Vector3(x, 0f, 0f));
        Runtime.BeginConstruction();
        u.GameObject.AddComponent<Animator>().Controller = ArmsAnimations.Soldier;
        u.GameObject.AddComponent<T>();
        Runtime.EndConstruction();
        u.atk = 30f;
        u.atkRange = range;
        u.atkSpd = 1f;
        u.bulletNum = 1;
        return u;
    }

    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(0f, true)]
    public void A_fighter_with_an_area_leaves_the_blow_to_its_limb(float aoe, bool direct)
    {
        using var w = new ArmsWorld();
        var robot = Robot<ETFighter>(w, 0f);
        robot.aoeRange = new Vector2(aoe, aoe);
        var target = w.MakeUnit("Target", "Friend", new Vector3(1f, 0f, 0f));
        robot.atkTarget = target.Transform;
        w.Env.Step(2);
        // With no area the fighter takes health from its target itself. With an area of 1.5 the
        // target must stay at 100, because the blow is left to the limb.
        Assert.Equal(direct, target.hp < 100f);
        // The attack counts as made in both cases, so the timer has restarted from atkSpd, 1. One
        // decimal of precision absorbs the time already run off.
        Assert.Equal(1f, robot.GetComponent<ETFighter>()!.atkTimer, 1);
    }

    [Fact]
    public void A_razor_robot_whose_target_dies_takes_a_new_one_in_the_same_frame()
    {
        using var w = new ArmsWorld();
        var robot = Robot<RazorRob>(w, 0f);
        // Both targets are registered and inside the range of 2, so the robot has another one to
        // find once A is gone.
        var a = w.MakeUnit("A", "Friend", new Vector3(1f, 0f, 0f), register: true);
        var b = w.MakeUnit("B", "Friend", new Vector3(1.5f, 0f, 0f), register: true);
        robot.atkTarget = a.Transform;
        w.Env.Step(1);
        Assert.True(a.hp < 100f);
        EngineObject.Destroy(a.GameObject);
        w.Env.Step(1);
        Assert.NotNull(robot.atkTarget);
        // NotNull alone could be satisfied by a leftover reference to A's transform, so this rules
        // it out.
        Assert.NotSame(a.Transform, robot.atkTarget);
    }

    [Theory]
    [InlineData(-3f, 4f, true, -1f)]
    [InlineData(3f, 4f, true, 1f)]
    [InlineData(-6f, 4f, false, -1f)]
    public void A_gun_robot_faces_its_target_and_holds_the_firing_pose_only_in_range(float dx, float range, bool pose, float facing)
    {
        using var w = new ArmsWorld();
        // The robot stands at 10 and the target at 10 + dx: an offset of -3 is within the range of
        // 4, while -6 is beyond it.
        var robot = Robot<GunRob>(w, 10f, range);
        var target = w.MakeUnit("Target", "Friend", new Vector3(10f + dx, 0f, 0f));
        robot.atkTarget = target.Transform;
        w.Env.Step(2);
        Assert.Equal(facing, MathF.Sign(robot.Transform.LocalScale.X));
        // UnitState 2 is the firing pose. Out of range it stays 0, yet the robot still turns to
        // the target and keeps it.
        Assert.Equal(pose ? 2 : 0, robot.GetComponent<Animator>()!.GetInteger("UnitState"));
        Assert.Same(target.Transform, robot.atkTarget);
    }
}
