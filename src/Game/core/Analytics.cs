using System.Text;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Storage;
using IronColumn.Engine.Timing;

namespace IronColumn.Game.Core;

/// <summary>
/// The desktop analytics service: events are appended as lines (time, event, value) to a file of
/// the data folder. Nothing is sent anywhere. The key and the channel are settings.
/// </summary>
public static class Analytics
{
    public const string FileName = "analytics.log";
    public const string KeyVariable = "IRONCOLUMN_ANALYTICS_KEY";
    public const string ChannelVariable = "IRONCOLUMN_ANALYTICS_CHANNEL";
    public const string DefaultChannel = "China";

    public static string ConfiguredKey => Environment.GetEnvironmentVariable(KeyVariable) ?? "";
    public static string ConfiguredChannel =>
        Environment.GetEnvironmentVariable(ChannelVariable) is { Length: > 0 } c ? c : DefaultChannel;

    public static bool Started { get; private set; }
    public static string Channel { get; private set; } = DefaultChannel;

    public static string FilePath => DataFolder.File(FileName);

    public static void Start(string appKey, string channel)
    {
        Started = true;
        Channel = channel;
        Log.Line($"Analytics: started, channel {channel}{(appKey.Length > 0 ? ", with a key" : "")}");
    }

    public static void Event(string name, string value)
    {
        var line = new StringBuilder()
            .Append(Clock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture)).Append('\t')
            .Append(Clean(name)).Append('\t').Append(Clean(value)).Append('\n').ToString();
        try
        {
            File.AppendAllText(FilePath, line, Encoding.UTF8);
        }
        catch (IOException e)
        {
            Log.Line($"Analytics: could not write {FileName} ({e.Message})");
        }
    }

    // One event per line whatever the value holds.
    private static string Clean(string? s) => (s ?? "").Replace('\n', ' ').Replace('\r', ' ').Replace('\t', ' ');
}
