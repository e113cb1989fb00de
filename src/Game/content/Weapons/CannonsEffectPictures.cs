/*
 * Registers the pictures that this cannon family's shots and hits are drawn with, each under a
 * public constant that templates can use as the sprite's name. Register hands the registry one
 * factory per picture, and most glows are built by layering: a wide translucent shape first, then
 * a smaller, brighter core on top. Streak and Bolt set their pivot at the bottom edge so they can
 * stretch away from a point. The call ends by registering the flame pictures too.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Content.Effects;

namespace IronColumn.Game.Content.Weapons;

/// <summary>Beams, bolts, arc ends, shells and flames of these cannons; warm for fire, cyan for energy.</summary>
public static class CannonsEffectPictures
{
    public const string Streak = "Cannons/Streak";
    public const string Bolt = "Cannons/Bolt";
    public const string Spark = "Cannons/Spark";
    public const string FlashRing = "Cannons/FlashRing";
    public const string Shell = "Cannons/Shell";
    public const string ArcEnd = "Cannons/ArcEnd";
    public const string Unfold = "Cannons/Unfold";

    /// <summary>
    /// The gradients of the streak start at y 160, the bottom, so stop 0 is the bright end at the
    /// pivot and stop 1 the clear end at the top. Both strips centre on x 12, half the canvas
    /// width.
    /// </summary>
    public static void Register()
    {
        // Drawn from the hit (bottom, the pivot) back toward the gun, fading as it goes.
        PictureRegistry.Register(Streak, () => new PictureRecipe(24, 160).WithPivot(0.5f, 0f)
            .Rect(4, 0, 16, 160, Paint.Linear(new Vector2(0, 160), new Vector2(0, 0), (0f, Palette.Plasma.WithAlpha(230)), (1f, Palette.Plasma.WithAlpha(0))))
            .Rect(9, 0, 6, 160, Paint.Linear(new Vector2(0, 160), new Vector2(0, 0), (0f, Palette.PlasmaCore), (1f, Palette.PlasmaCore.WithAlpha(0)))));
        // Both strokes must follow the same points, or the thin bright core would leave the wide
        // glow; BoltPoints gives each call its own array.
        PictureRegistry.Register(Bolt, () => new PictureRecipe(48, 160).WithPivot(0.5f, 0f)
            .Polyline(new Outline(Palette.Plasma.WithAlpha(200), 9f), false, BoltPoints())
            .Polyline(new Outline(Palette.PlasmaCore, 3.5f), false, BoltPoints()));
        PictureRegistry.Register(Spark, () => new PictureRecipe(64, 64)
            .Polygon(Palette.Plasma.WithAlpha(200), null, EffectPictures.Star(32, 32, 30, 10, 6, -90f))
            .Polygon(Palette.PlasmaCore, null, EffectPictures.Star(32, 32, 18, 6, 6, -60f))
            .Circle(32, 32, 7, Rgba.White));
        PictureRegistry.Register(FlashRing, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 58, Palette.FireCore.WithAlpha(90), new Outline(Palette.FireCore, 6f))
            .Polygon(Palette.FireMid.WithAlpha(220), null, EffectPictures.Star(64, 64, 52, 18, 8, -90f))
            .Circle(64, 64, 16, Rgba.White));
        // The nose points up, with its tip at y 1. The flame goes first and starts at y 38, so the
        // casing, which ends at 40, covers its root.
        PictureRegistry.Register(Shell, () => new PictureRecipe(24, 48)
            .Polygon(Palette.FireOuter, null, new Vector2(7, 38), new Vector2(17, 38), new Vector2(12, 48))
            .RoundedBox(5, 8, 14, 32, 4, Palette.Player.MetalDark, Palette.Line)
            .Polygon(Palette.Player.Accent, Palette.Thin, new Vector2(5, 12), new Vector2(19, 12), new Vector2(12, 1))
            .Rect(5, 24, 14, 4, Palette.Player.Dark));
        PictureRegistry.Register(ArcEnd, () => new PictureRecipe(48, 48)
            .Circle(24, 24, 22, Palette.Plasma.WithAlpha(120))
            .Circle(24, 24, 12, Palette.PlasmaCore)
            .Circle(24, 24, 5, Rgba.White));
        // A field gun unfolding: a bright assembly ring with four brackets closing on the turret.
        PictureRegistry.Register(Unfold, () =>
        {
            var r = new PictureRecipe(128, 128)
                .Circle(64, 64, 54, Palette.PlasmaCore.WithAlpha(60), new Outline(Palette.PlasmaCore, 5f))
                .Circle(64, 64, 20, Rgba.White.WithAlpha(220));
            // Each pair of signs mirrors one bracket into a corner. For (-1, -1) the line runs (6,
            // 30), (6, 6), (30, 6): an L with arms 24 units long and its bend at the corner.
            foreach (var (dx, dy) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
                r.Polyline(new Outline(Rgba.White, 6f), false, new Vector2(64 + dx * 58, 64 + dy * 34), new Vector2(64 + dx * 58, 64 + dy * 58), new Vector2(64 + dx * 34, 64 + dy * 58));
            return r;
        });
        FlamePictures.Register();
    }

    /// <summary>
    /// Runs from the bottom to the top of the 48 by 160 canvas, starting at x 24, directly above
    /// the pivot, so the bolt grows out of the point it is placed on.
    /// </summary>
    private static Vector2[] BoltPoints() =>
    [
        new(24, 158), new(14, 130), new(30, 112), new(16, 84), new(34, 62), new(18, 40), new(30, 20), new(22, 2),
    ];
}
