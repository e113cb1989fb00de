using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Catalog;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>The steps that the turret cannons without straight bullets share.</summary>
public static class CannonKit
{
    /// <summary>
    /// The player's focus target when it is not already the cannon's, lies within reach in x of the
    /// tank and (unless <paramref name="anyGround"/>) is of a kind the cannon can hit; else null.
    /// </summary>
    public static Transform? FocusFor(Weapon w, AttackManager? attackMgr, bool anyGround = false)
    {
        var focus = attackMgr != null ? attackMgr.focusTar : null;
        var owner = w.unit;
        if (focus == null || owner == null || w.atkTarget == focus) return null;
        if (!anyGround)
        {
            var fu = focus.GameObject.GetComponent<Unit>();
            if (fu == null || (w.groundType != GroundType.ALL && w.groundType != fu.groundType)) return null;
        }
        return ArmsMath.DistanceX(owner.Transform.Position, focus.Position) <= w.atkRange ? focus : null;
    }

    /// <summary>Where a cannon stands toward its target this step.</summary>
    public enum Reach { Barred, NoTarget, OutOfReach, InReach }

    /// <summary>
    /// The target step the arm and dart cannons share: barred from attacking, the cannon drops its
    /// target; it takes the player's focus when it may; without a live target it asks for one;
    /// a target beyond its range in x is dropped.
    /// </summary>
    public static Reach TargetStep(Weapon w, Unit owner, AttackManager? attackMgr)
    {
        if (owner.cantAttack)
        {
            w.atkTarget = null;
            return Reach.Barred;
        }
        var focus = FocusFor(w, attackMgr);
        if (focus != null) w.atkTarget = focus;
        w.atkTarget = ArmsMath.Live(w.atkTarget);
        if (w.atkTarget == null)
        {
            attackMgr?.SetGunTargetSelf(w);
            return Reach.NoTarget;
        }
        if (ArmsMath.DistanceX(w.atkTarget.Position, owner.Transform.Position) > w.atkRange)
        {
            w.atkTarget = null;
            return Reach.OutOfReach;
        }
        return Reach.InReach;
    }

    /// <summary>The fighting unit a target point belongs to (its own object or a parent of an effect point).</summary>
    public static Unit? UnitOf(Transform? t)
    {
        var live = ArmsMath.Live(t);
        return live != null ? live.GameObject.GetComponentInParent<Unit>() : null;
    }

    public static bool OwnerCannotAttack(Weapon? w) => w == null || w.unit == null || w.unit.cantAttack;

    /// <summary>Shows the critical-hit word over the unit.</summary>
    public static void ShowCritical(Unit u) =>
        UnitStateText.ShowText(Texts.Get("StateCritical"), u);

    /// <summary>Heals the weapon's owner; a zero amount changes nothing.</summary>
    public static void HealOwner(Weapon? w, float amount)
    {
        if (w == null || w.unit == null || amount <= 0f) return;
        w.unit.SetUnitHP(amount);
    }

    /// <summary>Creates "Bullet/AOEDamage" at a point; null when the template is missing.</summary>
    public static AOEDamage? Area(Vector3 at)
    {
        var go = Templates.Instantiate("Bullet/AOEDamage", at, 0f);
        return go != null ? go.GetComponent<AOEDamage>() : null;
    }

    public static GameObject? Effect(string path, Vector3 at, float angle, float scale)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var fx = Templates.Instantiate(path, at, angle);
        if (fx != null) fx.Transform.LocalScale *= scale;
        return fx;
    }

    /// <summary>Half the width of the box collider on the target's object, 0 without one.</summary>
    public static float HalfBoxWidth(Transform t)
    {
        var box = t.GameObject.GetComponent<Engine.Physics.BoxCollider2D>();
        if (box == null) return 0f;
        var (min, max) = box.Bounds;
        return (max.X - min.X) / 2f;
    }

    public static float Angle2D(Vector3 from, Vector3 to) => MathF.Atan2(to.Y - from.Y, to.X - from.X) * 57.29578f;

    /// <summary>
    /// The angle a barrel is drawn at, mirrors of its parents included: a gun under a left-facing
    /// tank keeps a mirrored angle of its own, so objects that copy its aim must read this one.
    /// </summary>
    public static float VisualAngle(Transform t)
    {
        var o = t.TransformPoint(Vector2.Zero);
        var up = t.TransformPoint(Vector2.UnitY) - o;
        float a = ArmsMath.AimAngle(up);
        return (a % 360f + 360f) % 360f;
    }
}
