/*
 * Checks the thrown shell BLThrow in flight and at each way it can end: on the ground, on an enemy
 * or when its time runs out. Shell() loads the template and calls InitBLThrow with the tank as
 * owner and a damage of 50; tests then adjust gravity g, life or buff before stepping. Whether an
 * AOEDamage appears and what the enemies have left tell the endings apart.
 */
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class BallisticShellTests
{
    private static BLThrow Shell(CannonWorld w, Vector3 at, Vector2 aoe, Vector2 v, bool hitUnitDestroy, string effect = "ExpCircle1", float effectScale = 0.3f)
    {
        var go = Templates.Instantiate("Bullet/BLThrow1", at, 0f)!;
        var bl = go.GetComponent<BLThrow>()!;
        bl.InitBLThrow(w.Tank, 50f, aoe, v, effectScale, 1f, hitUnitDestroy, effect);
        return bl;
    }

    /// <summary>
    /// For ExpCircle1 and FREXP1 the scale is a fifth of the radius: 4 gives 0.8 and 2 gives 0.4.
    /// ENEXP1 turns 3 into 2. GunSplash1 is outside these families and keeps the scale passed in,
    /// as does a shell with no radius from either source.
    /// </summary>
    [Theory]
    // area x given, owner's area x, effect, effect scale passed, scale expected
    [InlineData(4f, 0f, "ExpCircle1", 0.3f, 0.8f)]
    [InlineData(3f, 0f, "ENEXP1", 0.3f, 2f)]
    [InlineData(4f, 0f, "GunSplash1", 0.3f, 0.3f)]
    [InlineData(0f, 2f, "FREXP1", 0.7f, 0.4f)]
    [InlineData(0f, 0f, "ExpCircle1", 0.7f, 0.7f)]
    public void The_effect_scale_follows_the_area_radius_for_the_explosion_families(float aoe, float ownerAoe, string effect, float passed, float expected)
    {
        using var w = new CannonWorld();
        w.Tank.aoeRange = new Vector2(ownerAoe, ownerAoe);
        var bl = Shell(w, new Vector3(0f, 3f, 0f), new Vector2(aoe, aoe), new Vector2(1f, 1f), false, effect, passed);
        Assert.Equal(expected, bl.effectScale, 4);
        // An area of 0 falls back to the owner's, which is how the fourth row gets its radius of
        // 2.
        Assert.Equal(aoe > 0f ? aoe : ownerAoe, bl.aoeRange.X);
    }

    [Fact]
    public void A_shell_passes_through_enemies_and_bursts_on_the_ground()
    {
        using var w = new CannonWorld();
        var e = w.Enemy(3f, 0.5f, 100f);
        var far = w.Enemy(10f, 0.5f, 100f);
        // Flies nearly level through the enemy and comes down at about x 9.
        var bl = Shell(w, new Vector3(0f, 0.8f, 0f), new Vector2(4f, 4f), new Vector2(6f, 0f), hitUnitDestroy: false);
        bl.g = 0.55f;
        // At speed 6 the shell is near x 3.6 by now, past the enemy at 3, which must be unhurt.
        w.Env.StepSeconds(0.6);
        Assert.Equal(100f, e.hp);
        w.Env.StepSeconds(1.6);
        Assert.True(bl == null);
        Assert.Equal(100f, e.hp);
        // The enemy at 10 takes the full 50 from the blast on the ground, while the one at 3 lies
        // outside it.
        Assert.Equal(50f, far.hp, 2);
    }

    [Fact]
    public void A_shell_that_times_out_in_the_air_shows_its_blast_and_hurts_nobody()
    {
        using var w = new CannonWorld();
        var e = w.Enemy(0f, 3f, 100f);
        // With no velocity and no gravity the shell hangs on the enemy's own position, so a
        // damaging blast could not miss it.
        var bl = Shell(w, new Vector3(0f, 3f, 0f), new Vector2(4f, 4f), Vector2.Zero, false);
        bl.g = 0f;
        bl.lifeTimer = 0.2f;
        w.Env.StepSeconds(0.5);
        Assert.True(bl == null);
        Assert.Equal(0, CannonWorld.Count<AOEDamage>());
        Assert.Equal(100f, e.hp);
    }

    [Fact]
    public void Without_gravity_the_shell_flies_straight_and_turns_its_nose_to_its_flight()
    {
        using var w = new CannonWorld();
        var bl = Shell(w, new Vector3(0f, 3f, 0f), new Vector2(4f, 4f), new Vector2(-2f, 0f), false);
        bl.g = 0f;
        w.Env.StepSeconds(0.5);
        Assert.Equal(3f, bl.Transform.Position.Y, 4);
        Assert.Equal(-1f, bl.Transform.Position.X, 1);
        // Flight to the left gives 90 degrees, so an angle of 0 means the nose points up.
        Assert.Equal(90f, bl.Transform.Angle, 2);
    }

    [Fact]
    public void A_shell_without_any_area_bursts_on_the_ground_without_damage()
    {
        using var w = new CannonWorld();
        var e = w.Enemy(0.5f, 0.5f, 100f);
        // A zero area would take over the owner's, so this case depends on the tank having none.
        var bl = Shell(w, new Vector3(0f, 2f, 0f), Vector2.Zero, new Vector2(0f, -1f), false);
        w.Env.StepSeconds(1.5);
        Assert.True(bl == null);
        Assert.Equal(0, CannonWorld.Count<AOEDamage>());
        Assert.Equal(100f, e.hp);
    }

    /// <summary>
    /// With the flag set, the hit costs 50 whether the shell has an area or not. Without it the
    /// shell flies on and does no harm.
    /// </summary>
    [Theory]
    [InlineData(true, 4f, true)]
    [InlineData(true, 0f, true)]
    [InlineData(false, 4f, false)]
    public void With_hit_unit_destroy_an_enemy_ends_the_flight(bool hitUnitDestroy, float aoe, bool stopped)
    {
        using var w = new CannonWorld();
        var e = w.Enemy(2f, 0.5f, 100f);
        var bl = Shell(w, new Vector3(0f, 0.6f, 0f), new Vector2(aoe, aoe), new Vector2(8f, 0f), hitUnitDestroy);
        bl.g = 0f;
        // At speed 8 the shell would cover 3.2 in this time, well past the enemy at 2.
        w.Env.StepSeconds(0.4);
        Assert.Equal(stopped, bl == null);
        Assert.Equal(stopped ? 50f : 100f, e.hp, 2);
    }

    [Fact]
    public void The_kill_skill_shell_carries_its_burning_buff_into_the_blast()
    {
        using var w = new CannonWorld();
        var bl = Shell(w, new Vector3(3f, 0.3f, 0f), new Vector2(4f, 4f), new Vector2(0f, -2f), false);
        bl.buffID = 1800250;
        bl.buffRate = 100;
        // Has far more hit points than the shell's 50 damage, so it survives to be asked for the
        // buff.
        var e = w.Enemy(3f, 0.5f, 1000f);
        w.Env.StepSeconds(0.5);
        Assert.NotNull(e.GetBuffByBuffID(1800250));
    }
}
