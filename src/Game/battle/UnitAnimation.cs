using IronColumn.Engine.Core;
using IronColumn.Engine.Animation;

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
        // Destroyed objects are dropped now and then, so the memory stays small.
        if (remembered.Count > 4096) remembered.Clear();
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
}
