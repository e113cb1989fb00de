using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Effects;

/// <summary>Muzzle flashes, bullet splashes and explosions; one explosion picture serves every size, scaled by its effect.</summary>
public static class EffectPictures
{
    public const string MuzzleFlash = "Arms/MuzzleFlash";
    public const string Splash = "Arms/GunSplash";
    public const string EnergySplash = "Arms/EnergySplash";
    public const string Explosion = "Arms/Explosion";
    public const string EnemyExplosion = "Arms/ENExplosion";
    public const string Shockwave = "Arms/Shockwave";
    public const string Smoke = "Arms/Smoke";

    public const string SmallExplosion = "Arms/SmallExplosion";
    public const string BombExplosion = "Arms/BombExplosion";
    public const string Debris = "Arms/Debris";
    public const string CannonBlast = "Arms/CannonBlast";
    public const string Embers = "Arms/Embers";
    /// <summary>A pale, soft puff that a billow tints: fire, frost or smoke by its colour.</summary>
    public const string Puff = "Arms/Puff";

    public static void Register()
    {
        // The flash points up from its pivot at the muzzle: a white-hot core, a forked tongue of fire.
        PictureRegistry.Register(MuzzleFlash, () => new PictureRecipe(48, 64).WithPivot(0.5f, 0.1f)
            .Polygon(Palette.FireOuter.WithAlpha(220), null, Star(24, 34, 28, 10, 7, -90f))
            .Polygon(Palette.FireMid, null, Star(24, 38, 18, 7, 7, -90f))
            .Ellipse(24, 40, 6, 16, Palette.FireCore)
            .Circle(24, 46, 5, Rgba.White));
        // A hit: a white pin-point and sharp sparks thrown outwards.
        PictureRegistry.Register(Splash, () =>
        {
            var r = new PictureRecipe(48, 48).Polygon(Palette.FireMid.WithAlpha(200), null, Star(24, 24, 14, 5, 5, 0f));
            for (int i = 0; i < 7; i++)
            {
                float a = (i * 360f / 7f + 12f) * MathF.PI / 180f, len = i % 2 == 0 ? 22f : 16f;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                r.Polyline(new Outline(Palette.FireMid, 2.5f), false, new Vector2(24, 24) + d * 8f, new Vector2(24, 24) + d * len);
            }
            return r.Circle(24, 24, 5, Rgba.White);
        });
        // An energy hit: a ring of cold light, short rays between its beads and a white heart.
        PictureRegistry.Register(EnergySplash, () =>
        {
            var r = new PictureRecipe(48, 48).Circle(24, 24, 18, Palette.Plasma.WithAlpha(60), new Outline(Palette.Plasma.WithAlpha(230), 3f));
            for (int i = 0; i < 6; i++)
            {
                float a = (i * 60f + 30f) * MathF.PI / 180f;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
                r.Polyline(new Outline(Palette.PlasmaCore, 2f), false, new Vector2(24, 24) + d * 6f, new Vector2(24, 24) + d * 14f);
                r.Circle(24 + d.X * 18f, 24 + d.Y * 18f, 2.5f, Palette.PlasmaCore);
            }
            return r.Circle(24, 24, 7, Palette.PlasmaCore).Circle(24, 24, 4, Rgba.White);
        });
        PictureRegistry.Register(Explosion, () => Fireball(Rgba.Hex("#B8421C"), Palette.FireOuter, Palette.FireMid, Palette.FireCore, lobes: 9));
        PictureRegistry.Register(SmallExplosion, () => Fireball(Rgba.Hex("#6A4A3A"), Palette.FireOuter, Palette.FireMid, Rgba.White, lobes: 6));
        PictureRegistry.Register(EnemyExplosion, () => Fireball(Rgba.Hex("#7A1E14"), Rgba.Hex("#D8381E"), Rgba.Hex("#FF8A3A"), Rgba.Hex("#FFE0B0"), lobes: 8));
        PictureRegistry.Register(BombExplosion, () => Fireball(Rgba.Hex("#C86A1E"), Palette.FireMid, Palette.FireCore, Rgba.White, lobes: 11));
        PictureRegistry.Register(Shockwave, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 58, Rgba.White.WithAlpha(28), new Outline(Rgba.White.WithAlpha(210), 5f))
            .Circle(64, 64, 50, null, new Outline(Palette.FireCore.WithAlpha(110), 3f)));
        PictureRegistry.Register(Smoke, () => new PictureRecipe(96, 96)
            .Circle(34, 58, 26, Palette.Smoke.Darker(0.15f).WithAlpha(200))
            .Circle(62, 56, 24, Palette.Smoke.WithAlpha(190))
            .Circle(48, 36, 24, Palette.Smoke.Lighter(0.15f).WithAlpha(180))
            .Circle(66, 30, 14, Palette.Smoke.Lighter(0.3f).WithAlpha(150))
            .Circle(28, 38, 12, Palette.Smoke.Lighter(0.25f).WithAlpha(150)));
        PictureRegistry.Register(Debris, () =>
        {
            var r = new PictureRecipe(128, 128);
            var dark = Rgba.Hex("#2A2624");
            for (int i = 0; i < 9; i++)
            {
                float a = (i * 40f + (i % 3) * 11f) * MathF.PI / 180f, dist = 38f + (i * 7 % 20);
                var c = new Vector2(64, 64) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * dist;
                float k = 4f + i % 3 * 2f;
                r.Polygon(i % 4 == 0 ? Palette.FireOuter : dark, null, c + new Vector2(-k, -k * 0.6f), c + new Vector2(k, -k), c + new Vector2(k * 0.7f, k), c + new Vector2(-k, k * 0.5f));
            }
            return r;
        });
        // The main gun's salvo: a wide blast with side jets, pointing up from the muzzle.
        PictureRegistry.Register(CannonBlast, () => new PictureRecipe(96, 96).WithPivot(0.5f, 0.15f)
            .Ellipse(48, 58, 40, 16, Palette.Smoke.Lighter(0.3f).WithAlpha(150))
            .Polygon(Palette.FireOuter, null, Star(48, 52, 40, 14, 8, -90f))
            .Polygon(Palette.FireMid, null, Star(48, 58, 26, 10, 8, -67f))
            .Circle(48, 64, 10, Rgba.White));
        PictureRegistry.Register(Puff, () => new PictureRecipe(64, 64)
            .Circle(32, 32, 30, Rgba.White.WithAlpha(70))
            .Circle(24, 36, 18, Rgba.Hex("#F2EEEA").WithAlpha(170))
            .Circle(40, 38, 16, Rgba.Hex("#F6F2EE").WithAlpha(170))
            .Circle(32, 24, 17, Rgba.Hex("#FAF8F6").WithAlpha(190))
            .Circle(31, 32, 11, Rgba.White.WithAlpha(230)));
        // The laser sweep's ground burn: molten red with a white-hot spot.
        PictureRegistry.Register(Embers, () => new PictureRecipe(64, 64)
            .Circle(32, 32, 30, Rgba.Hex("#FF5A3A").WithAlpha(120))
            .Polygon(Rgba.Hex("#FF8A5A"), null, Star(32, 32, 24, 10, 7, -90f))
            .Circle(32, 32, 9, Rgba.Hex("#FFF0E0")));
    }

    /// <summary>
    /// A billowing fireball: a sooty rim of lobes, a body of fire, a bright heart and a white core.
    /// Lobe sizes vary by a fixed pattern so every explosion has the same readable silhouette.
    /// </summary>
    private static PictureRecipe Fireball(Rgba rim, Rgba outer, Rgba mid, Rgba core, int lobes)
    {
        var r = new PictureRecipe(128, 128);
        void Ring(Rgba colour, float dist, float size, float turn)
        {
            for (int i = 0; i < lobes; i++)
            {
                float a = (turn + i * 360f / lobes) * MathF.PI / 180f;
                float k = 1f + 0.22f * MathF.Sin(i * 2.4f);
                r.Circle(64 + dist * k * MathF.Cos(a), 64 + dist * k * MathF.Sin(a), size * k, colour);
            }
        }
        Ring(rim.WithAlpha(220), 38f, 22f, 0f);
        r.Circle(64, 64, 42, rim.WithAlpha(220));
        Ring(outer, 32f, 20f, 12f);
        r.Circle(64, 64, 38, outer);
        Ring(mid, 20f, 16f, 30f);
        r.Circle(64, 64, 22, mid);
        return r.Circle(62, 62, 13, core).Circle(60, 60, 6, Rgba.White);
    }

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
