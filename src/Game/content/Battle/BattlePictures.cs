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
    private static readonly Outline Line = new(Palette.Ink, 3f);
    private static readonly Outline Thin = new(Palette.Ink, 2f);
    private static readonly Rgba Rust = Rgba.Hex("#A04C2E");
    private static bool registered;

    public static void Register()
    {
        if (registered) return;
        registered = true;
        // The hull faces right: a sloped glacis with a headlight, a side skirt over the tracks,
        // a rear deck with an exhaust, rivet lines and the white star of the player's side.
        PictureRegistry.Register(Hull, () =>
        {
            var r = new PictureRecipe(256, 96)
                .Polygon(Paint.Linear(new Vector2(0, 8), new Vector2(0, 88), Olive.Lighter(0.12f), Olive.Darker(0.12f)), Ink,
                    new Vector2(10, 26), new Vector2(34, 10), new Vector2(206, 10), new Vector2(248, 40), new Vector2(240, 88), new Vector2(16, 88))
                .Polygon(Olive.Lighter(0.22f), null, new Vector2(38, 14), new Vector2(204, 14), new Vector2(226, 30), new Vector2(34, 30))
                .Rect(14, 56, 228, 26, Olive.Darker(0.3f), Line)
                .Rect(8, 18, 16, 12, Steel.Darker(0.35f), Line)
                .Circle(232, 46, 7, Rgba.Hex("#FFF1A8"), Line)
                .Polygon(Rgba.White.WithAlpha(230), Thin, Star5(128, 42, 12));
            for (int i = 0; i < 11; i++) r.Circle(26 + i * 20, 69, 3, Olive.Darker(0.5f));
            return r;
        });
        PictureRegistry.Register(Track, () =>
        {
            var r = new PictureRecipe(256, 64).RoundedBox(4, 4, 248, 56, 26, Rgba.Hex("#3A4048"), Ink);
            for (int i = 0; i < 16; i++) r.Rect(14 + i * 15, 6, 6, 6, Rgba.Hex("#59616B"));
            for (int i = 0; i < 6; i++) r.Circle(30 + i * 39, 34, 16, Steel.Darker(0.2f), Ink).Circle(30 + i * 39, 34, 5, Steel.Darker(0.5f));
            return r;
        });
        PictureRegistry.Register(TurretOlive, () => Turret(Olive));
        PictureRegistry.Register(TurretSteel, () => Turret(Steel));
        // A long barrel with a fume extractor and a muzzle brake, mounted from the left.
        PictureRegistry.Register(MainGun, () => new PictureRecipe(160, 32)
            .Rect(0, 9, 150, 14, Paint.Linear(new Vector2(0, 9), new Vector2(0, 23), Steel.Darker(0.1f), Steel.Darker(0.45f)), Line)
            .RoundedBox(70, 5, 26, 22, 6, Steel.Darker(0.3f), Line)
            .Rect(138, 4, 20, 24, Steel.Darker(0.5f), Line)
            .Rect(144, 9, 4, 14, Palette.Ink));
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

    /// <summary>
    /// A turret tier: an armoured body with a hatch and a vision slit, and a dark collar at its foot
    /// so that stacked tiers read as one tower of separate turrets.
    /// </summary>
    private static PictureRecipe Turret(Rgba body)
    {
        var r = new PictureRecipe(192, 64)
            .RoundedBox(56, 0, 80, 14, 6, body.Darker(0.2f), Line)
            .Polygon(Paint.Linear(new Vector2(0, 8), new Vector2(0, 52), body.Lighter(0.15f), body.Darker(0.15f)), Ink,
                new Vector2(18, 52), new Vector2(32, 10), new Vector2(160, 10), new Vector2(178, 52))
            .Polygon(body.Lighter(0.28f), null, new Vector2(36, 14), new Vector2(156, 14), new Vector2(160, 22), new Vector2(33, 22))
            .Rect(116, 26, 34, 7, Palette.Ink)
            .Rect(10, 50, 172, 12, Rgba.Hex("#3A4048"), Line);
        for (int i = 0; i < 6; i++) r.Circle(44 + i * 22, 42, 2.5f, body.Darker(0.45f));
        return r;
    }

    private static Vector2[] Star5(float cx, float cy, float r) => Effects.EffectPictures.Star(cx, cy, r, r * 0.42f, 5, -90f);
}
