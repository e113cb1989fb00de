using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Diagnostics;
using IronColumn.Engine.Hosting;
using IronColumn.Engine.Input;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Tests.Base;

/// <summary>
/// A player's hands on the real scenes: taps and drags through the input model (press, moves,
/// release), and the log lines that fail a walk.
/// </summary>
internal static class PlayerPath
{
    public static void Tap(TestEnvironment env, Vector2 at)
    {
        InputSystem.PointerDown(0, at);
        env.Step();
        InputSystem.PointerUp(0, at);
        env.Step(2);
    }

    /// <summary>A tap on the middle of a widget, as it lies on the screen now.</summary>
    public static void Tap(TestEnvironment env, GameObject? widget)
    {
        Assert.True(widget.Alive() != null, "no widget to tap");
        Assert.True(widget!.ActiveInHierarchy, widget.Name + " is hidden");
        var r = RectTransform.Of(widget).ScreenRect;
        var at = r.Center;
        Assert.True(UISystem.Raycast(at) is { } hit && (hit.GameObject == widget || hit.Transform.IsChildOf(widget.Transform)),
            widget.Name + " is covered by " + UISystem.Raycast(at)?.GameObject.Name);
        Tap(env, at);
    }

    public static void Tap(TestEnvironment env, Transform root, string path)
    {
        var t = root.Find(path);
        Assert.True(t != null, "no " + path);
        Tap(env, t!.GameObject);
    }

    public static void Drag(TestEnvironment env, Vector2 from, Vector2 to, int steps = 10)
    {
        InputSystem.PointerDown(0, from);
        env.Step();
        for (int i = 1; i <= steps; i++)
        {
            InputSystem.PointerMove(0, Vector2.Lerp(from, to, i / (float)steps));
            env.Step();
        }
        InputSystem.PointerUp(0, to);
        env.Step();
    }

    public static Vector2 ScreenOfBuilding(string building)
    {
        var box = GameObject.Find(building)!.GetComponent<BoxCollider2D>()!;
        var (min, max) = box.Bounds;
        var s = Camera.Main!.WorldToScreenPoint(new Vector3((min + max) / 2f, 0f));
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Drags the base view down to bring the middle row of buildings to the front.</summary>
    public static void BringMiddleRowForward(TestEnvironment env)
    {
        float unit = Screen.Height / (2f * Camera.Main!.OrthographicSize);
        var start = new Vector2(960, 600);
        Drag(env, start, start - new Vector2(0, 3f * unit));
        env.StepSeconds(3);
    }

    /// <summary>Drags the base view up to bring the back row of buildings to the front.</summary>
    public static void BringBackRowForward(TestEnvironment env)
    {
        float unit = Screen.Height / (2f * Camera.Main!.OrthographicSize);
        var start = new Vector2(960, 300);
        Drag(env, start, start + new Vector2(0, 3f * unit));
        env.StepSeconds(3);
    }

    /// <summary>Pans the base view until the building stands well inside the screen.</summary>
    public static void Pan(TestEnvironment env, string building)
    {
        for (int i = 0; i < 4; i++)
        {
            var at = ScreenOfBuilding(building);
            if (at.X > 300 && at.X < Screen.Width - 300) return;
            float dx = Math.Clamp(Screen.Width / 2f - at.X, -900f, 900f);
            Drag(env, new Vector2(960, 700), new Vector2(960 + dx, 700), 20);
            env.StepSeconds(3);
        }
    }

    /// <summary>Lines that mean a player's path broke: a thrown exception, a missing template or child.</summary>
    public static readonly string[] Faults = ["Exception", "Template not found", ": no "];

    public static void AssertClean(LogCapture log)
    {
        var bad = log.Lines.Where(l => Faults.Any(f => l.Contains(f, StringComparison.Ordinal))).ToArray();
        Assert.True(bad.Length == 0, "faults on the player's path:\n" + string.Join("\n", bad.Take(10)));
    }
}
