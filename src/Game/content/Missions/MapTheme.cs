/*
 * Defines the ten looks a map can have and draws their pictures from simple shapes. Each theme
 * holds its colours, weather and two functions that build its backdrop recipes, and ForMission
 * picks one by mission number. Register hands the recipes to PictureRegistry under names derived
 * from the theme, and other code then refers to them through GroundPicture, FarPicture,
 * NearPicture and WeatherPicture. It has to run before those names are looked up. The private
 * drawing methods below share no state; many use fixed coordinates meant for a strip 512 wide.
 */
using System.Numerics;
using IronColumn.Engine.Rendering;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Missions;

/// <summary>
/// A member's name becomes part of its picture's name through WeatherPicture. A new kind needs a
/// picture in Register and its own cases in MapWeather, where an unlisted kind stands still.
/// </summary>
public enum Weather { Clear, Rain, Snow, Sand, Smoke, Embers, Glow, Stars }

/// <summary>
/// The look of a chapter's maps: sky, soil, the far and near backdrop layers, the weather that
/// drifts across the view and the light that tints it all. Pictures are recipes named after the theme.
/// </summary>
public sealed class MapTheme
{
    /// <summary>
    /// Has to differ from theme to theme, because the three picture names are built from it and two
    /// equal names would claim the same registry entries.
    /// </summary>
    public readonly string name;
    public readonly Color sky;
    public readonly Rgba soilTop, soilBottom, surface;
    public readonly Weather weather;

    /// <summary>Multiplies the backdrop and the ground, so one recipe serves day and dusk.</summary>
    public readonly Color light;
    /// <summary>
    /// Kept as functions, so creating a theme draws nothing; Register passes them on and the recipe
    /// is built when one is called.
    /// </summary>
    private readonly Func<PictureRecipe> far, near;

    /// <summary>
    /// Private, so the themes are just the static fields below. Soil and surface colours come as
    /// hex text and are parsed here, while sky and light are already engine colours.
    /// </summary>
    private MapTheme(string name, Color sky, string soilTop, string soilBottom, string surface, Weather weather, Color light,
        Func<PictureRecipe> far, Func<PictureRecipe> near)
    {
        this.name = name;
        this.sky = sky;
        this.soilTop = Rgba.Hex(soilTop);
        this.soilBottom = Rgba.Hex(soilBottom);
        this.surface = Rgba.Hex(surface);
        this.weather = weather;
        this.light = light;
        this.far = far;
        this.near = near;
    }

    public string GroundPicture => "Field/Ground/" + name;
    public string FarPicture => "Field/Far/" + name;
    public string NearPicture => "Field/Near/" + name;
    /// <summary>
    /// Registration and MapWeather both go through this method, so the two sides keep the same name
    /// even if a member is renamed. Rain gives "Field/Weather/Rain".
    /// </summary>
    public static string WeatherPicture(Weather w) => "Field/Weather/" + w;

    /// <summary>
    /// Static fields are initialised in the order they are written, so this has to stay above
    /// Plains; placed below it, Plains would receive a default colour instead of white.
    /// </summary>
    private static readonly Color Day = Color.White;

