/*
 * Checks two charging bosses, HumanBoss1 and TitanRobBoss1: where they run, how fast, which attack
 * they pick and whom their blows reach. Boss creates one from its template with fixed stats, and
 * most tests then set its mode, timer or target directly and call FixedUpdate or a damage method,
 * so one decision is seen at a time. One world step usually comes first, so that the boss has
 * started before its state is overwritten. The last test instead lets a friendly titan walk and
 * strike on its own.
 */
using System.Numerics;
using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using Xunit;

namespace IronColumn.Game.Tests.Units;

public class ChargingBossTests
{
    private static T Boss<T>(ArmsWorld w, string path, float x) where T : Component
    {
        var go = Templates.Instantiate(path, new Vector3(x, 0f, 0f), 0f)!;
        // Without gravity the boss keeps its height in worlds that give it no floor.
        go.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var u = go.GetComponent<Unit>()!;
        u.hp = u.maxHp = 1000f;
        u.atk = 40f;
        u.armor = u.shield = 1f;
        u.atkRange = 50f;
        u.atkSpd = 3f;
        u.moveSpd = 2f;
        u.bulletNum = 1;
        u.aoeRange = new Vector2(3.5f, 3.5f);
        u.atkType = GroundType.GROUND;
        u.atkSizeType = SizeType.ALL;
        u.activeUnit = true;
        return go.GetComponent<T>()!;
    }

    private static HumanBoss1 Trooper(ArmsWorld w, float x) => Boss<HumanBoss1>(w, "EnemyUnit/EN222009", x);
    private static TitanRobBoss1 TitanBoss(ArmsWorld w, float x) => Boss<TitanRobBoss1>(w, "EnemyUnit/EN221007", x);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_run_target_lies_at_least_four_from_the_tank_on_alternating_sides_and_inside_the_view(bool startLeft)
    {
        using var w = new ArmsWorld();
        var boss = Trooper(w, 6f);
        w.Env.Step(1);
        boss.runLeft = startLeft;
        for (int i = 0; i < 200; i++)
        {
            // CalMovePos flips runLeft as it picks, so the side has to be read beforehand: a boss
            // that was left gets a target on the right.
            bool wasLeft = boss.runLeft;
            boss.CalMovePos();
            Assert.Equal(!wasLeft, boss.runLeft);
            // Tank at 0, camera at 0, half width 8: [4, 7] to the right, [-7, -4] to the left.
            if (wasLeft) Assert.InRange(boss.movePosX, 4f, 7f);
            else Assert.InRange(boss.movePosX, -7f, -4f);
        }
    }

    [Fact]
    public void Near_the_view_edge_the_run_target_can_lie_beyond_it()
    {
        using var w = new ArmsWorld();
        // With the tank at 5 the minimum gap of 4 puts the near bound at 9, past the usual far
        // bound of 7. The pick then falls between 7 and 9, and the gap to the tank wins over
        // staying in view.
        w.Tank.Transform.Position = new Vector3(5f, 0f, 0f);
        var boss = Trooper(w, 0f);
        w.Env.Step(1);
        float far = float.MinValue;
        for (int i = 0; i < 100; i++)
        {
            // Set again for each pick, because the call flips it and the next target would
            // otherwise lie on the left.
            boss.runLeft = true;
            boss.CalMovePos();
            Assert.InRange(boss.movePosX, 7f, 9f);
            far = MathF.Max(far, boss.movePosX);
        }
        Assert.True(far > 7f, "the pick never left the view");
    }

    [Theory]
    [InlineData(true, 15f)]
    [InlineData(false, 2f)]
    public void A_rush_covers_fifteen_units_a_second_and_a_run_the_units_own_speed(bool rush, float speed)
    {
        using var w = new ArmsWorld();
        var boss = Trooper(w, 0f);
        w.Env.Step(1);
        boss.runLeft = false;
        // Too far to reach in the half second measured, so arrival cannot cut the movement short.
        // A rush covers 7.5 units and a run 1.
        boss.movePosX = 100f;
        boss.atkMode = rush ? HumanBoss1.AttackMode.RUSH : HumanBoss1.AttackMode.RUN;
        float x0 = boss.Transform.Position.X;
        // 25 physics steps of 0.02 s.
        for (int i = 0; i < 25; i++) boss.FixedUpdate();
        Assert.Equal(speed * 0.5f, boss.Transform.Position.X - x0, 3);
        Assert.Equal(rush ? 3 : 1, boss.GetComponent<Animator>()!.GetInteger("UnitState"));
        // Placing the goal at the boss's own position counts as arrival. The next physics steps
        // must end the charge and begin a pause.
        boss.movePosX = boss.Transform.Position.X;
        w.Env.StepSeconds(0.04);
        Assert.Equal(HumanBoss1.AttackMode.IDLE, boss.atkMode);
        Assert.InRange(boss.holdTimer, 0.9f, 2f);
    }

