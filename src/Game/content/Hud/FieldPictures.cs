/*
 * Supplies the pictures drawn in the world during battle, such as the focus marks, the drop pod,
 * the ground strip, the hills and the clouds. Register hands PictureRegistry a drawing function
 * for each key, and other code then asks for a picture by its constant. It also makes sure that
 * the two sorting layers named here exist, so it has to run before sprites use these keys or
 * layers. A static flag lets several callers invoke it without registering twice. Coordinates in
 * the recipes grow downwards from the top left corner.
 */
using System.Numerics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Hud;

/// <summary>World pictures of the battle field that the HUD's templates and the map use.</summary>
public static class FieldPictures
{
    public const string UnitLayer = "Unit";
    public const string EffectLayer = "Effect";
    public const string FocusRing = "Field/FocusRing";
    public const string FocusRingInner = "Field/FocusRingInner";
    public const string FocusArrow = "Field/FocusArrow";
    public const string Pod = "Field/TroopDrop";
    public const string TailFlame = "Field/TailFlame";
    public const string Ground = "Field/Ground";
    public const string Hills = "Field/Hills";
    public const string Cloud = "Field/Cloud";

    /// <summary>
    /// Hides the palette colour of the same name inside this class, which is why the bare colour is
    /// written Palette.Ink below.
    /// </summary>
    private static readonly Outline Ink = new(Palette.Ink, 4f);
    private static bool registered;

    public static void Register()
    {
        if (registered) return;
        // Set before the work starts, so a nested call returns at once.
        registered = true;
        // Appended only when missing, so the battle's own layer table keeps its order.
        SortingLayers.Add(UnitLayer);
        SortingLayers.Add(EffectLayer);
        // Radius 56 with a width of 8 covers 52 to 60 from the centre, inside the 64 available.
        // The inner ring covers 41 to 47, which leaves a gap of 5 between them.
        PictureRegistry.Register(FocusRing, () => Dashed(128, 56, 8, Red));
        PictureRegistry.Register(FocusRingInner, () => Dashed(128, 44, 6, Red.Lighter(0.3f)));
        // The tip is at y 44, below the flat side at y 8, so the arrow points down.
        PictureRegistry.Register(FocusArrow, () => new PictureRecipe(64, 64)
            .Polygon(Red, new Outline(Palette.Ink, 3f), new Vector2(8, 8), new Vector2(56, 8), new Vector2(32, 44)));
        // The borders leave a middle of 30 by 90 to stretch when the picture is sliced. The hull
        // is drawn first, then the hatch and the flared skirt over it.
        PictureRegistry.Register(Pod, () => new PictureRecipe(110, 150).WithBorders(40, 30, 40, 30)
            .Polygon(Palette.Steel, Ink, new Vector2(20, 40), new Vector2(55, 4), new Vector2(90, 40), new Vector2(96, 120), new Vector2(14, 120))
            .Rect(30, 60, 50, 36, Palette.Olive, Ink)
            .Polygon(Rgba.Hex("#4A525C"), Ink, new Vector2(14, 120), new Vector2(96, 120), new Vector2(106, 146), new Vector2(4, 146)));
        // Wide at the top and pointed at the bottom, for an exhaust that streams downwards. The
        // shorter yellow core is drawn second so it shows over the orange.
        PictureRegistry.Register(TailFlame, () => new PictureRecipe(60, 80)
            .Polygon(Rgba.Hex("#F28C28"), null, new Vector2(6, 0), new Vector2(54, 0), new Vector2(30, 78))
            .Polygon(Rgba.Hex("#FFE27A"), null, new Vector2(18, 0), new Vector2(42, 0), new Vector2(30, 46)));
        // Earth fills the square first, then grass covers its top 18 pixels. The ink line runs
        // from side to side along the grass's lower edge, so it continues unbroken into a
        // neighbouring tile.
        PictureRegistry.Register(Ground, () => new PictureRecipe(128, 128).WithBorders(0, 0, 0, 40)
            .Rect(0, 0, 128, 128, Paint.Linear(new Vector2(0, 0), new Vector2(0, 128), Rgba.Hex("#7A6A4A"), Rgba.Hex("#4E4330")))
            .Rect(0, 0, 128, 18, Rgba.Hex("#6E8A3E"))
            .Polyline(new Outline(Palette.Ink, 4f), false, new Vector2(0, 18), new Vector2(128, 18)));
        // Two ridges, the far one paler; both meet the picture's sides at the same heights, so the
        // strip tiles without a seam.
        PictureRegistry.Register(Hills, () => new PictureRecipe(512, 160)
            .Polygon(Rgba.Hex("#A9BDBE"), null, new Vector2(0, 160), new Vector2(0, 62), new Vector2(70, 34), new Vector2(150, 70), new Vector2(250, 22),
                new Vector2(340, 64), new Vector2(430, 30), new Vector2(512, 62), new Vector2(512, 160))
            .Polygon(Rgba.Hex("#8FA7A8"), null, new Vector2(0, 160), new Vector2(0, 96), new Vector2(60, 80), new Vector2(120, 100), new Vector2(210, 58),
                new Vector2(300, 96), new Vector2(380, 70), new Vector2(460, 104), new Vector2(512, 96), new Vector2(512, 160))
            .Polyline(new Outline(Rgba.Hex("#7D9596"), 2f), false, new Vector2(0, 96), new Vector2(60, 80), new Vector2(120, 100), new Vector2(210, 58),
                new Vector2(300, 96), new Vector2(380, 70), new Vector2(460, 104), new Vector2(512, 96)));
        // A cloud of overlapping puffs on a soft rounded base, never a box.
        PictureRegistry.Register(Cloud, () => new PictureRecipe(256, 110)
            .Ellipse(132, 84, 108, 22, Rgba.Hex("#E4ECF2").WithAlpha(230))
            .Circle(72, 70, 34, Rgba.White.WithAlpha(235)).Circle(130, 50, 44, Rgba.White.WithAlpha(235))
            .Circle(186, 66, 32, Rgba.White.WithAlpha(235)).Circle(104, 74, 28, Rgba.White.WithAlpha(235))
            .Ellipse(132, 88, 96, 16, Rgba.White.WithAlpha(235)));
    }

    /// <summary>
    /// Draws a ring of eight separate arcs centred in a square picture. The radius is that of the
    /// line's middle, so r plus half the width must stay within half the size or the ring is cut
    /// off.
    /// </summary>
    private static PictureRecipe Dashed(int size, float r, float width, Rgba colour)
    {
        var p = new PictureRecipe(size, size);
        float c = size / 2f;
        for (int i = 0; i < 8; i++)
        {
            // Dashes start 45 degrees apart and are 30 degrees long, which leaves gaps of 15. The
            // second one, for example, runs from 45 to 75.
            float a0 = i * MathF.PI / 4f, a1 = a0 + MathF.PI / 6f;
            var pts = new Vector2[6];
            for (int k = 0; k < 6; k++)
            {
                // Dividing by 5 with six points makes k = 0 land on a0 and k = 5 on a1, so an arc
                // is five straight pieces of 6 degrees.
                float a = a0 + (a1 - a0) * k / 5f;
                pts[k] = new Vector2(c + r * MathF.Cos(a), c + r * MathF.Sin(a));
            }
            // False leaves the line open; closing it would draw a chord from the dash's end back
            // to its start.
            p.Polyline(new Outline(colour, width), false, pts);
        }
        return p;
    }
}