    /// <summary>
    /// The three hex colours are the soil's top, the soil's bottom and the surface band, in that
    /// order. The first function draws the far layer, the second the near one.
    /// </summary>
    public static readonly MapTheme Plains = new("Plains", Color.FromBytes(150, 196, 222), "#7A6A4A", "#4E4330", "#6E8A3E", Weather.Clear, Day,
        () => Ridge(512, 160, "#8FA7A8", 90, 40, 100, 30, 90, 60), () => Trees(512, 120, "#5E7F3A", "#4A3A28", 3));
    public static readonly MapTheme Desert = new("Desert", Color.FromBytes(236, 204, 150), "#C9A260", "#8C6A3A", "#E0C07A", Weather.Sand, Color.FromBytes(255, 244, 226),
        () => Dunes(512, 140, "#D8B070"), () => Cacti(512, 120, "#6F8A48"));
    public static readonly MapTheme Snow = new("Snow", Color.FromBytes(196, 214, 232), "#8A96A3", "#5A6470", "#EEF4F8", Weather.Snow, Color.FromBytes(232, 240, 255),
        () => Peaks(512, 180, "#9AAABB", "#F4F8FC"), () => Pines(512, 130, "#3E5A4E", "#EEF4F8"));
    public static readonly MapTheme Ruins = new("Ruins", Color.FromBytes(168, 160, 150), "#6A625A", "#3E3A36", "#7A746C", Weather.Smoke, Color.FromBytes(236, 226, 214),
        () => Skyline(512, 200, "#6E6A66", broken: true), () => Rubble(512, 90, "#56504A"));
    public static readonly MapTheme Jungle = new("Jungle", Color.FromBytes(150, 190, 160), "#5A4A32", "#3A2E20", "#3E7A36", Weather.Rain, Color.FromBytes(214, 236, 214),
        () => Canopy(512, 180, "#3F6A3E"), () => Trees(512, 150, "#2F5A2A", "#3A2A1C", 5));
    public static readonly MapTheme Night = new("Night", Color.FromBytes(26, 34, 62), "#3E3A40", "#1E1C22", "#3A4A3A", Weather.Stars, Color.FromBytes(130, 140, 190),
        () => Ridge(512, 150, "#2E3650", 70, 50, 90, 40, 80, 70), () => Trees(512, 110, "#1E2A24", "#14100C", 3));
    public static readonly MapTheme Coast = new("Coast", Color.FromBytes(160, 206, 236), "#C8B48A", "#8A7450", "#E2D2A2", Weather.Clear, Color.FromBytes(244, 250, 255),
        () => Sea(512, 120), () => Rocks(512, 90, "#7A7066"));
    public static readonly MapTheme Industry = new("Industry", Color.FromBytes(176, 168, 150), "#5A5650", "#34322E", "#6A665E", Weather.Smoke, Color.FromBytes(240, 228, 206),
        () => Factory(512, 210, "#6A6660"), () => Pipes(512, 90, "#8A5A3A"));
    public static readonly MapTheme CasterZone = new("CasterZone", Color.FromBytes(92, 70, 120), "#4A3A5A", "#2A2036", "#7A5AA0", Weather.Glow, Color.FromBytes(220, 200, 255),
        () => Crystals(512, 200, "#8A6AC0", "#D8C8FF"), () => Crystals(512, 110, "#5A3A8A", "#B090F0"));
    public static readonly MapTheme Fortress = new("Fortress", Color.FromBytes(190, 120, 90), "#5E4A3E", "#3A2C24", "#6A5A4A", Weather.Embers, Color.FromBytes(255, 214, 190),
        () => Walls(512, 200, "#6A5A52"), () => Rubble(512, 90, "#4A3C34"));

    /// <summary>The ten chapters' themes, in chapter order.</summary>
    public static readonly MapTheme[] Chapters = { Plains, Desert, Snow, Ruins, Jungle, Night, Coast, Industry, CasterZone, Fortress };

    /// <summary>
    /// Five missions share a theme, counted from the last five digits of the ID. For 100007 the
    /// remainder is 7, and (7 - 1) / 5 gives 1, Desert; remainders 46 to 50 give 9, Fortress. The
    /// clamp keeps higher remainders on Fortress and sends 0 to Plains. The order of Chapters is
    /// therefore part of the mission numbering.
    /// </summary>
    public static MapTheme ForMission(int missionID) => Chapters[Math.Clamp(((missionID % 100000) - 1) / 5, 0, Chapters.Length - 1)];

    private static bool registered;

