using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Content.Dev;
using IronColumn.Game.Content.Enemies;
using IronColumn.Game.Content.Missions;
using IronColumn.Game.Weapons;

namespace IronColumn.Bench;

/// <summary>
/// The whole roster in one battle: enemies drawn in turn from every kind of the archetype table
/// against the troops, on a battle map built as a mission's, nobody falling, so every behaviour
/// keeps moving and firing through the measure. Cost of one fixed step.
/// </summary>
public sealed class RosterBattleBench : IBenchmark
{
    public string Name => "roster-battle";
    public string Description => "300 enemies from all 103 kinds and 50 troops fighting: fixed step cost [enemies troops]";

    private static readonly int[] Troops = { 121001, 122001, 123001, 123002, 124001 };

    public void Run(string[] args)
    {
        int enemies = args.Length > 0 && int.TryParse(args[0], out int e) ? e : 300;
        int troops = args.Length > 1 && int.TryParse(args[1], out int t) ? t : 50;
        using var env = TestEnvironment.Start(1);
        Game.GameContent.RegisterAll();
        Runtime.BeginConstruction();
        new GameObject("LaunguageManager").AddComponent<Game.Core.LaunguageManager>();
        new GameObject("GameManager").AddComponent<Game.Core.GameManager>();
        BattleSceneBuilder.Build(RosterScene.Describe());
        Runtime.EndConstruction();
        env.Step(2);
        var battle = BattleManager._instance!;
        var tank = battle.towerTank!;
        tank.godMode = true;
        tank.cantMove = true;
        // A wide view wakes the whole field at once.
        battle.halfCamSize = new Vector2(200f, 10f);
        var kinds = EnemyKinds.All;
        int placed = 0, fighting = 0;
        for (int i = 0; i < enemies; i++)
        {
            var k = kinds[i % kinds.Count];
            float y = k.Flies ? 3f : 0.5f;
            var go = Templates.Instantiate(TemplatePath.OfEnemy(k.ID), new Vector3(6f + 0.5f * i, y, 0f), 0f);
            var u = go?.GetComponent<Unit>();
            if (u == null) continue;
            u.ActiveEnemy(1f, ActionMode.TRAIL);
            Sturdy(u);
            placed++;
        }
        for (int i = 0; i < troops; i++)
        {
            var go = Templates.Instantiate(TemplatePath.OfTroop(Troops[i % Troops.Length]), new Vector3(2f + 0.12f * i, 0.5f, 0f), 0f);
            if (go?.GetComponent<Unit>() is { } u) Sturdy(u);
        }
        // A log sink builds every debug line; the figures are of the battle alone.
        env.Log.Dispose();
        env.Step(120);
        foreach (var go in battle.allEnemies)
            if (go != null && go.GetComponent<Unit>() is { activeUnit: true }) fighting++;
        long built = 0, reused = 0;
        var f = Measure.Steps(300, 1500, () => Runtime.Frame(Engine.Timing.Time.FixedStep), () => (built, reused) = (Engine.Scenes.TemplatePool.Built, Engine.Scenes.TemplatePool.Reused));
        Measure.Print("fixed step (0.02 s)", f);
        Console.WriteLine($"shots and effects in the measure: {Engine.Scenes.TemplatePool.Reused - reused} made again, {Engine.Scenes.TemplatePool.Built - built} built while the pools still grow");
        Console.WriteLine("    " + Measure.PhysicsPhases());
        var shots = new List<UnitBLShootGun>();
        Runtime.FindComponents(shots);
        Console.WriteLine($"{placed} enemies placed from {kinds.Count} kinds, {fighting} awake; {battle.allFriends.Count} troops; {shots.Count} unit bullets in flight; " +
            $"goal: median under 0.5 ms ({(f.MedianMs <= 0.5 ? "met" : "not met")})");
    }

    /// <summary>Nobody falls during the measure: every behaviour keeps working.</summary>
    private static void Sturdy(Unit u)
    {
        u.maxHp = u.hp = u.maxHPOrigin = 1e7f;
    }
}
