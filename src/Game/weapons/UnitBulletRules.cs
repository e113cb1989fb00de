using IronColumn.Engine.Core;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>Which objects a unit's bullet may hit, and how much a direct hit takes.</summary>
public static class UnitBulletRules
{
    public enum HitKind { None, Unit, Tank }

    /// <summary>
    /// An enemy's bullet hits active friends and the player's tank (any of its colliders). A friend's
    /// bullet hits active enemies, except that while the focus target is set (and, for most bullets,
    /// is the shooter's own target) only the focus target counts. Any other shooter, or one that is
    /// gone, hits nothing but the ground.
    /// </summary>
    public static (HitKind kind, Unit? unit) Qualify(Unit? shooter, GameObject other, AttackManager? attackMgr, bool focusMustBeOwnTarget)
    {
        if (shooter == null) return (HitKind.None, null);
        var u = other.GetComponentInParent<Unit>();
        if (shooter.CompareTag(Tags.Enemy))
        {
            if (other.CompareTag(Tags.Player) || (u != null && u.CompareTag(Tags.Player))) return (HitKind.Tank, u);
            if (u != null && u.CompareTag(Tags.Friend) && u.activeUnit) return (HitKind.Unit, u);
            return (HitKind.None, null);
        }
        if (shooter.CompareTag(Tags.Friend))
        {
            var focus = attackMgr != null ? attackMgr.focusTar : null;
            bool focusRules = focus != null && (!focusMustBeOwnTarget || IsOwnTarget(shooter, focus));
            if (focusRules)
                return u != null && u.Transform == focus ? (HitKind.Unit, u) : (HitKind.None, null);
            if (u != null && u.CompareTag(Tags.Enemy) && u.activeUnit) return (HitKind.Unit, u);
        }
        return (HitKind.None, null);
    }

    // The shooter may aim at one of the focus target's effect points rather than its own object.
    private static bool IsOwnTarget(Unit shooter, Transform focus)
    {
        var t = ArmsMath.Live(shooter.atkTarget);
        return t != null && t.IsChildOf(focus);
    }

    /// <summary>The bullet's interval and split replace the shooter's where they are set.</summary>
    public static void DirectDamage(AttackManager? attackMgr, Unit shooter, Unit defender, float atkSpd, int bulletNum)
    {
        if (attackMgr == null) return;
        float d;
        if (atkSpd == 0f && bulletNum == 0) d = attackMgr.CalDamage(shooter, defender);
        else if (atkSpd == 0f) d = attackMgr.CalDamage(shooter, defender, bulletNum);
        else d = attackMgr.CalDamage(shooter, defender, bulletNum != 0 ? bulletNum : shooter.bulletNum, atkSpd);
        defender.SetUnitHP(-d);
    }
}