    public static void Register()
    {
        // Later calls return at once, so callers may repeat this freely without registering a name
        // twice.
        if (registered) return;
        registered = true;
        foreach (var t in Chapters)
        {
            var theme = t;
            // Shapes are painted in order: the soil gradient fills the square, the surface band
            // covers its top 18 pixels, and the dark line goes last along the band's lower edge.
            // Painted earlier, the line would be half hidden by the band.
            PictureRegistry.Register(theme.GroundPicture, () => new PictureRecipe(128, 128).WithBorders(0, 0, 0, 40)
                .Rect(0, 0, 128, 128, Paint.Linear(new Vector2(0, 0), new Vector2(0, 128), theme.soilTop, theme.soilBottom))
                .Rect(0, 0, 128, 18, theme.surface)
                .Polyline(new Outline(Rgba.Hex("#1E2226"), 4f), false, new Vector2(0, 18), new Vector2(128, 18)));
            PictureRegistry.Register(theme.FarPicture, theme.far);
            PictureRegistry.Register(theme.NearPicture, theme.near);
        }
        // Weather pictures are shared by all themes and belong to no chapter. Clear has none, so
        // nothing should ask for its picture. The alpha values keep most flakes translucent, smoke
        // most of all at 34 of 255, since its puffs are large and overlap.
        PictureRegistry.Register(WeatherPicture(Weather.Rain), () => new PictureRecipe(8, 48).Rect(3, 0, 2, 48, Rgba.Hex("#C8DCF0").WithAlpha(170)));
        PictureRegistry.Register(WeatherPicture(Weather.Snow), () => new PictureRecipe(24, 24).Circle(12, 12, 9, Rgba.White.WithAlpha(230)));
        PictureRegistry.Register(WeatherPicture(Weather.Sand), () => new PictureRecipe(64, 8).Rect(0, 3, 64, 2, Rgba.Hex("#F0D8A0").WithAlpha(150)));
        PictureRegistry.Register(WeatherPicture(Weather.Smoke), () => new PictureRecipe(96, 96).Circle(48, 48, 44, Rgba.Hex("#5A5650").WithAlpha(34)));
        PictureRegistry.Register(WeatherPicture(Weather.Embers), () => new PictureRecipe(16, 16).Circle(8, 8, 6, Rgba.Hex("#FF9A3A").WithAlpha(220)));
        PictureRegistry.Register(WeatherPicture(Weather.Glow), () => new PictureRecipe(24, 24).Circle(12, 12, 10, Rgba.Hex("#D8B8FF").WithAlpha(160)));
        PictureRegistry.Register(WeatherPicture(Weather.Stars), () => new PictureRecipe(12, 12).Circle(6, 6, 4, Rgba.Hex("#FFF8D8")));
    }

    // Backdrop recipes: y runs down the picture, the bottom edge sits on the ground line.

    private static PictureRecipe Ridge(int w, int h, string colour, params float[] heights)
    {
        // Heights are y values, so a smaller number is a taller hill. They are spread evenly
        // across the width: six heights on 512 pixels stand 102.4 apart. At least two are needed,
        // because the spacing divides by the count less one. The last height given only adds a
        // point; Plains ends with 60 but is drawn with its first value, 90.
        var pts = new List<Vector2> { new(0, h) };
        // The strip is tiled: its right end comes back to the left end's height, so no seam shows.
        for (int i = 0; i < heights.Length; i++) pts.Add(new Vector2(w * i / (float)(heights.Length - 1), i == heights.Length - 1 ? heights[0] : heights[i]));
        pts.Add(new Vector2(w, h));
        return new PictureRecipe(w, h).Polygon(Rgba.Hex(colour), null, pts.ToArray());
    }

    private static PictureRecipe Dunes(int w, int h, string colour)
    {
        // The two waves make 3 and 11 full periods across the width. With h at 140 the line swings
        // around y 77 and stays within 38 pixels of it. The loop steps by 16, so w must be a
        // multiple of 16 for the curve to reach the right edge.
        var pts = new List<Vector2> { new(0, h) };
        for (int x = 0; x <= w; x += 16) pts.Add(new Vector2(x, h * 0.55f + 26f * MathF.Sin(x * 6f * MathF.PI / w) + 12f * MathF.Sin(x * 22f * MathF.PI / w)));   // whole periods: tiles without a seam
        pts.Add(new Vector2(w, h));
        return new PictureRecipe(w, h).Polygon(Rgba.Hex(colour), null, pts.ToArray());
    }

