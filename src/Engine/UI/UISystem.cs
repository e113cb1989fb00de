using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Input;
using IronColumn.Engine.Rendering;

namespace IronColumn.Engine.UI;

/// <summary>
/// The widget layer's frame work, after Update and delayed calls: lay out every canvas, route the
/// pointer (<see cref="UIEventSystem"/>), and keep the draw list that the host iterates.
/// <para>
/// Draw order is deterministic: root canvases by sort order, ties by creation order; inside a canvas,
/// depth-first in sibling order, an object's graphics in component order before its children.
/// The pointer is hit-tested in the reverse of that order.
/// </para>
/// </summary>
public static class UISystem
{
    private static readonly List<Canvas> canvases = new(8);
    private static readonly List<UIDrawItem> drawList = new(512);
    private static bool orderDirty;

    static UISystem()
    {
        Runtime.FrameBegan += OnFrameBegan;
        Runtime.FrameSystems += OnFrame;
        Runtime.ResetSystems += Reset;
    }

    /// <summary>The live root canvases in draw order.</summary>
    public static IReadOnlyList<Canvas> Canvases
    {
        get { SortCanvases(); return canvases; }
    }

    /// <summary>
    /// Lays out every canvas and returns the graphics to draw, back to front. The list is reused:
    /// read it before the next call. Nothing is allocated once the UI has been built.
    /// </summary>
    public static IReadOnlyList<UIDrawItem> BuildDrawList()
    {
        Rebuild();
        return drawList;
    }

    /// <summary>The draw list as last built (by the frame's UI step or <see cref="BuildDrawList"/>).</summary>
    public static IReadOnlyList<UIDrawItem> DrawList => drawList;

    /// <summary>Applies layouts and anchors now instead of at the frame's UI step.</summary>
    public static void ForceUpdate() => Rebuild();

    /// <summary>The top graphic that takes the pointer at a screen point, or null.</summary>
    public static Graphic? Raycast(Vector2 screen)
    {
        Rebuild();
        return RaycastBuilt(screen);
    }

    internal static Graphic? RaycastBuilt(Vector2 screen)
    {
        for (int i = drawList.Count - 1; i >= 0; i--)
        {
            var item = drawList[i];
            if (!item.Raycastable) continue;
            var g = item.Graphic;
            if (g.IsDestroyed || !g.IsActiveAndEnabled || !g.RaycastTarget) continue;
            if (item.HasClip && !item.Clip.Contains(screen)) continue;
            if (g.RectTransform.ContainsNoSync(screen)) return g;
        }
        return null;
    }

    internal static void AddCanvas(Canvas c)
    {
        if (!canvases.Contains(c)) canvases.Add(c);
        orderDirty = true;
        InputSystem.OverUi = UIEventSystem.IsPointerOverUI;
    }

    internal static void RemoveCanvas(Canvas c) => canvases.Remove(c);

    internal static void CanvasOrderChanged() => orderDirty = true;

    // A fault in one frame's UI work is logged and the frame goes on; the next frame rebuilds from scratch.
    private static void OnFrame()
    {
        try
        {
            Rebuild();
            UIEventSystem.Process();
        }
        catch (Exception e)
        {
            Diagnostics.Log.Line($"UI frame: {e}");
        }
    }

    private static void OnFrameBegan()
    {
        try { UIEventSystem.TakePressTarget(); }
        catch (Exception e) { Diagnostics.Log.Line($"UI press: {e}"); }
    }

    private static void Reset()
    {
        canvases.Clear();
        drawList.Clear();
        orderDirty = false;
        UIEventSystem.Reset();
    }

    private static void SortCanvases()
    {
        if (!orderDirty) return;
        orderDirty = false;
        // Insertion sort: stable, no allocation, and the list is short.
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && Before(c, canvases[j])) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = c;
        }
    }

    private static bool Before(Canvas a, Canvas b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder < b.SortOrder : a.InstanceId < b.InstanceId;

    private static void Rebuild()
    {
        SortCanvases();
        drawList.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (canvas.IsDestroyed || !canvas.IsActiveAndEnabled || !canvas.IsRootCanvas) continue;
            canvas.Refresh();
            FitSizes(canvas.Transform);
            Visit(canvas, canvas.Transform, 1f, true, true, false, default);
        }
    }

    // Children first, so a parent's layout reads sizes its children have fitted.
    private static void FitSizes(Transform t)
    {
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.GameObject.IsDestroyed && child.GameObject.ActiveSelf) FitSizes(child);
        }
        var fitter = t.GameObject.GetComponent<ContentSizeFitter>();
        if (fitter != null && fitter.IsActiveAndEnabled) fitter.Apply();
    }

    private static void Visit(Canvas canvas, Transform t, float alpha, bool interactable, bool blocks, bool hasClip, UIRect clip)
    {
        var go = t.GameObject;
        if (go.IsDestroyed || !go.ActiveSelf) return;
        var rt = go.GetComponent<RectTransform>();
        rt?.Sync();

        Mask? mask = null;
        Shadow? shadow = null;
        Outline? outline = null;
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            switch (c)
            {
                case CanvasGroup g:
                    alpha *= g.Alpha;
                    interactable &= g.Interactable;
                    blocks &= g.BlocksRaycasts;
                    break;
                case Mask m: mask = m; break;
                case Shadow s: shadow = s; break;
                case Outline o: outline = o; break;
            }
        }

        // Selectables first: they tint graphics on this object, drawn just below.
        for (int i = 0; i < comps.Count; i++)
            if (comps[i] is Selectable sel && !sel.IsDestroyed && sel.IsActiveAndEnabled) sel.RefreshState(interactable);

        for (int i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if (c.IsDestroyed || !c.IsActiveAndEnabled) continue;
            if (c is Graphic g)
            {
                var col = g.Color * g.TintColor;
                col = col with { A = col.A * alpha };
                bool visible = mask == null || mask.ShowMaskGraphic;
                drawList.Add(new UIDrawItem(g, canvas, col, visible, blocks, hasClip, clip, shadow, outline));
            }
        }

        if (mask != null && rt != null)
        {
            var r = rt.ScreenRectNoSync();
            clip = hasClip ? clip.Intersect(r) : r;
            hasClip = true;
        }

        var group = go.GetComponent<LayoutGroup>();
        if (group != null && group.IsActiveAndEnabled) group.Apply();

        for (int i = 0; i < t.ChildCount; i++) Visit(canvas, t.GetChild(i), alpha, interactable, blocks, hasClip, clip);
    }
}
