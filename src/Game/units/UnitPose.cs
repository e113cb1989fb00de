using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Units;

/// <summary>
/// The pose rules every attack and movement controller shares: the "UnitState" values, the
/// aiming pose from the target's angle, and facing by the sign of the x scale.
/// </summary>
public static class UnitPose
{
    public const int Idle = 0;
    public const int Moving = 1;
    public const int AimLevel = 2;
    public const int AimDown = 3;
    public const int AimUp = 4;

    public static void Set(Unit unit, int state) => UnitAnimation.SetInteger(unit.GameObject, "UnitState", state);

    public static int Get(Unit unit) => UnitAnimation.GetInteger(unit.GameObject, "UnitState");

    /// <summary>Whether the unit is in its walking state (the one tagged "Move"), which an idle pose must not cut.</summary>
    public static bool InMoveState(Unit unit)
    {
        var anim = unit.unitAnim.Alive();
        if (anim != null && anim.HasParameter("UnitState")) return anim.GetCurrentStateInfo(0).IsTag("Move");
        return Get(unit) == Moving;
    }

    /// <summary>More than 40 degrees above the horizontal is the up pose, more than 40 below the down pose.</summary>
    public static int AimState(float folded)
    {
        if (folded > 40f) return AimUp;
        if (folded > -320f && folded < -40f) return AimDown;
        return AimLevel;
    }

    public static float AngleDegrees(Vector3 from, Vector3 to) =>
        MathF.Atan2(to.Y - from.Y, to.X - from.X) * 57.29578f;

    /// <summary>Faces right when the point lies strictly to the right, else left; returns whether it faces right.</summary>
    public static bool FaceToward(Unit unit, float targetX)
    {
        bool right = targetX > unit.Transform.Position.X;
        Face(unit, right);
        return right;
    }

    public static void Face(Unit unit, bool right)
    {
        var s = unit.unitScale;
        unit.Transform.LocalScale = right ? s : new Vector3(-s.X, s.Y, s.Z);
    }
}
