/*
 * Checks the mission table as data, without fighting a battle. MissionLint does the main work: it
 * takes a description and two callbacks, Exists for template paths and StandsStill for immobile
 * enemy kinds, and returns a list of problems that is empty for a sound mission. One theory lints
 * every mission, and another spoils a small sound description in one way at a time to prove the
 * lint notices. The remaining tests look across the whole campaign for coverage, repeated maps or
 * waves, and chapter themes. They reset the game's global state before reading the tables.
 */
using System.Numerics;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Missions;
using static IronColumn.Game.Content.Missions.WaveBook;

namespace IronColumn.Game.Tests.Content.Missions;

/// <summary>Every mission of the table has a battle map that can be played: its templates, chain, limits and scripts.</summary>
public class MissionLintTests
{
    /// <summary>
    /// Fifty normal missions from 100001 and fifty challenge missions from 200001, already
    /// ascending so the array can be compared directly with the sorted table keys.
    /// </summary>
    private static readonly int[] AllIDs = Enumerable.Range(1, 50).Select(n => 100000 + n).Concat(Enumerable.Range(1, 50).Select(n => 200000 + n)).ToArray();

    public static TheoryData<int> Ids()
    {
        var data = new TheoryData<int>();
        foreach (int id in AllIDs) data.Add(id);
        return data;
    }

    /// <summary>
    /// Passed to the lint as its template lookup; the reset makes the answer independent of which
    /// test ran before.
    /// </summary>
    private static bool Exists(string path)
    {
        GameReset.All();
        return Templates.Exists(path);
    }

    [Fact]
    public void Every_mission_of_the_table_registers_its_battle_scene_and_nothing_else_does()
    {
        GameReset.All();
        // A refused mission would be absent from the table, so this list shows the cause before
        // the key comparison fails.
        Assert.Empty(IronColumn.Game.Content.Missions.Missions.Refused);
        Assert.Equal(AllIDs, IronColumn.Game.Content.Missions.Missions.All.Keys.OrderBy(k => k).ToArray());
        // Scenes are registered under the mission ID as plain digits, hence the invariant culture.
        foreach (int id in AllIDs) Assert.True(SceneRegistry.Exists(id.ToString(System.Globalization.CultureInfo.InvariantCulture)), "no scene " + id);
    }

    /// <summary>
    /// Filled on the first call to StandsStill and kept for the rest of the run, so the unit table
    /// is built once rather than for each unit asked about.
    /// </summary>
    private static HashSet<int>? still;