    private static PictureRecipe Peaks(int w, int h, string rock, string cap)
    {
        var r = new PictureRecipe(w, h);
        // These points span exactly 512 pixels and ignore w. Both ends lie at y 120, so
        // neighbouring tiles meet at the same height.
        float[] xs = { 0, 70, 150, 240, 330, 420, 512 };
        float[] ys = { 120, 40, 110, 20, 100, 50, 120 };
        var pts = new List<Vector2> { new(0, h) };
        for (int i = 0; i < xs.Length; i++) pts.Add(new Vector2(xs[i], ys[i]));
        pts.Add(new Vector2(w, h));
        r.Polygon(Rgba.Hex(rock), null, pts.ToArray());
        // The two edge points are skipped, and only summits above y 60 get snow: those at 40, 20
        // and 50, but not the dips at 110 and 100. A cap is 26 wide on each side at 30 below the
        // summit. The steepest slope drops 80 over 70, about 26 across for 30 down, so the caps
        // stay on the rock.
        for (int i = 1; i < xs.Length - 1; i++)
            if (ys[i] < 60)
                r.Polygon(Rgba.Hex(cap), null, new Vector2(xs[i], ys[i]), new Vector2(xs[i] + 26, ys[i] + 30), new Vector2(xs[i] - 26, ys[i] + 30));
        return r;
    }

    private static PictureRecipe Skyline(int w, int h, string colour, bool broken)
    {
        var r = new PictureRecipe(w, h);
        var c = Rgba.Hex(colour);
        var window = Rgba.Hex("#2E2C2A");
        // Widths and tops are paired by index, so both lists must have the same length. With gaps
        // of 6 and a start at 4, the seven buildings end at x 460.
        float[] widths = { 60, 44, 70, 52, 80, 48, 66 };
        float[] tops = { 60, 100, 30, 80, 50, 110, 70 };
        float x = 4;
        for (int i = 0; i < widths.Length && x < w; i++)
        {
            float top = tops[i];
            var pts = new List<Vector2> { new(x, h), new(x, top) };
            // The broken roof dips 18 at 40% of the width, juts up 6 at 70% and falls 24 at the
            // right wall. The first window row starts 30 below the top, beneath the deepest of
            // these.
            if (broken) { pts.Add(new Vector2(x + widths[i] * 0.4f, top + 18)); pts.Add(new Vector2(x + widths[i] * 0.7f, top - 6)); }
            pts.Add(new Vector2(x + widths[i], top + (broken ? 24 : 0)));
            pts.Add(new Vector2(x + widths[i], h));
            r.Polygon(c, null, pts.ToArray());
            // Windows are 7 wide and start more than 12 before the right wall, so at least 5
            // pixels of wall remain beside them. A building too low for a row simply gets none.
            for (float wy = top + 30; wy < h - 20; wy += 26)
                for (float wx = x + 8; wx < x + widths[i] - 12; wx += 16) r.Rect(wx, wy, 7, 10, window);
            x += widths[i] + 6;
        }
        return r;
    }

    private static PictureRecipe Trees(int w, int h, string leaves, string trunk, int count)
    {
        var r = new PictureRecipe(w, h);
        for (int i = 0; i < count; i++)
        {
            // Each tree stands in the middle of its equal share of the width, then shifts 14 left
            // or 18 right in turn so the row looks uneven. Three trees on 512 land near 71, 274
            // and 413.
            float cx = w * (i + 0.5f) / count + (i % 2 == 0 ? -14 : 18);
            // The trunk comes first so that the three leaf circles cover its upper end. Their
            // sizes follow h, so a taller picture gives larger crowns.
            r.Rect(cx - 5, h * 0.5f, 10, h * 0.5f, Rgba.Hex(trunk));
            r.Circle(cx, h * 0.42f, h * 0.26f, Rgba.Hex(leaves));
            r.Circle(cx - h * 0.16f, h * 0.52f, h * 0.18f, Rgba.Hex(leaves));
            r.Circle(cx + h * 0.16f, h * 0.5f, h * 0.2f, Rgba.Hex(leaves));
        }
        return r;
    }

