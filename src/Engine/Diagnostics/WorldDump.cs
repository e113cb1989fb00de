/*
 * Builds the dump in one string: Of walks the runtime's objects, Object writes a header line for
 * each and then a line per component, and Value turns each reflected field into text. Numbers are
 * written in the invariant culture, floats in round-trip form, so equal state gives equal text on
 * machines with different locales. Value calls itself for collection items and struct fields, with
 * a depth count that bounds the nesting.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using IronColumn.Engine.Core;

namespace IronColumn.Engine.Diagnostics;

/// <summary>
/// Everything about the live world as text, for comparing two runs: every object in creation order
/// with its id, name, tag, layer, activity, transform and parent, and every field of every component
/// (objects by id, collections by content). Slow; for tests and tools.
/// </summary>
public static class WorldDump
{
    public static string Of()
    {
        var sb = new StringBuilder();
        Runtime.ForEachObject(go => Object(sb, go));
        return sb.ToString();
    }

    private static void Object(StringBuilder sb, GameObject go)
    {
        var t = go.Transform;
        var p = t.LocalPosition;
        var s = t.LocalScale;
        sb.Append(CultureInfo.InvariantCulture, $"#{go.InstanceId} {go.Name} [{go.Tag}] layer {go.Layer} active {go.ActiveSelf} ")
          .Append(CultureInfo.InvariantCulture, $"at ({p.X:R},{p.Y:R},{p.Z:R}) angle {t.LocalAngle:R} scale ({s.X:R},{s.Y:R},{s.Z:R}) ")
          .Append(CultureInfo.InvariantCulture, $"parent {(t.Parent == null ? "-" : "#" + t.Parent.GameObject.InstanceId)} children {t.ChildCount}\n");
        var comps = new List<Component>();
        go.GetComponents(comps);
        foreach (var c in comps)
        {
            sb.Append(CultureInfo.InvariantCulture, $"  {c.GetType().Name} #{c.InstanceId} enabled {c.Enabled}");
            // Climbs from the concrete type to just below Component. DeclaredOnly lists each field
            // once, at its own level, and the climb also reaches private fields of base classes,
            // which reflection on the derived type leaves out.
            for (var ty = c.GetType(); ty != null && ty != typeof(Component); ty = ty.BaseType)
                foreach (var f in ty.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    sb.Append(' ').Append(f.Name).Append('=').Append(Value(f.GetValue(c), 0));
            sb.Append('\n');
        }
    }

    /// <summary>
    /// The order of cases matters: a string is also an IEnumerable, so it must match before the
    /// collection case. Engine objects and transforms print only an id, which stops the text from
    /// following references around the object graph.
    /// </summary>
    private static string Value(object? v, int depth)
    {
        switch (v)
        {
            case null: return "null";
            case EngineObject e: return e ? "#" + e.InstanceId : "none";
            case Transform tr: return "T#" + tr.GameObject.InstanceId;
            case string str: return "\"" + str + "\"";
            case bool b: return b ? "true" : "false";
            case float f: return f.ToString("R", CultureInfo.InvariantCulture);
            case double d: return d.ToString("R", CultureInfo.InvariantCulture);
            case Delegate del: return "delegate(" + del.GetInvocationList().Length + ")";
            // Formattable structs such as Vector3 fail this test and are expanded field by field
            // below, keeping full float precision.
            case IFormattable fm when v.GetType().IsPrimitive || v.GetType().IsEnum: return fm.ToString(null, CultureInfo.InvariantCulture);
            // A list in a list in a list opens at depths 0 and 1; the third, at depth 2, prints
            // only its type name.
            case IEnumerable items when depth < 2:
                var sb = new StringBuilder("[");
                foreach (var item in items) sb.Append(Value(item, depth + 1)).Append(',');
                return sb.Append(']').ToString();
        }
        var type = v.GetType();
        if (type.IsValueType && depth < 3)
        {
            var sb = new StringBuilder("{");
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                sb.Append(f.Name).Append(':').Append(Value(f.GetValue(v), depth + 1)).Append(' ');
            return sb.Append('}').ToString();
        }
        // Other reference types show no content, so a change inside one does not appear in the
        // dump.
        return type.Name;
    }
}
