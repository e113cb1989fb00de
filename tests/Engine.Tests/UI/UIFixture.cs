/*
 * Builds widget trees for the UI tests, feeds them pointer input and compares rects and points
 * with a tolerance. Each widget builder creates its object through Rect and then adds a component,
 * so sizes and positions follow the same anchor rules throughout. Down, Move and Up only hand
 * pointer 0 to the input system; Click and Drag add the frame steps between them.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Input;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;

namespace IronColumn.Engine.Tests.UI;

/// <summary>Small builders for widget trees and a primary pointer driven frame by frame.</summary>
internal static class UIFixture
{
    public static Canvas NewCanvas(string name = "Canvas", int sortOrder = 0)
    {
        var go = new GameObject(name);
        var c = go.AddComponent<Canvas>();
        c.SortOrder = sortOrder;
        return c;
    }

    /// <summary>
    /// With no anchors given, both sit at the parent's centre. A lone anchorMin also serves as the
    /// max, so the anchors meet in one point and size is the real size; when they differ, size is
    /// added to the stretched span.
    /// </summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 size, Vector2 anchored = default,
        Vector2? anchorMin = null, Vector2? anchorMax = null, Vector2? pivot = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        var rt = go.AddComponent<RectTransform>();
        rt.SetAnchors(anchorMin ?? new Vector2(0.5f), anchorMax ?? anchorMin ?? new Vector2(0.5f));
        rt.Pivot = pivot ?? new Vector2(0.5f);
        rt.SizeDelta = size;
        rt.AnchoredPosition = anchored;
        return rt;
    }

    public static Image Image(string name, Transform parent, Vector2 size, Vector2 anchored = default)
    {
        var rt = Rect(name, parent, size, anchored);
        return rt.GameObject.AddComponent<Image>();
    }

    public static Button Button(string name, Transform parent, Vector2 size, Vector2 anchored = default)
    {
        var img = Image(name, parent, size, anchored);
        return img.GameObject.AddComponent<Button>();
    }

    /// <summary>Screen centre of a rect.</summary>
    public static Vector2 Center(Component c) => RectTransform.Of(c.GameObject).ScreenRect.Center;

    /// <summary>
    /// These do not advance a frame, so a test that calls them directly must step the environment
    /// itself.
    /// </summary>
    public static void Down(Vector2 p) => InputSystem.PointerDown(0, p);
    public static void Move(Vector2 p) => InputSystem.PointerMove(0, p);
    public static void Up(Vector2 p) => InputSystem.PointerUp(0, p);

    /// <summary>Press, move in steps (one frame each), release; one frame between each.</summary>
    public static void Drag(Hosting.TestEnvironment env, Vector2 from, Vector2 to, int steps)
    {
        Down(from);
        env.Step();
        for (int i = 1; i <= steps; i++)
        {
            // Counting from 1 to steps makes the last move land exactly on the target: two steps
            // from 860 to 1060 visit 960 and 1060. A steps of 0 goes from press straight to
            // release.
            Move(Vector2.Lerp(from, to, i / (float)steps));
            env.Step();
        }
        Up(to);
        env.Step();
    }

    public static void Click(Hosting.TestEnvironment env, Vector2 p)
    {
        Down(p);
        // The press gets a frame of its own, so press and release are not handled in the same one.
        env.Step();
        Up(p);
        env.Step();
    }

    public static void AssertRect(UIRect expected, UIRect actual, float tolerance = 0.01f)
    {
        // Each component is compared on its own, so a rect may be off by the tolerance in all four
        // and still pass.
        Assert.True(MathF.Abs(expected.X - actual.X) <= tolerance && MathF.Abs(expected.Y - actual.Y) <= tolerance &&
                    MathF.Abs(expected.Width - actual.Width) <= tolerance && MathF.Abs(expected.Height - actual.Height) <= tolerance,
            $"expected {expected}, got {actual}");
    }

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");

    public static Color Opaque => Color.White;
}
