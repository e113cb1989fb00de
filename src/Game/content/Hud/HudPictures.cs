using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Hud;

/// <summary>
/// The battle HUD's pictures: flat shapes with dark outlines, the player's olive and steel, the
/// class colours of the turrets. Icons are generated from their index so no two look alike.
/// </summary>
public static class HudPictures
{
    public const string Panel = "Hud/Panel";
    public const string Round = "Hud/Round";
    public const string Energy = "Hud/Energy";
    public const string Pause = "Hud/Pause";
    public const string BarBg = "Hud/BarBg";
    public const string Bar = "Hud/Bar";
    public const string Ticks = "Hud/Ticks";
    public const string Up = "Hud/Up";
    public const string Add = "Hud/Add";
    public const string Max = "Hud/Max";
    public const string Cover = "Hud/Cover";
    public const string TargetTip = "Hud/TargetTip";
    public const string Arrow = "Hud/Arrow";
    public const int TroopIconCount = 6;
    public const int SkillIconCount = 12;

    private static readonly Outline Ink = new(Palette.Ink, 4f);
    private static readonly Outline ThinInk = new(Palette.Ink, 2.5f);

    public static string TroopIcon(int i) => "Hud/Troop" + i;
    public static string SkillIcon(int i) => "Hud/Skill" + i;
    public static string ClassIcon(int weaponClass) => "Hud/Class" + weaponClass;
    public const string TankMan = "Hud/TankMan0";

    private static bool registered;

