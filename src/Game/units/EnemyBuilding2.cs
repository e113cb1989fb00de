using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>The enemy building a sabotage character works on: it goes up in a chain of blasts when the work is done.</summary>
public sealed class EnemyBuilding2 : Component
{
    public BattleManager? battleMgr;
    public Transform[]? effectPts;

    protected override void Start() => battleMgr = BattleManager._instance;

    public void BuildingDestroy()
    {
        Sound.Play("ExplosionWhenDie", 3f);
        var bm = battleMgr.Alive() ?? BattleManager._instance.Alive();
        if (bm != null && BattleVisuals.TryGetSorting(GameObject, out int layer, out int order))
            bm.MultyExplodes(effectPts, layer, order);
        Destroy(GameObject);
    }
}
