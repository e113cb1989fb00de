/*
 * Holds the enemy roster to its table and then puts it in the field. The IDs are read from
 * UnitManager once, when the class is initialised, and feed both the per-kind theories and the
 * random wave test. Table tests compare archetype rows, looks and family ties; battle tests let a
 * RosterTrial component drive one kind against a tank that cannot move, and read its verdict. The
 * wave test compares the pool an event builds with one filtered here from the same table. Player
 * troops go through a similar fight, written out in its own test.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Tests.Battle;

namespace IronColumn.Game.Tests.Content.Enemies;

/// <summary>The whole roster: every kind of the enemy table has a row, a look of its own and a template that fights.</summary>
public class RosterTests
{
    /// <summary>
    /// Filled by the static initialiser, since the theory data needs the IDs before a test body
    /// runs.
    /// </summary>
    private static readonly int[] TableIDs = BuildTableIDs();

    /// <summary>
    /// Starts an environment only long enough to read the table. The result is plain integers, so
    /// it stays valid once the environment is disposed.
    /// </summary>
    private static int[] BuildTableIDs()
    {
        using var env = TestEnvironment.Start(1);
        GameReset.All();
        var table = new GameObject("Units").AddComponent<UnitManager>();
        return table.unitDatas.Select(r => r.ID).ToArray();
    }

    public static IEnumerable<object[]> AllKinds() => TableIDs.Select(id => new object[] { id });

    [Fact]
    public void The_archetype_table_has_one_row_for_each_kind_of_the_enemy_table_and_a_body_that_fits_its_row()
    {
        using var env = TestEnvironment.Start(1);
        GameReset.All();
        var table = new GameObject("Units").AddComponent<UnitManager>();
        Assert.Equal(103, TableIDs.Length);
        var rows = EnemyKinds.All.Select(k => k.ID).ToList();
        Assert.Equal(rows.Count, rows.Distinct().Count());
        // The two set differences together mean equality: the first finds table kinds with no
        // archetype, the second archetypes with no table row.
        Assert.Empty(TableIDs.Except(rows));
        Assert.Empty(rows.Except(TableIDs));
        foreach (var k in EnemyKinds.All)
        {
            var row = table.GetUnitDataByID(k.ID)!;
            Assert.Same(k, EnemyKinds.Get(k.ID));
            Assert.True(k.Flies == (row.groundType == GroundType.AIR), $"{k.ID} flies {k.Flies}, its row moves on {row.groundType}");
            // A row with size ALL names no single size, so the body class has nothing to match and
            // is not compared.
            if (row.sizeType != SizeType.ALL)
                Assert.True(k.BodyClass == row.sizeType, $"{k.ID}: a {k.BodyClass} body for a {row.sizeType} kind");
            if (!string.IsNullOrEmpty(k.BulletName)) Assert.True(Templates.Exists("Bullet/" + k.BulletName), $"{k.ID}: no shot {k.BulletName}");
            // A kind that never moves is not given wheels, and one that moves can get about.
            if (!k.OwnTemplate && k.IsMachine && row.moveSpd > 0f)
                Assert.True(MachinePictures.Mobility(k.Look) != FrameMobility.Stands, $"{k.ID} moves at {row.moveSpd} on a standing frame");
        }
        // The sum reaches the full count only if no two kinds without their own template share a
        // look key. With 103 kinds, two sharing a key would bring the sum to 102.
        Assert.Equal(EnemyKinds.All.Count, EnemyKinds.All.Where(k => !k.OwnTemplate).Select(EnemyLooks.Key).Distinct().Count() + EnemyKinds.All.Count(k => k.OwnTemplate));
        // An ID outside the table gives null rather than an exception.
        Assert.Null(EnemyKinds.Get(200001));
    }

    // Kinds with the same figures in the enemy table stay one family: one frame or gear, another coat or mark.
    [Theory]
    [InlineData(221003, 221011, 221012)]
    [InlineData(222005, 222012, 222013)]
    [InlineData(222017, 222019)]
    [InlineData(222018, 222024)]
    [InlineData(222025, 222026)]
    [InlineData(222027, 222028)]
    [InlineData(223009, 223010, 223011)]
    [InlineData(223018, 223019)]
    [InlineData(223022, 223023)]
    [InlineData(223031, 223033)]
    [InlineData(223032, 223034)]
    [InlineData(200007, 200008)]
    public void Kinds_with_the_same_figures_are_related_but_distinct(params int[] ids)
    {
        var kinds = ids.Select(id => EnemyKinds.Get(id)!).ToList();
        // Machines are compared by Look and the others by Gear. Both are turned into strings so
        // that one list can hold them, and a single distinct value makes the family.
        Assert.Single(kinds.Select(k => k.IsMachine ? k.Look.ToString() : k.Gear.ToString()).Distinct());
        // The pair is compared as a whole: two relatives may share a livery if their marks differ,
        // or the other way round.
        Assert.Equal(ids.Length, kinds.Select(k => (k.Livery, k.Mark)).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void Every_kind_fights_a_short_battle_from_its_template_and_falls_once(int id)
    {
        using var env = TestEnvironment.Start(7);
        var w = FlowWorld.Build(FlowWorld.Map());
        w.Tank.cantMove = true;
        env.Step(2);
        var trial = new GameObject("Trial").AddComponent<RosterTrial>();
        trial.id = id;
        // The budget is the trial's two timeouts plus two seconds, leaving the trial room to run
        // out by itself and give a reason in failure.
        int frames = HeadlessHost.FramesFor(RosterTrial.ActTimeout + RosterTrial.WakeTimeout + 2f);
        Assert.True(HeadlessHost.StepUntil(() => trial.done, frames), $"{id}: the trial did not end");
        Assert.True(trial.Passed, $"{id}: {trial.failure}");
        // The table's own kinds are held to more than a shot: what they fire reaches the tank.
        var kind = EnemyKinds.Get(id)!;
        // Kinds with their own template and medics are excused from hitting the tank; for them the
        // trial's own pass is enough.
        if (!kind.OwnTemplate && kind.Archetype != EnemyArchetype.Medic) Assert.True(trial.hit, $"{id} fired but never hit the tank");
        Assert.DoesNotContain(env.Log.Lines, l => l.Contains("Template not found", StringComparison.Ordinal) || l.Contains("missing", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Three titans with three seeds each give nine cases, so a hit does not hang on one lucky run.
    /// </summary>
    public static TheoryData<int, int> TitanSeeds()
    {
        var data = new TheoryData<int, int>();
        foreach (int id in new[] { 221007, 221014, 221015 })
            foreach (int seed in new[] { 1, 2, 3 })
                data.Add(id, seed);
        return data;
    }

    // The titans pound the ground and swing at arm's length: from the reach they stand at, a blow must land on the tank.
    [Theory]
    [MemberData(nameof(TitanSeeds))]
    public void Every_titan_hits_the_tank_it_stands_before(int id, int seed)
    {
        using var env = TestEnvironment.Start(seed);
        var w = FlowWorld.Build(FlowWorld.Map());
        w.Tank.cantMove = true;
        env.Step(2);
        var trial = new GameObject("Trial").AddComponent<RosterTrial>();
        trial.id = id;
        Assert.True(HeadlessHost.StepUntil(() => trial.done, HeadlessHost.FramesFor(RosterTrial.ActTimeout + RosterTrial.WakeTimeout + 2f)), $"{id}: the trial did not end");
        Assert.True(trial.Passed, $"{id}: {trial.failure}");
        // Asked of every titan here, whether or not it has its own template, unlike in the general
        // trial.
        Assert.True(trial.hit, $"{id} never hit the tank");
    }

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void Every_kind_draws_with_pictures_of_its_own(int id)
    {
        using var env = TestEnvironment.Start(3);
        GameReset.All();
        var kind = EnemyKinds.Get(id)!;
        var go = Templates.Instantiate(EnemyTemplates.Path(id), Vector3.Zero, 0f);
        Assert.True(go != null, $"{id}: no template");
        // Renderers with no picture are dropped first, as they draw nothing to look up; the next
        // line makes sure something is left.
        var pictures = go!.GetComponentsInChildren<SpriteRenderer>(true).Select(sr => sr.Picture).Where(p => !string.IsNullOrEmpty(p)).ToList();
        Assert.NotEmpty(pictures);
        foreach (var p in pictures) Assert.True(PictureRegistry.Get(p!) != null, $"{id}: no recipe for {p}");
        // The kind's own body and arms or gun, not a shared or default box.
        foreach (var p in EnemyLooks.Pictures(kind)) Assert.Contains(p, pictures);
        if (!kind.OwnTemplate) Assert.Equal(EnemyLooks.Body(id), go.Transform.Find("Body")!.GameObject.GetComponent<SpriteRenderer>()!.Picture);
    }

    /// <summary>
    /// Two ground types, three sizes and six class filters make 36 combinations.
    /// </summary>
    public static IEnumerable<object[]> PoolFilters()
    {
        foreach (var ground in new[] { GroundType.GROUND, GroundType.AIR })
            foreach (var size in new[] { SizeType.SMALL, SizeType.MILLDE, SizeType.LARGE })
                foreach (int classes in new[] { 1, 2, 3, 4, 5, 6 })
                    yield return new object[] { ground, size, classes };
    }

    // Every kind a random wave's filters let in can be drawn, and what it draws spawns from a real template.
    [Theory]
    [MemberData(nameof(PoolFilters))]
    public void A_random_wave_draws_its_kinds_from_the_whole_roster_and_every_draw_spawns(GroundType ground, SizeType size, int classes)
    {
        using var env = TestEnvironment.Start(31);
        // Ground type and size are fixed, not random, and the whole roster is offered, so only the
        // three filters of the case decide what enters the pool.
        var wave = new Game.Content.Missions.RandomWaveDescription
        {
            unitIDs = TableIDs, randomGroundType = false, groundType = ground, randomUnitSize = false, unitSizeType = size,
            unitType = classes, waveTotalSupply = 40, genTime = 0.05f, dontRandomGen = true, partGenTime = 0.05f,
        };
        var w = EventWorld.Build<RandomCombatEvent>(env, new Game.Content.Missions.EventPointDescription { randomWave = wave }, out var re, wins: false);
        var table = UnitManager._instance!.unitDatas;
        foreach (var row in re.TroopPool)
        {
            Assert.Equal(ground, row.groundType);
            Assert.Equal(size, row.sizeType);
            Assert.True(Templates.Exists(EnemyTemplates.Path(row.ID)), $"{row.ID} is in the pool but has no template");
        }
        // Nothing of the right kind is left out: the pool is every matching row (supporters are capped under the open filter only).
        var expected = table.Where(r => r.groundType == ground && r.sizeType == size && Admits(classes, r.type)).Select(r => r.ID);
        // Compared as sets, so order and repeats do not matter. For a combination that no row
        // matches, both sides must be empty.
        Assert.Equal(expected.ToHashSet(), re.TroopPool.Select(r => r.ID).ToHashSet());
        // The result is not checked here, because the count below tells more: after two further
        // frames it must equal the number drawn, neither fewer nor more.
        HeadlessHost.StepUntil(() => re.UnitCount >= re.NeedIDPool.Count, 600);
        env.Step(2);
        Assert.Equal(re.NeedIDPool.Count, re.UnitCount);
        // Every draw stands in the field as the kind it drew.
        var spawned = EventWorld.Enemies().Select(u => u.ID).OrderBy(id => id).ToArray();
        // Both lists are sorted but keep their repeats, so a kind drawn twice must stand in the
        // field twice.
        Assert.Equal(re.NeedIDPool.OrderBy(id => id).ToArray(), spawned);
        Assert.DoesNotContain(env.Log.Lines, l => l.Contains("Template not found", StringComparison.Ordinal));
        // Keeps the world reachable up to this point, as nothing else in the test uses it.
        GC.KeepAlive(w);
    }

    // The troops go through the same short battle from their own templates: against a dummy enemy this time.
    [Theory]
    [InlineData(121001)]
    [InlineData(122001)]
    [InlineData(123001)]
    [InlineData(123002)]
    [InlineData(124001)]
    public void Every_troop_fights_a_short_battle_from_its_template_and_falls_once(int id)
    {
        using var env = TestEnvironment.Start(9);
        var w = FlowWorld.Build(FlowWorld.Map());
        w.Tank.cantMove = true;
        env.Step(2);
        Assert.NotNull(GameLink.troopMgr!.GetPlayerTroopDataByID(id));
        var dummy = SandboxScene.DummyEnemy(w.Tank.Transform.Position.X + 4f);
        env.Step(1);
        // The dummy is activated on HOLD before its health is set, so the figure on the next line
        // is the one the fight starts from.
        dummy.ActiveEnemy(1f, ActionMode.HOLD);
        dummy.hp = dummy.maxHp = RosterTrial.DummyHp;
        var go = Templates.Instantiate(TemplatePath.OfTroop(id), w.Tank.Transform.Position + new Vector3(1.5f, 0f, 0f), 0f);
        var u = go?.GetComponent<Unit>();
        Assert.True(u != null, $"{id}: no troop template");
        int deaths = 0;
        // Subscribed before the fight, so an early death would be counted too.
        u!.afterDeadAction += () => deaths++;
        bool targeted = false, fired = false;
        // Ends early only when the troop has found a target and the dummy has lost health. A troop
        // that fires without hurting it runs the full 20 seconds and is judged by the flags below.
        HeadlessHost.StepUntil(() =>
        {
            // The flags only ever turn on, so a target that is later lost or a shot seen in a
            // single frame still counts.
            targeted |= u.atkTarget != null;
            fired |= RosterTrial.Shots(u);
            return targeted && dummy.hp < RosterTrial.DummyHp;
        }, HeadlessHost.FramesFor(20));
        Assert.True(targeted, $"{id} found no target");
        // The missile troop's table row gives it no damage of its own: its salvo must still fly.
        Assert.True(dummy.hp < RosterTrial.DummyHp || fired, $"{id} neither fired nor hurt the enemy");
        Assert.Contains(go!, w.Battle.allFriends);
        float before = u.hp;
        // SetUnitHP takes a change, not a new value: -1 must leave the health lower than before.
        u.SetUnitHP(-1f);
        Assert.True(u.hp < before, $"{id} took no damage");
        // Far more than is left: at 99 of 100 this takes 199. The further hit of 10 lands on a
        // unit already beaten and must not raise a second death.
        u.SetUnitHP(-(u.hp + u.maxHp));
        u.SetUnitHP(-10f);
        // Leaves time for the removal to finish before the object and the friend lists are
        // checked.
        env.StepSeconds(0.3);
        Assert.Equal(1, deaths);
        Assert.True(go!.IsDestroyed);
        Assert.DoesNotContain(go, w.Battle.allFriends);
        Assert.DoesNotContain(go, w.Battle.groundFriends);
        Assert.DoesNotContain(go, w.Battle.airFriends);
        Assert.DoesNotContain(env.Log.Lines, l => l.Contains("Template not found", StringComparison.Ordinal));
    }

    /// <summary>
    /// States the class filter independently of the event, so the pool is checked against a second
    /// source. Classes 1 to 3 are the basic groups and the rest are pairs of them: 4 joins 1 and 2,
    /// 5 joins 1 and 3, 6 joins 2 and 3. The last arm takes 6 and any other number, and a unit type
    /// not named in an arm is never admitted.
    /// </summary>
    private static bool Admits(int classes, UnitType t) => classes switch
    {
        1 => t is UnitType.DEFENCE or UnitType.BALANCE,
        2 => t == UnitType.SHOOT,
        3 => t == UnitType.BOMB,
        4 => t is UnitType.DEFENCE or UnitType.SHOOT or UnitType.BALANCE,
        5 => t is UnitType.DEFENCE or UnitType.BOMB or UnitType.BALANCE,
        _ => t is UnitType.SHOOT or UnitType.BOMB,
    };
}
