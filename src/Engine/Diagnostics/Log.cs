using System.Globalization;
using IronColumn.Engine.Timing;

namespace IronColumn.Engine.Diagnostics;

/// <summary>
/// Short labelled lines ("InitGame", "GunHitTar: ...") with no levels. Lines go to the log file
/// of the data folder when one is opened, to the console when asked, and to any capture.
/// </summary>
public static class Log
{
    private static readonly object gate = new();
    private static StreamWriter? file;
    private static readonly List<Action<string>> listeners = new();

    private static volatile bool toConsole;
    // Kept up to date under the gate whenever a sink comes or goes, so the hot paths' test takes no lock.
    private static volatile bool enabled;

    public static bool ToConsole
    {
        get => toConsole;
        set { lock (gate) { toConsole = value; Refresh(); } }
    }

    /// <summary>Whether any sink takes lines; hot paths test it before building a line, so that a
    /// run without a log allocates nothing for its debug lines.</summary>
    public static bool Enabled => enabled;

    private static void Refresh() => enabled = toConsole || file != null || listeners.Count > 0;

    /// <summary>A log file that grows past this is moved to NAME.1 (replacing the older one) and begun afresh.</summary>
    public const long MaxFileBytes = 2 * 1024 * 1024;

    private static string? filePath;
    private static long fileBytes;

    /// <summary>
    /// Opens (appending) the log file; a failure leaves logging to the other sinks. A shared log
    /// (another running copy owns it) is never moved aside: its lines are appended until it is full,
    /// then the file is let go, so the owner's log stays whole.
    /// </summary>
    public static void OpenFile(string path, bool shared = false)
    {
        lock (gate)
        {
            CloseQuietly();
            filePath = path;
            fileShared = shared;
            OpenLocked();
        }
    }

    private static bool fileShared;

    private static void OpenLocked()
    {
        var path = filePath!;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (File.Exists(path) && new FileInfo(path).Length >= MaxFileBytes)
            {
                if (fileShared)
                {
                    file = null;
                    Refresh();
                    return;
                }
                File.Move(path, path + ".1", overwrite: true);
            }
            var o = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite };
            if (!OperatingSystem.IsWindows()) o.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            var fs = new FileStream(path, o);
            fileBytes = fs.Length;
            file = new StreamWriter(fs) { AutoFlush = true };
            Refresh();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            file = null;
            Refresh();
            Console.Error.WriteLine($"Log: cannot open {path}: {e.Message}");
        }
    }

    public static void CloseFile()
    {
        lock (gate)
        {
            CloseQuietly();
            filePath = null;
        }
    }

    // A full disk makes the last flush fail; closing the log must never take the game down with it.
    private static void CloseQuietly()
    {
        try { file?.Dispose(); }
        catch (Exception e) when (e is IOException or ObjectDisposedException) { }
        file = null;
        Refresh();
    }

    public static void Line(string text)
    {
        lock (gate)
        {
            if (ToConsole) Console.WriteLine(text);
            if (file != null)
            {
                try
                {
                    file.Write(Clock.Now.ToString("yyyy-MM-dd HH:mm:ss.fff ", CultureInfo.InvariantCulture));
                    file.WriteLine(text);
                    fileBytes += 25 + System.Text.Encoding.UTF8.GetByteCount(text);
                }
                catch (Exception e) when (e is IOException or ObjectDisposedException) { }
                if (fileBytes >= MaxFileBytes)
                {
                    CloseQuietly();
                    if (!fileShared) OpenLocked();
                }
            }
            foreach (var l in listeners) l(text);
        }
    }

    /// <summary>Collects every line until the returned handle is disposed; for tests.</summary>
    public static LogCapture Capture() => new();

    internal static void AddListener(Action<string> l) { lock (gate) { listeners.Add(l); Refresh(); } }
    internal static void RemoveListener(Action<string> l) { lock (gate) { listeners.Remove(l); Refresh(); } }
}

public sealed class LogCapture : IDisposable
{
    private readonly List<string> lines = new();
    private readonly Action<string> sink;

    internal LogCapture()
    {
        sink = s => { lock (lines) lines.Add(s); };
        Log.AddListener(sink);
    }

    public IReadOnlyList<string> Lines { get { lock (lines) return lines.ToArray(); } }

    public bool Contains(string fragment) => Lines.Any(l => l.Contains(fragment, StringComparison.Ordinal));

    public int Count(string fragment) => Lines.Count(l => l.Contains(fragment, StringComparison.Ordinal));

    public void Dispose() => Log.RemoveListener(sink);
}
