/*
 * Supplies the pictures and the placement table for the motion that BaseLife plays on the base's
 * buildings. RegisterPictures hands the recipes to the picture registry under the string keys that
 * Add uses. Add picks the parts by building kind, and its Builder turns picture pixels into local
 * positions, creates a child sprite for each part and appends a matching record to the caller's
 * list. Nothing moves here: BaseLife.Step later reads those records and drives the sprites.
 */
using System.Numerics;
using IronColumn.Engine.Core;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;
using static IronColumn.Game.Content.Base.BasePictures;
using Motion = IronColumn.Game.Content.Base.BaseLife.Motion;

namespace IronColumn.Game.Content.Base;

/// <summary>
/// Which moving parts each building of the base carries and where, in the pixels of its picture
/// (420 by 320, top left), and the pictures they show.
/// </summary>
internal static class BaseLifeParts
{
    public const string Smoke = "Base/Smoke";
    public const string Steam = "Base/Steam";
    public const string GlowAmber = "Base/GlowAmber";
    public const string GlowRed = "Base/GlowRed";
    public const string GlowGreen = "Base/GlowGreen";
    public const string FlagRed = "Base/FlagRed";
    public const string FlagOlive = "Base/FlagOlive";
    public const string Dish = "Base/Dish";
    public const string Needle = "Base/Needle";
    public const string Flare = "Base/Flare";
    public const string SignGlow = "Base/SignGlow";

    /// <summary>Drawn over the building, under its name plate.</summary>
    public const int Order = 1;

    /// <summary>
    /// Shared by the amber lamp and the sign glow, so a change here alters both.
    /// </summary>
    private static readonly Rgba Lit = Rgba.Hex("#FFE08A");

    /// <summary>
    /// Each recipe is passed as a function under its key. The off-centre pivots given here for
    /// flag, dish, needle and flare are repeated in Add, because Part sets the sprite's pivot
    /// itself and falls back to the centre.
    /// </summary>
    public static void RegisterPictures()
    {
        PictureRegistry.Register(Smoke, () => Puff(Rgba.Hex("#B4BABF"), Rgba.Hex("#979EA5")));
        PictureRegistry.Register(Steam, () => Puff(Rgba.Hex("#FFFFFF"), Rgba.Hex("#E2E8EE")));
        PictureRegistry.Register(GlowAmber, () => Glow(Lit));
        PictureRegistry.Register(GlowRed, () => Glow(Rgba.Hex("#FF6A5A")));
        PictureRegistry.Register(GlowGreen, () => Glow(Rgba.Hex("#8CF08A")));
        PictureRegistry.Register(FlagRed, () => Flag(Palette.Red));
        PictureRegistry.Register(FlagOlive, () => Flag(Palette.Olive));
        PictureRegistry.Register(Dish, () => new PictureRecipe(80, 44).WithPivot(0.5f, 0f)
            .Polygon(Palette.Steel, Thin, new(6, 8), new(74, 8), new(60, 30), new(20, 30))
            .Rect(36, 30, 8, 12, SteelDark, Thin)
            .Polyline(new Outline(InkC, 3f), false, new(40, 10), new(40, 2))
            .Circle(40, 4, 4, Palette.Red.Lighter(0.2f), Thin));
        PictureRegistry.Register(Needle, () => new PictureRecipe(24, 8).WithPivot(0.15f, 0.5f)
            .Polygon(Palette.Red, null, new(2, 2), new(24, 4), new(2, 6)).Circle(4, 4, 3, InkC));
        PictureRegistry.Register(Flare, () => new PictureRecipe(40, 64).WithPivot(0.5f, 0f)
            .Polygon(Palette.FireOuter, null, new(20, 2), new(34, 36), new(30, 58), new(10, 58), new(6, 36))
            .Polygon(Palette.FireMid, null, new(20, 18), new(28, 42), new(24, 60), new(16, 60), new(12, 42))
            .Ellipse(20, 54, 5, 8, Palette.FireCore));
        PictureRegistry.Register(SignGlow, () => new PictureRecipe(120, 60)
            .RoundedBox(4, 4, 112, 52, 16, Lit.WithAlpha(60))
            .RoundedBox(14, 12, 92, 36, 10, null, new Outline(Lit.WithAlpha(220), 4f)));
    }

    // A small cloud of three lobes in one tone with a lighter crown: no edge of its own, so puffs
    // that overlap merge into one plume.
    private static PictureRecipe Puff(Rgba light, Rgba shade) => new PictureRecipe(64, 64)
        .Circle(38, 38, 22, shade).Circle(22, 40, 18, shade).Circle(32, 26, 20, shade)
        .Circle(30, 24, 14, light);

    /// <summary>
    /// The soft halo comes from stacking: two faint wide discs, a solid core, then a small
    /// off-centre highlight.
    /// </summary>
    private static PictureRecipe Glow(Rgba c) => new PictureRecipe(48, 48)
        .Circle(24, 24, 23, c.WithAlpha(40)).Circle(24, 24, 16, c.WithAlpha(90)).Circle(24, 24, 9, c).Circle(22, 22, 4, Rgba.White.WithAlpha(220));

    /// <summary>
    /// The wide edge is at the left, where the pivot sits, so the flag stretches and tilts about
    /// its pole.
    /// </summary>
    private static PictureRecipe Flag(Rgba c) => new PictureRecipe(48, 28).WithPivot(0f, 0.5f)
        .Polygon(c, Thin, new(2, 3), new(24, 6), new(46, 14), new(24, 21), new(2, 25))
        .Polyline(new Outline(c.Darker(0.3f), 2f), false, new(14, 8), new(18, 20));

