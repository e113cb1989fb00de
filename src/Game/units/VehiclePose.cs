using IronColumn.Engine.Core;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Units;

/// <summary>The vehicles' "Move" flag on the unit's animator; units without one ignore it.</summary>
public static class VehiclePose
{
    public static void SetMove(Unit unit, bool moving)
    {
        var anim = unit.unitAnim.Alive();
        if (anim != null && anim.HasParameter("Move")) anim.SetBool("Move", moving);
    }

    public static bool GetMove(Unit unit)
    {
        var anim = unit.unitAnim.Alive();
        return anim != null && anim.HasParameter("Move") && anim.GetBool("Move");
    }
}
