/*
 * Draws the enemy's special machines as recipes of simple shapes and files them under fixed paths.
 * Register, called from SignatureTemplates.Register, gives PictureRegistry a path and a lambda for
 * each picture, and a drawing method runs only when its lambda is invoked. Those methods turn a
 * size constant into a pixel canvas through Px and paint from back to front, so later shapes cover
 * earlier ones. Canvas y grows downward, while a pivot's y counts up from the bottom edge. The
 * machines in the table take their drawings from MachinePictures instead.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Enemies;

/// <summary>
/// The special machines in the enemy's palette, drawn facing right: a turret post and its three
/// turrets (barrels pointing up, as every aimed sprite), a submarine, a bomb cart, a laser emitter,
/// a rocket launcher and a missile pod for the vehicles.
/// </summary>
public static class SignaturePictures
{
    public const string Post = "Enemies/Special/Post";
    public const string GatlingTurret = "Enemies/Special/GatlingTurret";
    public const string HeavyTurret = "Enemies/Special/HeavyTurret";
    public const string MissileTurret = "Enemies/Special/MissileTurret";
    public const string Submarine = "Enemies/Special/Submarine";
    public const string Cart = "Enemies/Special/Cart";
    public const string Emitter = "Enemies/Special/Emitter";
    public const string Launcher = "Enemies/Special/Launcher";
    public const string Pod = "Enemies/Special/Pod";

    public static readonly Vector2 PostSize = new(1.6f, 2.2f);
    public static readonly Vector2 TurretSize = new(0.7f, 0.9f);
    public static readonly Vector2 SubmarineSize = new(3.4f, 1.2f);
    public static readonly Vector2 CartSize = new(1.2f, 1f);
    public static readonly Vector2 EmitterSize = new(0.3f, 0.45f);
    public static readonly Vector2 LauncherSize = new(0.9f, 0.4f);
    public static readonly Vector2 PodSize = new(0.8f, 0.5f);

    /// <summary>
    /// Canvas pixels per unit of size. The casts to int drop the fraction: PostSize of 1.6 by 2.2
    /// gives 102.4 by 140.8, hence a canvas of 102 by 140. Many offsets below are plain pixels, so
    /// a change here resizes the canvases without moving those shapes in step.
    /// </summary>
    private const int Px = 64;

    /// <summary>The special kinds drawn on the shared machine frames, by behaviour name.</summary>
    private static readonly (string name, MachineLook look, GunStyle gun)[] Machines =
    {
        ("MineThrower", MachineLook.Artillery, GunStyle.Barrel),
        ("AirStrafer", MachineLook.Gunship, GunStyle.Barrel),
        ("GrenadeCarriage", MachineLook.HeavyTank, GunStyle.Barrel),
        ("MissileCarrier", MachineLook.Halftrack, GunStyle.Barrel),
    };

    /// <summary>
    /// Register fills this path only for names in the Machines table, so a new machine needs a row
    /// there before its body or gun path leads to a picture.
    /// </summary>
    public static string MachineBody(string name) => $"Enemies/Special/{name}/Body";
    public static string MachineGun(string name) => $"Enemies/Special/{name}/Gun";
    /// <summary>
    /// Asks for the Barrel size whatever the machine, which holds because each row of Machines uses
    /// GunStyle.Barrel. A row with another style would need its style passed here too.
    /// </summary>
    public static Vector2 MachineGunSize(MachineLook look) => MachinePictures.GunSize(look, GunStyle.Barrel);

    public static void Register()
    {
        var p = Palette.Enemy;
        PictureRegistry.Register(Post, () => PostPicture(p));
        PictureRegistry.Register(GatlingTurret, () => Turret(p, barrels: 3, wide: false, tubes: false));
        PictureRegistry.Register(HeavyTurret, () => Turret(p, barrels: 1, wide: true, tubes: false));
        PictureRegistry.Register(MissileTurret, () => Turret(p, barrels: 0, wide: true, tubes: true));
        PictureRegistry.Register(Submarine, () => SubmarinePicture(p));
        PictureRegistry.Register(Cart, () => CartPicture(p));
        // The canvas is written out rather than computed from EmitterSize, so the two have to be
        // changed together. The pivot falls on the centre of the lamp: 0.5 of 20 is x 10, and 0.2
        // up from the bottom of 30 is y 24.
        PictureRegistry.Register(Emitter, () => new PictureRecipe(20, 30).WithPivot(0.5f, 0.2f)
            .RoundedBox(2, 2, 16, 20, 5, p.MetalDark, Palette.Thin).Circle(10, 24, 5, Effects.CasterEffects.EnemyBeamRgba));
        PictureRegistry.Register(Launcher, () => LauncherPicture(p));
        PictureRegistry.Register(Pod, () => PodPicture(p));
        foreach (var (name, look, gun) in Machines)
        {
            var (l, g) = (look, gun);
            PictureRegistry.Register(MachineBody(name), () => MachinePictures.BodyPicture(l, p));
            PictureRegistry.Register(MachineGun(name), () => MachinePictures.GunPicture(l, g, p, 1));
        }
    }

    /// <summary>
    /// The two heights are canvas pixels, not offsets within the shape, so callers pass the edges
    /// of what they fill: the cart's bed runs from h * 0.5 to h * 0.8 and gives just those.
    /// </summary>
    private static Paint Plate(Palette p, float top, float bottom) =>
        Paint.Linear(new Vector2(0, top), new Vector2(0, bottom), p.Main, p.Dark);

    private static PictureRecipe PostPicture(Palette p)
    {
        int w = (int)(PostSize.X * Px), h = (int)(PostSize.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0f);
        // A trapezoid that widens downward, from x 18..84 at y 20 to x 4..98 at y 138. The cap
        // painted next spans y 10 to 24 and so hides its top edge.
        r.Polygon(Plate(p, 10, h), Palette.Line, new Vector2(4, h - 2), new Vector2(18, 20), new Vector2(w - 18, 20), new Vector2(w - 4, h - 2));
        r.Rect(10, 10, w - 20, 14, p.MetalDark, Palette.Thin);
        for (int i = 0; i < 3; i++) r.Rect(22 + i * 20, 40 + i * 24, w - 44 - i * 8, 6, p.Dark);
        r.Rect(w / 2f - 10, h - 30, 20, 28, Palette.Ink, Palette.Thin);
        r.Circle(w / 2f, 52, 5, p.Accent);
        return r;
    }

    /// <summary>
    /// The flags are tested in order, tubes, then wide, then barrels, so the barrel count matters
    /// only when both flags are false. The heavy turret's count of 1 is therefore not read.
    /// </summary>
    private static PictureRecipe Turret(Palette p, int barrels, bool wide, bool tubes)
    {
        int w = (int)(TurretSize.X * Px), h = (int)(TurretSize.Y * Px);
        // On the 44 by 57 canvas this pivot lies at y 42.75, close to the centre of the round base
        // at y 41, so a turning turret swings its barrels about the base.
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0.25f);
        if (tubes)
        {
            r.RoundedBox(6, 6, w - 12, h * 0.55f, 5, Plate(p, 6, h * 0.6f), Palette.Line);
            for (int i = 0; i < 3; i++)
            for (int j = 0; j < 2; j++) r.Circle(14 + i * 10, 14 + j * 12, 4, Palette.Ink, Palette.Thin);
        }
        else if (wide) r.Rect(w / 2f - 6, 2, 12, h * 0.6f, p.MetalDark, Palette.Line);
        else for (int i = 0; i < barrels; i++) r.Rect(w / 2f - 9 + i * 6, 4, 4, h * 0.55f, p.Metal, Palette.Thin);
        // Painted after the weapon so that it covers the weapon's foot: the base starts near y 25,
        // while the barrels reach down to about y 35.
        r.Circle(w / 2f, h * 0.72f, w * 0.36f, Plate(p, h * 0.45f, h), Palette.Line);
        r.Circle(w / 2f, h * 0.72f, 5, p.Accent);
        return r;
    }

    private static PictureRecipe SubmarinePicture(Palette p)
    {
        int w = (int)(SubmarineSize.X * Px), h = (int)(SubmarineSize.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0.3f);
        r.Ellipse(w / 2f, h * 0.66f, w * 0.48f, h * 0.26f, Plate(p, h * 0.4f, h), Palette.Line);
        // The tower reaches from y 9 to 36 and the hull begins near y 30, so the overlap joins
        // them; the thin mast above overlaps the tower in the same way.
        r.RoundedBox(w * 0.38f, h * 0.12f, w * 0.2f, h * 0.36f, 6, p.MetalDark, Palette.Line);
        r.Rect(w * 0.5f, 2, 4, h * 0.14f, p.Metal, Palette.Thin);
        for (int i = 0; i < 3; i++) r.Circle(w * 0.64f + i * 18, h * 0.5f, 5, Palette.Ink, Palette.Thin);
        r.Rect(w * 0.15f, h * 0.62f, w * 0.2f, 5, p.Accent);
        return r;
    }

    private static PictureRecipe CartPicture(Palette p)
    {
        int w = (int)(CartSize.X * Px), h = (int)(CartSize.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0f);
        r.Rect(6, h * 0.5f, w - 12, h * 0.3f, Plate(p, h * 0.5f, h * 0.8f), Palette.Line);
        r.Circle(w * 0.5f, h * 0.36f, h * 0.26f, Palette.Ink, Palette.Line);
        r.Rect(w * 0.5f - 3, 4, 6, h * 0.14f, Palette.FireMid, Palette.Thin);
        r.Circle(w * 0.5f + 8, h * 0.3f, 4, p.Accent);
        // The wheels end at y 63 on a canvas 64 high, which sets them on the bottom edge where the
        // pivot is.
        r.Circle(16, h - 10, 9, p.MetalDark, Palette.Thin);
        r.Circle(w - 16, h - 10, 9, p.MetalDark, Palette.Thin);
        return r;
    }

    private static PictureRecipe LauncherPicture(Palette p)
    {
        int w = (int)(LauncherSize.X * Px), h = (int)(LauncherSize.Y * Px);
        // The pivot is near the left end, so the launcher turns about its rear while the two
        // mouths, 10 pixels from the right edge, swing.
        var r = new PictureRecipe(w, h).WithPivot(0.1f, 0.5f);
        r.RoundedBox(2, 2, w - 4, h - 4, 5, Plate(p, 2, h - 2), Palette.Line);
        r.Circle(w - 10, h * 0.3f, 4, Palette.Ink);
        r.Circle(w - 10, h * 0.7f, 4, Palette.Ink);
        return r;
    }

    private static PictureRecipe PodPicture(Palette p)
    {
        int w = (int)(PodSize.X * Px), h = (int)(PodSize.Y * Px);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0f);
        r.RoundedBox(2, 4, w - 4, h - 6, 5, Plate(p, 4, h - 2), Palette.Line);
        for (int i = 0; i < 4; i++) r.Circle(10 + i * 11, 12, 4, Palette.Ink, Palette.Thin);
        return r;
    }
}
