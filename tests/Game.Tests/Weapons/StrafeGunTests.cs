/*
 * Tests the strafing cannon 113013: the swing of its barrel, the splash where its beam meets the
 * ground, the burning ground it leaves, and a separate laser effect. The tests mount the gun in a
 * CannonWorld, usually with an enemy to set it off, and step the world while reading angles,
 * positions and hp. The splash object exists from the start but is inactive until the beam is on,
 * so ArmsWorldAll looks it up among inactive components as well.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class StrafeGunTests
{
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(2f, -1f)]
    [InlineData(1f, 1f)]
    public void The_barrel_swings_by_its_interval_per_step_and_turns_back_past_260_and_below_100(float atkSpd, float facing)
    {
        using var w = new CannonWorld();
        w.Tank.Transform.LocalScale = new Vector3(facing, 1f, 1f);
        var gun = w.Cannon(113013);
        // atkSpd serves here as the degrees turned per step.
        gun.atkSpd = atkSpd;
        w.Enemy(5f * facing);
        var sg = gun.GetComponent<StrafeGun>()!;
        // From its start pointing up the barrel first swings into the band, then stays in it.
        for (int i = 0; i < 600 && !(gun.Transform.Angle is > 150f and < 210f); i++) w.Env.Step(1);
        var angles = new List<float>();
        // One swing out and back covers about 320 degrees, so even at 1 degree per step 800 steps
        // reach both ends more than once.
        for (int i = 0; i < 800; i++)
        {
            w.Env.Step(1);
            angles.Add(gun.Transform.Angle);
        }
        // A difference of 0 is a step without movement, and one of 180 or more is the angle
        // wrapping round; neither is a swing.
        var steps = angles.Zip(angles.Skip(1), (a, b) => MathF.Abs(b - a)).Where(d => d > 0f && d < 180f).ToList();
        Assert.All(steps, d => Assert.Equal(atkSpd, d, 2));
        // The barrel turns back only after passing a limit, so it may overshoot by one step: at 2
        // degrees the highest angle lies between 260 and about 262.
        Assert.InRange(angles.Max(), 260f, 260f + atkSpd + 0.01f);
        Assert.InRange(angles.Min(), 100f - atkSpd - 0.01f, 100f);
    }

    [Fact]
    public void The_splash_burns_an_enemy_each_time_it_sweeps_onto_it()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113013);
        gun.atkSpd = 3f;
        var e = w.Enemy(3f, 0.5f, 10000f);
        var splash = ArmsWorldAll<StrafeSplash>().Single();
        w.Env.StepSeconds(1.0); // the barrel has swung down past the horizon
        Assert.True(splash.GameObject.ActiveSelf);
        Assert.True(splash.lineRenderer!.Enabled);
        Assert.Equal(0f, splash.Transform.Position.Y, 1);
        w.Env.StepSeconds(6.0);
        float one = w.Attack.CalDamage(gun, e);
        float taken = 10000f - e.hp;
        Assert.True(taken >= 2 * one - 0.01f, $"took {taken}, one hit {one}");
        // The hp lost must be a whole number of hits, at least two by the check above. Damage
        // dealt on every step of contact in smaller parts would leave a fraction.
        Assert.Equal(0f, taken / one - MathF.Round(taken / one), 2);
    }

    [Fact]
    public void Without_ground_in_reach_the_splash_stays_put_with_its_beam_off_and_still_hurts()
    {
        using var w = new CannonWorld(ground: false);
        var gun = w.Cannon(113013);
        var e = w.Enemy(5f, 0.5f, 10000f);
        var splash = ArmsWorldAll<StrafeSplash>().Single();
        w.Env.StepSeconds(0.5);
        var at = splash.Transform.Position;
        Assert.True(splash.GameObject.ActiveSelf);
        Assert.False(splash.lineRenderer!.Enabled);
        w.Env.StepSeconds(0.5);
        Assert.Equal(at, splash.Transform.Position);
        // Moving the enemy away and back onto the splash makes one fresh contact. The total must
        // equal one hit, so nothing before it did damage.
        e.Transform.Position = new Vector3(at.X + 4f, at.Y, 0f);
        w.Env.Step(3);
        e.Transform.Position = at;
        w.Env.Step(3);
        Assert.Equal(w.Attack.CalDamage(gun, e), 10000f - e.hp, 2);
    }

    [Fact]
    public void Burning_ground_is_left_only_after_the_splash_moved_more_than_one_and_switching_off_resets_the_mark()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(113013);
        var sg = gun.GetComponent<StrafeGun>()!;
        sg.activeGroundBurnning = true;
        w.Enemy(5f);
        var marks = new List<float>();
        for (int i = 0; i < 300; i++)
        {
            w.Env.Step(1);
            if (marks.Count == 0 || marks[^1] != sg.lastSplashPos) marks.Add(sg.lastSplashPos);
        }
        // Assert.All passes on an empty list, so this count keeps the distance check below from
        // passing with no marks to compare.
        Assert.True(marks.Count > 3);
        Assert.All(marks.Zip(marks.Skip(1), (a, b) => MathF.Abs(b - a)), d => Assert.True(d > 1f));
        // A tank that can't attack switches the beam off, which returns the mark to 0 and hides
        // the splash.
        w.Tank.cantAttack = true;
        w.Env.Step(2);
        Assert.Equal(0f, sg.lastSplashPos);
        Assert.False(ArmsWorldAll<StrafeSplash>().Single().GameObject.ActiveSelf);
    }

    [Fact]
    public void A_laser_effect_blows_up_the_ground_where_its_beam_meets_it()
    {
        using var w = new CannonWorld();
        var go = new GameObject("Lazer");
        go.Transform.Position = new Vector3(0f, 3f, 0f);
        var tar = new GameObject("TarPos");
        tar.Transform.SetParent(go.Transform, false);
        // The target lies one right and one down, so the beam falls at 45 degrees: from a height
        // of 3 it meets the ground at x = 3.
        tar.Transform.LocalPosition = new Vector3(1f, -1f, 0f);
        var hit = go.AddComponent<StrafeLazerHit>();
        w.Env.Step(2);
        Assert.Equal(3f, hit.curHitPos.X, 2);
        Assert.Equal(0f, hit.curHitPos.Y, 2);
        Assert.True(CannonWorld.CountNamed("ExpCircle1") > 0);
    }

    // The splash waits inactive until the beam is on, so inactive ones count too.
    private static List<T> ArmsWorldAll<T>() where T : Component
    {
        var list = new List<T>();
        Runtime.FindComponents(list, includeInactive: true);
        // Destroyed components compare equal to null and are dropped here.
        return list.Where(c => c != null).ToList();
    }
}
