/*
 * Draws the war machine's parts and two of its shots as picture recipes and registers them under
 * the string keys that BossTemplates passes to its sprites. Recipe coordinates are pixels with y
 * running down, while the pivot is a fraction of the picture with y running up, so a pivot y of 1
 * is the top edge. The parts are drawn at 64 pixels to a world unit, which keeps their proportions
 * in step with the sizes the templates give. Moving a barrel or tube here also means moving the
 * matching fire point there.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Bosses;

/// <summary>
/// The war machine in the enemy's rust and dark red, drawn facing right: a heavy hull on two legs,
/// a gatling under the front, a cannon on the shoulder, a missile pod and a mortar on the back, a saw arm.
/// </summary>
public static class BossPictures
{
    public const string Hull = "Bosses/WarMachine/Hull";
    public const string Leg = "Bosses/WarMachine/Leg";
    public const string Gatling = "Bosses/WarMachine/Gatling";
    public const string Cannon = "Bosses/WarMachine/Cannon";
    public const string MissilePod = "Bosses/WarMachine/MissilePod";
    public const string Mortar = "Bosses/WarMachine/Mortar";
    public const string SawArm = "Bosses/WarMachine/SawArm";
    public const string Shell = "Bosses/Shell";
    public const string Bomb = "Bosses/Bomb";

    /// <summary>
    /// Pixels per world unit. The hull and leg pictures take their size from it; the other parts
    /// have theirs written out, such as 96 by 32 for a 1.5 by 0.5 gatling.
    /// </summary>
    private const int Px = 64;

    /// <summary>
    /// The registry receives delegates that capture the enemy palette, so a recipe is drawn when
    /// its delegate is called and not here.
    /// </summary>
    public static void Register()
    {
        var p = Palette.Enemy;
        PictureRegistry.Register(Hull, () => HullPicture(p));
        PictureRegistry.Register(Leg, () => LegPicture(p));
        PictureRegistry.Register(Gatling, () => GatlingPicture(p));
        PictureRegistry.Register(Cannon, () => CannonPicture(p));
        PictureRegistry.Register(MissilePod, () => PodPicture(p));
        PictureRegistry.Register(Mortar, () => MortarPicture(p));
        PictureRegistry.Register(SawArm, () => SawPicture(p));
        PictureRegistry.Register(Shell, () => new PictureRecipe(16, 32).Ellipse(8, 16, 6, 14, Palette.FireOuter, Palette.Thin).Ellipse(8, 10, 3, 6, Palette.FireCore));
        PictureRegistry.Register(Bomb, () => new PictureRecipe(24, 24).Circle(12, 12, 10, p.Dark, Palette.Thin).Rect(6, 10, 12, 4, p.Accent));
    }

    /// <summary>
    /// World sizes, used for the picture here and for the sprite in the template, so a change
    /// reaches both.
    /// </summary>
    public static readonly Vector2 HullSize = new(3.2f, 1.8f);
    /// <summary>
    /// The height matches the mounts: the body stands at 2.2 and the hip 0.6 below it, so a leg of
    /// 1.6 just reaches the ground at 0.
    /// </summary>
    public static readonly Vector2 LegSize = new(0.7f, 1.6f);

    /// <summary>
    /// The gradient is measured in the picture's own pixels, so callers pass the top and bottom of
    /// the shape they fill.
    /// </summary>
    private static Paint Plate(Palette p, float top, float bottom) =>
        Paint.Linear(new Vector2(0, top), new Vector2(0, bottom), p.Main, p.Dark);

    private static PictureRecipe HullPicture(Palette p)
    {
        // The cast drops the fraction: 3.2 * 64 = 204.8 becomes 204, and 1.8 * 64 = 115.2 becomes
        // 115.
        int w = (int)(HullSize.X * Px), h = (int)(HullSize.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0.5f);
        // The corners run from the lower left over the top to the nose at (w - 10, 40); being on
        // the right, it sets the facing.
        r.Polygon(Plate(p, 6, h - 6), Palette.Line, new Vector2(10, h - 24), new Vector2(24, 14), new Vector2(w - 60, 8),
            new Vector2(w - 10, 40), new Vector2(w - 18, h - 20), new Vector2(40, h - 8));
        r.Rect(40, h - 40, w - 90, 10, p.MetalDark, Palette.Thin);
        for (int i = 0; i < 4; i++) r.Circle(60 + i * 36, h - 35, 4, p.Metal, Palette.Thin);
        // The cockpit slit with a red eye reads the facing at a glance.
        r.RoundedBox(w - 70, 30, 50, 18, 6, Palette.Ink);
        r.Rect(w - 50, 35, 24, 8, p.Accent);
        r.Rect(30, 44, 60, 6, p.Accent);
        return r;
    }

    private static PictureRecipe LegPicture(Palette p)
    {
        int w = (int)(LegSize.X * Px), h = (int)(LegSize.Y * Px);
        // The pivot is the hip at the top edge, so the clips' rotations swing the foot and not the
        // hip.
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 1f);
        r.RoundedBox(w / 2f - 12, 0, 24, h - 20, 8, Plate(p, 0, h), Palette.Line);
        r.Circle(w / 2f, h / 2f, 9, p.MetalDark, Palette.Thin);
        r.Polygon(p.MetalDark, Palette.Line, new Vector2(2, h - 2), new Vector2(6, h - 22), new Vector2(w - 6, h - 22), new Vector2(w - 2, h - 2));
        return r;
    }

    private static PictureRecipe GatlingPicture(Palette p)
    {
        // The pivot falls at pixel 14, inside the housing. The barrels end at 94, about 1.24 units
        // further on, near the template's muzzles at 1.3.
        var r = new PictureRecipe(96, 32).WithPivot(0.15f, 0.5f);
        r.RoundedBox(2, 4, 36, 24, 6, Plate(p, 4, 28), Palette.Line);
        r.Rect(36, 7, 58, 6, p.Metal, Palette.Thin);
        r.Rect(36, 19, 58, 6, p.Metal, Palette.Thin);
        r.Rect(86, 5, 8, 22, p.MetalDark, Palette.Thin);
        return r;
    }

    private static PictureRecipe CannonPicture(Palette p)
    {
        // The pivot is at pixel 25.6 and the muzzle ends at 126, about 1.57 units away; the
        // template puts its muzzle points at 1.6.
        var r = new PictureRecipe(128, 40).WithPivot(0.2f, 0.5f);
        r.RoundedBox(2, 2, 50, 36, 8, Plate(p, 2, 38), Palette.Line);
        r.Rect(48, 12, 76, 16, p.MetalDark, Palette.Line);
        r.Rect(110, 9, 16, 22, p.Dark, Palette.Thin);
        return r;
    }

    private static PictureRecipe PodPicture(Palette p)
    {
        var r = new PictureRecipe(80, 48).WithPivot(0.5f, 0f);
        r.RoundedBox(2, 8, 76, 38, 6, Plate(p, 8, 46), Palette.Line);
        // Tubes stand 14 pixels apart, about 0.22 units, the column step used for the pod's fire
        // points.
        for (int i = 0; i < 5; i++) r.Circle(12 + i * 14, 18, 5, Palette.Ink, Palette.Thin);
        for (int i = 0; i < 5; i++) r.Circle(12 + i * 14, 34, 5, Palette.Ink, Palette.Thin);
        return r;
    }

    private static PictureRecipe MortarPicture(Palette p)
    {
        var r = new PictureRecipe(40, 72).WithPivot(0.5f, 1f);
        r.Rect(8, 4, 24, 52, p.MetalDark, Palette.Line);
        r.Rect(5, 2, 30, 8, p.Dark, Palette.Thin);
        r.RoundedBox(2, 52, 36, 18, 6, Plate(p, 52, 70), Palette.Line);
        return r;
    }

    private static PictureRecipe SawPicture(Palette p)
    {
        // The pivot near the left end is the shoulder the arm turns about.
        var r = new PictureRecipe(128, 64).WithPivot(0.1f, 0.5f);
        r.Rect(4, 26, 70, 12, Plate(p, 26, 38), Palette.Line);
        var teeth = new List<Vector2>();
        // Sixteen points at 22.5 degrees close the circle, and radii alternating between 30 and 24
        // make eight teeth. The outer radius reaches x = 124 and y = 62, which still fits the 128
        // by 64 picture.
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8f;
            float rr = i % 2 == 0 ? 30f : 24f;
            teeth.Add(new Vector2(94 + MathF.Cos(a) * rr, 32 + MathF.Sin(a) * rr));
        }
        r.Polygon(p.Metal, Palette.Line, teeth.ToArray());
        r.Circle(94, 32, 8, p.Accent, Palette.Thin);
        return r;
    }
}
