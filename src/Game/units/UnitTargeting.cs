using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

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
            Tags.Friend => ownObject ? attackMgr.SetFriendUnitTargetSelf(unit) : attackMgr.SetFriendUnitTarget(unit),
            Tags.Enemy => ownObject ? attackMgr.SetEnmeyUnitTargetSelf(unit) : attackMgr.SetEnmeyUnitTarget(unit),
            _ => null,
        };
    }

    /// <summary>
    /// The step every attack controller takes before it aims: the unit's live attack target when it
    /// lies within the unit's range along x from <paramref name="from"/>; otherwise null, after
    /// asking for a new target (none yet) or dropping one that went out of reach.
    /// </summary>
    public static Transform? TargetInReach(AttackManager? attackMgr, Unit unit, string side, Transform from, bool ownObject)
    {
        var target = ArmsMath.Live(unit.atkTarget);
        if (target == null)
        {
            Pick(attackMgr, unit, side, ownObject);
            return null;
        }
        if (ArmsMath.DistanceX(target.Position, from.Position) > unit.atkRange)
        {
            unit.atkTarget = null;
            return null;
        }
        return target;
    }

    /// <summary>
    /// <see cref="TargetInReach(AttackManager?, Unit, string, Transform, bool)"/> for a unit that may
    /// be barred from attacking: while barred it drops its target and engages none.
    /// </summary>
    public static Transform? Engage(AttackManager? attackMgr, Unit unit, string side, Transform from, bool ownObject)
    {
        if (unit.cantAttack)
        {
            unit.atkTarget = null;
            return null;
        }
        return TargetInReach(attackMgr, unit, side, from, ownObject);
    }

    /// <summary><see cref="Engage"/> for a unit that attacks only while it is active.</summary>
    public static Transform? EngageIfActive(AttackManager? attackMgr, Unit? unit, string side, Transform from, bool ownObject) =>
        unit == null || !unit.activeUnit ? null : Engage(attackMgr, unit, side, from, ownObject);

    /// <summary>
    /// One frame of a turret gunner, which keeps its own target and range: while its unit may
    /// attack, the turret turns toward the target in reach and fires on its own timer.
    /// </summary>
    public static void TurretStep(AttackManager? attackMgr, Unit? unit, Transform turret, ref Transform? target, float range,
        bool ownObject, ref float atkTimer, float interval, Action fire)
    {
        if (unit == null || !unit.activeUnit || unit.cantAttack) return;
        var aim = TargetInReach(attackMgr, unit, ref target, range, ownObject);
        if (aim == null) return;
        ArmsMath.TurnToward(turret, aim.Position, 5f);
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        fire();
        atkTimer = interval;
    }

    /// <summary>The same step for a controller that keeps its own target and range.</summary>
    public static Transform? TargetInReach(AttackManager? attackMgr, Unit unit, ref Transform? target, float range, bool ownObject)
    {
        target = ArmsMath.Live(target);
        if (target == null)
        {
            target = Pick(attackMgr, unit, unit.Tag, ownObject);
            return null;
        }
        if (ArmsMath.DistanceX(target.Position, unit.Transform.Position) > range)
        {
            target = null;
            return null;
        }
        return target;
    }
}
