using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Battle;

/// <summary>
/// The pictures of the battle core's templates: the tank's hull, tracks, turrets and main gun in
/// the player's olive and steel, the dummy enemy in rust, and the blasts. Flat shapes, dark outline.
/// </summary>
public static class BattlePictures
{
    public const string Hull = "Battle/TankHull";
    public const string Track = "Battle/TankTrack";
    public const string TurretOlive = "Battle/TurretOlive";
    public const string TurretSteel = "Battle/TurretSteel";
    public const string MainGun = "Battle/MainGun";
    public const string Dummy = "Battle/Dummy";
    public const string Blast = "Battle/Blast";
    public const string Smoke = "Battle/Smoke";

    private static readonly Outline Ink = new(Palette.Ink, 4f);
    private static readonly Rgba Rust = Rgba.Hex("#A04C2E");
    private static bool registered;

    public static void Register()
    {
        if (registered) return;
        registered = true;
        PictureRegistry.Register(Hull, () => new PictureRecipe(256, 96)
            .Polygon(Olive, Ink, new Vector2(14, 30), new Vector2(40, 8), new Vector2(220, 8), new Vector2(246, 36), new Vector2(236, 88), new Vector2(20, 88))
            .Rect(40, 48, 176, 12, Olive.Darker(0.25f))
            .Circle(200, 30, 9, Steel, Ink));
        PictureRegistry.Register(Track, () =>
        {
            var r = new PictureRecipe(256, 64).RoundedBox(4, 4, 248, 56, 26, Rgba.Hex("#3A4048"), Ink);
            for (int i = 0; i < 6; i++) r.Circle(30 + i * 39, 32, 16, Steel.Darker(0.2f), Ink);
            return r;
        });
        PictureRegistry.Register(TurretOlive, () => Turret(Olive));
        PictureRegistry.Register(TurretSteel, () => Turret(Steel));
        PictureRegistry.Register(MainGun, () => new PictureRecipe(128, 32)
            .RoundedBox(2, 6, 110, 20, 6, Steel.Darker(0.3f), Ink)
            .Rect(108, 2, 18, 28, Steel.Darker(0.45f), Ink));
        PictureRegistry.Register(Dummy, () => new PictureRecipe(96, 160)
            .Circle(48, 30, 24, Rust.Darker(0.2f), Ink)
            .RoundedBox(16, 56, 64, 70, 14, Rust, Ink)
            .Rect(22, 124, 20, 32, Rgba.Hex("#5A3A2A"), Ink)
            .Rect(54, 124, 20, 32, Rgba.Hex("#5A3A2A"), Ink));
        PictureRegistry.Register(Blast, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 60, Rgba.Hex("#F28C28"))
            .Circle(64, 64, 40, Rgba.Hex("#FFD24A"))
            .Circle(64, 64, 18, Rgba.Hex("#FFF6C8")));
        PictureRegistry.Register(Smoke, () => new PictureRecipe(128, 128)
            .Circle(48, 70, 40, Rgba.Hex("#5A5650").WithAlpha(200))
            .Circle(80, 56, 44, Rgba.Hex("#6E6A62").WithAlpha(200)));
    }

    private static PictureRecipe Turret(Rgba body) => new PictureRecipe(192, 64)
        .Polygon(body, Ink, new Vector2(20, 60), new Vector2(34, 8), new Vector2(158, 8), new Vector2(176, 60))
        .Rect(64, 20, 48, 10, body.Darker(0.25f));
}
