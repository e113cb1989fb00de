/*
 * Follows the attack drone from launch to death, the bullet it fires, and the damage box of a
 * sprint. AttackDrone sets up a drone that the tests then drive by stepping the world, reading its
 * state and target between steps. The attack focus is shared state: once focusTar is set, drones
 * turn to it and their bullets ignore other enemies.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class SkillDroneTests
{
    private static SkillUAV AttackDrone(ArmsWorld w)
    {
        var go = Templates.Instantiate("PlayerUnit/SkillUAV", w.Tank.Transform.Position, 0f)!;
        var uav = go.GetComponent<SkillUAV>()!;
        uav.InitUAV(30f, 3, UAVMode.ATTACK, 5f);
        return uav;
    }

    [Fact]
    public void With_no_enemy_an_attack_drone_holds_moves_on_holds_again_and_dies_five_seconds_after_arriving_without_firing()
    {
        using var w = new ArmsWorld();
        var uav = AttackDrone(w);
        double t = 0, arrived = -1, died = -1;
        var states = new List<UAVState>();
        // Time advances in steps of 1/60 s, and the limit of 12 s ends the loop even if the drone
        // never dies.
        while (t < 12 && died < 0)
        {
            w.Env.Step(1);
            t += 1.0 / 60;
            // A destroyed drone compares equal to null, so this check has to come before its
            // fields are read.
            if (uav == null) { died = t; break; }
            if (arrived < 0 && uav.startLifeTimer) arrived = t;
            // A state is added only when it differs from the last one, so the list holds the order
            // of changes and not their length.
            if (states.Count == 0 || states[^1] != uav.state) states.Add(uav.state);
        }
        Assert.True(arrived > 1.0);   // 1 s of holding at the first station
        Assert.InRange(died - arrived, 4.9, 5.1);
        Assert.Equal(new[] { UAVState.UAVOUT, UAVState.UAVHOLD, UAVState.UAVFLY, UAVState.UAVHOLD }, states.Take(4));
        Assert.Empty(ArmsWorld.All<BLUAV>());
        // A shot would show as a bullet or as a sound line in the log; neither may appear.
        Assert.Equal(0, w.Env.Log.Count("SoundMgr:"));
    }

    [Fact]
    public void A_tapped_enemy_becomes_every_attack_drones_target_at_its_next_step()
    {
        using var w = new ArmsWorld();
        var first = w.Enemy(4f, 1f, 1e6f);
        var tapped = w.Enemy(7f, 1f, 1e6f);
        var drones = new[] { AttackDrone(w), AttackDrone(w) };
        w.Env.StepSeconds(2.0);
        Assert.All(drones, d => Assert.Same(first.Transform, d.target));
        // Both drones have settled on the enemy at 4 by now, so a change of target can only come
        // from the focus.
        w.Attack.focusTar = tapped.Transform;
        w.Env.StepSeconds(0.5);
        Assert.All(drones, d => Assert.Same(tapped.Transform, d.target));
    }

    [Theory]
    [InlineData(true, 100f, 100f, 25f)]
    [InlineData(false, 25f, 100f, 100f)]
    public void A_drone_bullet_with_a_focus_target_set_hits_only_the_focus_target(bool focusSet, float firstHp, float secondHp, float focusHp)
    {
        using var w = new ArmsWorld();
        var a = w.Enemy(2f, 1f, 100f);
        var b = w.Enemy(3f, 1f, 100f);
        var focus = w.Enemy(4f, 1f, 100f);
        // The three enemies stand in the bullet's path at 2, 3 and 4. One hit leaves 100 - 75 =
        // 25: on the first without a focus, on the third with it.
        if (focusSet) w.Attack.focusTar = focus.Transform;
        var go = Templates.Instantiate("Bullet/BLUAV1", new Vector3(0.5f, 1f, 0f), -90f)!;
        var bl = go.GetComponent<BLUAV>()!;
        bl.damage = 75f;
        bl.dir = Vector2.UnitX;
        bl.speed = 8f;
        bl.effectName = "GunSplash1";
        w.Env.StepSeconds(1.0);
        Assert.Equal(firstHp, a.hp);
        Assert.Equal(secondHp, b.hp);
        Assert.Equal(focusHp, focus.hp);
    }

    [Fact]
    public void Two_enemies_touching_the_sprint_box_each_take_its_damage_and_each_shows_an_explosion()
    {
        using var w = new ArmsWorld();
        var box = Templates.Instantiate("Buff/SprintBox", w.Tank.Transform)!.GetComponent<SprintBox>()!;
        box.unit = w.Tank;
        box.damage = 40f;
        var a = w.Enemy(0.3f, 0f, 100f);
        var b = w.Enemy(-0.3f, 0f, 100f);
        // The box touches both enemies over several steps but may hurt each once: 100 - 40 = 60,
        // where a second hit would leave 20.
        w.Env.Step(3);
        Assert.Equal(60f, a.hp);
        Assert.Equal(60f, b.hp);
        Assert.Equal(2, ArmsWorld.All<Engine.Rendering.SpriteRenderer>().Count(s => s.GameObject.Name.StartsWith("ExpCircle1") && !s.GameObject.IsDestroyed));
    }

    [Fact]
    public void A_drone_without_the_tank_dies_at_once()
    {
        using var w = new ArmsWorld();
        w.Battle.towerTank = null;
        var go = Templates.Instantiate("PlayerUnit/SkillUAV", Vector3.Zero, 0f)!;
        go.GetComponent<SkillUAV>()!.InitUAV(2.7f);
        // No step has run since InitUAV, so the drone must be gone by the time that call returns.
        Assert.True(go == null);
    }
}
