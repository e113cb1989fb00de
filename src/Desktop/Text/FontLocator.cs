using System.Diagnostics;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Desktop.Text;

/// <summary>
/// Finds a face that covers both Latin and Chinese on this machine: the set-up installs
/// WenQuanYi Micro Hei, and Noto Sans CJK SC is preferred where the system has it. Text never
/// disappears: a damaged face is skipped with a log line, and with no usable Chinese face any
/// usable system face draws the Latin text.
/// </summary>
public static class FontLocator
{
    public sealed record Found(string Path, int Face, string Name, byte[] Data, bool Chinese = true);

    /// <summary>IRONCOLUMN_FONT names a font file to try before all others (a maintainer's override).</summary>
    public const string EnvironmentVariable = "IRONCOLUMN_FONT";

    /// <summary>Known files with the name part of the face to pick inside a collection.</summary>
    private static readonly (string Path, string Prefer)[] Known =
    {
        ("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc", "CJK SC"),
        ("/usr/share/fonts/opentype/noto/NotoSansCJKsc-Regular.otf", ""),
        ("/usr/share/fonts/noto-cjk/NotoSansCJK-Regular.ttc", "CJK SC"),
        ("/usr/share/fonts/truetype/wqy/wqy-microhei.ttc", "Micro Hei;"),
        ("/usr/share/fonts/truetype/wqy/wqy-zenhei.ttc", "Zen Hei;"),
        ("/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf", ""),
        ("/usr/share/fonts/truetype/arphic/uming.ttc", ""),
    };

    /// <summary>Latin faces found on most systems, for when no Chinese face can be used.</summary>
    private static readonly string[] KnownLatin =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/liberation2/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/freefont/FreeSans.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "C:\\Windows\\Fonts\\arial.ttf",
        "/System/Library/Fonts/Helvetica.ttc",
    };

    private static Task<Found?>? prefetch;

    /// <summary>Starts the search on a worker, so that reading the font overlaps the window's creation.</summary>
    public static void Prefetch() => prefetch ??= Task.Run(Locate);

    /// <summary>The face a <see cref="Prefetch"/> found (waiting for it), or one searched for now.</summary>
    public static Found? Take()
    {
        var started = prefetch;
        prefetch = null;
        return started != null ? started.GetAwaiter().GetResult() : Locate();
    }

    public static Found? Locate()
    {
        var first = Environment.GetEnvironmentVariable(EnvironmentVariable);
        var chinese = new List<(string, string)>();
        if (!string.IsNullOrWhiteSpace(first)) chinese.Add((first, ""));
        chinese.AddRange(Known);
        return Pick(chinese, FontConfigChinese, KnownLatin, () => FontConfig(":"));
    }

    /// <summary>
    /// The first usable face: the Chinese candidates, then the other Chinese faces fontconfig
    /// knows, then a Latin face. Each candidate is loaded and tried before it is taken.
    /// </summary>
    internal static Found? Pick(IEnumerable<(string Path, string Prefer)> chinese, Func<IEnumerable<string>> moreChinese,
                                IEnumerable<string> latin, Func<IEnumerable<string>> moreLatin)
    {
        foreach (var (path, prefer) in chinese)
            if (TryLoad(path, prefer) is { } f && Covers(f, '\u4e2d')) return f;
        foreach (var path in moreChinese())
            if (TryLoad(path, "") is { } f && Covers(f, '\u4e2d')) return f;
        foreach (var path in latin.Concat(moreLatin()))
        {
            if (TryLoad(path, "") is not { } f || !Covers(f, 'A')) continue;
            Log.Line($"Text: no usable Chinese font; {f.Name} draws the Latin text and Chinese shows as boxes (tools/setup.sh installs fonts-wqy-microhei)");
            return f with { Chinese = Covers(f, '\u4e2d') };
        }
        Log.Line("Text: no Chinese font and no usable Latin font found; run tools/setup.sh (it installs fonts-wqy-microhei)");
        return null;
    }

    private static bool Covers(Found f, int codepoint)
    {
        try { return new GlyphCoverage(f.Data).Has(codepoint); }
        catch (Exception) { return false; }
    }

    internal static Found? TryLoad(string path, string prefer)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var data = File.ReadAllBytes(path);
            int faces = FontCollection.FaceOffsets(data).Length;
            int pick = 0;
            if (prefer.Length > 0)
            {
                for (int i = 0; i < faces; i++)
                {
                    if (FontCollection.FaceName(data, i).Contains(prefer, StringComparison.OrdinalIgnoreCase)) { pick = i; break; }
                }
            }
            var face = FontCollection.ExtractFace(data, pick);
            var name = FontCollection.FaceName(data, pick).Split(';')[0];
            if ((FontCheck.Problem(face) ?? Trial(face)) is { } fault)
            {
                Log.Line($"Text: skipped damaged font {path} (face {pick}): {fault}");
                return null;
            }
            return new Found(path, pick, name.Length > 0 ? name : Path.GetFileNameWithoutExtension(path), face);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException
                                      or IndexOutOfRangeException or OverflowException or OutOfMemoryException)
        {
            Log.Line($"Text: cannot read font {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Loads a face the way the text renderer will and lays out a few glyphs; the reason it
    /// fails, or null. Only for a face that passed <see cref="FontCheck"/>: the reader does not
    /// check its offsets. Past that, any fault of the reader counts.
    /// </summary>
    internal static string? Trial(byte[] face)
    {
        try
        {
            using var system = new FontStashSharp.FontSystem();
            system.AddFont(face);
            var size = system.GetFont(24).MeasureString("Aa0\u4e2d\u6587");
            if (!float.IsFinite(size.X) || !float.IsFinite(size.Y)) return "glyph metrics are not numbers";
            var coverage = new GlyphCoverage(face);
            if (!coverage.Has('A') && !coverage.Has('\u4e2d')) return "no Latin or Chinese glyphs";
            return null;
        }
        catch (Exception e)
        {
            return $"{e.GetType().Name}: {e.Message}";
        }
    }

    private static IEnumerable<string> FontConfigChinese() => FontConfig(":lang=zh");

    private static IEnumerable<string> FontConfig(string pattern)
    {
        var found = new List<string>();
        try
        {
            var psi = new ProcessStartInfo("fc-list", pattern + " file") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            using var p = Process.Start(psi);
            if (p == null) return found;
            string output = p.StandardOutput.ReadToEnd();
            p.WaitForExit(5000);
            foreach (var line in output.Split('\n'))
            {
                var file = line.Trim().TrimEnd(':');
                if (file.Length > 0 && (file.EndsWith(".ttf") || file.EndsWith(".ttc") || file.EndsWith(".otf"))) found.Add(file);
            }
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
        }
        found.Sort(StringComparer.Ordinal);
        return found;
    }
}
