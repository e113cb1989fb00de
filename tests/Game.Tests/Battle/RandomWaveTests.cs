/*
 * Tests how a RandomCombatEvent turns a RandomWaveDescription into enemies: which table rows enter
 * its pool, how the supply budget is drawn from that pool, when units enter and when the wave
 * refills or finishes. Most tests go through Start, which builds a battle around one event point
 * holding the wave, and then read the event's pools, counter and timer or kill its enemies.
 * UnitManager._instance is shared static state, so the IDs of the whole table are fetched before
 * the battle is built.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Content.Dev;
using IronColumn.Game.Tests.Content.Missions;

namespace IronColumn.Game.Tests.Battle;

/// <summary>
/// Three members of the event are easy to mix up: TroopPool holds the rows that may be drawn,
/// NeedIDPool the IDs already drawn for the wave, and UnitCount the number of units that have
/// entered so far.
/// </summary>
public class RandomWaveTests
{
    /// <summary>
    /// Tests that only look at the pools pass a genTime of 100, so that one unit enters at the
    /// start and no other follows while they check.
    /// </summary>
    private static (FlowWorld w, RandomCombatEvent re) Start(TestEnvironment env, RandomWaveDescription rw)
    {
        var w = EventWorld.Build<RandomCombatEvent>(env, new EventPointDescription { randomWave = rw }, out var re);
        return (w, re);
    }

    [Fact]
    public void Listed_twice_a_kind_enters_the_pool_twice_and_the_budget_is_spent_by_supply()
    {
        using var env = TestEnvironment.Start(21);
        // The last draw is made with 1 supply left although the kind costs 2, so a budget of 5
        // buys three units, not two.
        var (_, re) = Start(env, new RandomWaveDescription { unitIDs = new[] { 222001, 222001, 223001 }, waveTotalSupply = 5, genTime = 100f });
        Assert.Equal(new[] { 222001, 222001, 223001 }, re.TroopPool.Select(r => r.ID).ToArray());
        Assert.All(re.TroopPool, r => Assert.Equal(2, r.supply));
        // 5, 3, 1, then spent.
        Assert.Equal(3, re.NeedIDPool.Count);
        Assert.Equal(1, re.UnitCount);
    }

    [Fact]
    public void Draws_follow_the_pool_weights()
    {
        // Each seed draws 20 / 2 = 10 units, 400 over 40 seeds. The kind listed twice should take
        // two thirds, about 0.67; drawing evenly between the two distinct kinds would give 0.5 and
        // fall below the range. The seeds are fixed, so the result repeats from run to run.
        int first = 0, total = 0;
        for (int seed = 0; seed < 40; seed++)
        {
            // Declared inside the loop, so each environment is disposed before the next one
            // starts.
            using var env = TestEnvironment.Start(100 + seed);
            var (_, re) = Start(env, new RandomWaveDescription { unitIDs = new[] { 222001, 222001, 223001 }, waveTotalSupply = 20, genTime = 100f });
            first += re.NeedIDPool.Count(id => id == 222001);
            total += re.NeedIDPool.Count;
        }
        Assert.Equal(400, total);
        Assert.InRange(first / (double)total, 0.58, 0.75);
    }

    /// <summary>
    /// The last case admits no class at all, so it also covers a wave that starts with an empty
    /// pool.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { UnitType.DEFENCE, UnitType.BALANCE })]
    [InlineData(2, new[] { UnitType.SHOOT })]
    [InlineData(3, new[] { UnitType.BOMB })]
    [InlineData(4, new[] { UnitType.DEFENCE, UnitType.SHOOT, UnitType.BALANCE })]
    [InlineData(5, new[] { UnitType.DEFENCE, UnitType.BOMB, UnitType.BALANCE })]
    [InlineData(6, new[] { UnitType.SHOOT, UnitType.BOMB })]
    [InlineData(9, new UnitType[0])]
    public void The_class_filter_admits_exactly_its_classes(int unitType, UnitType[] admitted)
    {
        using var env = TestEnvironment.Start(22);
        // Must come before Start: the helper leaves UnitManager._instance null, and the expected
        // list below is read from the instance that the battle sets up.
        var all = AllTableIDs();
        var (_, re) = Start(env, new RandomWaveDescription { unitIDs = all, unitType = unitType, waveTotalSupply = 1, genTime = 100f });
        // The comparison includes order: the pool follows the table, whatever order the IDs are
        // offered in.
        var expected = UnitManager._instance!.unitDatas.Where(r => admitted.Contains(r.type)).Select(r => r.ID).ToArray();
        Assert.Equal(expected, re.TroopPool.Select(r => r.ID).ToArray());
    }

    [Fact]
    public void Under_the_open_filter_only_the_first_five_supporter_entries_in_table_order_enter()
    {
        using var env = TestEnvironment.Start(23);
        var all = AllTableIDs();
        // Every kind offered twice: more than five supporter entries meet the filter.
        var (_, re) = Start(env, new RandomWaveDescription { unitIDs = all.Concat(all).ToArray(), waveTotalSupply = 1, genTime = 100f });
        var table = UnitManager._instance!.unitDatas;
        var supporters = table.Where(r => r.type == UnitType.SUPPORT).Select(r => r.ID).ToArray();
        // Three supporters offered twice make six entries, the fewest that can show the limit of
        // five at work.
        Assert.True(supporters.Length >= 3);
        // With supporters a, b and c this gives a, a, b, b, c: the limit counts entries, not
        // kinds, and can cut a pair in half.
        var expected = supporters.SelectMany(id => new[] { id, id }).Take(5).ToArray();
        Assert.Equal(expected, re.TroopPool.Where(r => r.type == UnitType.SUPPORT).Select(r => r.ID).ToArray());
        // The limit touches supporters only, so each other row appears both times it was offered.
        Assert.Equal(2 * table.Count(r => r.type != UnitType.SUPPORT), re.TroopPool.Count(r => r.type != UnitType.SUPPORT));
    }

    [Theory]
    [InlineData(false, GroundType.AIR, true, SizeType.SMALL)]
    [InlineData(true, GroundType.GROUND, false, SizeType.LARGE)]
    [InlineData(false, GroundType.GROUND, false, SizeType.SMALL)]
    public void Ground_and_size_filters_narrow_the_pool(bool randomGround, GroundType ground, bool randomSize, SizeType size)
    {
        using var env = TestEnvironment.Start(24);
        // A random flag set to true switches its filter off, whatever ground or size is given
        // beside it. Unit type 4 keeps supporters out, so their limit does not affect the pool.
        var (_, re) = Start(env, new RandomWaveDescription
        {
            unitIDs = AllTableIDs(), randomGroundType = randomGround, groundType = ground, randomUnitSize = randomSize, unitSizeType = size,
            unitType = 4, waveTotalSupply = 1, genTime = 100f,
        });
        // Needed because the check that follows would pass on an empty pool.
        Assert.NotEmpty(re.TroopPool);
        Assert.All(re.TroopPool, r =>
        {
            if (!randomGround) Assert.Equal(ground, r.groundType);
            if (!randomSize) Assert.Equal(size, r.sizeType);
        });
    }

    /// <summary>
    /// A part is four units (partEnhance.X) and each new part multiplies the enhancement by 1 + 0.5
    /// (partEnhance.Y): 1, 1.5, 2.25. Starting from 0 leaves every unit at its base health.
    /// </summary>
    [Theory]
    [InlineData(1f, new[] { 1f, 1f, 1f, 1f, 1.5f, 1.5f, 1.5f, 1.5f, 2.25f, 2.25f, 2.25f, 2.25f })]
    [InlineData(0f, new[] { 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f, 1f })]
    public void Parts_grow_the_enhancement_and_end_with_the_part_interval(float start, float[] expected)
    {
        using var env = TestEnvironment.Start(25);
        // 221001 costs 2: a budget of 24 is twelve units.
        var (w, re) = Start(env, new RandomWaveDescription
        {
            unitIDs = new[] { 221001 }, waveTotalSupply = 24, genTime = 0.5f, partGenTime = 2f, dontRandomGen = true,
            waveEnhance = start, partEnhance = new System.Numerics.Vector2(4f, 0.5f), actionMode = ActionMode.HOLD,
        });
        var row = UnitManager._instance!.GetUnitDataByID(221001)!;
        // The first attribute worked out for the row is its health without enhancement, so
        // dividing a unit's maxHp by it gives the factor applied.
        float baseHp = UnitManager._instance.CallUnitAttr(row)[0];
        var times = new List<double>();
        var seen = new HashSet<Unit>();
        var enh = new List<float>();
        // Twelve units need nine gaps of 0.5 and two of 2 seconds, 8.5 in all. The limit of 20
        // seconds makes a stalled wave fail the counts below instead of looping for ever.
        for (int f = 0; f < 60 * 20 && times.Count < 12; f++)
        {
            // Enemies are read before the step, so that the unit already on the field gets its
            // time too; the set records each unit just once.
            foreach (var u in EventWorld.Enemies())
                if (seen.Add(u))
                {
                    times.Add(Time.TimeSinceStart);
                    enh.Add(u.maxHp / baseHp);
                }
            env.Step(1);
        }
        Assert.Equal(12, re.UnitCount);
        Assert.Equal(12, enh.Count);
        for (int i = 0; i < 12; i++) Assert.Equal(expected[i], enh[i], 2);
        for (int i = 1; i < 12; i++)
        {
            double gap = times[i] - times[i - 1];
            // Units 4 and 8 open a new part and wait partGenTime; the others wait genTime.
            double want = i % 4 == 0 ? 2.0 : 0.5;
            // A unit enters on a frame, not between two, so it may come up to two and a half
            // frames late but not early.
            Assert.InRange(gap, want - 0.001, want + 2.5 / 60);
        }
        Assert.False(w.Battle.gameOver);
    }

    [Fact]
    public void Random_spread_keeps_each_interval_within_nought_and_one_point_two_of_the_unit_time()
    {
        using var env = TestEnvironment.Start(26);
        // A budget of 40 is twenty units at 2 supply each. Even at the longest interval, 1.2
        // seconds, they fit in the 30 seconds allowed below.
        var (_, re) = Start(env, new RandomWaveDescription { unitIDs = new[] { 221001 }, waveTotalSupply = 40, genTime = 1f, actionMode = ActionMode.HOLD });
        var gaps = new List<float>();
        for (int f = 0; f < 60 * 30 && re.UnitCount < 20; f++)
        {
            int before = re.UnitCount;
            env.Step(1);
            // Right after a unit enters, the timer holds the wait for the next one. The twentieth
            // is left out because no unit follows it, which leaves units 2 to 19, or 18 waits.
            if (re.UnitCount > before && re.UnitCount < 20) gaps.Add(re.GenTimer);
        }
        // The first unit entered in the first frame.
        Assert.Equal(18, gaps.Count);
        Assert.All(gaps, g => Assert.InRange(g, 0f, 1.2f));
        // A constant wait would also lie within the range, so the values must be shown to differ.
        Assert.True(gaps.Distinct().Count() > 5);
    }

    [Fact]
    public void An_unlimited_wave_refills_at_the_death_that_leaves_at_most_the_reset_number()
    {
        using var env = TestEnvironment.Start(27);
        // The reset number is left at its default. Ten units enter, and the kills below show the
        // limit: six deaths leave four and nothing happens, while the seventh leaves three and
        // starts the refill.
        var (w, re) = Start(env, new RandomWaveDescription
        {
            eventPointType = EventPointType.UnlimitUnitFieldWar, unitIDs = new[] { 221001 }, waveTotalSupply = 20,
            genTime = 0.05f, dontRandomGen = true, partGenTime = 3f, actionMode = ActionMode.HOLD,
        });
        env.StepSeconds(2);
        Assert.Equal(10, re.UnitCount);
        var units = EventWorld.Enemies();
        Assert.Equal(10, w.Battle.checkEnemies.Count);
        for (int i = 0; i < 6; i++) EventWorld.Kill(units[i]);
        Assert.Equal(10, re.UnitCount);
        EventWorld.Kill(units[6]);
        // The refill happens within the kill itself, with no frame in between: the counter returns
        // to 0 and the timer is set to the wait between parts.
        Assert.Equal(0, re.UnitCount);
        Assert.InRange(re.GenTimer, 2f, 4f);
        // The part wait of 3 seconds and nine gaps of 0.05 come to about 3.5, so the whole second
        // wave is on the field by now.
        env.StepSeconds(4.1);
        Assert.Equal(10, re.UnitCount);
        Assert.False(w.Battle.gameOver);
    }

    [Fact]
    public void A_limit_wave_finishes_its_point_once_fully_spawned_and_dead()
    {
        using var env = TestEnvironment.Start(28);
        var (w, re) = Start(env, new RandomWaveDescription { unitIDs = new[] { 221001 }, waveTotalSupply = 6, genTime = 1f, dontRandomGen = true, actionMode = ActionMode.HOLD });
        // The budget is three units, one at the start and one each second. At 1.1 seconds two have
        // entered, and killing both must not finish the point while the third is still to come.
        env.StepSeconds(1.1);
        Assert.Equal(2, re.UnitCount);
        foreach (var u in EventWorld.Enemies()) EventWorld.Kill(u);
        Assert.False(w.Battle.gameOver);
        env.StepSeconds(1.1);
        Assert.Equal(3, re.UnitCount);
        foreach (var u in EventWorld.Enemies()) EventWorld.Kill(u);
        Assert.True(EventWorld.Finished(w));
    }

    [Fact]
    public void Switched_to_a_limit_kind_a_refilling_wave_finishes_once_its_last_enemy_is_dead()
    {
        using var env = TestEnvironment.Start(30);
        // With a reset number of 0 the wave refills only when its last enemy dies, so the first
        // kill below changes nothing and the switch of kind is made with one enemy still alive.
        var (w, re) = Start(env, new RandomWaveDescription
        {
            eventPointType = EventPointType.UnlimitMoveWar, unitIDs = new[] { 221001 }, waveTotalSupply = 4, unlimitResetNum = 0,
            genTime = 0.1f, dontRandomGen = true, partGenTime = 5f, actionMode = ActionMode.HOLD,
        });
        env.StepSeconds(0.5);
        var units = EventWorld.Enemies();
        Assert.Equal(2, units.Count);
        EventWorld.Kill(units[0]);
        re.ChangeRandomCombatEventType(EventPointType.LimitUnitFiledWar);
        Assert.False(w.Battle.gameOver);
        EventWorld.Kill(units[1]);
        Assert.True(EventWorld.Finished(w));
        // The event must also have taken its handler off the battle's delegate, or it would be
        // called again after its point is done. A delegate with no handlers left is null and
        // passes as well.
        Assert.Null(w.Battle.checkEventPtEnd?.GetInvocationList().FirstOrDefault(h => ReferenceEquals(h.Target, re)));
    }

    [Fact]
    public void A_random_side_is_drawn_for_every_unit()
    {
        using var env = TestEnvironment.Start(29);
        var (w, _) = Start(env, new RandomWaveDescription { unitIDs = new[] { 221001 }, waveTotalSupply = 2, genTime = 100f });
        var ep = EventWorld.Script<EventPoint>();
        float camX = EventWorld.CamPos(w).X;
        // Thirty points are drawn from one event point; a side chosen once and kept would leave
        // one of the two checks below without a match.
        var sides = Enumerable.Range(0, 30).Select(_ => EventSpawn.Point(w.Battle, ep, 3, out _).X > camX).ToList();
        Assert.Contains(true, sides);
        Assert.Contains(false, sides);
    }

    /// <summary>Every enemy ID in table order, from a throwaway table of the current run.</summary>
    private static int[] AllTableIDs()
    {
        var probe = new IronColumn.Engine.Core.GameObject("TableProbe").AddComponent<UnitManager>();
        var ids = probe.unitDatas.Select(r => r.ID).ToArray();
        IronColumn.Engine.Core.EngineObject.Destroy(probe.GameObject);
        // Cleared by hand so that nothing later finds the destroyed probe. Called after a battle
        // is built, this would take that battle's own table away.
        UnitManager._instance = null;
        return ids;
    }
}
