using System.Numerics;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// How a fighter that moves itself comes on stage: while dormant it walks toward its move target
/// (the view, as the battle sets it) without stopping, and the battle wakes it once it is in view.
/// </summary>
public static class EntryWalk
{
    /// <summary>Returns whether it walked; the caller does nothing else while the unit is dormant.</summary>
    public static bool Step(Unit u, int walkState)
    {
        if (u.activeUnit || u.actionMode == Catalog.ActionMode.HOLD) return false;
        var mt = ArmsMath.Live(u.moveTarget);
        if (mt == null) return false;
        float spd = u.moveSpd > 0f ? u.moveSpd : 1.5f;
        int sign = u.Transform.Position.X > mt.Position.X ? -1 : 1;
        u.Transform.Position += new Vector3(sign * spd * Time.DeltaTime, 0f, 0f);
        UnitPose.Face(u, sign > 0);
        UnitPose.Set(u, walkState);
        return true;
    }
}
