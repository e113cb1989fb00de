/*
 * Tests the dart launcher: its dart flies at a target, stops to hover where it strikes or where
 * its reach ends, cuts what it touches, and vanishes after about two seconds. A test steps three
 * frames to get the first dart, then watches startCountHoldTime, which turns true once the dart
 * hovers. Enemies have 10000 hp so that they survive the cutting.
 */
using IronColumn.Engine.Core;
using IronColumn.Game.Tests.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class DartGunTests
{
    private const float H = 10000f;

    private static List<DartBL> Darts() => ArmsWorld.All<DartBL>();

    [Fact]
    public void A_hovering_dart_grinds_a_unit_inside_it_about_ten_times_a_second_for_two_seconds()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111008);
        var e = w.Enemy(2.5f, 0.8f, H);
        e.armor = 0.01f; // hits large enough to count on an hp kept to 2 decimals
        w.Env.Step(3);
        var dart = Darts().Single();
        // Counts the frames until the dart compares equal to null, which it does once destroyed;
        // the cap of 400 ends the loop if it stays.
        int frames = 0;
        while (dart != null && frames++ < 400) w.Env.Step(1);
        // Gone before the next throw at 2.5 s: its hover lasted 2 s after it struck.
        Assert.InRange(frames / 60f, 2f, 2.5f);
        // A pulse lasts one frame; the few frames without a physics step touch nothing.
        float hits = (H - e.hp) / w.Attack.CalDamage(gun, e);
        // Ten pulses a second for two seconds would be 20 hits; the range leaves room for pulses
        // that fall on a frame without a physics step.
        Assert.InRange(hits, 15f, 22f);
    }

    [Fact]
    public void A_dart_whose_target_dies_flies_on_and_hovers_at_the_end_of_its_reach()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111008);
        var e = w.Enemy(3.8f, 1f, H);
        w.Env.Step(3);
        var dart = Darts().Single();
        Assert.False(dart.startCountHoldTime);
        // Removed in mid-flight, so the dart has nothing left to strike and has to stop by
        // distance.
        EngineObject.Destroy(e.GameObject);
        w.Env.StepSeconds(1.2);
        Assert.True(dart.startCountHoldTime);
        var d = dart.Transform.Position - dart.launchPos;
        // Measured from the launch point: the reach of 4, plus up to 0.2 for the last move that
        // passes it.
        Assert.InRange(new Vector2(d.X, d.Y).Length(), 4f, 4.2f);
        var at = dart.Transform.Position;
        w.Env.StepSeconds(0.5);
        // Compared exactly, because a hovering dart must not drift at all.
        Assert.Equal(at, dart.Transform.Position);
        w.Env.StepSeconds(2.0);
        Assert.True(dart == null);
    }

    [Fact]
    public void A_supply_in_the_way_stops_a_dart_and_is_cut_like_an_enemy()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111008);
        // Stands at the height of the enemy and between it and the launcher, so the dart meets the
        // crate first.
        var crate = w.Arms.MakeUnit("Crate", "Supply", new Vector3(1.6f, 1f, 0f), hp: H);
        var e = w.Enemy(3.8f, 1f, H);
        w.Env.StepSeconds(0.5);
        Assert.True(Darts().Single().startCountHoldTime);
        Assert.True(crate.hp < H);
    }

    [Fact]
    public void The_launcher_spins_instead_of_aiming_and_stops_with_its_owner()
    {
        using var w = new CannonWorld();
        var gun = w.Cannon(111008);
        w.Enemy(3f, 1f, H);
        w.Env.Step(10);
        float a = gun.Transform.Angle;
        w.Env.Step(10);
        // The angle falls by 7 degrees in ten frames. The double remainder keeps the difference
        // positive across a full turn: from 3 to 356 gives -353, then 7.
        Assert.Equal(7f, ((a - gun.Transform.Angle) % 360f + 360f) % 360f, 2);
        w.Tank.cantAttack = true;
        a = gun.Transform.Angle;
        w.Env.Step(10);
        Assert.Equal(a, gun.Transform.Angle);
        Assert.Null(gun.atkTarget);
    }
}
