using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>The enemy building a sabotage character works on: it goes up in a chain of blasts when the work is done.</summary>
public sealed class EnemyBuilding2 : Component
{
    /// <summary>The child the saboteur walks to; the building itself when it has none.</summary>
    public const string WorkPointName = "WorkPoint";

    public BattleManager? battleMgr;
    public Transform[]? effectPts;

    protected override void Start() => battleMgr = BattleManager._instance;

    public Transform WorkPoint => Transform.Find(WorkPointName) ?? Transform;

    /// <summary>The live building nearest to x along the ground, if any stands in the scene.</summary>
    public static EnemyBuilding2? Nearest(float x)
    {
        var all = new List<EnemyBuilding2>();
        Runtime.FindComponents(all);
        EnemyBuilding2? best = null;
        foreach (var b in all)
            if (best == null || MathF.Abs(b.Transform.Position.X - x) < MathF.Abs(best.Transform.Position.X - x)) best = b;
        return best;
    }

    public void BuildingDestroy()
    {
        Sound.Play("ExplosionWhenDie", 3f);
        var bm = battleMgr.Alive() ?? BattleManager._instance.Alive();
        if (bm != null && BattleVisuals.TryGetSorting(GameObject, out int layer, out int order))
            bm.MultyExplodes(effectPts, layer, order);
        Destroy(GameObject);
    }
}
