/*
 * Draws six cannons itself and registers six pictures through Reg, then lets CannonsPictures2 add
 * its own through the same method. Reg fixes the order for both classes: body, mount, class ring.
 * Steel and Barrel are shared helpers, so a change to either alters the look of guns in both
 * classes, and Steel also shades pictures in Cannons2Pictures. Coordinates are canvas units with y
 * growing downward, and later shapes cover earlier ones, which the drawing methods use to hide
 * joints.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// The beam, lightning and shell cannons, drawn pointing up from the round mount at the pivot like
/// the straight-bullet cannons, each kind with its own silhouette: rails, coils, emitters, dishes.
/// </summary>
public static class CannonsPictures
{
    public const int W = 64, H = 128;

    /// <summary>
    /// Templates and the other picture classes build the name through this method, so the prefix
    /// can change here alone.
    /// </summary>
    public static string Name(int weaponID) => "Cannons/Cannon" + weaponID;

    public static void Register()
    {
        Reg(112002, ArmourPiercer);
        Reg(112009, ThunderGun);
        Reg(113011, FlashCannon);
        Reg(112008, LaserGun);
        Reg(112010, LightningGun);
        Reg(113013, LaserSweeper);
        CannonsPictures2.Register();
    }

    /// <summary>
    /// The recipe is built inside the lambda, not when Reg is called. A drawing method needs to
    /// supply only the gun's body, since the mount and class ring are added after it.
    /// </summary>
    internal static void Reg(int id, Action<PictureRecipe, Palette> draw) =>
        PictureRegistry.Register(Name(id), () =>
        {
            var r = new PictureRecipe(W, H).WithPivot(0.5f, 0.1f);
            draw(r, Palette.Player);
            Mount(r, Palette.Player);
            CannonPictures.ClassBand(r, id, 32, 112, 17);
            return r;
        });

    /// <summary>
    /// Uses the same numbers as the mount in CannonPictures, so both families sit alike on the
    /// turret; change the two together.
    /// </summary>
    private static void Mount(PictureRecipe r, Palette p)
    {
        r.Circle(32, 112, 14, Paint.Linear(new Vector2(20, 100), new Vector2(44, 124), p.Metal, p.MetalDark), Palette.Line);
        r.Circle(32, 112, 5, p.MetalDark, Palette.Thin);
    }

    /// <summary>
    /// The ends are canvas x positions, not offsets within a shape, so callers pass the shape's own
    /// left and right edges. A part from x 42 to 54 needs 42 and 54.
    /// </summary>
    internal static Paint Steel(Palette p, float x0, float x1) => Paint.Linear(new Vector2(x0, 0), new Vector2(x1, 0), p.Metal, p.MetalDark);

    internal static void Barrel(PictureRecipe r, Palette p, float x, float top, float w, float bottom) =>
        r.Rect(x - w / 2, top, w, bottom - top, Steel(p, x - w / 2, x + w / 2), Palette.Line);

    // Two long rails with a glowing slug between them.
    private static void ArmourPiercer(PictureRecipe r, Palette p)
    {
        Barrel(r, p, 22, 4, 8, 96);
        Barrel(r, p, 42, 4, 8, 96);
        // The rails fill x 18 to 26 and 38 to 46; the glow from 28 to 36 fits the gap with two
        // units to spare on each side.
        r.Rect(28, 10, 8, 80, Palette.Plasma.WithAlpha(170));
        r.Rect(30, 10, 4, 80, Palette.PlasmaCore);
        // Clamps at y 24, 46 and 68 come after the glow so that they cross both it and the rails.
        for (int i = 0; i < 3; i++) r.Rect(16, 24 + i * 22, 32, 5, p.Dark, Palette.Thin);
        r.RoundedBox(14, 82, 36, 22, 5, p.Main, Palette.Line);
    }

    // A coil tower ending in a charged ball.
    private static void ThunderGun(PictureRecipe r, Palette p)
    {
        Barrel(r, p, 32, 30, 12, 98);
        // Coils sit at y 40 to 80 in steps of 10; the housing from y 82 covers the lower rim of
        // the last.
        for (int i = 0; i < 5; i++) r.Ellipse(32, 40 + i * 10, 14, 4, Palette.Player.Accent, Palette.Thin);
        r.Circle(32, 20, 14, Paint.Linear(new Vector2(18, 6), new Vector2(46, 34), Palette.PlasmaCore, Palette.Plasma), Palette.Line);
        r.Polyline(new Outline(Palette.FireMid, 2.5f), false, new Vector2(24, 14), new Vector2(31, 22), new Vector2(28, 24), new Vector2(38, 30));
        r.RoundedBox(16, 82, 32, 22, 6, p.Main, Palette.Line);
    }

    // A wide flared emitter: the blast lands at the target.
    private static void FlashCannon(PictureRecipe r, Palette p)
    {
        r.Polygon(Steel(p, 6, 58), Palette.Line, new Vector2(4, 10), new Vector2(60, 10), new Vector2(44, 52), new Vector2(20, 52));
        r.Ellipse(32, 14, 22, 6, Palette.FireCore, Palette.Thin);
        r.Ellipse(32, 14, 12, 3, Palette.FireMid);
        // Overlaps the flare, which ends at y 52, by two units so the two read as one piece.
        Barrel(r, p, 32, 50, 18, 96);
        r.Rect(23, 62, 18, 6, p.Accent, Palette.Thin);
        r.RoundedBox(14, 80, 36, 24, 6, p.Main, Palette.Line);
    }

    // A slim focusing tube with lens rings.
    private static void LaserGun(PictureRecipe r, Palette p)
    {
        Barrel(r, p, 32, 6, 10, 98);
        r.Circle(32, 8, 6, Rgba.Hex("#FF5A5A"), Palette.Thin);
        for (int i = 0; i < 3; i++) r.RoundedBox(22, 22 + i * 18, 20, 8, 3, p.MetalDark, Palette.Thin);
        r.RoundedBox(16, 78, 32, 26, 6, p.Main, Palette.Line);
    }

    // A forked prong with an arc between its tips.
    private static void LightningGun(PictureRecipe r, Palette p)
    {
        r.Polygon(Steel(p, 10, 30), Palette.Line, new Vector2(12, 6), new Vector2(22, 6), new Vector2(28, 64), new Vector2(20, 64));
        r.Polygon(Steel(p, 34, 54), Palette.Line, new Vector2(42, 6), new Vector2(52, 6), new Vector2(44, 64), new Vector2(36, 64));
        // The arc runs from prong to prong, x 18 to 46. The next stroke repeats these points with
        // a thinner, brighter line, so move both together.
        r.Polyline(new Outline(Palette.Plasma, 4f), false, new Vector2(18, 12), new Vector2(26, 20), new Vector2(32, 10), new Vector2(38, 22), new Vector2(46, 12));
        r.Polyline(new Outline(Palette.PlasmaCore, 2f), false, new Vector2(18, 12), new Vector2(26, 20), new Vector2(32, 10), new Vector2(38, 22), new Vector2(46, 12));
        Barrel(r, p, 32, 60, 16, 96);
        r.RoundedBox(16, 80, 32, 24, 6, p.Main, Palette.Line);
    }

    // A squat emitter head on a swivel with a wide red lens.
    private static void LaserSweeper(PictureRecipe r, Palette p)
    {
        Barrel(r, p, 32, 40, 14, 96);
        // The head reaches down to y 46 and covers the barrel's top at 40.
        r.RoundedBox(12, 8, 40, 38, 8, Steel(p, 12, 52), Palette.Line);
        r.Ellipse(32, 14, 14, 6, Rgba.Hex("#FF4A3A"), Palette.Thin);
        r.Ellipse(32, 13, 7, 3, Rgba.Hex("#FFD0C0"));
        r.Rect(14, 30, 36, 5, p.Dark);
        r.RoundedBox(14, 80, 36, 24, 6, p.Main, Palette.Line);
    }
}
