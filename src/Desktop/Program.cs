using IronColumn.Desktop.Host;
using IronColumn.Desktop.Input;
using IronColumn.Desktop.Scenes;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Storage;
using IronColumn.Game;

namespace IronColumn.Desktop;

public static class Program
{
    /// <summary>The scene the game opens on when none is named.</summary>
    public const string DefaultScene = "Start";

    public static int Main(string[] args)
    {
        Host.StartUpTimes.Mark("main");
        CommandLine.ExtraValues.Add("--catalog");
        CommandLine.ExtraValues.Add("--level");
        CommandLine.ExtraValues.Add("--mission");
        CommandLine.ExtraFlags.Add("--autoplay");
        CommandLine.ExtraFlags.Add("--dump-save");
        CommandLine.ExtraOptionalValues.Add("--campaign");
        CommandLine.ExtraValues.Add("--campaign-report");
        CommandLine.ExtraValues.Add("--campaign-until");
        CommandLine.ExtraFlags.Add("--no-upgrades");
        var cl = CommandLine.Parse(args);
        if (cl.Errors.Count > 0)
        {
            foreach (var e in cl.Errors) Console.Error.WriteLine(e);
            return 2;
        }
        if (cl.Extra.TryGetValue("--catalog", out var catalog))
            return IronColumn.Game.Catalog.CatalogPrinter.Run(catalog, cl.Extra.GetValueOrDefault("--level"), Console.Out);
        bool campaign = cl.Extra.ContainsKey("--campaign");
        // A campaign starts from a fresh save unless it is given a data folder.
        if (campaign && cl.DataDir == null) cl.DataDir = Path.Combine(Path.GetTempPath(), "ironcolumn-campaign-" + Guid.NewGuid().ToString("N"));
        bool dump = cl.Extra.ContainsKey("--dump-save");
        if (StartChecks.Problems(cl, createFolder: !dump) is { Count: > 0 } problems)
        {
            foreach (var e in problems) Console.Error.WriteLine(e);
            return 2;
        }
        if (cl.DataDir != null) DataFolder.Path = cl.DataDir;
        if (dump)
        {
            // A dump reads only: it never makes a key, a folder or a file.
            SecureStore.CreateKey = false;
            return IronColumn.Game.Core.SaveDump.Run(Console.Out);
        }
        Notices.Posted += text => Console.Error.WriteLine("Iron Column: " + text);
        Log.ToConsole = cl.LogToConsole;
        using var folderLock = StartChecks.OpenDataFolder();
        // What compiles on first use is compiled on a worker while the content loads.
        Host.Warmup.Start();
        if (cl.Seed is int seed) Rng.Seed(seed);
        else if (campaign) Rng.Seed(IronColumn.Game.Campaign.CampaignRun.DefaultSeed);
        else Rng.SeedFromClock();

        // Native sizes of UI images come from the recipes, with or without a window.
        Engine.UI.Image.PictureSize = name => PictureRegistry.Get(name) is { } r ? new System.Numerics.Vector2(r.Width, r.Height) : null;
        // A window run registers the content on a worker while the window is made; the rest
        // registers it first. Either way it is all in place before anything asks for it.
        bool window = !cl.Headless && cl.PicturesDir == null && !campaign;
        Task<int>? content = null;
        if (window)
        {
            Text.FontLocator.Prefetch();
            content = Task.Run(RegisterContent);
        }
        else if (RegisterContent() is not 0 and var failed)
        {
            Log.CloseFile();
            return failed;
        }
        if (cl.PicturesDir != null)
        {
            Capture.PictureExport.WriteAll(cl.PicturesDir);
            Log.CloseFile();
            return 0;
        }
        if (campaign)
        {
            int code0 = IronColumn.Game.Campaign.CampaignRun.RunTool(cl.Extra["--campaign"], cl.Extra.GetValueOrDefault("--campaign-report"),
                !cl.Extra.ContainsKey("--no-upgrades"), cl.Extra.GetValueOrDefault("--campaign-until"), Console.Out);
            Log.CloseFile();
            return code0;
        }
        var scene = cl.Scene ?? DefaultScene;
        if (cl.Extra.TryGetValue("--mission", out var mission) && mission != null) scene = mission;
        bool autoplay = cl.Extra.ContainsKey("--autoplay");
        if (autoplay && cl.Headless && mission != null)
        {
            var bench = cl.Bench ? new HeadlessFrameTimes() : null;
            bench?.Watch();
            int result = IronColumn.Game.Content.Missions.AutoplayRun.RunTool(mission, Console.Out);
            bench?.Stop();
            if (bench != null) Console.WriteLine(bench.Line());
            Log.CloseFile();
            return result;
        }
        InputScript? script = null;
        if (cl.Script != null)
        {
            script = ScriptFile.Load(cl.Script, out var problem);
            if (script == null)
            {
                Console.Error.WriteLine($"--script: {problem}");
                Log.CloseFile();
                return 2;
            }
        }
        int code = cl.Headless ? RunHeadless(scene, cl, script, autoplay) : RunWindow(scene, cl, script, autoplay, content!);
        Log.CloseFile();
        return code;
    }

