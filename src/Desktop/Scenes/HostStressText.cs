/*
 * Lays out the texts in rows of ten under one canvas and gives each a StressCounter, which
 * rewrites its Text on every update.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.UI;

namespace IronColumn.Desktop.Scenes;

/// <summary>The stress scene's texts: a grid of counters in both languages that change every frame, like a busy HUD.</summary>
public static class HostStressText
{
    public static void Add(int count)
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        int cols = 10;
        for (int i = 0; i < count; i++)
        {
            var go = new GameObject("T" + i);
            go.Transform.SetParent(canvas.Transform, false);
            var rt = RectTransform.Of(go);
            rt.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
            rt.Pivot = new Vector2(0, 1);
            // Offsets run from the top left, so y falls by row: i = 23 is column 3, row 2, at
            // (590, -124).
            rt.AnchoredPosition = new Vector2(20 + (i % cols) * 190, -20 - (i / cols) * 52);
            rt.SizeDelta = new Vector2(185, 48);
            var t = go.AddComponent<Engine.UI.Text>();
            t.FontSize = 22;
            t.Color = new Color(1f, 1f, 1f, 0.85f);
            t.RaycastTarget = false;
            // StressCounter looks up the Text on its own object, so both must sit on go.
            go.AddComponent<StressCounter>().Label = i % 2 == 0 ? "Score " : "得分 ";
        }
    }
}
