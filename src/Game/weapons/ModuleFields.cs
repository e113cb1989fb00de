using System.Reflection;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Weapons;

/// <summary>
/// Sets a named perk field on whichever behaviour of an object declares it. Modules address the
/// gun or troop behaviour by field name, so one table serves every behaviour kind; a whole-number
/// field takes the value truncated.
/// </summary>
public static class ModuleFields
{
    private static readonly List<Component> Scratch = new(8);

    private static (Component comp, FieldInfo field)? Find(GameObject go, string name)
    {
        Scratch.Clear();
        go.GetComponents(Scratch);
        foreach (var c in Scratch)
        {
            if (c is Module or Battle.Unit or Weapon) continue;
            var f = c.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance);
            if (f != null) return (c, f);
        }
        Log.Line("ModuleField: no " + name + " on " + go.Name);
        return null;
    }

    public static bool Set(GameObject go, string name, float value)
    {
        if (Find(go, name) is not var (c, f)) return false;
        if (f.FieldType == typeof(int)) f.SetValue(c, (int)value);
        else if (f.FieldType == typeof(float)) f.SetValue(c, value);
        else if (f.FieldType == typeof(bool)) f.SetValue(c, value != 0f);
        else return false;
        return true;
    }

    /// <summary>Sets a reference field (an owner, a target) when its type accepts the value.</summary>
    public static bool SetRef(GameObject go, string name, object? value)
    {
        if (Find(go, name) is not var (c, f)) return false;
        if (value != null && !f.FieldType.IsInstanceOfType(value)) return false;
        f.SetValue(c, value);
        return true;
    }

    public static bool SetBool(GameObject go, string name) => Set(go, name, 1f);

    /// <summary>Multiplies a float field by the factor.</summary>
    public static bool Scale(GameObject go, string name, float factor)
    {
        if (Find(go, name) is not var (c, f) || f.FieldType != typeof(float)) return false;
        f.SetValue(c, (float)f.GetValue(c)! * factor);
        return true;
    }

    public static float Get(GameObject go, string name)
    {
        if (Find(go, name) is not var (c, f)) return 0f;
        return Convert.ToSingle(f.GetValue(c), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Calls a public method by name on the first behaviour that has it; false when none does.</summary>
    public static bool Call(GameObject go, string method, params object[] args)
    {
        Scratch.Clear();
        go.GetComponents(Scratch);
        foreach (var c in Scratch)
        {
            var m = c.GetType().GetMethod(method, BindingFlags.Public | BindingFlags.Instance, args.Select(a => a.GetType()).ToArray());
            if (m == null) continue;
            m.Invoke(c, args);
            return true;
        }
        Log.Line("ModuleCall: no " + method + " on " + go.Name);
        return false;
    }
}
