/*
 * Measures complete autoplayed missions in two ways. The headless benchmark plays one in this
 * process and collects frame times through the host's BeforeFrame event. The window benchmark
 * builds the desktop game, runs it as a child process under a virtual display and picks the
 * figures out of its printed output, so it depends on the wording of those lines.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using IronColumn.Engine.Hosting;
using IronColumn.Game.Content.Missions;

namespace IronColumn.Bench;

/// <summary>
/// A whole autoplayed battle, headless: simulated seconds per wall-clock second, and the frame
/// times of the run (the slowest frames are the battle's busiest moments).
/// </summary>
public sealed class FlowAutoplayBench : IBenchmark
{
    public string Name => "flow-autoplay";
    public string Description => "headless autoplay of a mission: simulated s per wall s, frame times [mission seed]";

    public void Run(string[] args)
    {
        int mission = args.Length > 0 && int.TryParse(args[0], out int m) ? m : 100005;
        int seed = args.Length > 1 && int.TryParse(args[1], out int s) ? s : 1;
        using var env = TestEnvironment.Start(seed);
        Game.GameContent.RegisterAll();
        // A frame's time is the time from its start to the next frame's start.
        var frames = new List<double>(60000);
        var sw = new Stopwatch();
        // The first call only starts the watch. Each later one closes the frame before it, so the
        // last frame is not recorded and a run of 1,000 frames gives 999 times.
        void Tick()
        {
            if (sw.IsRunning) frames.Add(sw.Elapsed.TotalMilliseconds);
            sw.Restart();
        }
        HeadlessHost.BeforeFrame += Tick;
        var wall = Stopwatch.StartNew();
        var r = AutoplayRun.Play(mission);
        wall.Stop();
        // The event belongs to the static host, so a handler left on it would go on timing the
        // frames of whatever runs next.
        HeadlessHost.BeforeFrame -= Tick;
        Console.WriteLine(r.Line);
        // 300 simulated seconds in 2 s of wall time give 150.
        double ratio = r.seconds / wall.Elapsed.TotalSeconds;
        Console.WriteLine(FormattableString.Invariant($"simulated {r.seconds:F1} s in {wall.Elapsed.TotalSeconds:F2} s wall: {ratio:F0} times real time ({frames.Count} frames)"));
        // A run of fewer than two frames has no times, and the indexing below needs at least one.
        if (frames.Count == 0) return;
        frames.Sort();
        // The index is cut to a whole number: 10,000 frames read entry 9,900 for p99, and a single
        // frame reads entry 0.
        Console.WriteLine(FormattableString.Invariant($"whole frame: median {frames[frames.Count / 2]:F3} ms, p99 {frames[(int)(frames.Count * 0.99)]:F3} ms, worst {frames[^1]:F3} ms"));
    }
}

/// <summary>The window under Xvfb playing a mission with the autoplayer: the host's frame figures.</summary>
public sealed class FlowWindowBench : IBenchmark
{
    public string Name => "flow-window";
    public string Description => "window under Xvfb: autoplayed mission frame times [mission frames]";

    public void Run(string[] args)
    {
        string mission = args.Length > 0 ? args[0] : "100005";
        string frames = args.Length > 1 ? args[1] : "7200";
        string? root = null;
        // Climbs from the output folder until a directory holds the solution file; root stays null
        // if none does.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null && root == null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "IronColumn.slnx"))) root = d.FullName;
        if (root == null || !File.Exists("/usr/bin/xvfb-run")) { Console.WriteLine("flow-window: needs the repository and xvfb-run"); return; }
        var build = Exec("dotnet", root, "build", "src/Desktop", "-c", "Release", "-nologo", "-v", "q");
        if (build.Code != 0) { Console.WriteLine("flow-window: build failed\n" + build.Output); return; }
        var exe = Path.Combine(root, "src/Desktop/bin/Release/net10.0/IronColumn.dll");
        // The seed is fixed, so runs with the same mission start from the same random state. The
        // option -a lets xvfb-run choose a free display number.
        var run = Exec("xvfb-run", root, "-a", "-s", "-screen 0 1280x720x24", "dotnet", exe, "--mission", mission, "--autoplay", "--seed", "1",
            "--frames", frames, "--bench", "--windowed", "1280x720", "--log", "--data", Path.Combine(Path.GetTempPath(), "ic-flow-bench-data"));
        // The dot stops at a line break, so the group is the rest of the first such line. Without
        // a match the whole output is printed, to show why.
        var bench = Regex.Match(run.Output, @"Bench: (.*)");
        Console.WriteLine($"mission {mission} 1280x720: {(bench.Success ? bench.Groups[1].Value : "no figures:\n" + run.Output)}");
        foreach (Match a in Regex.Matches(run.Output, @"Autoplay: .*")) Console.WriteLine("  " + a.Value);
    }

    private static (int Code, string Output) Exec(string file, string dir, params string[] args)
    {
        var psi = new ProcessStartInfo(file) { WorkingDirectory = dir, RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["ALSOFT_DRIVERS"] = "null";
        using var p = Process.Start(psi)!;
        // Standard error is read in the background while standard output is read here. Reading one
        // after the other could hang: the child blocks once the unread pipe is full.
        var err = p.StandardError.ReadToEndAsync();
        string output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        // Standard error is appended after all of standard output, so the patterns search both but
        // the order in time is lost.
        return (p.ExitCode, output + err.Result);
    }
}
