/*
 * Draws the pictures of the reward and meta panels in code and hands out the names they are looked
 * up by. Register gives PictureRegistry one delegate per name, and the private recipe methods are
 * reached through those delegates. Panel, Frame and several other shapes are drawn white so that
 * the image showing them can tint them. WithCaptions stands apart: it puts caption names into a
 * copy of an icon bank and draws nothing, so those names depend on Register having run. In the
 * recipes y grows downwards from the top left.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;
using static IronColumn.Game.Content.Palette;

namespace IronColumn.Game.Content.Meta;

/// <summary>
/// Pictures of the reward, task, sign-in and shop panels: item icons by index (gold, science
/// points, then one glyph per material line), the result captions, wings, ring and rays.
/// </summary>
public static class MetaPictures
{
    /// <summary>
    /// Bounds both the loop in Register and the array from MaterialIcons, so the two cover indices
    /// 0 to 23. The count includes the coin at 0 and the flask at 1, which leaves 22 material
    /// glyphs.
    /// </summary>
    public const int MaterialIconCount = 24;
    public const string Panel = "Meta/Panel";
    public const string Frame = "Meta/Frame";
    public const string Ring = "Meta/Ring";
    public const string Rays = "Meta/Rays";
    public const string Wing = "Meta/Wing";
    public const string BrokenWing = "Meta/BrokenWing";
    public const string Ribbon = "Meta/Ribbon";
    public const string Star = "Meta/Star";
    public const string Gear = "Meta/Gear";
    public const string Cell = "Meta/Cell";
    public const string Video = "Meta/Video";
    public const string Gain = "Meta/Gain";
    public const string Box = "Meta/Box";
    public const string Tick = "Meta/Tick";
    public const string Button = "Meta/Button";
    public const string Badge = "Meta/Badge";

    /// <summary>
    /// Only joins the name and does not check the index: 24 gives "Meta/Item24", which Register
    /// does not supply.
    /// </summary>
    public static string MaterialIcon(int i) => "Meta/Item" + i;
    public static string Caption(string word) => "Meta/Word" + word;
    public static string GoodsIcon(int i) => "Meta/Goods" + i;

    /// <summary>
    /// Inside this class the bare name Ink means this outline and hides the colour from the static
    /// Palette import, which is why the colour itself is written Palette.Ink.
    /// </summary>
    private static readonly Outline Ink = new(Palette.Ink, 4f);
    private static readonly Outline ThinInk = new(Palette.Ink, 2.5f);

    public static readonly string[] Words = ["MISSION", "COMPLETE", "FAILED"];

    /// <summary>The same captions in Chinese, under ASCII picture names so exported files never collide.</summary>
    public static readonly (string name, string text)[] ChineseWords = [("MISSION_ZH", "任务"), ("COMPLETE_ZH", "完成"), ("FAILED_ZH", "失败")];

    /// <summary>
    /// Builds a new array on each read, so a caller may change its result without touching anyone
    /// else's, but should keep it rather than read it again in a loop.
    /// </summary>
    public static string[] MaterialIcons => Enumerable.Range(0, MaterialIconCount).Select(MaterialIcon).ToArray();

    /// <summary>
    /// The 4 has to match the goods loop in Register; a higher count here would list names that
    /// have no picture behind them.
    /// </summary>
    public static string[] GoodsIcons => Enumerable.Range(0, 4).Select(GoodsIcon).ToArray();

    private static bool registered;

    /// <summary>
    /// The flag turns later calls into a plain return, so any panel may ask for the pictures
    /// without registering a name twice.
    /// </summary>
    public static void Register()
    {
        if (registered) return;
        registered = true;
        // The borders must be wider than the rounded corners reach, or stretching would distort
        // the curve: here the corner ends at 2 + 18 = 20, inside the border of 28. Frame (3 + 20
        // against 30) and Button (2 + 16 against 24) keep the same rule.
        PictureRegistry.Register(Panel, () => new PictureRecipe(96, 96).WithBorders(28, 28, 28, 28)
            .RoundedBox(2, 2, 92, 92, 18, Rgba.White, Ink));
        PictureRegistry.Register(Frame, () => new PictureRecipe(96, 96).WithBorders(30, 30, 30, 30)
            .RoundedBox(3, 3, 90, 90, 20, null, new Outline(Rgba.White, 10f)));
        // The shading runs over the full 64 units from white at the top to a light grey, so a tint
        // still shows clearly and the lower edge looks darker.
        PictureRegistry.Register(Button, () => new PictureRecipe(96, 64).WithBorders(24, 24, 24, 24)
            .RoundedBox(2, 2, 92, 60, 16, Paint.Linear(new Vector2(0, 0), new Vector2(0, 64), Rgba.Hex("#FFFFFF"), Rgba.Hex("#C8CED4")), Ink));
        PictureRegistry.Register(Ring, () => new PictureRecipe(256, 256).Circle(128, 128, 116, null, new Outline(Rgba.White, 14f))
            .Circle(128, 128, 96, null, new Outline(Rgba.White.WithAlpha(140), 6f)));
        PictureRegistry.Register(Rays, RaysRecipe);
        PictureRegistry.Register(Wing, () => WingRecipe(false));
        PictureRegistry.Register(BrokenWing, () => WingRecipe(true));
        // The points at x = 396 and x = 24 pull the middle of both ends to the right by the same
        // 24 units, giving a notch on the right and on the left.
        PictureRegistry.Register(Ribbon, () => new PictureRecipe(420, 80)
            .Polygon(Rgba.Hex("#B8321F"), Ink, new(0, 10), new(420, 10), new(396, 40), new(420, 70), new(0, 70), new(24, 40)));
        PictureRegistry.Register(Star, () => StarRecipe(32, Gold));
        PictureRegistry.Register(Gear, GearRecipe);
        PictureRegistry.Register(Cell, () => new PictureRecipe(120, 120).RoundedBox(3, 3, 114, 114, 16, Rgba.White, Ink));
        PictureRegistry.Register(Video, () => new PictureRecipe(64, 48).RoundedBox(2, 2, 60, 44, 8, Palette.Red, ThinInk)
            .Polygon(Rgba.White, null, new(24, 12), new(44, 24), new(24, 36)));
        // A round medal for a count, tinted by its kind: a rim, a raised face and a highlight.
        PictureRegistry.Register(Badge, () => new PictureRecipe(128, 128)
            .Circle(64, 64, 60, Rgba.White.Darker(0.25f), Ink)
            .Circle(64, 64, 48, Paint.Linear(new System.Numerics.Vector2(0, 16), new System.Numerics.Vector2(0, 112), Rgba.White, Rgba.White.Darker(0.12f)), ThinInk)
            .Ellipse(50, 36, 18, 8, Rgba.White.WithAlpha(200)));
        PictureRegistry.Register(Gain, () => new PictureRecipe(160, 160).Circle(80, 80, 74, null, new Outline(Gold.WithAlpha(200), 8f)));
        PictureRegistry.Register(Box, BoxRecipe);
        PictureRegistry.Register(Tick, () => new PictureRecipe(96, 96).Circle(48, 48, 44, Rgba.Hex("#3E8F2A"), Ink)
            .Polyline(new Outline(Rgba.White, 10f), false, new(24, 50), new(42, 68), new(74, 30)));
        foreach (var w in Words)
        {
            string word = w;
            PictureRegistry.Register(Caption(word), () => WordRecipe(word));
        }
        // The ASCII name becomes the registry key while the Chinese text is what gets drawn, so
        // "MISSION_ZH" never reaches the stroke font.
        foreach (var (name, text) in ChineseWords)
        {
            string t = text;
            PictureRegistry.Register(Caption(name), () => WordRecipe(t));
        }
        for (int i = 0; i < MaterialIconCount; i++)
        {
            // The copy is needed because a for loop has one variable shared by all its lambdas.
            // Without it, a recipe built after the loop would see i = 24 whatever its name says.
            int k = i;
            PictureRegistry.Register(MaterialIcon(k), () => ItemRecipe(k));
        }
        for (int i = 0; i < 4; i++)
        {
            // Copied for the same reason as in the material loop: a shared i would end at 4 and
            // give all the crates five shells.
            int k = i;
            PictureRegistry.Register(GoodsIcon(k), () => GoodsRecipe(k));
        }
    }

    /// <summary>
    /// The bank's general icons with the result captions at the places the reward panel reads
    /// (battle bank: 6, 8, 10 to 13, 28, 30; base bank: 27, 29, 31 to 34); other entries are kept.
    /// </summary>
    public static string[] WithCaptions(string[] general, bool battle)
    {
        // Works on a copy, so the caller's bank stays as it was.
        var list = new List<string>(general);
        // Sets one entry and first grows the list if the index lies past its end. The gap is
        // filled with entry 0, or with the picture itself when the list is empty. With 5 entries,
        // Put(6, x) adds entry 0 at places 5 and 6, then overwrites 6 with x.
        void Put(int i, string picture)
        {
            while (list.Count <= i) list.Add(list.Count > 0 ? list[0] : picture);
            list[i] = picture;
        }
        string mission = Caption("MISSION"), done = Caption("COMPLETE"), failed = Caption("FAILED");
        string missionZh = Caption("MISSION_ZH"), doneZh = Caption("COMPLETE_ZH"), failedZh = Caption("FAILED_ZH");
        if (battle)
        {
            // This line holds the captions for a won battle and the next one those for a lost
            // battle, in both languages. MISSION goes with either result and so appears twice per
            // language. The result has at least 31 entries.
            Put(6, mission); Put(8, done); Put(10, missionZh); Put(12, doneZh);
            Put(28, mission); Put(30, failed); Put(11, missionZh); Put(13, failedZh);
        }
        else
        {
            // The base bank keeps its own places, again with the mission caption entered for both
            // results. The highest index is 34, so the result has at least 35 entries.
            Put(27, mission); Put(29, done); Put(31, missionZh); Put(33, doneZh); Put(32, missionZh); Put(34, failedZh);
        }
        return list.ToArray();
    }

    private static PictureRecipe RaysRecipe()
    {
        var r = new PictureRecipe(512, 512);
        for (int i = 0; i < 12; i++)
        {
            // Twelve rays start 30 degrees apart and each is 0.16 radians wide, about 9 degrees,
            // which leaves gaps of about 21. The radius of 250 stays 6 units inside the half size
            // of 256.
            float a0 = i * MathF.PI / 6f, a1 = a0 + 0.16f;
            r.Polygon(Rgba.White.WithAlpha(90), null, new(256, 256),
                new(256 + 250 * MathF.Cos(a0), 256 + 250 * MathF.Sin(a0)), new(256 + 250 * MathF.Cos(a1), 256 + 250 * MathF.Sin(a1)));
        }
        return r;
    }

    /// <summary>A left wing of three feathers; the broken one droops and lacks its tip.</summary>
    private static PictureRecipe WingRecipe(bool broken)
    {
        var r = new PictureRecipe(200, 160);
        var fill = broken ? Steel : Gold;
        for (int f = 0; f < 3; f++)
        {
            // Feathers start at y = 30, 68 and 106 and get shorter going down. Whole ones are 190,
            // 160 and 130 long, broken ones 150, 110 and 70. The lowest broken feather ends at 106
            // + 30 + 24 = 160, the full picture height, so there is no room for more droop.
            float y = 30 + f * 38, len = broken ? 150 - f * 40 : 190 - f * 30, droop = broken ? 24 : 0;
            // The root stays fixed at x = 196 and only the two outer corners take the droop, so a
            // broken feather tilts instead of moving down. The later, darker feathers are drawn
            // over the earlier ones.
            r.Polygon(fill.Darker(f * 0.12f), ThinInk, new(196, y + 10), new(196 - len, y + droop), new(196 - len + 20, y + 30 + droop), new(196, y + 34));
        }
        return r;
    }

    private static PictureRecipe StarRecipe(int size, Rgba fill)
    {
        var pts = new Vector2[10];
        float c = size / 2f;
        for (int i = 0; i < 10; i++)
        {
            // Even points are tips and odd ones the inner corners. For size 32, c is 16, so the
            // radii are 14 and 6.72; the 2 units taken off leave room for the outline.
            float rad = i % 2 == 0 ? c - 2 : c * 0.42f;
            // Starts at -90 degrees so the first tip points up, then moves 36 degrees per point.
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            pts[i] = new Vector2(c + rad * MathF.Cos(a), c + rad * MathF.Sin(a));
        }
        return new PictureRecipe(size, size).Polygon(fill, new Outline(Palette.Ink, 1.5f), pts);
    }

    private static PictureRecipe GearRecipe()
    {
        var r = new PictureRecipe(120, 120);
        var pts = new List<Vector2>();
        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.PI / 12f;
            // Integer division pairs the points: 0 and 1 lie at radius 58, 2 and 3 at 48, and so
            // on. The 24 points therefore make six flat-topped teeth, and the point count must
            // stay a multiple of 4 for the pattern to close.
            float rad = (i / 2) % 2 == 0 ? 58 : 48;
            pts.Add(new Vector2(60 + rad * MathF.Cos(a), 60 + rad * MathF.Sin(a)));
        }
        return r.Polygon(Rgba.White, null, pts.ToArray()).Circle(60, 60, 40, Rgba.Transparent);
    }

    /// <summary>
    /// Drawn from back to front: the body, the lid that overlaps its top edge, the gold band across
    /// both, and the lock on the band.
    /// </summary>
    private static PictureRecipe BoxRecipe() => new PictureRecipe(128, 112)
        .Rect(10, 40, 108, 66, Rgba.Hex("#A0642A"), Ink)
        .Polygon(Rgba.Hex("#C07A34"), Ink, new(6, 42), new(122, 42), new(112, 12), new(16, 12))
        .Rect(56, 12, 16, 94, Gold, ThinInk)
        .Rect(52, 48, 24, 18, Rgba.Hex("#2B3440"), ThinInk);

    /// <summary>Gold coin, science flask, then one glyph per material line: shape by index, colour by line.</summary>
    private static PictureRecipe ItemRecipe(int k)
    {
        var r = new PictureRecipe(96, 96);
        if (k == 0)
            return r.Circle(48, 48, 38, Gold, Ink).Circle(48, 48, 26, null, new Outline(Rgba.Hex("#B8860B"), 4f))
                .Rect(44, 30, 8, 36, Rgba.Hex("#B8860B"));
        if (k == 1)
            return r.Polygon(Rgba.Hex("#4FC3F7"), Ink, new(38, 14), new(58, 14), new(58, 38), new(80, 82), new(16, 82), new(38, 38))
                .Circle(44, 66, 6, Rgba.White).Circle(58, 58, 4, Rgba.White);
        // Reached only for k of 2 and up, since the coin and flask have returned. Three parts of
        // the index shape the glyph: k % 8 picks the colour, k % 4 the shape, and (k / 4) % 4 the
        // extra notches. For k = 10 that is the third colour, the chip, and three notches at x =
        // 20, 36 and 52.
        var hues = new[] { "#6B7A3A", "#4F6B8A", "#8A5A3A", "#6A4F8A", "#3A7A6B", "#8A7A3A", "#7A3A4F", "#3A5A8A" };
        var body = Rgba.Hex(hues[k % hues.Length]);
        switch (k % 4)
        {
            case 0: // armour plate
                r.Polygon(body, Ink, new(48, 10), new(84, 24), new(78, 62), new(48, 86), new(18, 62), new(12, 24));
                break;
            case 1: // barrel section
                r.Rect(14, 34, 68, 28, body, Ink).Rect(8, 30, 10, 36, body.Darker(0.3f), ThinInk).Rect(78, 30, 10, 36, body.Darker(0.3f), ThinInk);
                break;
            case 2: // circuit chip
                r.RoundedBox(18, 18, 60, 60, 8, body, Ink).Rect(34, 34, 28, 28, Gold, ThinInk);
                break;
            default: // bolt
                r.Polygon(body, Ink, new(48, 8), new(82, 28), new(82, 68), new(48, 88), new(14, 68), new(14, 28)).Circle(48, 48, 14, Steel, ThinInk);
                break;
        }
        // A notch count by line keeps neighbours apart.
        for (int n = 0; n < 1 + (k / 4) % 4; n++) r.Rect(20 + n * 16, 80, 10, 8, Rgba.White, ThinInk);
        return r;
    }

    /// <summary>A weapon crate with a number of shells by bundle.</summary>
    private static PictureRecipe GoodsRecipe(int k)
    {
        // The shell loop runs up to and including k, so bundle 0 shows one shell and bundle 3
        // four, centred at x = 30, 52, 74 and 96. A fifth would reach x = 126, past the crate's
        // right edge at 120.
        var r = new PictureRecipe(128, 128).RoundedBox(8, 30, 112, 90, 10, Olive, Ink).Rect(8, 30, 112, 20, Olive.Darker(0.3f), ThinInk);
        for (int i = 0; i <= k; i++) r.Ellipse(30 + i * 22, 84, 8, 20, Gold, ThinInk);
        return r;
    }

    // A small stroke font for the caption words (capitals on a 4 x 6 grid).
    private static readonly Dictionary<char, float[][]> Strokes = new()
    {
        ['M'] = [[0, 6, 0, 0, 2, 3, 4, 0, 4, 6]],
        ['I'] = [[2, 0, 2, 6], [1, 0, 3, 0], [1, 6, 3, 6]],
        ['S'] = [[4, 0, 0, 0, 0, 3, 4, 3, 4, 6, 0, 6]],
        ['O'] = [[0, 0, 4, 0, 4, 6, 0, 6, 0, 0]],
        ['N'] = [[0, 6, 0, 0, 4, 6, 4, 0]],
        ['C'] = [[4, 0, 0, 0, 0, 6, 4, 6]],
        ['P'] = [[0, 6, 0, 0, 4, 0, 4, 3, 0, 3]],
        ['L'] = [[0, 0, 0, 6, 4, 6]],
        ['E'] = [[4, 0, 0, 0, 0, 6, 4, 6], [0, 3, 3, 3]],
        ['T'] = [[0, 0, 4, 0], [2, 0, 2, 6]],
        ['F'] = [[4, 0, 0, 0, 0, 6], [0, 3, 3, 3]],
        ['A'] = [[0, 6, 0, 0, 4, 0, 4, 6], [0, 3, 4, 3]],
        ['D'] = [[0, 0, 3, 0, 4, 1, 4, 5, 3, 6, 0, 6, 0, 0]],
        // Chinese characters on a 6 by 6 box, brush order roughly kept so the strokes overlap as written.
        ['任'] = [[1.6f, 0.2f, 0.3f, 2.6f], [1.1f, 1.6f, 1.1f, 6f], [5.4f, 0.4f, 2.6f, 1.2f], [2.4f, 3f, 5.8f, 3f], [4.1f, 1f, 4.1f, 5.6f], [2.6f, 5.6f, 5.8f, 5.6f]],
        ['务'] = [[2.4f, 0.2f, 0.8f, 1.8f], [1.8f, 0.9f, 4.4f, 0.9f, 1f, 3f], [2.4f, 1.6f, 5.4f, 3f], [1.2f, 3.7f, 5f, 3.7f, 4.6f, 6f, 3.8f, 5.6f], [3f, 2.8f, 2.8f, 4.6f, 0.8f, 6f]],
        ['完'] = [[3f, 0f, 3f, 0.7f], [0.6f, 1.9f, 0.6f, 1.1f, 5.4f, 1.1f, 5.2f, 1.9f], [1.8f, 2.3f, 4.2f, 2.3f], [0.6f, 3.4f, 5.4f, 3.4f], [2.4f, 3.4f, 2.2f, 4.8f, 0.6f, 6f], [3.6f, 3.4f, 3.6f, 5.6f, 5.6f, 5.6f, 5.6f, 5f]],
        ['成'] = [[0.8f, 1.8f, 5.6f, 1.8f], [1.2f, 1.8f, 1.2f, 4.8f, 0.4f, 6f], [1.2f, 3.2f, 2.8f, 3.2f, 2.6f, 4.6f, 2f, 4.2f], [3.2f, 0.2f, 3.6f, 3.6f, 5.6f, 6f, 5.8f, 4.8f], [5.4f, 3f, 2.8f, 5.8f], [4.4f, 0.3f, 5f, 0.9f]],
        ['失'] = [[1.6f, 0.3f, 1f, 1.8f], [1.2f, 1.6f, 5f, 1.6f], [0.4f, 3.2f, 5.6f, 3.2f], [3f, 0.2f, 3f, 3.2f, 0.6f, 6f], [3.2f, 3.6f, 5.6f, 6f]],
        ['败'] = [[0.4f, 4.4f, 0.4f, 0.6f, 2.6f, 0.6f, 2.6f, 4.4f], [1.5f, 1.4f, 1.5f, 3.8f, 0.5f, 5.8f], [1.9f, 4.6f, 2.7f, 5.8f], [4.2f, 0.2f, 3.4f, 2.4f], [3.8f, 1.4f, 5.8f, 1.4f], [5.2f, 1.4f, 4.8f, 3.4f, 3f, 5.9f], [3.8f, 3f, 5.8f, 5.9f]],
    };

    /// <summary>
    /// Draws a word as polylines from the Strokes table, where each array is one stroke stored as
    /// x, y pairs in grid units.
    /// </summary>
    private static PictureRecipe WordRecipe(string word)
    {
        const float cell = 10f, pad = 8f;
        // Latin letters sit in a 4-wide box, Chinese characters fill a 6-wide one.
        float Advance(char c) => c >= 0x2E80 ? 7.5f : 6f;
        // Each Latin letter takes 60 units and each Chinese one 75, plus 8 of padding at both
        // ends. MISSION is 7 * 60 + 16 = 436 wide, COMPLETE 496, and a word of two Chinese
        // characters 166; the height is 76. The reward panel's caption sizes repeat these numbers.
        int width = (int)(pad * 2 + word.Sum(Advance) * cell);
        var r = new PictureRecipe(width, (int)(pad * 2 + 6 * cell));
        var shadow = new Outline(Palette.Ink, 12f);
        var stroke = new Outline(Rgba.White, 7f);
        // The dark pass covers the whole word before the white one starts; letter by letter, the
        // wide dark stroke of one letter could cover the white edge of the one before.
        foreach (var pass in new[] { shadow, stroke })
            for (int i = 0; i < word.Length; i++)
            {
                // A character without strokes is skipped but still takes its width, so it shows as
                // a gap. A new caption needs its characters added to Strokes.
                if (!Strokes.TryGetValue(word[i], out var lines)) continue;
                // Sums the widths of the characters before this one, so mixed widths line up. The
                // third letter of FAILED starts at 8 + 2 * 60 = 128.
                float x0 = pad + word[..i].Sum(Advance) * cell;
                foreach (var line in lines)
                {
                    var pts = new Vector2[line.Length / 2];
                    for (int p = 0; p < pts.Length; p++) pts[p] = new Vector2(x0 + line[2 * p] * cell, pad + line[2 * p + 1] * cell);
                    r.Polyline(pass, false, pts);
                }
            }
        return r;
    }
}