    public static void Register()
    {
        if (registered) return;
        registered = true;
        PictureRegistry.Register(Panel, () => new PictureRecipe(96, 96).WithBorders(28, 28, 28, 28)
            .RoundedBox(2, 2, 92, 92, 18, Rgba.White, Ink));
        PictureRegistry.Register(Round, () => new PictureRecipe(128, 128).Circle(64, 64, 60, Rgba.White, Ink));
        PictureRegistry.Register(Energy, () => new PictureRecipe(96, 96)
            .Circle(48, 48, 44, Rgba.Hex("#2B3440"), Ink)
            .Polygon(Gold, ThinInk, new(54, 10), new(24, 54), new(44, 54), new(38, 86), new(72, 40), new(52, 40)));
        PictureRegistry.Register(Pause, () => new PictureRecipe(96, 96)
            .Circle(48, 48, 44, Steel, Ink).Rect(30, 26, 12, 44, Rgba.White, ThinInk).Rect(54, 26, 12, 44, Rgba.White, ThinInk));
        PictureRegistry.Register(BarBg, () => new PictureRecipe(64, 32).WithBorders(14, 14, 14, 14)
            .RoundedBox(1, 1, 62, 30, 12, Rgba.Hex("#20262C"), Ink));
        PictureRegistry.Register(Bar, () => new PictureRecipe(32, 24).WithBorders(4, 4, 4, 4)
            .Rect(0, 0, 32, 24, Paint.Linear(new Vector2(0, 0), new Vector2(0, 24), Rgba.Hex("#9FE36B"), Rgba.Hex("#3E8F2A"))));
        // One tick every 10 pixels: the strip tiles it along the bar.
        PictureRegistry.Register(Ticks, () => new PictureRecipe(10, 24).Rect(8, 0, 2, 24, Palette.Ink.WithAlpha(170)));
        PictureRegistry.Register(Up, () => new PictureRecipe(64, 64)
            .Polygon(Rgba.White, ThinInk, new(32, 6), new(58, 34), new(42, 34), new(42, 58), new(22, 58), new(22, 34), new(6, 34)));
        PictureRegistry.Register(Add, () => new PictureRecipe(64, 64)
            .Polygon(Rgba.White, ThinInk, new(24, 6), new(40, 6), new(40, 24), new(58, 24), new(58, 40), new(40, 40), new(40, 58), new(24, 58), new(24, 40), new(6, 40), new(6, 24), new(24, 24)));
        PictureRegistry.Register(Max, () => Star(64, Gold));
        PictureRegistry.Register(Cover, () => new PictureRecipe(64, 32).Rect(0, 0, 64, 32, Rgba.Hex("#3B4148"), ThinInk)
            .Polyline(new Outline(Rgba.Hex("#596069"), 3f), false, new(0, 16), new(64, 16)));
        PictureRegistry.Register(TargetTip, () => new PictureRecipe(96, 96)
            .Circle(48, 48, 36, null, new Outline(Palette.Red, 6f))
            .Rect(45, 4, 6, 24, Palette.Red).Rect(45, 68, 6, 24, Palette.Red)
            .Rect(4, 45, 24, 6, Palette.Red).Rect(68, 45, 24, 6, Palette.Red));
        PictureRegistry.Register(Arrow, () => new PictureRecipe(48, 32).Polygon(Rgba.White, ThinInk, new(0, 0), new(48, 0), new(24, 30)));
        PictureRegistry.Register(TankMan, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 60, Rgba.Hex("#46505A"), Ink)
            .Ellipse(64, 70, 30, 34, Rgba.Hex("#E0B48A"), ThinInk)
            .Polygon(Olive, ThinInk, new(28, 54), new(100, 54), new(92, 30), new(36, 30))
            .Rect(30, 50, 68, 8, Olive.Darker(0.3f), ThinInk)
            .Rect(50, 62, 10, 6, Rgba.Black).Rect(70, 62, 10, 6, Rgba.Black)
            .Polygon(Olive.Darker(0.2f), ThinInk, new(20, 128), new(108, 128), new(96, 104), new(32, 104)));
        for (int c = 1; c <= 4; c++)
        {
            int cls = c;
            PictureRegistry.Register(ClassIcon(cls), () => ClassGlyph(cls));
        }
        for (int i = 0; i < TroopIconCount; i++)
        {
            int k = i;
            PictureRegistry.Register(TroopIcon(k), () => Trooper(k));
        }
        for (int i = 0; i < SkillIconCount; i++)
        {
            int k = i;
            PictureRegistry.Register(SkillIcon(k), () => SkillGlyph(k));
        }
    }

    private static PictureRecipe Star(int size, Rgba fill)
    {
        var pts = new Vector2[10];
        float c = size / 2f;
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? c - 4 : c * 0.42f;
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            pts[i] = new Vector2(c + r * MathF.Cos(a), c + r * MathF.Sin(a));
        }
        return new PictureRecipe(size, size).Polygon(fill, ThinInk, pts);
    }

    /// <summary>The four turret classes: a shield, a crosshair, a shell and a wrench.</summary>
    private static PictureRecipe ClassGlyph(int cls)
    {
        var r = new PictureRecipe(96, 96).Circle(48, 48, 44, Rgba.Hex("#E9EEF2"), Ink);
        var dark = Rgba.Hex("#2B3440");
        switch (cls)
        {
            case 1:
                r.Polygon(dark, null, new(48, 16), new(76, 26), new(72, 58), new(48, 80), new(24, 58), new(20, 26));
                break;
            case 2:
                r.Circle(48, 48, 22, null, new Outline(dark, 6f)).Rect(45, 14, 6, 68, dark).Rect(14, 45, 68, 6, dark);
                break;
            case 3:
                r.Ellipse(48, 54, 16, 24, dark).Polygon(dark, null, new(32, 40), new(48, 14), new(64, 40));
                break;
            default:
                r.Rect(42, 30, 12, 50, dark).Circle(48, 28, 16, dark).Rect(43, 10, 10, 18, Rgba.Hex("#E9EEF2"));
                break;
        }
        return r;
    }

    /// <summary>A troop portrait: helmet colour and badge differ by index.</summary>
    private static PictureRecipe Trooper(int k)
    {
        var helmets = new[] { "#6B7A3A", "#4F6B8A", "#8A5A3A", "#6A4F8A", "#3A7A6B", "#8A7A3A" };
        var helmet = Rgba.Hex(helmets[k % helmets.Length]);
        var r = new PictureRecipe(128, 128)
            .RoundedBox(4, 4, 120, 120, 18, Rgba.Hex("#2E363E"), Ink)
            .Polygon(helmet.Darker(0.25f), ThinInk, new(24, 124), new(104, 124), new(94, 92), new(34, 92))
            .Ellipse(64, 64, 26, 30, Rgba.Hex("#E0B48A"), ThinInk)
            .Polygon(helmet, ThinInk, new(32, 56), new(96, 56), new(90, 30), new(64, 22), new(38, 30));
        // Badge: a different shape per kind.
        switch (k % 3)
        {
            case 0: r.Circle(100, 100, 12, Gold, ThinInk); break;
            case 1: r.Rect(88, 88, 24, 24, Gold, ThinInk); break;
            default: r.Polygon(Gold, ThinInk, new(100, 86), new(114, 112), new(86, 112)); break;
        }
        return r;
    }

    /// <summary>A skill icon: a coloured disc with a glyph chosen by index.</summary>
    private static PictureRecipe SkillGlyph(int k)
    {
        var colours = new[] { "#D9534F", "#5BC0DE", "#F0AD4E", "#5CB85C", "#9B59B6", "#E67E22" };
        var bg = Rgba.Hex(colours[k % colours.Length]);
        var r = new PictureRecipe(128, 128).RoundedBox(4, 4, 120, 120, 22, bg, Ink);
        var w = Rgba.White;
        switch (k % 6)
        {
            case 0: r.Polygon(w, ThinInk, new(70, 14), new(34, 70), new(60, 70), new(50, 114), new(92, 52), new(66, 52)); break;
            case 1: r.Circle(64, 64, 34, null, new Outline(w, 10f)).Circle(64, 64, 10, w); break;
            case 2: r.Polygon(w, ThinInk, new(64, 16), new(106, 40), new(100, 88), new(64, 112), new(28, 88), new(22, 40)); break;
            case 3: r.Rect(52, 20, 24, 88, w, ThinInk).Rect(20, 52, 88, 24, w, ThinInk); break;
            case 4: r.Ellipse(64, 70, 22, 32, w, ThinInk).Polygon(w, ThinInk, new(44, 48), new(64, 14), new(84, 48)); break;
            default: r.Polygon(w, ThinInk, new(20, 100), new(64, 20), new(108, 100)); break;
        }
        if (k >= 6) r.Circle(100, 28, 14, Palette.Ink, new Outline(w, 3f));
        return r;
    }
}