    /// <summary>The kinds the enemy table gives no speed: works and emplacements that stand where they are put.</summary>
    private static bool StandsStill(int id)
    {
        if (still == null)
        {
            GameReset.All();
            // UnitManager is a component, so it needs an object to live on; that object is
            // destroyed once the IDs have been copied out.
            var go = new IronColumn.Engine.Core.GameObject("LintUnits");
            var mgr = go.AddComponent<UnitManager>();
            mgr.Build(1, UnitManager.RatioSource());
            still = mgr.unitDatas.Where(u => u.moveSpd == 0f).Select(u => u.ID).ToHashSet();
            IronColumn.Engine.Core.EngineObject.Destroy(go);
        }
        return still.Contains(id);
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_mission_is_sound(int id)
    {
        var d = IronColumn.Game.Content.Missions.Missions.All[id]();
        Assert.Empty(MissionLint.Check(id, d, Exists, StandsStill));
    }

    /// <summary>
    /// The smallest road that passes the lint: a first stop that chains to the second, and a second
    /// that wins with a boss. It returns a new object on each call, so a fault put into one copy
    /// cannot reach another case.
    /// </summary>
    private static MissionDescription Sound() => new()
    {
        missionID = 100020,
        sceneLimit = new Vector2(-12f, 80f),
        points = new[]
        {
            new EventPointDescription
            {
                // The limits nest: guard 2 lies in the tank's -6 to 16, which lies in the camera's
                // -12 to 26, which lies in the map's -12 to 80. The fault cases break one step of
                // this, such as a tank limit of -20 or a camera limit of 120.
                guardX = 2f, tankLimit = new Vector2(-6f, 16f), cameraLimit = new Vector2(-12f, 26f), next = new[] { 1 }, newGuardX = 34f,
                waves = new[] { Wave(1f, Group(2f, 3, Right(222001))) },
            },
            new EventPointDescription
            {
                activeX = 44f, guardX = 36f, tankLimit = new Vector2(28f, 52f), cameraLimit = new Vector2(22f, 80f), quiteOnFinish = true,
                boss = new BossDescription { bossID = 200006, bornPos = new Vector2(48f, 1.2f) },
                waves = new[] { Wave(1f, Group(2f, 3, Right(222001))) },
            },
        },
    };

    // A fault put into a sound description, and a word the lint must say about it.
    public static TheoryData<string, Action<MissionDescription>, string> Faults() => new()
    {
        { "unknown kind", d => d.points[0].waves = new[] { Wave(1f, Group(2f, 3, Right(299999))) }, "EN299999" },
        { "unknown boss", d => d.points[1].boss!.bossID = 299998, "EN299998" },
        { "broken chain", d => d.points[0].next = new[] { 5 }, "does not exist" },
        { "dead end", d => d.points[0].next = Array.Empty<int>(), "neither wins nor chains" },
        { "no winner", d => d.points[1].quiteOnFinish = false, "no point wins" },
        { "guard outside tank limits", d => d.points[1].guardX = 70f, "outside its tank limits" },
        { "tank limits outside camera", d => d.points[0].tankLimit = new Vector2(-20f, 16f), "leave its camera limits" },
        { "camera outside the map", d => d.points[1].cameraLimit = new Vector2(22f, 120f), "leave the map" },
        { "portal outside the view", d => d.points[1].boss!.bornPos = new Vector2(10f, 1f), "portal" },
        { "tutorial", d => d.points[0].tutorialMode = 2, "tutorial" },
        { "empty random pool", d => d.points[0].randomWave = new RandomWaveDescription(), "no pool" },
        { "unknown character", d => d.points[0].npcs = new NpcDescription { x = 4f, names = new[] { "Nobody" } }, "NPC/Nobody" },
        { "still elevator", d => d.points[0].elevator = new ElevatorDescription { x = 4f, moveSpd = 0f }, "never arrives" },
        { "no drop", d => d.points[0].reinforcements = new ReinforcementDescription(), "no troops" },
        { "too little energy", d => d.initialEnergy = 40, "too little energy" },
        { "wrong ID", d => d.missionID = 100021, "describes mission 100021" },
        { "saboteur without a depot", d => d.points[1].npcs = new NpcDescription { x = 40f, names = new[] { "Saboteur1" } }, "no depot" },
        { "saboteur before the end", d =>
            {
                // The first stop chains on to the second, so a saboteur here has more road after
                // it.
                d.points[0].npcs = new NpcDescription { x = 4f, names = new[] { "Saboteur1" } };
                // The depot is supplied so that the missing depot is not the fault on show; only
                // the saboteur's early place is.
                d.sceneObjects = new[] { new SceneObjectDescription { template = "NPC/SabotageTarget1", x = 12f } };
            }, "before the road ends" },
        { "work beyond the tank", d => d.points[1].placedEnemies = new[] { new PlacedEnemyDescription { unitID = 200009, x = 62f } }, "beyond the tank's reach" },
        { "work behind the tank", d => d.points[1].placedEnemies = new[] { new PlacedEnemyDescription { unitID = 200004, x = 20f } }, "beyond the tank's reach" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void The_lint_names_each_fault(string fault, Action<MissionDescription> spoil, string said)
    {
        // The unspoiled description must pass first, otherwise the problem found below might not
        // come from the fault.
        Assert.Empty(MissionLint.Check(100020, Sound(), Exists, StandsStill));
        var d = Sound();
        spoil(d);
        var problems = MissionLint.Check(100020, d, Exists, StandsStill);
        // One problem containing the expected words is enough, because a single fault may break
        // several rules. The message lists what the lint said instead.
        Assert.True(problems.Any(p => p.Contains(said, StringComparison.Ordinal)), fault + ": " + string.Join("; ", problems));
    }

    /// <summary>
    /// Lazy: each enumeration builds the fifty descriptions again, so a caller that reads them
    /// twice should keep a list.
    /// </summary>
    private static IEnumerable<MissionDescription> Mode(int modeBase) =>
        Enumerable.Range(1, 50).Select(n => IronColumn.Game.Content.Missions.Missions.All[modeBase + n]());

    [Fact]
    public void The_campaign_uses_every_stage_script_the_maps_offer_and_ends_each_chapter_on_a_boss()
    {
        GameReset.All();
        var normal = Mode(100000).ToList();
        // Both modes count together, so a script may appear in only one of them.
        var used = normal.Concat(Mode(200000)).SelectMany(MissionLint.Scripts).ToHashSet();
        foreach (var s in new[] { "waves", "random", "boss", "gather", "elevator", "clock", "aircraft", "reinforcements", "placed", "camera", "escort", "prison", "saboteur", "sabotage" })
            Assert.Contains(s, used);
        for (int chapter = 1; chapter <= 10; chapter++)
        {
            // The list starts at zero: chapter 1 gives index 4, mission 100005, and chapter 10
            // gives index 49, mission 100050.
            var fifth = normal[chapter * 5 - 1];
            // Single also fails the test when a mission has no winning stop or more than one.
            var last = fifth.points.Single(p => p.quiteOnFinish);
            Assert.True(last.boss != null, "chapter " + chapter + " does not end on a boss");
        }
    }

    [Fact]
    public void Every_enemy_kind_of_the_roster_fights_in_some_mission()
    {
        GameReset.All();
        var fielded = AllIDs.SelectMany(id => MissionLint.Kinds(IronColumn.Game.Content.Missions.Missions.All[id]())).ToHashSet();
        var roster = IronColumn.Game.Content.Enemies.EnemyKinds.All.Select(k => k.ID).ToList();
        // The roster size is pinned, so adding or removing an enemy kind means changing this
        // number too.
        Assert.Equal(103, roster.Count);
        var missing = roster.Where(id => !fielded.Contains(id)).ToList();
        Assert.True(missing.Count == 0, "never fielded: " + string.Join(", ", missing));
    }

    [Fact]
    public void No_two_missions_share_a_map()
    {
        GameReset.All();
        // Reduces a map to text: its right edge, its scripts, then each stop's guard, wave count,
        // random supply and groups. A stop guarded at 2 with one wave, no random wave and one
        // group of 3 of unit 222001 reads 2:1:0:3x222001. Missing guards and random waves count as
        // 0. Timings and spawn sides are left out, so maps differing only in those count as the
        // same.
        static string Shape(MissionDescription d) => string.Join("/", d.sceneLimit.Y, string.Join(",", MissionLint.Scripts(d)),
            string.Join(",", d.points.Select(p => (p.guardX ?? 0f) + ":" + p.waves.Length + ":" + (p.randomWave?.waveTotalSupply ?? 0) + ":" + string.Join("+", p.waves.SelectMany(w => w.groupGens).Select(g => g.groupUnitNum + "x" + string.Join(".", g.unitKinds.Select(k => k.unitID)))))));
        var shapes = AllIDs.Select(id => (id, shape: Shape(IronColumn.Game.Content.Missions.Missions.All[id]()))).ToList();
        // Grouping by shape reports the IDs that collide, not just that some do.
        foreach (var g in shapes.GroupBy(s => s.shape)) Assert.True(g.Count() == 1, "same map: " + string.Join(", ", g.Select(s => s.id)));
    }

    // A wave by what it fields, leaving out its counts, timings and strength.
    private static string Composition(WaveGen w) =>
        string.Join(" + ", w.groupGens.Select(g => string.Join(".", g.unitKinds.Select(k => k.unitID + "@" + k.genPos))));

    /// <summary>
    /// Only twins of the same number are compared, such as 100017 with 200017. A wave that changes
    /// only its counts, timing or strength still counts as a copy; it must differ in its units,
    /// their spawn positions or their grouping.
    /// </summary>
    [Fact]
    public void No_challenge_mission_fields_a_wave_of_its_normal_twin()
    {
        GameReset.All();
        var copies = new List<string>();
        for (int n = 1; n <= 50; n++)
        {
            var normal = IronColumn.Game.Content.Missions.Missions.All[100000 + n]().points.SelectMany(p => p.waves).Select(Composition).ToHashSet();
            var challenge = IronColumn.Game.Content.Missions.Missions.All[200000 + n]().points.SelectMany(p => p.waves).Select(Composition);
            copies.AddRange(challenge.Where(normal.Contains).Select(c => (200000 + n) + ": " + c));
        }
        Assert.True(copies.Count == 0, "waves copied from the normal twin: " + string.Join("; ", copies));
    }

    [Fact]
    public void Each_chapter_has_its_own_theme()
    {
        // Takes the first mission of each chapter: 100001, 100006 and so on up to 100046.
        var themes = Enumerable.Range(0, 10).Select(c => BattleMap.ThemeOf(IronColumn.Game.Content.Missions.Missions.All[100001 + c * 5]())).ToList();
        // Names and skies are counted separately, so two themes with different names may not share
        // a sky.
        Assert.Equal(10, themes.Select(t => t.name).Distinct().Count());
        Assert.Equal(10, themes.Select(t => t.sky).Distinct().Count());
        // A challenge mission is fought on its normal twin's ground.
        Assert.Same(BattleMap.ThemeOf(IronColumn.Game.Content.Missions.Missions.All[100017]()), BattleMap.ThemeOf(IronColumn.Game.Content.Missions.Missions.All[200017]()));
    }
}
