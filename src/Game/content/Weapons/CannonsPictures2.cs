using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Content.Effects;
using static IronColumn.Game.Content.Weapons.CannonsPictures;

namespace IronColumn.Game.Content.Weapons;

/// <summary>The close-range and field cannons: flame nozzles, blades, drills, saws, launchers.</summary>
public static class CannonsPictures2
{
    public static readonly Rgba Ice = Rgba.Hex("#A8E4FF");
    public static readonly Rgba IceCore = Rgba.Hex("#E8F8FF");

    public static void Register()
    {
        Reg(111002, FlameGun);
        Reg(111007, IcicleLauncher);
        Reg(111009, MeteorBlade);
        Reg(111003, Driller);
        Reg(111001, Shredder);
        Reg(111008, Darts);
        Reg(114002, Constructer);
        Reg(113004, MissileLauncher);
    }

    // A wide nozzle over a round fuel tank, a pilot flame at the lip.
    private static void FlameGun(PictureRecipe r, Palette p)
    {
        r.Polygon(Steel(p, 16, 48), Palette.Line, new Vector2(14, 14), new Vector2(50, 14), new Vector2(40, 46), new Vector2(24, 46));
        r.Rect(14, 14, 36, 6, p.MetalDark, Palette.Thin);
        r.Polygon(Palette.FireOuter, null, new Vector2(24, 14), new Vector2(40, 14), new Vector2(32, 2));
        Barrel(r, p, 32, 44, 12, 70);
        r.Circle(32, 82, 20, Paint.Linear(new Vector2(12, 62), new Vector2(52, 102), p.Main, p.Dark), Palette.Line);
        r.Rect(22, 78, 20, 6, Palette.FireOuter, Palette.Thin);
    }

    // A crystal-tipped tube with frost fins.
    private static void IcicleLauncher(PictureRecipe r, Palette p)
    {
        Barrel(r, p, 32, 30, 14, 96);
        for (int i = 0; i < 3; i++) r.Rect(18, 44 + i * 14, 28, 5, Ice, Palette.Thin);
        r.Polygon(Ice, Palette.Line, new Vector2(22, 32), new Vector2(42, 32), new Vector2(32, 2));
        r.Polygon(IceCore, null, new Vector2(28, 28), new Vector2(36, 28), new Vector2(32, 10));
        r.RoundedBox(16, 80, 32, 24, 6, p.Main, Palette.Line);
    }

    // A long curved blade on a hilt.
    private static void MeteorBlade(PictureRecipe r, Palette p)
    {
        r.Polygon(Paint.Linear(new Vector2(24, 0), new Vector2(44, 0), p.Metal.Lighter(0.3f), p.MetalDark), Palette.Line,
            new Vector2(26, 70), new Vector2(22, 30), new Vector2(30, 2), new Vector2(42, 26), new Vector2(38, 70));
        r.Polyline(new Outline(Palette.PlasmaCore, 2f), false, new Vector2(29, 64), new Vector2(27, 30), new Vector2(31, 10));
        r.Rect(14, 68, 36, 8, p.Accent, Palette.Line);
        r.RoundedBox(22, 76, 20, 28, 5, p.Main, Palette.Line);
    }

    // A motor housing with a chuck; the drill head itself runs out on its stick.
    private static void Driller(PictureRecipe r, Palette p)
    {
        r.Rect(26, 40, 12, 30, p.MetalDark, Palette.Line);
        r.RoundedBox(12, 62, 40, 40, 8, p.Main, Palette.Line);
        for (int i = 0; i < 3; i++) r.Rect(16, 70 + i * 9, 32, 4, p.Dark);
        r.Rect(20, 34, 24, 10, p.Metal, Palette.Thin);
    }

    // A round hub with a guard; the blade circles it on its stick.
    private static void Shredder(PictureRecipe r, Palette p)
    {
        r.Circle(32, 70, 24, Paint.Linear(new Vector2(8, 46), new Vector2(56, 94), p.Main, p.Dark), Palette.Line);
        r.Circle(32, 70, 10, p.Metal, Palette.Thin);
        r.Polygon(p.Accent, Palette.Thin, new Vector2(26, 70), new Vector2(38, 70), new Vector2(32, 58));
    }

    // A drum of stacked saw discs with a throwing slot on top.
    private static void Darts(PictureRecipe r, Palette p)
    {
        r.Circle(32, 64, 26, Paint.Linear(new Vector2(6, 38), new Vector2(58, 90), p.Main, p.Dark), Palette.Line);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2f;
            r.Circle(32 + MathF.Cos(a) * 14, 64 + MathF.Sin(a) * 14, 7, p.Metal.Lighter(0.2f), Palette.Thin);
        }
        r.Rect(24, 20, 16, 22, p.MetalDark, Palette.Line);
        r.Polygon(p.Metal.Lighter(0.3f), Palette.Thin, EffectPictures.Star(32, 18, 10, 6, 6, 0f));
    }

    // A hatch with a crane arm that drops the field cannons.
    private static void Constructer(PictureRecipe r, Palette p)
    {
        r.RoundedBox(10, 54, 44, 50, 6, p.Main, Palette.Line);
        r.Rect(16, 60, 32, 10, Palette.Ink);
        r.Rect(18, 62, 28, 6, p.Accent);
        Barrel(r, p, 32, 16, 8, 56);
        r.Rect(18, 12, 28, 8, p.MetalDark, Palette.Thin);
        r.Polyline(new Outline(Palette.Ink, 2f), false, new Vector2(44, 20), new Vector2(44, 34));
        r.Polygon(p.Accent, Palette.Thin, new Vector2(40, 34), new Vector2(48, 34), new Vector2(44, 40));
    }

    // A box of four tubes with nose cones showing.
    private static void MissileLauncher(PictureRecipe r, Palette p)
    {
        r.RoundedBox(6, 14, 52, 64, 6, Paint.Linear(new Vector2(6, 0), new Vector2(58, 0), p.Main, p.Dark), Palette.Line);
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 2; col++)
            {
                float x = 20 + col * 24, y = 28 + row * 26;
                r.Circle(x, y, 9, Palette.Ink);
                r.Polygon(p.Accent, Palette.Thin, new Vector2(x - 5, y + 4), new Vector2(x + 5, y + 4), new Vector2(x, y - 6));
            }
        r.Rect(26, 78, 12, 22, p.MetalDark, Palette.Line);
    }
}
