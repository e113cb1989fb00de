using System.Globalization;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Scenes;
using IronColumn.Game.Content.Dev;

namespace IronColumn.Bench;

/// <summary>
/// The firing range with every beam, burst, blade, dart, drop and missile cannon at work on the
/// same dummies: cost and allocation of a whole 1/60 s frame, headless.
/// </summary>
public sealed class CannonsBench : IBenchmark
{
    public string Name => "cannons";
    public string Description => "firing range, every cannon of the catalogue busy, then the device range: whole frame cost [copies enemies frames [cannon IDs]]";

    public void Run(string[] args)
    {
        int copies = Arg(args, 0, 8), enemies = Arg(args, 1, 20), frames = Arg(args, 2, 3000);
        // An optional list of cannon IDs ("112004,113002") times those alone.
        if (args.Length > 3) CannonRangeDirector.CannonIDs = args[3].Split(',').Select(a => int.Parse(a, CultureInfo.InvariantCulture)).ToArray();
        using var env = TestEnvironment.Start(3);
        Game.GameContent.RegisterAll();
        CannonRangeDirector.Copies = copies;
        CannonRangeDirector.Enemies = enemies;
        SceneRegistry.LoadNow(CannonRangeScene.Name);
        // Past the first drops, bursts and salvos, into the steady fight.
        env.StepSeconds(5.0);
        var f = Measure.Steps(300, frames, () => env.Step(1));
        Measure.Print($"frame ({copies} x {CannonRangeDirector.Mounted / Math.Max(1, copies)} cannons, {enemies} enemies)", f);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"enemies alive: {Game.Battle.BattleManager._instance?.allEnemies.Count}"));
        CannonRangeDirector.Copies = 1;
        CannonRangeDirector.Enemies = 4;
        if (args.Length > 3)
        {
            CannonRangeDirector.CannonIDs = Array.Empty<int>();
            return;
        }
        Devices(copies, frames);
    }

    // The device range with as many sets of enemy carriers (missile rack, caster with pods and
    // portals, egg layer) as cannon copies, against the post's launcher, shield, charging and mine
    // guns and the dropped fire, cores, shells, balls and stones.
    private static void Devices(int copies, int frames)
    {
        using var env = TestEnvironment.Start(4);
        Game.GameContent.RegisterAll();
        DeviceRangeDirector.Copies = copies;
        SceneRegistry.LoadNow(DeviceRangeScene.Name);
        env.StepSeconds(5.0);
        var f = Measure.Steps(300, frames, () => env.Step(1));
        Measure.Print($"frame (device range, {DeviceRangeDirector.Carriers} carriers)", f);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"units alive: {Game.Battle.BattleManager._instance?.allEnemies.Count} enemies"));
        DeviceRangeDirector.Copies = 1;
    }

    private static int Arg(string[] args, int i, int fallback) => args.Length > i && int.TryParse(args[i], out int v) ? v : fallback;
}
