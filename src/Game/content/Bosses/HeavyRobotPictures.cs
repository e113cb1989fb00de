/*
 * Draws the heavy robot's parts as picture recipes under string keys, separate so that the arms
 * can open and swap barrels. Register captures the enemy palette and files a builder for each key;
 * Box draws both the arm pod and its covers, and Plate shades the armour from top to bottom. Sizes
 * in world units become pixels at Px to the unit, fractions dropped, and HeavyRobotTemplate uses
 * the same sizes and pivots when it places the sprites.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Bosses;

/// <summary>
/// The heavy robot in the enemy's rust and dark red, drawn facing right: a squat torso on two legs,
/// two arm pods whose covers open on a gatling or a cannon, and missile pods on the back.
/// </summary>
public static class HeavyRobotPictures
{
    public const string Torso = "Bosses/Heavy/Torso";
    public const string Leg = "Bosses/Heavy/Leg";
    public const string ArmPod = "Bosses/Heavy/ArmPod";
    public const string Cover = "Bosses/Heavy/Cover";
    public const string GunBase = "Bosses/Heavy/GunBase";
    public const string Gatling = "Bosses/Heavy/Gatling";
    public const string Cannon = "Bosses/Heavy/Cannon";
    public const string Pods = "Bosses/Heavy/Pods";

    public static readonly Vector2 TorsoSize = new(1.7f, 1.4f);
    public static readonly Vector2 LegSize = new(0.5f, 1.2f);
    public static readonly Vector2 ArmPodSize = new(0.9f, 0.55f);
    public static readonly Vector2 CoverSize = new(0.8f, 0.22f);
    /// <summary>
    /// Shared by gatling and cannon, so both fill the same place on the gun base and one muzzle
    /// distance fits both.
    /// </summary>
    public static readonly Vector2 BarrelSize = new(0.9f, 0.26f);
    public static readonly Vector2 PodsSize = new(0.8f, 0.6f);

    private const int Px = 64;

    public static void Register()
    {
        var p = Palette.Enemy;
        PictureRegistry.Register(Torso, () => TorsoPicture(p));
        PictureRegistry.Register(Leg, () => LegPicture(p));
        // The pivots lie near the left end, so pod and covers turn about their rear; the cover's
        // 0.05 puts its hinge almost at the edge.
        PictureRegistry.Register(ArmPod, () => Box(ArmPodSize, p, 0.15f, 0.5f, accent: true));
        PictureRegistry.Register(Cover, () => Box(CoverSize, p, 0.05f, 0.5f, accent: false));
        // This canvas is a fixed 32 by 32 and does not use Px; the template sets its size in the
        // world when it places the sprite.
        PictureRegistry.Register(GunBase, () => new PictureRecipe(32, 32).Circle(16, 16, 13, p.MetalDark, Palette.Line).Circle(16, 16, 5, p.Accent));
        PictureRegistry.Register(Gatling, () => GatlingPicture(p));
        PictureRegistry.Register(Cannon, () => CannonPicture(p));
        PictureRegistry.Register(Pods, () => PodsPicture(p));
    }

    private static Paint Plate(Palette p, float top, float bottom) =>
        Paint.Linear(new Vector2(0, top), new Vector2(0, bottom), p.Main, p.Dark);

    private static PictureRecipe TorsoPicture(Palette p)
    {
        int w = (int)(TorsoSize.X * Px), h = (int)(TorsoSize.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0.5f);
        r.Polygon(Plate(p, 4, h - 4), Palette.Line, new Vector2(8, h - 14), new Vector2(14, 12), new Vector2(w - 30, 4),
            new Vector2(w - 6, 30), new Vector2(w - 10, h - 10), new Vector2(24, h - 4));
        // The dark slot spans x 64 to 94 on a canvas 108 wide, with the red light inside it, so
        // the robot looks to the right.
        r.RoundedBox(w - 44, 20, 30, 14, 5, Palette.Ink);
        r.Rect(w - 34, 24, 16, 6, p.Accent);
        r.Rect(20, h - 30, w - 50, 8, p.MetalDark, Palette.Thin);
        return r;
    }

    private static PictureRecipe LegPicture(Palette p)
    {
        int w = (int)(LegSize.X * Px), h = (int)(LegSize.Y * Px);
        // Pivot y 1 is the top edge, so the leg swings from the hip. On a canvas 76 high the shin
        // ends at 62 and the foot begins at 60, which closes the ankle.
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 1f);
        r.RoundedBox(w / 2f - 9, 0, 18, h - 14, 6, Plate(p, 0, h), Palette.Line);
        r.Circle(w / 2f, h * 0.45f, 7, p.MetalDark, Palette.Thin);
        r.Polygon(p.MetalDark, Palette.Line, new Vector2(1, h - 1), new Vector2(5, h - 16), new Vector2(w - 3, h - 16), new Vector2(w - 1, h - 1));
        return r;
    }

    /// <summary>
    /// The body is inset by 2 pixels on all sides, which leaves room for its outline. The accent
    /// light sits at the front end, 6 pixels short of the right edge.
    /// </summary>
    private static PictureRecipe Box(Vector2 size, Palette p, float pivotX, float pivotY, bool accent)
    {
        int w = (int)(size.X * Px), h = (int)(size.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(pivotX, pivotY);
        r.RoundedBox(2, 2, w - 4, h - 4, 6, Plate(p, 2, h - 2), Palette.Line);
        if (accent) r.Rect(w - 16, h / 2f - 3, 10, 6, p.Accent);
        return r;
    }

    private static PictureRecipe GatlingPicture(Palette p)
    {
        int w = (int)(BarrelSize.X * Px), h = (int)(BarrelSize.Y * Px);
        // The pivot is the middle of the rear end, where the barrel meets the gun base.
        var r = new PictureRecipe(w, h).WithPivot(0f, 0.5f);
        // With h at 16 the three tubes fill rows 2 to 6, 6 to 10 and 10 to 14. They run 2 pixels
        // under the collar, which is drawn last and covers their ends.
        r.Rect(0, 2, w - 6, 4, p.Metal, Palette.Thin);
        r.Rect(0, h / 2f - 2, w - 6, 4, p.Metal, Palette.Thin);
        r.Rect(0, h - 6, w - 6, 4, p.Metal, Palette.Thin);
        r.Rect(w - 8, 0, 8, h, p.MetalDark, Palette.Thin);
        return r;
    }

    private static PictureRecipe CannonPicture(Palette p)
    {
        int w = (int)(BarrelSize.X * Px), h = (int)(BarrelSize.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0f, 0.5f);
        r.Rect(0, 3, w - 10, h - 6, p.MetalDark, Palette.Line);
        // The muzzle ring starts 2 pixels before the barrel ends, so the two join without a gap.
        r.Rect(w - 12, 1, 12, h - 2, p.Dark, Palette.Thin);
        return r;
    }

    private static PictureRecipe PodsPicture(Palette p)
    {
        int w = (int)(PodsSize.X * Px), h = (int)(PodsSize.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0f);
        r.RoundedBox(2, 4, w - 4, h - 6, 5, Plate(p, 4, h - 2), Palette.Line);
        // Three columns at x 12, 26 and 40 by two rows at y 12 and 26 make six holes. They match
        // the template's six tube points, whose columns are also about 0.22 units (14 pixels)
        // apart.
        for (int i = 0; i < 3; i++)
        for (int j = 0; j < 2; j++) r.Circle(12 + i * 14, 12 + j * 14, 4, Palette.Ink, Palette.Thin);
        return r;
    }
}
