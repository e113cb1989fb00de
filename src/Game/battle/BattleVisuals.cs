using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Physics;
using IronColumn.Engine.Rendering;

namespace IronColumn.Game.Battle;

/// <summary>Small rendering helpers shared by the battle's effects: sorting and the view size.</summary>
public static class BattleVisuals
{
    private static readonly List<SpriteRenderer> rendererScratch = new(16);
    private static readonly List<LineRenderer> lineScratch = new(4);

    /// <summary>The sorting layer the units, the tank and its cannons draw on.</summary>
    public const string UnitLayer = "Unit";

    /// <summary>
    /// Where the player's tank sorts on the unit layer: below every other unit. Troops, enemies and
    /// pods beside the tank are drawn in front of it in every mission, so a soldier by the hull is
    /// never lost behind it; the tank's own parts keep their order among themselves.
    /// </summary>
    public const int TankBand = -100;

    /// <summary>Adds to the sorting order of every renderer on the unit layer in the tree, inactive ones included.</summary>
    public static void ShiftUnitLayer(GameObject root, int delta)
    {
        rendererScratch.Clear();
        root.GetComponentsInChildren(rendererScratch, true);
        foreach (var sr in rendererScratch)
            if (sr.SortingLayerName == UnitLayer) sr.SortingOrder += delta;
        rendererScratch.Clear();
        lineScratch.Clear();
        root.GetComponentsInChildren(lineScratch, true);
        foreach (var l in lineScratch)
            if (l.SortingLayerName == UnitLayer) l.SortingOrder += delta;
        lineScratch.Clear();
    }

    /// <summary>The sorting of a unit's death explosion: its sorting group's, else its sprite's.</summary>
    public static bool TryGetSorting(GameObject go, out int layer, out int order)
    {
        var group = go.GetComponent<SortingGroup>();
        if (group != null)
        {
            layer = SortingLayers.IndexOf(group.SortingLayerName);
            order = group.SortingOrder;
            return true;
        }
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr != null)
        {
            layer = SortingLayers.IndexOf(sr.SortingLayerName);
            order = sr.SortingOrder;
            return true;
        }
        layer = order = 0;
        return false;
    }

    public static void SetSorting(GameObject go, int layer, int order)
    {
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr == null) return;
        var names = SortingLayers.Names;
        sr.SortingLayerName = layer >= 0 && layer < names.Count ? names[layer] : SortingLayers.Default;
        sr.SortingOrder = order;
    }

    public static void SetSortingOrder(GameObject go, int order)
    {
        var sr = go.GetComponent<SpriteRenderer>();
        if (sr != null) sr.SortingOrder = order;
    }

    /// <summary>Adds to the sorting order of every sprite in the tree, inactive ones included.</summary>
    public static void AddSortingOrder(GameObject root, int delta)
    {
        rendererScratch.Clear();
        root.GetComponentsInChildren(rendererScratch, true);
        foreach (var sr in rendererScratch) sr.SortingOrder += delta;
        rendererScratch.Clear();
    }

    /// <summary>Half the main camera's view in world units; a 16:9 view of half height 5 without one.</summary>
    public static Vector2 HalfViewSize()
    {
        // Cameras register when enabled; a scene still being built is found by a plain search.
        var cam = Camera.Main ?? Runtime.FindComponent<Camera>();
        if (cam == null) return new Vector2(5f * 16f / 9f, 5f);
        var a = cam.ViewportToWorldPoint(new Vector3(0f, 0f, 0f));
        var bx = cam.ViewportToWorldPoint(new Vector3(1f, 0f, 0f));
        var by = cam.ViewportToWorldPoint(new Vector3(0f, 1f, 0f));
        return new Vector2(MathF.Abs(bx.X - a.X) / 2f, MathF.Abs(by.Y - a.Y) / 2f);
    }

    /// <summary>The bottom centre of a unit, where a heal mark sits.</summary>
    public static Vector3 FeetOf(Unit unit)
    {
        var p = unit.Transform.Position;
        var box = unit.GetComponent<BoxCollider2D>();
        if (box == null) return p;
        float sy = MathF.Abs(unit.Transform.LossyScale.Y);
        return new Vector3(p.X, p.Y + (box.Offset.Y - box.Size.Y * 0.5f) * sy, p.Z);
    }
}
