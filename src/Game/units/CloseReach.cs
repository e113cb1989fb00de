using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>The arm's-length rules of the close-combat attacks: buildings as targets, and reach that counts half the target's width.</summary>
public static class CloseReach
{
    /// <summary>An object on a building layer; a scene without those layers has no buildings.</summary>
    public static bool IsBuilding(Transform? t)
    {
        if (ArmsMath.Live(t) == null) return false;
        int layer = t!.GameObject.Layer;
        int en = Layers.NameToLayer("ENBuilding"), pl = Layers.NameToLayer("PlayerBuilding");
        return (en >= 0 && layer == en) || (pl >= 0 && layer == pl);
    }

    /// <summary>A building the unit walks to becomes what it attacks.</summary>
    public static void TakeBuilding(Unit u)
    {
        if (IsBuilding(u.moveTarget)) u.atkTarget = u.moveTarget;
    }

    public static float HalfWidth(Transform t)
    {
        var box = t.GameObject.GetComponent<BoxCollider2D>();
        return box != null ? box.Size.X * MathF.Abs(t.LossyScale.X) * 0.5f : 0f;
    }

    /// <summary>Within half the target's width plus the attack range, measured in x or in the plane.</summary>
    public static bool Within(Transform self, Transform target, float atkRange, bool inPlane)
    {
        var a = self.Position;
        var b = target.Position;
        float d = inPlane ? new Vector2(a.X - b.X, a.Y - b.Y).Length() : MathF.Abs(a.X - b.X);
        return d <= HalfWidth(target) + atkRange;
    }

    /// <summary>A saw's bite on its timer: the sound and the unit damage of one touch, then the timer rewinds.</summary>
    public static void Strike(AttackManager? attackMgr, Unit attacker, Transform target, ref float atkTimer)
    {
        if (!ArmsMath.ShotDue(ref atkTimer)) return;
        Sound.Play("SawingManHit", 0.2f);
        Hurt(attackMgr, attacker, CannonKit.UnitOf(target));
        atkTimer = attacker.atkSpd;
    }

    /// <summary>The unit damage of one touch, applied at once.</summary>
    public static void Hurt(AttackManager? attackMgr, Unit attacker, Unit? defender)
    {
        if (attackMgr == null || defender == null) return;
        defender.SetUnitHP(-attackMgr.CalDamage(attacker, defender));
    }
}
