/*
 * Turns a quality number into rows of star objects and into a background and gear colour pair. Set
 * empties the rows and lets Fill create the stars from a template, while ColorsOf only reads a
 * fixed table. MaterialIcon and SelectIcon pass in their own rows, and ShowIcon borrows the
 * template and star colour.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Scenes;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Base;

/// <summary>A quality shown as stars: up to five in the first row, the rest in the second.</summary>
public static class QualityStars
{
    public const string StarTemplate = "UI/StarIcon";
    public static readonly Color StarColor = new(1f, 0.8f, 0f, 1f);

    public static void Set(Transform?[] rows, int quality)
    {
        // Emptied before the quality is checked, so zero or less leaves the rows blank and
        // repeated calls do not pile up stars.
        foreach (var r in rows) MainMenu.ClearGrid(r);
        if (quality <= 0 || rows.Length == 0) return;
        // Quality 7 gives 5 and 2; quality 3 gives 3 and 0. The second count has no cap of its
        // own.
        int first = Math.Min(quality, 5), second = quality - first;
        Fill(rows[0], first);
        if (rows.Length > 1) Fill(rows[1], second);
    }

    private static void Fill(Transform? row, int count)
    {
        if (row == null) return;
        for (int i = 0; i < count; i++)
        {
            var star = Templates.Instantiate(StarTemplate, Vector3.Zero, 0f, row);
            // A missing template ends the row, as further tries would use the same name.
            if (star == null) return;
            if (star.GetComponent<Outline>() == null) star.AddComponent<Outline>();
            RectTransform.Of(star).SizeDelta = new Vector2(15f, 15f);
            if (star.GetComponent<Image>() is { } img) img.Color = StarColor;
            star.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>Background and gear colours by quality 1 to 10.</summary>
    private static readonly (Color bg, Color gear)[] Colors =
    [
        (Color.FromBytes(0, 0, 0), Color.FromBytes(255, 255, 255)),
        (Color.FromBytes(197, 255, 114), Color.FromBytes(197, 255, 114)),
        (Color.FromBytes(26, 255, 140), Color.FromBytes(119, 255, 187)),
        (Color.FromBytes(0, 255, 255), Color.FromBytes(0, 255, 255)),
        (Color.FromBytes(62, 158, 255), Color.FromBytes(117, 185, 255)),
        (Color.FromBytes(98, 98, 255), Color.FromBytes(146, 146, 255)),
        (Color.FromBytes(170, 86, 255), Color.FromBytes(211, 167, 255)),
        (Color.FromBytes(255, 98, 255), Color.FromBytes(255, 160, 255)),
        (Color.FromBytes(255, 83, 83), Color.FromBytes(255, 165, 165)),
        (Color.FromBytes(255, 200, 0), Color.FromBytes(255, 235, 0)),
    ];

    /// <summary>The colours of a quality; anything outside 1 to 9 takes those of 10.</summary>
    public static (Color bg, Color gear) ColorsOf(int quality) => Colors[quality is >= 1 and <= 9 ? quality - 1 : 9];
}
