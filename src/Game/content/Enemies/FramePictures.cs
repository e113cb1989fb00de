/*
 * Builds the pictures of machine enemies as lists of filled and outlined shapes. Body adds a hull
 * to a recipe the caller owns, Gun creates and returns a separate recipe for the part that turns,
 * and Mark adds rank marks to a recipe. Shapes cover those added before them, so the order of
 * calls is the layering: running gear first, hull over it, details last, and Mark has to follow
 * Body to stay visible. Large shapes scale with the picture's width and height, while feet,
 * wheels, tracks and mounts use fixed pixel sizes measured up from the bottom edge. Nothing is
 * kept between calls; all variation comes from the arguments.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Enemies;

/// <summary>What a machine's turning part is: it tells a player at a glance how the kind hurts.</summary>
public enum GunStyle { Barrel, TwinBarrel, Rack, Blade, Fist, Coil, Orb, Lens }

/// <summary>
/// The robots, heavy walkers, trucks, emplacements, bombers and saucers of the roster, drawn like
/// the first machines: facing right, flat plates with dark outlines, 64 pixels to a unit, the base
/// of ground machines at the bottom (y grows downward in a recipe).
/// </summary>
public static class FramePictures
{
    /// <summary>
    /// The gradient runs straight down, from the main colour at top to the dark one at bottom. Both
    /// are heights in the whole picture, not in the shape, so callers pass the shape's own upper
    /// and lower edge: a box at h * 0.2 that is h * 0.38 tall passes h * 0.2 and h * 0.58. Move a
    /// shape without changing these and its shading no longer fits it.
    /// </summary>
    private static Paint Plate(Palette p, float top, float bottom) =>
        Paint.Linear(new Vector2(0, top), new Vector2(0, bottom), p.Main, p.Dark);

    private static readonly Rgba Glass = Rgba.Hex("#F0B090");
    private static Outline Line => Palette.Line;
    private static Outline Thin => Palette.Thin;
    private static Rgba Ink => Palette.Ink;

    /// <summary>Draws a new frame's body into <paramref name="r"/>; false for the frames drawn elsewhere.</summary>
    public static bool Body(PictureRecipe r, MachineLook look, Palette p, int w, int h)
    {
        // Each case adds its whole body and returns true. A look without a case adds nothing at
        // all, so after a false result the caller still has an untouched recipe to draw into.
        switch (look)
        {
            // Both looks share one drawing; only the palette and the picture size can set them
            // apart.
            case MachineLook.Robot:
            case MachineLook.Scout:
                // Jointed legs, a boxy chest and a visor: a fighter that walks up to you.
                Legs(r, p, w, h, h * 0.55f);
                // The legs start at h * 0.55 and the chest ends at h * 0.58, so the chest hides
                // the open tops of the legs. The mech and the titan keep the same kind of overlap,
                // 0.06 of the height; lower a hip below the hull's bottom edge and a gap appears.
                r.RoundedBox(w * 0.18f, h * 0.2f, w * 0.64f, h * 0.38f, 8, Plate(p, h * 0.2f, h * 0.58f), Line);
                r.RoundedBox(w * 0.3f, h * 0.03f, w * 0.42f, h * 0.2f, 6, p.Dark, Line);
                r.Rect(w * 0.48f, h * 0.09f, w * 0.22f, h * 0.05f, p.Accent);
                r.Rect(w * 0.22f, h * 0.48f, w * 0.56f, h * 0.04f, p.MetalDark);
                return true;
            case MachineLook.Mech:
                Legs(r, p, w, h, h * 0.5f);
                r.Polygon(Plate(p, h * 0.12f, h * 0.56f), Line, new Vector2(w * 0.08f, h * 0.2f), new Vector2(w * 0.7f, h * 0.1f),
                    new Vector2(w * 0.95f, h * 0.3f), new Vector2(w * 0.86f, h * 0.56f), new Vector2(w * 0.12f, h * 0.56f));
                r.Rect(w * 0.62f, h * 0.2f, w * 0.2f, h * 0.06f, Glass, Thin);
                r.RoundedBox(w * 0.02f, h * 0.26f, w * 0.16f, h * 0.22f, 5, p.MetalDark, Thin);
                r.Rect(w * 0.2f, h * 0.44f, w * 0.56f, h * 0.04f, p.Accent);
                return true;
            case MachineLook.Titan:
                // Piston legs, a hunched armoured back and a glowing furnace in the chest.
                Legs(r, p, w, h, h * 0.52f);
                r.Polygon(Plate(p, h * 0.05f, h * 0.58f), Line, new Vector2(w * 0.1f, h * 0.3f), new Vector2(w * 0.3f, h * 0.06f),
                    new Vector2(w * 0.75f, h * 0.04f), new Vector2(w * 0.92f, h * 0.24f), new Vector2(w * 0.86f, h * 0.58f), new Vector2(w * 0.14f, h * 0.58f));
                // The furnace is two circles about one centre, the outer glow first and the core
                // at half its radius on top; swapped, the core would vanish.
                r.Circle(w * 0.56f, h * 0.36f, w * 0.1f, Palette.FireOuter, Thin);
                r.Circle(w * 0.56f, h * 0.36f, w * 0.05f, Palette.FireCore);
                r.Polygon(p.Dark, Thin, new Vector2(w * 0.3f, h * 0.06f), new Vector2(w * 0.36f, 0), new Vector2(w * 0.44f, h * 0.05f));
                r.Polygon(p.Dark, Thin, new Vector2(w * 0.52f, h * 0.05f), new Vector2(w * 0.58f, 0), new Vector2(w * 0.66f, h * 0.04f));
                r.Rect(w * 0.7f, h * 0.12f, w * 0.14f, h * 0.05f, p.Accent, Thin);
                return true;
            case MachineLook.Bike:
                // The centre sits 13 pixels up with a radius of 12, which leaves one pixel below
                // the tyre. The truck's 12 and 11 give the same margin, so change height and
                // radius together to keep wheels on the ground.
                Wheel(r, p, w * 0.2f, h - 13, 12);
                Wheel(r, p, w * 0.8f, h - 13, 12);
                r.Polygon(Plate(p, h * 0.3f, h * 0.8f), Line, new Vector2(w * 0.12f, h * 0.7f), new Vector2(w * 0.3f, h * 0.4f),
                    new Vector2(w * 0.78f, h * 0.36f), new Vector2(w * 0.9f, h * 0.6f), new Vector2(w * 0.7f, h * 0.72f));
                // The rider, hunched behind the gun.
                r.RoundedBox(w * 0.36f, h * 0.08f, w * 0.16f, h * 0.34f, 5, p.Dark, Thin);
                r.Circle(w * 0.46f, h * 0.1f, 7, p.Skin, Thin);
                r.Rect(w * 0.4f, h * 0.04f, w * 0.12f, 5, p.Accent);
                return true;
            case MachineLook.RocketTruck:
            case MachineLook.Halftrack:
                // Only the running gear differs between the two: the halftrack has a track with
                // four road wheels and one front wheel, the truck three plain wheels. The bed and
                // the cab that follow are shared, and cover the gear wherever they reach down to
                // it.
                if (look == MachineLook.Halftrack)
                {
                    r.RoundedBox(w * 0.05f, h - 22, w * 0.55f, 20, 10, Ink);
                    for (int i = 0; i < 4; i++) r.Circle(w * 0.1f + i * w * 0.14f, h - 12, 6, p.MetalDark, Thin);
                    Wheel(r, p, w * 0.82f, h - 12, 11);
                }
                else
                {
                    Wheel(r, p, w * 0.16f, h - 12, 11);
                    Wheel(r, p, w * 0.42f, h - 12, 11);
                    Wheel(r, p, w * 0.84f, h - 12, 11);
                }
                r.Rect(w * 0.04f, h * 0.42f, w * 0.66f, h * 0.32f, Plate(p, h * 0.42f, h * 0.74f), Line);
                r.Polygon(Plate(p, h * 0.2f, h * 0.74f), Line, new Vector2(w * 0.7f, h * 0.74f), new Vector2(w * 0.7f, h * 0.22f),
                    new Vector2(w * 0.88f, h * 0.22f), new Vector2(w * 0.98f, h * 0.46f), new Vector2(w * 0.98f, h * 0.74f));
                r.Rect(w * 0.8f, h * 0.28f, w * 0.12f, h * 0.14f, Glass, Thin);
                r.Rect(w * 0.08f, h * 0.5f, w * 0.5f, h * 0.05f, p.Accent);
                return true;
            case MachineLook.HeavyTank:
            case MachineLook.Crawler:
                Tracks(r, p, w, h, look == MachineLook.Crawler ? 8 : 7);
                r.Polygon(Plate(p, h * 0.3f, h * 0.72f), Line, new Vector2(w * 0.02f, h * 0.72f), new Vector2(w * 0.08f, h * 0.36f),
                    new Vector2(w * 0.9f, h * 0.34f), new Vector2(w * 0.99f, h * 0.72f));
                r.RoundedBox(w * 0.3f, h * 0.08f, w * 0.42f, h * 0.3f, 10, Plate(p, h * 0.08f, h * 0.38f), Line);
                // Five plates, each 0.14 of the width with a gap of 0.03, run from 0.08 to 0.90 of
                // the width. They end at h * 0.72, level with the hull's lower edge, and must come
                // after the hull or it would cover them.
                if (look == MachineLook.Crawler)
                {
                    // Siege plates hung over the tracks.
                    for (int i = 0; i < 5; i++) r.Rect(w * 0.08f + i * w * 0.17f, h * 0.56f, w * 0.14f, h * 0.16f, p.MetalDark, Thin);
                }
                r.Rect(w * 0.1f, h * 0.44f, w * 0.3f, h * 0.06f, p.Accent);
                return true;
            case MachineLook.Launcher:
                Tracks(r, p, w, h, 6);
                r.Rect(w * 0.04f, h * 0.46f, w * 0.7f, h * 0.26f, Plate(p, h * 0.46f, h * 0.72f), Line);
                r.Polygon(Plate(p, h * 0.24f, h * 0.72f), Line, new Vector2(w * 0.72f, h * 0.72f), new Vector2(w * 0.74f, h * 0.3f),
                    new Vector2(w * 0.9f, h * 0.3f), new Vector2(w * 0.99f, h * 0.5f), new Vector2(w * 0.99f, h * 0.72f));
                r.Rect(w * 0.8f, h * 0.35f, w * 0.1f, h * 0.1f, Glass, Thin);
                r.Rect(w * 0.08f, h * 0.52f, w * 0.46f, h * 0.05f, p.Accent);
                return true;
            case MachineLook.Emplacement:
                // A sandbagged concrete pit with a gun ring.
                r.Polygon(Plate(p, h * 0.4f, h), Line, new Vector2(0, h), new Vector2(w * 0.1f, h * 0.42f), new Vector2(w * 0.9f, h * 0.42f), new Vector2(w, h));
                // The bags are 0.16 of the width across but only 0.152 apart, so neighbours
                // overlap slightly and form an unbroken row from 0.04 to 0.96 of the width. The
                // gun ring comes next and covers the middle of the row.
                for (int i = 0; i < 6; i++) r.Ellipse(w * 0.12f + i * w * 0.152f, h * 0.44f, w * 0.08f, h * 0.07f, Rgba.Hex("#9C8B66"), Thin);
                r.RoundedBox(w * 0.3f, h * 0.2f, w * 0.4f, h * 0.26f, 10, p.Dark, Line);
                r.Rect(w * 0.16f, h * 0.7f, w * 0.68f, h * 0.06f, p.Accent);
                return true;
            case MachineLook.Bastion:
                // A stepped fortress: walls, a gate, battlements and a command tower.
                r.Rect(w * 0.02f, h * 0.45f, w * 0.96f, h * 0.55f, Plate(p, h * 0.45f, h), Line);
                // Eight battlements of 0.07 width, 0.05 apart, reach 0.02 of the height into the
                // wall so that no seam shows. The keep drawn next hides the fourth to the sixth,
                // so it seems to stand in front of them.
                for (int i = 0; i < 8; i++) r.Rect(w * 0.03f + i * w * 0.12f, h * 0.4f, w * 0.07f, h * 0.07f, p.Dark, Thin);
                r.Rect(w * 0.28f, h * 0.14f, w * 0.44f, h * 0.34f, Plate(p, h * 0.14f, h * 0.48f), Line);
                r.Rect(w * 0.34f, h * 0.2f, w * 0.32f, h * 0.06f, Glass, Thin);
                r.RoundedBox(w * 0.42f, h * 0.74f, w * 0.16f, h * 0.26f, 8, Ink);
                r.Rect(w * 0.1f, h * 0.6f, w * 0.8f, h * 0.05f, p.Accent);
                r.Rect(w * 0.48f, 0, w * 0.02f, h * 0.15f, p.MetalDark);
                r.Polygon(p.Accent, Thin, new Vector2(w * 0.5f, 0), new Vector2(w * 0.62f, h * 0.03f), new Vector2(w * 0.5f, h * 0.07f));
                return true;
            case MachineLook.Eye:
                // A weathered stone idol with one eye that never blinks.
                r.Polygon(Paint.Linear(new Vector2(0, 0), new Vector2(0, h), Rgba.Hex("#8E8A82"), Rgba.Hex("#55524C")), Line,
                    new Vector2(w * 0.1f, h), new Vector2(w * 0.04f, h * 0.4f), new Vector2(w * 0.3f, h * 0.06f), new Vector2(w * 0.7f, h * 0.06f),
                    new Vector2(w * 0.96f, h * 0.4f), new Vector2(w * 0.9f, h));
                r.Ellipse(w * 0.5f, h * 0.45f, w * 0.3f, h * 0.16f, Rgba.Hex("#F4EEDC"), Line);
                // The iris takes its radius from the height, not the width: at 0.12 it stays
                // inside the eye's half-height of 0.16 whatever the picture's proportions.
                r.Circle(w * 0.5f, h * 0.45f, h * 0.12f, p.Accent, Thin);
                r.Polyline(Thin, false, new Vector2(w * 0.2f, h * 0.7f), new Vector2(w * 0.3f, h * 0.8f), new Vector2(w * 0.26f, h * 0.92f));
                r.Rect(w * 0.2f, h * 0.16f, w * 0.6f, h * 0.05f, p.Main);
                return true;
            case MachineLook.Bomber:
            case MachineLook.HeavyBomber:
                // Straight wings, twin props and a glass nose; the bomb bay shows underneath.
                r.Polygon(Plate(p, h * 0.2f, h * 0.8f), Line, new Vector2(w * 0.02f, h * 0.4f), new Vector2(w * 0.8f, h * 0.3f),
                    new Vector2(w * 0.98f, h * 0.5f), new Vector2(w * 0.8f, h * 0.72f), new Vector2(w * 0.06f, h * 0.62f));
                r.Polygon(p.Dark, Line, new Vector2(w * 0.3f, h * 0.48f), new Vector2(w * 0.62f, h * 0.48f), new Vector2(w * 0.4f, h * 0.98f), new Vector2(w * 0.26f, h * 0.98f));
                r.Polygon(p.Dark, Thin, new Vector2(w * 0.02f, h * 0.4f), new Vector2(w * 0.14f, h * 0.38f), new Vector2(w * 0.06f, 0));
                // The propeller is a thin upright ellipse, partly transparent so that the hull
                // shows through the spinning disc. The plain bomber gets this one only; the heavy
                // bomber adds a second further forward.
                r.Ellipse(w * 0.5f, h * 0.3f, w * 0.02f, h * 0.28f, p.Metal.WithAlpha(150), Thin);
                if (look == MachineLook.HeavyBomber) r.Ellipse(w * 0.66f, h * 0.3f, w * 0.02f, h * 0.26f, p.Metal.WithAlpha(150), Thin);
                r.Polygon(Glass, Thin, new Vector2(w * 0.84f, h * 0.36f), new Vector2(w * 0.96f, h * 0.5f), new Vector2(w * 0.84f, h * 0.52f));
                r.Rect(w * 0.2f, h * 0.58f, w * 0.2f, h * 0.08f, p.Accent);
                return true;
            case MachineLook.Saucer:
            case MachineLook.Mothership:
                // The dome goes first because the disc, from h * 0.4 to h * 0.8, has to cover its
                // lower half; the dome itself reaches down to h * 0.66.
                r.Ellipse(w * 0.5f, h * 0.36f, w * 0.2f, h * 0.3f, Paint.Linear(new Vector2(0, 0), new Vector2(0, h * 0.6f), Palette.PlasmaCore, Palette.Plasma), Line);
                r.Ellipse(w * 0.5f, h * 0.6f, w * 0.48f, h * 0.2f, Plate(p, h * 0.4f, h * 0.8f), Line);
                int lights = look == MachineLook.Mothership ? 9 : 5;
                // Dividing by lights - 1 puts the first light at 0.14 and the last at 0.86 of the
                // width for either count: five lights stand 0.18 apart, nine stand 0.09 apart. A
                // count of one would divide by zero.
                for (int i = 0; i < lights; i++) r.Circle(w * 0.14f + i * w * 0.72f / (lights - 1), h * 0.62f, h * 0.04f, p.Accent);
                if (look == MachineLook.Mothership) r.Rect(w * 0.3f, h * 0.76f, w * 0.4f, h * 0.12f, p.Dark, Thin);
                return true;
        }
        return false;
    }

    /// <summary>
    /// Draws two legs that spread from the hip to the ground, then the feet over their lower ends.
    /// The hip is a height in the picture, counted from the top, and must lie above h - 8, where
    /// the legs end. Call this before the hull, which hides the cut edge at the hip. The feet are
    /// always 9 pixels tall and stop one pixel above the bottom edge.
    /// </summary>
    private static void Legs(PictureRecipe r, Palette p, float w, float h, float hip)
    {
        r.Polygon(p.MetalDark, Thin, new Vector2(w * 0.26f, hip), new Vector2(w * 0.4f, hip), new Vector2(w * 0.34f, h - 8), new Vector2(w * 0.18f, h - 8));
        r.Polygon(p.MetalDark, Thin, new Vector2(w * 0.6f, hip), new Vector2(w * 0.74f, hip), new Vector2(w * 0.84f, h - 8), new Vector2(w * 0.68f, h - 8));
        r.RoundedBox(w * 0.12f, h - 10, w * 0.26f, 9, 3, Ink);
        r.RoundedBox(w * 0.64f, h - 10, w * 0.26f, 9, 3, Ink);
    }

    /// <summary>
    /// x and y are the centre. The hub is a second disc of 0.45 of the radius laid over the tyre,
    /// so it keeps its proportion at each size.
    /// </summary>
    private static void Wheel(PictureRecipe r, Palette p, float x, float y, float radius)
    {
        r.Circle(x, y, radius, Ink);
        r.Circle(x, y, radius * 0.45f, p.Metal);
    }

    /// <summary>
    /// Spreads the road wheels evenly from 0.08 to 0.92 of the width. With a width of 100 and 6
    /// wheels the step is 84 / 5 = 16.8, giving centres at 8, 24.8, 41.6 and so on to 92. It needs
    /// at least two wheels, since the step divides by wheels - 1.
    /// </summary>
    private static void Tracks(PictureRecipe r, Palette p, float w, float h, int wheels)
    {
        r.RoundedBox(w * 0.03f, h - 26, w * 0.94f, 24, 12, Ink);
        for (int i = 0; i < wheels; i++) r.Circle(w * 0.08f + i * w * 0.84f / (wheels - 1), h - 14, 7, p.MetalDark, Thin);
    }

    /// <summary>The turning part, drawn pointing up from its mount at the bottom.</summary>
    public static PictureRecipe Gun(GunStyle style, Palette p, int w, int h, int tubes)
    {
        // The pivot is the point the part turns about: halfway across and a tenth of the height up
        // from the bottom, close to the mount disc that is drawn last. Recipe heights count down
        // from the top, the pivot's from the bottom.
        var r = new PictureRecipe(w, h).WithPivot(0.5f, 0.1f);
        // This gradient runs from left to right, across the barrel, which makes it look round. It
        // spans the whole picture, so of two barrels the right one is darker.
        var metal = Paint.Linear(new Vector2(0, 0), new Vector2(w, 0), p.Metal, p.MetalDark);
        switch (style)
        {
            case GunStyle.TwinBarrel:
                r.Rect(w * 0.16f, 2, w * 0.26f, h - 10, metal, Thin);
                r.Rect(w * 0.58f, 2, w * 0.26f, h - 10, metal, Thin);
                break;
            case GunStyle.Rack:
            {
                // One tube per rocket of a salvo, in up to four rows.
                int n = Math.Max(1, tubes);
                // Up to 4 tubes take one row, 5 to 12 take two and more take four; there are never
                // three. The columns are rounded up so that each tube has a cell: 5 tubes give 2
                // rows of 3 cells with the last one empty, 13 give 4 rows of 4 with a single tube
                // in the last row.
                int rows = n <= 4 ? 1 : n <= 12 ? 2 : 4;
                int cols = (n + rows - 1) / rows;
                float bodyTop = 2, bodyH = h * 0.78f;
                r.RoundedBox(2, bodyTop, w - 4, bodyH, 4, p.Dark, Line);
                float cw = (w - 8f) / cols;
                float rh = (bodyH - 4f) / rows;
                for (int k = 0; k < n; k++)
                {
                    // Cells fill from left to right, then downward, so a short last row leaves its
                    // gap on the right. With 3 columns, tube 4 lands in row 1, column 1.
                    int row = k / cols, col = k % cols;
                    // The radius is 0.34 of the cell's shorter side, so a tube is 0.68 of it
                    // across and neighbours cannot touch. For 6 tubes in a 32 by 50 picture the
                    // cells are 8 by 17.5, the radius is 2.72 and the first centre is at (8,
                    // 9.25).
                    r.Circle(4 + cw * (col + 0.5f), bodyTop + 2 + rh * (row + 0.3f), MathF.Min(cw, rh) * 0.34f, Ink);
                }
                r.Rect(w * 0.3f, bodyH, w * 0.4f, h - bodyH - 2, p.MetalDark, Thin);
                break;
            }
            case GunStyle.Blade:
                r.Polygon(Paint.Linear(new Vector2(0, 0), new Vector2(w, 0), Rgba.Hex("#E6EEF2"), p.Metal), Thin,
                    new Vector2(w * 0.5f, 0), new Vector2(w * 0.86f, h * 0.2f), new Vector2(w * 0.7f, h * 0.8f), new Vector2(w * 0.3f, h * 0.8f), new Vector2(w * 0.2f, h * 0.2f));
                r.Rect(w * 0.2f, h * 0.78f, w * 0.6f, h * 0.08f, p.Dark, Thin);
                break;
            case GunStyle.Fist:
                r.Rect(w * 0.3f, h * 0.4f, w * 0.4f, h * 0.5f, metal, Thin);
                // The fist comes after the forearm and covers its upper end.
                r.RoundedBox(w * 0.08f, 2, w * 0.84f, h * 0.42f, 6, p.Dark, Line);
                r.Rect(w * 0.16f, h * 0.1f, w * 0.68f, h * 0.06f, p.Accent);
                break;
            case GunStyle.Coil:
                r.Rect(w * 0.36f, 2, w * 0.28f, h - 10, metal, Thin);
                // The step is a quarter of h - 20: at a height of 60 the rings sit at 8, 18, 28
                // and 38, which leaves the lower barrel bare above the mount.
                for (int i = 0; i < 4; i++) r.Ellipse(w * 0.5f, 8 + i * (h - 20) / 4f, w * 0.44f, 3, Palette.Plasma, Thin);
                break;
            case GunStyle.Orb:
                r.Rect(w * 0.38f, h * 0.4f, w * 0.24f, h * 0.5f, metal, Thin);
                r.Circle(w * 0.5f, h * 0.3f, w * 0.42f, Palette.Plasma, Line);
                r.Circle(w * 0.5f, h * 0.3f, w * 0.2f, Palette.PlasmaCore);
                break;
            case GunStyle.Lens:
                r.Rect(w * 0.3f, 2, w * 0.4f, h - 10, metal, Thin);
                r.Rect(w * 0.34f, 2, w * 0.32f, 6, Palette.Plasma);
                break;
            // A plain barrel, used for Barrel and for any style without a case of its own.
            default:
                r.Rect(w * 0.32f, 2, w * 0.36f, h - 10, metal, Thin);
                break;
        }
        // The mount comes last in every style, so it covers the lower ends of the barrels, which
        // stop at h - 8. Its radius is at most 10 pixels and otherwise leaves 2 pixels on each
        // side: 8 at a width of 20, 10 at a width of 30.
        r.Circle(w / 2f, h - 7, MathF.Min(w / 2f - 2, 10), p.Dark, Thin);
        return r;
    }

    /// <summary>Rank marks in the accent colour: chevrons, and a star for the elite.</summary>
    public static void Mark(PictureRecipe r, Palette p, float x, float y, float size, int mark)
    {
        // Zero or less draws nothing, 1 gives one chevron, 2 gives two, and 3 or more gives two
        // and the star, so higher marks look the same as 3.
        if (mark <= 0) return;
        int chevrons = Math.Min(mark, 2);
        for (int i = 0; i < chevrons; i++)
        {
            // y is the top of the first chevron, and the next lies 0.55 of the size lower. They
            // point down, because the middle corners have the larger y. At size 10 the pair
            // reaches from y to y + 11.2.
            float cy = y + i * size * 0.55f;
            r.Polygon(p.Accent, Thin, new Vector2(x - size * 0.5f, cy), new Vector2(x, cy + size * 0.35f), new Vector2(x + size * 0.5f, cy),
                new Vector2(x + size * 0.5f, cy + size * 0.22f), new Vector2(x, cy + size * 0.57f), new Vector2(x - size * 0.5f, cy + size * 0.22f));
        }
        if (mark >= 3)
        {
            var pts = new Vector2[10];
            // The star's centre is 0.7 of the size above y and its radius 0.5, so it clears the
            // chevrons by at least 0.2. A caller passing 3 or more must leave 1.2 times the size
            // free above y.
            float cy = y - size * 0.7f;
            for (int k = 0; k < 10; k++)
            {
                // The first corner is at minus a quarter turn, which points straight up where y
                // grows downward. Ten steps of 36 degrees alternate between the outer and the
                // inner radius and give five points.
                float a = -MathF.PI / 2f + k * MathF.PI / 5f;
                float rad = k % 2 == 0 ? size * 0.5f : size * 0.2f;
                pts[k] = new Vector2(x + MathF.Cos(a) * rad, cy + MathF.Sin(a) * rad);
            }
            r.Polygon(Rgba.Hex("#FFE066"), Thin, pts);
        }
    }
}
