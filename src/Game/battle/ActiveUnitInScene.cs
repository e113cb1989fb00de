using IronColumn.Engine.Core;

namespace IronColumn.Game.Battle;

/// <summary>Wakes the enemies placed in the scene for its stage, in order, when its object is first switched on.</summary>
public sealed class ActiveUnitInScene : Component
{
    public EventPoint? eventPt;
    public Unit[] unitsInScene = Array.Empty<Unit>();
    public float unitUpGrade;
    private BattleManager? battleMgr;

    protected override void Start()
    {
        battleMgr = BattleManager._instance;
        var mgr = battleMgr.Alive();
        foreach (var unit in unitsInScene)
        {
            if (unit == null) continue;
            unit.ActiveEnemy(unitUpGrade);
            if (mgr != null) EventSpawn.Count(mgr, unit);
        }
    }
}
