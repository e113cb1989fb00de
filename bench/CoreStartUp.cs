/*
 * Times how long the game takes to start, and what one weapon save costs. The start is taken in
 * three ways: once in this process with an empty store, twenty times more with the save that is
 * then present, and five times as a separate process. The save benchmark starts the same scene
 * first, because it needs a live GameManager with its weapon list.
 */
using System.Diagnostics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Storage;
using IronColumn.Game;
using IronColumn.Game.Core;

namespace IronColumn.Bench;

/// <summary>From an empty runtime to the start scene's first frame: texts, save, every catalogue.</summary>
public sealed class CoreStartUpBenchmark : IBenchmark
{
    public string Name => "core-startup";
    public string Description => "start scene to its first frame with every catalogue built (first start and a later start)";

    public void Run(string[] args)
    {
        using var env = TestEnvironment.Start();
        GameContent.RegisterAll();
        // Content registration is already done, so the first figure covers the scene load and one
        // frame only.
        var sw = Stopwatch.StartNew();
        SceneRegistry.LoadNow(StartScene.Name);
        HeadlessHost.Step();
        Console.WriteLine($"first start (empty store, in-process, cold): {sw.Elapsed.TotalMilliseconds:F1} ms");

        var times = new List<double>();
        for (int i = 0; i < 20; i++)
        {
            // Returns the process to a state before the start without deleting the stored data:
            // objects, both stores and the static instances are reset while the clock is not yet
            // running again.
            Runtime.Reset();
            Prefs.Reload();
            SecureStore.Reset();
            GameManager._instance = null;
            LaunguageManager._instance = null;
            sw.Restart();
            SceneRegistry.LoadNow(StartScene.Name);
            HeadlessHost.Step();
            times.Add(sw.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        // With 20 sorted times, index 10 is the upper of the two middle ones.
        Console.WriteLine($"later start (stored save, warm): median {times[times.Count / 2]:F1} ms, max {times[^1]:F1} ms");
        ProcessStart();
    }

    /// <summary>A whole process: the headless game on a fresh data folder, one frame of the start scene.</summary>
    private static void ProcessStart()
    {
        // Four steps up lead from an output folder such as bench/bin/Release/net10.0 to the
        // repository root. Another output layout ends in the message below.
        var dll = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../src/Desktop/bin/Release/net10.0/IronColumn.dll"));
        if (!File.Exists(dll))
        {
            Console.WriteLine($"process start: build src/Desktop in Release first ({dll} is missing)");
            return;
        }
        var times = new List<double>();
        for (int i = 0; i < 5; i++)
        {
            // A new folder for each run makes each of the five a first start with no save.
            var data = Path.Combine(Path.GetTempPath(), "ic-bench-" + Guid.NewGuid().ToString("N"));
            var psi = new ProcessStartInfo("dotnet", $"\"{dll}\" --headless --frames 1 --data \"{data}\"") { RedirectStandardOutput = true, RedirectStandardError = true };
            // Runs from before the process is created until it has exited, so runtime loading and
            // shutdown count too.
            var sw = Stopwatch.StartNew();
            using (var p = Process.Start(psi)!)
            {
                p.StandardOutput.ReadToEnd();
                p.WaitForExit();
            }
            times.Add(sw.Elapsed.TotalMilliseconds);
            try { Directory.Delete(data, true); } catch (IOException) { }
        }
        times.Sort();
        // Index 2 is the middle of the five sorted times.
        Console.WriteLine($"process start to the first frame and exit (headless, first start): median {times[2]:F0} ms, max {times[^1]:F0} ms");
    }
}

/// <summary>One save operation: rebuild a section and write the whole save string through the encrypted store.</summary>
public sealed class CoreSaveBenchmark : IBenchmark
{
    public string Name => "core-save";
    public string Description => "rebuild the weapon section and write the whole save string through the encrypted store";

    public void Run(string[] args)
    {
        using var env = TestEnvironment.Start();
        GameContent.RegisterAll();
        SceneRegistry.LoadNow(StartScene.Name);
        HeadlessHost.Step();
        var gm = GameManager._instance!;
        Console.WriteLine($"save string: {gm.gameData.dataInfos.Length} characters");
        // Each step changes a weapon, so the section and the save string really change.
        var weapon = gm.weaponMgr.playerWeaponData[3];
        var f = Measure.Steps(20, 300, () =>
        {
            // Changing the count in every step keeps the section from being equal to the one saved
            // before.
            weapon.trialCount++;
            gm.SaveWeaponData();
        });
        Measure.Print("SaveWeaponData after a change", f);
        // The weapon stays as the last step above saved it, so the two figures together show how
        // much of the cost depends on a change.
        var same = Measure.Steps(20, 300, gm.SaveWeaponData);
        Measure.Print("SaveWeaponData with nothing changed", same);
    }
}
