using IronColumn.Engine.Animation;
using IronColumn.Engine.Core;

namespace IronColumn.Game.Battle;

/// <summary>
/// The animator parameters the battle drives ("UnitState", "SetFire"): set on the unit's animator
/// when it has one with that parameter; otherwise the value is remembered for the object, so that
/// behaviours without an animator still read back what they set.
/// </summary>
public static class UnitAnimation
{
    private static readonly Dictionary<(GameObject, string), int> remembered = new();

    private static Animator? AnimatorOf(GameObject go, string name)
    {
        var unit = go.GetComponent<Unit>();
        var anim = unit != null && unit.unitAnim != null ? unit.unitAnim : go.GetComponent<Animator>();
        return anim != null && anim.HasParameter(name) ? anim : null;
    }

    public static void SetInteger(GameObject go, string name, int value)
    {
        var anim = AnimatorOf(go, name);
        if (anim != null)
        {
            anim.SetInteger(name, value);
            return;
        }
        if (remembered.Count >= 1024 && !remembered.ContainsKey((go, name))) ForgetDestroyed();
        remembered[(go, name)] = value;
    }

    public static int GetInteger(GameObject go, string name)
    {
        var anim = AnimatorOf(go, name);
        if (anim != null) return anim.GetInteger(name);
        return remembered.TryGetValue((go, name), out int v) ? v : 0;
    }

    public static void SetTrigger(GameObject go, string name) => AnimatorOf(go, name)?.SetTrigger(name);

    internal static void Reset() => remembered.Clear();

    private static readonly List<(GameObject, string)> stale = new();

    // Objects destroyed since are dropped when the memory fills, so it only holds live units.
    private static void ForgetDestroyed()
    {
        foreach (var key in remembered.Keys)
            if (key.Item1 == null) stale.Add(key);
        foreach (var key in stale) remembered.Remove(key);
        stale.Clear();
    }
}