    private static PictureRecipe Pines(int w, int h, string green, string snow)
    {
        var r = new PictureRecipe(w, h);
        for (int i = 0; i < 5; i++)
        {
            float cx = w * (i + 0.5f) / 5f + (i % 2 == 0 ? -10 : 12);
            r.Polygon(Rgba.Hex(green), null, new Vector2(cx, 10), new Vector2(cx + 30, h), new Vector2(cx - 30, h));
            // Shares the tree's tip and ends at y 40. With h at 130 the tree is 7.5 wide on each
            // side there and the snow 10, so it overhangs the edge slightly.
            r.Polygon(Rgba.Hex(snow), null, new Vector2(cx, 10), new Vector2(cx + 10, 40), new Vector2(cx - 10, 40));
        }
        return r;
    }

    private static PictureRecipe Cacti(int w, int h, string colour)
    {
        var r = new PictureRecipe(w, h);
        var c = Rgba.Hex(colour);
        foreach (float cx in new[] { 80f, 290f, 440f })
        {
            r.RoundedBox(cx - 8, 20, 16, h - 20, 8, c);
            // The crosspiece runs from the arm to 4 pixels inside the trunk, which is 8 wide on
            // each side, so no gap shows between them. The right arm is built the same way but
            // sits higher.
            r.RoundedBox(cx - 30, 50, 10, 36, 5, c).Rect(cx - 30, 80, 26, 8, c);
            r.RoundedBox(cx + 20, 40, 10, 34, 5, c).Rect(cx + 4, 68, 26, 8, c);
        }
        r.Ellipse(190, h - 8, 40, 10, Rgba.Hex("#9A7A4A"));
        return r;
    }

    private static PictureRecipe Rubble(int w, int h, string colour)
    {
        var r = new PictureRecipe(w, h);
        var c = Rgba.Hex(colour);
        // Each heap stands on the bottom edge, while its upper points are fixed y values; a change
        // of h stretches the heaps instead of moving them.
        r.Polygon(c, null, new Vector2(20, h), new Vector2(60, 40), new Vector2(110, 60), new Vector2(140, h));
        r.Polygon(c, null, new Vector2(230, h), new Vector2(250, 20), new Vector2(272, 24), new Vector2(290, h));
        r.Polygon(c, null, new Vector2(360, h), new Vector2(400, 50), new Vector2(470, 36), new Vector2(500, h));
        return r;
    }

    private static PictureRecipe Canopy(int w, int h, string colour)
    {
        var r = new PictureRecipe(w, h);
        var c = Rgba.Hex(colour);
        r.Rect(0, h * 0.6f, w, h * 0.4f, c);
        // Circles 108 across stand 64 apart, so they merge into one bumpy edge, and i % 3 lowers
        // them by 0, 14 or 28 in turn. With h at 180 even the highest reaches y 135, well into the
        // band that begins at 108.
        for (int i = 0; i < 9; i++) r.Circle(i * 64f, h * 0.45f + (i % 3) * 14f, 54f, c);
        return r;
    }

    private static PictureRecipe Sea(int w, int h)
    {
        var r = new PictureRecipe(w, h);
        r.Rect(0, 40, w, h - 40, Paint.Linear(new Vector2(0, 40), new Vector2(0, h), Rgba.Hex("#4A8AB8"), Rgba.Hex("#2E5E86")));
        var crest = new Outline(Rgba.Hex("#D8ECF8"), 4f);
        for (int row = 0; row < 3; row++)
        {
            var pts = new List<Vector2>();
            // The rows lie 24 apart at y 52, 76 and 100 and swing 5 either way, below the water's
            // edge at 40. Adding the row to the angle shifts each wave so the crests do not line
            // up.
            for (int x = 0; x <= w; x += 16) pts.Add(new Vector2(x, 52 + row * 24 + 5f * MathF.Sin(x / 18f + row)));
            r.Polyline(crest, false, pts.ToArray());
        }
        // A lighthouse on the point.
        r.Polygon(Rgba.Hex("#E8E0D0"), new Outline(Rgba.Hex("#1E2226"), 3f), new Vector2(420, h), new Vector2(430, 0), new Vector2(450, 0), new Vector2(460, h));
        // Painted after the tower and 32 wide where the tower is about 25, so the band wraps past
        // both sides.
        r.Rect(424, 30, 32, 12, Rgba.Hex("#C0483A"));
        return r;
    }

