using IronColumn.Engine.Core;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Units;

/// <summary>The target pick that every attack controller shares: by side label, with one of the two picker pairs.</summary>
public static class UnitTargeting
{
    /// <summary>
    /// Asks the attack service for a target by the side label given ("Friend" or "Enemy"; any
    /// other picks nothing). The effect-point pickers answer a body point, the own-object pickers
    /// the target unit's own object. The pickers store the answer in the unit's attack target.
    /// </summary>
    public static Transform? Pick(AttackManager? attackMgr, Unit unit, string side, bool ownObject)
    {
        if (attackMgr == null) return null;
        return side switch
        {
            "Friend" => ownObject ? attackMgr.SetFriendUnitTargetSelf(unit) : attackMgr.SetFriendUnitTarget(unit),
            "Enemy" => ownObject ? attackMgr.SetEnmeyUnitTargetSelf(unit) : attackMgr.SetEnmeyUnitTarget(unit),
            _ => null,
        };
    }
}
