using System.Globalization;
using System.Text;

namespace IronColumn.Game.Core;

/// <summary>
/// The value forms of the save string: values ended by "|", decimal integers, "True"/"False"
/// flags, invariant volumes and one fixed date-time form. Readers never throw: a value that does
/// not parse reports false and the caller keeps its default.
/// </summary>
public static class SaveText
{
    public const char ValueEnd = '|';
    public const char SectionSeparator = '=';
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";

    public static string Date(DateTime t) => t.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    public static bool TryDate(string s, out DateTime t) =>
        DateTime.TryParseExact(s, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out t);

    public static string Int(int v) => v.ToString(CultureInfo.InvariantCulture);

    public static bool TryInt(string s, out int v) =>
        int.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out v);

    public static string Flag(bool b) => b ? "True" : "False";

    public static bool TryFlag(string s, out bool b)
    {
        if (s == "True") { b = true; return true; }
        if (s == "False") { b = false; return true; }
        b = false;
        return false;
    }

    /// <summary>Up to 7 significant digits with a point, as "0.5" or "1".</summary>
    public static string Volume(float v) => v.ToString("G7", CultureInfo.InvariantCulture);

    public static bool TryVolume(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);

    /// <summary>
    /// The values of a "|"-ended section: the part after the last "|" is not a value. An empty
    /// section holds none.
    /// </summary>
    public static string[] Values(string section)
    {
        if (string.IsNullOrEmpty(section)) return [];
        var parts = section.Split(ValueEnd);
        return parts[..^1];
    }

    public static StringBuilder Add(this StringBuilder sb, string value) => sb.Append(value).Append(ValueEnd);
    public static StringBuilder Add(this StringBuilder sb, int value) => sb.Append(value.ToString(CultureInfo.InvariantCulture)).Append(ValueEnd);
    public static StringBuilder Add(this StringBuilder sb, bool value) => sb.Append(value ? "True" : "False").Append(ValueEnd);
}
