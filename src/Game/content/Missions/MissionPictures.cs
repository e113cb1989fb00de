/*
 * Draws the mission map's pictures as recipes of plain shapes. Recipe takes a zero-based index,
 * finds the chapter's theme and the mission's description, and asks FigureOf which of four figures
 * stands for the main enemy. It then adds shapes from back to front: sky, Backdrop, ground, tank,
 * Enemy and the frame. The scenery shifts with the mission number alone, with no random values, so
 * the same index and mission data give the same picture.
 */
using System.Numerics;
using IronColumn.Engine.Rendering.Pictures;

namespace IronColumn.Game.Content.Missions;

/// <summary>
/// The mission map's pictures, one per mission number: a small scene in the chapter's theme with
/// the mission's main enemy facing the player's tank. Both modes share the picture of a number.
/// </summary>
public static class MissionPictures
{
    public const int Count = 50;
    /// <summary>
    /// Much of the scenery is placed by fixed numbers fitted to this size, such as the right edge
    /// at 194 and the ground line at 104, so changing the size here would not move it.
    /// </summary>
    public const int Width = 200, Height = 140;

    /// <summary>
    /// Keep this above the two outlines: static fields are initialised in the order they are
    /// written, and both read it.
    /// </summary>
    private static readonly Rgba InkC = Rgba.Hex("#1A1D1A");
    private static readonly Outline Ink = new(InkC, 5f);
    private static readonly Outline Thin = new(InkC, 3f);
    private static readonly Rgba Rust = Rgba.Hex("#A84E3E"), RustDark = Rgba.Hex("#6E2E26"), Olive = Rgba.Hex("#6B7A3A"), OliveDark = Rgba.Hex("#4B5628");

    /// <summary>
    /// A new flying kind must be added here, and a new ground vehicle to the next set; an ID in
    /// neither set is drawn as a soldier unless it is a boss or in the machine range.
    /// </summary>
    private static readonly HashSet<int> Air = new() { 222004, 222011, 222014, 222015, 222016, 222017, 222018, 222019, 222024, 223004, 223007, 223020, 223021, 223022, 223023, 223027, 223029, 223035, 223036, 223037, 223038, 223039, 223040, 223041, 224001, 224002, 224003, 224005, 200012 };
    private static readonly HashSet<int> Vehicles = new() { 221006, 222005, 222007, 222010, 222012, 222013, 222025, 222026, 222027, 222028, 223009, 223010, 223011, 223012, 223013, 223014, 223028, 223030, 223031, 223032, 223033, 223034 };

    /// <summary>The enemy a mission's picture shows: its boss, else the kind it fields most that is not a plain rifleman.</summary>
    public static int MainEnemy(MissionDescription d)
    {
        // Only the first winning point is asked for a boss, so a boss on an earlier point counts
        // just as another kind below.
        if (d.points.FirstOrDefault(p => p.quiteOnFinish)?.boss is { } b) return b.bossID;
        // Counts how many entries name a kind, not how many units appear, so a group of six
        // riflemen and scouts adds one scout. On a tie the higher ID wins, which keeps the choice
        // fixed: 222002 and 222003 with two entries each give 222003. With riflemen alone the
        // result is null.
        var kinds = MissionLint.Kinds(d).Where(k => k != MissionCast.Rifleman).GroupBy(k => k).OrderByDescending(g => g.Count()).ThenByDescending(g => g.Key).FirstOrDefault();
        return kinds?.Key ?? MissionCast.Rifleman;
    }

    /// <summary>How a picture draws its enemy.</summary>
    public enum Figure { Machine, Air, Vehicle, Soldier }

    /// <summary>A boss stands as a large machine (or its aircraft), whatever its kind's number.</summary>
    public static Figure FigureOf(MissionDescription d)
    {
        int id = MainEnemy(d);
        // Air is tested first, so a flying boss is drawn as an aircraft and not as a machine. This
        // also settles 200012, which is both in the Air set and in the machine range below.
        if (Air.Contains(id)) return Figure.Air;
        bool boss = d.points.FirstOrDefault(p => p.quiteOnFinish)?.boss != null;
        if (boss || id is >= 200002 and <= 200012) return Figure.Machine;
        return Vehicles.Contains(id) ? Figure.Vehicle : Figure.Soldier;
    }