    /// <summary>
    /// The reach equals aoeRange.X and includes its end: 3.5 is hit on both sides and 3.51 is not.
    /// </summary>
    [Theory]
    [InlineData(3.5f, true)]
    [InlineData(3.51f, false)]
    [InlineData(-3.5f, true)]
    public void The_landing_blast_reaches_ground_troops_within_its_range_and_deals_a_fifth_of_five_seconds(float dx, bool hit)
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var boss = Trooper(w, 0f);
        var troop = w.MakeUnit("Troop", "Friend", new Vector3(dx, 0f, 0f), hp: 500f, register: true);
        troop.armor = 2f;
        w.Env.Step(1);
        boss.DoJumpDamage();
        // atk 40 x 5 s / armour 2 / 5 hits.
        Assert.Equal(hit ? 480f : 500f, troop.hp, 2);
        Assert.Equal(1000f, w.Tank.hp);
    }

    [Fact]
    public void Three_jumps_set_the_trigger_in_three_steps_draw_a_new_pause_at_each_and_return_to_idle_at_the_fourth()
    {
        using var w = new ArmsWorld();
        var boss = Trooper(w, 6f);
        w.Env.Step(1);
        var anim = boss.GetComponent<Animator>()!;
        // Keeps the animator from acting on the trigger, so what the test reads is what
        // FixedUpdate set.
        anim.Enabled = false;
        boss.atkMode = HumanBoss1.AttackMode.JUMP;
        boss.jumpCount = 3f;
        for (int step = 0; step < 3; step++)
        {
            anim.ResetTrigger("Jump");
            // A jump starts only when the pause has run out, so the test ends the pause by hand
            // before each one.
            boss.holdTimer = 0f;
            boss.FixedUpdate();
            Assert.True(anim.IsTriggerSet("Jump"));
            Assert.Equal(HumanBoss1.AttackMode.JUMP, boss.atkMode);
            Assert.InRange(boss.holdTimer, 1f, 2f);
        }
        anim.ResetTrigger("Jump");
        // The timer is not cleared this time and still holds the pause drawn at the third jump.
        // With no jumps left, the boss goes idle without waiting for it.
        boss.FixedUpdate();
        Assert.False(anim.IsTriggerSet("Jump"));
        Assert.Equal(HumanBoss1.AttackMode.IDLE, boss.atkMode);
    }

    [Fact]
    public void A_titan_boss_five_or_more_from_its_target_only_rushes_or_chops_two_to_one()
    {
        using var w = new ArmsWorld();
        var boss = TitanBoss(w, 5f);
        w.Env.Step(1);
        var counts = new Dictionary<TitanRobBoss1.AttackMode, int>();
        for (int i = 0; i < 600; i++)
        {
            // One decision can change the mode, timer, target and position, so all four are
            // restored to make the 600 draws independent and keep the distance at exactly 5.
            boss.atkMode = TitanRobBoss1.AttackMode.IDLE;
            boss.holdTimer = 0f;
            boss.unit!.atkTarget = w.Tank.Transform;
            boss.Transform.Position = new Vector3(5f, 0f, 0f);
            boss.FixedUpdate();
            counts[boss.atkMode] = counts.GetValueOrDefault(boss.atkMode) + 1;
        }
        Assert.Equal(new[] { TitanRobBoss1.AttackMode.RUSH, TitanRobBoss1.AttackMode.CHOP }.OrderBy(m => m), counts.Keys.OrderBy(m => m));
        // Two to one predicts 400 rushes in 600 draws with a standard deviation of about 11.5, so
        // a margin of 60 on either side makes a chance failure very unlikely.
        Assert.InRange(counts[TitanRobBoss1.AttackMode.RUSH], 340, 460);
    }

    /// <summary>
    /// The blade's reach of 3.2 includes its end and is shorter than the aoeRange of 3.5. A troop
    /// at the boss's own position is hit only when the boss faces right, and one behind it is
    /// missed.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, true)]
    [InlineData(-1f, 0f, false)]
    [InlineData(1f, 3.2f, true)]
    [InlineData(1f, 3.21f, false)]
    [InlineData(-1f, -3.2f, true)]
    [InlineData(1f, -0.5f, false)]
    public void The_blade_reaches_forward_from_the_boss_itself_when_facing_right_but_stops_short_of_it_facing_left(float face, float dx, bool hit)
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        var boss = TitanBoss(w, 0f);
        var troop = w.MakeUnit("Troop", "Friend", new Vector3(dx, 0f, 0f), hp: 500f, register: true);
        w.Env.Step(1);
        // Set after the world step, since the boss could turn during that frame, and the sign of
        // this scale decides which side the blade covers.
        boss.Transform.LocalScale = new Vector3(face, 1f, 1f);
        boss.atkMode = TitanRobBoss1.AttackMode.CHOP;
        boss.DoChopDamage();
        Assert.Equal(hit, troop.hp < 500f);
        // Holds in the missing cases too: the chop ends whether or not it hit anyone.
        Assert.Equal(TitanRobBoss1.AttackMode.IDLE, boss.atkMode);
    }

    [Fact]
    public void A_friendly_titan_walks_up_to_an_enemy_and_its_clip_pounds_it()
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-60f, 0f, 0f);
        // Enough hp to outlast the pounding, so the target cannot die and end the fight early.
        var enemy = w.Enemy(8f, hp: 1e5f);
        var go = Templates.Instantiate("EnemyUnit/EN221015", new Vector3(0f, 0f, 0f), 0f)!;
        go.Tag = "Friend";
        go.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var u = go.GetComponent<Unit>()!;
        u.hp = u.maxHp = 1000f;
        u.atk = 40f;
        u.armor = u.shield = 1f;
        u.atkRange = 4f;
        u.moveRange = 3.5f;
        u.atkSpd = 2f;
        u.moveSpd = 3f;
        u.aoeRange = new Vector2(3.5f, 3.5f);
        u.atkType = GroundType.ALL;
        u.actionMode = ActionMode.TRAIL;
        u.activeUnit = true;
        u.moveTarget = enemy.Transform;
        // Closing from 8 to the move range of 3.5 takes 4.5 units, or 1.5 s at speed 3. That
        // leaves about 2.5 s for the clip to land a blow, and the test calls no damage method
        // itself.
        w.Env.StepSeconds(4);
        Assert.True(enemy.hp < 1e5f, "the pound never landed");
        Assert.True(go.Transform.Position.X > 3f);
    }
}
