using IronColumn.Engine.Core;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;

namespace IronColumn.Game.Units;

/// <summary>The move-target choice that walking and flying units share.</summary>
public static class MoveTargets
{
    /// <summary>
    /// By attack type and side label: a troop takes the player's focus target when its movement
    /// kind suits (any kind for ALL), else the closest enemy of that kind; an enemy takes the
    /// closest player unit of that kind. Any other label finds nothing.
    /// </summary>
    public static GameObject? ByAttackType(Unit u, AttackManager? attackMgr, BattleManager bm)
    {
        if (u.CompareTag(Tags.Friend))
        {
            var focus = attackMgr != null ? attackMgr.focusTar : null;
            var fu = focus != null ? focus.GameObject.GetComponent<Unit>() : null;
            var focusObj = focus != null ? focus.GameObject : null;
            return u.atkType switch
            {
                GroundType.GROUND => fu != null && fu.groundType == GroundType.GROUND ? focusObj : bm.GetClosestGroundEnemy(),
                GroundType.AIR => fu != null && fu.groundType == GroundType.AIR ? focusObj : bm.GetClosestAirEnemy(),
                _ => focusObj ?? bm.GetClosestEnemy(),
            };
        }
        if (u.CompareTag(Tags.Enemy))
        {
            return u.atkType switch
            {
                GroundType.GROUND => bm.GetClosestPlayerGroundUnit(u.Transform),
                GroundType.AIR => bm.GetClosestPlayerAirUnit(u.Transform),
                _ => bm.GetClosestPlayerUnit(u.Transform),
            };
        }
        return null;
    }

    /// <summary>
    /// By the unit's own movement kind, never the focus target: what a vehicle drives toward.
    /// </summary>
    public static GameObject? ByGroundType(Unit u, BattleManager bm)
    {
        if (u.CompareTag(Tags.Friend))
        {
            return u.groundType switch
            {
                GroundType.GROUND => bm.GetClosestGroundEnemy(),
                GroundType.AIR => bm.GetClosestAirEnemy(),
                _ => bm.GetClosestEnemy(),
            };
        }
        if (u.CompareTag(Tags.Enemy))
        {
            return u.groundType switch
            {
                GroundType.GROUND => bm.GetClosestPlayerGroundUnit(u.Transform),
                GroundType.AIR => bm.GetClosestPlayerAirUnit(u.Transform),
                _ => bm.GetClosestPlayerUnit(u.Transform),
            };
        }
        return null;
    }

    public static Transform? Camera()
    {
        var bm = BattleManager._instance;
        var cam = bm != null ? bm.mainCamera : null;
        return cam != null ? cam.Transform : null;
    }

    /// <summary>Kills a unit that left the field on purpose: no kill reward.</summary>
    public static void Escape(Unit u)
    {
        if (u.isDead) return;
        u.escape = true;
        u.hp = 0f;
        u.UnitDead();
    }
}
