/*
 * Checks how an egg layer lays eggs and how an egg grows, drops and hatches into an enemy. Layer
 * builds a battle world, ground and a carrier unit with a GeneratGun; tests then wait for the
 * scheduled clutch or call GenEgg themselves. Hatched units are looked up in the battle's
 * checkEnemies list, eggs through All. Tests that need exactly one egg set genNum to 0 before the
 * first frame, because the clutch is scheduled in that frame.
 */
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Weapons;
using IronColumn.Game.Tests.Battle;
using IronColumn.Game.Units;
using IronColumn.Game.Weapons;
using System.Numerics;

namespace IronColumn.Game.Tests.Weapons;

public class EggLayerTests
{
    private const int Hatchling = 221001;

    // An enemy egg layer standing on the ground at x 8, its sac a little above its head.
    private static (BattleWorld w, Unit carrier, GeneratGun gun) Layer(params int[] ids)
    {
        // The world and its ground have to exist before the carrier, which stands on that ground.
        // Passing no ids is allowed and leaves the gun to use its genPath.
        var w = BattleWorld.Start();
        CannonWorld.MakeGround();
        var u = BattleWorld.Bare("Enemy", 8f, 0.5f);
        u.enhanceValue = 1f;
        Runtime.BeginConstruction();
        var gun = EggTemplates.AddEggLayer(u.GameObject, u, new Vector3(0f, 1.5f, 0f), 3, ids);
        Runtime.EndConstruction();
        return (w, u, gun);
    }

    /// <summary>
    /// Destroyed eggs are filtered out, so counts and Assert.Single see live components.
    /// </summary>
    private static List<T> All<T>() where T : Component => ArmsWorld.All<T>().Where(c => !c.IsDestroyed).ToList();

    [Fact]
    public void A_clutch_of_five_is_laid_two_or_three_whole_seconds_after_the_start_and_the_layer_patrols()
    {
        using var env = TestEnvironment.Start(8);
        var (_, carrier, gun) = Layer(Hatchling);
        var laid = new List<(double at, EggCore egg)>();
        // By id: a pooled egg's object may be laid again as a later egg.
        var ids = new HashSet<long>();
        double t = 0;
        // 240 frames are 4 s, enough to cover the later laying time of 3 s. The first frame is
        // subtracted below: an egg first seen in frame 121 has t = 2.017, and 2.017 - 0.017 = 2.0.
        // The tolerance of 0.02 is a little more than one frame.
        for (int f = 0; f < 60 * 4; f++)
        {
            env.Step(1);
            t += 1.0 / 60.0;
            foreach (var e in All<EggCore>())
                if (ids.Add(e.InstanceId)) laid.Add((t, e));
        }
        Assert.Equal(ActionMode.PATRO, carrier.actionMode);
        Assert.Equal(5, laid.Count);
        // The clutch is scheduled in the first frame.
        Assert.All(laid, l => Assert.True(Math.Abs(l.at - 1.0 / 60 - 2.0) < 0.02 || Math.Abs(l.at - 1.0 / 60 - 3.0) < 0.02, "laid at " + l.at));
        // An egg laid at 2 s may have hatched by now and compare equal to null. Its path can't be
        // checked any more, so the expected value stands in for it; the next check skips such
        // eggs.
        Assert.All(laid, l => Assert.Equal(TemplatePath.OfEnemy(Hatchling), l.egg == null ? TemplatePath.OfEnemy(Hatchling) : l.egg.path));
        Assert.All(laid.Where(l => l.egg != null), l => Assert.Same(gun, l.egg.gun));
    }

    [Fact]
    public void Without_ids_every_egg_hatches_the_layers_own_path()
    {
        using var env = TestEnvironment.Start(9);
        var (_, _, gun) = Layer();
        gun.genPath = TemplatePath.OfEnemy(Hatchling);
        // At 0.1 s the scheduled clutch is still about two seconds away, so the single egg found
        // below is the one from this direct call.
        env.StepSeconds(0.1);
        gun.GenEgg();
        env.Step(1);
        Assert.Equal(TemplatePath.OfEnemy(Hatchling), Assert.Single(All<EggCore>()).path);
    }

    [Fact]
    public void An_egg_grows_drops_and_hatches_once_on_the_ground_into_a_counted_awake_enemy()
    {
        using var env = TestEnvironment.Start(10);
        var (w, _, gun) = Layer(Hatchling);
        gun.genNum = 0;
        env.Step(1);
        gun.GenEgg();
        env.Step(1);
        var egg = Assert.Single(All<EggCore>());
        Assert.Same(gun.Transform, egg.Transform.Parent);
        Assert.True(egg.Transform.LocalScale.X < 1f);
        // Hatched units are appended to checkEnemies, so skipping the count taken here leaves just
        // the newcomers. Assert.Single then shows that the egg hatched once, although it stayed on
        // the ground for several frames' worth of waiting.
        int before = w.Battle.checkEnemies.Count;
        env.StepSeconds(3.0);
        Assert.True(egg == null);
        var hatched = w.Battle.checkEnemies.Skip(before).Select(g => g.GetComponent<Unit>()).ToList();
        var u = Assert.Single(hatched);
        Assert.Equal(Hatchling, u!.ID);
        Assert.True(u.activeUnit);
        Assert.Equal(ActionMode.TRAIL, u.actionMode);
        Assert.Empty(All<EggCore>());
    }

    // relay on, the layer still alive: eggs after one hatched unit dies
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void With_the_relay_a_hatched_unit_lays_one_new_egg_when_it_dies(bool relay, bool layerAlive, int eggs)
    {
        using var env = TestEnvironment.Start(11);
        var (w, carrier, gun) = Layer(Hatchling);
        gun.genNum = 0;
        gun.genWhenDead = relay;
        env.Step(1);
        gun.GenEgg();
        env.StepSeconds(3.0);
        // The list can hold other enemies as well, so the hatched unit is picked by its ID.
        var u = w.Battle.checkEnemies.Select(g => g.GetComponent<Unit>()).Single(x => x != null && x.ID == Hatchling)!;
        if (!layerAlive)
        {
            carrier.hp = 0f;
            carrier.UnitDead();
            // The frames let the carrier's death take effect before the hatched unit dies, since a
            // dead layer must not relay an egg.
            env.Step(10);
        }
        u.hp = 0f;
        u.UnitDead();
        // Two frames are enough for the relayed egg to appear and too few for it to hatch and drop
        // out of the count.
        env.Step(2);
        Assert.Equal(eggs, All<EggCore>().Count);
    }

    [Fact]
    public void After_the_battle_an_egg_hatches_nothing_and_stays()
    {
        using var env = TestEnvironment.Start(12);
        var (w, _, gun) = Layer(Hatchling);
        gun.genNum = 0;
        env.Step(1);
        gun.GenEgg();
        // The battle ends after the egg is laid, so what is tested is the hatching and not the
        // laying. The 3 s are the same wait in which an egg hatches during a running battle.
        w.Battle.gameOver = true;
        env.StepSeconds(3.0);
        Assert.Single(All<EggCore>());
        Assert.DoesNotContain(w.Battle.checkEnemies, g => g.GetComponent<Unit>()?.ID == Hatchling);
    }
}
