/*
 * Builds the turret pictures for seven cannon IDs and registers each under a name made from its
 * ID. Register pairs an ID with a drawing method, and Reg wraps the pair in a factory that lays
 * down the layers in a fixed order: the gun's body, the mount, then the class ring. The drawing
 * methods work on a 64 by 128 canvas whose y grows downward, so muzzles have small y values and
 * the hub sits at y 112. ClassColour and ClassBand also serve the other cannon pictures.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// Turret cannons, drawn pointing up from a round mount at the bottom (the pivot), each with the
/// silhouette of its kind so that two mounted guns never look alike.
/// </summary>
public static class CannonPictures
{
    public const int W = 64, H = 128;

    /// <summary>
    /// The prefix differs from the one in CannonsPictures.Name, so a cannon registered here is not
    /// found under that class's name for the same ID.
    /// </summary>
    public static string Name(int weaponID) => "Arms/Cannon" + weaponID;

    public static void Register()
    {
        Reg(112001, MachineGun);
        Reg(112003, ShotGun);
        Reg(112007, Blaster);
        Reg(111006, RocketFist);
        Reg(112006, SniperGrenade);
        Reg(112011, WaveGun);
        Reg(113001, RocketLauncher);
    }

    private static void Reg(int id, Action<PictureRecipe, Palette> draw) =>
        PictureRegistry.Register(Name(id), () =>
        {
            // The pivot is a fraction measured from the bottom edge: 0.1 of 128 is 12.8 units up,
            // or y 115.2, close to the hub's centre at y 112.
            var r = new PictureRecipe(W, H).WithPivot(0.5f, 0.1f);
            draw(r, Palette.Player);
            // Comes after the body so that the hub covers whatever reaches below y 98; the class
            // ring of radius 17 then goes round the hub of radius 14.
            Mount(r, Palette.Player);
            ClassBand(r, id, 32, 112, 17);
            return r;
        });

    /// <summary>
    /// The colour of a cannon's class, read from its ID's third digit: fight red, strike blue,
    /// bomb orange, support green, the colours the workshop's class lists use.
    /// </summary>
    public static Rgba ClassColour(int weaponID) => (weaponID / 1000 % 10) switch
    {
        1 => Rgba.Hex("#D9503F"),
        2 => Rgba.Hex("#3E9AD8"),
        3 => Rgba.Hex("#F0A030"),
        _ => Rgba.Hex("#4DBA72"),
    };

    /// <summary>A ring in the class colour round the cannon's hub, so a glance at the turret tells its class.</summary>
    public static void ClassBand(PictureRecipe r, int weaponID, float cx, float cy, float radius) =>
        r.Circle(cx, cy, radius, null, new Outline(ClassColour(weaponID), 4f))
         .Circle(cx, cy, radius + 2.5f, null, new Outline(Palette.Ink, 1.5f));

    private static void Mount(PictureRecipe r, Palette p)
    {
        r.Circle(32, 112, 14, Paint.Linear(new Vector2(20, 100), new Vector2(44, 124), p.Metal, p.MetalDark), Palette.Line);
        r.Circle(32, 112, 5, p.MetalDark, Palette.Thin);
    }

    /// <summary>
    /// Here x is the centre line, while top and bottom are y values, so bottom must be the larger.
    /// A call with x 26, top 14, width 7 and bottom 100 fills x 22.5 to 29.5, and the gradient runs
    /// across that same width to make the tube look round.
    /// </summary>
    private static void Barrel(PictureRecipe r, Palette p, float x, float top, float w, float bottom) =>
        r.Rect(x - w / 2, top, w, bottom - top, Paint.Linear(new Vector2(x - w / 2, 0), new Vector2(x + w / 2, 0), p.Metal, p.MetalDark), Palette.Line);

    private static void MachineGun(PictureRecipe r, Palette p)
    {
        Barrel(r, p, 26, 14, 7, 100);
        Barrel(r, p, 38, 14, 7, 100);
        r.Rect(20, 60, 24, 8, p.Dark, Palette.Thin);
        r.RoundedBox(16, 78, 32, 26, 5, p.Main, Palette.Line);
    }

    private static void ShotGun(PictureRecipe r, Palette p)
    {
        r.Polygon(Paint.Linear(new Vector2(12, 0), new Vector2(52, 0), p.Metal, p.MetalDark), Palette.Line,
            new Vector2(10, 30), new Vector2(54, 30), new Vector2(46, 96), new Vector2(18, 96));
        // Bores at x 21, 32 and 43, even about the canvas's middle line.
        for (int i = 0; i < 3; i++) r.Circle(21 + i * 11, 36, 4, Palette.Ink);
        r.RoundedBox(14, 76, 36, 28, 6, p.Main, Palette.Line);
    }

    private static void Blaster(PictureRecipe r, Palette p)
    {
        Barrel(r, p, 32, 10, 12, 98);
        // The bands start at y 24, 38, 52 and 66; the last ends at 73, clear of the housing at 80.
        for (int i = 0; i < 4; i++) r.RoundedBox(20, 24 + i * 14, 24, 7, 3, Palette.Plasma, Palette.Thin);
        r.Circle(32, 12, 7, Palette.PlasmaCore, Palette.Thin);
        r.RoundedBox(16, 80, 32, 24, 6, p.Main, Palette.Line);
    }

    private static void RocketFist(PictureRecipe r, Palette p)
    {
        r.RoundedBox(12, 14, 40, 40, 10, p.Metal, Palette.Line);
        for (int i = 0; i < 3; i++) r.Rect(16 + i * 11, 14, 2, 16, Palette.Ink);
        // Starts two units inside the fist, which ends at y 54, so no gap shows between them.
        Barrel(r, p, 32, 52, 16, 96);
        r.Polygon(Palette.FireOuter, Palette.Thin, new Vector2(24, 60), new Vector2(40, 60), new Vector2(32, 72));
    }

    private static void SniperGrenade(PictureRecipe r, Palette p)
    {
        Barrel(r, p, 32, 2, 8, 100);
        r.Rect(24, 2, 16, 8, p.MetalDark, Palette.Thin);
        r.RoundedBox(36, 50, 14, 22, 4, p.Dark, Palette.Thin);
        r.Circle(43, 56, 3, Palette.Plasma);
        r.RoundedBox(18, 78, 28, 26, 5, p.Main, Palette.Line);
    }

    private static void WaveGun(PictureRecipe r, Palette p)
    {
        Barrel(r, p, 32, 40, 10, 98);
        // The dish reaches from y 18 to 42 and so hides the barrel's top edge at 40.
        r.Ellipse(32, 30, 26, 12, Paint.Linear(new Vector2(6, 0), new Vector2(58, 0), p.Metal, p.MetalDark), Palette.Line);
        r.Polyline(new Outline(Palette.Plasma, 3f), false, new Vector2(14, 26), new Vector2(32, 18), new Vector2(50, 26));
        r.RoundedBox(16, 78, 32, 26, 6, p.Main, Palette.Line);
    }

    private static void RocketLauncher(PictureRecipe r, Palette p)
    {
        r.RoundedBox(8, 20, 48, 70, 6, p.Main, Palette.Line);
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 3; col++)
            {
                // Tubes stand at x 19, 32 and 45 in rows at y 32 and 48; the dark bore goes first
                // so the smaller warhead shows inside it.
                r.Circle(19 + col * 13, 32 + row * 16, 5, Palette.Ink);
                r.Circle(19 + col * 13, 32 + row * 16, 2.5f, p.Accent);
            }
        r.Rect(8, 70, 48, 6, p.Dark);
    }
}
