using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace IronColumn.Desktop.Host;

/// <summary>
/// Where the start-up's time goes: seconds since the process started at each step, logged in one
/// line with the first drawn frame (the host benchmark prints it beside the start-up figure).
/// </summary>
public static class StartUpTimes
{
    private static readonly List<(string Step, double Seconds)> marks = new(16);
    private static DateTime? started;

    /// <summary>Seconds since the process started.</summary>
    public static double Now
    {
        get
        {
            started ??= Process.GetCurrentProcess().StartTime;
            return (DateTime.Now - started.Value).TotalSeconds;
        }
    }

    public static void Mark(string step) => marks.Add((step, Now));

    /// <summary>"step 0.123, next 0.234, ..." in the order they happened.</summary>
    public static string Line()
    {
        var sb = new StringBuilder();
        foreach (var (step, s) in marks)
        {
            if (sb.Length > 0) sb.Append(", ");
            sb.Append(step).Append(' ').Append(s.ToString("F3", CultureInfo.InvariantCulture));
        }
        return sb.ToString();
    }
}
