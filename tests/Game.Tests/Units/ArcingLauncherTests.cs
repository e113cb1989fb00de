/*
 * Checks lobbed grenades from the aiming arithmetic to the units that throw them.
 * GrenadeArc.Compute yields a launch velocity, Lob puts a grenade in flight with a given velocity
 * and life, and the later tests let real enemy templates find a target and fire by themselves.
 * Bursts are observed through the AOEDamage objects they leave or through the hp of the troop they
 * hit. The flight tests share a gravity of -9.8, on which their times and heights depend.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Tests.Content.Enemies;
using IronColumn.Game.Tests.Weapons;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Units;

public class ArcingLauncherTests
{
    /// <summary>
    /// Ten units at a level speed of 5 take 2 s. Under a gravity of 9.8 the grenade must rise for
    /// half of that, so it starts upwards at 9.8 x 1 s.
    /// </summary>
    [Fact]
    public void A_target_ten_units_away_at_launch_height_gives_a_rise_of_9_8_and_a_level_speed_of_5()
    {
        var arc = GrenadeArc.Compute(Vector3.Zero, Vector3.Zero, new Vector3(10f, 0f, 0f), 5f);
        Assert.Equal(10f, arc.distance, 0.001f);
        Assert.Equal(9.8f, arc.vy0, 0.001f);
        Assert.Equal(5f, arc.vx.Length(), 0.001f);
        Assert.Equal(new Vector2(5f, 9.8f), arc.vector);
    }

    [Theory]
    [InlineData(-35f, true, UnitPose.AimDown)]
    [InlineData(-20f, true, UnitPose.AimLevel)]
    [InlineData(-20f, false, UnitPose.AimDown)]
    [InlineData(41f, true, UnitPose.AimUp)]
    public void A_grenade_thrower_shows_the_down_pose_from_30_degrees_below_on_the_right_and_any_below_on_the_left(float degrees, bool right, int pose)
    {
        using var w = new ArmsWorld();
        float rad = degrees * MathF.PI / 180f;
        // Mirroring only x keeps the elevation: -20 degrees gives about (0.94, -0.34) on the right
        // and (-0.94, -0.34) on the left. CheckAngle folds the resulting angle into the form that
        // PoseFor expects, and that form still tells the two sides apart.
        var dir = new Vector3(MathF.Cos(rad) * (right ? 1f : -1f), MathF.Sin(rad), 0f);
        float folded = w.Attack.CheckAngle(UnitPose.AngleDegrees(Vector3.Zero, dir));
        Assert.Equal(pose, UnitGrenadeMan.PoseFor(folded));
    }

    /// <summary>A grenade on its way: gravity only, life long enough to land.</summary>
    private static UnitBLGrenade Lob(ArmsWorld w, Unit? thrower, Vector3 from, Vector2 velocity, float life = 3f)
    {
        var go = Templates.Instantiate("Bullet/ENGrenade1", from, 0f)!;
        var bl = go.GetComponent<UnitBLGrenade>()!;
        // May be null: the landing test flies a grenade without a thrower.
        bl.unit = thrower;
        bl.g = -9.8f;
        bl.vector = velocity;
        bl.lifeTime = life;
        return bl;
    }

    [Fact]
    public void A_grenade_lands_where_the_arc_was_aimed()
    {
        using var w = new ArmsWorld();
        var arc = GrenadeArc.Compute(Vector3.Zero, Vector3.Zero, new Vector3(10f, 0f, 0f), 5f);
        var bl = Lob(w, null, Vector3.Zero, arc.vector);
        w.Env.StepSeconds(1.0);
        // The top of the arc comes after 1 s, at 9.8 - 4.9 = 4.9 high and 5 along.
        Assert.True(bl.Transform.Position.Y > 4f);
        Assert.Equal(5f, bl.Transform.Position.X, 0.1f);
        // Stops just short of the full 2 s, while the grenade is still in flight: at 1.98 s it is
        // 9.9 along and about 0.2 high.
        w.Env.StepSeconds(0.98);
        Assert.Equal(10f, bl.Transform.Position.X, 0.15f);
        Assert.InRange(bl.Transform.Position.Y, -0.3f, 0.3f);
    }

    [Fact]
    public void A_grenade_whose_life_runs_out_in_the_air_bursts_without_damage()
    {
        using var w = new ArmsWorld();
        var thrower = w.MakeUnit("Thrower", "Enemy", new Vector3(-20f, 0f, 0f));
        // Attack and blast range are both above zero, so the missing AOEDamage comes from the
        // expired life and not from a thrower unable to do damage.
        thrower.atk = 50f;
        thrower.aoeRange = new Vector2(5f, 5f);
        var bl = Lob(w, thrower, new Vector3(0f, 5f, 0f), new Vector2(0f, 0f), life: 0.1f);
        w.Env.StepSeconds(0.2);
        // The local still holds its reference, so this comparison asks whether the engine has
        // destroyed the grenade.
        Assert.True(bl == null);
        Assert.Empty(ArmsWorld.All<AOEDamage>());
    }

    [Theory]
    [InlineData("Ground", false, true)]
    [InlineData("Friend", false, true)]
    [InlineData("Friend", true, false)]
    [InlineData("Ground", true, true)]
    public void An_enemy_grenade_bursts_on_the_ground_and_on_a_friend_unless_it_only_bursts_on_the_ground(string label, bool onlyGround, bool bursts)
    {
        using var w = new ArmsWorld();
        var thrower = w.MakeUnit("Thrower", "Enemy", new Vector3(-20f, 0f, 0f));
        var bl = Lob(w, thrower, new Vector3(0f, 5f, 0f), Vector2.Zero);
        bl.onlyGroundExplode = onlyGround;
        var o = label == "Ground" ? new GameObject("Floor") { Tag = "Ground" } : w.MakeUnit("Troop", "Friend", new Vector3(0f, 5f, 0f)).GameObject;
        // Calls the contact handler directly, so the result depends on the tag and
        // onlyGroundExplode, not on physics bringing the two together.
        bl.OnTriggerEnter(o);
        Assert.Equal(bursts, bl == null);
        Assert.Equal(bursts ? 1 : 0, ArmsWorld.All<AOEDamage>().Count);
    }

    [Fact]
    public void A_grenade_thrower_lobs_at_a_target_in_range_on_its_interval()
    {
        using var w = new ArmsWorld();
        // Puts the tank far outside the attack range of 8, which leaves the troop at 6 as the
        // target.
        w.Tank.Transform.Position = new Vector3(-50f, 0f, 0f);
        var root = Templates.Instantiate(TemplatePath.OfEnemy(223024), Vector3.Zero, 0f)!;
        root.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var u = root.GetComponent<Unit>()!;
        u.hp = u.maxHp = 100f;
        u.atk = 10f;
        u.atkSpd = 1f;
        u.atkRange = 8f;
        u.aoeRange = new Vector2(1.5f, 1.5f);
        u.atkType = GroundType.ALL;
        u.atkSizeType = SizeType.ALL;
        u.actionMode = ActionMode.HOLD;
        u.activeUnit = true;
        var troop = w.MakeUnit("Troop", "Friend", new Vector3(6f, 0f, 0f), register: true);
        w.Env.Step(3);
        // Exactly one grenade after three frames: the first shot comes at once, and the interval
        // holds back a second.
        var bl = Assert.Single(ArmsWorld.All<UnitBLGrenade>());
        Assert.Same(u, bl.unit);
        Assert.True(bl.vector.X > 0f && bl.vector.Y > 0f);
        Assert.Equal(-9.8f, bl.g);
        // The grenade comes down on the troop and bursts over it.
        w.Env.StepSeconds(1.6);
        Assert.True(troop.hp < 100f);
    }

    [Fact]
    public void Each_shot_of_the_light_tank_stops_its_drive()
    {
        using var w = new ArmsWorld();
        w.Tank.Transform.Position = new Vector3(-50f, 0f, 0f);
        var root = Templates.Instantiate(TemplatePath.OfEnemy(223012), Vector3.Zero, 0f)!;
        root.GetComponent<Engine.Physics.Rigidbody2D>()!.GravityScale = 0f;
        var u = root.GetComponent<Unit>()!;
        u.hp = u.maxHp = 100f;
        u.atkSpd = 2f;
        u.atkRange = 8f;
        u.atkType = GroundType.ALL;
        u.actionMode = ActionMode.HOLD;
        u.activeUnit = true;
        // Set by hand so that the false read after the shot must come from firing; in HOLD mode
        // the flag might otherwise never have been true.
        u.unitAnim!.SetBool("Move", true);
        var troop = w.MakeUnit("Troop", "Friend", new Vector3(6f, 0f, 0f), register: true);
        w.Env.Step(3);
        Assert.Single(ArmsWorld.All<UnitBLGrenade>());
        Assert.False(VehiclePose.GetMove(u));
        // Forbidding attacks also drops the target already held, within one frame.
        u.cantAttack = true;
        w.Env.Step(1);
        Assert.Null(u.atkTarget);
        GC.KeepAlive(troop);
    }
}
