using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Effects;

/// <summary>Muzzle flashes, bullet splashes and explosions; one explosion picture serves every size, scaled by its effect.</summary>
public static class EffectPictures
{
    public const string MuzzleFlash = "Arms/MuzzleFlash";
    public const string Splash = "Arms/GunSplash";
    public const string Explosion = "Arms/Explosion";
    public const string EnemyExplosion = "Arms/ENExplosion";
    public const string Shockwave = "Arms/Shockwave";
    public const string Smoke = "Arms/Smoke";

    public static void Register()
    {
        PictureRegistry.Register(MuzzleFlash, () => new PictureRecipe(48, 64).WithPivot(0.5f, 0.1f)
            .Polygon(Palette.FireOuter, null, Star(24, 34, 28, 10, 7, -90f))
            .Polygon(Palette.FireMid, null, Star(24, 38, 18, 7, 7, -90f))
            .Circle(24, 44, 7, Palette.FireCore));
        PictureRegistry.Register(Splash, () => new PictureRecipe(32, 32)
            .Polygon(Palette.FireMid, null, Star(16, 16, 15, 5, 5, 0f))
            .Circle(16, 16, 4, Palette.FireCore));
        PictureRegistry.Register(Explosion, () => Blast(Palette.FireOuter, Palette.FireMid, Palette.FireCore));
        PictureRegistry.Register(EnemyExplosion, () => Blast(Rgba.Hex("#C8301E"), Rgba.Hex("#FF7A3A"), Rgba.Hex("#FFE0B0")));
        PictureRegistry.Register(Shockwave, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 56, null, new Outline(Palette.FireCore.WithAlpha(200), 8f)));
        PictureRegistry.Register(Smoke, () => new PictureRecipe(96, 96)
            .Circle(40, 52, 30, Palette.Smoke.WithAlpha(190))
            .Circle(60, 44, 26, Palette.Smoke.Lighter(0.2f).WithAlpha(170))
            .Circle(50, 30, 20, Palette.Smoke.Lighter(0.35f).WithAlpha(150)));
    }

    private static PictureRecipe Blast(Rgba outer, Rgba mid, Rgba core) => new PictureRecipe(128, 128)
        .Polygon(outer, new Outline(Palette.Ink.WithAlpha(120), 3f), Star(64, 64, 62, 40, 9, -90f))
        .Polygon(mid, null, Star(64, 64, 44, 28, 9, -70f))
        .Circle(64, 64, 20, core);

    /// <summary>A star of <paramref name="points"/> spikes, the outer radius first at <paramref name="startDeg"/>.</summary>
    public static Vector2[] Star(float cx, float cy, float outer, float inner, int points, float startDeg)
    {
        var pts = new Vector2[points * 2];
        for (int i = 0; i < pts.Length; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = (startDeg + 180f * i / points) * MathF.PI / 180f;
            pts[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return pts;
    }
}
