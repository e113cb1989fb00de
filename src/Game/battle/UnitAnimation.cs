using IronColumn.Engine.Core;

namespace IronColumn.Game.Battle;

/// <summary>
/// The animator parameters the battle core drives ("UnitState", "SetFire"). A seam until the
/// engine's animator lands: the last values are kept per object so that tests can read them.
/// </summary>
public static class UnitAnimation
{
    private static readonly Dictionary<(GameObject, string), int> ints = new();

    public static void SetInteger(GameObject go, string name, int value)
    {
        if (ints.Count > 4096) ints.Clear();
        ints[(go, name)] = value;
    }

    public static int GetInteger(GameObject go, string name) => ints.TryGetValue((go, name), out int v) ? v : 0;

    public static void SetTrigger(GameObject go, string name) => ints[(go, name)] = 1;

    internal static void Reset() => ints.Clear();
}
