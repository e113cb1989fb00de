/*
 * Times the gallery screen in one test environment: building the draw list, hit testing a fixed
 * point, then stepping frames under a held pointer. The drag comes last because it moves the
 * content that the first two measure.
 */
using System.Numerics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;
using IronColumn.Game.Content.Dev;

namespace IronColumn.Bench;

/// <summary>The widget layer on the gallery screen (about 700 graphics): layout and draw list, hit tests, frames while a drag scrolls.</summary>
public sealed class UiBench : IBenchmark
{
    public string Name => "ui";
    public string Description => "gallery screen: draw list build, pointer hit test, frames with a scroll drag";

    public void Run(string[] args)
    {
        using var env = TestEnvironment.Start(3);
        UIGalleryScene.Register();
        SceneRegistry.LoadNow(UIGalleryScene.Name);
        env.Step(3);
        Console.WriteLine($"graphics in the draw list: {UISystem.BuildDrawList().Count}");

        Measure.Print("layout + draw list build", Measure.Steps(50, 500, () => UISystem.BuildDrawList()));
        var p = new Vector2(1500f, 500f);
        Measure.Print("hit test at a grid cell", Measure.Steps(50, 500, () => UISystem.Raycast(p)));

        // The press gets a frame of its own before the timing starts.
        InputSystem.PointerDown(0, p);
        env.Step();
        float y = p.Y;
        Measure.Print("frame while dragging the grid", Measure.Steps(20, 300, () =>
        {
            // Moves 3 units a frame from 500 to 902, then jumps back to 300, so the pointer never
            // rests during the measure.
            y = y >= 900f ? 300f : y + 3f;
            InputSystem.PointerMove(0, new Vector2(p.X, y));
            env.Step();
        }));
        InputSystem.PointerUp(0, new Vector2(p.X, y));
        env.Step();
    }
}