    private static int RegisterContent()
    {
        try
        {
            BasicPictures.Register();
            GameContent.RegisterAll();
            HostScenes.Register();
            Host.StartUpTimes.Mark("content");
            return 0;
        }
        catch (Engine.Scenes.DuplicateRegistrationException e)
        {
            // Content that registers a key twice is a fault of the build, not something to play around.
            Log.Line("Start-up: " + e.Message);
            Console.Error.WriteLine(e.Message);
            return 3;
        }
    }

    // With every scene registered: the autoplayer's hook, and a scene that exists (exit code 2 with the names otherwise).
    private static bool ReadyToPlay(string scene, bool autoplay)
    {
        if (autoplay) IronColumn.Game.Content.Missions.AutoplayRun.AttachOnLoad();
        if (SceneRegistry.Exists(scene)) return true;
        Console.Error.WriteLine($"unknown scene {scene}; scenes: {string.Join(", ", SceneRegistry.Names)}");
        return false;
    }

    private static int RunHeadless(string scene, CommandLine cl, InputScript? script, bool autoplay)
    {
        if (!ReadyToPlay(scene, autoplay)) return 2;
        if (cl.Screenshot != null) Log.Line("Headless: --screenshot needs the window; no picture is saved");
        Application.Headless = true;
        // The roster ends by itself once every kind has had its trial.
        int frames = cl.FrameLimit ?? (scene == IronColumn.Game.Content.Dev.RosterScene.Name
            ? IronColumn.Game.Content.Dev.RosterScene.HeadlessFrameLimit : HeadlessHost.FramesFor(10));
        if (!SceneRegistry.LoadNow(scene)) return 2;
        script?.Start();
        var times = cl.Bench ? new HeadlessFrameTimes() : null;
        var clock = new System.Diagnostics.Stopwatch();
        for (int i = 0; i < frames && !Application.QuitRequested; i++)
        {
            times?.Begin();
            clock.Restart();
            HeadlessHost.Step();
            times?.Add(clock.Elapsed.TotalMilliseconds);
        }
        script?.Stop();
        if (times is { Count: > 0 }) Console.WriteLine(times.Line());
        Log.Line($"Headless: {frames} frames, {Runtime.ObjectCount} objects, scene {SceneRegistry.ActiveSceneName}");
        return 0;
    }

    private static int RunWindow(string scene, CommandLine cl, InputScript? script, bool autoplay, Task<int> content)
    {
        try
        {
            using var game = new DesktopGame(scene, cl, script);
            Host.StartUpTimes.Mark("game");
            // The window is not shown before it runs: a fault or an unknown scene ends here without one.
            if (content.GetAwaiter().GetResult() is not 0 and var failed) return failed;
            if (!ReadyToPlay(scene, autoplay)) return 2;
            game.Run();
            return game.ExitCode;
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException or TypeInitializationException
                                      or Microsoft.Xna.Framework.Graphics.NoSuitableGraphicsDeviceException)
        {
            // No display or GL: say so plainly; --headless still runs the game.
            Log.Line($"Host: cannot open the window: {e.GetType().Name}: {e.Message}");
            Console.Error.WriteLine($"cannot open the window ({e.Message}); is a display available? --headless runs without one");
            return 3;
        }
    }
}
