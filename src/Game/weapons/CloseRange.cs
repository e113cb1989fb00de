using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>Reach, targeting and the aim of each frame that the flame and blade guns share.</summary>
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

    public enum Aim { Lost, InReach, OutOfReach }

    /// <summary>
    /// One frame of a close-range gun's aim: a suiting focus target is taken (when the gun takes
    /// focus); with no live target the aim is lost and a new target is picked; otherwise the gun
    /// turns toward the target, and one out of reach of <paramref name="reachFrom"/> is dropped.
    /// </summary>
    public static Aim Step(Transform gun, AttackManager? am, Weapon? weapon, Unit unit, bool takeFocus, Transform reachFrom, bool needBox)
    {
        if (takeFocus && weapon != null && Focus(am, weapon, unit, weapon.atkTarget) is { } focus) weapon.atkTarget = focus;
        var tar = ArmsMath.Live(TargetOf(weapon, unit));
        if (tar == null)
        {
            SetTarget(weapon, unit, null);
            Pick(am, weapon, unit);
            return Aim.Lost;
        }
        ArmsMath.TurnToward(gun, tar.Position, 5f);
        float range = weapon != null ? weapon.atkRange : unit.atkRange;
        if (InReach(reachFrom, tar, range, needBox)) return Aim.InReach;
        SetTarget(weapon, unit, null);
        return Aim.OutOfReach;
    }

    /// <summary>A cannon's target, else its unit's own.</summary>
    public static Transform? TargetOf(Weapon? weapon, Unit? unit) => weapon != null ? weapon.atkTarget : unit != null ? unit.atkTarget : null;

    public static void SetTarget(Weapon? weapon, Unit? unit, Transform? target)
    {
        if (weapon != null) weapon.atkTarget = target;
        else if (unit != null) unit.atkTarget = target;
    }

    /// <summary>The time to the next swing or burst: the cannon's rate, else its unit's.</summary>
    public static float Interval(Weapon? weapon, Unit? unit) => weapon != null ? weapon.atkSpd : unit != null ? unit.atkSpd : 1f;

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
