using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;

namespace IronColumn.Game.Weapons;

/// <summary>The launch every unit gun shares for a straight bullet: create it, turn it, give it its line and its attacker.</summary>
public static class StraightShot
{
    /// <summary>
    /// A unit bullet from the template at a point, turned to <paramref name="angle"/> and flying
    /// along <paramref name="dir"/> for <paramref name="unit"/>; null when the template is missing
    /// or carries no unit bullet.
    /// </summary>
    public static UnitBLShootGun? Launch(string path, Vector3 at, float angle, Vector2 dir, Unit? unit)
    {
        var go = Templates.Instantiate(path, at, angle);
        var bl = go != null ? go.GetComponent<UnitBLShootGun>() : null;
        if (bl == null) return null;
        bl.dir = dir;
        bl.unit = unit;
        return bl;
    }

    /// <summary>The same, turned and flying along the line from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static UnitBLShootGun? Along(string path, Vector3 at, Vector3 from, Vector3 to, Unit? unit) =>
        Launch(path, at, ArmsMath.AimAngle(from, to), ArmsMath.Direction(from, to), unit);

    /// <summary>The same, aimed from <paramref name="at"/> at <paramref name="target"/>.</summary>
    public static UnitBLShootGun? Aimed(string path, Vector3 at, Vector3 target, Unit? unit) => Along(path, at, at, target, unit);
}
