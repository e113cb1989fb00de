/*
 * Draws the enemy casters' and racks' devices, the eggs, the things that fall or burn on the
 * ground, and two special cannons. Register files the recipes under the constants, which the
 * template builders use to fetch them; the mimic cannon alone goes through CannonsPictures.Reg and
 * is found by its number. Pixel y grows downward: flame tips and missile noses sit near y 0, and
 * the mimic's question mark has its dot at the largest y. A pivot's y runs the other way, with 0
 * at the bottom edge. Shapes are laid from back to front, so their order matters.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Weapons;

/// <summary>
/// The casters' funnels and energy balls (violet magic), the rack missiles, eggs, ground fire,
/// the gravity core, the falling shells and the mimic and charging cannons.
/// </summary>
public static class DevicesPictures2
{
    public const string FunnelPod = "Devices/FunnelPod";
    public const string FunnelShot = "Devices/FunnelShot";
    public const string EnergyBall = "Devices/EnergyBall";
    public const string Shine = "Devices/Shine";
    public const string RackMissile = "Devices/RackMissile";
    public const string RackFlame = "Devices/RackFlame";
    public const string Rack = "Devices/Rack";
    public const string Egg = "Devices/Egg";
    public const string EggSac = "Devices/EggSac";
    /// <summary>
    /// The key differs from the constant's name here, so refer to the picture through the constant
    /// and not by a key built from the name.
    /// </summary>
    public const string Flames = "Devices/GroundFlames";
    public const string Vortex = "Devices/Vortex";
    public const string RailShell = "Devices/RailShell";
    public const string Stone = "Devices/Stone";
    public const string ChargeGun = "Devices/ChargeGun";
    public const string ChargeGlow = "Devices/ChargeGlow";

    /// <summary>The casters' magic: violet with a pale core, apart from the player's cyan energy.</summary>
    public static readonly Rgba Magic = Rgba.Hex("#B06CFF");
    /// <summary>
    /// The pale centre of magic pictures; MagicDark serves as their outline and dim backing.
    /// </summary>
    public static readonly Rgba MagicCore = Rgba.Hex("#F3E6FF");
    public static readonly Rgba MagicDark = Rgba.Hex("#4B2A7A");

    /// <summary>
    /// Enemy colours dress the funnel pod, the rack and its missile, while the player palette below
    /// dresses the rail shell and the charging cannon.
    /// </summary>
    private static readonly Palette E = Palette.Enemy;
    private static readonly Palette P = Palette.Player;

    public static void Register()
    {
        PictureRegistry.Register(FunnelPod, () => new PictureRecipe(48, 48)
            .Polygon(E.MetalDark, Palette.Line, new Vector2(24, 2), new Vector2(44, 30), new Vector2(24, 46), new Vector2(4, 30))
            .Circle(24, 28, 8, Magic, Palette.Thin)
            .Circle(24, 28, 3, MagicCore)
            .Rect(21, 2, 6, 12, E.Dark, Palette.Thin));
        PictureRegistry.Register(FunnelShot, () => new PictureRecipe(12, 32)
            .RoundedBox(2, 2, 8, 28, 4, Magic, null)
            .Rect(4, 4, 4, 16, MagicCore));
        PictureRegistry.Register(EnergyBall, () => new PictureRecipe(64, 64)
            .Circle(32, 32, 30, Magic.WithAlpha(90))
            .Circle(32, 32, 20, Magic, new Outline(MagicDark, 2f))
            .Circle(26, 26, 8, MagicCore));
        // Eight corners alternate between a tip on the frame's edge and an inner corner 6 pixels
        // from the centre on both axes, such as (32, 0) then (38, 26). Moving the inner corners
        // outward makes the star fatter.
        PictureRegistry.Register(Shine, () => new PictureRecipe(64, 64)
            .Polygon(Magic.WithAlpha(200), null, new Vector2(32, 0), new Vector2(38, 26), new Vector2(64, 32), new Vector2(38, 38),
                new Vector2(32, 64), new Vector2(26, 38), new Vector2(0, 32), new Vector2(26, 26))
            .Circle(32, 32, 7, MagicCore));
        // The two fins mirror each other about x 8: 3, 0 and 6 on the left become 13, 16 and 10 on
        // the right. Change them in pairs.
        PictureRegistry.Register(RackMissile, () => new PictureRecipe(16, 48)
            .Polygon(E.Accent, Palette.Thin, new Vector2(8, 0), new Vector2(14, 10), new Vector2(2, 10))
            .Rect(3, 10, 10, 30, E.Metal, Palette.Thin)
            .Polygon(E.Dark, Palette.Thin, new Vector2(3, 32), new Vector2(0, 46), new Vector2(6, 40))
            .Polygon(E.Dark, Palette.Thin, new Vector2(13, 32), new Vector2(16, 46), new Vector2(10, 40)));
        // The wide end lies at y 0 and the pivot is on that top edge, so stretching the flame
        // lengthens its tail and leaves the nozzle end in place.
        PictureRegistry.Register(RackFlame, () => new PictureRecipe(16, 32).WithPivot(0.5f, 1f)
            .Polygon(Palette.FireOuter, null, new Vector2(2, 0), new Vector2(14, 0), new Vector2(8, 32))
            .Polygon(Palette.FireCore, null, new Vector2(5, 0), new Vector2(11, 0), new Vector2(8, 16)));
        PictureRegistry.Register(Rack, () => new PictureRecipe(64, 40)
            .RoundedBox(2, 8, 60, 30, 5, E.Dark, Palette.Line)
            .Rect(8, 2, 48, 8, E.MetalDark, Palette.Thin)
            .Rect(10, 20, 44, 4, E.Accent));
        PictureRegistry.Register(Egg, () => new PictureRecipe(48, 64)
            .Ellipse(24, 34, 20, 28, Paint.Linear(new Vector2(6, 8), new Vector2(42, 60), Rgba.Hex("#9BB35A"), Rgba.Hex("#4E5E24")), Palette.Line)
            .Circle(16, 26, 4, Rgba.Hex("#C9D98C"))
            .Circle(30, 40, 5, Rgba.Hex("#C9D98C"))
            .Circle(22, 50, 3, Rgba.Hex("#C9D98C")));
        PictureRegistry.Register(EggSac, () => new PictureRecipe(96, 64)
            .Ellipse(48, 36, 44, 26, Paint.Linear(new Vector2(4, 10), new Vector2(92, 62), Rgba.Hex("#7E8F44"), Rgba.Hex("#3E4A1C")), Palette.Line)
            .Circle(28, 30, 8, Rgba.Hex("#B7C97A"), Palette.Thin)
            .Circle(52, 26, 9, Rgba.Hex("#B7C97A"), Palette.Thin)
            .Circle(72, 34, 7, Rgba.Hex("#B7C97A"), Palette.Thin));
        // Smoke, outer, middle and core fire are stacked in that order, each tongue layer narrower
        // than the one behind it: x 6 to 122, 18 to 108, 34 to 94. The tongues share a base at y
        // 44, and the pivot is at the bottom, so the scaling in FallTemplates' burn clip raises
        // the tips and keeps the fire on the ground.
        PictureRegistry.Register(Flames, () => new PictureRecipe(128, 48).WithPivot(0.5f, 0f)
            .Ellipse(64, 40, 62, 8, Palette.Smoke.WithAlpha(160))
            .Polygon(Palette.FireOuter, null, new Vector2(6, 44), new Vector2(20, 8), new Vector2(34, 30), new Vector2(50, 0),
                new Vector2(66, 26), new Vector2(82, 4), new Vector2(96, 28), new Vector2(110, 10), new Vector2(122, 44))
            .Polygon(Palette.FireMid, null, new Vector2(18, 44), new Vector2(30, 22), new Vector2(46, 36), new Vector2(62, 16),
                new Vector2(78, 34), new Vector2(94, 20), new Vector2(108, 44))
            .Polygon(Palette.FireCore, null, new Vector2(34, 44), new Vector2(50, 32), new Vector2(64, 40), new Vector2(80, 30), new Vector2(94, 44)));
        // The two middle circles have no fill, so they are bare rings and the dim disc shows
        // between them.
        PictureRegistry.Register(Vortex, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 62, MagicDark.WithAlpha(110))
            .Circle(64, 64, 46, null, new Outline(Magic, 6f))
            .Circle(64, 64, 28, null, new Outline(Magic.WithAlpha(200), 5f))
            .Circle(64, 64, 14, Palette.Ink, new Outline(MagicCore, 3f)));
        // Nose, body and tail meet exactly at y 16 and y 80; changing the body's height of 64
        // means moving the tail with it. The gradient runs across the shell, from x 4 to 20, to
        // make it look round.
        PictureRegistry.Register(RailShell, () => new PictureRecipe(24, 96)
            .Polygon(Palette.PlasmaCore, Palette.Thin, new Vector2(12, 0), new Vector2(20, 16), new Vector2(4, 16))
            .Rect(4, 16, 16, 64, Paint.Linear(new Vector2(4, 0), new Vector2(20, 0), P.Metal, P.MetalDark), Palette.Line)
            .Rect(6, 30, 12, 6, Palette.Plasma)
            .Rect(6, 56, 12, 6, Palette.Plasma)
            .Polygon(Palette.Plasma.WithAlpha(160), null, new Vector2(4, 80), new Vector2(20, 80), new Vector2(12, 96)));
        PictureRegistry.Register(Stone, () => new PictureRecipe(64, 64)
            .Polygon(Rgba.Hex("#7C736B"), Palette.Line, new Vector2(14, 6), new Vector2(44, 2), new Vector2(60, 22), new Vector2(56, 50),
                new Vector2(32, 62), new Vector2(8, 52), new Vector2(3, 26))
            .Polygon(Rgba.Hex("#5E5750"), null, new Vector2(34, 34), new Vector2(54, 30), new Vector2(50, 48), new Vector2(32, 58))
            .Circle(24, 22, 6, Magic.WithAlpha(200)));
        // Mimic is passed as the drawing function, and CannonsPictures supplies the recipe and
        // palette it draws with.
        CannonsPictures.Reg(114008, Mimic);
        PictureRegistry.Register(ChargeGun, () =>
        {
            // The calls below drop the returned recipe and go on with r, so they rely on the
            // drawing methods changing r in place.
            var r = new PictureRecipe(CannonsPictures.W, CannonsPictures.H).WithPivot(0.5f, 0.1f);
            CannonsPictures.Barrel(r, P, 32, 8, 14, 92);
            r.Circle(32, 60, 18, P.Main, Palette.Line);
            r.Circle(32, 60, 9, Palette.Plasma, Palette.Thin);
            // The bands start at y 14, 26 and 38. The last ends at 42, just where the hub's circle
            // begins (60 - 18), so a fourth band would lie over the hub.
            for (int i = 0; i < 3; i++) r.Rect(22, 14 + i * 12, 20, 4, P.Dark, Palette.Thin);
            r.Circle(32, 112, 14, P.MetalDark, Palette.Line);
            return r;
        });
        PictureRegistry.Register(ChargeGlow, () => new PictureRecipe(64, 64)
            .Circle(32, 32, 30, Palette.Plasma.WithAlpha(110))
            .Circle(32, 32, 16, Palette.PlasmaCore));
    }

    // A shimmering frame with a question mark of light: it shows no gun of its own until it copies one.
    private static void Mimic(PictureRecipe r, Palette p)
    {
        r.RoundedBox(12, 30, 40, 70, 8, p.Dark.WithAlpha(210), new Outline(Palette.Plasma, 3f));
        // The shading limits 26 and 38 are the barrel's own edges, x 26 plus width 12; move them
        // together.
        r.Rect(26, 4, 12, 30, CannonsPictures.Steel(p, 26, 38), Palette.Thin);
        // The line stays open and its stem ends at y 70. The dot below starts at 79 (82 - 3),
        // which leaves the gap that makes it read as a question mark.
        r.Polyline(new Outline(Palette.PlasmaCore, 5f), false, new Vector2(24, 50), new Vector2(28, 42), new Vector2(36, 42),
            new Vector2(40, 50), new Vector2(32, 60), new Vector2(32, 70));
        r.Circle(32, 82, 3, Palette.PlasmaCore);
    }
}