    /// <summary>
    /// Index 0 is mission 100001. Five missions share a theme, so indexes 0 to 4 take the first
    /// chapter and 5 starts the second; the clamp gives the last theme to any index beyond the
    /// chapters. A number with no registered mission still gets a picture, with a soldier as its
    /// enemy.
    /// </summary>
    public static PictureRecipe Recipe(int index)
    {
        int n = index + 1;
        var theme = MapTheme.Chapters[Math.Clamp(index / 5, 0, MapTheme.Chapters.Length - 1)];
        var figure = Missions.All.TryGetValue(100000 + n, out var describe) ? FigureOf(describe()) : Figure.Soldier;
        // The theme's colour channels are fractions from 0 to 1, scaled here to bytes with the
        // remainder cut off: 0.5 becomes 127.
        var sky = new Rgba((byte)(theme.sky.R * 255), (byte)(theme.sky.G * 255), (byte)(theme.sky.B * 255));
        var r = new PictureRecipe(Width, Height)
            .RoundedBox(2, 2, Width - 4, Height - 4, 14, Paint.Linear(new Vector2(0, 0), new Vector2(0, Height), sky.Lighter(0.15f), sky.Darker(0.1f)), null);
        Backdrop(r, theme, sky.Darker(0.28f), n);
        r.Rect(6, 104, Width - 12, 30, Paint.Linear(new Vector2(0, 104), new Vector2(0, 134), theme.soilTop, theme.soilBottom));
        r.Rect(6, 104, Width - 12, 6, theme.surface);
        // The player's tank on the left, the enemy on the right.
        float tx = 18 + (n % 3) * 6;
        // The body's bottom edge is 90 + 14 = 104, the ground line. The tank's left edge is at 18,
        // 24 or 30 by mission number, and the enemy's centre runs from 136 down to 124, so
        // neighbouring pictures differ a little.
        r.RoundedBox(tx, 90, 48, 14, 6, OliveDark, Thin).Rect(tx + 10, 78, 24, 12, Olive, Thin).Rect(tx + 32, 82, 26, 5, Rgba.Hex("#4E5862"));
        Enemy(r, figure, 136 - (n % 4) * 4);
        // The frame has no fill and goes on last, so its outline lies over the scenery and ground
        // that reach the edges.
        return r.RoundedBox(2, 2, Width - 4, Height - 4, 14, null, Ink);
    }

