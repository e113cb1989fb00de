/*
 * Runs the save fuzzer from the command line and prints what it found. SaveFuzz.Run does the work;
 * the code here sets up the environment and content it needs, passes on the case count and seed,
 * and reports progress and totals.
 */
using IronColumn.Engine.Hosting;
using IronColumn.Game;
using IronColumn.Game.Content.Dev;

namespace IronColumn.Bench;

/// <summary>Damaged saves through the whole start-up, a won battle, its save and a restart.</summary>
public sealed class FuzzBenchmark : IBenchmark
{
    public string Name => "fuzz";
    public string Description => "damaged saves through start-up, a won battle and a restart: crashes, hangs, losses [cases] [seed]";

    public void Run(string[] args)
    {
        // A missing or unreadable number falls back to the default without a message.
        int cases = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 10_000;
        int seed = args.Length > 1 && int.TryParse(args[1], out var s) ? s : 20261227;
        // One seed serves both the environment and the fuzzer, so repeating a run takes the same
        // two arguments.
        using var env = TestEnvironment.Start(seed);
        GameContent.RegisterAll();
        // Prints a line at each full thousand only, leaving out case 0.
        var result = SaveFuzz.Run(cases, seed, progress: c => { if (c > 0 && c % 1000 == 0) Console.WriteLine($"  {c} cases..."); });
        foreach (var report in result.Reports) Console.WriteLine(report);
        Console.WriteLine($"cases {result.Cases}, crashes {result.Crashes}, hangs {result.Hangs}, losses {result.Losses}; " +
                          $"{result.Damaged} saves rewritten, {result.BackedUp} kept in the backup; " +
                          $"{result.Elapsed.TotalSeconds:F1} s ({result.Elapsed.TotalMilliseconds / Math.Max(1, result.Cases):F1} ms a case, slowest {result.Slowest.TotalSeconds:F2} s)");
    }
}
