/*
 * Tests three kinds of object that live on the battlefield: burning ground patches, gravity cores
 * that pull enemies in, and shells that fall and burst. Each class has a helper that instantiates
 * a template and sets its fields before the next frame, and a test then steps a CannonWorld of its
 * own. Results are read from unit positions and health, from the buffs held, or from the log of
 * buff calls. Many waits are sums of component timers, so changing a timer in the game code moves
 * the checks here.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

/// <summary>
/// Covers who a patch burns, how often, how long it lasts, and what owner, buff and life it gets
/// from the weapon that leaves it.
/// </summary>
public class GroundFireTests
{
    private static GroundFire Patch(CannonWorld w, Unit? owner, float life, int buff)
    {
        // Templates.Instantiate returns the patch with its template values; owner, life and buff
        // are replaced here before a frame runs. The patch lies at x 0.
        var fire = Templates.Instantiate("Buff/GroundFire", Vector3.Zero, 0f)!.GetComponent<GroundFire>()!;
        fire.unit = owner;
        fire.lifeTimer = life;
        fire.buffID = buff;
        return fire;
    }

    // x positions the enemy walks through, one a frame group; burns expected
    [Theory]
    [InlineData(new[] { -4f, 0f, 0f, 0f, 0f }, 1)]            // walks in and stands
    [InlineData(new[] { -4f, 0f, 4f }, 1)]                    // walks through
    [InlineData(new[] { -4f, 0f, 4f, 0f }, 2)]                // through and back
    [InlineData(new[] { -4f, 0f, 4f, 0f, -4f, 0f }, 3)]
    public void An_enemy_is_burned_once_each_time_it_steps_into_the_patch(float[] path, int burns)
    {
        using var w = new CannonWorld();
        var e = w.Enemy(-4f);
        Patch(w, w.Tank, 10f, 1800160);
        // A burn counts on entry. On the path -4, 0, 4, 0 the enemy enters at the second and
        // fourth position, which makes 2, while standing at 0 for several groups adds nothing. The
        // three frames per position give the patch time to notice both entering and leaving.
        foreach (float x in path)
        {
            e.Transform.Position = new Vector3(x, 0.5f, 0f);
            w.Env.Step(3);
        }
        Assert.Equal(burns, w.Env.Log.Count("DoBuff:1800160"));
    }

    [Fact]
    public void Only_a_patch_of_the_player_burns_and_it_dies_down_after_its_life()
    {
        using var w = new CannonWorld();
        // The patch belongs to an enemy unit, so the enemy standing at its centre must not be
        // burned.
        var foe = w.Arms.MakeUnit("Foe", "Enemy", new Vector3(8f, 0.5f, 0f));
        var enemyPatch = Patch(w, foe, 0.5f, 1800160);
        var e = w.Enemy(0f);
        w.Env.Step(3);
        Assert.Equal(0, w.Env.Log.Count("DoBuff:1800160"));
        // About 0.35 s have passed after this step, less than the life of 0.5 s. The later 0.6 s
        // bring the total to about 0.95 s, past the life and the finishing clip.
        w.Env.StepSeconds(0.3);
        Assert.True(enemyPatch != null);
        // Its life, then the finishing clip that removes it.
        w.Env.StepSeconds(0.6);
        Assert.True(enemyPatch == null);
        Assert.True(e.hp > 0f);
    }

    [Fact]
    public void The_sweeper_leaves_patches_of_the_tank_with_its_burn_and_the_slot_one_life()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113013);
        // What the slot-1 module (burning ground) brings at its third grade.
        gun.modules[1] = GameLink.moduleMgr!.GetModuleDataByID(1400573);
        gun.GetComponent<StrafeGun>()!.activeGroundBurnning = true;
        w.Enemy(5f);
        w.Env.StepSeconds(2.0);
        var patches = ArmsWorld.All<GroundFire>();
        // Assert.All passes on an empty list, so this check is needed to make the checks on the
        // patches mean something.
        Assert.NotEmpty(patches);
        float life = gun.modules[1]!.num1;
        Assert.True(life > 0f);
        Assert.All(patches, p =>
        {
            Assert.Same(w.Tank, p.unit);
            Assert.Equal(StrafeGun.BurnBuff, p.buffID);
            // Patches were laid at different moments of the 2 s run, so up to 2 s of their life
            // may be used up; 2.1 leaves a small margin.
            Assert.InRange(p.lifeTimer, life - 2.1f, life);
        });
    }

    [Fact]
    public void A_drone_bomb_with_burning_ground_leaves_a_three_second_patch()
    {
        using var w = new CannonWorld();
        var weapon = w.Cannon(113002);
        var go = Templates.Instantiate("Bullet/UAVBomb", new Vector3(3f, 1f, 0f), 0f)!;
        go.GetComponent<UAVBomb>()!.InitUAVBomb(weapon, 40f, 1f, 100);
        // The 0.6 s include the bomb's fall from y 1. Even a patch laid at the very start would
        // have 3 - 0.6 = 2.4 s left, which is the lower bound below.
        w.Env.StepSeconds(0.6);
        var p = Assert.Single(ArmsWorld.All<GroundFire>());
        Assert.Same(w.Tank, p.unit);
        Assert.Equal(1800160, p.buffID);
        Assert.InRange(p.lifeTimer, 2.4f, 3f);
    }
}

/// <summary>
/// Covers which enemies a core takes, how fast it draws them in, and the timeline of its looks,
/// opening and closing.
/// </summary>
public class GravityCoreTests
{
    private static GravityCore Core(bool air, Vector3 at)
    {
        // The fields are set before the core's first frame, in which it already looks for enemies
        // within gravityRange.
        var core = Templates.Instantiate("Bullet/GravityCore", at, 0f)!.GetComponent<GravityCore>()!;
        core.lifeTimer = 2f;
        core.gravityRange = 5f;
        core.isAirHole = air;
        return core;
    }

    // enemy distance from the core, kind, an air hole, already held by another hole: pulled?
    [Theory]
    [InlineData(3f, GroundType.GROUND, false, false, true)]
    [InlineData(4.9f, GroundType.GROUND, false, false, true)]
    [InlineData(5.5f, GroundType.GROUND, false, false, false)]
    [InlineData(3f, GroundType.AIR, false, false, false)]
    [InlineData(3f, GroundType.AIR, true, false, true)]
    [InlineData(3f, GroundType.GROUND, true, false, false)]
    [InlineData(3f, GroundType.ALL, false, false, true)]
    [InlineData(3f, GroundType.GROUND, false, true, false)]
    public void A_core_pulls_the_fitting_enemies_within_five_and_holds_them_at_its_centre(float dist, GroundType kind, bool airHole, bool held, bool pulled)
    {
        using var w = new CannonWorld();
        var at = new Vector3(0f, 1f, 0f);
        // Enemy and core share the height 1, so dist is the true distance. A plain core takes
        // GROUND and ALL, an air hole takes AIR and refuses GROUND.
        var e = w.Enemy(dist, 1f, 1e5f, kind);
        // The buff table is built in the battle's first frame.
        w.Env.Step(1);
        // The hold buff is given directly, which looks to the core like an enemy already held by
        // another one. Such an enemy is left where it is.
        if (held) e.DoBuff(GravityCore.HoldBuff);
        if (held) Assert.NotNull(e.GetBuffByBuffID(GravityCore.HoldBuff));
        Core(airHole, at);
        w.Env.StepSeconds(0.5);
        var p = e.Transform.Position;
        // The distance halves each frame, so even 4.9 falls below 0.05 after seven frames (4.9 /
        // 128 = 0.038), well inside the 0.5 s.
        Assert.Equal(pulled, Vector2.Distance(new Vector2(p.X, p.Y), new Vector2(at.X, at.Y)) < 0.05f);
        // An enemy held beforehand has the buff whether or not this core pulled it, so the buff
        // tells nothing in that case.
        if (!held) Assert.Equal(pulled, e.GetBuffByBuffID(GravityCore.HoldBuff) != null);
    }

    [Fact]
    public void Each_frame_a_held_unit_is_drawn_half_the_way_to_the_centre_at_sixty_frames_a_second()
    {
        using var w = new CannonWorld();
        var e = w.Enemy(4f, 1f);
        w.Env.Step(1);
        Core(false, new Vector3(0f, 1f, 0f));
        // The frame of its first look: min(1, 30 x 1/60) of the way.
        w.Env.Step(1);
        // The factor is min(1, 30 / 60) = 0.5, so x goes 4, 2, 1. The result depends on the frame
        // rate: at 30 frames a second or fewer the unit would reach the centre in one frame.
        Assert.Equal(2f, e.Transform.Position.X, 2);
        w.Env.Step(1);
        Assert.Equal(1f, e.Transform.Position.X, 2);
    }

    [Fact]
    public void A_core_looks_again_every_half_second_opens_for_its_life_and_shrinks_away()
    {
        using var w = new CannonWorld();
        var core = Core(false, new Vector3(0f, 1f, 0f));
        // At x 12 the enemy is outside the range during the core's first look.
        var late = w.Enemy(12f, 1f);
        w.Env.StepSeconds(0.2);
        Assert.True(core.blackHoleOpen);
        Assert.Equal(GravityCore.OpenScale, core.Transform.LocalScale.X);
        late.Transform.Position = new Vector3(4f, 1f, 0f);
        w.Env.StepSeconds(0.2);
        // At 0.4 s the enemy has been within range for 0.2 s, but the next look comes at about 0.5
        // s, so it hasn't moved at all. By 0.9 s that look has happened and the pull is finished.
        Assert.Equal(4f, late.Transform.Position.X);
        w.Env.StepSeconds(0.5);
        Assert.True(MathF.Abs(late.Transform.Position.X) < 0.05f, "at " + late.Transform.Position + " held " + core.tars.Count);
        // Open at 0.15 s, open for its 2 s of life, then 0.15 s to shrink away.
        w.Env.StepSeconds(1.2);
        // The time is now 2.1 s. The core closes at 0.15 + 2 = 2.15 s and is gone at 2.3 s, so it
        // still exists here and is missing at 2.4 s.
        Assert.True(core != null);
        w.Env.StepSeconds(0.3);
        Assert.True(core == null);
        // The held keep the hold for its own time after the core has gone.
        Assert.NotNull(late.GetBuffByBuffID(GravityCore.HoldBuff));
    }
}

/// <summary>
/// Covers shells that fall, strike fliers of the other side directly, and leave an AOEDamage where
/// they hit the ground.
/// </summary>
public class RailShellTests
{
    private static BLRailGun Shell(string path, Unit owner, Vector3 at, float damage, float aoe, float spd = 20f)
    {
        // The angle of 180 sends the shell downwards. InitBLRailGun takes speed before radius, the
        // reverse of this helper's own parameter order.
        var shell = Templates.Instantiate(path, at, 180f)!.GetComponent<BLRailGun>()!;
        shell.InitBLRailGun(owner, damage, spd, aoe, 0.3f);
        return shell;
    }

    // owner side, side of the flier in its path: struck on the way down?
    [Theory]
    [InlineData("Player", "Enemy", true)]
    [InlineData("Friend", "Enemy", true)]
    [InlineData("Enemy", "Friend", true)]
    [InlineData("Enemy", "Enemy", false)]
    [InlineData("Player", "Friend", false)]
    public void A_falling_shell_strikes_the_fliers_of_the_other_side_and_still_bursts_on_the_ground(string ownerSide, string flierSide, bool struck)
    {
        using var w = new CannonWorld();
        // An owner other than the tank is placed at x -30, far from the shell's path, so it can't
        // affect the hit.
        var owner = ownerSide == "Player" ? w.Tank : w.Arms.MakeUnit("Owner", ownerSide, new Vector3(-30f, 0.5f, 0f));
        var flier = w.Arms.MakeUnit("Flier", flierSide, new Vector3(3f, 4f, 0f), hp: 1000f, ground: GroundType.AIR);
        var shell = Shell("Bullet/RailGunBullet", owner, new Vector3(3f, 8f, 0f), 50f, 1.4f);
        // At speed 20 the shell passes the flier at y 4 after 0.2 s and reaches the ground after
        // about 0.4 s. The flier loses 50 once, since the blast of radius 1.4 on the ground
        // doesn't reach up to it.
        w.Env.StepSeconds(1.0);
        Assert.Equal(struck ? 950f : 1000f, flier.hp, 2);
        Assert.True(shell == null);
        var blast = Assert.Single(ArmsWorld.All<AOEDamage>());
        Assert.Equal(50f, blast.damage);
        Assert.Equal(ownerSide == "Enemy", blast.isAtkerEnemy);
        Assert.True(blast.Transform.Position.Y < 0.5f);
    }

    [Fact]
    public void A_ground_enemy_under_the_shell_takes_only_the_area_damage()
    {
        using var w = new CannonWorld();
        var e = w.Enemy(3f, 0.5f, 1000f);
        Shell("Bullet/RailGunBullet", w.Tank, new Vector3(3f, 8f, 0f), 50f, 1.4f);
        w.Env.StepSeconds(1.0);
        // A direct hit on top of the blast would leave 900, so 950 shows that a ground unit is
        // hurt by the blast alone.
        Assert.Equal(950f, e.hp, 2);
    }

    [Fact]
    public void The_stone_falls_at_its_own_speed_and_without_an_owner_bursts_harmlessly()
    {
        using var w = new CannonWorld();
        var foe = w.Arms.MakeUnit("Eye", "Enemy", new Vector3(-30f, 0.5f, 0f));
        var stone = Shell("Bullet/BombStone", foe, new Vector3(3f, 8f, 0f), 50f, 2f, spd: 10f);
        Assert.Equal(2f / 5f, stone.effectScale);
        w.Env.StepSeconds(0.5);
        // After 0.5 s at speed 10 the stone has fallen 5, from y 8 to about 3.
        Assert.InRange(stone.Transform.Position.Y, 2.8f, 3.2f);
        // The owner is destroyed while the stone is in the air. The stone must still land and be
        // removed, but with no owner it leaves no AOEDamage.
        EngineObject.Destroy(foe.GameObject);
        w.Env.StepSeconds(0.5);
        Assert.True(stone == null);
        Assert.Empty(ArmsWorld.All<AOEDamage>());
    }

    [Fact]
    public void Without_its_own_radius_a_shell_takes_the_owners()
    {
        using var w = new CannonWorld();
        w.Tank.aoeRange = new Vector2(3f, 3f);
        // A radius of 0 means that none is given, so InitBLRailGun falls back to the owner's
        // aoeRange. The scale of the effect is the radius divided by 5: 3 / 5 = 0.6.
        var shell = Shell("Bullet/RailGunBullet", w.Tank, new Vector3(0f, 8f, 0f), 10f, 0f);
        Assert.Equal(3f, shell.aoeRange);
        Assert.Equal(0.6f, shell.effectScale, 4);
    }
}
