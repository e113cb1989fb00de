using System.Globalization;

namespace IronColumn.Desktop;

/// <summary>The executable's options. Unknown options are reported, not guessed at.</summary>
public sealed class CommandLine
{
    public bool Headless;
    public string? Scene;
    public double? Seconds;
    public int? Frames;
    public int? Seed;
    public string? DataDir;
    public bool LogToConsole;
    public string? Screenshot;
    public string? Script;
    public (int Width, int Height)? Windowed;
    public bool Fullscreen;
    public bool Bench;
    /// <summary>With --bench: every other frame's sprites are drawn by a plain SpriteBatch, for a side-by-side figure.</summary>
    public bool BenchPeer;
    public string? PicturesDir;
    public readonly List<string> Errors = new();
    public readonly Dictionary<string, string?> Extra = new(StringComparer.Ordinal);

    /// <summary>Options that later parts of the program read through <see cref="Extra"/>; each takes a value unless listed as a flag.</summary>
    public static readonly HashSet<string> ExtraFlags = new(StringComparer.Ordinal);
    public static readonly HashSet<string> ExtraValues = new(StringComparer.Ordinal);

    /// <summary>Options whose value may be left out; the next argument is theirs unless it is an option itself.</summary>
    public static readonly HashSet<string> ExtraOptionalValues = new(StringComparer.Ordinal);

    /// <summary>About eleven days of game time: far past any run, and a frame count that fits.</summary>
    public const double MaxSeconds = 1_000_000;

    public static CommandLine Parse(string[] args)
    {
        var cl = new CommandLine();
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            string? Next()
            {
                if (i + 1 < args.Length) return args[++i];
                cl.Errors.Add($"{a} needs a value");
                return null;
            }
            switch (a)
            {
                case "--headless": cl.Headless = true; break;
                case "--log": cl.LogToConsole = true; break;
                case "--scene": cl.Scene = Next(); break;
                case "--data": cl.DataDir = Next(); break;
                case "--screenshot": cl.Screenshot = Next(); break;
                case "--script": cl.Script = Next(); break;
                case "--fullscreen": cl.Fullscreen = true; break;
                case "--bench": cl.Bench = true; break;
                case "--bench-peer": cl.Bench = cl.BenchPeer = true; break;
                case "--pictures": cl.PicturesDir = Next(); break;
                case "--windowed":
                    if (ParseSize(Next()) is { } size) cl.Windowed = size;
                    else cl.Errors.Add("--windowed needs a size such as 1280x720 (320x180 to 7680x4320)");
                    break;
                case "--seconds":
                    if (double.TryParse(Next(), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) && s >= 0 && s <= MaxSeconds) cl.Seconds = s;
                    else cl.Errors.Add($"--seconds needs a number of seconds from 0 to {MaxSeconds}");
                    break;
                case "--frames":
                    if (int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var f) && f >= 0) cl.Frames = f;
                    else cl.Errors.Add("--frames needs a whole number");
                    break;
                case "--seed":
                    if (int.TryParse(Next(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed)) cl.Seed = seed;
                    else cl.Errors.Add("--seed needs a whole number");
                    break;
                default:
                    if (ExtraFlags.Contains(a)) cl.Extra[a] = null;
                    else if (ExtraValues.Contains(a)) cl.Extra[a] = Next();
                    else if (ExtraOptionalValues.Contains(a)) cl.Extra[a] = i + 1 < args.Length && !args[i + 1].StartsWith("--", StringComparison.Ordinal) ? args[++i] : null;
                    else cl.Errors.Add($"unknown option {a}");
                    break;
            }
        }
        return cl;
    }

    internal static (int, int)? ParseSize(string? text)
    {
        if (text == null) return null;
        var parts = text.ToLowerInvariant().Split('x');
        if (parts.Length != 2) return null;
        if (!int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)) return null;
        if (!int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)) return null;
        if (w < 320 || h < 180 || w > 7680 || h > 4320) return null;
        return (w, h);
    }

    /// <summary>The frame budget: --frames, else --seconds at 60 frames a second, else none.</summary>
    public int? FrameLimit => Frames ?? (Seconds is double s ? (int)Math.Ceiling(s * 60 - 1e-6) : null);
}
