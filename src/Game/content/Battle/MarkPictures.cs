/*
 * Registers a drawing recipe for each picture name declared here; BattleTemplates and
 * EventTemplates refer to pictures by the same constants. A buff mark starts from Badge, which
 * paints the round ground, and adds a glyph from Cross, Shield, Arrow or Chevron or from shapes
 * written in place. The props and bar parts start from a blank recipe of their own size. Shapes
 * are painted in the order they are added, later ones on top, and y grows downward, so a smaller y
 * is higher in the picture.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Battle;

/// <summary>
/// The buff marks and the stage scripts' props: each mark is a badge whose glyph says what the buff
/// does (a cross heals, a flame burns, a shield with an arrow raises or lowers armour ...), so a
/// player reads it without knowing its colour code. Badges are 64 pixels, drawn in their own colours.
/// </summary>
public static class MarkPictures
{
    public const string Heal = "Marks/Heal";
    public const string HealOverTime = "Marks/HealOverTime";
    public const string Burn = "Marks/Burn";
    public const string Stun = "Marks/Stun";
    public const string ArmourUp = "Marks/ArmourUp";
    public const string ArmourDown = "Marks/ArmourDown";
    public const string SpeedUp = "Marks/SpeedUp";
    public const string Slow = "Marks/Slow";
    public const string DeathBlast = "Marks/DeathBlast";
    public const string NoHeal = "Marks/NoHeal";
    public const string AllUp = "Marks/AllUp";
    public const string AttackUp = "Marks/AttackUp";
    public const string ShieldBubble = "Marks/ShieldBubble";
    public const string Portal = "Marks/Portal";
    public const string PortalCore = "Marks/PortalCore";
    public const string Transport = "Marks/Transport";
    public const string TransportWing = "Marks/TransportWing";
    public const string BuildLamp = "Marks/BuildLamp";
    public const string BarBack = "Marks/BarBack";
    public const string BarFill = "Marks/BarFill";

    /// <summary>
    /// These private names win over members of the same name that the static import of Palette
    /// would bring in, so changing one alters this class alone.
    /// </summary>
    private static readonly Outline Ink2 = new(Palette.Ink, 3f);
    private static readonly Rgba White = Rgba.White;
    private static readonly Rgba Green = Rgba.Hex("#4CC35A");
    private static readonly Rgba Ice = Rgba.Hex("#8FD8FF");
    private static readonly Rgba DarkRed = Rgba.Hex("#8E2A22");

    public static void Register()
    {
        PictureRegistry.Register(Heal, () => Badge(Green).Add(Cross(32, 32, 20, 7, White)));
        // The cross is smaller than Heal's and shifted down and left to make room for a clock at
        // the upper right; the two thin rectangles are its hands, meeting near the centre (46,
        // 18).
        PictureRegistry.Register(HealOverTime, () => Badge(Green.Darker(0.15f)).Add(Cross(28, 34, 15, 5.5f, White))
            .Circle(46, 18, 11, Gold, Ink2).Rect(45, 10, 2.5f, 9, Palette.Ink).Rect(45, 17, 7, 2.5f, Palette.Ink));
        PictureRegistry.Register(Burn, () => Badge(Rgba.Hex("#C8461E"))
            .Polygon(FireOuter, Ink2, new(32, 6), new(46, 26), new(48, 40), new(40, 54), new(24, 54), new(16, 40), new(20, 26), new(26, 32))
            .Polygon(FireMid, null, new(32, 24), new(40, 38), new(36, 50), new(28, 50), new(24, 40))
            .Circle(32, 44, 5, FireCore));
        PictureRegistry.Register(Stun, () =>
        {
            var r = Badge(Rgba.Hex("#5A4F9A")).Ellipse(32, 36, 20, 8, null, new Outline(Gold, 3f));
            foreach (var (x, y) in new[] { (14f, 34f), (36f, 26f), (48f, 42f) })
                r.Polygon(Gold, Ink2, Effects.EffectPictures.Star(x, y, 9, 4, 5, -90f));
            return r;
        });
        PictureRegistry.Register(ArmourUp, () => Badge(Rgba.Hex("#5B6E84")).Add(Shield(30, Steel.Lighter(0.3f))).Add(Arrow(48, 22, up: true, Green)));
        // The crack has to follow the shield and precede the arrow, or the shield would cover it.
        PictureRegistry.Register(ArmourDown, () => Badge(DarkRed).Add(Shield(30, Steel))
            .Polyline(new Outline(Palette.Ink, 3f), false, new(24, 14), new(32, 28), new(26, 36), new(34, 50))
            .Add(Arrow(48, 42, up: false, Palette.Red)));
        // The chevrons start 16 pixels apart: the first one's inner notch is at y 25 and the
        // second one's tip at 32, which leaves 7 pixels of badge between them.
        PictureRegistry.Register(SpeedUp, () => Badge(Rgba.Hex("#2F7FC0")).Add(Chevron(16, White)).Add(Chevron(32, White)));
        PictureRegistry.Register(Slow, () =>
        {
            var r = Badge(Rgba.Hex("#2C5C8A"));
            for (int i = 0; i < 3; i++)
            {
                // Three lines through the centre, 60 degrees apart, make the six arms of a
                // snowflake. For i = 1 the angle is 60 degrees and d about (11, 19), so the line
                // runs from (21, 13) to (43, 51).
                float a = MathF.PI * i / 3f;
                var d = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 22f;
                r.Polyline(new Outline(Ice, 5f), false, new Vector2(32, 32) - d, new Vector2(32, 32) + d);
            }
            return r.Circle(32, 32, 6, White, Ink2);
        });
        // A bomb: the fuse starts about where the body's rim is, at (40, 26), and the spark sits
        // over its far end.
        PictureRegistry.Register(DeathBlast, () => Badge(Rgba.Hex("#7A3A22"))
            .Circle(30, 38, 16, Palette.Ink, new Outline(Rgba.Hex("#5A5A5A"), 2f))
            .Polyline(new Outline(Rgba.Hex("#9A7A50"), 3f), false, new(40, 26), new(48, 14))
            .Polygon(FireMid, Ink2, Effects.EffectPictures.Star(50, 12, 9, 4, 6, -90f))
            .Circle(24, 34, 4, White));
        // The slash reaches about 22.6 pixels either way from the centre, so its ends meet the
        // ring of radius 22. Both come after the cross in order to strike it out.
        PictureRegistry.Register(NoHeal, () => Badge(Rgba.Hex("#4A4A4A")).Add(Cross(32, 32, 18, 6, Green.Darker(0.1f)))
            .Circle(32, 32, 22, null, new Outline(Palette.Red, 5f))
            .Polyline(new Outline(Palette.Red, 5f), false, new(16, 48), new(48, 16)));
        PictureRegistry.Register(AllUp, () => Badge(Rgba.Hex("#B8862A"))
            .Polygon(Gold.Lighter(0.3f), Ink2, Effects.EffectPictures.Star(30, 34, 20, 9, 5, -90f)).Add(Arrow(50, 20, up: true, Green)));
        PictureRegistry.Register(AttackUp, () => Badge(Rgba.Hex("#B0402A"))
            .Polygon(Steel.Lighter(0.4f), Ink2, new(26, 54), new(26, 22), new(32, 8), new(38, 22), new(38, 54))
            .Rect(18, 44, 28, 5, Gold, Ink2)
            .Add(Arrow(50, 22, up: true, Gold)));
        // The low alpha, 40 at the top rising to 110 at the bottom, lets whatever the bubble
        // surrounds show through.
        PictureRegistry.Register(ShieldBubble, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 60, Paint.Linear(new Vector2(0, 4), new Vector2(0, 124), Ice.WithAlpha(40), Ice.WithAlpha(110)), new Outline(Ice.Lighter(0.4f), 5f))
            .Circle(64, 64, 52, null, new Outline(White.WithAlpha(70), 2f))
            .Ellipse(40, 30, 11, 6, White.WithAlpha(120)));
        PictureRegistry.Register(Portal, () =>
        {
            var r = new PictureRecipe(128, 128).Circle(64, 64, 60, null, new Outline(Rgba.Hex("#B784FF"), 8f));
            for (int i = 0; i < 6; i++)
            {
                // Six spiral arms start 60 degrees apart. Along each one the angle grows by 0.3
                // radians a point while the radius falls from 56 to 21, so an arm turns about 86
                // degrees and passes the start angle of the next. The first runs from (120, 64) to
                // about (65, 85).
                float a0 = i * MathF.PI / 3f;
                var arc = new Vector2[6];
                for (int j = 0; j < arc.Length; j++)
                {
                    float a = a0 + j * 0.3f, rad = 56f - j * 7f;
                    arc[j] = new Vector2(64 + rad * MathF.Cos(a), 64 + rad * MathF.Sin(a));
                }
                r.Polyline(new Outline(Rgba.Hex("#E0C8FF").WithAlpha(200), 4f), false, arc);
            }
            return r;
        });
        PictureRegistry.Register(PortalCore, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 62, Rgba.Hex("#2A0A48").WithAlpha(200))
            .Circle(64, 64, 40, Rgba.Hex("#12021F"))
            .Circle(64, 64, 14, Rgba.Hex("#6A3AB0").WithAlpha(220)));
        PictureRegistry.Register(Transport, () => new PictureRecipe(256, 64)
            .Polygon(Rgba.Hex("#5B6570"), Line, new(8, 36), new(30, 14), new(200, 12), new(236, 22), new(250, 34), new(236, 46), new(40, 52))
            .Polygon(Rgba.Hex("#4A535C"), Line, new(8, 36), new(0, 8), new(22, 8), new(44, 30))
            .Rect(60, 40, 150, 6, Rgba.Hex("#47505A"))
            .Polygon(Rgba.Hex("#9ED8F0"), Thin, new(214, 20), new(236, 24), new(242, 32), new(214, 30))
            .Circle(120, 28, 5, Gold).Circle(150, 28, 5, Gold).Circle(180, 28, 5, Gold));
        PictureRegistry.Register(TransportWing, () => new PictureRecipe(128, 32)
            .Polygon(Steel, Line, new(4, 18), new(96, 4), new(124, 10), new(110, 28), new(8, 28))
            .Rect(40, 12, 18, 12, Rgba.Hex("#4A535C"), Thin));
        PictureRegistry.Register(BuildLamp, () => new PictureRecipe(64, 64)
            .Circle(32, 32, 30, LampGlow(0.35f)).Circle(32, 32, 18, LampGlow(0.7f))
            .Circle(32, 32, 10, Rgba.Hex("#FFF6C8"), Thin));
        // The lighter rectangle is inset by one pixel on each side, which leaves the darker one
        // visible as a rim.
        PictureRegistry.Register(BarBack, () => new PictureRecipe(32, 8).WithBorders(2, 2, 2, 2)
            .Rect(0, 0, 32, 8, Rgba.Hex("#1A1D21")).Rect(1, 1, 30, 6, Rgba.Hex("#2C3036")));
        // Painted in white and greys only, because AddHPBar supplies the bar's red through the
        // sprite's colour.
        PictureRegistry.Register(BarFill, () => new PictureRecipe(32, 8).WithBorders(1, 1, 1, 1)
            .Rect(0, 0, 32, 8, Paint.Linear(new Vector2(0, 0), new Vector2(0, 8), White, White.Darker(0.3f)))
            .Rect(0, 1, 32, 1.5f, White.WithAlpha(200)));
    }

    /// <summary>
    /// Takes alpha as a fraction from 0 to 1; the cast drops the remainder, so 0.35 gives 89 and
    /// 0.7 gives 178.
    /// </summary>
    private static Rgba LampGlow(float alpha) => Rgba.Hex("#FFD84A").WithAlpha((byte)(255 * alpha));

    /// <summary>A round badge with a dark rim, lit from the top.</summary>
    private static PictureRecipe Badge(Rgba colour) => new PictureRecipe(64, 64)
        .Circle(32, 32, 29, Paint.Linear(new Vector2(0, 3), new Vector2(0, 61), colour.Lighter(0.25f), colour.Darker(0.2f)), Ink2);

    /// <summary>
    /// Lists the twelve corners of a plus sign in turn. Arm is half its length and half is half its
    /// thickness, so Heal's 20 and 7 give a cross 40 pixels long with bars 14 thick; arm must
    /// exceed half to keep the plus shape.
    /// </summary>
    private static PictureShape Cross(float cx, float cy, float arm, float half, Rgba fill) =>
        PictureShape.Polygon(new Vector2[] {
            new(cx - half, cy - arm), new(cx + half, cy - arm), new(cx + half, cy - half), new(cx + arm, cy - half),
            new(cx + arm, cy + half), new(cx + half, cy + half), new(cx + half, cy + arm), new(cx - half, cy + arm),
            new(cx - half, cy + half), new(cx - arm, cy + half), new(cx - arm, cy - half), new(cx - half, cy - half) }, fill, Thin);

    /// <summary>
    /// Only the horizontal centre can move: the shield always spans y 8 to 54 and 18 pixels to
    /// either side of cx.
    /// </summary>
    private static PictureShape Shield(float cx, Rgba fill) =>
        PictureShape.Polygon(new Vector2[] { new(cx, 8), new(cx + 18, 14), new(cx + 16, 36), new(cx, 54), new(cx - 16, 36), new(cx - 18, 14) }, fill, Ink2);

    private static PictureShape Arrow(float cx, float cy, bool up, Rgba fill)
    {
        // The sign mirrors the arrow about cy, the line where head and shaft meet. The tip lies 12
        // pixels ahead and the tail 10 behind: Arrow(48, 22) pointing up has its tip at y 10 and
        // its tail at y 32.
        float s = up ? -1f : 1f;
        return PictureShape.Polygon(new Vector2[] { new(cx, cy + 12 * s), new(cx + 10, cy), new(cx + 4, cy), new(cx + 4, cy - 10 * s),
            new(cx - 4, cy - 10 * s), new(cx - 4, cy), new(cx - 10, cy) }, fill, Thin);
    }

    private static PictureShape Chevron(float top, Rgba fill) =>
        PictureShape.Polygon(new Vector2[] { new(14, top + 18), new(32, top), new(50, top + 18), new(42, top + 18), new(32, top + 9), new(22, top + 18) }, fill, Thin);
}
