using IronColumn.Engine.Core;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Units;

/// <summary>STAND-IN for the escorted NPC: it keeps the battle's count of escorts alive.</summary>
public sealed class FRNPC1 : Component
{
    private Unit? unit;

    protected override void Start()
    {
        var mgr = BattleManager._instance;
        if (mgr != null) mgr.protectNPCs += 1;
        unit = GetComponent<Unit>();
        if (unit != null) unit.afterDeadAction += OnDead;
    }

    private void OnDead()
    {
        var mgr = BattleManager._instance;
        if (mgr == null) return;
        mgr.protectNPCs -= 1;
        mgr.CheckProtectNPC();
    }
}
