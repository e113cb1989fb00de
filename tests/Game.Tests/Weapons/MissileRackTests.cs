using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Content.Weapons;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class MissileRackTests
{
    // An enemy missile trooper 6 units right of the tank: reach 10, interval 2 s, area radius 1.
    private static (Unit carrier, MissileBag rack) Carrier(CannonWorld w, int tubes = 6, float x = 6f)
    {
        var u = w.Arms.MakeUnit("Trooper", "Enemy", new Vector3(x, 0.5f, 0f));
        u.atk = 10f;
        u.atkSpd = 2f;
        u.atkRange = 10f;
        u.aoeRange = new Vector2(1f, 1f);
        Runtime.BeginConstruction();
        var rack = RackTemplates.AddRack(u.GameObject, u, new Vector3(0f, 1.2f, 0f), tubes, "ENEXP1");
        Runtime.EndConstruction();
        return (u, rack);
    }

    /// <summary>Steps frame by frame and counts the missiles that left a rack, whether or not they have burst since.</summary>
    private static int ReleasedOver(CannonWorld w, double seconds, HashSet<UnitBLMissileDelay>? seen = null)
    {
        seen ??= new HashSet<UnitBLMissileDelay>();
        for (int f = 0; f < (int)Math.Round(seconds * 60); f++)
        {
            w.Env.Step(1);
            foreach (var m in ArmsWorld.All<UnitBLMissileDelay>()) if (m.setFire) seen.Add(m);
        }
        return seen.Count;
    }

    private static int Released() => ArmsWorld.All<UnitBLMissileDelay>().Count(m => m.setFire);
    private static int Parked() => ArmsWorld.All<UnitBLMissileDelay>().Count(m => !m.setFire);

    [Fact]
    public void A_six_tube_rack_releases_its_salvo_over_half_a_second_scattered_about_the_target()
    {
        using var w = new CannonWorld();
        var (_, rack) = Carrier(w);
        w.Env.Step(1);
        Assert.Equal(6, Parked());
        var parked = ArmsWorld.All<UnitBLMissileDelay>();
        w.Env.StepSeconds(2.4);
        Assert.Equal(0, Released());
        // Parked missiles neither age nor move off the rack.
        Assert.All(parked, m => Assert.Equal(m.lifeTime, m.lifeTimer));
        Assert.All(parked, m => Assert.Same(rack.Transform, m.Transform.Parent));

        var released = new List<UnitBLMissileDelay>();
        double t = 2.4;
        var firstAt = 0.0;
        while (released.Count < 6 && t < 4.0)
        {
            w.Env.Step(1);
            t += 1.0 / 60.0;
            foreach (var m in parked)
                if (m != null && m.setFire && !released.Contains(m))
                {
                    if (released.Count == 0) firstAt = t;
                    released.Add(m);
                }
        }
        Assert.Equal(6, released.Count);
        // The first a frame after the 2.5 s of the rack's time; then one every 0.1 s.
        Assert.InRange(firstAt, 2.5, 2.54);
        Assert.InRange(t - firstAt, 0.49, 0.52);

        // r = the carrier's area radius 1: the first at the tank itself, two within r, three within r + 1.
        var tank = w.Tank.Transform.Position;
        Assert.Equal(tank.X, released[0].tarPos.X, 3);
        for (int i = 1; i < 6; i++)
        {
            float reach = i < 3 ? 1f : 2f;
            Assert.InRange(released[i].tarPos.X - tank.X, -reach, reach);
            Assert.InRange(released[i].tarPos.Y - tank.Y, -0.5f, 0.5f);
            Assert.Null(released[i].Transform.Parent);
        }
    }

    // unable to attack from the start, a foe in reach: missiles released within 4 s
    [Theory]
    [InlineData(false, true, 6)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void A_rack_keeps_its_missiles_parked_without_a_target_or_while_its_unit_may_not_attack(bool cantAttack, bool foe, int expected)
    {
        using var w = new CannonWorld();
        var (u, _) = Carrier(w, x: foe ? 6f : 30f);
        u.cantAttack = cantAttack;
        Assert.Equal(expected, ReleasedOver(w, 4.0));
    }

    [Fact]
    public void A_salvo_under_way_finishes_when_the_unit_may_no_longer_attack()
    {
        using var w = new CannonWorld();
        var (u, _) = Carrier(w);
        var seen = new HashSet<UnitBLMissileDelay>();
        Assert.InRange(ReleasedOver(w, 2.6, seen), 1, 2);
        u.cantAttack = true;
        Assert.Equal(6, ReleasedOver(w, 0.6, seen));
    }

    [Fact]
    public void A_rack_without_a_target_retries_every_frame_and_fires_as_soon_as_one_comes_in_reach()
    {
        using var w = new CannonWorld();
        var (_, _) = Carrier(w, x: 30f);
        w.Env.StepSeconds(5.0);
        Assert.Equal(0, Released());
        w.Arms.MakeUnit("Scout", "Friend", new Vector3(25f, 0.5f, 0f), register: true);
        w.Env.Step(2);
        Assert.Equal(1, Released());
    }

    [Fact]
    public void The_rack_reloads_half_a_second_after_its_last_missile_and_each_blast_carries_the_rack_bonus()
    {
        using var w = new CannonWorld();
        Carrier(w);
        w.Env.StepSeconds(3.1);
        Assert.Equal(0, Parked());
        w.Env.StepSeconds(0.6);
        Assert.Equal(6, Parked());
        for (int f = 0; f < 240 && ArmsWorld.All<AOEDamage>().Count == 0; f++) w.Env.Step(1);
        var blasts = ArmsWorld.All<AOEDamage>();
        Assert.NotEmpty(blasts);
        // The unit's attack plus attack x (rack time 2.5 / unit interval 2).
        Assert.All(blasts, a => Assert.Equal(10f + 10f * 2.5f / 2f, a.damage, 3));
    }
}
