/*
 * Runs the game in a window on a virtual display and judges it by its screenshot, its printed
 * counts and its exit code. Shoot starts a scene through WindowRun, requires success and decodes
 * the saved picture; Variety and At then measure the pixels, while Count reads numbers from the
 * output. The tests are skipped where the display tool is missing.
 */
using System.Text.RegularExpressions;
using IronColumn.Desktop.Capture;

namespace IronColumn.Desktop.Tests;

/// <summary>The real executable in a real window: it draws, saves the frame and exits cleanly.</summary>
public class WindowSmokeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each case gets a folder, and a data
    /// folder inside it, of its own.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ic-smoke-" + Guid.NewGuid().ToString("N"));

    public WindowSmokeTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        // A file still in use must not turn a finished test into a failure, so the folder is then
        // left behind.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// Returns the picture as four bytes per pixel, row by row. The run must exit with 0 and leave
    /// the file; otherwise the test fails here with the game's output.
    /// </summary>
    private (WindowRun.Result Run, int Width, int Height, byte[] Rgba) Shoot(string scene, string size, int frames = 20, params string[] more)
    {
        var png = Path.Combine(dir, scene + "-" + size + ".png");
        var run = WindowRun.Run(new[] { "--scene", scene, "--frames", frames.ToString(), "--windowed", size,
            "--screenshot", png, "--log", "--data", Path.Combine(dir, "data") }.Concat(more).ToArray());
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        Assert.True(File.Exists(png), run.Output);
        var (w, h, rgba) = PngFile.Read(png);
        return (run, w, h, rgba);
    }

    /// <summary>Distinct colours and the share of pixels unlike the most common one: a blank or one-colour frame has neither.</summary>
    private static (int Colours, double Varied) Variety(byte[] rgba)
    {
        var counts = new Dictionary<int, int>();
        for (int i = 0; i < rgba.Length; i += 4)
        {
            // Packs red, green and blue into one number; alpha is left out, so it cannot make two
            // equal colours count as different.
            int key = (rgba[i] << 16) | (rgba[i + 1] << 8) | rgba[i + 2];
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        // With three of four pixels in one colour, top is 3 and the varied share is 1 - 3/4 =
        // 0.25.
        int top = counts.Values.Max();
        return (counts.Count, 1.0 - (double)top / (rgba.Length / 4));
    }

    /// <summary>
    /// Averages the 3 by 3 pixels around a point given as fractions of the picture, so one position
    /// serves both window sizes. At width 1280, fx 0.5 covers columns 639 to 641. The point must
    /// lie at least one pixel inside the edges.
    /// </summary>
    private static (int R, int G, int B) At(byte[] rgba, int w, int h, float fx, float fy)
    {
        int cx = (int)(fx * w), cy = (int)(fy * h), r = 0, g = 0, b = 0, n = 0;
        for (int y = cy - 1; y <= cy + 1; y++)
            for (int x = cx - 1; x <= cx + 1; x++)
            {
                int i = (y * w + x) * 4;
                r += rgba[i]; g += rgba[i + 1]; b += rgba[i + 2]; n++;
            }
        return (r / n, g / n, b / n);
    }

    /// <summary>
    /// Parses the first group of the first match, so the pattern needs a group of digits. A missing
    /// line fails the test instead of counting as zero.
    /// </summary>
    private static long Count(string output, string pattern)
    {
        var m = Regex.Match(output, pattern);
        Assert.True(m.Success, $"no \"{pattern}\" in:\n{output}");
        return long.Parse(m.Groups[1].Value);
    }

    [WindowTheory]
    [InlineData("SpriteDemo", "1280x720", 1280, 720)]
    [InlineData("SpriteDemo", "1920x1080", 1920, 1080)]
    [InlineData("UIGallery", "1280x720", 1280, 720)]
    [InlineData("UIGallery", "1920x1080", 1920, 1080)]
    public void SceneIsDrawnWithTextInBothLanguagesAtTheWindowSize(string scene, string size, int w, int h)
    {
        var (run, width, height, rgba) = Shoot(scene, size);
        Assert.Equal((w, h), (width, height));
        var (colours, varied) = Variety(rgba);
        Assert.True(colours > 100 && varied > 0.3, $"{colours} colours, {varied:P0} varied");
        if (scene == "SpriteDemo")
        {
            // Where the demo puts things: our olive tank left, the mirrored rust one right, sky above.
            var (r1, g1, _) = At(rgba, w, h, 316f / 1280, 527f / 720);
            var (r2, g2, _) = At(rgba, w, h, 964f / 1280, 527f / 720);
            var (r3, _, b3) = At(rgba, w, h, 0.5f, 10f / 720);
            // Channels are compared with each other instead of with exact colours: green over red
            // for ours, red well over green for the enemy, blue over red for the sky.
            Assert.True(g1 > r1 && r2 > g2 + 40 && b3 > r3, $"tank {r1},{g1} enemy {r2},{g2} sky {r3},{b3}");
            // Barrels face each other: steel on ours to the right of its turret, dark red on the flipped enemy's left.
            var (r4, _, b4) = At(rgba, w, h, 372f / 1280, 472f / 720);
            var (r5, g5, _) = At(rgba, w, h, 885f / 1280, 472f / 720);
            Assert.True(b4 > r4 && r5 > g5 + 50 && r5 < 150, $"our barrel {r4},{b4} enemy barrel {r5},{g5}");
            Assert.True(Count(run.Output, @"drew (\d+) sprites") >= 8, run.Output);
            Assert.True(Count(run.Output, @"(\d+) lines") >= 1, run.Output);
        }
        Assert.Contains("first frame drawn", run.Output);
        Assert.True(Count(run.Output, @"Text: drew (\d+) Latin") > 0 && Count(run.Output, @"Latin, (\d+) CJK") > 0, run.Output);
        Assert.DoesNotContain("has no glyph", run.Output);
    }

    [WindowFact]
    public void ScriptedTapPressesTheDemoButtonAndItsSoundPlaysSilently()
    {
        var script = Path.Combine(dir, "tap.txt");
        // The tap falls on frame 5 of the 20 that are drawn, so the press and its sound come
        // before the run ends.
        File.WriteAllText(script, "# the button sits at the lower right\n5 tap 1120 75\n");
        var (run, _, _, _) = Shoot("SpriteDemo", "1280x720", 20, "--script", script);
        Assert.Equal(1, Count(run.Output, @"Audio: (\d+) sounds played"));
    }

    [WindowFact]
    public void UnknownSceneFailsWithANameListAndNoWindow()
    {
        // Calls WindowRun directly, since Shoot would insist on exit code 0 and a screenshot.
        // Finding one real scene's name in the output stands for the list.
        var run = WindowRun.Run("--scene", "NoSuchScene", "--frames", "1");
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("SpriteDemo", run.Output);
    }
}
