using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Weapons;

/// <summary>Projectiles point up like every aimed sprite; the player's glow warm, the enemy's red.</summary>
public static class BulletPictures
{
    public const string Tracer = "Arms/BulletTracer";
    public const string Pellet = "Arms/BulletPellet";
    public const string Plasma = "Arms/BulletPlasma";
    public const string Rocket = "Arms/BulletRocket";
    public const string Grenade = "Arms/BulletGrenade";
    public const string Wave = "Arms/BulletWave";
    public const string Fist = "Arms/BulletFist";
    public const string EnemyTracer = "Arms/ENBulletTracer";
    public const string EnemyRocket = "Arms/ENBulletRocket";
    public const string EnemyMagic = "Arms/ENBulletMagic";

    public static void Register()
    {
        PictureRegistry.Register(Tracer, () => TracerPicture(Palette.FireMid, Palette.FireCore));
        PictureRegistry.Register(EnemyTracer, () => TracerPicture(Rgba.Hex("#FF5A3C"), Rgba.Hex("#FFD0C0")));
        PictureRegistry.Register(Pellet, () => new PictureRecipe(32, 32)
            .Circle(16, 16, 12, Palette.FireOuter, Palette.Thin)
            .Circle(16, 16, 6, Palette.FireCore));
        PictureRegistry.Register(Plasma, () => new PictureRecipe(32, 64)
            .Ellipse(16, 32, 14, 30, Palette.Plasma.WithAlpha(150))
            .Ellipse(16, 30, 8, 22, Palette.PlasmaCore));
        PictureRegistry.Register(EnemyMagic, () => new PictureRecipe(32, 64)
            .Ellipse(16, 32, 14, 30, Rgba.Hex("#C040FF").WithAlpha(150))
            .Ellipse(16, 30, 8, 22, Rgba.Hex("#F4D8FF")));
        PictureRegistry.Register(Rocket, () => RocketPicture(Palette.Player));
        PictureRegistry.Register(EnemyRocket, () => RocketPicture(Palette.Enemy));
        PictureRegistry.Register(Grenade, () => new PictureRecipe(32, 40)
            .RoundedBox(6, 4, 20, 32, 9, Palette.Player.Dark, Palette.Line)
            .Rect(6, 16, 20, 5, Palette.Player.Accent));
        PictureRegistry.Register(Wave, () => new PictureRecipe(64, 32)
            .Polyline(new Outline(Palette.Plasma, 8f), false, new Vector2(4, 28), new Vector2(18, 12), new Vector2(32, 6), new Vector2(46, 12), new Vector2(60, 28))
            .Polyline(new Outline(Palette.PlasmaCore, 3f), false, new Vector2(10, 24), new Vector2(32, 9), new Vector2(54, 24)));
        PictureRegistry.Register(Fist, () => new PictureRecipe(40, 56)
            .RoundedBox(4, 4, 32, 30, 9, Palette.Player.Metal, Palette.Line)
            .Rect(14, 34, 12, 12, Palette.Player.MetalDark, Palette.Thin)
            .Polygon(Palette.FireOuter, null, new Vector2(12, 46), new Vector2(28, 46), new Vector2(20, 56)));
    }

    /// <summary>
    /// A tracer flying head first (up): a soft glow, a streak that fades towards the tail and a
    /// white-hot core at the head, so even a small shot reads against sky and ground.
    /// </summary>
    private static PictureRecipe TracerPicture(Rgba glow, Rgba core) => new PictureRecipe(24, 96)
        .Ellipse(12, 40, 11, 38, glow.WithAlpha(60))
        .Rect(7, 14, 10, 78, Paint.Linear(new Vector2(0, 14), new Vector2(0, 92), glow.WithAlpha(230), glow.WithAlpha(0)))
        .Ellipse(12, 28, 5, 22, core)
        .Ellipse(12, 16, 3.5f, 9, Rgba.White);

    /// <summary>
    /// A rocket flying nose up: its body in the side's colours, a bright exhaust and, behind it, a
    /// short trail of smoke puffs that thin out, so a rocket in flight reads as one.
    /// </summary>
    private static PictureRecipe RocketPicture(Palette p) => new PictureRecipe(24, 72)
        .Circle(12, 66, 5, Palette.Smoke.Lighter(0.3f).WithAlpha(90))
        .Circle(11, 58, 6, Palette.Smoke.Lighter(0.2f).WithAlpha(140))
        .Circle(13, 50, 7, Palette.Smoke.Lighter(0.1f).WithAlpha(180))
        .Polygon(Palette.FireOuter, null, new Vector2(6, 40), new Vector2(18, 40), new Vector2(12, 54))
        .Polygon(Palette.FireMid, null, new Vector2(8.5f, 40), new Vector2(15.5f, 40), new Vector2(12, 49))
        .Circle(12, 41, 3, Rgba.White)
        .RoundedBox(7, 10, 10, 31, 3, p.Metal, Palette.Thin)
        .Polygon(p.Accent, Palette.Thin, new Vector2(7, 12), new Vector2(17, 12), new Vector2(12, 1))
        .Polygon(p.Dark, Palette.Thin, new Vector2(7, 31), new Vector2(2, 41), new Vector2(7, 41))
        .Polygon(p.Dark, Palette.Thin, new Vector2(17, 31), new Vector2(22, 41), new Vector2(17, 41));
}
