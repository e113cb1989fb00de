using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>Reach and targeting rules that the flame and blade guns share.</summary>
public static class CloseRange
{
    /// <summary>
    /// A close-range target is in reach when its box's near edge is: buildings by the distance in
    /// x and y, everything else in x only. Without a box the plain range counts, unless the gun
    /// demands one.
    /// </summary>
    public static bool InReach(Transform from, Transform target, float atkRange, bool needBox)
    {
        var box = target.GameObject.GetComponent<BoxCollider2D>();
        if (box == null && needBox) return false;
        float reach = atkRange + CannonKit.HalfBoxWidth(target);
        var a = from.Position;
        var b = target.Position;
        if (target.GameObject.CompareTag("ENBuilding"))
        {
            float dx = a.X - b.X, dy = a.Y - b.Y;
            return MathF.Sqrt(dx * dx + dy * dy) <= reach;
        }
        return MathF.Abs(a.X - b.X) <= reach;
    }

    /// <summary>A unit-mode pick by the owner's side; a weapon-mode one is the cannon's own.</summary>
    public static Transform? Pick(AttackManager? am, Weapon? weapon, Unit? unit)
    {
        if (am == null) return null;
        if (weapon != null) return am.SetGunTargetSelf(weapon);
        if (unit == null) return null;
        if (unit.CompareTag(Tags.Friend)) return am.SetFriendUnitTargetSelf(unit);
        if (unit.CompareTag(Tags.Enemy)) return am.SetEnmeyUnitTargetSelf(unit);
        return null;
    }

    /// <summary>The focus target when it suits a weapon exactly (same ground kind) and lies in reach in x of the owner.</summary>
    public static Transform? Focus(AttackManager? am, Weapon w, Unit owner, Transform? current)
    {
        var focus = am != null ? am.focusTar : null;
        if (focus == null || focus == current) return null;
        var fu = focus.GameObject.GetComponent<Unit>();
        if (fu == null || fu.groundType != w.groundType) return null;
        return ArmsMath.DistanceX(owner.Transform.Position, focus.Position) <= w.atkRange ? focus : null;
    }

    /// <summary>A burst object follows its gun's point and angle, mirrored while the gun points left.</summary>
    public static void Follow(Transform self, Transform point, Transform gun)
    {
        self.Position = point.Position;
        float a = CannonKit.VisualAngle(gun);
        self.Angle = a;
        var s = self.LocalScale;
        float x = MathF.Abs(s.X);
        self.LocalScale = new System.Numerics.Vector3(a > 0f && a < 180f ? -x : x, s.Y, s.Z);
    }
}
