/*
 * Measures what one fixed step of a crowded battle costs, on a battle put together in code with no
 * scene load. Build resets the runtime, points the stores at a temporary folder, creates the
 * managers in two batches, then adds the fighters and lists them in a BuffKeeper. From there the
 * keeper's own Update renews the buffs once per game second while Run drives and times frames.
 * Apply walks those lists, so they and the tank must be filled before it is called. Run ends by
 * resetting the runtime and deleting the folder.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Storage;
using IronColumn.Game;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;
using IronColumn.Game.Meta;

namespace IronColumn.Bench;

/// <summary>Keeps every unit's buffs running: each second the same buffs are applied again.</summary>
public sealed class BuffKeeper : Component, IUpdatable
{
    public readonly List<Unit> enemies = new();
    public readonly List<Unit> troops = new();
    public Unit? tank;
    /// <summary>
    /// Starts at zero, so the first Update applies the buffs at once, right after the round that
    /// Build already made.
    /// </summary>
    private float timer;
    /// <summary>
    /// Counts calls of Apply from Build and Run as well as from Update; rounds 0, 3, 6 and so on
    /// are the fresh ones.
    /// </summary>
    private int rounds;

    public void Apply()
    {
        // Every third second a 2 s debuff is applied afresh: it has run out since, so the new one
        // comes from the pool; the others are repeats that only restart their time.
        bool fresh = rounds++ % 3 == 0;
        foreach (var u in enemies)
        {
            u.DoBuff(1800160);   // burn, every 0.5 s
            u.DoBuff(1800070);   // slower attacks
            u.DoBuff(1800071);   // slower movement
            if (fresh) u.DoBuff(1800130);   // cannot heal, 2 s
        }
        foreach (var u in troops)
        {
            u.DoBuff(1800041);   // armour and shield up
            u.DoBuff(1800230);   // the shield's god mode, permanent
        }
        if (tank != null)
        {
            tank.DoBuff(1800041);
            tank.DoBuff(1800230);
        }
    }

    public void Update()
    {
        timer -= Engine.Timing.Time.DeltaTime;
        if (timer > 0f) return;
        // Set to 1, not increased by 1, so the overshoot is dropped and the period is one second
        // plus at most about a step.
        timer = 1f;
        Apply();
    }
}

public sealed class BattleStepBenchmark : IBenchmark
{
    public string Name => "battle";
    public string Description => "300 enemies, 50 troops and the tank with ticking buffs: cost and allocation per fixed step";

    public void Run(string[] args)
    {
        string data = Path.Combine(Path.GetTempPath(), "ic-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        try
        {
            var keeper = Build(data, 300, 50);
            var battle = BattleManager._instance!;
            // One frame of exactly one fixed step, so a frame's cost is a step's.
            var f = Measure.Steps(1500, 3000, () => Runtime.Frame(Engine.Timing.Time.FixedStep));
            Measure.Print("fixed step (0.02 s)", f);
            int buffs = keeper.enemies.Sum(u => u.buffs.Count) + keeper.troops.Sum(u => u.buffs.Count) + keeper.tank!.buffs.Count;
            Console.WriteLine($"units: {battle.allEnemies.Count} enemies, {battle.allFriends.Count} troops, tank {(battle.towerTank != null ? "alive" : "gone")}; running buffs {buffs}; pooled idle buffs {Buff.PoolCount}");
            // A step is 20 ms of game time, so a median of 2 ms prints as 10.0 x real time.
            Console.WriteLine($"headless speed: {20.0 / f.MedianMs:F1} x real time; goal: median under 2 ms and 0 bytes per step");
            // Restarts the buffs just before the per-type ticking: its 5 warm-up and 40 measured
            // passes at 0.02 s come to 0.9 s.
            keeper.Apply();
            Allocators.Print("  ", passes: 40);
        }
        finally
        {
            Runtime.Reset();
            // A folder that cannot be deleted is left behind, so that clean-up does not end the
            // run with an error.
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
    }

    internal static BuffKeeper Build(string dataFolder, int enemyCount, int troopCount)
    {
        Runtime.Reset();
        // The path is set before the two stores are reloaded, so that they work on this folder and
        // not on the one used before.
        DataFolder.Path = dataFolder;
        Prefs.Reload();
        SecureStore.Reset();
        Rng.Seed(1);
        Log.ToConsole = false;
        GameContent.RegisterAll();
        LaunguageManager.SystemLanguageSource = () => LaunguageType.English;

        Runtime.BeginConstruction();
        new GameObject("LaunguageManager").AddComponent<LaunguageManager>();
        new GameObject("GameManager").AddComponent<GameManager>();
        Runtime.EndConstruction();

        Runtime.BeginConstruction();
        var battle = new GameObject("BattleManager").AddComponent<BattleManager>();
        var cam = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cam.AddComponent<Camera>().OrthographicSize = 5f;
        // Wide enough for the whole line-up: 300 enemies stand from x = 30 to 179.5 and 50 troops
        // from -5 to -0.1.
        cam.AddComponent<MainCamera>().sceneLimt = new Vector2(-1000f, 1000f);
        new GameObject("Canvas").AddComponent<BattleMenu>();
        new GameObject("UnitManager").AddComponent<UnitManager>();
        new GameObject("AttackManager").AddComponent<AttackManager>();
        new GameObject("BuffManager").AddComponent<BuffManager>();
        new GameObject("RewardPanel").AddComponent<RewardPanel>();
        var keeper = new GameObject("BuffKeeper").AddComponent<BuffKeeper>();
        Runtime.EndConstruction();
        BuffManager._instance!.InitBuffs();

        var tank = battle.towerTank!;
        keeper.tank = tank;
        battle.towerTankComp!.BuildTurret(0);
        for (int i = 0; i < enemyCount; i++)
        {
            // Every fifth enemy flies, starting with the first: 60 of 300.
            var u = Fighter("Enemy", 30f + i * 0.5f, i % 5 == 0 ? GroundType.AIR : GroundType.GROUND);
            keeper.enemies.Add(u);
        }
        for (int i = 0; i < troopCount; i++) keeper.troops.Add(Fighter("Friend", -5f + i * 0.1f, GroundType.GROUND));
        keeper.Apply();
        return keeper;
    }

    /// <summary>
    /// The stats are written after EndConstruction, so they replace whatever construction left
    /// there, and SetUnitBorn comes last, when they are complete. Each current value equals its
    /// origin value at the start.
    /// </summary>
    private static Unit Fighter(string tag, float x, GroundType ground)
    {
        Runtime.BeginConstruction();
        var go = new GameObject(tag) { Tag = tag };
        go.Transform.Position = new Vector3(x, 0.5f, 0f);
        var u = go.AddComponent<Unit>();
        Runtime.EndConstruction();
        u.groundType = ground;
        // At an attack of 5, ten million hit points take two million hits, so fighters do not thin
        // out the crowd during the measure.
        u.maxHp = u.hp = u.maxHPOrigin = 1e7f;
        u.armor = u.armorOrigin = u.shield = u.shieldOrigin = 2f;
        u.moveSpd = u.spdOrigin = 1f;
        u.atk = u.atkOrigin = 5f;
        u.atkSpd = u.atkSpdOrigin = 1f;
        u.activeUnit = true;
        u.SetUnitBorn();
        return u;
    }
}
