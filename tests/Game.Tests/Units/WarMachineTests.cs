/*
 * Drives the boss component HumanBoss2 through its cycle of attacks. The boss works through
 * actList, with actCount as its position; idleTime is the pause before an action starts, doingAct
 * marks one in progress, and FinishAction moves on to the next. Tests overwrite actList and set
 * idleTime to 0 to get a chosen action on the next step. Boss() loads the full template with its
 * animator, while BareBoss() leaves the clips out so that a test can call the steps itself. The
 * last test lets the clips run the whole sequence.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using System.Numerics;
using Xunit;

namespace IronColumn.Game.Tests.Units;

public class WarMachineTests
{
    private static HumanBoss2 Boss(ArmsWorld w, float x)
    {
        var go = Templates.Instantiate("EnemyUnit/EN200006", new Vector3(x, 0f, 0f), 0f)!;
        Assert.NotNull(go);
        return go.GetComponent<HumanBoss2>()!;
    }

    // A boss without clips: only the component's own step runs.
    private static HumanBoss2 BareBoss(ArmsWorld w, float x)
    {
        Runtime.BeginConstruction();
        var go = new GameObject("Boss") { Tag = "Enemy" };
        go.Transform.Position = new Vector3(x, 0f, 0f);
        var u = go.AddComponent<Unit>();
        var boss = go.AddComponent<HumanBoss2>();
        // The unit is wired by hand before construction ends, so the component has it from its
        // first step.
        boss.unit = u;
        Runtime.EndConstruction();
        return boss;
    }

    [Fact]
    public void First_pass_runs_the_stored_order_then_every_pass_is_a_fresh_permutation_with_two_walks()
    {
        using var w = new ArmsWorld();
        var boss = BareBoss(w, 6f);
        w.Env.Step(1);
        var seen = new List<int>();
        for (int i = 0; i < 8; i++)
        {
            // Read before FinishAction, which moves CurrentAction on to the next entry.
            seen.Add(boss.CurrentAction);
            boss.FinishAction();
        }
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, seen);
        // Eight finished actions use up the eight entries, so the position wraps to 0 and a new
        // order is drawn.
        Assert.Equal(0, boss.actCount);
        // The order is random, so twenty passes are checked. Sorting a pass shows that each code
        // from 0 to 7 occurs exactly once.
        for (int pass = 0; pass < 20; pass++)
        {
            Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7 }, boss.actList.OrderBy(c => c));
            Assert.Equal(2, boss.actList.Count(c => c is 0 or 7));
            for (int i = 0; i < 8; i++) boss.FinishAction();
        }
        Assert.InRange(boss.idleTime, 0.5f, 3f);
    }

    /// <summary>
    /// The boss stands at x = distance from the tank at the origin. Code 4 needs at least 3, code 5
    /// at most 3 and code 6 at most 5, with the limits themselves included. The last column is the
    /// animator's UnitState, which differs from the code (4 gives 5, 5 gives 7) and stays 0 on a
    /// skip.
    /// </summary>
    [Theory]
    [InlineData(4, 2.9f, false, 0)]
    [InlineData(4, 3f, true, 5)]
    [InlineData(5, 3f, true, 7)]
    [InlineData(5, 3.01f, false, 0)]
    [InlineData(6, 5f, true, 6)]
    [InlineData(6, 5.01f, false, 0)]
    public void Distance_gated_actions_start_or_are_skipped_for_one_idle_pause(int code, float distance, bool performed, int state)
    {
        using var w = new ArmsWorld();
        var boss = Boss(w, distance);
        // The two extra entries let a skip show as actCount 1; with a single entry the position
        // would wrap back to 0.
        boss.actList = new List<int> { code, 1, 2 };
        boss.idleTime = 0f;
        w.Env.Step(1);
        Assert.Equal(performed, boss.doingAct);
        Assert.Equal(performed ? 0 : 1, boss.actCount);
        Assert.Equal(state, boss.GetComponent<IronColumn.Engine.Animation.Animator>()!.GetInteger("UnitState"));
        // A skipped action costs a fresh pause. The lower bound leaves room for time already
        // counted off within the step.
        if (!performed) Assert.InRange(boss.idleTime, 0.4f, 3f);
    }

    [Fact]
    public void A_mortar_volley_throws_each_bomb_faster_and_the_next_action_starts_from_zero()
    {
        using var w = new ArmsWorld();
        var boss = Boss(w, 8f);
        w.Env.Step(1);
        for (int i = 0; i < 3; i++) boss.LaunchBomb();
        var bombs = ArmsWorld.All<DropBullet>();
        // Each throw is one unit faster than the one before, starting at 3. missileCount goes back
        // to 0 when the action finishes, so a later volley does not carry on from this one.
        Assert.Equal(new[] { 3f, 4f, 5f }, bombs.Select(b => b.spd));
        Assert.All(bombs, b => Assert.Equal(-9.8f, b.g));
        Assert.All(bombs, b => Assert.Same(boss.unit, b.unit));
        boss.FinishAction();
        Assert.Equal(0, boss.missileCount);
    }

    [Fact]
    public void A_salvo_leaves_from_successive_tubes_and_aims_near_the_tank_without_troops()
    {
        using var w = new ArmsWorld();
        var boss = Boss(w, 8f);
        w.Env.Step(1);
        boss.CalMissileDir();
        var launched = new List<(UnitBLMissile m, Vector3 at)>();
        for (int i = 0; i < 4; i++)
        {
            boss.AnimLaunchMissile();
            // All() lists components in creation order, so the last is the missile just launched.
            // Its position is stored at once, before a step can move it.
            var m = ArmsWorld.All<UnitBLMissile>().Last();
            launched.Add((m, m.Transform.Position));
        }
        Assert.Equal(4, boss.missileCount);
        for (int i = 0; i < 4; i++)
        {
            // The four missiles leave from fire points 8, 9, 10 and 11 in that order.
            Assert.Equal(boss.firePts[8 + i]!.Position, launched[i].at);
            // No friends are placed, so the aim falls around the tank at the origin, within 2
            // sideways and 1.5 up or down.
            var tar = launched[i].m.tarPos;
            Assert.InRange(tar.X, -2f, 2f);
            Assert.InRange(tar.Y, -1.5f, 1.5f);
            Assert.Equal(Vector3.UnitY, launched[i].m.Dir);
        }
    }

    /// <summary>
    /// Firing needs both conditions, and each row breaks one: action 1 with the window closed, then
    /// action 2 with the window open.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, true, 0)]
    public void Gatling_fires_pairs_only_while_its_window_is_open_and_it_is_the_action(int code, bool open, int expected)
    {
        using var w = new ArmsWorld();
        var boss = BareBoss(w, 8f);
        boss.actList = new List<int> { code };
        boss.idleTime = 0f;
        boss.openFire = open;
        w.Env.Step(20);
        Assert.Equal(expected, ArmsWorld.All<UnitBLShootGun>().Count);
    }

    [Fact]
    public void An_open_gatling_window_fires_in_pairs_until_it_closes()
    {
        using var w = new ArmsWorld();
        var boss = Boss(w, 8f);
        boss.actList = new List<int> { 1 };
        boss.idleTime = 0f;
        // With the animator off, no clip can open or close the window, so OpenFire and StopFire
        // below decide alone.
        boss.GetComponent<IronColumn.Engine.Animation.Animator>()!.Enabled = false;
        // Action 1 has to be running before the window opens.
        w.Env.Step(1);
        boss.OpenFire();
        w.Env.Step(30);
        int fired = ArmsWorld.All<UnitBLShootGun>().Count;
        Assert.InRange(fired, 10, 20);
        Assert.Equal(0, fired % 2);
        boss.StopFire();
        int before = CountCreated(w, () => w.Env.Step(20));
        Assert.Equal(0, before);
    }

    /// <summary>
    /// Counts the shots that are new after the step. Comparing with the set seen before, and not
    /// subtracting totals, keeps old bullets that vanish meanwhile from hiding new ones.
    /// </summary>
    private static int CountCreated(ArmsWorld w, Action step)
    {
        int shots = 0;
        var seen = new HashSet<UnitBLShootGun>(ArmsWorld.All<UnitBLShootGun>());
        step();
        foreach (var s in ArmsWorld.All<UnitBLShootGun>()) if (seen.Add(s)) shots++;
        return shots;
    }

    [Fact]
    public void A_stunned_woken_boss_counts_down_its_pause_but_starts_nothing_until_the_stun_ends()
    {
        using var w = new ArmsWorld();
        var boss = Boss(w, 8f);
        boss.actList = new List<int> { 2, 3 };
        boss.unit!.activeUnit = true;
        boss.unit.cantMove = true;
        // The pause must run out during the stun. What the stun holds back is the start of the
        // action, which then comes one step after it ends.
        w.Env.StepSeconds(1.5f);
        Assert.True(boss.idleTime <= 0f);
        Assert.False(boss.doingAct);
        boss.unit.cantMove = false;
        w.Env.Step(1);
        Assert.True(boss.doingAct);
    }

    [Fact]
    public void The_clips_carry_the_attacks_and_hand_the_boss_back_to_idle()
    {
        using var w = new ArmsWorld();
        var boss = Boss(w, 6f);
        // At distance 6 the boss meets the minimum of 3 for action 4, so that entry is performed
        // and not skipped.
        boss.actList = new List<int> { 2, 3, 4, 1 };
        var reached = new HashSet<int>();
        bool wrapped = false, missiles = false, bombs = false, shells = false;
        // At most 300 rounds of 0.1 s, or 30 s of play, so a stuck boss fails the test instead of
        // looping forever.
        for (int i = 0; i < 300 && !wrapped; i++)
        {
            int before = boss.actCount;
            w.Env.StepSeconds(0.1f);
            reached.Add(boss.CurrentAction);
            // A jump from position 3 to 0 means that all four entries have been worked through.
            wrapped |= before == 3 && boss.actCount == 0;
            // Projectiles can be gone again before the pass ends, so each kind is looked for every
            // round and remembered.
            missiles |= ArmsWorld.All<UnitBLMissile>().Count > 0;
            bombs |= ArmsWorld.All<DropBullet>().Count > 0;
            shells |= ArmsWorld.All<UnitBLShootGun>().Any(b => b.Name.StartsWith("BurnningBL1"));
        }
        Assert.True(wrapped, $"stuck at action {boss.CurrentAction}");
        Assert.True(missiles && bombs && shells);
    }
}
