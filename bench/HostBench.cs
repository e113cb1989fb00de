/*
 * Drives the built desktop game from outside and reads its figures from the text it prints. Run
 * finds the repository, builds the game, plays the stress scene at two window sizes and then
 * compares start-up times of the plain and a precompiled build. Each launch goes through Game,
 * which adds the virtual display and the log options, and then through Exec, which collects the
 * output. The patterns here must match the lines the game logs, or the figures go missing.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace IronColumn.Bench;

/// <summary>
/// The desktop host under Xvfb with software GL: frame rate and frame-time percentiles of the
/// stress scene (3,000 moving sprites, 200 changing texts, 50 lines), every other frame drawn by a
/// plain SpriteBatch in the same process for the ratio, and the time from process start to the
/// first drawn frame. Builds the game in Release first.
/// </summary>
public sealed class HostBench : IBenchmark
{
    public string Name => "host";
    public string Description => "window under Xvfb: stress scene fps and frame times, start-up to first frame";

    public void Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int f) ? f : 600;
        var root = FindRoot();
        // Each missing requirement ends the benchmark with a message, since nothing after it could
        // give a figure.
        if (root == null) { Console.WriteLine("host: cannot find the repository root"); return; }
        if (!File.Exists("/usr/bin/xvfb-run")) { Console.WriteLine("host: xvfb-run is missing (bash tools/setup.sh installs it)"); return; }
        var build = Exec("dotnet", root, "build", "src/Desktop", "-c", "Release", "-nologo", "-v", "q");
        if (build.Code != 0) { Console.WriteLine("host: build failed\n" + build.Output); return; }
        var exe = Path.Combine(root, "src/Desktop/bin/Release/net10.0/IronColumn.dll");

        foreach (var size in new[] { "1280x720", "1920x1080" })
        {
            var run = Game(root, exe, "--scene", "HostStress", "--frames", frames.ToString(CultureInfo.InvariantCulture), "--bench-peer", "--windowed", size);
            // Several lines begin with the same word, so each pattern also takes in what follows:
            // a frame count, the engine part or the peer.
            var bench = Regex.Match(run, @"Bench: (\d+ frames.*)");
            var parts = Regex.Match(run, @"Bench: (engine frame.*)");
            var peer = Regex.Match(run, @"Bench: (plain SpriteBatch peer.*)");
            var drew = Regex.Match(run, @"Host: drew (.*)");
            Console.WriteLine($"stress {size}: {(bench.Success ? bench.Groups[1].Value : "no figures:\n" + run)}");
            if (parts.Success) Console.WriteLine($"  {parts.Groups[1].Value}");
            if (peer.Success) Console.WriteLine($"  {peer.Groups[1].Value}");
            if (drew.Success) Console.WriteLine($"  last frame: {drew.Groups[1].Value}");
        }

        // The play command's build is precompiled; the plain build beside it shows what that saves.
        var published = Path.Combine(Path.GetTempPath(), "ic-bench-play");
        var pub = Exec("dotnet", root, "publish", "src/Desktop", "-c", "Release", "-r", "linux-x64", "--self-contained", "false",
            "-p:PublishReadyToRun=true", "-o", published, "-nologo", "-v", "q");
        // Not fatal, unlike the first build: the plain build can still be timed on its own.
        if (pub.Code != 0) Console.WriteLine("start-up: no precompiled build (publish failed), plain build only");
        var builds = new List<(string Label, string Exe)> { ("plain build", exe) };
        if (pub.Code == 0) builds.Add(("precompiled (play)", Path.Combine(published, "IronColumn.dll")));
        foreach (var (label, path) in builds)
        {
            // Both builds are started in the same two ways, so each pair of figures differs only
            // in the precompiling.
            StartUp(root, path, label + ", default scene");
            StartUp(root, path, label + ", into mission 100001", "--mission", "100001");
        }
    }

    /// <summary>
    /// Starts the game five times for a single frame and takes the time the game itself reports, so
    /// the start of xvfb-run is not counted by this code. Runs that print no such line are left
    /// out, and the printed run count shows how many remain.
    /// </summary>
    private static void StartUp(string root, string exe, string label, params string[] extra)
    {
        var starts = new List<(double Seconds, string Steps)>();
        for (int i = 0; i < 5; i++)
        {
            var run = Game(root, exe, extra.Append("--frames").Append("1").ToArray());
            var m = Regex.Match(run, @"first frame drawn ([0-9.]+) s");
            var steps = Regex.Match(run, @"start-up steps \(s after process start\): (.*)");
            // The number is read with the invariant culture, because a locale with a decimal comma
            // would misread the point. Time and steps stay paired, so the steps printed later
            // belong to the median run.
            if (m.Success) starts.Add((double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture), steps.Success ? steps.Groups[1].Value.Trim() : "?"));
        }
        if (starts.Count == 0) { Console.WriteLine($"start-up ({label}): no figure"); return; }
        starts.Sort((a, b) => a.Seconds.CompareTo(b.Seconds));
        // Five runs read index 2; if only four gave a figure, index 2 is the upper of the middle
        // two.
        Console.WriteLine($"start-up to first drawn frame ({label}, {starts.Count} runs): median {starts[starts.Count / 2].Seconds:F3} s, best {starts[0].Seconds:F3} s, worst {starts[^1].Seconds:F3} s");
        // Where the median run's time went: each step with the seconds since the process started.
        Console.WriteLine($"  steps: {starts[starts.Count / 2].Steps}");
    }

    private static string Game(string root, string exe, params string[] args)
    {
        // The virtual screen is 1920x1080, as large as the larger of the two stress windows, so
        // both fit.
        var all = new List<string> { "-a", "-s", "-screen 0 1920x1080x24", "dotnet", exe };
        all.AddRange(args);
        // One data folder serves all launches and is not cleared in between, so a start-up may
        // find what an earlier run stored. The exit code is dropped; callers judge a run by
        // whether its lines appear.
        all.AddRange(new[] { "--log", "--data", Path.Combine(Path.GetTempPath(), "ic-bench-data") });
        return Exec("xvfb-run", root, all.ToArray()).Output;
    }

    /// <summary>
    /// Returns only when the child has exited and both its streams are read to the end. Callers
    /// need the full text, as they search it afterwards.
    /// </summary>
    private static (int Code, string Output) Exec(string file, string dir, params string[] args)
    {
        var psi = new ProcessStartInfo(file) { WorkingDirectory = dir, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        // Each entry reaches the child as one argument, so the screen setting with its spaces
        // needs no quoting.
        foreach (var a in args) psi.ArgumentList.Add(a);
        // Selects the silent output of OpenAL Soft, so the game needs no sound device.
        psi.Environment["ALSOFT_DRIVERS"] = "null";
        using var p = Process.Start(psi)!;
        // Read alongside standard output, because a child that fills an unread pipe stops and
        // would never exit.
        var err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return (p.ExitCode, output + err.Result);
    }

    /// <summary>
    /// The solution file marks the root, so the search works from any output folder below it; null
    /// means the file system's top was reached without finding it.
    /// </summary>
    private static string? FindRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "IronColumn.slnx"))) return d.FullName;
        return null;
    }
}
