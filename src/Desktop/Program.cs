using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Randomness;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.Storage;
using IronColumn.Game;

namespace IronColumn.Desktop;

public static class Program
{
    public const string DefaultScene = "Demo";

    public static int Main(string[] args)
    {
        var cl = CommandLine.Parse(args);
        if (cl.Errors.Count > 0)
        {
            foreach (var e in cl.Errors) Console.Error.WriteLine(e);
            return 2;
        }
        if (cl.DataDir != null) DataFolder.Path = cl.DataDir;
        Log.ToConsole = cl.LogToConsole;
        Log.OpenFile(DataFolder.File("game.log"));
        if (cl.Seed is int seed) Rng.Seed(seed); else Rng.SeedFromClock();

        GameContent.RegisterAll();
        var scene = cl.Scene ?? DefaultScene;
        if (!SceneRegistry.Exists(scene))
        {
            Console.Error.WriteLine($"unknown scene {scene}; scenes: {string.Join(", ", SceneRegistry.Names)}");
            return 2;
        }
        return RunHeadless(scene, cl);
    }

    private static int RunHeadless(string scene, CommandLine cl)
    {
        int frames = cl.FrameLimit ?? HeadlessHost.FramesFor(10);
        HeadlessHost.Run(scene, frames);
        Log.Line($"Headless: {frames} frames, {Runtime.ObjectCount} objects, scene {SceneRegistry.ActiveSceneName}");
        Log.CloseFile();
        return 0;
    }
}
