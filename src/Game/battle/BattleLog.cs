using System.Globalization;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Game.Battle;

/// <summary>
/// Debug lines of the battle's hot paths (every hit, every buff). The text is only built when the
/// log has a sink, so a headless battle or a benchmark pays nothing for them.
/// </summary>
public static class BattleLog
{
    public static void Line(string label)
    {
        if (Log.Enabled) Log.Line(label);
    }

    public static void Line(string label, int value)
    {
        if (Log.Enabled) Log.Line(label + value.ToString(CultureInfo.InvariantCulture));
    }

    public static void Line(string label, float value)
    {
        if (Log.Enabled) Log.Line(label + value.ToString(CultureInfo.InvariantCulture));
    }

    public static void Line(string label, string value)
    {
        if (Log.Enabled) Log.Line(label + value);
    }
}
