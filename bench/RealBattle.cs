using System.Diagnostics;
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Weapons;

namespace IronColumn.Bench;

/// <summary>
/// A real fight at scale on the first mission's map: every enemy kind from its own template, with
/// its weapons, colliders and movement, coming at the tank and its troops; the dead are replaced by
/// dormant enemies of the reserve that wake, as a wave does. The tank and troops cannot die, so the
/// fight goes on through the measure. Then 50 enemies wake at once into a battle of 1,000.
/// </summary>
public sealed class RealBattleBench : IBenchmark
{
    public string Name => "battle-real";
    public string Description => "real enemy templates of every kind fighting, at 100, 300, 1000, 3000 enemies: median, p99, bytes per frame; then 50 waking into 1000 [sizes... | wake]";

    private static readonly int[] Troops = { 121001, 122001, 123001, 124001 };

    public void Run(string[] args)
    {
        var sizes = args.Select(a => int.TryParse(a, out int v) ? v : 0).Where(v => v > 0).ToArray();
        if (sizes.Length == 0 && !args.Contains("wake")) sizes = new[] { 100, 300, 1000, 3000 };
        foreach (int n in sizes) Fight(n);
        Wake(1000, 50);
    }

    private sealed class Battle : IDisposable
    {
        public readonly TestEnvironment Env = TestEnvironment.Start(7);
        public BattleManager Manager = null!;
        public readonly List<Unit> Reserve = new();
        public float Front;
        private int next;

        public void Dispose() => Env.Dispose();

        /// <summary>A dormant enemy of the next kind, set up as a spawner sets one up; not yet awake.</summary>
        public Unit? Dormant(float x)
        {
            var kinds = EnemyKinds.All;
            var kind = kinds[next++ % kinds.Count];
            var go = Templates.Instantiate(EnemyTemplates.Path(kind.ID), new Vector3(x, 0.5f, 0f), 0f);
            var u = go?.GetComponent<Unit>();
            if (u == null) return null;
            u.ActiveEnemy(1f, ActionMode.TRAIL);
            return u;
        }

        /// <summary>Wakes reserve enemies until <paramref name="target"/> are registered.</summary>
        public int Refill(int target)
        {
            int woken = 0;
            while (Manager.allEnemies.Count < target && Reserve.Count > 0)
            {
                var u = Reserve[^1];
                Reserve.RemoveAt(Reserve.Count - 1);
                if (u == null || u.isDead) continue;
                u.ActiveEnemy();
                woken++;
            }
            return woken;
        }
    }

    private static Battle Open(int enemies, int reserve)
    {
        var b = new Battle();
        Engine.Diagnostics.Log.ToConsole = false;
        // A log sink builds every debug line; the figures are of the battle alone.
        b.Env.Log.Dispose();
        Game.GameContent.RegisterAll();
        SceneRegistry.LoadNow("100001");
        b.Env.Step(2);
        b.Manager = BattleManager._instance!;
        // The mission's own script would end the battle when its waves are beaten.
        var points = new List<EventPoint>();
        Runtime.FindComponents(points, true);
        foreach (var p in points) EngineObject.Destroy(p.GameObject);
        var tank = b.Manager.towerTank!;
        tank.godMode = true;
        b.Manager.towerTankComp?.BuildTurret(0);
        float tx = tank.Transform.Position.X;
        for (int i = 0; i < 12; i++)
        {
            var go = Templates.Instantiate("PlayerUnit/FR" + Troops[i % Troops.Length], new Vector3(tx + 1f + 0.2f * i, 0.5f, 0f), 0f);
            var u = go?.GetComponent<Unit>();
            if (u == null) continue;
            u.actionMode = ActionMode.HOLD;
            u.godMode = true;
        }
        // The enemies stand along the map ahead of the tank, ten to a unit of length, as a long
        // mission's waves would; the reserve waits behind them.
        b.Front = tx + 6f;
        const float spacing = 0.1f;
        for (int i = 0; i < enemies; i++) b.Dormant(b.Front + i * spacing)?.ActiveEnemy();
        float back = b.Front + enemies * spacing + 2f;
        for (int i = 0; i < reserve; i++)
        {
            var u = b.Dormant(back + i * spacing);
            if (u == null) continue;
            // Held back until a refill wakes it; then it walks in from behind the column.
            u.cantMove = true;
            b.Reserve.Add(u);
        }
        Engine.Timing.Time.TimeScale = 1f;
        return b;
    }

    private static void Fight(int n)
    {
        const int warmup = 240, frames = 900;
        using var b = Open(n, n / 2 + 200);
        int kills0 = b.Manager.destroyNum;
        for (int i = 0; i < warmup; i++)
        {
            b.Refill(n);
            HeadlessHost.Step();
        }
        int killsWarm = b.Manager.destroyNum;
        var times = new double[frames];
        int woken = 0;
        var sw = new Stopwatch();
        long contacts = 0;
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        Engine.Physics.Phases.Reset();
        for (int i = 0; i < frames; i++)
        {
            sw.Restart();
            woken += b.Refill(n);
            HeadlessHost.Step();
            times[i] = sw.Elapsed.TotalMilliseconds;
            contacts += Engine.Physics.PhysicsWorld.ContactCount;
        }
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        Array.Sort(times);
        double median = times[frames / 2], p99 = times[(int)(frames * 0.99)], max = times[^1];
        string over = b.Manager.gameOver ? " (the battle ended: figures are not a fight's)" : "";
        Console.WriteLine($"{n,5} enemies: frame median {median:F3} ms, p99 {p99:F3} ms, max {max:F3} ms, " +
            $"{bytes / (double)frames:F0} bytes per frame; {b.Manager.destroyNum - killsWarm} killed and {woken} woken while measured " +
            $"({killsWarm - kills0} in the warm-up), {b.Manager.allEnemies.Count} standing, {Bullets()} bullets, {contacts / frames} contact pairs a frame{over}");
        Console.WriteLine("    " + Measure.PhysicsPhases());
        if (n == 300)
        {
            Allocators.Print("    ", passes: 10, top: 8);
            Console.WriteLine("    (the rest of a frame's bytes come from contacts, shots, hits and deaths, which no single tick shows)");
        }
    }

    private static void Wake(int n, int wave)
    {
        using var b = Open(n, wave * 8);
        for (int i = 0; i < 240; i++) HeadlessHost.Step();
        var times = new List<double>();
        var sw = new Stopwatch();
        // Each round wakes a fresh wave into the battle, then lets it fight a little.
        for (int round = 0; round < 8 && b.Reserve.Count >= wave; round++)
        {
            sw.Restart();
            for (int k = 0; k < wave; k++)
            {
                var u = b.Reserve[^1];
                b.Reserve.RemoveAt(b.Reserve.Count - 1);
                u.ActiveEnemy();
            }
            times.Add(sw.Elapsed.TotalMilliseconds);
            for (int i = 0; i < 30; i++) HeadlessHost.Step();
        }
        times.Sort();
        Console.WriteLine($"waking {wave} into {n}: median {times[times.Count / 2]:F3} ms, max {times[^1]:F3} ms over {times.Count} waves; {b.Manager.allEnemies.Count} enemies standing");
    }

    private static int Bullets()
    {
        var a = new List<UnitBLShootGun>();
        Runtime.FindComponents(a);
        var c = new List<BLShootGun>();
        Runtime.FindComponents(c);
        return a.Count + c.Count;
    }
}
