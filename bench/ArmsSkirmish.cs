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
/// A standing fight on the first mission's map: marines of all four troops against every enemy
/// kind, all in god mode so that the whole cast keeps shooting through the measure. Frame cost of
/// the soldiers, guns, bullets and hit effects.
/// </summary>
public sealed class ArmsSkirmishBench : IBenchmark
{
    public string Name => "arms-skirmish";
    public string Description => "marines against every enemy kind, all shooting: frame cost and allocation [troops enemies]";

    private static readonly int[] Troops = { 121001, 122001, 123001, 124001 };

    public void Run(string[] args)
    {
        int troops = args.Length > 0 && int.TryParse(args[0], out int t) ? t : 24;
        int enemies = args.Length > 1 && int.TryParse(args[1], out int e) ? e : 48;
        using var env = TestEnvironment.Start(1);
        Game.GameContent.RegisterAll();
        SceneRegistry.LoadNow("100001");
        env.Step(2);
        var battle = BattleManager._instance!;
        if (battle.towerTank != null) battle.towerTank.godMode = true;
        for (int i = 0; i < troops; i++)
        {
            var go = Templates.Instantiate(TemplatePath.OfTroop(Troops[i % Troops.Length]), new Vector3(2f + 0.15f * i, 0.5f, 0f), 0f);
            var u = go?.GetComponent<Unit>();
            if (u == null) continue;
            u.actionMode = ActionMode.HOLD;
            u.godMode = true;
        }
        var kinds = EnemyKinds.All;
        var cam = battle.mainCamera != null ? battle.mainCamera.Transform.Position.X : 0f;
        for (int i = 0; i < enemies; i++)
        {
            var go = Templates.Instantiate(TemplatePath.OfEnemy(kinds[i % kinds.Count].ID), new Vector3(cam + 1f + 0.12f * i, 0.5f, 0f), 0f);
            var u = go?.GetComponent<Unit>();
            if (u == null) continue;
            u.ActiveEnemy(1f, ActionMode.HOLD);
            u.godMode = true;
        }
        // The first mission opens with its tutorial box, which pauses the battle: play on regardless.
        Engine.Timing.Time.TimeScale = 1f;
        // A log sink builds every debug line; the figures are of the battle alone.
        env.Log.Dispose();
        env.Step(30);
        int bulletsBefore = CountBullets();
        long built = 0, reused = 0;
        var f = Measure.Steps(120, 1200, () => HeadlessHost.Step(), () => (built, reused) = (Engine.Scenes.TemplatePool.Built, Engine.Scenes.TemplatePool.Reused));
        Measure.Print("frame (1/60 s)", f);
        Console.WriteLine($"shots and effects in the measure: {Engine.Scenes.TemplatePool.Reused - reused} made again, {Engine.Scenes.TemplatePool.Built - built} built while the pools still grow");
        if (Engine.Timing.Time.TimeScale == 0f) Console.WriteLine("paused: the figures are not a fight's");
        Console.WriteLine($"{battle.allFriends.Count} troops and {battle.allEnemies.Count} enemies standing; {CountBullets()} bullets in flight (was {bulletsBefore}); " +
            $"budget share {f.MedianMs / (1000.0 / 60.0) * 100:F1}% of a 60 Hz frame, {1000.0 / 60.0 / f.MeanMs:F0} times real time");
    }

    private static int CountBullets()
    {
        var a = new List<UnitBLShootGun>();
        var b = new List<BLShootGun>();
        Runtime.FindComponents(a);
        Runtime.FindComponents(b);
        return a.Count + b.Count;
    }
}
