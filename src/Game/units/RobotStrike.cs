using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>The search, reach and timer steps that the melee robots share; each supplies its own blow.</summary>
public static class RobotStrike
{
    /// <summary>Runs one frame; calls <paramref name="strike"/> when the timer allows a blow at the target in reach.</summary>
    public static void Step(Unit u, AttackManager? attackMgr, string side, ref float atkTimer, Action<Transform> strike)
    {
        if (!u.activeUnit) return;
        if (u.cantAttack)
        {
            u.atkTarget = null;
            return;
        }
        var target = Live(u.atkTarget);
        if (target == null)
        {
            u.atkTarget = null;
            // A target that just died is replaced in the same frame.
            UnitTargeting.Pick(attackMgr, u, side, ownObject: true);
            return;
        }
        if (MathF.Abs(target.Position.X - u.Transform.Position.X) > u.atkRange)
        {
            u.atkTarget = null;
            return;
        }
        UnitPose.Set(u, 0);
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        UnitPose.FaceToward(u, target.Position.X);
        strike(target);
        atkTimer = u.atkSpd;
    }

    /// <summary>A target whose object is gone or whose unit has died counts as none.</summary>
    public static Transform? Live(Transform? t)
    {
        var live = ArmsMath.Live(t);
        if (live == null) return null;
        var unit = CannonKit.UnitOf(live);
        return unit != null && unit.isDead ? null : live;
    }
}