    private static PictureRecipe Rocks(int w, int h, string colour)
    {
        var r = new PictureRecipe(w, h);
        var c = Rgba.Hex(colour);
        // The centres sit closer to the bottom edge than the ellipses' half-heights, so their
        // undersides are cut off and the rocks look half buried.
        r.Ellipse(90, h - 20, 60, 30, c).Ellipse(300, h - 14, 40, 22, c).Ellipse(460, h - 24, 50, 34, c);
        return r;
    }

    private static PictureRecipe Factory(int w, int h, string colour)
    {
        var r = new PictureRecipe(w, h);
        var c = Rgba.Hex(colour);
        r.Rect(0, 120, 200, h - 120, c);
        // Four teeth of 50 pixels cover the 200-wide hall exactly; each rises from y 120 to 90 and
        // then drops straight down. The hall, its roof and the chimneys share one colour and read
        // as a single outline.
        for (int i = 0; i < 4; i++) r.Polygon(c, null, new Vector2(i * 50, 120), new Vector2(i * 50 + 50, 90), new Vector2(i * 50 + 50, 120));
        r.Rect(60, 20, 22, 100, c).Rect(130, 40, 20, 80, c);
        r.Rect(240, 100, 150, h - 100, c).Rect(300, 10, 24, 90, c);
        r.Rect(410, 70, 100, h - 70, c);
        // The lit windows come last, since the walls would otherwise paint over them.
        r.Rect(120, 160, 40, 20, Rgba.Hex("#E8B040").WithAlpha(200)).Rect(260, 140, 30, 16, Rgba.Hex("#E8B040").WithAlpha(200));
        return r;
    }

    private static PictureRecipe Pipes(int w, int h, string colour)
    {
        var r = new PictureRecipe(w, h);
        var line = new Outline(Rgba.Hex(colour), 12f);
        r.Polyline(line, false, new Vector2(0, 40), new Vector2(160, 40), new Vector2(160, h));
        r.Polyline(line, false, new Vector2(260, h), new Vector2(260, 30), new Vector2(512, 30));
        // The tank's top at y 50 lies below the pipe, which is 12 thick around y 30 and so passes
        // clear above it.
        r.Rect(380, 50, 60, h - 50, Rgba.Hex("#5A5650"));
        return r;
    }

    private static PictureRecipe Crystals(int w, int h, string body, string edge)
    {
        var r = new PictureRecipe(w, h);
        var outline = new Outline(Rgba.Hex(edge), 3f);
        float[] xs = { 40, 120, 210, 300, 380, 470 };
        float[] tops = { 60, 20, 90, 10, 70, 40 };
        // Each crystal is a five-point shape: a 52-wide base, shoulders 30 below the tip and 14 to
        // each side, and the tip itself. Tips and centres are paired by index, and centres at
        // least 80 apart keep the bases from touching.
        for (int i = 0; i < xs.Length; i++)
            r.Polygon(Rgba.Hex(body), outline, new Vector2(xs[i] - 26, h), new Vector2(xs[i] - 14, tops[i] + 30), new Vector2(xs[i], tops[i]),
                new Vector2(xs[i] + 14, tops[i] + 30), new Vector2(xs[i] + 26, h));
        return r;
    }

    private static PictureRecipe Walls(int w, int h, string colour)
    {
        var r = new PictureRecipe(w, h);
        var c = Rgba.Hex(colour);
        r.Rect(0, 90, w, h - 90, c);
        // Battlements rest on the wall's top at y 90, each 22 wide with a gap of 18. The towers
        // repeat this at a smaller scale, with three blocks of 12 on a top at y 20.
        for (float x = 0; x < w; x += 40) r.Rect(x, 70, 22, 20, c);
        foreach (float tx in new[] { 60f, 260f, 450f })
        {
            r.Rect(tx - 30, 20, 60, h - 20, c);
            for (float x = tx - 30; x < tx + 30; x += 20) r.Rect(x, 4, 12, 16, c);
            // The dark opening must follow the tower's body, which would cover it.
            r.Rect(tx - 6, 60, 12, 24, Rgba.Hex("#2A1E18"));
        }
        return r;
    }
}
