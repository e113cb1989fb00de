using System.Globalization;
using System.Numerics;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;

namespace IronColumn.Engine.Input;

/// <summary>
/// Input played back by frame number, for tests and smoke runs. Frames count from
/// <see cref="Start"/> (frame 0 is the next frame). Text form, one event a line, '#' comments:
/// <code>
/// 10 tap 960 540          # down at frame 10, up at frame 11 (pointer 0)
/// 20 down 1 100 200       # pointer 1
/// 21 move 1 150 200
/// 22 up 1 150 200
/// 30 key Back             # pressed for one frame
/// 40 scroll -1
/// 50 shot walk-tank       # the host saves the frame as walk-tank.png
/// </code>
/// A bad line is logged and skipped.
/// </summary>
public sealed class InputScript
{
    private readonly SortedList<int, List<Action>> byFrame = new();
    private int frame;
    private bool running;

    public bool Finished => byFrame.Count == 0 || frame > byFrame.Keys[^1];

    /// <summary>A "shot" line asks the host to save that frame under the given name; a host without pictures ignores it.</summary>
    public event Action<string>? ShotRequested;

    public InputScript At(int frameIndex, Action feed)
    {
        if (!byFrame.TryGetValue(frameIndex, out var list)) byFrame[frameIndex] = list = new List<Action>();
        list.Add(feed);
        return this;
    }

    public InputScript Down(int frameIndex, Vector2 pos, int id = 0) => At(frameIndex, () => InputSystem.PointerDown(id, pos));
    public InputScript Move(int frameIndex, Vector2 pos, int id = 0) => At(frameIndex, () => InputSystem.PointerMove(id, pos));
    public InputScript Up(int frameIndex, Vector2 pos, int id = 0) => At(frameIndex, () => InputSystem.PointerUp(id, pos));
    public InputScript Tap(int frameIndex, Vector2 pos, int id = 0) => Down(frameIndex, pos, id).Up(frameIndex + 1, pos, id);
    public InputScript Press(int frameIndex, Key key) => At(frameIndex, () => InputSystem.KeyDown(key)).At(frameIndex + 1, () => InputSystem.KeyUp(key));
    public InputScript Scroll(int frameIndex, float notches) => At(frameIndex, () => InputSystem.Scroll(notches));

    /// <summary>A drag from <paramref name="from"/> to <paramref name="to"/> over <paramref name="frames"/> frames of movement.</summary>
    public InputScript Drag(int frameIndex, Vector2 from, Vector2 to, int frames, int id = 0)
    {
        frames = Math.Max(1, frames);
        Down(frameIndex, from, id);
        for (int i = 1; i <= frames; i++) Move(frameIndex + i, Vector2.Lerp(from, to, i / (float)frames), id);
        return Up(frameIndex + frames + 1, to, id);
    }

    public static InputScript Parse(string text)
    {
        var script = new InputScript();
        int lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            lineNo++;
            var line = raw;
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var w = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (w.Length == 0) continue;
            if (!script.TryAdd(w)) Log.Line($"InputScript line {lineNo} ignored: {raw.Trim()}");
        }
        return script;
    }

    private bool TryAdd(string[] w)
    {
        if (w.Length < 2 || !int.TryParse(w[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int f) || f < 0) return false;
        static bool F(string s, out float v) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v);
        switch (w[1].ToLowerInvariant())
        {
            case "tap" when w.Length == 4 && F(w[2], out var x) && F(w[3], out var y):
                Tap(f, new Vector2(x, y)); return true;
            case "down" or "move" or "up" when w.Length == 5 && int.TryParse(w[2], out int id) && F(w[3], out var x) && F(w[4], out var y):
                var p = new Vector2(x, y);
                if (w[1].Equals("down", StringComparison.OrdinalIgnoreCase)) Down(f, p, id);
                else if (w[1].Equals("move", StringComparison.OrdinalIgnoreCase)) Move(f, p, id);
                else Up(f, p, id);
                return true;
            case "key" when w.Length == 3 && Enum.TryParse<Key>(w[2], true, out var key):
                Press(f, key); return true;
            case "scroll" when w.Length == 3 && F(w[2], out var n):
                Scroll(f, n); return true;
            case "shot" when w.Length == 3 && IsPlainName(w[2]):
                string name = w[2];
                At(f, () => ShotRequested?.Invoke(name)); return true;
            default:
                return false;
        }
    }

    // A shot's name becomes a file name beside the screenshot: no folders, nothing hidden.
    private static bool IsPlainName(string s) =>
        s.Length is > 0 and <= 64 && s[0] != '.' && s.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.');

    /// <summary>Feeds the script before each headless frame until it has played out.</summary>
    public void Start()
    {
        if (running) return;
        running = true;
        frame = 0;
        HeadlessHost.BeforeFrame += Feed;
    }

    public void Stop()
    {
        if (!running) return;
        running = false;
        HeadlessHost.BeforeFrame -= Feed;
    }

    /// <summary>Feeds this frame's events; a desktop host calls it before <see cref="HostFrame.Run"/>.</summary>
    public void Feed()
    {
        if (byFrame.TryGetValue(frame, out var list))
            foreach (var a in list) a();
        frame++;
        if (Finished) Stop();
    }
}
