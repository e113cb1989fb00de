using System.Diagnostics;
using IronColumn.Engine.Diagnostics;

namespace IronColumn.Desktop.Text;

/// <summary>
/// Finds a face that covers both Latin and Chinese on this machine: the set-up installs
/// WenQuanYi Micro Hei, and Noto Sans CJK SC is preferred where the system has it.
/// </summary>
public static class FontLocator
{
    public sealed record Found(string Path, int Face, string Name, byte[] Data);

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

    public static Found? Locate()
    {
        foreach (var (path, prefer) in Known)
        {
            var f = TryLoad(path, prefer);
            if (f != null) return f;
        }
        // Any other Chinese face fontconfig knows of.
        foreach (var path in FontConfigChinese())
        {
            var f = TryLoad(path, "");
            if (f != null) return f;
        }
        Log.Line("Text: no Chinese font found; run tools/setup.sh (it installs fonts-wqy-microhei)");
        return null;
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
            return new Found(path, pick, name, face);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentOutOfRangeException)
        {
            Log.Line($"Text: cannot read font {path}: {e.Message}");
            return null;
        }
    }

    private static IEnumerable<string> FontConfigChinese()
    {
        var found = new List<string>();
        try
        {
            var psi = new ProcessStartInfo("fc-list", ":lang=zh file") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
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
