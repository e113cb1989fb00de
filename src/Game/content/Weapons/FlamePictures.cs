/*
 * Builds the vector pictures of the close-range cannons and of the things they drop or stretch,
 * and files each under a string key. Register hands PictureRegistry one recipe factory per key,
 * and the template classes pass the same constants when they attach a sprite. Pixel y grows
 * downward while a pivot y of 0 is the bottom edge, so a jet's root sits near y = 190 in a
 * 192-pixel picture. Tongue and Crescent compute the point lists for the jets and the blade swing;
 * the other shapes are written out as literal coordinates.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Content.Effects;

namespace IronColumn.Game.Content.Weapons;

/// <summary>Flames, frost and blade swings of the close-range cannons, drawn from their root (bottom) outward.</summary>
public static class FlamePictures
{
    /// <summary>
    /// These keys link a recipe to the templates that show it. Use the constant on both sides,
    /// since a literal copied elsewhere would not follow a change made here.
    /// </summary>
    public const string Flame = "Cannons/Flame";
    public const string Frost = "Cannons/Frost";
    public const string Slash = "Cannons/Slash";
    public const string DrillHead = "Cannons/DrillHead";
    public const string SawBlade = "Cannons/SawBlade";
    public const string Rod = "Cannons/Rod";
    public const string Pod = "Cannons/Pod";
    public const string Mine = "Cannons/Mine";
    public const string FieldGun = "Cannons/FieldGun";

    public static void Register()
    {
        // Three tongues are listed from the outermost to the innermost, with heights of 190, 146
        // and 92 pixels, so the hot core ends well before the tip. The canvas is 1:3, and the
        // burst templates size it at 1.1 by 3.4 or 1.4 by 5.1, so the longer one is drawn slimmer
        // than the recipe.
        PictureRegistry.Register(Flame, () => new PictureRecipe(64, 192).WithPivot(0.5f, 0f)
            .Polygon(Palette.FireOuter.WithAlpha(220), null, Tongue(32, 190, 30, 0))
            .Polygon(Palette.FireMid, null, Tongue(32, 186, 20, 40))
            .Polygon(Palette.FireCore, null, Tongue(32, 182, 9, 90))
            .Circle(22, 50, 8, Palette.Smoke.WithAlpha(140))
            .Circle(42, 34, 6, Palette.Smoke.WithAlpha(120)));
        PictureRegistry.Register(Frost, () => new PictureRecipe(64, 192).WithPivot(0.5f, 0f)
            .Polygon(CannonsPictures2.Ice.WithAlpha(170), null, Tongue(32, 190, 30, 0))
            .Polygon(CannonsPictures2.IceCore.WithAlpha(220), null, Tongue(32, 186, 14, 50))
            .Polygon(Rgba.White, new Outline(CannonsPictures2.Ice, 2f), new Vector2(18, 60), new Vector2(24, 40), new Vector2(28, 64))
            .Polygon(Rgba.White, new Outline(CannonsPictures2.Ice, 2f), new Vector2(38, 30), new Vector2(44, 10), new Vector2(48, 36))
            .Polygon(Rgba.White, new Outline(CannonsPictures2.Ice, 2f), new Vector2(30, 100), new Vector2(36, 84), new Vector2(40, 104)));
        // A crescent swept by the blade, bright at its edge.
        PictureRegistry.Register(Slash, () => new PictureRecipe(128, 256).WithPivot(0.5f, 0f)
            .Polygon(Palette.Plasma.WithAlpha(150), null, Crescent(64, 0, 120, 250, 0.55f))
            .Polygon(Palette.PlasmaCore.WithAlpha(230), null, Crescent(64, 0, 110, 246, 0.8f)));
        // Read once while Register runs and captured by the factories below, whereas the Palette
        // colours named inside a factory are read when that factory runs.
        var p = Palette.Player;
        // The pivot is 8 pixels above the bottom, at y = 72, which falls inside the collar drawn
        // from y = 64 to 76, so the head is held by its collar and the tip at y = 2 points away.
        // The three grooves shrink from 26 to 18 to 10 pixels wide to stay within the cone.
        PictureRegistry.Register(DrillHead, () => new PictureRecipe(48, 80).WithPivot(0.5f, 0.1f)
            .Polygon(Paint.Linear(new Vector2(8, 0), new Vector2(40, 0), p.Metal.Lighter(0.25f), p.MetalDark), Palette.Line,
                new Vector2(6, 66), new Vector2(42, 66), new Vector2(24, 2))
            .Polyline(new Outline(Palette.Ink, 2.5f), false, new Vector2(10, 56), new Vector2(36, 48))
            .Polyline(new Outline(Palette.Ink, 2.5f), false, new Vector2(14, 40), new Vector2(32, 32))
            .Polyline(new Outline(Palette.Ink, 2.5f), false, new Vector2(18, 24), new Vector2(28, 18))
            .Rect(10, 64, 28, 12, p.Accent, Palette.Thin));
        PictureRegistry.Register(SawBlade, () => new PictureRecipe(96, 96)
            .Polygon(Paint.Linear(new Vector2(0, 0), new Vector2(96, 96), p.Metal.Lighter(0.3f), p.MetalDark), Palette.Line, EffectPictures.Star(48, 48, 46, 36, 12, 0f))
            .Circle(48, 48, 24, p.Metal, Palette.Thin)
            .Circle(48, 48, 9, p.Accent, Palette.Thin));
        // The drop pod, and the small laser turret that unfolds from it on landing.
        PictureRegistry.Register(Pod, () => new PictureRecipe(64, 64)
            .Polygon(p.Accent, Palette.Thin, new Vector2(20, 10), new Vector2(44, 10), new Vector2(32, 0))
            .RoundedBox(12, 10, 40, 50, 8, Paint.Linear(new Vector2(12, 0), new Vector2(52, 0), p.Main, p.Dark), Palette.Line)
            .Rect(12, 30, 40, 6, p.MetalDark));
        // The barrel reaches down to y = 36 and the body starts at y = 34, so they overlap by two
        // pixels and show no gap. The pivot at the bottom centre lets the gun stand on its
        // position.
        PictureRegistry.Register(FieldGun, () => new PictureRecipe(64, 64).WithPivot(0.5f, 0f)
            .Rect(28, 6, 8, 30, p.MetalDark, Palette.Thin)
            .Circle(32, 10, 7, Palette.Plasma, Palette.Thin)
            .Polygon(p.Metal, Palette.Line, new Vector2(14, 62), new Vector2(50, 62), new Vector2(42, 34), new Vector2(22, 34)));
        PictureRegistry.Register(Mine, () => new PictureRecipe(64, 64)
            .Polygon(p.MetalDark, Palette.Line, EffectPictures.Star(32, 32, 30, 24, 8, 0f))
            .Circle(32, 32, 20, p.Main, Palette.Thin)
            .Circle(32, 32, 7, Rgba.Hex("#FF4A3A"), Palette.Thin));
        // Ten pixels a unit tall: its owner stretches it to the distance it spans.
        PictureRegistry.Register(Rod, () => new PictureRecipe(16, 16).WithPivot(0.5f, 0f)
            .Rect(3, 0, 10, 16, Paint.Linear(new Vector2(3, 0), new Vector2(13, 0), p.Metal, p.MetalDark)));
    }

    // A flame tongue from a narrow root at the bottom (y = height) to a wide, flickering tip.
    private static Vector2[] Tongue(float cx, float bottom, float halfWidth, float top) =>
    [
        new(cx - 4, bottom), new(cx - halfWidth * 0.6f, bottom - (bottom - top) * 0.35f), new(cx - halfWidth, bottom - (bottom - top) * 0.7f),
        new(cx - halfWidth * 0.5f, top + 10), new(cx - halfWidth * 0.2f, top + 22), new(cx, top), new(cx + halfWidth * 0.3f, top + 18),
        new(cx + halfWidth * 0.6f, top + 8), new(cx + halfWidth, bottom - (bottom - top) * 0.7f), new(cx + halfWidth * 0.6f, bottom - (bottom - top) * 0.35f), new(cx + 4, bottom),
    ];

    // An arc band bulging to the right: outer edge a half ellipse, inner edge a thinner one.
    private static Vector2[] Crescent(float cx, float top, float width, float height, float inner)
    {
        // The number of points along each edge. It must stay at 2 or more, because t divides by n
        // - 1.
        const int n = 12;
        var pts = new Vector2[n * 2];
        for (int i = 0; i < n; i++)
        {
            // Dividing by n - 1 makes t reach both 0 and 1, so the band runs from top + height up
            // to top exactly.
            float t = i / (float)(n - 1);
            float a = MathF.PI * t;
            float y = top + height * (1f - t);
            // The bulge is half of width. With cx 64, width 120, height 250 and inner 0.55, i = 5
            // gives a sine of about 0.99, so y is about 136, the outer x about 123 and the inner x
            // about 91.
            pts[i] = new Vector2(cx + MathF.Sin(a) * width / 2f, y);
            // The inner edge is filled from the back of the array, so the outline climbs the outer
            // edge and returns down the inner one without crossing itself. The shift of 5% of
            // width keeps the two ends from closing to a point: at width 120 they are 6 pixels
            // thick.
            pts[n * 2 - 1 - i] = new Vector2(cx + MathF.Sin(a) * width / 2f * inner - width * 0.05f, y);
        }
        return pts;
    }
}
