using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using static IronColumn.Game.Content.Base.BasePictures;

namespace IronColumn.Game.Content.Base;

/// <summary>One recipe per building of the base, each with its own silhouette.</summary>
internal static class BuildingRecipes
{
    public const int W = 420, H = 320;

    public static PictureRecipe Of(int kind) => kind switch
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
    };

    private static PictureRecipe Base() => new PictureRecipe(W, H).WithPivot(0.5f, 0f);

    private static PictureRecipe Windows(PictureRecipe r, float x, float y, int cols, int rows, float gap = 34)
    {
        for (int i = 0; i < cols; i++)
            for (int j = 0; j < rows; j++)
                r.Rect(x + i * gap, y + j * 30, 20, 16, Glass, Thin);
        return r;
    }

    private static PictureRecipe CommandCentre()
    {
        var r = Base()
            .Rect(200, 20, 8, 90, SteelDark, Thin)
            .Polygon(Palette.Red, Thin, new(208, 22), new(250, 34), new(208, 46))
            .Ellipse(150, 96, 30, 12, Palette.Steel, Thin).Rect(146, 96, 8, 40, SteelDark, Thin)
            .RoundedBox(60, 130, 300, 186, 10, Palette.Steel, Ink)
            .Polygon(SteelDark, Ink, new(40, 140), new(380, 140), new(340, 104), new(80, 104))
            .RoundedBox(170, 236, 80, 80, 6, SteelDark, Thin);
        return Windows(r, 86, 160, 8, 2);
    }

    private static PictureRecipe Factory(Rgba wall, int saws)
    {
        var r = Base().Rect(330, 40, 34, 140, SteelDark, Ink).Rect(326, 34, 42, 14, Palette.Steel, Thin);
        var pts = new List<Vector2> { new(30, 316), new(30, 170) };
        float step = 300f / saws;
        for (int i = 0; i < saws; i++)
        {
            pts.Add(new Vector2(30 + i * step, 120));
            pts.Add(new Vector2(30 + (i + 1) * step, 170));
        }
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
            .Rect(300, 60, 6, 70, SteelDark, Thin).Polygon(Palette.Olive, Thin, new(306, 62), new(350, 74), new(306, 88));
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
        .Ellipse(245, 80, 24, 12, Rgba.White.WithAlpha(200)).Ellipse(315, 58, 28, 14, Rgba.White.WithAlpha(200))
        .Rect(230, 190, 120, 16, Glass, Thin).Rect(230, 230, 120, 16, Glass, Thin);

    private static PictureRecipe Store() => Base()
        .RoundedBox(50, 150, 320, 166, 10, Rgba.Hex("#7A6AA8"), Ink)
        .Polygon(Rgba.Hex("#4E4478"), Ink, new(30, 160), new(390, 160), new(210, 80))
        .Rect(90, 210, 90, 70, Glass, Thin).Rect(240, 210, 90, 70, Glass, Thin)
        .RoundedBox(170, 110, 80, 36, 8, Palette.Gold, Thin);

    private static PictureRecipe Collector(Rgba tank) => Base()
        .Rect(60, 250, 300, 66, SteelDark, Ink)
        .Ellipse(150, 190, 80, 70, tank, Ink).Ellipse(150, 170, 50, 22, tank.Lighter(0.3f), Thin)
        .Rect(260, 120, 70, 130, Palette.Steel, Ink).Rect(285, 70, 20, 50, SteelDark, Thin)
        .Polyline(new Outline(InkC, 6f), false, new(230, 210), new(260, 210));
}
