using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>The launch arc that the grenade throwers share, and the shot that hands it over.</summary>
public static class GrenadeArc
{
    public const float Gravity = 9.8f;

    /// <summary>
    /// The vertical speed that brings the shell back to its launch height after the flight time
    /// d / s, plus s along the direction from the aim origin: the launch velocity.
    /// </summary>
    public static (float distance, float vy0, Vector2 vx, Vector2 vector) Compute(Vector3 launch, Vector3 origin, Vector3 target, float speed)
    {
        float d = new Vector2(target.X - launch.X, target.Y - launch.Y).Length();
        float vy0 = d / speed * Gravity * 0.5f;
        var dir = target - origin;
        float len = dir.Length();
        var n = len > 1e-6f ? dir / len : Vector3.Zero;
        var vx = new Vector2(n.X, n.Y) * speed;
        return (d, vy0, vx, new Vector2(vx.X, vx.Y + vy0));
    }

    /// <summary>Creates the grenade at the muzzle, turned from the pivot to the muzzle, with the shot's fields.</summary>
    public static UnitBLGrenade? Throw(string path, Unit unit, Transform muzzle, Vector3 pivot, Transform target,
        (float distance, float vy0, Vector2 vx, Vector2 vector) arc, float effectScale)
    {
        var go = Templates.Instantiate(path, muzzle.Position, ArmsMath.AimAngle(pivot, muzzle.Position));
        var bl = go != null ? go.GetComponent<UnitBLGrenade>() : null;
        if (bl == null) return null;
        bl.unit = unit;
        bl.spd = 5f;
        bl.distance = arc.distance;
        bl.g = -Gravity;
        bl.h = MathF.Abs(target.Position.Y - muzzle.Position.Y);
        bl.vy0 = arc.vy0;
        bl.vx = arc.vx;
        bl.vector = arc.vector;
        bl.onlyGroundExplode = false;
        bl.effectScale = effectScale;
        return bl;
    }
}