    /// <summary>Adds the moving parts of building <paramref name="kind"/>, drawn at scale <paramref name="s"/>, to <paramref name="into"/>.</summary>
    public static void Add(SpriteRenderer building, int kind, float s, List<BaseLife.Part> into)
    {
        var b = new Builder(building, s, into);
        switch (kind)
        {
            case 0:
                b.Part(Motion.Flutter, FlagRed, 208, 34, 44, 26, 1.7f, 0f, pivot: new Vector2(0f, 0.5f));
                b.Part(Motion.Turn, Dish, 150, 84, 64, 34, 5.5f, 0f, pivot: new Vector2(0.5f, 0f));
                b.Part(Motion.Blink, GlowRed, 204, 18, 30, 30, 1.4f, 0f);
                break;
            case 1:
            case 2:
                // The two kinds share a layout but not their periods, so side by side they drift
                // out of step. Six puffs over 4.2 seconds start one every 0.7 seconds.
                b.Puffs(Smoke, 347, 30, 44, 6, kind == 1 ? 4.2f : 4.8f);
                b.Part(Motion.Blink, GlowAmber, 245, 206, 26, 26, kind == 1 ? 2.3f : 2.9f, 0.4f);
                break;
            case 3:
                b.Part(Motion.Flutter, FlagOlive, 306, 75, 46, 28, 1.9f, 0.3f, pivot: new Vector2(0f, 0.5f));
                b.Part(Motion.Blink, GlowAmber, 210, 232, 22, 22, 3.1f, 0.2f);
                break;
            case 4:
                // Each lamp runs a third of a cycle behind the one to its left, so the blink
                // travels rightwards in steps of 0.4 seconds. The negative phase is fine: BaseLife
                // takes the fraction with Floor, so -1/3 becomes 2/3.
                for (int i = 0; i < 3; i++) b.Part(Motion.Blink, GlowAmber, 176 + 34 * i, 110, 30, 30, 1.2f, -i / 3f);
                break;
            case 5:
                b.Puffs(Steam, 245, 84, 36, 5, 3.4f);
                b.Puffs(Steam, 315, 64, 40, 5, 3.9f);
                // Equal periods and phases half a cycle apart make the lamps alternate. A blink is
                // below full light for only 0.38 of its cycle, so one of the two is always fully
                // lit.
                b.Part(Motion.Blink, GlowAmber, 350, 170, 22, 22, 1.8f, 0f);
                b.Part(Motion.Blink, GlowGreen, 330, 170, 22, 22, 1.8f, 0.5f);
                break;
            case 6:
                b.Part(Motion.Blink, SignGlow, 210, 128, 100, 50, 2.6f, 0f);
                break;
            // Takes kind 7 and every kind not listed above. Kind 7 gets an amber lamp and steam,
            // the others a green lamp and a gas flare.
            default:
                // The angle is the middle of the swing: BaseLife adds a sweep of 28 degrees either
                // way and a 4 degree tremble.
                b.Part(Motion.Swing, Needle, 295, 160, 24, 8, kind == 7 ? 3.6f : 2.7f, 0f, pivot: new Vector2(0.15f, 0.5f), angle: 45f);
                b.Part(Motion.Blink, kind == 7 ? GlowAmber : GlowGreen, 150, 150, 22, 22, 2.1f, 0.3f);
                if (kind == 7) b.Puffs(Steam, 295, 68, 32, 4, 4.4f);
                else b.Part(Motion.Flicker, Flare, 295, 72, 26, 40, 1.3f, 0f, pivot: new Vector2(0.5f, 0f));
                break;
        }
    }

    private readonly struct Builder(SpriteRenderer building, float s, List<BaseLife.Part> into)
    {
        /// <summary>
        /// Picture pixels count from the top left with y down; the result counts from the bottom
        /// centre with y up, at 0.01 units per pixel times the scale. With a 420 by 320 picture and
        /// scale 1, pixel (208, 34) becomes (-0.02, 2.86).
        /// </summary>
        private Vector3 At(float px, float py) => new((px - W / 2f) * 0.01f * s, (H - py) * 0.01f * s, 0f);

        public void Part(Motion motion, string picture, float px, float py, float w, float h, float period, float phase,
            Vector2? pivot = null, float angle = 0f)
        {
            // The number comes from the caller's list, so names stay distinct while that list
            // keeps growing.
            var go = building.GameObject.CreateChild("Life" + into.Count, At(px, py));
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Picture = picture;
            sr.Size = new Vector2(w, h) * 0.01f * s;
            sr.Pivot = pivot ?? new Vector2(0.5f, 0.5f);
            sr.SortingLayerName = building.SortingLayerName;
            sr.SortingOrder = Order;
            // A starting tint only; BaseLife copies the building's colour again on each step and
            // sets its own alpha.
            sr.Color = building.Color;
            go.Transform.LocalAngle = angle;
            // The drawn size is already in the sprite's Size, so scale starts at one and
            // BaseLife's factors multiply it. Origin keeps the resting place, because a rising
            // puff's position is rewritten from it each step.
            into.Add(new BaseLife.Part
            {
                motion = motion, transform = go.Transform, sprite = sr, building = building,
                origin = go.Transform.LocalPosition, scale = Vector3.One, period = period, phase = phase, angle = angle,
            });
        }

        /// <summary>A column of puffs from one stack, spaced evenly over a puff's life so it never gaps.</summary>
        public void Puffs(string picture, float px, float py, float size, int count, float period)
        {
            // The cast matters: whole-number division would give every puff phase 0 and stack them
            // into one.
            for (int i = 0; i < count; i++) Part(Motion.Rise, picture, px, py, size, size, period, i / (float)count);
        }

        /// <summary>
        /// Positions in Add are tied to this picture size; changing it in BuildingRecipes shifts
        /// every part.
        /// </summary>
        private const float W = BuildingRecipes.W, H = BuildingRecipes.H;
    }
}
