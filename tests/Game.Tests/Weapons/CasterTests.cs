/*
 * Tests two kinds of caster: a unit with a hovering pod that shoots at the tank, and a summoner
 * that opens portals in volleys. FunnelTests runs in a CannonWorld and follows the pod through
 * tarPos, target and the fire count of its animation. MagicGunTests starts a TestEnvironment
 * first, then a BattleWorld with a bare enemy, and lets Portals step the frames and note when a
 * portal appears. Both give their caster its stats before the first step and use cantAttack to
 * silence it.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Weapons;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

/// <summary>
/// The tank stands at x 0 and the caster at 6, inside its reach of 10, so the pod has a target from
/// the start without anything having to move.
/// </summary>
public class FunnelTests
{
    // An enemy caster 6 units right of the tank with one pod; reach 10.
    private static (Unit caster, Funnel pod) Caster(CannonWorld w)
    {
        var u = w.Arms.MakeUnit("Caster", "Enemy", new Vector3(6f, 0.5f, 0f));
        u.atk = 10f;
        u.atkSpd = 1f;
        u.atkRange = 10f;
        Runtime.BeginConstruction();
        var pod = CasterTemplates.AddFunnels(u.GameObject, u, 1, 1.5f)[0];
        Runtime.EndConstruction();
        return (u, pod);
    }

    /// <summary>
    /// Counts plays of the fire animation, which stay countable after the bolts themselves have hit
    /// and gone.
    /// </summary>
    private static int Shots(Funnel pod) => pod.fireAnim!.fireCount;

    [Fact]
    public void A_pod_fires_as_soon_as_it_has_a_target_and_then_every_third_hop()
    {
        using var w = new CannonWorld();
        var (_, pod) = Caster(w);
        w.Env.Step(3);
        Assert.NotNull(pod.target);
        Assert.Equal(1, Shots(pod));
        Assert.Single(ArmsWorld.All<UnitBLShootGun>());

        // The first shot is already checked above, so counting starts from one shot and no hops.
        int hops = 0, lastShots = 1;
        var point = pod.tarPos;
        var hopsBetween = new List<int>();
        for (int f = 0; f < 60 * 12; f++)
        {
            w.Env.Step(1);
            // A changed tarPos marks a hop. It is looked at before the shot count, so a hop made
            // in the same frame as a shot belongs to the interval that this shot ends: three
            // changes and then a shot record 3, and the count starts again at 0.
            if (pod.tarPos != point)
            {
                hops++;
                point = pod.tarPos;
            }
            if (Shots(pod) != lastShots)
            {
                hopsBetween.Add(hops);
                hops = 0;
                lastShots = Shots(pod);
            }
        }
        // Assert.All passes on an empty list, so at least two finished intervals are demanded
        // first.
        Assert.True(hopsBetween.Count >= 2, "the pod fired only " + lastShots + " times");
        Assert.All(hopsBetween, h => Assert.Equal(3, h));
    }

    [Fact]
    public void A_pod_whose_unit_may_not_attack_keeps_hopping_and_choosing_but_never_fires()
    {
        using var w = new CannonWorld();
        var (u, pod) = Caster(w);
        // Set before the first step, so even the shot that a pod fires on finding its target must
        // be missing and the count stays at 0.
        u.cantAttack = true;
        var first = pod.Transform.Position;
        var points = new HashSet<Vector3>();
        for (int f = 0; f < 60 * 4; f++)
        {
            w.Env.Step(1);
            points.Add(pod.tarPos);
        }
        // Three different points mean at least two hops, as the first point seen is in the set
        // too.
        Assert.True(points.Count >= 3);
        Assert.NotEqual(first, pod.Transform.Position);
        Assert.NotNull(pod.target);
        Assert.Equal(0, Shots(pod));
        Assert.Empty(ArmsWorld.All<UnitBLShootGun>());
    }

    [Fact]
    public void A_pod_bolt_hurts_the_tank_by_its_units_side()
    {
        using var w = new CannonWorld();
        Caster(w);
        // Leaves time for the first bolt to cross the 6 units to the tank.
        w.Env.StepSeconds(3.0);
        Assert.True(w.Tank.hp < 1000f);
    }
}

public class MagicGunTests
{
    /// <summary>
    /// Builds a summoner with ten portals to a volley. atkSpd is the time in seconds between
    /// volleys: 20 gives a single volley in a short test, 1 starts a new one each second. The test
    /// environment must be running before this is called.
    /// </summary>
    private static (BattleWorld world, Unit caster, MagicGun gun) Caster(float atkSpd, params int[] ids)
    {
        var w = BattleWorld.Start();
        var u = BattleWorld.Bare("Enemy", 10f, 0.5f);
        u.atkSpd = atkSpd;
        u.enhanceValue = 1.5f;
        Runtime.BeginConstruction();
        var gun = CasterTemplates.AddSummoner(u.GameObject, u, 10, ids);
        Runtime.EndConstruction();
        return (w, u, gun);
    }

    /// <summary>Steps frame by frame and notes when each portal first shows.</summary>
    private static List<(double at, BlackHole hole)> Portals(TestEnvironment env, double seconds, Action<double>? each = null)
    {
        var seen = new List<(double, BlackHole)>();
        // By id: a pooled portal's object may open again as a later portal.
        var ids = new HashSet<long>();
        double t = 0;
        // Rounds to whole frames, so 0.7 s gives 42; a bare cast would lose a frame whenever the
        // product fell just below a whole number.
        for (int f = 0; f < (int)Math.Round(seconds * 60); f++)
        {
            env.Step(1);
            t += 1.0 / 60.0;
            // The callback runs after the step, so what it changes on the caster takes effect from
            // the next frame.
            each?.Invoke(t);
            var list = new List<BlackHole>();
            Runtime.FindComponents(list);
            foreach (var h in list)
                if (h != null && ids.Add(h.InstanceId)) seen.Add((t, h));
        }
        return seen;
    }

    [Fact]
    public void A_volley_of_ten_opens_its_portals_from_065_to_245_seconds_after_the_tick()
    {
        using var env = TestEnvironment.Start(3);
        var (_, u, gun) = Caster(20f, 221001);
        var portals = Portals(env, 3.0);
        Assert.Equal(10, portals.Count);
        // The tick comes in the first frame.
        double tick = 1.0 / 60.0;
        // Portal i is due 0.65 + 0.2 * i seconds after the tick, so the last, i = 9, comes at
        // 2.45. It may show up to one frame late, with a millisecond on both sides for the summed
        // frame times.
        for (int i = 0; i < 10; i++)
            Assert.InRange(portals[i].at - tick - (0.65 + 0.2 * i), -0.001, 1.0 / 60.0 + 0.001);
        Assert.All(portals, p => Assert.Equal("EnemyUnit/EN", p.hole.Path));
        Assert.All(portals, p =>
        {
            var off = p.hole.Transform.Position - u.Transform.Position;
            Assert.InRange(off.X, -5f, 5f);
            Assert.InRange(off.Y, -2f, 1f);
        });
        // The summon cool-down is drawn after the last portal.
        Assert.InRange(gun.summonTimer, 8f - 1f, 12f);
    }

    /// <summary>
    /// A volley needs 2.45 s but a tick comes each second, so volleys overlap. Three ticks of ten
    /// must give 30 portals, and the last is due at about 4.45 s, well inside the 6 s that are
    /// stepped.
    /// </summary>
    [Fact]
    public void A_caster_faster_than_its_volley_restarts_the_counters_and_every_portal_still_opens()
    {
        using var env = TestEnvironment.Start(4);
        var (_, u, gun) = Caster(1f, 221001);
        var counts = new List<int>();
        var portals = Portals(env, 6.0, t =>
        {
            // Three ticks (at the start, 1 s and 2 s), then the caster stops.
            if (t > 2.5) u.cantAttack = true;
            // Notes the frames in which both counters read zero together.
            if (gun.genCount == 0 && gun.launchCount == 0) counts.Add(0);
        });
        Assert.Equal(30, portals.Count);
        Assert.True(counts.Count >= 3);
    }

    // summoned kind, its size, portal size range
    [Theory]
    [InlineData(221001, SizeType.SMALL, 0.7f, 1f)]
    [InlineData(221003, SizeType.MILLDE, 1f, 1.5f)]
    [InlineData(200003, SizeType.LARGE, 2f, 2f)]
    [InlineData(200009, SizeType.ALL, 1f, 1f)]
    public void The_portal_opens_wider_for_larger_units(int id, SizeType size, float min, float max)
    {
        using var env = TestEnvironment.Start(5);
        var (w, _, _) = Caster(20f, id);
        Assert.Equal(size, SizeTypeOf(w, id));
        // The first portal is due 0.65 s after the tick and the second at 0.85 s, so 0.7 s shows
        // exactly one.
        var portals = Portals(env, 0.7);
        var hole = Assert.Single(portals).hole;
        // Dividing by the common OpenScale leaves the factor that depends on the size of the
        // summoned unit.
        Assert.InRange(hole.openScale / BlackHole.OpenScale, min, max);
    }

    /// <summary>
    /// Reads the size from the running UnitManager, so a battle world has to be started first; an
    /// id it does not know fails the test here.
    /// </summary>
    private static SizeType SizeTypeOf(BattleWorld w, int id) => UnitManager._instance!.GetUnitDataByID(id)!.sizeType;
}
