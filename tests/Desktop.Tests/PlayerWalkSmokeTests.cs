using IronColumn.Desktop.Capture;

namespace IronColumn.Desktop.Tests;

/// <summary>
/// A player's walk in the real window, scripted by frame at 1280 x 720: the base with each workshop,
/// and the first battle from the lesson to the loss panel. Each step saves a named frame, and each
/// frame must show what the step opened.
/// </summary>
public class PlayerWalkSmokeTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "ic-walk-" + Guid.NewGuid().ToString("N"));

    public PlayerWalkSmokeTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    private WindowRun.Result Walk(string name, string[] where, int frames, string script)
    {
        var file = Path.Combine(dir, name + ".txt");
        File.WriteAllText(file, script);
        var run = WindowRun.Run(where.Concat(new[] { "--frames", frames.ToString(), "--windowed", "1280x720", "--script", file,
            "--screenshot", Path.Combine(dir, name + "-end.png"), "--log", "--data", Path.Combine(dir, name + "-data") }).ToArray());
        Assert.True(run.ExitCode == 0, $"exit {run.ExitCode}:\n{run.Output}");
        // A machine without a sound device says so once and runs silent; that is no fault of the walk.
        var faults = run.Output.Split('\n').Where(l => !l.StartsWith("Audio:", StringComparison.Ordinal)
            && (l.Contains("Exception", StringComparison.Ordinal) || l.Contains("Template not found", StringComparison.Ordinal))).ToArray();
        Assert.True(faults.Length == 0, string.Join("\n", faults));
        return run;
    }

    private (int W, int H, byte[] Rgba) Shot(string name)
    {
        var png = Path.Combine(dir, name + ".png");
        Assert.True(File.Exists(png), "no frame " + name);
        return PngFile.Read(png);
    }

    /// <summary>Distinct colours inside a region given in fractions of the frame.</summary>
    private static int Colours((int W, int H, byte[] Rgba) f, float x0, float y0, float x1, float y1)
    {
        var seen = new HashSet<int>();
        for (int y = (int)(y0 * f.H); y < (int)(y1 * f.H); y++)
            for (int x = (int)(x0 * f.W); x < (int)(x1 * f.W); x++)
            {
                int i = (y * f.W + x) * 4;
                seen.Add((f.Rgba[i] << 16) | (f.Rgba[i + 1] << 8) | f.Rgba[i + 2]);
            }
        return seen.Count;
    }

    private static (int R, int G, int B) At((int W, int H, byte[] Rgba) f, float fx, float fy)
    {
        int i = ((int)(fy * f.H) * f.W + (int)(fx * f.W)) * 4;
        return (f.Rgba[i], f.Rgba[i + 1], f.Rgba[i + 2]);
    }

    // Frames of the walk; each workshop's first visit shows its advisor tip, closed by its OK button.
    private const string BaseScript = """
        30 tap 1006 61          # the welcome advisor's OK
        60 tap 640 250          # tank factory
        120 tap 1006 61
        150 shot base-tank
        160 tap 53 680          # back
        220 tap 1100 250        # cannon factory
        280 tap 1006 61
        310 shot base-cannon
        320 tap 53 680
        380 drag 640 450 640 150 20   # the middle row to the front
        580 tap 400 260         # barrack
        640 tap 1006 61
        670 shot base-barrack
        680 tap 53 680
        740 tap 880 260         # bar
        800 tap 1006 61
        830 shot base-bar
        840 tap 53 680
        900 drag 1000 300 300 300 20
        1100 tap 1050 270       # the material mixer
        1160 tap 1006 61
        1190 shot base-mixer
        1200 tap 53 680
        1260 shot base-back
        """;

    [WindowFact]
    public void The_base_walk_opens_every_workshop_with_its_content_and_comes_back()
    {
        var run = Walk("base", ["--scene", "MainMenu"], 1280, BaseScript);
        // The info panel on the right holds a name, a picture, stats and buttons, not one plain box.
        foreach (var shot in new[] { "base-tank", "base-cannon", "base-barrack", "base-bar" })
        {
            var f = Shot(shot);
            Assert.True(Colours(f, 0.6f, 0.18f, 0.97f, 0.92f) > 60, shot + ": the info panel is empty");
            Assert.True(Colours(f, 0.02f, 0.2f, 0.32f, 0.9f) > 20, shot + ": the list is empty");
        }
        var mixer = Shot("base-mixer");
        Assert.True(Colours(mixer, 0.08f, 0.3f, 0.45f, 0.95f) > 20, "the mixer shows no slots");
        // Back at the base: the sky over the buildings again, no panel.
        var back = Shot("base-back");
        var (r, g, b) = At(back, 0.5f, 0.1f);
        Assert.True(b > r && b > 150, $"not back at the base: {r},{g},{b}");
        Assert.Equal(6, run.Output.Split("Host: screenshot").Length - 1 - 1);
    }

    private const string BattleScript = """
        100 tap 920 434         # the first lesson's OK
        130 tap 1000 500        # a tap on nothing closes the panel the lesson opened
        170 tap 450 230         # the tank: its panel opens and stays open
        185 shot battle-panel
        200 tap 300 160         # build the turret
        230 shot battle-built
        2400 shot battle-lesson # the upgrade lesson, at 40 energy
        2410 tap 920 434
        2440 tap 357 157        # upgrade on the panel the lesson opened
        2480 shot battle-upgraded
        2500 tap 1220 660       # pause
        2530 shot battle-pause
        2540 tap 640 207        # quit the battle
        2700 shot battle-loss
        """;

    [WindowFact]
    public void The_battle_walk_builds_upgrades_pauses_and_quits_to_the_loss_panel()
    {
        Walk("battle", ["--mission", "100001"], 2720, BattleScript);
        // The control panel's build button beside the tank: the shoot turret's disc, in its cannons' blue.
        var panel = Shot("battle-panel");
        var (r, g, b) = At(panel, 318f / 1280, 572f / 720);
        Assert.True(b > 190 && b > r + 100, $"no build button after the tap on the tank: {r},{g},{b}");
        // Built: the panel closed, so the field shows where the button was.
        var built = Shot("battle-built");
        var (r2, g2, b2) = At(built, 318f / 1280, 572f / 720);
        Assert.False(b2 > 190 && b2 > r2 + 100, $"the panel stayed open after the build: {r2},{g2},{b2}");
        // The lesson box and its OK button.
        var lesson = Shot("battle-lesson");
        Assert.True(Colours(lesson, 0.2f, 0.18f, 0.8f, 0.42f) > 40, "no upgrade lesson");
        // Paused: the settings panel over a dimmed HUD.
        var pause = Shot("battle-pause");
        Assert.True(Colours(pause, 0.25f, 0.2f, 0.75f, 0.8f) > 40, "no settings panel");
        var (rs, gs, bs) = At(pause, 0.5f, 0.5f);
        Assert.True(Math.Abs(rs - bs) < 40 && rs < 120, $"the settings panel is not drawn over the HUD: {rs},{gs},{bs}");
        // Lost: the gold icon for the kills in the panel's middle.
        var loss = Shot("battle-loss");
        var (rl, gl, bl) = At(loss, 0.5f, 0.53f);
        Assert.True(rl > 150 && gl > 100 && rl > bl + 100, $"no gold on the loss panel: {rl},{gl},{bl}");
    }
}
