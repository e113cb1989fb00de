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
    public static InputScript Load(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Line($"Script: cannot read {path}: {e.Message}");
            return new InputScript();
        }
        return Parse(text);
    }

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