    /// <summary>
    /// The scene is chosen by the theme's name, so renaming a theme drops its missions to the
    /// default hills and clouds. The colour c is a darkened sky, and n is the mission number, used
    /// to vary some of the scenes.
    /// </summary>
    private static void Backdrop(PictureRecipe r, MapTheme t, Rgba c, int n)
    {
        switch (t.name)
        {
            case "Desert":
                r.Polygon(c, null, new(6, 104), new(40, 78), new(90, 70), new(140, 84), new(194, 72), new(194, 104));
                r.Circle(160, 30, 14, Rgba.Hex("#FFE08A"));
                break;
            case "Snow":
                r.Polygon(c, null, new(6, 104), new(50, 36), new(90, 80), new(130, 30), new(194, 96), new(194, 104));
                r.Polygon(Rgba.White, null, new(50, 36), new(60, 50), new(40, 50)).Polygon(Rgba.White, null, new(130, 30), new(141, 46), new(119, 46));
                break;
            case "Ruins":
            case "Industry":
                // The remainder keeps each roof between y 50 and 79 while n moves the skyline: for
                // mission 1 the first three stand at 55, 72 and 59. Industry shares these blocks
                // and adds a chimney with smoke.
                for (int i = 0; i < 5; i++) r.Rect(12 + i * 38, 50 + (i * 17 + n * 5) % 30, 28, 60, c);
                if (t.name == "Industry") r.Rect(150, 22, 10, 40, c).Circle(158, 16, 8, c.Lighter(0.3f).WithAlpha(160));
                break;
            case "Jungle":
                for (int i = 0; i < 6; i++) r.Circle(14 + i * 36, 74 + (i % 2) * 8, 24, c);
                break;
            case "Night":
                r.Polygon(c, null, new(6, 104), new(60, 70), new(120, 86), new(194, 66), new(194, 104));
                r.Circle(156, 28, 12, Rgba.Hex("#F4F0D0"));
                // The remainders keep the star centres between x 14 and 183 and y 14 and 53, above
                // the hills. The mission number shifts them sideways only.
                for (int i = 0; i < 7; i++) r.Circle(14 + (i * 29 + n * 7) % 170, 14 + (i * 13) % 40, 1.8f, Rgba.Hex("#FFF8D8"));
                break;
            case "Coast":
                r.Rect(6, 76, Width - 12, 28, Rgba.Hex("#3E78A8"));
                r.Polyline(new Outline(Rgba.Hex("#D8ECF8"), 3f), false, new(6, 84), new(40, 80), new(80, 86), new(120, 80), new(160, 86), new(194, 82));
                r.Polygon(Rgba.Hex("#E8E0D0"), Thin, new(166, 104), new(172, 40), new(182, 40), new(188, 104));
                break;
            case "CasterZone":
                foreach (float x in new[] { 30f, 80f, 120f, 170f })
                    r.Polygon(c, new Outline(Rgba.Hex("#D8C8FF"), 2f), new(x - 12, 104), new(x, 40 + (x % 30)), new(x + 12, 104));
                break;
            case "Fortress":
                r.Rect(6, 62, Width - 12, 42, c);
                // Battlements 10 wide every 18 leave gaps of 8; their bottoms at y 62 meet the top
                // of the wall.
                for (float x = 6; x < Width - 12; x += 18) r.Rect(x, 52, 10, 10, c);
                r.Rect(80, 36, 36, 68, c).Circle(160, 28, 10, Rgba.Hex("#FF9A3A"));
                break;
            default:
                r.Polygon(c, null, new(6, 104), new(50, 70), new(100, 86), new(150, 62), new(194, 84), new(194, 104));
                r.Circle(150, 30, 12, Rgba.White.WithAlpha(220)).Circle(166, 32, 10, Rgba.White.WithAlpha(220));
                break;
        }
    }

    /// <summary>
    /// Here x is the middle of the figure, and its weapon reaches left of it, toward the tank.
    /// Machine, vehicle and soldier all end at y 104 to stand on the ground (62 + 42, 88 + 16, 96 +
    /// 8), while the aircraft hangs around y 48. Each of the first three cases returns, so the
    /// infantry at the end is drawn only for Figure.Soldier.
    /// </summary>
    private static void Enemy(PictureRecipe r, Figure figure, float x)
    {
        if (figure == Figure.Machine)
        {
            // A boss or a building: a large machine with a red eye.
            r.RoundedBox(x - 26, 62, 52, 42, 8, RustDark, Ink).Rect(x - 34, 74, 10, 20, Rust, Thin).Rect(x - 40, 78, 12, 5, InkC);
            r.Circle(x, 78, 8, Rgba.Hex("#FF3A2A"), Thin).Rect(x - 20, 54, 40, 10, Rust, Thin);
            return;
        }
        if (figure == Figure.Air)
        {
            r.Ellipse(x, 48, 24, 9, Rust, Thin).Polygon(RustDark, Thin, new(x - 4, 46), new(x + 14, 34), new(x + 10, 48));
            r.Rect(x - 24, 44, 8, 5, InkC);
            return;
        }
        if (figure == Figure.Vehicle)
        {
            r.RoundedBox(x - 24, 88, 48, 16, 6, RustDark, Thin).Rect(x - 12, 76, 24, 12, Rust, Thin).Rect(x - 36, 80, 24, 5, InkC);
            return;
        }
        // Infantry: a soldier in the enemy's rust, weapon toward the tank.
        r.Circle(x, 70, 7, Rgba.Hex("#E0B890"), Thin).Rect(x - 8, 62, 16, 6, RustDark);
        r.RoundedBox(x - 8, 78, 16, 18, 4, Rust, Thin).Rect(x - 6, 96, 5, 8, RustDark).Rect(x + 1, 96, 5, 8, RustDark);
        r.Rect(x - 26, 82, 20, 4, InkC);
    }
}
