using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Core;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Tests.Battle;

namespace IronColumn.Game.Tests.Content;

/// <summary>Pooled shots, hit effects and blasts change nothing in a battle.</summary>
public class ShotPoolTests
{
    public static TheoryData<int> HandMade => new() { 100001, 100002, 100003, 100004, 100005 };

    private sealed record Run(AutoplayResult Result, List<ulong> Hashes, long Reused, List<string> Holders);

    private static Run Play(int mission, bool pooled, float seconds = AutoplayRun.DefaultLimitSeconds)
    {
        using var env = TestEnvironment.Start(7);
        FlowWorld.ResetSingletons();
        TemplatePool.Enabled = pooled;
        var hashes = new List<ulong>();
        var holders = new List<string>();
        int frame = 0;
        void Sample()
        {
            if (++frame % 30 != 0) return;
            hashes.Add(StateHash.OfWorld());
            if (pooled) holders.AddRange(TemplatePool.Holders());
        }
        long reused = TemplatePool.Reused;
        Runtime.FrameSystems += Sample;
        try
        {
            var r = AutoplayRun.Play(mission, seconds);
            return new Run(r, hashes, TemplatePool.Reused - reused, holders.Distinct().ToList());
        }
        finally
        {
            Runtime.FrameSystems -= Sample;
            TemplatePool.Enabled = true;
        }
    }

    [Theory]
    [MemberData(nameof(HandMade))]
    public void A_mission_plays_the_same_with_and_without_the_pool(int mission)
    {
        // The engine's frame systems join the frame the first time they are used, which would put
        // the samples of a first battle at another point of the frame than those of a second.
        Play(mission, pooled: false, seconds: 3f);
        var built = Play(mission, pooled: false);
        var pooled = Play(mission, pooled: true);

        Assert.True(built.Result.win, built.Result.Line);
        Assert.Equal(built.Result, pooled.Result);
        Assert.Equal(built.Hashes, pooled.Hashes);
        Assert.True(pooled.Reused > 100, $"{pooled.Reused} reused");
        // Nothing holds a pooled object after it is gone: it would see it come back to life.
        Assert.Empty(pooled.Holders);
    }

    [Fact]
    public void Every_shot_and_effect_template_can_be_pooled()
    {
        var paths = Templates.Paths.Where(ShotPools.InFolders).Concat(ShotPools.Also).ToList();
        Assert.True(paths.Count > 40);
        using var env = TestEnvironment.Start(7);
        FlowWorld.ResetSingletons();
        var refused = new List<string>();
        foreach (var p in paths)
        {
            Assert.True(Templates.Exists(p), p);
            Assert.True(Templates.IsPooled(p) != ShotPools.Built.Contains(p), p);
            var go = Templates.Instantiate(p);
            if (TemplatePool.RefusalOf(p) is { } why) refused.Add($"{p}: {why}");
            if (go != null) EngineObject.Destroy(go);
        }
        Assert.Empty(refused);
    }

    [Fact]
    public void No_enemy_kind_or_troop_holds_a_pooled_object_once_it_is_gone()
    {
        using var env = TestEnvironment.Start(7);
        var battle = RosterField.Open(env, 120f);
        var kinds = EnemyKinds.All;
        for (int i = 0; i < kinds.Count; i++)
        {
            var k = kinds[i];
            var u = Templates.Instantiate(TemplatePath.OfEnemy(k.ID), new Vector3(6f + 0.6f * i, k.Flies ? 3f : 0.5f, 0f), 0f)?.GetComponent<Unit>();
            if (u == null) continue;
            u.ActiveEnemy(1f, ActionMode.TRAIL);
            u.maxHp = u.hp = u.maxHPOrigin = 1e7f;
        }
        foreach (var id in new[] { 121001, 122001, 123001, 123002, 124001 })
            for (int i = 0; i < 3; i++)
                if (Templates.Instantiate(TemplatePath.OfTroop(id), new Vector3(2f + 0.3f * i, 0.5f, 0f), 0f)?.GetComponent<Unit>() is { } t)
                    t.maxHp = t.hp = t.maxHPOrigin = 1e7f;
        long reused = TemplatePool.Reused;
        var holders = new List<string>();
        for (int f = 0; f < 900; f++)
        {
            env.Step(1);
            if (f % 30 == 29) holders.AddRange(TemplatePool.Holders());
        }
        Assert.True(TemplatePool.Reused - reused > 500, $"{TemplatePool.Reused - reused} reused");
        Assert.Empty(holders.Distinct());
    }

    private static readonly int[] SkirmishTroops = { 121001, 122001, 123001, 123002, 124001 };

    /// <summary>
    /// The first mission's battle with marines of every troop against enemies of mixed kinds, nobody
    /// falling: guns fire, bullets hit, rockets blow up into area hits. Once warm, a frame allocates nothing.
    /// </summary>
    [Fact]
    public void A_warm_skirmish_allocates_nothing_per_frame()
    {
        using var env = TestEnvironment.Start(1);
        FlowWorld.ResetSingletons();
        SceneRegistry.LoadNow("100001");
        env.Step(2);
        var battle = BattleManager._instance!;
        battle.towerTank!.godMode = true;
        for (int i = 0; i < 20; i++)
        {
            var u = Templates.Instantiate(TemplatePath.OfTroop(SkirmishTroops[i % SkirmishTroops.Length]), new Vector3(2f + 0.15f * i, 0.5f, 0f), 0f)?.GetComponent<Unit>();
            Assert.NotNull(u);
            u.actionMode = ActionMode.HOLD;
            u.godMode = true;
        }
        var kinds = EnemyKinds.All;
        float cam = battle.mainCamera!.Transform.Position.X;
        for (int i = 0; i < 40; i++)
        {
            var u = Templates.Instantiate(TemplatePath.OfEnemy(kinds[i % kinds.Count].ID), new Vector3(cam + 1f + 0.12f * i, 0.5f, 0f), 0f)?.GetComponent<Unit>();
            Assert.NotNull(u);
            u.ActiveEnemy(1f, ActionMode.HOLD);
            u.godMode = true;
        }
        // The first mission opens with its tutorial box, which pauses the battle: play on regardless.
        Engine.Timing.Time.TimeScale = 1f;
        // A log sink builds the debug lines; the measure is of the battle alone.
        env.Log.Dispose();
        // Warm: the pools have grown to the battle's busiest moment, none having had to grow for twenty seconds
        // (the titan bosses draw their blows at random, and two of them can still meet a new busiest moment after ten).
        long built = TemplatePool.Built;
        for (int quiet = 0, f = 0; quiet < 1200 && f < 20000; f++)
        {
            env.Step(1);
            quiet = TemplatePool.Built == built ? quiet + 1 : 0;
            built = TemplatePool.Built;
        }

        string[] watched = { "Effect/GunSplash1", "Bullet/ENBullet1", "Bullet/FRBLRocket1", "Bullet/AOEDamage", "Effect/FREXP1" };
        var before = watched.Select(TemplatePool.ReusedOf).ToArray();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        env.Step(600);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        Assert.NotEqual(0f, Engine.Timing.Time.TimeScale);
        for (int i = 0; i < watched.Length; i++)
            Assert.True(TemplatePool.ReusedOf(watched[i]) - before[i] >= 5, $"{watched[i]}: {TemplatePool.ReusedOf(watched[i]) - before[i]} in the measure");
        Assert.Equal(0, bytes);
    }
}
