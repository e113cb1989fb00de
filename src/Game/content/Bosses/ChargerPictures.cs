/*
 * Draws the parts of the trooper boss and the titans as picture recipes, one key for each part, so
 * that the templates can place and animate legs, guns, fist and blade separately. Register
 * captures the enemy palette and files a builder for each key; Leg serves both bodies and Plate
 * gives the armour its shading. Each builder turns its size into pixels at Px to the unit and sets
 * a pivot at the joint the part turns about. ChargerTemplates passes the same sizes and pivots to
 * its sprites, so the two have to be changed together.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Bosses;

/// <summary>
/// The trooper boss and the titans in the enemy's palette, drawn facing right: a broad armoured
/// trooper with two arm guns; a titan with a great fist and, for the boss, a blade.
/// </summary>
public static class ChargerPictures
{
    public const string Trooper = "Bosses/Charger/Trooper";
    public const string TrooperLeg = "Bosses/Charger/TrooperLeg";
    public const string TrooperGun = "Bosses/Charger/TrooperGun";
    public const string Titan = "Bosses/Charger/Titan";
    public const string TitanLeg = "Bosses/Charger/TitanLeg";
    public const string Fist = "Bosses/Charger/Fist";
    public const string Blade = "Bosses/Charger/Blade";

    /// <summary>
    /// Width and height in world units; the cast to int drops the fraction, so 1.3 by 1.5 gives a
    /// canvas of 83 by 96 pixels.
    /// </summary>
    public static readonly Vector2 TrooperSize = new(1.3f, 1.5f);
    public static readonly Vector2 TrooperLegSize = new(0.4f, 0.9f);
    public static readonly Vector2 TrooperGunSize = new(1f, 0.3f);
    public static readonly Vector2 TitanSize = new(2f, 2f);
    public static readonly Vector2 TitanLegSize = new(0.6f, 1.3f);
    public static readonly Vector2 FistSize = new(0.8f, 1.7f);
    public static readonly Vector2 BladeSize = new(0.5f, 2.2f);

    private const int Px = 64;

    public static void Register()
    {
        var p = Palette.Enemy;
        PictureRegistry.Register(Trooper, () => TrooperPicture(p));
        PictureRegistry.Register(TrooperLeg, () => Leg(TrooperLegSize, p));
        PictureRegistry.Register(TrooperGun, () => GunPicture(p));
        PictureRegistry.Register(Titan, () => TitanPicture(p));
        PictureRegistry.Register(TitanLeg, () => Leg(TitanLegSize, p));
        PictureRegistry.Register(Fist, () => FistPicture(p));
        PictureRegistry.Register(Blade, () => BladePicture(p));
    }

    /// <summary>
    /// The gradient runs down the canvas from the main to the dark colour; top and bottom are pixel
    /// rows of the part being drawn, so each part is shaded over its own height.
    /// </summary>
    private static Paint Plate(Palette p, float top, float bottom) =>
        Paint.Linear(new Vector2(0, top), new Vector2(0, bottom), p.Main, p.Dark);

    private static PictureRecipe TrooperPicture(Palette p)
    {
        int w = (int)(TrooperSize.X * Px), h = (int)(TrooperSize.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0f);
        // Helmet with a red visor, broad shoulders, an armoured chest.
        r.RoundedBox(w / 2f - 16, 2, 36, 30, 10, p.MetalDark, Palette.Line);
        // The visor begins 2 pixels right of the middle and stays on the helmet's right half,
        // which is what makes the trooper face right.
        r.Rect(w / 2f + 2, 12, 16, 7, p.Accent);
        r.Polygon(Plate(p, 30, h), Palette.Line, new Vector2(8, 36), new Vector2(w - 8, 36), new Vector2(w - 18, h - 2), new Vector2(18, h - 2));
        r.Rect(20, 50, w - 40, 8, p.MetalDark, Palette.Thin);
        // The shoulder discs come after the chest plate so that they cover its upper corners.
        r.Circle(14, 40, 10, p.Metal, Palette.Thin);
        r.Circle(w - 14, 40, 10, p.Metal, Palette.Thin);
        return r;
    }

    /// <summary>
    /// Pivot y 1 is the top edge, so the leg swings from the hip. The shin scales with the canvas
    /// while the foot keeps a fixed height: at 57 pixels high the shin ends at 47 and the foot
    /// starts at 45, and the overlap of 2 hides the joint.
    /// </summary>
    private static PictureRecipe Leg(Vector2 size, Palette p)
    {
        int w = (int)(size.X * Px), h = (int)(size.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 1f);
        r.RoundedBox(w / 2f - w * 0.3f, 0, w * 0.6f, h - 10, 5, Plate(p, 0, h), Palette.Line);
        r.Polygon(p.MetalDark, Palette.Line, new Vector2(1, h - 1), new Vector2(4, h - 12), new Vector2(w - 2, h - 12), new Vector2(w - 1, h - 1));
        return r;
    }

    private static PictureRecipe GunPicture(Palette p)
    {
        int w = (int)(TrooperGunSize.X * Px), h = (int)(TrooperGunSize.Y * Px);
        // The pivot lies a tenth of the way in from the rear, inside the gun's body, so the barrel
        // swings around the grip.
        var r = new PictureRecipe(w, h).WithPivot(0.1f, 0.5f);
        r.RoundedBox(2, 2, 28, h - 4, 4, Plate(p, 2, h - 2), Palette.Line);
        r.Rect(28, h / 2f - 4, w - 30, 8, p.Metal, Palette.Thin);
        r.Rect(w - 8, h / 2f - 6, 8, 12, p.MetalDark, Palette.Thin);
        return r;
    }

    private static PictureRecipe TitanPicture(Palette p)
    {
        int w = (int)(TitanSize.X * Px), h = (int)(TitanSize.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0.5f);
        r.Polygon(Plate(p, 4, h), Palette.Line, new Vector2(20, 30), new Vector2(w / 2f, 4), new Vector2(w - 16, 26), new Vector2(w - 8, h - 30),
            new Vector2(w / 2f + 10, h - 4), new Vector2(16, h - 24));
        // The eye slot runs from x 72 to 110 on a canvas 128 wide, and the eye at 98 sits forward
        // in it, giving the titan its direction.
        r.RoundedBox(w / 2f + 8, 26, 38, 16, 6, Palette.Ink);
        r.Circle(w / 2f + 34, 34, 5, p.Accent);
        r.Rect(24, h / 2f, w - 56, 10, p.MetalDark, Palette.Thin);
        return r;
    }

    private static PictureRecipe FistPicture(Palette p)
    {
        int w = (int)(FistSize.X * Px), h = (int)(FistSize.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 1f);
        r.RoundedBox(w / 2f - 12, 0, 24, h - 40, 8, Plate(p, 0, h - 40), Palette.Line);
        // The hand starts at h - 46, 6 pixels above the end of the arm, so no gap shows at the
        // wrist. With the pivot at the top edge the whole limb swings from the shoulder.
        r.RoundedBox(2, h - 46, w - 4, 44, 10, p.MetalDark, Palette.Line);
        // Knuckles start at x 10, 24 and 38; the last ends at 46, inside the hand's right edge at
        // 49.
        for (int i = 0; i < 3; i++) r.Rect(10 + i * 14, h - 40, 8, 10, p.Metal, Palette.Thin);
        return r;
    }

    private static PictureRecipe BladePicture(Palette p)
    {
        int w = (int)(BladeSize.X * Px), h = (int)(BladeSize.Y * Px);
        // Pivot y 0 is the bottom edge, where the grip ends, so the blade swings from the hand
        // with its tip farthest out.
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0f);
        r.Rect(w / 2f - 5, h - 26, 10, 24, p.MetalDark, Palette.Line);
        r.Rect(4, h - 30, w - 8, 6, p.Dark, Palette.Thin);
        r.Polygon(p.Metal.Lighter(0.25f), Palette.Line, new Vector2(w / 2f - 10, h - 30), new Vector2(w / 2f, 2), new Vector2(w / 2f + 10, h - 30));
        r.Polyline(new Outline(p.Accent, 2f), false, new Vector2(w / 2f, 12), new Vector2(w / 2f, h - 34));
        return r;
    }
}
