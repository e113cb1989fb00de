/*
 * Draws the battle HUD's icons and frames as vector recipes and registers them by string key.
 * Register runs once, guarded by a static flag; the fixed pictures get inline recipes, while
 * turret classes, troops and skills are registered in loops that call ClassGlyph, Trooper and
 * SkillGlyph with an index. HUD builders use the constants and the key functions to name a
 * picture, so Register must come before those pictures are needed. Panels, arrows and similar
 * shapes are drawn white so that an image's colour can tint them. In the recipes y grows
 * downwards.
 */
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
    public const string CoverDown = "Hud/CoverDown";
    public const string TargetTip = "Hud/TargetTip";
    public const string Arrow = "Hud/Arrow";
    /// <summary>
    /// Sets how many keys Register fills, so valid troop indices run from 0 to 5. A higher count
    /// would make the helmet colours in Trooper repeat.
    /// </summary>
    public const int TroopIconCount = 6;
    /// <summary>
    /// Twice the six glyphs of SkillGlyph: 0 to 5 are plain and 6 to 11 carry the corner dot.
    /// </summary>
    public const int SkillIconCount = 12;

    /// <summary>
    /// Hides the palette colour of the same name in this class, so the colour itself is written
    /// Palette.Ink.
    /// </summary>
    private static readonly Outline Ink = new(Palette.Ink, 4f);
    private static readonly Outline ThinInk = new(Palette.Ink, 2.5f);

    /// <summary>
    /// Only builds the key and checks no range: an index of TroopIconCount or more names a picture
    /// that Register has not supplied.
    /// </summary>
    public static string TroopIcon(int i) => "Hud/Troop" + i;
    public static string SkillIcon(int i) => "Hud/Skill" + i;
    /// <summary>
    /// Classes count from 1 to 4, unlike the troop and skill indices, which start at 0.
    /// </summary>
    public static string ClassIcon(int weaponClass) => "Hud/Class" + weaponClass;
    public const string TankMan = "Hud/TankMan0";

    private static bool registered;

    public static void Register()
    {
        if (registered) return;
        // Set before the registrations, so a nested call does not start them again.
        registered = true;
        // The 28-pixel borders are wider than the rounded corner, which ends 20 pixels in, so
        // slicing stretches only straight edges and the corners keep their shape.
        PictureRegistry.Register(Panel, () => new PictureRecipe(96, 96).WithBorders(28, 28, 28, 28)
            .RoundedBox(2, 2, 92, 92, 18, Rgba.White, Ink));
        // Radius 60 plus half of the 4-pixel outline reaches 62, just inside the picture's half
        // size of 64.
        PictureRegistry.Register(Round, () => new PictureRecipe(128, 128).Circle(64, 64, 60, Rgba.White, Ink));
        PictureRegistry.Register(Energy, () => new PictureRecipe(96, 96)
            .Circle(48, 48, 44, Rgba.Hex("#2B3440"), Ink)
            .Polygon(Gold, ThinInk, new(54, 10), new(24, 54), new(44, 54), new(38, 86), new(72, 40), new(52, 40)));
        PictureRegistry.Register(Pause, () => new PictureRecipe(96, 96)
            .Circle(48, 48, 44, Steel, Ink).Rect(30, 26, 12, 44, Rgba.White, ThinInk).Rect(54, 26, 12, 44, Rgba.White, ThinInk));
        // Corners end 13 pixels in, within the 14-pixel borders. In a height of 32 that leaves a
        // stretchable band of only 4.
        PictureRegistry.Register(BarBg, () => new PictureRecipe(64, 32).WithBorders(14, 14, 14, 14)
            .RoundedBox(1, 1, 62, 30, 12, Rgba.Hex("#20262C"), Ink));
        // Runs from light green at the top to dark green at the bottom, with no outline, since the
        // BarBg picture behind it already frames the bar.
        PictureRegistry.Register(Bar, () => new PictureRecipe(32, 24).WithBorders(4, 4, 4, 4)
            .Rect(0, 0, 32, 24, Paint.Linear(new Vector2(0, 0), new Vector2(0, 24), Rgba.Hex("#9FE36B"), Rgba.Hex("#3E8F2A"))));
        // One tick every 10 pixels: the strip tiles it along the bar.
        PictureRegistry.Register(Ticks, () => new PictureRecipe(10, 24).Rect(8, 0, 2, 24, Palette.Ink.WithAlpha(170)));
        PictureRegistry.Register(Up, () => new PictureRecipe(64, 64)
            .Polygon(Rgba.White, ThinInk, new(32, 6), new(58, 34), new(42, 34), new(42, 58), new(22, 58), new(22, 34), new(6, 34)));
        PictureRegistry.Register(Add, () => new PictureRecipe(64, 64)
            .Polygon(Rgba.White, ThinInk, new(24, 6), new(40, 6), new(40, 24), new(58, 24), new(58, 40), new(40, 40), new(40, 58), new(24, 58), new(24, 40), new(6, 40), new(6, 24), new(24, 24)));
        PictureRegistry.Register(Max, () => Star(64, Gold));
        PictureRegistry.Register(Cover, () => Shutter(top: true));
        PictureRegistry.Register(CoverDown, () => Shutter(top: false));
        // The four bars straddle the ring: the top one runs from y 4 to 28, while the ring's line
        // crosses there at y 12. The centre stays open so the target shows through.
        PictureRegistry.Register(TargetTip, () => new PictureRecipe(96, 96)
            .Circle(48, 48, 36, null, new Outline(Palette.Red, 6f))
            .Rect(45, 4, 6, 24, Palette.Red).Rect(45, 68, 6, 24, Palette.Red)
            .Rect(4, 45, 24, 6, Palette.Red).Rect(68, 45, 24, 6, Palette.Red));
        // The tip is at the bottom, so this is a downward arrow, as the skill description needs
        // under its box.
        PictureRegistry.Register(Arrow, () => new PictureRecipe(48, 32).Polygon(Rgba.White, ThinInk, new(0, 0), new(48, 0), new(24, 30)));
        // Layers go from back to front: disc, face, cap, brim, eyes and shoulders. The brim is
        // drawn after the cap so that it covers the cap's lower edge.
        PictureRegistry.Register(TankMan, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 60, Rgba.Hex("#46505A"), Ink)
            .Ellipse(64, 70, 30, 34, Rgba.Hex("#E0B48A"), ThinInk)
            .Polygon(Olive, ThinInk, new(28, 54), new(100, 54), new(92, 30), new(36, 30))
            .Rect(30, 50, 68, 8, Olive.Darker(0.3f), ThinInk)
            .Rect(50, 62, 10, 6, Rgba.Black).Rect(70, 62, 10, 6, Rgba.Black)
            .Polygon(Olive.Darker(0.2f), ThinInk, new(20, 128), new(108, 128), new(96, 104), new(32, 104)));
        for (int c = 1; c <= 4; c++)
        {
            // The lambda may run after the loop has ended, and a for loop has a single variable
            // that its lambdas share. Without this copy they would all see 5 by then.
            int cls = c;
            PictureRegistry.Register(ClassIcon(cls), () => ClassGlyph(cls));
        }
        for (int i = 0; i < TroopIconCount; i++)
        {
            // A copy per pass for the same reason: the shared i ends at 6, which would give all
            // the keys one portrait.
            int k = i;
            PictureRegistry.Register(TroopIcon(k), () => Trooper(k));
        }
        for (int i = 0; i < SkillIconCount; i++)
        {
            // Copied again so that the recipe keeps its own index; i itself ends at 12.
            int k = i;
            PictureRegistry.Register(SkillIcon(k), () => SkillGlyph(k));
        }
    }

    /// <summary>
    /// One half of a locked slot's shutter: dark steel with hazard stripes along its outer edge;
    /// the upper half carries a padlock's shackle and the lower its body, so the closed pair reads as locked.
    /// </summary>
    private static PictureRecipe Shutter(bool top)
    {
        var steel = Rgba.Hex("#3B4148");
        // The upper half fades from lighter steel down to plain steel and the lower from plain to
        // darker, so both have the same shade where they meet.
        var r = new PictureRecipe(128, 64).Rect(0, 0, 128, 64, Paint.Linear(new Vector2(0, 0), new Vector2(0, 64),
            top ? steel.Lighter(0.12f) : steel, top ? steel : steel.Darker(0.2f)), ThinInk);
        // The striped band lies on the outer edge: y 0 to 12 on the upper half, 52 to 64 on the
        // lower.
        float edge = top ? 0f : 52f;
        r.Rect(0, edge, 128, 12, Gold.Darker(0.1f));
        // Starts at -1 because the stripes lean right: the one at x -16 reaches -4 to 4 at the
        // band's top and so fills the left corner. With a step of 16 and a width of 8, dark and
        // gold take equal shares.
        for (int i = -1; i < 9; i++)
        {
            float x = i * 16f;
            r.Polygon(Palette.Ink, null, new(x, edge + 12), new(x + 8, edge + 12), new(x + 20, edge), new(x + 12, edge));
        }
        // Outlined again after the stripes, which would otherwise cut into the band's border.
        r.Rect(0, edge, 128, 12, null, ThinInk);
        r.Polyline(new Outline(steel.Lighter(0.25f), 2f), false, new(6, top ? 30 : 22), new(122, top ? 30 : 22));
        if (top)
        {
            var arch = new Vector2[9];
            for (int i = 0; i < arch.Length; i++)
            {
                // Goes from 0 to pi in eight steps, both ends included. The x value moves from 48
                // to 80, and the arch peaks at y 38 in the middle.
                float a = MathF.PI * i / (arch.Length - 1);
                arch[i] = new Vector2(64 - 16 * MathF.Cos(a), 56 - 18 * MathF.Sin(a));
            }
            // Pulls both feet below the picture's lower edge at 64, so the legs run right up to
            // the seam and appear to enter the lock's body on the other half.
            arch[0].Y = arch[^1].Y = 66;
            r.Polyline(new Outline(Palette.Ink, 11f), false, arch).Polyline(new Outline(Rgba.Hex("#B8C0C8"), 6f), false, arch);
        }
        else
        {
            // Starts 4 above the picture, so its rounded top is cut off and the body meets the
            // seam with straight sides, in line with the shackle above.
            r.RoundedBox(40, -4, 48, 40, 7, Gold, ThinInk)
             .Circle(64, 12, 6, Palette.Ink).Rect(61, 14, 6, 12, Palette.Ink);
        }
        return r;
    }

    /// <summary>
    /// Draws a five-pointed star as ten corners that alternate between an outer and an inner
    /// radius.
    /// </summary>
    private static PictureRecipe Star(int size, Rgba fill)
    {
        var pts = new Vector2[10];
        float c = size / 2f;
        for (int i = 0; i < 10; i++)
        {
            // For a size of 64 the outer radius is 28, which leaves room for the outline, and the
            // inner is about 13.4.
            float r = i % 2 == 0 ? c - 4 : c * 0.42f;
            // Starts at -90 degrees, which is up because y grows downwards, and advances 36
            // degrees per corner.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            pts[i] = new Vector2(c + r * MathF.Cos(a), c + r * MathF.Sin(a));
        }
        return new PictureRecipe(size, size).Polygon(fill, ThinInk, pts);
    }

    /// <summary>The four turret classes: a shield, a crosshair, a shell and a wrench.</summary>
    /// <summary>
    /// A build button's class: the class's glyph in white on a disc in the colour of its cannons,
    /// the colour of the band round their hubs, so the button and the turret it builds match.
    /// </summary>
    private static PictureRecipe ClassGlyph(int cls)
    {
        // Builds the number that ClassColour expects from the class: 1 gives 111000 and 4 gives
        // 114000.
        var fill = Weapons.CannonPictures.ClassColour(110000 + cls * 1000);
        var r = new PictureRecipe(96, 96).Circle(48, 48, 44, fill, Ink);
        var glyph = Rgba.White;
        switch (cls)
        {
            case 1:
                r.Polygon(glyph, ThinInk, new(48, 16), new(76, 26), new(72, 58), new(48, 80), new(24, 58), new(20, 26));
                break;
            case 2:
                // The ring is drawn twice, dark at 10 wide and then white at 6, which leaves a
                // dark rim of 2 inside and outside. The cross bars run through it from 14 to 82.
                r.Circle(48, 48, 22, null, new Outline(Palette.Ink, 10f)).Circle(48, 48, 22, null, new Outline(glyph, 6f))
                 .Rect(45, 14, 6, 68, glyph, ThinInk).Rect(14, 45, 68, 6, glyph, ThinInk);
                break;
            case 3:
                r.Ellipse(48, 54, 16, 24, glyph, ThinInk).Polygon(glyph, ThinInk, new(32, 40), new(48, 14), new(64, 40));
                break;
            // Class 4 lands here, as would any other value, so an unexpected class still gets a
            // picture.
            default:
                // The last rectangle uses the disc's own colour to cut the jaw out of the wrench's
                // head. It works only while it matches the disc behind it.
                r.Rect(42, 30, 12, 50, glyph, ThinInk).Circle(48, 28, 16, glyph, ThinInk).Rect(43, 10, 10, 18, fill);
                break;
        }
        return r;
    }

    /// <summary>A troop portrait: helmet colour and badge differ by index.</summary>
    private static PictureRecipe Trooper(int k)
    {
        var helmets = new[] { "#6B7A3A", "#4F6B8A", "#8A5A3A", "#6A4F8A", "#3A7A6B", "#8A7A3A" };
        // The remainder keeps any non-negative index inside the array; with six colours and six
        // registered icons no helmet repeats.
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

    /// <summary>
    /// A skill icon whose glyph shows what the skill does, by its icon index: 0 the ramming charge,
    /// 1 the attack drones, 2 the heavy barrage, 3 the defence drones, 4 the main gun, 5 the last stand.
    /// Indices past 5 repeat the glyphs with a corner dot so they never look the same.
    /// </summary>
    private static PictureRecipe SkillGlyph(int k)
    {
        // The order matches the cases below, as both use the remainder by 6. Adding a glyph means
        // adding a colour here and changing that remainder, or colours and glyphs drift apart.
        var colours = new[] { "#C9463D", "#3E8FC0", "#D98A2B", "#3F9C6A", "#7E4FA8", "#C8642A" };
        var bg = Rgba.Hex(colours[k % colours.Length]);
        var r = new PictureRecipe(128, 128)
            .RoundedBox(4, 4, 120, 120, 22, Paint.Linear(new Vector2(0, 4), new Vector2(0, 124), bg.Lighter(0.25f), bg.Darker(0.25f)), Ink);
        var w = Rgba.White;
        var dark = Rgba.Hex("#2B3440");
        switch (k % 6)
        {
            case 0: // a tank rams forward: speed lines behind, a chevron ahead
                // The hull's three pieces overlap at shared edges, so turret, body and track read
                // as one vehicle. The paler speed lines have no outline, which keeps them in the
                // background.
                r.Rect(14, 44, 26, 6, w.WithAlpha(200)).Rect(8, 60, 30, 6, w.WithAlpha(200)).Rect(14, 76, 26, 6, w.WithAlpha(200))
                 .Polygon(w, ThinInk, new(42, 58), new(58, 44), new(86, 44), new(92, 58))
                 .Rect(40, 58, 56, 22, w, ThinInk)
                 .RoundedBox(38, 80, 60, 16, 8, dark, ThinInk)
                 .Polygon(Gold, ThinInk, new(100, 40), new(120, 66), new(100, 92), new(108, 66));
                break;
            case 1: // an attack drone spraying bullets
                r.Rect(24, 30, 34, 6, w, ThinInk).Rect(70, 30, 34, 6, w, ThinInk)
                 .Rect(38, 36, 6, 12, w).Rect(84, 36, 6, 12, w)
                 .Ellipse(64, 54, 30, 13, w, ThinInk).Circle(64, 56, 6, Palette.Red)
                 .Polygon(Gold, ThinInk, new(40, 74), new(46, 72), new(36, 104), new(30, 102))
                 .Polygon(Gold, ThinInk, new(62, 76), new(68, 76), new(66, 110), new(60, 110))
                 .Polygon(Gold, ThinInk, new(84, 72), new(90, 74), new(100, 102), new(94, 104));
                break;
            case 2: // shells falling on a marked spot
                // The four marks cross the circle's line at top, bottom, left and right. The
                // shells point down and hang at different heights, to suggest that they fall one
                // after another.
                r.Circle(64, 92, 22, null, new Outline(w, 6f)).Rect(61, 64, 6, 14, w).Rect(61, 106, 6, 14, w)
                 .Rect(36, 89, 14, 6, w).Rect(78, 89, 14, 6, w)
                 .Polygon(w, ThinInk, new(34, 14), new(46, 14), new(46, 42), new(40, 54), new(34, 42))
                 .Polygon(w, ThinInk, new(82, 8), new(94, 8), new(94, 36), new(88, 48), new(82, 36));
                break;
            case 3: // a drone holding a shield over the tank
                r.Rect(30, 16, 26, 5, w, ThinInk).Rect(72, 16, 26, 5, w, ThinInk)
                 .Ellipse(64, 30, 22, 9, w, ThinInk)
                 .Polygon(Rgba.Hex("#7FD3FF"), new Outline(w, 5f), new(64, 46), new(98, 58), new(94, 90), new(64, 114), new(34, 90), new(30, 58))
                 .Polygon(w, null, new(64, 60), new(84, 66), new(82, 86), new(64, 100));
                break;
            case 4: // the main gun's salvo: a heavy barrel and its blast
                // The blast comes first and the barrel after it, so the muzzle overlaps the flash
                // instead of being hidden by it.
                r.Polygon(Gold, ThinInk, EffectStar(92, 44, 30, 14, 8))
                 .Circle(92, 44, 10, w)
                 .Polygon(w, ThinInk, new(18, 98), new(76, 52), new(84, 62), new(28, 108))
                 .RoundedBox(12, 92, 30, 24, 6, dark, ThinInk);
                break;
            default: // the last stand: a heart that keeps burning
                // The flame is drawn first so that the heart covers its base. Two circles and a
                // triangle form the heart, and the triangle has no outline because it would draw a
                // line across the middle.
                r.Polygon(Gold, ThinInk, new(64, 8), new(84, 34), new(76, 40), new(92, 50), new(64, 62), new(36, 50), new(52, 40), new(44, 34))
                 .Circle(46, 66, 20, w, ThinInk).Circle(82, 66, 20, w, ThinInk)
                 .Polygon(w, null, new(28, 72), new(100, 72), new(64, 112))
                 .Polyline(ThinInk, false, new(27, 74), new(64, 113), new(101, 74))
                 .Polygon(Palette.Red, null, new(56, 70), new(72, 70), new(76, 82), new(64, 96), new(52, 82));
                break;
        }
        // Sets the second round of six apart: index 7 has the colour and glyph of 1 plus this dot.
        if (k >= 6) r.Circle(100, 28, 14, Palette.Ink, new Outline(w, 3f));
        return r;
    }

    /// <summary>
    /// Returns only the points, for use inside a larger recipe, whereas Star above returns a
    /// finished picture.
    /// </summary>
    private static Vector2[] EffectStar(float cx, float cy, float outer, float inner, int points) =>
        Effects.EffectPictures.Star(cx, cy, outer, inner, points, -90f);
}
