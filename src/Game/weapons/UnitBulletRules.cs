using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Timing;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;

namespace IronColumn.Game.Weapons;

/// <summary>How a unit's straight bullet flies, which objects it may hit, and how much a direct hit takes.</summary>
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

    /// <summary>One frame of flight: the bullet ages, is destroyed once its life is spent, and moves on along its direction.</summary>
    public static void Fly(Component bullet, ref float lifeTimer, Vector2 dir, float speed)
    {
        if (lifeTimer > 0f) lifeTimer -= Time.DeltaTime;
        else EngineObject.Destroy(bullet.GameObject);
        var step = dir * speed * Time.DeltaTime;
        bullet.Transform.Position += new Vector3(step, 0f);
    }

    /// <summary>The hit's sound, and its effect at the bullet's place and angle when it names one.</summary>
    public static void Burst(Transform at, string soundName, float volume, string effectPath, string effectName, float effectScale)
    {
        Sound.Play(soundName, volume);
        if (string.IsNullOrEmpty(effectName)) return;
        var fx = Templates.Instantiate(TemplatePath.Join(effectPath, effectName), at.Position, at.Angle);
        if (fx != null) fx.Transform.LocalScale *= effectScale;
    }
}
