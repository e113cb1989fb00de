using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Input;

namespace IronColumn.Desktop.Input;

/// <summary>
/// Reads a --script file: the engine's input script lines, plus
/// "FRAME drag X1 Y1 X2 Y2 FRAMES" (press, move once a frame for FRAMES frames, release).
/// Frames are 1/60 s each from the scene's start; positions are game-view pixels from the bottom-left.
/// </summary>
public static class ScriptFile
{
    public const long MaxBytes = 4 * 1024 * 1024;
    public const int MaxFrame = 10_000_000;
    public const int MaxDragFrames = 100_000;
    public const float MaxCoordinate = 100_000f;

    public static InputScript Load(string path) => Load(path, out _) ?? new InputScript();

    /// <summary>The script of a file, or null with the reason it cannot be used: unreadable, not text, too big, or a line out of range.</summary>
    public static InputScript? Load(string path, out string? problem)
    {
        problem = null;
        byte[] bytes;
        try
        {
            if (Directory.Exists(path)) { problem = $"{path} is a folder, not a script file"; return null; }
            var info = new FileInfo(path);
            if (!info.Exists) { problem = $"no script file {path}"; return null; }
            if (info.Length > MaxBytes) { problem = $"{path} is {info.Length} bytes; a script may hold at most {MaxBytes}"; return null; }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"cannot read {path}: {e.Message}";
            return null;
        }
        string text;
        try { text = new System.Text.UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes); }
        catch (ArgumentException) { text = "\0"; }
        if (text.Contains('\0')) { problem = $"{path} is not a text file"; return null; }
        problem = Check(text);
        if (problem != null) { problem = $"{path} {problem}"; return null; }
        return Parse(text.TrimStart('\uFEFF'));
    }

    /// <summary>The first line whose frame, drag length or coordinate lies out of range, or null.</summary>
    internal static string? Check(string text)
    {
        var lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            var body = lines[n];
            int hash = body.IndexOf('#');
            if (hash >= 0) body = body[..hash];
            var w = body.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (w.Length == 0) continue;
            if (long.TryParse(w[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long f) ? f < 0 || f > MaxFrame : IsNumber(w[0]))
                return $"line {n + 1}: frame {w[0]} is out of range (0 to {MaxFrame})";
            bool drag = w.Length > 1 && w[1].Equals("drag", StringComparison.OrdinalIgnoreCase);
            for (int i = 2; i < w.Length; i++)
            {
                if (!double.TryParse(w[i], NumberStyles.Float, CultureInfo.InvariantCulture, out double v)) continue;
                double limit = drag && i == 6 ? MaxDragFrames : MaxCoordinate;
                if (!double.IsFinite(v) || Math.Abs(v) > limit)
                    return $"line {n + 1}: {w[i]} is out of range (at most {limit} either way)";
            }
        }
        return null;
    }

    private static bool IsNumber(string s) => double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    public static InputScript Parse(string text)
    {
        var lines = text.Split('\n');
        var drags = new List<(int Frame, Vector2 From, Vector2 To, int Frames)>();
        for (int n = 0; n < lines.Length; n++)
        {
            var body = lines[n];
            int hash = body.IndexOf('#');
            if (hash >= 0) body = body[..hash];
            var w = body.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (w.Length < 2 || !w[1].Equals("drag", StringComparison.OrdinalIgnoreCase)) continue;
            // Blank the line either way: the engine's reader would only call it unknown.
            lines[n] = "";
            if (w.Length == 7 && int.TryParse(w[0], NumberStyles.None, CultureInfo.InvariantCulture, out int f)
                && F(w[2], out float x1) && F(w[3], out float y1) && F(w[4], out float x2) && F(w[5], out float y2)
                && int.TryParse(w[6], NumberStyles.None, CultureInfo.InvariantCulture, out int frames))
                drags.Add((f, new Vector2(x1, y1), new Vector2(x2, y2), frames));
            else Log.Line($"InputScript line {n + 1} ignored: {body.Trim()}");
        }
        var script = InputScript.Parse(string.Join('\n', lines));
        foreach (var d in drags) script.Drag(d.Frame, d.From, d.To, d.Frames);
        return script;
    }

    private static bool F(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);
}
