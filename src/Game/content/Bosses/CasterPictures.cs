/*
 * Draws the caster boss, the lesser caster, the stone, its eye, a beam and a burst of rays as
 * picture recipes filed under string keys. Register hands PictureRegistry a builder for each key;
 * the two robed figures share Figure, and the small shapes are built inline. Sizes are in world
 * units and become pixels at 64 to the unit, with the fraction cut off. Drawing coordinates grow
 * downward from the top left, and later shapes cover earlier ones.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using IronColumn.Game.Content.Effects;

namespace IronColumn.Game.Content.Bosses;

/// <summary>
/// The energy casters in violet and the enemy's dark red, drawn facing right: the boss, a hooded
/// figure around a glowing core; the caster, a smaller floating robe; the stone eye, a ring of rock
/// around an eye whose pupil points up (it turns like every aimed sprite).
/// </summary>
public static class CasterPictures
{
    public const string Boss = "Bosses/Caster/Boss";
    public const string Caster = "Bosses/Caster/Caster";
    public const string Eye = "Bosses/Caster/Eye";
    public const string Stone = "Bosses/Caster/Stone";
    public const string Beam = "Bosses/Caster/Beam";
    public const string Rays = "Bosses/Caster/Rays";

    public static readonly Vector2 BossSize = new(2f, 2.4f);
    public static readonly Vector2 CasterSize = new(1.1f, 1.4f);
    public static readonly Vector2 StoneSize = new(1.8f, 1.6f);
    /// <summary>
    /// The Eye recipe is a literal 64 by 64, which is one unit at 64 pixels, so changing this size
    /// does not change the drawing's canvas.
    /// </summary>
    public static readonly Vector2 EyeSize = new(1f, 1f);

    private static readonly Rgba Robe = Rgba.Hex("#4B2466");
    private static readonly Rgba RobeDark = Rgba.Hex("#2C1340");

    public static void Register()
    {
        var p = Palette.Enemy;
        PictureRegistry.Register(Boss, () => Figure(BossSize, p, horns: true));
        PictureRegistry.Register(Caster, () => Figure(CasterSize, p, horns: false));
        PictureRegistry.Register(Stone, StonePicture);
        // Iris and pupil sit at y 20 and 16, above the centre at 32, and that offset is what makes
        // the eye look up.
        PictureRegistry.Register(Eye, () => new PictureRecipe(64, 64)
            .Circle(32, 32, 28, Rgba.Hex("#E8E0D0"), Palette.Line)
            .Circle(32, 20, 12, p.Accent, Palette.Thin)
            .Circle(32, 16, 5, Palette.Ink));
        // The pivot is the middle of the left edge, so the beam extends to the right of the point
        // it is placed at and turns about that end.
        PictureRegistry.Register(Beam, () => new PictureRecipe(256, 24).WithPivot(0f, 0.5f)
            .RoundedBox(0, 2, 256, 20, 10, CasterEffects.Violet.WithAlpha(170))
            .RoundedBox(0, 8, 256, 8, 4, Rgba.Hex("#F4E8FF")));
        PictureRegistry.Register(Rays, () => new PictureRecipe(128, 128)
            .Polygon(CasterEffects.Violet.WithAlpha(150), null, EffectPictures.Star(64, 64, 62, 10, 12, -90f))
            .Circle(64, 64, 14, Rgba.Hex("#F4E8FF")));
    }

    /// <summary>
    /// Points are fractions of the canvas, so one outline serves both figures: the boss comes out
    /// at 128 by 153 pixels (2.4 * 64 = 153.6, cut) and the caster at 70 by 89.
    /// </summary>
    private static PictureRecipe Figure(Vector2 size, Palette p, bool horns)
    {
        int w = (int)(size.X * 64), h = (int)(size.Y * 64);
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0.5f);
        var robe = Paint.Linear(new Vector2(0, h * 0.2f), new Vector2(0, h), Robe, RobeDark);
        r.Polygon(robe, Palette.Line, new Vector2(w * 0.5f, h * 0.08f), new Vector2(w * 0.85f, h * 0.45f), new Vector2(w * 0.95f, h * 0.95f),
            new Vector2(w * 0.5f, h * 0.8f), new Vector2(w * 0.05f, h * 0.95f), new Vector2(w * 0.15f, h * 0.45f));
        if (horns)
        {
            r.Polygon(p.Dark, Palette.Thin, new Vector2(w * 0.35f, h * 0.2f), new Vector2(w * 0.2f, 2), new Vector2(w * 0.42f, h * 0.14f));
            r.Polygon(p.Dark, Palette.Thin, new Vector2(w * 0.65f, h * 0.2f), new Vector2(w * 0.8f, 2), new Vector2(w * 0.58f, h * 0.14f));
        }
        // The face slit is centred at 0.58 of the width, right of the middle, which turns the
        // otherwise symmetrical figure to the right.
        r.Ellipse(w * 0.58f, h * 0.3f, w * 0.14f, h * 0.05f, CasterEffects.Blue, Palette.Thin);
        r.Circle(w * 0.5f, h * 0.58f, w * 0.16f, CasterEffects.Violet, new Outline(Rgba.Hex("#F4E8FF"), 3f));
        return r;
    }

    private static PictureRecipe StonePicture()
    {
        int w = (int)(StoneSize.X * 64), h = (int)(StoneSize.Y * 64);
        // Pivot y runs upward, unlike drawing y: 0 is the bottom edge, so the stone stands on the
        // point it is placed at.
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0f);
        var rock = Paint.Linear(new Vector2(0, 0), new Vector2(0, h), Rgba.Hex("#8A8078"), Rgba.Hex("#4E4640"));
        r.Polygon(rock, Palette.Line, new Vector2(6, h - 2), new Vector2(14, h * 0.35f), new Vector2(w * 0.35f, 6), new Vector2(w * 0.7f, 10),
            new Vector2(w - 10, h * 0.4f), new Vector2(w - 4, h - 2));
        // The socket's radius is 0.3 * 115 = 34.5 pixels, which leaves a dark rim around the eye's
        // 28.
        r.Circle(w / 2f, h * 0.45f, w * 0.3f, Palette.Ink);
        r.Polyline(new Outline(Rgba.Hex("#3A332E"), 3f), false, new Vector2(20, h - 20), new Vector2(40, h * 0.6f), new Vector2(30, h * 0.4f));
        return r;
    }
}
