using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Battle;
using IronColumn.Game.Core;
using IronColumn.Game.Weapons;

namespace IronColumn.Game.Units;

/// <summary>
/// What the missile gunners share: one missile per tube, the first aimed at the target itself and
/// the rest scattered around it, the nearer half less than the farther half.
/// </summary>
public static class MissileSalvo
{
    public const float Interval = 0.05f;

    /// <summary>The aim point of tube k of n: exact for the first, scattered by the half it belongs to for the rest.</summary>
    public static Vector3 AimPoint(Vector3 target, int k, int n, float randomRange1, float randomRange2)
    {
        if (k == 0) return target;
        float r = k < n / 2 ? randomRange1 : randomRange2;
        return target + new Vector3(Rng.Range(-r, r), Rng.Range(-0.5f, 0.5f), 0f);
    }

    /// <summary>
    /// Launches tube k along its length (from its muzzle animator to its launch point); a tube
    /// that has no length leaves toward the target. Returns the missile or null.
    /// </summary>
    public static UnitBLMissile? Launch(Unit unit, string path, Transform? point, FlashAnimator? muzzle, Vector3 aim, Transform target)
    {
        Sound.Play("MissileFire", 0.5f);
        muzzle.Alive()?.SetTrigger("SetFire");
        var at = ArmsMath.Live(point) ?? unit.Transform;
        var back = muzzle.Alive()?.Transform.Position ?? at.Position;
        var d = ArmsMath.Direction(back, at.Position);
        if (d == Vector2.Zero) d = ArmsMath.Direction(at.Position, target.Position);
        var go = Templates.Instantiate(path, at.Position, ArmsMath.AimAngle(d));
        var bl = go != null ? go.GetComponent<UnitBLMissile>() : null;
        if (bl == null) return null;
        bl.tarPos = aim;
        bl.unit = unit;
        bl.Dir = new Vector3(d, 0f);
        return bl;
    }

    /// <summary>The tube whose turn it is, moving the turn on to the next; -1 for a gunner without tubes.</summary>
    public static int NextTube(ref int launchCount, int n)
    {
        if (n == 0) return -1;
        int k = launchCount % n;
        launchCount = k + 1 >= n ? 0 : k + 1;
        return k;
    }

    public static FlashAnimator? Muzzle(FlashAnimator?[] anims, int k) => k < anims.Length ? anims[k] : null;

    /// <summary>Arrays addNum longer, filled cyclically from the existing entries.</summary>
    public static T[] Cycle<T>(T[] old, int addNum)
    {
        if (old.Length == 0 || addNum <= 0) return (T[])old.Clone();
        var result = new T[old.Length + addNum];
        for (int j = 0; j < result.Length; j++) result[j] = old[j % old.Length];
        return result;
    }
}
