/*
 * Rebuilds a star rating under given row transforms: Fill empties the rows through Clear, then has
 * Add create cells from the star template.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Base;

/// <summary>Quality as stars in two rows: up to five in the first, the rest in the second.</summary>
public static class WorkshopStars
{
    public const string StarTemplate = "UI/StarIcon";
    public static readonly Color StarColor = new(1f, 0.8f, 0f, 1f);

    public static void Fill(Transform?[] rows, int quality)
    {
        // Clearing comes before the quality check, so a quality of 0 or less leaves the rows empty
        // instead of showing the last rating.
        foreach (var row in rows) Clear(row);
        if (quality <= 0 || rows.Length == 0) return;
        int first = Math.Min(quality, 5);
        Add(rows[0], first);
        // With quality 7 the first row gets 5 stars and this one 7 - 5 = 2; if there is just one
        // row, the surplus is not shown.
        if (quality > 5 && rows.Length > 1) Add(rows[1], quality - 5);
    }

    /// <summary>Destroys and detaches every child, so a rebuilt list never counts the old cells.</summary>
    public static void Clear(Transform? row)
    {
        if (row == null) return;
        // Runs from the last child down because detaching a child shortens the list and would
        // shift the indexes still to be visited.
        for (int i = row.ChildCount - 1; i >= 0; i--)
        {
            var c = row.GetChild(i);
            c.SetParent(null, false);
            EngineObject.Destroy(c.GameObject);
        }
    }

    private static void Add(Transform? row, int n)
    {
        if (row == null) return;
        for (int i = 0; i < n; i++)
        {
            var star = Templates.Instantiate(StarTemplate, Vector3.Zero, 0f, row);
            if (star == null) return;
            if (star.GetComponent<Outline>() == null) star.AddComponent<Outline>();
            if (star.GetComponent<Image>() is { } img) img.Color = StarColor;
            if (star.GetComponent<RectTransform>() is { } rt) rt.SizeDelta = new Vector2(15, 15);
            star.Transform.LocalScale = Vector3.One;
        }
    }
}
