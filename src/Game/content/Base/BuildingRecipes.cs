/*
 * Draws the base's buildings as shape recipes on one shared canvas. Of picks a body method by
 * kind; the body starts from Base, which fixes size and pivot, and some bodies add panes through
 * Windows. Finish then edits that same recipe, sliding a shadow underneath and laying small
 * details on top. Shapes are painted in list order, so a later one covers an earlier one. The
 * details use fixed coordinates that match the bodies: moving a door or roof means moving its lamp
 * or sign in Finish too.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using static IronColumn.Game.Content.Base.BasePictures;

namespace IronColumn.Game.Content.Base;

/// <summary>One recipe per building of the base, each with its own silhouette.</summary>
internal static class BuildingRecipes
{
    /// <summary>
    /// Shape coordinates use these units with y growing downward: walls end at y 316, just above
    /// the lower edge at 320.
    /// </summary>
    public const int W = 420, H = 320;

    /// <summary>
    /// Kinds 1 and 2 share one body with another wall colour and tooth count. A kind outside 0 to 7
    /// does not fail but gives the second collector.
    /// </summary>
    public static PictureRecipe Of(int kind) => Finish(kind, kind switch
    {
        0 => CommandCentre(),
        1 => Factory(Palette.Olive, 3),
        2 => Factory(Rgba.Hex("#9A6A3A"), 2),
        3 => Barrack(),
        4 => Bar(),
        5 => Facility(),
        6 => Store(),
        7 => Collector(Palette.Gold),
        _ => Collector(Rgba.Hex("#6AC8A0")),
    });

    private static readonly Rgba Lit = Rgba.Hex("#FFE08A");

    /// <summary>
    /// What makes a building look lived in: a shadow on the ground, and for each its own touches:
    /// a lamp over the door, sandbags, an awning, gauges and pipes. What moves (smoke, flags, the
    /// dish, blinking lights) is drawn over the picture by <see cref="BaseLifeParts"/>.
    /// </summary>
    private static PictureRecipe Finish(int kind, PictureRecipe r)
    {
        // Goes in at index 0, because a shadow appended like the other details would be painted
        // over the walls.
        r.Shapes.Insert(0, PictureShape.Ellipse(210, 314, 200, 8, Palette.Ink.WithAlpha(90)));
        switch (kind)
        {
            // The red light caps the mast at x 200 to 208, and the star sits just above the door,
            // whose top is at y 236.
            case 0:
                r.Rect(146, 84, 8, 22, SteelDark, Thin)
                 .Circle(204, 18, 6, Palette.Red.Lighter(0.3f), Thin)
                 .Rect(160, 308, 100, 8, SteelDark.Lighter(0.2f), Thin)
                 .Polygon(Palette.Gold, Thin, Effects.EffectPictures.Star(210, 222, 10, 4, 5, -90f))
                 .Rect(80, 134, 260, 4, Rgba.White.WithAlpha(90));
                break;
            case 1:
            case 2:
                // Slanted stripes along the top of the roller door, 19 apart; the last starts at
                // 60 + 8 * 19 = 212 and ends at 222, inside the door's right edge at 230.
                for (int i = 0; i < 9; i++)
                    r.Polygon(Palette.Gold, null, new(60 + i * 19, 216), new(70 + i * 19, 216), new(64 + i * 19, 224), new(54 + i * 19, 224));
                // With no fill, this rectangle only frames the stripes already drawn.
                r.Rect(60, 214, 170, 10, null, Thin)
                 .Circle(245, 206, 6, Lit, Thin);
                break;
            case 3:
                // The two rows of sandbags leave x 204 to 252 open near the door, which spans 190
                // to 230.
                for (int i = 0; i < 7; i++) r.Ellipse(60 + i * 22, 306, 12, 8, Rgba.Hex("#B8A070"), Thin);
                for (int i = 0; i < 7; i++) r.Ellipse(262 + i * 18, 306, 10, 8, Rgba.Hex("#B8A070"), Thin);
                r.Polygon(Palette.Gold, Thin, Effects.EffectPictures.Star(210, 150, 12, 5, 5, -90f))
                 .Circle(210, 232, 5, Lit, Thin);
                break;
            case 4:
                // Awning over the door: six strips of 30 run from x 120 to 300, even ones white
                // and odd ones red.
                for (int i = 0; i < 6; i++) r.Polygon(i % 2 == 0 ? Rgba.White : Palette.Red, Thin,
                    new(120 + i * 30, 176), new(150 + i * 30, 176), new(146 + i * 30, 196), new(124 + i * 30, 196));
                // An outline without fill, 4 units outside the sign board on each side, reads as a
                // glow around it.
                r.RoundedBox(146, 86, 128, 48, 12, null, new Outline(Lit.WithAlpha(160), 4f))
                 .Circle(210, 228, 5, Lit, Thin);
                break;
            case 5:
                // The pipe leaves the block at its left wall, x 200; the red gauge shares the
                // round tank's centre.
                r.Polyline(new Outline(SteelDark, 8f), false, new(200, 280), new(160, 280), new(160, 300))
                 .Circle(120, 220, 12, Palette.Red.Lighter(0.2f), Thin)
                 .Circle(350, 170, 6, Lit, Thin).Circle(330, 170, 6, Rgba.Hex("#7CE07A"), Thin);
                break;
            case 6:
                // Eight strips from x 90 to 330 cover the width of both shop windows and end at
                // their top, y 210.
                for (int i = 0; i < 8; i++) r.Polygon(i % 2 == 0 ? Palette.Gold : Rgba.White, Thin,
                    new(90 + i * 30, 196), new(120 + i * 30, 196), new(116 + i * 30, 210), new(94 + i * 30, 210));
                r.Rect(60, 280, 30, 30, Rgba.Hex("#9A7A4A"), Thin).Rect(90, 290, 22, 20, Rgba.Hex("#B08A52"), Thin);
                break;
            default:
                // Serves both collectors. The gauge is centred on the steel column, and the
                // ladder's rungs are 18 wide to reach from the first rail to the outer side of the
                // second.
                r.Circle(295, 160, 14, Rgba.White, Thin)
                 .Rect(336, 130, 4, 120, SteelDark).Rect(350, 130, 4, 120, SteelDark);
                for (int i = 0; i < 6; i++) r.Rect(336, 140 + i * 18, 18, 3, SteelDark);
                r.Circle(150, 150, 5, Lit, Thin);
                break;
        }
        return r;
    }

    private static PictureRecipe Base() => new PictureRecipe(W, H).WithPivot(0.5f, 0f);

    /// <summary>
    /// Appends a grid of 20 by 16 panes whose top left is (x, y); `gap` is the column pitch, while
    /// rows are fixed 30 apart. Returns the recipe it was given, so calls can be chained.
    /// </summary>
    private static PictureRecipe Windows(PictureRecipe r, float x, float y, int cols, int rows, float gap = 34)
    {
        for (int i = 0; i < cols; i++)
            for (int j = 0; j < rows; j++)
            {
                // A lit window here and there, and a glint on every pane.
                bool lit = (i * 7 + j * 3 + cols) % 5 == 0;
                // The lit test has no randomness, so a building looks the same each time it is
                // drawn. With 8 columns, row 0 lights columns 1 and 6 (7 + 8 = 15, 42 + 8 = 50)
                // and row 1 lights 2 and 7.
                r.Rect(x + i * gap, y + j * 30, 20, 16, lit ? Lit : Glass, Thin)
                 .Polyline(new Outline(Rgba.White.WithAlpha(170), 2f), false, new Vector2(x + i * gap + 4, y + j * 30 + 11), new Vector2(x + i * gap + 10, y + j * 30 + 4));
            }
        return r;
    }

    private static PictureRecipe CommandCentre()
    {
        // The masts come first so that the roof, drawn later, hides their feet.
        var r = Base()
            .Rect(200, 20, 8, 90, SteelDark, Thin)
            .Rect(146, 100, 8, 36, SteelDark, Thin)
            .RoundedBox(60, 130, 300, 186, 10, Palette.Steel, Ink)
            .Polygon(SteelDark, Ink, new(40, 140), new(380, 140), new(340, 104), new(80, 104))
            .RoundedBox(170, 236, 80, 80, 6, SteelDark, Thin);
        return Windows(r, 86, 160, 8, 2);
    }

    private static PictureRecipe Factory(Rgba wall, int saws)
    {
        var r = Base().Rect(330, 40, 34, 140, SteelDark, Ink).Rect(326, 34, 42, 14, Palette.Steel, Thin);
        var pts = new List<Vector2> { new(30, 316), new(30, 170) };
        // Three saws give teeth 100 wide, two give 150; the teeth always fill x 30 to 330.
        float step = 300f / saws;
        for (int i = 0; i < saws; i++)
        {
            // A tooth rises straight up to y 120, then slopes down to 170 where the next one
            // begins.
            pts.Add(new Vector2(30 + i * step, 120));
            pts.Add(new Vector2(30 + (i + 1) * step, 170));
        }
        // The flat stretch from x 330 to 390 is left for the chimney, whose foot the wall covers.
        pts.Add(new(390, 170));
        pts.Add(new(390, 316));
        r.Polygon(wall, Ink, pts.ToArray());
        r.Rect(60, 220, 170, 96, Rgba.Hex("#3A3F44"), Thin);
        for (int i = 0; i < 5; i++) r.Rect(60, 228 + i * 18, 170, 4, Palette.Steel);
        return Windows(r, 260, 200, 3, 2);
    }

    private static PictureRecipe Barrack()
    {
        var r = Base()
            .RoundedBox(40, 170, 340, 146, 8, Rgba.Hex("#8A7A4A"), Ink)
            .Polygon(Palette.BaseOliveDark, Ink, new(20, 180), new(400, 180), new(360, 120), new(60, 120))
            .Rect(190, 240, 40, 76, Rgba.Hex("#4A3A2A"), Thin)
            .Rect(300, 60, 6, 70, SteelDark, Thin);
        // At a pitch of 40 the third column ends at x 164, clear of the door at 190.
        return Windows(r, 64, 200, 3, 2, 40);
    }

    private static PictureRecipe Bar()
    {
        var r = Base()
            .RoundedBox(60, 150, 300, 166, 12, Rgba.Hex("#9A5B3A"), Ink)
            .Polygon(Palette.Red, Ink, new(40, 170), new(380, 170), new(360, 130), new(60, 130))
            .RoundedBox(150, 90, 120, 40, 10, Rgba.Hex("#2A3036"), Thin)
            .Circle(176, 110, 8, Palette.Gold).Circle(210, 110, 8, Palette.Gold).Circle(244, 110, 8, Palette.Gold)
            .Rect(180, 236, 60, 80, Rgba.Hex("#4A2A1A"), Thin);
        return Windows(r, 84, 200, 2, 2, 44).Rect(270, 200, 60, 40, Palette.Gold.Darker(0.1f), Thin);
    }

    private static PictureRecipe Facility() => Base()
        .Circle(120, 220, 90, Palette.Steel, Ink).Circle(120, 220, 50, SteelDark, Thin)
        .Rect(200, 150, 180, 166, Rgba.Hex("#5C7F8F"), Ink)
        .Rect(230, 90, 30, 60, SteelDark, Thin).Rect(300, 70, 30, 80, SteelDark, Thin)
        .Rect(230, 190, 120, 16, Glass, Thin).Rect(230, 230, 120, 16, Glass, Thin);

    private static PictureRecipe Store() => Base()
        .RoundedBox(50, 150, 320, 166, 10, Rgba.Hex("#7A6AA8"), Ink)
        .Polygon(Rgba.Hex("#4E4478"), Ink, new(30, 160), new(390, 160), new(210, 80))
        .Rect(90, 210, 90, 70, Glass, Thin).Rect(240, 210, 90, 70, Glass, Thin)
        .RoundedBox(170, 110, 80, 36, 8, Palette.Gold, Thin);

    /// <summary>
    /// Only the tank's colour differs between collectors; the short pipe bridges the tank's right
    /// edge at x 230 and the column at 260.
    /// </summary>
    private static PictureRecipe Collector(Rgba tank) => Base()
        .Rect(60, 250, 300, 66, SteelDark, Ink)
        .Ellipse(150, 190, 80, 70, tank, Ink).Ellipse(150, 170, 50, 22, tank.Lighter(0.3f), Thin)
        .Rect(260, 120, 70, 130, Palette.Steel, Ink).Rect(285, 70, 20, 50, SteelDark, Thin)
        .Polyline(new Outline(InkC, 6f), false, new(230, 210), new(260, 210));
}
