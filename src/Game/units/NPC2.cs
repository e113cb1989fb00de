using IronColumn.Engine.Core;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Units;

/// <summary>STAND-IN for the escort NPC of the second kind: its death loses the battle, its task wins it.</summary>
public sealed class NPC2 : Component
{
    private Unit? unit;

    protected override void Start()
    {
        unit = GetComponent<Unit>();
        if (unit == null) return;
        unit.SetUnitBorn();
        unit.activeUnit = true;
        unit.beforeDeadAction += SetLose;
    }

    public void SetLose() => BattleManager._instance.Alive()?.LevelComplete(false);

    public void SetWin() => BattleManager._instance.Alive()?.LevelComplete(true);
}
